using Tovalen.Engine.Preferences;
using Tovalen.Game.Host;

namespace Tovalen.Desktop;

/// <summary>
/// The window as the player left it: its client size, its place on the desktop (none when the system gave it
/// none) and whether it was full screen, kept in the preferences between runs. Values that could not make a
/// usable window (a side out of range, a shape the virtual screen cannot take) are not restored.
/// </summary>
internal sealed record WindowPlacement(int Width, int Height, int? X, int? Y, bool IsFullScreen)
{
    public const string WIDTH_KEY = "window.width";
    public const string HEIGHT_KEY = "window.height";
    public const string X_KEY = "window.x";
    public const string Y_KEY = "window.y";
    public const string FULL_SCREEN_KEY = "window.fullScreen";

    /// <summary>The kept window, or null when none is kept or it is unusable.</summary>
    public static WindowPlacement? Load(IPreferences preferences)
    {
        if (!preferences.HasKey(WIDTH_KEY) || !preferences.HasKey(HEIGHT_KEY))
        {
            return null;
        }

        var width = preferences.GetInt(WIDTH_KEY);
        var height = preferences.GetInt(HEIGHT_KEY);
        if (!IsUsableSize(width, height))
        {
            return null;
        }

        int? x = preferences.HasKey(X_KEY) && preferences.HasKey(Y_KEY) ? preferences.GetInt(X_KEY) : null;
        int? y = x == null ? null : preferences.GetInt(Y_KEY);
        return new WindowPlacement(width, height, x, y, preferences.GetInt(FULL_SCREEN_KEY) == 1);
    }

    /// <summary>True for a client size the options would accept from --window.</summary>
    public static bool IsUsableSize(int width, int height)
    {
        if (width < DesktopOptions.MIN_WINDOW_SIDE || width > DesktopOptions.MAX_WINDOW_SIDE
            || height < DesktopOptions.MIN_WINDOW_SIDE || height > DesktopOptions.MAX_WINDOW_SIDE)
        {
            return false;
        }

        var virtualHeight = VirtualScreenShape.HeightFor(width, height);
        return virtualHeight >= DesktopOptions.MIN_VIRTUAL_HEIGHT && virtualHeight <= DesktopOptions.MAX_VIRTUAL_HEIGHT;
    }

    /// <summary>
    /// The place to restore on a desktop of <paramref name="desktopWidth"/> by <paramref name="desktopHeight"/>:
    /// the kept one while the window's top-left corner is still on it (a monitor may have gone), otherwise none.
    /// </summary>
    public (int X, int Y)? PlaceOn(int desktopWidth, int desktopHeight)
    {
        if (X is not { } x || Y is not { } y)
        {
            return null;
        }

        return x >= 0 && y >= 0 && x < desktopWidth - DesktopOptions.MIN_WINDOW_SIDE && y < desktopHeight - DesktopOptions.MIN_WINDOW_SIDE
            ? (x, y)
            : null;
    }

    public void Save(IPreferences preferences)
    {
        preferences.SetInt(WIDTH_KEY, Width);
        preferences.SetInt(HEIGHT_KEY, Height);
        if (X is { } x && Y is { } y)
        {
            preferences.SetInt(X_KEY, x);
            preferences.SetInt(Y_KEY, y);
        }
        else
        {
            preferences.DeleteKey(X_KEY);
            preferences.DeleteKey(Y_KEY);
        }

        preferences.SetInt(FULL_SCREEN_KEY, IsFullScreen ? 1 : 0);
        preferences.Save();
    }
}
