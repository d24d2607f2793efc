using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the side menu inside the header's root: a full-screen dimmed background that closes the menu
/// when pressed, and the panel on the right edge with its close button where the menu button sits. The
/// entries are made at run time from the template set here.
/// </summary>
internal sealed class SideMenuBuilder
{
    public const float PANEL_WIDTH = 620f;
    public const float ENTRY_FONT_SIZE = 56f;

    public static readonly Vector2 ENTRY_SIZE = new(520f, 140f);
    public static readonly Color DIM = new(20, 16, 40);
    public static readonly Color CLOSE_TINT = new(120, 112, 140);

    private readonly IArtLibrary art;

    public SideMenuBuilder(IArtLibrary art) => this.art = art;

    /// <summary>Adds the "SideMenu" object under <paramref name="headerRoot"/> and returns what it made.</summary>
    public SideMenuParts Build(SceneObject headerRoot)
    {
        var root = UiBuilder.Stretched(headerRoot, SceneNames.SIDE_MENU);
        var background = UiBuilder.Stretched(root, SideMenuManager.BACKGROUND);
        // Faded to full colour alpha; the see-through pixel keeps the game visible behind the menu.
        var backgroundImage = UiBuilder.Image(background, art.GetSprite(ArtNames.SCRIM), DIM);
        var backgroundButton = UiBuilder.Button(background);

        var menu = UiBuilder.Rect(root, SideMenuManager.MENU, new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f),
            Vector2.Zero, new Vector2(PANEL_WIDTH, 0f));
        UiBuilder.Image(menu, art.GetSprite(ArtNames.SIDE_MENU_PANEL), Color.WHITE, ImageType.Sliced);

        // Starts in the header's place; the menu moves it onto the header's line once the safe area is known.
        var inset = SceneLayout.HEADER_BUTTON_MARGIN + SceneLayout.HEADER_BUTTON_SIZE * 0.5f;
        var close = UiBuilder.Centred(menu, SideMenuManager.CLOSE_BUTTON, Vector2.One, new Vector2(-inset, -SceneLayout.HEADER_HEIGHT * 0.5f),
            new Vector2(SceneLayout.HEADER_BUTTON_SIZE, SceneLayout.HEADER_BUTTON_SIZE));
        UiBuilder.Image(close, art.GetSprite(ArtNames.CLOSE_ICON), CLOSE_TINT).PreserveAspect = true;
        var closeButton = UiBuilder.Button(close);
        closeButton.IsEscapeTarget = true;

        // Entries hang from the panel's top-right corner like the close button, right-aligned 60 units past its centre.
        var template = new SideMenuButtonTemplate(
            art.GetSprite(ArtNames.BUTTON_ROUNDED), SceneLayout.ACCENT_BLUE, ENTRY_SIZE, Vector2.One, new Vector2(1f, 0.5f),
            FontCatalog.ROUNDED_900, ENTRY_FONT_SIZE, SceneLayout.TEXT_LIGHT);
        return new SideMenuParts(
            root, backgroundImage, backgroundButton, menu.RequireComponent<RectTransform>(),
            close.RequireComponent<RectTransform>(), closeButton, template);
    }
}
