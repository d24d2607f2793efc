/*
 * Describes a symmetrical palm house to ThemeBase: painters in the constructor, then rules,
 * groups, fixtures and the painted background through the overrides. FLOOR, TIE and CENTRE tie the
 * placed items to the drawing, and the other zones repeat by number the bounds of the beds and
 * paving in PaintScenery, so both must change together. The seed decides which side the bench
 * group takes, where the thermometer hangs and how the iron, soil and tiles are tinted. The
 * background is built from the glass forward: view, arch, tie beam, glints, then the ground.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A tall palm house under an iron arch: a tiled walk to a fountain, planted beds either side, baskets hung from the tie beam, visitors.</summary>
internal sealed class GreenhousePalmHouseTheme : ThemeBase
{
    private const float FLOOR = 330f;
    /// <summary>
    /// Lower edge of the tie beam, which is painted from 143 to 150; the hanging zone uses the same
    /// value, so baskets start at its underside.
    /// </summary>
    private const float TIE = 150f;
    /// <summary>
    /// Middle of the floor line: the arch springs from it, the walk's joints fan out around it, and
    /// the fountain shares its x.
    /// </summary>
    private static readonly SKPoint CENTRE = new(472, FLOOR);

    /// <summary>
    /// Ids such as "sitter" and "stroller" are repeated as text in the P calls below and have to
    /// stay the same in both.
    /// </summary>
    public GreenhousePalmHouseTheme()
        : base("greenhouse-palm-house", new IItemPainter[]
        {
            new PalmTubPainter(), new FernPainter(), new OrchidPainter(), new GeraniumPainter(), new CactusPainter(), new Props.PottedPlantPainter(),
            new HangingBasketPainter(), new ButterflyPainter(), new ParrotPainter(), new FountainPainter(), new Props.BenchPainter(),
            new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting), new PersonPainter("visitor", PersonRole.Tourist, PersonPose.Walking),
            new PersonPainter("stroller", PersonRole.Shopper, PersonPose.Walking), new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
            new PersonPainter("gardener", PersonRole.Gardener, PersonPose.Standing), new WateringCanPainter(), new SprayerPainter(),
            new ThermometerPainter(), new SnailPainter(),
        }, GreenhousePalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The two beds mirror each other about x = 472.5: 24 + 921 and 300 + 645 both make 945.
        // They end at 420, just above the edging that is painted from 428.
        var beds = new Zone[] { new GroundZone(new SKRect(24, FLOOR + 6, 300, 420), 0.68f, 0.8f), new GroundZone(new SKRect(645, FLOOR + 6, 921, 420), 0.68f, 0.8f) };
        // Starts at 400, below the fountain's 378, so walkers are placed nearer the viewer than
        // the fountain.
        var path = new Zone[] { new GroundZone(new SKRect(330, 400, 615, 530), 0.76f, 0.92f) };
        var sides = new Zone[] { new GroundZone(new SKRect(24, 450, 320, 530), 0.86f, 0.94f), new GroundZone(new SKRect(625, 450, 921, 530), 0.86f, 0.94f) };
        var tie = new Zone[] { new ShelfZone(TIE, 120, 825, 0.82f) { Support = ItemSupport.Hanging } };
        var air = new Zone[] { new AreaZone(new SKRect(60, 180, 885, 320)) };
        var person = new[] { DifferenceKind.Resized };
        // Palm tubs, ferns, hanging baskets and butterflies set a MinCount, 2 + 2 + 3 + 3 = 10
        // items; the rest have only a ceiling. Palm tubs are also the one kind marked IsScenery.
        return new KindRule[]
        {
            new(P("palmtub"), 0.86f, 0.96f, beds) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 3, Weight = 0.5f, IsScenery = true, Primaries = GreenhousePalette.GREENS, Secondaries = new[] { new SKColor(120, 150, 120), new SKColor(170, 124, 84), new SKColor(240, 236, 226) } },
            new(P("fern"), 0.76f, 0.84f, beds.Concat(sides).ToArray()) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 8, Weight = 1.2f, Primaries = GreenhousePalette.GLAZES, Secondaries = GreenhousePalette.COLOURS },
            new(P("orchid"), 0.8f, 0.9f, beds.Concat(sides).ToArray()) { MaxCount = 6, Weight = 1f, Primaries = new[] { new SKColor(240, 140, 200), new SKColor(250, 246, 236), new SKColor(190, 120, 220) }, Secondaries = GreenhousePalette.GLAZES },
            new(P("geranium"), 0.8f, 0.9f, beds.Concat(sides).ToArray()) { MaxCount = 6, Weight = 1f, Primaries = GreenhousePalette.BLOOMS, Secondaries = GreenhousePalette.CLAY },
            new(P("cactus"), 0.8f, 0.9f, beds) { Forbid = [DifferenceKind.Recoloured], MaxCount = 5, Weight = 0.8f, Primaries = GreenhousePalette.GREENS, Secondaries = GreenhousePalette.BLOOMS },
            new(P("pottedplant"), 0.8f, 0.9f, sides.Concat(beds).ToArray()) { MaxCount = 6, Weight = 0.8f },
            new(P("hangingbasket"), 0.8f, 0.9f, tie) { MinCount = 3, MaxCount = 7, Weight = 1f, MaxRotation = 5f, Primaries = GreenhousePalette.BASKET_BLOOMS, Secondaries = GreenhousePalette.BASKET_BLOOMS },
            new(P("butterfly"), 0.44f, 0.56f, air) { MinCount = 3, MaxCount = 10, Weight = 1.4f, Layer = 2, MaxRotation = 24f },
            new(P("parrot"), 0.8f, 0.86f, sides) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(60, 170, 80), new SKColor(230, 60, 50), new SKColor(60, 120, 220) }, Secondaries = new[] { new SKColor(250, 200, 60), new SKColor(60, 120, 220) } },
            new(P("visitor"), 0.8f, 0.84f, path) { MaxCount = 1, Weight = 0.5f, Forbid = person },
            new(P("stroller"), 0.8f, 0.84f, path) { MaxCount = 1, Weight = 0.5f, Forbid = person },
            new(P("child"), 0.78f, 0.82f, path.Concat(sides).ToArray()) { MaxCount = 1, Weight = 0.4f, Forbid = person },
            new(P("wateringcan"), 0.72f, 0.8f, sides) { MaxCount = 3, Weight = 0.5f },
            new(P("sprayer"), 0.72f, 0.8f, sides) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(90, 150, 210), new SKColor(220, 80, 80) } },
            new(P("snail"), 0.46f, 0.52f, beds) { MaxCount = 3, Weight = 0.3f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var person = new[] { DifferenceKind.Resized, DifferenceKind.Moved };
        // Stricter than person: it also bars Removed and Added, so no difference can take the
        // bench from under the sitter.
        var furniture = new[] { DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added };
        // One draw settles both groups, which keeps them on opposite sides. A draw of 0.3 puts the
        // bench group at 80 to 250 and the watering group at 695 to 860; 0.7 swaps the sides.
        var left = Hash.Unit(seed, 1000) < 0.5f;
        var seat = new Zone[] { new GroundZone(left ? new SKRect(80, 470, 250, 500) : new SKRect(695, 470, 865, 500), 0.86f, 0.9f) };
        var corner = new Zone[] { new GroundZone(left ? new SKRect(695, 480, 860, 510) : new SKRect(80, 480, 250, 510), 0.86f, 0.9f) };
        // LeansOn = 0 points at the bench, the first part in the array, so the order of the parts
        // matters. Equal MinScale and MaxScale hold the bench group at exactly 0.9.
        return new[]
        {
            new Vignette("a rest on the bench", seat, new[]
            {
                new VignettePart(P("bench"), 0) { Forbid = furniture, Primaries = new[] { new SKColor(120, 150, 120), Hue.WOOD, new SKColor(250, 248, 240) } },
                new VignettePart(P("sitter"), -18, 0) { LeansOn = 0, Depth = 2f, FacesGroupWay = true, Forbid = person },
            }) { MinCount = 1, MinScale = 0.9f, MaxScale = 0.9f },
            new Vignette("watering the ferns", corner, new[]
            {
                new VignettePart(P("gardener"), 0) { Forbid = person, Scale = 0.88f },
                new VignettePart(P("fern"), 66, 6) { Forbid = [DifferenceKind.Recoloured], Primaries = GreenhousePalette.GLAZES, Scale = 0.86f },
            }) { MinCount = 1 },
        };
    }

    /// <summary>
    /// The thermometer hangs at 106 or 838, just outside the basket zone of 120 to 825, so it
    /// doesn't share the beam with them. The fountain stands 48 below the floor line, at the head
    /// of the walk.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("fountain"), new SKPoint(CENTRE.X, FLOOR + 48), 0.8f) { Primaries = new[] { new SKColor(210, 206, 200), new SKColor(200, 190, 170) }, Secondaries = new[] { new SKColor(130, 190, 230) }, Layer = 0 },
        new Fixture(P("thermometer"), new SKPoint(Hash.Unit(seed, 1001) < 0.5f ? 106 : 838, TIE + 3), 0.8f) { Primaries = new[] { new SKColor(250, 248, 240) }, Layer = 0 },
    };

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        // The 3 passed to Hash.Pick is the length of the array; it must grow with the array or a
        // new colour is never picked.
        var iron = GardenMood.Nudge(new[] { new SKColor(250, 248, 242), new SKColor(226, 236, 230), new SKColor(200, 220, 214) }[Hash.Pick(seed, 1002, 3)], seed, 1003);
        // Runs 4 past FLOOR so that the ground, painted later from FLOOR, overlaps it and leaves
        // no gap.
        GreenhouseGlass.Outside(canvas, seed, mood, new SKRect(0, 0, WIDTH, FLOOR + 4), FLOOR - 40);

        // The arch: concentric ribs and spokes from the middle of the floor line.
        using (var ribs = new SKPath())
        {
            foreach (var r in new[] { 470f, 400f })
            {
                // Sweeping 180 degrees from 180 draws only the upper half of each oval. For r =
                // 400 the half axes are 420 and 272, so the rib peaks at 330 - 272 = 58.
                ribs.AddArc(new SKRect(CENTRE.X - r * 1.05f, CENTRE.Y - r * 0.68f, CENTRE.X + r * 1.05f, CENTRE.Y + r * 0.68f), 180, 180);
            }

            // Thirteen spokes, 15 degrees apart, cover the half circle from left to right. Sine is
            // negative over this range, which on a canvas with y pointing down sends them upwards.
            for (var i = 0; i <= 12; i++)
            {
                var a = MathF.PI + i * MathF.PI / 12f;
                // Each spoke has two pieces. For the upright one, i = 6, the outer piece runs from
                // y = 44.4 to far above the canvas, and the inner one from 58, on the inner rib,
                // down to 234, which leaves the middle of the arch open.
                ribs.MoveTo(CENTRE.X + MathF.Cos(a) * 420f * 1.05f, CENTRE.Y + MathF.Sin(a) * 420f * 0.68f);
                ribs.LineTo(CENTRE.X + MathF.Cos(a) * 1000f, CENTRE.Y + MathF.Sin(a) * 650f);
                ribs.MoveTo(CENTRE.X + MathF.Cos(a) * 400f * 1.05f, CENTRE.Y + MathF.Sin(a) * 400f * 0.68f);
                ribs.LineTo(CENTRE.X + MathF.Cos(a) * 150f, CENTRE.Y + MathF.Sin(a) * 96f);
            }

            // The wide dark stroke has to come first: the 4.5 stroke over it leaves a rim of 1.25
            // on either side.
            Toon.Stroke(canvas, ribs, ColorMath.Outline(iron), 7f);
            Toon.Stroke(canvas, ribs, iron, 4.5f);
        }

        using (var tie = Shapes.Rect(0, TIE - 7, WIDTH, TIE))
        {
            Toon.Body(canvas, tie, iron);
        }

        GreenhouseGlass.Glints(canvas, seed, new SKRect(0, 0, WIDTH, FLOOR), 6);

        // Floor: planted beds either side, a tiled walk up the middle.
        var soil = GardenMood.Nudge(new SKColor(120, 90, 66), seed, 1004);
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), ColorMath.Darken(soil, 0.05f), soil);
        Sprinkle.Ovals(canvas, new SKRect(0, FLOOR + 6, WIDTH, 440), 60, seed + 1005, ColorMath.Darken(soil, 0.2f), 2f, 4f);
        // Despite its name, this is pale grey-brown ground from 432 down. It covers the lowest of
        // the soil flecks, which are scattered as far as 440.
        using (var lawn = Shapes.Rect(0, 432, WIDTH, HEIGHT))
        {
            Toon.Flat(canvas, lawn, GardenMood.Nudge(new SKColor(196, 186, 168), seed, 1006));
        }

        var tile = GardenMood.Nudge(new SKColor(214, 190, 160), seed, 1007);
        using (var walk = Shapes.Polygon(new SKPoint(390, FLOOR), new SKPoint(555, FLOOR), new SKPoint(720, HEIGHT), new SKPoint(225, HEIGHT)))
        {
            Toon.Flat(canvas, walk, tile);
            canvas.Save();
            canvas.ClipPath(walk, antialias: true);
            using var joints = new SKPath();
            // The gap grows with the distance from FLOOR, so rows widen towards the viewer: 342,
            // then 355.44 after a step of 13.44, then about 370.5.
            for (var y = FLOOR + 12f; y < HEIGHT; y += 12f + (y - FLOOR) * 0.12f)
            {
                joints.MoveTo(200, y);
                joints.LineTo(760, y);
            }

            for (var i = -4; i <= 4; i++)
            {
                // Spacing goes from 20 at the floor line to 62 at the bottom, so the outermost
                // lines, 392 to 224 and 552 to 720, run nearly along the edges of the walk.
                joints.MoveTo(CENTRE.X + i * 20, FLOOR);
                joints.LineTo(CENTRE.X + i * 62, HEIGHT);
            }

            Toon.Stroke(canvas, joints, ColorMath.Darken(tile, 0.18f), 1.4f);
            // The clip has to end before the outline is drawn, or the outer half of that 3 wide
            // stroke would be cut away.
            canvas.Restore();
            Toon.Outline(canvas, walk, tile, 3f);
        }

        // Lies across the join at 432 between soil and paving, and is left open from 290 to 655
        // for the walk.
        using (var edging = new SKPath())
        {
            edging.AddRect(new SKRect(0, 428, 290, 436));
            edging.AddRect(new SKRect(655, 428, WIDTH, 436));
            Toon.Body(canvas, edging, GardenMood.Nudge(new SKColor(200, 196, 190), seed, 1008));
        }
    }
}
