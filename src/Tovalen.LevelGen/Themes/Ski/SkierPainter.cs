using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>
/// A skier facing right, anchored at the skis: crouched going downhill, or standing with the poles planted.
/// Children are smaller and rounder. Primary is the jacket, Secondary the trousers. Details: a bobble hat
/// (else a helmet), a race bib (the instructor's yellow vest), a scarf.
/// </summary>
internal sealed class SkierPainter : PainterBase
{
    private readonly bool child;
    private readonly bool downhill;

    public SkierPainter(string kind, bool child, bool downhill)
        : base(kind, child ? new SKRect(-36, -97, 40, 6) : new SKRect(-48, -118, 54, 6), 3, true)
    {
        this.child = child;
        this.downhill = downhill;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        if (child)
        {
            // Clearly a child beside the grown-ups on the same slope.
            canvas.Scale(0.74f);
        }

        var skin = Pick(item, 0, 3) switch { 0 => Hue.SKIN, 1 => new SKColor(222, 170, 130), _ => new SKColor(150, 100, 70) };
        var skis = Pick(item, 1, 3) switch { 0 => new SKColor(230, 60, 60), 1 => new SKColor(40, 44, 60), _ => new SKColor(250, 200, 60) };
        var crouch = downhill ? 12f : 0f;
        var lean = downhill ? 8f : 0f;

        // Skis, then the legs bent over them.
        Toon.Stick(canvas, -44, -2, 44, -2, skis, 4f);
        Toon.Stick(canvas, 44, -2, 50, -8, skis, 4f);
        Toon.Stick(canvas, -6, -4, -2 + lean, -40 + crouch, item.Secondary, 9f);
        Toon.Stick(canvas, 8, -4, 8 + lean, -40 + crouch, ColorMath.Darken(item.Secondary, 0.1f), 9f);
        using (var boots = new SKPath())
        {
            boots.AddRoundRect(new SKRect(-12, -12, 4, -2), 3, 3);
            boots.AddRoundRect(new SKRect(2, -12, 18, -2), 3, 3);
            Toon.Body(canvas, boots, new SKColor(60, 64, 76));
        }

        var hip = new SKPoint(2 + lean, -40 + crouch);
        var neck = new SKPoint(6 + lean * 2, -76 + crouch * 1.3f);
        using (var jacket = Shapes.RoundPolygon(7, new SKPoint(hip.X - 14, hip.Y + 4), new SKPoint(neck.X - 13, neck.Y), new SKPoint(neck.X + 13, neck.Y), new SKPoint(hip.X + 15, hip.Y + 4)))
        {
            Toon.Body(canvas, jacket, item.Primary);
        }

        if (Has(item, 1))
        {
            // A race bib, or the ski school's yellow vest on the instructor.
            // A child's bib hangs to the knees, as loaned ones do.
            using var bib = IsInstructor
                ? Shapes.Round(hip.X - 14, neck.Y + 4, hip.X + 16, hip.Y, 5)
                : child ? Shapes.Round(neck.X - 16, neck.Y + 2, neck.X + 18, hip.Y + 10, 4) : Shapes.Round(neck.X - 12, neck.Y + 4, neck.X + 16, neck.Y + 34, 3);
            Toon.Body(canvas, bib, IsInstructor ? new SKColor(250, 220, 40) : Hue.SNOW);
            if (!IsInstructor)
            {
                Toon.Line(canvas, neck.X, neck.Y + 12, neck.X, neck.Y + 24, Hue.INK, 3f);
                Toon.Line(canvas, neck.X + 6, neck.Y + 12, neck.X + 6, neck.Y + 24, Hue.INK, 3f);
            }
        }

        // Poles: trailing behind going downhill, planted beside when standing.
        var hand = downhill ? new SKPoint(neck.X + 22, neck.Y + 22) : new SKPoint(neck.X + 20, neck.Y + 26);
        Toon.Stick(canvas, neck.X + 6, neck.Y + 6, hand.X, hand.Y, ColorMath.Darken(item.Primary, 0.1f), 7f);
        var tip = downhill ? new SKPoint(hand.X - 40, hand.Y + 22) : new SKPoint(hand.X + 6, -2);
        Toon.Line(canvas, hand.X, hand.Y, tip.X, tip.Y, new SKColor(90, 94, 110), 2.2f);
        Toon.Disc(canvas, hand.X, hand.Y, 5f, new SKColor(50, 50, 60));

        // Children get a bigger head for their size, and so a bigger hat and scarf.
        var k = child ? 1.28f : 1f;
        var head = new SKPoint(neck.X + 2, neck.Y - 13 * k);
        Toon.Disc(canvas, head.X, head.Y, 12 * k, skin);
        Toon.Cheeks(canvas, head.X + 4 * k, head.Y + 4 * k, 9 * k, 2.2f);
        if (Has(item, 2))
        {
            using var scarf = Shapes.Round(neck.X - 14 * k, neck.Y - 6 * k, neck.X + 14 * k, neck.Y + 6 * k, 5);
            Toon.Body(canvas, scarf, ScarfOf(item));
            using var end = Shapes.Round(neck.X - 20 * k, neck.Y - 2, neck.X - 6 * k, neck.Y + 22 * k, 4);
            Toon.Body(canvas, end, ScarfOf(item));
        }

        Toon.Eye(canvas, head.X + 6 * k, head.Y - 1, 1.8f * k);
        using var hat = new SKPath();
        hat.AddArc(new SKRect(head.X - 15 * k, head.Y - 17 * k, head.X + 15 * k, head.Y + 11 * k), 180, 180);
        hat.Close();
        if (Has(item, 0))
        {
            Toon.Body(canvas, hat, ScarfOf(item));
            using var band = Shapes.Round(head.X - 16 * k, head.Y - 5 * k, head.X + 16 * k, head.Y + 2 * k, 3);
            Toon.Body(canvas, band, Hue.SNOW);
            Toon.Disc(canvas, head.X, head.Y - 19 * k, 7f * k, Hue.SNOW);
        }
        else
        {
            Toon.Body(canvas, hat, new SKColor(60, 64, 76));
        }

        canvas.Restore();
    }

    private bool IsInstructor => Kind == "instructor";

    // Knitwear in a colour of its own, so hat and scarf show against any jacket.
    private static SKColor ScarfOf(in SceneItem item) => Pick(item, 2, 4) switch
    {
        0 => new SKColor(230, 50, 60),
        1 => new SKColor(250, 200, 40),
        2 => new SKColor(60, 170, 220),
        _ => new SKColor(240, 120, 180),
    };
}
