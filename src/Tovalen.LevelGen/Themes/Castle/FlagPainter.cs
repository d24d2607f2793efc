using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>
/// A flag flying from a pole, anchor at the pole's foot, flying to the right. Primary is the flag. Details:
/// 0 a crown on it, 1 a border.
/// </summary>
internal sealed class FlagPainter : PainterBase
{
    public FlagPainter(string kind = "flag")
        : base(kind, new SKRect(-10, -118, 52, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, 0, 0, -108, new SKColor(90, 70, 60), 3);
        using var flag = new SKPath();
        flag.MoveTo(2, -106);
        flag.QuadTo(26, -114, 48, -104);
        flag.LineTo(48, -74);
        flag.QuadTo(26, -84, 2, -76);
        flag.Close();
        Toon.Body(canvas, flag, item.Primary);
        if (Has(item, 1))
        {
            canvas.Save();
            canvas.ClipPath(flag, SKClipOperation.Intersect, true);
            Toon.Stroke(canvas, flag, item.Secondary, 8f);
            canvas.Restore();
        }

        if (Has(item, 0))
        {
            using var crown = Shapes.Polygon(new SKPoint(14, -82), new SKPoint(14, -100), new SKPoint(20, -92), new SKPoint(26, -102), new SKPoint(32, -92), new SKPoint(38, -100), new SKPoint(38, -82));
            Toon.Body(canvas, crown, Hue.GOLD);
        }

    }
}
