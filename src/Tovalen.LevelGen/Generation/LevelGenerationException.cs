namespace Tovalen.LevelGen.Generation;

/// <summary>A level could not be made within its bounded number of compositions and tries.</summary>
public sealed class LevelGenerationException : Exception
{
    public LevelGenerationException(int level, string message)
        : base($"level {level}: {message}")
    {
        Level = level;
    }

    public int Level { get; }
}
