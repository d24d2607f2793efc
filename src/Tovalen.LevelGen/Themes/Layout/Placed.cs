using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>An object already placed while composing: its box in picture pixels, its place, and where it is drawn.</summary>
internal readonly record struct Placed(SceneItem Item, SKRect Bounds, ItemPlace Place, float Depth, int Order)
{
    public float Area => Bounds.Width * Bounds.Height;

    public bool IsScenery => Place.IsScenery || Place.Support == ItemSupport.Fixture;

    /// <summary>Whether this one is drawn after (in front of) the other.</summary>
    public bool IsInFrontOf(in Placed other) =>
        Item.Layer != other.Item.Layer ? Item.Layer > other.Item.Layer
        : Depth != other.Depth ? Depth > other.Depth
        : Order > other.Order;
}
