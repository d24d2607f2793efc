/*
 * Draws a shop window with its sill at y 0, working from the frame through the glass and the
 * display to whatever lies on the pane. Detail 0 swaps the glass colours, while details 1 and 2
 * add shapes, so the backdrop is always painted. The glint and the sill close the drawing and lie
 * over everything before them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>
/// A shop window in a ground floor, anchored at its sill on the pavement. Primary is the frame. Details: the
/// lights on inside, goods on the display shelf, a painted emblem on the glass.
/// </summary>
internal sealed class ShopWindowPainter : PainterBase
{
    public ShopWindowPainter()
        : base("shopwindow", new SKRect(-62, -92, 62, 3), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var frame = Shapes.Round(-58, -90, 58, 0, 4))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        // Inset from the frame by 10 at the sides, 8 at the top and 12 at the bottom, which leaves
        // the frame's border showing.
        var glass = new SKRect(-48, -82, 48, -12);
        if (Has(item, 0))
        {
            Backdrop.Vertical(canvas, glass, new SKColor(255, 232, 160), new SKColor(250, 200, 120));
        }
        else
        {
            Backdrop.Vertical(canvas, glass, new SKColor(150, 196, 226), new SKColor(204, 228, 244));
        }

        // The shelf's top at -24 is also the bottom of each hat box, cake and vase below, so the
        // two have to move together.
        using (var shelf = Shapes.Rect(-48, -24, 48, -18))
        {
            Toon.Flat(canvas, shelf, ColorMath.Darken(item.Primary, 0.2f));
        }

        if (Has(item, 1))
        {
            var goods = new[] { item.Secondary, new SKColor(250, 230, 120), new SKColor(230, 90, 100) };
            for (var i = 0; i < 3; i++)
            {
                // Centres fall at -34, 0 and 34.
                var x = -34 + i * 34;
                // The arguments don't involve i, so the kind is chosen for the window as a whole
                // and the three pieces differ by colour.
                switch (Pick(item, 0, 3))
                {
                    case 0:
                        using (var hatBox = Shapes.Round(x - 12, -46, x + 12, -24, 3))
                        {
                            Toon.Body(canvas, hatBox, goods[i]);
                        }

                        break;
                    case 1:
                        using (var cake = Shapes.Round(x - 13, -40, x + 13, -24, 6, 1))
                        {
                            Toon.Body(canvas, cake, goods[i]);
                            Toon.Disc(canvas, x, -44, 4, new SKColor(230, 60, 70));
                        }

                        break;
                    default:
                        using (var vase = Shapes.Round(x - 9, -44, x + 9, -24, 8, 2))
                        {
                            Toon.Body(canvas, vase, goods[i]);
                            Toon.Disc(canvas, x, -50, 7, new SKColor(255, 140, 170));
                        }

                        break;
                }
            }
        }

        if (Has(item, 2))
        {
            using var emblem = Shapes.Circle(0, -64, 15);
            Toon.Flat(canvas, emblem, ColorMath.Alpha(item.Secondary, 0.85f));
            using var heart = Shapes.Heart(0, -66, 16);
            Toon.Flat(canvas, heart, Hue.SNOW);
        }

        Toon.Line(canvas, -44, -60, -30, -78, ColorMath.Alpha(SKColors.White, 0.7f), 3f);
        // Reaches 61 to each side against the frame's 58, so it juts out by 3 and covers the
        // frame's bottom 8 units.
        using var sill = Shapes.Round(-61, -8, 61, 0, 2);
        Toon.Body(canvas, sill, ColorMath.Lighten(item.Primary, 0.25f));
    }
}
