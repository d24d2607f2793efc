using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>
/// A child at the party: the shared child in a pose, with a paper party hat instead of their own cap.
/// Details: 0 the party hat, 1 a scarf, 2 what they hold (as for any child).
/// </summary>
internal sealed class PartyChildPainter : PainterBase
{
    private static readonly SKColor[] PAPER = [new(236, 70, 110), new(80, 160, 230), new(250, 200, 60), new(120, 200, 110), new(170, 110, 220)];

    private readonly PersonPainter child;
    private readonly float headY;

    public PartyChildPainter(string kind, PersonPose pose)
        : this(kind, new PersonPainter(kind, PersonRole.Child, pose), pose)
    {
    }

    private PartyChildPainter(string kind, PersonPainter child, PersonPose pose)
        : base(kind, new SKRect(child.LocalBounds.Left, child.LocalBounds.Top - 14, child.LocalBounds.Right, child.LocalBounds.Bottom), 3, true)
    {
        this.child = child;

        // Where the shared child's head sits for this pose: hips, then the body and the neck above them.
        var hip = pose == PersonPose.Sitting ? PersonPainter.SEAT_LINE - 4.5f : -28f;
        headY = hip - 21f - 12f;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        child.Paint(canvas, item with { DetailMask = item.DetailMask & ~1 });
        if (!Has(item, 0))
        {
            return;
        }

        var crown = headY - 12.5f + 3f;
        var paper = PAPER[Pick(item, 9, PAPER.Length)];
        using var cone = Shapes.Polygon(new SKPoint(-9, crown), new SKPoint(12, crown), new SKPoint(3, crown - 27));
        Toon.Body(canvas, cone, paper);
        Toon.Line(canvas, -4, crown - 8, 9, crown - 8, Hue.SNOW, 2.4f);
        Toon.Disc(canvas, 3, crown - 28, 4.5f, Hue.GOLD);
    }
}
