/*
 * Stores whole pack zips in two tables: level_pack_chunks has the bytes in numbered rows,
 * level_packs has one row with size and digest. A maker takes a turn, looks again with
 * TryFetchAsync, and publishes through the turn if the pack is still absent. The chunks, the
 * describing row and the advisory lock belong to one transaction, so a reader finds either no pack
 * or a complete one. Fetching uses its own connection and takes no lock.
 */
using System.Buffers.Binary;
using System.Data;
using System.Security.Cryptography;
using System.Text;
using Npgsql;
using NpgsqlTypes;

namespace Tovalen.Server.Content;

/// <summary>
/// The packs in PostgreSQL, in chunks of a table, for every node to read; each node keeps a checked copy on its
/// own disk to serve from. A transaction-scoped advisory lock per pack makes one node the maker while the others
/// wait, and ends with the pack on the shelf or with the maker gone (a node that dies drops its lock).
/// </summary>
internal sealed class PostgresPackShelf(ServerSettings settings, TimeProvider time, ILogger<PostgresPackShelf> log) : PackShelf, IAsyncDisposable
{
    /// <summary>
    /// Size of each stored row but the last: a zip of 2.5 MiB becomes two rows of 1048576 bytes and
    /// one of 524288. Reading just joins the rows in order, so packs stored with another chunk size
    /// stay readable.
    /// </summary>
    public const int CHUNK_BYTES = 1024 * 1024;

    // Keeps these locks apart from any other advisory lock the database's users take.
    private const long LOCK_SPACE = 0x5061636b73L << 24;

    private readonly NpgsqlDataSource dataSource = NpgsqlDataSource.Create(settings.PostgresConnectionString);

    public override bool IsShared => true;

    public override async Task<bool> TryFetchAsync(string key, string zipPath, CancellationToken cancellationToken)
    {
        await using var connection = await dataSource.OpenConnectionAsync(cancellationToken);
        string sha256;
        long size;
        await using (var find = new NpgsqlCommand("SELECT size, sha256 FROM level_packs WHERE pack_key = @key", connection))
        {
            find.Parameters.AddWithValue("key", key);
            await using var row = await find.ExecuteReaderAsync(cancellationToken);
            if (!await row.ReadAsync(cancellationToken))
            {
                return false;
            }

            (size, sha256) = (row.GetInt64(0), row.GetString(1));
        }

        // The bytes gather under another name, so nothing stands at zipPath until length and
        // digest agree.
        var partPath = zipPath + ".part";
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        await using (var file = new FileStream(partPath, FileMode.Create, FileAccess.Write, FileShare.None, 81920, useAsync: true))
        await using (var read = new NpgsqlCommand("SELECT bytes FROM level_pack_chunks WHERE pack_key = @key ORDER BY seq", connection))
        {
            read.Parameters.AddWithValue("key", key);
            // Sequential access streams the row, so about one chunk is in memory at a time,
            // however large the pack.
            await using var chunks = await read.ExecuteReaderAsync(CommandBehavior.SequentialAccess, cancellationToken);
            while (await chunks.ReadAsync(cancellationToken))
            {
                var bytes = await chunks.GetFieldValueAsync<byte[]>(0, cancellationToken);
                hash.AppendData(bytes);
                await file.WriteAsync(bytes, cancellationToken);
            }
        }

        var actual = Convert.ToHexStringLower(hash.GetHashAndReset());
        // The comparison is case-sensitive, so the stored digest must be lower-case hex. Throwing,
        // where false would mean "not on the shelf", keeps the caller from taking a damaged pack
        // for a missing one and generating it.
        if (actual != sha256 || new FileInfo(partPath).Length != size)
        {
            File.Delete(partPath);
            log.LogError("Pack {Key} on the shared shelf does not give its digest; it is not served.", key);
            throw new InvalidDataException("pack " + key + " on the shared shelf is damaged");
        }

        // The digest file is what the node's own copy is checked against, as for a pack it made itself.
        await File.WriteAllTextAsync(zipPath + ".sha256", sha256 + "  " + key + ".zip\n", cancellationToken);
        // Moved last, so the digest file is already there when the zip appears under its final
        // name.
        File.Move(partPath, zipPath, overwrite: true);
        return true;
    }

