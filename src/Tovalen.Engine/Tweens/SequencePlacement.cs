namespace Tovalen.Engine.Tweens;

/// <summary>How a sequence part finds its start time when the layout is resolved.</summary>
internal enum SequencePlacement
{
    /// <summary>At the end of everything placed before it.</summary>
    Append = 0,

    /// <summary>With the last appended part.</summary>
    Join = 1,

    /// <summary>At a fixed time.</summary>
    Insert = 2,

    /// <summary>A pause appended at the end; it holds no tween or callback.</summary>
    Interval = 3,
}
