using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Services;

/// <summary>The alert layer's pieces as its builder made them, with the layout they were made for.</summary>
internal sealed class AlertLayerParts
{
    /// <summary>The layer's root, which carries its manager.</summary>
    public required SceneObject Root { get; init; }

    public required UIImage Dim { get; init; }

    public required RectTransform Panel { get; init; }

    public required TextLabel Title { get; init; }

    public required TextLabel Message { get; init; }

    /// <summary>The message's rectangle, moved to sit between the title and the button.</summary>
    public required RectTransform MessageRect { get; init; }

    public required UIButton Button { get; init; }

    public required TextLabel ButtonLabel { get; init; }

    /// <summary>The second button, left of the first when an alert asks a question; hidden otherwise.</summary>
    public required UIButton SecondButton { get; init; }

    public required TextLabel SecondButtonLabel { get; init; }

    /// <summary>Message position and panel height for alerts with and without a title or a button.</summary>
    public required AlertLayout Layout { get; init; }
}
