using System.Globalization;
using System.Numerics;
using System.Text;
using Tovalen.Engine.Input;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Composition;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Services;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Headless;
using Tovalen.Platform.Text;

namespace Tovalen.Bench;

/// <summary>
/// The real game in the headless host over the desktop build's levels, for a returning player past the
/// tutorial, with services that answer at once: ads that always fill, and a remote configuration whose
/// server gives the level clock the budget asked for and cheers every find. Every frame it runs also builds the draw list, as a
/// window would. Its data folder is its own and goes with it.
/// </summary>
internal sealed class GameSession : IDisposable
{
    private const long ALL_CHEERED_PERCENT = 100;

    private readonly string dataFolder;
    private readonly Touch[] one = new Touch[1];
    private readonly SimulatedAdNetwork ads;

    public GameSession(string content, int levelNum, long puzzleTimerSeconds)
    {
        dataFolder = Directory.CreateTempSubdirectory("tovalen-bench-").FullName;
        var paths = new GamePaths(dataFolder);
        Directory.CreateDirectory(paths.SAVE_DATA_DIRECTORY_PATH);
        var save = string.Create(CultureInfo.InvariantCulture, $"{{\"isTutorialDone\":true,\"isConsentDone\":true,\"levelNum\":{levelNum}}}");
        File.WriteAllText(paths.LOCAL_DATA_FILE_PATH, save, new UTF8Encoding(false));
        var server = new Dictionary<string, RemoteConfigValue>
        {
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER] = RemoteConfigValue.Remote(puzzleTimerSeconds),

            // Every find is cheered, so each one has all its consequences rather than a chance of them.
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CHEERS_FREQUENCY_PERCENT] = RemoteConfigValue.Remote(ALL_CHEERED_PERCENT),
        };
        ads = new SimulatedAdNetwork(SimulatedAdSettings.ALWAYS_FILL, new SeededRandomSource(7), new MemoryLog());
        Host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = dataFolder,
            ContentFolder = content,
            Ads = ads,
            RemoteConfig = new InstantRemoteConfig(server),
        }).Start();
        Renderer = new SceneRenderer(Host.Textures, new SkiaTextRasterizer(Host.Log));
    }

    public HeadlessHost Host { get; }

    /// <summary>The draw-list builder, with its text textures from the host's texture factory.</summary>
    public SceneRenderer Renderer { get; }

    public GameManagers Game => Host.Game;

    public GameScreenManager Screen => Game.GameScreen;

    public string DataFolder => dataFolder;

    /// <summary>
    /// Steps until a level is in play and touches reach it; on the way the autoplayer closes a full-screen ad and
    /// gets the start's dialogs (the daily reward, a prompt) out of the way.
    /// </summary>
    public bool RunUntilInPlay(float maxSeconds)
    {
        var player = new AutoPlayer(Game, SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
        var frames = (int)MathF.Ceiling(maxSeconds / HeadlessHost.FRAME_SECONDS);
        for (var i = 0; i < frames; i++)
        {
            if (Screen.CheckIfTouchesRouted())
            {
                return true;
            }

            Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
        }

        return Screen.CheckIfTouchesRouted();
    }

    /// <summary>Taps a full-screen ad's close button when one is up; true when it did.</summary>
    public bool CloseAdIfShowing()
    {
        if (!ads.IsShowingFullScreenAd)
        {
            return false;
        }

        // The close button may wait a few seconds before it takes taps; a tap too early is simply ignored.
        Tap(Host.ScreenPointOf(Host.FindPath(SimulatedAdNames.FULL_SCREEN_CLOSE_PATH)));
        return true;
    }

    /// <summary>One frame with these touches, then the draw list.</summary>
    public void Frame(ReadOnlySpan<Touch> touches)
    {
        Host.Frame(touches);
        Renderer.Build(Host.Scene, Host.Screen);
    }

    /// <summary>Frames with no touches for about this many seconds.</summary>
    public void Idle(float seconds)
    {
        for (var t = 0f; t < seconds; t += HeadlessHost.FRAME_SECONDS)
        {
            Frame(ReadOnlySpan<Touch>.Empty);
        }
    }

    /// <summary>A one-finger tap through the ordinary touch path: pressed in one frame, lifted in the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        one[0] = new Touch(0, screenPoint, Vector2.Zero, TouchPhase.Began);
        Frame(one);
        one[0] = new Touch(0, screenPoint, Vector2.Zero, TouchPhase.Ended);
        Frame(one);
    }

    /// <summary>The run's last log lines, to explain a failed wait.</summary>
    public string LogTail(int lines) => string.Join(Environment.NewLine, Host.Log.Lines.TakeLast(lines));

    public void Dispose()
    {
        Renderer.Dispose();
        Host.Dispose();
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
