using System.Numerics;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// The settings dialog's two rows of label and switch, placed from where the builder put them: mirrored for a
/// language written right to left, and the sound row alone in the middle when there is no haptics row.
/// </summary>
internal sealed class SettingsRows
{
    private readonly RectTransform soundLabel;
    private readonly RectTransform soundSwitch;
    private readonly RectTransform hapticsLabel;
    private readonly RectTransform hapticsSwitch;
    private readonly TextLabel soundText;
    private readonly TextLabel hapticsText;
    private readonly Vector2 soundLabelAt;
    private readonly Vector2 soundSwitchAt;
    private readonly float hapticsY;
    private bool isMirrored;
    private bool isHapticsShown = true;

    public SettingsRows(TextLabel soundText, SettingsToggleButton soundToggle, TextLabel hapticsText, SettingsToggleButton hapticsToggle)
    {
        this.soundText = soundText;
        this.hapticsText = hapticsText;
        soundLabel = soundText.Owner.RequireComponent<RectTransform>();
        soundSwitch = soundToggle.Owner.RequireComponent<RectTransform>();
        hapticsLabel = hapticsText.Owner.RequireComponent<RectTransform>();
        hapticsSwitch = hapticsToggle.Owner.RequireComponent<RectTransform>();
        soundLabelAt = soundLabel.AnchoredPosition;
        soundSwitchAt = soundSwitch.AnchoredPosition;
        hapticsY = hapticsLabel.AnchoredPosition.Y;
    }

    public void Mirror(bool isRightToLeft)
    {
        isMirrored = isRightToLeft;
        Place();
    }

    public void ShowHaptics(bool isShown)
    {
        isHapticsShown = isShown;
        hapticsLabel.Owner.SetActive(isShown);
        hapticsSwitch.Owner.SetActive(isShown);
        Place();
    }

    private void Place()
    {
        var side = isMirrored ? -1f : 1f;
        var soundY = isHapticsShown ? soundLabelAt.Y : (soundLabelAt.Y + hapticsY) * 0.5f;
        soundLabel.AnchoredPosition = new Vector2(soundLabelAt.X * side, soundY);
        soundSwitch.AnchoredPosition = new Vector2(soundSwitchAt.X * side, soundY);
        hapticsLabel.AnchoredPosition = new Vector2(soundLabelAt.X * side, hapticsY);
        hapticsSwitch.AnchoredPosition = new Vector2(soundSwitchAt.X * side, hapticsY);
        var alignment = isMirrored ? TextAlignment.Right : TextAlignment.Left;
        soundText.Alignment = alignment;
        hapticsText.Alignment = alignment;
        var flip = new Vector3(side, 1f, 1f);
        soundSwitch.Owner.LocalScale = flip;
        hapticsSwitch.Owner.LocalScale = flip;
    }
}
