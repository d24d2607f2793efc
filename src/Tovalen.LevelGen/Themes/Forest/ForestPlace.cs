/*
 * Gives woodland themes a shared stock of painters, colours, backdrop pieces and one ready-made
 * owl group. A theme derives from ForestPlace and names the kinds it wants, and the constructor
 * picks their painters from one static list. While painting, a theme takes a Mood from MoodFor and
 * passes its colours to Firs and Mist, working from back to front because each call paints over
 * the last. Variation comes from Hash, fed with the seed and a slot number, so changing a slot
 * number changes the scenes that existing seeds give.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Props;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>What the woodland layouts share: their creatures and plants, the palette, the light of the hour, and the fir rows.</summary>
internal abstract class ForestPlace : ThemeBase
{
    // Others stand on or in it: it never goes, moves or changes size.
    private static readonly IReadOnlyList<Differences.DifferenceKind> HOLDS = [Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added, Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized];

    /// <summary>
    /// Themes pick from this array by position (the owl takes PALETTE[10], the lily pads take 9 and
    /// 8), so add new colours at the end rather than reordering. It must also stay above BRIGHT,
    /// because static fields are initialised in the order they are written.
    /// </summary>
    protected static readonly SKColor[] PALETTE =
    {
        new(226, 84, 60), new(246, 150, 60), new(250, 206, 80), new(170, 210, 90), new(80, 160, 80),
        new(40, 110, 80), new(140, 200, 220), new(120, 100, 190), new(236, 140, 170), new(250, 246, 230),
        new(140, 96, 66),
    };

    protected static readonly SKColor[] GREENS = { new(70, 150, 90), new(50, 126, 80), new(96, 170, 96) };

    protected static readonly SKColor[] FOX = { new(236, 130, 60), new(220, 110, 50) };

    protected static readonly SKColor[] FUR = { new(180, 130, 90), new(150, 140, 140), new(220, 190, 150), new(160, 110, 80) };

    protected static readonly SKColor[] BARK = { new(140, 92, 58), new(120, 84, 60), new(160, 110, 70) };

    protected static readonly SKColor[] CAPS = { new(160, 100, 60), new(190, 120, 70), new(120, 80, 56) };

    /// <summary>
    /// People may not be resized, but this list leaves removing, adding and moving open.
    /// </summary>
    protected static readonly IReadOnlyList<Differences.DifferenceKind> PERSON = [Differences.DifferenceKind.Resized];

    protected static readonly SKColor[] CLOTHES = { new(226, 84, 60), new(246, 150, 60), new(80, 120, 190), new(120, 100, 190), new(60, 140, 110), new(236, 140, 170) };

    /// <summary>
    /// Serves both as the second colour of people and as the fur of dogs, so a change here shows on
    /// both.
    /// </summary>
    protected static readonly SKColor[] COATS = { new(120, 90, 60), new(240, 230, 210), new(60, 50, 50), new(200, 150, 90) };

    /// <summary>
    /// Copies six PALETTE entries once, at type initialisation. Moved above PALETTE, it would read
    /// a null array and the type would fail to load.
    /// </summary>
    protected static readonly SKColor[] BRIGHT = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[6], PALETTE[7], PALETTE[8] };

    /// <summary>
    /// One set of painter instances is shared by the themes that derive from this class. The four
    /// PersonPainter entries differ by their first argument, the kind name that themes ask for.
    /// </summary>
    private static readonly IItemPainter[] ALL =
    {
        new PinePainter(), new BirchPainter(), new FoxPainter(), new HedgehogPainter(), new OwlPainter(), new SquirrelPainter(),
        new RabbitPainter(), new LogPainter(), new StumpPainter(), new FernPainter(), new BerryBushPainter(), new CepsPainter(),
        new FrogPainter(), new PineconePainter(), new HeronPainter(), new BurrowPainter(), new SteppingStonePainter(),
        new ReedsPainter(), new LilyPadPainter(), new BranchPainter(), new SignpostPainter(), new DeerPainter(),
        new MushroomPainter(), new ButterflyPainter(), new SnailPainter(), new DuckPainter(), new FoxglovePainter(), new MossyRockPainter(),
        new PersonPainter("hiker", PersonRole.Tourist, PersonPose.Walking), new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
        new PersonPainter("walker", PersonRole.Local, PersonPose.Walking), new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting),
        new NestBoxPainter(), new DogPainter(), new Characters.Animals.BirdPainter(), new Characters.Animals.BirdPainter("flyingbird", flying: true), new BenchPainter(),
    };

    /// <summary>
    /// Filters ALL by kind, so the painters keep the order of ALL and not that of the caller's
    /// list. A name that matches no painter is dropped without an error here.
    /// </summary>
    protected ForestPlace(string name, IReadOnlyCollection<string> kinds)
        : base(name, ALL.Where(p => kinds.Contains(p.Kind)).ToArray(), PALETTE)
    {
    }

    /// <summary>The light of the hour: sky top and horizon, far and near fir rows, grass light and dark.</summary>
    protected readonly record struct Mood(SKColor SkyTop, SKColor SkyLow, SKColor FarFir, SKColor NearFir, SKColor Grass, SKColor GrassDark, SKColor Sun, bool Misty);

    /// <summary>
    /// Arguments follow the order of Mood's parameters. The third entry alone has Misty set, which
    /// switches Mist on. Adding or reordering entries changes which mood a seed picks.
    /// </summary>
    private static readonly Mood[] MOODS =
    {
        new(new(150, 206, 236), new(226, 242, 226), new(150, 196, 180), new(76, 146, 104), new(160, 206, 100), new(96, 160, 70), new(255, 236, 150), false),
        new(new(240, 170, 110), new(252, 224, 160), new(190, 160, 130), new(100, 120, 80), new(190, 196, 96), new(120, 140, 60), new(255, 210, 130), false),
        new(new(196, 214, 210), new(236, 240, 228), new(200, 214, 204), new(110, 150, 124), new(150, 196, 120), new(90, 150, 90), new(255, 250, 230), true),
    };

    /// <summary>Day, golden evening or a misty morning, each a little tinted by the seed so no two backdrops match.</summary>
    protected static Mood MoodFor(int seed)
    {
        // Slot 0 picks the mood and slot 3 the tint, so the two vary separately.
        var m = MOODS[Hash.Pick(seed, 0, MOODS.Length)];
        var t = Hash.Range(seed, 3, -0.06f, 0.06f);
        // The sign of t chooses the direction and the amount passed on is never negative: t = 0.04
        // lightens by 0.04, and t = -0.04 darkens by 0.04.
        SKColor J(SKColor c) => t > 0 ? ColorMath.Lighten(c, t) : ColorMath.Darken(c, -t);
        // One t shifts the six sky, fir and grass colours together, which keeps their contrast.
        // Sun and Misty pass through unchanged.
        return m with { SkyTop = J(m.SkyTop), SkyLow = J(m.SkyLow), FarFir = J(m.FarFir), NearFir = J(m.NearFir), Grass = J(m.Grass), GrassDark = J(m.GrassDark) };
    }

    /// <summary>A row of fir silhouettes whose feet run along baseY, filled down to fillTo.</summary>
    protected static void Firs(SKCanvas canvas, int seed, float baseY, float scale, SKColor colour, float spacing, float fillTo)
    {
        // The whole row is gathered into one path and filled once in a single flat colour, so
        // overlapping trees merge into one silhouette.
        using var firs = new SKPath();
        // Starts left of the picture and runs past its right edge so that no tree is missing at
        // the sides. Each step is 0.7 to 1.1 times the spacing, which must be above zero or the
        // loop would not end.
        for (var x = -20f; x < WIDTH + 30; x += spacing * Hash.Range(seed, (int)x, 0.7f, 1.1f))
        {
            var h = (90 + 50 * Hash.Unit(seed, (int)x + 7)) * scale;
            var w = h * 0.36f;
            // Tiers overlap because each rises half of h but the next starts only 0.26 of h
            // higher. With h = 100 the bases lie 0, 26 and 52 above baseY, the tips 50, 76 and
            // 102, and the half-widths are 36, about 28 and about 20.
            for (var tier = 0; tier < 3; tier++)
            {
                var bottom = baseY - tier * h * 0.26f;
                var half = w * (1 - tier * 0.22f);
                firs.MoveTo(x - half, bottom);
                firs.LineTo(x, bottom - h * 0.5f);
                firs.LineTo(x + half, bottom);
                firs.Close();
            }
        }

        // Starts 2 above the feet so that no gap shows between the trees and the filled ground.
        firs.AddRect(new SKRect(-10, baseY - 2, WIDTH + 10, fillTo));
        Toon.Flat(canvas, firs, colour);
    }

    /// <summary>Tall trunks between the rows, whose crowns are out of the picture.</summary>
    protected static void Trunks(SKCanvas canvas, int seed, float footY, int count, float minWidth, float maxWidth, SKColor bark)
    {
        bark = ColorMath.Darken(bark, Hash.Range(seed, 6, 0f, 0.12f));
        for (var i = 0; i < count; i++)
        {
            // Each trunk stays in the middle 60% of its own slot, from 0.2 to 0.8, so two trunk
            // centres never meet however the seed falls.
            var x = (i + 0.2f + 0.6f * Hash.Unit(seed, 30 + i)) * WIDTH / count;
            var w = Hash.Range(seed, 40 + i, minWidth, maxWidth);
            using var trunk = Shapes.Rect(x - w / 2f, -10, x + w / 2f, footY);
            Backdrop.VerticalPath(canvas, trunk, 0, footY, ColorMath.Lighten(bark, 0.12f), bark);
            Toon.Line(canvas, x - w * 0.2f, 20, x - w * 0.2f, footY - 10, ColorMath.Lighten(bark, 0.25f), 2f);
        }
    }

    /// <summary>
    /// Draws only in a misty mood, so callers need no test of their own. The band reaches further
    /// above y than below it: y = 130 and height = 50 cover 80 to 150, with alpha 0 at both ends to
    /// avoid a hard edge.
    /// </summary>
    protected static void Mist(SKCanvas canvas, Mood mood, float y, float height)
    {
        if (!mood.Misty)
        {
            return;
        }

        using var band = Shapes.Rect(0, y - height, WIDTH, y + height * 0.4f);
        Backdrop.VerticalPath(canvas, band, y - height, y + height * 0.4f, mood.SkyLow.WithAlpha(0), mood.SkyLow.WithAlpha(170), mood.SkyLow.WithAlpha(0));
    }

    /// <summary>The sun sits on the side the light comes from.</summary>
    protected override float LightFor(int seed) => Hash.Unit(seed, 1) < 0.5f ? -1f : 1f;

    /// <summary>
    /// Must test the same slot and threshold as LightFor: below 0.5 the light is -1 and the sun
    /// stands at 90 to 300, otherwise it is 1 and the sun stands at 645 to 855. Changing one alone
    /// would put the sun on the wrong side of the shading.
    /// </summary>
    protected static float SunX(int seed) => Hash.Unit(seed, 1) < 0.5f ? Hash.Range(seed, 2, 90, 300) : Hash.Range(seed, 2, 645, 855);

    // An owl perched on a fir's second tier, never on the grass.
    protected Vignette OwlInFir(IReadOnlyList<Zone> zones) => new("owl in a fir", zones, new VignettePart[]
    {
        new(P("pine"), 0) { IsScenery = true, Forbid = HOLDS, Primaries = GREENS },
        new(P("owl"), 18, -88) { Scale = 0.5f, Depth = 100f, CastsShadow = false, Forbid = [Differences.DifferenceKind.Moved], Primaries = new[] { new SKColor(170, 120, 80), new SKColor(150, 130, 120), PALETTE[10] } },
        new(P("pinecone"), -30, 6) { Scale = 0.4f, Chance = 0.6f, Primaries = BARK },
    })
    { MinCount = 1, MaxCount = 2, Weight = 0.6f, MinScale = 0.9f, MaxScale = 1f };
}
