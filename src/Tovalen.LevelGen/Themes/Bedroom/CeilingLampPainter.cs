/*
 * Paints the hanging lamp from back to front, with the bulb first and the flex and shade over it,
 * so that only the lower part of the bulb shows below the shade's rim at y 60.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A lampshade hanging from the ceiling by its flex (the anchor at the top). Primary is the shade. Detail: the light on.</summary>
internal sealed class CeilingLampPainter : PainterBase
{
    public CeilingLampPainter()
        : base("ceilinglamp", new SKRect(-40, -2, 40, 96), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // The see-through glow goes under the bulb and reaches down to y 94, just inside the
            // bounds given to the base class, which end at 96.
            Toon.Dot(canvas, 0, 62, 32, new SKColor(255, 236, 150, 90));
            Toon.Disc(canvas, 0, 62, 9, Hue.LAMP);
        }
        else
        {
            Toon.Disc(canvas, 0, 62, 8, new SKColor(230, 230, 220));
        }

        Toon.Line(canvas, 0, 0, 0, 30, new SKColor(70, 60, 70), 2f);
        using var shade = new SKPath();
        shade.MoveTo(-14, 30);
        shade.LineTo(14, 30);
        shade.LineTo(34, 60);
        shade.LineTo(-34, 60);
        shade.Close();
        Toon.Body(canvas, shade, item.Primary);
        using var trim = Shapes.Rect(-34, 56, 34, 60);
        Toon.Flat(canvas, trim, ColorMath.Darken(item.Primary, 0.2f));
    }
}
