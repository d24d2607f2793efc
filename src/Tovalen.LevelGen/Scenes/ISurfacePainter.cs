using SkiaSharp;

namespace Tovalen.LevelGen.Scenes;

/// <summary>
/// A painter whose objects have a top that other things rest on (a table, a counter, a crate, a blanket).
/// </summary>
public interface ISurfacePainter : IItemPainter
{
    /// <summary>
    /// The resting line in local pixels at scale 1, not mirrored: things stand with their foot at y =
    /// <see cref="SKRect.Top"/>, anywhere from <see cref="SKRect.Left"/> to <see cref="SKRect.Right"/>;
    /// <see cref="SKRect.Bottom"/> is unused and may equal the top.
    /// </summary>
    SKRect TopSurface { get; }
}
