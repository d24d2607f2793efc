namespace Tovalen.Platform.Text;

/// <summary>The few bidirectional classes the line layout tells apart.</summary>
internal enum BidiClass
{
    /// <summary>Left-to-right letters.</summary>
    L,

    /// <summary>Right-to-left letters (Arabic, Hebrew).</summary>
    R,

    /// <summary>Digits: read left to right, but count as right-to-left for the spaces around them.</summary>
    EN,

    /// <summary>Spaces, punctuation and symbols: take the direction of their surroundings.</summary>
    N,

    /// <summary>Combining marks: take the class of the character they sit on.</summary>
    NSM,
}
