/*
 * Draws a bead frame around an origin at its base: wires first, then beads, then the frame over
 * their ends. The two middle rows are drawn for any item, while the top and bottom rows depend on
 * its details.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>A counting frame on little feet, anchor at the bottom. Primary is the frame. Details: 0 a top row of red beads, 1 a bottom row of blue beads.</summary>
internal sealed class AbacusPainter : PainterBase
{
    /// <summary>
    /// The kind can be given by the caller, so the same drawing can be registered under another
    /// name.
    /// </summary>
    public AbacusPainter(string kind = "abacus")
        : base(kind, new SKRect(-34, -62, 34, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var frame = item.Primary;
        // Rows lie 11 apart, which leaves the beads clear of one another and of the top and bottom
        // bars.
        var rows = new[] { -48f, -37f, -26f, -15f };
        foreach (var y in rows)
        {
            Toon.Line(canvas, -26, y, 26, y, Hue.METAL, 1.6f);
        }

        Row(canvas, rows[1], 3, new SKColor(250, 200, 60));
        Row(canvas, rows[2], 5, new SKColor(90, 180, 100));
        if (Has(item, 0))
        {
            Row(canvas, rows[0], 5, new SKColor(226, 70, 70));
        }

        if (Has(item, 1))
        {
            Row(canvas, rows[3], 5, new SKColor(70, 120, 220));
        }

        foreach (var x in new[] { -30f, 30f })
        {
            using var side = Shapes.Round(x - 3.5f, -60, x + 3.5f, -2, 2);
            Toon.Body(canvas, side, frame);
        }

        using var top = Shapes.Round(-32, -60, 32, -54, 2);
        Toon.Body(canvas, top, frame);
        using var bottom = Shapes.Round(-32, -8, 32, -2, 2);
        Toon.Body(canvas, bottom, frame);
    }

    /// <summary>
    /// Beads sit 8.6 apart but are 9.2 wide, so they overlap slightly and look pushed together.
    /// Five end at x 17, leaving wire free to the right; six still fit, while a seventh would run
    /// into the right post. A count of zero draws nothing.
    /// </summary>
    private static void Row(SKCanvas canvas, float y, int count, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            using var bead = Shapes.Ellipse(-22 + i * 8.6f, y, 4.6f, 4.6f);
            Toon.Body(canvas, bead, colour);
        }
    }
}
