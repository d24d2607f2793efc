using System.Diagnostics;
using System.Globalization;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Game.Assets;
using Tovalen.Platform.Assets;
using Tovalen.Platform.Headless;

namespace Tovalen.Bench;

/// <summary>
/// Loads one level (both pictures and the positions) from a content folder through the game's own
/// AssetsManager, again and again, and reports the median time per load and the managed bytes each load
/// allocates beyond the two textures' pixels. The start-up is held before its own load, and only the
/// main-thread queue is pumped while a load runs, so nothing else is measured.
/// </summary>
internal static class LevelLoadBench
{
    private const int WARM_UP_LOADS = 5;
    private const int DEFAULT_LOADS = 50;
    private const int LEVEL = 1;
    private const double LOAD_GOAL = 1.2;
    private const int RAW_BUFFER_SIDE = 2048;

    public static int Run(string[] args)
    {
        var loads = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DEFAULT_LOADS;
        var content = args.Length > 1 ? args[1] : DesktopContent.Find();
        if (content == null || !File.Exists(Path.Combine(LevelFolder.LocalPathOf(content, LEVEL), LevelFolder.POSITIONS_FILE)))
        {
            Console.Error.WriteLine("No content folder with level 1: build src/Tovalen.Desktop first, or pass one: level-load [LOADS] [CONTENT_DIR].");
            return 2;
        }

        var raw = RawDecodeMilliseconds(content, loads);
        Console.WriteLine(FormattableString.Invariant($"level {LEVEL}: reading and decoding its two pictures alone, median {raw:0.00} ms"));
        var worst = 0;
        foreach (var readsOnWorkerThread in new[] { true, false })
        {
            var status = Measure(content, loads, readsOnWorkerThread, raw);
            if (status == 2)
            {
                return status;
            }

            worst = Math.Max(worst, status);
        }

        return worst;
    }

    // The yardstick: the two picture files read and decoded into one reused buffer, nothing else.
    private static double RawDecodeMilliseconds(string content, int loads)
    {
        var folder = LevelFolder.LocalPathOf(content, LEVEL);
        var decoder = new Tovalen.Platform.Assets.SkiaPictureDecoder();
        // Room for any level picture; the game's own buffer is sized the same way, once.
        var pixels = new byte[RAW_BUFFER_SIDE * RAW_BUFFER_SIDE * 4];
        var times = new double[loads + WARM_UP_LOADS];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            foreach (var name in new[] { LevelFolder.PICTURE_A_FILE, LevelFolder.PICTURE_B_FILE })
            {
                var encoded = File.ReadAllBytes(Path.Combine(folder, name));
                var result = decoder.Decode(encoded, pixels);
                if (!result.IsDecoded)
                {
                    throw new InvalidDataException($"{name} of level {LEVEL}: {result.Problem}");
                }
            }

            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var measured = times[WARM_UP_LOADS..];
        Array.Sort(measured);
        return measured[loads / 2];
    }

    private static int Measure(string content, int loads, bool readsOnWorkerThread, double rawDecode)
    {
        var log = new MemoryLog();
        using var host = new HeadlessHost(new HeadlessOptions
        {
            ContentFolder = content,
            Assets = new LocalAssetStore(content, log, readsOnWorkerThread),
            ServiceApp = new HeldServiceApp(),
        }).Start();
        var waited = Stopwatch.StartNew();
        while (host.Game.Data.localData == null && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(1);
            host.Step();
        }

        var assets = host.Game.Assets;
        for (var i = 0; i < WARM_UP_LOADS; i++)
        {
            if (!LoadOnce(host, assets, out _, out _))
            {
                Console.Error.WriteLine("The level did not load:");
                Console.Error.WriteLine(string.Join(Environment.NewLine, host.Log.Lines.Concat(log.Lines).TakeLast(5)));
                return 2;
            }
        }

        var times = new double[loads];
        var bytes = new long[loads];
        for (var i = 0; i < loads; i++)
        {
            LoadOnce(host, assets, out times[i], out bytes[i]);
        }

        var a = assets.imageSpriteA!.Texture;
        var b = assets.imageSpriteB!.Texture;
        var textureBytes = (long)a.Width * a.Height * 4 + (long)b.Width * b.Height * 4;
        Array.Sort(times);
        var beyond = bytes.Select(n => n - textureBytes).Order().ToArray();
        Console.WriteLine($"level {LEVEL} from {content}, {loads} loads, files read {(readsOnWorkerThread ? "on a worker thread (desktop)" : "inline (headless)")}:");
        Console.WriteLine($"  time per load: median {times[loads / 2]:0.00} ms, min {times[0]:0.00} ms, max {times[^1]:0.00} ms");
        var ratio = times[loads / 2] / rawDecode;
        Console.WriteLine(FormattableString.Invariant($"  against reading and decoding the two pictures alone: ratio {ratio:0.00}   goal <= {LOAD_GOAL:0.0}   {(ratio <= LOAD_GOAL ? "met" : "NOT met")}"));
        Console.WriteLine($"  managed bytes per load beyond the two textures' {textureBytes} pixel bytes: median {beyond[loads / 2]}, min {beyond[0]}, max {beyond[^1]}");
        return ratio <= LOAD_GOAL ? 0 : 1;
    }

    // One load, timed from its start until its last continuation ran on the main thread; old pictures freed after.
    private static bool LoadOnce(HeadlessHost host, AssetsManager assets, out double milliseconds, out long allocated)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        var task = assets.LoadLevelAssetsAsync(LEVEL);
        while (!task.IsCompleted)
        {
            Thread.Yield();
            host.Scene.Context.Pump();
        }

        milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        assets.ClearOldLevelAssets();
        return task.IsCompletedSuccessfully && task.GetAwaiter().GetResult();
    }
}
