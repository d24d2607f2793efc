using Tovalen.Game.Host;

namespace Tovalen.Platform.Headless;

/// <summary>Keeps the addresses the game asked to open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> opened = new();

    public IReadOnlyList<string> Opened => opened;

    public bool Open(string url)
    {
        opened.Add(url);
        return true;
    }
}
