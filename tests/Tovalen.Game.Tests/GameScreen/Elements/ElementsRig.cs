using System.Globalization;
using Tovalen.Engine.Core;
using Tovalen.Game.Composition;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Core;
using Tovalen.Game.Tests.Services;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.GameScreen.Elements;

/// <summary>
/// The real start-up in the headless host at a chosen saved level and remote values, then the game screen's
/// elements built under a test object of their own, made and laid out the way the game screen makes them.
/// </summary>
internal sealed class ElementsRig : IDisposable
{
    public const float LAYOUT_SCALE = 0.6f;

    private readonly StartupRig startup;

    public ElementsRig(int levelNum = 5, long puzzleTimer = 120, long cheersPercent = 20)
    {
        startup = new StartupRig(levelNum);
        startup.WithSave("{\"levelNum\":" + levelNum.ToString(CultureInfo.InvariantCulture) + ",\"isConsentDone\":true,\"isDataSharingAllowed\":true}");
        var config = new FakeRemoteConfig();
        config.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER] = RemoteConfigValue.Remote(puzzleTimer);
        config.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CHEERS_FREQUENCY_PERCENT] = RemoteConfigValue.Remote(cheersPercent);
        startup.Launch(o => o.RemoteConfig = config);
        Assert.True(startup.RunPastSplash(), startup.LogText);

        // The game's own screen runs its own copies of these elements; it is put away so only ours count.
        Host.Game.GameScreen.Owner.SetActive(false);

        Root = Host.Scene.CreateObject("ElementsUnderTest");
        var parts = GameScreenElementsBuilder.Build(Root, Host.Platform);
        var main = Host.Game;
        LevelClock.TimesUp += () => TimesUpCount++;
        Clock = parts.HeaderClock.Root.AddComponent(new HeaderClock(parts.HeaderClock, LevelClock, main.Data, main.Audio, main.Firebase));
        Clock.FitToCamera(main.Camera, LAYOUT_SCALE);
        LevelHearts.HeartsOut += () => HeartsOutCount++;
        Hearts = parts.Hearts.Root.AddComponent(new Hearts(parts.Hearts, LevelHearts, main.Data));
        LevelNum = parts.LevelNumIndicator.Root.AddComponent(new LevelNumIndicator(parts.LevelNumIndicator, main.Data));
        Checkmarks = parts.Checkmarks.Root.AddComponent(new Checkmarks(parts.Checkmarks, () => ItemsRemaining));
        Cheers = parts.Cheers.Root.AddComponent(new Cheers(parts.Cheers, main.Firebase, main.Audio, Host.Platform.Random));
        Particles = parts.Particles.Particles;
        Sunray = parts.SunrayCover.Root.AddComponent(new SunrayCover(parts.SunrayCover, main.Camera));
        Host.Audio.Clear();
    }

    public HeadlessHost Host => startup.Host!;

    public SceneObject Root { get; }

    public HeaderClock Clock { get; }

    /// <summary>The clock's rules, shown by <see cref="Clock"/>.</summary>
    public LevelClock LevelClock { get; } = new();

    /// <summary>The hearts' rules, drawn by <see cref="Hearts"/>.</summary>
    public LevelHearts LevelHearts { get; } = new();

    public Hearts Hearts { get; }

    public LevelNumIndicator LevelNum { get; }

    public Checkmarks Checkmarks { get; }

    public Cheers Cheers { get; }

    public Particles Particles { get; }

    public SunrayCover Sunray { get; }

    public int TimesUpCount { get; private set; }

    public int HeartsOutCount { get; private set; }

    /// <summary>What the checkmark row is told the level's difference count is.</summary>
    public int ItemsRemaining { get; set; } = 5;

    public int PlayedCount(Engine.Audio.AudioClip clip) => Host.Audio.Played.Count(p => p.Clip == clip);

    public void Dispose() => startup.Dispose();
}
