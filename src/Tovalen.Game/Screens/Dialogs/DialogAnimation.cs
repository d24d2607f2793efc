namespace Tovalen.Game.Screens.Dialogs;

/// <summary>How long a dialog takes to scale in or out.</summary>
internal static class DialogAnimation
{
    public const float DIALOG_ANIM_DURATION = 0.3f;
}
