namespace Tovalen.Game.Host;

/// <summary>
/// Makes the local levels into a folder of the player's at the first start, for a package that carries none.
/// The work runs off the main thread; its progress is a value the start-up reads.
/// </summary>
public interface ILocalLevelMaker
{
    /// <summary>The folder that holds "LocalLevels/N/" once the levels are made.</summary>
    string RootFolder { get; }

    /// <summary>Levels finished of those missing, 0 to 1; −1 while nothing is known to be missing. Read from any thread.</summary>
    float Progress { get; }

    /// <summary>
    /// Checks the levels and makes those missing or made by another generator. The same task on every call;
    /// it faults with the reason (a full disk, a folder that cannot be written) when the levels cannot be made.
    /// </summary>
    Task PrepareAsync();
}
