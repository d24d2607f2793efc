using Tovalen.Engine.Core;

namespace Tovalen.Engine.UI;

/// <summary>
/// A screen-space canvas: its children are laid out by their rectangles over the whole virtual screen
/// and drawn over the world, canvases in ascending sorting order.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; set; } = 1f;
}
