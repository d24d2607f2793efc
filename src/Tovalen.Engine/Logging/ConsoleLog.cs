namespace Tovalen.Engine.Logging;

/// <summary>Writes log lines to standard error with their level.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly object gate = new();

    public void Info(string line) => Write("info", line);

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
