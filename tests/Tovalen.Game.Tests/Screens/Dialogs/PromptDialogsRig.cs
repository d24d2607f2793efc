using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Core;
using Tovalen.Game.Tests.Services;

namespace Tovalen.Game.Tests.Screens.Dialogs;

/// <summary>
/// The real game at a saved level in play over scripted ads and scripted remote settings: the daily reward, the
/// prompts, the settings and sign-in dialogs and the toast as the player meets them.
/// </summary>
internal sealed class PromptDialogsRig : IDisposable
{
    /// <summary>The headless host's start, in Unix seconds.</summary>
    public const long START = 1_780_315_200;

    /// <summary>The daily reward stamped an hour before the start, so none is due today.</summary>
    public const string TAKEN_TODAY = "\"dailyRewardReceivedTime\":1780311600";

    private readonly LevelFlowRig rig;

    public PromptDialogsRig(int levelNum, string saveMembers = TAKEN_TODAY, Action<FakeRemoteConfig>? remote = null, int levels = 2, ScreenInfo? screen = null)
    {
        var config = new FakeRemoteConfig();
        remote?.Invoke(config);
        rig = new LevelFlowRig(levelNum, levels, saveMembers, o =>
        {
            o.RemoteConfig = config;
            if (screen != null)
            {
                o.Screen = screen;
            }
        });
        Host.Audio.Clear();
    }

    public LevelFlowRig Flow => rig;

    public Tovalen.Platform.Headless.HeadlessHost Host => rig.Host;

    public Tovalen.Game.Core.GameManagers Game => rig.Game;

    public DialogsScreenManager Layer => Game.Dialogs;

    public DailyRewardDialog Daily => Layer.GetDialog<DailyRewardDialog>()!;

    public SettingsDialog Settings => Layer.GetDialog<SettingsDialog>()!;

    public SignInDialog SignIn => Layer.GetDialog<SignInDialog>()!;

    public RateAppDialog RateApp => Layer.GetDialog<RateAppDialog>()!;

    public CriticalUpdateDialog CriticalUpdate => Layer.GetDialog<CriticalUpdateDialog>()!;

    public HighlighterToast Toast => (HighlighterToast)Layer.highlighterToast!;

    public ScriptedVideo Video => new(rig.Ads.Scripted.RewardedAds);

    public int Clicks => Host.Audio.Played.Count(p => p.Clip == Game.Audio.click);

    public int Hints => Game.Data.GetHintsCount();

    /// <summary>Runs one dialog animation and background fade to their end.</summary>
    public void Settle() => Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.05f);

    /// <summary>Taps an element through the real touch path.</summary>
    public void Tap(Component element) => Host.TapScreen(Host.ScreenPointOf(element.Owner));

    public void Tap(SceneObject element) => Host.TapScreen(Host.ScreenPointOf(element));

    public void Dispose() => rig.Dispose();

    /// <summary>The scripted rewarded-video unit, by the names the tests use.</summary>
    internal readonly record struct ScriptedVideo(Tovalen.Game.Tests.Services.Ads.ScriptedFullScreenAds Ads)
    {
        public void Ready() => Ads.ReportLoaded();

        public void Pay(string placement)
        {
            Ads.ReportDisplayed(placement);
            Ads.ReportReward(placement);
            Ads.ReportHidden(placement);
        }
    }
}
