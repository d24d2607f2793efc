using System.Globalization;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>The show and hide entry points: the only way other parts open and close the layer's dialogs.</summary>
internal sealed partial class DialogsScreenManager
{
    public void ShowCriticalUpdateDialog() => TryShow(DialogSlot.CRITICAL_UPDATE);

    /// <summary>Closes the dialog; when the player chose to update, opens the store page after the fade.</summary>
    public void HideCriticalUpdateDialog(bool isUpdate)
        => HideThenFade(DialogSlot.CRITICAL_UPDATE, isUpdate ? OpenStorePageForUpdate : null);

    /// <summary>Pauses the clock, stamps the reward time and saves, then shows the dialog.</summary>
    public void ShowDailyRewardDialog()
    {
        if (!HasDialog(DialogSlot.DAILY_REWARD))
        {
            return;
        }

        gameScreen.OnDailyRewardDialogShow();
        dataManager.SetDailyRewardReceivedDate();
        dataManager.SaveLocalData();
        ShowNow(DialogSlot.DAILY_REWARD);
    }

    /// <summary>Closes the dialog; after the fade adds the reward (if any) and resumes the game screen.</summary>
    public void HideDailyRewardDialog(int rewardAmount) => HideThenFade(DialogSlot.DAILY_REWARD, () =>
    {
        AddRewardedHints(rewardAmount);
        gameScreen.OnDailyRewardDialogHide();
        (dailyRewardDialog as IClearableDialog)?.Clear();
    });

    /// <summary>A lost level's dialog: shown now, or queued behind what the layer shows.</summary>
    public void OfferLostLevelDialog(DialogType type)
    {
        if (isShowing)
        {
            AddToPendingDialogList(type, false);
        }
        else if (type == DialogType.HEARTS_OUT)
        {
            ShowHeartsOutDialog();
        }
        else if (type == DialogType.TIMES_UP_START_OVER)
        {
            ShowTimesUpStartOverDialog();
        }
        else
        {
            ShowTimesUpContinueDialog();
        }
    }

    public void ShowHeartsOutDialog()
    {
        if (TryShow(DialogSlot.HEARTS_OUT))
        {
            Fail();
        }
    }

    /// <summary>Closes the dialog and at once restores a heart or restarts the level.</summary>
    public void HideHeartsOutDialog(bool isRestoreHeart)
    {
        heartsOutDialog?.Hide();
        if (isRestoreHeart)
        {
            gameScreen.RestoreHeartAndContinueLevel();
        }
        else
        {
            gameScreen.RestartLevel();
        }

        FadeOutBackground();
    }

    public void ShowRateAppDialog() => TryShow(DialogSlot.RATE_APP);

    /// <summary>Closes the dialog; when the player chose to rate, records it and starts the in-app review.</summary>
    public void HideRateAppDialog(bool isRateApp) => HideThenFade(DialogSlot.RATE_APP, isRateApp ? RateApp : null);

    public void ShowSettingsDialog() => TryShow(DialogSlot.SETTINGS);

    /// <summary>Closes the dialog; the "requestmydata" action opens the data-request page after the fade.</summary>
    public void HideSettingsDialog(string action)
        => HideThenFade(DialogSlot.SETTINGS, action == REQUEST_MY_DATA_ACTION ? OpenDataRequestPage : null);

    public void ShowSignInDialog() => TryShow(DialogSlot.SIGN_IN);

    /// <summary>
    /// Closes the dialog and its overlay. Also the end of a sign-in (a failure, or the rebuild after a success), which
    /// may come when the dialog is no longer up: then only the overlay goes.
    /// </summary>
    public void HideSignInDialog()
    {
        if (signInDialog is not { } dialog || !dialog.Owner.ActiveSelf || (!dialog.isShowing && !dialog.isTransitioning))
        {
            HideOverlay();
            return;
        }

        HideThenFade(DialogSlot.SIGN_IN, null);
    }

    public void ShowTimesUpContinueDialog()
    {
        if (TryShow(DialogSlot.TIMES_UP_CONTINUE))
        {
            Fail();
        }
    }

    /// <summary>Closes the dialog and at once extends the time, or queues the start-over dialog behind any waiting one.</summary>
    public void HideTimesUpContinueDialog(bool isExtendTime)
    {
        timesUpContinueDialog?.Hide();
        if (isExtendTime)
        {
            gameScreen.ExtendTimeAndContinueLevel();
        }
        else
        {
            AddToPendingDialogList(DialogType.TIMES_UP_START_OVER, false);
        }

        FadeOutBackground();
    }

