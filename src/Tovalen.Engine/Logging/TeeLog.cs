namespace Tovalen.Engine.Logging;

/// <summary>Hands each line to every one of its logs (the log file and the terminal, say).</summary>
public sealed class TeeLog : ILog
{
    private readonly ILog[] logs;

    public TeeLog(params ILog[] logs)
    {
        this.logs = logs;
        IsInfoEnabled = logs.Any(l => l.IsInfoEnabled);
    }

    public bool IsInfoEnabled { get; }

    public void Info(string line)
    {
        foreach (var log in logs)
        {
            log.Info(line);
        }
    }

    public void Warning(string line)
    {
        foreach (var log in logs)
        {
            log.Warning(line);
        }
    }

    public void Error(string line)
    {
        foreach (var log in logs)
        {
            log.Error(line);
        }
    }
}
