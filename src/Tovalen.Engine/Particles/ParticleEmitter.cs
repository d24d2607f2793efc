using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Particles;

/// <summary>
/// Emits and simulates sprite particles on game time. While playing it emits <see cref="EmissionRate"/> particles
/// a second plus <see cref="BurstCount"/> at the start of each cycle of <see cref="Duration"/> seconds; a
/// non-looping emitter stops emitting after one cycle. Particles are simulated in world space by default.
/// The particle buffer is allocated once, at <see cref="MaxParticles"/>, and nothing is allocated per frame.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    // Absorbs float error so that, say, 30/s over sixty 1/60 s steps gives exactly 30 particles, and three
    // 0.1 s steps complete a 0.3 s cycle.
    private const double EMISSION_EPSILON = 1e-6;
    private const float DEG_TO_RAD = MathF.PI / 180f;

    private Particle[] particles = Array.Empty<Particle>();
    private int liveCount;
    private int maxParticles = 100;
    private double playTime;
    private double emitDebt;
    private bool stoppedOwed;
    private bool hasAttractor;
    private Vector3 attractorTarget;
    private float attractorStrength;
    private float attractorRadius;
    private bool hasLastMatrix;
    private Matrix4x4 lastMatrix;
    private IRandomSource? random;

    public Sprite? Sprite { get; set; }

    /// <summary>Lower orders draw first (behind).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Most particles alive at once; emissions beyond it are dropped. Changing it keeps the oldest particles.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            maxParticles = value;
            if (particles.Length != 0 && particles.Length != value)
            {
                var resized = new Particle[value];
                liveCount = Math.Min(liveCount, value);
                Array.Copy(particles, resized, liveCount);
                particles = resized;
            }
        }
    }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once when playing starts and at the start of each further loop.</summary>
    public int BurstCount { get; set; }

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>When false the emitter stops emitting after one <see cref="Duration"/>.</summary>
    public bool Loop { get; set; } = true;

    public float LifetimeMin { get; set; } = 1f;

    public float LifetimeMax { get; set; } = 1f;

    /// <summary>World units per second along the emission direction.</summary>
    public float StartSpeedMin { get; set; } = 1f;

    public float StartSpeedMax { get; set; } = 1f;

    /// <summary>World units.</summary>
    public float StartSizeMin { get; set; } = 0.1f;

    public float StartSizeMax { get; set; } = 0.1f;

    /// <summary>Size at the end of life as a multiple of the start size; the size moves there linearly.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>World units per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Velocity decays as exp(-Drag · t), so 0 keeps speed and larger values slow particles faster.</summary>
    public float Drag { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>Radius of the <see cref="EmitterShape.Circle"/> shape in the emitter's local units.</summary>
    public float ShapeRadius { get; set; } = 0.5f;

    /// <summary>Size of the <see cref="EmitterShape.Box"/> shape in the emitter's local units.</summary>
    public Vector2 ShapeSize { get; set; } = Vector2.One;

    /// <summary>Centre of the emission cone in degrees, counter-clockwise from +x, relative to the emitter's rotation.</summary>
    public float DirectionAngle { get; set; } = 90f;

    /// <summary>Full width of the emission cone in degrees; 360 emits in every direction.</summary>
    public float DirectionSpread { get; set; } = 30f;

    /// <summary>Each particle takes one of these at random; null or empty means white.</summary>
    public Color[]? StartColors { get; set; }

    /// <summary>When set, alpha falls linearly to zero over each particle's life.</summary>
    public bool FadeOut { get; set; }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocityMin { get; set; }

    public float AngularVelocityMax { get; set; }

    /// <summary>
    /// True: particles stay where they were emitted when the emitter moves. False: they move, turn and scale
    /// with the emitter.
    /// </summary>
    public bool SimulateInWorldSpace { get; set; } = true;

    /// <summary>
    /// Fired once after playing has ended (a non-looping cycle ran out, or <see cref="Stop"/> was called) and
    /// the last particle has gone.
    /// </summary>
    public Action? Stopped { get; set; }

    /// <summary>Fired for each particle that reaches the attractor.</summary>
    public Action? ParticleArrived { get; set; }

    /// <summary>Source of every random choice; an unseeded <see cref="SeededRandomSource"/> unless set.</summary>
    public IRandomSource Random
    {
        get => random ??= new SeededRandomSource();
        set => random = value;
    }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => liveCount;

    /// <summary>True while emitting or while any particle lives.</summary>
    public bool IsAlive => IsEmitting || liveCount > 0;

    public bool HasAttractor => hasAttractor;

    /// <summary>The live particles, oldest first. Valid until the emitter next changes.</summary>
    public ReadOnlySpan<Particle> Particles => new(particles, 0, liveCount);

    /// <summary>Starts (or restarts) an emission cycle and emits the burst at once.</summary>
    public void Play()
    {
        IsEmitting = true;
        playTime = 0;
        emitDebt = 0;
        stoppedOwed = true;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Emits particles now, playing or not, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        if (count <= 0)
        {
            return;
        }

        var world = Owner.WorldMatrix;
        SyncToEmitter(world);
        EmitAt(count, world);
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => liveCount = 0;

    /// <summary>
    /// Steers every particle towards a world point (z ignored): each turns and speeds up with at most
    /// <paramref name="strength"/> world units per second squared, and is removed, raising
    /// <see cref="ParticleArrived"/>, once it comes within <paramref name="arrivalRadius"/> of the target.
    /// Gravity and drag still apply, and a particle whose lifetime runs out first dies on the way.
    /// </summary>
    public void SetAttractor(Vector3 target, float strength, float arrivalRadius = 0.1f)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(strength);
        ArgumentOutOfRangeException.ThrowIfNegative(arrivalRadius);
        hasAttractor = true;
        attractorTarget = target;
        attractorStrength = strength;
        attractorRadius = arrivalRadius;
    }

    public void ClearAttractor() => hasAttractor = false;

    protected override void Update()
    {
        var dt = Scene.Clock.DeltaTime;
        var world = Owner.WorldMatrix;
        SyncToEmitter(world);
        Simulate(dt);
        if (IsEmitting)
        {
            AdvanceEmission(dt, world);
        }

        if (stoppedOwed && !IsEmitting && liveCount == 0)
        {
            stoppedOwed = false;
            Stopped?.Invoke();
        }
    }

    /// <summary>Carries local-space particles along with however the emitter moved since they were last placed.</summary>
    private void SyncToEmitter(Matrix4x4 world)
    {
        if (!SimulateInWorldSpace && hasLastMatrix && liveCount > 0 && world != lastMatrix)
        {
            var last2D = To2D(lastMatrix);
            var current2D = To2D(world);
            var dz = world.M43 - lastMatrix.M43;
            if (Matrix3x2.Invert(last2D, out var inverse))
            {
                var delta = inverse * current2D;
                for (var i = 0; i < liveCount; i++)
                {
                    ref var p = ref particles[i];
                    var pos = p.Position;
                    var vel = p.Velocity;
                    var xy = Vector2.Transform(new Vector2(pos.X, pos.Y), delta);
                    var v = Vector2.TransformNormal(new Vector2(vel.X, vel.Y), delta);
                    p.Position = new Vector3(xy, pos.Z + dz);
                    p.Velocity = new Vector3(v, vel.Z);
                }
            }
            else
            {
                // A zero-scaled emitter can only be followed by its translation.
                var shift = new Vector3(world.M41 - lastMatrix.M41, world.M42 - lastMatrix.M42, dz);
                for (var i = 0; i < liveCount; i++)
                {
                    ref var p = ref particles[i];
                    p.Position += shift;
                }
            }
        }

        lastMatrix = world;
        hasLastMatrix = true;
    }

    private void Simulate(float dt)
    {
        var gravity = new Vector3(Gravity, 0f);
        var dragFactor = Drag > 0f ? MathF.Exp(-Drag * dt) : 1f;
        var arrived = 0;
        var write = 0;
        for (var i = 0; i < liveCount; i++)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                continue;
            }

            var velocity = (p.Velocity + gravity * dt) * dragFactor;
            var from = p.Position;
            if (hasAttractor)
            {
                velocity = Steer(from, velocity, dt);
            }

            var to = from + velocity * dt;
            if (hasAttractor && PassesWithin(from, to, attractorTarget, attractorRadius))
            {
                arrived++;
                continue;
            }

            p.Velocity = velocity;
            p.Position = to;
            p.Rotation += p.AngularVelocity * dt;
            var t = p.Age / p.Lifetime;
            p.Size = p.StartSize * (1f + (EndSizeFactor - 1f) * t);
            p.Color = FadeOut ? p.StartColor.WithAlpha(p.StartColor.Alpha * (1f - t)) : p.StartColor;
            particles[write++] = p;
        }

        liveCount = write;

        // Raised after the buffer is consistent, so a handler may emit or clear.
        for (var i = 0; i < arrived; i++)
        {
            ParticleArrived?.Invoke();
        }
    }

    /// <summary>
    /// Seek steering: move the velocity towards "straight at the target, a little faster than now" by at most
    /// strength · dt. The sideways part is always being removed, so particles cannot settle into an orbit.
    /// </summary>
    private Vector3 Steer(Vector3 position, Vector3 velocity, float dt)
    {
        var toTarget = new Vector2(attractorTarget.X - position.X, attractorTarget.Y - position.Y);
        var distance = toTarget.Length();
        if (distance <= 1e-6f)
        {
            return velocity;
        }

        var v = new Vector2(velocity.X, velocity.Y);
        var maxStep = attractorStrength * dt;
        var desired = toTarget / distance * (v.Length() + maxStep);
        var steer = desired - v;
        var steerLength = steer.Length();
        if (steerLength > maxStep)
        {
            steer *= maxStep / steerLength;
        }

        v += steer;
        return new Vector3(v, velocity.Z);
    }

    private void AdvanceEmission(float dt, Matrix4x4 world)
    {
        var emitTime = (double)dt;
        var finished = false;
        if (!Loop)
        {
            var remaining = Duration - playTime;
            if (remaining <= emitTime + EMISSION_EPSILON)
            {
                emitTime = Math.Max(0, remaining);
                finished = true;
            }
        }

        playTime += dt;
        emitDebt += Math.Max(0f, EmissionRate) * emitTime;
        var due = (int)Math.Floor(emitDebt + EMISSION_EPSILON);
        if (due > 0)
        {
            // What does not fit is dropped, not saved up for later.
            emitDebt = Math.Max(0, emitDebt - due);
            EmitAt(due, world);
        }

        if (finished)
        {
            IsEmitting = false;
            return;
        }

        if (Loop && Duration > 0f && playTime + EMISSION_EPSILON >= Duration)
        {
            var cycles = Math.Floor((playTime + EMISSION_EPSILON) / Duration);
            playTime = Math.Max(0, playTime - cycles * Duration);
            EmitAt((int)Math.Min(cycles * BurstCount, maxParticles), world);
        }
    }

    private void EmitAt(int wanted, Matrix4x4 world)
    {
        if (wanted <= 0 || maxParticles == 0)
        {
            return;
        }

        if (particles.Length != maxParticles)
        {
            particles = new Particle[maxParticles];
        }

        var rng = Random;
        var colors = StartColors;
        var baseAngle = DirectionAngle + Owner.Rotation;
        var n = Math.Min(wanted, maxParticles - liveCount);
        for (var i = 0; i < n; i++)
        {
            var local = SamplePoint(rng);
            var angle = (baseAngle + rng.Range(-0.5f, 0.5f) * DirectionSpread) * DEG_TO_RAD;
            var speed = rng.Range(StartSpeedMin, StartSpeedMax);
            var size = rng.Range(StartSizeMin, StartSizeMax);
            var color = colors is { Length: > 0 } ? colors[rng.Range(0, colors.Length)] : Color.WHITE;
            particles[liveCount++] = new Particle
            {
                Position = Vector3.Transform(new Vector3(local, 0f), world),
                Velocity = new Vector3(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed, 0f),
                Size = size,
                StartSize = size,
                AngularVelocity = rng.Range(AngularVelocityMin, AngularVelocityMax),
                Color = color,
                StartColor = color,
                Lifetime = rng.Range(LifetimeMin, LifetimeMax),
            };
        }
    }

    private Vector2 SamplePoint(IRandomSource rng)
    {
        switch (Shape)
        {
            case EmitterShape.Circle:
            {
                // The square root spreads points evenly over the disc instead of bunching them at the centre.
                var r = ShapeRadius * MathF.Sqrt(rng.Value);
                var a = rng.Range(0f, MathF.Tau);
                return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
            }

            case EmitterShape.Box:
                return new Vector2(rng.Range(-0.5f, 0.5f) * ShapeSize.X, rng.Range(-0.5f, 0.5f) * ShapeSize.Y);
            default:
                return Vector2.Zero;
        }
    }

    private static bool PassesWithin(Vector3 from, Vector3 to, Vector3 target, float radius)
    {
        var a = new Vector2(from.X, from.Y);
        var ab = new Vector2(to.X, to.Y) - a;
        var ap = new Vector2(target.X, target.Y) - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(ap, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(a + ab * t, new Vector2(target.X, target.Y)) <= radius * radius;
    }

    private static Matrix3x2 To2D(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
