using SkiaSharp;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The game's icon for desktops and launchers: a magnifying glass over a gold star on the splash's sky, in the
/// logo's sticker style. Paths only, no lettering, so it looks the same whatever fonts the building machine has.
/// </summary>
public static class AppIconPainter
{
    /// <summary>The side the icon is drawn at; every size is this one scaled.</summary>
    public const float SIDE = 1024f;

    private static readonly SKRect TILE = new(56f, 48f, 968f, 960f);
    private const float TILE_RADIUS = 210f;
    private static readonly SKPoint LENS = new(450f, 440f);
    private const float LENS_RADIUS = 240f;
    private const float RING = 64f;
    private const float OUTLINE = 22f;

    /// <summary>The icon as a PNG of <paramref name="size"/> x <paramref name="size"/> pixels, on a transparent ground.</summary>
    public static byte[] RenderPng(int size)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / SIDE);
        Paint(canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Paints the icon into a <see cref="SIDE"/> x <see cref="SIDE"/> canvas.</summary>
    public static void Paint(SKCanvas canvas)
    {
        PaintTile(canvas);
        PaintHandle(canvas);
        PaintLens(canvas);
        using var sparkle = ArtPaths.Sparkle(800f, 230f, 92f);
        using var white = ArtShapes.Fill(SKColors.White);
        canvas.DrawPath(sparkle, white);
    }

    private static void PaintTile(SKCanvas canvas)
    {
        using var tile = new SKPath();
        tile.AddRoundRect(TILE, TILE_RADIUS, TILE_RADIUS);
        using var sky = SKShader.CreateLinearGradient(
            new SKPoint(0f, TILE.Top), new SKPoint(0f, TILE.Bottom),
            new[] { ArtPalette.SKY_TOP, ArtPalette.SKY_MIDDLE, ArtPalette.SKY_BOTTOM }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        ArtShapes.Sticker(canvas, tile, sky, ArtPalette.BADGE_RIM, 0f, 14f);
        ArtShapes.Gloss(canvas, tile, new SKRect(TILE.Left - 40f, TILE.Top - 260f, TILE.Right + 40f, TILE.MidY - 40f), 0x50);
    }

    private static void PaintHandle(SKCanvas canvas)
    {
        var from = new SKPoint(LENS.X + LENS_RADIUS * 0.72f, LENS.Y + LENS_RADIUS * 0.72f);
        using var handle = ArtPaths.Capsule(from, new SKPoint(860f, 850f), 120f);
        using var sun = ArtShapes.VerticalGradient(from.Y, 900f, ArtPalette.SUN, ArtPalette.SUN_DEEP);
        ArtShapes.Sticker(canvas, handle, sun, ArtPalette.LOGO_OUTLINE, OUTLINE * 2f, 16f);
    }

    private static void PaintLens(SKCanvas canvas)
    {
        using var outer = new SKPath();
        outer.AddCircle(LENS.X, LENS.Y, LENS_RADIUS + RING * 0.5f);

        // The glass: cream at its heart, warming to the sun's colour at the rim.
        using (var glass = ArtShapes.RadialGradient(LENS.X - 60f, LENS.Y - 70f, LENS_RADIUS * 1.2f, new[] { ArtPalette.CREAM, ArtPalette.SUN_LIGHT }))
        {
            ArtShapes.Sticker(canvas, outer, glass, ArtPalette.LOGO_OUTLINE, OUTLINE * 2f, 18f);
        }

        using (var star = ArtPaths.Star(LENS.X, LENS.Y + 12f, 150f, 66f, 5, 18f))
        using (var gold = ArtShapes.VerticalGradient(LENS.Y - 150f, LENS.Y + 150f, ArtPalette.GOLD_LIGHT, ArtPalette.GOLD_DARK))
        {
            ArtShapes.Sticker(canvas, star, gold, ArtPalette.LOGO_OUTLINE, OUTLINE, 0f);
        }

        // The ring over the glass's edge, white with the plum outline on both sides.
        using (var edge = ArtShapes.Stroke(ArtPalette.LOGO_OUTLINE, RING + OUTLINE * 2f))
        {
            canvas.DrawCircle(LENS.X, LENS.Y, LENS_RADIUS, edge);
        }

        using (var ring = ArtShapes.Stroke(SKColors.White, RING))
        {
            canvas.DrawCircle(LENS.X, LENS.Y, LENS_RADIUS, ring);
        }

        ArtShapes.Gloss(canvas, outer, new SKRect(LENS.X - 200f, LENS.Y - 230f, LENS.X + 120f, LENS.Y - 40f), 0x70);
    }
}
