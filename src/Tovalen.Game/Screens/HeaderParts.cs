using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>What the header bar's builder made: its safe area, the header with its exit and menu buttons, and the side menu.</summary>
internal sealed record HeaderParts(SceneObject Root, SafeAreaFitter SafeArea, RectTransform Header, UIButton ExitButton, UIButton MenuButton, SideMenuParts SideMenu);
