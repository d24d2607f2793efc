using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A white rounded button standing on a grey lip with a soft drop shadow, the classic pressable look.
/// Drawn white and grey so the game's tint colours it; nine-sliced with the corners, lip and shadow in the borders.
/// </summary>
internal sealed class ButtonPainter : IArtPainter
{
    private const int BORDER = 40;
    private const float SIDE_MARGIN = 8f;
    private const float TOP_MARGIN = 6f;
    private const float FACE_BOTTOM = 102f;
    private const float LIP = 7f;
    private const float RADIUS = 22f;

    public string Name => ArtNames.BUTTON_ROUNDED;

    public int Width => 160;

    public int Height => 120;

    public SpriteBorder Border => new(BORDER, BORDER, BORDER, BORDER);

    public void Paint(SKCanvas canvas, ILog log)
    {
        var face = new SKRect(SIDE_MARGIN, TOP_MARGIN, Width - SIDE_MARGIN, FACE_BOTTOM);
        SKRect lip = face;
        lip.Offset(0f, LIP);

        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 3.5f))
        {
            SKRect below = lip;
            below.Offset(0f, 3f);
            canvas.DrawRoundRect(below, RADIUS, RADIUS, shadow);
        }

        using (var lipPaint = ArtShapes.Fill(ArtPalette.BUTTON_LIP))
        {
            canvas.DrawRoundRect(lip, RADIUS, RADIUS, lipPaint);
        }

        using (var shader = ArtShapes.VerticalGradient(face.Top, face.Bottom, SKColors.White, ArtPalette.BUTTON_FACE_BOTTOM))
        using (var facePaint = ArtShapes.Fill(shader))
        {
            canvas.DrawRoundRect(face, RADIUS, RADIUS, facePaint);
        }
    }
}
