/*
 * Runs each query on a connection that one caller holds at a time, so its cached command can be
 * rebound without a lock. ReadAsync takes a Reader from the idle bag and returns it only after
 * success; a failed one is closed. The disposed flag covers reads still running when Dispose
 * drains the bag.
 */
using System.Collections.Concurrent;
using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Tovalen.Server.Storage;

/// <summary>
/// Connections for queries, each keeping its statements prepared: a query borrows one (or opens one when all are
/// busy), runs, and gives it back. In write-ahead-log mode they read beside the writer without waiting for it.
/// </summary>
internal sealed class SqliteReaders(Func<SqliteConnection> open) : IDisposable
{
    private readonly ConcurrentBag<Reader> idle = [];
    private int disposed;

    public async Task<T> ReadAsync<T>(string sql, Action<DbCommand> bind, Func<DbCommand, CancellationToken, Task<T>> read, CancellationToken cancellationToken)
    {
        // Three overlapping reads on an empty bag open three connections, and all three stay for
        // later reads.
        var reader = idle.TryTake(out var kept) ? kept : new Reader(open());
        var command = reader.Prepared(sql);
        try
        {
            // The cached command still holds the previous call's parameters, which would clash
            // with the new ones.
            command.Parameters.Clear();
            bind(command);
            var answer = await read(command, cancellationToken);
            Return(reader);
            return answer;
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Volatile.Write(ref disposed, 1);
        while (idle.TryTake(out var reader))
        {
            reader.Dispose();
        }
    }

    private void Return(Reader reader)
    {
        idle.Add(reader);
        // Adding comes before this check, so a reader returned after Dispose has drained the bag
        // is still closed.
        if (Volatile.Read(ref disposed) == 1 && idle.TryTake(out var late))
        {
            late.Dispose();
        }
    }

    private sealed class Reader(SqliteConnection connection) : IDisposable
    {
        /// <summary>
        /// Keyed by exact SQL text and kept until the reader closes, so varying values belong in
        /// parameters.
        /// </summary>
        private readonly Dictionary<string, SqliteCommand> commands = new(StringComparer.Ordinal);

        public SqliteCommand Prepared(string sql)
        {
            if (!commands.TryGetValue(sql, out var command))
            {
                command = connection.CreateCommand();
                command.CommandText = sql;
                commands[sql] = command;
            }

            return command;
        }

        public void Dispose()
        {
            foreach (var command in commands.Values)
            {
                command.Dispose();
            }

            connection.Dispose();
        }
    }
}
