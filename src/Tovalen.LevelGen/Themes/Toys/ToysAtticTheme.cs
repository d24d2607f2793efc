/*
 * Describes an attic scene from a single seed: which toys may appear and where, small arranged
 * groups, one hanging lamp, and the painted room behind them. Nothing is stored between calls.
 * Each method works the layout out again from the seed, and the placing agrees with the painting
 * because both use WindowX and the same height constants. Change the room's shape in PaintScenery
 * and the zones in Rules, Vignettes and Fixtures have to follow.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bedroom;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>An attic under the roof: old trunks and crates of toys, a rocking horse, a child exploring in the light from the round window.</summary>
internal sealed class ToysAtticTheme : ThemeBase
{
    /// <summary>
    /// Heights count downwards from the top of the scene. The painting and the placing share them,
    /// so moving one shifts the drawn surface together with the things that stand on or hang from
    /// it.
    /// </summary>
    private const float FLOOR = 318f;
    private const float BEAM = 92f;
    private const float KNEE = 250f;

    /// <summary>
    /// Wall, roof and floor are picked as one entry, so the three colours stay matched.
    /// </summary>
    private static readonly (SKColor Wall, SKColor Roof, SKColor Floor)[] MOODS =
    {
        (new(236, 214, 180), new(150, 104, 76), new(176, 126, 86)),
        (new(226, 220, 206), new(120, 96, 86), new(160, 120, 92)),
        (new(244, 230, 206), new(170, 126, 92), new(190, 140, 100)),
    };

    /// <summary>
    /// Supplies the painters for the kinds that the methods below name through P. ToyBallPainter,
    /// for one, passes the name "ball" to its base, and the rules ask for P("ball"), so a renamed
    /// painter needs its uses renamed too.
    /// </summary>
    public ToysAtticTheme()
        : base("toys-attic", new IItemPainter[]
        {
            new TrunkPainter(), new CratePainter(), new RockingHorsePainter(), new DollPainter(), new TeddyPainter(),
            new DrumPainter(), new JackBoxPainter(), new SoldierPainter(), new SailboatPainter(), new TrainPainter(),
            new ToyBallPainter(), new BlocksPainter(), new DinoPainter(), new SpinTopPainter(), new StackerPainter(),
            new BooksPainter(), new CeilingLampPainter(), new SuitcasePainter(), new HatBoxPainter(), new PicturePainter(),
            new PersonPainter("child", PersonRole.Child, PersonPose.Reaching), new CatPainter("cat"),
        }, ToysPalette.PALETTE)
    {
    }

    /// <summary>
    /// Centre of the round window. The key 1 belongs to this value, so every caller gets the same x
    /// for a seed; the wall mood and its tint use keys 0 and 2 and vary independently.
    /// </summary>
    private static float WindowX(int seed) => Hash.Range(seed, 1, 420, 525);

    /// <summary>
    /// The sign follows the window's side: a window at 450 gives -1, one at 500 gives 1. Fixtures
    /// splits at the same 472, so change both together.
    /// </summary>
    protected override float LightFor(int seed) => WindowX(seed) < 472 ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = ToysPalette.PALETTE;
        var floor = new Zone[] { new GroundZone(new SKRect(40, FLOOR + 40, 905, 530), 0.9f, 1.04f) };

        // Ledges along the top of the knee walls, and the gable wall either side of the round window.
        var ledges = new Zone[]
        {
            new ShelfZone(KNEE, 24, 206, 0.8f) { Room = new SKRect(0, KNEE - 120, 226, KNEE + 12) },
            new ShelfZone(KNEE, WIDTH - 206, WIDTH - 24, 0.8f) { Room = new SKRect(WIDTH - 226, KNEE - 120, WIDTH, KNEE + 12) },
        };
        // The picture zones shrink as the window nears them. At x 420 the left one runs from 300
        // to 316, and at x 525 the right one from 629 to 645, so 16 is the narrowest. A WindowX
        // range reaching below 404 or above 541 would turn a zone inside out. The rooms stop 66
        // from the centre, 8 clear of the window frame's radius of 58.
        var x = WindowX(seed);
        var gable = new Zone[]
        {
            new AreaZone(new SKRect(300, 128, x - 104, 134)) { Support = ItemSupport.Hanging, Room = new SKRect(262, 112, x - 66, KNEE - 6) },
            new AreaZone(new SKRect(x + 104, 128, 645, 134)) { Support = ItemSupport.Hanging, Room = new SKRect(x + 66, 112, 683, KNEE - 6) },
        };
        // For kinds that may go either on the ledges or on the floor.
        var stored = ledges.Concat(floor).ToArray();
        var toys = new[] { p[0], p[1], p[2], p[3], p[5], p[7], p[8] };
        return new KindRule[]
        {
            new(P("picture"), 0.64f, 0.68f, gable) { MaxCount = 2, Weight = 0.5f, Layer = 0, CastsShadow = false, Primaries = new[] { p[10], Hue.GOLD, p[9] } },
            new(P("rockinghorse"), 0.9f, 0.95f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.3f, IsScenery = true, Primaries = new[] { p[9], new SKColor(196, 140, 86), p[8] } },
            new(P("child"), 0.86f, 0.88f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.3f, Forbid = new[] { DifferenceKind.Resized }, Primaries = toys },
            new(P("cat"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(240, 160, 80), new SKColor(90, 80, 90), new SKColor(230, 230, 236) } },
            new(P("suitcase"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { p[10], p[0], p[4] } },
            new(P("hatbox"), 0.6f, 0.7f, ledges) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[8], p[5], p[2] } },
            new(P("books"), 0.7f, 0.8f, ledges) { MaxCount = 4, Weight = 0.9f },
            new(P("teddy"), 0.75f, 0.85f, stored) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(150, 100, 70) } },
            new(P("doll"), 0.75f, 0.85f, stored) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[0], p[5], p[7] } },
            new(P("soldier"), 0.7f, 0.75f, ledges) { MaxCount = 4, Weight = 0.8f, Cluster = 0.8f, Primaries = new[] { p[0], p[6], p[4] } },
            new(P("train"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.3f },
            new(P("ball"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.3f, Primaries = toys },
            new(P("blocks"), 0.75f, 0.85f, stored) { MaxCount = 3, Weight = 0.6f, Cluster = 0.5f },
            new(P("dino"), 0.75f, 0.85f, stored) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[3], p[4], p[7] } },
            new(P("spintop"), 0.7f, 0.8f, ledges) { MaxCount = 3, Weight = 0.6f, Primaries = toys },
            new(P("stacker"), 0.7f, 0.8f, ledges) { MaxCount = 3, Weight = 0.6f },
            new(P("drum"), 0.8f, 0.85f, floor) { MaxCount = 1, Weight = 0.3f },
            new(P("sailboat"), 0.7f, 0.8f, ledges) { MaxCount = 2, Weight = 0.5f },
            new(P("jackbox"), 0.7f, 0.8f, ledges) { MaxCount = 2, Weight = 0.5f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = ToysPalette.PALETTE;
        // The trunks get a strip from y 342 to 388, behind the groups in the near strip from 440
        // to 500. Its closing figures are lower too, 0.8 to 0.86 against 0.9 to 0.96, in keeping
        // with the greater distance.
        var back = new Zone[] { new GroundZone(new SKRect(110, FLOOR + 24, 835, FLOOR + 70), 0.8f, 0.86f) };
        var near = new Zone[] { new GroundZone(new SKRect(90, 440, 855, 500), 0.9f, 0.96f) };
        var trunks = new[] { new SKColor(120, 150, 190), new SKColor(170, 90, 80), new SKColor(100, 140, 110), new SKColor(150, 110, 80) };
        // RestsOn names another part by its position in the same array, so 0 is the trunk or crate
        // listed first. Putting a new part ahead of it would leave the toys resting on the wrong
        // thing. Where a part is given several kinds, they are alternatives for one place.
        return new[]
        {
            // The child has found the rocking horse.
            new Vignette("rocking-horse", near, new[]
            {
                new VignettePart(P("rockinghorse"), 0) { IsScenery = true, FacesGroupWay = true, Primaries = new[] { p[9], new SKColor(196, 140, 86), p[8] } },
                new VignettePart(P("child"), 78, 4) { FacesGroupWay = false, Depth = 2, Scale = 0.95f, Forbid = new[] { DifferenceKind.Resized }, Primaries = new[] { p[0], p[1], p[2], p[3], p[5], p[7], p[8] } },
                new VignettePart(new[] { P("drum"), P("ball"), P("train") }, -70, 10) { Scale = 0.8f, Chance = 0.7f },
            }) { MinCount = 1 },

            new Vignette("old-trunk", back, new[]
            {
                new VignettePart(P("trunk"), 0) { IsScenery = true, FacesGroupWay = true, Primaries = trunks },
                new VignettePart(new[] { P("doll"), P("teddy"), P("jackbox") }, -22) { RestsOn = 0, Scale = 0.72f },
                new VignettePart(new[] { P("drum"), P("sailboat"), P("books") }, 28) { RestsOn = 0, Scale = 0.62f, Chance = 0.8f },
            }) { MinCount = 2, MaxCount = 2 },

            new Vignette("toy-crate", near, new[]
            {
                new VignettePart(P("crate"), 0) { FacesGroupWay = true, Primaries = new[] { new SKColor(200, 160, 110), new SKColor(180, 140, 96) } },
                new VignettePart(new[] { P("soldier"), P("stacker"), P("spintop") }, 0) { RestsOn = 0, Scale = 0.75f },
                new VignettePart(P("ball"), 48) { Scale = 0.7f, Chance = 0.6f },
            }) { MinCount = 1, MaxCount = 2 },

            // Things put away up here long ago: a case with a hat box on the crate beside it.
            new Vignette("put-away", near, new[]
            {
                new VignettePart(P("crate"), 0) { FacesGroupWay = true, Primaries = new[] { new SKColor(200, 160, 110), new SKColor(180, 140, 96) } },
                new VignettePart(P("hatbox"), 0) { RestsOn = 0, Scale = 0.7f, Primaries = new[] { p[8], p[5], p[2] } },
                new VignettePart(P("suitcase"), 66, -4) { Scale = 0.9f, Primaries = new[] { p[10], p[0], p[4] } },
                new VignettePart(new[] { P("books"), P("cat") }, -50, 8) { Scale = 0.8f, Chance = 0.7f },
            }) { MinCount = 1 },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = ToysPalette.PALETTE;
        // The lamp hangs on the side with more room: a window at 450 puts it at 620, one at 500
        // puts it at 330. BEAM + 8 is the lower edge of the tie beam that PaintScenery draws, so
        // the lamp meets the wood.
        return new[]
        {
            new Fixture(P("ceilinglamp"), new SKPoint(WindowX(seed) + (WindowX(seed) < 472 ? 170 : -170), BEAM + 8), 0.8f) { Layer = 2, Primaries = new[] { p[2], p[9], p[10] } },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = MOODS[Hash.Pick(seed, 0, MOODS.Length)];
        var wall = ColorMath.Mix(mood.Wall, SKColors.White, Hash.Range(seed, 2, -0.05f, 0.08f));
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(wall, 0.1f), wall);

        // The round window in the gable and the light it lets in.
        var x = WindowX(seed);
        // The glass is 10 smaller in radius than the frame, which leaves a ring of frame showing.
        // The two bars come after the glass and span exactly its width and height, 48 each way
        // from the centre.
        using (var frame = Shapes.Circle(x, 170, 58))
        {
            Toon.Body(canvas, frame, new SKColor(240, 236, 226));
        }

        using (var glass = Shapes.Circle(x, 170, 48))
        {
            Backdrop.VerticalPath(canvas, glass, 122, 218, new SKColor(140, 200, 245), new SKColor(220, 240, 250));
        }

        Toon.Line(canvas, x - 48, 170, x + 48, 170, new SKColor(240, 236, 226), 5f);
        Toon.Line(canvas, x, 122, x, 218, new SKColor(240, 236, 226), 5f);
        using (var beam = Shapes.Polygon(new SKPoint(x - 40, 200), new SKPoint(x + 40, 200), new SKPoint(x + 210, HEIGHT), new SKPoint(x - 90, HEIGHT)))
        {
            // The last figure is alpha: 40 of 255 is thin enough for the wall to show through.
            Toon.Flat(canvas, beam, new SKColor(255, 250, 220, 40));
        }

        // The roof slopes down to low knee walls at either side.
        foreach (var side in new[] { -1f, 1f })
        {
            // The figures mirror with side. On the left, ridge lands 180 to the right of the
            // middle, and on the right 180 to the left of it, so the slopes overlap at the top and
            // their lower edges cross on the centre line, which makes the peak of the gable.
            var edge = side < 0 ? 0f : WIDTH;
            var ridge = WIDTH / 2f - side * 180f;
            var knee = side < 0 ? 230f : WIDTH - 230f;
            using var slope = Shapes.Polygon(new SKPoint(edge, 0), new SKPoint(ridge, 0), new SKPoint(knee, KNEE), new SKPoint(edge, KNEE));
            Backdrop.VerticalPath(canvas, slope, 0, KNEE, ColorMath.Darken(mood.Roof, 0.2f), mood.Roof);
            using var rafters = new SKPath();
            // Four rafters at 0.2, 0.4, 0.6 and 0.8 of the way across. The same t is used along
            // the top and the bottom, so the lines fan with the slope; on the left the first ends
            // at x 46. 0 and 1 are left out because they are the slope's own edges.
            for (var k = 1; k < 5; k++)
            {
                var t = k / 5f;
                rafters.MoveTo(edge + (ridge - edge) * t, 0);
                rafters.LineTo(edge + (knee - edge) * t, KNEE);
            }

            Toon.Stroke(canvas, rafters, ColorMath.Darken(mood.Roof, 0.3f), 3f);
        }

        foreach (var (l, r) in new[] { (10f, 220f), (WIDTH - 220f, WIDTH - 10f) })
        {
            // The board's top is at KNEE - 2 and the ledge zones stand things at KNEE, so they sit
            // slightly into the wood. The board also runs 14 past each end of its zone.
            using var ledge = Shapes.Round(l, KNEE - 2, r, KNEE + 8, 2);
            Toon.Body(canvas, ledge, Hue.WOOD_LIGHT);
        }

        // Painted after both slopes so that the beam crosses in front of them.
        using (var tie = Shapes.Rect(0, BEAM - 8, WIDTH, BEAM + 8))
        {
            Toon.Body(canvas, tie, ColorMath.Darken(mood.Roof, 0.1f));
        }

        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), ColorMath.Darken(mood.Floor, 0.15f), mood.Floor);
        using var boards = new SKPath();
        // The gaps widen towards the viewer to give the floor depth: lines fall at 332, 347.6 and
        // about 369.4. Starting 14 below FLOOR and adding at least 10 each time keeps the loop
        // moving to its end.
        for (var y = FLOOR + 14f; y < HEIGHT; y += (y - FLOOR) * 0.4f + 10f)
        {
            boards.MoveTo(0, y);
            boards.LineTo(WIDTH, y);
        }

        Toon.Stroke(canvas, boards, ColorMath.Darken(mood.Floor, 0.22f), 1.6f);
    }
}
