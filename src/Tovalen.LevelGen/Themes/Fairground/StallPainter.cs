using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>
/// The back of a fair stall: posts, a striped awning and a sign board with its pictogram; the vendor stands
/// inside, the counter is drawn in front by <see cref="StallCounterPainter"/>. A candy-floss stall and a
/// hoopla stall differ by their sign. Details: scallops on the awning, bulbs along the sign, a prize shelf
/// at the back.
/// </summary>
internal sealed class StallPainter : PainterBase, ISurfacePainter
{
    /// <summary>The stall is drawn at this share of its sketch's size; layouts scale it back up.</summary>
    public const float SIZE = 0.6f;

    public const float COUNTER = -70f;

    private readonly bool hoopla;

    public StallPainter(string kind, bool hoopla)
        : base(kind, new SKRect(-96 * SIZE, -250 * SIZE, 96 * SIZE, 6 * SIZE), 3, false)
    {
        this.hoopla = hoopla;
    }

    /// <summary>The prize shelf at the back, above the counter.</summary>
    public SKRect TopSurface => new(-60 * SIZE, -120 * SIZE, 60 * SIZE, -120 * SIZE);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        using (var back = Shapes.Rect(-80, -170, 80, 0))
        {
            Toon.Flat(canvas, back, ColorMath.Darken(item.Primary, 0.45f));
        }

        Toon.Stick(canvas, -84, 0, -84, -176, Hue.WOOD, 7f);
        Toon.Stick(canvas, 84, 0, 84, -176, Hue.WOOD, 7f);
        if (Has(item, 2))
        {
            using var shelf = Shapes.Rect(-70, -124, 70, -116);
            Toon.Body(canvas, shelf, Hue.WOOD_LIGHT);
        }

        for (var i = 0; i < 8; i++)
        {
            var x0 = -92 + i * 23f;
            using var stripe = Shapes.Rect(x0, -198, x0 + 23, -172);
            Toon.Flat(canvas, stripe, i % 2 == 0 ? item.Primary : Hue.SNOW);
        }

        using (var edge = Shapes.Rect(-92, -198, 92, -172))
        {
            Toon.Outline(canvas, edge, item.Primary);
        }

        if (Has(item, 0))
        {
            using var scallops = new SKPath();
            for (var i = 0; i < 8; i++)
            {
                scallops.AddCircle(-80.5f + i * 23f, -172, 11);
            }

            canvas.Save();
            canvas.ClipRect(new SKRect(-94, -172, 94, -158));
            Toon.FlatBody(canvas, scallops, item.Secondary);
            canvas.Restore();
        }

        using (var sign = Shapes.Round(-60, -244, 60, -200, 8))
        {
            Toon.Body(canvas, sign, Hue.CREAM);
        }

        if (hoopla)
        {
            using var rings = new SKPath();
            rings.AddOval(new SKRect(-40, -234, -8, -212));
            rings.AddOval(new SKRect(-14, -230, 18, -208));
            Toon.Stroke(canvas, rings, item.Secondary, 5f);
            Toon.Stick(canvas, 34, -206, 34, -234, Hue.WOOD, 5f);
        }
        else
        {
            using var cone = Shapes.Polygon(new SKPoint(-6, -206), new SKPoint(6, -206), new SKPoint(0, -220));
            Toon.Flat(canvas, cone, Hue.WOOD_LIGHT);
            Span<SKPoint3> puffs = stackalloc SKPoint3[3];
            puffs[0] = new SKPoint3(-10, -226, 11);
            puffs[1] = new SKPoint3(6, -230, 12);
            puffs[2] = new SKPoint3(0, -220, 10);
            Toon.Puffs(canvas, puffs, new SKColor(255, 170, 210));
        }

        if (Has(item, 1))
        {
            for (var i = 0; i < 7; i++)
            {
                Toon.Disc(canvas, -54 + i * 18f, -244, 5.5f, Hue.LAMP);
            }
        }

        canvas.Restore();
    }
}
