/*
 * Draws one of two looks of a stretchable pill, chosen by isSelected when the painter is built.
 * Shadow and lip come first in both looks and differ only in the lip's colour; the face then
 * covers all but the lip's lower edge, and a shine or an outline goes on top.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A wide rounded pill standing on a lip: filled with the blue accent when selected (white label), white
/// with a grey outline otherwise (grey label). Nine-sliced; the middle columns are plain so it widens cleanly.
/// </summary>
internal sealed class LanguagePillPainter : IArtPainter
{
    private static readonly SKRect FACE = new(10f, 8f, 230f, 118f);
    private const float RADIUS = 44f;
    private const float LIP = 8f;

    private readonly bool isSelected;

    public LanguagePillPainter(string name, bool isSelected)
    {
        Name = name;
        this.isSelected = isSelected;
    }

    public string Name { get; }

    public int Width => 240;

    public int Height => 140;

    /// <summary>
    /// The side borders of 68 take in the margin of 10 and the corner radius of 44, which end at
    /// 54, and also the shine's corner, which ends at 52. A larger radius or margin must stay
    /// within them, or the curves would stretch.
    /// </summary>
    public SpriteBorder Border => new(68, 68, 68, 56);

    public void Paint(SKCanvas canvas, ILog log)
    {
        SKRect lip = FACE;
        lip.Offset(0f, LIP);
        using (var shadow = ArtShapes.Shadow(ArtPalette.SOFT_SHADOW, 3.5f))
        {
            SKRect below = lip;
            below.Offset(0f, 3f);
            canvas.DrawRoundRect(below, RADIUS, RADIUS, shadow);
        }

        using (var lipPaint = ArtShapes.Fill(isSelected ? ArtPalette.BLUE_DARK : ArtPalette.GREY))
        {
            canvas.DrawRoundRect(lip, RADIUS, RADIUS, lipPaint);
        }

        if (isSelected)
        {
            using var shader = ArtShapes.VerticalGradient(FACE.Top, FACE.Bottom, ArtPalette.BLUE_LIGHT, ArtPalette.BLUE);
            using var face = ArtShapes.Fill(shader);
            canvas.DrawRoundRect(FACE, RADIUS, RADIUS, face);
            var shine = new SKRect(FACE.Left + 24f, FACE.Top + 6f, FACE.Right - 24f, FACE.Top + 40f);
            // Fades to zero alpha at the shine's lower edge, so no line shows across the face.
            using var shineShader = ArtShapes.VerticalGradient(shine.Top, shine.Bottom, SKColors.White.WithAlpha(0x60), SKColors.White.WithAlpha(0));
            using var shinePaint = ArtShapes.Fill(shineShader);
            canvas.DrawRoundRect(shine, 18f, 18f, shinePaint);
        }
        else
        {
            using var face = ArtShapes.Fill(SKColors.White);
            canvas.DrawRoundRect(FACE, RADIUS, RADIUS, face);
            SKRect outline = FACE;
            // A stroke is centred on its path, so pulling the outline in by half its width of 4
            // puts its outer side exactly on the face's edge. The radius shrinks by the same 2 to
            // keep the corners parallel.
            outline.Inflate(-2f, -2f);
            using var edge = ArtShapes.Stroke(ArtPalette.GREY, 4f);
            canvas.DrawRoundRect(outline, RADIUS - 2f, RADIUS - 2f, edge);
        }
    }
}
