/*
 * Draws a ceiling lamp downwards from y = 0, where its cord starts. The glow goes down first, then
 * the shade covers its upper part, and the bulb comes last over the shade's lower edge. Detail 0
 * therefore acts twice: it adds the glow and picks the bulb's colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A lamp hanging on its cord from the ceiling, anchored where the cord meets it. Details: lit, a band round the shade.</summary>
internal sealed class PendantLampPainter : PainterBase
{
    public PendantLampPainter()
        : base("pendantlamp", new SKRect(-46, -2, 46, 130), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, 0, 0, 0, 52, new SKColor(60, 54, 64), 2f);
        if (Has(item, 0))
        {
            // The gradient's radius equals the circle's, 40, so its alpha reaches 0 just at the
            // rim and no hard edge shows.
            using var glow = SKShader.CreateRadialGradient(
                new SKPoint(0, 86), 40,
                new[] { new SKColor(255, 240, 170, 210), new SKColor(255, 230, 140, 90), new SKColor(255, 230, 140, 0) },
                new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = glow };
            canvas.DrawCircle(0, 86, 40, paint);
        }

        using var shade = new SKPath();
        shade.MoveTo(-8, 52);
        shade.LineTo(8, 52);
        shade.LineTo(32, 82);
        shade.LineTo(-32, 82);
        shade.Close();
        Toon.Body(canvas, shade, item.Primary);
        if (Has(item, 1))
        {
            // The corners follow the shade's slope: at y = 62 its half-width is 8 + 24 * 10 / 30 =
            // 16.
            using var band = Shapes.Polygon(new SKPoint(-16, 62), new SKPoint(16, 62), new SKPoint(26, 76), new SKPoint(-26, 76));
            Toon.Flat(canvas, band, item.Secondary);
        }

        Toon.Disc(canvas, 0, 84, 6, Has(item, 0) ? new SKColor(255, 246, 200) : new SKColor(230, 226, 214));
    }
}
