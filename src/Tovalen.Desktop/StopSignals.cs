using System.Runtime.InteropServices;
using Tovalen.Engine.Logging;

namespace Tovalen.Desktop;

/// <summary>
/// Ctrl+C, SIGTERM and SIGHUP ask the game to end as closing its window does: the signal is held back, and the
/// window's loop sees <see cref="IsRequested"/> on its next update and exits through its usual shutdown. A second
/// signal is not held back (the system ends the process), so a game that no longer updates can still be stopped.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private readonly ILog log;
    private int requested;

    private StopSignals(ILog log) => this.log = log;

    /// <summary>A signal has asked the game to end.</summary>
    public bool IsRequested => Volatile.Read(ref requested) != 0;

    public static StopSignals Listen(ILog log)
    {
        var signals = new StopSignals(log);
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            try
            {
                signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal; the window's close button still ends the game.
            }
        }

        return signals;
    }

    // On the runtime's signal thread: only a flag crosses to the game's thread.
    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref requested, 1) != 0)
        {
            return;
        }

        context.Cancel = true;
        log.Info($"{context.Signal}: the game saves and ends.");
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }

        registrations.Clear();
    }
}
