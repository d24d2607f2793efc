using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Pause;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the pause cover inside its root: an opaque backdrop over the whole screen (the pictures must not show
/// while the clock waits), a card, the title and a column of three buttons. Positions are canvas units from the
/// safe area's centre, with places of their own on a wide screen.
/// </summary>
internal sealed class PauseScreenBuilder
{
    /// <summary>The scene's own texts until the first language change: the English table's.</summary>
    public const string PAUSED_TEXT = "Paused";
    public const string RESUME_TEXT = "Resume";
    public const string SETTINGS_TEXT = "Settings";
    public const string HELP_TEXT = "Help";

    public static readonly Vector2 CARD_SIZE = new(820f, 860f);
    public static readonly Vector2 TITLE_POSITION = new(0f, 290f);
    public static readonly Vector2 TITLE_SIZE = new(740f, 150f);
    public const float TITLE_FONT_SIZE = 84f;
    public static readonly Vector2 RESUME_POSITION = new(0f, 80f);
    public static readonly Vector2 SETTINGS_POSITION = new(0f, -110f);
    public static readonly Vector2 HELP_POSITION = new(0f, -280f);
    public static readonly Vector2 RESUME_SIZE = new(600f, 170f);
    public static readonly Vector2 BUTTON_SIZE = new(540f, 140f);
    public const float RESUME_FONT_SIZE = 72f;
    public const float BUTTON_FONT_SIZE = 58f;

    // A wide screen is low: the column moves up and closes up, clear of the banner below it.
    public static readonly RectPlacement LANDSCAPE_CARD = new(new Vector2(0f, 40f), new Vector2(820f, 700f));
    public static readonly RectPlacement LANDSCAPE_TITLE = new(new Vector2(0f, 300f), TITLE_SIZE);
    public static readonly RectPlacement LANDSCAPE_RESUME = new(new Vector2(0f, 125f), RESUME_SIZE);
    public static readonly RectPlacement LANDSCAPE_SETTINGS = new(new Vector2(0f, -45f), BUTTON_SIZE);
    public static readonly RectPlacement LANDSCAPE_HELP = new(new Vector2(0f, -200f), BUTTON_SIZE);

    /// <summary>The button art's shadow sits under its face, so captions are lifted to the face's middle.</summary>
    public static readonly Vector2 CAPTION_OFFSET = new(0f, 8f);

    public static readonly Color BACKDROP_COLOR = new(238, 226, 250);
    public static readonly Color TITLE_COLOR = new(124, 92, 220);

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    private readonly IArtLibrary art;
    private readonly ScreenInfo screen;

    public PauseScreenBuilder(IArtLibrary art, ScreenInfo screen)
    {
        this.art = art;
        this.screen = screen;
    }

    /// <summary>Adds the cover's root under <paramref name="canvas"/> and returns the parts its manager takes, the root among them.</summary>
    public PauseScreenParts Build(SceneObject canvas)
    {
        var root = UiBuilder.Stretched(canvas, PauseScreenNames.ROOT);

        // The backdrop fills the root, not the safe area, so the insets are covered too.
        var backdrop = UiBuilder.Stretched(root, PauseScreenNames.BACKDROP);
        UiBuilder.Image(backdrop, null, BACKDROP_COLOR);
        var safeAreaFitter = UiBuilder.Stretched(root, SceneNames.SAFE_AREA).AddComponent(new SafeAreaFitter(screen));
        var safeArea = safeAreaFitter.Owner;
        var card = UiBuilder.Centred(safeArea, PauseScreenNames.CARD, CENTRE, Vector2.Zero, CARD_SIZE);
        UiBuilder.Image(card, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced, raycastTarget: false);
        var title = UiBuilder.Centred(safeArea, PauseScreenNames.TITLE, CENTRE, TITLE_POSITION, TITLE_SIZE);
        var titleText = UiBuilder.Text(title, PAUSED_TEXT, FontCatalog.ROUNDED_1000, TITLE_FONT_SIZE, TITLE_COLOR);

        var (resume, resumeLabel) = Button(safeArea, PauseScreenNames.RESUME_BUTTON, RESUME_POSITION, RESUME_SIZE, SceneLayout.ACCENT_GREEN, RESUME_TEXT, RESUME_FONT_SIZE);
        resume.IsEscapeTarget = true;
        var (settings, settingsLabel) = Button(safeArea, PauseScreenNames.SETTINGS_BUTTON, SETTINGS_POSITION, BUTTON_SIZE, SceneLayout.ACCENT_BLUE, SETTINGS_TEXT, BUTTON_FONT_SIZE);
        var (help, helpLabel) = Button(safeArea, PauseScreenNames.HELP_BUTTON, HELP_POSITION, BUTTON_SIZE, SceneLayout.ACCENT_BLUE, HELP_TEXT, BUTTON_FONT_SIZE);
        var layout = new OrientedRects()
            .Add(Rect(card), LANDSCAPE_CARD)
            .Add(Rect(title), LANDSCAPE_TITLE)
            .Add(Rect(resume.Owner), LANDSCAPE_RESUME)
            .Add(Rect(settings.Owner), LANDSCAPE_SETTINGS)
            .Add(Rect(help.Owner), LANDSCAPE_HELP);
        return new PauseScreenParts(root, safeAreaFitter, titleText, resume, resumeLabel, settings, settingsLabel, help, helpLabel, layout);
    }

    private static RectTransform Rect(SceneObject obj) => obj.RequireComponent<RectTransform>();

    private (UIButton Button, TextLabel Caption) Button(SceneObject parent, string name, Vector2 position, Vector2 size, Color color, string text, float fontSize)
    {
        var obj = UiBuilder.Centred(parent, name, CENTRE, position, size);
        UiBuilder.Image(obj, art.GetSprite(ArtNames.BUTTON_ROUNDED), color, ImageType.Sliced);
        var button = UiBuilder.Button(obj);
        var caption = UiBuilder.Rect(obj, PauseScreenNames.CAPTION, Vector2.Zero, Vector2.One, CENTRE, CAPTION_OFFSET, Vector2.Zero);
        var label = UiBuilder.Text(caption, text, FontCatalog.ROUNDED_1000, fontSize, SceneLayout.TEXT_LIGHT);
        return (button, label);
    }
}
