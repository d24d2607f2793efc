namespace Tovalen.Desktop;

/// <summary>Press at screen pixel (<paramref name="X"/>, <paramref name="Y"/>) on frame <paramref name="Frame"/> (from the top left, as in a screenshot) and release on the next.</summary>
internal readonly record struct TapRequest(int Frame, int X, int Y);
