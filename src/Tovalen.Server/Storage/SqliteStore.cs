using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Tovalen.Server.Storage;

/// <summary>
/// The default store: one SQLite file in write-ahead-log mode, so readers never wait for the writer. Every change
/// goes through the one <see cref="SqliteWriter"/>, which commits the changes waiting together; with synchronous
/// FULL each commit syncs the log, so an acknowledged save survives a kill or a power cut, at one sync per round.
/// </summary>
public sealed class SqliteStore : SqlStore
{
    public const string FILE_NAME = "tovalen.db";

    private readonly string connectionString;

    // The writer's and the readers' own connections, outside the pool, since each keeps settings and statements of its own.
    private readonly string dedicatedConnectionString;
    private readonly SqliteWriter writer;
    private readonly SqliteReaders readers;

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
        dedicatedConnectionString = new SqliteConnectionStringBuilder(connectionString) { Pooling = false }.ToString();
        writer = new SqliteWriter(() => OpenWith("PRAGMA synchronous = FULL"));
        readers = new SqliteReaders(() => OpenWith("PRAGMA query_only = ON"));
    }

    /// <summary>Transactions the writer has committed in this process.</summary>
    internal long WriteRounds => writer.Rounds;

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

    protected override Task<T> ReadAsync<T>(string sql, Action<DbCommand> bind, Func<DbCommand, CancellationToken, Task<T>> read, CancellationToken cancellationToken)
        => readers.ReadAsync(sql, bind, read, cancellationToken);

    protected override Task<T> WriteAsync<T>(string sql, Action<DbCommand> bind, Func<DbCommand, CancellationToken, Task<T>> run, CancellationToken cancellationToken)
        => writer.WriteAsync(sql, bind, run, cancellationToken);

    private SqliteConnection OpenWith(string pragma)
    {
        var connection = new SqliteConnection(dedicatedConnectionString);
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = pragma;
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // IMMEDIATE takes the write lock at once, so a second server waits instead of reading the same old version.
    protected override Task<DbTransaction> BeginMigrationAsync(DbConnection connection, CancellationToken cancellationToken)
        => Task.FromResult<DbTransaction>(((SqliteConnection)connection).BeginTransaction(deferred: false));

    public override async ValueTask DisposeAsync()
    {
        await writer.DisposeAsync();
        readers.Dispose();

        // Pooled connections keep the file open; let it go so the folder can be moved or removed.
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
