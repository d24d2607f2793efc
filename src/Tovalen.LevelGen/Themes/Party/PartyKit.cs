/*
 * Supplies the party themes with their painters, colour sets and two ready-made arrangements. A
 * theme calls Painters once in its constructor with the kinds it uses, then passes its own lookup
 * by kind to Table and Bunting, which ask it for painters by name. The kinds those two request
 * therefore have to be among the ones the theme listed. The colour and difference arrays are
 * shared by all the themes; readonly protects the reference and not the elements, so treat them as
 * constants.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>What the birthday party's layouts share: painters, palette, the laid table and the bunting.</summary>
internal static class PartyKit
{
    public static readonly SKColor[] PALETTE =
    {
        new(236, 70, 110), new(250, 150, 60), new(250, 214, 70), new(120, 200, 110), new(60, 170, 200),
        new(80, 100, 200), new(170, 110, 220), new(250, 190, 210), new(252, 248, 240), new(90, 60, 80),
    };

    public static readonly SKColor[] BRIGHT = [new(236, 70, 110), new(250, 150, 60), new(250, 214, 70), new(120, 200, 110), new(60, 170, 200), new(170, 110, 220)];

    public static readonly SKColor[] ICING = [new(250, 180, 210), new(252, 244, 230), new(150, 100, 80), new(180, 220, 250)];

    public static readonly SKColor[] CLOTH = [new(250, 250, 246), new(250, 210, 220), new(200, 230, 250), new(250, 236, 180)];

    public static readonly SKColor[] FUR = [new(200, 150, 100), new(90, 70, 60), new(236, 226, 210), new(230, 150, 80)];

    /// <summary>
    /// Passed as Forbid for people and also for animals, ruling out a change of size or position
    /// while leaving other kinds of difference open.
    /// </summary>
    public static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized, DifferenceKind.Moved];

    /// <summary>
    /// Goes further than PERSON by ruling out removal and addition too, since other parts rest or
    /// lean on most of these pieces by index.
    /// </summary>
    public static readonly DifferenceKind[] FURNITURE = [DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added];

    /// <summary>
    /// Builds a new set of painters on each call, so themes do not share instances. A new kind has
    /// to be added here before Painters can find it, and the result keeps this order whatever order
    /// the names are given in.
    /// </summary>
    private static IItemPainter[] All() =>
    [
        new BalloonPainter(), new BuntingPainter(), new BirthdayCakePainter(), new GiftPainter(), new JellyPainter(), new SandwichPlatePainter(),
        new JuiceJugPainter(), new PinataPainter(), new PartyHatPainter(), new PartyTablePainter(), new TeddyPainter(), new GazeboPainter(),
        new PartyChildPainter("birthday-child", PersonPose.Waving), new PartyChildPainter("guest-child", PersonPose.Standing),
        new PartyChildPainter("seated-child", PersonPose.Sitting), new PartyChildPainter("reaching-child", PersonPose.Reaching),
        new PartyChildPainter("running-child", PersonPose.Walking),
        new PersonPainter("parent", PersonRole.Local, PersonPose.Carrying), new PersonPainter("grown-up", PersonRole.Local, PersonPose.Standing),
        new PersonPainter("grandparent", PersonRole.Librarian, PersonPose.Sitting),
        new ChairPainter(), new CupPainter(), new CakePlatePainter(), new DogPainter(), new CatPainter("sleeping-cat", sleeping: true),
        new WallPicturePainter(), new WallClockPainter(), new PottedPlantPainter(), new BlanketPainter(), new BenchPainter(), new BirdPainter("robin"),
    ];

    /// <summary>The painters of the named kinds only, so a layout has no kind it never shows.</summary>
    public static IItemPainter[] Painters(params string[] kinds) => [.. All().Where(p => kinds.Contains(p.Kind))];

    /// <summary>The laid table: the cake in the middle, food and juice either side, hats set out, a child on a chair at each end.</summary>
    public static Vignette Table(Func<string, IItemPainter> p, Zone[] zones, float scale)
    {
        var food = new[] { p("jelly"), p("sandwiches"), p("juicejug"), p("cakeslice") };
        // RestsOn and LeansOn count from the top of this list: 0 is the table, 6 the left chair
        // and 8 the right one. Inserting or removing a part above the chairs shifts those numbers,
        // and the children would then lean on the wrong part.
        return new Vignette("table", zones,
        [
            new(p("partytable"), 0f) { Primaries = CLOTH, Secondaries = BRIGHT, Forbid = FURNITURE },
            new(p("birthdaycake"), 0f) { RestsOn = 0, Primaries = ICING, Secondaries = BRIGHT, Scale = 0.7f, Forbid = [DifferenceKind.Removed, DifferenceKind.Moved] },
            new(food, -60f) { RestsOn = 0, Primaries = BRIGHT, Scale = 0.62f },
            new(food, 60f) { RestsOn = 0, Primaries = BRIGHT, Scale = 0.62f },
            new(p("partyhat"), -30f) { RestsOn = 0, Primaries = BRIGHT, Secondaries = BRIGHT, Scale = 0.55f, Chance = 0.7f },
            new(p("cup"), 32f) { RestsOn = 0, Primaries = BRIGHT, Scale = 0.8f, Chance = 0.8f },
            // Each child sits on its chair pulled up to the table's end, knees under the cloth, the table in front of them.
            new(p("chair"), -118f, -4f) { FacesGroupWay = true, Depth = -1f, Primaries = BRIGHT, Forbid = FURNITURE, CastsShadow = false },
            new(p("seated-child"), -118f, -4f) { LeansOn = 6, FacesGroupWay = true, Forbid = PERSON, Chance = 0.9f },
            new(p("chair"), 118f, -4f) { FacesGroupWay = false, Depth = -1f, Primaries = BRIGHT, Forbid = FURNITURE, CastsShadow = false },
            new(p("seated-child"), 118f, -4f) { LeansOn = 8, FacesGroupWay = false, Forbid = PERSON, Chance = 0.8f },
        ]) { MinCount = 1, MaxCount = 1, MinScale = scale, MaxScale = scale, MayMirror = false };
    }

    /// <summary>Lengths of bunting nail to nail across the top of the picture, each a fixture that can change.</summary>
    public static IEnumerable<Fixture> Bunting(Func<string, IItemPainter> p, float y, float scale, int seed)
    {
        var span = BuntingPainter.SPAN * scale;
        // Only whole lengths are hung, within the width less 20, and the leftover is split evenly
        // so at least 10 stays free at each end. If 4.6 lengths would fit, four are hung. A length
        // wider than that space gives a count of 0 and no bunting.
        var count = (int)MathF.Floor((ThemeBase.WIDTH - 20) / span);
        var left = (ThemeBase.WIDTH - count * span) / 2f;
        for (var i = 0; i < count; i++)
        {
            var a = BRIGHT[Hash.Pick(seed, 60 + i, BRIGHT.Length)];
            // Repeats the draw for the first colour and steps two places on, wrapping round, so
            // the two entries differ: of six colours, index 5 pairs with index 1.
            var b = BRIGHT[(Hash.Pick(seed, 60 + i, BRIGHT.Length) + 2) % BRIGHT.Length];
            // The fixture is placed by the middle of its length, hence the half step: the first
            // sits half a span in from left.
            yield return new Fixture(p("bunting"), new SKPoint(left + (i + 0.5f) * span, y), scale) { Layer = 3, Primaries = [a], Secondaries = [b] };
        }
    }
}
