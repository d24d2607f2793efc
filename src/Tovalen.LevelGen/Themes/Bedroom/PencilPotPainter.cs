/*
 * Sets the optional ruler and four pencils behind the pot, which is painted last to hide their
 * lower ends. Pencil height and colour order come from the item through Vary and Pick.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A pot of pencils, anchored at its base. Primary is the pot. Detail: a ruler standing in it.</summary>
internal sealed class PencilPotPainter : PainterBase
{
    private static readonly SKColor[] LEADS = { new(240, 80, 80), new(80, 160, 240), new(250, 200, 60), new(110, 200, 110) };

    public PencilPotPainter()
        : base("pencils", new SKRect(-22, -62, 22, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            using var ruler = Shapes.Round(-20, -60, -4, -20, 2);
            Toon.Body(canvas, ruler, new SKColor(250, 230, 140));
            using var marks = new SKPath();
            // Gives seven marks, from -56 to -26; the next step, -21, fails the test.
            for (var y = -56f; y < -24f; y += 5f)
            {
                marks.MoveTo(-20, y);
                marks.LineTo(-14, y);
            }

            Toon.Stroke(canvas, marks, new SKColor(120, 100, 60), 1.2f);
        }

        for (var i = 0; i < 4; i++)
        {
            var x = -6 + i * 5f;
            var top = -40 - 6 * Vary(item, i);
            // The lean (i - 1.5) * 2 gives -3, -1, 1 and 3, so the pencils fan out. One offset
            // turns the colour order and keeps the four different: an offset of 2 gives 2, 3, 0,
            // 1. The loop count and the modulus both rely on LEADS holding four colours.
            Toon.Stick(canvas, x, -20, x + (i - 1.5f) * 2, top, LEADS[(i + Pick(item, 5, 4)) % 4], 3.5f);
        }

        using var pot = Shapes.Round(-14, -28, 14, 0, 3, 5);
        Toon.Body(canvas, pot, item.Primary);
    }
}
