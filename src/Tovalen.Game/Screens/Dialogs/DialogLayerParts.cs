using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// What the dialog layer's builder made: the dimming cover, the safe area the dialogs live in, the status overlay,
/// the dialogs (at most one per place is used) and the highlighter toast, if the scene has one.
/// </summary>
internal sealed record DialogLayerParts(
    UIImage BackgroundCover, SafeAreaFitter SafeArea, Overlay Overlay, IReadOnlyList<Dialog> Dialogs, LayerToast? HighlighterToast);
