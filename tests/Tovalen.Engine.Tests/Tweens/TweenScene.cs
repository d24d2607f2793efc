using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Engine.Tweens;

namespace Tovalen.Engine.Tests.Tweens;

/// <summary>A scene with its log, stepped by whole frames of a chosen length so times land exactly.</summary>
internal sealed class TweenScene
{
    public TweenScene()
    {
        Scene = new Scene(Log);
    }

    public MemoryLog Log { get; } = new();

    public Scene Scene { get; }

    public TweenEngine Tweens => Scene.Tweens;

    public double Time => Scene.Clock.Time;

    /// <summary>One frame. Longer than the clock's cap it would be cut short, so that is refused.</summary>
    public void Step(float seconds) => Step(seconds, seconds);

    public void Step(float gameSeconds, float realSeconds)
    {
        Assert.InRange(gameSeconds, 0f, FrameClock.MAX_DELTA_TIME);
        Scene.Step(gameSeconds, realSeconds, ReadOnlySpan<Touch>.Empty);
    }

    /// <summary>Frames of a quarter second (the last one shorter) until <paramref name="seconds"/> have passed.</summary>
    public void Advance(float seconds)
    {
        for (var left = seconds; left > 0f; left -= 0.25f)
        {
            Step(MathF.Min(left, 0.25f));
        }
    }

    public void Run(float seconds, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(seconds);
        }
    }
}
