using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Launches the found-difference trails and the level-win confetti; both remove themselves when done.</summary>
internal sealed class Particles : Component
{
    private readonly List<SceneObject> launchedConfetti = new();
    private ObjectTemplate<CorrectSelectionParticleEffectParts> correctSelectionParticleEffectTemplate = null!;
    private ObjectTemplate<SceneObject> confettiParticleEffectTemplate = null!;

    public void Init(ParticlesParts parts)
    {
        correctSelectionParticleEffectTemplate = parts.CorrectSelectionParticleEffectTemplate;
        confettiParticleEffectTemplate = parts.ConfettiParticleEffectTemplate;
    }

    /// <summary>Sends a trail from <paramref name="startPos"/> to <paramref name="endPos"/> (world coordinates).</summary>
    public void LaunchCorrectSelectionParticleEffect(Vector2 startPos, Vector2 endPos)
    {
        var parts = correctSelectionParticleEffectTemplate.Instantiate(Owner);
        parts.Effect.Init(parts, startPos, endPos);
    }

    /// <summary>One burst of confetti over the screen.</summary>
    public void LaunchConfettiParticleEffect() => launchedConfetti.Add(confettiParticleEffectTemplate.Instantiate(Owner));

    /// <summary>Sweeps away confetti still falling, so a won level's celebration does not rain on the next one.</summary>
    public void ClearConfetti()
    {
        foreach (var confetti in launchedConfetti)
        {
            if (!confetti.IsDestroyed)
            {
                confetti.Destroy();
            }
        }

        launchedConfetti.Clear();
    }
}
