/*
 * Shows a full-screen advert from a tree of UI objects that the constructor builds once and leaves
 * hidden. Present fills the tree from a product, activates it and starts its animations; the close
 * button leads to Close, which stops them, hides the tree and reports back through the stored
 * callback. The root's active state doubles as the "showing" flag, so no second flag has to be
 * kept in step. Refit only updates CardScale, which the next Present reads, so a card already up
 * keeps its size.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using L = Tovalen.Platform.Ads.SimulatedAdLayout;

namespace Tovalen.Platform.Ads;

/// <summary>
/// The interstitial and app-open ad: a made-up game's card over the whole screen, with the
/// "Advertisement" label and a close button. Built once and reused for every show.
/// </summary>
internal sealed class FullScreenAdCard
{
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    private readonly SceneObject root;
    private readonly UIImage backdrop;
    private readonly SceneObject card;
    private readonly UIImage icon;
    private readonly SceneObject iconGearBig;
    private readonly SceneObject iconGearSmall;
    private readonly SceneObject sunray;
    private readonly SceneObject[] sparkles;
    private readonly TextLabel name;
    private readonly TextLabel tagline;
    private readonly TextLabel facts;
    private readonly SceneObject callToAction;
    private readonly UIImage callToActionImage;
    private readonly TextLabel callToActionLabel;
    /// <summary>
    /// Set by Present and emptied by Close, so it holds a callback only between the two.
    /// </summary>
    private Action? onClosed;

    public FullScreenAdCard(SceneObject layer, IArtLibrary art, ScreenInfo screen)
    {
        // Can run before anything is built because it only computes CardScale. With a safe area
        // 1080 high the scale is (1080 - 72) / 1180, about 0.85; at 1920 the quotient exceeds 1
        // and is capped at 1.
        Refit(screen);
        root = UiBuilder.Stretched(layer, SimulatedAdNames.FULL_SCREEN);
        backdrop = UiBuilder.Image(root, art.GetSprite(ArtNames.WHITE), Color.WHITE);

        var safeArea = AdCardParts.SafeArea(root, screen);
        // Creation order is drawing order among siblings: the sunray comes before the card to lie
        // behind it, while the sparkles, label and close button come later to lie above.
        sunray = AdCardParts.Sunray(safeArea, art, Vector2.Zero);
        card = UiBuilder.Centred(safeArea, SimulatedAdNames.CARD, CENTRE, Vector2.Zero, L.CARD_SIZE);
        UiBuilder.Image(card, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced);

        var iconObject = UiBuilder.Centred(card, "Icon", CENTRE, new Vector2(0f, L.ICON_Y), L.ICON_SIZE);
        icon = UiBuilder.Image(iconObject, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced, raycastTarget: false);
        iconGearBig = AdCardParts.Gear(iconObject, "GearBig", art, ArtNames.GEAR_BIG, CENTRE, L.ICON_GEAR_BIG_POSITION, L.ICON_GEAR_BIG_SIZE, Color.WHITE);
        iconGearSmall = AdCardParts.Gear(iconObject, "GearSmall", art, ArtNames.GEAR_SMALL, CENTRE, L.ICON_GEAR_SMALL_POSITION, L.ICON_GEAR_SMALL_SIZE, Color.WHITE);

        name = CardText(card, SimulatedAdNames.NAME, L.NAME_Y, 110f, FontCatalog.ROUNDED_1000, L.NAME_FONT_SIZE, L.TEXT_DARK);
        tagline = CardText(card, "Tagline", L.TAGLINE_Y, 130f, FontCatalog.ROUNDED_900, L.TAGLINE_FONT_SIZE, L.TEXT_SOFT);
        facts = CardText(card, "Facts", L.FACTS_Y, 60f, FontCatalog.ROUNDED_900, L.FACTS_FONT_SIZE, L.TEXT_SOFT);

        callToAction = UiBuilder.Centred(card, "CallToAction", CENTRE, new Vector2(0f, L.CTA_Y), L.CTA_SIZE);
        callToActionImage = UiBuilder.Image(callToAction, art.GetSprite(ArtNames.BUTTON_ROUNDED), L.CTA_GREEN, ImageType.Sliced);
        callToActionLabel = UiBuilder.Text(UiBuilder.Stretched(callToAction, SimulatedAdNames.LABEL), "", FontCatalog.ROUNDED_1000, L.CTA_FONT_SIZE, L.TEXT_LIGHT);

        sparkles = AdCardParts.Sparkles(safeArea, art, L.CARD_SPARKLE_POSITIONS);
        AdCardParts.AdLabel(safeArea, art);
        AdCardParts.CloseButton(safeArea, art).AddListener(Close);
        root.SetActive(false);
    }

    public bool IsShowing => root.ActiveSelf;

    /// <summary>The card's scale on this screen: whole on an upright one, shrunk to the safe area's height on a low one.</summary>
    public float CardScale { get; private set; } = 1f;

    /// <summary>The screen changed shape: the next card fits its safe area.</summary>
    public void Refit(ScreenInfo screen)
        => CardScale = MathF.Min(1f, (screen.SafeArea.W - 2f * L.EDGE_MARGIN) / L.CARD_SIZE.Y);

    /// <summary>Puts the product's card up; <paramref name="closed"/> runs once when the player closes it.</summary>
    public void Present(AdProduct product, Action closed)
    {
        onClosed = closed;
        backdrop.Color = product.Backdrop;
        icon.Color = product.IconTint;
        callToActionImage.Color = L.CTA_GREEN;
        name.Text = product.Name;
        tagline.Text = product.Tagline;
        facts.Text = product.Facts;
        callToActionLabel.Text = product.CallToAction;
        root.SetActive(true);

        // Over the banner, which lives on the same canvas.
        root.SetAsLastSibling();
        AdCardParts.PopIn(card, CardScale);
        AdCardParts.Pulse(callToAction);
        AdCardParts.Spin(iconGearBig, L.GEAR_TURN_SECONDS);
        // The opposite sign makes the small gear counter-rotate, and 0.65 is close to the gears'
        // size ratio (150 / 230), so both rims move at about the same speed. The period is 6 ×
        // 0.65 = 3.9 seconds.
        AdCardParts.Spin(iconGearSmall, -L.GEAR_TURN_SECONDS * 0.65f);
        AdCardParts.Spin(sunray, L.SUNRAY_TURN_SECONDS);
        AdCardParts.Twinkle(sparkles);
    }

    private void Close()
    {
        // A further click after the card has been hidden ends here, so it can't report a second
        // closing.
        if (!IsShowing)
        {
            return;
        }

        // Present starts the animations anew on each show, so this show's must end here or they
        // would pile up on the reused objects.
        AdCardParts.StopTweens(root);
        root.SetActive(false);
        // The field is emptied before the call because the callback may present the next ad on
        // this same card; clearing it afterwards would wipe out the new callback. The root is
        // already hidden, so IsShowing is false by then.
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }

    private static TextLabel CardText(SceneObject card, string objectName, float y, float height, FontAsset font, float size, Color color)
    {
        // The offset runs from the card's centre, positive upwards, and the text starts empty
        // until Present fills it.
        var obj = UiBuilder.Centred(card, objectName, CENTRE, new Vector2(0f, y), new Vector2(L.CARD_TEXT_WIDTH, height));
        return UiBuilder.Text(obj, "", font, size, color);
    }
}
