using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>What the start-up waits on and drives, in the order it does.</summary>
internal sealed record StartupParts(
    SplashScreenManager Splash,
    DataManager Data,
    FirebaseManager Firebase,
    AssetsManager Assets,
    AdjustManager Adjust,
    AdsManager Ads,
    IAlerts Alerts,
    INetworkReachability Network,
    ILocalLevelMaker? LocalLevels = null);
