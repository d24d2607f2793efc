/*
 * Paints a frog facing the viewer, built up from an optional leaf through legs and body to the
 * face. The leaf is the detail that Has switches, while the spots are plain variety from Vary and
 * are not counted in the constructor's 1.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A frog sitting on a broad leaf. Detail: the leaf under it. Some have spots.</summary>
internal sealed class FrogPainter : PainterBase
{
    public FrogPainter()
        : base("frog", new SKRect(-34, -44, 34, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Comes first so that the frog sits on top of the leaf.
        if (Has(item, 0))
        {
            using var leaf = Shapes.Ellipse(0, -2, 32, 7);
            Toon.Body(canvas, leaf, Hue.LEAF_DARK);
        }

        var c = item.Primary;
        using (var legs = new SKPath())
        {
            legs.AddOval(new SKRect(-26, -14, -8, -2));
            legs.AddOval(new SKRect(8, -14, 26, -2));
            // Slightly darker than the body, so the legs still read as separate where the body
            // overlaps them.
            Toon.Body(canvas, legs, ColorMath.Darken(c, 0.08f));
        }

        using var body = Shapes.Ellipse(0, -18, 19, 15);
        Toon.Body(canvas, body, c);
        // Vary gives the item its own value for slot 0, and those below one half get spots.
        if (Vary(item, 0) < 0.5f)
        {
            Toon.Dot(canvas, -9, -22, 4.2f, ColorMath.Darken(c, 0.3f));
            Toon.Dot(canvas, 8, -24, 3.8f, ColorMath.Darken(c, 0.3f));
            Toon.Dot(canvas, 0, -14, 3.4f, ColorMath.Darken(c, 0.3f));
            Toon.Dot(canvas, -12, -12, 3f, ColorMath.Darken(c, 0.3f));
            Toon.Dot(canvas, 12, -13, 3f, ColorMath.Darken(c, 0.3f));
        }

        // Raised eye mounds in the body colour come after the body, to break its outline. The
        // whites are centred at -9 and 9 but the pupils at -8 and 10, so both eyes glance right.
        Toon.Disc(canvas, -9, -33, 7, c);
        Toon.Disc(canvas, 9, -33, 7, c);
        Toon.Dot(canvas, -9, -34, 4.6f, Hue.SNOW);
        Toon.Dot(canvas, 9, -34, 4.6f, Hue.SNOW);
        Toon.Eye(canvas, -8, -34, 2.6f);
        Toon.Eye(canvas, 10, -34, 2.6f);
        Toon.Smile(canvas, 0, -22, 12, 1.6f);
        Toon.Cheeks(canvas, 0, -20, 22, 2.6f);
    }
}
