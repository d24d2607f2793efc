using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>Makes one dialog (or the toast) on the pieces its builder made, with the layer and the collaborators it uses.</summary>
internal delegate T DialogMaker<out T>(DialogsScreenManager layer, DialogServices services);

/// <summary>
/// What the dialog layer's builder made: the layer's root, the dimming cover, the safe area the dialogs live in, the
/// status overlay, and the makers of the dialogs (at most one per place is used) and of the highlighter toast, if the
/// scene has one. The layer runs the makers as it is made.
/// </summary>
internal sealed record DialogLayerParts(
    SceneObject Root,
    UIImage BackgroundCover,
    SafeAreaFitter SafeArea,
    Overlay Overlay,
    IReadOnlyList<DialogMaker<Dialog>> Dialogs,
    DialogMaker<LayerToast>? HighlighterToast);
