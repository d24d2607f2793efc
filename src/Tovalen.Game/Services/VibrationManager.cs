using Tovalen.Engine.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>A light selection haptic on taps and events, behind the player's switch.</summary>
internal sealed class VibrationManager : Behaviour
{
    private IPlayerSwitches switches = null!;
    private IHaptics haptics = null!;
    private bool vibrationOn;

#pragma warning disable IDE1006 // shared name
    public bool isVibrationOn => vibrationOn;

    /// <summary>The device has something to vibrate now; without it the haptics switch is not offered.</summary>
    public bool canVibrate => haptics.CanVibrate;
#pragma warning restore IDE1006

    /// <summary>A device to vibrate came or went (a gamepad plugged in or out).</summary>
    public event Action<bool>? CanVibrateChanged;

    public void Init(IPlayerSwitches playerSwitches, IHaptics deviceHaptics)
    {
        if (haptics != null)
        {
            haptics.CanVibrateChanged -= OnCanVibrateChanged;
        }

        switches = playerSwitches;
        haptics = deviceHaptics;
        haptics.CanVibrateChanged += OnCanVibrateChanged;
    }

    private void OnCanVibrateChanged(bool isAble) => CanVibrateChanged?.Invoke(isAble);

    public void InitProperties() => vibrationOn = switches.GetIsVibrationOn();

    public bool ToggleIsVibrationOn()
    {
        vibrationOn = !vibrationOn;
        switches.SetIsVibrationOn(vibrationOn);
        switches.SaveLocalData();
        return vibrationOn;
    }

    /// <summary>One selection haptic when switched on; nothing otherwise.</summary>
    public void Vibrate()
    {
        if (vibrationOn)
        {
            haptics.PlaySelection();
        }
    }
}
