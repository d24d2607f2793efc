using System.Collections;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.Routines;

/// <summary>A running timed routine. Stopping it ends it without running any more of its body.</summary>
public sealed class RoutineHandle
{
    internal readonly List<IEnumerator> Stack = new(2);

    internal RoutineHandle(SceneObject owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Add(body);
    }

    public SceneObject Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal WaitKind Wait { get; set; }

    internal double ResumeAt { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal RoutineHandle? Awaited { get; set; }

    internal Task? AwaitedTask { get; set; }

    internal long LastStepFrame { get; set; } = -1;

    public void Stop()
    {
        IsRunning = false;

        // Let the bodies' finally blocks run, as when a routine is ended early.
        for (var i = Stack.Count - 1; i >= 0; i--)
        {
            (Stack[i] as IDisposable)?.Dispose();
        }

        Stack.Clear();
        Condition = null;
        Awaited = null;
        AwaitedTask = null;
    }

    internal enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        Until,
        While,
        Routine,
        Task,
    }
}
