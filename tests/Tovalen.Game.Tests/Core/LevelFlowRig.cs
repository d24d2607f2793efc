using Tovalen.Game.Composition;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Tests.Assets;
using Tovalen.Game.Tests.Services.Ads;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Core;

/// <summary>
/// The real start-up over a scripted ad network, run to a level in play, with the automatic player to win levels
/// through the ordinary touch path and press Continue. Nothing is ready at the ad network until a test says so.
/// </summary>
internal sealed class LevelFlowRig : IDisposable
{
    private readonly StartupRig startup;

    /// <param name="levelNum">The player's saved level.</param>
    /// <param name="levels">How many levels from <paramref name="levelNum"/> on the content holds.</param>
    /// <param name="saveMembers">More members of the save file, as JSON ("\"sessionCount\":2"), or empty.</param>
    /// <param name="configure">More host options (the rig's own are set first).</param>
    public LevelFlowRig(int levelNum = 1, int levels = 3, string saveMembers = "", Action<HeadlessOptions>? configure = null)
    {
        startup = new StartupRig(Enumerable.Range(levelNum, levels).ToArray());
        var extra = saveMembers.Length > 0 ? "," + saveMembers : "";
        startup.WithSave($"{{\"levelNum\":{levelNum},\"isTutorialDone\":true,\"cohortNum\":4,\"isConsentDone\":true,\"isDataSharingAllowed\":true,"
            + $"\"lastRemoteAddressablesFolderName\":\"Addressables-v007\"{extra}}}");
        startup.Launch(o =>
        {
            o.Ads = Ads;
            configure?.Invoke(o);
        });
        if (!Host.RunUntil(() => Ads.Scripted.InitializeCalls > 0, 5f))
        {
            throw new TimeoutException("The ad network was never started. Log:\n" + startup.LogText);
        }

        Ads.Scripted.ReportInitialized();

        // A returning player's cold app-open ad finds no fill, so the start-up goes on.
        if (Host.RunUntil(() => Game.Ads.isLoadingAppOpenAd || Game.GameScreen.isGameActive, 5f) && Game.Ads.isLoadingAppOpenAd)
        {
            Ads.Scripted.AppOpenAds.ReportLoadFailed();
        }

        if (!Host.RunUntil(() => Game.GameScreen.isGameActive, 30f))
        {
            throw new TimeoutException("The level did not start. Log:\n" + startup.LogText);
        }

        Player = new AutoPlayer(Game);
    }

    public ScriptedAdNetwork Ads { get; } = new();

    /// <summary>The fixture content the game reads; levels may be added while it runs.</summary>
    public LevelContent Content => startup.Content;

    public HeadlessHost Host => startup.Host!;

    public GameManagers Game => startup.Game;

    public GameScreenManager Screen => Game.GameScreen;

    public AutoPlayer Player { get; }

    /// <summary>Steps past the initial ad loading (8.5 s after the game screen shows), so the ad front listens to every format.</summary>
    public void StepPastInitialAdLoading() => Host.StepSeconds(9f);

    /// <summary>One frame with the automatic player's touches.</summary>
    public void AutoFrame() => Host.Frame(Player.NextTouches(HeadlessHost.FRAME_SECONDS));

    /// <summary>Lets the automatic player run until the condition holds; false when it did not within the time given.</summary>
    public bool AutoPlayUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        for (var i = 0; i < (int)(maxSeconds / HeadlessHost.FRAME_SECONDS); i++)
        {
            if (condition())
            {
                return true;
            }

            AutoFrame();
        }

        return condition();
    }

    /// <summary>The automatic player wins the level in play and presses Continue: true once the next level is in play.</summary>
    public bool PlayLevelAndContinue()
    {
        var next = Game.Data.GetLevelNum() + 1;
        return AutoPlayUntil(() => Game.Data.GetLevelNum() == next && Screen.isGameActive && !Game.LevelWin.CheckIfShowing());
    }

    public void Dispose() => startup.Dispose();
}
