/*
 * Paints a round close button in layers from back to front: blurred shadow, translucent disc,
 * white ring and cross, all laid out around the centre of a 96-pixel square.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>An advertisement's close button: a dark see-through disc with a white ring and cross, readable on any ad.</summary>
internal sealed class AdClosePainter : IArtPainter
{
    public string Name => ArtNames.AD_CLOSE;

    public int Width => 96;

    public int Height => 96;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        const float c = 48f;
        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 3f))
        {
            canvas.DrawCircle(c, c + 2f, 42f, shadow);
        }

        using (var disc = ArtShapes.Fill(new SKColor(0x16, 0x14, 0x24, 0xB8)))
        {
            canvas.DrawCircle(c, c, 42f, disc);
        }

        // The stroke is centred on its radius, so it covers 35.5 to 40.5 and leaves 1.5 pixels of
        // dark disc outside, which keeps the ring visible on a white ad.
        using (var ring = ArtShapes.Stroke(SKColors.White, 5f))
        {
            canvas.DrawCircle(c, c, 38f, ring);
        }

        using var cross = ArtShapes.Stroke(SKColors.White, 8f);
        canvas.DrawLine(c - 14f, c - 14f, c + 14f, c + 14f, cross);
        canvas.DrawLine(c + 14f, c - 14f, c - 14f, c + 14f, cross);
    }
}
