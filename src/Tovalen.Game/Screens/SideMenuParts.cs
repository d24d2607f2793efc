using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Screens;

/// <summary>
/// What the side menu's builder made: the menu itself, its dimmed background (a button that closes it), the
/// sliding panel with its close button, and the template its entries are made from at run time.
/// </summary>
internal sealed record SideMenuParts(
    SceneObject Root,
    UIImage BackgroundImage,
    UIButton BackgroundButton,
    RectTransform Menu,
    RectTransform CloseButtonRect,
    UIButton CloseButton,
    SideMenuButtonTemplate ButtonTemplate);
