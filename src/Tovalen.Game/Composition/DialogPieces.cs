using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using N = Tovalen.Game.Screens.Dialogs.PromptDialogNames;

namespace Tovalen.Game.Composition;

/// <summary>
/// The pieces the daily reward, prompt and settings dialogs and the toast are made of, in the look of the lost-level
/// dialogs: a rounded white panel, a red title at its top, dark messages, rounded buttons with white labels and a
/// grey close cross in the top right corner. Positions are canvas units from the parent's centre, y up.
/// </summary>
internal sealed class DialogPieces
{
    public const float TITLE_FONT_SIZE = 70f;
    public const float MESSAGE_FONT_SIZE = LostLevelDialogsBuilder.MESSAGE_FONT_SIZE;
    public const float BUTTON_FONT_SIZE = LostLevelDialogsBuilder.BUTTON_FONT_SIZE;
    public const float TITLE_TOP_MARGIN = 50f;
    public const float TITLE_HEIGHT = 150f;
    public const float SIDE_MARGIN = LostLevelDialogsBuilder.SIDE_MARGIN;
    public static readonly Vector2 BUTTON_SIZE = LostLevelDialogsBuilder.BUTTON_SIZE;
    public static readonly Vector2 EXIT_BUTTON_SIZE = LostLevelDialogsBuilder.EXIT_BUTTON_SIZE;
    public static readonly Vector2 EXIT_BUTTON_INSET = LostLevelDialogsBuilder.EXIT_BUTTON_INSET;
    public static readonly Vector2 VIDEO_ICON_SIZE = LostLevelDialogsBuilder.VIDEO_ICON_SIZE;
    public static readonly Color TITLE_COLOR = LostLevelDialogsBuilder.TITLE_COLOR;
    public static readonly Color EXIT_TINT = LostLevelDialogsBuilder.EXIT_TINT;
    public static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    private readonly IArtLibrary art;

    public DialogPieces(IArtLibrary art) => this.art = art;

    public IArtLibrary Art => art;

    public SceneObject Panel(SceneObject parent, string name, Vector2 size)
    {
        var dialog = UiBuilder.Centred(parent, name, CENTRE, Vector2.Zero, size);
        UiBuilder.Image(dialog, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced);
        return dialog;
    }

    /// <summary>The title along the panel's top, clear of the close cross on both sides, with room for two lines.</summary>
    public static TextLabel Title(SceneObject dialog, string text)
    {
        var clearOfExit = -EXIT_BUTTON_INSET.X + (EXIT_BUTTON_SIZE.X * 0.5f);
        var title = UiBuilder.Rect(dialog, N.TITLE_TEXT, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f),
            new Vector2(0f, -TITLE_TOP_MARGIN), new Vector2(-2f * clearOfExit, TITLE_HEIGHT));
        return UiBuilder.Text(title, text, FontCatalog.ROUNDED_1000, TITLE_FONT_SIZE, TITLE_COLOR);
    }

    public static TextLabel Message(SceneObject dialog, string name, string text, Vector2 position, Vector2 size, TextAlignment alignment = TextAlignment.Center)
    {
        var message = UiBuilder.Centred(dialog, name, CENTRE, position, size);
        return UiBuilder.Text(message, text, FontCatalog.ROUNDED_900, MESSAGE_FONT_SIZE, SceneLayout.TEXT_DARK, alignment);
    }

    public (UIButton Button, UIImage Image) Button(SceneObject parent, string name, Vector2 position, Vector2 size, Color color)
    {
        var obj = UiBuilder.Centred(parent, name, CENTRE, position, size);
        var image = UiBuilder.Image(obj, art.GetSprite(ArtNames.BUTTON_ROUNDED), color, ImageType.Sliced);
        return (UiBuilder.Button(obj), image);
    }

    /// <summary>A label over the whole button, or over its part right of an icon.</summary>
    public static TextLabel Label(UIButton button, string text, Color color, float leftInset = 0f, float rightInset = 0f, float fontSize = BUTTON_FONT_SIZE)
    {
        var label = UiBuilder.Rect(button.Owner, N.LABEL, Vector2.Zero, Vector2.One, CENTRE,
            new Vector2((leftInset - rightInset) * 0.5f, 0f), new Vector2(-leftInset - rightInset, 0f));
        return UiBuilder.Text(label, text, FontCatalog.ROUNDED_1000, fontSize, color);
    }

    public UIImage Icon(SceneObject parent, string name, string sprite, Vector2 position, Vector2 size, Color? tint = null)
    {
        var icon = UiBuilder.Centred(parent, name, CENTRE, position, size);
        var image = UiBuilder.Image(icon, art.GetSprite(sprite), tint ?? Color.WHITE, raycastTarget: false);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>The grey cross in the panel's top right corner; Escape presses it.</summary>
    public UIButton Exit(SceneObject dialog, Vector2? size = null, Vector2? inset = null)
    {
        var exit = UiBuilder.Centred(dialog, N.EXIT_BUTTON, Vector2.One, inset ?? EXIT_BUTTON_INSET, size ?? EXIT_BUTTON_SIZE);
        UiBuilder.Image(exit, art.GetSprite(ArtNames.CLOSE_ICON), EXIT_TINT).PreserveAspect = true;
        var button = UiBuilder.Button(exit);
        button.IsEscapeTarget = true;
        return button;
    }
}
