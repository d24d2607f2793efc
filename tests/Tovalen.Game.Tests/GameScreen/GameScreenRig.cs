using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Tests.Assets;
using Tovalen.Game.Tests.Core;
using Tovalen.Game.Tests.Services.Ads;
using Tovalen.Game.Tests.Services;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.GameScreen;

/// <summary>
/// The real start-up run to a level in play over fixture levels whose differences sit where a test puts them,
/// with touch helpers that press at the screen points of picture pixels.
/// </summary>
internal sealed class GameScreenRig : IDisposable
{
    private readonly StartupRig startup;
    private readonly Touch[] one = new Touch[1];
    private readonly Touch[] two = new Touch[2];
    private readonly Action<HeadlessOptions> launch;

    /// <param name="isTutorialDone">False plays as a brand-new player, whose first level shows the tutorial.</param>
    /// <param name="hints">The player's hints, or null for a new record's.</param>
    /// <param name="screen">The virtual screen, or null for the options' upright phone screen.</param>
    /// <param name="saveWriter">The save file's writer, or null for the host's (at once, on the calling thread).</param>
    /// <param name="hasMouse">Plays as a desktop with a mouse rather than a phone.</param>
    /// <param name="ads">The simulated ad network's settings, or null for videos that load at once.</param>
    /// <param name="levelNum">The saved level, played over <paramref name="positions"/>; from 2 on it has a clock (or hearts).</param>
    /// <param name="configure">Further options of the host, set after the rig's own.</param>
    public GameScreenRig(
        Vector2[] positions, int levels = 2, bool isTutorialDone = true, int? hints = null, ScreenInfo? screen = null, ISaveFileWriter? saveWriter = null,
        bool hasMouse = false, Tovalen.Platform.Ads.SimulatedAdSettings? ads = null, int levelNum = 1, Action<HeadlessOptions>? configure = null)
    {
        startup = new StartupRig();
        if (isTutorialDone || hints != null || levelNum != 1)
        {
            var hintsMember = hints is { } h ? $",\"hintsCount\":{h}" : "";
            var levelMember = levelNum != 1 ? $",\"levelNum\":{levelNum}" : "";
            startup.WithSave($"{{\"isTutorialDone\":{(isTutorialDone ? "true" : "false")}{hintsMember}{levelMember}}}");
        }

        for (var level = 2; level <= Math.Max(levels, levelNum + 1); level++)
        {
            startup.Content.AddLevel(level);
        }

        startup.Content.Overwrite(levelNum, "data.json", System.Text.Encoding.UTF8.GetBytes(LevelContent.PositionsJson(positions)));
        launch = o =>
        {
            o.Analytics = Analytics;
            o.Attribution = Attribution;
            o.SaveWriter = saveWriter;
            o.HasMouse = hasMouse;
            if (ads != null)
            {
                o.Ads = new Tovalen.Platform.Ads.SimulatedAdNetwork(ads, new Tovalen.Engine.Randomness.SeededRandomSource(7), new Tovalen.Engine.Logging.MemoryLog());
            }
            if (screen != null)
            {
                o.Screen = screen;
            }

            configure?.Invoke(o);
        };
        startup.Launch(launch);
        WaitForLevel();
    }

    /// <summary>Quits and starts the game again on the same folders and options, up to the saved level in play.</summary>
    public void Restart()
    {
        startup.Launch(launch);
        WaitForLevel();
    }

    private void WaitForLevel()
    {
        if (!Host.RunUntil(() => Screen.isGameActive, 30f))
        {
            var log = startup.LogText;
            Dispose();
            throw new TimeoutException("The level did not start. Log:\n" + log);
        }
    }

    public RecordingAnalytics Analytics { get; } = new();

    public FakeAttribution Attribution { get; } = new();

    public HeadlessHost Host => startup.Host!;

    public GameManagers Game => startup.Game;

    public string DataFolder => startup.DataFolder;

    public GameScreenManager Screen => Game.GameScreen;

    public PicSourcePanels Sources => Screen.picSourcePanels;

    public PicDisplayPanels Displays => Screen.picDisplayPanels;

    /// <summary>Where a picture pixel shows on the virtual screen, on display panel A or B, at the cameras' current view.</summary>
    public Vector2 ScreenPointOf(Vector2 picturePixel, bool onA = true)
    {
        var panelPoint = new Vector2(picturePixel.X / 100f - 4.725f, 2.7f - picturePixel.Y / 100f);
        var cam = Sources.sourcePanelA.cam;
        var a = cam.OrthographicSize / 2.7f;
        var offset = (panelPoint - new Vector2(cam.Owner.LocalPosition.X, cam.Owner.LocalPosition.Y)) / a;
        var panel = Displays.Owner.FindRequired(onA ? PicDisplayPanels.PANEL_A_NAME : PicDisplayPanels.PANEL_B_NAME);
        var world = panel.Position + new Vector3(offset * Displays.scaleValue, 0f);
        return Host.WorldToScreen(world);
    }

    public void TapPicture(Vector2 picturePixel, bool onA = true) => Host.TapScreen(ScreenPointOf(picturePixel, onA));

    public void Press(Vector2 at) => Touch1(at, Vector2.Zero, TouchPhase.Began);

    public void Move(Vector2 to, Vector2 delta) => Touch1(to, delta, TouchPhase.Moved);

    public void Lift(Vector2 at) => Touch1(at, Vector2.Zero, TouchPhase.Ended);

    /// <summary>A one-finger drag in even steps, pressed and lifted in frames of their own.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        var previous = from;
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            Move(at, at - previous);
            previous = at;
        }

        Lift(to);
    }

    /// <summary>
    /// A pinch about <paramref name="centre"/>: the first finger goes down, then the second, and the two move
    /// apart (positive) or together by <paramref name="spread"/> pixels in all, then both lift.
    /// </summary>
    public void Pinch(Vector2 centre, float startGap, float spread, int steps = 10)
    {
        var half = new Vector2(startGap * 0.5f, 0f);
        Press(centre - half);
        two[0] = new Touch(0, centre - half, Vector2.Zero, TouchPhase.Stationary);
        two[1] = new Touch(1, centre + half, Vector2.Zero, TouchPhase.Began);
        Host.Frame(two);
        var gap = startGap;
        for (var i = 0; i < steps; i++)
        {
            var step = spread / steps * 0.5f;
            gap += spread / steps;
            var h = new Vector2(gap * 0.5f, 0f);
            two[0] = new Touch(0, centre - h, new Vector2(-step, 0f), TouchPhase.Moved);
            two[1] = new Touch(1, centre + h, new Vector2(step, 0f), TouchPhase.Moved);
            Host.Frame(two);
        }

        var end = new Vector2(gap * 0.5f, 0f);
        two[0] = new Touch(0, centre - end, Vector2.Zero, TouchPhase.Stationary);
        two[1] = new Touch(1, centre + end, Vector2.Zero, TouchPhase.Ended);
        Host.Frame(two);
        Lift(centre - end);
    }

    public int EventCount(string name) => Analytics.Named(name).Count();

    /// <summary>Markers of one kind's sprite under a picture's "Selections".</summary>
    public int MarkerCount(PicSourcePanel panel, Tovalen.Engine.Rendering.Sprite? sprite)
        => panel.selectionsContainer.Children.Count(c => !c.IsDestroyed && c.GetComponent<SelectionCircle>()?.spriteRenderer.Sprite == sprite);

    public void Dispose() => startup.Dispose();

    private void Touch1(Vector2 at, Vector2 delta, TouchPhase phase)
    {
        one[0] = new Touch(0, at, delta, phase);
        Host.Frame(one);
    }
}
