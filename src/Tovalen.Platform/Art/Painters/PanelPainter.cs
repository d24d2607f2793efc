using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A white rounded card floating on a soft shadow. Nine-sliced: each border holds the margin, the corner
/// and the shadow, so the stretched middle rows and columns are plain.
/// </summary>
internal sealed class PanelPainter : IArtPainter
{
    private const int BORDER = 48;
    private const float SIDE_MARGIN = 12f;
    private const float TOP_MARGIN = 8f;
    private const float BOTTOM_MARGIN = 18f;
    private const float RADIUS = 30f;

    public string Name => ArtNames.PANEL_ROUNDED;

    public int Width => 160;

    public int Height => 160;

    public SpriteBorder Border => new(BORDER, BORDER, BORDER, BORDER);

    public void Paint(SKCanvas canvas, ILog log)
    {
        var card = new SKRect(SIDE_MARGIN, TOP_MARGIN, Width - SIDE_MARGIN, Height - BOTTOM_MARGIN);

        using (var shadow = ArtShapes.Shadow(ArtPalette.SOFT_SHADOW, 5f))
        {
            SKRect below = card;
            below.Offset(0f, 5f);
            canvas.DrawRoundRect(below, RADIUS, RADIUS, shadow);
        }

        using (var face = ArtShapes.Fill(SKColors.White))
        {
            canvas.DrawRoundRect(card, RADIUS, RADIUS, face);
        }

        // A faint inner rim keeps the edge readable when the panel sits on something light.
        SKRect rim = card;
        rim.Inflate(-1f, -1f);
        using var rimPaint = ArtShapes.Stroke(new SKColor(0xDD, 0xE2, 0xEC), 2f);
        canvas.DrawRoundRect(rim, RADIUS - 1f, RADIUS - 1f, rimPaint);
    }
}
