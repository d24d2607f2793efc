/*
 * Boots the whole game in the headless host and checks the state that start-up leaves behind:
 * parts sit on their named scene objects, use the host's devices, and the screens begin hidden
 * behind the splash. Each test starts its own host and disposes it at the end, so no state passes
 * from one to the next. The tests step no frames after Start, so their assertions see what
 * initialisation alone has done. The header theory also passes its own screen to the host, to vary
 * the safe area.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Assets;
using Tovalen.Game.Composition;
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Core;

public sealed class MainManagerTests
{
    [Fact]
    public void Every_part_is_built_on_its_named_object_and_initialised()
    {
        using var host = new HeadlessHost().Start();
        var main = host.Game;

        Assert.Same(host.FindPath(SceneNames.MAIN_CAMERA).GetComponent<CameraManager>(), main.Camera);
        Assert.Equal(10.8f, main.Camera.camWidth, 4);
        // The save file must already be on disk when Start returns, and its text must equal the
        // in-memory record serialised again.
        Assert.Equal(Tovalen.Game.Data.LocalDataFile.Serialize(main.Data.localData!), File.ReadAllText(main.Main.paths.LOCAL_DATA_FILE_PATH));
        Assert.Same(host.FindPath("WebReqManager").GetComponent<Tovalen.Game.Data.WebReqManager>(), main.WebReq);
        Assert.Same(main.Audio.Owner.GetComponent<Tovalen.Engine.Audio.AudioSource>(), main.Audio.sfxAudioSource);
        Assert.Same(host.FindPath("AuthManager").GetComponent<Tovalen.Game.Services.AuthManager>(), main.Auth);
        // The sprite's own size times the object's scale is the area really covered; it has to
        // match the camera view on both axes.
        var covered = main.WebView.backgroundRenderer.Sprite!.WorldSize * new Vector2(main.WebView.background.LocalScale.X, main.WebView.background.LocalScale.Y);
        Assert.Equal(main.Camera.camWidth, covered.X, 3);
        Assert.Equal(main.Camera.camHeight, covered.Y, 3);
        Assert.Same(host.FindPath(SceneNames.CANVAS_UI).GetComponent<Tovalen.Engine.UI.Canvas>(), main.CanvasUI.canvas);
        Assert.False(main.Terms.Owner.ActiveSelf);
        Assert.Same(main.GameScreen, main.Dialogs.level);
        Assert.Equal(main.Nav.sideMenuManager.menuHiddenPos, main.Nav.sideMenuManager.menu.AnchoredPosition);
        Assert.Equal(LanguageList.LANG_CODES_ARRAY, main.Language.languageButtonList.Select(b => b.code));
        Assert.False(main.GameWin.CheckIfShowing());
        Assert.False(main.LevelWin.CheckIfShowing());
        Assert.Equal(SplashScreenManager.STATUS_TEXT_OFFSET - main.Nav.safeAreaEndYPos, main.Splash.statusText!.Owner.LocalPosition.Y);
        Assert.NotNull(main.GameScreen.levelSession);

        // A part starts from its own defaults.
        Assert.Equal(-1, main.Assets.loadedLevelAssetsNum);
        Assert.Equal(2_041_200, main.Assets.bytePool.Length);

        // Services were handed the host's devices, not ones of their own.
        main.Vibration.InitProperties();
        main.Vibration.Vibrate();
        // A count of exactly 1 after both calls also shows that InitProperties gives no pulse of
        // its own.
        Assert.Equal(1, host.Haptics.SelectionCount);
        Assert.Equal(main.Main.settings["STORE_PAGE_URL"], main.GooglePlay.GetStorePageUrl());
        main.Alerts.ShowAlert(null, "Wired.", null);
        Assert.True(host.Log.Contains(Tovalen.Game.Services.AlertsManager.SHOWN_LOG_PREFIX + "Wired."));
        Assert.Equal("Wired.", host.FindPath("AlertsManager/Panel/Message").GetComponent<Tovalen.Engine.Rendering.TextLabel>()!.Text);
    }

    [Fact]
    public void Initialisation_sets_the_frame_rate_keeps_the_device_awake_and_configures_tweens()
    {
        using var host = new HeadlessHost().Start();

        Assert.Equal(60, host.Device.TargetFrameRate);
        Assert.True(host.Device.IsKeptAwake);
        Assert.True(host.Game.Main.isDeviceSleepSuppressed);
        Assert.False(host.Scene.Tweens.AutoRecycle);
        Assert.False(host.Scene.Tweens.SafeMode);
    }

    [Fact]
    public void Screens_hide_themselves_and_the_splash_shows_once_started()
    {
        using var host = new HeadlessHost().Start();
        var main = host.Game;

        Assert.False(main.Nav.Owner.ActiveSelf);
        Assert.False(main.Dialogs.Owner.ActiveSelf);
        Assert.False(main.GameScreen.Owner.ActiveSelf);
        Assert.False(main.Alerts.Owner.ActiveSelf);
        Assert.False(main.WebView.background.ActiveSelf);
        Assert.Equal(ScreenState.NONE, main.Nav.currentScreenState);
        Assert.True(main.Splash.isShowing);
        // Holds only because no game time has passed since the splash appeared; stepping the host
        // before this line would break it.
        Assert.Equal(main.Main.Now, main.Main.startup!.splashShowStartTime);
    }

    [Theory]
    [InlineData(0f, 0f, 8.0f, 9.6f)]
    [InlineData(90f, 60f, 7.1f, 9.0f)]
    public void The_header_publishes_where_it_and_the_safe_area_end(float top, float bottom, float headerEnd, float safeAreaEnd)
    {
        // The safe area is x, y, width, height with y counted from the bottom edge: insets of 90
        // and 60 px give y 60 and height 1920 - 90 - 60 = 1770.
        var options = new HeadlessOptions { Screen = new ScreenInfo(1080, 1920, 420f, new Vector4(0, bottom, 1080, 1920 - top - bottom)) };
        using var host = new HeadlessHost(options).Start();

        // The two values follow different insets at 100 px to a unit: 90 px at the top takes the
        // header end from 8.0 to 7.1, and 60 px at the bottom takes the safe area end from 9.6 to
        // 9.0.
        Assert.Equal(headerEnd, host.Game.Nav.headerEndYPos, 3);
        Assert.Equal(safeAreaEnd, host.Game.Nav.safeAreaEndYPos, 3);
    }
}
