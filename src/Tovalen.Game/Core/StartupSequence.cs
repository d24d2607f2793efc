using System.Collections;
using Tovalen.Engine.Routines;
using Tovalen.Engine.Time;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// The start-up routine run while the splash is up: player data, analytics and remote settings, the
/// level's pictures, the language tables and the ad network, each awaited in turn (slow steps raise one
/// alert and keep waiting), the session count, the cold app-open ad, the splash's minimum time, and a new player's
/// cohort.
/// </summary>
internal sealed class StartupSequence
{
    public const float POLL_SECONDS = 0.066f;
    public const float CLOUD_DATA_ALERT_SECONDS = 25f;
    public const float FIREBASE_ALERT_SECONDS = 60f;
    public const float MAX_ALERT_SECONDS = 25f;
    public const float SPLASH_MINIMUM_SECONDS = 2.5f;

    /// <summary>The longest the splash waits for an app-open ad to load; past it the game goes on without one.</summary>
    public const float COLD_AD_LOAD_LIMIT_SECONDS = 10f;

    /// <summary>
    /// How long past the splash's own minimum an app-open ad may hold the start: one that loads later is kept for the
    /// next chance (the next return to the game) instead of keeping the player on the splash.
    /// </summary>
    public const float COLD_AD_EXTRA_WAIT_SECONDS = 3f;

    private static readonly WaitForSecondsRealtime POLL = new(POLL_SECONDS);

    private readonly FrameClock clock;
    private readonly StartupParts parts;
    private readonly Action continueFromSplashScreen;

    /// <param name="continueFromSplashScreen">The consent step, once the splash is gone and a new player has a cohort.</param>
    public StartupSequence(FrameClock clock, StartupParts parts, Action continueFromSplashScreen)
    {
        this.clock = clock;
        this.parts = parts;
        this.continueFromSplashScreen = continueFromSplashScreen;
    }

#pragma warning disable IDE1006 // the start-up's documented names
    /// <summary>Real time at which the splash was shown.</summary>
    public float splashShowStartTime { get; private set; }

    /// <summary>Real time at which the current step began; every step's time limit counts from it.</summary>
    public float lastTaskCompletedTime { get; private set; }

    public Task? initLocalAndCloudDataTask { get; private set; }

    public Task<bool>? loadLevelAssetsTask { get; private set; }

    /// <summary>The first start's level making; null when the package carries the levels.</summary>
    public Task? prepareLocalLevelsTask { get; private set; }

    public Task<bool>? loadLanguageAssetsTask { get; private set; }

    /// <summary>True once the splash is gone and the consent step has begun.</summary>
    public bool isFinished { get; private set; }
#pragma warning restore IDE1006

    private float Now => (float)clock.RealTimeSinceStartup;

