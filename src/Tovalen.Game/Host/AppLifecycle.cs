namespace Tovalen.Game.Host;

/// <summary>
/// The host's side of <see cref="IAppLifecycle"/>: the host calls <see cref="Pause"/> and <see cref="Resume"/>
/// from its main thread. Repeated calls in the same direction are dropped, so listeners see the two alternate.
/// </summary>
public sealed class AppLifecycle : IAppLifecycle
{
    public event Action? Paused;

    public event Action? Resumed;

    /// <summary>Whether the app is in the background now.</summary>
    public bool IsPaused { get; private set; }

    public void Pause()
    {
        if (IsPaused)
        {
            return;
        }

        IsPaused = true;
        Paused?.Invoke();
    }

    public void Resume()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        Resumed?.Invoke();
    }
}
