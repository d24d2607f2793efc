using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A one-humped camel standing, facing right. Details: a striped saddle cloth, saddlebags, a tasselled halter.</summary>
internal sealed class CamelPainter : PainterBase
{
    public CamelPainter()
        : base("camel", new SKRect(-64, -130, 76, 7), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        var dark = ColorMath.Darken(c, 0.15f);
        foreach (var (x, shade) in new[] { (-34f, dark), (26f, dark), (-24f, c), (36f, c) })
        {
            Toon.Stick(canvas, x, -44, x + 2, -2, shade, 7f);
            Toon.Dot(canvas, x + 3, -1, 4.5f, ColorMath.Darken(c, 0.3f));
        }

        Toon.Stick(canvas, -46, -66, -56, -36, dark, 3f);
        using (var body = new SKPath())
        {
            body.MoveTo(-46, -56);
            body.CubicTo(-50, -78, -30, -82, -18, -94);
            body.CubicTo(-4, -108, 16, -100, 24, -80);
            body.CubicTo(36, -78, 46, -70, 44, -52);
            body.CubicTo(30, -38, -30, -38, -46, -56);
            body.Close();
            Toon.Body(canvas, body, c);
        }

        using (var neck = new SKPath())
        {
            neck.MoveTo(34, -74);
            neck.CubicTo(50, -76, 52, -100, 54, -112);
            neck.LineTo(66, -110);
            neck.CubicTo(64, -94, 62, -70, 44, -54);
            neck.Close();
            Toon.Body(canvas, neck, c);
        }

        using (var head = Shapes.Round(48, -122, 70, -106, 7))
        {
            Toon.Body(canvas, head, c);
        }

        Toon.Eye(canvas, 58, -115, 2.2f);
        Toon.Stick(canvas, 52, -120, 50, -124, dark, 3f);
        if (Has(item, 0))
        {
            using var cloth = Shapes.RoundPolygon(3, new SKPoint(-24, -96), new SKPoint(18, -96), new SKPoint(24, -58), new SKPoint(-30, -58));
            Toon.Body(canvas, cloth, item.Secondary);
            using var stripe = Shapes.Polygon(new SKPoint(-27, -70), new SKPoint(22, -70), new SKPoint(23, -64), new SKPoint(-28, -64));
            Toon.Flat(canvas, stripe, Hue.GOLD);
        }

        if (Has(item, 1))
        {
            using var bag = Shapes.Round(-44, -74, -22, -46, 5);
            Toon.Body(canvas, bag, new SKColor(170, 110, 70));
            using var bag2 = Shapes.Round(14, -74, 34, -48, 5);
            Toon.Body(canvas, bag2, new SKColor(150, 96, 64));
        }

        if (Has(item, 2))
        {
            Toon.Stick(canvas, 52, -110, 66, -112, new SKColor(200, 50, 60), 3f);
            using var tassels = new SKPath();
            tassels.AddCircle(54, -100, 4.5f);
            tassels.AddCircle(60, -96, 4.5f);
            tassels.AddCircle(52, -90, 4.5f);
            Toon.FlatBody(canvas, tassels, new SKColor(220, 60, 70));
        }
    }
}
