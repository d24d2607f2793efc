using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A switch of the settings dialog: flips the sound or the haptics, stored at once, and shows its state.</summary>
internal sealed class SettingsToggleButton : Behaviour
{
    private readonly UIImage image;

    /// <summary>Made by the builder with its button, its image and the two pictures it switches between.</summary>
    public SettingsToggleButton(UIButton button, UIImage image, Sprite onSprite, Sprite offSprite)
    {
        this.button = button;
        this.image = image;
        this.onSprite = onSprite;
        this.offSprite = offSprite;
    }

#pragma warning disable IDE1006 // the switch's shared names
    public Sprite offSprite { get; }

    public Sprite onSprite { get; }

    public SettingsDialog settingsDialog { get; private set; } = null!;

    public UIButton button { get; }

    public SettingsToggleButtonType buttonType { get; private set; }

    public bool isOn { get; private set; }
#pragma warning restore IDE1006

    private AudioManager audioManager = null!;
    private VibrationManager vibrationManager = null!;
    private IObservableValue<bool>? shownSwitch;

    public void Init(SettingsDialog dialog, SettingsToggleButtonType type, AudioManager audio, VibrationManager vibration)
    {
        settingsDialog = dialog;
        audioManager = audio;
        vibrationManager = vibration;
        buttonType = type;

        // The switch shows the player's value however it changes, here or elsewhere.
        if (shownSwitch != null)
        {
            shownSwitch.Changed -= SetIsOn;
        }

        shownSwitch = type == SettingsToggleButtonType.SOUND ? audio.Sound : vibration.Haptics;
        shownSwitch.Changed += SetIsOn;
        button.RemoveAllListeners();
        button.AddListener(OnClicked);
        isOn = true;
        UpdateImage();
    }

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
        }
    }

    private void UpdateImage() => image.Sprite = isOn ? onSprite : offSprite;
}
