namespace Tovalen.Game.Host;

/// <summary>A clipboard of the process's own, for hosts without a system one (and for tests to read).</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; private set; }

    public bool SetText(string text)
    {
        Text = text;
        return true;
    }
}
