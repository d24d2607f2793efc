using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the dialog layer's fixed parts: the dimming cover, the safe area the dialogs live in and the status
/// overlay above them. The layer makes the dialogs on these pieces as it is made.
/// </summary>
internal sealed class DialogLayerBuilder
{
    public const float STATUS_FONT_SIZE = 52f;
    public const int STATUS_WRAP = 900;
    public static readonly Color COVER_COLOR = new(24, 18, 48);
    public static readonly Color OVERLAY_COLOR = new(24, 18, 48, 190);
    public static readonly Color STATUS_COLOR = new(255, 255, 255);
    public static readonly Vector2 STATUS_SIZE = new(960f, 240f);

    private readonly IArtLibrary art;
    private readonly IRandomSource random;
    private readonly ScreenInfo screen;

    public DialogLayerBuilder(IArtLibrary art, IRandomSource random, ScreenInfo screen)
    {
        this.art = art;
        this.random = random;
        this.screen = screen;
    }

    /// <summary>Creates the layer under the canvas and returns what it made, the makers of its dialogs among it.</summary>
    public DialogLayerParts Build(SceneObject canvas)
    {
        var root = UiBuilder.Stretched(canvas, SceneNames.DIALOGS_SCREEN);

        // The cover takes every touch that misses a dialog, so nothing beneath reacts while a dialog is up.
        // Its fade runs the colour's alpha up to 1; the see-through pixel keeps the game visible behind it.
        var cover = UiBuilder.Stretched(root, SceneNames.BACKGROUND);
        var coverImage = UiBuilder.Image(cover, art.GetSprite(ArtNames.SCRIM), COVER_COLOR);

        var safeArea = UiBuilder.Stretched(root, SceneNames.SAFE_AREA).AddComponent(new SafeAreaFitter(screen));
        var dialogs = new List<DialogMaker<Dialog>>(new LostLevelDialogsBuilder(art).Build(safeArea.Owner));
        dialogs.Add(new DailyRewardDialogBuilder(art, random).Build(safeArea.Owner));
        dialogs.AddRange(new PromptDialogsBuilder(art).Build(safeArea.Owner));
        var toast = new HighlighterToastBuilder(art).Build(safeArea.Owner);

        var overlay = UiBuilder.Stretched(root, DialogLayerNames.OVERLAY);
        UiBuilder.Image(overlay, art.GetSprite(ArtNames.WHITE), OVERLAY_COLOR);
        var status = UiBuilder.Centred(overlay, SceneNames.STATUS_TEXT, new Vector2(0.5f, 0.5f), Vector2.Zero, STATUS_SIZE);
        var statusText = UiBuilder.Text(status, "", FontCatalog.ROUNDED_900, STATUS_FONT_SIZE, STATUS_COLOR);
        statusText.WrapWidth = STATUS_WRAP;
        var overlayCover = overlay.AddComponent(new Overlay(statusText));

        return new DialogLayerParts(root, coverImage, safeArea, overlayCover, dialogs, toast);
    }
}
