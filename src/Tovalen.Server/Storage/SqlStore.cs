using System.Data;
using System.Data.Common;

namespace Tovalen.Server.Storage;

/// <summary>
/// The store's SQL, written once for both databases: what differs (opening a connection, locking the
/// schema while it migrates, the schema's column types) is left to the two subclasses. Every value
/// travels as a parameter.
/// </summary>
public abstract partial class SqlStore : ITovalenStore
{
    private const string SAVE_COPY = """
        INSERT INTO cloud_copies (usr_id, auth_p, app_id, idx, hints, last_updated_time, updated_at)
        VALUES (@usr_id, @auth_p, @app_id, @idx, @hints, @last_updated_time, @updated_at)
        ON CONFLICT (usr_id, auth_p, app_id) DO UPDATE SET
            idx = COALESCE(excluded.idx, cloud_copies.idx),
            hints = COALESCE(excluded.hints, cloud_copies.hints),
            last_updated_time = COALESCE(excluded.last_updated_time, cloud_copies.last_updated_time),
            updated_at = excluded.updated_at
        """;

    private const string SAVE_LINK = """
        INSERT INTO identity_links (hashed_email, app_name, os, device_id, first_seen, last_seen)
        VALUES (@hashed_email, @app_name, @os, @device_id, @seen, @seen)
        ON CONFLICT (hashed_email, app_name, os, device_id) DO UPDATE SET last_seen = excluded.last_seen
        """;

    /// <summary>The schema's steps, oldest first; a step once shipped is never changed, only followed.</summary>
    protected abstract IReadOnlyList<string> Migrations { get; }

    protected abstract ValueTask<DbConnection> OpenAsync(CancellationToken cancellationToken);

    /// <summary>A transaction that keeps other servers from migrating until it ends.</summary>
    protected abstract Task<DbTransaction> BeginMigrationAsync(DbConnection connection, CancellationToken cancellationToken);

    public virtual async Task MigrateAsync(CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        await using var transaction = await BeginMigrationAsync(connection, cancellationToken);
        // Inside the lock: two servers creating the table at once collide even with IF NOT EXISTS.
        await ExecuteAsync(connection, transaction, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", cancellationToken);
        await using (var read = Command(connection, transaction, "SELECT COALESCE(MAX(version), 0) FROM schema_version"))
        {
            var current = Convert.ToInt32(await read.ExecuteScalarAsync(cancellationToken), System.Globalization.CultureInfo.InvariantCulture);
            if (current > Migrations.Count)
            {
                throw new InvalidOperationException($"The database's schema (version {current}) is newer than this server knows ({Migrations.Count}).");
            }

            for (var version = current + 1; version <= Migrations.Count; version++)
            {
                await ExecuteAsync(connection, transaction, Migrations[version - 1], cancellationToken);
                await using var mark = Command(connection, transaction, "INSERT INTO schema_version (version) VALUES (@version)");
                Add(mark, "@version", version, DbType.Int32);
                await mark.ExecuteNonQueryAsync(cancellationToken);
            }
        }

        await transaction.CommitAsync(cancellationToken);
    }

    public async Task<bool> IsReachableAsync(CancellationToken cancellationToken = default)
    {
        try
        {
            await using var connection = await OpenAsync(cancellationToken);
            await using var command = Command(connection, null, "SELECT COUNT(*) FROM schema_version");
            await command.ExecuteScalarAsync(cancellationToken);
            return true;
        }
        catch (DbException)
        {
            return false;
        }
    }

    public async Task<CloudCopy?> GetCloudCopyAsync(AccountKey account, CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        await using var command = Command(connection, null, """
            SELECT idx, hints, last_updated_time FROM cloud_copies
            WHERE usr_id = @usr_id AND auth_p = @auth_p AND app_id = @app_id
            """);
        AddAccount(command, account);
        await using var reader = await command.ExecuteReaderAsync(cancellationToken);
        if (!await reader.ReadAsync(cancellationToken))
        {
            return null;
        }

        return new CloudCopy(NullableInt64(reader, 0), NullableInt64(reader, 1), NullableInt64(reader, 2));
    }

    public async Task SaveCloudCopyAsync(AccountKey account, CloudCopy changes, DateTimeOffset at, CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        await using var command = Command(connection, null, SAVE_COPY);
        AddAccount(command, account);
        Add(command, "@idx", changes.LevelNum, DbType.Int64);
        Add(command, "@hints", changes.Hints, DbType.Int64);
        Add(command, "@last_updated_time", changes.LastUpdatedTime, DbType.Int64);
        Add(command, "@updated_at", at.ToUnixTimeSeconds(), DbType.Int64);
        await command.ExecuteNonQueryAsync(cancellationToken);
    }

    public async Task SaveIdentityLinkAsync(IdentityLinkEntry link, CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        await using var command = Command(connection, null, SAVE_LINK);
        Add(command, "@hashed_email", link.HashedEmail, DbType.String);
        Add(command, "@app_name", link.AppName, DbType.String);
        Add(command, "@os", link.Os, DbType.String);
        Add(command, "@device_id", link.DeviceId, DbType.String);
        Add(command, "@seen", link.SeenAt.ToUnixTimeSeconds(), DbType.Int64);
        await command.ExecuteNonQueryAsync(cancellationToken);
    }

    public async Task<IReadOnlyList<IdentityLinkEntry>> GetIdentityLinksAsync(string hashedEmail, CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        await using var command = Command(connection, null, """
            SELECT hashed_email, app_name, os, device_id, last_seen FROM identity_links
            WHERE hashed_email = @hashed_email ORDER BY first_seen, app_name, os, device_id
            """);
        Add(command, "@hashed_email", hashedEmail, DbType.String);
        await using var reader = await command.ExecuteReaderAsync(cancellationToken);
        var links = new List<IdentityLinkEntry>();
        while (await reader.ReadAsync(cancellationToken))
        {
            links.Add(new IdentityLinkEntry(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3),
                DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(4))));
        }

