/*
 * Gives the workshop themes their shared colours, lists of barred differences and the table that
 * turns kind names into painters. A theme passes its name and kinds to the constructor, which runs
 * Make on each and hands the painters to the base class with the palette. The theme then draws on
 * the shared arrays when it writes its fixtures, groups and rules.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Library;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>What the workshops share: tools, jobs in hand, the people at work and the colours of paint and wood.</summary>
internal abstract class WorkshopPlace : ThemeBase
{
    /// <summary>
    /// Themes pick fixture colours from this by index, so a new colour belongs at the end;
    /// reordering would recolour clocks, windows and paints.
    /// </summary>
    protected static readonly SKColor[] PALETTE =
    {
        new(220, 70, 60), new(250, 190, 50), new(60, 120, 200), new(70, 160, 90), new(240, 130, 50),
        new(130, 90, 170), new(40, 50, 70), new(246, 240, 226), new(130, 90, 60), new(120, 200, 210),
    };

    /// <summary>
    /// Leaves out entries 6, 7 and 8, the dark blue, cream and brown. It must stay below PALETTE:
    /// static fields are set in written order, and above it the array would still be null.
    /// </summary>
    protected static readonly SKColor[] PAINTS = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[4], PALETTE[5], PALETTE[9] };

    protected static readonly SKColor[] WOODS = { new(196, 140, 86), new(176, 120, 72), new(214, 170, 110) };

    protected static readonly SKColor[] CLAYS = { new(200, 120, 90), new(180, 140, 110), new(150, 110, 90) };

    protected static readonly SKColor[] GLAZES = { new(60, 130, 170), new(230, 220, 200), new(120, 160, 110), new(200, 90, 70), new(90, 80, 130), new(230, 190, 90) };

    /// <summary>
    /// Used as Forbid on the rules and group parts that place people, to rule out a change of size.
    /// </summary>
    protected static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>Someone on a seat, or the seat: turning either alone would leave them sitting on air.</summary>
    protected static readonly DifferenceKind[] SEATED = [DifferenceKind.Resized, DifferenceKind.Mirrored, DifferenceKind.Moved];

    /// <summary>
    /// The carpentry shop makes a hanging rule from each name, so a new tool needs an arm in Make
    /// and a place in that theme's list of kinds.
    /// </summary>
    protected static readonly string[] TOOLS = { "hammer", "saw", "wrench", "screwdriver", "pliers" };

    protected WorkshopPlace(string name, params string[] kinds)
        : base(name, kinds.Select(Make).ToArray(), PALETTE)
    {
    }

    /// <summary>
    /// Static because it runs before the instance exists, while the base constructor's arguments
    /// are being built. Painters made without an argument use their own default kind, which has to
    /// match the name on the arm. Carpenter and joiner differ only in pose, which moves the mallet
    /// to the other hand side, while the potter holds clay. An unknown name throws here, so a
    /// misspelt kind stops the theme from being created.
    /// </summary>
    private static IItemPainter Make(string kind) => kind switch
    {
        "workbench" => new WorkbenchPainter(),
        "hammer" => new HangingToolPainter(kind, Tool.Hammer),
        "saw" => new HangingToolPainter(kind, Tool.Saw),
        "wrench" => new HangingToolPainter(kind, Tool.Wrench),
        "screwdriver" => new HangingToolPainter(kind, Tool.Screwdriver),
        "pliers" => new HangingToolPainter(kind, Tool.Pliers),
        "toolbox" => new ToolboxPainter(),
        "sawhorse" => new SawhorsePainter(),
        "paintcan" => new PaintCanPainter(),
        "bike" => new BikePainter(),
        "wheel" => new SpareWheelPainter(),
        "potterwheel" => new PottersWheelPainter(),
        "pot" => new PotPainter(),
        "pendant" => new PendantLampPainter(),
        "crate" => new CratePainter(),
        "stool" => new StoolPainter(),
        "table" => new TablePainter(),
        "pottedplant" => new PottedPlantPainter(),
        "wallclock" => new WallClockPainter(),
        "window" => new WindowPainter(),
        "cup" => new CupPainter(),
        "vase" => new VasePainter(),
        "picture" => new WallPicturePainter(),
        "cat" => new CatPainter(),
        "sleepingdog" => new DogPainter("sleepingdog", sleeping: true),
        "carpenter" => new WorkerPainter(kind, PersonRole.Gardener, PersonPose.Reaching),
        "joiner" => new WorkerPainter(kind, PersonRole.Gardener, PersonPose.Standing),
        "apprentice" => new PersonPainter(kind, PersonRole.Local, PersonPose.Carrying),
        "customer" => new PersonPainter(kind, PersonRole.Shopper, PersonPose.Standing),
        "walker" => new PersonPainter(kind, PersonRole.Shopper, PersonPose.Walking),
        "child" => new IndoorChildPainter(kind, PersonPose.Waving),
        "potter" => new WorkerPainter(kind, PersonRole.Vendor, PersonPose.Sitting, clay: true),
        _ => throw new ArgumentException($"the workshop has no kind {kind}", nameof(kind)),
    };
}
