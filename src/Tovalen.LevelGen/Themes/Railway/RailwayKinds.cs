/*
 * Holds what the railway themes have in common: colour lists, lists of forbidden differences,
 * rules for people, ready-made groups, the painter set and the train. A theme passes its own
 * painters through With to its base constructor, then hands its name lookup to People, Groups and
 * Train, which ask for painters by name. Those names must therefore be among the ones With
 * supplies or the theme adds; "engine" and "carriage" are not supplied here, so a theme that calls
 * Train brings them itself. People scales the weights of travellers, commuters and passengers by
 * its busy argument, so 0.5 turns 0.8 into 0.4.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>The colours, painters and train the railway's layouts share.</summary>
internal static class RailwayKinds
{
    /// <summary>
    /// Themes pick from this by index, for example p[3] for the green (70, 160, 96), so new colours
    /// belong at the end. Reordering would silently recolour benches, planters and signs.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(214, 64, 62), new(246, 156, 50), new(248, 214, 80), new(70, 160, 96), new(40, 140, 150),
        new(60, 110, 196), new(36, 50, 100), new(140, 90, 180), new(244, 240, 228), new(72, 70, 82),
    };

    /// <summary>
    /// One colour is picked per train, so engine and carriages match. A longer list is picked up
    /// through Length, but may change the colour an existing seed gets.
    /// </summary>
    public static readonly SKColor[] TRAINS = { new(200, 50, 56), new(40, 90, 170), new(60, 140, 90), new(240, 190, 50) };
    /// <summary>
    /// The train's second colour, picked apart from the first, so any band can meet any body
    /// colour.
    /// </summary>
    public static readonly SKColor[] BANDS = { new(250, 246, 236), new(250, 210, 60), new(60, 60, 72) };
    /// <summary>
    /// The platform theme picks from this once for its columns and once for its canopy roof, with
    /// the same slot, and counts on both picks agreeing.
    /// </summary>
    public static readonly SKColor[] IRON = { new(46, 82, 66), new(40, 58, 110), new(110, 40, 50), new(70, 70, 84) };
    /// <summary>
    /// Serves as the suitcases' main colour and as the second colour of the trolleys.
    /// </summary>
    public static readonly SKColor[] CASES = { new(200, 60, 60), new(60, 110, 196), new(240, 170, 50), new(70, 150, 90), new(130, 90, 70), new(150, 100, 190) };

    /// <summary>The train is drawn at this share of its design size so the checks can still turn and scale it.</summary>
    public const float TRAIN_SIZE = 0.8f;

    /// <summary>
    /// The palette without entries 6, 8 and 9, the navy, the cream and the dark grey. It is a
    /// separate list, so a change to PALETTE does not reach it.
    /// </summary>
    public static readonly SKColor[] CLOTHES = { new(214, 64, 62), new(246, 156, 50), new(248, 214, 80), new(70, 160, 96), new(40, 140, 150), new(60, 110, 196), new(140, 90, 180) };
    public static readonly SKColor[] UNIFORMS = { new(36, 50, 100), new(40, 70, 60), new(110, 40, 50) };
    /// <summary>
    /// Differences ruled out for standing and walking people, who would look wrong tilted or at
    /// another size than their neighbours.
    /// </summary>
    public static readonly Differences.DifferenceKind[] UPRIGHT = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Rotated];
    /// <summary>
    /// Adds Moved to the UPRIGHT list, because a sitter shifted away from the bench would sit on
    /// air.
    /// </summary>
    public static readonly Differences.DifferenceKind[] SEATED = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Rotated, Differences.DifferenceKind.Moved];
    /// <summary>
    /// For the bench under a sitter: it may not move, change size, vanish or be added, since each
    /// would part it from the person leaning on it. Recolouring stays open.
    /// </summary>
    public static readonly Differences.DifferenceKind[] FURNITURE = [Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized, Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added];

    /// <summary>The people every railway layout has: the guard, travellers, someone sitting, a child.</summary>
    public static IEnumerable<KindRule> People(Func<string, IItemPainter> p, Zone[] zones, float busy, Zone sky) =>
    [
        new(p("bird"), 0.6f, 0.75f, new[] { sky }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, MaxRotation = 10f, Forbid = [Differences.DifferenceKind.Recoloured] },
        new(p("guard"), 0.95f, 1f, zones) { MinCount = 1, MaxCount = 1, Weight = 0.3f, Primaries = UNIFORMS, Forbid = UPRIGHT },
        new(p("traveller"), 0.95f, 1f, zones) { MinCount = 1, MaxCount = 4, Weight = 0.8f * busy, Primaries = CLOTHES, Forbid = UPRIGHT },
        new(p("commuter"), 0.95f, 1f, zones) { MinCount = 1, MaxCount = 6, Weight = 0.9f * busy, Primaries = CLOTHES, Forbid = UPRIGHT },
        new(p("passenger"), 0.95f, 1f, zones) { MaxCount = 5, Weight = 0.8f * busy, Primaries = CLOTHES, Forbid = UPRIGHT },
        new(p("child"), 0.95f, 1f, zones) { MaxCount = 3, Weight = 0.5f, Primaries = CLOTHES, Forbid = UPRIGHT },
    ];

    /// <summary>A bench with someone sitting on it, and a traveller with their case.</summary>
    public static IEnumerable<Vignette> Groups(Func<string, IItemPainter> p, Zone zone) =>
    [
        new Vignette("bench", new[] { zone }, new VignettePart[]
        {
            new(p("bench"), 0f) { Primaries = new[] { PALETTE[3], PALETTE[6], Hue.WOOD }, Forbid = FURNITURE },
            new(p("sitter"), -16f, 0f) { LeansOn = 0, Depth = 2f, Primaries = CLOTHES, Forbid = SEATED },
        }) { MinCount = 1, MaxCount = 2, Weight = 0.6f },
        new Vignette("traveller", new[] { zone }, new VignettePart[]
        {
            new(p("traveller"), 0f) { Primaries = CLOTHES, Forbid = UPRIGHT },
            new(p("suitcase"), 40f, 2f) { FacesGroupWay = true, Primaries = CASES },
        }) { MaxCount = 2, Weight = 0.7f },
    ];

    /// <summary>
    /// Returns 13 shared painters followed by the caller's own, built afresh on each call. People
    /// and Groups rely on the names given here, such as "guard", "commuter" and "sitter".
    /// </summary>
    public static IItemPainter[] With(params IItemPainter[] own) =>
    [
        new SuitcasePainter(), new TrolleyPainter(), new Props.BenchPainter(), new TrashBinPainter(), new PigeonPainter(),
        new DogPainter(), new Characters.Animals.BirdPainter("bird", flying: true),
        new Characters.PersonPainter("guard", Characters.PersonRole.Guard, Characters.PersonPose.Standing),
        new Characters.PersonPainter("traveller", Characters.PersonRole.Tourist, Characters.PersonPose.Standing),
        new Characters.PersonPainter("commuter", Characters.PersonRole.Shopper, Characters.PersonPose.Walking),
        new Characters.PersonPainter("passenger", Characters.PersonRole.Local, Characters.PersonPose.Walking),
        new Characters.PersonPainter("child", Characters.PersonRole.Child, Characters.PersonPose.Waving),
        new Characters.PersonPainter("sitter", Characters.PersonRole.Librarian, Characters.PersonPose.Sitting), .. own,
    ];

    /// <summary>An engine and two carriages standing on a rail at <paramref name="rail"/>, or nothing when the line is empty.</summary>
    public static IEnumerable<Fixture> Train(Func<string, IItemPainter> painter, int seed, float rail, float scale, int layer)
    {
        // About one seed in five leaves the line empty. The sequence then ends without a fixture,
        // so callers can add the result without a check.
        if (Hash.Unit(seed, 60) < 0.2f)
        {
            yield break;
        }

        // The whole train stays inside the picture; where it stops along the platform varies.
        var length = 270f * TRAIN_SIZE * scale;
        // The room left once three vehicles and a margin of 6 at each end are taken off. With the
        // platform theme's scale, 1.1 / 0.8, a vehicle is 270 * 1.1 = 297 long, so 903 is taken. A
        // scale that makes this negative would push the train over the margins.
        var free = ThemeBase.WIDTH - 12f - 3 * length;
        // Centre of the leftmost vehicle, not its edge, hence the half length.
        var left = 6f + length / 2f + Hash.Unit(seed, 62) * free;
        var facesRight = Hash.Unit(seed, 61) < 0.5f;
        var colour = new[] { TRAINS[Hash.Pick(seed, 63, TRAINS.Length)] };
        var band = new[] { BANDS[Hash.Pick(seed, 64, BANDS.Length)] };
        for (var i = 0; i < 3; i++)
        {
            // The engine is always i = 0 and must lead: facing right it takes place 2, the right
            // end, and facing left it takes place 0.
            var x = left + (facesRight ? 2 - i : i) * length;
            // All three share the colour arrays, and Recoloured is forbidden so that no vehicle
            // falls out of the set.
            yield return new Fixture(painter(i == 0 ? "engine" : "carriage"), new SKPoint(x, rail), scale)
            {
                Layer = layer,
                Mirrored = !facesRight,
                Primaries = colour,
                Secondaries = band,
                Forbid = [Differences.DifferenceKind.Recoloured],
            };
        }
    }
}
