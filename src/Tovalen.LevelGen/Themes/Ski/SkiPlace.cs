/*
 * Holds what the ski layouts have in common: the painters, the colour sets, and helpers that draw
 * sky, sun, clouds and peaks. A derived theme passes the kinds it wants to the constructor and
 * calls the helpers from its own scenery code. The helpers keep no state: they derive their
 * choices from the seed and a slot number through Hash, so calls with the same seed agree on hour,
 * tint and sun. Reusing a slot ties two choices together, so a new choice needs a free one.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Props;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Kitchen;
using Tovalen.LevelGen.Themes.Street;
using Tovalen.LevelGen.Themes.Winter;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>What the ski resort layouts share: skiers and lift, the palette, a clear or a golden sky, and the peaks.</summary>
internal abstract class SkiPlace : ThemeBase
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above the sets that
    /// index into it. Themes also refer to colours by position, so new ones belong at the end.
    /// </summary>
    protected static readonly SKColor[] PALETTE =
    {
        new(226, 50, 60), new(250, 140, 40), new(250, 210, 60), new(70, 180, 110), new(30, 100, 80),
        new(70, 170, 230), new(40, 70, 160), new(150, 80, 180), new(240, 120, 170), new(250, 250, 255),
        new(40, 44, 60),
    };

    protected static readonly SKColor[] JACKETS = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[5], PALETTE[7], PALETTE[8] };

    /// <summary>
    /// Shares no colour with JACKETS, so a figure's trousers can't match its jacket.
    /// </summary>
    protected static readonly SKColor[] TROUSERS = { PALETTE[10], PALETTE[6], PALETTE[4], new(90, 90, 100) };

    protected static readonly IReadOnlyList<Differences.DifferenceKind> PERSON = [Differences.DifferenceKind.Resized];

    protected static readonly SKColor[] FIRS = { PALETTE[3], PALETTE[4], new(50, 130, 90) };

    /// <summary>
    /// One set of painter objects serves all the ski themes, so a painter must not keep anything
    /// about an item between calls.
    /// </summary>
    private static readonly IItemPainter[] ALL =
    {
        new SkierPainter("skier", false, true), new SkierPainter("standingskier", false, false), new SkierPainter("childskier", true, false),
        new SkierPainter("instructor", false, false), new LiftChairPainter(), new PisteMarkerPainter(), new SkiRackPainter(), new LodgePainter(),
        new SnowPinePainter(), new SkisPainter(), new SledPainter(), new SnowballsPainter(), new SnowmanPainter(), new LanternPainter(),
        new MugPainter(), new DeckchairPainter(), new ConePainter(), new RobinPainter(), new WoodpilePainter(), new CafeTablePainter(),
        new ChairPainter(), new CupPainter(), new PersonPainter("guest", PersonRole.Local, PersonPose.Sitting), new PersonPainter("waiter", PersonRole.Vendor, PersonPose.Carrying),
        new PersonPainter("walker", PersonRole.Local, PersonPose.Walking), new Characters.Animals.DogPainter(),
    };

    /// <summary>
    /// Filtering keeps the order of ALL, not that of the names, and a name that matches no painter
    /// is dropped without an error here.
    /// </summary>
    protected SkiPlace(string name, IReadOnlyCollection<string> kinds)
        : base(name, ALL.Where(p => kinds.Contains(p.Kind)).ToArray(), PALETTE)
    {
    }

    /// <summary>0 a clear morning, 1 a bright midday, 2 late golden light.</summary>
    protected static int HourOf(int seed) => Hash.Pick(seed, 0, 3);

    private static readonly SKColor[][] SKIES =
    {
        new SKColor[] { new(70, 140, 230), new(170, 210, 246) },
        new SKColor[] { new(100, 170, 240), new(210, 234, 250) },
        new SKColor[] { new(120, 120, 200), new(250, 190, 150) },
    };

    protected static void Sky(SKCanvas canvas, int seed, float horizon)
    {
        var hour = HourOf(seed);
        var t = Hash.Range(seed, 3, -0.07f, 0.07f);
        // Lighten and Darken are given a positive amount, so the sign of t picks the method: -0.03
        // becomes Darken by 0.03. One t serves both colours, which keeps the gradient's contrast.
        var sky = SKIES[hour].Select(c => t > 0 ? ColorMath.Lighten(c, t) : ColorMath.Darken(c, -t)).ToArray();
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, horizon + 10), sky);
        Backdrop.Sun(canvas, SunX(seed), hour == 2 ? 130 : 60, 26, hour == 2 ? new SKColor(255, 200, 140) : new SKColor(255, 246, 200));
        for (var i = 0; i < 2; i++)
        {
            // Positions use slots 5 and 6, heights 7 and 8, and sizes 9 and 10. A third cloud
            // would take its position from slot 7, already the first one's height, so the slots
            // must be spread out before adding more.
            Backdrop.Cloud(canvas, Hash.Range(seed, 5 + i, 80, 860), Hash.Range(seed, 7 + i, 40, 100), Hash.Range(seed, 9 + i, 30, 44), seed + i, new SKColor(255, 255, 255, 230));
        }
    }

    protected static float SunX(int seed) => Hash.Unit(seed, 1) < 0.5f ? Hash.Range(seed, 2, 90, 300) : Hash.Range(seed, 2, 645, 855);

    /// <summary>
    /// Reads the same slot with the same threshold as SunX, so the light comes from the side the
    /// sun is on: -1 for left, 1 for right. Change both together.
    /// </summary>
    protected override float LightFor(int seed) => Hash.Unit(seed, 1) < 0.5f ? -1f : 1f;

    protected static SKColor Shade(int seed) => Tinted(seed, HourOf(seed) == 2 ? new SKColor(236, 206, 214) : new SKColor(200, 220, 244));

    /// <summary>The lit snow, a shade off white from level to level so two backdrops never match exactly.</summary>
    protected static SKColor Snow(int seed) => ColorMath.Darken(new SKColor(252, 253, 255), Hash.Range(seed, 5, 0f, 0.05f));

    /// <summary>
    /// Slot 4 gives one shift for the whole backdrop, so colours passed through here with the same
    /// seed move lighter or darker together.
    /// </summary>
    protected static SKColor Tinted(int seed, SKColor c)
    {
        var t = Hash.Range(seed, 4, -0.07f, 0.07f);
        return t > 0 ? ColorMath.Lighten(c, t) : ColorMath.Darken(c, -t);
    }

    /// <summary>Big snowy peaks with rock showing on their shaded sides.</summary>
    protected static void Peaks(SKCanvas canvas, int seed, float baseY, float height)
    {
        var rock = Tinted(seed, HourOf(seed) == 2 ? new SKColor(170, 140, 170) : new SKColor(150, 170, 200));
        var snow = Snow(seed);
        // Starting 40 to 120 left of the canvas hides the first peak's outer foot.
        var x = -120f + Hash.Range(seed, 11, 0, 80);
        for (var i = 0; x < WIDTH + 100; i++)
        {
            // Widths use slots from 20 and heights from 40, which stay apart for the first twenty
            // peaks. A step is at least 145, so far fewer are needed.
            var w = Hash.Range(seed, 20 + i, 220, 340);
            var h = Hash.Range(seed, 40 + i, 140, 220) * height;
            var peak = new SKPoint(x + w / 2f, baseY - h);
            using var mountain = Shapes.RoundPolygon(8, new SKPoint(x, baseY), peak, new SKPoint(x + w, baseY));
            Toon.Flat(canvas, mountain, snow);
            // The rock face runs from the summit down the right edge, then back along the base.
            // With a width of 300 and height of 200 it covers the base from 186 to 300, and its
            // inner corner lies 12 right of the summit and 80 below it.
            using var side = Shapes.Polygon(peak, new SKPoint(x + w, baseY), new SKPoint(x + w * 0.62f, baseY), new SKPoint(peak.X + w * 0.04f, peak.Y + h * 0.4f));
            Toon.Flat(canvas, side, ColorMath.Mix(rock, snow, 0.4f));
            // Moving on by 0.66 of the width makes the next peak overlap the last third of this
            // one, so the range has no gaps.
            x += w * 0.66f;
        }
    }
}
