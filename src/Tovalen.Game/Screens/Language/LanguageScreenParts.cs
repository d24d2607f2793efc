using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Language;

namespace Tovalen.Game.Screens.Language;

/// <summary>
/// What the language screen's builder made: its safe area, the scrolling list with the content the buttons
/// go into and the template they are made from, the title and the reset button, and their places on a wide screen.
/// </summary>
internal sealed record LanguageScreenParts(
    SceneObject Root,
    SafeAreaFitter SafeArea,
    RectTransform Content,
    LanguageListScroller ListScroller,
    LanguageButtonTemplate ButtonTemplate,
    UIButton ResetButton,
    TextLabel ResetButtonText,
    TextLabel TitleText,
    OrientedRects? Layout = null);
