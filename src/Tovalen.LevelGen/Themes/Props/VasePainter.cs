/*
 * Paints the flowers first and the vase last, so that the vase hides the point where the stems
 * meet. Without detail 0 only the vase is painted.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>A vase of flowers, anchor at its foot. Primary is the vase. Detail 0: the flowers.</summary>
internal sealed class VasePainter : PainterBase
{
    private static readonly SKColor[] PETALS = { new(250, 110, 150), new(255, 214, 70), new(240, 90, 70), new(190, 130, 230), new(250, 250, 250) };

    public VasePainter(string kind = "vase")
        : base(kind, new SKRect(-24, -62, 24, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        SKPoint[] heads = { new(-12, -44), new(0, -52), new(12, -45), new(-4, -38), new(7, -36) };
        if (Has(item, 0))
        {
            // A separate pass before the blooms, so no stem crosses a flower head. Stems share a
            // foot at y = -24, below the vase's mouth at -28, and stop just under their heads.
            foreach (var h in heads)
            {
                Toon.Line(canvas, 0, -24, h.X * 0.8f, h.Y + 4, Hue.STEM, 2f);
            }

            Span<SKPoint3> puffs = stackalloc SKPoint3[4];
            for (var i = 0; i < heads.Length; i++)
            {
                var h = heads[i];
                // Pick gets the same arguments for each head, so i % 2 makes two neighbouring
                // colours alternate. The remainder wraps the end of the list: a pick of 4 gives
                // entries 4 and 0.
                var petal = PETALS[(Pick(item, 1, PETALS.Length) + i % 2) % PETALS.Length];
                puffs[0] = new(h.X - 3.5f, h.Y, 3.8f);
                puffs[1] = new(h.X + 3.5f, h.Y, 3.8f);
                puffs[2] = new(h.X, h.Y - 3.5f, 3.8f);
                puffs[3] = new(h.X, h.Y + 3.5f, 3.8f);
                Toon.Puffs(canvas, puffs, petal);
                Toon.Dot(canvas, h.X, h.Y, 2.2f, new SKColor(250, 180, 40));
            }
        }

        using var vase = new SKPath();
        // Runs from the mouth down the right side, round the foot and up the left, with mirrored
        // points to keep the vase even.
        vase.MoveTo(-5, -28);
        vase.LineTo(5, -28);
        vase.CubicTo(6, -22, 14, -18, 11, -8);
        vase.QuadTo(9, -1, 0, -1);
        vase.QuadTo(-9, -1, -11, -8);
        vase.CubicTo(-14, -18, -6, -22, -5, -28);
        vase.Close();
        Toon.Ball(canvas, vase, item.Primary);
    }
}
