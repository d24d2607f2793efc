/*
 * Paints the wardrobe in a larger design space that one Scale call shrinks, with Save and Restore
 * around the whole drawing. The order is suitcase, feet, body, cornice, left side, right door,
 * mirror and handle, and the bottom drawer last. The left side is either an open door with clothes
 * or a closed door with a handle.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>
/// A tall two-door wardrobe, anchored at its feet. Primary is the wood. Details: the left door open on the
/// clothes, a suitcase on top, a long mirror on the right door.
/// </summary>
internal sealed class WardrobePainter : PainterBase
{
    /// <summary>
    /// These bounds are in scaled units, while the numbers in Paint are not. The open door reaches
    /// -100, which becomes -72, and the suitcase top at -258 becomes about -186; both fit within
    /// -76 and -190. A shape moved in Paint must be multiplied by 0.72 before it is compared with
    /// them.
    /// </summary>
    public WardrobePainter()
        : base("wardrobe", new SKRect(-76, -190, 52, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn at 0.72 of its design size so that it stays a manageable object; layouts scale it back up.
        canvas.Save();
        canvas.Scale(0.72f);
        var wood = item.Primary;
        if (Has(item, 1))
        {
            // Goes first because its bottom at -224 is hidden by the cornice, which starts at
            // -230, so the case seems to stand on the roof.
            using var case_ = Shapes.Round(-50, -258, 30, -224, 6);
            Toon.Body(canvas, case_, item.Secondary);
            using var strap = Shapes.Rect(-14, -258, -4, -224);
            Toon.Flat(canvas, strap, ColorMath.Darken(item.Secondary, 0.3f));
        }

        foreach (var x in new[] { -56f, 56f })
        {
            using var foot = Shapes.Rect(x - 6, -10, x + 6, 0);
            Toon.Body(canvas, foot, ColorMath.Darken(wood, 0.25f));
        }

        using (var body = Shapes.Round(-66, -226, 66, -8, 5))
        {
            Toon.Body(canvas, body, wood);
        }

        using (var cornice = Shapes.Round(-70, -230, 70, -218, 3))
        {
            Toon.Body(canvas, cornice, ColorMath.Lighten(wood, 0.12f));
        }

        if (Has(item, 0))
        {
            using (var inside = Shapes.Rect(-60, -214, -2, -16))
            {
                Toon.Flat(canvas, inside, ColorMath.Darken(wood, 0.55f));
            }

            Toon.Line(canvas, -60, -196, -2, -196, Hue.METAL, 3f);
            var clothes = new[] { new SKColor(240, 110, 120), new SKColor(110, 170, 230), new SKColor(250, 220, 120) };
            for (var i = 0; i < 3; i++)
            {
                // Coats are centred at -50, -32 and -14, each 16 wide, and so fit the opening from
                // -60 to -2. Their lower ends fall at -120, -110 and -100.
                var x = -50 + i * 18f;
                using var coat = Shapes.Round(x - 8, -194, x + 8, -120 + i * 10, 4);
                // The offset turns the colour order without repeating a colour: 1 gives 1, 2, 0.
                Toon.Body(canvas, coat, clothes[(i + Pick(item, 1, 3)) % 3]);
            }

            // The hinge side at x = -62 is 202 units tall and the far side 184, which makes the
            // door look swung open.
            using var door = Shapes.Polygon(new SKPoint(-62, -216), new SKPoint(-100, -206), new SKPoint(-100, -22), new SKPoint(-62, -14));
            Toon.Body(canvas, door, ColorMath.Lighten(wood, 0.06f));
        }
        else
        {
            using var door = Shapes.Round(-60, -214, -2, -16, 3);
            Toon.Outline(canvas, door, wood, 1.8f);
            Toon.Stick(canvas, -10, -126, -10, -104, Hue.GOLD, 3f);
        }

        using (var right = Shapes.Round(2, -214, 60, -16, 3))
        {
            Toon.Outline(canvas, right, wood, 1.8f);
        }

        if (Has(item, 2))
        {
            using var mirror = Shapes.Round(12, -200, 50, -40, 16);
            Toon.Body(canvas, mirror, new SKColor(200, 226, 240));
            Toon.Gloss(canvas, 24, -150, 4, 30, 0.5f);
        }

        Toon.Stick(canvas, 10, -126, 10, -104, Hue.GOLD, 3f);
        // Must follow both doors and the interior, since they run down to -16 and the drawer
        // covers them from -40.
        using var drawer = Shapes.Round(-60, -40, 60, -16, 3);
        Toon.Body(canvas, drawer, ColorMath.Lighten(wood, 0.08f));

        canvas.Restore();
    }
}
