/*
 * Keeps cloud copies, identity links, data requests, sign-in codes and signing keys in a SQL
 * database through ADO.NET. A typical method hands its SQL, a delegate that binds the parameters
 * and one that reads the answer to ReadAsync or WriteAsync; these open a connection through the
 * subclass, run the one statement and close it again. MigrateAsync has to run first, because its
 * steps bring the schema to the version these statements are written for. Between calls the class
 * itself holds only the cached migration scripts, so what requests share lies in the database, and
 * rules that must hold between them are put into single statements.
 */
using System.Data;
using System.Data.Common;

namespace Tovalen.Server.Storage;

/// <summary>
/// The store's SQL, written once for both databases: what differs (opening a connection, locking the
/// schema while it migrates, the names of the column types) is left to the two subclasses. Every value
/// travels as a parameter.
/// </summary>
public abstract partial class SqlStore : ITovalenStore
{
    /// <summary>
    /// Filled by Migrations on first use, because the scripts depend on the Dialect that the
    /// subclass supplies.
    /// </summary>
    private IReadOnlyList<string>? migrations;

    /// <summary>
    /// A save's upsert. Each of "idx", "hints" and "calm" is taken only from a save stamped no earlier than the one that
    /// set it last, so saves that arrive out of order, or from a device whose clock is behind, never take a copy
    /// back in time; at the same stamp the higher level stands. The copy's stamp is the latest one seen. The
    /// copy as it stands afterwards comes back.
    /// </summary>
    protected const string SAVE_COPY = """
        INSERT INTO cloud_copies (usr_id, auth_p, app_id, idx, hints, last_updated_time, idx_time, hints_time, calm, calm_time, updated_at)
        VALUES (@usr_id, @auth_p, @app_id, @idx, @hints, @stamp, @idx_time, @hints_time, @calm, @calm_time, @updated_at)
        ON CONFLICT (usr_id, auth_p, app_id) DO UPDATE SET
            idx = CASE
                WHEN excluded.idx IS NULL THEN cloud_copies.idx
                WHEN cloud_copies.idx_time IS NULL OR excluded.last_updated_time > cloud_copies.idx_time THEN excluded.idx
                WHEN excluded.last_updated_time = cloud_copies.idx_time AND (cloud_copies.idx IS NULL OR excluded.idx >= cloud_copies.idx) THEN excluded.idx
                ELSE cloud_copies.idx END,
            idx_time = CASE
                WHEN excluded.idx IS NOT NULL AND (cloud_copies.idx_time IS NULL OR excluded.last_updated_time >= cloud_copies.idx_time) THEN excluded.last_updated_time
                ELSE cloud_copies.idx_time END,
            hints = CASE
                WHEN excluded.hints IS NOT NULL AND (cloud_copies.hints_time IS NULL OR excluded.last_updated_time >= cloud_copies.hints_time) THEN excluded.hints
                ELSE cloud_copies.hints END,
            hints_time = CASE
                WHEN excluded.hints IS NOT NULL AND (cloud_copies.hints_time IS NULL OR excluded.last_updated_time >= cloud_copies.hints_time) THEN excluded.last_updated_time
                ELSE cloud_copies.hints_time END,
            calm = CASE
                WHEN excluded.calm IS NOT NULL AND (cloud_copies.calm_time IS NULL OR excluded.last_updated_time >= cloud_copies.calm_time) THEN excluded.calm
                ELSE cloud_copies.calm END,
            calm_time = CASE
                WHEN excluded.calm IS NOT NULL AND (cloud_copies.calm_time IS NULL OR excluded.last_updated_time >= cloud_copies.calm_time) THEN excluded.last_updated_time
                ELSE cloud_copies.calm_time END,
            last_updated_time = CASE
                WHEN cloud_copies.last_updated_time IS NULL OR excluded.last_updated_time > cloud_copies.last_updated_time THEN COALESCE(excluded.last_updated_time, cloud_copies.last_updated_time)
                ELSE cloud_copies.last_updated_time END,
            updated_at = excluded.updated_at
        RETURNING idx, hints, last_updated_time, calm
        """;

    /// <summary>
    /// The run delegate for writes that return no rows. It answers with the number of rows changed,
    /// which AddAuthorizationCodeAsync and AddSigningKeyAsync compare with 1 to learn whether their
    /// conditional insert took place.
    /// </summary>
    private static readonly Func<DbCommand, CancellationToken, Task<int>> EXECUTE = (command, token) => command.ExecuteNonQueryAsync(token);

