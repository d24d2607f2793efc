using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A tall clay water jar. Details: a painted band of zigzags, two loop handles.</summary>
internal sealed class AmphoraPainter : PainterBase
{
    public AmphoraPainter()
        : base("amphora", new SKRect(-32, -84, 32, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            using var handles = new SKPath();
            handles.AddOval(new SKRect(-28, -72, -10, -48));
            handles.AddOval(new SKRect(10, -72, 28, -48));
            Toon.Stroke(canvas, handles, ColorMath.Outline(item.Primary), 7f);
            Toon.Stroke(canvas, handles, item.Primary, 4f);
        }

        using var jar = new SKPath();
        jar.MoveTo(-10, -80);
        jar.LineTo(10, -80);
        jar.CubicTo(10, -66, 26, -60, 24, -34);
        jar.CubicTo(22, -10, 12, 0, 0, 0);
        jar.CubicTo(-12, 0, -22, -10, -24, -34);
        jar.CubicTo(-26, -60, -10, -66, -10, -80);
        jar.Close();
        Toon.Body(canvas, jar, item.Primary);
        using (var lip = Shapes.Round(-13, -84, 13, -76, 3))
        {
            Toon.Body(canvas, lip, ColorMath.Darken(item.Primary, 0.1f));
        }

        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(jar, antialias: true);
            using var band = Shapes.Rect(-30, -44, 30, -30);
            Toon.Flat(canvas, band, item.Secondary);
            using var zig = new SKPath();
            zig.MoveTo(-26, -37);
            for (var i = 0; i < 9; i++)
            {
                zig.LineTo(-22 + i * 6, i % 2 == 0 ? -42 : -32);
            }

            Toon.Stroke(canvas, zig, Hue.CREAM, 2f);
            canvas.Restore();
        }
    }
}
