using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using L = Tovalen.Platform.Ads.SimulatedAdLayout;

namespace Tovalen.Platform.Ads;

/// <summary>
/// The banner: a strip across the safe area's bottom (or top) edge in the banner's background colour,
/// holding a small made-up game's creative. It is drawn only while it is shown and has a creative: until
/// the first one loads the game's own screen stays in view, not an empty band. Taps on it stop there, as on
/// a native view.
/// </summary>
internal sealed class BannerStrip
{
    private const string BANNER_TAG = "Ad";

    private readonly SceneObject root;
    private readonly BannerPosition position;
    private readonly UIImage background;
    private readonly SceneObject creative;
    private readonly UIImage icon;
    private readonly TextLabel name;
    private readonly TextLabel callToAction;
    private bool isShown;

    /// <summary>The screen changed shape: the strip moves to the new safe area's edge, keeping its height.</summary>
    public void Refit(ScreenInfo screen)
    {
        var rect = root.RequireComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax) = Anchors(screen, position);
    }

    private static (Vector2 Min, Vector2 Max) Anchors(ScreenInfo screen, BannerPosition position)
    {
        var w = (float)screen.Width;
        var h = (float)screen.Height;
        var safe = screen.SafeArea;
        var edgeY = position == BannerPosition.TopCenter ? (safe.Y + safe.W) / h : safe.Y / h;
        return (new Vector2(safe.X / w, edgeY), new Vector2((safe.X + safe.Z) / w, edgeY));
    }

    public BannerStrip(SceneObject layer, IArtLibrary art, ScreenInfo screen, BannerPosition position, float heightPixels)
    {
        this.position = position;
        var (anchorMin, anchorMax) = Anchors(screen, position);
        root = UiBuilder.Rect(layer, SimulatedAdNames.BANNER, anchorMin, anchorMax,
            new Vector2(0.5f, position == BannerPosition.TopCenter ? 1f : 0f), Vector2.Zero, new Vector2(0f, heightPixels));
        background = UiBuilder.Image(root, art.GetSprite(ArtNames.WHITE), Color.CLEAR);

        var inset = L.BANNER_INSET;
        creative = UiBuilder.Rect(root, SimulatedAdNames.CREATIVE, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-2f * inset, -2f * inset));
        UiBuilder.Image(creative, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced, raycastTarget: false);

        var inner = heightPixels - 2f * inset;
        var iconSize = inner - 24f;
        var iconLeft = L.BANNER_TAG_WIDTH;
        var iconObject = UiBuilder.Rect(creative, "Icon", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f),
            new Vector2(iconLeft, 2f), new Vector2(iconSize, iconSize));
        icon = UiBuilder.Image(iconObject, art.GetSprite(ArtNames.BUTTON_ROUNDED), Color.WHITE, ImageType.Sliced, raycastTarget: false);
        AdCardParts.Gear(iconObject, "Gear", art, ArtNames.GEAR_SMALL, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(iconSize * 0.7f, iconSize * 0.7f), Color.WHITE);

        var fontSize = heightPixels * L.BANNER_FONT_SHARE;
        var ctaWidth = heightPixels * 2f;
        var nameObject = UiBuilder.Rect(creative, SimulatedAdNames.NAME, new Vector2(0f, 0f), new Vector2(1f, 1f), new Vector2(0f, 0.5f),
            new Vector2(iconLeft + 24f + iconSize, 0f), new Vector2(-(iconLeft + 72f + iconSize + ctaWidth), 0f));
        name = UiBuilder.Text(nameObject, "", FontCatalog.ROUNDED_1000, fontSize, L.TEXT_DARK, TextAlignment.Left);

        var cta = UiBuilder.Rect(creative, "CallToAction", new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f),
            new Vector2(-24f, 2f), new Vector2(ctaWidth, inner - 20f));
        UiBuilder.Image(cta, art.GetSprite(ArtNames.BUTTON_ROUNDED), L.CTA_GREEN, ImageType.Sliced, raycastTarget: false);
        callToAction = UiBuilder.Text(UiBuilder.Stretched(cta, SimulatedAdNames.LABEL), "", FontCatalog.ROUNDED_1000, fontSize * 0.9f, L.TEXT_LIGHT);

        var tag = UiBuilder.Rect(creative, "AdTag", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(6f, 2f), new Vector2(L.BANNER_TAG_WIDTH - 8f, 40f));
        UiBuilder.Text(tag, BANNER_TAG, FontCatalog.ROUNDED_1000, 28f, L.TEXT_SOFT);

        creative.SetActive(false);
        root.SetActive(false);
    }

    /// <summary>The banner has been shown (and not hidden since), whether or not a creative has come.</summary>
    public bool IsVisible => isShown;

    /// <summary>The strip is on screen: shown, with a creative in it.</summary>
    public bool IsDrawn => root.ActiveSelf;

    public bool HasCreative => creative.ActiveSelf;

    public void SetBackground(Color color) => background.Color = color;

    public void SetVisible(bool visible)
    {
        isShown = visible;
        root.SetActive(isShown && HasCreative);
    }

    public void ShowCreative(AdProduct product)
    {
        icon.Color = product.Accent;
        name.Text = product.Name;
        callToAction.Text = "Play";
        creative.SetActive(true);
        root.SetActive(isShown);
    }
}
