/*
 * Turns a kind and an object into that object's state in pictures A and B, without rendering or
 * judging visibility. Suits rules kinds out by painter, both here and when the search picks
 * objects; Make then usually copies the item with one property altered, and Changed puts the
 * original in A and the copy in B. Step sizes come from the profile, and draws come from the
 * caller's random, so their order affects later results.
 */
using SkiaSharp;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Differences;

/// <summary>Proposes one change of a given kind to one object; the search then renders and checks it.</summary>
public static class ChangeMaker
{
    /// <summary>Whether the kind can apply to this painter's objects at all.</summary>
    public static bool Suits(DifferenceKind kind, IItemPainter painter) => kind switch
    {
        DifferenceKind.Mirrored => painter.IsAsymmetric,
        DifferenceKind.DetailChanged => painter.DetailCount > 0,
        _ => true,
    };

    /// <summary>The change, or null when this object cannot take it (no palette colour light or dark enough).</summary>
    public static SceneChange? Make(
        DifferenceKind kind, int index, in SceneItem item, IItemPainter painter, ITheme theme, DifficultyProfile profile, Random random)
    {
        // Without this, a painter with no details would reach random.Next(0), which returns 0, and
        // bit 0 would be flipped.
        if (!Suits(kind, painter))
        {
            return null;
        }

        switch (kind)
        {
            case DifferenceKind.Removed:
                return new SceneChange(kind, index, item, null);
            // The search starts with the object in both pictures, so an addition takes it out of
            // A.
            case DifferenceKind.Added:
                return new SceneChange(kind, index, null, item);
            case DifferenceKind.Recoloured:
                var colour = RecolourPicker.Pick(theme.Palette, item.Primary, profile.MinLightnessStep, random);
                return colour is { } c ? Changed(kind, index, item, item with { Primary = c }) : null;
            case DifferenceKind.Resized:
                return Changed(kind, index, item, Resized(item, painter, profile.ResizeFactor, random));
            case DifferenceKind.Moved:
                var angle = random.NextDouble() * Math.PI * 2;
                // Between 90% and 110% of the profile's distance: 10 gives 9 to 11 pixels, in any
                // direction.
                var distance = profile.MoveDistance * (0.9f + (0.2f * random.NextSingle()));
                var offset = new SKPoint((float)Math.Cos(angle) * distance, (float)Math.Sin(angle) * distance);
                return Changed(kind, index, item, item with { Position = item.Position + offset });
            case DifferenceKind.Mirrored:
                return Changed(kind, index, item, item with { Mirrored = !item.Mirrored });
            case DifferenceKind.Rotated:
                var turn = profile.RotationDegrees * (0.9f + (0.2f * random.NextSingle())) * (random.Next(2) == 0 ? -1 : 1);
                return Changed(kind, index, item, item with { RotationDegrees = item.RotationDegrees + turn });
            case DifferenceKind.DetailChanged:
                var bit = random.Next(painter.DetailCount);
                // XOR flips just the drawn bit: mask 101 with bit 1 becomes 111, with bit 0 it
                // becomes 100.
                return Changed(kind, index, item, item with { DetailMask = item.DetailMask ^ (1 << bit) });
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    private static SceneChange Changed(DifferenceKind kind, int index, in SceneItem before, in SceneItem after) =>
        new(kind, index, before, after);

    // Grow when the bigger object still fits the difference's square, shrink otherwise; either way at random.
    private static SceneItem Resized(in SceneItem item, IItemPainter painter, float factor, Random random)
    {
        var grown = item with { Scale = item.Scale * factor };
        var bounds = ScenePainter.PictureBounds(painter, grown);
        var fits = bounds.Width <= DifferenceRules.MAX_ITEM_BOX && bounds.Height <= DifferenceRules.MAX_ITEM_BOX;
        // The coin is drawn only if the grown box fits; one that would reach 120 pixels exceeds
        // 116, so the object shrinks without a draw.
        return fits && random.Next(2) == 0 ? grown : item with { Scale = item.Scale / factor };
    }
}
