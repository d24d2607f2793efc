using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;
using Tovalen.Engine.Tweens;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The trail from a found difference to its checkmark: flies there at about 15 units a second, then stops emitting.</summary>
internal sealed class CorrectSelectionParticleEffect : Component
{
    public const float SPEED = 15f;

    private ParticleEmitter sparkles = null!;
    private Action? stopEmitting;

    public ParticleEmitter particleSystemComponent { get; private set; } = null!;

    /// <summary>Places the effect at <paramref name="startPos"/> and moves it to <paramref name="endPos"/> (world coordinates).</summary>
    public void Init(CorrectSelectionParticleEffectParts parts, Vector2 startPos, Vector2 endPos)
    {
        particleSystemComponent = parts.ParticleSystemComponent;
        sparkles = parts.Sparkles;
        stopEmitting ??= StopEmitting;
        var obj = Owner;
        obj.Position = new Vector3(startPos, 0f);
        var duration = Vector2.Distance(startPos, endPos) / SPEED;
        obj.TweenPosition(new Vector3(endPos, 0f), duration)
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
