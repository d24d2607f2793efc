namespace Tovalen.Server.Storage;

/// <summary>Everything the server keeps. Implementations are safe to use from many requests at once.</summary>
public interface ITovalenStore : IAsyncDisposable
{
    /// <summary>Creates the schema or brings it up to date; safe when several servers start at once.</summary>
    Task MigrateAsync(CancellationToken cancellationToken = default);

    /// <summary>Whether the database answers.</summary>
    Task<bool> IsReachableAsync(CancellationToken cancellationToken = default);

    /// <summary>The copy held for the account, or null when there is none.</summary>
    Task<CloudCopy?> GetCloudCopyAsync(AccountKey account, CancellationToken cancellationToken = default);

    /// <summary>
    /// Writes the members the save carries and keeps the others, in one statement, so two partial saves
    /// of one account that arrive together both land. A member the copy holds from a later-stamped save is
    /// kept as it is. Returns the copy as it stands after the save.
    /// </summary>
    Task<CloudCopy> SaveCloudCopyAsync(AccountKey account, CloudCopy changes, DateTimeOffset at, CancellationToken cancellationToken = default);

    /// <summary>The highest level number any copy holds, or null when none holds one.</summary>
    Task<long?> GetHighestLevelAsync(CancellationToken cancellationToken = default);

    /// <summary>Records the link, or renews its time when the same link is already held.</summary>
    Task SaveIdentityLinkAsync(IdentityLinkEntry link, CancellationToken cancellationToken = default);

    Task<IReadOnlyList<IdentityLinkEntry>> GetIdentityLinksAsync(string hashedEmail, CancellationToken cancellationToken = default);

    Task SaveDataRequestAsync(DataRequest request, CancellationToken cancellationToken = default);

    /// <summary>Every data request received, oldest first, for the operator.</summary>
    Task<IReadOnlyList<DataRequest>> GetDataRequestsAsync(CancellationToken cancellationToken = default);

    /// <summary>
    /// Keeps a sign-in under its code's hash, dropping the expired ones first; false, keeping nothing, when
    /// <paramref name="maxPending"/> are already waiting.
    /// </summary>
    Task<bool> AddAuthorizationCodeAsync(string codeHash, PendingSignIn signIn, DateTimeOffset now, int maxPending, CancellationToken cancellationToken = default);

    /// <summary>The sign-in under the code's hash, removed in the same statement, so of two nodes asking at once only one gets it.</summary>
    Task<PendingSignIn?> TakeAuthorizationCodeAsync(string codeHash, CancellationToken cancellationToken = default);

    /// <summary>Refuses the token (known by its hash) until it would have expired anyway; revocations past their time go.</summary>
    Task RevokeTokenAsync(string tokenHash, DateTimeOffset expiresAt, DateTimeOffset now, CancellationToken cancellationToken = default);

    /// <summary>Whether the token (known by its hash) was revoked and has not expired since.</summary>
    Task<bool> IsTokenRevokedAsync(string tokenHash, DateTimeOffset now, CancellationToken cancellationToken = default);

    /// <summary>The kept signing keys, oldest first.</summary>
    Task<IReadOnlyList<StoredSigningKey>> GetSigningKeysAsync(CancellationToken cancellationToken = default);

    /// <summary>
    /// Keeps the key unless one made after <paramref name="freshAfter"/> is kept already (another node rotated
    /// first); true when it was kept.
    /// </summary>
    Task<bool> AddSigningKeyAsync(StoredSigningKey key, DateTimeOffset freshAfter, CancellationToken cancellationToken = default);

    /// <summary>Drops the keys made before <paramref name="madeBefore"/>: no token they signed is still good.</summary>
    Task RemoveSigningKeysAsync(DateTimeOffset madeBefore, CancellationToken cancellationToken = default);
}
