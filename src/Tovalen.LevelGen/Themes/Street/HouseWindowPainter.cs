using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>
/// An upper window of the town row, the same size as the painted ones so it can stand in for one; anchor at
/// the top middle of its frame. Primary is the frame and glazing bars, Secondary the curtains and window box.
/// Details: 0 a light on inside, 1 curtains drawn, 2 a window box of flowers under the sill.
/// </summary>
internal sealed class HouseWindowPainter : PainterBase
{
    private static readonly SKColor[] FLOWERS = { new(236, 80, 96), new(250, 200, 60), new(246, 246, 240) };

    public HouseWindowPainter()
        : base("housewindow", new SKRect(-24, -2, 24, 64), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var glass = new SKRect(-15, 3, 15, 43);
        using (var frame = Shapes.Round(-18, 0, 18, 46, 3))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        if (Has(item, 0))
        {
            Backdrop.Vertical(canvas, glass, new SKColor(255, 206, 110), new SKColor(255, 236, 170));
        }
        else
        {
            Backdrop.Vertical(canvas, glass, new SKColor(150, 200, 235), new SKColor(200, 230, 250));
        }

        if (Has(item, 1))
        {
            using var curtain = new SKPath();
            curtain.MoveTo(glass.Left, glass.Top);
            curtain.LineTo(glass.Left + 12, glass.Top);
            curtain.QuadTo(glass.Left + 5, glass.MidY, glass.Left + 10, glass.Bottom);
            curtain.LineTo(glass.Left, glass.Bottom);
            curtain.MoveTo(glass.Right, glass.Top);
            curtain.LineTo(glass.Right - 12, glass.Top);
            curtain.QuadTo(glass.Right - 5, glass.MidY, glass.Right - 10, glass.Bottom);
            curtain.LineTo(glass.Right, glass.Bottom);
            // A light inside shines through them.
            Toon.Fill(canvas, curtain, ColorMath.Lighten(item.Secondary, Has(item, 0) ? 0.55f : 0.2f));
        }

        Toon.Line(canvas, 0, glass.Top, 0, glass.Bottom, item.Primary, 2.4f);
        Toon.Line(canvas, glass.Left, glass.MidY, glass.Right, glass.MidY, item.Primary, 2.4f);
        Toon.Line(canvas, glass.Left + 4, glass.Top + 12, glass.Left + 12, glass.Top + 5, ColorMath.Alpha(SKColors.White, 0.8f), 2f);
        using (var sill = Shapes.Round(-21, 45, 21, 50, 1.5f))
        {
            Toon.Body(canvas, sill, new SKColor(240, 236, 226));
        }

        if (Has(item, 2))
        {
            // Hung under the sill, so a cat or a pigeon on the sill still has room.
            Span<SKPoint3> heads = stackalloc SKPoint3[5];
            for (var i = 0; i < heads.Length; i++)
            {
                heads[i] = new SKPoint3(-14 + i * 7, 51 + (i % 2) * 2, 4.5f);
            }

            Toon.Puffs(canvas, heads, FLOWERS[Pick(item, 0, FLOWERS.Length)]);
            using var box = Shapes.Round(-18, 53, 18, 62, 2);
            Toon.Body(canvas, box, item.Secondary);
        }
    }
}
