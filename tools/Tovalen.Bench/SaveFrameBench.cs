using System.Diagnostics;
using System.Globalization;
using Tovalen.Platform.Headless;

namespace Tovalen.Bench;

/// <summary>
/// How long a save holds the frame: the headless game saves its record again and again, a frame apart, once with
/// the write on the calling thread (as the game wrote before) and once through the desktop's background writer,
/// and the time each save took on the main thread is printed (median, 99th percentile, slowest).
/// </summary>
internal static class SaveFrameBench
{
    private const int DEFAULT_SAVES = 200;
    private const int FRAMES_BETWEEN_SAVES = 3;

    public static int Run(string[] args)
    {
        var saves = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DEFAULT_SAVES;
        foreach (var isBackground in new[] { false, true })
        {
            var times = Measure(saves, isBackground);
            Array.Sort(times);
            Console.WriteLine(FormattableString.Invariant(
                $"save-frame, {(isBackground ? "background writer" : "write on the main thread")}: {saves} saves, main thread held median {times[times.Length / 2]:0.000} ms, p99 {times[(int)(times.Length * 0.99)]:0.000} ms, slowest {times[^1]:0.000} ms"));
        }

        return 0;
    }

    private static double[] Measure(int saves, bool isBackground)
    {
        using var host = new HeadlessHost(new HeadlessOptions { BackgroundSaves = isBackground }).Start();
        host.Step(2);
        var data = host.Game.Data;
        var times = new double[saves];
        for (var i = 0; i < saves; i++)
        {
            var started = Stopwatch.GetTimestamp();
            data.SaveLocalData();
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            host.Step(FRAMES_BETWEEN_SAVES);
        }

        host.FlushSaves();
        return times;
    }
}
