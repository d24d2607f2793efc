/*
 * Draws a boulder in tones of item.Primary, then lays optional moss and a pebble over it, with
 * paint order alone deciding the overlap.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A rounded boulder half sunk in the ground. Details: a cap of moss, a small stone leaning on it.</summary>
internal sealed class MossyRockPainter : PainterBase
{
    public MossyRockPainter()
        : base("rock", new SKRect(-48, -50, 52, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var rock = new SKPath())
        {
            rock.MoveTo(-42, 1);
            rock.CubicTo(-46, -30, -18, -46, 4, -44);
            rock.CubicTo(30, -42, 44, -22, 40, 1);
            rock.Close();
            Toon.Body(canvas, rock, item.Primary);
        }

        // The upper end at y = -30 stops just below the moss's lower edge, about -32 there, so the
        // crack still shows when the moss is on.
        Toon.Line(canvas, -14, -24, 6, -30, ColorMath.Darken(item.Primary, 0.25f), 2f);
        if (Has(item, 0))
        {
            using var moss = new SKPath();
            moss.MoveTo(-34, -26);
            // Nothing clips the moss. Its crest, near y = -42, fits under the rock's top at about
            // -44 only because the coordinates agree, so reshape both together.
            moss.CubicTo(-26, -44, 16, -50, 30, -30);
            moss.QuadTo(8, -36, -34, -26);
            moss.Close();
            Toon.Body(canvas, moss, new SKColor(120, 176, 80));
        }

        if (Has(item, 1))
        {
            using var pebble = Shapes.Ellipse(38, -8, 12, 10);
            Toon.Body(canvas, pebble, ColorMath.Lighten(item.Primary, 0.2f));
        }
    }
}
