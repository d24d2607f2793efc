/*
 * Wraps another store and reports how long its calls take. Each store operation hands a fixed name
 * and a lambda to one of the two TimeAsync overloads, which takes a start time, awaits the inner
 * call and reports to ServerMetrics whether it succeeded or threw. Arguments, results and
 * exceptions pass through unchanged, so callers see the inner store's behaviour. The wrapper's
 * only state is the inner store and the metrics.
 */
using System.Diagnostics;
using Tovalen.Server.Storage;

namespace Tovalen.Server.Operations;

/// <summary>The store with each call's time recorded, so a slow database shows in the metrics before players feel it.</summary>
internal sealed class MeteredStore(ITovalenStore inner, ServerMetrics metrics) : ITovalenStore
{
    /// <summary>
    /// The call is passed as a lambda so that it starts after TimeAsync has read the clock. Work
    /// done before the inner method's first await is then timed, and an exception thrown there is
    /// still recorded.
    /// </summary>
    public Task MigrateAsync(CancellationToken cancellationToken = default)
        => TimeAsync("migrate", () => inner.MigrateAsync(cancellationToken));

    /// <summary>
    /// The outcome tells only whether the call threw: a ping that returns false is recorded as
    /// "ok".
    /// </summary>
    public Task<bool> IsReachableAsync(CancellationToken cancellationToken = default)
        => TimeAsync("ping", () => inner.IsReachableAsync(cancellationToken));

    public Task<CloudCopy?> GetCloudCopyAsync(AccountKey account, CancellationToken cancellationToken = default)
        => TimeAsync("get_cloud_copy", () => inner.GetCloudCopyAsync(account, cancellationToken));

    public Task<CloudCopy> SaveCloudCopyAsync(AccountKey account, CloudCopy changes, DateTimeOffset at, CancellationToken cancellationToken = default)
        => TimeAsync("save_cloud_copy", () => inner.SaveCloudCopyAsync(account, changes, at, cancellationToken));

    public Task<long?> GetHighestLevelAsync(CancellationToken cancellationToken = default)
        => TimeAsync("get_highest_level", () => inner.GetHighestLevelAsync(cancellationToken));

    public Task SaveIdentityLinkAsync(IdentityLinkEntry link, CancellationToken cancellationToken = default)
        => TimeAsync("save_identity_link", () => inner.SaveIdentityLinkAsync(link, cancellationToken));

    public Task<IReadOnlyList<IdentityLinkEntry>> GetIdentityLinksAsync(string hashedEmail, CancellationToken cancellationToken = default)
        => TimeAsync("get_identity_links", () => inner.GetIdentityLinksAsync(hashedEmail, cancellationToken));

    public Task SaveDataRequestAsync(DataRequest request, CancellationToken cancellationToken = default)
        => TimeAsync("save_data_request", () => inner.SaveDataRequestAsync(request, cancellationToken));

    public Task<IReadOnlyList<DataRequest>> GetDataRequestsAsync(CancellationToken cancellationToken = default)
        => TimeAsync("get_data_requests", () => inner.GetDataRequestsAsync(cancellationToken));

    public Task<bool> AddAuthorizationCodeAsync(string codeHash, PendingSignIn signIn, DateTimeOffset now, int maxPending, CancellationToken cancellationToken = default)
        => TimeAsync("add_authorization_code", () => inner.AddAuthorizationCodeAsync(codeHash, signIn, now, maxPending, cancellationToken));

    public Task<IReadOnlyList<StoredSigningKey>> GetSigningKeysAsync(CancellationToken cancellationToken = default)
        => TimeAsync("get_signing_keys", () => inner.GetSigningKeysAsync(cancellationToken));

    public Task<bool> AddSigningKeyAsync(StoredSigningKey key, DateTimeOffset freshAfter, CancellationToken cancellationToken = default)
        => TimeAsync("add_signing_key", () => inner.AddSigningKeyAsync(key, freshAfter, cancellationToken));

    public Task RemoveSigningKeysAsync(DateTimeOffset madeBefore, CancellationToken cancellationToken = default)
        => TimeAsync("remove_signing_keys", () => inner.RemoveSigningKeysAsync(madeBefore, cancellationToken));

    /// <summary>
    /// A null result, when no sign-in is handed back, also counts as "ok".
    /// </summary>
    public Task<PendingSignIn?> TakeAuthorizationCodeAsync(string codeHash, CancellationToken cancellationToken = default)
        => TimeAsync("take_authorization_code", () => inner.TakeAuthorizationCodeAsync(codeHash, cancellationToken));

    public Task RevokeTokenAsync(string tokenHash, DateTimeOffset expiresAt, DateTimeOffset now, CancellationToken cancellationToken = default)
        => TimeAsync("revoke_token", () => inner.RevokeTokenAsync(tokenHash, expiresAt, now, cancellationToken));

    public Task<bool> IsTokenRevokedAsync(string tokenHash, DateTimeOffset now, CancellationToken cancellationToken = default)
        => TimeAsync("is_token_revoked", () => inner.IsTokenRevokedAsync(tokenHash, now, cancellationToken));

    /// <summary>
    /// Disposal goes straight to the inner store, untimed; disposing this wrapper therefore
    /// disposes the store it wraps.
    /// </summary>
    public ValueTask DisposeAsync() => inner.DisposeAsync();

    /// <summary>
    /// Serves the calls that return no value; its twin below does the same for those with a result,
    /// so a change to the timing belongs in both.
    /// </summary>
    private async Task TimeAsync(string operation, Func<Task> call)
    {
        var started = Stopwatch.GetTimestamp();
        var succeeded = false;
        try
        {
            await call();
            // Reached only when the await completes without throwing, so a failed or cancelled
            // call leaves the flag false and is recorded as "error".
            succeeded = true;
        }
        finally
        {
            metrics.StoreCall(operation, succeeded, started);
        }
    }

    private async Task<T> TimeAsync<T>(string operation, Func<Task<T>> call)
    {
        var started = Stopwatch.GetTimestamp();
        var succeeded = false;
        try
        {
            // Awaited here instead of returning the task: otherwise the finally block would run
            // while the call was still pending and record almost no time.
            var result = await call();
            succeeded = true;
            return result;
        }
        finally
        {
            // Runs on success and failure alike, before the caller's await completes. A call that
            // throws on cancellation after 2 s is recorded as about 2 s with "error", and the
            // exception then travels on.
            metrics.StoreCall(operation, succeeded, started);
        }
    }
}
