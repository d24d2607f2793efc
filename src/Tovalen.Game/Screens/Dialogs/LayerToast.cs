using Tovalen.Engine.Core;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A toast shown through the dialog layer and its background; it is not a dialog and animates itself.</summary>
internal abstract class LayerToast : Behaviour
{
    public abstract void Show();

    public abstract void Hide();
}
