/*
 * Paints a heart in one of two states chosen at construction. Both branches start from the same
 * path, RIM and DROP, and both finish the body with InnerShade; the full heart alone gets a
 * three-colour gradient, a gloss and a small highlight. Gradients and highlights are placed from
 * the path's tight bounds, so they follow the heart if its size changes.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A plump heart on a white rim: glossy red when full, flat grey when lost. Both share one outline so the
/// row does not shift when a heart empties.
/// </summary>
internal sealed class HeartPainter : IArtPainter
{
    private const float RIM = 12f;
    private const float DROP = 5f;

    private readonly bool isFull;

    public HeartPainter(string name, bool isFull)
    {
        Name = name;
        this.isFull = isFull;
    }

    public string Name { get; }

    public int Width => 160;

    public int Height => 144;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using SKPath heart = ArtPaths.Heart(80f, 68f, 140f, 122f);
        SKRect bounds = heart.TightBounds;
        if (isFull)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0f, bounds.Top),
                new SKPoint(0f, bounds.Bottom),
                new[] { ArtPalette.RED_LIGHT, ArtPalette.RED, ArtPalette.RED_DARK },
                new[] { 0f, 0.45f, 1f },
                SKShaderTileMode.Clamp);
            ArtShapes.Sticker(canvas, heart, shader, SKColors.White, RIM, DROP);
            InnerShade(canvas, heart, ArtPalette.RED_DARK.WithAlpha(0x90));
            // The gloss stays in the upper left, ending 8 px before the middle, and the dot below
            // balances it on the right lobe.
            ArtShapes.Gloss(canvas, heart, new SKRect(bounds.Left + 14f, bounds.Top + 8f, bounds.MidX - 8f, bounds.Top + 50f), 0xD0);
            using var dot = ArtShapes.Fill(SKColors.White.WithAlpha(0xE0));
            canvas.DrawCircle(bounds.Right - 34f, bounds.Top + 26f, 6f, dot);
        }
        else
        {
            using var shader = ArtShapes.VerticalGradient(bounds.Top, bounds.Bottom, ArtPalette.GREY_LIGHT, ArtPalette.GREY);
            ArtShapes.Sticker(canvas, heart, shader, SKColors.White, RIM, DROP);
            InnerShade(canvas, heart, ArtPalette.GREY_DARK.WithAlpha(0xA0));
        }
    }

    // A darker band just inside the lower edge gives the heart some roundness.
    private static void InnerShade(SKCanvas canvas, SKPath heart, SKColor color)
    {
        canvas.Save();
        // The clip is set before the shift, so it stays on the true outline while the stroke moves
        // up 5 px. The stroke reaches 5 px to either side of its path: at the bottom edge it then
        // covers 0 to 10 px inside the heart, and at the top it falls outside and is clipped.
        // Shifting first would move the clip too and lose this effect.
        canvas.ClipPath(heart, SKClipOperation.Intersect, true);
        canvas.Translate(0f, -5f);
        using var shade = ArtShapes.Stroke(color, 10f);
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        canvas.DrawPath(heart, shade);
        canvas.Restore();
    }
}
