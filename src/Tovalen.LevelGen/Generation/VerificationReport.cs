namespace Tovalen.LevelGen.Generation;

/// <summary>How many levels were checked and every fault found, one readable line each.</summary>
public sealed record VerificationReport(int LevelsChecked, IReadOnlyList<string> Faults)
{
    public bool IsClean => Faults.Count == 0;
}
