/*
 * Gives the museum halls their shared stock: painters by kind name, colour sets, and lists of
 * changes that people and seats must not undergo. A hall passes its kind names to the constructor,
 * which turns each into a painter through Make and hands them to ThemeBase with the palette. The
 * halls then use the shared arrays when they write their fixtures, groups and rules.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>What the museum's halls share: their exhibits, visitors and the colours of old things.</summary>
internal abstract class MuseumPlace : ThemeBase
{
    /// <summary>
    /// Halls and VELVET pick these by index, so reordering or inserting recolours things elsewhere;
    /// add new colours at the end.
    /// </summary>
    protected static readonly SKColor[] PALETTE =
    {
        new(150, 40, 50), new(40, 70, 110), new(60, 120, 100), new(220, 180, 80), new(236, 130, 70),
        new(120, 80, 140), new(246, 240, 226), new(90, 70, 56), new(150, 190, 220), new(36, 36, 48),
    };

    protected static readonly SKColor[] FRAMES = { new(212, 170, 70), new(176, 130, 60), new(70, 50, 40), new(30, 30, 36) };

    protected static readonly SKColor[] STONES = { new(240, 236, 226), new(214, 208, 196), new(170, 120, 80), new(120, 150, 140) };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below PALETTE; above
    /// it, PALETTE would still be null.
    /// </summary>
    protected static readonly SKColor[] VELVET = { PALETTE[0], PALETTE[1], PALETTE[5], PALETTE[2] };

    /// <summary>
    /// Rules out resizing only; this list does not stop a person being mirrored or moved.
    /// </summary>
    protected static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>Someone on a seat, or the seat: turning either alone would leave them sitting on air.</summary>
    protected static readonly DifferenceKind[] SEATED = [DifferenceKind.Resized, DifferenceKind.Mirrored, DifferenceKind.Moved];

    /// <summary>
    /// Builds new painters for each hall. A misspelt kind throws here, while the hall is being
    /// constructed.
    /// </summary>
    protected MuseumPlace(string name, params string[] kinds)
        : base(name, kinds.Select(Make).ToArray(), PALETTE)
    {
    }

    /// <summary>
    /// One painter class can serve several kinds, so those take the kind as their name: tourist and
    /// pointer differ only in pose. Painters made without it, such as BustPainter, name themselves,
    /// and that name should match the arm.
    /// </summary>
    private static IItemPainter Make(string kind) => kind switch
    {
        "plinth" => new PlinthPainter(),
        "bust" => new BustPainter(),
        "skeleton" => new SkeletonPainter(),
        "showcase" => new ShowcasePainter(),
        "fossil" => new FossilPainter(),
        "rope" => new StanchionPainter(),
        "infostand" => new InfoStandPainter(),
        "picture" => new WallPicturePainter(),
        "bench" => new BenchPainter(),
        "vase" => new VasePainter(),
        "pottedplant" => new PottedPlantPainter(),
        "wallclock" => new WallClockPainter(),
        "guard" => new PersonPainter(kind, PersonRole.Guard, PersonPose.Standing),
        "guide" => new PersonPainter(kind, PersonRole.Librarian, PersonPose.Reaching),
        "tourist" => new PersonPainter(kind, PersonRole.Tourist, PersonPose.Standing),
        "pointer" => new PersonPainter(kind, PersonRole.Tourist, PersonPose.Reaching),
        "visitor" => new PersonPainter(kind, PersonRole.Shopper, PersonPose.Standing),
        "stroller" => new PersonPainter(kind, PersonRole.Local, PersonPose.Walking),
        "sitter" => new PersonPainter(kind, PersonRole.Local, PersonPose.Sitting),
        "child" => new IndoorChildPainter(kind, PersonPose.Waving),
        "sketcher" => new IndoorChildPainter(kind, PersonPose.Sitting),
        "stool" => new StoolPainter(),
        "schoolbag" => new Classroom.SchoolbagPainter(),
        "childpointing" => new IndoorChildPainter(kind, PersonPose.Reaching),
        _ => throw new ArgumentException($"the museum has no kind {kind}", nameof(kind)),
    };
}
