using System.Net;
using Tovalen.Server.Hosting;

namespace Tovalen.Server.Content;

/// <summary>
/// How many new packs each client address may have made within a window; packs already made cost nothing, and so does
/// asking again for a pack the client already counted (several players behind one address waiting for the same pack).
/// </summary>
internal sealed class PackQuota(ServerSettings settings, TimeProvider time)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Queue<(DateTimeOffset At, string Pack)>> made = new(StringComparer.Ordinal);
    private readonly TimeSpan window = TimeSpan.FromMinutes(settings.PackQuotaWindowMinutes);

    /// <summary>Counts one generation of the pack for the client, or says how long until it may have another.</summary>
    public bool TryTake(IPAddress? client, string pack, out TimeSpan retryAfter)
    {
        var key = ClientAddress.KeyOf(client);
        var now = time.GetUtcNow();
        lock (gate)
        {
            foreach (var (other, times) in made.Where(p => p.Value.Count == 0 || now - p.Value.Peek().At >= window).ToList())
            {
                while (times.Count > 0 && now - times.Peek().At >= window)
                {
                    times.Dequeue();
                }

                if (times.Count == 0)
                {
                    made.Remove(other);
                }
            }

            if (!made.TryGetValue(key, out var mine))
            {
                made[key] = mine = new Queue<(DateTimeOffset At, string Pack)>();
            }

            retryAfter = TimeSpan.Zero;
            foreach (var (_, counted) in mine)
            {
                if (counted == pack)
                {
                    return true;
                }
            }

            if (mine.Count >= settings.PackGenerationsPerClient)
            {
                retryAfter = mine.Peek().At + window - now;
                return false;
            }

            mine.Enqueue((now, pack));
            return true;
        }
    }
}
