/*
 * Lays out a castle scene on a wall walk with a tower at each end, using the seed to vary stone,
 * hills, houses and sky. PaintScenery draws the backdrop from far to near, while Fixtures,
 * Vignettes and Rules return descriptions of the items that go on it. The two sides agree only
 * through coordinates: PARAPET and WALK place the wall, and the tower centres 58 and 887 are
 * repeated in Fixtures, so scenery and zones have to be changed together. Colours, painters and
 * stonework come from CastlePlace.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>Up on the battlements: knights walking the wall between two towers, flags on the merlons, the country spread out beyond.</summary>
internal sealed class CastleBattlementsTheme : CastlePlace
{
    /// <summary>
    /// Top edge of the wall. PaintWall raises its merlons 22 above this, to y = 300, which is also
    /// where the shelf in Rules sits.
    /// </summary>
    private const float PARAPET = 322f;
    /// <summary>
    /// Foot of the wall's face and back edge of the paving.
    /// </summary>
    private const float WALK = 412f;

    /// <summary>
    /// The pick in PaintScenery uses the array's length, so entries can be added, but that may
    /// change the stone an existing seed gets.
    /// </summary>
    private static readonly SKColor[] STONES = { new(190, 184, 170), new(170, 172, 178), new(200, 186, 160), new(184, 176, 160) };

    /// <summary>
    /// Each name must be one that CastlePlace.Make knows, or construction throws. The kinds passed
    /// to P further down are all listed here.
    /// </summary>
    public CastleBattlementsTheme()
        : base("castle-battlements", "knight", "flag", "banner", "barrel", "crate", "bird", "flyingbird", "child", "villager", "farmer", "dog",
            "bench", "sitter", "hay", "hen", "shield", "torch")
    {
    }

    /// <summary>
    /// Later shapes cover earlier ones: the wall hides the lower edge of the hills, the towers hide
    /// the wall's ends, and the paving starts where both stop.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The small numbers beside the seed keep the choices independent of each other. PaintSky
        // already uses 200 to 222, so a new choice here needs a number not yet taken.
        var stone = Interior.Nudge(STONES[Hash.Pick(seed, 240, STONES.Length)], seed, 241);
        PaintSky(canvas, PARAPET, seed);
        using (var far = Backdrop.Hills(WIDTH, PARAPET, 250, 40, 160, seed + 242))
        {
            Backdrop.FillHills(canvas, far, Interior.Nudge(new SKColor(150, 190, 160), seed, 256), Interior.Nudge(new SKColor(120, 170, 130), seed, 257));
        }

        using (var near = Backdrop.Hills(WIDTH, PARAPET, 290, 30, 110, seed + 243))
        {
            Backdrop.FillHills(canvas, near, Interior.Nudge(new SKColor(120, 180, 100), seed, 258), Interior.Nudge(new SKColor(90, 150, 80), seed, 259));
        }

        // Five small houses, each a roof over a box 16 wide. With x between 150 and 800 they stay
        // between the tower walls, which end at 128 and begin at 817, and the merlons painted
        // later may hide the lower ones in part.
        for (var i = 0; i < 5; i++)
        {
            var x = Hash.Range(seed, 244 + i, 150, 800);
            var y = Hash.Range(seed, 250 + i, 270, 300);
            using var roof = Shapes.Polygon(new SKPoint(x - 10, y), new SKPoint(x, y - 9), new SKPoint(x + 10, y));
            Toon.Flat(canvas, roof, new SKColor(190, 90, 70));
            using var house = Shapes.Rect(x - 8, y, x + 8, y + 9);
            Toon.Flat(canvas, house, new SKColor(240, 230, 210));
        }

        PaintWall(canvas, 0, WIDTH, PARAPET, WALK, stone);
        var roof1 = Interior.Nudge(new SKColor(60, 80, 140), seed, 255);
        // Centre 58 with half-width 70 spans -12 to 128, so the outer side of this tower runs off
        // the picture.
        PaintTower(canvas, 58, 70, 110, WALK, stone, roof1);
        PaintTower(canvas, 887, 70, 110, WALK, stone, roof1);
        // These are the flagstones of the walk, not the flag items on the merlons.
        using var flags = Shapes.Rect(0, WALK, WIDTH, HEIGHT);
        Backdrop.VerticalPath(canvas, flags, WALK, HEIGHT, ColorMath.Darken(stone, 0.1f), stone);
        using var joints = new SKPath();
        // The gap between rows grows with the distance from the wall, which gives the floor its
        // depth: rows fall at 432, 464, 502.4 and so on.
        for (var y = WALK + 20f; y < HEIGHT; y += 28 + (y - WALK) * 0.2f)
        {
            joints.MoveTo(0, y);
            joints.LineTo(WIDTH, y);
        }

        // Each joint's upper end is pulled 40 per cent of the way towards x = 472, so joints 90
        // apart at the bottom are 54 apart at the wall. Starting at -400 puts the first upper end
        // at about -51, which leaves no bare corner at the upper left.
        for (var x = -400f; x < WIDTH + 400; x += 90)
        {
            joints.MoveTo(472 + (x - 472) * 0.6f, WALK);
            joints.LineTo(x, HEIGHT);
        }

        // The slanted joints overrun the sides on purpose, and the clip trims them to the paving.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, WALK, WIDTH, HEIGHT));
        Toon.Stroke(canvas, joints, ColorMath.Darken(stone, 0.2f), 1.3f);
        canvas.Restore();
    }

    /// <summary>
    /// The x values repeat the tower centres from PaintScenery, and y = 190 lies below the arrow
    /// slits, which end at 172.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("banner"), new SKPoint(58, 190), 1.1f) { Primaries = HERALDRY, Secondaries = HERALDRY },
        new Fixture(P("banner"), new SKPoint(887, 190), 1.1f) { Primaries = HERALDRY, Secondaries = HERALDRY },
    };

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var walk = new GroundZone(new SKRect(170, 440, 775, 500), 0.92f, 1f);
        // The knights stand on either side of the barrel and face opposite ways. Only the second
        // has a Chance set, so a post may have one knight or two.
        var post = new Vignette("guard post", new Zone[] { walk }, new[]
        {
            new VignettePart(P("barrel"), 0) { Primaries = WOODS, Secondaries = HERALDRY },
            new VignettePart(P("knight"), -52, -6) { Forbid = PERSON, FacesGroupWay = true, Primaries = HERALDRY, Secondaries = HERALDRY },
            new VignettePart(P("knight"), 54, -4) { Forbid = PERSON, FacesGroupWay = false, Primaries = HERALDRY, Secondaries = HERALDRY, Chance = 0.7f },
        }) { MinCount = 1, MinScale = 0.78f, MaxScale = 0.82f };
        // LeansOn = 0 refers to the bench by its place in the array, so the bench must stay first.
        // Both parts forbid Moved and Mirrored, because changing one alone would part the sitter
        // from the seat.
        var rest = new Vignette("resting on a bench", new Zone[] { new GroundZone(new SKRect(170, 486, 775, 505), 0.98f, 1f) }, new[]
        {
            new VignettePart(P("bench"), 0) { Primaries = WOODS, Forbid = [Differences.DifferenceKind.Moved, Differences.DifferenceKind.Mirrored] },
            new VignettePart(P("sitter"), -20) { LeansOn = 0, Forbid = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Mirrored, Differences.DifferenceKind.Moved], Depth = 1, FacesGroupWay = false },
        }) { Weight = 0.7f, MinScale = 0.74f, MaxScale = 0.78f };
        return new[] { post, rest };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Level with the tops of the merlons, and kept between 150 and 795 so that flags and birds
        // stay clear of the towers.
        var merlons = new ShelfZone(PARAPET - 22, 150, 795, 0.85f) { IsRow = false };
        // Hanging items get a narrow band just under the parapet, y 328 to 330, while Room gives
        // the larger area they may fill. Torches use a band lower down, at 362 to 366.
        var face = new AreaZone(new SKRect(170, PARAPET + 6, 775, PARAPET + 8)) { Support = ItemSupport.Hanging, Room = new SKRect(130, PARAPET, 815, WALK + 4) };
        var torches = new AreaZone(new SKRect(170, PARAPET + 40, 775, PARAPET + 44)) { Support = ItemSupport.Hanging, Room = new SKRect(130, PARAPET, 815, WALK) };
        var sky = new AreaZone(new SKRect(150, 30, 795, 170), 0.85f) { Room = new SKRect(130, 0, 815, 240) };
        // Covers nearly the full depth of the paving. The front zone below is only its nearest
        // strip, with factors that start at 1 instead of 0.86.
        var walk = new GroundZone(new SKRect(40, 426, 905, 525), 0.86f, 1.04f);
        var front = new GroundZone(new SKRect(60, 495, 885, 525), 1f, 1.04f);
        return new KindRule[]
        {
            new(P("flag"), 0.9f, 1f, new Zone[] { merlons }) { MinCount = 2, MaxCount = 4, Weight = 1f, Primaries = HERALDRY, Secondaries = HERALDRY },
            new(P("bird"), 0.72f, 0.8f, new Zone[] { merlons }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Primaries = new[] { PALETTE[6], PALETTE[8], PALETTE[5] } },
            new(P("flyingbird"), 0.62f, 0.7f, new Zone[] { sky }) { MinCount = 2, MaxCount = 5, Weight = 1f, MaxRotation = 14f, Primaries = new[] { PALETTE[6], PALETTE[8], PALETTE[5], PALETTE[1] } },
            new(P("banner"), 0.8f, 0.86f, new Zone[] { face }) { MinCount = 2, MaxCount = 7, Weight = 1f, MaxRotation = 4f, Primaries = HERALDRY, Secondaries = HERALDRY },
            new(P("shield"), 1f, 1.1f, new Zone[] { face }) { MinCount = 1, MaxCount = 4, Weight = 0.8f, MaxRotation = 4f, Primaries = HERALDRY, Secondaries = HERALDRY },
            new(P("torch"), 1f, 1.1f, new Zone[] { torches }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Primaries = new[] { new SKColor(70, 70, 80), new SKColor(110, 80, 60) } },
            new(P("knight"), 0.76f, 0.8f, new Zone[] { walk }) { MinCount = 1, MaxCount = 4, Weight = 0.8f, Forbid = PERSON, Primaries = HERALDRY, Secondaries = HERALDRY },
            new(P("child"), 0.74f, 0.78f, new Zone[] { walk }) { MinCount = 0, MaxCount = 2, Weight = 0.5f, Forbid = PERSON },
            new(P("villager"), 0.7f, 0.74f, new Zone[] { walk }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("farmer"), 0.7f, 0.74f, new Zone[] { walk }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("barrel"), 1.05f, 1.15f, new Zone[] { walk, front }) { MinCount = 1, MaxCount = 6, Weight = 0.8f, Primaries = WOODS, Secondaries = HERALDRY },
            new(P("crate"), 1f, 1.1f, new Zone[] { walk, front }) { MinCount = 1, MaxCount = 6, Weight = 0.7f, Primaries = WOODS },
            new(P("hay"), 0.9f, 1f, new Zone[] { walk, front }) { MinCount = 0, MaxCount = 4, Weight = 0.4f, Primaries = new[] { new SKColor(230, 200, 110), new SKColor(214, 186, 100) } },
            new(P("hen"), 0.8f, 0.86f, new Zone[] { walk, front }) { MinCount = 0, MaxCount = 4, Weight = 0.4f, Primaries = HENS },
            new(P("dog"), 0.66f, 0.72f, new Zone[] { front }) { MinCount = 0, MaxCount = 1, Weight = 0.3f, Primaries = DOGS },
        };
    }
}
