namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>
/// A related group placed as one unit: a table with chairs, cups and a cake; a stall with its vendor and
/// goods; a fox den under a log. Its parts keep their places relative to the first part's anchor, and the
/// whole group takes one scale from the depth of the spot it stands on.
/// </summary>
internal sealed record Vignette(string Name, IReadOnlyList<Zone> Zones, IReadOnlyList<VignettePart> Parts)
{
    public float Weight { get; init; } = 1f;

    public int MinCount { get; init; }

    public int MaxCount { get; init; } = 1;

    public float MinScale { get; init; } = 1f;

    public float MaxScale { get; init; } = 1f;

    public int Layer { get; init; } = 1;

    /// <summary>Whether the whole group may face the other way (every offset and part mirrored).</summary>
    public bool MayMirror { get; init; } = true;
}
