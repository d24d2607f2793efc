using Tovalen.Content;

namespace Tovalen.LevelGen.Differences;

/// <summary>
/// Where differences may be, in picture pixels. The game accepts a tap within its hit radius of a stored
/// centre; every changed pixel stays a margin inside it, so a tap on any visible part of a change counts.
/// </summary>
public static class DifferenceRules
{
    /// <summary>How far inside the game's hit radius every changed pixel stays: room for a tap on a change's very edge.</summary>
    public const float HIT_MARGIN = 10f;

    /// <summary>The farthest a changed pixel (its centre) may lie from its difference's stored centre.</summary>
    public const float MAX_CHANGE_RADIUS = DifferenceHit.HIT_RADIUS_PIXELS - HIT_MARGIN;

    /// <summary>The least distance between two stored centres.</summary>
    public const int MIN_CENTRE_SPACING = 90;

    /// <summary>The least distance of a stored centre from each edge of the picture.</summary>
    public const int EDGE_MARGIN = 60;

    /// <summary>The side of the square an object's box must fit in, before and after its change (2 × 58 px).</summary>
    public const int MAX_ITEM_BOX = 116;

    /// <summary>Changed areas of two differences keep at least this many unchanged pixels between them.</summary>
    public const int MIN_AREA_GAP = 2;

    /// <summary>A moved, grown or swapped object may cover this share of its box more of its neighbours than before.</summary>
    public const float MAX_NEW_OVERLAP = 0.04f;

    /// <summary>Pure colour changes allowed per five differences, so colour-blind players can finish every level.</summary>
    public const int COLOUR_CHANGES_PER_FIVE = 1;

    /// <summary>How many pure colour changes a level of <paramref name="count"/> differences may have.</summary>
    public static int MaxColourChanges(int count) => count * COLOUR_CHANGES_PER_FIVE / 5;
}
