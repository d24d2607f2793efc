using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using N = Tovalen.Game.Screens.Dialogs.PromptDialogNames;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the highlighter toast: a wide white panel, anchored on the safe area's centre (the toast places itself
/// below the bottom edge), with the remote message on the left, a red video button with the hints offered on the
/// right, and a small close cross in its corner.
/// </summary>
internal sealed class HighlighterToastBuilder
{
    public static readonly Vector2 TOAST_SIZE = new(1020f, 300f);
    public static readonly Vector2 MESSAGE_POSITION = new(-150f, 0f);
    public static readonly Vector2 MESSAGE_SIZE = new(620f, 230f);
    public static readonly Vector2 WATCH_VIDEO_POSITION = new(310f, -22f);
    public static readonly Vector2 WATCH_VIDEO_SIZE = new(280f, 150f);
    public const float VIDEO_ICON_X = -62f;
    public const float REWARD_LABEL_LEFT = 120f;
    public const float REWARD_LABEL_RIGHT = 16f;
    public const float REWARD_FONT_SIZE = 58f;
    public static readonly Vector2 EXIT_SIZE = new(72f, 72f);
    public static readonly Vector2 EXIT_INSET = new(-52f, -52f);

    private readonly DialogPieces pieces;

    public HighlighterToastBuilder(IArtLibrary art) => pieces = new DialogPieces(art);

    public DialogMaker<LayerToast> Build(SceneObject safeArea)
    {
        var toast = pieces.Panel(safeArea, N.HIGHLIGHTER_TOAST, TOAST_SIZE);
        var message = DialogPieces.Message(toast, N.MESSAGE_TEXT, "", MESSAGE_POSITION, MESSAGE_SIZE);
        var (watch, watchImage) = pieces.Button(toast, N.WATCH_VIDEO_BUTTON, WATCH_VIDEO_POSITION, WATCH_VIDEO_SIZE, HighlighterToast.WATCH_VIDEO_ACTIVE_COLOR);
        pieces.Icon(watch.Owner, N.ICON, ArtNames.VIDEO_ICON, new Vector2(VIDEO_ICON_X, 0f), DialogPieces.VIDEO_ICON_SIZE);
        var reward = DialogPieces.Label(watch, "", SceneLayout.TEXT_LIGHT, REWARD_LABEL_LEFT, REWARD_LABEL_RIGHT, REWARD_FONT_SIZE);
        var exit = pieces.Exit(toast, EXIT_SIZE, EXIT_INSET);
        var parts = new HighlighterToastParts(exit, watch, watchImage, reward, message);
        return (layer, s) => toast.AddComponent(new HighlighterToast(parts, layer, s.Ads, s.Firebase, s.Level));
    }
}
