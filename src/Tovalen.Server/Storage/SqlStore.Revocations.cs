/*
 * Keeps a list of refused tokens in the revoked_tokens table, as a hash and an expiry in whole
 * Unix seconds. Revoking inserts a row and then purges the outdated ones; checking looks for a row
 * that still counts. The purge takes expires_at < now and the check wants expires_at >= now, so no
 * row is purged while it would still refuse a token.
 */
using System.Data;

namespace Tovalen.Server.Storage;

/// <summary>Revoked identity tokens, by the SHA-256 of the token, kept only until each would have expired.</summary>
public abstract partial class SqlStore
{
    /// <summary>
    /// Revoking the same hash again is no error, and the expiry recorded first stands.
    /// </summary>
    private const string REVOKE_TOKEN = """
        INSERT INTO revoked_tokens (token_hash, expires_at) VALUES (@token_hash, @expires_at)
        ON CONFLICT (token_hash) DO NOTHING
        """;

    public async Task RevokeTokenAsync(string tokenHash, DateTimeOffset expiresAt, DateTimeOffset now, CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        await using (var insert = Command(connection, null, REVOKE_TOKEN))
        {
            Add(insert, "@token_hash", tokenHash, DbType.String);
            Add(insert, "@expires_at", expiresAt.ToUnixTimeSeconds(), DbType.Int64);
            await insert.ExecuteNonQueryAsync(cancellationToken);
        }

        // A token past its expiry is refused on that ground alone; its revocation need not be kept.
        await using var purge = Command(connection, null, "DELETE FROM revoked_tokens WHERE expires_at < @now");
        Add(purge, "@now", now.ToUnixTimeSeconds(), DbType.Int64);
        await purge.ExecuteNonQueryAsync(cancellationToken);
    }

    public async Task<bool> IsTokenRevokedAsync(string tokenHash, DateTimeOffset now, CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        // With an expiry of 100 the token counts as revoked at second 100 and no longer at 101.
        await using var command = Command(connection, null, "SELECT 1 FROM revoked_tokens WHERE token_hash = @token_hash AND expires_at >= @now");
        Add(command, "@token_hash", tokenHash, DbType.String);
        Add(command, "@now", now.ToUnixTimeSeconds(), DbType.Int64);
        return await command.ExecuteScalarAsync(cancellationToken) is not null;
    }
}
