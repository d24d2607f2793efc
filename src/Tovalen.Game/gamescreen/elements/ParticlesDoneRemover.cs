using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Destroys its object once every emitter on it and below it has stopped and its particles are gone.</summary>
public sealed class ParticlesDoneRemover : Behaviour
{
    // Sized up front so the first look at the emitters, a frame after the launch, allocates nothing.
    private readonly List<ParticleEmitter> emitters = new(4);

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
