using System.Data.Common;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Tovalen.Server.Storage;

/// <summary>
/// The SQLite file's one writer: changes wait in a queue, and each round takes all that wait and commits them in
/// one transaction, so a burst of saves costs one sync of the log instead of one each (group commit). A change is
/// answered only once its transaction is durable. Each statement is prepared once on the writer's connection.
/// When a round fails, its changes are tried again one by one, so one bad change cannot fail the others.
/// </summary>
internal sealed class SqliteWriter : IAsyncDisposable
{
    /// <summary>Changes in one transaction at most; the queue itself may hold more.</summary>
    public const int MAX_ROUND = 512;

    /// <summary>Changes waiting at most; a writer past this waits for room, which holds a flood back.</summary>
    public const int MAX_QUEUED = 8192;

    private readonly Func<SqliteConnection> open;
    private readonly Channel<Change> queue = Channel.CreateBounded<Change>(new BoundedChannelOptions(MAX_QUEUED)
    {
        SingleReader = true,
        FullMode = BoundedChannelFullMode.Wait,
    });

    private readonly Dictionary<string, SqliteCommand> prepared = new(StringComparer.Ordinal);
    private readonly Task loop;
    private SqliteConnection? connection;
    private long rounds;

    /// <param name="open">Opens a new connection to the file, with the writer's settings applied.</param>
    public SqliteWriter(Func<SqliteConnection> open)
    {
        this.open = open;
        loop = Task.Run(RunAsync);
    }

    /// <summary>Transactions committed so far (each holding one or more changes).</summary>
    public long Rounds => Interlocked.Read(ref rounds);

    /// <summary>Queues the change; <paramref name="run"/> executes it on the writer's connection inside its round and reads what it gives back.</summary>
    public async Task<T> WriteAsync<T>(string sql, Action<DbCommand> bind, Func<DbCommand, CancellationToken, Task<T>> run, CancellationToken cancellationToken)
    {
        var change = new Change(sql, bind, async command => await run(command, CancellationToken.None));
        await queue.Writer.WriteAsync(change, cancellationToken);

        // Once queued the change is made whatever the caller does; only the wait for it can end early.
        return (T)(await change.Done.Task.WaitAsync(cancellationToken))!;
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await loop;
        foreach (var command in prepared.Values)
        {
            command.Dispose();
        }

        prepared.Clear();
        if (connection != null)
        {
            await connection.DisposeAsync();
        }
    }

    private async Task RunAsync()
    {
        var round = new List<Change>(MAX_ROUND);
        while (await queue.Reader.WaitToReadAsync())
        {
            round.Clear();
            while (round.Count < MAX_ROUND && queue.Reader.TryRead(out var change))
            {
                round.Add(change);
            }

            if (await TryCommitAsync(round) is { } failure)
            {
                if (round.Count == 1)
                {
                    round[0].Done.TrySetException(failure);
                    continue;
                }

                foreach (var change in round)
                {
                    if (await TryCommitAsync([change]) is { } own)
                    {
                        change.Done.TrySetException(own);
                    }
                }
            }
        }
    }

    // Null when the round is committed and every change answered; else what failed it, with nothing answered.
    private async Task<Exception?> TryCommitAsync(List<Change> round)
    {
        var results = new object?[round.Count];
        try
        {
            var writer = Connection();
            using (var transaction = writer.BeginTransaction(deferred: false))
            {
                for (var i = 0; i < round.Count; i++)
                {
                    var command = Prepared(writer, round[i].Sql);
                    command.Transaction = transaction;
                    command.Parameters.Clear();
                    round[i].Bind(command);
                    results[i] = await round[i].Run(command);
                }

                transaction.Commit();
            }

            Interlocked.Increment(ref rounds);
            for (var i = 0; i < round.Count; i++)
            {
                round[i].Done.TrySetResult(results[i]);
            }

            return null;
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException or IOException)
        {
            // After a failed round the connection may be in any state; the next round starts on a new one.
            Reset();
            return e;
        }
    }

    private SqliteConnection Connection() => connection ??= open();

    private SqliteCommand Prepared(SqliteConnection writer, string sql)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = writer.CreateCommand();
            command.CommandText = sql;
            prepared[sql] = command;
        }

        return command;
    }

    private void Reset()
    {
        foreach (var command in prepared.Values)
        {
            command.Dispose();
        }

        prepared.Clear();
        connection?.Dispose();
        connection = null;
    }

    private sealed class Change(string sql, Action<DbCommand> bind, Func<DbCommand, Task<object?>> run)
    {
        public string Sql { get; } = sql;

        public Action<DbCommand> Bind { get; } = bind;

        public Func<DbCommand, Task<object?>> Run { get; } = run;

        public TaskCompletionSource<object?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
