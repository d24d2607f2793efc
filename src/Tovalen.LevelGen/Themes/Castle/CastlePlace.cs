/*
 * Gives the castle layouts a common base: the painters for their item kinds, shared colour sets,
 * and static helpers that draw sky, walls, towers and cobbles. A layout passes its kind names to
 * the constructor, which turns each into a painter and hands them to ThemeBase with PALETTE. The
 * helpers keep no state; they paint straight onto the canvas, so the caller's order decides what
 * covers what. PaintTower builds on PaintWall, so a change to the wall's pattern also shows on the
 * towers.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Props;
using Tovalen.LevelGen.Themes.Workshop;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>What the castle's layouts share: its kinds, heraldic colours, and the stonework they are built of.</summary>
internal abstract class CastlePlace : ThemeBase
{
    /// <summary>
    /// The layouts pick entries by index, for instance 5, 6 and 8 for birds, and HERALDRY does too,
    /// so reordering this array recolours items without any error.
    /// </summary>
    protected static readonly SKColor[] PALETTE =
    {
        new(200, 40, 50), new(40, 80, 170), new(250, 196, 40), new(50, 130, 70), new(130, 60, 140),
        new(240, 240, 232), new(30, 30, 40), new(230, 130, 50), new(120, 84, 56), new(130, 190, 230),
    };

    /// <summary>
    /// Must stay below PALETTE: static fields are initialised in the order they are written, and
    /// PALETTE would still be null if this came first.
    /// </summary>
    protected static readonly SKColor[] HERALDRY = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[4], PALETTE[6] };

    protected static readonly SKColor[] WOODS = { new(176, 120, 72), new(150, 100, 62), new(196, 140, 86) };

    protected static readonly SKColor[] HENS = { new(236, 230, 220), new(180, 110, 60), new(90, 70, 60) };

    protected static readonly SKColor[] DOGS = { new(150, 100, 60), new(230, 220, 200), new(60, 50, 46), new(200, 150, 90) };

    /// <summary>
    /// Kinds of difference that the layouts forbid for standing and walking people. Seated figures
    /// use their own longer list.
    /// </summary>
    protected static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>
    /// Painters are made in the order of the names, before the derived constructor's body runs, so
    /// an unknown name stops the theme from being created.
    /// </summary>
    protected CastlePlace(string name, params string[] kinds)
        : base(name, kinds.Select(Make).ToArray(), PALETTE)
    {
    }

    /// <summary>
    /// Several kinds share one painter class with another role and pose, and therefore pass their
    /// own name on. A new kind needs a line here before a layout can list it.
    /// </summary>
    private static IItemPainter Make(string kind) => kind switch
    {
        "knight" => new KnightPainter(),
        "well" => new WellPainter(),
        "banner" => new BannerPainter(),
        "flag" => new FlagPainter(),
        "anvil" => new AnvilPainter(),
        "forge" => new ForgePainter(),
        "barrel" => new BarrelPainter(),
        "hay" => new HayBalePainter(),
        "hen" => new HenPainter(),
        "shield" => new ShieldPainter(),
        "torch" => new TorchPainter(),
        "stall" => new StallPainter(),
        "pot" => new PotPainter(),
        "crate" => new CratePainter(),
        "bench" => new BenchPainter(),
        "dog" => new DogPainter(),
        "bird" => new BirdPainter(),
        "flyingbird" => new BirdPainter("flyingbird", flying: true),
        "smith" => new WorkerPainter(kind, PersonRole.Vendor, PersonPose.Reaching),
        "vendor" => new PersonPainter(kind, PersonRole.Vendor, PersonPose.Standing),
        "shopper" => new PersonPainter(kind, PersonRole.Shopper, PersonPose.Walking),
        "child" => new PersonPainter(kind, PersonRole.Child, PersonPose.Waving),
        "villager" => new PersonPainter(kind, PersonRole.Local, PersonPose.Standing),
        "farmer" => new PersonPainter(kind, PersonRole.Gardener, PersonPose.Carrying),
        "sitter" => new PersonPainter(kind, PersonRole.Local, PersonPose.Sitting),
        _ => throw new ArgumentException($"the castle has no kind {kind}", nameof(kind)),
    };

    /// <summary>
    /// Fills from the top of the canvas down to bottom, so call it before anything that should
    /// stand against the sky. Its clouds use the numbers 200 to 222 beside the seed, and the
    /// layouts start theirs at 230.
    /// </summary>
    protected static void PaintSky(SKCanvas canvas, float bottom, int seed)
    {
        var mood = Interior.MoodOf(seed, 0.25f, 0f);
        var (top, low) = Interior.Sky(mood, seed);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, bottom), top, low);
        for (var i = 0; i < 3; i++)
        {
            // Position and size each draw on their own number, so the three clouds vary
            // separately. They are more transparent at dusk, letting the evening colour through.
            Backdrop.Cloud(canvas, Hash.Range(seed, 200 + i, 60, 885), Hash.Range(seed, 210 + i, 40, 110), Hash.Range(seed, 220 + i, 70, 120), seed + i, ColorMath.Alpha(SKColors.White, mood == Mood.Dusk ? 0.7f : 0.95f));
        }
    }

    /// <summary>A stretch of curtain wall with merlons along its top.</summary>
    protected static void PaintWall(SKCanvas canvas, float left, float right, float top, float bottom, SKColor stone)
    {
        using (var wall = Shapes.Rect(left, top, right, bottom))
        {
            Backdrop.VerticalPath(canvas, wall, top, bottom, ColorMath.Lighten(stone, 0.08f), ColorMath.Darken(stone, 0.08f));
        }

        using (var merlons = new SKPath())
        {
            // Merlons are 26 wide with gaps of 18, and the last is cut at the right edge: on a
            // tower 140 wide they start at 0, 44, 88 and 132, the last only 8 wide. Layouts rely
            // on the height of 22 when they place flags and birds.
            for (var x = left; x < right; x += 44)
            {
                merlons.AddRect(new SKRect(x, top - 22, MathF.Min(x + 26, right), top));
            }

            Backdrop.VerticalPath(canvas, merlons, top - 22, top, ColorMath.Lighten(stone, 0.1f), stone);
        }

        using var joints = new SKPath();
        // Courses are 24 high, and odd rows shift by half a block of 48 so that the upright joints
        // don't line up. The last course is cut at the bottom: a wall from 322 to 412 ends in one
        // of 18.
        for (var row = 0; top + row * 24 < bottom; row++)
        {
            var y = top + row * 24;
            joints.MoveTo(left, y);
            joints.LineTo(right, y);
            for (var x = left + (row % 2) * 24; x < right; x += 48)
            {
                joints.MoveTo(x, y);
                joints.LineTo(x, MathF.Min(y + 24, bottom));
            }
        }

        Toon.Stroke(canvas, joints, ColorMath.Darken(stone, 0.14f), 1.4f);
    }

    /// <summary>A round tower with a pointed roof and an arrow slit.</summary>
    protected static void PaintTower(SKCanvas canvas, float cx, float halfWidth, float top, float bottom, SKColor stone, SKColor roof)
    {
        // The tower's body is a narrow wall, so it gets its own merlons, rising above top.
        PaintWall(canvas, cx - halfWidth, cx + halfWidth, top, bottom, ColorMath.Darken(stone, 0.04f));
        // The roof overhangs by 10 on each side and is 1.6 times halfWidth high. Its base lies 2
        // below the merlon tops, so no sky shows between them.
        using (var cone = Shapes.Polygon(new SKPoint(cx - halfWidth - 10, top - 20), new SKPoint(cx, top - 20 - halfWidth * 1.6f), new SKPoint(cx + halfWidth + 10, top - 20)))
        {
            Toon.Body(canvas, cone, roof);
        }

        using var slit = Shapes.Round(cx - 4, top + 30, cx + 4, top + 62, 3);
        Toon.Flat(canvas, slit, new SKColor(40, 34, 40));
    }

    /// <summary>Cobbles in perspective: rows of flattened stones, smaller towards the back.</summary>
    protected static void PaintCobbles(SKCanvas canvas, float top, SKColor ground, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, top, WIDTH, HEIGHT), ColorMath.Darken(ground, 0.08f), ground);
        using var stones = new SKPath();
        var y = top + 6f;
        for (var row = 0; y < HEIGHT; row++)
        {
            // Each row is taller and wider than the one behind it: heights run 5, 6.6, 8.2, and
            // the first widths are 12 and 15.84.
            var h = 5f + row * 1.6f;
            var w = h * 2.4f;
            // Odd rows shift by half a stone, and each row starts one stone before the left edge
            // and runs past the right one, so no bare strip shows at the sides.
            for (var x = (row % 2) * w * 0.5f - w; x < WIDTH + w; x += w * 1.15f)
            {
                stones.AddOval(new SKRect(x, y, x + w, y + h));
            }

            y += h * 1.25f;
        }

        Toon.Stroke(canvas, stones, ColorMath.Darken(ground, 0.14f), 1.2f);
    }
}
