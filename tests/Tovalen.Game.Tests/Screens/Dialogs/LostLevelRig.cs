using System.Globalization;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Core;
using Tovalen.Game.Tests.Services.Ads;
using Tovalen.Game.Tests.Services;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Screens.Dialogs;

/// <summary>
/// The real game at a saved level in play, timed (with a short clock) or in heart mode, over scripted ads
/// that do nothing until the test reports: the lost-level dialogs as the player meets them.
/// </summary>
internal sealed class LostLevelRig : IDisposable
{
    /// <summary>The level clock's budget, in seconds.</summary>
    public const int PUZZLE_TIMER = 3;

    /// <summary>Where the layout puts the hearts-out dialog's heart icon for the video offer.</summary>
    public const float HEART_ICON_Y = Tovalen.Game.Composition.LostLevelDialogsBuilder.HEART_ICON_Y;

    private readonly StartupRig startup;

    public LostLevelRig(int levelNum, bool isHeartMode = false, string langCode = LanguageList.LANG_CODE_DEFAULT)
    {
        startup = new StartupRig(levelNum);
        startup.WithSave("{\"levelNum\":" + levelNum.ToString(CultureInfo.InvariantCulture)
            + ",\"langCode\":\"" + langCode + "\",\"isTutorialDone\":true,\"isConsentDone\":true,\"isDataSharingAllowed\":true}");
        var config = new FakeRemoteConfig();
        config.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER] = RemoteConfigValue.Remote(PUZZLE_TIMER);
        config.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_DESIGN] = RemoteConfigValue.Remote(isHeartMode ? GameScreenManager.HEARTS_MODE : "time");
        startup.Launch(o =>
        {
            o.Ads = Network;
            o.RemoteConfig = config;
            o.Analytics = Analytics;
        });
        Network.UseClock(() => Host.Scene.Clock.RealTimeSinceStartup);
        Assert.True(Host.RunUntil(() => Network.Scripted.InitializeCalls > 0, 10f), startup.LogText);
        Network.Scripted.ReportInitialized();

        // The start-up waits for an app-open ad to load for later.
        Assert.True(Host.RunUntil(() => Game.Ads.isLoadingAppOpenAd, 5f), startup.LogText);
        Network.Scripted.AppOpenAds.ReportLoaded();
        Assert.True(Host.RunUntil(() => Screen.isGameActive, 30f), startup.LogText);

        // The clock waits while the game asks for its first video and interstitial, so the test can answer.
        Screen.SetHeaderClockIsRunning(false);
        Assert.True(Host.RunUntil(() => Video.LoadUnits.Count > 0 && Network.Bidding.Requests.Exists(r => r.Request.Kind == HeaderBidKind.VideoInterstitial), 15f), startup.LogText);
        Screen.SetHeaderClockIsRunning(true);
        Host.Audio.Clear();
    }

    public ScriptedAdNetwork Network { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public HeadlessHost Host => startup.Host!;

    public GameManagers Game => startup.Game;

    public GameScreenManager Screen => Game.GameScreen;

    public DialogsScreenManager Layer => Game.Dialogs;

    public ScriptedFullScreenAds Video => Network.Scripted.RewardedAds;

    public ScriptedFullScreenAds Interstitial => Network.Scripted.InterstitialAds;

    public TimesUpContinueDialog Continue => Layer.GetDialog<TimesUpContinueDialog>()!;

    public TimesUpStartOverDialog StartOver => Layer.GetDialog<TimesUpStartOverDialog>()!;

    public HeartsOutDialog HeartsOut => Layer.GetDialog<HeartsOutDialog>()!;

    /// <summary>How many click sounds have played since the level started (or the last clear).</summary>
    public int Clicks => Host.Audio.Played.Count(p => p.Clip == Game.Audio.click);

    public void VideoReady() => Video.ReportLoaded();

    public void InterstitialReady() => Interstitial.ReportLoaded();

    /// <summary>Lets the clock run out and the lost level's dialog finish scaling in.</summary>
    public void RunOutOfTime()
    {
        Assert.True(Host.RunUntil(() => Layer.isShowing, PUZZLE_TIMER + 2f), "No dialog after the clock ran out.");
        Settle();
    }

    /// <summary>Three wrong taps' worth of hearts, then the dialog's show animation.</summary>
    public void LoseAllHearts()
    {
        for (var i = 0; i < 3; i++)
        {
            Screen.DecreaseTimeOrHeart();
            Host.Step();
        }

        Assert.True(Host.RunUntil(() => Layer.isShowing, 2f), "No dialog after the last heart.");
        Settle();
    }

    /// <summary>Runs one dialog animation and background fade to their end.</summary>
    public void Settle() => Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.05f);

    /// <summary>Taps a named child of a dialog through the real touch path.</summary>
    public void Tap(Dialog dialog, string child) => Host.TapScreen(Host.ScreenPointOf(dialog.Owner.FindRequired(child)));

    public UIImage ImageOf(Dialog dialog, string child) => dialog.Owner.FindRequired(child).RequireComponent<UIImage>();

    public void Dispose() => startup.Dispose();
}
