/*
 * Describes a rectangle where anchors are sampled evenly, with one scale throughout and the whole
 * rectangle as the sliding range; support is floating unless an initializer says otherwise.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>Open space (sky, water, a wall): objects float or hang with their anchor anywhere inside.</summary>
internal sealed class AreaZone : Zone
{
    public AreaZone(SKRect area, float scale = 1f)
    {
        Area = area;
        Scale = scale;
    }

    public SKRect Area { get; }

    public float Scale { get; }

    public override ItemSupport Support { get; init; } = ItemSupport.Floating;

    public override SKRect Slide => Area;

    public override SKPoint Sample(Random random) =>
        new(Area.Left + random.NextSingle() * Area.Width, Area.Top + random.NextSingle() * Area.Height);

    /// <summary>
    /// The left and top edges count as inside, the right and bottom edges do not.
    /// </summary>
    public override bool Contains(SKPoint anchor) => Area.Contains(anchor);

    public override float ScaleAt(SKPoint anchor) => Scale;
}
