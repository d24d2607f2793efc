using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Tovalen.Server.Storage;

/// <summary>The default store: one SQLite file in write-ahead-log mode, so readers never wait for a writer.</summary>
public sealed class SqliteStore : SqlStore
{
    public const string FILE_NAME = "tovalen.db";

    private static readonly string[] MIGRATIONS =
    [
        """
        CREATE TABLE cloud_copies (
            usr_id TEXT NOT NULL,
            auth_p TEXT NOT NULL,
            app_id TEXT NOT NULL,
            idx INTEGER NULL,
            hints INTEGER NULL,
            last_updated_time INTEGER NULL,
            updated_at INTEGER NOT NULL,
            PRIMARY KEY (usr_id, auth_p, app_id)
        );
        CREATE TABLE identity_links (
            hashed_email TEXT NOT NULL,
            app_name TEXT NOT NULL,
            os TEXT NOT NULL,
            device_id TEXT NOT NULL,
            first_seen INTEGER NOT NULL,
            last_seen INTEGER NOT NULL,
            PRIMARY KEY (hashed_email, app_name, os, device_id)
        );
        CREATE TABLE data_requests (
            id TEXT NOT NULL PRIMARY KEY,
            received_at INTEGER NOT NULL,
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
            expires_at INTEGER NOT NULL
        );
        """,
    ];

    private readonly string connectionString;

    public SqliteStore(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        FilePath = Path.Combine(dataDir, FILE_NAME);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    public string FilePath { get; }

    protected override IReadOnlyList<string> Migrations => MIGRATIONS;

    public override async Task MigrateAsync(CancellationToken cancellationToken = default)
    {
        // The journal mode is kept in the file, so setting it once is enough for every later connection.
        await using (var connection = await OpenAsync(cancellationToken))
        {
            await ExecuteAsync(connection, null, "PRAGMA journal_mode = WAL", cancellationToken);
        }

        await base.MigrateAsync(cancellationToken);
    }

    protected override async ValueTask<DbConnection> OpenAsync(CancellationToken cancellationToken)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(cancellationToken);
        return connection;
    }

    // IMMEDIATE takes the write lock at once, so a second server waits instead of reading the same old version.
    protected override Task<DbTransaction> BeginMigrationAsync(DbConnection connection, CancellationToken cancellationToken)
        => Task.FromResult<DbTransaction>(((SqliteConnection)connection).BeginTransaction(deferred: false));

    public override ValueTask DisposeAsync()
    {
        // Pooled connections keep the file open; let it go so the folder can be moved or removed.
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
        return ValueTask.CompletedTask;
    }
}
