namespace Tovalen.LevelGen.Generation;

/// <summary>What a batch run did: levels made, levels kept from an earlier run, and the time it took.</summary>
public sealed record BatchResult(int Generated, int Kept, TimeSpan Elapsed);
