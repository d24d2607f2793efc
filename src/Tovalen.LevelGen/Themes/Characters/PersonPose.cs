namespace Tovalen.LevelGen.Themes.Characters;

/// <summary>How a person stands. Every pose keeps the anchor at the feet on the floor.</summary>
public enum PersonPose
{
    Standing,
    Walking,

    /// <summary>Seated with the seat at <see cref="PersonPainter.SEAT_LINE"/>, knees to the right, feet on the floor.</summary>
    Sitting,

    /// <summary>The front hand raised in a wave; anything held goes in the other hand.</summary>
    Waving,

    /// <summary>The front arm stretched forward at shoulder height (to a shelf, a stall, a friend); anything held goes in the other hand.</summary>
    Reaching,

    /// <summary>Both hands in front holding the role's bigger thing (a pot, a basket, a parcel).</summary>
    Carrying,
}
