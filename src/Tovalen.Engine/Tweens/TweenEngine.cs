using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;

namespace Tovalen.Engine.Tweens;

// Interim shape so the solution builds; the full engine replaces this file.
public sealed class TweenEngine
{
    public TweenEngine(FrameClock clock, ILog log)
    {
        _ = clock;
        _ = log;
    }

    public void KillTarget(object target) => _ = target;

    public void Tick()
    {
    }
}
