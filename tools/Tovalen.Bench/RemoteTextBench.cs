/*
 * Measures in two stages what long message texts cost. The first times a single Rasterize call for
 * each of three message lengths, using a rasterizer of its own that is disposed before the game
 * starts. The second starts the headless game with remote values that bring up the toast, steps it
 * until the toast is at rest, and then times step and draw list together for the requested number
 * of frames. It returns 1 when the content is missing or the toast does not appear in time.
 */
using System.Diagnostics;
using System.Globalization;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Composition;
using Tovalen.Game.Host;
using Tovalen.Game.Services;
using Tovalen.Platform.Headless;
using Tovalen.Platform.Text;

namespace Tovalen.Bench;

/// <summary>
/// What a remote text costs the highlighter toast: one layout (shaping and rasterising) of messages of several
/// lengths at the toast's width, with the bitmap it makes, and then, in the headless game with a 60,000-character
/// message_text and the toast up, what the toast shows and the time and managed bytes of building each frame.
/// </summary>
internal static class RemoteTextBench
{
    private const int TOAST_WRAP = 620;

    public static int Run(string[] args)
    {
        // The count must be above zero, since the averages at the end divide by it.
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        var content = DesktopContent.Find();
        if (!DesktopContent.HasLevels(content))
        {
            Console.Error.WriteLine("No content folder with the levels: build src/Tovalen.Desktop first.");
            return 1;
        }

        using (var text = new SkiaTextRasterizer(new Tovalen.Engine.Logging.MemoryLog()))
        {
            foreach (var length in new[] { RemoteConfigDefaults.HIGHLIGHTER_TOAST_MESSAGE_TEXT.Length, RemoteConfigRanges.MAX_TEXT_LENGTH, 60_000 })
            {
                var message = Message(length);
                // An untimed layout of the first 40 characters or fewer keeps one-off first-use
                // work out of the timed call; Min stops the slice from running past a shorter
                // message.
                text.Rasterize(new TextRequest(message[..Math.Min(40, length)], FontCatalog.ROUNDED_900, DialogPieces.MESSAGE_FONT_SIZE, TOAST_WRAP, TextAlignment.Center));
                var started = Stopwatch.GetTimestamp();
                var bitmap = text.Rasterize(new TextRequest(message, FontCatalog.ROUNDED_900, DialogPieces.MESSAGE_FONT_SIZE, TOAST_WRAP, TextAlignment.Center));
                var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                Console.WriteLine($"a {length}-character message laid out once: {ms:0.#} ms, a {bitmap.Width} x {bitmap.Height} bitmap of {bitmap.Rgba.Length / 1048576.0:0.##} MiB");
            }
        }

        var remote = new Dictionary<string, RemoteConfigValue>
        {
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_MESSAGE_TEXT] = RemoteConfigValue.Remote(Message(60_000)),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL] = RemoteConfigValue.Remote(1),
        };
        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = content, RemoteConfig = new InstantRemoteConfig(remote) }).Start();
        using var renderer = new SceneRenderer(host.Textures, new SkiaTextRasterizer(host.Log));
        var toast = (Tovalen.Game.Screens.Dialogs.HighlighterToast)host.Game.Dialogs.highlighterToast!;
        // The condition itself steps the game, so the wait is what drives it towards the toast.
        // The limit is 120 seconds of real time, and waiting out the transition leaves only the
        // settled toast to be measured.
        if (!SpinWait.SpinUntil(() => { host.Step(); return toast.Owner.ActiveSelf && !toast.isTransitioning; }, TimeSpan.FromSeconds(120)))
        {
            Console.Error.WriteLine("The toast did not show.");
            return 1;
        }

        // One build before the counters start, so the work of first drawing the toast is not
        // charged to the measured frames.
        renderer.Build(host.Scene, host.Screen);
        var slowest = 0.0;
        // The counter covers the current thread only; allocations made on other threads are not in
        // the figure.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var all = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            host.Step();
            renderer.Build(host.Scene, host.Screen);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        var perFrame = Stopwatch.GetElapsedTime(all).TotalMilliseconds / frames;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        Console.WriteLine($"the game given a 60,000-character message_text shows {toast.messageText.Text.Length} characters (\"{toast.messageText.Text}\")");
        Console.WriteLine($"with the toast up: {perFrame:0.###} ms per frame (update and draw list), slowest {slowest:0.###} ms, {bytes:0.##} managed bytes per frame over {frames} frames");
        return 0;
    }

    /// <summary>
    /// The phrase is 32 characters long, and the extra copy covers the remainder: for 40, 40 / 32 +
    /// 1 gives 2 copies, 64 characters, cut to 40.
    /// </summary>
    private static string Message(int length) => string.Concat(Enumerable.Repeat("Free hints after a quick video! ", length / 32 + 1))[..length];
}
