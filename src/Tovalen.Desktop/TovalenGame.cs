using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Tovalen.Content;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Preferences;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Composition;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Art;
using Tovalen.Platform.Assets;
using Tovalen.Platform.Attribution;
using Tovalen.Platform.Input;
using Tovalen.Platform.Sound;
using Tovalen.Platform.SignIn;
using Tovalen.Platform.SystemServices;
using Tovalen.Platform.Text;
using Vector2 = System.Numerics.Vector2;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tovalen.Desktop;

/// <summary>
/// The window and its loop: reads mouse and keys into touches, steps the game, draws its frame into the
/// virtual screen and shows that letterboxed. Takes the screenshots and stops after the frame count asked for.
/// </summary>
internal sealed class TovalenGame : Microsoft.Xna.Framework.Game
{
    private const double FIXED_STEP_SECONDS = 1.0 / 60.0;

    // A fixed-step run draws the same pictures every time: its random numbers repeat too.
    private const int FIXED_STEP_RANDOM_SEED = 1;

    // Frames after the splash left out of the play timing: the first level settles in them.
    private const int FRAMES_BEFORE_TIMING = 60;

    // Updates that may pass before the first frame, before the game is built without it.
    private const int BOOT_UPDATES_WITHOUT_FRAME = 60;

    // The packaged levels and language tables, copied beside the executable by the build.
    private const string CONTENT_FOLDER_NAME = "Content";

    private readonly DesktopOptions options;
    private readonly BuildSettings settings;
    private readonly string dataFolder;
    private ScreenInfo screen;
    private readonly ILog log;
    private readonly GraphicsDeviceManager graphics;
    private readonly DesktopTouchInput input = new();
    private readonly KeyCommands keyCommands = new();
    private readonly PadReader pad = new();
    private ControllerPlay? controller;
    private KeyNavFrame keyNav;
    private Vector2 lastMouse;
    private readonly List<ScreenshotRequest> pendingScreenshots;
    private Vector2 screenSize;
    private readonly AppLifecycle lifecycle = new();
    private readonly StopSignals stopSignals;

    private FramePresenter? presenter;
    private bool skyShown;
    private int bootUpdates;
    private MonoAudioOutput? audio;
    private JsonLinesAnalytics? analytics;
    private BackgroundSaveFileWriter? saveWriter;
    private JsonLinesAttribution? attribution;
    private HttpLevelPackDownloads? levelPacks;
    private GameRuntime? runtime;
    private AutoPlayer? autoPlayer;
    private SceneRenderer? renderer;
    private MouseButtonWatch? mouseWatch;
    private int previousWheel;
    private long lastUpdateTimestamp;
    private long updatedFrames;
    private ILocalLevelMaker? firstStartLevels;
    private bool firstUpdateLogged;
    private bool firstFrameLogged;
    private bool splashEndLogged;
    private long splashEndFrame;
    private long timedFromTimestamp;
    private bool framesInPlayLogged;
    private bool resizePending;
    private int nextTap;
    private Vector2? scriptedFingerDown;
    private readonly Touch[] scriptedTouch = new Touch[1];
    private int nextResize;
    private Point windowedSize;
    private Point windowedPosition;
    private readonly IPreferences preferences;
    private HttpMessageHandler? http;
    private EmbeddedServer? server;
    private readonly WindowPlacement? keptWindow;
    private readonly PointerScript pointerScript;
    private readonly FrameTimings? frameTimings;
    private readonly SystemWallClock wallClock = new();

