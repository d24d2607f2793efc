using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Screens;

/// <summary>Answers the pages it was given, by address, and nothing else; keeps every address asked for.</summary>
internal sealed class ScriptedPageFetcher : IPageFetcher
{
    private readonly Dictionary<string, string> pages = new(StringComparer.Ordinal);
    private readonly List<Uri> requested = new();

    public IReadOnlyList<Uri> Requested => requested;

    public ScriptedPageFetcher Serve(string address, string html)
    {
        pages[address] = html;
        return this;
    }

    public Task<string?> FetchAsync(Uri address, CancellationToken cancellation = default)
    {
        requested.Add(address);
        return Task.FromResult(pages.TryGetValue(address.AbsoluteUri, out var html) ? html : null);
    }
}
