/*
 * Draws a party table from a local origin on the floor, with heights as negative y. Paint goes
 * from back to front, legs, cloth, spots, garland, and Has switches each trimming by its index.
 * TOP places the cloth, its trimmings and TopSurface, so they move together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A table laid for the party under a long cloth (Primary). Details: a scalloped edge, a paper garland, spots on the cloth.</summary>
internal sealed class PartyTablePainter : PainterBase, ISurfacePainter
{
    public const float TOP = -58f;

    public PartyTablePainter()
        : base("partytable", new SKRect(-108, -66, 108, 7), 3, false)
    {
    }

    public SKRect TopSurface => new(-92, TOP, 92, TOP);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var x in new[] { -90f, 80f })
        {
            // The legs start 2 above the hem at -18, so the cloth painted next hides their tops.
            using var leg = Shapes.Rect(x, -20, x + 10, 0);
            Toon.Body(canvas, leg, Hue.WOOD);
        }

        using var cloth = new SKPath();
        cloth.MoveTo(-104, TOP);
        cloth.LineTo(104, TOP);
        cloth.LineTo(106, -18);
        if (Has(item, 0))
        {
            for (var i = 0; i < 9; i++)
            {
                // Scallops run right to left, each 212 / 9 = 23.6 wide: the first spans 106 to
                // 82.5 and the last ends near -106, where Close draws the left side.
                var x = 106 - i * (212f / 9f);
                cloth.QuadTo(x - 11.8f, -8, x - 23.5f, -18);
            }
        }
        else
        {
            cloth.LineTo(-106, -18);
        }

        cloth.Close();
        Toon.Body(canvas, cloth, item.Primary);
        if (Has(item, 2))
        {
            canvas.Save();
            canvas.ClipPath(cloth, antialias: true);
            for (var i = 0; i < 18; i++)
            {
                // Whole-number i / 9 gives row 0 or 1, and row 1 shifts by 12: i = 17 lands at x =
                // 108, past the cloth, so the clip is needed.
                Toon.Dot(canvas, -96 + (i % 9) * 24f + (i / 9) * 12, TOP + 14 + (i / 9) * 16f, 3.5f, ColorMath.Lighten(item.Primary, 0.6f));
            }

            canvas.Restore();
        }

        if (Has(item, 1))
        {
            using var garland = new SKPath();
            garland.MoveTo(-104, TOP + 4);
            for (var i = 0; i < 4; i++)
            {
                var x = -104 + i * 52f;
                garland.QuadTo(x + 26, TOP + 24, x + 52, TOP + 4);
            }

            Toon.Stroke(canvas, garland, item.Secondary, 4f);
        }
    }
}
