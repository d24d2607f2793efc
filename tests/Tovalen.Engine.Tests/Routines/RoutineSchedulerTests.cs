/*
 * Pins down in which frame a routine resumes and what ends it. Bodies run on a real Scene and call
 * Mark, which records a label with the current frame number, so one list shows both order and
 * timing. Starting a routine runs it at once to its first yield, in frame 0 here, and scene.Run(n)
 * then advances n frames. Most tests use Delay, which yields one wait and then marks. The delay
 * cases fit frames of 1/60 second, which is how the expected frame numbers are derived.
 */
using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Routines;
using Tovalen.Engine.Tests.Core;

namespace Tovalen.Engine.Tests.Routines;

public class RoutineSchedulerTests
{
    private readonly MemoryLog log = new();
    private readonly Scene scene;
    private readonly SceneObject owner;
    private readonly List<string> events = new();

    public RoutineSchedulerTests()
    {
        scene = new Scene(log);
        owner = scene.CreateObject("Owner");
    }

    [Fact]
    public void Start_runs_to_the_first_yield_and_null_resumes_next_frame()
    {
        var handle = owner.StartRoutine(Body());
        // The first segment runs inside StartRoutine itself, before any frame has been run.
        Assert.Equal(new[] { "start@0" }, events);

        scene.Run(3);

        Assert.Equal(new[] { "start@0", "second@1", "end@2" }, events);
        Assert.False(handle.IsRunning);
        Assert.Equal(0, scene.Routines.RunningCount);

        IEnumerator Body()
        {
            Mark("start");
            yield return null;
            Mark("second");
            yield return null;
            Mark("end");
        }
    }

    /// <summary>
    /// The frame is the delay times 60, rounded up: 0.066 x 60 = 3.96 gives 4. Exact multiples such
    /// as 0.05 = 3/60 must not slip a frame through rounding, and a zero delay still waits for the
    /// next frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(0.066f, 4)]
    [InlineData(0.1f, 6)]
    [InlineData(0.5f, 30)]
    public void Game_time_delay_resumes_in_the_first_frame_that_reaches_it(float seconds, int frame)
    {
        owner.StartRoutine(Delay(new WaitForSeconds(seconds)));

        // Stopping one frame short proves the routine does not resume early; the single frame
        // after it proves it is not late.
        scene.Run(frame - 1);
        Assert.Empty(events);
        scene.Run(1);
        Assert.Equal(new[] { $"resumed@{frame}" }, events);
    }

    [Fact]
    public void Real_time_delay_runs_while_game_time_is_stopped()
    {
        scene.Clock.TimeScale = 0f;
        owner.StartRoutine(Delay(new WaitForSecondsRealtime(0.1f), "real"));
        owner.StartRoutine(Delay(new WaitForSeconds(0.1f), "game"));

        scene.Run(5);
        Assert.Empty(events);
        // The extra 100 frames cover far more than 0.1 seconds, so the game-time routine would
        // have shown up if its clock moved at all.
        scene.Run(100);

        Assert.Equal(new[] { "real@6" }, events);
    }

    [Fact]
    public void A_kept_wait_can_be_yielded_again()
    {
        // One wait object is yielded twice. The second wait takes three full frames again, so time
        // is counted from each yield and not from when the object was made.
        var wait = new WaitForSeconds(0.05f);
        owner.StartRoutine(Body());

        scene.Run(6);

        Assert.Equal(new[] { "first@3", "second@6" }, events);

        IEnumerator Body()
        {
            yield return wait;
            Mark("first");
            yield return wait;
            Mark("second");
        }
    }

    [Fact]
    public void Wait_until_and_wait_while_check_once_per_frame()
    {
        var ready = false;
        owner.StartRoutine(Delay(new WaitUntil(() => ready), "until"));
        owner.StartRoutine(Delay(new WaitWhile(() => !ready), "while"));

        scene.Run(2);
        // Set between frames, the flag is only noticed when frame 3 checks the conditions; the two
        // routines then resume in the order they were started.
        ready = true;
        scene.Run(1);

        Assert.Equal(new[] { "until@3", "while@3" }, events);
    }

    [Fact]
    public void A_nested_body_runs_to_its_end_with_its_own_waits_before_the_outer_continues()
    {
        owner.StartRoutine(Outer());

        scene.Run(5);

        // Entering the inner body and returning from it cost no frame: both start in frame 0, and
        // the outer continues in frame 3, where the inner ends. The 0.03 second wait begins in
        // frame 1 and takes two frames, as 2/60 = 0.033.
        Assert.Equal(new[] { "outer@0", "inner@0", "inner@1", "inner-done@3", "outer-done@3" }, events);

        IEnumerator Outer()
        {
            Mark("outer");
            yield return Inner();
            Mark("outer-done");
        }

        IEnumerator Inner()
        {
            Mark("inner");
            yield return null;
            Mark("inner");
            yield return new WaitForSeconds(0.03f);
            Mark("inner-done");
        }
    }

    [Fact]
    public void Waiting_on_a_handle_resumes_once_that_routine_ends_or_is_stopped()
    {
        var finishing = owner.StartRoutine(Delay(new WaitForSeconds(0.03f), "other"));
        var stopped = owner.StartRoutine(Delay(new WaitForSeconds(10f), "never"));
        owner.StartRoutine(Delay(finishing, "after-finished"));
        owner.StartRoutine(Delay(stopped, "after-stopped"));

        scene.Run(1);
        // Stopping between frames 1 and 2 ends the wait on this handle just as a normal finish
        // would, so its waiter resumes in frame 2 although the 10 seconds never pass.
        stopped.Stop();
        scene.Run(3);

        // Waiters later in the list see the end in the same tick.
        Assert.Equal(new[] { "other@2", "after-finished@2", "after-stopped@2" }, events);
    }

