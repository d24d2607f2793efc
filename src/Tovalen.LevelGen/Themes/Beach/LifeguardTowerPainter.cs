/*
 * Paints the tower from the ground up in layers: stilts and braces, hut with its dark opening,
 * roof, deck, rails, then the optional parts. Heights around the platform derive from DECK, which
 * also sets the surface reported to callers, so moving it shifts the deck, stilts and rails
 * together. The roof, flag and cross board use fixed heights and would have to be moved by hand.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>
/// A lifeguard's tower on stilts with a roofed lookout; the lifeguard stands on its deck. Details: a flag on
/// the roof, a red cross board on the rail, a ladder up the front.
/// </summary>
internal sealed class LifeguardTowerPainter : PainterBase, ISurfacePainter
{
    /// <summary>
    /// Height of the platform in drawing units; it is negative because y grows downward from the
    /// ground at 0.
    /// </summary>
    public const float DECK = -92f;

    public LifeguardTowerPainter()
        : base("lifeguardtower", new SKRect(-64, -238, 72, 6), 3, true)
    {
    }

    /// <summary>
    /// A rectangle of zero height, in effect a line from x -20 to 24 at deck level. It lies inside
    /// the gap between the rails, which runs from -34 to 36.
    /// </summary>
    public SKRect TopSurface => new(-20, DECK, 24, DECK);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = Hue.WOOD_LIGHT;
        Toon.Stick(canvas, -44, 0, -36, DECK, wood, 6f);
        Toon.Stick(canvas, 44, 0, 36, DECK, wood, 6f);
        Toon.Stick(canvas, -40, -10, 38, -60, ColorMath.Darken(wood, 0.1f), 4f);
        Toon.Stick(canvas, 40, -10, -38, -60, ColorMath.Darken(wood, 0.1f), 4f);

        // The lookout behind the deck, open at the front so the lifeguard shows.
        using (var hut = Shapes.Round(-40, -176, 40, DECK, 3))
        {
            Toon.Body(canvas, hut, item.Primary);
        }

        using (var opening = Shapes.Round(-30, -164, 30, DECK - 6, 4))
        {
            Toon.Flat(canvas, opening, ColorMath.Darken(item.Primary, 0.45f));
        }

        using (var roof = Shapes.RoundPolygon(3, new SKPoint(-56, -172), new SKPoint(56, -172), new SKPoint(28, -198), new SKPoint(-28, -198)))
        {
            Toon.Body(canvas, roof, item.Secondary);
        }

        // Drawn after the hut so that the plank, from -96 to -86, covers the hut's lower edge and
        // the tops of the stilts.
        using (var deck = Shapes.Round(-52, DECK - 4, 54, DECK + 6, 2))
        {
            Toon.Body(canvas, deck, ColorMath.Darken(wood, 0.06f));
        }

        Toon.Stick(canvas, -50, DECK, -50, DECK - 26, wood, 3.5f);
        Toon.Stick(canvas, 52, DECK, 52, DECK - 26, wood, 3.5f);
        Toon.Stick(canvas, -50, DECK - 24, -34, DECK - 24, wood, 3f);
        Toon.Stick(canvas, 36, DECK - 24, 52, DECK - 24, wood, 3f);

        if (Has(item, 0))
        {
            Toon.Stick(canvas, 0, -196, 0, -230, Hue.METAL, 2.5f);
            using var flag = Shapes.Polygon(new SKPoint(1, -230), new SKPoint(42, -218), new SKPoint(1, -204));
            Toon.FlatBody(canvas, flag, new SKColor(230, 60, 60));
            // Gives the flag a second colour by covering its lower part; it shares the flag's tip
            // and lower corner.
            using var half = Shapes.Polygon(new SKPoint(1, -217), new SKPoint(42, -218), new SKPoint(1, -204));
            Toon.Flat(canvas, half, Hue.GOLD);
        }

        if (Has(item, 1))
        {
            using var board = Shapes.Round(-30, -142, -6, -118, 3);
            Toon.FlatBody(canvas, board, Hue.SNOW);
            using var cross = new SKPath();
            // Both bars are centred on (-18, -130), the middle of the board, so a change to one
            // needs the same shift in the other.
            cross.AddRect(new SKRect(-21, -138, -15, -122));
            cross.AddRect(new SKRect(-26, -133, -10, -127));
            Toon.Flat(canvas, cross, new SKColor(220, 50, 50));
        }

        if (Has(item, 2))
        {
            Toon.Stick(canvas, 50, 0, 40, DECK + 4, Hue.WOOD, 3.5f);
            Toon.Stick(canvas, 64, 0, 54, DECK + 4, Hue.WOOD, 3.5f);
            using var rungs = new SKPath();
            for (var i = 1; i < 7; i++)
            {
                // Sevenths of the climb, leaving out both ends. The rungs lean with the side
                // rails, which move 10 to the left over a height of 88: for i = 1 the rung runs
                // from x 48.6 to 62.6 at y -12.6.
                var t = i / 7f;
                rungs.MoveTo(50 - 10 * t, -t * (-DECK - 4));
                rungs.LineTo(64 - 10 * t, -t * (-DECK - 4));
            }

            Toon.Stroke(canvas, rungs, Hue.WOOD, 3f);
        }
    }
}
