using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// Once every emitter it watches (its own and those below it) has stopped and its particles are gone, destroys
/// its object, or raises <see cref="Finished"/> instead when someone listens (a pool takes it back).
/// </summary>
internal sealed class ParticlesDoneRemover : Behaviour
{
    private readonly ParticleEmitter[] emitters;

    /// <param name="emitters">The emitters of the effect, as its template made them.</param>
    public ParticlesDoneRemover(params ParticleEmitter[] emitters) => this.emitters = emitters;

    public event Action? Finished;

    protected override void Update()
    {
        foreach (var emitter in emitters)
        {
            if (emitter.IsAlive)
            {
                return;
            }
        }

        var finished = Finished;
        if (finished != null)
        {
            finished();
        }
        else
        {
            Owner.Destroy();
        }
    }
}
