using System.Diagnostics;
using System.Globalization;
using Tovalen.Engine.Input;

namespace Tovalen.Bench;

/// <summary>
/// Managed bytes allocated per frame during play: the real game in the headless host reaches a level,
/// warms up with one cycle of the play script, takes a hint, then plays 600 frames (10 s of game time) of
/// pans, pinches, misses and finds, with info log lines off. Each frame is measured around the scene's step and
/// the draw list's build.
/// </summary>
internal static class PlayAllocationBench
{
    private const int LEVEL = 12;
    private const long PUZZLE_TIMER_SECONDS = 900;
    private const int DEFAULT_FRAMES = 600;
    private const int SETTLE_FRAMES = 600;

    // A find's consequences (marker growth, trail, cheer, checkmark) play out over about this many frames.
    private const int FIND_AFTERMATH_FRAMES = 90;

    public static int Run(string[] args)
    {
        var frames = DEFAULT_FRAMES;
        var isDetailed = false;
        foreach (var arg in args)
        {
            if (arg == "--detail")
            {
                isDetailed = true;
            }
            else
            {
                frames = int.Parse(arg, CultureInfo.InvariantCulture);
            }
        }

        var content = DesktopContent.Find();
        if (!DesktopContent.HasLevels(content))
        {
            Console.Error.WriteLine("No content folder with the levels: build src/Tovalen.Desktop first.");
            return 2;
        }

        using var session = new GameSession(content!, LEVEL, PUZZLE_TIMER_SECONDS);
        if (!session.RunUntilInPlay(30f))
        {
            Console.Error.WriteLine("The level did not come into play:");
            Console.Error.WriteLine(session.LogTail(10));
            return 1;
        }

        var host = session.Host;
        var renderer = session.Renderer;

        // As a shipped build runs: info lines off, so what is measured is the game's own garbage.
        host.Log.IsInfoEnabled = false;
        var script = new PlayScript(session);

        // Warm up: one whole cycle (first texts rasterised, reused lists grown, a first find with its cheer built).
        for (var i = 0; i < PlayScript.CYCLE_FRAMES; i++)
        {
            host.Frame(script.Next(i));
            renderer.Build(host.Scene, host.Screen);
        }

        // Then a hint, so a pulsing marker is on the pictures until its difference is found, and idle while the
        // start-up's first ad loads finish, so what follows is play alone.
        session.Tap(host.ScreenPointOf(session.Screen.hintButton.Owner));
        if (!session.Screen.picSourcePanels.isHintActive)
        {
            Console.Error.WriteLine("The hint button showed no hint.");
            return 1;
        }

        for (var i = 0; i < SETTLE_FRAMES; i++)
        {
            host.Frame(ReadOnlySpan<Touch>.Empty);
            renderer.Build(host.Scene, host.Screen);
        }

        var bytes = new long[frames];
        var buildBytes = new long[frames];
        var updateTicks = new long[frames];
        var buildTicks = new long[frames];
        var found = new bool[frames];
        var levelBefore = session.Game.Data.GetLevelNum();
        var remainingAtStart = session.Screen.picSourcePanels.GetItemsRemainingCount();
        for (var i = 0; i < frames; i++)
        {
            var touches = script.Next(i);
            var remaining = session.Screen.picSourcePanels.GetItemsRemainingCount();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Frame(touches);
            var updated = Stopwatch.GetTimestamp();
            var afterUpdate = GC.GetAllocatedBytesForCurrentThread();
            renderer.Build(host.Scene, host.Screen);
            var end = Stopwatch.GetTimestamp();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            buildBytes[i] = bytes[i] - (afterUpdate - before);
            updateTicks[i] = updated - start;
            buildTicks[i] = end - updated;
            found[i] = session.Screen.picSourcePanels.GetItemsRemainingCount() < remaining;
        }

        if (!session.Screen.isGameActive || session.Game.Data.GetLevelNum() != levelBefore)
        {
            Console.Error.WriteLine("The level left play during the run; the figures would not be of play.");
            return 1;
        }

        Report(frames, bytes, buildBytes, updateTicks, buildTicks, found, remainingAtStart - session.Screen.picSourcePanels.GetItemsRemainingCount(), isDetailed);
        return 0;
    }

    private static void Report(int frames, long[] bytes, long[] buildBytes, long[] updateTicks, long[] buildTicks, bool[] found, int finds, bool isDetailed)
    {
        // A tap's frames and a find's aftermath are counted apart from the steady frames of panning, pinching and waiting.
        var isTapOrAftermath = new bool[frames];
        for (var i = 0; i < frames; i++)
        {
            isTapOrAftermath[i] |= PlayScript.IsTapFrame(i);
            if (found[i])
            {
                for (var j = i; j < Math.Min(frames, i + FIND_AFTERMATH_FRAMES); j++)
                {
                    isTapOrAftermath[j] = true;
                }
            }
        }

        long total = 0, worst = 0, steadyTotal = 0, steadyWorst = 0, tapTotal = 0;
        int steadyFrames = 0, worstFrame = 0, slowestUpdate = 0, slowestFrame = 0, taps = 0;
        for (var i = 0; i < frames; i++)
        {
            total += bytes[i];
            if (bytes[i] > worst)
            {
                worst = bytes[i];
                worstFrame = i;
            }

            if (isTapOrAftermath[i])
            {
                tapTotal += bytes[i];
                taps += PlayScript.IsTapFrame(i) && !PlayScript.IsTapFrame(i - 1) ? 1 : 0;
            }
            else
            {
                steadyFrames++;
                steadyTotal += bytes[i];
                steadyWorst = Math.Max(steadyWorst, bytes[i]);
            }

            if (updateTicks[i] > updateTicks[slowestUpdate])
            {
                slowestUpdate = i;
            }

            if (updateTicks[i] + buildTicks[i] > updateTicks[slowestFrame] + buildTicks[slowestFrame])
            {
                slowestFrame = i;
            }

            if (isDetailed && bytes[i] > 0)
            {
                Console.WriteLine($"  frame {i} (cycle frame {i % PlayScript.CYCLE_FRAMES}{(found[i] ? ", a find" : "")}): {bytes[i]} bytes, {buildBytes[i]} of them building the draw list");
            }
        }

        var sortedUpdates = updateTicks.Order().ToArray();
        Console.WriteLine($"play frames measured: {frames} ({frames * (1 / 60.0):0.#} s of game time; pans, pinches in and out, {taps - finds} misses, {finds} finds)");
        Console.WriteLine($"managed bytes allocated per frame: mean {total / (double)frames:0.##} (total {total}, worst frame {worst} at frame {worstFrame}{(found[worstFrame] ? ", a find" : "")})");
        Console.WriteLine($"  steady play ({steadyFrames} frames of pans, pinches and waiting): mean {steadyTotal / (double)Math.Max(1, steadyFrames):0.##}, worst {steadyWorst}");
        Console.WriteLine($"  taps and the {FIND_AFTERMATH_FRAMES} frames after each find ({frames - steadyFrames} frames): {tapTotal} bytes in all, {tapTotal / (double)Math.Max(1, taps):0} per tap");
        Console.WriteLine($"slowest frame update: {Ms(updateTicks[slowestUpdate]):0.###} ms at frame {slowestUpdate}{(found[slowestUpdate] ? " (a find)" : "")}; median {Ms(sortedUpdates[frames / 2]):0.###} ms");
        Console.WriteLine($"slowest frame update + draw list: {Ms(updateTicks[slowestFrame] + buildTicks[slowestFrame]):0.###} ms at frame {slowestFrame}");
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
