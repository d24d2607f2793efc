namespace Tovalen.Game.Screens.Dialogs;

/// <summary>The app flow's highlighter-toast timer, restarted each time the toast closes.</summary>
internal interface IHighlighterTimer
{
    void ShowHighlighterToastAfterInterval();
}
