/*
 * Assembles the robot from overlapping parts, with each later part hiding the joints of earlier
 * ones: the body covers the tops of the legs and the head covers the foot of the aerial. The face
 * comes last, on top of the dark screen. Details add the chest panel and recolour the head.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A boxy helper robot with a screen face. Details: a heart panel on its chest, its head painted a second colour.</summary>
internal sealed class RobotPainter : PainterBase
{
    public RobotPainter()
        : base("robot", new SKRect(-32, -82, 32, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var legs = new SKPath())
        {
            legs.AddRoundRect(new SKRect(-14, -14, -4, 0), 2, 2);
            legs.AddRoundRect(new SKRect(4, -14, 14, 0), 2, 2);
            Toon.Body(canvas, legs, new SKColor(120, 120, 140));
        }

        Toon.Stick(canvas, -20, -36, -28, -20, new SKColor(120, 120, 140), 4f);
        Toon.Stick(canvas, 20, -36, 28, -20, new SKColor(120, 120, 140), 4f);
        using (var body = Shapes.Round(-20, -44, 20, -12, 5))
        {
            Toon.Body(canvas, body, c);
        }

        if (Has(item, 0))
        {
            using var panel = Shapes.Round(-12, -38, 12, -18, 3);
            Toon.FlatBody(canvas, panel, new SKColor(50, 56, 80));
            using var heart = Shapes.Heart(0, -28, 14);
            Toon.Flat(canvas, heart, new SKColor(255, 100, 130));
        }

        // Starts at -62, inside the head whose top is at -66, so no gap shows once the head is
        // painted.
        Toon.Stick(canvas, 0, -62, 0, -72, new SKColor(120, 120, 140), 2f);
        Toon.Disc(canvas, 0, -75, 4.5f, item.Secondary);
        using (var head = Shapes.Round(-18, -66, 18, -44, 6))
        {
            Toon.Body(canvas, head, Has(item, 1) ? item.Secondary : ColorMath.Lighten(c, 0.1f));
        }

        using (var screen = Shapes.Round(-11, -61, 11, -50, 4))
        {
            Toon.Flat(canvas, screen, new SKColor(50, 56, 80));
        }

        Toon.Dot(canvas, -5, -57, 2.6f, new SKColor(120, 240, 220));
        Toon.Dot(canvas, 5, -57, 2.6f, new SKColor(120, 240, 220));
        using var mouth = new SKPath();
        mouth.MoveTo(-4, -53);
        // The curve dips halfway to its control point, to -51.75, which makes a smile that stays
        // above the screen's lower edge at -50.
        mouth.QuadTo(0, -50.5f, 4, -53);
        Toon.Stroke(canvas, mouth, new SKColor(120, 240, 220), 1.4f);
    }
}
