using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Routines;

namespace Tovalen.Platform.Ads;

/// <summary>
/// Runs the simulated networks' delayed answers as routines of the ad layer, on the scene's real-time
/// clock, so they arrive on the main thread in a later frame and ignore the game's time scale.
/// </summary>
internal sealed class AdScheduler
{
    private SceneObject? owner;

    public void Attach(SceneObject routineOwner) => owner = routineOwner;

    /// <summary>Runs the action after this many real seconds; 0 or less means the next frame.</summary>
    public RoutineHandle After(double seconds, Action action)
    {
        var target = owner ?? throw new InvalidOperationException("The ad network is not attached to a scene yet.");
        return target.StartRoutine(WaitThen((float)seconds, action));
    }

    public void Stop(RoutineHandle? handle) => owner?.StopRoutine(handle);

    private static IEnumerator WaitThen(float seconds, Action action)
    {
        if (seconds > 0f)
        {
            yield return new WaitForSecondsRealtime(seconds);
        }
        else
        {
            yield return null;
        }

        action();
    }
}
