/*
 * Draws a fir from four stacked tiers, each with a snowy tip and a snowy lower edge, and serves
 * two kinds through one flag. Both kinds share the trunk and tiers in Paint and then part: the
 * plain tree may add cones and returns early, while the dressed tree may add lights and ends with
 * its star. Detail 0 therefore means cones or lights depending on the flag.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>
/// A fir tree heavy with snow. Dressed (on a green or a street) it wears a star and, as its detail, fairy
/// lights; wild it stays plain and its detail is a cluster of cones.
/// </summary>
internal sealed class SnowPinePainter : PainterBase
{
    private readonly bool dressed;

    public SnowPinePainter()
        : this("snowpine", false)
    {
    }

    /// <summary>
    /// The bounds are chosen from the parameter because the field is not yet set when the base
    /// constructor runs. The dressed tree needs -170, as its star reaches -158 - 11 = -169, whereas
    /// the bare tip stops at -160.
    /// </summary>
    public SnowPinePainter(string kind, bool dressed)
        : base(kind, new SKRect(-54, dressed ? -170 : -164, 54, 7), 1, false)
    {
        this.dressed = dressed;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var trunk = Shapes.Rect(-8, -26, 8, 0))
        {
            Toon.Body(canvas, trunk, Hue.BARK);
        }

        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers run from the ground up so that each covers the tip of the one below. Tier 0
            // has its base at -20 and its tip at -76; tier 1 starts at -52 and is drawn over that
            // tip. Tier 3 has its base at -116, a half width of 20 and its tip at -160.
            var bottom = -20f - tier * 32f;
            var half = 50f - tier * 10f;
            using var layer = new SKPath();
            layer.MoveTo(-half, bottom);
            layer.LineTo(0, bottom - 56 + tier * 4);
            layer.LineTo(half, bottom);
            layer.QuadTo(0, bottom + 8, -half, bottom);
            layer.Close();
            Toon.Body(canvas, layer, item.Primary);
            using var snow = new SKPath();
            // The corners sit 2 units below the midpoint of the tier's sloping side, which keeps
            // the snow within the green.
            snow.MoveTo(-half * 0.5f, bottom - 26 + tier * 2);
            snow.LineTo(0, bottom - 56 + tier * 4);
            snow.LineTo(half * 0.5f, bottom - 26 + tier * 2);
            snow.QuadTo(half * 0.25f, bottom - 20, 0, bottom - 26);
            snow.QuadTo(-half * 0.25f, bottom - 20, -half * 0.5f, bottom - 26 + tier * 2);
            snow.Close();
            Toon.Flat(canvas, snow, Hue.SNOW);
            using var edge = new SKPath();
            edge.MoveTo(-half + 4, bottom - 1);
            edge.QuadTo(0, bottom + 6, half - 4, bottom - 1);
            Toon.Stroke(canvas, edge, Hue.SNOW, 4f);
        }

        if (!dressed)
        {
            if (Has(item, 0))
            {
                foreach (var (x, y) in new[] { (-30f, -30f), (-22f, -27f), (24f, -62f), (32f, -59f), (-14f, -94f), (-6f, -92f) })
                {
                    using var cone = Shapes.Ellipse(x, y + 6, 5.5f, 8.5f);
                    Toon.Body(canvas, cone, new SKColor(130, 84, 50));
                }
            }

            return;
        }

        if (Has(item, 0))
        {
            var colours = new[] { new SKColor(255, 90, 90), new SKColor(255, 220, 80), new SKColor(90, 190, 255), new SKColor(140, 230, 120) };
            var i = 0;
            foreach (var (x, y) in new[] { (-34f, -26f), (-10f, -22f), (16f, -24f), (38f, -27f), (-24f, -56f), (2f, -54f), (26f, -58f), (-14f, -88f), (12f, -90f), (-2f, -118f) })
            {
                // The modulo repeats the four colours over the ten lights, so the fifth is red
                // again.
                Toon.Disc(canvas, x, y, 4.2f, colours[i++ % colours.Length]);
            }
        }

        using var star = Shapes.Star(0, -158, 11, 5, 5);
        Toon.Body(canvas, star, Hue.GOLD);
    }
}
