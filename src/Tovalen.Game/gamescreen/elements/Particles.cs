using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Launches the found-difference trails and the level-win confetti; both remove themselves when done.</summary>
public sealed class Particles : Component
{
    public ObjectTemplate correctSelectionParticleEffectTemplate = null!;
    public ObjectTemplate confettiParticleEffectTemplate = null!;
    public GameScreenManager gameScreenManager = null!;

    public void Init(GameScreenManager gameScreenManager) => this.gameScreenManager = gameScreenManager;

    /// <summary>Sends a trail from <paramref name="startPos"/> to <paramref name="endPos"/> (world coordinates).</summary>
    public void LaunchCorrectSelectionParticleEffect(Vector2 startPos, Vector2 endPos)
    {
        var obj = correctSelectionParticleEffectTemplate.Instantiate(Owner);
        obj.RequireComponent<CorrectSelectionParticleEffect>().Init(this, startPos, endPos);
    }

    /// <summary>One burst of confetti over the screen.</summary>
    public void LaunchConfettiParticleEffect() => confettiParticleEffectTemplate.Instantiate(Owner);

    /// <summary>Sweeps away confetti still falling, so a won level's celebration does not rain on the next one.</summary>
    public void ClearConfetti()
    {
        var children = Owner.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Name == confettiParticleEffectTemplate.Name)
            {
                children[i].Destroy();
            }
        }
    }
}
