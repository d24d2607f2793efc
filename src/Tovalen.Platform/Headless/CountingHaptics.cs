using Tovalen.Game.Platform;

namespace Tovalen.Platform.Headless;

/// <summary>Counts selection haptics, so tests can see whether one was asked for.</summary>
public sealed class CountingHaptics : IHaptics
{
    public int SelectionCount { get; private set; }

    public void PlaySelection() => SelectionCount++;
}
