using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Haptics that are only counted, so a run can show they were asked for; whether the device it stands for can
/// vibrate is set by its owner (a phone-like host says yes, a test of a PC without a pad says no).
/// </summary>
public sealed class RecordingHaptics : IHaptics
{
    private int selectionCount;
    private bool canVibrate = true;

    /// <summary>How many selection ticks were asked for.</summary>
    public int SelectionCount => Volatile.Read(ref selectionCount);

    public event Action<bool>? CanVibrateChanged;

    public bool CanVibrate
    {
        get => canVibrate;
        set
        {
            if (canVibrate != value)
            {
                canVibrate = value;
                CanVibrateChanged?.Invoke(value);
            }
        }
    }

    public void PlaySelection() => Interlocked.Increment(ref selectionCount);
}
