using Tovalen.Server.Storage;

namespace Tovalen.Server.Tests.Support;

/// <summary>A migrated store of either kind on a fresh database, removed afterwards.</summary>
public sealed class TestStore : IAsyncDisposable
{
    private readonly TempFolder? folder;
    private readonly TestSchema? schema;

    private TestStore(StoreKind kind, TempFolder? folder, TestSchema? schema)
    {
        Kind = kind;
        this.folder = folder;
        this.schema = schema;
        Store = Open();
    }

    public StoreKind Kind { get; }

    public ITovalenStore Store { get; private set; }

    /// <summary>Where a second store on the same database would open: the folder or the connection string.</summary>
    public string Location => folder?.Path ?? schema!.ConnectionString;

    public static async Task<TestStore> CreateAsync(StoreKind kind, bool migrate = true)
    {
        var store = kind == StoreKind.Sqlite
            ? new TestStore(kind, new TempFolder(), null)
            : new TestStore(kind, null, await TestPostgres.CreateSchemaAsync());
        if (migrate)
        {
            await store.Store.MigrateAsync();
        }

        return store;
    }

    /// <summary>Another store object on the same database, as a second server would have.</summary>
    public ITovalenStore Open() => Kind == StoreKind.Sqlite ? new SqliteStore(folder!.Path) : new PostgresStore(schema!.ConnectionString);

    /// <summary>Runs SQL on the database directly, as another program would.</summary>
    public async Task ExecuteAsync(string sql)
    {
        await using System.Data.Common.DbConnection connection = Kind == StoreKind.Sqlite
            ? new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder!.Path, SqliteStore.FILE_NAME)}")
            : new Npgsql.NpgsqlConnection(schema!.ConnectionString);
        await connection.OpenAsync();
        await using var command = connection.CreateCommand();
        command.CommandText = sql;
        await command.ExecuteNonQueryAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await Store.DisposeAsync();
        if (schema != null)
        {
            await schema.DisposeAsync();
        }

        folder?.Dispose();
    }
}
