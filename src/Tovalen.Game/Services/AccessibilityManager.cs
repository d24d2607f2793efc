using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.Services;

/// <summary>
/// The player's reduced-motion and bold-markers switches, read from the record once it is loaded and stored at
/// each flip; whatever moves or draws markers listens to them.
/// </summary>
internal sealed class AccessibilityManager : Behaviour
{
    // Off until the record is read, as a fresh record has them.
    private readonly ObservableValue<bool> reducedMotion = new(false);
    private readonly ObservableValue<bool> boldMarkers = new(false);
    private readonly IPlayerSwitches switches;

    public AccessibilityManager(IPlayerSwitches playerSwitches) => switches = playerSwitches;

    /// <summary>No confetti, turning rays, shaking gifts or sliding and scaling dialogs: fades instead.</summary>
    public IObservableValue<bool> ReducedMotion => reducedMotion;

    /// <summary>The found and hint markers drawn thicker and in stronger colours.</summary>
    public IObservableValue<bool> BoldMarkers => boldMarkers;

    public void InitProperties()
    {
        reducedMotion.Value = switches.GetIsReducedMotionOn();
        boldMarkers.Value = switches.GetIsBoldMarkersOn();
    }

    public bool ToggleReducedMotion()
    {
        var isOn = !reducedMotion.Value;
        switches.SetIsReducedMotionOn(isOn);
        switches.SaveLocalData();
        reducedMotion.Value = isOn;
        return isOn;
    }

    public bool ToggleBoldMarkers()
    {
        var isOn = !boldMarkers.Value;
        switches.SetIsBoldMarkersOn(isOn);
        switches.SaveLocalData();
        boldMarkers.Value = isOn;
        return isOn;
    }
}
