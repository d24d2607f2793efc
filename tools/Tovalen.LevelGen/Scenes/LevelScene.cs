namespace Tovalen.LevelGen.Scenes;

/// <summary>A composed picture: the theme's background (drawn from the seed) and the items, drawn in list order.</summary>
public sealed class LevelScene
{
    public LevelScene(ITheme theme, int backgroundSeed, IReadOnlyList<SceneItem> items)
    {
        Theme = theme;
        BackgroundSeed = backgroundSeed;
        Items = items;
    }

    public ITheme Theme { get; }

    public int BackgroundSeed { get; }

    /// <summary>Back to front: lower layers first, within a layer in list order.</summary>
    public IReadOnlyList<SceneItem> Items { get; }

    public LevelScene WithItems(IReadOnlyList<SceneItem> items) => new(Theme, BackgroundSeed, items);
}
