using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the level-complete and game-complete screens inside their roots' safe areas. Neither has a backdrop
/// of its own: the level-complete screen sits over the game screen's turning sunray and confetti, so it only
/// adds a star, a ribbon under the title, the progress line and the Continue button. The game-complete
/// screen may also come up straight from the start-up over the plain world colour, so it brings its own card,
/// with the star sitting on its upper edge.
/// Positions are canvas units from the safe area's centre.
/// </summary>
internal sealed class LevelWinScreenBuilder
{
    /// <summary>The scene's own texts until the first language change: the English table's.</summary>
    public const string LEVEL_COMPLETE_TEXT = "Level Complete!";
    public const string CONTINUE_TEXT = "Continue";
    public const string GAME_COMPLETED_TEXT = "Congratulations!";
    public const string GAME_COMPLETED_DESC_TEXT = "You have completed all levels. New levels are coming soon!";

    public const string STAR = "Star";
    public const string RIBBON = "Ribbon";
    public const string CARD = "Card";

    public static readonly Vector2 STAR_POSITION = new(0f, 430f);
    public static readonly Vector2 STAR_SIZE = new(340f, 340f);
    public static readonly Vector2 RIBBON_POSITION = new(0f, 150f);
    public static readonly Vector2 RIBBON_SIZE = new(980f, 250f);
    public static readonly Vector2 CONGRATULATIONS_SIZE = new(920f, 230f);
    public const float CONGRATULATIONS_FONT_SIZE = 80f;
    public static readonly Vector2 LOADING_POSITION = new(0f, -80f);
    public static readonly Vector2 LOADING_SIZE = new(920f, 110f);
    public const float LOADING_FONT_SIZE = 50f;
    public static readonly Vector2 CONTINUE_POSITION = new(0f, -280f);
    public static readonly Vector2 CONTINUE_SIZE = new(640f, 190f);
    public const float CONTINUE_FONT_SIZE = 80f;

    /// <summary>The button art's shadow sits under its face, so the caption is lifted to the face's middle.</summary>
    public static readonly Vector2 CONTINUE_TEXT_OFFSET = new(0f, 8f);

    public static readonly Vector2 CARD_SIZE = new(940f, 760f);
    public static readonly Vector2 CARD_STAR_POSITION = new(0f, 380f);
    public static readonly Vector2 CARD_STAR_SIZE = new(300f, 300f);
    public static readonly Vector2 GAME_CONGRATULATIONS_POSITION = new(0f, 140f);
    public static readonly Vector2 GAME_CONGRATULATIONS_SIZE = new(860f, 150f);
    public const float GAME_CONGRATULATIONS_FONT_SIZE = 80f;
    public static readonly Vector2 SUB_TEXT_POSITION = new(0f, -120f);
    public static readonly Vector2 SUB_TEXT_SIZE = new(800f, 300f);
    public const float SUB_TEXT_FONT_SIZE = 52f;
    public const int SUB_TEXT_WRAP = 780;

    // A wide screen is low: the same pieces, a little smaller and closer, fit its height with insets.
    public static readonly RectPlacement LANDSCAPE_STAR = new(new Vector2(0f, 300f), new Vector2(240f, 240f));
    public static readonly RectPlacement LANDSCAPE_RIBBON = new(new Vector2(0f, 90f), new Vector2(980f, 200f));
    public static readonly RectPlacement LANDSCAPE_CONGRATULATIONS = new(new Vector2(0f, 90f), new Vector2(920f, 180f));
    public static readonly RectPlacement LANDSCAPE_LOADING = new(new Vector2(0f, -65f), new Vector2(920f, 90f));

    /// <summary>High enough that a banner under the safe area's lower edge leaves the button whole.</summary>
    public static readonly RectPlacement LANDSCAPE_CONTINUE = new(new Vector2(0f, -210f), new Vector2(520f, 155f));
    public static readonly RectPlacement LANDSCAPE_CARD = new(new Vector2(0f, -20f), new Vector2(1000f, 620f));
    public static readonly RectPlacement LANDSCAPE_CARD_STAR = new(new Vector2(0f, 280f), new Vector2(240f, 240f));
    public static readonly RectPlacement LANDSCAPE_GAME_CONGRATULATIONS = new(new Vector2(0f, 120f), new Vector2(900f, 140f));
    public static readonly RectPlacement LANDSCAPE_SUB_TEXT = new(new Vector2(0f, -110f), new Vector2(820f, 260f));

    public static readonly Color RIBBON_COLOR = new(124, 92, 220);
    public static readonly Color LOADING_COLOR = new(88, 58, 140);
    public static readonly Color TITLE_COLOR = new(124, 92, 220);

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    private readonly IArtLibrary art;

    public LevelWinScreenBuilder(IArtLibrary art) => this.art = art;