    public void ShowTimesUpStartOverDialog()
    {
        if (TryShow(DialogSlot.TIMES_UP_START_OVER))
        {
            firebaseManager.AnalyticsLogCustomEvent(PUZZLE_FAILED_EVENT, PUZZLE_NUMBER_PARAMETER, assetsManager.loadedLevelAssetsNum);
            Fail();
        }
    }

    /// <summary>Closes the dialog and at once restarts the level.</summary>
    public void HideTimesUpStartOverDialog()
    {
        timesUpStartOverDialog?.Hide();
        gameScreen.RestartLevel();
        FadeOutBackground();
    }

    /// <summary>Pauses the clock and shows the toast over the faded background.</summary>
    public void ShowHighlighterToast()
    {
        if (highlighterToast == null)
        {
            platform.Log.Info(NO_TOAST_LOG);
            return;
        }

        gameScreen.OnHighlighterToastShow();
        FadeInBackground();
        highlighterToast.Show();
    }

    /// <summary>Closes the toast; after the fade adds the reward (if any), resumes the game and restarts the toast timer.</summary>
    public void HideHighlighterToast(int rewardAmount)
    {
        highlighterToast?.Hide();
        FadeOutBackground(() =>
        {
            AddRewardedHints(rewardAmount);
            gameScreen.OnHighlighterToastHide();
            if (HighlighterToastClosed is { } closed)
            {
                closed();
            }
            else
            {
                platform.Log.Info(NO_HIGHLIGHTER_TIMER_LOG);
            }
        });
    }

    /// <summary>The signed-in account as the player knows it (the settings show it), or null when signed out.</summary>
    public string? GetAccountName() => SignInReport.AccountName(dataManager);

    /// <summary>
    /// The data-request page for this device, every value escaped for the address. The account is named only
    /// beside the server's signed link for it (<paramref name="signedLink"/>); without one the page takes a
    /// request for the device alone.
    /// </summary>
    public string GetDataRequestUrl(string signedLink = "")
    {
        var record = dataManager.localData;
        var named = signedLink.Length > 0;
        return DataRequestAddress.Build(
            platform.Settings[DATA_REQUEST_SETTING],
            adjustManager.GetAdId(),
            adjustManager.advertisingID,
            named ? record?.userID ?? "" : "",
            named ? record?.authP ?? "" : "",
            signedLink);
    }

    private bool HasDialog(DialogSlot slot)
    {
        if (dialogs[(int)slot] != null)
        {
            return true;
        }

        // A dialog the scene lacks must not leave the layer covering the game.
        platform.Log.Info(string.Format(CultureInfo.InvariantCulture, NO_DIALOG_LOG_FORMAT, slot));
        return false;
    }

    private bool TryShow(DialogSlot slot)
    {
        if (!HasDialog(slot))
        {
            return false;
        }

        ShowNow(slot);
        return true;
    }

    private void ShowNow(DialogSlot slot)
    {
        FadeInBackground();
        dialogs[(int)slot]!.Show();
    }

    private void HideThenFade(DialogSlot slot, Action? completion)
    {
        dialogs[(int)slot]?.Hide();
        FadeOutBackground(completion);
    }

    private void Fail()
    {
        vibrationManager.Vibrate();
        audioManager.PlayFail();
    }

    private void AddRewardedHints(int rewardAmount)
    {
        progress.AddHints(rewardAmount);
    }

    private void OpenStorePageForUpdate()
    {
        var platformName = Helper.GetPlatformName();
        if (platformName == "Android")
        {
            browser.Open(ANDROID_MARKET_PREFIX + platform.DeviceInfo.ApplicationId);
        }
        else if (platformName == "iOS")
        {
            browser.Open(platform.Settings[APP_STORE_SETTING]);
        }
        else
        {
            // The desktop's store page is a setting.
            browser.Open(googlePlayManager.GetStorePageUrl());
        }
    }

    private void RateApp()
    {
        dataManager.SetAsRatedApp();
        dataManager.SaveLocalData();
        googlePlayManager.ShowAndroidInAppReviewDialog();
    }

    // A signed-in player's page first asks the server for the signed link; the page opens once it is there (or is not to be had).
    private void OpenDataRequestPage() => _ = OpenDataRequestPageAsync();

    private async Task OpenDataRequestPageAsync()
    {
        var link = await authManager.GetDataRequestLinkAsync();
        browser.Open(GetDataRequestUrl(link));
    }
}
