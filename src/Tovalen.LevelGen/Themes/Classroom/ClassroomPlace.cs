/*
 * Turns a layout's list of kind names into painters and holds the colours and difference limits
 * its subclasses draw on. A subclass passes its names to the constructor, Make creates one painter
 * for each in the order given, and ThemeBase receives them along with PALETTE. The static arrays
 * are shared by all instances, so none of their elements should be written to.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Library;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>What the classroom's layouts share: its kinds and the bright colours of a school.</summary>
internal abstract class ClassroomPlace : ThemeBase
{
    /// <summary>
    /// Layouts pick colours by position, such as 7 for cream window frames, so new colours belong
    /// at the end. This field must also stay above BRIGHT: static fields are initialised in textual
    /// order, and BRIGHT reads it.
    /// </summary>
    protected static readonly SKColor[] PALETTE =
    {
        new(226, 70, 70), new(250, 200, 50), new(70, 130, 220), new(80, 180, 90), new(240, 140, 50),
        new(160, 100, 200), new(40, 60, 110), new(250, 246, 236), new(120, 84, 60), new(110, 200, 220),
    };

    /// <summary>
    /// Leaves out entries 6, 7 and 8, the navy, cream and brown.
    /// </summary>
    protected static readonly SKColor[] BRIGHT = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[4], PALETTE[5], PALETTE[9] };

    protected static readonly SKColor[] WOODS = { new(196, 140, 86), new(176, 120, 72), new(214, 170, 110) };

    protected static readonly SKColor[] PAPERS = { new(252, 250, 240), new(250, 240, 200), new(220, 236, 250), new(250, 226, 230) };

    /// <summary>
    /// For people on their feet: a size change is ruled out as a difference, while this list leaves
    /// turning and moving open.
    /// </summary>
    protected static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>Someone in a seat, or the seat: turning either alone would leave them sitting on air.</summary>
    protected static readonly DifferenceKind[] SEATED = [DifferenceKind.Resized, DifferenceKind.Mirrored, DifferenceKind.Moved];

    /// <summary>
    /// ToArray runs Make at once, so an unknown name fails while the theme is being constructed,
    /// not later when a scene is drawn.
    /// </summary>
    protected ClassroomPlace(string name, params string[] kinds)
        : base(name, kinds.Select(Make).ToArray(), PALETTE)
    {
    }

    /// <summary>
    /// Static because it runs before the base constructor, when there is no instance to use. The
    /// person and child painters serve several kinds, so they are handed the name; the others rely
    /// on their default, which for desk, blackboard and drawing equals the name matched here.
    /// </summary>
    private static IItemPainter Make(string kind) => kind switch
    {
        "desk" => new DeskPainter(),
        "blackboard" => new BlackboardPainter(),
        "easel" => new EaselPainter(),
        "fishtank" => new FishTankPainter(),
        "globe" => new GlobePainter(),
        "drawing" => new DrawingPainter(),
        "map" => new MapPainter(),
        "schoolbag" => new SchoolbagPainter(),
        "paintpots" => new PaintPotsPainter(),
        "microscope" => new MicroscopePainter(),
        "abacus" => new AbacusPainter(),
        "jar" => new SampleJarPainter(),
        "pendant" => new PendantLampPainter(),
        "books" => new BookStackPainter(),
        "bookrow" => new BookRowPainter(),
        "pottedplant" => new PottedPlantPainter(),
        "window" => new WindowPainter(),
        "wallclock" => new WallClockPainter(),
        "chair" => new ChairPainter(),
        "table" => new TablePainter(),
        "stool" => new StoolPainter(),
        "cup" => new CupPainter(),
        "vase" => new VasePainter(),
        "cat" => new CatPainter(),
        "teacher" => new PersonPainter(kind, PersonRole.Librarian, PersonPose.Standing),
        "teacherpointing" => new PersonPainter(kind, PersonRole.Librarian, PersonPose.Reaching),
        "teachercarrying" => new PersonPainter(kind, PersonRole.Librarian, PersonPose.Carrying),
        "pupil" => new IndoorChildPainter(kind, PersonPose.Sitting),
        "pupilstanding" => new IndoorChildPainter(kind, PersonPose.Standing),
        "pupilreaching" => new IndoorChildPainter(kind, PersonPose.Reaching),
        "pupilwaving" => new IndoorChildPainter(kind, PersonPose.Waving),
        "pupilwalking" => new IndoorChildPainter(kind, PersonPose.Walking),
        _ => throw new ArgumentException($"the classroom has no kind {kind}", nameof(kind)),
    };
}
