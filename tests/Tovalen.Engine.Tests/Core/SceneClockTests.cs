/*
 * Steps a scene through fixed frames and checks that its clock keeps capped, scaled game time
 * apart from real time.
 */
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;

namespace Tovalen.Engine.Tests.Core;

public class SceneClockTests
{
    private readonly Scene scene = new(new MemoryLog());

    /// <summary>
    /// With dt 2 and scale 0.5, capping comes first, so the result is half of MAX_DELTA_TIME. Real
    /// time still gains the full 2 a frame, 6 after three.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0.1f)]
    [InlineData(2f, 1f, FrameClock.MAX_DELTA_TIME)]
    [InlineData(2f, 0.5f, FrameClock.MAX_DELTA_TIME * 0.5f)]
    [InlineData(0.1f, 0f, 0f)]
    public void Game_time_is_capped_then_scaled_while_real_time_runs_in_full(float dt, float timeScale, float expectedDelta)
    {
        scene.Clock.TimeScale = timeScale;

        scene.Run(3, dt);

        Assert.Equal(expectedDelta, scene.Clock.DeltaTime, 6);
        Assert.Equal(expectedDelta * 3, scene.Clock.Time, 5);
        Assert.Equal(dt * 3, scene.Clock.RealTimeSinceStartup, 5);
        Assert.Equal(3, scene.Clock.FrameCount);
    }

    [Fact]
    public void Real_time_follows_its_own_delta()
    {
        scene.Run(2, dt: 0.01f, realDt: 0.5f);

        Assert.Equal(0.02, scene.Clock.Time, 5);
        Assert.Equal(1.0, scene.Clock.RealTimeSinceStartup, 5);
    }

    [Fact]
    public void Time_never_runs_backwards()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Clock.Advance(-0.1f, 0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Clock.Advance(0.1f, -0.1f));
        // A refused Advance must throw before it counts the frame, or the clock would be left half
        // advanced.
        Assert.Equal(0, scene.Clock.FrameCount);
    }
}
