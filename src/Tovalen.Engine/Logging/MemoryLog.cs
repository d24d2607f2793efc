namespace Tovalen.Engine.Logging;

/// <summary>Keeps every line, for tests that assert on diagnostics.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = new();
    private readonly object gate = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
            {
                return lines.ToArray();
            }
        }
    }

    /// <summary>Off: info lines are dropped (warnings and errors are kept).</summary>
    public bool IsInfoEnabled { get; set; } = true;

    public void Info(string line)
    {
        if (IsInfoEnabled)
        {
            Add(line);
        }
    }

    public void Warning(string line) => Add(line);

    public void Error(string line) => Add(line);

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    private void Add(string line)
    {
        lock (gate)
        {
            lines.Add(line);
        }
    }
}
