using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>The bakery's people and its cat.</summary>
internal static class BakeryPeople
{
    public static IItemPainter[] Painters() => [];

    /// <summary>The baker behind the counter, customers and a child in front, the shop cat on the floor.</summary>
    public static IEnumerable<KindRule> ShopRules(Func<string, IItemPainter> p, Zone[] behind, Zone[] shop) => [];

    /// <summary>The kneading baker comes with the work table; an apprentice carries trays, the cat sleeps by the oven.</summary>
    public static IEnumerable<KindRule> BakehouseRules(Func<string, IItemPainter> p, Zone[] floor) => [];

    /// <summary>Passers-by, a child at the window, a dog waiting outside.</summary>
    public static IEnumerable<KindRule> StreetRules(Func<string, IItemPainter> p, Zone[] pavement, Zone[] step) => [];
}
