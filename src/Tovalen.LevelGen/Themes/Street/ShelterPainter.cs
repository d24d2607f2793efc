using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>
/// A tram shelter seen from the front: a curved roof on two posts, a glass back and a bench whose seat is at
/// the height people sit at. Primary is the roof and posts. Details: a poster on the glass, a route board.
/// </summary>
internal sealed class ShelterPainter : PainterBase
{
    public ShelterPainter()
        : base("shelter", new SKRect(-102, -156, 102, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var back = Shapes.Rect(-88, -124, 88, -6))
        {
            Toon.Flat(canvas, back, ColorMath.Alpha(new SKColor(190, 226, 244), 0.55f));
            Toon.Outline(canvas, back, new SKColor(170, 200, 220), 1.4f);
        }

        Toon.Line(canvas, -30, -124, -30, -6, ColorMath.Alpha(SKColors.White, 0.8f), 2f);
        Toon.Line(canvas, 30, -124, 30, -6, ColorMath.Alpha(SKColors.White, 0.8f), 2f);
        if (Has(item, 0))
        {
            using var poster = Shapes.Round(38, -112, 80, -52, 2);
            Toon.Body(canvas, poster, item.Secondary);
            Toon.Disc(canvas, 59, -92, 11, Hue.SNOW);
            Toon.Line(canvas, 44, -66, 74, -66, Hue.SNOW, 3f);
        }

        using (var seat = Shapes.Round(-66, -34, 20, -27, 2))
        {
            Toon.Body(canvas, seat, Hue.WOOD);
        }

        Toon.Stick(canvas, -56, -27, -56, 0, Hue.METAL, 3f);
        Toon.Stick(canvas, 10, -27, 10, 0, Hue.METAL, 3f);
        Toon.Stick(canvas, -90, -134, -90, 0, item.Primary, 6f);
        Toon.Stick(canvas, 90, -134, 90, 0, item.Primary, 6f);
        using (var roof = new SKPath())
        {
            roof.MoveTo(-98, -130);
            roof.QuadTo(0, -152, 98, -130);
            roof.LineTo(98, -122);
            roof.QuadTo(0, -140, -98, -122);
            roof.Close();
            Toon.Body(canvas, roof, item.Primary);
        }

        if (Has(item, 1))
        {
            using var board = Shapes.Round(-80, -120, -36, -98, 4);
            Toon.Body(canvas, board, new SKColor(250, 200, 60));
            Toon.Disc(canvas, -68, -109, 7, Hue.SNOW);
            Toon.Line(canvas, -56, -109, -42, -109, new SKColor(60, 50, 40), 3f);
        }
    }
}
