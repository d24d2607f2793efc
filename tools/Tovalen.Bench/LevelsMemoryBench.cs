using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Composition;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Headless;

namespace Tovalen.Bench;

/// <summary>
/// Memory over many levels in a row: the real game in the headless host plays from level 1, tapping every
/// difference through the touch path and pressing Continue on the level-complete screen (closing any
/// interstitial that follows). After each level, once the next is in play, a full collection runs and the
/// managed heap, the live textures and the process's working set are read; every level's two picture
/// buffers are followed by weak references, so the count of those still alive shows what the game holds
/// (the level in play's two, once the one before has been let go).
/// </summary>
internal static class LevelsMemoryBench
{
    private const int DEFAULT_LEVELS = 30;
    private const long PUZZLE_TIMER_SECONDS = 900;
    private const float TAP_GAP_SECONDS = 0.25f;
    private const float WAIT_SECONDS = 30f;

    public static int Run(string[] args)
    {
        var levels = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DEFAULT_LEVELS;
        var content = DesktopContent.Find();
        if (!DesktopContent.HasLevels(content))
        {
            Console.Error.WriteLine("No content folder with the levels: build src/Tovalen.Desktop first.");
            return 2;
        }

        using var session = new GameSession(content!, 1, PUZZLE_TIMER_SECONDS);
        var pictures = new List<WeakReference<byte[]>>();
        var heap = new long[levels + 1];
        Console.WriteLine("level  managed heap  live textures (bytes)       live picture buffers  working set");
        for (var level = 1; level <= levels; level++)
        {
            if (!session.RunUntilInPlay(WAIT_SECONDS))
            {
                return Fail(session, $"Level {level} did not come into play.");
            }

            if (session.Game.Data.GetLevelNum() != level)
            {
                return Fail(session, $"Expected level {level} in play, found {session.Game.Data.GetLevelNum()}.");
            }

            if (level == 1)
            {
                FollowPictures(session, pictures);
            }

            if (!PlayToCompletion(session))
            {
                return Fail(session, $"Level {level} was not completed.");
            }

            if (!PressContinue(session))
            {
                return Fail(session, $"The level-complete screen after level {level} offered no Continue.");
            }

            if (!session.RunUntilInPlay(WAIT_SECONDS))
            {
                return Fail(session, $"Level {level + 1} did not come into play after Continue.");
            }

            FollowPictures(session, pictures);

            // The host's record of every sound played is the harness's, not the game's.
            session.Host.Audio.Clear();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            heap[level] = GC.GetTotalMemory(forceFullCollection: true);
            var alive = pictures.Count(w => w.TryGetTarget(out _));
            using var process = Process.GetCurrentProcess();
            var textures = session.Host.Textures;
            if (level == 1 || level % 10 == 0 || level == levels)
            {
                Console.WriteLine($"{level,5}  {heap[level] / 1024.0 / 1024.0,9:0.00} MB  {textures.LiveCount,5} ({textures.LiveBytes / 1024.0 / 1024.0,7:0.00} MB)        {alive,3} of {pictures.Count,3}       {process.WorkingSet64 / 1024.0 / 1024.0,7:0.0} MB");
            }

            // Only the level now in play keeps its two pictures; every earlier level's are gone.
            if (alive > 2)
            {
                return Fail(session, $"After level {level}, {alive} picture buffers are alive; only the current level's two should be.");
            }
        }

        var growth = heap[levels] - heap[Math.Min(levels, 10)];
        Console.WriteLine($"managed heap from level {Math.Min(levels, 10)} to level {levels}: {(growth >= 0 ? "+" : "")}{growth / 1024.0:0.0} KB");

        // The headless host keeps every log line for tests to read; that record is the harness's, not the game's.
        var lines = session.Host.Log.Lines;
        Console.WriteLine($"  of which the headless host's log record holds about {lines.Sum(l => 2L * l.Length + 32) / 1024.0:0.0} KB ({lines.Count} lines in all)");
        return 0;
    }

    // Apart and not inlined, so no stack slot of the loop keeps a picture alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FollowPictures(GameSession session, List<WeakReference<byte[]>> pictures)
    {
        foreach (var picture in new[] { session.Game.Assets.imageSpriteA, session.Game.Assets.imageSpriteB })
        {
            if (picture?.Texture is PixelTexture texture)
            {
                pictures.Add(new WeakReference<byte[]>(texture.Pixels));
            }
        }
    }

    // Taps the first remaining difference at its screen place until none is left, a quarter second apart.
    private static bool PlayToCompletion(GameSession session)
    {
        var screen = session.Screen;
        var taps = 0;
        while (screen.isGameActive && screen.picSourcePanels.GetItemsRemainingCount() > 0)
        {
            if (taps++ > 50)
            {
                return false;
            }

            if (!screen.CheckIfTouchesRouted() && !session.RunUntilInPlay(WAIT_SECONDS))
            {
                return false;
            }

            session.Tap(screen.picDisplayPanels.GetScreenPosOfItem(0));
            session.Idle(TAP_GAP_SECONDS);
        }

        return screen.picSourcePanels.GetItemsRemainingCount() == 0;
    }

    // The autoplayer presses Continue, and first gets any prompt over the level-complete screen out of the way.
    private static bool PressContinue(GameSession session)
    {
        var win = session.Game.LevelWin;
        var player = new AutoPlayer(session.Game, SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
        for (var t = 0f; t < WAIT_SECONDS; t += HeadlessHost.FRAME_SECONDS)
        {
            if (!win.CheckIfShowing())
            {
                return true;
            }

            session.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
        }

        return false;
    }

    private static int Fail(GameSession session, string message)
    {
        Console.Error.WriteLine(message);
        Console.Error.WriteLine(session.LogTail(10));
        return 1;
    }
}
