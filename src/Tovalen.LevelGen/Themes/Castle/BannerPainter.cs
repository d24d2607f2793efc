using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>
/// A heraldic banner hanging from a pole, anchor at the middle of the pole. Primary is the cloth. Details:
/// 0 a star emblem, 1 a stripe down the middle, 2 a long swallow-tailed end instead of a straight hem.
/// </summary>
internal sealed class BannerPainter : PainterBase
{
    public BannerPainter(string kind = "banner")
        : base(kind, new SKRect(-34, -6, 34, 104), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var cloth = new SKPath())
        {
            cloth.MoveTo(-22, 2);
            cloth.LineTo(22, 2);
            if (Has(item, 2))
            {
                cloth.LineTo(22, 100);
                cloth.LineTo(0, 84);
                cloth.LineTo(-22, 100);
            }
            else
            {
                cloth.LineTo(22, 80);
                cloth.LineTo(-22, 80);
            }

            cloth.Close();
            Toon.Body(canvas, cloth, item.Primary);
            if (Has(item, 1))
            {
                canvas.Save();
                canvas.ClipPath(cloth, SKClipOperation.Intersect, true);
                using var stripe = Shapes.Rect(-7, 2, 7, 90);
                Toon.Flat(canvas, stripe, item.Secondary);
                canvas.Restore();
            }
        }

        if (Has(item, 0))
        {
            using var star = Shapes.Star(0, 36, 15, 6.5f, 5);
            Toon.Body(canvas, star, Hue.GOLD);
        }

        Toon.Stick(canvas, -28, 1, 28, 1, Hue.BARK, 4);
    }
}
