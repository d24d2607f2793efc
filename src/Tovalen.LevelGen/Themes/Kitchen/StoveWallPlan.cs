using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// Where the pieces of a stove wall go for a seed: the window with the sink under it, the cooker under its
/// hood, and the wall left between them shared by open shelves and by cupboards over a rail.
/// </summary>
internal sealed record StoveWallPlan(SKRect Pane, float SinkX, float StoveX, float ShelfLeft, float ShelfRight, float RailLeft, float RailRight, IReadOnlyList<float> Cupboards)
{
    private const float EDGE = 16f;
    private const float HOOD_HALF = 92f;
    private const float PANE_WIDTH = 220f;
    private const float CUPBOARD_STEP = 136f;

    public static StoveWallPlan For(int seed)
    {
        var slots = new[] { 190f, 472f, 755f };
        var windowSlot = Hash.Pick(seed, 200, 3);
        var stoveSlot = (windowSlot + 1 + Hash.Pick(seed, 201, 2)) % 3;
        var paneX = slots[windowSlot] + Hash.Range(seed, 202, -40f, 40f);
        var pane = new SKRect(paneX - (PANE_WIDTH / 2f), 54, paneX + (PANE_WIDTH / 2f), 236);
        var stoveX = slots[stoveSlot] + Hash.Range(seed, 203, -50f, 50f);

        var blocked = new List<(float L, float R)> { (pane.Left - 34, pane.Right + 34), (stoveX - HOOD_HALF, stoveX + HOOD_HALF) };
        blocked.Sort((a, b) => a.L.CompareTo(b.L));
        var free = new List<(float L, float R)>();
        var at = EDGE;
        foreach (var (l, r) in blocked)
        {
            if (l - at > 60)
            {
                free.Add((at, l));
            }

            at = Math.Max(at, r);
        }

        if (ThemeBase.WIDTH - EDGE - at > 60)
        {
            free.Add((at, ThemeBase.WIDTH - EDGE));
        }

        free.Sort((a, b) => (b.R - b.L).CompareTo(a.R - a.L));
        var shelf = free[0];
        var cupboardSpan = free.Count > 1 ? free[1] : (0f, 0f);
        if (free.Count == 1 || cupboardSpan.Item2 - cupboardSpan.Item1 < CUPBOARD_STEP)
        {
            // One long stretch of wall: shelves on one half, cupboards on the other.
            var mid = (shelf.L + shelf.R) / 2f;
            var shelvesFirst = Hash.Unit(seed, 204) < 0.5f;
            cupboardSpan = shelvesFirst ? (mid, shelf.R) : (shelf.L, mid);
            shelf = shelvesFirst ? (shelf.L, mid) : (mid, shelf.R);
        }

        var count = Math.Max(1, (int)((cupboardSpan.Item2 - cupboardSpan.Item1) / CUPBOARD_STEP));
        var start = ((cupboardSpan.Item1 + cupboardSpan.Item2) / 2f) - ((count - 1) * CUPBOARD_STEP / 2f);
        var cupboards = Enumerable.Range(0, count).Select(i => start + (i * CUPBOARD_STEP)).ToArray();
        return new StoveWallPlan(pane, paneX, stoveX, shelf.L + 8, shelf.R - 8, cupboardSpan.Item1 + 6, cupboardSpan.Item2 - 6, cupboards);
    }

    /// <summary>The stretches of worktop between the sink and the cooker, left to right.</summary>
    public IEnumerable<(float Left, float Right)> Worktops()
    {
        var cuts = new[] { (SinkX - 72f, SinkX + 72f), (StoveX - 92f, StoveX + 92f) }.OrderBy(c => c.Item1).ToArray();
        var at = 10f;
        foreach (var (l, r) in cuts)
        {
            if (l - at > 70)
            {
                yield return (at, l);
            }

            at = Math.Max(at, r);
        }

        if (ThemeBase.WIDTH - 10 - at > 70)
        {
            yield return (at, ThemeBase.WIDTH - 10);
        }
    }
}
