namespace Tovalen.Engine.Logging;

/// <summary>Developer diagnostics: plain lines, never shown to the player.</summary>
public interface ILog
{
    void Info(string line);

    void Warning(string line);

    void Error(string line);
}
