/*
 * Draws a skier for several kinds of item, with the constructor's two flags choosing size and
 * pose. Paint works out a hip, neck, hand and head point in turn, each from the one before or from
 * the pose offsets, and hangs clothes, poles and face on them. A change to an early point
 * therefore moves everything that follows. The shapes go down from skis to hat, later ones
 * covering earlier ones.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>
/// A skier facing right, anchored at the skis: crouched going downhill, or standing with the poles planted.
/// Children are smaller and rounder. Primary is the jacket, Secondary the trousers. Details: a bobble hat
/// (else a helmet), goggles, a scarf (the instructor's whistle on a cord).
/// </summary>
internal sealed class SkierPainter : PainterBase
{
    /// <summary>
    /// Shrinks the whole drawing to 0.78 about the anchor, so the skis stay on the ground and the
    /// figure still fits the bounds, which are the same for both sizes.
    /// </summary>
    private readonly bool child;
    private readonly bool downhill;

    public SkierPainter(string kind, bool child, bool downhill)
        : base(kind, new SKRect(-50, -108, 54, 6), 3, true)
    {
        this.child = child;
        this.downhill = downhill;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        if (child)
        {
            canvas.Scale(0.78f);
        }

        // The discard arm takes every result other than 0 and 1, so neither switch can fail to
        // match.
        var skin = Pick(item, 0, 3) switch { 0 => Hue.SKIN, 1 => new SKColor(222, 170, 130), _ => new SKColor(150, 100, 70) };
        var skis = Pick(item, 1, 3) switch { 0 => new SKColor(230, 60, 60), 1 => new SKColor(40, 44, 60), _ => new SKColor(250, 200, 60) };
        // Crouch lowers the hip (y grows downwards) and lean pushes it forward to the right; both
        // are zero when standing.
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
        // The neck moves further than the hip, which tips the body forward. Standing gives hip (2,
        // -40) and neck (6, -76); downhill gives hip (10, -28) and neck (22, -60.4).
        var neck = new SKPoint(6 + lean * 2, -76 + crouch * 1.3f);
        using (var jacket = Shapes.RoundPolygon(7, new SKPoint(hip.X - 14, hip.Y + 4), new SKPoint(neck.X - 13, neck.Y), new SKPoint(neck.X + 13, neck.Y), new SKPoint(hip.X + 15, hip.Y + 4)))
        {
            Toon.Body(canvas, jacket, item.Primary);
        }

        // Poles: trailing behind going downhill, planted beside when standing.
        var hand = downhill ? new SKPoint(neck.X + 22, neck.Y + 22) : new SKPoint(neck.X + 20, neck.Y + 26);
        Toon.Stick(canvas, neck.X + 6, neck.Y + 6, hand.X, hand.Y, ColorMath.Darken(item.Primary, 0.1f), 7f);
        // Downhill the tip is 40 behind the hand and 22 below it. Standing, its y is the fixed -2
        // of the skis, so the pole reaches the ground wherever the hand is.
        var tip = downhill ? new SKPoint(hand.X - 40, hand.Y + 22) : new SKPoint(hand.X + 6, -2);
        Toon.Line(canvas, hand.X, hand.Y, tip.X, tip.Y, new SKColor(90, 94, 110), 2.2f);
        Toon.Disc(canvas, hand.X, hand.Y, 5f, new SKColor(50, 50, 60));

        var head = new SKPoint(neck.X + 2, neck.Y - 13);
        Toon.Disc(canvas, head.X, head.Y, 12, skin);
        Toon.Cheeks(canvas, head.X + 4, head.Y + 4, 9, 2.2f);
        if (Has(item, 2))
        {
            // The same detail bit means a whistle for the instructor and a scarf for the other
            // kinds, so one item never wears both.
            if (IsInstructor)
            {
                Toon.Line(canvas, neck.X - 8, neck.Y + 2, neck.X + 6, neck.Y + 22, Hue.INK, 1.6f);
                using var whistle = Shapes.Round(neck.X + 2, neck.Y + 20, neck.X + 16, neck.Y + 28, 3);
                Toon.Body(canvas, whistle, Hue.GOLD);
            }
            else
            {
                using var scarf = Shapes.Round(neck.X - 12, neck.Y - 5, neck.X + 12, neck.Y + 5, 4);
                Toon.Body(canvas, scarf, item.Secondary);
                using var end = Shapes.Round(neck.X - 16, neck.Y - 2, neck.X - 4, neck.Y + 16, 3);
                Toon.Body(canvas, end, item.Secondary);
            }
        }

        if (Has(item, 1))
        {
            using var goggles = Shapes.Round(head.X - 2, head.Y - 6, head.X + 13, head.Y + 2, 4);
            Toon.Body(canvas, goggles, new SKColor(250, 170, 60));
            Toon.Line(canvas, head.X - 12, head.Y - 3, head.X - 2, head.Y - 3, Hue.INK, 2.4f);
        }
        else
        {
            Toon.Eye(canvas, head.X + 6, head.Y - 1, 1.8f);
        }

        using var hat = new SKPath();
        // The arc is the upper half of its oval, and Close adds the straight lower edge at head.Y
        // - 2, midway between -14 and +10. Bobble hat and helmet share this shape.
        hat.AddArc(new SKRect(head.X - 13, head.Y - 14, head.X + 13, head.Y + 10), 180, 180);
        hat.Close();
        if (Has(item, 0))
        {
            Toon.Body(canvas, hat, item.Secondary);
            using var band = Shapes.Round(head.X - 14, head.Y - 4, head.X + 14, head.Y + 2, 3);
            Toon.Body(canvas, band, Hue.SNOW);
            Toon.Disc(canvas, head.X, head.Y - 16, 6f, Hue.SNOW);
        }
        else
        {
            Toon.Body(canvas, hat, new SKColor(60, 64, 76));
        }

        canvas.Restore();
    }

    /// <summary>
    /// Compares exact text, so a kind spelt with another case gets the scarf.
    /// </summary>
    private bool IsInstructor => Kind == "instructor";
}
