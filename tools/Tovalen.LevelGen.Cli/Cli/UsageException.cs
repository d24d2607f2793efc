namespace Tovalen.LevelGen.Cli;

/// <summary>The command line does not say what to do; the message says why, and the usage text follows it.</summary>
public sealed class UsageException : Exception
{
    public UsageException(string message)
        : base(message)
    {
    }
}