    public IEnumerator Run()
    {
        // 1. Splash and the player's data.
        parts.Splash.Show();
        splashShowStartTime = Now;

        // Levels made at the first start take the longest; they start at once, beside the other steps.
        prepareLocalLevelsTask = parts.LocalLevels?.PrepareAsync();
        lastTaskCompletedTime = Now;
        initLocalAndCloudDataTask = parts.Data.InitLocalAndCloudDataAsync();

        // 2.
        var alerted = false;
        while (!initLocalAndCloudDataTask.IsCompleted)
        {
            if (!alerted && Now - lastTaskCompletedTime > CLOUD_DATA_ALERT_SECONDS)
            {
                alerted = true;
                Alert(StartupTexts.SLOW_CLOUD_PROGRESS);
            }

            yield return alerted ? null : POLL;
        }

        // 3-4. Analytics, remote settings and messaging.
        lastTaskCompletedTime = Now;
        var firebase = parts.Firebase;
        firebase.InitFirebase();
        alerted = false;
        while (!firebase.isFirebaseReady && !firebase.isDependencyCheckFailed)
        {
            if (!alerted && Now - lastTaskCompletedTime > FIREBASE_ALERT_SECONDS)
            {
                alerted = true;
                var missing = !firebase.isRemoteConfigReady ? "remoteconfig" : !firebase.isMessagingReady ? "messaging" : "";
                Alert(StartupTexts.SlowFirebase(missing));
            }

            yield return alerted ? null : POLL;
        }

        // 5. A new remote folder means the download cache belongs to old packs.
        lastTaskCompletedTime = Now;
        var data = parts.Data;
        if (data.GetLastRemoteAddressablesFolderName() != LevelPacks.REMOTE_ADDRESSABLES_FOLDER_NAME)
        {
            parts.Assets.ClearCache();
            data.SetLastRemoteAddressablesFolderName(LevelPacks.REMOTE_ADDRESSABLES_FOLDER_NAME);
            data.SaveLocalData();
        }

        lastTaskCompletedTime = Now;

        // The first level needs the local levels in place.
        if (parts.LocalLevels != null && prepareLocalLevelsTask != null)
        {
            var steps = WaitForLocalLevels(parts.LocalLevels, prepareLocalLevelsTask);
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }

        lastTaskCompletedTime = Now;

        // 6-7. The level's pictures, with download progress on the splash.
        var assets = parts.Assets;
        loadLevelAssetsTask = assets.LoadPlayerLevelAssetsAsync();
        while ((assets.isDownloadingAssets || assets.isDownloadingCustomMeta) && !loadLevelAssetsTask.IsCompleted)
        {
            parts.Splash.UpdateStatusText(assets.GetDownloadProgressText());
            yield return POLL;
        }

        parts.Splash.UpdateStatusText("");
        alerted = false;
        while (!IsTrue(loadLevelAssetsTask))
        {
            // The loader reports its own failures; a fault must not end in silence.
            if (!alerted && loadLevelAssetsTask.IsFaulted)
            {
                alerted = true;
                parts.Alerts.ShowAlert(LevelAssetTexts.ERROR_TITLE, LevelAssetTexts.LoadFailedMessage(data.GetLevelNum(), LevelAssetKeys.LEVEL_FILE_NAMES[0]), LevelAssetTexts.OK);
            }

            yield return null;
        }

        // 8. The language tables.
        lastTaskCompletedTime = Now;
        loadLanguageAssetsTask = assets.LoadLanguageAssetsAsync();
        alerted = false;
        while (!IsTrue(loadLanguageAssetsTask))
        {
            if (!alerted && loadLanguageAssetsTask.IsFaulted)
            {
                alerted = true;
                parts.Alerts.ShowAlert(LanguageTables.LOAD_FAILED_TITLE, LanguageTables.LOAD_FAILED_MESSAGE, LanguageTables.OK);
            }

            yield return null;
        }

        // 9-10. Attribution, then the ad network with the attribution device id.
        lastTaskCompletedTime = Now;
        parts.Adjust.InitAdjust();
        parts.Ads.InitMAX(parts.Adjust.GetAdId());
        alerted = false;
        while (!parts.Ads.isMAXInitialized)
        {
            if (!alerted && Now - lastTaskCompletedTime > MAX_ALERT_SECONDS)
            {
                alerted = true;
                Alert(StartupTexts.SLOW_MAX);
            }

            yield return alerted ? null : POLL;
        }

        // 11. The session count.
        lastTaskCompletedTime = Now;
        data.IncrementSessionCount();
        if (data.GetSessionCount() == 1)
        {
            data.SetFirstSessionTime();
        }

        data.SaveLocalData();

        // 12. The cold app-open ad, or one loaded for later. A load that never answers is given up after a
        // time limit, so the splash is never held by the ad network.
        var ads = parts.Ads;
        if (data.CheckIfCanShowAppOpenAd() && parts.Network.IsReachable)
        {
            parts.Splash.UpdateStatusText(StartupTexts.COLD_AD);
            ads.InitAppOpenAds(true);
            lastTaskCompletedTime = Now;

            // A load that fails never starts showing; the start-up then goes on as when loading has ended.
            while (!ads.isShowingAppOpenAd && ads.isLoadingAppOpenAd && !IsColdAdLoadOverdue())
            {
                yield return null;
            }

            parts.Splash.UpdateStatusText("");
            if (!ads.isShowingAppOpenAd && ads.isLoadingAppOpenAd)
            {
                ads.CancelColdAppOpenAd();
            }

            while (ads.isLoadingAppOpenAd && !IsColdAdLoadOverdue())
            {
                yield return null;
            }

            while (ads.isShowingAppOpenAd)
            {
                yield return null;
            }

            lastTaskCompletedTime = Now;
        }
        else
        {
            ads.InitAppOpenAds(false);
            lastTaskCompletedTime = Now;
            while (ads.isLoadingAppOpenAd && !IsColdAdLoadOverdue())
            {
                yield return null;
            }
        }

        // 13-14. The splash stays up at least 2.5 s.
        while (Now - splashShowStartTime <= SPLASH_MINIMUM_SECONDS)
        {
            yield return null;
        }

        parts.Splash.HideAndDestroy();
        isFinished = true;
        DrawCohortOfNewPlayer();
        continueFromSplashScreen();
    }

    // The splash's line follows the levels made; a failure is told once and the splash stays, with nothing lost.
    private IEnumerator WaitForLocalLevels(ILocalLevelMaker maker, Task making)
    {
        var textsTask = parts.Assets.LoadLevelPreparationTextsAsync(parts.Data.GetLangCode());
        while (!textsTask.IsCompleted)
        {
            yield return null;
        }

        var texts = textsTask.ResultOnceFinished();
        var alerted = false;
        while (!making.IsCompletedSuccessfully)
        {
            if (making.IsCompleted)
            {
                if (!alerted)
                {
                    alerted = true;
                    parts.Splash.UpdateStatusText("", null);
                    parts.Alerts.ShowAlert(texts.FailedTitle, texts.FailedMessage, LevelPreparationTexts.OK);
                }

                yield return null;
                continue;
            }

            var percent = DownloadProgressText.WholePercent(maker.Progress);
            if (percent >= 0)
            {
                parts.Splash.UpdateStatusText(texts.Preparing(percent), texts.Font);
            }

            yield return POLL;
        }

        parts.Splash.UpdateStatusText("", null);
    }

    // A new player's analytics cohort, drawn once and kept.
    private void DrawCohortOfNewPlayer()
    {
        var data = parts.Data;
        if (data.CheckIfCohortNumIsSet())
        {
            return;
        }

        var cohort = data.SetCohortNum();
        data.SaveLocalData();
        parts.Firebase.AnalyticsLogCustomEvent(StartupTexts.NEW_PLAYER_EVENT, StartupTexts.COHORT_PARAMETER, cohort);
        parts.Adjust.TrackEvent(AttributionEventSettings.ADJUST_EVENT_NEW_PLAYER);
    }

    private bool IsColdAdLoadOverdue()
        => Now - lastTaskCompletedTime > COLD_AD_LOAD_LIMIT_SECONDS || Now - splashShowStartTime > SPLASH_MINIMUM_SECONDS + COLD_AD_EXTRA_WAIT_SECONDS;

    private static bool IsTrue(Task<bool> task) => task.IsCompletedSuccessfully && task.ResultOnceFinished();

    private void Alert(string message) => parts.Alerts.ShowAlert(null, message, StartupTexts.OK);
}
