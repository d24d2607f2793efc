/*
 * Supplies what the library layouts have in common: shared colour lists, lists of difference kinds
 * that layouts pass as Forbid, and the table that turns a kind's name into its painter. A layout
 * derives from it and hands its scene name and kind names to the constructor, which builds one
 * painter per name for ThemeBase along with the palette. The arrays are static and shared by every
 * layout, so code must read them and not write to their elements.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Classroom;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>What the library's layouts share: the kinds of things in it and the colours they come in.</summary>
internal abstract class LibraryPlace : ThemeBase
{
    /// <summary>
    /// Entries are used by position: SPINES takes 0 to 6, and the layouts index single entries for
    /// shades and signs, so reordering recolours those too. It must stay above SPINES, because
    /// static initialisers run in textual order and SPINES reads it.
    /// </summary>
    protected static readonly SKColor[] PALETTE =
    {
        new(176, 52, 58), new(44, 70, 130), new(52, 120, 86), new(226, 176, 60), new(52, 150, 160),
        new(120, 70, 130), new(236, 130, 60), new(248, 240, 220), new(110, 72, 48), new(140, 190, 230),
    };

    /// <summary>Colours of book spines: deep and a little dusty.</summary>
    protected static readonly SKColor[] SPINES = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[4], PALETTE[5], PALETTE[6] };

    protected static readonly SKColor[] WOODS = { new(150, 96, 58), new(176, 120, 72), new(120, 78, 50) };

    /// <summary>
    /// Bars resizing alone, so it is a looser list than SEATED, which also bars mirroring and
    /// moving.
    /// </summary>
    protected static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>Someone in a seat, or the seat: turning either alone would leave the reader sitting on air.</summary>
    protected static readonly DifferenceKind[] SEATED = [DifferenceKind.Resized, DifferenceKind.Mirrored, DifferenceKind.Moved];

    /// <summary>
    /// The names are mapped before the base constructor runs, so a name Make does not know throws
    /// while the layout is being constructed.
    /// </summary>
    protected LibraryPlace(string name, params string[] kinds)
        : base(name, kinds.Select(Make).ToArray(), PALETTE)
    {
    }

    /// <summary>
    /// Several names share one painter class and differ by role and pose, so those arms pass the
    /// name on: "reader" and "browser" are both locals, one sitting and one reaching. A new kind
    /// needs an arm here before a layout can list it.
    /// </summary>
    private static IItemPainter Make(string kind) => kind switch
    {
        "bookrow" => new BookRowPainter(),
        "armchair" => new ArmchairPainter(),
        "trolley" => new BookTrolleyPainter(),
        "desklamp" => new DeskLampPainter(),
        "picturebook" => new PictureBookPainter(),
        "beanbag" => new BeanbagPainter(),
        "sign" => new QuietSignPainter(),
        "blocks" => new BlocksPainter(),
        "bear" => new PlushBearPainter(),
        "catalogue" => new CardCataloguePainter(),
        "mobile" => new MobilePainter(),
        "counter" => new LibraryDeskPainter(),
        "pendant" => new PendantLampPainter(),
        "books" => new BookStackPainter(),
        "globe" => new GlobePainter(),
        "candle" => new CandlePainter(),
        "pottedplant" => new PottedPlantPainter(),
        "floorlamp" => new FloorLampPainter(),
        "picture" => new WallPicturePainter(),
        "wallclock" => new WallClockPainter(),
        "window" => new WindowPainter(),
        "rug" => new RugPainter(),
        "chair" => new ChairPainter(),
        "table" => new TablePainter(),
        "stool" => new StoolPainter(),
        "cup" => new CupPainter(),
        "vase" => new VasePainter(),
        "teapot" => new TeapotPainter(),
        "sleepingcat" => new CatPainter("sleepingcat", sleeping: true),
        "cat" => new CatPainter(),
        "librarian" => new PersonPainter(kind, PersonRole.Librarian, PersonPose.Standing),
        "storyteller" => new PersonPainter(kind, PersonRole.Librarian, PersonPose.Sitting),
        "reader" => new PersonPainter(kind, PersonRole.Local, PersonPose.Sitting),
        "browser" => new PersonPainter(kind, PersonRole.Local, PersonPose.Reaching),
        "visitor" => new PersonPainter(kind, PersonRole.Shopper, PersonPose.Walking),
        "porter" => new PersonPainter(kind, PersonRole.Librarian, PersonPose.Carrying),
        "child" => new IndoorChildPainter(kind, PersonPose.Sitting),
        "childwaving" => new IndoorChildPainter(kind, PersonPose.Waving),
        "childreaching" => new IndoorChildPainter(kind, PersonPose.Reaching),
        "parent" => new PersonPainter(kind, PersonRole.Local, PersonPose.Standing),
        _ => throw new ArgumentException($"the library has no kind {kind}", nameof(kind)),
    };
}
