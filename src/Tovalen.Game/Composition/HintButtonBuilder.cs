using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Physics;
using Tovalen.Engine.Rendering;
using Tovalen.Game.GameScreen;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.Host;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the hint button (a sprite with its caption, count badge and touch area) and the tutorial's
/// controller object. The game screen's layout places and scales the button; the values here are local.
/// </summary>
internal static class HintButtonBuilder
{
    public const string TUTORIAL = "Tutorial";
    public const int ORDER_BUTTON = 20;
    public const int ORDER_TEXT = 21;

    /// <summary>The button art is 520 x 150 pixels; drawn a quarter larger so it is an easy target.</summary>
    public const float BUTTON_SCALE = 1.25f;

    /// <summary>The caption's centre in the art, in art units from the button's centre (x 150 to 400 of 520).</summary>
    public static readonly Vector3 CAPTION_POSITION = new(0.15f, 0f, 0f);

    /// <summary>The count badge's centre in the art, 75 pixels in from the right end.</summary>
    public static readonly Vector3 COUNT_POSITION = new(1.85f, 0f, 0f);
    public const float CAPTION_FONT_SIZE = 56f;
    public const float COUNT_FONT_SIZE = 44f;
    public const int CAPTION_WRAP = 250;
    public static readonly Color CAPTION_COLOR = new(255, 255, 255);
    public static readonly Color COUNT_COLOR = new(226, 112, 22);

    /// <summary>Creates "HintButton" under the game screen's root.</summary>
    public static HintButtonParts Build(SceneObject gameScreenRoot, IArtLibrary art)
    {
        var button = gameScreenRoot.CreateChild(GameScreenManager.HINT_BUTTON_NAME);
        var enabled = Enlarged(art.GetSprite(ArtNames.HINT_BUTTON_ENABLED));
        var renderer = button.AddComponent<SpriteRenderer>();
        renderer.Sprite = enabled;
        renderer.SortingOrder = ORDER_BUTTON;

        var caption = button.CreateChild("LabelText");
        caption.LocalPosition = CAPTION_POSITION * BUTTON_SCALE;
        var label = GameScreenElementsBuilder.Text(caption, HintButton.DEFAULT_CAPTION, CAPTION_FONT_SIZE, CAPTION_COLOR, ORDER_TEXT);
        label.WrapWidth = CAPTION_WRAP;
        var count = button.CreateChild("CountText");
        count.LocalPosition = COUNT_POSITION * BUTTON_SCALE;
        var countLabel = GameScreenElementsBuilder.Text(count, "", COUNT_FONT_SIZE, COUNT_COLOR, ORDER_TEXT);

        button.AddComponent<BoxCollider2D>().Size = enabled.WorldSize;
        var disabled = Enlarged(art.GetSprite(ArtNames.HINT_BUTTON_DISABLED));
        return new HintButtonParts(button, renderer, label, countLabel, enabled, disabled);
    }

    /// <summary>Creates the tutorial's controller object, "Tutorial", under the game screen's root (after the button).</summary>
    public static SceneObject BuildTutorial(SceneObject gameScreenRoot) => gameScreenRoot.CreateChild(TUTORIAL);

    private static Sprite Enlarged(Sprite sprite)
        => new(sprite.Texture, sprite.Source, sprite.Pivot, sprite.PixelsPerUnit / BUTTON_SCALE, sprite.Border);
}