        return links;
    }

    public async Task SaveDataRequestAsync(DataRequest request, CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        await using var command = Command(connection, null, """
            INSERT INTO data_requests (id, received_at, kind, contact_email, user_id, auth_p, ad_id, advertising_id, message)
            VALUES (@id, @received_at, @kind, @contact_email, @user_id, @auth_p, @ad_id, @advertising_id, @message)
            """);
        Add(command, "@id", request.Id.ToString("D"), DbType.String);
        Add(command, "@received_at", request.ReceivedAt.ToUnixTimeSeconds(), DbType.Int64);
        Add(command, "@kind", request.Kind, DbType.String);
        Add(command, "@contact_email", request.ContactEmail, DbType.String);
        Add(command, "@user_id", request.UserId, DbType.String);
        Add(command, "@auth_p", request.AuthP, DbType.String);
        Add(command, "@ad_id", request.AdId, DbType.String);
        Add(command, "@advertising_id", request.AdvertisingId, DbType.String);
        Add(command, "@message", request.Message, DbType.String);
        await command.ExecuteNonQueryAsync(cancellationToken);
    }

    public async Task<IReadOnlyList<DataRequest>> GetDataRequestsAsync(CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        await using var command = Command(connection, null, """
            SELECT id, received_at, kind, contact_email, user_id, auth_p, ad_id, advertising_id, message
            FROM data_requests ORDER BY received_at, id
            """);
        await using var reader = await command.ExecuteReaderAsync(cancellationToken);
        var requests = new List<DataRequest>();
        while (await reader.ReadAsync(cancellationToken))
        {
            requests.Add(new DataRequest(Guid.Parse(reader.GetString(0)), DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(1)),
                reader.GetString(2), reader.GetString(3), reader.GetString(4), reader.GetString(5), reader.GetString(6),
                reader.GetString(7), reader.GetString(8)));
        }

        return requests;
    }

    public abstract ValueTask DisposeAsync();

    protected static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command;
    }

    protected static async Task ExecuteAsync(DbConnection connection, DbTransaction? transaction, string sql, CancellationToken cancellationToken)
    {
        await using var command = Command(connection, transaction, sql);
        await command.ExecuteNonQueryAsync(cancellationToken);
    }

    protected static void Add(DbCommand command, string name, object? value, DbType type)
    {
        var parameter = command.CreateParameter();
        parameter.ParameterName = name;
        parameter.DbType = type;
        parameter.Value = value ?? DBNull.Value;
        command.Parameters.Add(parameter);
    }

    private static void AddAccount(DbCommand command, AccountKey account)
    {
        Add(command, "@usr_id", account.UserId, DbType.String);
        Add(command, "@auth_p", account.AuthP, DbType.String);
        Add(command, "@app_id", account.AppId, DbType.String);
    }

    private static long? NullableInt64(DbDataReader reader, int ordinal)
        => reader.IsDBNull(ordinal) ? null : reader.GetInt64(ordinal);
}
