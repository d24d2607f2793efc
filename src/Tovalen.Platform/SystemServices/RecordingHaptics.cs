using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>Desktops have no haptics: requests are only counted, so a run can show they were made.</summary>
public sealed class RecordingHaptics : IHaptics
{
    private int selectionCount;

    /// <summary>How many selection ticks were asked for.</summary>
    public int SelectionCount => Volatile.Read(ref selectionCount);

    public void PlaySelection() => Interlocked.Increment(ref selectionCount);
}
