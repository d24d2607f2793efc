/*
 * Builds the astronaut from toon shapes laid back to front, so the order of the blocks is the
 * depth order: moving one changes what hides what. Coordinates are relative to the anchor with y
 * growing downward, so the boots end at 0 and everything above them is negative. The painter has
 * no fields; colours and detail switches come from the item on each call.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>
/// An astronaut standing at work, anchored at the boots. Primary is the suit's jacket. Details: the front arm
/// waving, a chest control pack, a helmet torch shining ahead.
/// </summary>
internal sealed class SpacemanPainter : PainterBase
{
    /// <summary>
    /// The 3 matches the detail indexes 0 to 2 that Paint tests. The rectangle has to hold the
    /// widest pose: the torch beam ends at x = 54, just inside the right edge at 56.
    /// </summary>
    public SpacemanPainter()
        : base("spaceman", new SKRect(-30, -106, 56, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var suit = new SKColor(244, 244, 250);
        if (Has(item, 2))
        {
            // The torch beam goes first, so the helmet sits over its root.
            using var beam = Shapes.Polygon(new SKPoint(14, -90), new SKPoint(54, -100), new SKPoint(54, -72), new SKPoint(14, -84));
            Toon.Flat(canvas, beam, new SKColor(255, 246, 170, 150));
        }

        using (var pack = Shapes.Round(-26, -80, -8, -44, 5))
        {
            Toon.Body(canvas, pack, new SKColor(176, 180, 200));
        }

        Toon.Stick(canvas, -7, -40, -9, -8, suit, 11f);
        Toon.Stick(canvas, 7, -40, 9, -8, suit, 11f);
        using (var boots = new SKPath())
        {
            boots.AddRoundRect(new SKRect(-18, -10, -2, 0), 4, 4);
            boots.AddRoundRect(new SKRect(3, -10, 20, 0), 4, 4);
            Toon.Body(canvas, boots, item.Secondary);
        }

        // The back arm goes before the torso, so its shoulder end at x = -12 disappears behind the
        // jacket, which starts at -16.
        Toon.Stick(canvas, -12, -68, -20, -46, suit, 9f);
        Toon.Disc(canvas, -20, -44, 5.5f, item.Secondary);
        using (var body = Shapes.Round(-16, -74, 16, -36, 8))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var belt = Shapes.Rect(-16, -44, 16, -39))
        {
            Toon.Flat(canvas, belt, ColorMath.Darken(item.Primary, 0.35f));
        }

        if (Has(item, 1))
        {
            using var chest = Shapes.Round(-11, -68, 11, -50, 3);
            Toon.Body(canvas, chest, new SKColor(220, 224, 236));
            Toon.Dot(canvas, -5, -59, 2.6f, Hue.LAMP);
            Toon.Dot(canvas, 1, -59, 2.6f, new SKColor(240, 90, 90));
            Toon.Dot(canvas, 7, -59, 2.6f, new SKColor(90, 200, 120));
        }

        // Both poses share the shoulder at (12, -68) and come after the torso, so the front arm
        // lies over the jacket.
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 12, -68, 24, -90, suit, 9f);
            Toon.Disc(canvas, 25, -93, 6, item.Secondary);
        }
        else
        {
            Toon.Stick(canvas, 12, -68, 22, -48, suit, 9f);
            Toon.Disc(canvas, 23, -45, 6, item.Secondary);
        }

        Toon.Disc(canvas, 1, -86, 16, suit);
        using (var visor = Shapes.Round(-9, -95, 15, -77, 8))
        {
            Toon.Ball(canvas, visor, new SKColor(232, 176, 70));
        }

        Toon.Gloss(canvas, -2, -90, 4, 2.6f, 0.7f);
        if (Has(item, 2))
        {
            Toon.Disc(canvas, 13, -99, 4.5f, Hue.LAMP);
        }
    }
}
