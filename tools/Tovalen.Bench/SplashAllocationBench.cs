using System.Globalization;
using System.Diagnostics;
using Tovalen.Engine.Rendering;
using Tovalen.Platform.Headless;
using Tovalen.Platform.Text;

namespace Tovalen.Bench;

/// <summary>Managed bytes allocated per frame of the splash scene, update and draw-list building together.</summary>
internal static class SplashAllocationBench
{
    public static int Run(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        // The start-up is held before the analytics service answers, so every frame is a splash frame.
        using var host = new HeadlessHost(new HeadlessOptions { ServiceApp = new HeldServiceApp() }).Start();
        var renderer = new SceneRenderer(host.Textures, new SkiaTextRasterizer(host.Log));

        // Warm up: first frames rasterise texts and grow the reused lists.
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            renderer.Build(host.Scene, host.Screen);
        }

        long total = 0;
        long worst = 0;
        long slowestTicks = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            renderer.Build(host.Scene, host.Screen);
            slowestTicks = Math.Max(slowestTicks, Stopwatch.GetTimestamp() - start);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            worst = Math.Max(worst, bytes);
        }

        Console.WriteLine($"splash frames measured: {frames}");
        Console.WriteLine($"managed bytes allocated per frame: {total / (double)frames:0.##} (total {total}, worst frame {worst})");
        Console.WriteLine($"slowest frame (update + draw list): {slowestTicks * 1000.0 / Stopwatch.Frequency:0.###} ms");
        return 0;
    }
}
