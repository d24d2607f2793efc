using System.Net;
using Tovalen.Server.Hosting;

namespace Tovalen.Server.Content;

/// <summary>How many new packs each client address may have made within a window; packs already made cost nothing.</summary>
internal sealed class PackQuota(ServerSettings settings, TimeProvider time)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Queue<DateTimeOffset>> made = new(StringComparer.Ordinal);
    private readonly TimeSpan window = TimeSpan.FromMinutes(settings.PackQuotaWindowMinutes);

    /// <summary>Counts one generation for the client, or says how long until it may have another.</summary>
    public bool TryTake(IPAddress? client, out TimeSpan retryAfter)
    {
        var key = ClientAddress.KeyOf(client);
        var now = time.GetUtcNow();
        lock (gate)
        {
            foreach (var (other, times) in made.Where(p => p.Value.Count == 0 || now - p.Value.Peek() >= window).ToList())
            {
                while (times.Count > 0 && now - times.Peek() >= window)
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
                made[key] = mine = new Queue<DateTimeOffset>();
            }

            if (mine.Count >= settings.PackGenerationsPerClient)
            {
                retryAfter = mine.Peek() + window - now;
                return false;
            }

            mine.Enqueue(now);
            retryAfter = TimeSpan.Zero;
            return true;
        }
    }
}
