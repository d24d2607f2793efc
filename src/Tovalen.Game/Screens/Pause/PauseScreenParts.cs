using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens.Pause;

/// <summary>What the pause cover's builder made: its root, its safe area, the title, the three buttons with their captions, and their places on a wide screen.</summary>
internal sealed record PauseScreenParts(
    SceneObject Root,
    SafeAreaFitter SafeArea,
    TextLabel Title,
    UIButton ResumeButton,
    TextLabel ResumeLabel,
    UIButton SettingsButton,
    TextLabel SettingsLabel,
    UIButton HelpButton,
    TextLabel HelpLabel,
    OrientedRects? Layout = null);
