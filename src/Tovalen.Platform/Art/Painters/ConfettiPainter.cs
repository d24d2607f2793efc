/*
 * Paints a white rounded strip, then greys its right part through a clip of the same shape, so the
 * fold keeps the strip's rounded corners.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A small white paper strip with a shaded fold, tinted per particle.</summary>
internal sealed class ConfettiPainter : IArtPainter
{
    public string Name => ArtNames.CONFETTI;

    public int Width => 40;

    public int Height => 20;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        var strip = new SKRect(1f, 2f, 39f, 18f);
        using (var paper = ArtShapes.Fill(SKColors.White))
        {
            canvas.DrawRoundRect(strip, 4f, 4f, paper);
        }

        // The far half turns away from the light.
        canvas.Save();
        using var clip = new SKPath();
        clip.AddRoundRect(strip, 4f, 4f);
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var shade = ArtShapes.Fill(new SKColor(0xC8, 0xC8, 0xD0));
        using var fold = new SKPath();
        // The fold's slanted edge runs from x = 24 at the top to x = 18 at the bottom. The shape
        // overshoots the strip on the other sides and relies on the clip to trim it.
        fold.MoveTo(24f, 0f);
        fold.LineTo(40f, 0f);
        fold.LineTo(40f, 20f);
        fold.LineTo(18f, 20f);
        fold.Close();
        canvas.DrawPath(fold, shade);
        canvas.Restore();
    }
}
