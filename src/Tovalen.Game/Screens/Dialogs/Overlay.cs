using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A full-screen cover with one line of status text, shown while a sign-in runs.</summary>
internal sealed class Overlay : Behaviour
{
    /// <summary>Made by the layer's builder with the status line it built; hidden until a sign-in runs.</summary>
    public Overlay(TextLabel statusText) => this.statusText = statusText;

#pragma warning disable IDE1006 // the overlay's shared names
    public TextLabel statusText { get; }
#pragma warning restore IDE1006

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>Empties the status text, then shows the cover.</summary>
    public void Show()
    {
        statusText.Text = "";
        Owner.SetActive(true);
    }

    /// <summary>Hides the cover, then empties the status text.</summary>
    public void Hide()
    {
        Owner.SetActive(false);
        statusText.Text = "";
    }

    public void SetStatusText(string text) => statusText.Text = text;
}
