using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Core;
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
        Assert.Same(main, main.assetsManager.mainManager);
        Assert.Same(main, main.dataManager.mainManager);
        Assert.Same(main, main.webReqManager.mainManager);
        Assert.Same(main, main.firebaseManager.mainManager);
        Assert.Same(main, main.adjustManager.mainManager);
        Assert.Same(main, main.googlePlayManager.mainManager);
        Assert.Same(main, main.alertsManager.mainManager);
        Assert.Same(main, main.audioManager.mainManager);
        Assert.Same(main, main.vibrationManager.mainManager);
        Assert.Same(main, main.authManager.mainManager);
        Assert.Same(main, main.adsManager.mainManager);
        Assert.Same(main, main.webViewManager.mainManager);
        Assert.Same(main, main.canvasUIManager.mainManager);
        Assert.Same(main, main.termsScreenManager.mainManager);
        Assert.Same(main, main.dialogsScreenManager.mainManager);
        Assert.Same(main, main.navScreenManager.mainManager);
        Assert.Same(main, main.languageScreenManager.mainManager);
        Assert.Same(main, main.gameWinScreenManager.mainManager);
        Assert.Same(main, main.levelWinScreenManager.mainManager);
        Assert.Same(main, main.splashScreenManager.mainManager);

        // The game screen takes its parts and collaborators rather than the coordinator; its Init makes its level rules.
        Assert.NotNull(main.gameScreenManager.levelSession);

        // Later parts take references from earlier ones, so the order shows in what they hold.
        Assert.Same(main.webReqManager, main.dataManager.webReqManager);
        Assert.Same(main.adjustManager, main.webReqManager.adjustManager);
        Assert.Equal(-1, main.assetsManager.loadedLevelAssetsNum);
        Assert.Equal(2_041_200, main.assetsManager.bytePool.Length);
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
        Assert.Equal(main.Now, main.splashShowStartTime);
    }

    [Theory]
    [InlineData(0f, 0f, 8.0f, 9.6f)]
    [InlineData(90f, 60f, 7.1f, 9.0f)]
    public void The_header_publishes_where_it_and_the_safe_area_end(float top, float bottom, float headerEnd, float safeAreaEnd)
    {
        var options = new HeadlessOptions { Screen = new ScreenInfo(1080, 1920, 420f, new Vector4(0, bottom, 1080, 1920 - top - bottom)) };
        using var host = new HeadlessHost(options).Start();

        Assert.Equal(headerEnd, host.Main.navScreenManager.headerEndYPos, 3);
        Assert.Equal(safeAreaEnd, host.Main.navScreenManager.safeAreaEndYPos, 3);
    }
}