    public override async Task<PackTurn> TakeTurnAsync(string key, CancellationToken cancellationToken)
    {
        // Not in a using: on success the returned turn owns the connection, and disposing it here
        // would drop the lock. On failure or cancellation the catch below closes it.
        var connection = await dataSource.OpenConnectionAsync(cancellationToken);
        try
        {
            var transaction = await connection.BeginTransactionAsync(cancellationToken);
            // The lock has no unlock call; PostgreSQL frees it when this transaction commits or
            // rolls back.
            await using (var take = new NpgsqlCommand("SELECT pg_advisory_xact_lock(@lock)", connection, transaction))
            {
                take.Parameters.AddWithValue("lock", LockOf(key));
                // Waiting for another node's generation can take as long as a generation.
                take.CommandTimeout = 0;
                await take.ExecuteNonQueryAsync(cancellationToken);
            }

            return new Turn(connection, transaction, time);
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }

    public ValueTask DisposeAsync() => dataSource.DisposeAsync();

    /// <summary>
    /// Takes the first eight bytes of the key's SHA-256, so every node computes the same number,
    /// which string.GetHashCode would not give across processes. Two keys with equal numbers would
    /// only wait for each other. Nodes running different formulas would no longer exclude one
    /// another.
    /// </summary>
    private static long LockOf(string key)
        => LOCK_SPACE ^ BinaryPrimitives.ReadInt64BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(key)));

    private sealed class Turn(NpgsqlConnection connection, NpgsqlTransaction transaction, TimeProvider time) : PackTurn
    {
        /// <summary>
        /// Needs the finished zip to stay in place until it is read. The digest is stored as given,
        /// not recomputed; a later fetch tests the bytes against it.
        /// </summary>
        public override async Task PublishAsync(string key, string zipPath, string sha256, CancellationToken cancellationToken)
        {
            long size = 0;
            await using (var file = new FileStream(zipPath, FileMode.Open, FileAccess.Read, FileShare.Read, 81920, useAsync: true))
            {
                var buffer = new byte[CHUNK_BYTES];
                for (var seq = 0L; ; seq++)
                {
                    // Fills the buffer unless the file ends, so only the last chunk can be short.
                    // A zip of exactly 2 MiB gives two full chunks, then a read of 0 ends the
                    // loop.
                    var filled = await file.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, cancellationToken);
                    if (filled == 0)
                    {
                        break;
                    }

                    await using var write = new NpgsqlCommand("INSERT INTO level_pack_chunks (pack_key, seq, bytes) VALUES (@key, @seq, @bytes)", connection, transaction);
                    write.Parameters.AddWithValue("key", key);
                    write.Parameters.AddWithValue("seq", seq);
                    // Sends only the filled part of the buffer, which the next round overwrites,
                    // so the insert must be awaited first.
                    write.Parameters.Add(new NpgsqlParameter("bytes", NpgsqlDbType.Bytea) { Value = new ArraySegment<byte>(buffer, 0, filled) });
                    await write.ExecuteNonQueryAsync(cancellationToken);
                    size += filled;
                }
            }

            await using (var done = new NpgsqlCommand("INSERT INTO level_packs (pack_key, size, sha256, made_at) VALUES (@key, @size, @sha256, @made_at)", connection, transaction))
            {
                done.Parameters.AddWithValue("key", key);
                done.Parameters.AddWithValue("size", size);
                done.Parameters.AddWithValue("sha256", sha256);
                done.Parameters.AddWithValue("made_at", time.GetUtcNow().ToUnixTimeSeconds());
                await done.ExecuteNonQueryAsync(cancellationToken);
            }

            // The commit ends the lock: whoever waited finds the pack whole.
            await transaction.CommitAsync(cancellationToken);
        }

        /// <summary>
        /// Without a commit, disposing the transaction rolls back: chunks already inserted vanish
        /// and the next waiting node gets the lock.
        /// </summary>
        public override async ValueTask DisposeAsync()
        {
            await transaction.DisposeAsync();
            await connection.DisposeAsync();
        }
    }
}
