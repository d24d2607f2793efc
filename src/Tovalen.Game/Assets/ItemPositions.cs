using System.Numerics;
using Tovalen.Content;

namespace Tovalen.Game.Assets;

/// <summary>
/// Reads a level's position file (<see cref="PositionsFile"/>: a JSON array whose first element is the list of
/// positions, each an array starting with x and y in picture pixels). An empty list is a level without
/// differences: every tap on it is a miss. Parsing allocates nothing.
/// </summary>
internal static class ItemPositions
{
    /// <summary>A real position file is tiny; anything bigger is not one.</summary>
    public const int MAX_FILE_BYTES = PositionsFile.MAX_FILE_BYTES;

    public const int MAX_DEPTH = PositionsFile.MAX_DEPTH;

    /// <summary>
    /// Replaces the contents of <paramref name="into"/> with the file's positions, in file order. False, with the
    /// reason, when the file is not such an array; <paramref name="into"/> is then left empty.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<byte> utf8, List<Vector2> into, out string problem)
        => PositionsFile.TryRead(utf8, into, out problem);

    /// <summary>Differences of an ordinary level, and of a level of the ten-difference set.</summary>
    public const int DIFFERENCES_PER_LEVEL = 5;

    public const int DIFFERENCES_PER_TEN_DIFFERENCE_LEVEL = 10;

    /// <summary>How many differences the asset level must have.</summary>
    public static int ExpectedCountOf(int assetLevelNum)
        => LevelAssetKeys.IsTenDifferenceLevel(assetLevelNum) ? DIFFERENCES_PER_TEN_DIFFERENCE_LEVEL : DIFFERENCES_PER_LEVEL;

    /// <summary>
    /// Whether the positions make a level that can be won and shown: every one inside the picture, and (when the
    /// list is not empty) no more than the level has checkmarks, which could not all be shown. Fewer are a level
    /// that is still won when the listed ones are found. False with the reason otherwise.
    /// </summary>
    public static bool CheckIfPlayable(IReadOnlyList<Vector2> positions, int expectedCount, out string problem)
    {
        for (var i = 0; i < positions.Count; i++)
        {
            var p = positions[i];
            if (p.X < 0 || p.X > PictureCoordinates.PICTURE_WIDTH || p.Y < 0 || p.Y > PictureCoordinates.PICTURE_HEIGHT)
            {
                problem = $"position {i + 1} ({p.X}, {p.Y}) lies outside the {PictureCoordinates.PICTURE_WIDTH} x {PictureCoordinates.PICTURE_HEIGHT} picture";
                return false;
            }
        }

        if (positions.Count > expectedCount)
        {
            problem = $"{positions.Count} positions where the level has {expectedCount} differences";
            return false;
        }

        problem = "";
        return true;
    }
}
