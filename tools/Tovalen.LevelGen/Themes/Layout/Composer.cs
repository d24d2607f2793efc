using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>
/// Places a theme's objects: every kind at least its minimum, the rest by weight, biggest first, each at the
/// candidate spot that hides the least of what is already there, then sorts them back to front.
/// </summary>
internal static class Composer
{
    private const int MIN_ITEMS = 40;
    private const int MAX_ITEMS = 70;

    private const float MARGIN = 3f;

    // How much of an object may be hidden behind others before a spot is refused; loosened when topping up.
    private const float STRICT = 0.3f;
    private const float LOOSE = 0.6f;

    public static IReadOnlyList<SceneItem> Place(IReadOnlyList<KindRule> rules, ComposeRequest request, IReadOnlyList<SKColor> palette)
    {
        var random = request.Random;
        var difficulty = Math.Clamp(request.Difficulty, 0f, 1f);
        var target = (int)MathF.Round(MIN_ITEMS + (MAX_ITEMS - MIN_ITEMS) * difficulty) + random.Next(0, 3);
        var picture = new SKRect(MARGIN, MARGIN, request.Width - MARGIN, request.Height - MARGIN);

        // Easy levels get bolder objects, busy ones smaller.
        var sizeFactor = 1.12f - 0.24f * difficulty;
        var placement = new Placement(random, picture, sizeFactor, palette, request.Width / 945f, request.Height / 540f);

        var counts = new int[rules.Count];
        var bag = new List<int>();
        for (var i = 0; i < rules.Count; i++)
        {
            for (var k = 0; k < rules[i].MinCount; k++)
            {
                bag.Add(i);
                counts[i]++;
            }
        }

        while (bag.Count < target)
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

        // Refused spots leave the count short: top up with whatever still fits, then insist, past the
        // kinds' caps if need be, so a scene never has fewer than the minimum.
        for (var attempt = 0; placement.Count < target && attempt < target * 4; attempt++)
        {
            var insist = attempt >= target * 3;
            var pick = PickWeighted(rules, counts, random);
            if (pick < 0 && insist)
            {
                pick = random.Next(rules.Count);
            }

            if (pick >= 0 && placement.TryPlace(rules[pick], insist ? float.MaxValue : LOOSE))
            {
                counts[pick]++;
            }
        }

        return placement.BackToFront();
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
