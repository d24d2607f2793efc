/*
 * Starts a headless host and inspects the main manager that start-up has wired together. The
 * checks read state straight after Start: references between managers, the saved record, device
 * settings and which screens are active. The last test varies the screen's safe area and follows
 * it into the navigation positions that other screens lay themselves out by.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Core;

public sealed class MainManagerTests
{
    [Fact]
    public void Every_part_is_found_and_initialised_with_the_coordinator()
    {
        using var host = new HeadlessHost().Start();
        var main = host.Main;

        Assert.Same(main, main.cameraManager.mainManager);
        // The file must equal the record in memory, so start-up has to save after its last change
        // to the record.
        Assert.Equal(Tovalen.Game.Data.LocalDataFile.Serialize(main.dataManager.localData!), File.ReadAllText(main.paths.LOCAL_DATA_FILE_PATH));
        Assert.Same(host.FindPath("WebReqManager").GetComponent<Tovalen.Game.Data.WebReqManager>(), main.webReqManager);
        Assert.Same(main.audioManager.Owner.GetComponent<Tovalen.Engine.Audio.AudioSource>(), main.audioManager.sfxAudioSource);
        Assert.Same(host.FindPath("AuthManager").GetComponent<Tovalen.Game.Services.AuthManager>(), main.authManager);
        // The web view's background is scaled to the camera's width and height, so it covers the
        // view.
        Assert.Equal(new Vector3(main.cameraManager.camWidth, main.cameraManager.camHeight, 1f), main.webViewManager.background.LocalScale);
        Assert.Same(main, main.canvasUIManager.mainManager);
        Assert.False(main.termsScreenManager.Owner.ActiveSelf);
        Assert.Same(main.gameScreenManager, main.dialogsScreenManager.gameScreenManager);
        Assert.Equal(main.navScreenManager.sideMenuManager.menuHiddenPos, main.navScreenManager.sideMenuManager.menu.AnchoredPosition);
        // The comparison is by sequence, so the buttons must stand in the same order as the
        // language codes.
        Assert.Equal(Constants.LANG_CODES_ARRAY, main.languageScreenManager.languageButtonList.Select(b => b.code));
        Assert.False(main.gameWinScreenManager.CheckIfShowing());
        Assert.False(main.levelWinScreenManager.CheckIfShowing());
        // safeAreaEndYPos is a positive distance from the centre; subtracting it puts the text the
        // given offset above the lower end of the safe area.
        Assert.Equal(SplashScreenManager.STATUS_TEXT_OFFSET - main.navScreenManager.safeAreaEndYPos, main.splashScreenManager.statusText!.Owner.LocalPosition.Y);
        Assert.NotNull(main.gameScreenManager.levelSession);

        // Init resets what a part owns.
        Assert.Equal(-1, main.assetsManager.loadedLevelAssetsNum);
        Assert.Equal(2_041_200, main.assetsManager.bytePool.Length);

        // Services were handed the host's devices, not ones of their own.
        main.vibrationManager.InitProperties();
        // Vibrate asks for nothing until InitProperties has read the record, so without the call
        // before it the count would stay 0.
        main.vibrationManager.Vibrate();
        Assert.Equal(1, host.Haptics.SelectionCount);
        Assert.Equal(main.settings["STORE_PAGE_URL"], main.googlePlayManager.GetStorePageUrl());
        main.alertsManager.ShowAlert(null, "Wired.", null);
        Assert.True(host.Log.Contains(Tovalen.Game.Services.AlertsManager.SHOWN_LOG_PREFIX + "Wired."));
        Assert.Equal("Wired.", host.FindPath("AlertsManager/Panel/Message").GetComponent<Tovalen.Engine.Rendering.TextLabel>()!.Text);
    }

    [Fact]
    public void Initialisation_sets_the_frame_rate_keeps_the_device_awake_and_configures_tweens()
    {
        using var host = new HeadlessHost().Start();

        Assert.Equal(60, host.Device.TargetFrameRate);
        Assert.True(host.Device.IsKeptAwake);
        Assert.True(host.Main.isDeviceSleepSuppressed);
        Assert.False(host.Scene.Tweens.AutoRecycle);
        Assert.False(host.Scene.Tweens.SafeMode);
    }

    [Fact]
    public void Screens_hide_themselves_and_the_splash_shows_once_started()
    {
        using var host = new HeadlessHost().Start();
        var main = host.Main;

        Assert.False(main.navScreenManager.Owner.ActiveSelf);
        Assert.False(main.dialogsScreenManager.Owner.ActiveSelf);
        Assert.False(main.gameScreenManager.Owner.ActiveSelf);
        Assert.False(main.alertsManager.Owner.ActiveSelf);
        Assert.False(main.webViewManager.background.ActiveSelf);
        Assert.Equal(ScreenState.NONE, main.navScreenManager.currentScreenState);
        Assert.True(main.splashScreenManager.isShowing);
        // Exact equality holds while the clock has not moved since the splash appeared, so do not
        // step frames before this check.
        Assert.Equal(main.Now, main.splashShowStartTime);
    }

    /// <summary>
    /// With no insets the safe area ends at half the height, 9.6 units for 1920 pixels, or 100
    /// pixels a unit. A top inset of 90 pixels lowers the header's end by 0.9, from 8.0 to 7.1; a
    /// bottom inset of 60 brings the safe area's end in by 0.6, from 9.6 to 9.0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 8.0f, 9.6f)]
    [InlineData(90f, 60f, 7.1f, 9.0f)]
    public void The_header_publishes_where_it_and_the_safe_area_end(float top, float bottom, float headerEnd, float safeAreaEnd)
    {
        // The safe area is given as x, y, width and height with y counted from the bottom: insets
        // of 90 and 60 give y 60 and height 1770.
        var options = new HeadlessOptions { Screen = new ScreenInfo(1080, 1920, 420f, new Vector4(0, bottom, 1080, 1920 - top - bottom)) };
        using var host = new HeadlessHost(options).Start();

        Assert.Equal(headerEnd, host.Main.navScreenManager.headerEndYPos, 3);
        Assert.Equal(safeAreaEnd, host.Main.navScreenManager.safeAreaEndYPos, 3);
    }
}
