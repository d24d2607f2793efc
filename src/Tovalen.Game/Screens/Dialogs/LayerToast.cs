using Tovalen.Engine.Core;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A toast shown through the dialog layer and its background; it is not a dialog and animates itself.</summary>
internal abstract class LayerToast : Behaviour
{
    /// <summary>Takes the layer and resets the toast to hidden.</summary>
    public abstract void Init(DialogsScreenManager layer);

    public abstract void Show();

    public abstract void Hide();
}
