using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;

namespace Tovalen.Engine.Routines;

/// <summary>
/// Runs timed routines once per frame after the updates. A routine yields null (next frame),
/// <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>, <see cref="WaitUntil"/>,
/// <see cref="WaitWhile"/>, another routine body (run nested, to its end), a <see cref="RoutineHandle"/>
/// or a <see cref="Task"/> (resume when it has finished).
/// </summary>
public sealed class RoutineScheduler
{
    private readonly List<RoutineHandle> running = new();
    private readonly FrameClock clock;
    private readonly ILog log;

    public RoutineScheduler(FrameClock clock, ILog log)
    {
        this.clock = clock;
        this.log = log;
    }

    public int RunningCount => running.Count;

    /// <summary>Starts a routine and runs it at once up to its first yield.</summary>
    public RoutineHandle Start(SceneObject owner, IEnumerator body)
    {
        if (owner.IsDestroyed)
        {
            throw new InvalidOperationException("A destroyed object cannot start routines.");
        }

        var handle = new RoutineHandle(owner, body);
        running.Add(handle);
        Step(handle);
        return handle;
    }

    public void StopAll(SceneObject owner)
    {
        foreach (var r in running)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>Resumes every routine whose wait is over; called once per frame.</summary>
    public void Tick()
    {
        var frame = clock.FrameCount;
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (!r.IsRunning || r.LastStepFrame == frame)
            {
                continue;
            }

            bool over;
            try
            {
                over = IsWaitOver(r);
            }
            catch (Exception e)
            {
                // A faulty wait condition is the routine's failure, like one in its body: it must not end the frame.
                log.Error($"Routine of '{r.Owner.PathName}' failed: {e}");
                r.Stop();
                continue;
            }

            if (over)
            {
                Step(r);
            }
        }

        running.RemoveAll(static r => !r.IsRunning);
    }

    private bool IsWaitOver(RoutineHandle r) => r.Wait switch
    {
        RoutineHandle.WaitKind.NextFrame => true,
        RoutineHandle.WaitKind.GameTime => clock.Time >= r.ResumeAt,
        RoutineHandle.WaitKind.RealTime => clock.RealTimeSinceStartup >= r.ResumeAt,
        RoutineHandle.WaitKind.Until => r.Condition!(),
        RoutineHandle.WaitKind.While => !r.Condition!(),
        RoutineHandle.WaitKind.Routine => !r.Awaited!.IsRunning,
        RoutineHandle.WaitKind.Task => r.AwaitedTask!.IsCompleted,
        _ => true,
    };

    private void Step(RoutineHandle r)
    {
        r.LastStepFrame = clock.FrameCount;
        r.Condition = null;
        r.Awaited = null;
        r.AwaitedTask = null;
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                log.Error($"Routine of '{r.Owner.PathName}' failed: {e}");
                r.Stop();
                return;
            }

            if (!r.IsRunning)
            {
                return;
            }

            if (!moved)
            {
                r.Stack.RemoveAt(r.Stack.Count - 1);
                continue;
            }

            if (SetWait(r, top.Current))
            {
                return;
            }
        }

        r.Stop();
    }

    /// <summary>Records what the routine waits for; false when the yielded value is a nested body to run now.</summary>
    private bool SetWait(RoutineHandle r, object? yielded)
    {
        switch (yielded)
        {
            case null:
                r.Wait = RoutineHandle.WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                r.Wait = RoutineHandle.WaitKind.GameTime;
                r.ResumeAt = clock.Time + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                r.Wait = RoutineHandle.WaitKind.RealTime;
                r.ResumeAt = clock.RealTimeSinceStartup + w.Seconds;
                return true;
            case WaitUntil w:
                r.Wait = RoutineHandle.WaitKind.Until;
                r.Condition = w.Condition;
                return true;
            case WaitWhile w:
                r.Wait = RoutineHandle.WaitKind.While;
                r.Condition = w.Condition;
                return true;
            case RoutineHandle other:
                r.Wait = RoutineHandle.WaitKind.Routine;
                r.Awaited = other;
                return true;
            case Task task:
                r.Wait = RoutineHandle.WaitKind.Task;
                r.AwaitedTask = task;
                return true;
            case IEnumerator nested:
                r.Stack.Add(nested);
                return false;
            default:
                // Anything else counts as a one-frame pause, as game engines do.
                r.Wait = RoutineHandle.WaitKind.NextFrame;
                return true;
        }
    }
}
