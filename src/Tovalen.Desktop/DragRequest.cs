namespace Tovalen.Desktop;

/// <summary>
/// Press the left button on frame <paramref name="Frame"/> at screen pixel (<paramref name="FromX"/>, <paramref name="FromY"/>),
/// move evenly to (<paramref name="ToX"/>, <paramref name="ToY"/>) over <paramref name="Frames"/> frames and release on
/// the next (pixels from the top left, as in a screenshot).
/// </summary>
internal readonly record struct DragRequest(int Frame, int FromX, int FromY, int ToX, int ToY, int Frames)
{
    /// <summary>The frame on which the button is let go.</summary>
    public int ReleaseFrame => Frame + Frames + 1;
}
