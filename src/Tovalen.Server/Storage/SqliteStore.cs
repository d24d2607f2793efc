using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Tovalen.Server.Storage;

/// <summary>The default store: one SQLite file in write-ahead-log mode, so readers never wait for a writer.</summary>
public sealed class SqliteStore : SqlStore
{
    public const string FILE_NAME = "tovalen.db";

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

    protected override SqlDialect Dialect => SqlDialect.SQLITE;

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
