using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>What moving from level to level and the resume rule use.</summary>
internal sealed record LevelFlowParts(
    GameScreenManager GameScreen,
    AudioManager Audio,
    AssetsManager Assets,
    LevelWinScreenManager LevelWin,
    DataManager Data,
    AdsManager Ads,
    NavScreenManager Nav,
    DialogsScreenManager Dialogs);
