using System.Numerics;
using Tovalen.Engine.Audio;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Preferences;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Time;
using Tovalen.Engine.UI;
using Tovalen.Game.Composition;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Art;
using Tovalen.Platform.Assets;
using Tovalen.Platform.Attribution;
using Tovalen.Platform.Input;
using Tovalen.Platform.SignIn;
using Tovalen.Platform.Sound;
using Tovalen.Platform.SystemServices;
using Tovalen.Platform.Text;

namespace Tovalen.Platform.Headless;

/// <summary>
/// Runs the real game without a window: the same scene builder and managers, a manual clock, scripted
/// touches and recording services. Tests step frames, tap screen points, world points or named objects,
/// and read the scene and the services.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FRAME_SECONDS = 1f / 60f;

    /// <summary>The content folder's name beside the executable, as the desktop build lays it out.</summary>
    public const string CONTENT_FOLDER_NAME = "Content";

    private readonly bool ownsDataFolder;
    private readonly JsonLinesAnalytics? ownedAnalytics;
    private readonly JsonLinesAttribution? ownedAttribution;
    private readonly Touch[] oneTouch = new Touch[1];
    private readonly AppLifecycle lifecycle = new();
    private readonly BackgroundSaveFileWriter? ownedSaveWriter;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        ownsDataFolder = options.DataFolder == null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tovalen-headless-").FullName;
        Log = new MemoryLog();
        WallClock = new ManualWallClock(options.StartTime, options.TimeZone);
        Textures = new PixelTextureFactory();
        Audio = new RecordingAudioOutput();
        Haptics = new RecordingHaptics();
        Urls = new RecordingUrlOpener();
        Device = new RecordingDeviceControl();
        Network = new SwitchableNetwork();
        Http = options.Http ?? new OfflineHttpHandler();
        SignInEmail = options.SignInEmail;
        Review = options.Review ?? new ScriptedReviewService();
        DarkMode = options.DarkMode ?? new FixedDarkModeSource();
        var settings = options.Settings ?? LoadShippedSettings();

        // Its own random source, so ads do not shift the game's numbers.
        Ads = options.Ads ?? new SimulatedAdNetwork(SimulatedAdSettings.FromBuildSettings(settings), new SeededRandomSource(options.RandomSeed + 1), Log);
        ServiceApp = options.ServiceApp ?? new DesktopServiceApp();
        ownedAnalytics = options.Analytics == null ? new JsonLinesAnalytics(DataFolder, WallClock, Log) : null;
        Analytics = options.Analytics ?? ownedAnalytics!;
        RemoteConfig = options.RemoteConfig ?? new HttpRemoteConfig(
            RemoteConfigDocument.AddressUnder(settings["CONTENT_SERVER_BASE_URL"]), DataFolder, WallClock, Log, new OfflineHttpHandler());
        Messaging = options.Messaging ?? new DesktopMessaging(DataFolder, Log);
        ownedAttribution = options.Attribution == null ? new JsonLinesAttribution(DataFolder, WallClock, Log) : null;
        Attribution = options.Attribution ?? ownedAttribution!;
        ContentFolder = options.ContentFolder ?? Path.Combine(AppContext.BaseDirectory, CONTENT_FOLDER_NAME);
        if (options.DownloadsLevelPacks)
        {
            PackCache = new LevelPackCache(DataFolder, Log);
            LevelPacks = new HttpLevelPackDownloads(settings["CONTENT_SERVER_BASE_URL"], PackCache, Log, Http, options.PackDownloadLimits, options.PackGrantKey);
        }

        Assets = options.Assets ?? new LocalAssetStore(ContentFolder, Log, packCache: PackCache, localLevelsRoot: options.LocalLevels?.RootFolder);
        PageText = new SkiaTextRasterizer(Log);
        ownedSaveWriter = options.SaveWriter == null && options.BackgroundSaves ? new BackgroundSaveFileWriter(Log) : null;
        SaveWriter = options.SaveWriter ?? ownedSaveWriter ?? (ISaveFileWriter)new ImmediateSaveFileWriter();
        Pages = options.Pages ?? new HttpPageFetcher(Log, new OfflineHttpHandler());
        Platform = new GamePlatform
        {
            Log = Log,
            WallClock = WallClock,
            Random = new SeededRandomSource(options.RandomSeed),
            Preferences = options.Preferences ?? new MemoryPreferences(),
            Textures = Textures,
            Art = new SkiaArtLibrary(Textures, Log),
            Sounds = new SynthSoundLibrary(),
            Audio = Audio,
            Haptics = Haptics,
            HasMouse = options.HasMouse,
            Urls = Urls,
            PageText = PageText,
            Pages = Pages,
            Clipboard = Clipboard,
            Device = Device,
            DarkMode = DarkMode,
            Review = Review,
            Network = Network,
            Http = Http,
            SignIn = SignIn = new OidcSignIn(settings, Http, new TesterSignInPage(() => SignInEmail, () => SignInHasBrowser)),
            Ads = Ads,
            ServiceApp = ServiceApp,
            Analytics = Analytics,
            RemoteConfig = RemoteConfig,
            Messaging = Messaging,
            Attribution = Attribution,
            DeviceInfo = new DeviceInfo("headless", Environment.OSVersion.VersionString, "com.tovalen.game", "1.0.0", options.CountryCode),
            Settings = settings,
            SaveWriter = SaveWriter,
            DataFolder = DataFolder,
            ContentFolder = ContentFolder,
            Assets = Assets,
            LevelPacks = LevelPacks,
            LocalLevels = options.LocalLevels,
            Pictures = new SkiaPictureDecoder(),
            Screen = options.Screen,
            Lifecycle = lifecycle,
        };
        Runtime = new GameRuntime(Platform);
        Controller = new ControllerPlay(Runtime);
    }

    public GameRuntime Runtime { get; }

    /// <summary>The pad and keys-alone play, fed from <see cref="Controls"/> on frames the test gives no touches.</summary>
    public ControllerPlay Controller { get; }

    /// <summary>The scripted gamepad and keyboard: the only stand-in; their touches take the window's own path.</summary>
    public ScriptedControls Controls { get; } = new();

    /// <summary>What the pad and keys did in the last frame.</summary>
    public ControllerFrame LastControllerFrame { get; private set; }

    public GamePlatform Platform { get; }

    public Scene Scene => Runtime.Scene;

    public string DataFolder { get; }

    /// <summary>The packaged content the asset store reads.</summary>
    public string ContentFolder { get; }

    /// <summary>The asset store: the local one over <see cref="ContentFolder"/> unless the options gave one.</summary>
    public IAssetStore Assets { get; }

    public MemoryLog Log { get; }

    /// <summary>The save file's writer: at once on the calling thread, or the background one when the options asked for it.</summary>
    public ISaveFileWriter SaveWriter { get; }

    /// <summary>The page viewer's text rasteriser: the game's own shaper, as the desktop renderer uses.</summary>
    public SkiaTextRasterizer PageText { get; }

    /// <summary>The page viewer's fetcher: offline unless the options gave one.</summary>
    public IPageFetcher Pages { get; }

    /// <summary>The level-pack cache in the data folder, when the options asked for pack downloads.</summary>
    public LevelPackCache? PackCache { get; }

    public HttpLevelPackDownloads? LevelPacks { get; }

    public ManualWallClock WallClock { get; }

    public PixelTextureFactory Textures { get; }

    public RecordingAudioOutput Audio { get; }

    public RecordingHaptics Haptics { get; }

    public RecordingUrlOpener Urls { get; }

    public MemoryClipboard Clipboard { get; } = new();

    public RecordingDeviceControl Device { get; }

    public SwitchableNetwork Network { get; }

    /// <summary>What the scripted tester types at the sign-in page next time; null closes the page instead.</summary>
    public string? SignInEmail { get; set; }

    /// <summary>False stands for a computer where no browser starts for the sign-in page.</summary>
    public bool SignInHasBrowser { get; set; } = true;

    /// <summary>The sign-in: the real flow, with a scripted tester at the provider's page.</summary>
    public OidcSignIn SignIn { get; }

    /// <summary>The HTTP handler the game's requests go through (the options' or one without a network).</summary>
    public HttpMessageHandler Http { get; }

    /// <summary>The ad networks: the simulated one unless the options gave another.</summary>
    public IAdNetwork Ads { get; }

    /// <summary>The analytics service's instance; the desktop's (dependencies always available) unless the options gave one.</summary>
    public IServiceApp ServiceApp { get; }

    /// <summary>Analytics; the desktop's JSON-lines file in the data folder unless the options gave one.</summary>
    public IAnalytics Analytics { get; }

    /// <summary>Remote configuration; the desktop's with no network behind it unless the options gave one.</summary>
    public IRemoteConfig RemoteConfig { get; }

    /// <summary>Push messaging; the desktop's (token in the data folder) unless the options gave one.</summary>
    public IMessaging Messaging { get; }

    /// <summary>Attribution; the desktop's JSON-lines file in the data folder unless the options gave one.</summary>
    public IAttribution Attribution { get; }

    public IReviewService Review { get; }

    public IDarkModeSource DarkMode { get; }

    /// <summary>The virtual screen now: the options' at start, then the last one given to <see cref="Resize"/>.</summary>
    public ScreenInfo Screen => Runtime.Screen;

    /// <summary>Reads the settings file that ships with the game, from beside the running assembly.</summary>
    public static BuildSettings LoadShippedSettings()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        return BuildSettings.Read(File.ReadAllText(path), new Dictionary<string, string?>());
    }

    /// <summary>Builds the scene and starts the game, on the calling thread as the main thread.</summary>
    public HeadlessHost Start()
    {
        Scene.Context.Install();
        Runtime.Start();
        return this;
    }

    /// <summary>Runs frames of 1/60 s with no touches; game time, real time and the wall clock move together.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame(ReadOnlySpan<Touch>.Empty);
        }
    }

    /// <summary>Runs enough frames to cover this many seconds.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FRAME_SECONDS - 1e-4f));

    /// <summary>Runs one frame with these touches.</summary>
    public void Frame(ReadOnlySpan<Touch> touches)
    {
        WallClock.Advance(TimeSpan.FromSeconds(FRAME_SECONDS));
        if (touches.IsEmpty)
        {
            // No finger this frame: the pad and the keys may play.
            var played = Controller.Update(Controls.Pad, Controls.TakeKeys(), FRAME_SECONDS, out var frame);
            LastControllerFrame = frame;
            Runtime.Frame(FRAME_SECONDS, FRAME_SECONDS, played);
            return;
        }

        // A finger takes over from the pad, as the mouse does in the window.
        if (Controller.IsEngaged || Controller.Pointer.IsCursorShown)
        {
            Controller.LetGo();
        }

        Scene.Input.ReportDevice(ControlDevice.Touch);
        Runtime.Frame(FRAME_SECONDS, FRAME_SECONDS, touches);
    }

    /// <summary>Steps until the condition holds; false when it did not within the time given.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FRAME_SECONDS);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>The window takes another shape, between frames: the game lays itself out for the new screen.</summary>
    public void Resize(ScreenInfo screen) => Runtime.Relayout(screen);

    /// <summary>The app goes to the background, as a phone's home button or a window losing focus would send it.</summary>
    public void PauseApp() => lifecycle.Pause();

    /// <summary>The app comes back to the foreground.</summary>
    public void ResumeApp() => lifecycle.Resume();

    /// <summary>A one-finger tap at a point of the virtual screen: pressed in one frame, lifted in the next.</summary>
    public void TapScreen(Vector2 screenPoint)
    {
        oneTouch[0] = new Touch(0, screenPoint, Vector2.Zero, TouchPhase.Began);
        Frame(oneTouch);
        oneTouch[0] = new Touch(0, screenPoint, Vector2.Zero, TouchPhase.Ended);
        Frame(oneTouch);
    }

    /// <summary>A tap at a world point, seen through the main camera.</summary>
    public void TapWorld(Vector3 worldPoint) => TapScreen(WorldToScreen(worldPoint));

    /// <summary>A tap at the centre of a named canvas element or world object (a path from a root, e.g. "AlertsManager/Panel/Button").</summary>
    public void TapObject(string path) => TapScreen(ScreenPointOf(FindPath(path)));

    public Vector2 WorldToScreen(Vector3 worldPoint)
        => Runtime.WorldToScreenPoint(worldPoint);

    /// <summary>Where an object shows on the virtual screen: its rectangle's centre, or its world position.</summary>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        var rect = obj.GetComponent<RectTransform>();
        if (rect != null)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            rect.GetScreenCorners(Screen, corners);
            return (corners[0] + corners[1] + corners[2] + corners[3]) * 0.25f;
        }

        return WorldToScreen(obj.Position);
    }

    /// <summary>Finds an object by a path whose first name is a root of the scene.</summary>
    public SceneObject FindPath(string path)
        => Scene.FindPath(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    /// <summary>Waits until the events so far are in the host's own analytics and attribution files.</summary>
    public void FlushEventFiles()
    {
        ownedAnalytics?.Flush();
        ownedAttribution?.Flush();
    }

    /// <summary>Waits until every save handed to a background writer is on disk; then one frame hears how each went.</summary>
    public void FlushSaves()
    {
        if (ownedSaveWriter != null && !ownedSaveWriter.Flush(BackgroundSaveFileWriter.FLUSH_TIMEOUT))
        {
            throw new TimeoutException("The save file's writer did not finish in time.");
        }

        Step();
    }

    public void Dispose()
    {
        // The save file is written whole before the process may end or the folder go.
        ownedSaveWriter?.Dispose();
        // The event files' writers finish before the folder may go.
        ownedAnalytics?.Dispose();
        ownedAttribution?.Dispose();
        PageText.Dispose();
        (Pages as IDisposable)?.Dispose();
        LevelPacks?.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
