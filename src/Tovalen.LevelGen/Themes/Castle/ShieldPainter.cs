using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>
/// A heraldic shield hung on a wall, anchor at its nail. Primary is the field. Details: 0 a cross in
/// Secondary, 1 a gold rim.
/// </summary>
internal sealed class ShieldPainter : PainterBase
{
    public ShieldPainter(string kind = "shield")
        : base(kind, new SKRect(-30, -4, 30, 70), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var shield = new SKPath();
        shield.MoveTo(-26, 4);
        shield.LineTo(26, 4);
        shield.LineTo(26, 34);
        shield.QuadTo(22, 56, 0, 66);
        shield.QuadTo(-22, 56, -26, 34);
        shield.Close();
        Toon.Body(canvas, shield, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(shield, SKClipOperation.Intersect, true);
            using var cross = Shapes.Rect(-6, 0, 6, 70);
            cross.AddRect(new SKRect(-30, 22, 30, 34));
            Toon.Flat(canvas, cross, item.Secondary);
            canvas.Restore();
        }

        if (Has(item, 1))
        {
            Toon.Stroke(canvas, shield, Hue.GOLD, 5f);
        }

        Toon.Disc(canvas, 0, 0, 3, Hue.METAL);
    }
}
