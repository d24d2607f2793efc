/*
 * Checks how many particles a ParticleEmitter releases over game time, and when it reports that it
 * has stopped. The constructor attaches one emitter to a fresh scene with a seeded random source,
 * and each test changes the settings it needs before Play or Emit. Scene frames then drive
 * emission and ageing. Tests compare the particle count, or the frame numbers recorded by the
 * Stopped callback, with values worked out from rate, duration and lifetime.
 */
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Particles;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Tests.Core;

namespace Tovalen.Engine.Tests.Particles;

public class ParticleEmitterEmissionTests
{
    private readonly Scene scene = new(new MemoryLog());
    private readonly ParticleEmitter emitter;

    public ParticleEmitterEmissionTests()
    {
        emitter = scene.CreateObject("Emitter").AddComponent<ParticleEmitter>();
        emitter.Random = new SeededRandomSource(3);
        // Lifetime, duration and limit lie far beyond what the tests run, so unless a test lowers
        // them no particle dies and the count equals the number emitted.
        emitter.LifetimeMin = emitter.LifetimeMax = 100f;
        emitter.Duration = 100f;
        emitter.MaxParticles = 1000;
    }

    /// <summary>
    /// The fraction left over from a frame has to be carried on: 25 a second over 0.1 s is 2.5,
    /// which gives 2 after one frame and 5 after two. Rounding each frame down would give 4. The
    /// 1/60 cases also fail if rounding errors lose the last particle.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.1f, 10, 10)]
    [InlineData(30f, 1f / 60f, 60, 30)]
    [InlineData(7f, 1f / 60f, 60, 7)]
    [InlineData(100f, 0.05f, 3, 15)]
    [InlineData(25f, 0.02f, 60, 30)]
    [InlineData(25f, 0.1f, 1, 2)]
    [InlineData(25f, 0.1f, 2, 5)]
    public void Emits_the_rate_over_the_elapsed_game_time(float rate, float dt, int frames, int expected)
    {
        emitter.EmissionRate = rate;
        emitter.Play();

        scene.Run(frames, dt);

        Assert.Equal(expected, emitter.ParticleCount);
    }

    [Fact]
    public void Emits_nothing_before_play_nor_while_game_time_is_stopped()
    {
        scene.Run(10);
        scene.Clock.TimeScale = 0f;
        emitter.Play();
        scene.Run(10);

        Assert.Equal(0, emitter.ParticleCount);
        // Stopped time holds back emission but does not end the cycle.
        Assert.True(emitter.IsEmitting);
    }

    [Fact]
    public void Never_holds_more_than_max_particles()
    {
        emitter.MaxParticles = 5;
        emitter.EmissionRate = 100f;
        emitter.Play();

        // The rate asks for 10 particles a frame, twice the limit. What doesn't fit is dropped,
        // for Emit as well.
        scene.Run(10, 0.1f);
        Assert.Equal(5, emitter.ParticleCount);
        emitter.Emit(3);
        Assert.Equal(5, emitter.ParticleCount);
        Assert.Equal(5, emitter.Particles.Length);
    }

    [Fact]
    public void Shrinking_max_particles_keeps_the_oldest()
    {
        // A spread of lifetimes makes the particles differ, so the comparison can tell which were
        // kept. Particles holds them oldest first, and ToArray copies the first four before the
        // limit changes the list.
        emitter.LifetimeMin = 50f;
        emitter.LifetimeMax = 150f;
        emitter.Emit(10);
        var oldest = emitter.Particles[..4].ToArray();

        emitter.MaxParticles = 4;

        Assert.Equal(oldest, emitter.Particles.ToArray());
    }

    [Fact]
    public void A_one_shot_cycle_emits_its_burst_and_duration_then_stops()
    {
        emitter.Loop = false;
        emitter.Duration = 0.5f;
        emitter.EmissionRate = 10f;
        emitter.BurstCount = 3;

        emitter.Play();
        // The burst comes inside Play, before a frame has run.
        Assert.Equal(3, emitter.ParticleCount);
        scene.Run(4, 0.1f);
        Assert.True(emitter.IsEmitting);
        scene.Run(1, 0.1f);
        Assert.False(emitter.IsEmitting);
        scene.Run(10, 0.1f);

        // 3 from the burst plus 10 * 0.5 = 5 from the rate. The ten extra frames after the cycle
        // add nothing.
        Assert.Equal(8, emitter.ParticleCount);
    }

    [Fact]
    public void A_looping_emitter_bursts_at_the_start_of_every_cycle()
    {
        emitter.Duration = 0.3f;
        emitter.EmissionRate = 0f;
        emitter.BurstCount = 2;

        emitter.Play();
        scene.Run(2, 0.1f);
        Assert.Equal(2, emitter.ParticleCount);
        scene.Run(1, 0.1f);
        Assert.Equal(4, emitter.ParticleCount);
        // Seven frames reach 0.7 s, so bursts came at 0, 0.3 and 0.6 s, and the next would be due
        // at 0.9 s.
        scene.Run(4, 0.1f);

        Assert.Equal(6, emitter.ParticleCount);
        Assert.True(emitter.IsEmitting);
    }

    [Fact]
    public void Stopped_fires_once_when_a_one_shot_emitter_is_done_and_empty()
    {
        var stoppedAt = new List<long>();
        emitter.Stopped = () => stoppedAt.Add(scene.Clock.FrameCount);
        emitter.Loop = false;
        emitter.Duration = 0.2f;
        emitter.EmissionRate = 10f;
        emitter.LifetimeMin = emitter.LifetimeMax = 0.3f;

        emitter.Play();
        scene.Run(20, 0.1f);

        // The second particle is born in frame 2 and lives three frames.
        Assert.Equal(new long[] { 5 }, stoppedAt);
        Assert.False(emitter.IsAlive);
    }

    /// <summary>
    /// Without clear, the particle born in frame 1 lives out its 0.3 s and Stopped fires in frame
    /// 4. With clear, the emitter is empty at once, but Stopped waits for the next frame, 2, and is
    /// not raised inside Stop.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 4)]
    [InlineData(true, 0, 2)]
    public void Stop_ends_emission_and_clear_removes_the_particles(bool clear, int leftAfterStop, long stoppedFrame)
    {
        var stoppedAt = new List<long>();
        emitter.Stopped = () => stoppedAt.Add(scene.Clock.FrameCount);
        emitter.EmissionRate = 10f;
        emitter.LifetimeMin = emitter.LifetimeMax = 0.3f;
        emitter.Play();
        scene.Run(1, 0.1f);

        emitter.Stop(clear);
        Assert.Equal(leftAfterStop, emitter.ParticleCount);
        scene.Run(5, 0.1f);

        Assert.Equal(new[] { stoppedFrame }, stoppedAt);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Play_restarts_the_cycle_and_stopped_is_owed_again()
    {
        var stopped = 0;
        emitter.Stopped = () => stopped++;
        emitter.Loop = false;
        emitter.Duration = 0.1f;
        emitter.EmissionRate = 0f;
        emitter.BurstCount = 1;
        emitter.LifetimeMin = emitter.LifetimeMax = 0.1f;

        emitter.Play();
        scene.Run(3, 0.1f);
        emitter.Play();
        Assert.True(emitter.IsEmitting);
        scene.Run(3, 0.1f);
        // A particle emitted by hand after the cycle is over lives and dies without a further
        // Stopped, so the count stays at one per Play.
        emitter.Emit(1);
        scene.Run(3, 0.1f);

        Assert.Equal(2, stopped);
    }
}
