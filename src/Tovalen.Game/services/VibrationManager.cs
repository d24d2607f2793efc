/*
 * Plays a selection haptic only while the player's switch is on. Init must come before
 * InitProperties, which loads the switch through dataManager; until then the switch is off and
 * Vibrate does nothing. Init does not set haptics, which has to be assigned separately.
 */
using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Platform;

namespace Tovalen.Game.Services;

/// <summary>A light selection haptic on taps and events, behind the player's switch.</summary>
public sealed class VibrationManager : Behaviour
{
    public MainManager mainManager = null!;
    public DataManager dataManager = null!;
    public IHaptics haptics = null!;

    private bool vibrationOn;

#pragma warning disable IDE1006 // shared name
    public bool isVibrationOn => vibrationOn;
#pragma warning restore IDE1006

    public void Init(MainManager owner)
    {
        mainManager = owner;
        dataManager = owner.dataManager;
    }

    public void InitProperties() => vibrationOn = dataManager.GetIsVibrationOn();

    public bool ToggleIsVibrationOn()
    {
        vibrationOn = !vibrationOn;
        // Stored and saved at once, so the choice does not depend on a later save.
        dataManager.SetIsVibrationOn(vibrationOn);
        dataManager.SaveLocalData();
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
