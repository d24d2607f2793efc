using System.Diagnostics;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Online;

/// <summary>
/// Waits in real time for work that crosses a real socket, stepping a frame only when a continuation waits
/// for the main thread, so the game's clock (and its 30-second deadline) moves no faster than needed.
/// </summary>
internal static class NetworkWait
{
    public static readonly TimeSpan LONGEST = TimeSpan.FromSeconds(20);

    public static bool Until(this HeadlessHost host, Func<bool> condition, TimeSpan? longest = null)
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started) > (longest ?? LONGEST))
            {
                return false;
            }

            if (host.Scene.Context.PendingCount > 0)
            {
                host.Step();
            }
            else
            {
                Thread.Sleep(1);
            }
        }

        return true;
    }

    /// <summary>
    /// Steps frames until the condition holds or this much game time has passed, letting real time pass
    /// between frames, so work on other threads (a socket, a worker) keeps up with the game's clock.
    /// </summary>
    public static bool Play(this HeadlessHost host, Func<bool> condition, float maxGameSeconds)
    {
        var frames = (int)MathF.Ceiling(maxGameSeconds / HeadlessHost.FRAME_SECONDS);
        for (var i = 0; i < frames && !condition(); i++)
        {
            host.Step();
            if (host.Scene.Context.PendingCount == 0)
            {
                Thread.Sleep(1);
            }
        }

        return condition();
    }

    public static T Await<T>(this HeadlessHost host, Task<T> task)
    {
        Assert.True(host.Until(() => task.IsCompleted), "the request did not end");
        return task.GetAwaiter().GetResult();
    }
}
