using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.SceneGraph;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A full-screen cover with one line of status text, shown while a sign-in runs.</summary>
public sealed class Overlay : Behaviour
{
    public DialogsScreenManager dialogsScreenManager = null!;
    public TextLabel statusText = null!;

    protected override void OnAdded() => statusText = Owner.FindRequired(SceneNames.STATUS_TEXT).RequireComponent<TextLabel>();

    public void Init(DialogsScreenManager layer)
    {
        dialogsScreenManager = layer;
        Owner.SetActive(false);
    }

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
