using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tovalen.Server.Hosting;

/// <summary>
/// Kestrel connection middleware that holds the connection limits: a connection past the total or past its
/// address's share is closed as soon as it is accepted, before it costs more than its socket. Refusals are
/// logged once when they begin and then summed up at most once a minute, so a flood cannot flood the log too.
/// </summary>
internal sealed class ConnectionGuard(ConnectionLimits limits, TimeProvider time, ILogger<ConnectionGuard> log)
{
    public static readonly TimeSpan REPORT_INTERVAL = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, int> perAddress = new(StringComparer.Ordinal);
    private int total;
    private long refusedForTotal;
    private long refusedForAddress;
    private DateTimeOffset lastReport = DateTimeOffset.MinValue;

    public ConnectionLimits Limits => limits;

    /// <summary>Connections held now.</summary>
    public int Open
    {
        get
        {
            lock (gate)
            {
                return total;
            }
        }
    }

    public ConnectionDelegate Wrap(ConnectionDelegate next) => async connection =>
    {
        var address = ClientAddress.KeyOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        var refusal = TryEnter(address);
        if (refusal != null)
        {
            Report(refusal.Value);

            // Aborted, not closed in turn: a flood's sockets must go at once.
            connection.Abort(new ConnectionAbortedException("connection limit"));
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(address);
        }
    };

    private enum Refusal
    {
        Total,
        Address,
    }

    private Refusal? TryEnter(string address)
    {
        lock (gate)
        {
            if (total >= limits.Total)
            {
                return Refusal.Total;
            }

            perAddress.TryGetValue(address, out var held);
            if (held >= limits.PerAddress)
            {
                return Refusal.Address;
            }

            perAddress[address] = held + 1;
            total++;
            return null;
        }
    }

    private void Leave(string address)
    {
        lock (gate)
        {
            total--;
            var held = perAddress[address] - 1;
            if (held == 0)
            {
                perAddress.Remove(address);
            }
            else
            {
                perAddress[address] = held;
            }
        }
    }

    private void Report(Refusal refusal)
    {
        Interlocked.Increment(ref refusal == Refusal.Total ? ref refusedForTotal : ref refusedForAddress);
        var now = time.GetUtcNow();
        long forTotal, forAddress;
        lock (gate)
        {
            if (now - lastReport < REPORT_INTERVAL)
            {
                return;
            }

            lastReport = now;
            forTotal = Interlocked.Exchange(ref refusedForTotal, 0);
            forAddress = Interlocked.Exchange(ref refusedForAddress, 0);
        }

        log.LogWarning(
            "Refused {ForTotal} connections at the limit of {Total} in all and {ForAddress} past {PerAddress} from one address (next count in {Minutes} min).",
            forTotal, limits.Total, forAddress, limits.PerAddress, REPORT_INTERVAL.TotalMinutes);
    }
}
