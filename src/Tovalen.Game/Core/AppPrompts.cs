using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// The prompts the app flow shows by rule: the critical update after the consent step, the daily reward (in place of
/// the interstitial at a change of level), and the rate-app and sign-in prompts at the end of a won level.
/// </summary>
internal sealed class AppPrompts
{
    public const int FIRST_DAILY_REWARD_LEVEL = 11;
    public const int FIRST_RATE_APP_LEVEL = 26;
    public const int FIRST_SIGN_IN_LEVEL = 21;
    public const long CRITICAL_UPDATE_ON = 1;

    private readonly DataManager dataManager;
    private readonly DialogsScreenManager dialogsScreenManager;
    private readonly GameScreenManager gameScreenManager;
    private readonly FirebaseManager firebaseManager;

    public AppPrompts(DataManager dataManager, DialogsScreenManager dialogsScreenManager, GameScreenManager gameScreenManager, FirebaseManager firebaseManager)
    {
        this.dataManager = dataManager;
        this.dialogsScreenManager = dialogsScreenManager;
        this.gameScreenManager = gameScreenManager;
        this.firebaseManager = firebaseManager;
    }

    /// <summary>The remote setting "critical_update" at 1 shows the update dialog; true when it did.</summary>
    public bool ShowCriticalUpdateDialogIfNeeded()
    {
        if (firebaseManager.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CRITICAL_UPDATE) != CRITICAL_UPDATE_ON)
        {
            return false;
        }

        dialogsScreenManager.ShowCriticalUpdateDialog();
        return true;
    }

    /// <summary>
    /// A due daily reward from level 11 on is shown, or queued behind what the layer shows, and takes the place of
    /// the next interstitial; true when it was shown or queued.
    /// </summary>
    public bool ShowDailyRewardDialogIfAllowed()
    {
        if (!dataManager.CheckIfCanShowDailyReward() || dataManager.GetLevelNum() < FIRST_DAILY_REWARD_LEVEL)
        {
            return false;
        }

        gameScreenManager.SuppressInterstitialAds();
        if (dialogsScreenManager.isShowing)
        {
            dialogsScreenManager.AddToPendingDialogList(DialogType.DAILY_REWARD, false);
        }
        else
        {
            dialogsScreenManager.ShowDailyRewardDialog();
        }

        return true;
    }

    /// <summary>From level 26 on, never once rated, at most once in 14 days and only over a free layer.</summary>
    public bool ShowRateAppDialogIfAllowed()
    {
        if (dataManager.GetLevelNum() < FIRST_RATE_APP_LEVEL || dataManager.GetIsRatedApp() || !dataManager.CheckIfCanShowRateAppDialog()
            || dialogsScreenManager.isShowing)
        {
            return false;
        }

        gameScreenManager.SuppressInterstitialAds();
        dataManager.SetRateAppDialogShownTime();
        dataManager.SaveLocalData();
        dialogsScreenManager.ShowRateAppDialog();
        return true;
    }

    /// <summary>From level 21 on, not signed in, at most once in 14 days and only over a free layer.</summary>
    public bool ShowSignInDialogIfAllowed()
    {
        if (dataManager.GetLevelNum() < FIRST_SIGN_IN_LEVEL || dataManager.CheckIfAuthPropsSet() || !dataManager.CheckIfCanShowSignInDialog()
            || dialogsScreenManager.isShowing)
        {
            return false;
        }

        gameScreenManager.SuppressInterstitialAds();
        dataManager.SetSignInDialogShownTime();
        dataManager.SaveLocalData();
        dialogsScreenManager.ShowSignInDialog();
        return true;
    }
}
