using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>
/// A shared grown-up at work: a mallet in hand at the bench, or a lump of clay at the wheel, instead of the
/// role's watering can or loaf.
/// </summary>
internal sealed class WorkerPainter : IItemPainter
{
    private const int HELD = 1 << 2;

    // The shared grown-up's frame: half the body's width and the standing hip height.
    private const float HALF = 13f;
    private const float HIP = -48f;

    private readonly PersonPainter inner;
    private readonly PersonPose pose;
    private readonly bool clay;

    public WorkerPainter(string kind, PersonRole role, PersonPose pose, bool clay = false)
    {
        inner = new PersonPainter(kind, role, pose);
        this.pose = pose;
        this.clay = clay;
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

        var hip = pose == PersonPose.Sitting ? PersonPainter.SEAT_LINE - 4.5f : HIP;
        var (hand, dir) = pose switch
        {
            PersonPose.Sitting => (new SKPoint(HALF + 9, hip - 4), 1f),
            PersonPose.Waving or PersonPose.Reaching => (new SKPoint(-HALF - 1, hip + 1), -1f),
            _ => (new SKPoint(HALF + 2, hip + 1), 1f),
        };
        canvas.Save();
        canvas.Translate(hand.X, hand.Y);
        canvas.Scale(dir, 1);
        if (clay)
        {
            // A lump of wet clay held in front, ready for the wheel.
            using var lump = Shapes.Round(-2, -20, 24, 2, 10);
            Toon.Body(canvas, lump, new SKColor(176, 112, 80));
        }
        else
        {
            // A carpenter's mallet, head up and out, clear of the scarf.
            Toon.Stick(canvas, 0, 6, 12, -22, Hue.BARK, 6f);
            using var head = Shapes.Round(1, -36, 25, -20, 3);
            Toon.Body(canvas, head, Hue.WOOD);
        }

        canvas.Restore();
        Toon.Disc(canvas, hand.X, hand.Y, 3.5f, PersonLook.Of(item, child: false).Skin);
    }
}
