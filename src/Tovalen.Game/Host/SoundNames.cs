/*
 * Gives callers of ISoundLibrary.GetClip shared constants for its string keys; the clips for a
 * found difference have no name here and come from SelectionCorrectClips.
 */
namespace Tovalen.Game.Host;

/// <summary>Names of the sound clips.</summary>
public static class SoundNames
{
    public const string CHEERS = "cheers";
    public const string CLICK = "click";
    public const string CLOCK_TICK = "clockTick";
    public const string EXTEND_TIME = "extendTime";
    public const string FAIL = "fail";
    public const string LEVEL_WIN = "levelWin";
    public const string SELECTION_HINT = "selectionHint";
    public const string SELECTION_WRONG = "selectionWrong";
    public const string SIDE_MENU_HIDE = "sideMenuHide";
    public const string SIDE_MENU_SHOW = "sideMenuShow";

    /// <summary>
    /// Listed by hand: a constant added above must be added here too, or code that walks this array
    /// will miss it.
    /// </summary>
    public static readonly string[] ALL =
    {
        CHEERS, CLICK, CLOCK_TICK, EXTEND_TIME, FAIL, LEVEL_WIN, SELECTION_HINT, SELECTION_WRONG, SIDE_MENU_HIDE, SIDE_MENU_SHOW,
    };
}
