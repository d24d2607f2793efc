/*
 * Draws a fishing boat in side view from back to front. Mast, flag, net and wheelhouse come first,
 * and the hull is painted over the lower ends of the net and the wheelhouse, so neither needs an
 * exact fit at the deck. The rail, two white dots and the water line then go on top of the hull.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>
/// A small fishing boat with a wheelhouse, bow to the right, anchored at its waterline. Primary is the hull.
/// Details: a flag on the mast, a life ring on the wheelhouse, a net hung from the boom.
/// </summary>
internal sealed class FishingBoatPainter : PainterBase
{
    /// <summary>
    /// The 3 matches the details 0 to 2 that Paint tests, so a new detail needs both places
    /// changed.
    /// </summary>
    public FishingBoatPainter()
        : base("fishingboat", new SKRect(-66, -106, 66, 10), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 10, -40, 10, -100, new SKColor(120, 90, 60), 3.2f);
        if (Has(item, 0))
        {
            using var flag = Shapes.Polygon(new SKPoint(11, -104), new SKPoint(48, -94), new SKPoint(11, -79));
            Toon.Body(canvas, flag, item.Secondary);
        }

        // The net is handled before detail 1 because it belongs behind the hull: its lower edge at
        // -30 lies below the hull's top edge there, at about -33, and gets covered.
        if (Has(item, 2))
        {
            Toon.Line(canvas, 10, -90, 48, -58, new SKColor(120, 90, 60), 2.4f);
            using var net = new SKPath();
            net.MoveTo(44, -62);
            net.QuadTo(56, -44, 46, -30);
            net.LineTo(32, -30);
            net.QuadTo(34, -46, 44, -62);
            net.Close();
            Toon.Flat(canvas, net, new SKColor(90, 130, 120));
            // Two separate strokes share this path, as the second MoveTo starts a new line without
            // joining it to the first.
            using var mesh = new SKPath();
            mesh.MoveTo(36, -46);
            mesh.LineTo(50, -40);
            mesh.MoveTo(38, -36);
            mesh.LineTo(48, -52);
            Toon.Stroke(canvas, mesh, new SKColor(60, 90, 84), 1.2f);
        }

        using (var house = Shapes.Round(-40, -66, -2, -24, 4, 1))
        {
            Toon.Body(canvas, house, Hue.SNOW);
        }

        using (var roof = Shapes.Round(-44, -72, 2, -64, 3))
        {
            Toon.Body(canvas, roof, ColorMath.Darken(item.Primary, 0.1f));
        }

        using (var pane = Shapes.Round(-32, -58, -12, -44, 2))
        {
            Toon.FlatBody(canvas, pane, Hue.GLASS);
        }

        if (Has(item, 1))
        {
            // A stroke 7 wide on a radius of 10.5 leaves a hole of radius 7 and an outer edge at
            // 14, so the ring overlaps the lower half of the window and must follow it.
            using var ring = Shapes.Circle(-21, -44, 10.5f);
            Toon.Stroke(canvas, ring, new SKColor(240, 90, 60), 7f);
        }

        using (var hull = new SKPath())
        {
            hull.MoveTo(-62, -30);
            hull.LineTo(64, -34);
            hull.QuadTo(58, -4, 40, 6);
            hull.LineTo(-48, 6);
            hull.QuadTo(-60, -8, -62, -30);
            hull.Close();
            Toon.Body(canvas, hull, item.Primary);
        }

        using (var rail = Shapes.Rect(-62, -32, 64, -26))
        {
            Toon.Flat(canvas, rail, ColorMath.Lighten(item.Primary, 0.5f));
        }

        Toon.Dot(canvas, 40, -18, 3f, Hue.SNOW);
        Toon.Dot(canvas, 48, -18, 3f, Hue.SNOW);
        WaterLine.Paint(canvas, -54, 50, 6);
    }
}
