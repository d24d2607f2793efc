using System.Numerics;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// Gathers the screen pixels a frame changes: the old and new rectangles of quads that were added, removed,
/// moved or recoloured, and of quads whose texture changed. Past a share of the screen, or on a change it
/// cannot follow, it gives up, and the host draws the whole screen.
/// </summary>
internal sealed class ScreenDirtyArea
{
    /// <summary>Above this share of the screen a full redraw is about as cheap and simpler.</summary>
    public const float MAX_SHARE = 0.5f;

    // Filtering and rounding can touch a pixel beyond the quad's exact edge.
    private const int MARGIN = 2;

    private int width;
    private int height;
    private int left;
    private int top;
    private int right;
    private int bottom;

    public bool IsFull { get; private set; }

    public bool IsEmpty => !IsFull && right <= left;

    public void Begin(int screenWidth, int screenHeight)
    {
        width = screenWidth;
        height = screenHeight;
        left = top = right = bottom = 0;
        IsFull = width <= 0 || height <= 0;
    }

    public void MarkFull() => IsFull = true;

    public void Add(in DrawCommand command)
    {
        if (IsFull)
        {
            return;
        }

        var b = BoundsOf(command);
        var x0 = Math.Max(0, b.X - MARGIN);
        var y0 = Math.Max(0, b.Y - MARGIN);
        var x1 = Math.Min(width, b.X + b.Width + MARGIN);
        var y1 = Math.Min(height, b.Y + b.Height + MARGIN);
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }

        if (right <= left)
        {
            (left, top, right, bottom) = (x0, y0, x1, y1);
        }
        else
        {
            (left, top, right, bottom) = (Math.Min(left, x0), Math.Min(top, y0), Math.Max(right, x1), Math.Max(bottom, y1));
        }

        if ((long)(right - left) * (bottom - top) > MAX_SHARE * width * height)
        {
            IsFull = true;
        }
    }

    /// <summary>The one rectangle to redraw; only meaningful when neither full nor empty.</summary>
    public PixelRect Area => new(left, top, right - left, bottom - top);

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
