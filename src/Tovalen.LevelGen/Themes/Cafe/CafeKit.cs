/*
 * Holds what the cafe themes have in common: colour sets, lists of difference kinds to forbid, a
 * filtered set of painters, and a builder for a table with its guests. A theme passes the kinds it
 * needs to Painters in its constructor, then calls Table with its own painter lookup when it lists
 * its vignettes. The parts Table builds refer to one another by their position in the list, so the
 * list's order is part of its meaning. Every array here is shared by the themes that read it, so
 * none should be written to.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bakery;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>What the cafe's layouts share: painters, palette, the guests and the tables they sit at.</summary>
internal static class CafeKit
{
    public static readonly SKColor[] PALETTE =
    {
        new(200, 70, 70), new(240, 150, 90), new(250, 214, 120), new(130, 180, 120), new(70, 130, 110),
        new(90, 150, 200), new(60, 70, 110), new(240, 170, 190), new(250, 244, 232), new(120, 80, 60),
    };

    public static readonly SKColor[] CROCKERY = [new(250, 248, 240), new(120, 170, 220), new(240, 170, 190), new(130, 190, 150), new(250, 214, 120)];

    public static readonly SKColor[] WOOD = [Hue.WOOD, new(150, 100, 70), new(90, 70, 60), new(220, 200, 170)];

    public static readonly SKColor[] ENAMEL = [new(200, 70, 70), new(70, 130, 110), new(90, 150, 200), new(240, 200, 110), new(60, 70, 110)];

    public static readonly SKColor[] FUR = [new(200, 150, 100), new(90, 70, 60), new(236, 226, 210), new(230, 150, 80)];

    /// <summary>
    /// Goes into Forbid for people and animals. It names Resized and Moved but neither Removed nor
    /// Added, unlike FURNITURE, which names all four.
    /// </summary>
    public static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized, DifferenceKind.Moved];

    /// <summary>How far from a cafe table's anchor its chairs stand.</summary>
    private const float SEAT = 50f;

    public static readonly DifferenceKind[] FURNITURE = [DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added];

    /// <summary>
    /// Builds fresh painters on each call, and Painters then filters them by Kind. The result
    /// follows the order of this list, not that of the names asked for, and a name that matches no
    /// Kind is dropped without an error, so a misspelt kind shows up only when a theme looks for
    /// it.
    /// </summary>
    private static IItemPainter[] All() =>
    [
        new CoffeeMachinePainter(), new GrinderPainter(), new TieredStandPainter(), new SyrupBottlesPainter(), new TeaCaddyPainter(),
        new ParasolPainter(), new MenuBoardPainter(), new PlanterPainter(), new PendantLampPainter(), new CounterFrontPainter(),
        new CroissantPlatePainter(), new CupcakePainter(), new LayerCakePainter(), new CookieJarPainter(), new DonutsPainter(),
        new StallSignPainter("sign-cup", Picture.Cup),
        new CafeTablePainter(), new ChairPainter(), new CupPainter(), new Props.TeapotPainter(), new CakePlatePainter(), new VasePainter(),
        new PottedPlantPainter(), new WallPicturePainter(), new WallClockPainter(), new BookStackPainter(),
        new PersonPainter("barista", PersonRole.Vendor, PersonPose.Reaching), new PersonPainter("waiter", PersonRole.Vendor, PersonPose.Carrying),
        new PersonPainter("guest", PersonRole.Local, PersonPose.Sitting), new PersonPainter("reader", PersonRole.Librarian, PersonPose.Sitting),
        new PersonPainter("visitor", PersonRole.Shopper, PersonPose.Sitting), new PersonPainter("passer-by", PersonRole.Shopper, PersonPose.Walking),
        new PersonPainter("walker", PersonRole.Local, PersonPose.Walking), new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
        new DogPainter(), new DogPainter("sleeping-dog", sleeping: true), new CatPainter(), new BirdPainter("sparrow"),
    ];

    /// <summary>The painters of the named kinds only, so a layout has no kind it never shows.</summary>
    public static IItemPainter[] Painters(params string[] kinds) => [.. All().Where(p => kinds.Contains(p.Kind))];

    /// <summary>
    /// A round table with a chair either side and guests on them, facing each other, with cups and cake on
    /// top; <paramref name="shade"/> stands a parasol over it.
    /// </summary>
    public static Vignette Table(Func<string, IItemPainter> p, string name, Zone[] zones, string[] onTop, bool shade, float scale, int count, string? centre = null)
    {
        // These lookups run for every table, as do those for cafetable, chair and cup, so a theme
        // that calls Table must have registered all six kinds, plus whatever it names in onTop and
        // centre.
        var guests = new[] { p("guest"), p("reader"), p("visitor") };
        var top = onTop.Select(p).ToArray();
        // RestsOn and LeansOn are indexes into this list: 0 is the table, 1 and 3 the chairs, 2
        // and 4 the guests, 5 the cup, 6 the plate. Inserting or reordering a part means
        // renumbering them.
        var parts = new List<VignettePart>
        {
            new(p("cafetable"), 0f) { Primaries = [Hue.SNOW, new SKColor(200, 70, 70), new SKColor(90, 150, 200), Hue.WOOD_LIGHT], Forbid = FURNITURE },
            // Guests sit on their chairs pulled up to the table: knees under its top, the table drawn over their legs.
            new(p("chair"), -SEAT, -4f) { FacesGroupWay = true, Depth = -1f, Primaries = WOOD, Forbid = FURNITURE, CastsShadow = false },
            new(guests, -SEAT, -4f) { LeansOn = 1, FacesGroupWay = true, Forbid = PERSON, Chance = 0.9f },
            new(p("chair"), SEAT, -4f) { FacesGroupWay = false, Depth = -1f, Primaries = WOOD, Forbid = FURNITURE, CastsShadow = false },
            new(guests, SEAT, -4f) { LeansOn = 3, FacesGroupWay = false, Forbid = PERSON, Chance = 0.7f },
            new(p("cup"), -12f) { RestsOn = 0, Primaries = CROCKERY, Scale = 0.8f },
            new(top, 12f) { RestsOn = 0, Primaries = CROCKERY, Scale = 0.6f, Chance = 0.85f },
        };
        // Must run before the parasol goes in, because 5 and 6 are fixed positions that the
        // insertion would shift.
        if (centre != null)
        {
            // The centrepiece takes the place of the plate, beside the cup.
            parts[5] = parts[5] with { X = -18f };
            // Replaces the whole part, so onTop is not used when a centre is given and may be
            // empty. The 0.85 chance goes with it.
            parts[6] = new VignettePart(p(centre), 14f) { RestsOn = 0, Primaries = CROCKERY, Scale = 0.6f };
        }

        if (shade)
        {
            // Position 1 leaves the table at 0, so whatever rests on it keeps a valid index.
            parts.Insert(1, new VignettePart(p("parasol"), 0f, -2f) { Depth = -6f, Forbid = FURNITURE, CastsShadow = false, Primaries = [new SKColor(200, 70, 70), new SKColor(70, 130, 110), new SKColor(240, 200, 110), new SKColor(90, 150, 200)] });
            // Each part after the parasol has moved up by one, so links to moved parts must
            // follow. The left guest leaned on chair 1 and now leans on 2; the right one goes from
            // 3 to 4. The cup's RestsOn of 0 stays, since the table did not move.
            for (var i = 2; i < parts.Count; i++)
            {
                var part = parts[i];
                parts[i] = part with
                {
                    RestsOn = part.RestsOn > 0 ? part.RestsOn + 1 : part.RestsOn,
                    LeansOn = part.LeansOn >= 0 ? part.LeansOn + 1 : part.LeansOn,
                };
            }
        }

        // Equal minimum and maximum make the scale fixed. A caller that wants more than one table
        // for certain raises MinCount on the result, as the tea room does.
        return new Vignette(name, zones, parts) { MinCount = 1, MaxCount = count, MinScale = scale, MaxScale = scale };
    }
}
