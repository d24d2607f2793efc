using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>Whether the desktop prefers a dark colour scheme; false whenever it cannot be told.</summary>
internal sealed class DarkModeInfo
{
    public const string ERROR_PREFIX = "DarkModeInfo encountered an error. IsDarkMode value will default to FALSE. Error details: ";

    private readonly IDarkModeSource source;
    private readonly ILog log;

    public DarkModeInfo(IDarkModeSource source, ILog log)
    {
        this.source = source;
        this.log = log;
    }

    /// <summary>Asks the setting each time, so a failure is retried on the next call.</summary>
    public bool IsDarkMode()
    {
        try
        {
            return source.IsDarkMode();
        }
        catch (Exception e)
        {
            log.Error(ERROR_PREFIX + e.Message + " " + e.StackTrace);
            return false;
        }
    }
}
