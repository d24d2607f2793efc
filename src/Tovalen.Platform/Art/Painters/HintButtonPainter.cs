/*
 * Paints a fixed 520 by 150 sprite in back-to-front order, since each layer covers part of the one
 * before: shadow, lip, face, gloss, then the left badge, the lamp on it and the right badge. Paint
 * picks three tones from isEnabled, and the darkest serves both the lip and the sunken edge that
 * Badge draws. Lamp chooses its own colours from the same flag. Badge and Lamp share the position
 * constants, so moving LAMP_X or BADGE_Y moves the lamp together with its disc.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The hint button: a warm pill on a darker lip with a lamp badge on the left and a white count badge on the
/// right, the caption going between them. The disabled look is the same shape in greys with an unlit lamp.
/// </summary>
internal sealed class HintButtonPainter : IArtPainter
{
    /// <summary>
    /// The face ends at y 128, the lip 10 lower at 138 and the shadow's shape at 142, which leaves
    /// 8 of the 150 rows for blur. A change here or to LIP has to fit within Height.
    /// </summary>
    private static readonly SKRect FACE = new(8f, 8f, 512f, 128f);
    private const float RADIUS = 58f;
    private const float LIP = 10f;
    /// <summary>
    /// Vertical middle of FACE: (8 + 128) / 2 = 68.
    /// </summary>
    private const float BADGE_Y = 68f;
    private const float LAMP_X = 72f;
    private const float COUNT_X = 445f;

    private readonly bool isEnabled;

    public HintButtonPainter(string name, bool isEnabled)
    {
        Name = name;
        this.isEnabled = isEnabled;
    }

    public string Name { get; }

    public int Width => 520;

    public int Height => 150;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        (SKColor light, SKColor tone, SKColor dark) = isEnabled
            ? (ArtPalette.ORANGE_LIGHT, ArtPalette.ORANGE, ArtPalette.ORANGE_DARK)
            : (ArtPalette.GREY_LIGHT, ArtPalette.GREY, ArtPalette.GREY_DARK);

        // SKRect is a struct, so this is a copy and the offset leaves the shared FACE alone.
        SKRect lip = FACE;
        lip.Offset(0f, LIP);
        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 4f))
        {
            SKRect below = lip;
            below.Offset(0f, 4f);
            canvas.DrawRoundRect(below, RADIUS, RADIUS, shadow);
        }

        using (var lipPaint = ArtShapes.Fill(dark))
        {
            canvas.DrawRoundRect(lip, RADIUS, RADIUS, lipPaint);
        }

        // Kept as a path, not drawn as a rectangle, because Gloss takes the same shape after the
        // fill.
        using var face = new SKPath();
        face.AddRoundRect(FACE, RADIUS, RADIUS);
        using (var shader = ArtShapes.VerticalGradient(FACE.Top, FACE.Bottom, light, tone))
        using (var facePaint = ArtShapes.Fill(shader))
        {
            canvas.DrawPath(face, facePaint);
        }

        ArtShapes.Gloss(canvas, face, new SKRect(FACE.Left + 40f, FACE.Top - 20f, FACE.Right - 40f, FACE.Top + 44f), 0x70);

        // A radius of half the 92-pixel side makes this badge a circle; the count badge is 100 by
        // 68 with radius 26, so it stays a rounded box.
        Badge(canvas, new SKRect(LAMP_X - 46f, BADGE_Y - 46f, LAMP_X + 46f, BADGE_Y + 46f), 46f, dark);
        Lamp(canvas, isEnabled);
        Badge(canvas, new SKRect(COUNT_X - 50f, BADGE_Y - 34f, COUNT_X + 50f, BADGE_Y + 34f), 26f, dark);
    }

    // A white badge sunk into the face.
    private static void Badge(SKCanvas canvas, SKRect rect, float radius, SKColor dark)
    {
        SKRect inset = rect;
        // Growing by 3 and then dropping by 3 leaves the top edge level with the badge, while the
        // dark shows 3 pixels at each side and 6 below.
        inset.Inflate(3f, 3f);
        inset.Offset(0f, 3f);
        using (var insetPaint = ArtShapes.Fill(dark.WithAlpha(0x90)))
        {
            canvas.DrawRoundRect(inset, radius + 3f, radius + 3f, insetPaint);
        }

        using var shader = ArtShapes.VerticalGradient(rect.Top, rect.Bottom, ArtPalette.BUTTON_FACE_BOTTOM, SKColors.White);
        using var paint = ArtShapes.Fill(shader);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private static void Lamp(SKCanvas canvas, bool isLit)
    {
        const float glassY = BADGE_Y - 8f;
        if (isLit)
        {
            using var rays = ArtShapes.Stroke(ArtPalette.GOLD_DARK, 4f);
            // Five rays at -1.24, -0.62, 0, 0.62 and 1.24 radians from straight up. Subtracting
            // the cosine points them upwards, as y grows downwards; the middle one runs from y 34
            // to y 25, inside the badge top at 22.
            for (int i = -2; i <= 2; i++)
            {
                float a = i * 0.62f;
                canvas.DrawLine(LAMP_X + 26f * MathF.Sin(a), glassY - 26f * MathF.Cos(a), LAMP_X + 35f * MathF.Sin(a), glassY - 35f * MathF.Cos(a), rays);
            }
        }

        SKColor glassLight = isLit ? ArtPalette.GOLD_LIGHT : ArtPalette.GREY_LIGHT;
        SKColor glassDark = isLit ? ArtPalette.GOLD : ArtPalette.GREY;
        using (var shader = ArtShapes.VerticalGradient(glassY - 19f, glassY + 19f, glassLight, glassDark))
        using (var glass = ArtShapes.Fill(shader))
        {
            canvas.DrawCircle(LAMP_X, glassY, 19f, glass);
            // The neck starts at y 66, inside the circle that ends at 79, so the two join without
            // a gap; the cap begins at 82, where the neck stops.
            canvas.DrawRoundRect(new SKRect(LAMP_X - 10f, glassY + 6f, LAMP_X + 10f, glassY + 22f), 4f, 4f, glass);
        }

        using (var shine = ArtShapes.Fill(SKColors.White.WithAlpha(0xC0)))
        {
            canvas.DrawCircle(LAMP_X - 7f, glassY - 7f, 5f, shine);
        }

        using var cap = ArtShapes.Fill(ArtPalette.GREY_DARK);
        canvas.DrawRoundRect(new SKRect(LAMP_X - 11f, glassY + 22f, LAMP_X + 11f, glassY + 30f), 3f, 3f, cap);
        canvas.DrawRoundRect(new SKRect(LAMP_X - 8f, glassY + 31f, LAMP_X + 8f, glassY + 37f), 3f, 3f, cap);
    }
}
