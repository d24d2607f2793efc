namespace Tovalen.Game.Host;

/// <summary>Fetches a web page's text for the in-game page viewer.</summary>
public interface IPageFetcher
{
    /// <summary>
    /// The page's text, or null when it could not be had (no answer in time, not found, not a page, too big);
    /// the failure is logged, never thrown. Completes on any thread.
    /// </summary>
    Task<string?> FetchAsync(Uri address, CancellationToken cancellation = default);
}
