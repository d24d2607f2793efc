using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;
using Tovalen.Engine.Tweens;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The trail from a found difference to its checkmark: flies there at about 15 units a second, then stops emitting.</summary>
internal sealed class CorrectSelectionParticleEffect : Component
{
    public const float SPEED = 15f;

    private readonly ParticleEmitter sparkles;
    private Action? stopEmitting;

    // A trail flies again and again from its pool: its tween's getter and setter are made once.
    private Func<Vector3>? getPosition;
    private Action<Vector3>? setPosition;

    public ParticleEmitter particleSystemComponent { get; }

    /// <summary>Made by its template with its two emitters: the trail and the sparkles.</summary>
    public CorrectSelectionParticleEffect(ParticleEmitter trail, ParticleEmitter sparkles)
    {
        particleSystemComponent = trail;
        this.sparkles = sparkles;
    }

    /// <summary>Places the effect at <paramref name="startPos"/> and moves it to <paramref name="endPos"/> (world coordinates).</summary>
    public void Launch(Vector2 startPos, Vector2 endPos)
    {
        stopEmitting ??= StopEmitting;
        getPosition ??= () => Owner.Position;
        setPosition ??= v => Owner.Position = v;
        var obj = Owner;
        obj.Position = new Vector3(startPos, 0f);
        var duration = Vector2.Distance(startPos, endPos) / SPEED;
        Scene.Tweens.To(getPosition, setPosition, new Vector3(endPos, 0f), duration)
            .SetTarget(obj)
            .SetEase(Ease.InOutQuad)
            .OnComplete(stopEmitting);
    }

    // Particles already out live out their lifetime.
    private void StopEmitting()
    {
        particleSystemComponent.Stop();
        sparkles.Stop();
    }
}
