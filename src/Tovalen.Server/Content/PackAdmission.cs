using System.Globalization;
using Tovalen.Content;

namespace Tovalen.Server.Content;

/// <summary>
/// Whether a request may have a pack made that is not on disk: with a valid grant always; otherwise only a pack a
/// player can be near (<see cref="PackFrontier"/>), and within the client's quota.
/// </summary>
internal sealed class PackAdmission(ServerSettings settings, PackFrontier frontier, PackQuota quota, ILogger<PackAdmission> log)
{
    private readonly byte[] grantKey = settings.PackGrantKeyBytes;

    /// <summary>Null when the pack may be made for this request.</summary>
    public async Task<PackRefusal?> DecideAsync(HttpContext context, string key, CancellationToken cancellationToken)
    {
        if (grantKey.Length > 0 && LevelPackGrant.IsValid(grantKey, key, context.Request.Headers[LevelPackGrant.HEADER].ToString()))
        {
            return null;
        }

        if (!await frontier.IsNearAsync(key, cancellationToken))
        {
            log.LogInformation("Pack {Key} not made: no player has come near it (the highest level reached is {Level}).", key, frontier.Highest);
            return new PackRefusal(StatusCodes.Status403Forbidden,
                string.Create(CultureInfo.InvariantCulture, $"Pack {key} is made once a player comes near it."));
        }

        if (!quota.TryTake(context.Connection.RemoteIpAddress, key, out var retryAfter))
        {
            log.LogInformation("Pack {Key} not made: the client has had its {Count} new packs for now.", key, settings.PackGenerationsPerClient);
            return new PackRefusal(StatusCodes.Status429TooManyRequests, "This client has had its new packs for now.", retryAfter);
        }

        return null;
    }
}
