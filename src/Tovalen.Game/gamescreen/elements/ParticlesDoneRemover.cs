using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Destroys its object once every emitter on it and below it has stopped and its particles are gone.</summary>
public sealed class ParticlesDoneRemover : Behaviour
{
    private readonly List<ParticleEmitter> emitters = new();

    protected override void Update()
    {
        if (emitters.Count == 0)
        {
            Owner.GetComponentsInChildren(emitters);
        }

        foreach (var emitter in emitters)
        {
            if (emitter.IsAlive)
            {
                return;
            }
        }

        Owner.Destroy();
    }
}
