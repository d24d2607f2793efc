namespace Tovalen.Game.Host;

/// <summary>Hands an address (web page, store page, mail) to the system's opener.</summary>
public interface IUrlOpener
{
    /// <summary>False when the system could not be asked.</summary>
    bool Open(string url);
}
