using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>A light selection haptic on taps and events, behind the player's switch.</summary>
internal sealed class VibrationManager : Behaviour
{
    // Off until the record is read: no haptic before the player's switch is known.
    private readonly ObservableValue<bool> hapticsOn = new(false);
    private readonly ObservableValue<bool> canVibrate = new(false);
    private readonly IPlayerSwitches switches;
    private readonly IHaptics haptics;

    /// <summary>The player's haptics switch, heard by whatever shows it.</summary>
    public IObservableValue<bool> Haptics => hapticsOn;

    /// <summary>
    /// The device has something to vibrate now (on a PC, a gamepad that rumbles); without it the haptics switch
    /// is not offered. It follows the host, so a pad plugged in later turns it on.
    /// </summary>
    public IObservableValue<bool> CanVibrate => canVibrate;

#pragma warning disable IDE1006 // shared name
    public bool isVibrationOn => hapticsOn.Value;
#pragma warning restore IDE1006

    public VibrationManager(IPlayerSwitches playerSwitches, IHaptics deviceHaptics)
    {
        switches = playerSwitches;
        haptics = deviceHaptics;
        canVibrate.Value = haptics.CanVibrate;
        haptics.CanVibrateChanged += OnCanVibrateChanged;
    }

    private void OnCanVibrateChanged(bool isAble) => canVibrate.Value = isAble;

    public void InitProperties() => hapticsOn.Value = switches.GetIsVibrationOn();

    public bool ToggleIsVibrationOn()
    {
        var isOn = !hapticsOn.Value;
        switches.SetIsVibrationOn(isOn);
        switches.SaveLocalData();
        hapticsOn.Value = isOn;
        return isOn;
    }

    /// <summary>One selection haptic when switched on; nothing otherwise.</summary>
    public void Vibrate()
    {
        if (hapticsOn.Value)
        {
            haptics.PlaySelection();
        }
    }
}
