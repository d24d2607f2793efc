using Tovalen.Engine.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>A light selection haptic on taps and events, behind the player's switch.</summary>
internal sealed class VibrationManager : Behaviour
{
    private readonly IPlayerSwitches switches;
    private readonly IHaptics haptics;
    private bool vibrationOn;

#pragma warning disable IDE1006 // shared name
    public bool isVibrationOn => vibrationOn;
#pragma warning restore IDE1006

    public VibrationManager(IPlayerSwitches playerSwitches, IHaptics deviceHaptics)
    {
        switches = playerSwitches;
        haptics = deviceHaptics;
    }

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
