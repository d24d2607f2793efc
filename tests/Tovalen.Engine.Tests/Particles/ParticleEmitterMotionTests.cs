/*
 * Checks how a ParticleEmitter's particles are born, move, age, change their look and die. xUnit
 * builds a new instance of the class for each test case, so the scene and emitter carry nothing
 * over between cases. The constructor gives the emitter a fixed random seed and particles that
 * stand still and live long; a test then overrides the settings it is about, calls Emit, steps the
 * scene with Run and reads the live particles. Speed, direction and lifetime are taken at birth,
 * so they have to be set before Emit.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Particles;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tests.Core;

namespace Tovalen.Engine.Tests.Particles;

public class ParticleEmitterMotionTests
{
    private readonly Scene scene = new(new MemoryLog());
    private readonly ParticleEmitter emitter;

    public ParticleEmitterMotionTests()
    {
        emitter = scene.CreateObject("Emitter").AddComponent<ParticleEmitter>();
        emitter.Random = new SeededRandomSource(11);
        // An equal minimum and maximum take chance out of the draw, so a test knows the exact
        // value unless it widens the range itself.
        emitter.LifetimeMin = emitter.LifetimeMax = 100f;
        emitter.StartSpeedMin = emitter.StartSpeedMax = 0f;
        emitter.DirectionAngle = 0f;
        emitter.DirectionSpread = 0f;
        emitter.MaxParticles = 500;
    }

    /// <summary>
    /// Reads the emitter afresh at each use and fails the test unless exactly one particle is
    /// alive.
    /// </summary>
    private Particle Only => Assert.Single(emitter.Particles.ToArray());

    /// <summary>
    /// With steps of 0.1, a lifetime of 0.25 survives ages 0.1 and 0.2 and ends at 0.3, hence two
    /// frames. A lifetime of 0 still counts as alive after Emit and goes in the first step.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 2)]
    [InlineData(0.25f, 2)]
    [InlineData(1f, 9)]
    [InlineData(0f, 0)]
    public void A_particle_dies_in_the_frame_its_age_reaches_its_lifetime(float lifetime, int framesAlive)
    {
        emitter.LifetimeMin = emitter.LifetimeMax = lifetime;
        emitter.Emit(1);

        scene.Run(framesAlive, 0.1f);
        Assert.Equal(1, emitter.ParticleCount);
        scene.Run(1, 0.1f);

        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Lifetimes_are_drawn_from_their_range_and_the_dead_leave_the_rest_in_order()
    {
        emitter.LifetimeMin = 0.5f;
        emitter.LifetimeMax = 2f;
        emitter.Emit(200);
        // The copy has to be taken before the run, while the particles that are about to die are
        // still listed.
        var born = emitter.Particles.ToArray();

        scene.Run(10, 0.1f);

        Assert.All(born, p => Assert.InRange(p.Lifetime, 0.5f, 2f));
        var survivors = emitter.Particles.ToArray();
        // Ten steps add up to an age of about 1; the small margin absorbs rounding in that sum.
        // The lifetimes also serve as identities, so equal arrays prove that the order held.
        var expected = born.Where(p => p.Lifetime > 1.0001f).Select(p => p.Lifetime).ToArray();
        Assert.Equal(expected, survivors.Select(p => p.Lifetime).ToArray());
        // An even draw from 0.5 to 2 leaves about two thirds, or 133 of 200; the wide bounds only
        // rule out a lopsided one.
        Assert.InRange(survivors.Length, 50, 190);
    }

    [Fact]
    public void Gravity_and_the_start_direction_move_particles_in_world_units()
    {
        emitter.Owner.LocalPosition = new Vector3(1, 2, 0);
        emitter.Owner.LocalRotation = 90;
        emitter.StartSpeedMin = emitter.StartSpeedMax = 2f;
        emitter.Gravity = new Vector2(1, -10);
        emitter.Emit(1);
        // The owner's quarter turn swings direction 0 from +X to +Y. Gravity is not turned with
        // it, as the later sums show.
        Assert.Equal(new Vector3(0, 2, 0), Only.Velocity, new Vector3Comparer());

        scene.Run(5, 0.1f);

        // Velocity changes first each step: the sums are 0.1 · (1 + ... + 5) of the per-step change.
        Assert.Equal(new Vector3(0.5f, -3f, 0), Only.Velocity, new Vector3Comparer());
        // In y the start speed adds 2 · 0.5 = 1 and gravity takes away 1.5. Moving before changing
        // the velocity would take away only 0.1 · (0 + 1 + 2 + 3 + 4) = 1.
        Assert.Equal(new Vector3(1 + 0.15f, 2 + 1 - 1.5f, 0), Only.Position, new Vector3Comparer());
    }

    [Fact]
    public void Drag_slows_particles_at_the_same_rate_whatever_the_frame_length()
    {
        emitter.StartSpeedMin = emitter.StartSpeedMax = 4f;
        // A drag of ln 2 halves the speed every second, as e^(-ln 2) is 0.5: 4 becomes 2, then 1.
        // A plain factor of 1 - drag · step would give about 1.95 after the first ten steps and
        // fail.
        emitter.Drag = MathF.Log(2f);
        emitter.Emit(1);

        scene.Run(10, 0.1f);
        Assert.Equal(2f, Only.Velocity.Length(), 3);
        scene.Run(60, 1f / 60f);

        Assert.Equal(1f, Only.Velocity.Length(), 3);
    }

    [Fact]
    public void World_space_particles_stay_put_and_local_ones_ride_with_the_emitter()
    {
        var local = scene.CreateObject("Local").AddComponent<ParticleEmitter>();
        local.SimulateInWorldSpace = false;
        // The second emitter has not been through the constructor's setup, so both get the same
        // settings here.
        foreach (var e in new[] { emitter, local })
        {
            e.StartSpeedMin = e.StartSpeedMax = 1f;
            e.DirectionAngle = 0f;
            e.DirectionSpread = 0f;
            e.LifetimeMin = e.LifetimeMax = 100f;
            e.Emit(1);
        }

        scene.Run(1, 0.1f);
        foreach (var e in new[] { emitter, local })
        {
            e.Owner.LocalPosition = new Vector3(3, 0, 0);
            e.Owner.LocalRotation = 90;
        }

        scene.Run(1, 0.1f);

        // Both particles stood at x 0.1 when the emitters moved. The world one just goes on to
        // 0.2, while the local one's offset (0.2, 0) is turned to (0, 0.2) and added to (3, 0).
        Assert.Equal(new Vector3(0.2f, 0, 0), Only.Position, new Vector3Comparer());
        var carried = local.Particles[0];
        Assert.Equal(new Vector3(3, 0.2f, 0), carried.Position, new Vector3Comparer());
        Assert.Equal(new Vector3(0, 1, 0), carried.Velocity, new Vector3Comparer());
    }

    /// <summary>
    /// The particles have no speed, so only the emitter's move can shift them. The first must be
    /// carried from 0 to 5; the second is born at 5 and would land at 10 if the same move were
    /// applied to it.
    /// </summary>
    [Fact]
    public void Particles_emitted_between_frames_are_not_carried_twice()
    {
        emitter.SimulateInWorldSpace = false;
        emitter.Emit(1);
        scene.Run(1);
        emitter.Owner.LocalPosition = new Vector3(5, 0, 0);

        emitter.Emit(1);
        scene.Run(1);

        Assert.Equal(new Vector3(5, 0, 0), emitter.Particles[0].Position, new Vector3Comparer());
        Assert.Equal(new Vector3(5, 0, 0), emitter.Particles[1].Position, new Vector3Comparer());
    }

    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(90f, 3f)]
    [InlineData(270f, 8f)]
    [InlineData(45f, 0f)]
    public void Attracted_particles_reach_the_target_and_die_there(float angle, float speed)
    {
        var target = new Vector3(2, 5, 0);
        var arrivals = 0;
        emitter.ParticleArrived = () => arrivals++;
        emitter.DirectionAngle = angle;
        emitter.StartSpeedMin = emitter.StartSpeedMax = speed;
        emitter.SetAttractor(target, strength: 30f, arrivalRadius: 0.1f);
        emitter.Emit(1);

        var frames = 0;
        // The frame limit ends the loop when a particle circles the target without arriving. The
        // count of arrivals tells a death at the target from one by age.
        while (emitter.ParticleCount > 0 && frames < 600)
        {
            scene.Run(1);
            frames++;
        }

        Assert.Equal(1, arrivals);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.InRange(frames, 2, 300);
    }

    [Fact]
    public void A_fast_particle_that_would_jump_over_the_target_still_arrives()
    {
        var arrivals = 0;
        emitter.ParticleArrived = () => arrivals++;
        emitter.StartSpeedMin = emitter.StartSpeedMax = 600f;
        // The path along y 0 passes 0.05 from the target, inside the radius of 0.1. At 600 units a
        // second, any step longer than 5/600 s ends beyond it, so the arrival must be found along
        // the way.
        emitter.SetAttractor(new Vector3(5, 0.05f, 0), strength: 1f, arrivalRadius: 0.1f);
        emitter.Emit(1);

        scene.Run(1);

        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void Size_shrinks_and_alpha_fades_over_life()
    {
        var red = new Color(200, 10, 10, 200);
        emitter.StartColors = new[] { red };
        emitter.StartSizeMin = emitter.StartSizeMax = 2f;
        emitter.EndSizeFactor = 0.5f;
        emitter.FadeOut = true;
        emitter.LifetimeMin = emitter.LifetimeMax = 1f;
        emitter.AngularVelocityMin = emitter.AngularVelocityMax = 90f;
        emitter.Emit(1);

        scene.Run(5, 0.1f);

        // Half of the life is over: the size factor is midway between 1 and 0.5, the alpha is half
        // of 200, and 90 degrees a second gives 45. The start values must stay as they were.
        Assert.Equal(1.5f, Only.Size, 4);
        Assert.Equal(2f, Only.StartSize);
        Assert.Equal(red with { A = 100 }, Only.Color);
        Assert.Equal(red, Only.StartColor);
        Assert.Equal(45f, Only.Rotation, 3);
    }

    [Theory]
    [InlineData(EmitterShape.Circle)]
    [InlineData(EmitterShape.Box)]
    public void Shapes_spread_particles_over_their_area_in_the_emitters_space(EmitterShape shape)
    {
        emitter.Owner.LocalPosition = new Vector3(10, 0, 0);
        emitter.Owner.LocalScale = new Vector3(2, 2, 1);
        emitter.Shape = shape;
        emitter.ShapeRadius = 1f;
        emitter.ShapeSize = new Vector2(4, 1);

        emitter.Emit(400);

        // Scaled by 2: a disc of radius 2, or an 8 x 2 box, around (10, 0).
        var offsets = emitter.Particles.ToArray().Select(p => new Vector2(p.Position.X - 10, p.Position.Y)).ToArray();
        if (shape == EmitterShape.Circle)
        {
            Assert.All(offsets, o => Assert.True(o.Length() <= 2.0001f));
            // This radius splits the disc into two equal areas, so an even spread puts about 200
            // of 400 outside it. Drawing the radius itself evenly would crowd the centre and put
            // only about 117 there.
            Assert.InRange(offsets.Count(o => o.Length() > 2 * MathF.Sqrt(0.5f)), 150, 250);
        }
        else
        {
            Assert.All(offsets, o => Assert.True(MathF.Abs(o.X) <= 4.0001f && MathF.Abs(o.Y) <= 1.0001f));
            Assert.InRange(offsets.Count(o => o.X > 0), 150, 250);
            Assert.Contains(offsets, o => MathF.Abs(o.X) > 3.5f);
        }
    }

    /// <summary>
    /// The spread is the full width of the cone, so 60 degrees means 30 to either side: 240 to 300.
    /// </summary>
    [Fact]
    public void Directions_stay_within_the_cone_turned_with_the_emitter()
    {
        emitter.Owner.LocalRotation = 180f;
        emitter.DirectionAngle = 90f;
        emitter.DirectionSpread = 60f;
        emitter.StartSpeedMin = emitter.StartSpeedMax = 1f;

        emitter.Emit(300);

        // The cone points at 270 degrees: straight down.
        var angles = emitter.Particles.ToArray()
            .Select(p => MathF.Atan2(p.Velocity.Y, p.Velocity.X) * 180f / MathF.PI)
            .Select(a => a < 0 ? a + 360 : a)
            .ToArray();
        Assert.All(angles, a => Assert.InRange(a, 239.99f, 300.01f));
        // About 25 of 300 even draws fall within 5 degrees of each edge, so an empty edge means
        // the cone is too narrow.
        Assert.Contains(angles, a => a < 245f);
        Assert.Contains(angles, a => a > 295f);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Vectors that compare as equal within the tolerance must share a hash code, and a
        /// constant guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
