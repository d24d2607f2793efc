/*
 * Creates the alert popup's scene objects in a single Build call: a root with its own canvas, a
 * dim image stretched over it, and a centred panel holding a title, a message and two buttons. All
 * the texts start empty and both buttons start at the same place, so the holder of the returned
 * parts fills in the words and arranges the buttons. Art comes from the library passed in, and
 * measurements from SceneLayout and the default AlertLayout.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using Tovalen.Game.Services;

namespace Tovalen.Game.Composition;

/// <summary>Builds the alert layer: its own canvas over everything, a dimmed backdrop and one panel.</summary>
internal sealed class AlertLayerBuilder
{
    public const string DIM = "Dim";
    public const string PANEL = "Panel";
    public const string TITLE = "Title";
    public const string MESSAGE = "Message";
    public const string BUTTON = "Button";
    /// <summary>
    /// Used under both buttons, so a lookup by name has to go through the button first:
    /// "Button/Label" or "SecondButton/Label".
    /// </summary>
    public const string BUTTON_LABEL = "Label";
    public const string SECOND_BUTTON = "SecondButton";

    private readonly Scene scene;
    private readonly IArtLibrary art;

    public AlertLayerBuilder(Scene scene, IArtLibrary art)
    {
        this.scene = scene;
        this.art = art;
    }

    /// <summary>Makes the layer and returns the pieces its <see cref="AlertsManager"/> works on, the root it sits on among them.</summary>
    public AlertLayerParts Build()
    {
        var root = scene.CreateObject(SceneNames.ALERTS_MANAGER);
        root.AddComponent<Canvas>().SortingOrder = SceneLayout.ALERTS_CANVAS_ORDER;
        root.AddComponent<RectTransform>().Stretch();

        var dim = UiBuilder.Stretched(root, DIM);
        var dimImage = UiBuilder.Image(dim, null, SceneLayout.ALERT_DIM);

        var layout = AlertLayout.DEFAULT;
        var centre = new Vector2(0.5f, 0.5f);
        var panel = UiBuilder.Centred(root, PANEL, centre, Vector2.Zero, new Vector2(SceneLayout.ALERT_WIDTH, layout.BaseHeight));
        UiBuilder.Image(panel, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced);

        // The anchors span the panel's top edge, so the width of -80 is relative to the panel: 40
        // units stay clear on each side. The title hangs 30 units below the edge and follows it
        // when the panel's height changes.
        var title = UiBuilder.Rect(panel, TITLE, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f),
            new Vector2(0f, -30f), new Vector2(-80f, layout.TitleHeight));
        var titleLabel = UiBuilder.Text(title, "", FontCatalog.ROUNDED_1000, SceneLayout.ALERT_TITLE_FONT_SIZE, SceneLayout.TEXT_DARK);

        // Unlike the title, the message has a fixed width, 50 units clear on each side of a panel
        // ALERT_WIDTH wide.
        var message = UiBuilder.Centred(panel, MESSAGE, centre, Vector2.Zero, new Vector2(SceneLayout.ALERT_WIDTH - 100f, SceneLayout.ALERT_MESSAGE_HEIGHT));
        var messageLabel = UiBuilder.Text(message, "", FontCatalog.ROUNDED_900, SceneLayout.ALERT_MESSAGE_FONT_SIZE, SceneLayout.TEXT_DARK);

        // Anchored to the panel's bottom edge but placed by its own centre, hence half the
        // layout's button height plus 10: a ButtonHeight of 100 would put the centre 60 units up.
        var button = UiBuilder.Rect(panel, BUTTON, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f),
            new Vector2(0f, layout.ButtonHeight * 0.5f + 10f), SceneLayout.ALERT_BUTTON_SIZE);
        UiBuilder.Image(button, art.GetSprite(ArtNames.BUTTON_ROUNDED), SceneLayout.ACCENT_BLUE, ImageType.Sliced);
        var press = UiBuilder.Button(button);

        // Escape answers an alert as its way back would: the second button where there is one, else the only one.
        press.IsEscapeTarget = true;
        var label = UiBuilder.Stretched(button, BUTTON_LABEL);
        var buttonLabel = UiBuilder.Text(label, "", FontCatalog.ROUNDED_1000, SceneLayout.ALERT_BUTTON_FONT_SIZE, SceneLayout.TEXT_LIGHT);

        // Same anchors, position and size as the first button, so the two overlap until one is
        // moved or hidden.
        var second = UiBuilder.Rect(panel, SECOND_BUTTON, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f),
            new Vector2(0f, layout.ButtonHeight * 0.5f + 10f), SceneLayout.ALERT_BUTTON_SIZE);
        UiBuilder.Image(second, art.GetSprite(ArtNames.BUTTON_ROUNDED), SceneLayout.DECLINE_GREY, ImageType.Sliced);
        var secondPress = UiBuilder.Button(second);
        secondPress.IsEscapeTarget = true;
        var secondLabel = UiBuilder.Stretched(second, BUTTON_LABEL);
        var secondButtonLabel = UiBuilder.Text(secondLabel, "", FontCatalog.ROUNDED_1000, SceneLayout.ALERT_BUTTON_FONT_SIZE, SceneLayout.TEXT_LIGHT);

        // Layout travels with the parts so that later resizing works from the same heights the
        // objects were built with.
        return new AlertLayerParts
        {
            Root = root,
            Dim = dimImage,
            Panel = panel.RequireComponent<RectTransform>(),
            Title = titleLabel,
            Message = messageLabel,
            MessageRect = message.RequireComponent<RectTransform>(),
            Button = press,
            ButtonLabel = buttonLabel,
            SecondButton = secondPress,
            SecondButtonLabel = secondButtonLabel,
            Layout = layout,
        };
    }
}
