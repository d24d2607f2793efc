namespace Tovalen.Engine.Routines;

/// <summary>Yielded from a routine: resume once this many seconds of game time have passed.
/// Immutable, so one instance may be kept and yielded again.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
