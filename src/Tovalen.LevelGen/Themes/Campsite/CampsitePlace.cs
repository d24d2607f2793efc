/*
 * Supplies campsite layouts with a common cast of painters, colour sets, ready-made vignettes and
 * a backdrop worked out from the seed. A layout names the kinds it wants, and the constructor
 * takes those painters from one static list and hands them to the theme base. Random choices read
 * numbered slots of the seed: 0 sets the hour, 1 the side of the sun or moon, 2 its place on that
 * side, 3 the sky's tint and 4 the land's. Methods that read the same slot agree with each other
 * without passing anything between them, so an unrelated new choice needs a free slot.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Forest;
using Tovalen.LevelGen.Themes.Kitchen;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Street;
using Tovalen.LevelGen.Themes.Winter;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>What the campsite layouts share: tents, fires and camp things, the palette, and the hour from bright day to a starry night.</summary>
internal abstract class CampsitePlace : ThemeBase
{
    // Others stand on or in it: it never goes, moves or changes size.
    protected static readonly IReadOnlyList<Differences.DifferenceKind> HOLDS = [Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added, Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized];

    protected static readonly SKColor[] PALETTE =
    {
        new(226, 70, 56), new(246, 150, 50), new(250, 210, 80), new(120, 190, 90), new(40, 120, 80),
        new(80, 170, 220), new(50, 80, 160), new(150, 90, 180), new(240, 140, 170), new(250, 246, 232),
        new(150, 100, 66), new(40, 44, 60),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below PALETTE or the
    /// lookups would hit null. The entries are picked by position: the fifth is PALETTE[5], (80,
    /// 170, 220), so reordering PALETTE recolours the canvas too.
    /// </summary>
    protected static readonly SKColor[] CANVAS = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[5], PALETTE[7] };

    protected static readonly IReadOnlyList<Differences.DifferenceKind> PERSON = [Differences.DifferenceKind.Resized];

    /// <summary>
    /// A seated person is placed at an offset that matches the seat, so a move would slide them off
    /// it just as a resize would.
    /// </summary>
    protected static readonly IReadOnlyList<Differences.DifferenceKind> SEATED = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Moved];

    /// <summary>
    /// These repeat PALETTE entries 0, 1, 5, 7, 3 and 8 as plain numbers, so a change to PALETTE
    /// does not reach them.
    /// </summary>
    protected static readonly SKColor[] CLOTHES = { new(226, 70, 56), new(246, 150, 50), new(80, 170, 220), new(150, 90, 180), new(120, 190, 90), new(240, 140, 170) };

    protected static readonly SKColor[] TROUSERS = { new(50, 80, 160), new(40, 44, 60), new(150, 100, 66), new(90, 90, 100) };

    protected static readonly SKColor[] DOGS = { new(120, 90, 60), new(240, 230, 210), new(60, 50, 50), new(200, 150, 90) };

    protected static readonly SKColor[] GREENS = { new(70, 150, 90), new(50, 126, 80), new(96, 170, 96) };

    protected static readonly SKColor[] WOODS = { new(176, 120, 76), new(150, 100, 66), new(196, 140, 90) };

    protected static readonly SKColor[] BARK = { new(140, 92, 58), new(120, 84, 60) };

    /// <summary>
    /// One set of painter instances serves all campsite layouts, so a painter must not carry
    /// anything from one picture to the next. Painters built from the same class, such as the
    /// people and the dogs, are told apart only by their kind, which is what the constructor
    /// selects on.
    /// </summary>
    private static readonly IItemPainter[] ALL =
    {
        new TentPainter(), new CampfirePainter(), new CaravanPainter(), new CanoePainter(), new PicnicTablePainter(),
        new CampChairPainter(), new BackpackPainter(), new JettyPainter(), new PinePainter(), new BirchPainter(),
        new LogPainter(), new StumpPainter(), new FernPainter(), new RabbitPainter(), new HedgehogPainter(), new OwlPainter(),
        new PineconePainter(), new ReedsPainter(), new LilyPadPainter(), new DuckPainter(), new MossyRockPainter(),
        new LanternPainter(), new CoolboxPainter(), new KettlePainter(), new MugPainter(), new BicyclePainter(),
        new HeronPainter(), new FoxglovePainter(), new FishingRodPainter(),
        new PersonPainter("camper", PersonRole.Local, PersonPose.Sitting), new PersonPainter("hiker", PersonRole.Tourist, PersonPose.Walking),
        new PersonPainter("child", PersonRole.Child, PersonPose.Waving), new PersonPainter("angler", PersonRole.Gardener, PersonPose.Standing),
        new PersonPainter("carrier", PersonRole.Local, PersonPose.Carrying), new Characters.Animals.DogPainter("sleepingdog", sleeping: true), new Characters.Animals.DogPainter(),
    };

    /// <summary>
    /// The result follows the order of ALL, not of the names given; a repeated name adds nothing,
    /// and a name that matches no painter is dropped without an error.
    /// </summary>
    protected CampsitePlace(string name, IReadOnlyCollection<string> kinds)
        : base(name, ALL.Where(p => kinds.Contains(p.Kind)).ToArray(), PALETTE)
    {
    }

    /// <summary>0 day, 1 dusk, 2 night under the stars.</summary>
    protected static int HourOf(int seed) => Hash.Pick(seed, 0, 3);

    /// <summary>
    /// Indexed by HourOf, so the rows must stay in the order day, dusk, night. Rows may differ in
    /// length, since Sky passes on however many colours it finds.
    /// </summary>
    private static readonly SKColor[][] SKIES =
    {
        new SKColor[] { new(120, 190, 240), new(200, 230, 246) },
        new SKColor[] { new(110, 90, 170), new(250, 160, 120), new(255, 210, 150) },
        new SKColor[] { new(14, 20, 56), new(36, 44, 100), new(70, 70, 130) },
    };

    protected static void Sky(SKCanvas canvas, int seed, float horizon)
    {
        var hour = HourOf(seed);
        // The shift is at most 7 percent either way. Darken gets the amount with its sign turned,
        // so a t of -0.05 darkens by 0.05.
        var t = Hash.Range(seed, 3, -0.07f, 0.07f);
        var sky = SKIES[hour].Select(c => t > 0 ? ColorMath.Lighten(c, t) : ColorMath.Darken(c, -t)).ToArray();
        // Runs 10 units past the horizon so that no bare strip shows where the ground begins.
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, horizon + 10), sky);
        // LightFor tests the same slot against the same 0.5, so the light comes from the side
        // where the sun or moon stands. Both ranges leave the middle of the sky free.
        var x = Hash.Unit(seed, 1) < 0.5f ? Hash.Range(seed, 2, 90, 300) : Hash.Range(seed, 2, 645, 855);
        if (hour == 2)
        {
            // The stars stop short of the horizon: with a horizon of 200 the dots end at 160 and
            // the twinkles at 120. Each scatter has its own seed so that they do not fall in the
            // same pattern.
            Sprinkle.Dots(canvas, new SKRect(0, 0, WIDTH, horizon * 0.8f), 140, seed + 1, new SKColor(255, 255, 255, 210), 0.6f, 1.6f);
            Sprinkle.Twinkles(canvas, new SKRect(0, 0, WIDTH, horizon * 0.6f), 14, seed + 2, new SKColor(255, 250, 220), 3f, 6f);
            Toon.Dot(canvas, x, 70, 24, new SKColor(250, 246, 220));
        }
        else
        {
            // Dusk ties the sun to the horizon, 50 units above it, while the day sun stays at
            // height 64 whatever the horizon.
            Backdrop.Sun(canvas, x, hour == 1 ? horizon - 50 : 64, 28, hour == 1 ? new SKColor(255, 180, 120) : new SKColor(255, 240, 170));
        }
    }

    /// <summary>The grass of the hour: light and dark.</summary>
    protected static (SKColor Light, SKColor Dark) Grass(int seed)
    {
        var (light, dark) = HourOf(seed) switch
        {
            2 => (new SKColor(60, 96, 80), new SKColor(36, 66, 60)),
            1 => (new SKColor(170, 180, 96), new SKColor(110, 130, 70)),
            _ => (new SKColor(150, 206, 100), new SKColor(90, 160, 70)),
        };
        // Both shades get the same shift, so the contrast between them holds from level to level.
        return (Tinted(seed, light), Tinted(seed, dark));
    }

    /// <summary>
    /// Goes through Tinted like the grass, so trees and grass of a level turn lighter or darker
    /// together.
    /// </summary>
    protected static SKColor TreeLine(int seed) => Tinted(seed, HourOf(seed) switch
    {
        2 => new SKColor(24, 40, 50),
        1 => new SKColor(90, 90, 80),
        _ => new SKColor(70, 130, 96),
    });

    // A little lighter or darker from level to level, so two backdrops of a layout never match exactly.
    protected static SKColor Tinted(int seed, SKColor c)
    {
        // Reads slot 4 where Sky reads 3, so land and sky vary independently.
        var t = Hash.Range(seed, 4, -0.07f, 0.07f);
        return t > 0 ? ColorMath.Lighten(c, t) : ColorMath.Darken(c, -t);
    }

    /// <summary>A line of rounded tree crowns along baseY.</summary>
    protected static void Woods(SKCanvas canvas, int seed, float baseY, float size, SKColor colour)
    {
        using var crowns = new SKPath();
        // Steps by 0.6 to 1 times size, so size must be above zero for the loop to advance. A size
        // of 40 sets crowns 24 to 40 apart with radii of 20 to 32. Taking the slot from x gives
        // each crown its own width while the same seed still repeats the same line.
        for (var x = -20f; x < WIDTH + 40; x += size * Hash.Range(seed, (int)x + 900, 0.6f, 1f))
        {
            var r = size * Hash.Range(seed, (int)x + 901, 0.5f, 0.8f);
            crowns.AddCircle(x, baseY - r * 0.8f, r);
        }

        // Fills the notches between the crowns near the ground. Crowns and strip share one path,
        // so they are painted as a single silhouette.
        crowns.AddRect(new SKRect(-10, baseY - size * 0.3f, WIDTH + 10, baseY + 4));
        Toon.Flat(canvas, crowns, colour);
    }

    protected override float LightFor(int seed) => Hash.Unit(seed, 1) < 0.5f ? -1f : 1f;

    /// <summary>At night the fire, not the sky, lights the camp: lanterns and windows are lit then.</summary>
    protected static int? LitAtNight(int seed, int bits) => HourOf(seed) == 2 ? bits : null;

    /// <summary>
    /// The owl sits at a fixed offset up the tree, so HOLDS keeps the pine from being taken away,
    /// moved or resized beneath it.
    /// </summary>
    protected Vignette OwlInPine(IReadOnlyList<Zone> zones) => new("owl in a pine", zones, new VignettePart[]
    {
        new(P("pine"), 0) { IsScenery = true, Forbid = HOLDS, Primaries = GREENS },
        new(P("owl"), 18, -88) { Scale = 0.5f, Depth = 100f, CastsShadow = false, Forbid = [Differences.DifferenceKind.Moved], Primaries = new[] { new SKColor(170, 120, 80), new SKColor(150, 130, 120) } },
    })
    { MaxCount = 1, Weight = 0.7f };

    /// <summary>Someone resting in a camp chair, a friend or the dog beside them; the chair is never left empty here.</summary>
    protected Vignette ChairRest(IReadOnlyList<Zone> zones) => new("resting in a camp chair", zones, new VignettePart[]
    {
        new(P("campchair"), 0) { Primaries = CANVAS },
        new(P("camper"), 0) { LeansOn = 0, Depth = 1f, FacesGroupWay = true, Forbid = SEATED, Primaries = CLOTHES, Secondaries = TROUSERS },
        new(P("dog"), 62, 4) { Chance = 0.5f, FacesGroupWay = false, Primaries = DOGS },
        new(P("child"), -58, 4) { Scale = 1.1f, Chance = 0.4f, FacesGroupWay = true, Forbid = PERSON, Primaries = CLOTHES, Secondaries = TROUSERS },
    })
    { MaxCount = 2, Weight = 0.8f, MinScale = 0.72f, MaxScale = 0.76f };
}
