/*
 * Builds a hand from capsules and a rounded palm merged into one outline, so the glove is inked
 * round the whole hand and not round each finger. Paint draws the cuff, the hand, the creases and
 * the cuff's band, then Arrow adds the double arrow on top. The fingertip constants place both the
 * fingers and the arrow, so the arrow follows when a tip moves. The upward shift at the start of
 * Paint applies to everything drawn after it, Arrow included.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The white cartoon glove spreading thumb and index finger apart, with a double arrow between the two
/// fingertips: pinch to zoom.
/// </summary>
internal sealed class PinchHandPainter : IArtPainter
{
    private static readonly SKPoint INDEX_TIP = new(176f, 30f);
    private static readonly SKPoint THUMB_TIP = new(34f, 118f);
    private static readonly SKPoint KNUCKLE = new(150f, 128f);

    public string Name => ArtNames.PINCH_HAND;

    public int Width => 240;

    public int Height => 240;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        // Lifted a little so the cuff's shadow stays inside the canvas.
        canvas.Translate(0f, -12f);
        using SKPath index = ArtPaths.Capsule(Towards(INDEX_TIP, KNUCKLE, 15f), KNUCKLE, 30f);
        using SKPath thumb = ArtPaths.Capsule(Towards(THUMB_TIP, new SKPoint(120f, 166f), 15f), new SKPoint(120f, 166f), 30f);
        using var palm = new SKPath();
        palm.AddRoundRect(new SKRect(104f, 118f, 204f, 212f), 32f, 32f);
        using SKPath curl1 = ArtPaths.Capsule(new SKPoint(168f, 134f), new SKPoint(206f, 138f), 26f);
        using SKPath curl2 = ArtPaths.Capsule(new SKPoint(168f, 160f), new SKPoint(210f, 164f), 26f);
        using SKPath curl3 = ArtPaths.Capsule(new SKPoint(166f, 186f), new SKPoint(204f, 190f), 24f);
        using var cuff = new SKPath();
        cuff.AddRoundRect(new SKRect(118f, 200f, 206f, 236f), 12f, 12f);
        using SKPath hand = ArtPaths.Union(index, thumb, palm, curl1, curl2, curl3);

        // The cuff goes first so that the palm, which reaches y 212, overlaps its top at 200.
        ArtShapes.Glove(canvas, cuff, 5f);
        ArtShapes.Glove(canvas, hand, 5f);

        using (var crease = ArtShapes.Stroke(ArtPalette.INK, ArtShapes.GLOVE_INK * 0.7f))
        {
            // The union has merged the curled fingers, so these two lines mark where neighbours
            // meet: the first finger's lower side, 134 + 13, and the second's upper side, 160 -
            // 13, both lie at 147.
            canvas.DrawLine(176f, 147f, 204f, 150f, crease);
            canvas.DrawLine(176f, 173f, 206f, 176f, crease);
        }

        using var band = ArtShapes.Stroke(ArtPalette.GREY, 4f);
        canvas.DrawLine(126f, 219f, 198f, 219f, band);

        Arrow(canvas);
    }

    /// <summary>
    /// Moves a point the given distance along the line to another by scaling the unit direction.
    /// The points must differ, as a zero length would give NaN coordinates. The finger capsules use
    /// 15, half their thickness of 30, to set the end's centre back from the fingertip.
    /// </summary>
    private static SKPoint Towards(SKPoint from, SKPoint to, float distance)
    {
        SKPoint d = to - from;
        float length = d.Length;
        return new SKPoint(from.X + d.X / length * distance, from.Y + d.Y / length * distance);
    }

    // A double-headed arrow between the fingertips, set a little inside them.
    private static void Arrow(SKCanvas canvas)
    {
        SKPoint a = Towards(THUMB_TIP, INDEX_TIP, 40f);
        SKPoint b = Towards(INDEX_TIP, THUMB_TIP, 40f);
        // The tips are about 167 apart, so 40 off each end leaves an arrow of about 87. This shift
        // runs nearly square to it and lifts it about 13 away from the knuckle.
        a.Offset(-6f, -12f);
        b.Offset(-6f, -12f);
        using var arrow = new SKPath();
        arrow.MoveTo(a);
        arrow.LineTo(b);
        AddHead(arrow, a, b);
        AddHead(arrow, b, a);
        // One path is stroked twice: gold 7 wide over ink 14 wide leaves an ink edge of 3.5 on
        // each side.
        using (var edge = ArtShapes.Stroke(ArtPalette.INK, 14f))
        {
            canvas.DrawPath(arrow, edge);
        }

        using var paint = ArtShapes.Stroke(ArtPalette.GOLD, 7f);
        canvas.DrawPath(arrow, paint);
    }

    private static void AddHead(SKPath path, SKPoint tip, SKPoint from)
    {
        SKPoint d = from - tip;
        float length = d.Length;
        // u points from the tip back along the shaft and n is square to it. Each barb ends 16 back
        // and 12 to the side, so it is 20 long.
        var u = new SKPoint(d.X / length, d.Y / length);
        var n = new SKPoint(-u.Y, u.X);
        const float back = 16f;
        const float wide = 12f;
        path.MoveTo(tip.X + u.X * back + n.X * wide, tip.Y + u.Y * back + n.Y * wide);
        path.LineTo(tip);
        path.LineTo(tip.X + u.X * back - n.X * wide, tip.Y + u.Y * back - n.Y * wide);
    }
}
