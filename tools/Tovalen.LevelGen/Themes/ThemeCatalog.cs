/*
 * Holds the theme objects in a fixed table of places, each with one or more layouts, and maps an
 * asset level to one of them. ThemeOrder is given just the number of layouts in each place and
 * answers with a pair of indexes, which ForLevel and FamilyOf look up in the table. The static
 * fields build on one another in the order they are written, so FAMILIES has to stay first.
 */
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Castle;
using Tovalen.LevelGen.Themes.Classroom;
using Tovalen.LevelGen.Themes.Forest;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Kitchen;
using Tovalen.LevelGen.Themes.Library;
using Tovalen.LevelGen.Themes.Market;
using Tovalen.LevelGen.Themes.Museum;
using Tovalen.LevelGen.Themes.Space;
using Tovalen.LevelGen.Themes.Street;
using Tovalen.LevelGen.Themes.Toys;
using Tovalen.LevelGen.Themes.Undersea;
using Tovalen.LevelGen.Themes.Winter;
using Tovalen.LevelGen.Themes.Workshop;

namespace Tovalen.LevelGen.Themes;

/// <summary>Every place the pictures show, with its layouts, and which layout a level uses.</summary>
public static class ThemeCatalog
{
    /// <summary>The places in a fixed order; their painters are stateless, so one instance serves every thread.</summary>
    public static readonly IReadOnlyList<ThemeFamily> FAMILIES = Array.AsReadOnly(new[]
    {
        Family("garden", new GardenTheme()),
        Family("street", new StreetTheme()),
        Family("kitchen", new KitchenStoveWallTheme(), new KitchenBreakfastTheme(), new KitchenPantryTheme()),
        Family("undersea", new UnderseaTheme()),
        Family("space", new SpaceTheme()),
        Family("market", new MarketTheme()),
        Family("toys", new ToysTheme()),
        Family("forest", new ForestTheme()),
        Family("beach", new BeachTheme()),
        Family("winter", new WinterTheme()),
        Family("library", new LibraryStacksTheme(), new LibraryReadingTheme(), new LibraryChildrenTheme()),
        Family("classroom", new ClassroomLessonTheme(), new ClassroomArtTheme(), new ClassroomScienceTheme()),
        Family("museum", new MuseumPaintingsTheme(), new MuseumFossilsTheme(), new MuseumStatuesTheme()),
        Family("workshop", new WorkshopCarpentryTheme(), new WorkshopBikesTheme(), new WorkshopPotteryTheme()),
        Family("castle", new CastleCourtyardTheme(), new CastleBattlementsTheme(), new CastleMarketTheme()),
    });

    /// <summary>Every layout of every place.</summary>
    public static readonly IReadOnlyList<ITheme> ALL = Array.AsReadOnly(FAMILIES.SelectMany(f => f.Layouts).ToArray());

    /// <summary>
    /// Built from the layout counts in table order: 1, 1, 3, 1 and so on. It knows places by
    /// position alone, so reordering, adding or removing entries can change the picture of existing
    /// levels.
    /// </summary>
    private static readonly ThemeOrder ORDER = new(FAMILIES.Select(f => f.Layouts.Count).ToArray());

    /// <summary>The layout of an asset level; stable for a level.</summary>
    public static ITheme ForLevel(int assetLevel)
    {
        // For example, the pair (2, 1) means the third place and its second layout,
        // KitchenBreakfastTheme.
        var (family, layout) = ORDER.ForLevel(assetLevel);
        return FAMILIES[family].Layouts[layout];
    }

    /// <summary>The place of an asset level.</summary>
    public static ThemeFamily FamilyOf(int assetLevel) => FAMILIES[ORDER.ForLevel(assetLevel).Family];

    /// <summary>
    /// Wraps the layouts in a read-only view, so users of the shared table can't replace an entry.
    /// </summary>
    private static ThemeFamily Family(string name, params ITheme[] layouts) => new(name, Array.AsReadOnly(layouts));
}
