/*
 * Builds one low-tide picture from a seed, with the headland on one side and open sea on the
 * other. Rules offers the things to scatter, Vignettes the small groups, Fixtures the lighthouse,
 * pools and clouds, and PaintScenery the backdrop. Horizon, CliffLeft and Overcast are worked out
 * anew from the seed wherever they are needed, so placed things agree with the painted land only
 * while both go through those helpers. The sea, sand and cliff top hang on the horizon, while the
 * rock shelf in front stays at SHELF.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Undersea;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>
/// Low tide under a headland with a lighthouse: a shelf of rock full of pools, crabs and starfish, children
/// with nets and buckets, gulls on the boulders.
/// </summary>
internal sealed class BeachRockPoolsTheme : ThemeBase
{
    /// <summary>
    /// The y of the foreground rock's edge. It is fixed, so the sand band above it shrinks as the
    /// horizon drops: from 94 units with h = 128 to 72 with h = 150.
    /// </summary>
    private const float SHELF = 318f;

    public BeachRockPoolsTheme()
        : base("beach-rockpools", new IItemPainter[]
        {
            new RockPainter(), new RockPoolPainter(), new CrabPainter(), new StarfishPainter(), new ShellPainter(),
            new SeaweedPainter(), new UrchinPainter(), new ShrimpNetPainter(), new BucketPainter(), new PerchedGullPainter(),
            new SeagullPainter(), new YachtPainter(), new BuoyPainter(), new LighthousePainter(), new CloudPainter(),
            new SunhatPainter(), new FlipFlopsPainter(), new CoolboxPainter(), new KitePainter(), new TowelPainter(),
            new BeachBallPainter(), new WindbreakPainter(), new PersonPainter("poolchild", PersonRole.Child, PersonPose.Reaching),
            new PersonPainter("explorer", PersonRole.Tourist, PersonPose.Walking), new PersonPainter("parent", PersonRole.Local, PersonPose.Waving),
        }, BeachKit.PALETTE)
    {
    }

    /// <summary>
    /// Bounds of 128 and 150 keep the sky zone open: it runs from 40 to h - 40, so it is 48 to 70
    /// units high.
    /// </summary>
    private static float Horizon(int seed) => Hash.Range(seed, 0, 128, 150);

    private static bool CliffLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    private static bool Overcast(int seed) => Hash.Unit(seed, 2) < 0.3f;

    /// <summary>
    /// The light comes from the seaward side: with the cliff on the left this gives 1, and
    /// PaintScenery puts the sun at x = 820.
    /// </summary>
    protected override float LightFor(int seed) => CliffLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var h = Horizon(seed);
        var left = CliffLeft(seed);
        // The two choices mirror each other about x = 472.5, as 330 + 615 = 945 shows. With the
        // cliff on the left the sea starts at 330, beyond the cliff's foot at 320, so boats and
        // buoys are anchored clear of the land.
        var openSea = left ? new SKRect(330, h + 16, 905, h + 64) : new SKRect(40, h + 16, 615, h + 64);
        var sky = new Zone[] { new AreaZone(left ? new SKRect(340, 40, 885, h - 40) : new SKRect(60, 40, 605, h - 40)) };
        var sea = new Zone[] { new GroundZone(openSea, 0.38f, 0.55f) };
        var shelf = new Zone[] { new GroundZone(new SKRect(20, SHELF + 20, 925, 530), 0.8f, 1.06f) };
        var sandBand = new Zone[] { new GroundZone(new SKRect(left ? 300 : 30, h + 90, left ? 915 : 645, SHELF - 6), 0.5f, 0.62f) };
        var crabs = new[] { BeachKit.PALETTE[0], BeachKit.PALETTE[1], new SKColor(230, 90, 60) };
        var stars = new[] { BeachKit.PALETTE[0], BeachKit.PALETTE[1], BeachKit.PALETTE[2], BeachKit.PALETTE[7] };
        return new KindRule[]
        {
            new(P("rock"), 0.8f, 1.05f, shelf) { MinCount = 2, MaxCount = 5, Weight = 0.5f, IsScenery = true, Primaries = BeachKit.ROCK, Secondaries = [new SKColor(90, 150, 80), new SKColor(120, 110, 60)] },
            new(P("seaweed"), 0.55f, 0.7f, shelf) { MaxCount = 6, Weight = 0.7f, Cluster = 0.4f, Primaries = [new SKColor(110, 150, 70), new SKColor(150, 130, 60), new SKColor(70, 140, 90)] },
            new(P("crab"), 0.65f, 0.75f, shelf.Concat(sandBand).ToArray()) { MinCount = 2, MaxCount = 5, Weight = 1f, Primaries = crabs },
            new(P("starfish"), 0.7f, 0.85f, shelf) { MaxCount = 6, Weight = 0.9f, Primaries = stars },
            new(P("shell"), 0.68f, 0.8f, shelf.Concat(sandBand).ToArray()) { MaxCount = 7, Weight = 1f, Cluster = 0.4f, Primaries = [BeachKit.PALETTE[8], BeachKit.PALETTE[1], new SKColor(250, 200, 170)] },
            new(P("urchin"), 0.7f, 0.8f, shelf) { MaxCount = 4, Weight = 0.7f, Primaries = [BeachKit.PALETTE[7], new SKColor(90, 60, 130), new SKColor(60, 40, 70)] },
            new(P("shrimpnet"), 0.66f, 0.72f, shelf) { MaxCount = 3, Weight = 0.6f, Primaries = BeachKit.BRIGHT, Secondaries = BeachKit.BRIGHT },
            new(P("bucket"), 0.75f, 0.85f, shelf) { MaxCount = 4, Weight = 0.7f, Primaries = BeachKit.BRIGHT },
            new(P("perchedgull"), 0.62f, 0.7f, shelf.Concat(sandBand).ToArray()) { MaxCount = 5, Weight = 0.7f, Primaries = BeachKit.GULL },
            new(P("seagull"), 0.5f, 0.7f, sky) { MinCount = 2, MaxCount = 6, Weight = 0.9f, MaxRotation = 10f, Primaries = BeachKit.GULL },
            new(P("kite"), 0.55f, 0.7f, sky) { MaxCount = 2, Weight = 0.5f, MaxRotation = 10f, Primaries = BeachKit.BRIGHT },
            new(P("yacht"), 0.9f, 1f, sea) { MinCount = 1, MaxCount = 4, Weight = 0.5f, Primaries = BeachKit.BRIGHT, Forbid = [DifferenceKind.Rotated] },
            new(P("buoy"), 0.9f, 1f, sea) { MaxCount = 3, Weight = 0.4f, Primaries = [BeachKit.PALETTE[0], BeachKit.PALETTE[1], BeachKit.PALETTE[2]] },
            new(P("sunhat"), 0.85f, 1f, shelf.Concat(sandBand).ToArray()) { MaxCount = 3, Weight = 0.5f, Primaries = BeachKit.BRIGHT },
            new(P("flipflops"), 0.85f, 1f, shelf.Concat(sandBand).ToArray()) { MaxCount = 2, Weight = 0.5f, Primaries = BeachKit.BRIGHT },
            new(P("towel"), 0.6f, 0.7f, sandBand) { MaxCount = 2, Weight = 0.4f, Primaries = BeachKit.BRIGHT, CastsShadow = false },
            new(P("beachball"), 0.8f, 0.9f, sandBand) { MaxCount = 2, Weight = 0.4f, Primaries = BeachKit.BRIGHT },
            new(P("windbreak"), 0.65f, 0.75f, sandBand) { MaxCount = 2, Weight = 0.4f, Primaries = BeachKit.BRIGHT },
            new(P("explorer"), 0.85f, 0.9f, shelf) { MaxCount = 1, Weight = 0.4f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new(P("parent"), 0.6f, 0.65f, sandBand) { MaxCount = 1, Weight = 0.4f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new(P("coolbox"), 0.85f, 1f, sandBand) { MaxCount = 3, Weight = 0.4f, Primaries = BeachKit.BRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Narrower than the shelf zone in Rules by 50 units at each side, which leaves room for a
        // group to spread from its anchor: the catch runs from the crab at -54 to the child at 76.
        var shelf = new Zone[] { new GroundZone(new SKRect(70, SHELF + 40, 875, 520), 0.8f, 1.04f) };
        // RestsOn = 0 is the rock's place in the list, so the rock must stay first for the gull to
        // perch on it.
        var boulder = new Vignette("boulder", shelf,
        [
            new VignettePart(P("rock"), 0, 0) { IsScenery = true, Primaries = BeachKit.ROCK, Secondaries = [new SKColor(90, 150, 80), new SKColor(120, 110, 60)] },
            new VignettePart(P("perchedgull"), 0) { RestsOn = 0, Scale = 0.65f, Primaries = BeachKit.GULL },
            new VignettePart(P("seaweed"), 52, 4) { Scale = 0.5f, Chance = 0.6f, Primaries = [new SKColor(110, 150, 70), new SKColor(70, 140, 90)] },
        ]) { MinCount = 1, MaxCount = 2, Weight = 0.7f };
        var catchOfDay = new Vignette("catch", shelf,
        [
            new VignettePart(P("bucket"), 0, 0) { Scale = 0.8f, Primaries = BeachKit.BRIGHT },
            new VignettePart(P("shrimpnet"), 34, -4) { Scale = 0.75f, Primaries = BeachKit.BRIGHT, Secondaries = BeachKit.BRIGHT },
            new VignettePart(P("poolchild"), 76, 6) { FacesGroupWay = false, Scale = 1.15f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new VignettePart(P("crab"), -54, 8) { Scale = 0.75f, Chance = 0.7f, Primaries = [BeachKit.PALETTE[0], new SKColor(230, 90, 60)] },
        ]) { MinCount = 1, MaxCount = 2, Weight = 0.5f };
        return [boulder, catchOfDay];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var h = Horizon(seed);
        var left = CliffLeft(seed);
        // The base sits at h - 8 and the scale fits a height of 195 into h - 16, so the top ends
        // about 8 units below the picture's edge. With h = 128 the scale is 112 / 195 = 0.57, with
        // h = 150 it is 0.69; the cap of 0.72 would count only from h = 157 up.
        var list = new List<Fixture>
        {
            // As tall as the sky above the headland allows.
            new(P("lighthouse"), new SKPoint(left ? Hash.Range(seed, 3, 120, 200) : WIDTH - Hash.Range(seed, 3, 120, 200), h - 8), Math.Min(0.72f, (h - 16) / 195f))
            {
                Layer = 0,
                Primaries = [new SKColor(220, 60, 60), new SKColor(50, 100, 200), new SKColor(40, 140, 110)],
            },
        };

        // Two or three pools across the rock shelf, never touching.
        var pools = 2 + Hash.Pick(seed, 4, 2);
        for (var i = 0; i < pools; i++)
        {
            // Each pool gets an equal strip and may stray a sixth of its width from the strip's
            // middle, so neighbouring centres are at least two thirds of a strip apart before the
            // clamp. With two pools a strip is half the picture wide, with three a third.
            var width = WIDTH / pools;
            var x = width * i + width / 2 + Hash.Range(seed, 5 + i, -width / 6, width / 6);
            var y = Hash.Range(seed, 10 + i, SHELF + 60, 470);
            // The clamp holds a pool's anchor at least 132 units from either side of the picture.
            // Draws start at 5, 10 and 15, so up to five pools could be placed before one pool's
            // numbers ran into another's.
            list.Add(new Fixture(P("rockpool"), new SKPoint(Math.Clamp(x, 132f, WIDTH - 132f), y), Hash.Range(seed, 15 + i, 0.85f, 1.05f))
            {
                Layer = 0,
                IsScenery = false,
                Primaries = [new SKColor(70, 170, 190), new SKColor(60, 150, 180), new SKColor(90, 180, 170)],
                Secondaries = [BeachKit.PALETTE[1], BeachKit.PALETTE[2], BeachKit.PALETTE[8]],
                Forbid = [DifferenceKind.Recoloured],
            });
        }

        for (var i = 0; i < 2; i++)
        {
            // Both ranges lie on the seaward side, away from the lighthouse. With the cliff on the
            // left, cloud 0 falls between x 420 and 520 and cloud 1 between 650 and 750; on the
            // right the ranges are 90 to 190 and 320 to 420.
            var x = left ? Hash.Range(seed, 20 + i, 420 + i * 230, 520 + i * 230) : Hash.Range(seed, 20 + i, 90 + i * 230, 190 + i * 230);
            list.Add(new Fixture(P("cloud"), new SKPoint(x, Hash.Range(seed, 22 + i, 60, h - 30)), Hash.Range(seed, 24 + i, 0.55f, 0.7f))
            {
                Layer = 0,
                Primaries = Overcast(seed) ? [new SKColor(210, 214, 224)] : [SKColors.White],
            });
        }

        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var h = Horizon(seed);
        var left = CliffLeft(seed);
        var grey = Overcast(seed);
        var tint = Hash.Range(seed, 6, 0f, 0.1f);
        var skyTop = grey ? new SKColor(150, 170, 196) : ColorMath.Lighten(new SKColor(80, 160, 230), tint);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, h), skyTop, grey ? new SKColor(226, 230, 236) : new SKColor(214, 238, 250));
        if (!grey)
        {
            Backdrop.Sun(canvas, left ? 820 : 125, 52, 24, new SKColor(255, 230, 110));
        }

        var sea = grey ? new SKColor(70, 120, 150) : new SKColor(40, 130, 196);
        // The sea is painted to h + 90 though the beach starts near h + 84, so the beach's wavy
        // edge has water behind it.
        Backdrop.Vertical(canvas, new SKRect(0, h, WIDTH, h + 90), sea, ColorMath.Lighten(sea, 0.3f));
        using (var waves = new SKPath())
        {
            for (var row = 0; row < 4; row++)
            {
                for (var x = Hash.Range(seed, 30 + row, 0, 50); x < WIDTH; x += 60 + row * 12)
                {
                    var y = h + 10 + row * 16;
                    waves.MoveTo(x, y);
                    waves.QuadTo(x + 8 + row * 2, y - 3, x + 16 + row * 4, y);
                }
            }

            Toon.Stroke(canvas, waves, new SKColor(255, 255, 255, 110), 1.8f);
        }

        var sand = BeachKit.SAND[Hash.Pick(seed, 7, 3)];
        using (var beach = Backdrop.Hills(WIDTH, HEIGHT, h + 84, 4, 180, seed))
        {
            Backdrop.FillHills(canvas, beach, ColorMath.Darken(sand, 0.1f), sand);
        }

        using (var foam = Backdrop.Hills(WIDTH, h + 88, h + 83, 4, 180, seed))
        {
            Toon.Stroke(canvas, foam, new SKColor(255, 255, 255, 210), 4f);
        }

        // The headland: a cliff with a grassy top, falling to the rocks.
        var rockColour = ColorMath.Mix(new SKColor(150, 130, 120), new SKColor(130, 126, 136), Hash.Unit(seed, 8));
        using (var cliff = new SKPath())
        {
            // One set of numbers draws both sides: x is edge + dir * distance, so 250 means x =
            // 250 on the left and WIDTH - 250 on the right.
            var edge = left ? 0f : WIDTH;
            var dir = left ? 1f : -1f;
            cliff.MoveTo(edge, h - 14);
            cliff.LineTo(edge + dir * 250, h - 8);
            // The foot goes 10 units past SHELF so that the foreground rock, painted later, covers
            // it.
            cliff.CubicTo(edge + dir * 290, h + 40, edge + dir * 270, h + 120, edge + dir * 320, SHELF + 10);
            cliff.LineTo(edge, SHELF + 10);
            cliff.Close();
            Toon.Flat(canvas, cliff, rockColour);
            using var turf = new SKPath();
            turf.MoveTo(edge, h - 20);
            // The turf reaches 4 units further than the cliff's top corner, 254 against 250, and
            // so hangs over its edge.
            turf.LineTo(edge + dir * 254, h - 12);
            turf.QuadTo(edge + dir * 262, h - 2, edge + dir * 248, h + 2);
            turf.LineTo(edge, h + 4);
            turf.Close();
            Toon.Flat(canvas, turf, grey ? new SKColor(110, 150, 90) : new SKColor(120, 180, 90));
            using var strata = new SKPath();
            for (var i = 1; i < 5; i++)
            {
                // The four lines fall 40 units apart from h + 40; the lowest, h + 160, is 310 at
                // most and stays above the cliff's foot at 328.
                var y = h + i * 40f;
                strata.MoveTo(edge, y);
                strata.LineTo(edge + dir * (240 + i * 16), y + 6);
            }

            Toon.Stroke(canvas, strata, ColorMath.Darken(rockColour, 0.18f), 2f);
        }

        // The shelf of rock in the foreground, wet near the bottom.
        using (var shelf = Backdrop.Hills(WIDTH, HEIGHT, SHELF, 10, 140, seed + 3))
        {
            // Cliff, shelf and cracks are all shades of rockColour, so the headland and the
            // foreground look like one stone. The shelf's outline uses seed + 3, which keeps it
            // from copying the beach's curve.
            Backdrop.FillHills(canvas, shelf, ColorMath.Lighten(rockColour, 0.12f), ColorMath.Darken(rockColour, 0.1f));
        }

        using var cracks = new SKPath();
        for (var i = 0; i < 14; i++)
        {
            // Draws 40 to 53 give x and 60 to 73 give y; beyond 20 cracks the two ranges would
            // overlap. The y starts 30 units below SHELF, clear of the rock's wavy edge.
            var x = Hash.Range(seed, 40 + i, 0, WIDTH);
            var y = Hash.Range(seed, 60 + i, SHELF + 30, HEIGHT - 10);
            cracks.MoveTo(x - 26, y);
            cracks.QuadTo(x, y + 6, x + 30, y - 2);
        }

        Toon.Stroke(canvas, cracks, ColorMath.Darken(rockColour, 0.22f), 2f);
    }
}
