namespace Tovalen.Game.Host;

/// <summary>Asks the desktop's colour-scheme setting. Throws when it cannot be asked.</summary>
public interface IDarkModeSource
{
    bool IsDarkMode();
}
