using System.Numerics;
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art;

/// <summary>Draws one piece of artwork into a transparent canvas of its own size.</summary>
internal interface IArtPainter
{
    string Name { get; }

    int Width { get; }

    int Height { get; }

    /// <summary>Nine-slice borders in pixels; empty for artwork that is scaled whole.</summary>
    SpriteBorder Border { get; }

    /// <summary>The sprite's pivot as a fraction of its size, (0, 0) lower left; the centre unless a piece needs another.</summary>
    Vector2 Pivot => new(0.5f, 0.5f);

    void Paint(SKCanvas canvas, ILog log);
}
