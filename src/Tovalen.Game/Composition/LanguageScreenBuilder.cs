using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Language;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the language screen inside its root and safe area: a title below the header, the scrolling
/// list of language buttons, and the reset button at the bottom. The list scrolls under two bands of the
/// screen's colour (behind the title and the reset button), which hide the buttons that leave its window,
/// since canvases draw without clipping. The bands reach past the safe area so nothing shows in the insets.
/// </summary>
internal sealed class LanguageScreenBuilder
{
    /// <summary>The scene's own texts until the first language change: the English table's.</summary>
    public const string TITLE = "Select Language";
    public const string RESET = "Reset to English";

    public const float TITLE_BAND_HEIGHT = 170f;
    public const float TITLE_FONT_SIZE = 76f;
    public const float TITLE_SIDE_MARGIN = 200f;
    public const float RESET_BAND_HEIGHT = 250f;
    public const float RESET_FONT_SIZE = 50f;
    public const float BUTTON_LABEL_FONT_SIZE = 56f;
    public const float LIST_WIDTH = 720f;

    /// <summary>Canvas units the bands extend beyond the safe area.</summary>
    public const float BAND_OVERHANG = 600f;

    /// <summary>Space below the last button's lower edge at the end of the list.</summary>
    public const float LIST_END_PADDING = 60f;

    // A wide screen is low: the title moves up into the header's line between its buttons and the reset band
    // narrows, so the list keeps most of the height.
    public const float LANDSCAPE_LIST_TOP = SceneLayout.HEADER_HEIGHT + 20f;
    public const float LANDSCAPE_RESET_BAND_HEIGHT = 190f;

    public static readonly Vector2 BUTTON_SIZE = new(640f, 140f);
    public static readonly Vector2 RESET_BUTTON_SIZE = new(600f, 140f);
    public static readonly Color BACKDROP = new(255, 244, 228);
    public static readonly Color RESET_COLOR = new(255, 149, 64);

    private readonly IArtLibrary art;
    private readonly float bannerReserve;
    private readonly ScreenInfo screen;

    /// <param name="bannerReserve">Canvas units kept free at the bottom for the banner, which draws over every screen.</param>
    public LanguageScreenBuilder(IArtLibrary art, float bannerReserve, ScreenInfo screen)
    {
        this.art = art;
        this.screen = screen;
        this.bannerReserve = MathF.Max(0f, bannerReserve);
    }

    /// <summary>Canvas height of the list: down to the last button's lower edge and the end padding.</summary>
    public static float ContentHeight()
        => -LanguageScreenManager.FIRST_BUTTON_Y + LanguageScreenManager.BUTTON_SPACING * (LanguageList.LANG_CODES_ARRAY.Length - 1)
           + BUTTON_SIZE.Y * 0.5f + LIST_END_PADDING;

    /// <summary>Fills the screen (<paramref name="root"/> holds the manager) and its safe area, and returns the parts the manager takes.</summary>
    public LanguageScreenParts Build(SceneObject root, SafeAreaFitter safeAreaFitter)
    {
        // The backdrop on the root covers the whole screen, insets included, and takes the touches the list does not.
        UiBuilder.Image(root, null, BACKDROP);
        var safeArea = safeAreaFitter.Owner;
        var top = SceneLayout.HEADER_HEIGHT + TITLE_BAND_HEIGHT;
        var bottom = RESET_BAND_HEIGHT + bannerReserve;

        var scrollArea = UiBuilder.Rect(safeArea, LanguageScreenManager.SCROLL_AREA, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f),
            new Vector2(0f, (bottom - top) * 0.5f), new Vector2(0f, -(top + bottom)));
        UiBuilder.Image(scrollArea, null, Color.CLEAR);
        var content = UiBuilder.Rect(scrollArea, LanguageScreenManager.CONTENT, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f),
            Vector2.Zero, new Vector2(LIST_WIDTH, ContentHeight()));
        var scroller = scrollArea.AddComponent(new LanguageListScroller(Rect(scrollArea), Rect(content), screen));

        var topBand = UiBuilder.Rect(safeArea, "TopBand", new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 0f),
            new Vector2(0f, -top), new Vector2(0f, top + BAND_OVERHANG));
        UiBuilder.Image(topBand, null, BACKDROP);
        var bottomBand = UiBuilder.Rect(safeArea, "BottomBand", Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 1f),
            new Vector2(0f, bottom), new Vector2(0f, bottom + BAND_OVERHANG));
        UiBuilder.Image(bottomBand, null, BACKDROP);

        var title = UiBuilder.Rect(safeArea, LanguageScreenManager.TITLE_TEXT, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f),
            new Vector2(0f, -SceneLayout.HEADER_HEIGHT), new Vector2(-2f * TITLE_SIDE_MARGIN, TITLE_BAND_HEIGHT));
        var titleText = UiBuilder.Text(title, TITLE, FontCatalog.ROUNDED_900, TITLE_FONT_SIZE, SceneLayout.TEXT_DARK);

        var reset = UiBuilder.Centred(safeArea, LanguageScreenManager.RESET_BUTTON, new Vector2(0.5f, 0f),
            new Vector2(0f, bannerReserve + RESET_BAND_HEIGHT * 0.5f), RESET_BUTTON_SIZE);
        UiBuilder.Image(reset, art.GetSprite(ArtNames.BUTTON_ROUNDED), RESET_COLOR, ImageType.Sliced);
        var resetButton = UiBuilder.Button(reset);
        var resetLabel = UiBuilder.Stretched(reset, LanguageButtonTemplate.LABEL);
        resetLabel.RequireComponent<RectTransform>().SizeDelta = new Vector2(-60f, 0f);
        var resetText = UiBuilder.Text(resetLabel, RESET, FontCatalog.ROUNDED_900, RESET_FONT_SIZE, SceneLayout.TEXT_LIGHT);

        var template = new LanguageButtonTemplate(
            art.GetSprite(ArtNames.LANGUAGE_SELECTED), art.GetSprite(ArtNames.LANGUAGE_DEFAULT), BUTTON_SIZE,
            FontCatalog.ROUNDED_900, BUTTON_LABEL_FONT_SIZE, LanguageButton.DEFAULT_TEXT_COLOR);
        var landscapeTop = LANDSCAPE_LIST_TOP;
        var landscapeBottom = LANDSCAPE_RESET_BAND_HEIGHT;
        var layout = new OrientedRects()
            .Add(Rect(scrollArea), new RectPlacement(new Vector2(0f, (landscapeBottom - landscapeTop) * 0.5f), new Vector2(0f, -(landscapeTop + landscapeBottom))))
            .Add(Rect(topBand), new RectPlacement(new Vector2(0f, -landscapeTop), new Vector2(0f, landscapeTop + BAND_OVERHANG)))
            .Add(Rect(bottomBand), new RectPlacement(new Vector2(0f, landscapeBottom), new Vector2(0f, landscapeBottom + BAND_OVERHANG)))
            .Add(Rect(title), new RectPlacement(Vector2.Zero, new Vector2(-2f * TITLE_SIDE_MARGIN, SceneLayout.HEADER_HEIGHT)))
            .Add(Rect(reset), new RectPlacement(new Vector2(0f, landscapeBottom * 0.5f), RESET_BUTTON_SIZE));
        return new LanguageScreenParts(
            root, safeAreaFitter, Rect(content), scroller, template, resetButton, resetText, titleText, layout);
    }

    private static RectTransform Rect(SceneObject obj) => obj.RequireComponent<RectTransform>();
}
