using Tovalen.Engine.Randomness;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// The game screen's collaborators, given once when it is made; it hands its elements what each of them uses.
/// <see cref="PlayCover"/> says what other than the dialog layer is over the level.
/// </summary>
internal sealed record GameScreenServices(
    IRandomSource Random,
    CameraManager Camera,
    AssetsManager Assets,
    DataManager Data,
    PlayerProgress Progress,
    LevelWinScreenManager LevelWin,
    GameWinScreenManager GameWin,
    NavScreenManager Nav,
    AdsManager Ads,
    FirebaseManager Firebase,
    AdjustManager Adjust,
    AudioManager Audio,
    VibrationManager Vibration,
    IPlayCover PlayCover,
    IAlerts Alerts);
