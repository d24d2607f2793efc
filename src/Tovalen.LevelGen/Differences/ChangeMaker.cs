using SkiaSharp;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Differences;

/// <summary>
/// Proposes one change of a given kind to one object, as the object's place allows: things on a surface
/// slide along it, only hanging and flying things turn, a support never goes, and a gap in a row is filled
/// with another object rather than left empty. The search then renders and checks the change.
/// </summary>
public static class ChangeMaker
{
    /// <summary>Whether the kind can apply to this painter's objects in this place at all.</summary>
    public static bool Suits(DifferenceKind kind, IItemPainter painter, ItemPlace place)
    {
        if (!place.Allows(kind))
        {
            return false;
        }

        var fixture = place.Support == ItemSupport.Fixture;
        return kind switch
        {
            DifferenceKind.Mirrored => painter.IsAsymmetric && !fixture,
            DifferenceKind.DetailChanged => painter.DetailCount > 0,
            DifferenceKind.Recoloured => true,
            DifferenceKind.Removed or DifferenceKind.Added => !fixture && !place.Carries && !place.InRow,
            DifferenceKind.Swapped => !fixture && !place.Carries && place.SwapKinds.Count > 0,
            DifferenceKind.Rotated => place.Support is ItemSupport.Hanging or ItemSupport.Floating,
            DifferenceKind.Resized or DifferenceKind.Moved => !fixture && !place.Carries,
            _ => false,
        };
    }

    /// <summary>The change, or null when this object cannot take it (no fitting colour, kind or spot).</summary>
    public static SceneChange? Make(
        DifferenceKind kind, int index, in SceneItem item, IItemPainter painter, ItemPlace place, ITheme theme, DifficultyProfile profile, Random random)
    {
        if (!Suits(kind, painter, place))
        {
            return null;
        }

        switch (kind)
        {
            case DifferenceKind.Removed:
                return new SceneChange(kind, index, item, null);
            case DifferenceKind.Added:
                return new SceneChange(kind, index, null, item);
            case DifferenceKind.Recoloured:
                var colour = RecolourPicker.Pick(theme.Palette, item.Primary, profile.MinLightnessStep, random);
                return colour is { } c ? Changed(kind, index, item, item with { Primary = c }) : null;
            case DifferenceKind.Resized:
                return Changed(kind, index, item, Resized(item, painter, profile.ResizeFactor, random));
            case DifferenceKind.Moved:
                return Moved(index, item, place, profile, random);
            case DifferenceKind.Mirrored:
                return Changed(kind, index, item, item with { Mirrored = !item.Mirrored });
            case DifferenceKind.Rotated:
                // Hanging things swing on their nail; flying and swimming ones turn about their middle.
                var turn = profile.RotationDegrees * (0.9f + (0.2f * random.NextSingle())) * (random.Next(2) == 0 ? -1 : 1);
                return Changed(kind, index, item, item with { RotationDegrees = item.RotationDegrees + turn });
            case DifferenceKind.DetailChanged:
                var bit = random.Next(painter.DetailCount);
                return Changed(kind, index, item, item with { DetailMask = item.DetailMask ^ (1 << bit) });
            case DifferenceKind.Swapped:
                return Swapped(index, item, painter, place, theme, random);
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    private static SceneChange Changed(DifferenceKind kind, int index, in SceneItem before, in SceneItem after) =>
        new(kind, index, before, after);

    // Grow when the bigger object still fits the difference's square, shrink otherwise; either way at random.
    // A standing object keeps its foot where it was, so it grows upwards from its surface.
    private static SceneItem Resized(in SceneItem item, IItemPainter painter, float factor, Random random)
    {
        var grown = item with { Scale = item.Scale * factor };
        var bounds = ScenePainter.PictureBounds(painter, grown);
        var fits = bounds.Width <= DifferenceRules.MAX_ITEM_BOX && bounds.Height <= DifferenceRules.MAX_ITEM_BOX;
        return fits && random.Next(2) == 0 ? grown : item with { Scale = item.Scale / factor };
    }

    // Standing and hanging things slide along what holds them; only floating ones go any way. The anchor
    // stays in the place's slide area, or the change is refused.
    private static SceneChange? Moved(int index, in SceneItem item, ItemPlace place, DifficultyProfile profile, Random random)
    {
        var distance = profile.MoveDistance * (0.9f + (0.2f * random.NextSingle()));
        SKPoint offset;
        if (place.Support == ItemSupport.Floating)
        {
            var angle = random.NextDouble() * Math.PI * 2;
            offset = new SKPoint((float)Math.Cos(angle) * distance, (float)Math.Sin(angle) * distance);
        }
        else
        {
            offset = new SKPoint(random.Next(2) == 0 ? -distance : distance, 0f);
        }

        var at = item.Position + offset;
        if (!Inside(place.Slide, at))
        {
            at = item.Position - offset;
            if (!Inside(place.Slide, at))
            {
                return null;
            }
        }

        return Changed(DifferenceKind.Moved, index, item, item with { Position = at });
    }

    // Another kind that fits the spot, at a scale that keeps its box no larger than the one it replaces.
    private static SceneChange? Swapped(int index, in SceneItem item, IItemPainter painter, ItemPlace place, ITheme theme, Random random)
    {
        var start = random.Next(place.SwapKinds.Count);
        for (var i = 0; i < place.SwapKinds.Count; i++)
        {
            var kind = place.SwapKinds[(start + i) % place.SwapKinds.Count];
            if (kind == item.Kind)
            {
                continue;
            }

            var other = theme.Painter(kind);
            var was = painter.LocalBounds;
            var now = other.LocalBounds;
            var fit = MathF.Min(1.1f, MathF.Min(was.Width / MathF.Max(1f, now.Width), was.Height / MathF.Max(1f, now.Height)));
            var scale = item.Scale * MathF.Max(0.75f, fit);
            var look = place.SwapLooks.Count == place.SwapKinds.Count ? place.SwapLooks[(start + i) % place.SwapKinds.Count] : null;
            var primary = look == null ? item.Primary : Pick(look.Primaries ?? theme.Palette, random);
            var secondary = look == null ? item.Secondary : Pick(look.Secondaries ?? theme.Palette, random);
            var swapped = item with { Kind = kind, Scale = scale, Primary = primary, Secondary = secondary, Mirrored = other.IsAsymmetric && item.Mirrored };
            return new SceneChange(DifferenceKind.Swapped, index, item, swapped);
        }

        return null;
    }

    private static SKColor Pick(IReadOnlyList<SKColor> colours, Random random) => colours[random.Next(colours.Count)];

    private static bool Inside(SKRect area, SKPoint p) =>
        p.X >= area.Left - 0.01f && p.X <= area.Right + 0.01f && p.Y >= area.Top - 0.01f && p.Y <= area.Bottom + 0.01f;
}
