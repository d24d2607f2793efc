using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>The toy room's big bookcase: its shelf heights and the cubby dividers for a seed.</summary>
internal readonly record struct Bookcase(float[] Dividers)
{
    public const float LEFT = 24f;
    public const float RIGHT = 921f;
    public const float TOP = 22f;
    public const float BOTTOM = 414f;
    public const float BOARD = 12f;

    private static readonly IReadOnlyList<float> SHELF_TOPS = Array.AsReadOnly(new[] { 142f, 268f, 394f });

    /// <summary>The top surfaces of the three shelves, from the top one down.</summary>
    public static IReadOnlyList<float> Shelves => SHELF_TOPS;

    public static Bookcase For(int seed)
    {
        var count = 2 + Hash.Pick(seed, 0, 2);
        var dividers = new float[count];
        var step = (RIGHT - LEFT) / (count + 1);
        for (var i = 0; i < count; i++)
        {
            dividers[i] = LEFT + step * (i + 1) + Hash.Range(seed, 1 + i, -40, 40);
        }

        return new Bookcase(dividers);
    }

    /// <summary>The cubbies' inner left and right edges, left to right.</summary>
    public IEnumerable<(float Left, float Right)> Columns()
    {
        var left = LEFT + BOARD;
        foreach (var d in Dividers)
        {
            yield return (left, d - BOARD / 2f);
            left = d + BOARD / 2f;
        }

        yield return (left, RIGHT - BOARD);
    }
}
