/*
 * Lays out and paints a walled courtyard: it supplies the base class with painters, placement
 * rules, grouped scenes, doorways and a painted background. WALL_TOP, FLOOR and Arch are the
 * shared geometry, so lamps hang and doorways stand in the same arches that PaintScenery draws.
 * The overrides don't pass results to one another; they agree because they read that geometry and
 * draw their choices from the seed through Hash. Rules and Vignettes ignore the seed, which here
 * varies the light, the doorways and the painted colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Kitchen;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>
/// The courtyard of a caravanserai: an arcade of arches with doorways and hanging lamps, a well in the
/// middle, a trader's rug spread with spices, jars and scales, camels unloaded by the wall.
/// </summary>
internal sealed class OasisCourtyardTheme : ThemeBase
{
    private const float WALL_TOP = 96f;
    private const float FLOOR = 330f;
    private const int ARCHES = 5;

    /// <summary>
    /// The names passed to P further down are the ones these painters carry, so a kind needs an
    /// entry here before a rule, vignette or fixture can use it. PersonPainter is listed five times
    /// because role and pose are set when it is built, and each entry has its own name.
    /// </summary>
    public OasisCourtyardTheme()
        : base("oasis-courtyard", new IItemPainter[]
        {
            new DoorwayPainter(), new LanternPainter(), new WellPainter(), new RugPainter(), new SpiceBowlsPainter(),
            new AmphoraPainter(), new TeapotPainter(), new Market.SackPainter(), new ScalesPainter(), new CushionPainter(),
            new CamelPainter(), new PalmPainter(), new PigeonPainter(), new FalconPainter(), new WatermelonPainter(),
            new GrapesPainter(), new ShrubPainter(), new PersonPainter("trader", PersonRole.Vendor, PersonPose.Reaching),
            new PersonPainter("buyer", PersonRole.Shopper, PersonPose.Standing), new PersonPainter("porter", PersonRole.Local, PersonPose.Carrying),
            new PersonPainter("child", PersonRole.Child, PersonPose.Waving), new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting),
        }, OasisKit.PALETTE)
    {
    }

    private static float ArchWidth => WIDTH / ARCHES;

    /// <summary>
    /// Takes 26 off either side of a slot ArchWidth wide, which leaves a pier of 52 between
    /// neighbouring arches. The bottom is FLOOR, so whatever stands on it meets the ground line.
    /// Callers pass 0 to ARCHES - 1.
    /// </summary>
    private static SKRect Arch(int i) => new(i * ArchWidth + 26, 150, (i + 1) * ArchWidth - 26, FLOOR);

    /// <summary>
    /// Gives 0, 1 or 2 and indexes both the wall and the band colours, so the two change as matched
    /// pairs. Both arrays must keep three entries to fit the 3 here.
    /// </summary>
    private static int Colours(int seed) => Hash.Pick(seed, 0, 3);

    protected override float LightFor(int seed) => Hash.Unit(seed, 1) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The zones run down the picture: sky ends at y 56, above the merlon tops at 82, the ledge
        // is the wall top at 96, back covers y 338 to 370 and floor 360 to 530. The scales of back
        // end at 0.8, where those of floor begin.
        var sky = new Zone[] { new AreaZone(new SKRect(80, 30, 865, WALL_TOP - 40)) };
        var ledge = new Zone[] { new ShelfZone(WALL_TOP, 30, 915, 0.7f) { IsRow = false } };
        var floor = new Zone[] { new GroundZone(new SKRect(20, FLOOR + 30, 925, 530), 0.8f, 1.04f) };
        var back = new Zone[] { new GroundZone(new SKRect(20, FLOOR + 8, 925, FLOOR + 40), 0.74f, 0.8f) };
        // Gets one hook per arch, a patch 8 wide and 2 high just inside the crown, at y 154 to
        // 156. The lantern's MaxCount of 5 equals the number of hooks, so a change to ARCHES
        // should be weighed against it.
        var hooks = new List<Zone>();
        for (var i = 0; i < ARCHES; i++)
        {
            var a = Arch(i);
            hooks.Add(new AreaZone(new SKRect(a.MidX - 4, a.Top + 4, a.MidX + 4, a.Top + 6), 0.9f) { Support = ItemSupport.Hanging });
        }

        var p = OasisKit.PALETTE;
        return new KindRule[]
        {
            new(P("lantern"), 0.9f, 1f, hooks) { MinCount = 2, MaxCount = 5, Weight = 0.6f, MaxRotation = 6f, Primaries = [p[0], p[1], p[2], p[4]] },
            new(P("pigeon"), 0.7f, 0.8f, ledge.Concat(floor).ToArray()) { MinCount = 2, MaxCount = 5, Weight = 0.6f, Cluster = 0.4f, Primaries = [new SKColor(170, 170, 190), new SKColor(150, 150, 160)] },
            new(P("falcon"), 0.6f, 0.7f, sky) { MaxCount = 1, Weight = 0.3f, MaxRotation = 8f, Primaries = [new SKColor(196, 150, 110)] },
            new(P("camel"), 0.95f, 1f, back) { MinCount = 1, MaxCount = 3, Weight = 0.4f, Primaries = OasisKit.CAMEL, Secondaries = OasisKit.CLOTH },
            new(P("palm"), 0.7f, 0.8f, back) { MaxCount = 1, Weight = 0.2f, IsScenery = true, Primaries = OasisKit.PALM },
            new(P("amphora"), 0.62f, 0.72f, back) { MinCount = 2, MaxCount = 4, Weight = 0.7f, Cluster = 0.5f, Primaries = OasisKit.CLAY, Secondaries = OasisKit.CLOTH },
            new(P("sack"), 0.68f, 0.78f, back) { MaxCount = 3, Weight = 0.6f, Cluster = 0.5f },
            new(P("cushion"), 0.8f, 0.95f, floor) { MaxCount = 3, Weight = 0.2f, Primaries = OasisKit.CLOTH, Secondaries = [p[2], p[7]] },
            new(P("spicebowls"), 0.8f, 0.95f, floor) { MaxCount = 3, Weight = 0.1f, Primaries = [p[0], p[1], p[8]], Secondaries = [p[2], p[3], p[0]] },
            new(P("porter"), 0.85f, 0.9f, floor) { MaxCount = 2, Weight = 0.5f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new(P("child"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.4f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new(P("watermelon"), 0.5f, 0.6f, back) { MaxCount = 3, Weight = 0.5f, Cluster = 0.8f },
            new(P("grapes"), 0.55f, 0.65f, back) { MaxCount = 2, Weight = 0.5f, Cluster = 0.6f },
            new(P("shrub"), 0.7f, 0.8f, back) { MaxCount = 3, Weight = 0.4f, Primaries = OasisKit.SHRUB },
            new(P("teapot"), 0.42f, 0.5f, floor) { MaxCount = 1, Weight = 0.1f, Primaries = [new SKColor(220, 180, 80), new SKColor(200, 150, 80)] },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var floor = new Zone[] { new GroundZone(new SKRect(90, FLOOR + 70, 855, 515), 0.86f, 1.02f) };
        // At 185 wide and 30 high this holds the well near the middle, while the trader groups get
        // 765 by 115.
        var centre = new Zone[] { new GroundZone(new SKRect(380, FLOOR + 50, 565, FLOOR + 80), 0.84f, 0.88f) };
        var p = OasisKit.PALETTE;
        // RestsOn and LeansOn are positions in the vignette's own part list: 0 is the rug under
        // the bowls and scales, and 2 in the well group is the cushion under the sitter. Inserting
        // or moving a part means renumbering them. FacesGroupWay is true for the trader at x -60
        // and false for the buyer at 96, which turns them towards each other.
        var trader = new Vignette("trader", floor,
        [
            new VignettePart(P("rug"), 0, 0) { Scale = 1.15f / RugPainter.SIZE, CastsShadow = false, Primaries = [p[0], p[5], p[6]], Secondaries = [p[2], p[7]] },
            new VignettePart(P("spicebowls"), -36) { RestsOn = 0, CastsShadow = false, Scale = 0.7f, Primaries = [p[0], p[1], p[8]], Secondaries = [p[2], p[3], p[0]] },
            new VignettePart(P("scales"), 34) { RestsOn = 0, CastsShadow = false, Scale = 0.7f, Chance = 0.8f },
            new VignettePart(P("amphora"), 100, 4) { Scale = 0.68f, Primaries = OasisKit.CLAY, Secondaries = OasisKit.CLOTH },
            new VignettePart(P("sack"), -104, 4) { Scale = 0.72f },
            new VignettePart(P("trader"), -60, -14) { FacesGroupWay = true, Depth = -20, Scale = 0.9f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new VignettePart(P("buyer"), 96, 10) { FacesGroupWay = false, Chance = 0.8f, Scale = 0.9f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
        ]) { MinCount = 2, MaxCount = 2 };
        var well = new Vignette("well", centre,
        [
            new VignettePart(P("well"), 0, 0) { Scale = 0.78f, Primaries = OasisKit.STONE, Secondaries = [p[0], p[4]] },
            new VignettePart(P("pigeon"), 56, 4) { Scale = 0.7f, Chance = 0.6f, Primaries = [new SKColor(170, 170, 190)] },
            new VignettePart(P("cushion"), -70, 8) { Scale = 0.8f, Primaries = OasisKit.CLOTH, Secondaries = [p[2], p[7]] },
            new VignettePart(P("sitter"), -72, 8) { LeansOn = 2, FacesGroupWay = true, Depth = 1, Scale = 0.9f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
        ]) { MinCount = 1 };
        return [well, trader];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>();
        // Starts at arch 0 or 1 and steps by two, so doorways fill arches 0, 2 and 4 or arches 1
        // and 3, and never two neighbours.
        var first = Hash.Pick(seed, 2, 2);
        for (var i = first; i < ARCHES; i += 2)
        {
            var a = Arch(i);
            list.Add(new Fixture(P("doorway"), new SKPoint(a.MidX + Hash.Range(seed, 3 + i, -6, 6), FLOOR), 0.8f)
            {
                Layer = 0,
                Primaries = OasisKit.CLOTH,
                Secondaries = OasisKit.STONE,
            });
        }

        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var evening = Hash.Unit(seed, 4) < 0.3f;
        var tint = Hash.Range(seed, 5, 0f, 0.1f);
        // The sky runs 10 below WALL_TOP and the wall is painted over that strip, so no gap can
        // show between them.
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, WALL_TOP + 10),
            evening ? new SKColor(120, 110, 190) : ColorMath.Lighten(new SKColor(70, 150, 230), tint),
            evening ? new SKColor(250, 180, 140) : new SKColor(200, 230, 246));
        var wall = new[] { new SKColor(232, 200, 156), new SKColor(226, 186, 150), new SKColor(236, 212, 176) }[Colours(seed)];
        if (evening)
        {
            wall = ColorMath.Mix(wall, new SKColor(230, 150, 120), 0.2f);
        }

        using (var upper = Shapes.Rect(0, WALL_TOP, WIDTH, FLOOR))
        {
            Toon.Flat(canvas, upper, wall);
        }

        // Crenellations along the top of the wall.
        using (var merlons = new SKPath())
        {
            // A merlon is 24 wide in a step of 40, leaving gaps of 16 through which the sky
            // painted earlier shows.
            for (var x = 0f; x < WIDTH; x += 40)
            {
                merlons.AddRect(new SKRect(x + 6, WALL_TOP - 14, x + 30, WALL_TOP));
            }

            Toon.Flat(canvas, merlons, wall);
        }

        using (var coping = Shapes.Rect(0, WALL_TOP, WIDTH, WALL_TOP + 8))
        {
            Toon.Flat(canvas, coping, ColorMath.Darken(wall, 0.12f));
        }

        // The arcade: deep shade under each arch, piers between.
        var shade = ColorMath.Darken(wall, 0.42f);
        for (var i = 0; i < ARCHES; i++)
        {
            var a = Arch(i);
            using var arch = Shapes.Round(a.Left, a.Top, a.Right, a.Bottom, a.Width / 2, 0);
            Toon.Flat(canvas, arch, shade);
            // The trim is the arch grown by 6 with its radius grown by 6 as well, which keeps the
            // two curves concentric. Its bottom edge lies on FLOOR, and the ground painted later
            // covers the lower half of that stroke.
            using var trim = Shapes.Round(a.Left - 6, a.Top - 6, a.Right + 6, a.Bottom, a.Width / 2 + 6, 0);
            Toon.Stroke(canvas, trim, ColorMath.Darken(wall, 0.15f), 4f);
        }

        using (var band = Shapes.Rect(0, 124, WIDTH, 134))
        {
            Toon.Flat(canvas, band, new[] { new SKColor(60, 130, 160), new SKColor(170, 80, 60), new SKColor(80, 120, 90) }[Colours(seed)]);
        }

        var ground = ColorMath.Mix(new SKColor(220, 184, 140), new SKColor(206, 170, 130), Hash.Unit(seed, 6));
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), ColorMath.Darken(ground, 0.08f), ground);
        using var tiles = new SKPath();
        // The squared term widens the spacing towards the viewer: lines fall at y 344, 364, 400,
        // 452 and 520, with gaps of 20, 36, 52 and 68.
        for (var row = 0; row < 5; row++)
        {
            var y = FLOOR + 14 + row * row * 8f + row * 12;
            tiles.MoveTo(0, y);
            tiles.LineTo(WIDTH, y);
        }

        // Joints are 50 apart at the wall and 130 apart at the bottom edge, so they fan out from
        // the centre and give the floor depth.
        for (var i = -10; i <= 10; i++)
        {
            tiles.MoveTo(WIDTH / 2 + i * 50, FLOOR);
            tiles.LineTo(WIDTH / 2 + i * 130, HEIGHT);
        }

        Toon.Stroke(canvas, tiles, ColorMath.Darken(ground, 0.12f), 1.5f);
    }
}
