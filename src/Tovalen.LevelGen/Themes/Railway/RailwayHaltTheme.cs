/*
 * Builds a country halt picture from a seed: which items may stand where, which groups and
 * fixtures it has, and the painted ground behind them. Rules, Vignettes and Fixtures only describe
 * placements, while PaintScenery and its helper PaintHut draw straight on the canvas. Both halves
 * measure from the same four height constants and take the hut's side from HutLeft, so painted and
 * placed things line up only while they share them. Random choices come from Hash with the seed
 * and a slot number, and reusing a slot is how separate methods agree on one choice.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// A country halt seen from the lineside meadow: one low platform with a wooden waiting hut, a signal box at
/// its end, the single line in front and a semaphore signal in the grass.
/// </summary>
internal sealed class RailwayHaltTheme : ThemeBase
{
    /// <summary>
    /// Y of the platform's back edge, where the hut, the fence and the hills end. Y grows
    /// downwards, so the four heights must stay in this order or the painted bands turn inside out.
    /// </summary>
    private const float PLATFORM = 338f;
    /// <summary>
    /// Y of the platform's front edge. The brick wall runs from here to RAIL - 24, that is 396 to
    /// 422, so RAIL must stay more than 24 below it.
    /// </summary>
    private const float FACE = 396f;
    /// <summary>
    /// Reference height of the track: the rails are drawn at 436 and 447 and the sleepers from 432
    /// to 450, all measured from this value.
    /// </summary>
    private const float RAIL = 446f;
    /// <summary>
    /// Y where the ballast gives way to grass. It must lie below the sleepers' lower edge at RAIL +
    /// 4, because the grass is painted later and would cover them.
    /// </summary>
    private const float VERGE = 462f;

    /// <summary>
    /// With puts the shared railway painters in front of the halt's own. The person painters share
    /// one class and are told apart by their first argument, the same name the rules and vignettes
    /// ask P for, so the two spellings must match.
    /// </summary>
    public RailwayHaltTheme()
        : base("railway-halt", RailwayKinds.With(
            new SignalPainter(), new SignalBoxPainter(), new ChurnPainter(), new PlanterPainter(), new LamppostPainter(),
            new Characters.Animals.CatPainter(), new BicyclePainter(), new CloudPainter(), new Props.CratePainter(), new CityPark.FlowerBedPainter(),
            new Characters.PersonPainter("rambler", Characters.PersonRole.Tourist, Characters.PersonPose.Walking),
            new Characters.PersonPainter("stationmaster", Characters.PersonRole.Gardener, Characters.PersonPose.Carrying),
            new Characters.PersonPainter("waterer", Characters.PersonRole.Gardener, Characters.PersonPose.Reaching)), RailwayKinds.PALETTE)
    {
    }

    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    // The hut stands on one half of the platform, the signal box at the other end.
    private static bool HutLeft(int seed) => Hash.Unit(seed, 120) < 0.5f;

    /// <summary>
    /// Centre of the hut. Slot 121 serves both branches because one seed only takes one of them.
    /// The roof reaches 112 to each side, so it stays within 38 to 372 on the left or 573 to 907 on
    /// the right, which keeps the other end free for the signal box.
    /// </summary>
    private static float HutX(int seed) => HutLeft(seed) ? Hash.Range(seed, 121, 150, 260) : Hash.Range(seed, 121, 685, 795);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Spans y 352 to 390, so its lower limit meets the pale coping that PaintScenery draws
        // from 390 to 396 along the platform's front.
        var platform = new GroundZone(new SKRect(30, PLATFORM + 14, 915, FACE - 6), 0.66f, 0.76f);
        // A line at y 344, just in front of the picket fence and behind the platform zone, for
        // things that belong at the back.
        var backRow = new ShelfZone(PLATFORM + 6, 30, 915, 0.64f) { IsRow = false };
        // Spans y 488 to 532 in the grass. It is nearer the viewer than the platform, hence the
        // larger pair of numbers at its end.
        var verge = new GroundZone(new SKRect(30, VERGE + 26, 915, 532), 0.9f, 1.04f);
        var p = RailwayKinds.PALETTE;
        // The halt's own rules come first, then the shared people after Quiet has lowered their
        // limits. "child" ends up with two rules, one here for the verge and one from People for
        // the platform, so a change to one leaves the other as it was. The last zone given to
        // People is the open sky from y 40 to 200, which only its bird rule uses.
        return new KindRule[]
        {
            new(P("lamppost"), 0.92f, 1f, new Zone[] { backRow }) { MinCount = 1, MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = RailwayKinds.IRON },
            new(P("bench"), 0.92f, 1f, new Zone[] { platform }) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { p[3], p[6], Hue.WOOD } },
            new(P("churn"), 0.92f, 1f, new Zone[] { platform }) { MinCount = 1, MaxCount = 4, Weight = 0.9f, Cluster = 0.7f, Primaries = new[] { p[0], p[5], p[3] } },
            new(P("planter"), 0.92f, 1f, new Zone[] { platform, backRow }) { MaxCount = 4, Weight = 0.7f, Primaries = new[] { Hue.WOOD, p[4], p[9], p[8] } },
            new(P("trashbin"), 0.92f, 1f, new Zone[] { platform, verge }) { MaxCount = 2, Weight = 0.3f, Primaries = new[] { p[3], p[6] } },
            new(P("trolley"), 0.92f, 1f, new Zone[] { platform }) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { p[9], p[5], p[0] }, Secondaries = RailwayKinds.CASES, Forbid = [DifferenceKind.Rotated] },
            new(P("suitcase"), 0.92f, 1f, new Zone[] { platform }) { MaxCount = 4, Weight = 0.7f, Primaries = RailwayKinds.CASES },
            new(P("bicycle"), 0.9f, 1f, new Zone[] { verge }) { MaxCount = 3, Weight = 0.5f, Forbid = [DifferenceKind.Rotated] },
            new(P("flowerbed"), 0.92f, 1f, new Zone[] { verge }) { MaxCount = 4, Weight = 0.6f, Primaries = new[] { new SKColor(250, 140, 170), new SKColor(255, 236, 120), new SKColor(250, 250, 240) } },
            new(P("rambler"), 0.95f, 1f, new Zone[] { verge }) { MaxCount = 2, Weight = 0.4f, Primaries = RailwayKinds.CLOTHES, Forbid = RailwayKinds.UPRIGHT },
            new(P("child"), 0.95f, 1f, new Zone[] { verge }) { MaxCount = 2, Weight = 0.3f, Primaries = RailwayKinds.CLOTHES, Forbid = RailwayKinds.UPRIGHT },
            new(P("crate"), 0.92f, 1f, new Zone[] { platform }) { MaxCount = 4, Weight = 0.6f, Cluster = 0.6f },
            new(P("dog"), 0.92f, 1f, new Zone[] { platform, verge }) { MaxCount = 2, Weight = 0.5f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("cat"), 0.92f, 1f, new Zone[] { platform }) { MaxCount = 2, Weight = 0.5f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.8f, 0.9f, new Zone[] { platform, verge }) { MinCount = 1, MaxCount = 5, Weight = 0.9f, Cluster = 0.4f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
            new(P("stationmaster"), 0.95f, 1f, new Zone[] { platform }) { MaxCount = 1, Weight = 0.4f, Primaries = RailwayKinds.UNIFORMS, Forbid = RailwayKinds.UPRIGHT },
        }.Concat(RailwayKinds.People(P, new Zone[] { platform }, 0.5f, new AreaZone(new SKRect(40, 40, 905, 200))).Select(Quiet)).ToArray();
    }

    // A country halt sees a few travellers at a time, not the town's crowd.
    private static KindRule Quiet(KindRule rule) => rule with { MaxCount = Math.Min(rule.MaxCount, 2) };

    /// <summary>
    /// Takes the shared bench and traveller groups for the platform and adds one of its own in the
    /// grass.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Narrower than the verge in Rules because the group is wider than one item: with the
        // flower bed at x 110, the waterer 64 to its left still stands at about 46, inside the 30
        // to 915 used there.
        var verge = new GroundZone(new SKRect(110, VERGE + 34, 835, 528), 0.9f, 1.02f);
        // Copied into a list so the watering group can be added; Groups itself only promises a
        // sequence.
        var list = RailwayKinds.Groups(P, new GroundZone(new SKRect(60, PLATFORM + 24, 885, FACE - 8), 0.7f, 0.74f)).ToList();
        // Someone from the village tends the halt's flower beds.
        list.Add(new Vignette("watering", new Zone[] { verge }, new VignettePart[]
        {
            new(P("flowerbed"), 0f) { Primaries = new[] { new SKColor(250, 140, 170), new SKColor(255, 236, 120), new SKColor(250, 250, 240) }, Forbid = [DifferenceKind.Moved] },
            new(P("waterer"), -64f, -2f) { FacesGroupWay = true, Primaries = RailwayKinds.CLOTHES, Forbid = RailwayKinds.UPRIGHT },
        }) { MaxCount = 1, Weight = 0.6f });
        return list;
    }

    /// <summary>
    /// Places the clouds, the signal box and the semaphore. Everything here that depends on a side
    /// asks HutLeft, the same test HutX uses, so the box never shares an end with the painted hut.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>(StreetKinds.Clouds(P("cloud"), seed, 50, 130, 4));
        // The box takes the end opposite the hut. At scale 0.8 its bounds reach about 67 to the
        // side with the stairs, so at x 840 it ends near 907 and, mirrored at x 100, it begins
        // near 33.
        var boxX = HutLeft(seed) ? Hash.Range(seed, 122, 760, 840) : Hash.Range(seed, 122, 100, 180);
        // The box stands 2 below the platform's back edge, so its foot rests on the paving.
        // Mirroring it at the left end turns the outside stairs towards the picture's edge and
        // away from the hut.
        list.Add(new Fixture(P("signalbox"), new SKPoint(boxX, PLATFORM + 2), 0.8f)
        {
            Mirrored = !HutLeft(seed),
            Primaries = new[] { new SKColor(120, 170, 130), new SKColor(200, 150, 90), new SKColor(150, 80, 70) },
            Forbid = [DifferenceKind.Recoloured],
        });
        // The signal stands between the two buildings. With the hut on the left its roof ends by
        // 372 and the box begins no earlier than about 698, so 560 to 640 is clear of both; 300 to
        // 380 does the same for the other arrangement.
        var signalX = HutLeft(seed) ? Hash.Range(seed, 123, 560, 640) : Hash.Range(seed, 123, 300, 380);
        // Its foot is at y 476, in the grass in front of the track. With a single entry in
        // Primaries the colour is the same for every seed.
        list.Add(new Fixture(P("signal"), new SKPoint(signalX, VERGE + 14), 0.9f)
        {
            Layer = 1,
            Mirrored = !HutLeft(seed),
            Primaries = new[] { new SKColor(220, 50, 50) },
            IsScenery = false,
        });
        return list;
    }

    /// <summary>
    /// Paints from far to near, each band covering the lower edge of the one before: sky, hills,
    /// fields, hedges, fence, hut, platform, wall, track, grass. Moving a step changes what hides
    /// what. Most colours pass through OutdoorSky.Lit with the one mood so that the scene shares a
    /// light.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, PLATFORM), seed);
        // The hills, the fields and the grass use seed + 1, + 2 and + 3, so that their shapes do
        // not repeat one another.
        using (var far = Backdrop.Hills(WIDTH, PLATFORM, 230, 50, 220, seed + 1))
        {
            Backdrop.FillHills(canvas, far, OutdoorSky.Lit(new SKColor(160, 200, 150), mood), OutdoorSky.Lit(new SKColor(140, 186, 130), mood));
        }

        // Fields in strips, with hedges between them.
        using (var fields = Backdrop.Hills(WIDTH, PLATFORM, 282, 16, 160, seed + 2))
        {
            Backdrop.FillHills(canvas, fields, OutdoorSky.Lit(new SKColor(200, 210, 120), mood), OutdoorSky.Lit(new SKColor(150, 190, 100), mood));
        }

        using (var hedges = new SKPath())
        {
            // Each bush takes one slot from 130, 140 and 150 for its place, height and size. The
            // groups are ten apart, so more than ten bushes would make one bush's place reuse
            // another's height slot.
            for (var i = 0; i < 9; i++)
            {
                var x = Hash.Range(seed, 130 + i, 0, WIDTH);
                hedges.AddCircle(x, PLATFORM - 30 + Hash.Range(seed, 140 + i, -8, 8), Hash.Range(seed, 150 + i, 10, 18));
            }

            Toon.Flat(canvas, hedges, OutdoorSky.Lit(Hue.LEAF_DARK, mood));
        }

        // A picket fence along the back of the platform.
        var white = OutdoorSky.Lit(new SKColor(244, 240, 230), mood);
        using (var fence = new SKPath())
        {
            // Pickets are 8 wide with 8 between them, from y 312 to 338.
            for (var x = 4f; x < WIDTH; x += 16)
            {
                fence.AddRect(new SKRect(x, PLATFORM - 26, x + 8, PLATFORM));
            }

            // The cross rail goes into the same path as the pickets. The path's default winding
            // fill keeps the crossings solid, where an even-odd fill would punch holes in them.
            fence.AddRect(new SKRect(0, PLATFORM - 20, WIDTH, PLATFORM - 16));
            Toon.Flat(canvas, fence, white);
        }

        // The hut comes after the fence, to stand in front of it, and before the paving, which
        // then trims whatever the hut's outline spills below y 338.
        PaintHut(canvas, HutX(seed), mood, seed);
        var top = OutdoorSky.Lit(new SKColor(214, 206, 190), mood);
        Backdrop.Vertical(canvas, new SKRect(0, PLATFORM, WIDTH, FACE), ColorMath.Darken(top, 0.06f), top);
        using (var coping = Shapes.Rect(0, FACE - 6, WIDTH, FACE))
        {
            Toon.Flat(canvas, coping, ColorMath.Lighten(top, 0.3f));
        }

        var brick = OutdoorSky.Lit(new SKColor(176, 92, 74), mood);
        Backdrop.Vertical(canvas, new SKRect(0, FACE, WIDTH, RAIL - 24), brick, ColorMath.Darken(brick, 0.2f));
        using (var courses = new SKPath())
        {
            // Gives mortar lines at y 404, 412 and 420; the limit is the wall's lower edge at 422.
            for (var y = FACE + 8f; y < RAIL - 24; y += 8)
            {
                courses.MoveTo(0, y);
                courses.LineTo(WIDTH, y);
            }

            Toon.Stroke(canvas, courses, ColorMath.Darken(brick, 0.25f), 1f);
        }

        var ballast = OutdoorSky.Lit(new SKColor(160, 150, 140), mood);
        Backdrop.Vertical(canvas, new SKRect(0, RAIL - 24, WIDTH, VERGE), ColorMath.Darken(ballast, 0.1f), ballast);
        using (var sleepers = new SKPath())
        {
            // Sleepers are 13 wide at every 24. They are filled before the rails are drawn, so
            // that the steel runs across them.
            for (var x = 2f; x < WIDTH; x += 24)
            {
                sleepers.AddRect(new SKRect(x, RAIL - 14, x + 13, RAIL + 4));
            }

            Toon.Flat(canvas, sleepers, OutdoorSky.Lit(new SKColor(116, 88, 66), mood));
        }

        var steel = OutdoorSky.Lit(new SKColor(196, 198, 208), mood);
        Toon.Line(canvas, 0, RAIL - 10, WIDTH, RAIL - 10, steel, 3f);
        // The nearer rail is a little thicker than the far one, which adds to the depth.
        Toon.Line(canvas, 0, RAIL + 1, WIDTH, RAIL + 1, steel, 3.4f);
        var grass = OutdoorSky.Lit(new SKColor(120, 190, 96), mood);
        Backdrop.Vertical(canvas, new SKRect(0, VERGE, WIDTH, HEIGHT), ColorMath.Darken(grass, 0.1f), grass);
        Sprinkle.Grass(canvas, new SKRect(0, VERGE + 10, WIDTH, HEIGHT), 70, seed + 3, ColorMath.Darken(grass, 0.2f), 9);
        // Slots 160 to 181 give x and 190 to 211 give y, so up to 30 flowers fit before the two
        // groups meet. The colour follows the index: 0, 3, 6 are yellow, 1, 4, 7 white and the
        // rest pink.
        for (var i = 0; i < 22; i++)
        {
            var x = Hash.Range(seed, 160 + i, 10, WIDTH - 10);
            var y = Hash.Range(seed, 190 + i, VERGE + 12, HEIGHT - 6);
            Toon.Dot(canvas, x, y, 3.2f, i % 3 == 0 ? new SKColor(255, 240, 120) : i % 3 == 1 ? Hue.SNOW : new SKColor(250, 140, 170));
        }
    }

    /// <summary>
    /// Draws the hut around its centre line, standing on PLATFORM. The seed only settles the board
    /// colour, through slot 124; the place comes in as cx so that HutX stays the one source for it.
    /// </summary>
    private static void PaintHut(SKCanvas canvas, float cx, Mood mood, int seed)
    {
        var boards = OutdoorSky.Lit(Hash.Unit(seed, 124) < 0.5f ? new SKColor(226, 210, 170) : new SKColor(170, 200, 180), mood);
        using (var wall = Shapes.Rect(cx - 90, PLATFORM - 96, cx + 90, PLATFORM))
        {
            Toon.Body(canvas, wall, boards);
        }

        using (var planks = new SKPath())
        {
            // Starts 10 inside the left wall and stops before the right one, giving 15 lines with
            // the last at cx + 88.
            for (var x = cx - 80; x < cx + 90; x += 12)
            {
                planks.MoveTo(x, PLATFORM - 96);
                planks.LineTo(x, PLATFORM);
            }

            Toon.Stroke(canvas, planks, ColorMath.Darken(boards, 0.12f), 1.2f);
        }

        // The eaves reach 22 past the walls and hang 4 below their top, so the roof has to follow
        // the planks to cover their upper ends.
        using (var roof = Shapes.Polygon(new SKPoint(cx - 112, PLATFORM - 92), new SKPoint(cx - 70, PLATFORM - 136), new SKPoint(cx + 70, PLATFORM - 136), new SKPoint(cx + 112, PLATFORM - 92)))
        {
            Toon.Body(canvas, roof, OutdoorSky.Lit(new SKColor(150, 70, 60), mood));
        }

        using (var door = Shapes.Round(cx - 16, PLATFORM - 62, cx + 16, PLATFORM, 4, 0))
        {
            Toon.Body(canvas, door, OutdoorSky.Lit(new SKColor(60, 100, 80), mood));
        }

        // Windows sit 56 to either side, each 36 wide, which leaves 22 between the frame and the
        // door and 16 to the wall's end.
        foreach (var wx in new[] { cx - 56, cx + 56 })
        {
            using var frame = Shapes.Round(wx - 18, PLATFORM - 74, wx + 18, PLATFORM - 40, 2);
            Toon.Body(canvas, frame, Hue.SNOW);
            using var pane = Shapes.Rect(wx - 14, PLATFORM - 70, wx + 14, PLATFORM - 44);
            // At dusk the pane turns warm yellow, as if lit from inside. It skips OutdoorSky.Lit
            // so the evening tint does not dull it.
            Toon.Flat(canvas, pane, mood == Mood.Dusk ? new SKColor(255, 220, 140) : Hue.GLASS);
        }

        // The halt's name board, a row of painted letters too small to read.
        using var board = Shapes.Round(cx - 54, PLATFORM - 126, cx + 54, PLATFORM - 106, 3);
        // The board lies across the roof, y 212 to 232, so it must be painted after it.
        Toon.Body(canvas, board, Hue.SNOW);
        for (var i = 0; i < 6; i++)
        {
            // Six dots at steps of 16 run from cx - 40 to cx + 40, centred on the board.
            Toon.Dot(canvas, cx - 40 + i * 16, PLATFORM - 116, 4f, new SKColor(40, 50, 90));
        }
    }
}
