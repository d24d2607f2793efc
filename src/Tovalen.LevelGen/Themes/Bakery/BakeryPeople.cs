/*
 * Supplies the figures, animals and street furniture for the bakery scenes, and the rules for how
 * many of each may appear and in which zones. The rule methods create no painters: they ask the
 * lookup p for one by name, so a name used in a rule has to match one that Painters registers. The
 * caller owns the geometry. BakeryShopTheme passes its zones to ShopRules, and BakeryWindowTheme
 * passes its own to StreetRules. Counts are ranges, so ShopRules asks for at least a baker and a
 * customer, and for at most six people and a cat.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>The bakery's people, its cat and a dog outside, and the shared furniture it uses.</summary>
internal static class BakeryPeople
{
    /// <summary>
    /// Shared by the people and by the cat and dog rules, so adding a kind here forbids it for the
    /// animals too. The bench spells out its own list, and the potted plant forbids nothing, so
    /// neither follows a change made here.
    /// </summary>
    private static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>
    /// Coat colours offered as Primaries to the cat, the sleeping cat and the dog. The three rules
    /// hold the same array, so a colour changed here changes in all of them.
    /// </summary>
    private static readonly SKColor[] FUR = [new(200, 150, 100), new(90, 70, 60), new(236, 226, 210), new(230, 150, 80)];

    /// <summary>
    /// Builds new painter instances on each call. The people get their names here, and a role can
    /// come back under another name with a different pose, as "baker" and "baker-serving" do.
    /// Painters created without a name, such as the cat, dog and bench, take theirs from their own
    /// constructors, and those must agree with the names the rules look up ("cat", "dog", "bench",
    /// "pottedplant"). Renaming an entry means changing the rule methods and the name lists in the
    /// theme constructors as well.
    /// </summary>
    public static IItemPainter[] Painters() =>
    [
        new PersonPainter("baker", PersonRole.Vendor, PersonPose.Standing), new PersonPainter("baker-serving", PersonRole.Vendor, PersonPose.Reaching),
        new PersonPainter("kneader", PersonRole.Chef, PersonPose.Reaching), new PersonPainter("apprentice", PersonRole.Chef, PersonPose.Carrying),
        new PersonPainter("customer", PersonRole.Shopper, PersonPose.Standing), new PersonPainter("passer-by", PersonRole.Shopper, PersonPose.Walking),
        new PersonPainter("neighbour", PersonRole.Local, PersonPose.Walking), new PersonPainter("child", PersonRole.Child, PersonPose.Reaching),
        new CatPainter(), new CatPainter("sleeping-cat", sleeping: true), new DogPainter(), new BenchPainter(), new PottedPlantPainter(),
        new WallClockPainter(),
    ];

    /// <summary>The baker at the work table, kneading; always there.</summary>
    public static VignettePart Kneader(Func<string, IItemPainter> p) =>
        new(p("kneader"), 0, -12) { Depth = -20, Forbid = PERSON, FacesGroupWay = true };

    /// <summary>The baker behind the counter, customers and a child in front, the shop cat on the floor.</summary>
    public static IEnumerable<KindRule> ShopRules(Func<string, IItemPainter> p, Zone[] behind, Zone[] shop) =>
    [
        new(p("baker"), 1f, 1f, behind) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Forbid = PERSON, Layer = 0 },
        new(p("baker-serving"), 1f, 1f, behind) { MinCount = 0, MaxCount = 1, Weight = 0.3f, Forbid = PERSON, Layer = 0 },
        new(p("customer"), 0.82f, 0.86f, shop) { MinCount = 1, MaxCount = 2, Weight = 0.5f, Forbid = PERSON, Layer = 2 },
        new(p("passer-by"), 0.82f, 0.86f, shop) { MinCount = 0, MaxCount = 1, Weight = 0.3f, Forbid = PERSON, Layer = 2 },
        new(p("child"), 0.82f, 0.86f, shop) { MinCount = 0, MaxCount = 1, Weight = 0.4f, Forbid = PERSON, Layer = 2 },
        new(p("cat"), 0.76f, 0.8f, shop) { MinCount = 0, MaxCount = 1, Weight = 0.3f, Forbid = PERSON, Layer = 2, Primaries = FUR },
    ];

    /// <summary>An apprentice carries a tray across, the cat sleeps by the oven.</summary>
    public static IEnumerable<KindRule> BakehouseRules(Func<string, IItemPainter> p, Zone[] floor) =>
    [
        new(p("apprentice"), 0.98f, 1.02f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Forbid = PERSON, Layer = 1 },
        new(p("sleeping-cat"), 0.84f, 0.9f, floor) { MinCount = 0, MaxCount = 1, Weight = 0.3f, Forbid = PERSON, Layer = 1, Primaries = FUR },
        new(p("child"), 0.98f, 1.02f, floor) { MinCount = 0, MaxCount = 1, Weight = 0.2f, Forbid = PERSON, Layer = 1 },
    ];

    /// <summary>Passers-by, a child at the window, a dog waiting outside, a bench and pots by the door.</summary>
    public static IEnumerable<KindRule> StreetRules(Func<string, IItemPainter> p, Zone[] pavement, Zone[] step) =>
    [
        new(p("passer-by"), 0.7f, 0.74f, pavement) { MinCount = 1, MaxCount = 2, Weight = 0.5f, Forbid = PERSON },
        new(p("neighbour"), 0.7f, 0.74f, pavement) { MinCount = 1, MaxCount = 2, Weight = 0.5f, Forbid = PERSON },
        new(p("customer"), 0.7f, 0.74f, pavement) { MinCount = 0, MaxCount = 1, Weight = 0.4f, Forbid = PERSON },
        new(p("child"), 0.7f, 0.74f, pavement) { MinCount = 1, MaxCount = 2, Weight = 0.5f, Forbid = PERSON },
        new(p("dog"), 0.66f, 0.72f, pavement) { MinCount = 0, MaxCount = 1, Weight = 0.4f, Forbid = PERSON, Primaries = FUR },
        new(p("bench"), 0.78f, 0.82f, step) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Forbid = [DifferenceKind.Resized] },
        new(p("pottedplant"), 0.7f, 0.8f, step) { MinCount = 1, MaxCount = 3, Weight = 0.6f },
    ];
}
