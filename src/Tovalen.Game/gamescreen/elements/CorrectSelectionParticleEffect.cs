using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;
using Tovalen.Engine.Tweens;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The trail from a found difference to its checkmark: flies there at about 15 units a second, then stops emitting.</summary>
public sealed class CorrectSelectionParticleEffect : Component
{
    public const float SPEED = 15f;

    public Particles particles = null!;
    public ParticleEmitter particleSystemComponent = null!;

    // Sized up front so stopping at the end of the flight allocates nothing.
    private readonly List<ParticleEmitter> emitters = new(4);

    /// <summary>Places the effect at <paramref name="startPos"/> and moves it to <paramref name="endPos"/> (world coordinates).</summary>
    public void Init(Particles particles, Vector2 startPos, Vector2 endPos)
    {
        this.particles = particles;
        particleSystemComponent = Owner.RequireComponent<ParticleEmitter>();
        var obj = Owner;
        obj.Position = new Vector3(startPos, 0f);
        var duration = Vector2.Distance(startPos, endPos) / SPEED;
        obj.TweenPosition(new Vector3(endPos, 0f), duration)
            .SetEase(Ease.InOutQuad)
            .OnComplete(StopEmitting);
    }

    private void StopEmitting()
    {
        emitters.Clear();
        Owner.GetComponentsInChildren(emitters);
        foreach (var emitter in emitters)
        {
            emitter.Stop();
        }
    }
}
