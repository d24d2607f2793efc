namespace Tovalen.Engine.Time;

/// <summary>
/// The scene's clocks: game time (scaled, capped per frame) and real time since start, plus the frame count.
/// The host advances it once per frame; tests advance it by hand.
/// </summary>
public sealed class FrameClock
{
    /// <summary>The longest step game time takes in one frame, so a stall does not jump the game.</summary>
    public const float MAX_DELTA_TIME = 1f / 3f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Time { get; private set; }

    public double RealTimeSinceStartup { get; private set; }

    public long FrameCount { get; private set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Starts a new frame: game time moves by the capped, scaled delta, real time by the real delta.</summary>
    public void Advance(float deltaSeconds, float realDeltaSeconds)
    {
        if (deltaSeconds < 0 || realDeltaSeconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(deltaSeconds), "Time does not run backwards.");
        }

        UnscaledDeltaTime = deltaSeconds;
        DeltaTime = MathF.Min(deltaSeconds, MAX_DELTA_TIME) * TimeScale;
        Time += DeltaTime;
        RealTimeSinceStartup += realDeltaSeconds;
        FrameCount++;
    }
}
