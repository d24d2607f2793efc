namespace Tovalen.LevelGen.Differences;

/// <summary>What one difference does to an object between picture A and picture B.</summary>
public enum DifferenceKind
{
    /// <summary>The object is in A and missing from B.</summary>
    Removed,

    /// <summary>The object is missing from A and in B.</summary>
    Added,

    /// <summary>B shows the object in another palette colour, clearly lighter or darker too.</summary>
    Recoloured,

    /// <summary>B shows the object larger or smaller.</summary>
    Resized,

    /// <summary>B shows the object shifted.</summary>
    Moved,

    /// <summary>B shows the object flipped left to right.</summary>
    Mirrored,

    /// <summary>B shows the object turned.</summary>
    Rotated,

    /// <summary>B switches one of the object's details (a window, a stripe, a button, a leaf) on or off.</summary>
    DetailChanged,

    /// <summary>B shows another kind of object in the same spot (a jug where a teapot stood).</summary>
    Swapped,
}
