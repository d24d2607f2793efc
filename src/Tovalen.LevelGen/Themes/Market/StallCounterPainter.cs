using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>
/// A stall's trestle counter with a cloth skirt in the main colour; goods stand on its top.
/// Detail: a price board hung on the front.
/// </summary>
internal sealed class StallCounterPainter : PainterBase, ISurfacePainter
{
    public const float TOP = -60f;

    /// <summary>Drawn at this size of its plan, so the counter comes to a grown-up's hip.</summary>
    public const float K = 0.8f;

    public StallCounterPainter()
        : base("stallcounter", new SKRect(-94 * K, -66 * K, 94 * K, 4), 1, false)
    {
    }

    public SKRect TopSurface => new(-78 * K, TOP * K, 78 * K, TOP * K);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(K);
        using (var top = Shapes.Round(-92, TOP - 4, 92, TOP + 6, 3))
        {
            Toon.Body(canvas, top, Hue.WOOD_LIGHT);
        }

        using (var skirt = new SKPath())
        {
            skirt.MoveTo(-88, TOP + 6);
            skirt.LineTo(88, TOP + 6);
            skirt.LineTo(88, -10);
            const int scallops = 7;
            const float step = 176f / scallops;
            for (var i = 0; i < scallops; i++)
            {
                var x = 88 - i * step;
                skirt.QuadTo(x - step / 2f, 2, x - step, -10);
            }

            skirt.Close();
            Toon.Body(canvas, skirt, item.Primary);
        }

        using (var lace = new SKPath())
        {
            for (var x = -80f; x <= 80; x += 10)
            {
                lace.AddCircle(x, TOP + 16, 3.4f);
            }

            Toon.Flat(canvas, lace, Hue.SNOW);
        }

        if (Has(item, 0))
        {
            using var board = Shapes.Round(-24, TOP + 14, 24, TOP + 44, 3);
            Toon.Body(canvas, board, new SKColor(56, 86, 74));
            Toon.Line(canvas, -15, TOP + 24, 12, TOP + 24, Hue.SNOW, 2.2f);
            Toon.Line(canvas, -15, TOP + 33, 6, TOP + 33, Hue.SNOW, 2.2f);
        }

        canvas.Restore();
    }
}
