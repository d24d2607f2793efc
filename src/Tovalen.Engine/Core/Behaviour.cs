using System.Collections;
using Tovalen.Engine.Routines;

namespace Tovalen.Engine.Core;

/// <summary>A component that takes part in the frame loop.</summary>
public abstract class Behaviour : Component
{
    /// <summary>Runs the routine on the owner's scheduler; it ends when the owner is destroyed.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => Owner.StartRoutine(routine);

    public void StopRoutine(RoutineHandle? handle) => Owner.StopRoutine(handle);

    public void StopAllRoutines() => Owner.StopAllRoutines();

    internal void RunUpdate() => Update();

    /// <summary>Called once per frame while the component is enabled and its object active in the hierarchy.</summary>
    protected virtual void Update()
    {
    }
}
