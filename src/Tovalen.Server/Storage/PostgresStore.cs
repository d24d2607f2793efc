using System.Data.Common;
using Npgsql;

namespace Tovalen.Server.Storage;

/// <summary>The store for many players: PostgreSQL, shared by any number of stateless server nodes.</summary>
public sealed class PostgresStore : SqlStore
{
    // Any fixed number will do, as long as every node uses the same one.
    private const long MIGRATION_LOCK = 0x546f76616c656e;

    private readonly NpgsqlDataSource dataSource;

    public PostgresStore(string connectionString)
    {
        dataSource = NpgsqlDataSource.Create(connectionString);
    }

    protected override SqlDialect Dialect => SqlDialect.POSTGRES;

    /// <summary>
    /// Disposing the connection returns it to the data source's pool.
    /// </summary>
    protected override async ValueTask<DbConnection> OpenAsync(CancellationToken cancellationToken)
        => await dataSource.OpenConnectionAsync(cancellationToken);

    /// <summary>
    /// The advisory lock belongs to the transaction, so commit, rollback or a lost connection
    /// releases it. A second node waits here, then reads the version the first one committed.
    /// </summary>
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
