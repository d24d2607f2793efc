using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The side menu's panel: white, rounded on the left where it meets the dimmed screen and casting a soft
/// shadow there, flush with the right edge of the screen. Nine-sliced with plain middle rows and columns.
/// </summary>
internal sealed class SideMenuPanelPainter : IArtPainter
{
    private const float LEFT_MARGIN = 16f;
    private const float END_MARGIN = 4f;
    private const float RADIUS = 36f;

    public string Name => ArtNames.SIDE_MENU_PANEL;

    public int Width => 160;

    public int Height => 200;

    public SpriteBorder Border => new(56, 64, 16, 64);

    public void Paint(SKCanvas canvas, ILog log)
    {
        // The right corners lie off the canvas, so the right edge is straight.
        var face = new SKRect(LEFT_MARGIN, END_MARGIN, Width + RADIUS * 2f, Height - END_MARGIN);
        using (var shadow = ArtShapes.Shadow(ArtPalette.SOFT_SHADOW, 5f))
        {
            SKRect beside = face;
            beside.Offset(-4f, 0f);
            canvas.DrawRoundRect(beside, RADIUS, RADIUS, shadow);
        }

        using (var paint = ArtShapes.Fill(SKColors.White))
        {
            canvas.DrawRoundRect(face, RADIUS, RADIUS, paint);
        }

        SKRect rim = face;
        rim.Inflate(-1f, -1f);
        using var rimPaint = ArtShapes.Stroke(new SKColor(0xDD, 0xE2, 0xEC), 2f);
        canvas.DrawRoundRect(rim, RADIUS - 1f, RADIUS - 1f, rimPaint);
    }
}
