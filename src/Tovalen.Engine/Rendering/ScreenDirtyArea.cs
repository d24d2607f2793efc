using System.Numerics;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// Gathers the screen pixels a frame changes: the old and new rectangles of quads that were added, removed,
/// moved or recoloured, and of quads whose texture changed, kept as a few separate rectangles so two small
/// changes far apart (a marker on each picture) stay small. Past a share of the screen, or on a change it
/// cannot follow, it gives up, and the host draws the whole screen.
/// </summary>
internal sealed class ScreenDirtyArea
{
    /// <summary>Above this share of the screen a full redraw is about as cheap and simpler.</summary>
    public const float MAX_SHARE = 0.5f;

    /// <summary>More rectangles than this are merged: each costs the host a walk over the screen's quads.</summary>
    public const int MAX_RECTANGLES = 4;

    // Filtering and rounding can touch a pixel beyond the quad's exact edge.
    private const int MARGIN = 2;

    private readonly Box[] boxes = new Box[MAX_RECTANGLES + 1];
    private int count;
    private int width;
    private int height;

    public bool IsFull { get; private set; }

    public int Count => count;

    public void Begin(int screenWidth, int screenHeight)
    {
        width = screenWidth;
        height = screenHeight;
        count = 0;
        IsFull = width <= 0 || height <= 0;
    }

    public void MarkFull() => IsFull = true;

    /// <summary>Adds the pixels a quad can touch, within <paramref name="clip"/> when its pass has one.</summary>
    public void Add(in DrawCommand command, PixelRect? clip = null)
    {
        if (IsFull)
        {
            return;
        }

        var b = BoundsOf(command);
        var box = new Box(
            Math.Max(0, b.X - MARGIN),
            Math.Max(0, b.Y - MARGIN),
            Math.Min(width, b.X + b.Width + MARGIN),
            Math.Min(height, b.Y + b.Height + MARGIN));
        if (clip is { } c)
        {
            box = new Box(Math.Max(box.Left, c.X), Math.Max(box.Top, c.Y), Math.Min(box.Right, c.X + c.Width), Math.Min(box.Bottom, c.Y + c.Height));
        }

        if (box.IsEmpty)
        {
            return;
        }

        // Boxes stay apart: one that meets another swallows it, and the result is checked again.
        Place(box);
        if (count > MAX_RECTANGLES)
        {
            MergeCheapestPair();
        }

        long area = 0;
        for (var i = 0; i < count; i++)
        {
            area += boxes[i].Area;
        }

        if (area > MAX_SHARE * width * height)
        {
            IsFull = true;
        }
    }

    /// <summary>One of the rectangles to redraw, apart from one another; only meaningful when neither full nor empty.</summary>
    public PixelRect this[int index] => boxes[index].ToRect();

    // The two whose union adds the fewest pixels become one (which may then meet a third).
    private void MergeCheapestPair()
    {
        var (bestA, bestB, bestGrowth) = (0, 1, long.MaxValue);
        for (var a = 0; a < count; a++)
        {
            for (var b = a + 1; b < count; b++)
            {
                var growth = boxes[a].Union(boxes[b]).Area - boxes[a].Area - boxes[b].Area;
                if (growth < bestGrowth)
                {
                    (bestA, bestB, bestGrowth) = (a, b, growth);
                }
            }
        }

        // bestB > bestA, so taking bestB out first leaves bestA where it is.
        var union = boxes[bestA].Union(boxes[bestB]);
        boxes[bestB] = boxes[--count];
        boxes[bestA] = boxes[--count];
        Place(union);
    }

    // Adds a box among the others, swallowing every one it meets.
    private void Place(Box box)
    {
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var i = 0; i < count; i++)
            {
                if (box.Meets(boxes[i]))
                {
                    box = box.Union(boxes[i]);
                    boxes[i] = boxes[--count];
                    merged = true;
                    break;
                }
            }
        }

        boxes[count++] = box;
    }

    private readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public bool IsEmpty => Right <= Left || Bottom <= Top;

        public long Area => (long)(Right - Left) * (Bottom - Top);

        // Touching counts: two boxes side by side are drawn as one.
        public bool Meets(in Box other) => Left <= other.Right && other.Left <= Right && Top <= other.Bottom && other.Top <= Bottom;

        public Box Union(in Box other) => new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

        public PixelRect ToRect() => new(Left, Top, Right - Left, Bottom - Top);
    }

    /// <summary>
    /// The pixels a quad can cover, rounded outward; a turned quad gets the square around the circle its
    /// corners sweep, which is never too small.
    /// </summary>
    public static PixelRect BoundsOf(in DrawCommand command)
    {
        var w = command.Source.Width * command.Scale.X;
        var h = command.Source.Height * command.Scale.Y;
        var ox = -command.Origin.X * command.Scale.X;
        var oy = -command.Origin.Y * command.Scale.Y;
        float x0, y0, x1, y1;
        if (command.Rotation == 0f)
        {
            x0 = command.Position.X + Math.Min(ox, ox + w);
            x1 = command.Position.X + Math.Max(ox, ox + w);
            y0 = command.Position.Y + Math.Min(oy, oy + h);
            y1 = command.Position.Y + Math.Max(oy, oy + h);
        }
        else
        {
            var r = MathF.Sqrt(Math.Max(
                Math.Max(new Vector2(ox, oy).LengthSquared(), new Vector2(ox + w, oy).LengthSquared()),
                Math.Max(new Vector2(ox, oy + h).LengthSquared(), new Vector2(ox + w, oy + h).LengthSquared())));
            x0 = command.Position.X - r;
            x1 = command.Position.X + r;
            y0 = command.Position.Y - r;
            y1 = command.Position.Y + r;
        }

        if (!float.IsFinite(x0) || !float.IsFinite(x1) || !float.IsFinite(y0) || !float.IsFinite(y1))
        {
            return new PixelRect(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 2, int.MaxValue / 2);
        }

        var ix0 = Clamp(MathF.Floor(x0));
        var iy0 = Clamp(MathF.Floor(y0));
        var ix1 = Clamp(MathF.Ceiling(x1));
        var iy1 = Clamp(MathF.Ceiling(y1));
        return new PixelRect(ix0, iy0, ix1 - ix0, iy1 - iy0);
    }

    private static int Clamp(float v) => (int)Math.Clamp(v, -1_000_000f, 1_000_000f);
}
