namespace Tovalen.Game.Host;

/// <summary>
/// The app going to the background and coming back, as the host sees it (on a desktop: the window losing and
/// regaining focus). Raised on the main thread, between frames.
/// </summary>
public interface IAppLifecycle
{
    /// <summary>The app went to the background.</summary>
    event Action? Paused;

    /// <summary>The app came back to the foreground.</summary>
    event Action? Resumed;
}
