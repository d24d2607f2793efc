using Tovalen.Game.Screens;
using Tovalen.Game.Services.Ads;

namespace Tovalen.Game.Core;

/// <summary>
/// The coordinator's level-to-level flow: Continue on the level-complete screen starts the next level, with an
/// interstitial by rule, and a resume of the app may offer an app-open advertisement.
/// </summary>
internal sealed class LevelFlow
{
    /// <summary>The first level whose start may follow an interstitial: the one after level 7.</summary>
    public const int FIRST_INTERSTITIAL_LEVEL = 8;

    /// <summary>The second interstitial waits a level: none when level 9 starts.</summary>
    public const int LEVEL_WITHOUT_INTERSTITIAL = 9;

    private readonly LevelFlowParts parts;
    private readonly Func<bool> showDailyRewardDialogIfAllowed;

    /// <param name="showDailyRewardDialogIfAllowed">The app flow's daily reward rule: true when the reward was shown or queued.</param>
    public LevelFlow(LevelFlowParts parts, Func<bool> showDailyRewardDialogIfAllowed)
    {
        this.parts = parts;
        this.showDailyRewardDialogIfAllowed = showDailyRewardDialogIfAllowed;
    }

    /// <summary>A level was won and recorded: the next level's pictures load while the level-complete screen plays.</summary>
    public void OnLevelWon(int levelNum) => _ = parts.Assets.LoadPlayerLevelAssetsAsync();

    /// <summary>
    /// Clears the won level, releases its pictures, starts the player's (already advanced) level and hides the
    /// level-complete screen; then a due daily reward takes the interstitial's place; otherwise, from level 8 on
    /// except at level 9, and unless the last level suppressed it, an interstitial shows with the level clock held.
    /// </summary>
    public void ContinueToNextLevel()
    {
        var gameScreen = parts.GameScreen;

        // Clearing the screen resets the flag, so it is read first.
        var isInterstitialSuppressed = gameScreen.isInterstitialAdsSuppressed;
        parts.Audio.ResetSelectionCorrectIndex();
        gameScreen.Clear();
        parts.Assets.ClearOldLevelAssets();
        gameScreen.StartLevel();
        parts.LevelWin.Hide();
        if (showDailyRewardDialogIfAllowed())
        {
            return;
        }

        var levelNum = parts.Data.GetLevelNum();
        if (levelNum < FIRST_INTERSTITIAL_LEVEL || isInterstitialSuppressed || levelNum == LEVEL_WITHOUT_INTERSTITIAL)
        {
            return;
        }

        gameScreen.SetHeaderClockIsRunning(false);
        parts.Ads.ShowInterstitialAd(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE, () => gameScreen.SetHeaderClockIsRunning(true));
    }

    /// <summary>Whether a resume may offer an app-open advertisement now.</summary>
    public bool CheckIfCanShowAppOpenAdOnResume()
    {
        var ads = parts.Ads;
        return parts.Nav.currentScreenState == ScreenState.GAME
            && parts.Data.CheckIfCanShowAppOpenAd()
            && !ads.isShowingInterstitialAd
            && !ads.isShowingRewardedAd
            && !ads.isShowingAppOpenAd
            && !parts.Dialogs.isShowing
            && !parts.Nav.CheckIfSideMenuIsShown()
            && !parts.Assets.isLoadingLevelAssets;
    }

    /// <summary>A pause does nothing; a resume offers the app-open ad when allowed, with the level clock held meanwhile.</summary>
    public void OnApplicationPause(bool isPaused)
    {
        if (isPaused || !CheckIfCanShowAppOpenAdOnResume())
        {
            return;
        }

        var gameScreen = parts.GameScreen;
        gameScreen.SetHeaderClockIsRunning(false);
        parts.Ads.ShowSoftAppOpenAd(() =>
        {
            if (gameScreen.isGameActive)
            {
                gameScreen.SetHeaderClockIsRunning(true);
            }
        });
    }
}
