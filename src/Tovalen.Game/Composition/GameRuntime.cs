using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Pages;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Composition;

/// <summary>
/// The running game, for any host: builds the scene and its managers, starts them, and steps one frame
/// at a time. The desktop drives it from its window loop; tests drive it with a manual clock.
/// </summary>
public sealed class GameRuntime
{
    private readonly GamePlatform platform;
    private GameManagers? managers;
    private bool isShowingArtOverview;

    public GameRuntime(GamePlatform platform)
    {
        this.platform = platform;
        Scene = new Scene(platform.Log);
        Scene.EventSystem.Screen = platform.Screen;
    }

    public Scene Scene { get; }

    public GamePlatform Platform => platform;

    /// <summary>Every manager and screen, as the composition root wired them.</summary>
    internal GameManagers Managers => managers ?? throw new InvalidOperationException("The game has not started.");

    public bool IsStarted => managers != null;

    /// <summary>Builds the scene and wires its managers; the start-up routine begins.</summary>
    public void Start()
    {
        if (managers != null || isShowingArtOverview)
        {
            throw new InvalidOperationException("The game is already started.");
        }

        managers = GameComposer.Compose(Scene, platform);
    }

    /// <summary>Instead of the game: a screen showing every sprite of <see cref="ArtNames"/>, with no managers behind it.</summary>
    public void StartArtOverview()
    {
        if (managers != null || isShowingArtOverview)
        {
            throw new InvalidOperationException("The game is already started.");
        }

        new ArtOverviewBuilder(Scene, platform.Art, platform.Screen).Build();
        isShowingArtOverview = true;
    }

    /// <summary>The virtual screen the game draws into now: the platform's at start, then the last one given to <see cref="Relayout"/>.</summary>
    public ScreenInfo Screen => Scene.EventSystem.Screen;

    /// <summary>
    /// The host's virtual screen changed shape (a window turned from upright to wide or back): every screen lays
    /// itself out for it at once, between frames, and keeps its state. A screen of the same shape needs nothing:
    /// the host only rescales it.
    /// </summary>
    public void Relayout(ScreenInfo screen)
    {
        if (screen == Scene.EventSystem.Screen)
        {
            return;
        }

        Scene.EventSystem.Screen = screen;
        if (managers != null)
        {
            GameComposer.Relayout(managers, platform, screen);
        }
    }

    /// <summary>One frame: game time and real time advance, the touches are taken, everything updates.</summary>
    public void Frame(float deltaSeconds, float realDeltaSeconds, ReadOnlySpan<Touch> touches)
        => Scene.Step(deltaSeconds, realDeltaSeconds, touches);

    /// <summary>A world point on the virtual screen (pixels, origin lower left), through the main camera.</summary>
    public Vector2 WorldToScreenPoint(Vector3 worldPoint) => Managers.Camera.WorldToScreenPoint(worldPoint);

    /// <summary>A player that taps its way through the game, for checking it by eye and by script.</summary>
    public AutoPlayer CreateAutoPlayer(params string[] closeButtonPaths) => new(Managers, closeButtonPaths);

    /// <summary>True once the splash is gone and the consent step has begun.</summary>
    public bool IsSplashFinished => managers?.Main.startup is { isFinished: true };

    /// <summary>Where the level loop stands this frame (after its update).</summary>
    public LevelLoopPhase LevelLoopPhase
    {
        get
        {
            if (managers == null)
            {
                return LevelLoopPhase.Other;
            }

            if (managers.LevelWin.CheckIfShowing() || managers.GameWin.Owner.ActiveSelf)
            {
                return LevelLoopPhase.LevelComplete;
            }

            var screen = managers.GameScreen;
            if (screen.isGameActive)
            {
                return LevelLoopPhase.Playing;
            }

            return screen.isLevelWon ? LevelLoopPhase.Won : LevelLoopPhase.Other;
        }
    }

    /// <summary>
    /// Mouse-wheel notches (positive away from the player): true when a scrolling list on screen took them,
    /// so the host does not turn them into a pinch.
    /// </summary>
    public bool ScrollWithWheel(int notches)
        => managers != null && (managers.WebView.ScrollWithWheel(notches) || managers.Language.ScrollWithWheel(notches));

    /// <summary>A page (terms, privacy, help) is on screen: its arrows scroll it rather than move a cursor or focus.</summary>
    public bool IsShowingPage => managers != null && managers.WebView.CheckIfShowing();

    /// <summary>An arrow, page or Home/End key: true when a page on screen took it.</summary>
    public bool ScrollPage(PageScrollKey key) => managers != null && managers.WebView.ScrollPage(key);

    /// <summary>Escape: presses the visible way-back button, if a screen shows one; otherwise pauses a level in play.</summary>
    public bool PressEscape() => Scene.EventSystem.PressEscape() || (managers != null && managers.Pause.Pause());

    /// <summary>P: pauses a level in play, or resumes a paused one.</summary>
    public bool PressPause() => managers != null && managers.Pause.TogglePause();

    /// <summary>True while the level's pictures take touches: a level is in play and nothing covers it.</summary>
    public bool ArePicturesInPlay => managers != null && managers.GameScreen.CheckIfTouchesRouted();

    /// <summary>
    /// Where the hint button is on the virtual screen (pixels, origin lower left) while the pictures are in play,
    /// so a key or a pad button can tap it the way a finger does; null otherwise.
    /// </summary>
    public Vector2? HintButtonScreenPoint
        => ArePicturesInPlay ? WorldToScreenPoint(Managers.GameScreen.hintButton.Owner.Position) : null;
}
