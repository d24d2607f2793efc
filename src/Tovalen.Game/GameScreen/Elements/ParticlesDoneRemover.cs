using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Destroys its object once every emitter it watches (its own and those below it) has stopped and its particles are gone.</summary>
internal sealed class ParticlesDoneRemover : Behaviour
{
    private ParticleEmitter[] emitters = Array.Empty<ParticleEmitter>();

    /// <summary>The emitters of the effect, as its template made them.</summary>
    public void Init(params ParticleEmitter[] emitters) => this.emitters = emitters;

    protected override void Update()
    {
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
