using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A switch of the settings dialog: flips the sound, the haptics, calm mode, the motion or the markers, stored at once, and shows its state.</summary>
internal sealed class SettingsToggleButton : Behaviour
{
    private readonly UIImage image;

    /// <summary>
    /// Made with its button, its image and the two pictures it switches between, for the switch it is and the
    /// managers it flips; it shows on until the dialog shows the stored state.
    /// </summary>
    public SettingsToggleButton(
        UIButton button, UIImage image, Sprite onSprite, Sprite offSprite, SettingsToggleButtonType type, AudioManager audio, VibrationManager vibration,
        PlayerProgress progress, AccessibilityManager accessibility)
    {
        this.progress = progress;
        this.button = button;
        this.image = image;
        this.onSprite = onSprite;
        this.offSprite = offSprite;
        buttonType = type;
        audioManager = audio;
        vibrationManager = vibration;
        accessibilityManager = accessibility;

        // The switch shows the player's value however it changes, here or elsewhere.
        shownSwitch = type switch
        {
            SettingsToggleButtonType.SOUND => audio.Sound,
            SettingsToggleButtonType.HAPTIC_FEEDBACK => vibration.Haptics,
            SettingsToggleButtonType.CALM_MODE => progress.IsCalmModeOn,
            SettingsToggleButtonType.REDUCED_MOTION => accessibility.ReducedMotion,
            _ => accessibility.BoldMarkers,
        };
        shownSwitch.Changed += SetIsOn;
        button.RemoveAllListeners();
        button.AddListener(OnClicked);
        isOn = true;
        UpdateImage();
    }

#pragma warning disable IDE1006 // the switch's shared names
    public Sprite offSprite { get; }

    public Sprite onSprite { get; }

    public UIButton button { get; }

    public SettingsToggleButtonType buttonType { get; }

    public bool isOn { get; private set; }
#pragma warning restore IDE1006

    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private readonly AccessibilityManager accessibilityManager;
    private readonly PlayerProgress progress;
    private readonly IObservableValue<bool> shownSwitch;

    /// <summary>Shows a stored state without changing it.</summary>
    public void SetIsOn(bool value)
    {
        isOn = value;
        UpdateImage();
    }

    // The click and the vibration come after the flip, so switching sound off is silent and haptics on vibrates.
    private void OnClicked()
    {
        switch (buttonType)
        {
            case SettingsToggleButtonType.HAPTIC_FEEDBACK:
                vibrationManager.ToggleIsVibrationOn();
                audioManager.PlayClick();
                vibrationManager.Vibrate();
                break;
            case SettingsToggleButtonType.SOUND:
                audioManager.ToggleIsSFXOn();
                audioManager.PlayClick();
                vibrationManager.Vibrate();
                break;
            case SettingsToggleButtonType.CALM_MODE:
                progress.SetIsCalmModeOn(!progress.IsCalmModeOn.Value);
                audioManager.PlayClick();
                vibrationManager.Vibrate();
                break;
            case SettingsToggleButtonType.REDUCED_MOTION:
                accessibilityManager.ToggleReducedMotion();
                audioManager.PlayClick();
                vibrationManager.Vibrate();
                break;
            case SettingsToggleButtonType.BOLD_MARKERS:
                accessibilityManager.ToggleBoldMarkers();
                audioManager.PlayClick();
                vibrationManager.Vibrate();
                break;
        }
    }

    private void UpdateImage() => image.Sprite = isOn ? onSprite : offSprite;
}
