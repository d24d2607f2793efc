using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>An object already placed while composing, with its box in picture pixels.</summary>
internal readonly record struct Placed(SceneItem Item, SKRect Bounds, bool IsScenery)
{
    public float Area => Bounds.Width * Bounds.Height;

    /// <summary>Whether this one is drawn after (in front of) the other.</summary>
    public bool IsInFrontOf(in Placed other) =>
        Item.Layer != other.Item.Layer ? Item.Layer > other.Item.Layer : Item.Position.Y > other.Item.Position.Y;
}
