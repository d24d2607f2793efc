namespace Tovalen.Engine.Logging;

/// <summary>Developer diagnostics: plain lines, never shown to the player.</summary>
public interface ILog
{
    void Info(string line);

    /// <summary>Whether info lines are kept; when not, a caller on a hot path skips building them.</summary>
    bool IsInfoEnabled => true;

    void Warning(string line);

    void Error(string line);
}
