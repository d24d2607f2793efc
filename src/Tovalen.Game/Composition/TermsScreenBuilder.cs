/*
 * Lays out two page groups, licence and privacy, as siblings that both stretch over the same safe
 * area. Build assembles each group from the same helpers: Header and Footer pin a band to the
 * group's top and bottom edge, and Button places a labelled button in a footer. No click handler
 * is attached and neither group is hidden here; the finished pieces go back to the caller in one
 * TermsScreenParts.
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

/// <summary>
/// Builds the terms screen inside its safe area: for each of the two pages a header band with the page's
/// title and a footer band with its buttons; the page itself shows between them, in the web view.
/// </summary>
internal sealed class TermsScreenBuilder
{
    public const string LICENSE_TITLE = "Welcome to Tovalen";
    public const string PRIVACY_TITLE = "Your privacy";
    public const string ACCEPT = "Accept";
    public const string DECLINE = "Decline";

    public const float HEADER_HEIGHT = 150f;
    public const float FOOTER_HEIGHT = 190f;
    public const float TITLE_FONT_SIZE = 60f;
    public const float BUTTON_FONT_SIZE = 50f;
    public const float RULE_HEIGHT = 4f;

    /// <summary>Centre of a footer button from the footer's middle, when there are two.</summary>
    public const float BUTTON_OFFSET = 230f;

    /// <summary>
    /// With two buttons at ±230, each 400 wide, they span -430 to -30 and 30 to 430, which leaves a
    /// gap of 60. A width of 460 or more would make them touch. The height of 130 leaves 30 above
    /// and below in the 190 footer.
    /// </summary>
    private static readonly Vector2 BUTTON_SIZE = new(400f, 130f);
    private static readonly Color BAND = SceneLayout.WORLD_BACKGROUND;
    private static readonly Color RULE = new(60, 52, 80, 40);

    private readonly IArtLibrary art;

    public TermsScreenBuilder(IArtLibrary art) => this.art = art;

    /// <summary>Fills the terms screen's safe area and returns the parts its manager takes.</summary>
    public TermsScreenParts Build(SceneObject root, SafeAreaFitter safeAreaFitter)
    {
        // Both groups hang under the fitter's object; the root is only passed on in the result.
        var safeArea = safeAreaFitter.Owner;

        var terms = UiBuilder.Stretched(safeArea, TermsScreenManager.TERMS);
        var termsHeader = Header(terms, LICENSE_TITLE);
        var termsFooter = Footer(terms);
        var termsAccept = Button(termsFooter.Owner, "AcceptButton", ACCEPT, 0f, SceneLayout.ACCENT_GREEN);

        var privacy = UiBuilder.Stretched(safeArea, TermsScreenManager.PRIVACY);
        var privacyHeader = Header(privacy, PRIVACY_TITLE);
        var privacyFooter = Footer(privacy);
        var decline = Button(privacyFooter.Owner, "DeclineButton", DECLINE, -BUTTON_OFFSET, SceneLayout.DECLINE_GREY);
        var privacyAccept = Button(privacyFooter.Owner, "AcceptButton", ACCEPT, BUTTON_OFFSET, SceneLayout.ACCENT_GREEN);

        // The bands share one type and so do the buttons, so a swapped pair, such as decline and
        // privacyAccept, would still compile.
        return new TermsScreenParts(root, safeAreaFitter, terms, termsHeader, termsFooter, termsAccept, privacy, privacyHeader, privacyFooter, decline, privacyAccept);
    }

    private static RectTransform Header(SceneObject group, string title)
    {
        // The anchors span the group's top edge, so a width of 0 means the group's full width, and
        // the top pivot makes the band hang down 150 units.
        var header = UiBuilder.Rect(group, TermsScreenManager.HEADER, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, HEADER_HEIGHT));
        UiBuilder.Image(header, null, BAND);
        UiBuilder.Text(UiBuilder.Stretched(header, "Title"), title, FontCatalog.ROUNDED_1000, TITLE_FONT_SIZE, SceneLayout.TEXT_DARK);
        var rule = UiBuilder.Rect(header, "Rule", Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, RULE_HEIGHT));
        UiBuilder.Image(rule, null, RULE, raycastTarget: false);
        return header.RequireComponent<RectTransform>();
    }

    private static RectTransform Footer(SceneObject group)
    {
        var footer = UiBuilder.Rect(group, TermsScreenManager.FOOTER, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, FOOTER_HEIGHT));
        UiBuilder.Image(footer, null, BAND);
        // Mirrors the header: this rule lies along the footer's top edge, so both rules border the
        // page area.
        var rule = UiBuilder.Rect(footer, "Rule", new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, RULE_HEIGHT));
        UiBuilder.Image(rule, null, RULE, raycastTarget: false);
        return footer.RequireComponent<RectTransform>();
    }

    private UIButton Button(SceneObject footer, string name, string label, float x, Color color)
    {
        var obj = UiBuilder.Centred(footer, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), BUTTON_SIZE);
        // Sliced so that the rounded corners keep their shape when the sprite is stretched to the
        // button's size.
        UiBuilder.Image(obj, art.GetSprite(ArtNames.BUTTON_ROUNDED), color, ImageType.Sliced);
        var button = UiBuilder.Button(obj);
        UiBuilder.Text(UiBuilder.Stretched(obj, "Label"), label, FontCatalog.ROUNDED_1000, BUTTON_FONT_SIZE, SceneLayout.TEXT_LIGHT);
        return button;
    }
}
