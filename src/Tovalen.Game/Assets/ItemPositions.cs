using System.Numerics;
using Tovalen.Content;

namespace Tovalen.Game.Assets;

/// <summary>
/// Reads a level's position file (<see cref="PositionsFile"/>: a JSON array whose first element is the list of
/// positions, each an array starting with x and y in picture pixels) and refuses one that lists no position,
/// since such a level could never be won. Parsing allocates nothing.
/// </summary>
internal static class ItemPositions
{
    /// <summary>A real position file is tiny; anything bigger is not one.</summary>
    public const int MAX_FILE_BYTES = PositionsFile.MAX_FILE_BYTES;

    public const int MAX_DEPTH = PositionsFile.MAX_DEPTH;

    /// <summary>
    /// Replaces the contents of <paramref name="into"/> with the file's positions, in file order. False, with the
    /// reason, when the file is not such an array or lists no position; <paramref name="into"/> is then left empty.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<byte> utf8, List<Vector2> into, out string problem)
    {
        if (!PositionsFile.TryRead(utf8, into, out problem))
        {
            return false;
        }

        if (into.Count == 0)
        {
            problem = "the list holds no position";
            return false;
        }

        return true;
    }
}
