/*
 * Paints a clump of foxgloves: leaves first, then two or three spikes rising out of them, then
 * perhaps a bee. Spike draws one stalk with its bells, and Paint calls it with a different lean,
 * height and bell size each time.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>Two foxglove spikes rising from their leaves. Details: a third, shorter spike; a bumblebee.</summary>
internal sealed class FoxglovePainter : PainterBase
{
    /// <summary>
    /// The 2 counts the details that Paint tests, slot 0 for the third spike and slot 1 for the
    /// bee.
    /// </summary>
    public FoxglovePainter()
        : base("foxglove", new SKRect(-34, -92, 36, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var leaves = new SKPath())
        {
            using var a = Shapes.Leaf(new SKPoint(0, 0), new SKPoint(-30, -12), 12);
            using var b = Shapes.Leaf(new SKPoint(0, 0), new SKPoint(28, -14), 12);
            using var c = Shapes.Leaf(new SKPoint(0, 0), new SKPoint(-6, -24), 10);
            leaves.AddPath(a);
            leaves.AddPath(b);
            leaves.AddPath(c);
            Toon.Body(canvas, leaves, Hue.LEAF_DARK);
        }

        Spike(canvas, -8, -84, 8, item.Primary);
        // Shorter and slightly lighter than the first spike, so the two stay distinct where they
        // stand close.
        Spike(canvas, 10, -70, 7, ColorMath.Lighten(item.Primary, 0.12f));
        if (Has(item, 0))
        {
            Spike(canvas, 24, -50, 6.5f, item.Primary);
        }

        if (Has(item, 1))
        {
            using var bee = Shapes.Ellipse(-22, -56, 10, 7);
            Toon.Body(canvas, bee, Hue.GOLD);
            Toon.Line(canvas, -24, -62, -24, -50, Hue.INK, 3f);
            using var wing = Shapes.Ellipse(-20, -66, 7, 5);
            Toon.Body(canvas, wing, new SKColor(230, 244, 250));
        }
    }

    // A stalk with bells hanging down its length, smallest at the top.
    private static void Spike(SKCanvas canvas, float x, float top, float bell, SKColor colour)
    {
        // The foot sits at 0.3 of x, so stalks fan out from one clump: x = -8 starts at -2.4 and x
        // = 24 at 7.2.
        Toon.Stick(canvas, x * 0.3f, -8, x, top, Hue.STEM, 2.4f);
        using var bells = new SKPath();
        for (var i = 0; i < 4; i++)
        {
            // Runs from 0 at the top bell to 1 at the lowest. With top = -84 and bell = 8 the
            // centres fall at -76, -60, -44 and -28 and the radii grow from 4.8 to 8. A top must
            // be above -24, or the bells would no longer run downwards.
            var t = i / 3f;
            var y = top + 8 + t * (-16 - top - 8) * 0.8f;
            var r = bell * (0.6f + 0.4f * t);
            bells.AddOval(new SKRect(x - r, y - r * 0.8f, x + r, y + r * 0.8f));
        }

        Toon.Body(canvas, bells, colour);
    }
}
