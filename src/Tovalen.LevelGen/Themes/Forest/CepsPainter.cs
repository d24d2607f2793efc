/*
 * Draws two or three mushrooms with one shared routine, varying place, size and cap shade. The
 * largest comes first and the optional small one last, standing 4 units lower so that it reads as
 * nearer.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A pair of plump brown-capped mushrooms. Detail: a third, small one in front.</summary>
internal sealed class CepsPainter : PainterBase
{
    public CepsPainter()
        : base("ceps", new SKRect(-38, -58, 38, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Mushroom(canvas, -12, 0, 1f, item.Primary);
        Mushroom(canvas, 14, 0, 0.8f, ColorMath.Lighten(item.Primary, 0.1f));
        if (Has(item, 0))
        {
            Mushroom(canvas, 0, 4, 0.62f, ColorMath.Darken(item.Primary, 0.08f));
        }
    }

    /// <summary>
    /// Sizes are multiples of s, measured up from bottom; only the foot's lift of 2 is unscaled. At
    /// s 1 the cap is 44 wide and peaks 51.5 above bottom.
    /// </summary>
    private static void Mushroom(SKCanvas canvas, float x, float bottom, float s, SKColor cap)
    {
        using (var stem = new SKPath())
        {
            stem.MoveTo(x - 8 * s, bottom - 2);
            stem.CubicTo(x - 14 * s, bottom - 20 * s, x - 8 * s, bottom - 34 * s, x, bottom - 34 * s);
            stem.CubicTo(x + 8 * s, bottom - 34 * s, x + 14 * s, bottom - 20 * s, x + 8 * s, bottom - 2);
            stem.Close();
            Toon.Body(canvas, stem, new SKColor(246, 236, 214));
        }

        // Painted second because the stem rises to 34 * s, above the cap's rim, and the cap must
        // cover its end.
        using var top = new SKPath();
        top.MoveTo(x - 22 * s, bottom - 32 * s);
        top.CubicTo(x - 22 * s, bottom - 58 * s, x + 22 * s, bottom - 58 * s, x + 22 * s, bottom - 32 * s);
        top.QuadTo(x, bottom - 26 * s, x - 22 * s, bottom - 32 * s);
        top.Close();
        Toon.Body(canvas, top, cap);
        Toon.Gloss(canvas, x - 8 * s, bottom - 44 * s, 6 * s, 3 * s, 0.4f);
    }
}
