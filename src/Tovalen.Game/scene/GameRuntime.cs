using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Game.Core;
using Tovalen.Game.Platform;

namespace Tovalen.Game.SceneGraph;

/// <summary>
/// The running game, for any host: builds the scene and its managers, starts them, and steps one frame
/// at a time. The desktop drives it from its window loop; tests drive it with a manual clock.
/// </summary>
public sealed class GameRuntime
{
    private readonly GamePlatform platform;
    private MainManager? mainManager;
    private bool isShowingArtOverview;

    public GameRuntime(GamePlatform platform)
    {
        this.platform = platform;
        Scene = new Scene(platform.Log);
        Scene.EventSystem.Screen = platform.Screen;
    }

    public Scene Scene { get; }

    public GamePlatform Platform => platform;

    public MainManager MainManager => mainManager ?? throw new InvalidOperationException("The game has not started.");

    public bool IsStarted => mainManager != null;

    /// <summary>Builds the scene, looks up the parts and initialises them; the start-up routine begins.</summary>
    public void Start()
    {
        if (mainManager != null || isShowingArtOverview)
        {
            throw new InvalidOperationException("The game is already started.");
        }

        var parts = new SceneBuilder(Scene, platform).Build();
        mainManager = parts.Main;
        mainManager.LookUpParts();
        mainManager.Initialise(parts);
    }

    /// <summary>Instead of the game: a screen showing every sprite of <see cref="ArtNames"/>, with no managers behind it.</summary>
    public void StartArtOverview()
    {
        if (mainManager != null || isShowingArtOverview)
        {
            throw new InvalidOperationException("The game is already started.");
        }

        new ArtOverviewBuilder(Scene, platform.Art, platform.Screen).Build();
        isShowingArtOverview = true;
    }

    /// <summary>One frame: game time and real time advance, the touches are taken, everything updates.</summary>
    public void Frame(float deltaSeconds, float realDeltaSeconds, ReadOnlySpan<Touch> touches)
        => Scene.Step(deltaSeconds, realDeltaSeconds, touches);

    /// <summary>Escape: presses the visible way-back button, if a screen shows one.</summary>
    public bool PressEscape() => Scene.EventSystem.PressEscape();
}