    [Fact]
    public void A_task_resumes_the_routine_in_the_frame_after_it_completes()
    {
        var source = new TaskCompletionSource();
        owner.StartRoutine(Delay(source.Task, "task"));

        scene.Run(2);
        source.SetResult();
        // Completing the task must not run the body on the spot; it resumes only when the next
        // frame polls it.
        Assert.Empty(events);
        scene.Run(1);

        Assert.Equal(new[] { "task@3" }, events);
    }

    [Fact]
    public void Stopping_runs_no_more_of_the_body()
    {
        var handle = owner.StartRoutine(Delay(null, "resumed"));
        var other = scene.CreateObject("Other");

        // The routine belongs to another object, so this request has no effect; only its own
        // object or its handle can be used to stop it here.
        other.StopRoutine(handle);
        Assert.True(handle.IsRunning);
        owner.StopRoutine(handle);
        scene.Run(2);

        Assert.False(handle.IsRunning);
        Assert.Empty(events);
        Assert.Equal(0, scene.Routines.RunningCount);
    }

    [Fact]
    public void A_routine_can_stop_itself_or_destroy_its_owner_mid_body()
    {
        // Declared first because the body captures it. The body yields before using it, which
        // matters as StartRoutine runs the first segment before it returns and assigns the handle.
        RoutineHandle? self = null;
        self = owner.StartRoutine(StopsSelf());
        var doomed = scene.CreateObject("Doomed");
        doomed.StartRoutine(DestroysOwner(doomed));

        scene.Run(3);

        // The running segment finishes up to its yield; nothing after it runs.
        Assert.Equal(new[] { "stopping@1", "after-stop@1", "destroying@1" }, events);
        Assert.False(self.IsRunning);
        Assert.Equal(0, scene.Routines.RunningCount);

        IEnumerator StopsSelf()
        {
            yield return null;
            Mark("stopping");
            self!.Stop();
            Mark("after-stop");
            yield return null;
            Mark("never");
        }

        IEnumerator DestroysOwner(SceneObject target)
        {
            yield return null;
            Mark("destroying");
            target.Destroy();
            yield return null;
            Mark("never");
        }
    }

    [Fact]
    public void Destroying_the_owner_stops_its_routines_but_not_others()
    {
        var child = owner.CreateChild("Child");
        var mine = child.StartRoutine(Delay(new WaitForSeconds(0.05f), "child"));
        var theirs = scene.CreateObject("Other").StartRoutine(Delay(new WaitForSeconds(0.05f), "other"));

        // The first routine runs on a child, so destruction has to reach routines further down the
        // hierarchy, not just those of the destroyed object.
        owner.Destroy();
        scene.Run(3);

        Assert.False(mine.IsRunning);
        Assert.False(theirs.IsRunning);
        Assert.Equal(new[] { "other@3" }, events);
    }

    [Fact]
    public void A_routine_started_during_a_tick_runs_at_once_and_resumes_next_frame()
    {
        owner.StartRoutine(Starter());

        scene.Run(3);

        // The new routine runs its first segment inside the current tick but must not be resumed
        // in that same tick, so its second mark belongs to frame 2.
        Assert.Equal(new[] { "starter@1", "started@1", "started-resumed@2" }, events);

        IEnumerator Starter()
        {
            yield return null;
            Mark("starter");
            owner.StartRoutine(Started());
        }

        IEnumerator Started()
        {
            Mark("started");
            yield return null;
            Mark("started-resumed");
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_stopped_without_stopping_others()
    {
        // Started before the healthy one, so an exception escaping the tick would keep the healthy
        // routine from being reached.
        var failing = owner.StartRoutine(Fails());
        var healthy = owner.StartRoutine(Delay(new WaitForSeconds(0.03f), "healthy"));

        scene.Run(2);

        Assert.False(failing.IsRunning);
        Assert.True(log.Contains("boom"));
        Assert.Equal(new[] { "healthy@2" }, events);
        Assert.False(healthy.IsRunning);

        static IEnumerator Fails()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_failing_wait_condition_is_logged_and_stops_only_its_routine()
    {
        // Here the exception comes from the scheduler's own check of the condition, not from the
        // body, and has to be contained in the same way.
        var failing = owner.StartRoutine(Delay(new WaitUntil(() => throw new InvalidOperationException("bad condition"))));
        owner.StartRoutine(Delay(null, "healthy"));

        scene.Run(2);

        Assert.False(failing.IsRunning);
        Assert.True(log.Contains("bad condition"));
        Assert.Equal(new[] { "healthy@1" }, events);
        Assert.Equal(0, scene.Routines.RunningCount);
    }

    /// <summary>
    /// Yields whatever it is given once: null, a wait object, a task or another routine's handle.
    /// The label tells routines apart when several run in one test.
    /// </summary>
    private IEnumerator Delay(object? wait, string label = "resumed")
    {
        yield return wait;
        Mark(label);
    }

    private void Mark(string label) => events.Add($"{label}@{scene.Clock.FrameCount}");
}
