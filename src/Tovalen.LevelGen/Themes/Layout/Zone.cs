using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>
/// Where a kind of object may stand: a place its anchor is drawn from, how big it looks there, the box its
/// objects must keep inside (a shelf compartment, the wall between two windows), and what holds them up.
/// </summary>
internal abstract class Zone
{
    private static readonly SKRect PICTURE = SKRect.Create(ThemeBase.WIDTH, ThemeBase.HEIGHT);

    /// <summary>A random anchor inside the zone.</summary>
    public abstract SKPoint Sample(Random random);

    /// <summary>Whether an anchor lies in the zone (used when clustering objects near one another).</summary>
    public abstract bool Contains(SKPoint anchor);

    /// <summary>The size factor at an anchor, for depth: things further back look smaller.</summary>
    public virtual float ScaleAt(SKPoint anchor) => 1f;

    /// <summary>Every anchor the zone allows: a moved object's anchor stays inside.</summary>
    public abstract SKRect Slide { get; }

    /// <summary>The box an object's whole outline stays inside; the whole picture unless set.</summary>
    public SKRect Room { get; init; } = PICTURE;

    /// <summary>What holds its objects up; a kind's rule may say otherwise.</summary>
    public virtual ItemSupport Support { get; init; } = ItemSupport.Standing;

    /// <summary>Objects stand side by side in a row here (a shelf), so a missing one would leave a gap.</summary>
    public virtual bool IsRow { get; init; }
}
