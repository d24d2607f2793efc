using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>
/// A band of ground seen in perspective: objects stand with their anchor (their foot) anywhere in the band,
/// and shrink from <see cref="NearScale"/> at the bottom edge to <see cref="FarScale"/> at the top edge.
/// </summary>
internal sealed class GroundZone : Zone
{
    public GroundZone(SKRect band, float farScale = 0.8f, float nearScale = 1.1f)
    {
        Band = band;
        FarScale = farScale;
        NearScale = nearScale;
    }

    public SKRect Band { get; }

    public float FarScale { get; }

    public float NearScale { get; }

    public override SKRect Slide => Band;

    public override SKPoint Sample(Random random) =>
        new(Band.Left + random.NextSingle() * Band.Width, Band.Top + random.NextSingle() * Band.Height);

    public override bool Contains(SKPoint anchor) => Band.Contains(anchor);

    public override float ScaleAt(SKPoint anchor)
    {
        var t = Band.Height <= 0f ? 1f : Math.Clamp((anchor.Y - Band.Top) / Band.Height, 0f, 1f);
        return FarScale + (NearScale - FarScale) * t;
    }
}
