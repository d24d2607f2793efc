namespace Tovalen.Game.Screens.Dialogs;

/// <summary>Names of the dialog layer's fixed children.</summary>
internal static class DialogLayerNames
{
    public const string OVERLAY = "Overlay";
}