    /// <param name="preferences">The player's preferences, shared with the game; the window is kept in them.</param>
    /// <param name="keptWindow">The window as the last run left it, to restore (its size is already in <paramref name="options"/>).</param>
    public TovalenGame(DesktopOptions options, BuildSettings settings, string dataFolder, ScreenInfo screen, ILog log, IPreferences preferences, WindowPlacement? keptWindow, StopSignals stopSignals)
    {
        this.log = log;
        this.stopSignals = stopSignals;
        LogSinceProcessStart("Window creation began");
        this.preferences = preferences;
        this.keptWindow = keptWindow;
        this.options = options;
        this.settings = settings;
        this.dataFolder = dataFolder;
        this.screen = screen;
        this.log = log;
        pendingScreenshots = new List<ScreenshotRequest>(options.Screenshots);
        pendingScreenshots.Sort(static (a, b) => a.Frame.CompareTo(b.Frame));
        screenSize = new Vector2(screen.Width, screen.Height);
        pointerScript = new PointerScript(options.Wheels, options.Drags);
        frameTimings = options.FrameTimings ? new FrameTimings(log) : null;

        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            HardwareModeSwitch = false,
            PreferMultiSampling = false,

            // A fixed-step run is for scripts: as fast as the machine goes, one update per draw.
            SynchronizeWithVerticalRetrace = !options.FixedStep,
        };
        IsFixedTimeStep = !options.FixedStep;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / SdlDeviceControl.DEFAULT_FRAME_RATE);
        IsMouseVisible = true;
        Window.Title = "Tovalen";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        Window.KeyDown += OnKeyDown;
        Window.KeyUp += OnKeyUp;

        // Losing the window's focus is the desktop's way of sending the app to the background.
        Activated += OnWindowActivated;
        Deactivated += OnWindowDeactivated;
        Exiting += OnExiting;
    }

    /// <summary>Brings the window forward when a second game on the same data asks.</summary>
    public WindowRaiser? WindowRaiser { get; init; }

    /// <summary>0 after a clean run; 1 when a screenshot could not be written.</summary>
    public int ExitCode { get; private set; }

    // Only what the first frame needs: the window shows the splash's sky at once (a plain clear, no shader to
    // compile), and the game is put together behind it on the next update.
    protected override void LoadContent()
    {
        LogSinceProcessStart("Content load began");
        RestoreWindow();
        LogRenderer();
        presenter = new FramePresenter(GraphicsDevice, screen.Width, screen.Height, log);
    }

    private void BuildGame()
    {
        var loadStarted = Stopwatch.GetTimestamp();
        var textures = new MonoTextureFactory(GraphicsDevice);

        // The artwork's workers start first, so they paint while the rest is set up.
        var art = new SkiaArtLibrary(textures, log, Path.Combine(dataFolder, SkiaArtLibrary.CACHE_FOLDER_NAME));
        art.PaintAhead();
        audio = new MonoAudioOutput(log);
        mouseWatch = MouseButtonWatch.Start(log);
        // "embedded": the game's server starts in this process in the background, its addresses known now.
        var gameSettings = settings;
        HttpMessageHandler RequestHandler() => server == null ? DesktopHttp.CreateHandler() : new ServerReadyHandler(server.Ready, DesktopHttp.CreateHandler());
        if (settings.IsServerEmbedded)
        {
            server = EmbeddedServer.Start(dataFolder, log);
            gameSettings = settings.WithLocalServer(server.Origin);
        }

        http = RequestHandler();
        var urls = new SystemUrlOpener(log);
        var contentFolder = Path.Combine(AppContext.BaseDirectory, CONTENT_FOLDER_NAME);
        var packCache = new LevelPackCache(dataFolder, log);

        // A package without levels makes them into the data folder at the first start; one with them reads them as ever.
        var localLevels = Directory.Exists(Path.Combine(contentFolder, LevelFolder.LOCAL_LEVELS_FOLDER)) ? null : new GeneratedLocalLevels(dataFolder, log);
        firstStartLevels = localLevels;
        levelPacks = new HttpLevelPackDownloads(gameSettings["CONTENT_SERVER_BASE_URL"], packCache, log, http, grantKey: server?.PackGrantKey);

        // One shaper for the renderer's texts and the page viewer's, so both look alike.
        var textRasterizer = new SkiaTextRasterizer(log);
        var platform = new GamePlatform
        {
            Log = log,
            WallClock = wallClock,
            Random = new SeededRandomSource(options.FixedStep ? FIXED_STEP_RANDOM_SEED : null),
            Preferences = preferences,
            Textures = textures,
            Art = art,
            Sounds = new SynthSoundLibrary(),
            Audio = audio,
            Haptics = new PadHaptics(pad),
            HasMouse = true,
            Urls = urls,
            PageText = textRasterizer,
            Pages = new HttpPageFetcher(log, RequestHandler()),
            Clipboard = new SdlClipboard(log),
            Device = new SdlDeviceControl(this, log),
            DarkMode = new DesktopDarkModeSource(),
            Review = new DesktopReviewService(),
            Network = new NetworkReachability(NetworkReachability.ServerAddresses(gameSettings)),
            Http = http,
            SignIn = new OidcSignIn(gameSettings, http, new SystemSignInPage(urls)),
            ServiceApp = new DesktopServiceApp(),
            Analytics = analytics = new JsonLinesAnalytics(dataFolder, wallClock, log),
            RemoteConfig = new HttpRemoteConfig(RemoteConfigDocument.AddressUnder(gameSettings["CONTENT_SERVER_BASE_URL"]), dataFolder, wallClock, log, RequestHandler()),
            Messaging = new DesktopMessaging(dataFolder, log),
            Attribution = attribution = new JsonLinesAttribution(dataFolder, wallClock, log),
            Ads = new SimulatedAdNetwork(SimulatedAdSettings.FromBuildSettings(gameSettings), new SeededRandomSource(options.FixedStep ? FIXED_STEP_RANDOM_SEED : null), log),
            DeviceInfo = DesktopDeviceInfo.Create(log),
            Settings = gameSettings,
            SaveWriter = saveWriter = new BackgroundSaveFileWriter(log),
            DataFolder = dataFolder,
            ContentFolder = contentFolder,
            Assets = new LocalAssetStore(contentFolder, log, readsOnWorkerThread: true, packCache, localLevels?.RootFolder),
            LevelPacks = levelPacks,
            LocalLevels = localLevels,
            Pictures = new SkiaPictureDecoder(decodesOnWorkerThread: true),
            Screen = screen,
            Lifecycle = lifecycle,
        };

        var platformMade = Stopwatch.GetTimestamp();
        renderer = new SceneRenderer(textures, textRasterizer);
        runtime = new GameRuntime(platform);
        controller = new ControllerPlay(runtime);
        input.WheelScroll = runtime.ScrollWithWheel;
        runtime.Scene.EventSystem.Screen = screen;
        runtime.Scene.Context.Install();
        if (options.ArtOverview)
        {
            runtime.StartArtOverview();
        }
        else
        {
            runtime.Start();
        }

        lastUpdateTimestamp = Stopwatch.GetTimestamp();
        log.Info(FormattableString.Invariant($"Game built in {Stopwatch.GetElapsedTime(loadStarted, lastUpdateTimestamp).TotalMilliseconds:F0} ms: services {Stopwatch.GetElapsedTime(loadStarted, platformMade).TotalMilliseconds:F0} ms, scene {Stopwatch.GetElapsedTime(platformMade, lastUpdateTimestamp).TotalMilliseconds:F0} ms"));
    }

    protected override void UnloadContent()
    {
        mouseWatch?.Dispose();
        audio?.Dispose();
        presenter?.Dispose();
        http?.Dispose();
        server?.Dispose();

        // The save file and the events still on their way to disk are written before the process ends.
        saveWriter?.Dispose();
        analytics?.Dispose();
        attribution?.Dispose();
        levelPacks?.Dispose();
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        // A stop signal takes the window's own way out, so both end the game alike.
        if (stopSignals.IsRequested)
        {
            Exit();
            return;
        }

        WindowRaiser?.RaiseIfAsked(Window);
        if (runtime == null)
        {
            // Updates wait for the sky's frame (MonoGame may catch up on several before its first draw); a window
            // that draws nothing, a minimised one, gets its game after a second's worth of them all the same.
            if (!skyShown && bootUpdates++ < BOOT_UPDATES_WITHOUT_FRAME)
            {
                return;
            }

            BuildGame();
        }

        if (runtime == null || (options.Frames is { } limit && updatedFrames >= limit))
        {
            return;
        }

        ApplyScriptedResize();
        ApplyPendingResize();
        var zoomKeys = HandleKeys();
        FollowWindowShape();
        var pointer = pointerScript.IsEmpty ? ReadPointer(zoomKeys) : pointerScript.At((int)updatedFrames + 1, screen.Height);
        var touches = input.Update(pointer, screenSize);

        var now = Stopwatch.GetTimestamp();
        var realDelta = (float)Stopwatch.GetElapsedTime(lastUpdateTimestamp, now).TotalSeconds;
        lastUpdateTimestamp = now;
        if (options.FixedStep)
        {
            realDelta = (float)FIXED_STEP_SECONDS;
        }

        touches = ChooseControls(pointer, touches, realDelta);
        touches = ApplyScriptedTap(touches);

        if (options.Autoplay && runtime.IsStarted)
        {
            autoPlayer ??= runtime.CreateAutoPlayer(SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
            var played = autoPlayer.NextTouches(realDelta);
            if (!played.IsEmpty)
            {
                touches = played;
            }
        }

        if (updatedFrames == 0 && !firstUpdateLogged)
        {
            firstUpdateLogged = true;
            LogSinceProcessStart("First update began");
        }

        runtime.Frame(realDelta, realDelta, touches);

        // A scripted run (--frames, --screenshot, --tap) counts its frames from when the first start's levels are
        // in place: making them takes real time, which fixed steps would otherwise spend as a varying frame count.
        if (options.FixedStep && firstStartLevels?.PrepareAsync().IsCompleted == false)
        {
            return;
        }

        updatedFrames++;
        if (!splashEndLogged && runtime.IsSplashFinished)
        {
            splashEndLogged = true;
            splashEndFrame = updatedFrames;
            LogSinceProcessStart("Splash ended");
        }

        if (splashEndLogged && updatedFrames == splashEndFrame + FRAMES_BEFORE_TIMING)
        {
            timedFromTimestamp = Stopwatch.GetTimestamp();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (presenter == null)
        {
            return;
        }

        if (runtime == null || renderer == null)
        {
            var sky = SkiaArtLibrary.SplashSkyColor;
            GraphicsDevice.SetRenderTarget(null);
            GraphicsDevice.Clear(new XnaColor(sky.R, sky.G, sky.B));
            return;
        }

        if (!firstFrameLogged)
        {
            LogSinceProcessStart("First draw began");
        }

        presenter.Draw(renderer.Build(runtime.Scene, screen));
        TakeDueScreenshots();
        var buffer = GraphicsDevice.PresentationParameters;
        presenter.Present(new Letterbox(buffer.BackBufferWidth, buffer.BackBufferHeight, screen.Width, screen.Height));
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!skyShown && presenter != null)
        {
            skyShown = true;
            LogSinceProcessStart("First frame drawn");
        }

        if (frameTimings != null && runtime != null && updatedFrames > 0)
        {
            var scripted = !pointerScript.IsEmpty && updatedFrames >= pointerScript.FirstFrame && updatedFrames <= pointerScript.LastFrame;
            frameTimings.FrameDrawn(runtime.LevelLoopPhase, scripted, updatedFrames);
        }

        if (!firstFrameLogged && updatedFrames > 0)
        {
            firstFrameLogged = true;
            LogFirstGameFrame();
        }

        if (options.Frames is { } limit && updatedFrames >= limit)
        {
            LogFramesInPlay();
            frameTimings?.Report();
            Exit();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Window.ClientSizeChanged -= OnClientSizeChanged;
            Window.KeyDown -= OnKeyDown;
            Window.KeyUp -= OnKeyUp;
            Activated -= OnWindowActivated;
            Deactivated -= OnWindowDeactivated;
            Exiting -= OnExiting;
        }

        base.Dispose(disposing);
    }

    private int HandleKeys()
    {
        var escapes = keyCommands.EscapePresses;
        var toggles = keyCommands.FullScreenToggles;
        var steps = keyCommands.ZoomSteps;
        if (!IsActive)
        {
            keyCommands.Clear();
            keyCommands.ReleaseAll();
            keyNav = KeyNavFrame.None;
            return 0;
        }

        keyNav = keyCommands.Navigation(Keyboard.GetState(), withArrows: !runtime!.IsShowingPage);

        foreach (var key in keyCommands.PageKeys)
        {
            runtime!.ScrollPage(key);
        }

        keyCommands.Clear();

        for (var i = 0; i < escapes; i++)
        {
            runtime!.PressEscape();
        }

        if (toggles % 2 == 1)
        {
            ToggleFullScreen();
        }

        return steps;
    }

    // MonoGame raises these from its event pump on the main thread, between frames; a resume before the game
    // has started finds no one listening.
    private void OnWindowActivated(object? sender, EventArgs e) => lifecycle.Resume();

    private void OnWindowDeactivated(object? sender, EventArgs e) => lifecycle.Pause();

    // The mouse's touches, or the pad's and the keys' when they are what the player uses now; never both.
    private ReadOnlySpan<Touch> ChooseControls(scoped in PointerState pointer, ReadOnlySpan<Touch> mouseTouches, float deltaSeconds)
    {
        var played = controller!.Update(pad.Read(deltaSeconds), keyNav, deltaSeconds, out _);
        var mouseUsed = IsActive && (pointer.Position != lastMouse || pointer.LeftDown || pointer.RightDown || pointer.WheelDelta != 0 || input.IsFingerDown || input.IsPinching);
        lastMouse = pointer.Position;
        if (mouseUsed)
        {
            if (controller.IsEngaged || controller.Pointer.IsCursorShown)
            {
                controller.LetGo();
                controller.Pointer.PlaceCursor(pointer.Position);
            }

            runtime!.Scene.Input.ReportDevice(ControlDevice.Mouse);
            return mouseTouches;
        }

        return !played.IsEmpty || controller.IsEngaged ? played : mouseTouches;
    }

    private void OnKeyDown(object? sender, InputKeyEventArgs e) => keyCommands.KeyDown(e.Key);

    private void OnKeyUp(object? sender, InputKeyEventArgs e) => keyCommands.KeyUp(e.Key);

    private PointerState ReadPointer(int zoomKeySteps)
    {
        var mouse = Mouse.GetState();

        // Always taken, so a press seen while the button is held does not come back as a phantom tap later.
        var pressX = 0;
        var pressY = 0;
        var pressedSinceLastFrame = (mouseWatch?.TakeLeftPresses(out pressX, out pressY) ?? 0) > 0;
        var wheel = mouse.ScrollWheelValue - previousWheel;
        previousWheel = mouse.ScrollWheelValue;

        // Mouse positions are in window units; the picture is laid out in back-buffer pixels. They differ
        // when the system scales the display.
        var bounds = Window.ClientBounds;
        var buffer = GraphicsDevice.PresentationParameters;
        var sx = bounds.Width > 0 ? buffer.BackBufferWidth / (float)bounds.Width : 1f;
        var sy = bounds.Height > 0 ? buffer.BackBufferHeight / (float)bounds.Height : 1f;
        // A new press starts where it was made, even if the pointer jumped on (an absolute pointer's drag) or was
        // let go before this frame: the finger's next frame then moves it, or lifts it, where the pointer is now.
        var isNewPress = pressedSinceLastFrame && !input.IsFingerDown;
        var inBuffer = isNewPress ? new Vector2(pressX * sx, pressY * sy) : new Vector2(mouse.X * sx, mouse.Y * sy);
        var box = new Letterbox(buffer.BackBufferWidth, buffer.BackBufferHeight, screen.Width, screen.Height);

        return new PointerState(
            box.WindowToVirtual(inBuffer),
            box.Contains(inBuffer),
            mouse.LeftButton == ButtonState.Pressed || pressedSinceLastFrame,
            mouse.RightButton == ButtonState.Pressed,
            IsActive,
            wheel,
            zoomKeySteps);
    }

    private void TakeDueScreenshots()
    {
        while (pendingScreenshots.Count > 0 && pendingScreenshots[0].Frame <= updatedFrames)
        {
            var shot = pendingScreenshots[0];
            pendingScreenshots.RemoveAt(0);
            try
            {
                ScreenshotWriter.Save(presenter!.VirtualScreen, shot.Path);
                log.Info($"Screenshot of frame {updatedFrames} written to {shot.Path}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or NotSupportedException)
            {
                ExitCode = 1;
                log.Error($"Could not write the screenshot {shot.Path}: {e.Message}");
            }
        }
    }

    private void ToggleFullScreen()
    {
        try
        {
            if (!graphics.IsFullScreen)
            {
                windowedSize = new Point(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
                windowedPosition = Window.Position;
                var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                graphics.PreferredBackBufferWidth = mode.Width;
                graphics.PreferredBackBufferHeight = mode.Height;
                graphics.HardwareModeSwitch = false;
                graphics.IsFullScreen = true;
            }
            else
            {
                graphics.IsFullScreen = false;
                graphics.PreferredBackBufferWidth = windowedSize.X;
                graphics.PreferredBackBufferHeight = windowedSize.Y;
            }

            graphics.ApplyChanges();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or ArgumentException)
        {
            log.Warning($"Could not switch full screen: {e.Message}");
        }
    }

    // --tap: a press on the frame asked for and its release on the next, in place of the mouse.
    private ReadOnlySpan<Touch> ApplyScriptedTap(ReadOnlySpan<Touch> touches)
    {
        if (scriptedFingerDown is { } down)
        {
            scriptedFingerDown = null;
            scriptedTouch[0] = new Touch(DesktopTouchInput.LEFT_FINGER, down, Vector2.Zero, TouchPhase.Ended);
            return scriptedTouch;
        }

        if (nextTap >= options.Taps.Count || options.Taps[nextTap].Frame > updatedFrames + 1)
        {
            return touches;
        }

        var tap = options.Taps[nextTap++];
        var at = new Vector2(tap.X, screen.Height - tap.Y);
        log.Info($"Scripted tap at {tap.X},{tap.Y} on frame {updatedFrames + 1}.");
        scriptedFingerDown = at;
        scriptedTouch[0] = new Touch(DesktopTouchInput.LEFT_FINGER, at, Vector2.Zero, TouchPhase.Began);
        return scriptedTouch;
    }

    private void OnClientSizeChanged(object? sender, EventArgs e) => resizePending = true;

    // --resize: the window changes size before the frame asked for, as a user dragging its edge would.
    private void ApplyScriptedResize()
    {
        while (nextResize < options.Resizes.Count && options.Resizes[nextResize].Frame <= updatedFrames + 1)
        {
            var request = options.Resizes[nextResize++];
            if (graphics.IsFullScreen)
            {
                continue;
            }

            graphics.PreferredBackBufferWidth = request.Width;
            graphics.PreferredBackBufferHeight = request.Height;
            graphics.ApplyChanges();
        }
    }

    // The size came in with the options; the place and full screen follow once the window exists.
    private void RestoreWindow()
    {
        if (keptWindow == null)
        {
            return;
        }

        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        if (keptWindow.PlaceOn(mode.Width, mode.Height) is { } place)
        {
            Window.Position = new Point(place.X, place.Y);
        }

        if (keptWindow.IsFullScreen && !graphics.IsFullScreen)
        {
            ToggleFullScreen();
        }
    }

    // A window sized by --window was the command line's choice, not the player's: it is not kept.
    private void OnExiting(object? sender, EventArgs e)
    {
        if (options.IsWindowGiven)
        {
            return;
        }

        try
        {
            var isFullScreen = graphics.IsFullScreen;
            var bounds = Window.ClientBounds;
            var size = isFullScreen ? windowedSize : new Point(bounds.Width, bounds.Height);
            if (!WindowPlacement.IsUsableSize(size.X, size.Y))
            {
                return;
            }

            var place = isFullScreen ? windowedPosition : Window.Position;
            new WindowPlacement(size.X, size.Y, place.X, place.Y, isFullScreen).Save(preferences);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Warning($"Could not keep the window's size and place: {failure.Message}");
        }
    }

    // Resizing the back buffer from inside the window event would re-enter the graphics manager.
    private void ApplyPendingResize()
    {
        if (!resizePending)
        {
            return;
        }

        resizePending = false;
        var bounds = Window.ClientBounds;
        var buffer = GraphicsDevice.PresentationParameters;
        if (graphics.IsFullScreen || bounds.Width <= 0 || bounds.Height <= 0
            || (bounds.Width == buffer.BackBufferWidth && bounds.Height == buffer.BackBufferHeight))
        {
            return;
        }

        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
    }

    /// <summary>
    /// A window that crossed the square (upright to wide or back, by resizing or full screen) gets a virtual screen
    /// of its new shape, and the game lays itself out for it between frames; within one shape the picture only
    /// rescales.
    /// </summary>
    private void FollowWindowShape()
    {
        var buffer = GraphicsDevice.PresentationParameters;
        var w = buffer.BackBufferWidth;
        var h = buffer.BackBufferHeight;
        // The art overview is one sheet laid out at start; it only rescales.
        if (runtime == null || options.ArtOverview || w <= 0 || h <= 0 || VirtualScreenShape.IsLandscape(w, h) == screen.IsLandscape)
        {
            return;
        }

        var next = VirtualScreen.For(w, h, options.SafeAreaTop, options.SafeAreaBottom, screen.Dpi);
        if (next.Height < DesktopOptions.MIN_VIRTUAL_HEIGHT || next.Height > DesktopOptions.MAX_VIRTUAL_HEIGHT)
        {
            return;
        }

        presenter?.Dispose();
        presenter = new FramePresenter(GraphicsDevice, next.Width, next.Height, log);
        screen = next;
        screenSize = new Vector2(next.Width, next.Height);
        runtime.Relayout(next);
        log.Info($"The window is {(next.IsLandscape ? "wide" : "upright")} now: the game is laid out on a {next.Width}x{next.Height} screen");
    }

    // The bench reads this line: the wall time of a frame in play, once the first level has settled.
    private void LogFramesInPlay()
    {
        var frames = updatedFrames - splashEndFrame - FRAMES_BEFORE_TIMING;
        if (!splashEndLogged || frames <= 0 || framesInPlayLogged)
        {
            return;
        }

        framesInPlayLogged = true;
        var ms = Stopwatch.GetElapsedTime(timedFromTimestamp).TotalMilliseconds;
        log.Info(FormattableString.Invariant($"Frames in play after the first {FRAMES_BEFORE_TIMING}: {frames} in {ms:F0} ms, {ms / frames:F3} ms per frame"));
    }

    private void LogFirstGameFrame()
    {
        LogSinceProcessStart("First splash frame drawn");

        // Only now, so building the server never competes with the first frame; requests wait for it.
        server?.Begin();
    }

    private void LogSinceProcessStart(string moment)
    {
        try
        {
            using var process = Process.GetCurrentProcess();
            var ms = (wallClock.UtcNow - process.StartTime.ToUniversalTime()).TotalMilliseconds;
            log.Info($"{moment} {ms:F0} ms after process start");
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or global::System.ComponentModel.Win32Exception)
        {
            log.Info($"{moment} (the process start time is not available: {e.Message})");
        }
    }

    private void LogRenderer()
    {
        var description = GlInfo.Describe();
        if (description == null)
        {
            var adapter = GraphicsAdapter.DefaultAdapter?.Description;
            description = string.IsNullOrWhiteSpace(adapter) ? null : adapter;
        }

        log.Info(description != null ? $"GL renderer: {description}" : "GL renderer: unknown (the driver does not say)");
    }
}
