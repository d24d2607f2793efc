/*
 * Builds a closed gift from one merged silhouette of box, lid and two bow loops, so a single rim
 * runs around them all. Pattern then prints on the box and the lid, and the lid's shade, ribbon,
 * loops, knot and gloss go over the print. Loop supplies both halves of the bow by mirroring. The
 * constructor's pattern and colours are all that vary; the geometry is fixed, so every instance
 * has the same outline.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A closed gift box with a lid, a ribbon and a bow on a white rim. The three designs differ in box colour,
/// ribbon colour and pattern (dots, stripes or stars), so a row of them looks like a choice.
/// </summary>
internal sealed class GiftPainter : IArtPainter
{
    private static readonly SKRect BOX = new(50f, 124f, 210f, 236f);
    /// <summary>
    /// The lid overlaps the box by 12 px in height and overhangs it by 12 px on each side. The
    /// ribbon runs from the lid's top to the box's bottom, centred on x = 130, where the bow is
    /// tied.
    /// </summary>
    private static readonly SKRect LID = new(38f, 96f, 222f, 136f);
    private static readonly SKRect RIBBON = new(114f, 96f, 146f, 236f);

    private readonly GiftPattern pattern;
    private readonly SKColor boxLight;
    private readonly SKColor boxDark;
    private readonly SKColor ribbonLight;
    private readonly SKColor ribbonDark;

    public GiftPainter(string name, GiftPattern pattern, SKColor boxLight, SKColor boxDark, SKColor ribbonLight, SKColor ribbonDark)
    {
        Name = name;
        this.pattern = pattern;
        this.boxLight = boxLight;
        this.boxDark = boxDark;
        this.ribbonLight = ribbonLight;
        this.ribbonDark = ribbonDark;
    }

    public string Name { get; }

    public int Width => 260;

    public int Height => 260;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var box = new SKPath();
        box.AddRoundRect(BOX, 14f, 14f);
        using var lid = new SKPath();
        lid.AddRoundRect(LID, 12f, 12f);
        using SKPath leftLoop = Loop(-1f);
        using SKPath rightLoop = Loop(1f);
        using SKPath silhouette = ArtPaths.Union(box, lid, leftLoop, rightLoop);

        using (var shader = ArtShapes.VerticalGradient(LID.Top, BOX.Bottom, boxLight, boxDark))
        {
            ArtShapes.Sticker(canvas, silhouette, shader, SKColors.White, 10f, 6f);
        }

        // The print must come before the shade and ribbon, which would otherwise show the pattern
        // on top of them.
        Pattern(canvas, box);
        Pattern(canvas, lid);

        // The lid throws a shade onto the box.
        canvas.Save();
        canvas.ClipPath(box, SKClipOperation.Intersect, true);
        using (var shade = ArtShapes.Shadow(SKColors.Black.WithAlpha(0x40), 4f))
        {
            // The shade reaches 10 px past both sides of the box, so its soft ends are clipped
            // away and it looks even across the front.
            canvas.DrawRect(new SKRect(BOX.Left - 10f, LID.Bottom - 8f, BOX.Right + 10f, LID.Bottom + 4f), shade);
        }

        canvas.Restore();

        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(RIBBON.Left, 0f),
            new SKPoint(RIBBON.Right, 0f),
            new[] { ribbonLight, ribbonDark },
            SKShaderTileMode.Clamp))
        using (var ribbon = ArtShapes.Fill(shader))
        {
            canvas.Save();
            canvas.ClipPath(silhouette, SKClipOperation.Intersect, true);
            canvas.DrawRect(RIBBON, ribbon);
            canvas.Restore();
        }

        using (var shader = ArtShapes.VerticalGradient(40f, 96f, ribbonLight, ribbonDark))
        using (var loops = ArtShapes.Fill(shader))
        {
            // The loops were filled with the box colour as part of the silhouette; this repaints
            // them in the ribbon's colours.
            canvas.DrawPath(leftLoop, loops);
            canvas.DrawPath(rightLoop, loops);
        }

        using (var hole = ArtShapes.Fill(ribbonDark.WithAlpha(0xC0)))
        {
            canvas.DrawOval(new SKRect(92f, 66f, 112f, 80f), hole);
            canvas.DrawOval(new SKRect(148f, 66f, 168f, 80f), hole);
        }

        using (var knot = ArtShapes.Fill(ribbonDark))
        {
            // Both loops start and end at (130, 92), so the knot, drawn after them, covers the
            // point where they meet.
            canvas.DrawRoundRect(new SKRect(116f, 78f, 144f, 104f), 9f, 9f, knot);
        }

        using (var shine = ArtShapes.Fill(SKColors.White.WithAlpha(0x70)))
        {
            canvas.DrawRoundRect(new SKRect(121f, 82f, 131f, 90f), 4f, 4f, shine);
        }

        ArtShapes.Gloss(canvas, lid, new SKRect(LID.Left + 6f, LID.Top - 10f, LID.Right - 6f, LID.Top + 18f), 0x80);
    }

    // A bow loop leaning out from the knot to one side.
    private static SKPath Loop(float side)
    {
        var path = new SKPath();
        const float x = 130f;
        const float y = 92f;
        path.MoveTo(x, y);
        // side is -1 or 1 and mirrors every x offset about x = 130. With side = 1 the first curve
        // ends at (182, 86), with -1 at (78, 86); the second returns to the knot. The caller
        // disposes the path.
        path.CubicTo(x + side * 20f, y - 58f, x + side * 76f, y - 40f, x + side * 52f, y - 6f);
        path.CubicTo(x + side * 40f, y + 8f, x + side * 14f, y + 6f, x, y);
        path.Close();
        return path;
    }

    private void Pattern(SKCanvas canvas, SKPath shape)
    {
        canvas.Save();
        // Each pattern is laid out in canvas coordinates over an area larger than the shape, and
        // the clip trims it. Box and lid therefore share one grid, and the print lines up between
        // them.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var paint = ArtShapes.Fill(SKColors.White.WithAlpha(0x70));
        switch (pattern)
        {
            case GiftPattern.Dots:
                for (int row = 0; row < 6; row++)
                {
                    for (int col = 0; col < 7; col++)
                    {
                        // Odd rows shift by 14, half the column step, to stagger the dots: row 0
                        // starts at x = 46 and row 1 at x = 60.
                        float x = 46f + col * 28f + (row % 2) * 14f;
                        float y = 104f + row * 24f;
                        canvas.DrawCircle(x, y, 6f, paint);
                    }
                }

                break;
            case GiftPattern.Stripes:
                using (var stripe = ArtShapes.Stroke(SKColors.White.WithAlpha(0x60), 12f))
                {
                    // Square-cut ends are enough, because every line runs from y = 240 to y = 90,
                    // beyond the box's bottom and the lid's top, so the clip hides both ends.
                    stripe.StrokeCap = SKStrokeCap.Butt;
                    for (int i = -6; i < 10; i++)
                    {
                        // Lines rise at 45 degrees, so a step of 30 along x is about 21 px across
                        // the stripes: 12 px of stripe and 9 px of gap. Starting at i = -6 puts
                        // the first line wholly left of the gift, so its left side is covered too.
                        float x = 20f + i * 30f;
                        canvas.DrawLine(x, 240f, x + 150f, 90f, stripe);
                    }
                }

                break;
            // Stars, and any value without a case of its own, end up here. The grid is staggered
            // like the dots, with odd rows shifted by 19, half of 38.
            default:
                for (int row = 0; row < 4; row++)
                {
                    for (int col = 0; col < 5; col++)
                    {
                        float x = 56f + col * 38f + (row % 2) * 19f;
                        float y = 112f + row * 34f;
                        using SKPath star = ArtPaths.Star(x, y, 10f, 4.5f, 5, 1.5f);
                        canvas.DrawPath(star, paint);
                    }
                }

                break;
        }

        canvas.Restore();
    }
}
