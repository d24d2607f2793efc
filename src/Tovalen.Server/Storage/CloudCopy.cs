namespace Tovalen.Server.Storage;

/// <summary>
/// The members of a cloud copy, or of one save: null is a member the copy does not hold (or the save does
/// not carry). "lastUpdatedtime" is the client's own clock, kept as it came. Calm mode came later: games before
/// it neither send nor read it.
/// </summary>
public sealed record CloudCopy(long? LevelNum, long? Hints, long? LastUpdatedTime, bool? CalmMode = null)
{
    public static readonly CloudCopy EMPTY = new(null, null, null);

    public bool IsEmpty => LevelNum is null && Hints is null && LastUpdatedTime is null && CalmMode is null;
}
