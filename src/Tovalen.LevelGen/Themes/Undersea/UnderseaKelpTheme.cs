/*
 * Describes a kelp forest scene through the hooks of ThemeBase: rules for scattered kinds, shoals
 * as ready-made groups, fixed stalks at the edges, and a painted background. Choices are drawn
 * from Hash with the seed and a key number, so a changed key changes the scenes that seeds give.
 * FLOOR ties the placement zones to the painted sea bed, and LightFor also decides from which side
 * the rays fall. Colours, shoals and water effects come from UnderseaKit.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>
/// A cool green kelp forest over a rocky floor: tall stalks frame the view, a seal twists between them,
/// fish shoal in the clearings, crabs and urchins keep to the rocks.
/// </summary>
internal sealed class UnderseaKelpTheme : ThemeBase
{
    /// <summary>
    /// The height of the sea bed's line. Zones, far stalks, pebbles and bubbles are placed relative
    /// to it, so they move together when it changes.
    /// </summary>
    private const float FLOOR = 432f;

    public UnderseaKelpTheme()
        : base("undersea-kelp", new IItemPainter[]
        {
            new KelpPainter(), new SealPainter(), new FishPainter(), new AngelfishPainter(), new JellyfishPainter(),
            new CrabPainter(), new StarfishPainter(), new ShellPainter(), new UrchinPainter(), new RockPainter(),
            new SeahorsePainter(), new PufferPainter(), new SeaweedPainter(), new AnemonePainter(), new OctopusPainter(),
            new DiverPainter(),
        }, UnderseaKit.PALETTE)
    {
    }

    private static int Stalks(int seed) => 2;

    protected override float LightFor(int seed) => Hash.Unit(seed, 2) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Swimmers get y 60 to 392, which ends 54 above the floor zone's top at 446. The sides
        // stop well short of the stalks, which stand 68 to 84 from the edges.
        var water = new GroundZone(new SKRect(180, 60, 765, FLOOR - 40), 0.78f, 1f) { Support = ItemSupport.Floating };
        var floor = new Zone[] { new GroundZone(new SKRect(150, FLOOR + 14, 795, 530), 0.8f, 1.04f) };
        // The numbers in p[...] are positions in the shared palette, so reordering that array
        // recolours these rules.
        var p = UnderseaKit.PALETTE;
        return new KindRule[]
        {
            new(P("rock"), 0.85f, 1f, floor) { MinCount = 1, MaxCount = 2, Weight = 0.4f, IsScenery = true, Primaries = UnderseaKit.SAND_ROCK, Secondaries = UnderseaKit.WEED },
            new(P("seaweed"), 0.55f, 0.62f, floor) { MaxCount = 5, Weight = 0.5f, Primaries = UnderseaKit.WEED },
            new(P("anemone"), 0.8f, 0.9f, floor) { MaxCount = 3, Weight = 0.5f, Primaries = [p[9], p[8], p[3]], Secondaries = [p[2], p[10]] },
            new(P("crab"), 0.65f, 0.75f, floor) { MinCount = 1, MaxCount = 5, Weight = 0.8f, Primaries = [p[0], p[1], new SKColor(230, 70, 60)] },
            new(P("starfish"), 0.8f, 0.95f, floor) { MaxCount = 5, Weight = 0.8f, Primaries = [p[0], p[1], p[2], p[8]] },
            new(P("shell"), 0.75f, 0.9f, floor) { MaxCount = 5, Weight = 0.6f, Primaries = [p[0], p[2], new SKColor(250, 200, 170)] },
            new(P("urchin"), 0.8f, 0.95f, floor) { MaxCount = 5, Weight = 0.8f, Cluster = 0.4f, Primaries = [p[8], p[7], new SKColor(90, 60, 130)] },
            new(P("octopus"), 0.7f, 0.85f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = [p[0], p[8], p[1]] },
            new(P("seal"), 0.74f, 0.8f, [water]) { MinCount = 1, MaxCount = 1, Weight = 0.4f, MaxRotation = 16f, Primaries = [new SKColor(130, 130, 140), new SKColor(150, 130, 110), new SKColor(110, 116, 130)] },
            new(P("fish"), 0.62f, 0.78f, [water]) { MaxCount = 14, Weight = 0.6f, MaxRotation = 10f, Primaries = UnderseaKit.FISH },
            new(P("angelfish"), 0.62f, 0.78f, [water]) { MaxCount = 5, Weight = 0.5f, MaxRotation = 8f },
            new(P("jellyfish"), 0.7f, 0.82f, [water]) { MaxCount = 2, Weight = 0.3f, MaxRotation = 10f, Primaries = [p[0], p[6], p[8], p[9]] },
            new(P("seahorse"), 0.66f, 0.78f, [water]) { MaxCount = 2, Weight = 0.3f, MaxRotation = 8f },
            new(P("puffer"), 0.66f, 0.8f, [water]) { MaxCount = 3, Weight = 0.5f, MaxRotation = 10f },
            new(P("diver"), 0.72f, 0.76f, [water]) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Primaries = [new SKColor(60, 70, 90), p[7]], Secondaries = [p[2], p[1], p[3]] },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // The left edge is at 340, not 180 as in Rules, because a shoal's followers trail up to
        // 124 behind the lead fish at full scale.
        var water = new GroundZone(new SKRect(340, 80, 765, FLOOR - 80), 0.62f, 0.76f) { Support = ItemSupport.Floating };
        var p = UnderseaKit.PALETTE;
        return
        [
            UnderseaKit.Shoal("shoal", [water], P("fish"), [p[Hash.Pick(seed, 3, 4) + 5]], 6) with { MaxCount = 2 },
            UnderseaKit.Shoal("angels", [water], P("angelfish"), [p[2], p[6]], 3),
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // Near stalks at both edges frame the forest; they never change.
        var list = new List<Fixture>();
        var stalks = Stalks(seed);
        for (var i = 0; i < stalks; i++)
        {
            // Even stalks go to the left edge and odd ones to the right, mirrored, at an offset
            // from the same range, so the frame stays balanced.
            var edge = i % 2 == 0;
            var x = edge ? Hash.Range(seed, 10 + i, 68, 84) : WIDTH - Hash.Range(seed, 10 + i, 68, 84);
            // The second stalk stands 6 higher than the first. Dividing by KelpPainter.SIZE makes
            // up for that constant: the smaller it is, the larger the fixture's scale, so 1.3 to
            // 1.4 stays the intended size.
            list.Add(new Fixture(P("kelp"), new SKPoint(x, HEIGHT - 14 - i * 6), Hash.Range(seed, 20 + i, 1.3f, 1.4f) / KelpPainter.SIZE)
            {
                Layer = 5,
                Changeable = false,
                IsScenery = false,
                Mirrored = !edge,
                Primaries = [new SKColor(96, 130, 50), new SKColor(80, 120, 60)],
                DetailMask = 1,
            });
        }

        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The order below is the depth order: water, surface, rays, far stalks, sea bed, pebbles,
        // bubbles. Moving a step changes what covers what.
        var tint = Hash.Range(seed, 3, -0.06f, 0.06f);
        var top = ColorMath.Lighten(new SKColor(120, 200, 180), tint);
        var mid = new SKColor(50, 140, 130);
        var deep = new SKColor(24, 80, 90);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HEIGHT), top, mid, deep);
        UnderseaKit.Surface(canvas, seed, 14, new SKColor(255, 255, 240, 60));
        // The rays start on the side that LightFor names, 200 for the left and 745 for the right,
        // so the painted light agrees with the light given to the rest of the theme.
        Backdrop.Rays(canvas, LightFor(seed) < 0 ? 200 : 745, -60, 560, 6, seed, new SKColor(255, 255, 220), 0.14f);

        // Far stalks fading into the green, in two rows for depth.
        for (var row = 0; row < 2; row++)
        {
            // The second row reads as nearer: its colour is mixed 0.5 instead of 0.3 away from the
            // water, its opacity is 0.8 instead of 0.6, and its stroke is 8 wide instead of 5.
            var colour = ColorMath.Mix(mid, new SKColor(70, 110, 60), 0.3f + row * 0.2f);
            using var far = new SKPath();
            for (var i = 0; i < 9; i++)
            {
                var x = Hash.Range(seed, 40 + row * 20 + i, 0, WIDTH);
                var sway = Hash.Range(seed, 60 + row * 20 + i, -24, 24);
                // The feet reach 10 below FLOOR so that the sea bed, painted afterwards, can cover
                // them.
                far.MoveTo(x, FLOOR + 10);
                // Opposite signs of sway on the two control points bend the stalk into an S, which
                // ends half a sway to the side at the top of the picture.
                far.CubicTo(x + sway, 300, x - sway, 150, x + sway / 2, 0);
            }

            Toon.Stroke(canvas, far, ColorMath.Alpha(colour, 0.6f + row * 0.2f), 5f + row * 3f);
        }

        var rock = ColorMath.Mix(new SKColor(120, 130, 120), new SKColor(140, 130, 110), Hash.Unit(seed, 5));
        using (var floor = Backdrop.Hills(WIDTH, HEIGHT, FLOOR, 18, 170, seed + 6))
        {
            Backdrop.FillHills(canvas, floor, ColorMath.Lighten(rock, 0.1f), ColorMath.Darken(rock, 0.12f));
        }

        using var pebbles = new SKPath();
        for (var i = 0; i < 26; i++)
        {
            // Create takes left, top, width and height. With a height of 7 and a top of at most
            // HEIGHT - 8, a pebble stays inside the picture's lower edge. The key blocks start 30
            // apart, so more than 30 pebbles would make them overlap.
            pebbles.AddOval(SKRect.Create(Hash.Range(seed, 100 + i, 0, WIDTH), Hash.Range(seed, 130 + i, FLOOR + 20, HEIGHT - 8), Hash.Range(seed, 160 + i, 10, 22), 7));
        }

        Toon.Flat(canvas, pebbles, ColorMath.Darken(rock, 0.2f));
        UnderseaKit.Bubbles(canvas, seed, FLOOR - 20, 3);
    }
}
