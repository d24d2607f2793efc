using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The ring round the focused button: a thick golden rounded outline between a white inner and a dark outer
/// rim, clear on the cream screens, the dialogs and the pictures alike. Nine-sliced to fit any button.
/// </summary>
internal sealed class FocusRingPainter : IArtPainter
{
    private const int BORDER = 40;
    private const float INSET = 7f;
    private const float RADIUS = 30f;

    public string Name => ArtNames.FOCUS_RING;

    public int Width => 112;

    public int Height => 112;

    public SpriteBorder Border => new(BORDER, BORDER, BORDER, BORDER);

    public void Paint(SKCanvas canvas, ILog log)
    {
        var ring = new SKRect(INSET, INSET, Width - INSET, Height - INSET);
        using (var outer = ArtShapes.Stroke(ArtPalette.INK, 12f))
        {
            canvas.DrawRoundRect(ring, RADIUS, RADIUS, outer);
        }

        using (var gold = ArtShapes.Stroke(ArtPalette.GOLD, 7f))
        {
            canvas.DrawRoundRect(ring, RADIUS, RADIUS, gold);
        }

        SKRect inner = ring;
        inner.Inflate(-5f, -5f);
        using var white = ArtShapes.Stroke(SKColors.White, 2f);
        canvas.DrawRoundRect(inner, RADIUS - 5f, RADIUS - 5f, white);
    }
}
