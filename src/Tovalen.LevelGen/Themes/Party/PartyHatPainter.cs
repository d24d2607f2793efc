/*
 * Draws a paper hat as a cone, with optional stripes, fringe and pompom laid over it in that
 * order.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A paper party hat set down on the table; Primary is the paper. Details: a pompom, stripes, a fringe round the rim.</summary>
internal sealed class PartyHatPainter : PainterBase
{
    public PartyHatPainter()
        : base("partyhat", new SKRect(-26, -67, 26, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var cone = Shapes.Polygon(new SKPoint(-20, -2), new SKPoint(20, -2), new SKPoint(0, -50));
        Toon.Body(canvas, cone, item.Primary);
        if (Has(item, 1))
        {
            // The stripe rectangles are 48 wide and far overhang the cone, which is only about 8
            // wide at y = -40, so the clip gives them their slanted ends. It is restored before
            // the fringe and pompom, which extend past the cone.
            canvas.Save();
            canvas.ClipPath(cone, antialias: true);
            using var stripes = new SKPath();
            stripes.AddRect(new SKRect(-24, -40, 24, -30));
            stripes.AddRect(new SKRect(-24, -24, 24, -12));
            Toon.Flat(canvas, stripes, item.Secondary);
            canvas.Restore();
        }

        if (Has(item, 2))
        {
            using var fringe = new SKPath();
            // Seven circles from -18 to 18, 6 apart with radius 4.6, overlap into one continuous
            // scalloped edge.
            for (var x = -18f; x <= 18; x += 6)
            {
                fringe.AddCircle(x, -2, 4.6f);
            }

            Toon.Flat(canvas, fringe, Hue.GOLD);
        }

        if (Has(item, 0))
        {
            Toon.Puffs(canvas, new SKPoint3[] { new(-4, -52, 7), new(4, -52, 7), new(0, -57, 7) }, item.Secondary);
        }
    }
}
