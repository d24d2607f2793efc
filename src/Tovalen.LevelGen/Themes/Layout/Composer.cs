using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>
/// Places a theme's objects: the layout's fixtures where it says, then its vignettes, then every kind at
/// least its minimum and the rest by weight, biggest first, each at the candidate spot that hides the least
/// of what is already there, no kind past its cap; then sorts them back to front.
/// </summary>
internal static class Composer
{
    private const int MIN_ITEMS = 40;
    private const int MAX_ITEMS = 70;

    private const float MARGIN = 3f;

    // How much of an object may be hidden behind others before a spot is refused; loosened when topping up.
    private const float STRICT = 0.3f;
    private const float LOOSE = 0.6f;

    public static (IReadOnlyList<SceneItem> Items, IReadOnlyList<ItemPlace> Places) Place(
        IReadOnlyList<KindRule> rules, IReadOnlyList<Vignette> vignettes, IReadOnlyList<Fixture> fixtures,
        ComposeRequest request, IReadOnlyList<SKColor> palette, float light)
    {
        var random = request.Random;
        var difficulty = Math.Clamp(request.Difficulty, 0f, 1f);
        var target = (int)MathF.Round(MIN_ITEMS + (MAX_ITEMS - MIN_ITEMS) * difficulty) + random.Next(0, 3);
        var picture = new SKRect(MARGIN, MARGIN, request.Width - MARGIN, request.Height - MARGIN);

        // Easy levels get bolder objects, busy ones smaller.
        var sizeFactor = 1.12f - 0.24f * difficulty;
        var caps = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var rule in rules)
        {
            caps[rule.Painter.Kind] = Math.Max(caps.GetValueOrDefault(rule.Painter.Kind), rule.MaxCount);
        }

        var placement = new Placement(random, picture, sizeFactor, palette, request.Width / 945f, request.Height / 540f, light, SwapKinds(rules), caps);
        foreach (var fixture in fixtures)
        {
            placement.PlaceFixture(fixture);
        }

        foreach (var vignette in vignettes)
        {
            for (var k = 0; k < vignette.MaxCount; k++)
            {
                if (k < vignette.MinCount || random.NextSingle() < vignette.Weight)
                {
                    placement.TryPlace(vignette, k < vignette.MinCount ? LOOSE : STRICT);
                }
            }
        }

        var counts = new int[rules.Count];
        for (var i = 0; i < rules.Count; i++)
        {
            counts[i] = placement.KindCount(rules[i].Painter.Kind);
        }

        var bag = new List<int>();
        for (var i = 0; i < rules.Count; i++)
        {
            for (var k = counts[i]; k < Math.Min(rules[i].MinCount, rules[i].MaxCount); k++)
            {
                bag.Add(i);
                counts[i]++;
            }
        }

        while (placement.Count + bag.Count < target)
        {
            var pick = PickWeighted(rules, counts, random);
            if (pick < 0)
            {
                break;
            }

            bag.Add(pick);
            counts[pick]++;
        }

        foreach (var index in bag.OrderByDescending(i => ExpectedArea(rules[i])))
        {
            placement.TryPlace(rules[index], STRICT);
        }

        // Refused spots leave the count short: top up with whatever still fits with a little more cover; a
        // full place stays as full as it is rather than piling things into each other.
        for (var i = 0; i < rules.Count; i++)
        {
            counts[i] = placement.KindCount(rules[i].Painter.Kind);
        }

        for (var attempt = 0; placement.Count < target && attempt < target * 3; attempt++)
        {
            var pick = PickWeighted(rules, counts, random);
            if (pick < 0)
            {
                break;
            }

            if (placement.TryPlace(rules[pick], LOOSE))
            {
                counts[pick]++;
            }
        }

        return placement.BackToFront();
    }

    // Kinds that share a zone can stand in for one another there; scenery does not swap.
    private static Dictionary<Zone, (string[] Kinds, SwapLook[] Looks)> SwapKinds(IReadOnlyList<KindRule> rules)
    {
        var byZone = new Dictionary<Zone, List<(string Kind, SwapLook Look)>>(ReferenceEqualityComparer.Instance);
        foreach (var rule in rules)
        {
            if (rule.IsScenery)
            {
                continue;
            }

            foreach (var zone in rule.Zones)
            {
                if (!byZone.TryGetValue(zone, out var kinds))
                {
                    byZone[zone] = kinds = [];
                }

                if (!kinds.Exists(k => k.Kind == rule.Painter.Kind))
                {
                    kinds.Add((rule.Painter.Kind, new SwapLook(rule.Primaries, rule.Secondaries)));
                }
            }
        }

        var result = new Dictionary<Zone, (string[] Kinds, SwapLook[] Looks)>(ReferenceEqualityComparer.Instance);
        foreach (var (zone, kinds) in byZone)
        {
            result[zone] = (kinds.Select(k => k.Kind).ToArray(), kinds.Select(k => k.Look).ToArray());
        }

        return result;
    }

    private static float ExpectedArea(KindRule rule)
    {
        var b = rule.Painter.LocalBounds;
        var s = (rule.MinScale + rule.MaxScale) / 2f;
        return b.Width * b.Height * s * s;
    }

    private static int PickWeighted(IReadOnlyList<KindRule> rules, int[] counts, Random random)
    {
        var total = 0f;
        for (var i = 0; i < rules.Count; i++)
        {
            if (counts[i] < rules[i].MaxCount)
            {
                total += rules[i].Weight;
            }
        }

        if (total <= 0f)
        {
            return -1;
        }

        var roll = random.NextSingle() * total;
        for (var i = 0; i < rules.Count; i++)
        {
            if (counts[i] >= rules[i].MaxCount)
            {
                continue;
            }

            roll -= rules[i].Weight;
            if (roll <= 0f)
            {
                return i;
            }
        }

        for (var i = rules.Count - 1; i >= 0; i--)
        {
            if (counts[i] < rules[i].MaxCount)
            {
                return i;
            }
        }

        return -1;
    }
}
