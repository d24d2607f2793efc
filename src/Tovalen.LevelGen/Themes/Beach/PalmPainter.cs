/*
 * Paints a palm whose trunk, fronds and coconuts are all placed from one crown point, so moving
 * that point carries the whole top along. Fronds follow the trunk and hide its upper end, and the
 * coconuts go over the fronds.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A leaning palm tree. Detail: a cluster of coconuts under the fronds.</summary>
internal sealed class PalmPainter : PainterBase
{
    public PalmPainter()
        : base("palm", new SKRect(-72, -204, 100, 8), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var top = new SKPoint(22, -146);
        using (var trunk = new SKPath())
        {
            trunk.MoveTo(-12, 0);
            trunk.QuadTo(-10, -90, top.X - 6, top.Y);
            trunk.LineTo(top.X + 6, top.Y + 2);
            trunk.QuadTo(4, -90, 12, 0);
            trunk.Close();
            Toon.Body(canvas, trunk, new SKColor(196, 150, 96));
        }

        using (var rings = new SKPath())
        {
            for (var i = 1; i < 9; i++)
            {
                var t = i / 9f;
                // Squaring t makes the rings drift right slowly at first and faster higher up, as
                // the curved trunk does. For i = 6, t is 0.67 and the ring is centred near (8.3,
                // -97.3).
                var x = -1 + (top.X - 1) * t * t;
                var y = -t * 146;
                rings.MoveTo(x - 9, y + 2);
                rings.QuadTo(x, y - 2, x + 9, y + 2);
            }

            Toon.Stroke(canvas, rings, new SKColor(150, 106, 66), 1.6f);
        }

        foreach (var (angle, length) in new[] { (-170f, 70f), (-135f, 66f), (-95f, 48f), (-50f, 66f), (-10f, 70f), (160f, 52f), (30f, 52f) })
        {
            var a = angle * MathF.PI / 180f;
            // Negative angles point up. Fronds steeper than 100 degrees to the left or flatter
            // than 30 get a tip 22 lower, so they droop: at -10 degrees and length 70 the tip
            // falls from y -158.2 to -136.2. The test is strict, so the frond at exactly 30 gets
            // no droop.
            var tip = new SKPoint(top.X + length * MathF.Cos(a), top.Y + length * MathF.Sin(a) + (MathF.Abs(angle) > 100 || MathF.Abs(angle) < 30 ? 22 : 0));
            using var frond = Shapes.Leaf(top, tip, 22);
            Toon.Body(canvas, frond, item.Primary);
            using var spine = new SKPath();
            spine.MoveTo(top);
            spine.LineTo(tip);
            Toon.Stroke(canvas, spine, ColorMath.Darken(item.Primary, 0.3f), 1.4f);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, top.X - 10, top.Y + 8, 8.5f, new SKColor(110, 76, 50));
            Toon.Disc(canvas, top.X + 8, top.Y + 10, 8.5f, new SKColor(120, 84, 56));
            Toon.Disc(canvas, top.X - 1, top.Y + 17, 8f, new SKColor(100, 70, 46));
        }
    }
}
