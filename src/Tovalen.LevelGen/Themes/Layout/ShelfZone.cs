using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>A shelf, counter or ledge: objects stand with their foot exactly on the line between the two ends.</summary>
internal sealed class ShelfZone : Zone
{
    public ShelfZone(float y, float left, float right, float scale = 1f)
    {
        Y = y;
        Left = left;
        Right = right;
        Scale = scale;
    }

    public float Y { get; }

    public float Left { get; }

    public float Right { get; }

    public float Scale { get; }

    public override bool IsRow { get; init; } = true;

    public override SKRect Slide => new(Left, Y, Right, Y);

    public override SKPoint Sample(Random random) => new(Left + random.NextSingle() * (Right - Left), Y);

    public override bool Contains(SKPoint anchor) =>
        MathF.Abs(anchor.Y - Y) < 0.01f && anchor.X >= Left && anchor.X <= Right;

    public override float ScaleAt(SKPoint anchor) => Scale;
}
