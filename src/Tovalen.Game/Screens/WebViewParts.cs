using Tovalen.Engine.Core;
using Tovalen.Engine.Pages;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens;

/// <summary>
/// What the web view's builder made: the full-screen background, the container (a canvas of its own over the
/// screens) and, inside it, the page viewer's element with the look its pages take.
/// </summary>
internal sealed record WebViewParts(
    SceneObject Root,
    SceneObject Background,
    SpriteRenderer BackgroundRenderer,
    SceneObject Container,
    RectTransform PageRect,
    PageView Page,
    PageStyle PageStyle);
