using Tovalen.Engine.Logging;

namespace Tovalen.Game.Services.Ads;

/// <summary>Runs a stored completion action at most once: the slot is cleared before the action runs.</summary>
internal static class AdActions
{
    /// <summary>
    /// Takes the action out of its slot and runs it. A failing action is logged, so the flags that follow it
    /// are still set and the game goes on.
    /// </summary>
    public static void RunOnce(ref Action? slot, ILog log)
    {
        var action = slot;
        slot = null;
        Run(action, log);
    }

    /// <summary>Runs an action handed in directly, with the same protection.</summary>
    public static void Run(Action? action, ILog log)
    {
        if (action == null)
        {
            return;
        }

        try
        {
            action();
        }
        catch (Exception e)
        {
            log.Error($"An ad completion action failed: {e}");
        }
    }
}
