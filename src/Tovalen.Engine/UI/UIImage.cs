using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.UI;

/// <summary>A sprite drawn over its element's rectangle (or a flat colour when it has no sprite).</summary>
public sealed class UIImage : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.WHITE;

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Keeps the sprite's aspect inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Whether touches stop at this image (and reach a button on it).</summary>
    public bool RaycastTarget { get; set; } = true;
}
