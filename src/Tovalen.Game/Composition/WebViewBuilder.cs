using Tovalen.Engine.Core;
using Tovalen.Engine.Pages;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the web view: a full-screen background sprite, and a canvas of its own over the screens holding
/// the page viewer, with the look of its pages.
/// </summary>
internal sealed class WebViewBuilder
{
    public const string PAGE = "Page";

    /// <summary>Above the screens and dialogs, below the alerts and the ads.</summary>
    public const int CANVAS_ORDER = 1000;

    // A plain reading face for the pages; the rounded face of the game's titles is too heavy for paragraphs.
    public static readonly FontAsset PAGE_REGULAR = new("PageRegular", new[] { "Noto Sans", "DejaVu Sans" }, 400);
    public static readonly FontAsset PAGE_BOLD = new("PageBold", new[] { "Noto Sans", "DejaVu Sans" }, 700);

    public static readonly PageStyle PAGE_STYLE = new(
        PAGE_REGULAR,
        PAGE_BOLD,
        BodySize: 38f,
        Heading1Size: 60f,
        Heading2Size: 46f,
        Heading3Size: 40f,
        TextColor: SceneLayout.TEXT_DARK,
        HeadingColor: new Color(40, 34, 60),
        LinkColor: new Color(28, 108, 186),
        Padding: 44f,
        BlockGap: 22f,
        ListIndent: 56f,
        MaxColumnWidth: 980f);

    private readonly Scene scene;
    private readonly IArtLibrary art;

    public WebViewBuilder(Scene scene, IArtLibrary art)
    {
        this.scene = scene;
        this.art = art;
    }

    public WebViewParts Build()
    {
        var root = scene.CreateObject(SceneNames.WEB_VIEW_MANAGER);
        var background = root.CreateChild(SceneNames.BACKGROUND);
        var renderer = background.AddComponent<SpriteRenderer>();
        renderer.Sprite = art.GetSprite(ArtNames.WHITE);
        renderer.SortingOrder = SceneLayout.ORDER_WEB_VIEW_BACKGROUND;

        var container = root.CreateChild(SceneNames.CONTAINER);
        var canvas = container.AddComponent<Canvas>();
        canvas.ScaleFactor = 1f;
        canvas.SortingOrder = CANVAS_ORDER;
        var pageObject = UiBuilder.Stretched(container, PAGE);

        // Clear, but it takes the touches that scroll the page and tap its links.
        UiBuilder.Image(pageObject, null, Color.CLEAR);
        var page = pageObject.AddComponent<PageView>();
        return new WebViewParts(root, background, renderer, container, pageObject.RequireComponent<RectTransform>(), page, PAGE_STYLE);
    }
}
