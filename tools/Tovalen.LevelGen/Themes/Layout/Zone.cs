using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>Where a kind of object may stand: a place its anchor is drawn from, and how big it looks there.</summary>
internal abstract class Zone
{
    /// <summary>A random anchor inside the zone.</summary>
    public abstract SKPoint Sample(Random random);

    /// <summary>Whether an anchor lies in the zone (used when clustering objects near one another).</summary>
    public abstract bool Contains(SKPoint anchor);

    /// <summary>The size factor at an anchor, for depth: things further back look smaller.</summary>
    public virtual float ScaleAt(SKPoint anchor) => 1f;
}