    /// <summary>
    /// ReadCopy reads these columns by position, so their order must stay the same as in the
    /// RETURNING list of SAVE_COPY.
    /// </summary>
    private const string GET_COPY = """
        SELECT idx, hints, last_updated_time, calm FROM cloud_copies
        WHERE usr_id = @usr_id AND auth_p = @auth_p AND app_id = @app_id
        """;

    /// <summary>
    /// Sorted by first_seen, so renewing a link does not move it. The other columns settle ties:
    /// with the hash fixed, they complete the key that SAVE_LINK conflicts on, which makes the
    /// order the same on each read.
    /// </summary>
    private const string GET_LINKS = """
        SELECT hashed_email, app_name, os, device_id, last_seen FROM identity_links
        WHERE hashed_email = @hashed_email ORDER BY first_seen, app_name, os, device_id
        """;

    /// <summary>
    /// A plain insert with no conflict clause, so a request already held is never overwritten.
    /// </summary>
    private const string SAVE_DATA_REQUEST = """
        INSERT INTO data_requests (id, received_at, kind, contact_email, user_id, auth_p, ad_id, advertising_id, message)
        VALUES (@id, @received_at, @kind, @contact_email, @user_id, @auth_p, @ad_id, @advertising_id, @message)
        """;

    /// <summary>
    /// received_at has whole seconds only, so requests of the same second come in the order of
    /// their id and not of their arrival. GetDataRequestsAsync reads the columns by position.
    /// </summary>
    private const string GET_DATA_REQUESTS = """
        SELECT id, received_at, kind, contact_email, user_id, auth_p, ad_id, advertising_id, message
        FROM data_requests ORDER BY received_at, id
        """;

    private const string SAVE_LINK = """
        INSERT INTO identity_links (hashed_email, app_name, os, device_id, first_seen, last_seen)
        VALUES (@hashed_email, @app_name, @os, @device_id, @seen, @seen)
        ON CONFLICT (hashed_email, app_name, os, device_id) DO UPDATE SET last_seen = excluded.last_seen
        """;

    /// <summary>How this database names the schema's column types.</summary>
    protected abstract SqlDialect Dialect { get; }

    /// <summary>The schema's steps for this database, oldest first (<see cref="StoreSchema"/>).</summary>
    private IReadOnlyList<string> Migrations => migrations ??= StoreSchema.Scripts(Dialect);

    /// <summary>
    /// Gives a connection that is ready for commands. The caller owns it and disposes it after its
    /// work.
    /// </summary>
    protected abstract ValueTask<DbConnection> OpenAsync(CancellationToken cancellationToken);

    /// <summary>A transaction that keeps other servers from migrating until it ends.</summary>
    protected abstract Task<DbTransaction> BeginMigrationAsync(DbConnection connection, CancellationToken cancellationToken);

