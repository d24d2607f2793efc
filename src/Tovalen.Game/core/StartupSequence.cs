using System.Collections;
using Tovalen.Engine.Routines;
using Tovalen.Game.Assets;

namespace Tovalen.Game.Core;

/// <summary>
/// The start-up routine run while the splash is up: player data, analytics and remote settings, the
/// level's pictures, the language tables and the ad network, each awaited in turn (slow steps raise one
/// alert and keep waiting), the session count, the cold app-open ad, and the splash's minimum time.
/// </summary>
public sealed class StartupSequence
{
    public const float POLL_SECONDS = 0.066f;
    public const float CLOUD_DATA_ALERT_SECONDS = 25f;
    public const float FIREBASE_ALERT_SECONDS = 60f;
    public const float MAX_ALERT_SECONDS = 25f;
    public const float SPLASH_MINIMUM_SECONDS = 2.5f;

    private static readonly WaitForSecondsRealtime POLL = new(POLL_SECONDS);

    private readonly MainManager main;

    public StartupSequence(MainManager main) => this.main = main;

    public Task? initLocalAndCloudDataTask { get; private set; }

    public Task<bool>? loadLevelAssetsTask { get; private set; }

    public Task<bool>? loadLanguageAssetsTask { get; private set; }

    /// <summary>True once the splash is gone and the consent step has begun.</summary>
    public bool isFinished { get; private set; }

    public IEnumerator Run()
    {
        // 1. Splash and the player's data.
        main.splashScreenManager.Show();
        main.splashShowStartTime = main.Now;
        main.lastTaskCompletedTime = main.Now;
        initLocalAndCloudDataTask = main.dataManager.InitLocalAndCloudDataAsync();

        // 2.
        var alerted = false;
        while (!initLocalAndCloudDataTask.IsCompleted)
        {
            if (!alerted && main.Now - main.lastTaskCompletedTime > CLOUD_DATA_ALERT_SECONDS)
            {
                alerted = true;
                Alert(StartupTexts.SLOW_CLOUD_PROGRESS);
            }

            yield return alerted ? null : POLL;
        }

        // 3-4. Analytics, remote settings and messaging.
        main.lastTaskCompletedTime = main.Now;
        var firebase = main.firebaseManager;
        firebase.InitFirebase();
        alerted = false;
        while (!firebase.isFirebaseReady && !firebase.isDependencyCheckFailed)
        {
            if (!alerted && main.Now - main.lastTaskCompletedTime > FIREBASE_ALERT_SECONDS)
            {
                alerted = true;
                var missing = !firebase.isRemoteConfigReady ? "remoteconfig" : !firebase.isMessagingReady ? "messaging" : "";
                Alert(StartupTexts.SlowFirebase(missing));
            }

            yield return alerted ? null : POLL;
        }

        // 5. A new remote folder means the download cache belongs to old packs.
        main.lastTaskCompletedTime = main.Now;
        var data = main.dataManager;
        if (data.GetLastRemoteAddressablesFolderName() != Constants.REMOTE_ADDRESSABLES_FOLDER_NAME)
        {
            main.assetsManager.ClearCache();
            data.SetLastRemoteAddressablesFolderName(Constants.REMOTE_ADDRESSABLES_FOLDER_NAME);
            data.SaveLocalData();
        }

        main.lastTaskCompletedTime = main.Now;

        // 6-7. The level's pictures, with download progress on the splash.
        var assets = main.assetsManager;
        loadLevelAssetsTask = assets.LoadLevelAssetsAsync(data.GetLevelNum());
        while ((assets.isDownloadingAssets || assets.isDownloadingCustomMeta) && !loadLevelAssetsTask.IsCompleted)
        {
            var percent = DownloadProgressText.WholePercent(assets.GetDownloadPercentage());
            main.splashScreenManager.UpdateStatusText(percent < 0 ? "" : DownloadProgressText.Downloading(percent));
            yield return POLL;
        }

        main.splashScreenManager.UpdateStatusText("");
        while (!IsTrue(loadLevelAssetsTask))
        {
            yield return null;
        }

        // 8. The language tables.
        main.lastTaskCompletedTime = main.Now;
        loadLanguageAssetsTask = assets.LoadLanguageAssetsAsync();
        while (!IsTrue(loadLanguageAssetsTask))
        {
            yield return null;
        }

        // 9-10. Attribution, then the ad network with the attribution device id.
        main.lastTaskCompletedTime = main.Now;
        main.adjustManager.InitAdjust();
        main.adsManager.InitMAX(main.adjustManager.GetAdId());
        alerted = false;
        while (!main.adsManager.isMAXInitialized)
        {
            if (!alerted && main.Now - main.lastTaskCompletedTime > MAX_ALERT_SECONDS)
            {
                alerted = true;
                Alert(StartupTexts.SLOW_MAX);
            }

            yield return alerted ? null : POLL;
        }

        // 11. The session count.
        main.lastTaskCompletedTime = main.Now;
        data.IncrementSessionCount();
        if (data.GetSessionCount() == 1)
        {
            data.SetFirstSessionTime();
        }

        data.SaveLocalData();

        // 12. The cold app-open ad, or one loaded for later.
        var ads = main.adsManager;
        if (data.CheckIfCanShowAppOpenAd() && main.platform.Network.IsReachable)
        {
            main.splashScreenManager.UpdateStatusText(StartupTexts.COLD_AD);
            ads.InitAppOpenAds(true);

            // A load that fails never starts showing; the start-up then goes on as when loading has ended.
            while (!ads.isShowingAppOpenAd && ads.isLoadingAppOpenAd)
            {
                yield return null;
            }

            main.splashScreenManager.UpdateStatusText("");
            while (ads.isLoadingAppOpenAd)
            {
                yield return null;
            }

            while (ads.isShowingAppOpenAd)
            {
                yield return null;
            }

            main.lastTaskCompletedTime = main.Now;
        }
        else
        {
            ads.InitAppOpenAds(false);
            while (ads.isLoadingAppOpenAd)
            {
                yield return null;
            }
        }

        // 13-14. The splash stays up at least 2.5 s.
        while (main.Now - main.splashShowStartTime <= SPLASH_MINIMUM_SECONDS)
        {
            yield return null;
        }

        main.splashScreenManager.HideAndDestroy();
        isFinished = true;
        main.ContinueFromSplashScreen();
    }

    private static bool IsTrue(Task<bool> task) => task.IsCompletedSuccessfully && task.GetAwaiter().GetResult();

    private void Alert(string message) => main.alertsManager.ShowAlert(null, message, StartupTexts.OK);
}
