using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// Once every emitter it watches (its own and those below it) has stopped and its particles are gone, destroys
/// its object, or hands it to <see cref="Done"/> when one is set (a pool takes it back).
/// </summary>
internal sealed class ParticlesDoneRemover : Behaviour
{
    private ParticleEmitter[] emitters = Array.Empty<ParticleEmitter>();

    /// <summary>The emitters of the effect, as its template made them.</summary>
    public void Init(params ParticleEmitter[] emitters) => this.emitters = emitters;

    public Action? Done { get; set; }

    protected override void Update()
    {
        foreach (var emitter in emitters)
        {
            if (emitter.IsAlive)
            {
                return;
            }
        }

        if (Done != null)
        {
            Done();
        }
        else
        {
            Owner.Destroy();
        }
    }
}