    /// <summary>
    /// Brings the schema up step by step in one transaction. If a step throws, the commit is never
    /// reached, and disposing the transaction undoes the steps together with their version marks,
    /// so the next start begins from the same version again.
    /// </summary>
    public virtual async Task MigrateAsync(CancellationToken cancellationToken = default)
    {
        await using var connection = await OpenAsync(cancellationToken);
        // The lock comes before the version is read. Otherwise two servers could read the same
        // version and both run the same steps.
        await using var transaction = await BeginMigrationAsync(connection, cancellationToken);
        // Inside the lock: two servers creating the table at once collide even with IF NOT EXISTS.
        await ExecuteAsync(connection, transaction, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", cancellationToken);
        // Each step that has run leaves a row with its number, so the highest is the current
        // version. A new table has no rows, and COALESCE turns that into 0.
        await using (var read = Command(connection, transaction, "SELECT COALESCE(MAX(version), 0) FROM schema_version"))
        {
            // Convert accepts the scalar whether the database's driver hands it over as a 32-bit
            // or a 64-bit number.
            var current = Convert.ToInt32(await read.ExecuteScalarAsync(cancellationToken), System.Globalization.CultureInfo.InvariantCulture);
            // Refuses to work on tables that a newer server has changed. An equal version passes,
            // and the loop below then does nothing.
            if (current > Migrations.Count)
            {
                throw new InvalidOperationException($"The database's schema (version {current}) is newer than this server knows ({Migrations.Count}).");
            }

            // Version n is the script at index n - 1. A database at version 3 with 5 scripts known
            // runs indexes 3 and 4 and records 4 and 5. New steps may therefore only be added at
            // the end: one put in the middle would shift the numbers, and databases already past
            // that point would skip it.
            for (var version = current + 1; version <= Migrations.Count; version++)
            {
                await ExecuteAsync(connection, transaction, Migrations[version - 1], cancellationToken);
                // The mark belongs to the same transaction as its step, so neither can be kept
                // without the other.
                await using var mark = Command(connection, transaction, "INSERT INTO schema_version (version) VALUES (@version)");
                Add(mark, "@version", version, DbType.Int32);
                await mark.ExecuteNonQueryAsync(cancellationToken);
            }
        }

        // Makes the steps durable and ends the transaction that holds other servers back. A server
        // waiting to migrate then reads the new version and finds these steps done.
        await transaction.CommitAsync(cancellationToken);
    }

    /// <summary>
    /// Answers false when connecting or querying raises a DbException. Cancellation and exceptions
    /// of other kinds still reach the caller.
    /// </summary>
    public async Task<bool> IsReachableAsync(CancellationToken cancellationToken = default)
    {
        try
        {
            await using var connection = await OpenAsync(cancellationToken);
            // Asks for a table that MigrateAsync creates, so a database that answers but was never
            // migrated counts as unreachable too. The count itself is not used.
            await using var command = Command(connection, null, "SELECT COUNT(*) FROM schema_version");
            await command.ExecuteScalarAsync(cancellationToken);
            return true;
        }
        catch (DbException)
        {
            return false;
        }
    }

    public Task<CloudCopy?> GetCloudCopyAsync(AccountKey account, CancellationToken cancellationToken = default)
        => ReadAsync(GET_COPY, command => AddAccount(command, account), async (command, token) =>
        {
            await using var reader = await command.ExecuteReaderAsync(token);
            // No row gives null. A row whose members are all NULL gives a CloudCopy with IsEmpty
            // true, so callers can tell the two apart.
            return await reader.ReadAsync(token)
                ? ReadCopy(reader)
                : null;
        }, cancellationToken);

    /// <summary>
    /// The merge happens inside SAVE_COPY. If the copy holds level 40 stamped 1000, a save of level
    /// 35 stamped 1000 leaves 40, while one stamped 1001 sets 35. A save without a stamp fills only
    /// members that have no time yet, because comparing with NULL is never true. The time in at
    /// goes to updated_at alone and has no say in which save wins.
    /// </summary>
    public Task<CloudCopy> SaveCloudCopyAsync(AccountKey account, CloudCopy changes, DateTimeOffset at, CancellationToken cancellationToken = default)
        => WriteAsync(SAVE_COPY, command => AddSave(command, account, changes, at), async (command, token) =>
        {
            await using var reader = await command.ExecuteReaderAsync(token);
            // The upsert either inserts or updates, and both give the row back, so a missing row
            // means the save cannot be vouched for and is reported as an error. The returned copy
            // is the merged one and may differ from changes.
            return await reader.ReadAsync(token)
                ? ReadCopy(reader)
                : throw new InvalidOperationException("The save's upsert gave no row back.");
        }, cancellationToken);

    /// <summary>
    /// MAX over no rows, or over NULL levels only, still gives one row holding NULL. It arrives as
    /// DBNull and not as null, so both are tested before converting.
    /// </summary>
    public Task<long?> GetHighestLevelAsync(CancellationToken cancellationToken = default)
        => ReadAsync("SELECT MAX(idx) FROM cloud_copies", _ => { }, async (command, token) =>
            await command.ExecuteScalarAsync(token) is { } value and not DBNull ? Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) : (long?)null,
            cancellationToken);

    public Task SaveIdentityLinkAsync(IdentityLinkEntry link, CancellationToken cancellationToken = default)
        => WriteAsync(SAVE_LINK, command =>
        {
            Add(command, "@hashed_email", link.HashedEmail, DbType.String);
            Add(command, "@app_name", link.AppName, DbType.String);
            Add(command, "@os", link.Os, DbType.String);
            Add(command, "@device_id", link.DeviceId, DbType.String);
            Add(command, "@seen", link.SeenAt.ToUnixTimeSeconds(), DbType.Int64);
        }, EXECUTE, cancellationToken);

