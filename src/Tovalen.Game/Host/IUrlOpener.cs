namespace Tovalen.Game.Host;

/// <summary>Hands an address (web page, store page, mail) to the system's opener.</summary>
public interface IUrlOpener
{
    /// <summary>False when the system could not be asked.</summary>
    bool Open(string url);

    /// <summary>
    /// Opens the address and, where the system tells, waits briefly for its answer: false also when the system
    /// has no application for it (no mail program for a mailto address). Never blocks the caller.
    /// </summary>
    Task<bool> OpenAndConfirmAsync(string url) => Task.FromResult(Open(url));
}
