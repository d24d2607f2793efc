using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>The state of a button that starts a rewarded video: pressable and green, or not and grey.</summary>
internal static class VideoButtonState
{
    public static readonly Color ACTIVE_COLOR = new(126, 190, 34, 255);
    public static readonly Color INACTIVE_COLOR = new(105, 105, 105, 255);

    /// <summary>
    /// Sets the interactable flag and the image colour together, and only when the button is not already in
    /// that state, so a repeated report changes nothing.
    /// </summary>
    public static void Set(UIButton button, UIImage image, bool isActive) => Set(button, image, isActive, ACTIVE_COLOR);

    /// <summary>The same, for a video button whose ready colour is its own.</summary>
    public static void Set(UIButton button, UIImage image, bool isActive, Color activeColor)
    {
        var color = isActive ? activeColor : INACTIVE_COLOR;
        if (button.Interactable == isActive && image.Color == color)
        {
            return;
        }

        button.Interactable = isActive;
        image.Color = color;
    }
}
