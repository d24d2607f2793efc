/*
 * Holds what winter levels have in common: colours, the pool of painters, and helpers that paint
 * sky, mountains and snow. A layout passes its kind names to the constructor, which picks the
 * matching painters, and then calls the helpers from its own scenery code. Nothing is stored per
 * level: the helpers work out hour, tint and sun side again from the seed, relying on Hash to give
 * the same answer for the same seed and slot. The second argument of a Hash call is that slot, and
 * reusing a slot is how two helpers agree on a value.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Props;
using Tovalen.LevelGen.Themes.Forest;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>What the snowy layouts share: their painters, the palette, the hour (day, dusk, night) and the mountains.</summary>
internal abstract class WinterPlace : ThemeBase
{
    /// <summary>
    /// Must stay above BRIGHT, FIRS and WOOD: static fields are set in textual order, and those
    /// arrays read this one while the class initialises. Layouts also pick colours by index, so
    /// append new entries rather than inserting them.
    /// </summary>
    protected static readonly SKColor[] PALETTE =
    {
        new(220, 50, 60), new(250, 150, 60), new(250, 210, 80), new(60, 150, 90), new(30, 100, 70),
        new(150, 210, 240), new(60, 110, 200), new(40, 50, 110), new(140, 90, 180), new(240, 150, 180),
        new(250, 250, 255), new(150, 100, 70),
    };

    protected static readonly SKColor[] BRIGHT = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[6], PALETTE[8], PALETTE[9] };

    /// <summary>
    /// Used as the Forbid list for people, ruling out a difference in size.
    /// </summary>
    protected static readonly IReadOnlyList<Differences.DifferenceKind> PERSON = [Differences.DifferenceKind.Resized];

    /// <summary>
    /// These repeat the values of PALETTE entries 0, 6, 3, 8, 1 and 7 as literals, so editing the
    /// palette does not change them.
    /// </summary>
    protected static readonly SKColor[] COATS = { new(220, 50, 60), new(60, 110, 200), new(60, 150, 90), new(140, 90, 180), new(250, 150, 60), new(40, 50, 110) };

    protected static readonly SKColor[] TROUSERS = { new(40, 50, 110), new(60, 60, 70), new(150, 100, 70), new(90, 90, 100) };

    protected static readonly SKColor[] WALLS = { new(230, 110, 90), new(240, 200, 120), new(130, 170, 210), new(170, 210, 160), new(220, 160, 190) };

    protected static readonly SKColor[] ROOFS = { new(170, 70, 70), new(90, 100, 140), new(90, 130, 100) };

    protected static readonly SKColor[] FIRS = { PALETTE[3], PALETTE[4], new(50, 130, 90) };

    protected static readonly SKColor[] WOOD = { PALETTE[11], new(130, 90, 60), new(176, 120, 80) };

    /// <summary>
    /// One shared set of instances for the winter layouts. Painters are matched by Kind, so an
    /// entry that reuses a class needs its own kind name, as the two firs do.
    /// </summary>
    private static readonly IItemPainter[] ALL =
    {
        new CottagePainter(), new SnowPinePainter(), new SnowPinePainter("dressedfir", true), new SnowLampPainter(), new SnowmanPainter(), new SledPainter(),
        new PresentPainter(), new PenguinPainter(), new RobinPainter(), new SnowballsPainter(), new SkisPainter(),
        new LanternPainter(), new WoodpilePainter(), new BirdFeederPainter(), new ReindeerPainter(), new SkatesPainter(),
        new DeerPainter(), new FoxPainter(), new RabbitPainter(), new OwlPainter(), new SquirrelPainter(), new StumpPainter(), new LogPainter(), new MarketStallPainter(), new SkaterPainter(),
        new PersonPainter("villager", PersonRole.Local, PersonPose.Walking), new PersonPainter("shopper", PersonRole.Shopper, PersonPose.Walking),
        new PersonPainter("vendor", PersonRole.Vendor, PersonPose.Reaching), new SnowChildPainter(),
        new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting), new PersonPainter("carrier", PersonRole.Local, PersonPose.Carrying),
        new DogPainter(), new BenchPainter(),
    };

    /// <summary>
    /// The filter keeps the order of ALL, not that of kinds, and a name that matches no painter is
    /// dropped here without an error.
    /// </summary>
    protected WinterPlace(string name, IReadOnlyCollection<string> kinds)
        : base(name, ALL.Where(p => kinds.Contains(p.Kind)).ToArray(), PALETTE)
    {
    }

    /// <summary>The hour: 0 day, 1 dusk, 2 night; windows and lamps glow after day.</summary>
    protected static int HourOf(int seed) => Hash.Pick(seed, 0, 3);

    /// <summary>
    /// Indexed by HourOf, so there must be one row for each hour; colours run from the top of the
    /// sky to the horizon.
    /// </summary>
    private static readonly SKColor[][] SKIES =
    {
        new SKColor[] { new(110, 176, 236), new(180, 214, 244), new(226, 238, 250) },
        new SKColor[] { new(90, 90, 170), new(200, 130, 180), new(250, 190, 170) },
        new SKColor[] { new(20, 30, 80), new(50, 60, 130), new(110, 110, 170) },
    };

    /// <summary>The sky, a little tinted by the seed, with the sun low at dusk or the moon and stars at night.</summary>
    protected static void Sky(SKCanvas canvas, int seed, float horizon)
    {
        var hour = HourOf(seed);
        var t = Hash.Range(seed, 3, -0.08f, 0.08f);
        // The sign of t picks the direction and the amount passed on is never negative: t = -0.05
        // darkens by 0.05.
        var sky = SKIES[hour].Select(c => t > 0 ? ColorMath.Lighten(c, t) : ColorMath.Darken(c, -t)).ToArray();
        // Reaches 10 past the horizon so that rolling ground in front of it leaves no gap.
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, horizon + 10), sky);
        var x = SunX(seed);
        if (hour == 2)
        {
            Sprinkle.Dots(canvas, new SKRect(0, 0, WIDTH, horizon * 0.7f), 110, seed + 1, new SKColor(255, 255, 255, 200), 0.6f, 1.5f);
            Toon.Dot(canvas, x, 64, 26, new SKColor(250, 246, 220));
            // A second disc in the top sky colour, shifted and slightly smaller, cuts the moon to
            // a crescent. It must follow the moon and match the sky behind it.
            Toon.Dot(canvas, x + 12, 56, 24, sky[0]);
        }
        else
        {
            Backdrop.Sun(canvas, x, hour == 1 ? horizon - 110 : 60, 26, hour == 1 ? new SKColor(255, 190, 140) : new SKColor(255, 244, 200));
        }
    }

    /// <summary>
    /// Slot 1 picks the side and slot 2 the place within it: 90 to 300 on the left, 645 to 855 on
    /// the right.
    /// </summary>
    protected static float SunX(int seed) => Hash.Unit(seed, 1) < 0.5f ? Hash.Range(seed, 2, 90, 300) : Hash.Range(seed, 2, 645, 855);

    /// <summary>
    /// Makes the same slot 1 test as SunX, so the light comes from the side where the sun or moon
    /// is drawn; change both together.
    /// </summary>
    protected override float LightFor(int seed) => Hash.Unit(seed, 1) < 0.5f ? -1f : 1f;

    protected static SKColor SnowShade(int seed) => Tinted(seed, HourOf(seed) switch
    {
        2 => new SKColor(170, 180, 220),
        1 => new SKColor(230, 210, 230),
        _ => new SKColor(206, 224, 244),
    });

    /// <summary>The lit snow, a shade off white from level to level so two backdrops never match exactly.</summary>
    protected static SKColor Snow(int seed) => ColorMath.Darken(new SKColor(252, 253, 255), Hash.Range(seed, 5, 0f, 0.05f));

    /// <summary>
    /// Slot 4 is the same for each caller, so the mountains, snow shade and other tinted parts of
    /// one level grow lighter or darker together.
    /// </summary>
    protected static SKColor Tinted(int seed, SKColor c)
    {
        var t = Hash.Range(seed, 4, -0.07f, 0.07f);
        return t > 0 ? ColorMath.Lighten(c, t) : ColorMath.Darken(c, -t);
    }

    /// <summary>Two ranges of snow-capped peaks whose feet run along baseY.</summary>
    protected static void Mountains(SKCanvas canvas, int seed, float baseY, float height)
    {
        var hour = HourOf(seed);
        var tint = Tinted(seed, hour == 2 ? new SKColor(90, 100, 150) : hour == 1 ? new SKColor(200, 170, 210) : new SKColor(190, 210, 236));
        for (var layer = 0; layer < 2; layer++)
        {
            var colour = layer == 0 ? ColorMath.Lighten(tint, 0.2f) : tint;
            // The second range stands 22 lower and its peaks lose 30 in height before scaling, so
            // it sits in front without hiding the paler one behind.
            var foot = baseY + layer * 22;
            var x = -80f + Hash.Range(seed, 10 + layer, 0, 80);
            // The loop is bounded by x, not i, which only supplies fresh slots. It ends because w
            // is at least 150, so x advances by at least 105 each time.
            for (var i = 0; x < WIDTH + 80; i++)
            {
                var w = Hash.Range(seed, 20 + layer * 20 + i, 150, 240);
                var h = (Hash.Range(seed, 60 + layer * 20 + i, 90, 150) - layer * 30) * height;
                var peak = new SKPoint(x + w / 2f, foot - h);
                using var mountain = Shapes.RoundPolygon(10, new SKPoint(x, foot), peak, new SKPoint(x + w, foot));
                Toon.Flat(canvas, mountain, colour);
                // The cap follows the slopes down to 30% of the height, then zigzags back. For w =
                // 200 and h = 100 the slope there is 30 from the peak and the cap 32, a slight
                // overhang that leaves no bare rim.
                using var cap = Shapes.RoundPolygon(4, new SKPoint(peak.X - w * 0.16f, peak.Y + h * 0.3f), peak, new SKPoint(peak.X + w * 0.16f, peak.Y + h * 0.3f), new SKPoint(peak.X + w * 0.06f, peak.Y + h * 0.22f), new SKPoint(peak.X, peak.Y + h * 0.32f), new SKPoint(peak.X - w * 0.07f, peak.Y + h * 0.24f));
                Toon.Flat(canvas, cap, Snow(seed));
                // Advancing by 70% of the width makes neighbouring peaks overlap.
                x += w * 0.7f;
            }
        }
    }

    /// <summary>A snow field from top down, gently rolling, with a few drift lines.</summary>
    protected static void SnowField(SKCanvas canvas, int seed, float top)
    {
        var shade = SnowShade(seed);
        using (var field = Backdrop.Hills(WIDTH, HEIGHT, top, 8, 240, seed + 4))
        {
            Backdrop.FillHills(canvas, field, Snow(seed), shade);
        }

        for (var i = 0; i < 5; i++)
        {
            var x = Hash.Range(seed, 140 + i, 0, WIDTH);
            // The range needs top + 60 to stay below 520, so top must be less than 460.
            var y = Hash.Range(seed, 150 + i, top + 60, 520);
            // Drifts widen towards the viewer: with top 286, one at y 486 gets 50 + 200 * 0.4 =
            // 130.
            var rx = 50 + (y - top) * 0.4f;
            using var drift = new SKPath();
            // Angles run clockwise from the right, so 190 plus 160 traces the upper side of the
            // ellipse, a low hump.
            drift.AddArc(new SKRect(x - rx, y - rx * 0.14f, x + rx, y + rx * 0.14f), 190, 160);
            Toon.Stroke(canvas, drift, ColorMath.Darken(shade, 0.05f), 2.4f);
        }
    }

    /// <summary>Falling flakes over everything behind the objects.</summary>
    protected static void Flakes(SKCanvas canvas, int seed) =>
        Sprinkle.Dots(canvas, new SKRect(0, 0, WIDTH, HEIGHT), 110, seed + 6, new SKColor(255, 255, 255, 190), 1.2f, 2.8f);
}
