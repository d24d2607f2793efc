namespace Tovalen.Desktop;

/// <summary>
/// On frame <paramref name="Frame"/>, with the pointer at screen pixel (<paramref name="X"/>, <paramref name="Y"/>) (from
/// the top left, as in a screenshot), turn the wheel <paramref name="Notches"/> notches: positive zooms in.
/// </summary>
internal readonly record struct WheelRequest(int Frame, int X, int Y, int Notches);
