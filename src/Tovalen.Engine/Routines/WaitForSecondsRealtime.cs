namespace Tovalen.Engine.Routines;

/// <summary>Yielded from a routine: resume once this many seconds of real time have passed.
/// Immutable, so one instance may be kept and yielded again.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
