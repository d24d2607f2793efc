using Tovalen.Engine.Core;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Services;

namespace Tovalen.Game.Composition;

/// <summary>
/// The composition root: builds the scene, then hands each manager its typed parts and the few collaborators it
/// uses, in the game's fixed order (the header before the splash, whose layout reads it), and starts the coordinator.
/// </summary>
internal static class GameComposer
{
    public static GameManagers Compose(Scene scene, GamePlatform platform)
    {
        var parts = new SceneBuilder(scene, platform).Build();
        var m = parts.Managers;
        var main = m.Main;
        main.Init(platform, m);
        var settings = platform.Settings;
        var log = platform.Log;

        // Every web page the game opens falls back to an alert with its address when no browser starts.
        var browser = new WebAddressOpener(platform.Urls, platform.Clipboard, m.Alerts, m.Assets.GetLanguageString, log);

        m.Camera.Init(platform.Screen);
        m.Assets.Init(platform.Assets, platform.Pictures, platform.Textures, log, m.Alerts, m.Data, m.Firebase);
        m.Data.Init(main.paths, platform.WallClock, platform.Random, platform.Preferences, platform.DeviceInfo, log, m.Alerts, m.WebReq);
        m.WebReq.Init(platform.Http, platform.Network, settings, () => m.Adjust.advertisingID, new CloudIdentity(main.paths.SAVE_DATA_DIRECTORY_PATH, log), log);
        m.Assets.UseLevelCheckRetry(new LevelCheckRetry(m.Alerts, platform.Network, m.Assets.GetLanguageString, log));
        if (platform.LevelPacks != null)
        {
            m.Assets.UseRemoteLevelPacks(new DownloadedLevelPacks(m.WebReq.GetAddressablesCustomMeta, platform.LevelPacks, m.Data, m.Alerts));
        }

        m.Firebase.Init(platform.ServiceApp, platform.Analytics, platform.RemoteConfig, platform.Messaging, m.Alerts, settings, platform.WallClock, log);
        m.Adjust.Init(platform.Attribution, settings, log);
        m.GooglePlay.Init(platform.Review, browser, log, platform.DeviceInfo, settings);
        m.Alerts.Init(log, parts.Alerts);
        m.Audio.Init(parts.Audio, m.Data);
        m.Vibration.Init(m.Data, platform.Haptics);
        m.Auth.Init(platform.SignIn, m.Data, m.WebReq, m.Adjust, m.Alerts, main.OnAuthSuccess, log, browser, m.Assets.GetLanguageString);
        m.Ads.Init(platform.Ads.Mediation, platform.Ads.HeaderBidding, settings, m.FbAdSettings, m.Data, m.Firebase, m.Adjust, m.Assets, log);

        // Rewarded-video readiness reaches the game screen first, then the dialog layer, then anyone else.
        m.Ads.RewardedAdAvailabilityChanged += m.GameScreen.OnRAAvailabilityChanged;
        m.Ads.RewardedAdAvailabilityChanged += m.Dialogs.OnRAAvailabilityChanged;

        m.WebView.Init(parts.WebView, m.Camera, platform.Pages, browser, log, platform.PageText, platform.Textures);
        m.CanvasUI.Init();
        m.Terms.Init(
            parts.Terms, platform.Screen, m.WebView, m.Firebase, m.Audio, settings[TermsScreenManager.PAGES_BASE_SETTING], platform.ContentFolder,
            main.SetConsentRelatedClasses, main.OnConsentCheckDone);
        m.Dialogs.Init(
            parts.DialogLayer, platform, m.GameScreen, m.Data, m.Ads, m.Assets, m.Audio, m.Vibration, m.Adjust, m.Firebase, m.GooglePlay, m.Auth,
            highlighterTimer: main, browser: browser);
        m.Nav.Init(
            parts.Header, platform.Screen, m.Camera, m.CanvasUI.canvas.ScaleFactor, m.Assets, m.Alerts, m.Audio, m.Vibration,
            main.HideLanguageScreen);
        m.SideMenu.Init(
            parts.Header.SideMenu, parts.Header.Header, platform, m.Data, m.Assets, m.Alerts, m.Audio, m.Vibration, m.Adjust, m.Firebase,
            m.Dialogs, m.Auth, main.ShowLanguageScreen);
        m.Language.Init(parts.Language, platform.Screen, m.Assets, m.Data, m.Audio, m.Vibration, main.OnLanguageChanged);
        m.GameWin.Init(parts.GameWin, platform.Screen, m.Assets);
        m.LevelWin.Init(parts.LevelWin, platform.Screen, m.Assets, m.Audio, m.Vibration, main.ContinueToNextLevel, m.Alerts);
        m.Splash.Init(parts.Splash, m.Camera, m.Nav.safeAreaEndYPos);
        m.GameScreen.Init(
            parts.GameScreen, platform.Random, m.Camera, m.Assets, m.Data, m.Dialogs, m.LevelWin, m.GameWin, m.Nav, m.Ads,
            m.Firebase, m.Adjust, m.Audio, m.Vibration, new PlayCover(m.Ads, m.Dialogs, m.Nav, m.Language, m.Alerts, m.Pause), m.Alerts, main);
        m.Pause.Init(
            parts.Pause, platform.Screen, platform.Lifecycle, m.Assets, m.Audio, m.Vibration, new LevelPauseRule(m.Nav, m.GameScreen, m.Ads).CanPause, m.Dialogs.ShowSettingsDialog,
            m.SideMenu.SendHelpEmail);

        main.Begin();
        return m;
    }

    /// <summary>
    /// The one re-layout step, for a virtual screen of a new shape (the window crossed the square): the camera
    /// films the new screen, then every screen fits its safe area and takes its places for the new shape, in the
    /// order of <see cref="Compose"/> (the header before those that read its edges). No manager is initialised
    /// again, so the level, the dialogs and the menus keep their state.
    /// </summary>
    public static void Relayout(GameManagers m, GamePlatform platform, ScreenInfo screen)
    {
        m.Camera.Relayout(screen);
        m.WebView.Relayout(m.Camera);
        m.Terms.Relayout(screen);
        m.Dialogs.Relayout(screen);
        m.Nav.Relayout(screen);
        m.SideMenu.Relayout(screen);
        m.Language.Relayout(screen);
        m.GameWin.Relayout(screen);
        m.LevelWin.Relayout(screen);
        m.Splash.Relayout(m.Nav.safeAreaEndYPos);
        m.GameScreen.Relayout();
        m.Pause.Relayout(screen);
        platform.Ads.Relayout(screen);
    }
}
