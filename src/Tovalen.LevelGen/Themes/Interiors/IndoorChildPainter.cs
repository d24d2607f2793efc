using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Interiors;

/// <summary>
/// The shared child, but indoors: a book or a drawing of their own in hand instead of a balloon, an ice cream
/// or a ball, which have no place in a classroom or a gallery.
/// </summary>
internal sealed class IndoorChildPainter : IItemPainter
{
    private const int HELD = 1 << 2;

    // The shared child's frame: half the body's width, its hip and shoulder heights.
    private const float HALF = 10.5f;
    private const float BODY = 21f;

    private readonly PersonPainter inner;
    private readonly PersonPose pose;

    public IndoorChildPainter(string kind, PersonPose pose)
    {
        inner = new PersonPainter(kind, PersonRole.Child, pose);
        this.pose = pose;
    }

    public string Kind => inner.Kind;

    public SKRect LocalBounds => inner.LocalBounds;

    public int DetailCount => inner.DetailCount;

    public bool IsAsymmetric => inner.IsAsymmetric;

    public void Paint(SKCanvas canvas, in SceneItem item)
    {
        inner.Paint(canvas, item with { DetailMask = item.DetailMask & ~HELD });
        if ((item.DetailMask & HELD) == 0)
        {
            return;
        }

        var (hand, dir) = HandOf(pose);
        var look = PersonLook.Of(item, child: true);
        var choice = Hash.Pick(item.Variant, 11, 5);
        if (Hash.Unit(item.Variant, 12) < 0.5f)
        {
            HeldItems.Draw(canvas, Held.Book, hand, dir, choice);
        }
        else
        {
            Drawing(canvas, hand, dir, choice);
        }

        Toon.Disc(canvas, hand.X, hand.Y, 3f, look.Skin);
    }

    // Where the shared child's hand that holds things is, and which way the thing sticks out.
    private static (SKPoint Hand, float Dir) HandOf(PersonPose pose)
    {
        var sitting = pose == PersonPose.Sitting;
        var hip = sitting ? PersonPainter.SEAT_LINE - 4.5f : -28f;
        var shoulder = hip - BODY;
        return pose switch
        {
            PersonPose.Sitting => (new SKPoint(HALF + 9, hip - 4), 1f),
            PersonPose.Walking => (new SKPoint(HALF + 8, hip - 3), 1f),
            PersonPose.Waving or PersonPose.Reaching => (new SKPoint(-HALF - 1, hip + 1), -1f),
            _ => (new SKPoint(HALF + 2, hip + 1), 1f),
        };
    }

    // A sheet of paper with a house and a sun on it, held up by its lower corner.
    private static void Drawing(SKCanvas canvas, SKPoint h, float dir, int choice)
    {
        canvas.Save();
        canvas.Translate(h.X, h.Y);
        canvas.Scale(dir, 1);
        using (var sheet = Shapes.Rect(-2, -24, 22, 2))
        {
            Toon.Body(canvas, sheet, Hue.CREAM);
        }

        var colours = new[] { new SKColor(230, 64, 76), new SKColor(64, 150, 230), new SKColor(90, 190, 110), new SKColor(190, 100, 210), new SKColor(240, 140, 50) };
        using (var house = Shapes.Rect(2, -10, 12, -2))
        {
            Toon.Flat(canvas, house, colours[choice]);
        }

        using (var roof = Shapes.Polygon(new(0, -10), new(7, -17), new(14, -10)))
        {
            Toon.Flat(canvas, roof, colours[(choice + 2) % colours.Length]);
        }

        Toon.Disc(canvas, 17, -18, 3.2f, new SKColor(250, 200, 50));
        Toon.Line(canvas, 0, -2, 20, -2, colours[2], 2f);
        canvas.Restore();
    }
}
