namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A dialog that forgets its per-showing state once the layer has run its close.</summary>
internal interface IClearableDialog
{
    void Clear();
}