    /// <summary>
    /// A hash with no links gives an empty list, never null. SeenAt is filled from last_seen, to
    /// the whole second.
    /// </summary>
    public Task<IReadOnlyList<IdentityLinkEntry>> GetIdentityLinksAsync(string hashedEmail, CancellationToken cancellationToken = default)
        => ReadAsync(GET_LINKS, command => Add(command, "@hashed_email", hashedEmail, DbType.String), async (command, token) =>
        {
            await using var reader = await command.ExecuteReaderAsync(token);
            var links = new List<IdentityLinkEntry>();
            while (await reader.ReadAsync(token))
            {
                links.Add(new IdentityLinkEntry(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3),
                    DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(4))));
            }

            return (IReadOnlyList<IdentityLinkEntry>)links;
        }, cancellationToken);

    public Task SaveDataRequestAsync(DataRequest request, CancellationToken cancellationToken = default)
        => WriteAsync(SAVE_DATA_REQUEST, command =>
        {
            // The id is stored as text in the hyphenated "D" form, and GetDataRequestsAsync parses
            // it back into a Guid.
            Add(command, "@id", request.Id.ToString("D"), DbType.String);
            Add(command, "@received_at", request.ReceivedAt.ToUnixTimeSeconds(), DbType.Int64);
            Add(command, "@kind", request.Kind, DbType.String);
            Add(command, "@contact_email", request.ContactEmail, DbType.String);
            Add(command, "@user_id", request.UserId, DbType.String);
            Add(command, "@auth_p", request.AuthP, DbType.String);
            Add(command, "@ad_id", request.AdId, DbType.String);
            Add(command, "@advertising_id", request.AdvertisingId, DbType.String);
            Add(command, "@message", request.Message, DbType.String);
        }, EXECUTE, cancellationToken);

    public Task<IReadOnlyList<DataRequest>> GetDataRequestsAsync(CancellationToken cancellationToken = default)
        => ReadAsync(GET_DATA_REQUESTS, _ => { }, async (command, token) =>
        {
            await using var reader = await command.ExecuteReaderAsync(token);
            var requests = new List<DataRequest>();
            while (await reader.ReadAsync(token))
            {
                requests.Add(new DataRequest(Guid.Parse(reader.GetString(0)), DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(1)),
                    reader.GetString(2), reader.GetString(3), reader.GetString(4), reader.GetString(5), reader.GetString(6),
                    reader.GetString(7), reader.GetString(8)));
            }

            return (IReadOnlyList<DataRequest>)requests;
        }, cancellationToken);

    /// <summary>Runs one query: <paramref name="bind"/> sets its parameters, <paramref name="read"/> reads its answer.</summary>
    protected virtual async Task<T> ReadAsync<T>(string sql, Action<DbCommand> bind, Func<DbCommand, CancellationToken, Task<T>> read, CancellationToken cancellationToken)
    {
        // The connection lives only as long as this call, so the read delegate must take all it
        // needs before it returns. That is why the list methods fill a list instead of handing out
        // the reader.
        await using var connection = await OpenAsync(cancellationToken);
        // Without an explicit transaction the statement commits on its own.
        await using var command = Command(connection, null, sql);
        bind(command);
        return await read(command, cancellationToken);
    }

    /// <summary>
    /// Two statements: the first clears expired sign-ins, the second adds this one if there is
    /// room. With maxPending 3 and three sign-ins still waiting, the condition 3 &lt; 3 fails, no
    /// row is inserted and the answer is false.
    /// </summary>
    public async Task<bool> AddAuthorizationCodeAsync(string codeHash, PendingSignIn signIn, DateTimeOffset now, int maxPending, CancellationToken cancellationToken = default)
    {
        // Runs before the insert, so that expired sign-ins do not use up places under the cap. A
        // sign-in that expires exactly now is dropped as well.
        await WriteAsync("DELETE FROM authorization_codes WHERE expires_at_ms <= @now",
            command => Add(command, "@now", now.ToUnixTimeMilliseconds(), DbType.Int64), EXECUTE, cancellationToken);

        // The count and the insert in one statement: many nodes adding at once cannot pass the cap by much.
        return await WriteAsync("""
            INSERT INTO authorization_codes (code_hash, client_id, redirect_uri, code_challenge, provider, user_id, email, expires_at_ms, nonce)
            SELECT @code_hash, @client_id, @redirect_uri, @code_challenge, @provider, @user_id, @email, @expires_at_ms, @nonce
            WHERE (SELECT COUNT(*) FROM authorization_codes) < @max
            """, command =>
        {
            Add(command, "@code_hash", codeHash, DbType.String);
            Add(command, "@client_id", signIn.ClientId, DbType.String);
            Add(command, "@redirect_uri", signIn.RedirectUri, DbType.String);
            Add(command, "@code_challenge", signIn.CodeChallenge, DbType.String);
            Add(command, "@provider", signIn.Provider, DbType.String);
            Add(command, "@user_id", signIn.UserId, DbType.String);
            Add(command, "@email", signIn.Email, DbType.String);
            // In milliseconds, the same unit the purge above compares and
            // TakeAuthorizationCodeAsync reads back; seconds here would make each code look long
            // expired.
            Add(command, "@expires_at_ms", signIn.ExpiresAt.ToUnixTimeMilliseconds(), DbType.Int64);
            Add(command, "@nonce", signIn.Nonce, DbType.String);
            Add(command, "@max", (long)maxPending, DbType.Int64);
        }, EXECUTE, cancellationToken) == 1;
    }

    /// <summary>
    /// Deleting and reading in one statement is what makes a code good for one use: a second call
    /// with the same hash finds no row and gets null. The row comes back whatever its expiry, with
    /// ExpiresAt for the caller to compare.
    /// </summary>
    public Task<PendingSignIn?> TakeAuthorizationCodeAsync(string codeHash, CancellationToken cancellationToken = default)
        => WriteAsync("""
            DELETE FROM authorization_codes WHERE code_hash = @code_hash
            RETURNING client_id, redirect_uri, code_challenge, provider, user_id, email, expires_at_ms, nonce
            """, command => Add(command, "@code_hash", codeHash, DbType.String), async (command, token) =>
        {
            await using var reader = await command.ExecuteReaderAsync(token);
            return await reader.ReadAsync(token)
                ? new PendingSignIn(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetString(4),
                    reader.GetString(5), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(6))) { Nonce = reader.IsDBNull(7) ? "" : reader.GetString(7) }
                : null;
        }, cancellationToken);

    /// <summary>
    /// The newest key comes last; key_id settles the order of keys made in the same millisecond.
    /// The key bytes are handed on still sealed, as they were stored.
    /// </summary>
    public Task<IReadOnlyList<StoredSigningKey>> GetSigningKeysAsync(CancellationToken cancellationToken = default)
        => ReadAsync("SELECT key_id, sealed_key, created_at_ms FROM signing_keys ORDER BY created_at_ms, key_id", _ => { }, async (command, token) =>
        {
            var keys = new List<StoredSigningKey>();
            await using var reader = await command.ExecuteReaderAsync(token);
            while (await reader.ReadAsync(token))
            {
                keys.Add(new StoredSigningKey(reader.GetString(0), await reader.GetFieldValueAsync<byte[]>(1, token),
                    DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(2))));
            }

            return (IReadOnlyList<StoredSigningKey>)keys;
        }, cancellationToken);

    /// <summary>
    /// The condition and the insert are one statement. With a key made at 900 in the table,
    /// freshAfter 800 inserts nothing and gives false, while freshAfter 900 inserts and gives true,
    /// since only a strictly later key stands in the way.
    /// </summary>
    public async Task<bool> AddSigningKeyAsync(StoredSigningKey key, DateTimeOffset freshAfter, CancellationToken cancellationToken = default)
        => await WriteAsync("""
            INSERT INTO signing_keys (key_id, sealed_key, created_at_ms)
            SELECT @key_id, @sealed_key, @created_at_ms
            WHERE NOT EXISTS (SELECT 1 FROM signing_keys WHERE created_at_ms > @fresh_after)
            """, command =>
        {
            Add(command, "@key_id", key.KeyId, DbType.String);
            Add(command, "@sealed_key", key.SealedKey, DbType.Binary);
            Add(command, "@created_at_ms", key.CreatedAt.ToUnixTimeMilliseconds(), DbType.Int64);
            Add(command, "@fresh_after", freshAfter.ToUnixTimeMilliseconds(), DbType.Int64);
        }, EXECUTE, cancellationToken) == 1;

    /// <summary>
    /// A key made exactly at madeBefore stays.
    /// </summary>
    public Task RemoveSigningKeysAsync(DateTimeOffset madeBefore, CancellationToken cancellationToken = default)
        => WriteAsync("DELETE FROM signing_keys WHERE created_at_ms < @before",
            command => Add(command, "@before", madeBefore.ToUnixTimeMilliseconds(), DbType.Int64), EXECUTE, cancellationToken);

    /// <summary>Runs one change, <paramref name="run"/> reading what it gives back; answers once the change is durable.</summary>
    protected virtual Task<T> WriteAsync<T>(string sql, Action<DbCommand> bind, Func<DbCommand, CancellationToken, Task<T>> run, CancellationToken cancellationToken)
        => ReadAsync(sql, bind, run, cancellationToken);

    /// <summary>
    /// Left to the subclass, which owns whatever OpenAsync takes its connections from.
    /// </summary>
    public abstract ValueTask DisposeAsync();

    /// <summary>
    /// The caller disposes the command. Work inside a transaction must pass it here, as
    /// MigrateAsync does for each of its commands; null is for statements that stand alone.
    /// </summary>
    protected static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command;
    }

    /// <summary>
    /// For SQL without parameters whose result does not matter, such as the migration steps.
    /// </summary>
    protected static async Task ExecuteAsync(DbConnection connection, DbTransaction? transaction, string sql, CancellationToken cancellationToken)
    {
        await using var command = Command(connection, transaction, sql);
        await command.ExecuteNonQueryAsync(cancellationToken);
    }

    /// <summary>
    /// The type is given explicitly because a NULL value says nothing about its own type.
    /// </summary>
    protected static void Add(DbCommand command, string name, object? value, DbType type)
    {
        var parameter = command.CreateParameter();
        parameter.ParameterName = name;
        parameter.DbType = type;
        // ADO.NET expects DBNull for an SQL NULL; a plain null would count as a parameter without
        // a value.
        parameter.Value = value ?? DBNull.Value;
        command.Parameters.Add(parameter);
    }

    /// <summary>
    /// These three form the key SAVE_COPY conflicts on and GET_COPY searches by. Binding them in
    /// one place keeps a save and a later read on the same row.
    /// </summary>
    private static void AddAccount(DbCommand command, AccountKey account)
    {
        Add(command, "@usr_id", account.UserId, DbType.String);
        Add(command, "@auth_p", account.AuthP, DbType.String);
        Add(command, "@app_id", account.AppId, DbType.String);
    }

    /// <summary>The parameters of <see cref="SAVE_COPY"/> for one save.</summary>
    protected static void AddSave(DbCommand command, AccountKey account, CloudCopy changes, DateTimeOffset at)
    {
        AddAccount(command, account);
        Add(command, "@idx", changes.LevelNum, DbType.Int64);
        Add(command, "@hints", changes.Hints, DbType.Int64);
        // The client's own number, passed on unchanged and only ever compared with other stamps.
        // On an update SAVE_COPY takes member times from this and not from the three time
        // parameters below, which serve the first insert.
        Add(command, "@stamp", changes.LastUpdatedTime, DbType.Int64);
        // A member the save lacks gets no time. If the first save holds only hints stamped 1000,
        // idx_time stays NULL, so a level stamped 900 that arrives later is still taken.
        Add(command, "@idx_time", changes.LevelNum is null ? null : changes.LastUpdatedTime, DbType.Int64);
        Add(command, "@hints_time", changes.Hints is null ? null : changes.LastUpdatedTime, DbType.Int64);
        // Stored as 1 or 0, with NULL for a save that says nothing about calm mode, so that false
        // and absent stay distinct. ReadCopy turns it back.
        Add(command, "@calm", changes.CalmMode is { } calm ? (calm ? 1L : 0L) : null, DbType.Int64);
        Add(command, "@calm_time", changes.CalmMode is null ? null : changes.LastUpdatedTime, DbType.Int64);
        Add(command, "@updated_at", at.ToUnixTimeSeconds(), DbType.Int64);
    }

    /// <summary>idx, hints, last_updated_time and calm, in that order, from the reader's row.</summary>
    protected static CloudCopy ReadCopy(DbDataReader reader)
        => new(NullableInt64(reader, 0), NullableInt64(reader, 1), NullableInt64(reader, 2), NullableInt64(reader, 3) is { } calm ? calm != 0 : null);

    /// <summary>
    /// GetInt64 throws on NULL, so the column is tested first.
    /// </summary>
    private static long? NullableInt64(DbDataReader reader, int ordinal)
        => reader.IsDBNull(ordinal) ? null : reader.GetInt64(ordinal);
}
