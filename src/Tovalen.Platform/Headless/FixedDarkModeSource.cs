using Tovalen.Game.Host;

namespace Tovalen.Platform.Headless;

/// <summary>Answers a fixed value, or fails when told to.</summary>
public sealed class FixedDarkModeSource : IDarkModeSource
{
    public bool IsDark { get; set; }

    public Exception? Failure { get; set; }

    public int Calls { get; private set; }

    public bool IsDarkMode()
    {
        Calls++;
        if (Failure != null)
        {
            throw Failure;
        }

        return IsDark;
    }
}
