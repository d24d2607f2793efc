/*
 * Draws a tree around an origin at the foot of its trunk, from back to front: trunk, two boughs,
 * crown, then the optional blossom and nesting box. The boughs end inside the crown, which is
 * painted over them to hide their tips.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>A broad park tree, anchored at the foot of its trunk. Primary is the crown. Details: blossom or fruit, a nesting box on the trunk.</summary>
internal sealed class ParkTreePainter : PainterBase
{
    public ParkTreePainter()
        : base("parktree", new SKRect(-74, -184, 74, 4), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var trunk = Shapes.RoundPolygon(4, new SKPoint(-12, 0), new SKPoint(12, 0), new SKPoint(7, -96), new SKPoint(-7, -96)))
        {
            Toon.Body(canvas, trunk, Hue.BARK);
        }

        Toon.Stick(canvas, 0, -80, -26, -110, Hue.BARK, 6f);
        Toon.Stick(canvas, 0, -86, 24, -116, Hue.BARK, 6f);
        // Each entry is a puff's centre and radius. Together they reach x 70 to either side and y
        // -182, just inside the declared bounds, so larger puffs need larger bounds.
        Span<SKPoint3> crown = stackalloc SKPoint3[]
        {
            new(0, -136, 44), new(-40, -118, 30), new(40, -118, 30), new(-24, -152, 28), new(26, -156, 26), new(0, -108, 30),
        };
        Toon.Puffs(canvas, crown, item.Primary);
        if (Has(item, 0))
        {
            // These eight points lie within the puffs, so moving a puff means checking that no
            // blossom is left hanging in the air. Secondary is used only here.
            foreach (var (x, y) in new[] { (-44f, -118f), (-22f, -150f), (6f, -164f), (30f, -148f), (46f, -116f), (-6f, -126f), (18f, -118f), (-30f, -104f) })
            {
                Toon.Disc(canvas, x, y, 5f, item.Secondary);
            }
        }

        if (Has(item, 1))
        {
            // Drawn after the crown because the roof's peak at -86 reaches into the lowest puff,
            // which ends at -78. The roof follows the box to cover its top edge.
            using var box = Shapes.Round(-11, -76, 11, -50, 2);
            Toon.Body(canvas, box, Hue.WOOD_LIGHT);
            using var roof = Shapes.Polygon(new SKPoint(-15, -74), new SKPoint(0, -86), new SKPoint(15, -74));
            Toon.Body(canvas, roof, new SKColor(190, 80, 70));
            Toon.Disc(canvas, 0, -64, 4.5f, new SKColor(60, 40, 30));
        }
    }
}
