/*
 * Checks the guard put around a routine: an exception from its body goes to a handler, and a
 * normal end leaves the handler alone. Each test starts a guarded body on an object of a bare
 * scene and drives it by stepping that scene, since the body moves on only as frames pass.
 */
using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Routines;
using Tovalen.Game.Core;

namespace Tovalen.Game.Tests.Core;

public sealed class EssentialRoutineTests
{
    [Fact]
    public void A_fault_after_a_wait_is_handed_over_once_and_ends_the_routine()
    {
        var scene = new Scene(new MemoryLog());
        var owner = scene.CreateObject("Owner");
        var steps = new List<string>();
        var faults = new List<Exception>();

        var handle = owner.StartRoutine(EssentialRoutine.Guard(Body(), faults.Add));
        // Thirty frames of 1/60 s make 0.5 s, well past the 0.1 s wait, so the frames left over
        // would also reveal a second hand-over.
        for (var i = 0; i < 30; i++)
        {
            scene.Step(1f / 60f, 1f / 60f, ReadOnlySpan<Engine.Input.Touch>.Empty);
        }

        Assert.Equal(new[] { "before", "after the wait" }, steps);
        Assert.Equal("broken", Assert.Single(faults).Message);
        Assert.False(handle.IsRunning);

        IEnumerator Body()
        {
            steps.Add("before");
            // The wait moves the throw into a later scene step, away from the call that started
            // the routine.
            yield return new WaitForSeconds(0.1f);
            steps.Add("after the wait");
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_routine_that_ends_well_never_calls_the_fault_handler()
    {
        var scene = new Scene(new MemoryLog());
        var owner = scene.CreateObject("Owner");
        var faults = 0;

        var handle = owner.StartRoutine(EssentialRoutine.Guard(Body(), _ => faults++));
        scene.Step(1f / 60f, 1f / 60f, ReadOnlySpan<Engine.Input.Touch>.Empty);
        scene.Step(1f / 60f, 1f / 60f, ReadOnlySpan<Engine.Input.Touch>.Empty);

        Assert.Equal(0, faults);
        Assert.False(handle.IsRunning);

        static IEnumerator Body()
        {
            yield return null;
        }
    }
}
