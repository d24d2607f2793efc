using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A small fire of crossed sticks in a ring of stones. Details: a kettle on the embers, a ring of stones.</summary>
internal sealed class CampfirePainter : PainterBase
{
    public CampfirePainter()
        : base("campfire", new SKRect(-44, -74, 46, 8), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, -26, -2, 22, -16, Hue.BARK, 6f);
        Toon.Stick(canvas, 26, -2, -22, -16, Hue.BARK, 6f);
        using (var flame = new SKPath())
        {
            flame.MoveTo(-18, -10);
            flame.CubicTo(-24, -30, -4, -40, -2, -64);
            flame.CubicTo(8, -46, 24, -36, 16, -10);
            flame.Close();
            Toon.Body(canvas, flame, item.Primary);
        }

        using (var core = new SKPath())
        {
            core.MoveTo(-8, -10);
            core.CubicTo(-10, -22, 0, -28, 0, -40);
            core.CubicTo(6, -28, 12, -22, 8, -10);
            core.Close();
            Toon.Flat(canvas, core, Hue.LAMP);
        }

        if (Has(item, 1))
        {
            using var stones = new SKPath();
            for (var i = 0; i < 7; i++)
            {
                stones.AddOval(SKRect.Create(-38 + i * 11, -4 - (i % 2) * 2, 12, 9));
            }

            Toon.FlatBody(canvas, stones, Hue.STONE);
        }

        if (Has(item, 0))
        {
            using var pot = Shapes.Round(14, -36, 36, -18, 4, 8);
            Toon.Body(canvas, pot, new SKColor(200, 150, 70));
            Toon.Stick(canvas, 36, -30, 40, -34, new SKColor(200, 150, 70), 3f);
        }
    }
}
