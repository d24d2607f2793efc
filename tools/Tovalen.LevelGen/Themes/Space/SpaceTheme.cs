/*
 * Supplies the space theme in two halves: placement rules for its painters, and a backdrop for
 * them to stand on. Both take their choices from the seed, so one seed gives one scene, and both
 * must agree on the horizon and on the ground colour. The backdrop is layered from far to near:
 * sky, nebulae, stars, ringed giant, far hills, near ground and craters. No state changes after
 * construction.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A friendly corner of space: a starry sky with nebulae and a big ringed planet over a cratered moon.</summary>
internal sealed class SpaceTheme : ThemeBase
{
    /// <summary>
    /// Ties the backdrop to the rules. Moving it shifts the sky's lower edge, hills, craters and
    /// the top of both ground zones, but not the sky zone's fixed 330, the ground zone's 532 or the
    /// height of the giant.
    /// </summary>
    private const float HORIZON = 388f;

    /// <summary>
    /// The rules pick from this by position, for example 9 for near-white and 10 for grey, so
    /// inserting or reordering colours would recolour the items. It is static because it is handed
    /// to the base constructor, where instance fields can't be read.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(255, 112, 172), new(240, 82, 82), new(255, 162, 62), new(255, 222, 82), new(172, 232, 92),
        new(62, 210, 200), new(112, 192, 255), new(72, 100, 232), new(152, 102, 240), new(246, 246, 255),
        new(152, 152, 182),
    };

    /// <summary>
    /// A row needs at least three colours: the far hills are tinted with the second and third of
    /// the chosen sky.
    /// </summary>
    private static readonly SKColor[][] SKIES =
    {
        new SKColor[] { new(18, 16, 58), new(52, 34, 108), new(120, 70, 160) },
        new SKColor[] { new(10, 24, 66), new(30, 60, 120), new(70, 120, 170) },
        new SKColor[] { new(28, 14, 50), new(80, 30, 100), new(170, 70, 140) },
    };

    private static readonly SKColor[] GROUNDS = { new(196, 186, 220), new(214, 200, 196), new(180, 196, 214) };

    public SpaceTheme()
        : base("space", new Scenes.IItemPainter[]
        {
            new RocketPainter(), new UfoPainter(), new AstronautPainter(), new SatellitePainter(), new RingPlanetPainter(),
            new CometPainter(), new StarPainter(), new RoverPainter(), new FlagPainter(), new AlienPainter(),
            new MoonRockPainter(), new RobotPainter(), new CrystalPainter(), new DomePainter(),
        }, PALETTE)
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var sky = new Zone[] { new AreaZone(new SKRect(40, 40, 905, 330)) };
        var ground = new Zone[] { new GroundZone(new SKRect(14, HORIZON + 20, 931, 532), 0.8f, 1.04f) };
        // A narrow strip, y = 402 to 432, that keeps the domes near the horizon, while the general
        // ground zone runs from 408 to 532.
        var back = new Zone[] { new GroundZone(new SKRect(60, HORIZON + 14, 885, HORIZON + 44), 0.85f, 0.92f) };
        // The same seed, index 1 and count as in PaintScenery, so the first rock colour is the
        // very ground that is painted; change both picks together.
        var rock = new[] { GROUNDS[Hash.Pick(seed, 1, GROUNDS.Length)], PALETTE[10], new SKColor(170, 150, 190) };
        return new KindRule[]
        {
            new(P("dome"), 0.85f, 0.95f, back) { MaxCount = 2, Weight = 0.25f, IsScenery = true, Primaries = new[] { PALETTE[9], new SKColor(220, 226, 240) } },
            new(P("rocket"), 0.8f, 0.95f, sky) { MaxCount = 2, Weight = 0.4f, MaxRotation = 25f, Primaries = new[] { PALETTE[9], PALETTE[6], PALETTE[3] } },
            new(P("ufo"), 0.75f, 0.9f, sky) { MaxCount = 3, Weight = 0.7f, MaxRotation = 10f },
            new(P("astronaut"), 0.75f, 0.86f, sky.Concat(ground).ToArray()) { MaxCount = 4, Weight = 0.9f, MaxRotation = 10f, Primaries = new[] { PALETTE[2], PALETTE[3], PALETTE[5], PALETTE[6] } },
            new(P("satellite"), 0.7f, 0.84f, sky) { MaxCount = 3, Weight = 0.6f, MaxRotation = 10f, Primaries = new[] { PALETTE[7], PALETTE[6], PALETTE[8] }, Secondaries = new[] { PALETTE[3], PALETTE[2], PALETTE[10] } },
            new(P("planet"), 0.7f, 0.95f, sky) { MaxCount = 4, Weight = 0.8f },
            new(P("comet"), 0.7f, 0.9f, sky) { MaxCount = 3, Weight = 0.6f, MaxRotation = 15f, Primaries = new[] { PALETTE[5], PALETTE[6], PALETTE[3], PALETTE[0] } },
            new(P("star"), 0.6f, 0.9f, sky) { MinCount = 3, MaxCount = 12, Weight = 2f, MaxRotation = 20f, Primaries = new[] { PALETTE[3], PALETTE[2], PALETTE[0], PALETTE[5] } },
            new(P("rover"), 0.85f, 1f, ground) { MaxCount = 2, Weight = 0.5f },
            new(P("flag"), 0.85f, 1f, ground) { MaxCount = 3, Weight = 0.5f },
            new(P("alien"), 0.75f, 0.95f, ground) { MinCount = 2, MaxCount = 9, Weight = 1.6f, Cluster = 0.3f, Primaries = new[] { PALETTE[4], PALETTE[5], PALETTE[0], PALETTE[8], PALETTE[2] } },
            new(P("moonrock"), 0.7f, 0.95f, ground) { MaxCount = 8, Weight = 1.2f, Primaries = rock },
            new(P("robot"), 0.8f, 0.95f, ground) { MaxCount = 4, Weight = 0.8f },
            new(P("crystal"), 0.7f, 0.95f, ground) { MaxCount = 8, Weight = 1.2f, Cluster = 0.5f, Primaries = new[] { PALETTE[5], PALETTE[0], PALETTE[8], PALETTE[6] } },
        };
    }

    /// <summary>
    /// Hash numbers are fixed by seed and index, so separate uses take separate indexes: 0 and 1
    /// for the sky and ground, 10 to 32 for nebulae, 40 to 58 for craters, 60 to 63 for the giant.
    /// Reusing one would tie two features together. The scattered dots and hills use seed + 1 to
    /// seed + 5 instead.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var sky = SKIES[Hash.Pick(seed, 0, SKIES.Length)];
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HORIZON + 10), sky);
        for (var i = 0; i < 3; i++)
        {
            var x = Hash.Range(seed, 10 + i, 80, 860);
            var y = Hash.Range(seed, 20 + i, 60, 300);
            var r = Hash.Range(seed, 30 + i, 120, 200);
            var colour = i % 2 == 0 ? new SKColor(255, 120, 200) : new SKColor(100, 200, 255);
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                new[] { ColorMath.Alpha(colour, 0.28f), ColorMath.Alpha(colour, 0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawOval(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 0.6f), paint);
        }

        Sprinkle.Dots(canvas, new SKRect(0, 0, WIDTH, HORIZON), 220, seed + 1, new SKColor(255, 255, 255, 200), 0.6f, 1.6f);
        Sprinkle.Twinkles(canvas, new SKRect(0, 0, WIDTH, HORIZON - 40), 24, seed + 2, new SKColor(255, 250, 220), 3f, 7f);
        // Comes after the stars so none shine through the ball, and before the hills so that they
        // stay in front.
        PaintGiant(canvas, seed);

        var ground = GROUNDS[Hash.Pick(seed, 1, GROUNDS.Length)];
        using (var far = Backdrop.Hills(WIDTH, HORIZON + 30, HORIZON - 4, 34, 110, seed + 3))
        {
            // Mixing about half of the sky's colours into the ground makes these hills look hazy
            // and distant; the near ground below uses the ground colour without sky.
            Backdrop.FillHills(canvas, far, ColorMath.Mix(ground, sky[2], 0.55f), ColorMath.Mix(ground, sky[1], 0.5f));
        }

        using (var near = Backdrop.Hills(WIDTH, HEIGHT, HORIZON + 14, 12, 200, seed + 4))
        {
            Backdrop.FillHills(canvas, near, ColorMath.Lighten(ground, 0.15f), ColorMath.Darken(ground, 0.12f));
        }

        for (var i = 0; i < 9; i++)
        {
            var x = Hash.Range(seed, 40 + i, 20, 925);
            // One number sets both depth and size, so craters grow towards the viewer: t = 0 gives
            // y = 418 and r = 14, and t near 1 gives almost HEIGHT - 10 and 44. With more than ten
            // craters, 40 + i would run into the indexes used here.
            var t = Hash.Unit(seed, 50 + i);
            var y = HORIZON + 30 + t * (HEIGHT - HORIZON - 40);
            var r = 14 + 30 * t;
            using var crater = Shapes.Ellipse(x, y, r, r * 0.32f);
            Toon.Flat(canvas, crater, ColorMath.Darken(ground, 0.18f));
            using var rim = new SKPath();
            // Angles 10 to 170 follow the lower edge only, so the light falls on the near lip and
            // stops just short of the crater's sides.
            rim.AddArc(new SKRect(x - r, y - r * 0.32f, x + r, y + r * 0.32f), 10, 160);
            Toon.Stroke(canvas, rim, ColorMath.Lighten(ground, 0.35f), 2.4f);
        }

        Sprinkle.Ovals(canvas, new SKRect(0, HORIZON + 24, WIDTH, HEIGHT), 70, seed + 5, ColorMath.Darken(ground, 0.25f), 1.5f, 4f);
    }

    /// <summary>
    /// Uses the same trick as RingPlanetPainter: the upper half of the ring, the ball, then the
    /// lower half. The turn is about the planet's own centre, so position and tilt stay
    /// independent, and all sizes scale with r.
    /// </summary>
    private static void PaintGiant(SKCanvas canvas, int seed)
    {
        var x = Hash.Range(seed, 60, 120, 825);
        var y = Hash.Range(seed, 61, 120, 200);
        var r = Hash.Range(seed, 62, 70, 96);
        var colour = new[] { new SKColor(250, 170, 120), new SKColor(140, 200, 240), new SKColor(200, 160, 240) }[Hash.Pick(seed, 63, 3)];
        canvas.Save();
        canvas.RotateDegrees(-16, x, y);
        using (var back = new SKPath())
        {
            back.AddArc(new SKRect(x - r * 1.7f, y - r * 0.36f, x + r * 1.7f, y + r * 0.36f), 180, 180);
            Toon.Stroke(canvas, back, ColorMath.Alpha(ColorMath.Lighten(colour, 0.3f), 0.8f), 10f);
        }

        using (var ball = Shapes.Circle(x, y, r))
        {
            // The light sits up and to the left of the centre. The ball's farthest point is about
            // 1.57r from it, within the gradient's 1.7r, so the shading is still darkening at the
            // far edge. The stops pair one to one with the colours.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.4f, y - r * 0.4f), r * 1.7f,
                new[] { ColorMath.Lighten(colour, 0.35f), colour, ColorMath.Darken(colour, 0.45f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(ball, paint);
            // Nested so that the Restore below removes only the clip that rounds off the bands;
            // the tilt must last until the front of the ring is drawn.
            canvas.Save();
            canvas.ClipPath(ball, antialias: true);
            using var bands = new SKPath();
            bands.AddRect(new SKRect(x - r, y - r * 0.5f, x + r, y - r * 0.32f));
            bands.AddRect(new SKRect(x - r, y + r * 0.05f, x + r, y + r * 0.28f));
            Toon.Flat(canvas, bands, ColorMath.Alpha(ColorMath.Darken(colour, 0.2f), 0.45f));
            canvas.Restore();
        }

        using (var front = new SKPath())
        {
            front.AddArc(new SKRect(x - r * 1.7f, y - r * 0.36f, x + r * 1.7f, y + r * 0.36f), 0, 180);
            Toon.Stroke(canvas, front, ColorMath.Alpha(ColorMath.Lighten(colour, 0.3f), 0.85f), 10f);
        }

        canvas.Restore();
    }
}
