/*
 * Stores the requested frame rate and screen-awake state for a test to read back, without touching
 * a device.
 */
using Tovalen.Game.Host;

namespace Tovalen.Platform.Headless;

/// <summary>Remembers the frame rate and screen-sleep requests.</summary>
public sealed class RecordingDeviceControl : IDeviceControl
{
    private readonly List<bool> keepAwakeCalls = new();

    public int TargetFrameRate { get; private set; }

    public bool IsKeptAwake { get; private set; }

    public IReadOnlyList<bool> KeepAwakeCalls => keepAwakeCalls;

    public void SetTargetFrameRate(int framesPerSecond) => TargetFrameRate = framesPerSecond;

    public void SetKeepScreenAwake(bool keepAwake)
    {
        IsKeptAwake = keepAwake;
        // Repeated equal requests are added too, so the list shows their order and number.
        keepAwakeCalls.Add(keepAwake);
    }
}
