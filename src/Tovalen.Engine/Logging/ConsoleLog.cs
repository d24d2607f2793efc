namespace Tovalen.Engine.Logging;

/// <summary>Writes log lines to standard error with their level.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly object gate = new();

    /// <param name="infoEnabled">False writes only warnings and errors.</param>
    public ConsoleLog(bool infoEnabled = true) => IsInfoEnabled = infoEnabled;

    public bool IsInfoEnabled { get; }

    public void Info(string line)
    {
        if (IsInfoEnabled)
        {
            Write("info", line);
        }
    }

    public void Warning(string line) => Write("warn", line);

    public void Error(string line) => Write("error", line);

    private void Write(string level, string line)
    {
        lock (gate)
        {
            Console.Error.WriteLine($"[{level}] {line}");
        }
    }
}
