/*
 * Draws a jar standing on y = 0, with glass, gloss and label first and the cloth over the jar's
 * top. The cloth path is kept to the end of Paint because it serves twice, as a filled shape and
 * as the clip for its spots. The string at y = -40 goes on last, across cloth and spots.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A jar of jam with a cloth over the lid. Details: a paper label, spots on the cloth.</summary>
internal sealed class JarPainter : PainterBase
{
    public JarPainter()
        : base("jar", new SKRect(-24, -56, 24, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var glass = Shapes.Round(-18, -40, 18, 0, 7))
        {
            Toon.Body(canvas, glass, item.Primary);
        }

        Toon.Gloss(canvas, -10, -22, 3, 11, 0.45f);
        if (Has(item, 0))
        {
            using var label = Shapes.Round(-14, -28, 14, -10, 2);
            Toon.FlatBody(canvas, label, Hue.CREAM);
            Toon.Line(canvas, -8, -21, 8, -21, ColorMath.Darken(item.Primary, 0.2f), 2f);
            Toon.Line(canvas, -5, -16, 5, -16, ColorMath.Darken(item.Primary, 0.2f), 1.4f);
        }

        using var cloth = new SKPath();
        cloth.MoveTo(-22, -38);
        cloth.QuadTo(-20, -52, 0, -53);
        cloth.QuadTo(20, -52, 22, -38);
        cloth.LineTo(16, -34);
        cloth.LineTo(10, -38);
        cloth.LineTo(4, -34);
        cloth.LineTo(-2, -38);
        cloth.LineTo(-8, -34);
        cloth.LineTo(-14, -38);
        cloth.LineTo(-20, -34);
        cloth.Close();
        Toon.Body(canvas, cloth, item.Secondary);
        if (Has(item, 1))
        {
            // The outer spots reach past the cloth's edge, so they are clipped to it. Save and
            // Restore must stay paired, or the string and later drawing on this canvas would be
            // clipped too.
            canvas.Save();
            canvas.ClipPath(cloth, antialias: true);
            for (var i = 0; i < 7; i++)
            {
                // Spots step 6 units in x from -18 to 18 and alternate between y = -46 and -40.
                Toon.Dot(canvas, -18 + i * 6, -46 + (i % 2) * 6, 5.4f, Hue.SNOW);
            }

            canvas.Restore();
        }

        Toon.Line(canvas, -19, -40, 19, -40, new SKColor(200, 60, 70), 2.2f);
    }
}
