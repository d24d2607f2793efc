/*
 * Lays out and paints a desert camp around three values drawn from the seed: the height of the
 * dune line, dusk or night, and the tent's side. Ridge, Night and TentLeft recompute them on
 * demand, and the zones, camp group, clouds, light and backdrop call them, so the pieces agree
 * without stored state. The light, moon and sun go on the side away from the tent, and the camp
 * spreads towards them. Separate choices give Hash different second arguments, which keeps one
 * from repeating another.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Kitchen;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;
using Tovalen.LevelGen.Themes.Space;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>
/// Camp among the dunes as the sun goes down: a woven tent with its lamp lit, a fire with the kettle on,
/// camels couched for the night, the first stars over the ridges.
/// </summary>
internal sealed class OasisDunesTheme : ThemeBase
{
    public OasisDunesTheme()
        : base("oasis-dunes", new IItemPainter[]
        {
            new BedouinTentPainter(), new CampfirePainter(), new RugPainter(), new TeapotPainter(), new CushionPainter(),
            new AmphoraPainter(), new CamelPainter(), new PalmPainter(), new FennecPainter(), new StarPainter(),
            new Market.SackPainter(), new RockPainter(), new SpiceBowlsPainter(), new ShrubPainter(),
            new LizardPainter(), new CloudPainter(), new PersonPainter("herder", PersonRole.Tourist, PersonPose.Walking),
            new PersonPainter("watchman", PersonRole.Guard, PersonPose.Standing), new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting),
        }, OasisKit.PALETTE)
    {
    }

    /// <summary>
    /// Gives 250 to 290. The lower end matters: the star zone ends at ridge - 110 and the cloud
    /// range at ridge - 80, and a much smaller ridge would turn them inside out.
    /// </summary>
    private static float Ridge(int seed) => Hash.Range(seed, 0, 250, 290);

    private static bool Night(int seed) => Hash.Unit(seed, 1) < 0.4f;

    private static bool TentLeft(int seed) => Hash.Unit(seed, 2) < 0.5f;

    // The last light is low on the side away from the tent.
    protected override float LightFor(int seed) => TentLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var ridge = Ridge(seed);
        var sky = new Zone[] { new AreaZone(new SKRect(80, 40, 865, ridge - 110)) };
        // Distant ground stops at ridge + 30 and near sand starts at ridge + 70, with scales of
        // 0.5 to 0.6 against 0.78 to 1.04, which gives the depth. Kinds given both zones can land
        // in either.
        var farDune = new Zone[] { new GroundZone(new SKRect(40, ridge - 10, 905, ridge + 30), 0.5f, 0.6f) };
        var sand = new Zone[] { new GroundZone(new SKRect(20, ridge + 70, 925, 530), 0.78f, 1.04f) };
        var left = TentLeft(seed);
        // The two rectangles mirror about x 472.5, so 20 to 520 becomes 425 to 925 and the jars
        // and sacks stay on the tent's side.
        var camp = new Zone[] { new GroundZone(left ? new SKRect(20, ridge + 70, 520, 530) : new SKRect(425, ridge + 70, 925, 530), 0.78f, 1.04f) };
        var p = OasisKit.PALETTE;
        return new KindRule[]
        {
            new(P("palm"), 0.6f, 0.7f, farDune) { MaxCount = 4, Weight = 0.4f, IsScenery = true, Primaries = [new SKColor(80, 120, 80), new SKColor(70, 110, 90)] },
            new(P("camel"), 0.72f, 0.76f, farDune.Concat(sand).ToArray()) { MinCount = 2, MaxCount = 5, Weight = 0.6f, Primaries = OasisKit.CAMEL, Secondaries = OasisKit.CLOTH },
            new(P("fennec"), 0.5f, 0.6f, sand) { MaxCount = 2, Weight = 0.5f, Primaries = OasisKit.FOX },
            new(P("rock"), 0.55f, 0.62f, sand) { MaxCount = 5, Weight = 0.5f, Primaries = OasisKit.STONE, Secondaries = [new SKColor(150, 130, 80)] },
            new(P("amphora"), 0.6f, 0.7f, camp) { MaxCount = 2, Weight = 0.3f, Primaries = OasisKit.CLAY, Secondaries = OasisKit.CLOTH },
            new(P("sack"), 0.65f, 0.75f, camp) { MaxCount = 2, Weight = 0.3f },
                        new(P("shrub"), 0.7f, 0.9f, farDune.Concat(sand).ToArray()) { MaxCount = 6, Weight = 0.9f, Cluster = 0.3f, Primaries = OasisKit.SHRUB },
            new(P("lizard"), 0.52f, 0.6f, sand) { MaxCount = 2, Weight = 0.5f, Primaries = OasisKit.LIZARD },
            new(P("herder"), 0.72f, 0.78f, farDune.Concat(sand).ToArray()) { MaxCount = 1, Weight = 0.4f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new(P("star"), 0.5f, 0.7f, sky) { MinCount = 3, MaxCount = 7, Weight = 0.8f, MaxRotation = 20f, Primaries = [new SKColor(255, 240, 170), new SKColor(255, 250, 220)] },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var ridge = Ridge(seed);
        var left = TentLeft(seed);
        // The anchor zone is only 80 by 20 because the group reaches 360 to one side: from x 250
        // the camel already stands at 610.
        var spot = left ? new SKRect(170, ridge + 110, 250, ridge + 130) : new SKRect(695, ridge + 110, 775, ridge + 130);
        var p = OasisKit.PALETTE;
        var side = left ? 1f : -1f;
        // RestsOn 1 is the rug and LeansOn 4 the cushion, counted from the tent at 0, so a part
        // added before them shifts the numbers. Multiplying x by side sends the fire towards the
        // middle of the picture from either edge, and FacesGroupWay follows left so that the
        // sitter looks towards the fire and the watchman back at the tent. MayMirror is false
        // because side has already set the direction: flipped again, a camel at 210 + 360 would
        // end at 210 - 360, off the picture.
        var camp = new Vignette("camp", [new GroundZone(spot, 0.92f, 0.96f)],
        [
            new VignettePart(P("bedouintent"), 0, 0) { Scale = 1 / BedouinTentPainter.SIZE, IsScenery = true, Primaries = [new SKColor(110, 80, 70), new SKColor(140, 100, 80), new SKColor(90, 70, 80)], Secondaries = [p[0], p[2], p[7]] },
            new VignettePart(P("rug"), side * 40, 70) { Scale = 1 / RugPainter.SIZE, CastsShadow = false, Primaries = [p[0], p[5], p[6]], Secondaries = [p[2], p[7]] },
            new VignettePart(P("teapot"), -10) { RestsOn = 1, CastsShadow = false, Scale = 0.6f, Primaries = [new SKColor(220, 180, 80), new SKColor(200, 150, 80)] },
            new VignettePart(P("spicebowls"), 30) { RestsOn = 1, CastsShadow = false, Scale = 0.55f, Chance = 0.6f, Primaries = [p[0], p[1], p[8]], Secondaries = [p[2], p[3], p[0]] },
            new VignettePart(P("cushion"), side * -60, 74) { Scale = 0.85f, Primaries = OasisKit.CLOTH, Secondaries = [p[2], p[7]] },
            new VignettePart(P("sitter"), side * -62, 74) { LeansOn = 4, FacesGroupWay = left, Depth = 1, Scale = 0.95f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new VignettePart(P("campfire"), side * 220, 90) { Primaries = [new SKColor(255, 140, 40), new SKColor(250, 110, 50)] },
            new VignettePart(P("watchman"), side * 280, 96) { FacesGroupWay = !left, Chance = 0.8f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new VignettePart(P("camel"), side * 360, 20) { Scale = 0.76f, FacesGroupWay = !left, Primaries = OasisKit.CAMEL, Secondaries = OasisKit.CLOTH },
        ]) { MinCount = 1, MayMirror = false };
        return [camp];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // Dusk clouds, lit from below on the sun's side.
        var list = new List<Fixture>();
        var tint = Night(seed) ? new SKColor(90, 90, 140) : new SKColor(250, 160, 150);
        for (var i = 0; i < 3; i++)
        {
            // Clouds are 300 apart with a shift of up to 60, so their centres stay at least 180
            // apart. The numbers from 30, 33 and 36 leave room for three clouds; a fourth would
            // take its x from 33, which already sets the first one's y.
            list.Add(new Fixture(P("cloud"), new SKPoint(160 + i * 300 + Hash.Range(seed, 30 + i, -60, 60), Hash.Range(seed, 33 + i, 110, Ridge(seed) - 80)), Hash.Range(seed, 36 + i, 0.45f, 0.52f))
            {
                Layer = 0,
                Primaries = [tint],
            });
        }

        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var ridge = Ridge(seed);
        var night = Night(seed);
        var left = TentLeft(seed);
        var tint = Hash.Range(seed, 4, -0.05f, 0.05f);
        var top = night ? new SKColor(30, 36, 80) : ColorMath.Lighten(new SKColor(80, 80, 160), tint);
        var mid = night ? new SKColor(60, 60, 120) : new SKColor(200, 120, 150);
        var low = night ? new SKColor(110, 90, 130) : new SKColor(255, 176, 110);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, ridge + 40), top, mid, low);
        var moonX = left ? Hash.Range(seed, 5, 620, 860) : Hash.Range(seed, 5, 90, 320);
        using (var moon = new SKPath())
        {
            moon.AddCircle(moonX, 80, 26);
            using var bite = new SKPath();
            bite.AddCircle(moonX + 12, 72, 24);
            // Taking a circle of radius 24, shifted by (12, -8), out of one of radius 26 leaves a
            // crescent about 16 thick at its lower left. Op returns a new path, which needs its
            // own disposal.
            using var crescent = moon.Op(bite, SKPathOp.Difference);
            Toon.Flat(canvas, crescent, new SKColor(255, 244, 200));
        }

        if (!night)
        {
            // Painted before the dunes, which then hide whatever part of the disc lies behind
            // them.
            Backdrop.Sun(canvas, left ? 880 : 65, ridge - 6, 30, new SKColor(255, 150, 80));
        }

        var sand = night ? new SKColor(130, 110, 130) : ColorMath.Mix(new SKColor(230, 160, 110), new SKColor(220, 150, 120), Hash.Unit(seed, 6));
        // The far dunes end at ridge + 60, so the near ones, which reach down to HEIGHT, must be
        // painted second to cover that edge. Their seeds differ by one so that the two outlines
        // don't repeat.
        using (var far = Backdrop.Hills(WIDTH, ridge + 60, ridge - 30, 28, 300, seed + 1))
        {
            Backdrop.FillHills(canvas, far, ColorMath.Lighten(sand, 0.1f), ColorMath.Darken(sand, 0.1f));
        }

        // Nearer dunes with a lit crest and a shaded lee side.
        using (var near = Backdrop.Hills(WIDTH, HEIGHT, ridge + 40, 26, 340, seed + 2))
        {
            Backdrop.FillHills(canvas, near, ColorMath.Lighten(sand, 0.15f), ColorMath.Darken(sand, 0.05f));
        }

        using (var lee = new SKPath())
        {
            var x0 = Hash.Range(seed, 7, 300, 640);
            lee.MoveTo(x0, HEIGHT);
            lee.CubicTo(x0 + 40, ridge + 140, x0 + 160, ridge + 90, x0 + 260, ridge + 70);
            lee.LineTo(x0 + 340, HEIGHT);
            lee.Close();
            // At an alpha of 0.35 the near dune's gradient still shows through the shaded patch.
            Toon.Flat(canvas, lee, ColorMath.Alpha(ColorMath.Darken(sand, 0.2f), 0.35f));
        }

        using var ripples = new SKPath();
        for (var i = 0; i < 16; i++)
        {
            // Positions use the numbers 40 to 55 for x and 60 to 75 for y, so more than 20 ripples
            // would begin to share them. The control point 6 above the ends lifts the curve's
            // middle by 3.
            var x = Hash.Range(seed, 40 + i, 0, WIDTH);
            var y = Hash.Range(seed, 60 + i, ridge + 80, HEIGHT - 8);
            ripples.MoveTo(x - 24, y);
            ripples.QuadTo(x, y - 6, x + 24, y);
        }

        Toon.Stroke(canvas, ripples, ColorMath.Darken(sand, 0.12f), 2f);
    }
}
