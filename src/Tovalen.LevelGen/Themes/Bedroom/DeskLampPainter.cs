/*
 * Paints the reading lamp from back to front, and looks at the light detail twice because the cone
 * belongs behind the lamp and the bulb in front of the shade.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>An angled reading lamp, anchored at its base. Primary is the shade. Detail: switched on, a cone of light below.</summary>
internal sealed class DeskLampPainter : PainterBase
{
    public DeskLampPainter()
        : base("desklamp", new SKRect(-26, -78, 56, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // The cone widens from the shade to the base line at y 0, from x 4 to 56, which is why
            // the bounds reach further right than left. Being see-through, it must come before the
            // foot and arm to leave their colours untinted.
            using var cone = Shapes.Polygon(new SKPoint(22, -56), new SKPoint(40, -62), new SKPoint(56, 0), new SKPoint(4, 0));
            Toon.Flat(canvas, cone, new SKColor(255, 240, 160, 120));
        }

        using (var foot = Shapes.Ellipse(-6, -4, 20, 5))
        {
            Toon.Body(canvas, foot, item.Primary);
        }

        Toon.Stick(canvas, -6, -6, -12, -44, Hue.METAL, 4f);
        Toon.Stick(canvas, -12, -44, 18, -62, Hue.METAL, 4f);
        Toon.Disc(canvas, -12, -44, 4, Hue.METAL);
        using (var shade = Shapes.Polygon(new SKPoint(8, -72), new SKPoint(26, -76), new SKPoint(44, -56), new SKPoint(16, -48)))
        {
            Toon.Body(canvas, shade, item.Primary);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, 30, -54, 5, Hue.LAMP);
        }
    }
}