    /// <summary>Fills the level-complete screen's safe area and returns the parts its manager takes.</summary>
    public LevelWinScreenParts BuildLevelWin(SceneObject root, SafeAreaFitter safeAreaFitter)
    {
        var safeArea = safeAreaFitter.Owner;
        var star = Picture(safeArea, STAR, ArtNames.CHEER_STAR, STAR_POSITION, STAR_SIZE);

        var ribbon = UiBuilder.Centred(safeArea, RIBBON, CENTRE, RIBBON_POSITION, RIBBON_SIZE);
        UiBuilder.Image(ribbon, art.GetSprite(ArtNames.PANEL_ROUNDED), RIBBON_COLOR, ImageType.Sliced, raycastTarget: false);
        var title = UiBuilder.Centred(safeArea, LevelWinScreenManager.CONGRATULATIONS_TEXT, CENTRE, RIBBON_POSITION, CONGRATULATIONS_SIZE);
        var titleText = UiBuilder.Text(title, LEVEL_COMPLETE_TEXT, FontCatalog.ROUNDED_1000, CONGRATULATIONS_FONT_SIZE, SceneLayout.TEXT_LIGHT);

        var loading = UiBuilder.Centred(safeArea, LevelWinScreenManager.LOADING_TEXT, CENTRE, LOADING_POSITION, LOADING_SIZE);
        var loadingText = UiBuilder.Text(loading, "", FontCatalog.ROUNDED_900, LOADING_FONT_SIZE, LOADING_COLOR);

        var button = UiBuilder.Centred(safeArea, LevelWinScreenManager.CONTINUE_BUTTON, CENTRE, CONTINUE_POSITION, CONTINUE_SIZE);
        UiBuilder.Image(button, art.GetSprite(ArtNames.BUTTON_ROUNDED), SceneLayout.ACCENT_GREEN, ImageType.Sliced);
        var continueButton = UiBuilder.Button(button);
        continueButton.IsDefaultFocus = true;
        var caption = UiBuilder.Rect(button, LevelWinScreenManager.CONTINUE_BUTTON_TEXT, Vector2.Zero, Vector2.One, CENTRE, CONTINUE_TEXT_OFFSET, Vector2.Zero);
        var captionText = UiBuilder.Text(caption, CONTINUE_TEXT, FontCatalog.ROUNDED_1000, CONTINUE_FONT_SIZE, SceneLayout.TEXT_LIGHT);
        var layout = new OrientedRects()
            .Add(Rect(star), LANDSCAPE_STAR)
            .Add(Rect(ribbon), LANDSCAPE_RIBBON)
            .Add(Rect(title), LANDSCAPE_CONGRATULATIONS)
            .Add(Rect(loading), LANDSCAPE_LOADING)
            .Add(Rect(button), LANDSCAPE_CONTINUE);
        return new LevelWinScreenParts(root, safeAreaFitter, titleText, loadingText, continueButton, captionText, layout);
    }

    /// <summary>Fills the game-complete screen's safe area and returns the parts its manager takes.</summary>
    public GameWinScreenParts BuildGameWin(SceneObject root, SafeAreaFitter safeAreaFitter)
    {
        var safeArea = safeAreaFitter.Owner;
        var card = UiBuilder.Centred(safeArea, CARD, CENTRE, Vector2.Zero, CARD_SIZE);
        UiBuilder.Image(card, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced, raycastTarget: false);
        var star = Picture(safeArea, STAR, ArtNames.CHEER_STAR, CARD_STAR_POSITION, CARD_STAR_SIZE);

        var title = UiBuilder.Centred(safeArea, GameWinScreenManager.CONGRATULATIONS_TEXT, CENTRE, GAME_CONGRATULATIONS_POSITION, GAME_CONGRATULATIONS_SIZE);
        var titleText = UiBuilder.Text(title, GAME_COMPLETED_TEXT, FontCatalog.ROUNDED_1000, GAME_CONGRATULATIONS_FONT_SIZE, TITLE_COLOR);
        var sub = UiBuilder.Centred(safeArea, GameWinScreenManager.SUB_TEXT, CENTRE, SUB_TEXT_POSITION, SUB_TEXT_SIZE);
        var subText = UiBuilder.Text(sub, GAME_COMPLETED_DESC_TEXT, FontCatalog.ROUNDED_900, SUB_TEXT_FONT_SIZE, SceneLayout.TEXT_DARK);
        subText.WrapWidth = SUB_TEXT_WRAP;
        var layout = new OrientedRects()
            .Add(Rect(card), LANDSCAPE_CARD)
            .Add(Rect(star), LANDSCAPE_CARD_STAR)
            .Add(Rect(title), LANDSCAPE_GAME_CONGRATULATIONS)
            .Add(Rect(sub), LANDSCAPE_SUB_TEXT);
        return new GameWinScreenParts(root, safeAreaFitter, titleText, subText, layout);
    }

    private SceneObject Picture(SceneObject parent, string name, string spriteName, Vector2 position, Vector2 size)
    {
        var obj = UiBuilder.Centred(parent, name, CENTRE, position, size);
        UiBuilder.Image(obj, art.GetSprite(spriteName), Color.WHITE, raycastTarget: false).PreserveAspect = true;
        return obj;
    }

    private static RectTransform Rect(SceneObject obj) => obj.RequireComponent<RectTransform>();
}
