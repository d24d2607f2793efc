namespace Tovalen.Game.Host;

/// <summary>Frame-rate and screen-sleep settings of the device.</summary>
public interface IDeviceControl
{
    void SetTargetFrameRate(int framesPerSecond);

    /// <summary>True: never dim or sleep the screen; false: hand the timeout back to the device's own setting.</summary>
    void SetKeepScreenAwake(bool keepAwake);
}
