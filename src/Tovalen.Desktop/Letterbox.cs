using System.Numerics;

namespace Tovalen.Desktop;

/// <summary>
/// Where the virtual screen sits in the window: scaled to fit, centred, black bars on the spare sides. Maps
/// window pixels (origin top left, y down) to virtual-screen pixels (origin lower left, y up).
/// </summary>
internal readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight, int virtualWidth, int virtualHeight)
    {
        VirtualWidth = virtualWidth;
        VirtualHeight = virtualHeight;
        if (windowWidth <= 0 || windowHeight <= 0 || virtualWidth <= 0 || virtualHeight <= 0)
        {
            return;
        }

        Scale = MathF.Min(windowWidth / (float)virtualWidth, windowHeight / (float)virtualHeight);
        Width = Math.Min(windowWidth, (int)MathF.Round(virtualWidth * Scale));
        Height = Math.Min(windowHeight, (int)MathF.Round(virtualHeight * Scale));
        X = (windowWidth - Width) / 2;
        Y = (windowHeight - Height) / 2;
    }

    public int VirtualWidth { get; }

    public int VirtualHeight { get; }

    /// <summary>Window pixels per virtual pixel; 0 while the window has no area.</summary>
    public float Scale { get; }

    /// <summary>The picture's rectangle in the window, top-left origin.</summary>
    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>True when the window point lies on the picture, not on a bar.</summary>
    public bool Contains(Vector2 window)
        => !IsEmpty && window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>The virtual-screen point under a window point; points on the bars map outside the screen.</summary>
    public Vector2 WindowToVirtual(Vector2 window)
    {
        if (IsEmpty)
        {
            return Vector2.Zero;
        }

        var x = (window.X - X) * VirtualWidth / (float)Width;
        var yDown = (window.Y - Y) * VirtualHeight / (float)Height;
        return new Vector2(x, VirtualHeight - yDown);
    }

    /// <summary>The nearest point on the virtual screen.</summary>
    public Vector2 ClampToScreen(Vector2 point)
        => new(Math.Clamp(point.X, 0f, VirtualWidth), Math.Clamp(point.Y, 0f, VirtualHeight));
}
