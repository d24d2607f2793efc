/*
 * Describes a coral reef scene through the hooks of ThemeBase: rules for scattered kinds, groups
 * such as shoals and coral heads, and a painted background. Ridge and FLOOR link them: the seed
 * gives one ridge height, which sets both the zones for distant fish and the far reef in the
 * painting, while FLOOR does the same for the sand. Swimmers are split between a near and a far
 * zone, the far one with smaller scales. Shared colours and water effects come from UnderseaKit.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>
/// A sunlit coral reef in shallow water: shoals over the coral heads, a turtle cruising by, anemones with
/// their clownfish, crabs and starfish on the sand between.
/// </summary>
internal sealed class UnderseaReefTheme : ThemeBase
{
    private const float FLOOR = 404f;

    /// <summary>
    /// Each row is a gradient from top to bottom. The middle colour, water[1], also tints the far
    /// reef, the coral silhouettes and the distant fish, so a new row needs at least two colours
    /// and recolours them too.
    /// </summary>
    private static readonly SKColor[][] WATERS =
    {
        new SKColor[] { new(120, 222, 236), new(48, 160, 210), new(24, 90, 160) },
        new SKColor[] { new(130, 230, 220), new(40, 170, 190), new(20, 100, 150) },
        new SKColor[] { new(140, 210, 246), new(60, 140, 220), new(34, 70, 160) },
    };

    public UnderseaReefTheme()
        : base("undersea-reef", new IItemPainter[]
        {
            new FishPainter(), new AngelfishPainter(), new PufferPainter(), new JellyfishPainter(), new TurtlePainter(),
            new CrabPainter(), new StarfishPainter(), new ShellPainter(), new SeaweedPainter(), new CoralPainter(),
            new UrchinPainter(), new SeahorsePainter(), new AnemonePainter(), new RockPainter(), new OctopusPainter(),
            new DiverPainter(),
        }, UnderseaKit.PALETTE)
    {
    }

    /// <summary>
    /// Rules, Vignettes and PaintScenery each call this and must get the same height for a seed, or
    /// distant fish would no longer hover over the painted ridge. Key 1 is what keeps them in step.
    /// </summary>
    private static float Ridge(int seed) => Hash.Range(seed, 1, 300, 336);

    protected override float LightFor(int seed) => Hash.Unit(seed, 2) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var ridge = Ridge(seed);
        var near = new GroundZone(new SKRect(60, 60, 885, FLOOR - 40), 0.8f, 1f) { Support = ItemSupport.Floating };
        // This band follows the ridge: with a ridge at 320 it runs from y 240 to 310, just above
        // the far reef.
        var far = new GroundZone(new SKRect(60, ridge - 80, 885, ridge - 10), 0.5f, 0.62f) { Support = ItemSupport.Floating };
        var floor = new Zone[] { new GroundZone(new SKRect(16, FLOOR + 18, 929, 530), 0.78f, 1.04f) };
        // The strip at the back of the sand runs from y 404 to 444 and overlaps the floor zone,
        // which starts at 422. Coral may use both; rock and seaweed keep to the strip, behind most
        // of the sand.
        var back = new Zone[] { new GroundZone(new SKRect(16, FLOOR, 929, FLOOR + 40), 0.76f, 0.84f) };
        var p = UnderseaKit.PALETTE;
        return new KindRule[]
        {
            new(P("coral"), 0.8f, 0.95f, back.Concat(floor).ToArray()) { MinCount = 3, MaxCount = 7, Weight = 0.8f, Primaries = [p[0], p[1], p[8], p[9], p[2]] },
            new(P("rock"), 0.8f, 0.95f, back) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = UnderseaKit.SAND_ROCK, Secondaries = UnderseaKit.WEED },
            new(P("seaweed"), 0.6f, 0.65f, back) { MaxCount = 5, Weight = 0.5f, Cluster = 0.4f, Primaries = UnderseaKit.WEED },
            new(P("anemone"), 0.8f, 0.95f, floor) { MaxCount = 4, Weight = 0.6f, Primaries = [p[9], p[8], p[3]], Secondaries = [p[2], p[10]] },
            new(P("crab"), 0.65f, 0.78f, floor) { MaxCount = 4, Weight = 0.7f, Primaries = [p[0], p[1], new SKColor(230, 70, 60)] },
            new(P("starfish"), 0.75f, 0.9f, floor) { MaxCount = 5, Weight = 0.8f, Primaries = [p[0], p[1], p[2], p[8]] },
            new(P("shell"), 0.7f, 0.85f, floor) { MaxCount = 5, Weight = 0.8f, Cluster = 0.4f, Primaries = [p[0], p[2], new SKColor(250, 200, 170)] },
            new(P("urchin"), 0.75f, 0.9f, floor) { MaxCount = 4, Weight = 0.6f, Primaries = [p[8], p[7], new SKColor(90, 60, 130)] },
            new(P("octopus"), 0.7f, 0.85f, floor) { MaxCount = 1, Weight = 0.4f, Primaries = [p[0], p[8], p[1]] },
            new(P("turtle"), 1f, 1.06f, [near]) { MaxCount = 1, Weight = 0.4f, MaxRotation = 10f, Primaries = [new SKColor(110, 160, 80), p[4], new SKColor(170, 130, 80)] },
            new(P("fish"), 0.64f, 0.8f, [near, far]) { MaxCount = 15, Weight = 0.8f, MaxRotation = 10f, Primaries = UnderseaKit.FISH },
            new(P("angelfish"), 0.64f, 0.8f, [near, far]) { MaxCount = 7, Weight = 0.6f, MaxRotation = 8f },
            new(P("puffer"), 0.66f, 0.8f, [near]) { MaxCount = 3, Weight = 0.6f, MaxRotation = 10f },
            new(P("jellyfish"), 0.7f, 0.82f, [near]) { MaxCount = 2, Weight = 0.3f, MaxRotation = 10f, Primaries = [p[0], p[6], p[8], p[9]] },
            new(P("seahorse"), 0.66f, 0.78f, [near]) { MaxCount = 2, Weight = 0.3f, MaxRotation = 8f },
            new(P("diver"), 0.72f, 0.76f, [near]) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Primaries = [new SKColor(60, 70, 90), p[7]], Secondaries = [p[2], p[1], p[3]] },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var ridge = Ridge(seed);
        // The left edge is at 200, not 60 as in Rules, as the followers in a shoal of 6 trail up
        // to 124 behind the lead fish at full scale.
        var near = new GroundZone(new SKRect(200, 90, 885, FLOOR - 60), 0.64f, 0.78f) { Support = ItemSupport.Floating };
        var far = new GroundZone(new SKRect(200, ridge - 70, 885, ridge - 20), 0.5f, 0.6f) { Support = ItemSupport.Floating };
        var floor = new Zone[] { new GroundZone(new SKRect(70, FLOOR + 40, 875, 520), 0.8f, 1f) };
        var p = UnderseaKit.PALETTE;
        // A coral head is built around a coral at (0, 0), with an anemone to its right in about
        // four of five cases and, to its left, either a starfish or a shell. The offsets are small
        // enough for the pieces to read as one group.
        var head = new Vignette("coralhead", floor,
        [
            new VignettePart(P("coral"), 0, 0) { Primaries = [p[0], p[1], p[8], p[9]] },
            new VignettePart(P("anemone"), 58, 6) { Scale = 0.8f, Chance = 0.8f, Primaries = [p[9], p[3]], Secondaries = [p[2], p[10]] },
            new VignettePart([P("starfish"), P("shell")], -52, 8) { Scale = 0.8f, Primaries = [p[0], p[1], p[2]] },
        ]) { MinCount = 1, MaxCount = 2, Weight = 0.6f };
        return
        [
            UnderseaKit.Shoal("shoal", [near], P("fish"), [p[Hash.Pick(seed, 3, 3)]], 6),
            UnderseaKit.Shoal("farshoal", [far], P("fish"), [p[5], p[6]], 5),
            UnderseaKit.Shoal("angels", [near], P("angelfish"), [p[2], p[8]], 3),
            head,
        ];
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // Painting runs from far to near: water, surface, rays, far reef, coral silhouettes,
        // distant fish, sand, ripples, bubbles. Taking the row count from WATERS.Length lets new
        // rows join the choice.
        var water = WATERS[Hash.Pick(seed, 0, WATERS.Length)];
        var ridge = Ridge(seed);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HEIGHT), water);
        UnderseaKit.Surface(canvas, seed, 18, new SKColor(255, 255, 255, 70));
        // The rays start on the side LightFor names: 100 to 300 for the left, 645 to 845 for the
        // right.
        Backdrop.Rays(canvas, LightFor(seed) < 0 ? Hash.Range(seed, 4, 100, 300) : Hash.Range(seed, 4, 645, 845), -60, 560, 7, seed, SKColors.White, 0.16f);
        // The far reef is built down to FLOOR + 30, which is 20 below the base line of the sand
        // painted later, so the sand covers its lower edge. At 0.85 opacity the water shows
        // through and makes it look distant.
        using (var farReef = Backdrop.Hills(WIDTH, FLOOR + 30, ridge, 50, 110, seed + 4))
        {
            Backdrop.FillHills(canvas, farReef, ColorMath.Alpha(ColorMath.Lighten(water[1], 0.25f), 0.85f), ColorMath.Alpha(water[1], 0.85f));
        }

        // Far coral silhouettes along the ridge.
        using (var fans = new SKPath())
        {
            for (var i = 0; i < 9; i++)
            {
                var x = Hash.Range(seed, 60 + i, 20, 925);
                var y = ridge + Hash.Range(seed, 70 + i, 10, 40);
                var r = Hash.Range(seed, 80 + i, 14, 26);
                // The centre is raised by r, so the main circle rests on y; two smaller ones at
                // its sides make a lumpy clump. With r 20 the radii are 20, 14 and 12. They share
                // one path and one fill, so overlaps leave no seams.
                fans.AddCircle(x, y - r, r);
                fans.AddCircle(x - r * 0.8f, y - r * 0.6f, r * 0.7f);
                fans.AddCircle(x + r * 0.8f, y - r * 0.5f, r * 0.6f);
            }

            Toon.Flat(canvas, fans, ColorMath.Mix(water[1], new SKColor(230, 120, 150), 0.25f));
        }

        // The school's area ends 30 above the ridge, and its pale water colour keeps it in the
        // haze. The later sand layer goes over whatever lies lower.
        UnderseaKit.FarFish(canvas, seed, new SKRect(100, ridge - 120, 845, ridge - 30), ColorMath.Lighten(water[1], 0.25f), 9);
        var sand = ColorMath.Mix(new SKColor(250, 226, 170), new SKColor(240, 214, 180), Hash.Unit(seed, 5));
        using (var floor = Backdrop.Hills(WIDTH, HEIGHT, FLOOR + 10, 14, 240, seed + 6))
        {
            Backdrop.FillHills(canvas, floor, sand, ColorMath.Darken(sand, 0.08f));
        }

        // The ripples get the same top and sand colour as the floor just painted, so they start on
        // the sand and show as a slightly darker shade of it.
        UnderseaKit.Ripples(canvas, seed, FLOOR + 10, sand);
        UnderseaKit.Bubbles(canvas, seed, FLOOR - 10, 3);
    }
}
