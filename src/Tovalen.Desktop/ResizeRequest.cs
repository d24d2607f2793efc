namespace Tovalen.Desktop;

/// <summary>Give the window the size <paramref name="Width"/> x <paramref name="Height"/> before frame <paramref name="Frame"/> runs.</summary>
internal readonly record struct ResizeRequest(int Frame, int Width, int Height);
