/*
 * Holds the one shared set of themes, grouped by place, and answers which of them a level uses.
 * ThemeOrder turns a level number into two indexes, a place in FAMILIES and a layout within it,
 * and the lookups here read the theme at those indexes. CandidatesForLevel widens that single
 * answer into a list of fallbacks, which NewGenerator hands to the level generator as a delegate.
 * The themes are created when the class is initialised, so a constructor that throws makes the
 * whole catalogue unusable. The order of places and layouts is part of the result: moving, adding
 * or removing an entry changes what existing levels show.
 */
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bakery;
using Tovalen.LevelGen.Themes.Bathroom;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Bedroom;
using Tovalen.LevelGen.Themes.Cafe;
using Tovalen.LevelGen.Themes.Campsite;
using Tovalen.LevelGen.Themes.Castle;
using Tovalen.LevelGen.Themes.CityPark;
using Tovalen.LevelGen.Themes.Classroom;
using Tovalen.LevelGen.Themes.Fairground;
using Tovalen.LevelGen.Themes.Farmyard;
using Tovalen.LevelGen.Themes.Forest;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Greenhouse;
using Tovalen.LevelGen.Themes.Harbour;
using Tovalen.LevelGen.Themes.Kitchen;
using Tovalen.LevelGen.Themes.Library;
using Tovalen.LevelGen.Themes.Market;
using Tovalen.LevelGen.Themes.Museum;
using Tovalen.LevelGen.Themes.Oasis;
using Tovalen.LevelGen.Themes.Party;
using Tovalen.LevelGen.Themes.Playground;
using Tovalen.LevelGen.Themes.Railway;
using Tovalen.LevelGen.Themes.Ski;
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
        Family("garden", new GardenVegetablePatchTheme(), new GardenTeaLawnTheme(), new GardenFlowerBorderTheme()),
        Family("street", new StreetCafeTheme(), new StreetTramStopTheme(), new StreetCrossingTheme()),
        Family("kitchen", new KitchenStoveWallTheme(), new KitchenBreakfastTheme(), new KitchenPantryTheme()),
        Family("undersea", new UnderseaReefTheme(), new UnderseaWreckTheme(), new UnderseaKelpTheme()),
        Family("space", new SpaceMoonBaseTheme(), new SpaceStationTheme(), new SpaceLaunchPadTheme()),
        Family("market", new MarketStallsTheme(), new MarketHallTheme(), new MarketFountainTheme()),
        Family("toys", new ToysShopTheme(), new ToysPlayroomTheme(), new ToysAtticTheme()),
        Family("forest", new ForestClearingTheme(), new ForestStreamTheme(), new ForestPathTheme()),
        Family("beach", new BeachSandsTheme(), new BeachPromenadeTheme(), new BeachRockPoolsTheme()),
        Family("campsite", new CampsiteFireTheme(), new CampsiteLakeTheme(), new CampsiteCaravanTheme()),
        Family("ski", new SkiSlopeTheme(), new SkiTerraceTheme(), new SkiNurseryTheme()),
        Family("winter", new WinterGreenTheme(), new WinterStreetTheme(), new WinterWoodsTheme()),
        Family("oasis", new OasisPoolTheme(), new OasisCourtyardTheme(), new OasisDunesTheme()),
        Family("fairground", new FairgroundCarouselTheme(), new FairgroundStallsTheme(), new FairgroundWheelTheme()),
        Family("harbour", new HarbourQuayTheme(), new HarbourLighthouseTheme(), new HarbourFishMarketTheme()),
        Family("city-park", new ParkPondTheme(), new ParkBandstandTheme(), new ParkFountainTheme()),
        Family("railway", new RailwayPlatformTheme(), new RailwayHallTheme(), new RailwayHaltTheme()),
        Family("farmyard", new FarmyardBarnTheme(), new FarmyardPigPondTheme(), new FarmyardHayfieldTheme()),
        Family("greenhouse", new GreenhouseBenchesTheme(), new GreenhousePalmHouseTheme(), new GreenhousePottingShedTheme()),
        Family("playground", new PlaygroundSwingsTheme(), new PlaygroundSandpitTheme(), new PlaygroundClimbingFrameTheme()),
        Family("bathroom", new BathroomBathTheme(), new BathroomBasinTheme(), new BathroomLaundryTheme()),
        Family("bedroom", new BedroomKidsTheme(), new BedroomMasterTheme(), new BedroomBunksTheme()),
        Family("bakery", new BakeryShopTheme(), new BakeryBakehouseTheme(), new BakeryWindowTheme()),
        Family("cafe", new CafeInteriorTheme(), new CafeTerraceTheme(), new CafeTearoomTheme()),
        Family("party", new PartyLivingRoomTheme(), new PartyGardenTheme(), new PartyGamesTheme()),
        Family("library", new LibraryStacksTheme(), new LibraryReadingTheme(), new LibraryChildrenTheme()),
        Family("classroom", new ClassroomLessonTheme(), new ClassroomArtTheme(), new ClassroomScienceTheme()),
        Family("museum", new MuseumPaintingsTheme(), new MuseumFossilsTheme(), new MuseumStatuesTheme()),
        Family("workshop", new WorkshopCarpentryTheme(), new WorkshopBikesTheme(), new WorkshopPotteryTheme()),
        Family("castle", new CastleCourtyardTheme(), new CastleBattlementsTheme(), new CastleMarketTheme()),
    });

    /// <summary>Every layout of every place.</summary>
    public static readonly IReadOnlyList<ITheme> ALL = Array.AsReadOnly(FAMILIES.SelectMany(f => f.Layouts).ToArray());

    /// <summary>
    /// Must stay below FAMILIES, as static fields are initialised in the order they are written and
    /// this one reads it. It receives only the layout counts, so its answers are positions in
    /// FAMILIES and hold only for that same list.
    /// </summary>
    private static readonly ThemeOrder ORDER = new(FAMILIES.Select(f => f.Layouts.Count).ToArray());

    /// <summary>The layout of an asset level; stable for a level.</summary>
    public static ITheme ForLevel(int assetLevel)
    {
        // Both indexes are in range for any level, even zero or below. With 30 places, level 31 is
        // position 0 of block 1, and level 0 is position 29 of block -1. A place's layout goes up
        // by one with each block and wraps, so layout 2 of 3 is followed by layout 0.
        var (family, layout) = ORDER.ForLevel(assetLevel);
        return FAMILIES[family].Layouts[layout];
    }

    /// <summary>
    /// The layouts that may make an asset level: its own first, then its place's other layouts, then the
    /// other places' in the catalogue's order, for the rare scene that cannot give enough differences.
    /// </summary>
    public static IReadOnlyList<ITheme> CandidatesForLevel(int assetLevel)
    {
        var (family, layout) = ORDER.ForLevel(assetLevel);
        var own = FAMILIES[family].Layouts;
        var candidates = new List<ITheme>(ALL.Count);
        // Starts at the level's own layout and wraps round, so layout 1 of 3 gives 1, 2, 0. The
        // first candidate is therefore the theme ForLevel returns.
        for (var i = 0; i < own.Count; i++)
        {
            candidates.Add(own[(layout + i) % own.Count]);
        }

        // Adds one layout from each other place, beginning with the place after the level's own
        // and wrapping at the end of the catalogue; f starts at 1 because the own place is already
        // in. Adding f to the layout varies which one is taken. For place 28 of 30 and layout 1,
        // the next entries are place 29 with layout 2, then place 0 with layout 0. With three
        // layouts each, the list ends at 3 + 29 = 32 themes, none of them twice.
        for (var f = 1; f < FAMILIES.Count; f++)
        {
            var other = FAMILIES[(family + f) % FAMILIES.Count].Layouts;
            candidates.Add(other[(layout + f) % other.Count]);
        }

        return candidates;
    }

    /// <summary>A generator of the catalogue's levels.</summary>
    public static LevelGenerator NewGenerator() => new(CandidatesForLevel);

    /// <summary>The place of an asset level.</summary>
    public static ThemeFamily FamilyOf(int assetLevel) => FAMILIES[ORDER.ForLevel(assetLevel).Family];

    /// <summary>
    /// The order of the arguments is the layout number that ThemeOrder's answer refers to. The
    /// read-only wrapper keeps callers from replacing a layout in the shared list.
    /// </summary>
    private static ThemeFamily Family(string name, params ITheme[] layouts) => new(name, Array.AsReadOnly(layouts));
}
