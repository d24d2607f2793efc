/*
 * Draws a bowl of fruit standing on y = 0. The fruit is painted first, and the bowl then covers
 * whatever hangs below its rim at y = -26, so the pieces look as if they lie inside it. Grapes go
 * behind the round fruit and the banana in front of it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A bowl heaped with fruit. Details: a banana, a bunch of grapes.</summary>
internal sealed class FruitBowlPainter : PainterBase
{
    public FruitBowlPainter()
        : base("fruitbowl", new SKRect(-42, -62, 42, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            for (var i = 0; i < 9; i++)
            {
                // Integer division makes three rows of three, each row 8 lower and 3 further left
                // than the one above. Grape 0 is at (16, -50) and grape 8 at (26, -34).
                var x = 16 + (i % 3) * 8 - (i / 3) * 3;
                var y = -50 + (i / 3) * 8;
                Toon.Disc(canvas, x, y, 5.6f, new SKColor(150, 80, 170));
            }
        }

        Toon.Disc(canvas, -14, -30, 11, new SKColor(230, 60, 60));
        Toon.Disc(canvas, 6, -32, 10, new SKColor(140, 200, 70));
        Toon.Disc(canvas, 22, -28, 9, new SKColor(255, 160, 50));
        if (Has(item, 0))
        {
            using var banana = new SKPath();
            banana.MoveTo(-38, -48);
            banana.QuadTo(-12, -26, 16, -58);
            banana.QuadTo(-12, -42, -38, -38);
            banana.Close();
            Toon.Body(canvas, banana, new SKColor(255, 220, 80));
        }
        using var bowl = new SKPath();
        bowl.MoveTo(-38, -26);
        bowl.LineTo(38, -26);
        bowl.CubicTo(36, -6, 20, -2, 0, -2);
        bowl.CubicTo(-20, -2, -36, -6, -38, -26);
        bowl.Close();
        Toon.Body(canvas, bowl, item.Primary);
        // The foot starts at y = -4, above the bowl's lowest point at -2, so the two join without
        // a gap.
        using (var foot = Shapes.Round(-12, -4, 12, 0, 2))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(item.Primary, 0.1f));
        }

        Toon.Line(canvas, -30, -19, 30, -19, ColorMath.Lighten(item.Secondary, 0.3f), 3f);
    }
}
