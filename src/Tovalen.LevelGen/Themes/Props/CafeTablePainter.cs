/*
 * Paints a small table from the floor up: foot, stem, top and then the optional cloth, each shape
 * covering part of the one before.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>A small round cafe table on one stem, anchor at the floor. Primary is the top. Detail 0: a cloth.</summary>
internal sealed class CafeTablePainter : PainterBase, ISurfacePainter
{
    public CafeTablePainter(string kind = "cafetable")
        : base(kind, new SKRect(-34, -60, 34, 3), 1, false)
    {
    }

    /// <summary>
    /// A line of no height through the centre of the top, 24 to either side where the top reaches
    /// 30, so things stand clear of the rim.
    /// </summary>
    public SKRect TopSurface => new(-24, -52, 24, -52);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var metal = new SKColor(70, 70, 84);
        using (var foot = Shapes.Ellipse(0, -3.5f, 16, 3))
        {
            Toon.Body(canvas, foot, metal);
        }

        Toon.Stick(canvas, 0, -6, 0, -50, metal, 4);
        using (var top = Shapes.Ellipse(0, -52, 30, 6))
        {
            Toon.Body(canvas, top, item.Primary);
        }

        if (Has(item, 0))
        {
            using var cloth = new SKPath();
            // The control point at y = -62 lifts the cloth's far edge only half as far, to y =
            // -57.
            cloth.MoveTo(-31, -52);
            cloth.QuadTo(0, -62, 31, -52);
            cloth.LineTo(26, -36);
            cloth.QuadTo(13, -32, 0, -37);
            cloth.QuadTo(-13, -32, -26, -36);
            cloth.Close();
            Toon.Body(canvas, cloth, ColorMath.Lighten(item.Secondary, 0.25f));
        }
    }
}
