namespace Tovalen.Engine.Rendering;

/// <summary>A rectangle of texture pixels, origin top left, y down.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
