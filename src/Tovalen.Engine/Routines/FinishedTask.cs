namespace Tovalen.Engine.Routines;

/// <summary>
/// Reads a task a routine has already waited out. Blocking on a task is banned; reading one that has finished
/// is not blocking, and this is the one place that does it, so a task still running fails loudly instead.
/// </summary>
public static class FinishedTask
{
    /// <summary>The task's result, or its exception rethrown as awaiting it would.</summary>
    public static T ResultOnceFinished<T>(this Task<T> task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (!task.IsCompleted)
        {
            throw new InvalidOperationException("The task has not finished yet; wait for it in the routine first.");
        }

#pragma warning disable RS0030 // finished above, so this never waits
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
