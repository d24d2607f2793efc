/*
 * Builds the bank first and sets the dark door into it, then adds the optional grass and dug-out
 * earth on top. Bank, door and earth are shades of the item's one primary colour, so a recoloured
 * burrow stays in tune; grass and stones have fixed colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>An earth bank with a den's dark entrance. Details: a tuft of grass on top, dug-out earth by the door.</summary>
internal sealed class BurrowPainter : PainterBase
{
    public BurrowPainter()
        : base("burrow", new SKRect(-62, -58, 64, 8), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var bank = new SKPath())
        {
            bank.MoveTo(-58, 2);
            bank.CubicTo(-50, -34, -20, -44, 4, -42);
            bank.CubicTo(30, -42, 52, -28, 58, 2);
            bank.Close();
            Toon.Body(canvas, bank, item.Primary);
        }

        using (var door = new SKPath())
        {
            door.MoveTo(-24, 1);
            // A curve stops short of its control points: this one peaks at y -22.25, not -30, well
            // under the bank's ridge.
            door.CubicTo(-24, -30, 18, -30, 18, 1);
            door.Close();
            Toon.Flat(canvas, door, ColorMath.Darken(item.Primary, 0.75f));
            Toon.Outline(canvas, door, item.Primary);
        }

        if (Has(item, 0))
        {
            Toon.Puffs(canvas, stackalloc SKPoint3[] { new SKPoint3(-30, -38, 9), new SKPoint3(-18, -44, 10), new SKPoint3(-4, -44, 8), new SKPoint3(30, -34, 9) }, Hue.LEAF);
        }

        if (Has(item, 1))
        {
            // Starts at x 14, left of the door's edge at 18, so it must be painted after the door
            // to lie in front of it.
            using var earth = new SKPath();
            earth.MoveTo(14, 4);
            earth.CubicTo(22, -20, 54, -20, 62, 4);
            earth.Close();
            Toon.Body(canvas, earth, ColorMath.Lighten(item.Primary, 0.2f));
            Toon.Dot(canvas, 30, -4, 4f, Hue.STONE);
            Toon.Dot(canvas, 46, -7, 3.5f, Hue.STONE);
        }
    }
}
