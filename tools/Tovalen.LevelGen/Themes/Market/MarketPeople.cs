using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>The people and animals of the market: vendors for the stalls, shoppers, children and a dog.</summary>
internal static class MarketPeople
{
    public static IItemPainter[] Painters() => [];

    public static IItemPainter[] Vendors(Func<string, IItemPainter> p) => [];

    public static IEnumerable<KindRule> Rules(Func<string, IItemPainter> p, Zone[] ground, Zone[] sky) => [];
}
