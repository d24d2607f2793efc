/*
 * Supplies the market's figures in two forms: loose ones, placed one by one through Rules, and
 * small groups from Bench, Chat and Family, whose members stand at set offsets from each other. A
 * theme registers the painters from Painters, then passes in a lookup p that turns a kind name
 * back into its painter, so a name used in a rule or group has to be a registered one. Zones come
 * from the caller, and so do most sizes; Bench fixes its own scale near 0.7, and the flying pigeon
 * keeps 0.7 to 0.85 whatever size Rules is given.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>The people and animals of the market: vendors for the stalls, shoppers, children, a dog and pigeons.</summary>
internal static class MarketPeople
{
    /// <summary>
    /// The Forbid list for most people, the dog and the walking pigeon, in loose rules and groups
    /// alike; it rules out resizing and leaves the other kinds of difference open. The bench's
    /// sitter has a list of its own that also forbids moving, as the figure leans on the bench, and
    /// the flying pigeon in Rules has none.
    /// </summary>
    private static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>
    /// Shared by the dog in Chat and the loose dog in Rules, so both draw their coat from the same
    /// four colours.
    /// </summary>
    private static readonly SKColor[] FUR = [new(200, 150, 100), new(90, 70, 60), new(236, 226, 210), new(170, 120, 80)];

    /// <summary>
    /// Used for walking and flying pigeons alike, so birds on the ground and in the sky match.
    /// </summary>
    private static readonly SKColor[] FEATHERS = [new(160, 166, 180), new(130, 130, 150), new(200, 200, 210)];

    /// <summary>
    /// The first argument is the kind name that rules, groups and stall plans ask for, so renaming
    /// one here means renaming it there too. The four vendors differ only in name and pose;
    /// separate names are what let VENDORS give each stall a kind of its own. The two pigeons share
    /// a painter class, with the flying flag setting the sky bird apart from the one on the ground.
    /// </summary>
    public static IItemPainter[] Painters() =>
    [
        new PersonPainter("vendor", PersonRole.Vendor, PersonPose.Standing), new PersonPainter("vendor-pointing", PersonRole.Vendor, PersonPose.Reaching),
        new PersonPainter("vendor-waving", PersonRole.Vendor, PersonPose.Waving), new PersonPainter("vendor-busy", PersonRole.Vendor, PersonPose.Carrying),
        new PersonPainter("buyer", PersonRole.Shopper, PersonPose.Reaching), new PersonPainter("shopper", PersonRole.Shopper, PersonPose.Walking),
        new PersonPainter("basket-carrier", PersonRole.Shopper, PersonPose.Carrying), new PersonPainter("local", PersonRole.Local, PersonPose.Standing),
        new PersonPainter("child", PersonRole.Child, PersonPose.Waving), new DogPainter(), new BirdPainter("pigeon", flying: true),
        new BirdPainter("pigeon-walking"), new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting), new BenchPainter(), new PottedPlantPainter(),
    ];

    /// <summary>One vendor kind for each stall of a layout, so every stall is kept.</summary>
    public static readonly string[] VENDORS = ["vendor", "vendor-pointing", "vendor-waving", "vendor-busy"];

    /// <summary>A bench on the square with someone resting on it, and sometimes a friend.</summary>
    public static Vignette Bench(Func<string, IItemPainter> p, Zone zone) =>
        new("bench", [zone],
        [
            new(p("bench"), 0, 0) { Forbid = [DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added], Primaries = [new SKColor(110, 150, 110), new SKColor(150, 100, 70), new SKColor(90, 110, 150)] },
            new(p("sitter"), -22, 0) { LeansOn = 0, FacesGroupWay = true, Depth = -3, Forbid = [DifferenceKind.Resized, DifferenceKind.Moved] },
            new(p("pigeon-walking"), 52, 8) { Chance = 0.6f, Scale = 0.8f, Forbid = PERSON, Primaries = FEATHERS },
        ]) { MinCount = 1, MaxCount = 1, MinScale = 0.7f, MaxScale = 0.72f };

    /// <summary>Two shoppers stopped to talk, facing each other, sometimes with a dog on the lead.</summary>
    public static Vignette Chat(Func<string, IItemPainter> p, Zone zone, float scale) =>
        new("chat", [zone],
        [
            new([p("local"), p("shopper")], 0, 0) { FacesGroupWay = true, Forbid = PERSON },
            new([p("basket-carrier"), p("shopper")], 58, -2) { FacesGroupWay = false, Forbid = PERSON },
            new(p("dog"), -46, 4) { FacesGroupWay = true, Chance = 0.5f, Forbid = PERSON, Primaries = FUR },
        ]) { MinCount = 1, MaxCount = 1, MinScale = scale, MaxScale = scale * 1.03f };

    /// <summary>A parent with a basket and a child at their side, out for the shopping.</summary>
    public static Vignette Family(Func<string, IItemPainter> p, Zone zone, float scale) =>
        new("family", [zone],
        [
            new([p("basket-carrier"), p("shopper")], 0, 0) { Forbid = PERSON },
            new(p("child"), 36, 5) { FacesGroupWay = true, Forbid = PERSON },
        ]) { MinCount = 0, MaxCount = 1, Weight = 0.6f, MinScale = scale, MaxScale = scale * 1.03f };

    /// <summary>The square's people at <paramref name="size"/> before the ground's depth scaling.</summary>
    public static IEnumerable<KindRule> Rules(Func<string, IItemPainter> p, Zone[] ground, Zone[] sky, float size = 0.7f) =>
    [
        new(p("shopper"), size * 0.97f, size * 1.03f, ground) { MaxCount = 2, Weight = 0.8f, Forbid = PERSON },
        new(p("basket-carrier"), size * 0.97f, size * 1.03f, ground) { MaxCount = 2, Weight = 0.6f, Forbid = PERSON },
        new(p("local"), size * 0.97f, size * 1.03f, ground) { MaxCount = 1, Weight = 0.5f, Forbid = PERSON },
        new(p("child"), size * 0.97f, size * 1.03f, ground) { MaxCount = 2, Weight = 0.5f, Forbid = PERSON },
        new(p("dog"), size, size * 1.07f, ground) { MaxCount = 1, Weight = 0.4f, Forbid = PERSON, Primaries = FUR },
        new(p("pigeon-walking"), size * 0.86f, size, ground) { MaxCount = 3, Weight = 0.4f, Forbid = PERSON, Primaries = FEATHERS },
        new(p("pigeon"), 0.7f, 0.85f, sky) { MinCount = 0, MaxCount = 2, Weight = 0.3f, Primaries = FEATHERS },
    ];
}
