/*
 * Paints a sandcastle with its flag at the back, then the wall, two side towers, a middle tower,
 * the door and some specks. Paint chooses the middle tower's height and passes each tower's
 * position and size to Tower, which adds its battlements and window. The flag's height has to
 * agree with the tower's.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A sandcastle of pail-shaped towers with a flag. Detail: a tall middle tower.</summary>
internal sealed class SandcastlePainter : PainterBase
{
    public SandcastlePainter()
        : base("sandcastle", new SKRect(-44, -90, 44, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var sand = item.Primary;
        var tall = Has(item, 0);
        // These match the middle tower's top, its base at -20 less its height of 46 or 24.
        // Changing a height there means changing it here.
        var flagTop = tall ? -66f : -44f;
        // Drawn first, so the middle tower's battlements overlap the foot of the pole.
        Toon.Line(canvas, 0, flagTop, 0, flagTop - 18, Hue.WOOD, 2f);
        using (var flag = Shapes.Polygon(new SKPoint(1, flagTop - 18), new SKPoint(17, flagTop - 13), new SKPoint(1, flagTop - 8)))
        {
            Toon.Body(canvas, flag, item.Secondary);
        }

        using (var wall = Shapes.Rect(-30, -24, 30, 0))
        {
            Toon.Body(canvas, wall, sand);
        }

        foreach (var x in new[] { -30f, 30f })
        {
            Tower(canvas, x, 0, 11, 40, sand);
        }

        // The base at -20 lies below the wall's top at -24, so no gap shows between them.
        Tower(canvas, 0, -20, 12, tall ? 46 : 24, ColorMath.Lighten(sand, 0.08f));
        using var door = Shapes.Round(-7, -16, 7, 0, 7, 0);
        Toon.Flat(canvas, door, ColorMath.Darken(sand, 0.35f));
        Sprinkle.Dots(canvas, new SKRect(-28, -22, 28, -4), 8, item.Variant, ColorMath.Darken(sand, 0.15f), 1f, 1.8f);
    }

    /// <summary>
    /// Builds the outline clockwise from the lower left, narrowing by 2 on each side. The window
    /// hangs 8 to 16 below the top, so a height under 16 would push it past the base.
    /// </summary>
    private static void Tower(SKCanvas canvas, float x, float bottom, float half, float height, SKColor sand)
    {
        using var tower = new SKPath();
        tower.MoveTo(x - half, bottom);
        tower.LineTo(x - half + 2, bottom - height);
        for (var i = 0; i < 3; i++)
        {
            // A third of the top width holds one raised block and one gap, split 60 to 40. With
            // half 11 the top is 18 wide, so the block takes 3.6 and the gap 2.4.
            var l = x - half + 2 + i * (half * 2 - 4) / 3f;
            var w = (half * 2 - 4) / 3f;
            tower.LineTo(l, bottom - height - 6);
            tower.LineTo(l + w * 0.6f, bottom - height - 6);
            tower.LineTo(l + w * 0.6f, bottom - height);
            tower.LineTo(l + w, bottom - height);
        }

        tower.LineTo(x + half - 2, bottom - height - 6);
        tower.LineTo(x + half - 2, bottom - height);
        tower.LineTo(x + half, bottom);
        tower.Close();
        Toon.Body(canvas, tower, sand);
        using var window = Shapes.Round(x - 3, bottom - height + 8, x + 3, bottom - height + 16, 3, 0);
        Toon.Flat(canvas, window, ColorMath.Darken(sand, 0.35f));
    }
}
