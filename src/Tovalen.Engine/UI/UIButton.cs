using Tovalen.Engine.Core;

namespace Tovalen.Engine.UI;

/// <summary>
/// A pressable element: a touch that begins and ends on it while it is interactable clicks it.
/// While pressed the renderer draws its own image slightly darker.
/// </summary>
public sealed class UIButton : Component
{
    private readonly List<Action> listeners = new();

    public bool Interactable { get; set; } = true;

    /// <summary>True between the touch's press and its release.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Escape on the desktop presses the visible, interactable button marked as the way back.</summary>
    public bool IsEscapeTarget { get; set; }

    /// <summary>The button a pad's or the keys' first move focuses on its screen: the screen's main action.</summary>
    public bool IsDefaultFocus { get; set; }

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Runs the listeners as a click does (used by the event system and by tests aiming at a button).</summary>
    public void Click()
    {
        if (!Interactable)
        {
            return;
        }

        for (var i = 0; i < listeners.Count; i++)
        {
            listeners[i]();
        }
    }
}
