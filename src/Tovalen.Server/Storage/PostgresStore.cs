using System.Data.Common;
using Npgsql;

namespace Tovalen.Server.Storage;

/// <summary>The store for many players: PostgreSQL, shared by any number of stateless server nodes.</summary>
public sealed class PostgresStore : SqlStore
{
    // Any fixed number will do, as long as every node uses the same one.
    private const long MIGRATION_LOCK = 0x546f76616c656e;

    private static readonly string[] MIGRATIONS =
    [
        """
        CREATE TABLE cloud_copies (
            usr_id TEXT NOT NULL,
            auth_p TEXT NOT NULL,
            app_id TEXT NOT NULL,
            idx BIGINT NULL,
            hints BIGINT NULL,
            last_updated_time BIGINT NULL,
            updated_at BIGINT NOT NULL,
            PRIMARY KEY (usr_id, auth_p, app_id)
        );
        CREATE TABLE identity_links (
            hashed_email TEXT NOT NULL,
            app_name TEXT NOT NULL,
            os TEXT NOT NULL,
            device_id TEXT NOT NULL,
            first_seen BIGINT NOT NULL,
            last_seen BIGINT NOT NULL,
            PRIMARY KEY (hashed_email, app_name, os, device_id)
        );
        CREATE TABLE data_requests (
            id TEXT NOT NULL PRIMARY KEY,
            received_at BIGINT NOT NULL,
            kind TEXT NOT NULL,
            contact_email TEXT NOT NULL,
            user_id TEXT NOT NULL,
            auth_p TEXT NOT NULL,
            ad_id TEXT NOT NULL,
            advertising_id TEXT NOT NULL,
            message TEXT NOT NULL
        );
        """,
        """
        CREATE TABLE revoked_tokens (
            token_hash TEXT NOT NULL PRIMARY KEY,
            expires_at BIGINT NOT NULL
        );
        """,
    ];

    private readonly NpgsqlDataSource dataSource;

    public PostgresStore(string connectionString)
    {
        dataSource = NpgsqlDataSource.Create(connectionString);
    }

    protected override IReadOnlyList<string> Migrations => MIGRATIONS;

    protected override async ValueTask<DbConnection> OpenAsync(CancellationToken cancellationToken)
        => await dataSource.OpenConnectionAsync(cancellationToken);

    protected override async Task<DbTransaction> BeginMigrationAsync(DbConnection connection, CancellationToken cancellationToken)
    {
        var transaction = await connection.BeginTransactionAsync(cancellationToken);
        await using var command = Command(connection, transaction, "SELECT pg_advisory_xact_lock(@key)");
        Add(command, "@key", MIGRATION_LOCK, System.Data.DbType.Int64);
        await command.ExecuteNonQueryAsync(cancellationToken);
        return transaction;
    }

    public override ValueTask DisposeAsync() => dataSource.DisposeAsync();
}
