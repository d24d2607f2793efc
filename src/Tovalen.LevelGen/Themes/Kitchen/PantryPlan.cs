using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// A pantry's shelving for a seed: a tall unit of compartments on one side, the other side free for a small
/// window, a hook rail and the floor, where the stores too big for a shelf stand.
/// </summary>
internal sealed record PantryPlan(float UnitLeft, float UnitRight, IReadOnlyList<float> Posts, IReadOnlyList<float> Boards, SKRect Pane, float RailLeft, float RailRight)
{
    public const float FLOOR = 392f;
    public const float UNIT_TOP = 26f;
    public const float POST = 12f;

    public static PantryPlan For(int seed)
    {
        var columns = 2 + Hash.Pick(seed, 400, 2);
        var width = (columns * Hash.Range(seed, 401, 170f, 196f)) + POST;
        var onLeft = Hash.Unit(seed, 402) < 0.5f;
        var left = onLeft ? 24f : ThemeBase.WIDTH - 24f - width;
        var right = left + width;
        var posts = Enumerable.Range(0, columns + 1).Select(i => left + (i * (width - POST) / columns)).ToArray();
        var levels = 3;
        var boards = Enumerable.Range(1, levels).Select(i => UNIT_TOP + (i * (FLOOR - 22f - UNIT_TOP) / levels)).ToArray();
        var freeLeft = onLeft ? right + 30 : 30f;
        var freeRight = onLeft ? ThemeBase.WIDTH - 30 : left - 30;
        var paneWidth = Math.Min(150f, freeRight - freeLeft - 40);
        var paneX = (freeLeft + freeRight) / 2f;
        var pane = new SKRect(paneX - (paneWidth / 2f), 50, paneX + (paneWidth / 2f), 150);
        return new PantryPlan(left, right, posts, boards, pane, freeLeft + 10, freeRight - 10);
    }

    /// <summary>Each compartment: the board its things stand on and the box they must stay in.</summary>
    public IEnumerable<(float Y, float Left, float Right, SKRect Room)> Compartments()
    {
        for (var c = 0; c + 1 < Posts.Count; c++)
        {
            var l = Posts[c] + POST;
            var r = Posts[c + 1];
            var top = UNIT_TOP + POST;
            foreach (var y in Boards)
            {
                yield return (y, l, r, new SKRect(l, top, r, y + 6));
                top = y + KitchenWalls.SHELF_THICKNESS;
            }
        }
    }
}
