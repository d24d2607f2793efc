namespace Tovalen.LevelGen.Scenes;

/// <summary>
/// A composed picture: the theme's background (drawn from the seed), the items drawn in list order, where
/// each item belongs, and the side the light comes from.
/// </summary>
public sealed class LevelScene
{
    public LevelScene(ITheme theme, int backgroundSeed, IReadOnlyList<SceneItem> items, IReadOnlyList<ItemPlace>? places = null, float light = -1f)
    {
        if (places != null && places.Count != items.Count)
        {
            throw new ArgumentException("a scene needs one place per item", nameof(places));
        }

        Theme = theme;
        BackgroundSeed = backgroundSeed;
        Items = items;
        Places = places ?? Enumerable.Repeat(ItemPlace.LOOSE, items.Count).ToArray();
        Light = light;
    }

    public ITheme Theme { get; }

    public int BackgroundSeed { get; }

    /// <summary>Back to front: lower layers first, within a layer further back first.</summary>
    public IReadOnlyList<SceneItem> Items { get; }

    /// <summary>Where each item of <see cref="Items"/> belongs, index for index.</summary>
    public IReadOnlyList<ItemPlace> Places { get; }

    /// <summary>-1 when the light comes from the left, 1 from the right: shadows fall the other way.</summary>
    public float Light { get; }
}
