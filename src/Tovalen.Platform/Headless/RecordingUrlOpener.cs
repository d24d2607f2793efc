using Tovalen.Game.Host;

namespace Tovalen.Platform.Headless;

/// <summary>Keeps the addresses the game asked to open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> opened = new();

    public IReadOnlyList<string> Opened => opened;

    /// <summary>False stands for a system with no application for the addresses (no mail program).</summary>
    public bool HasApplication { get; set; } = true;

    public bool Open(string url)
    {
        opened.Add(url);
        return true;
    }

    public Task<bool> OpenAndConfirmAsync(string url)
    {
        opened.Add(url);
        return Task.FromResult(HasApplication);
    }
}
