using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Forest;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Kitchen;
using Tovalen.LevelGen.Themes.Market;
using Tovalen.LevelGen.Themes.Space;
using Tovalen.LevelGen.Themes.Street;
using Tovalen.LevelGen.Themes.Toys;
using Tovalen.LevelGen.Themes.Undersea;
using Tovalen.LevelGen.Themes.Winter;

namespace Tovalen.LevelGen.Themes;

/// <summary>Every picture theme, and which one a level uses.</summary>
public static class ThemeCatalog
{
    /// <summary>The themes in a fixed order; their painters are stateless, so one instance serves every thread.</summary>
    public static readonly IReadOnlyList<ITheme> ALL = Array.AsReadOnly(new ITheme[]
    {
        new GardenTheme(),
        new StreetTheme(),
        new KitchenTheme(),
        new UnderseaTheme(),
        new SpaceTheme(),
        new MarketTheme(),
        new ToysTheme(),
        new ForestTheme(),
        new BeachTheme(),
        new WinterTheme(),
    });

    // A stride coprime to the theme count walks through every theme before repeating, and keeps
    // neighbouring levels (and levels two apart) on different themes.
    private const int STRIDE = 3;

    /// <summary>The theme of an asset level; stable for a level, different from the levels either side.</summary>
    public static ITheme ForLevel(int assetLevel)
    {
        if (ALL.Count == 0)
        {
            throw new InvalidOperationException("No picture themes are registered.");
        }

        var index = (int)(((long)(assetLevel - 1) * STRIDE % ALL.Count + ALL.Count) % ALL.Count);
        return ALL[index];
    }
}
