/*
 * Lays out and paints a desert pool, with ground zones, grouped scenes and backdrop arranged
 * around one rectangle. Pool derives that rectangle from the seed, and Rules, Vignettes and
 * PaintScenery each call it again, so reeds, animals and travellers line up with the water that
 * gets painted. SunX does the same for the sun, the light direction and the clouds, which keep
 * clear of it. Nothing is stored between calls; agreement rests on Hash giving the same answer for
 * the same seed and number.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Forest;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Kitchen;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>
/// A spring among the dunes: palms and reeds round a still pool, camels drinking and resting, travellers
/// taking tea on a rug in the shade, a well for filling the jars.
/// </summary>
internal sealed class OasisPoolTheme : ThemeBase
{
    private const float HORIZON = 226f;

    /// <summary>
    /// Being listed here does not put a painter in the picture: it appears when a rule, vignette or
    /// fixture names it through P, so a name changed here must be changed there too.
    /// </summary>
    public OasisPoolTheme()
        : base("oasis-pool", new IItemPainter[]
        {
            new PalmPainter(), new CamelPainter(), new AmphoraPainter(), new ReedsPainter(), new RugPainter(),
            new TeapotPainter(), new CushionPainter(), new FennecPainter(), new FalconPainter(), new RockPainter(),
            new CloudPainter(), new Market.SackPainter(), new WellPainter(), new SpiceBowlsPainter(), new ShrubPainter(),
            new LizardPainter(), new FrogPainter(), new ButterflyPainter(), new BirdPainter(), new CampfirePainter(),
            new PersonPainter("traveller", PersonRole.Tourist, PersonPose.Walking), new PersonPainter("drinker", PersonRole.Local, PersonPose.Sitting),
            new PersonPainter("carrier", PersonRole.Local, PersonPose.Carrying), new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
        }, OasisKit.PALETTE)
    {
    }

    /// <summary>
    /// With a centre at x 360 to 585 and a half-width of 190 to 230, the pool stays between x 130
    /// and 815. Its height is fixed at 68, with the top at y 284 to 304 and the bottom at 352 to
    /// 372, and the zones built from it rely on those limits.
    /// </summary>
    private static SKRect Pool(int seed)
    {
        var cx = Hash.Range(seed, 0, 360, 585);
        var cy = Hash.Range(seed, 1, 318, 338);
        var rx = Hash.Range(seed, 2, 190, 230);
        return new SKRect(cx - rx, cy - 34, cx + rx, cy + 34);
    }

    /// <summary>
    /// Gives one of two places mirrored about x 472.5. LightFor turns 140 into -1 and 805 into 1,
    /// so items are lit from the side where the sun is painted.
    /// </summary>
    private static float SunX(int seed) => Hash.Unit(seed, 3) < 0.5f ? 140f : 805f;

    protected override float LightFor(int seed) => SunX(seed) < WIDTH / 2 ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var pool = Pool(seed);
        var sky = new Zone[] { new AreaZone(new SKRect(80, 40, 865, HORIZON - 70)) };
        // This strip behind the water starts at y 266 and ends 14 below the pool's top, so it is
        // at least 32 deep. The near zone starts 30 below the water with larger scales, and kinds
        // given both can land on either side.
        var behind = new Zone[] { new GroundZone(new SKRect(40, HORIZON + 40, 905, pool.Top + 14), 0.62f, 0.72f) };
        var near = new Zone[] { new GroundZone(new SKRect(20, pool.Bottom + 30, 925, 530), 0.82f, 1.04f) };
        // Two patches at the lower left and right of the pool and a strip just under its front
        // edge keep reeds and frogs by the waterline. Because they are built from the pool's
        // edges, they follow it as it moves and widens.
        var banks = new Zone[]
        {
            new GroundZone(new SKRect(pool.Left - 30, pool.MidY, pool.Left + 40, pool.Bottom + 20), 0.74f, 0.8f),
            new GroundZone(new SKRect(pool.Right - 40, pool.MidY, pool.Right + 30, pool.Bottom + 20), 0.74f, 0.8f),
            new GroundZone(new SKRect(pool.Left + 40, pool.Bottom + 4, pool.Right - 40, pool.Bottom + 16), 0.8f, 0.82f),
        };
        // This band lies 20 to 70 above the pool's top edge, so butterflies hover over the far
        // bank.
        var flowers = new Zone[] { new AreaZone(new SKRect(pool.Left, pool.Top - 70, pool.Right, pool.Top - 20), 1f) };
        var p = OasisKit.PALETTE;
        return new KindRule[]
        {
            new(P("palm"), 0.85f, 1f, behind) { MinCount = 2, MaxCount = 6, Weight = 0.5f, IsScenery = true, Primaries = OasisKit.PALM },
            new(P("reeds"), 0.8f, 0.95f, banks) { MinCount = 2, MaxCount = 6, Weight = 0.8f, Primaries = [new SKColor(110, 170, 80), new SKColor(90, 150, 70)] },
            new(P("camel"), 0.72f, 0.76f, behind.Concat(near).ToArray()) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Primaries = OasisKit.CAMEL, Secondaries = OasisKit.CLOTH },
            new(P("amphora"), 0.6f, 0.7f, near) { MaxCount = 2, Weight = 0.4f, Primaries = OasisKit.CLAY, Secondaries = OasisKit.CLOTH },
            new(P("fennec"), 0.5f, 0.6f, near.Concat(behind).ToArray()) { MaxCount = 2, Weight = 0.5f, Primaries = OasisKit.FOX },
            new(P("falcon"), 0.62f, 0.7f, sky) { MaxCount = 1, Weight = 0.3f, MaxRotation = 10f, Primaries = [new SKColor(196, 150, 110), new SKColor(180, 140, 120)] },
            new(P("rock"), 0.6f, 0.75f, near.Concat(behind).ToArray()) { MaxCount = 4, Weight = 0.5f, Primaries = OasisKit.STONE, Secondaries = [new SKColor(150, 130, 80)] },
            new(P("shrub"), 0.7f, 0.9f, near.Concat(behind).ToArray()) { MaxCount = 6, Weight = 0.9f, Cluster = 0.3f, Primaries = OasisKit.SHRUB },
            new(P("lizard"), 0.52f, 0.6f, near) { MaxCount = 2, Weight = 0.5f, Primaries = OasisKit.LIZARD },
            new(P("frog"), 0.6f, 0.7f, banks) { MaxCount = 3, Weight = 0.6f, Primaries = [new SKColor(120, 180, 80), new SKColor(90, 160, 90)] },
            new(P("butterfly"), 0.36f, 0.44f, flowers) { MaxCount = 3, Weight = 0.6f, MaxRotation = 15f },
            new(P("bird"), 0.6f, 0.7f, near.Concat(behind).ToArray()) { MaxCount = 4, Weight = 0.6f, Cluster = 0.4f, Primaries = [new SKColor(200, 170, 120), new SKColor(120, 150, 190), new SKColor(190, 120, 90)] },
            new(P("traveller"), 0.8f, 0.85f, near.Concat(behind).ToArray()) { MinCount = 1, MaxCount = 2, Weight = 0.5f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new(P("child"), 0.85f, 0.9f, near) { MaxCount = 1, Weight = 0.4f, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new(P("sack"), 0.65f, 0.75f, near) { MaxCount = 2, Weight = 0.3f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var pool = Pool(seed);
        var near = new Zone[] { new GroundZone(new SKRect(80, pool.Bottom + 50, 865, 515), 0.85f, 1.02f) };
        var p = OasisKit.PALETTE;
        // RestsOn 0 is the rug and LeansOn 3 the first cushion, both positions in this list. The
        // optional second cushion comes last, where it shifts neither number; a part inserted
        // earlier would.
        var tea = new Vignette("tea", near,
        [
            new VignettePart(P("rug"), 0, 0) { Scale = 1 / RugPainter.SIZE, CastsShadow = false, Primaries = [p[0], p[5], p[6]], Secondaries = [p[2], p[7]] },
            new VignettePart(P("teapot"), -20) { RestsOn = 0, CastsShadow = false, Scale = 0.6f, Primaries = [new SKColor(220, 180, 80), new SKColor(200, 150, 80)] },
            new VignettePart(P("spicebowls"), 34) { RestsOn = 0, CastsShadow = false, Scale = 0.6f, Chance = 0.7f, Primaries = [p[0], p[1], p[8]], Secondaries = [p[2], p[3], p[0]] },
            new VignettePart(P("cushion"), -78, 6) { Scale = 0.85f, Primaries = OasisKit.CLOTH, Secondaries = [p[2], p[7]] },
            new VignettePart(P("drinker"), -80, 6) { LeansOn = 3, FacesGroupWay = true, Depth = 1, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
            new VignettePart(P("cushion"), 80, 6) { Scale = 0.85f, Chance = 0.6f, Primaries = OasisKit.CLOTH, Secondaries = [p[2], p[7]] },
        ]) { MinCount = 1 };
        // The camel at x -120 faces the group's way and the carrier at 104 faces against it, so
        // both look towards the well at 0.
        var water = new Vignette("watering", near,
        [
            new VignettePart(P("well"), 0, 0) { Scale = 0.82f, Primaries = OasisKit.STONE, Secondaries = [p[0], p[4]] },
            new VignettePart(P("amphora"), 62, 6) { Scale = 0.62f, Primaries = OasisKit.CLAY, Secondaries = OasisKit.CLOTH },
            new VignettePart(P("camel"), -120, -6) { Scale = 0.74f, Chance = 0.7f, FacesGroupWay = true, Primaries = OasisKit.CAMEL, Secondaries = OasisKit.CLOTH },
            new VignettePart(P("carrier"), 104, 8) { Scale = 0.85f, FacesGroupWay = false, Primaries = OasisKit.ROBES, Secondaries = OasisKit.ROBES, Forbid = OasisKit.PERSON },
        ]) { MinCount = 1 };
        // The fire's strip runs from y 276 to 4 above the pool. When the pool's centre is at its
        // highest, 318, the top is 284 and the strip ends at 280, just 4 deep; raising the pool
        // further would soon turn the rectangle inside out. MinCount 0 lets a picture go without a
        // fire.
        var camp = new Vignette("fire", [new GroundZone(new SKRect(60, HORIZON + 50, 885, pool.Top - 4), 0.64f, 0.7f)],
        [
            new VignettePart(P("campfire"), 0, 0) { Primaries = [new SKColor(255, 140, 40)] },
            new VignettePart(P("sack"), 50, 2) { Scale = 0.7f },
        ]) { MinCount = 0, Weight = 0.5f };
        return [tea, water, camp];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>();
        // Gives 0, 1 or 2 clouds. The Hash numbers below step by two, from 5, 7 and 9, so a third
        // cloud would reuse those of the first.
        var count = Hash.Pick(seed, 4, 3);
        for (var i = 0; i < count; i++)
        {
            // Both slots lie away from the sun. With the sun at 140 the clouds centre on 420 and
            // 700, with it at 805 on 300 and 560; after a shift of up to 60 the nearest is still
            // 185 from the sun.
            var x = i == 0 ? (SunX(seed) < WIDTH / 2 ? 420f : 300f) : (SunX(seed) < WIDTH / 2 ? 700f : 560f);
            list.Add(new Fixture(P("cloud"), new SKPoint(x + Hash.Range(seed, 5 + i, -60, 60), Hash.Range(seed, 7 + i, 70, 130)), Hash.Range(seed, 9 + i, 0.45f, 0.52f))
            {
                Layer = 0,
                Primaries = [new SKColor(255, 250, 240)],
            });
        }

        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var pool = Pool(seed);
        var late = Hash.Unit(seed, 11) < 0.3f;
        var tint = Hash.Range(seed, 12, 0f, 0.1f);
        var top = late ? new SKColor(110, 140, 210) : ColorMath.Lighten(new SKColor(70, 150, 230), tint);
        var low = late ? new SKColor(255, 200, 150) : new SKColor(220, 236, 246);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HORIZON + 20), top, low);
        // A late sun sits lower, at y 150 instead of 62, and the same flag warms the sky and the
        // sand, so the three must change together.
        Backdrop.Sun(canvas, SunX(seed), late ? 150 : 62, 30, late ? new SKColor(255, 180, 90) : new SKColor(255, 236, 150));

        var sand = ColorMath.Mix(new SKColor(240, 200, 140), new SKColor(236, 186, 130), Hash.Unit(seed, 13));
        if (late)
        {
            sand = ColorMath.Mix(sand, new SKColor(240, 150, 110), 0.2f);
        }

        using (var far = Backdrop.Hills(WIDTH, HORIZON + 60, HORIZON - 24, 22, 260, seed + 1))
        {
            Backdrop.FillHills(canvas, far, ColorMath.Lighten(sand, 0.2f), ColorMath.Darken(sand, 0.05f));
        }

        // Painted after the far hills and down to HEIGHT, so it covers their lower edge at HORIZON
        // + 60 and forms the ground on which the pool is laid.
        using (var mid = Backdrop.Hills(WIDTH, HEIGHT, HORIZON + 8, 14, 200, seed + 2))
        {
            Backdrop.FillHills(canvas, mid, ColorMath.Darken(sand, 0.04f), sand);
        }

        // Greener ground round the water.
        using (var grass = Shapes.Ellipse(pool.MidX, pool.MidY + 6, pool.Width / 2 + 70, pool.Height / 2 + 30))
        {
            // The water is painted over the middle of this ellipse, leaving a green ring 70 wide
            // at the sides, 24 behind and 36 in front.
            Toon.Flat(canvas, grass, ColorMath.Mix(sand, new SKColor(150, 180, 90), 0.45f));
        }

        using (var water = Shapes.Ellipse(pool.MidX, pool.MidY, pool.Width / 2, pool.Height / 2))
        {
            Backdrop.VerticalPath(canvas, water, pool.Top, pool.Bottom, new SKColor(110, 200, 210), new SKColor(40, 140, 170));
            Toon.Outline(canvas, water, new SKColor(120, 150, 110));
        }

        using (var glints = new SKPath())
        {
            for (var i = 0; i < 5; i++)
            {
                // Glints sit at 0.2 to 0.8 of the pool's width and within 14 of its middle line.
                // Even at the outer ones the narrowest pool reaches about 24 above and below that
                // line, so the strokes stay on the water without a clip.
                var x = pool.Left + pool.Width * (0.2f + i * 0.15f);
                var y = pool.MidY + Hash.Range(seed, 20 + i, -14, 14);
                glints.MoveTo(x - 16, y);
                glints.LineTo(x + 16, y);
            }

            Toon.Stroke(canvas, glints, new SKColor(255, 255, 255, 150), 2.4f);
        }

        using var ripples = new SKPath();
        for (var i = 0; i < 14; i++)
        {
            var x = Hash.Range(seed, 40 + i, 0, WIDTH);
            var y = Hash.Range(seed, 60 + i, pool.Bottom + 40, HEIGHT - 8);
            // Ripples widen towards the viewer: at y 426 the half-width is 16 + 200 * 0.12 = 40,
            // at y 476 it is 46.
            var w = 16 + (y - HORIZON) * 0.12f;
            ripples.MoveTo(x - w, y);
            ripples.QuadTo(x, y - 5, x + w, y);
        }

        Toon.Stroke(canvas, ripples, ColorMath.Darken(sand, 0.1f), 2f);
    }
}
