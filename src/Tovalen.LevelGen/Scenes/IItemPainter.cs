using SkiaSharp;

namespace Tovalen.LevelGen.Scenes;

/// <summary>
/// Draws one kind of object. Painting happens in the item's local space: the anchor at (0, 0), scale 1,
/// no rotation, not mirrored; the composer applies position, scale, rotation and mirroring around it.
/// </summary>
public interface IItemPainter
{
    /// <summary>The kind's name, unique within its theme (e.g. "tulip", "house", "fish").</summary>
    string Kind { get; }

    /// <summary>The box the painting stays inside, in local pixels around the anchor at scale 1.</summary>
    SKRect LocalBounds { get; }

    /// <summary>How many details can be switched on or off (bits of <see cref="SceneItem.DetailMask"/>); 0 for none.</summary>
    int DetailCount { get; }

    /// <summary>Whether mirroring changes what the object looks like (a symmetric ball does not).</summary>
    bool IsAsymmetric { get; }

    /// <summary>Draws the object. Must be deterministic: the same item always gives the same pixels.</summary>
    void Paint(SKCanvas canvas, in SceneItem item);
}
