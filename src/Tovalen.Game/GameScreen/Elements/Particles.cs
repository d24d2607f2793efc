using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// Launches the found-difference trails, from a pool they go back to when done, and the level-win confetti,
/// which removes itself.
/// </summary>
internal sealed class Particles : Component
{
    private readonly List<SceneObject> launchedConfetti = new();
    private readonly ElementPool<CorrectSelectionParticleEffectParts> trailPool;
    private readonly ObjectTemplate<SceneObject> confettiParticleEffectTemplate;

    public Particles(ObjectTemplate<CorrectSelectionParticleEffectParts> trailTemplate, ObjectTemplate<SceneObject> confettiTemplate)
    {
        trailPool = new ElementPool<CorrectSelectionParticleEffectParts>(trailTemplate, static trail => trail.Effect.Owner);
        confettiParticleEffectTemplate = confettiTemplate;
    }

    /// <summary>Sends a trail from <paramref name="startPos"/> to <paramref name="endPos"/> (world coordinates).</summary>
    public void LaunchCorrectSelectionParticleEffect(Vector2 startPos, Vector2 endPos)
    {
        var parts = trailPool.Take(Owner, out var isReused);
        if (isReused)
        {
            // A new trail starts playing as it is built, where it is built; a used one starts again from there.
            parts.Effect.Owner.LocalPosition = Vector3.Zero;
            parts.ParticleSystemComponent.Clear();
            parts.Sparkles.Clear();
            parts.ParticleSystemComponent.Play();
            parts.Sparkles.Play();
        }
        else
        {
            var remover = parts.Effect.Owner.GetComponent<ParticlesDoneRemover>();
            if (remover != null)
            {
                remover.Finished += () => trailPool.Return(parts);
            }
        }

        parts.Effect.Launch(startPos, endPos);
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
