using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// One half of the countdown dial's ring, white with a soft inner shade, in a square centred on the dial so
/// it turns about the dial's centre. The ends are square, so the two halves close into one ring.
/// </summary>
internal sealed class DialHalfPainter : IArtPainter
{
    private const float OUTER = 146f;
    private const float THICKNESS = 34f;

    private readonly bool isLeft;

    public DialHalfPainter(string name, bool isLeft)
    {
        Name = name;
        this.isLeft = isLeft;
    }

    public string Name { get; }

    public int Width => 300;

    public int Height => 300;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        const float c = 150f;
        float inner = OUTER - THICKNESS;
        using SKPath half = ArtPaths.Arc(c, c, OUTER, inner, isLeft ? 90f : -90f, 180f);
        using var shader = ArtShapes.RadialGradient(c, c, OUTER,
            new[] { ArtPalette.BUTTON_FACE_BOTTOM, ArtPalette.BUTTON_FACE_BOTTOM, SKColors.White, SKColors.White },
            new[] { 0f, inner / OUTER, (inner + THICKNESS * 0.45f) / OUTER, 1f });
        using var paint = ArtShapes.Fill(shader);
        canvas.DrawPath(half, paint);
    }
}
