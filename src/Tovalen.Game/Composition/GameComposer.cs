using Tovalen.Engine.Core;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens.Language;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Services;

namespace Tovalen.Game.Composition;

/// <summary>
/// The composition root: builds the scene, then makes each manager with its typed parts and the collaborators it
/// uses, each one after what it takes (a manager cannot be made without them), the coordinator last, and starts it.
/// </summary>
internal static class GameComposer
{
    public static GameManagers Compose(Scene scene, GamePlatform platform)
    {
        var parts = new SceneBuilder(scene, platform).Build();
        var settings = platform.Settings;
        var log = platform.Log;
        var paths = new GamePaths(platform.DataFolder);

        var alerts = parts.Alerts.Root.AddComponent(new AlertsManager(log, parts.Alerts));
        var adjust = Service(scene, SceneNames.ADJUST_MANAGER, new AdjustManager(platform.Attribution, settings, log));
        var webReq = Service(scene, SceneNames.WEB_REQ_MANAGER, new WebReqManager(
            platform.Http, platform.Network, settings, () => adjust.advertisingID, new CloudIdentity(paths.SAVE_DATA_DIRECTORY_PATH, log), log));
        var progress = new PlayerProgress(
            paths,
            platform.SaveWriter,
            new SaveFileReader(paths, platform.WallClock, platform.Preferences, platform.DeviceInfo, log),
            new CloudCopy(webReq, log),
            new CalmMode(platform.Preferences, log),
            platform.WallClock,
            log,
            alerts);
        var data = Service(scene, SceneNames.DATA_MANAGER, new DataManager(progress, platform.WallClock, platform.Random));
        var firebase = Service(scene, SceneNames.FIREBASE_MANAGER, new FirebaseManager(
            platform.ServiceApp, platform.Analytics, platform.RemoteConfig, platform.Messaging, alerts, settings, platform.WallClock, log));

        // The alerts that may come before the language tables (a slow download, a refused sign-in) read the
        // player's own table; the tables' owner is made just below, with the packs that use these texts.
        AssetsManager? tablesOwner = null;
        var earlyTexts = new EarlyLanguageTexts(key => tablesOwner?.GetLanguageString(key) ?? "", platform.Assets, data.GetLangCode, log);
        IRemoteLevelPacks levelPacks = platform.LevelPacks != null
            ? new DownloadedLevelPacks(webReq.GetAddressablesCustomMeta, platform.LevelPacks, data, alerts, earlyTexts)
            : new PackagedLevelsOnly(alerts);
        var assets = Service(scene, SceneNames.ASSETS_MANAGER, new AssetsManager(
            platform.Assets, platform.Pictures, platform.Textures, log, alerts, data, progress, firebase, levelPacks));
        tablesOwner = assets;

        // A failed check for new levels gets a Retry, and tries again by itself when the network comes back.
        assets.UseLevelCheckRetry(new LevelCheckRetry(alerts, platform.Network, assets.GetLanguageString, log));

        // Every web page the game opens falls back to an alert with its address when no browser starts.
        var browser = new WebAddressOpener(platform.Urls, platform.Clipboard, alerts, assets.GetLanguageString, log);

        // The alert layer comes first (the tables report their failures through it) and shows the language once they exist.
        alerts.ShowIn(assets);
        var googlePlay = Service(scene, SceneNames.GOOGLE_PLAY_MANAGER, new GooglePlayManager(platform.Review, browser, log, platform.DeviceInfo, settings));
        var audio = parts.Audio.Root.AddComponent(new AudioManager(parts.Audio, data));
        var vibration = Service(scene, SceneNames.VIBRATION_MANAGER, new VibrationManager(data, platform.Haptics));
        var accessibility = Service(scene, SceneNames.ACCESSIBILITY_MANAGER, new AccessibilityManager(data));
        alerts.FollowMotion(accessibility.ReducedMotion);
        var auth = Service(scene, SceneNames.AUTH_MANAGER, new AuthManager(platform.SignIn, progress, webReq, adjust, alerts, log, browser, assets.GetLanguageString));
        var fbAdSettings = new FBAdSettings();
        var ads = Service(scene, SceneNames.ADS_MANAGER, new AdsManager(
            platform.Ads.Mediation, platform.Ads.HeaderBidding, settings, fbAdSettings, data, firebase, adjust, assets, log));
        var camera = parts.Camera;
        var screen = platform.Screen;

        var webView = parts.WebView.Root.AddComponent(new WebViewManager(
            parts.WebView, camera, platform.Pages, browser, log, platform.PageText, platform.Textures));
        var terms = parts.Terms.Root.AddComponent(new TermsScreenManager(
            parts.Terms, screen, webView, firebase, audio, settings[TermsScreenManager.PAGES_BASE_SETTING], platform.ContentFolder, assets, data.GetLangCode));
        var sideMenu = parts.Header.SideMenu.Root.AddComponent(new SideMenuManager(
            parts.Header.SideMenu, parts.Header.Header, platform, data, assets, alerts, audio, vibration, adjust, firebase, auth, accessibility));
        var nav = parts.Header.Root.AddComponent(new NavScreenManager(
            parts.Header, screen, camera, parts.CanvasUI.canvas.ScaleFactor, assets, alerts, audio, vibration, sideMenu));
        var gameLanguage = new GameLanguage(assets, data);
        var language = parts.Language.Root.AddComponent(new LanguageScreenManager(parts.Language, screen, assets, data, audio, vibration, gameLanguage));
        var gameWin = parts.GameWin.Root.AddComponent(new GameWinScreenManager(parts.GameWin, screen, assets));
        var levelWin = parts.LevelWin.Root.AddComponent(new LevelWinScreenManager(parts.LevelWin, screen, assets, audio, vibration, alerts));
        var splash = parts.Splash.Root.AddComponent(new SplashScreenManager(parts.Splash, camera, nav));

        PauseScreenManager? pause = null;
        var gameScreen = parts.GameScreen.Root.AddComponent(new GameScreenManager(parts.GameScreen, new GameScreenServices(
            platform.Random, camera, assets, data, progress, levelWin, gameWin, nav, ads, firebase, adjust, audio, vibration, new PlayCover(ads, nav, language, alerts, () => pause?.isShowing == true),
            alerts, accessibility)));
        var dialogs = parts.DialogLayer.Root.AddComponent(new DialogsScreenManager(
            parts.DialogLayer, platform, new DialogServices(gameScreen, data, progress, ads, assets, audio, vibration, adjust, firebase, googlePlay, auth, accessibility) { Browser = browser }));

        // The pause cover over the level; it and what else covers the level from outside its rules hold the clock.
        pause = parts.Pause.Root.AddComponent(new PauseScreenManager(
            parts.Pause, screen, platform.Lifecycle, assets, audio, vibration, new LevelPauseRule(nav, gameScreen, ads).CanPause, dialogs.ShowSettingsDialog,
            sideMenu.SendHelpEmail));
        var playCover = new PlayCover(ads, nav, language, alerts, () => pause.isShowing);
        gameScreen.headerClock.HoldWhile(new ClockHold(pause, playCover, alerts, dialogs));

        // Rewarded-video readiness reaches the game screen first, then the dialog layer, then anyone else.
        ads.RewardedAdReady.Changed += gameScreen.OnRAAvailabilityChanged;
        ads.RewardedAdReady.Changed += dialogs.OnRAAvailabilityChanged;

        // A sign-in the cloud refuses is told once.
        webReq.IdentityRefused += new SignInAgainPrompt(alerts, earlyTexts).OnIdentityRefused;

        // A language change reaches the screens in this order; each sets its texts and fonts.
        var current = gameLanguage.Current;
        current.Changed += choice => dialogs.OnLanguageChanged(choice.IsUseUniFont);
        current.Changed += choice => sideMenu.OnLanguageChanged(choice.IsUseUniFont);
        current.Changed += choice => nav.OnLanguageChanged(Assets.LanguageList.CheckIfRightToLeft(choice.Code));
        current.Changed += choice => language.OnLanguageChanged(choice.IsUseUniFont);
        current.Changed += choice => gameWin.OnLanguageChanged(choice.IsUseUniFont);
        current.Changed += choice => levelWin.OnLanguageChanged(choice.IsUseUniFont);
        current.Changed += choice => gameScreen.OnLanguageChanged(choice.IsUseUniFont);
        current.Changed += choice => pause.OnLanguageChanged(choice.IsUseUniFont);

        var main = Service(scene, SceneNames.MAIN_MANAGER, new MainManager(platform, paths, new MainManagerParts(
            assets, data, progress, firebase, adjust, alerts, audio, vibration, accessibility, auth, ads, terms, dialogs, nav, sideMenu, language, gameWin, levelWin, splash,
            gameScreen), new ToastMoment(playCover, gameScreen, nav, levelWin, gameWin, dialogs)));
        var m = new GameManagers(
            main, camera, assets, data, progress, webReq, firebase, adjust, googlePlay, alerts, audio, vibration, accessibility, auth, ads,
            webView, parts.CanvasUI, terms, dialogs, nav, sideMenu, language, gameLanguage, gameWin, levelWin, splash, gameScreen, fbAdSettings, pause);
        main.Begin();
        return m;
    }

    /// <summary>A service on an object of its own, named for the logs and the headless host.</summary>
    private static T Service<T>(Scene scene, string name, T service)
        where T : Component
        => scene.CreateObject(name).AddComponent(service);

    /// <summary>
    /// The one re-layout step, for a virtual screen of a new shape (the window crossed the square): the camera
    /// films the new screen, then every screen fits its safe area and takes its places for the new shape, in the
    /// order the managers were made in (the header before those that read its edges). No manager is made again, so
    /// the level, the dialogs and the menus keep their state.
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
        m.Splash.Relayout();
        m.GameScreen.Relayout();
        m.Pause.Relayout(screen);
        platform.Ads.Relayout(screen);
    }
}
