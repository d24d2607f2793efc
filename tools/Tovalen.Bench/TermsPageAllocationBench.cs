/*
 * Starts the game headless with the level content, steps it until the licence page is showing,
 * then forces one more layout to time it and to see how much texture memory the page held. After a
 * warm-up, Measure runs the same frame loop once without input and twice with the wheel, and the
 * second wheel pass is the one reported. The steps share one host and renderer, so their order
 * matters. The exit code is 1 when the content is missing or the page does not appear.
 */
using System.Diagnostics;
using System.Globalization;
using Tovalen.Engine.Rendering;
using Tovalen.Platform.Headless;
using Tovalen.Platform.Text;

namespace Tovalen.Bench;

/// <summary>
/// The licence page of the consent screen in the headless game: the time its first layout takes, then the managed
/// bytes per frame while the page sits idle and while the wheel scrolls it, update and draw-list building together.
/// </summary>
internal static class TermsPageAllocationBench
{
    public static int Run(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        var content = DesktopContent.Find();
        if (!DesktopContent.HasLevels(content))
        {
            Console.Error.WriteLine("No content folder with the levels: build src/Tovalen.Desktop first.");
            return 1;
        }

        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = content, CountryCode = "FR" }).Start();
        using var renderer = new SceneRenderer(host.Textures, new SkiaTextRasterizer(host.Log));
        var webView = host.Game.WebView;
        // The condition does the work itself: each poll steps the game one frame, so the page can
        // only arrive while this waits. It gives up after 60 seconds.
        if (!SpinWait.SpinUntil(() => { host.Step(); return host.Game.Terms.Owner.ActiveSelf && webView.CheckIfShowing() && !webView.isLoading; }, TimeSpan.FromSeconds(60)))
        {
            Console.Error.WriteLine("The licence page did not show.");
            return 1;
        }

        // The page was laid out as it arrived; shown again, it is laid out afresh in the next frame.
        var withPage = host.Textures.LiveBytes;
        webView.page.Show(webView.page.Document);
        // Read before the next step, so the difference is the texture memory that showing the page
        // again has released.
        var pageBytes = withPage - host.Textures.LiveBytes;
        var layoutStart = Stopwatch.GetTimestamp();
        host.Step();
        var layoutMs = Stopwatch.GetElapsedTime(layoutStart).TotalMilliseconds;
        // Untimed frames, so that rebuilding the page's textures and the first draw lists does not
        // count towards the idle figures.
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            renderer.Build(host.Scene, host.Screen);
        }

        var idle = Measure(host, renderer, frames, _ => { });
        // The direction flips every 60 frames: frames 0 to 59 send -1, 60 to 119 send 1, and 120
        // starts over. The delegate is created once here, outside the measured frames.
        Action<int> wheel = i => host.Runtime.ScrollWithWheel(i % 120 < 60 ? -1 : 1);
        // The result is dropped on purpose: this pass takes the one-time costs of scrolling, so
        // the next one shows the steady state.
        Measure(host, renderer, frames, wheel);
        var scrolled = Measure(host, renderer, frames, wheel);
        Console.WriteLine($"licence page: {webView.page.Document.Blocks.Count} blocks, {webView.page.ContentHeight:0} units tall, {pageBytes / 1024} KiB of page textures");
        Console.WriteLine($"first layout (shaping and rasterising the page): {layoutMs:0.#} ms");
        Console.WriteLine($"idle: {idle.PerFrame:0.##} managed bytes per frame (worst frame {idle.Worst}), slowest frame {idle.SlowestMs:0.###} ms");
        Console.WriteLine($"scrolling: {scrolled.PerFrame:0.##} managed bytes per frame (worst frame {scrolled.Worst}), slowest frame {scrolled.SlowestMs:0.###} ms");
        return 0;
    }

    private static (double PerFrame, long Worst, double SlowestMs) Measure(HeadlessHost host, SceneRenderer renderer, int frames, Action<int> eachFrame)
    {
        long total = 0;
        long worst = 0;
        long slowest = 0;
        for (var i = 0; i < frames; i++)
        {
            // The counter covers the current thread only, so allocations made on other threads are
            // not in the figures.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            eachFrame(i);
            host.Step();
            renderer.Build(host.Scene, host.Screen);
            slowest = Math.Max(slowest, Stopwatch.GetTimestamp() - start);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            worst = Math.Max(worst, bytes);
        }

        // Stopwatch ticks become milliseconds through the frequency: 25,000 ticks at 10,000,000
        // per second are 2.5 ms.
        return (total / (double)frames, worst, slowest * 1000.0 / Stopwatch.Frequency);
    }
}
