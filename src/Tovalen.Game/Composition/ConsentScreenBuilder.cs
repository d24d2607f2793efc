/*
 * Lays out the privacy question as a coloured backdrop with a centred panel that holds a title, a
 * message and two answer buttons. Build attaches everything beneath the given fitter's owner and
 * makes both answers through one helper, so they differ only in name, label, place and colour. It
 * hooks up no press handling; the two buttons leave in the returned parts, and acting on an answer
 * is up to whoever takes them.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Composition;

/// <summary>Builds the plain consent page inside the terms screen's safe area.</summary>
internal sealed class ConsentScreenBuilder
{
    public const string TITLE = "Your privacy";
    public const string MESSAGE = "Tovalen shows ads and counts how the game is played so it can stay free. "
        + "May we and our partners use your data for personalised ads and analytics?";
    public const string ACCEPT = "Accept";
    public const string DECLINE = "Decline";

    private static readonly Vector2 PANEL_SIZE = new(920f, 1000f);
    private static readonly Vector2 BUTTON_SIZE = new(360f, 130f);
    private static readonly Color BACKDROP = new(255, 244, 228);

    private readonly IArtLibrary art;

    public ConsentScreenBuilder(IArtLibrary art) => this.art = art;

    /// <summary>Fills the terms screen's safe area and returns the parts its manager takes.</summary>
    public TermsScreenParts Build(SafeAreaFitter safeAreaFitter)
    {
        var safeArea = safeAreaFitter.Owner;
        UiBuilder.Image(safeArea, null, BACKDROP);
        var centre = new Vector2(0.5f, 0.5f);
        var panel = UiBuilder.Centred(safeArea, TermsScreenManager.CONSENT, centre, Vector2.Zero, PANEL_SIZE);
        UiBuilder.Image(panel, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced);

        // Anchored to both top corners, so the width is the panel's less 100 (920 gives 820) and
        // the box runs from 60 to 180 below the top edge.
        var title = UiBuilder.Rect(panel, "Title", new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(-100f, 120f));
        UiBuilder.Text(title, TITLE, FontCatalog.ROUNDED_1000, 64f, SceneLayout.TEXT_DARK);
        // Centred 60 above the middle and 520 high, it reaches up to 320, exactly where the
        // title's box ends (500 - 180); a taller message would overlap the title.
        var message = UiBuilder.Centred(panel, "Message", centre, new Vector2(0f, 60f), new Vector2(PANEL_SIZE.X - 120f, 520f));
        UiBuilder.Text(message, MESSAGE, FontCatalog.ROUNDED_900, 44f, SceneLayout.TEXT_DARK);

        var accept = Button(panel, "AcceptButton", ACCEPT, new Vector2(200f, 120f), SceneLayout.ACCENT_GREEN);
        var decline = Button(panel, "DeclineButton", DECLINE, new Vector2(-200f, 120f), SceneLayout.DECLINE_GREY);
        // Both answers have the same type, so swapping them here would compile and silently
        // reverse the player's choice.
        return new TermsScreenParts(safeAreaFitter, accept, decline);
    }

    /// <summary>
    /// The position is measured from the panel's bottom centre to the button's own centre. At x of
    /// 200 and -200 with a width of 360, the two buttons leave a gap of 40 between them.
    /// </summary>
    private UIButton Button(SceneObject panel, string name, string label, Vector2 position, Color color)
    {
        var obj = UiBuilder.Rect(panel, name, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), position, BUTTON_SIZE);
        UiBuilder.Image(obj, art.GetSprite(ArtNames.BUTTON_ROUNDED), color, ImageType.Sliced);
        var button = UiBuilder.Button(obj);
        UiBuilder.Text(UiBuilder.Stretched(obj, "Label"), label, FontCatalog.ROUNDED_1000, 50f, SceneLayout.TEXT_LIGHT);
        return button;
    }
}
