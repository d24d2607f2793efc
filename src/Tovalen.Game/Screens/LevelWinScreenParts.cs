using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>
/// What the level-complete screen's builder made: its safe area, title, progress line and Continue button, and the
/// pieces' places on a wide screen.
/// </summary>
internal sealed record LevelWinScreenParts(
    SceneObject Root, SafeAreaFitter SafeArea, TextLabel CongratulationsText, TextLabel LoadingText, UIButton ContinueButton, TextLabel ContinueButtonText,
    OrientedRects? Layout = null);
