using Tovalen.Server.Security;
using Tovalen.Server.Storage;

namespace Tovalen.Server.CloudSave;

/// <summary>
/// POST "/revokeIdentity": a sign-out. For a caller with the clients' Basic credential and a valid identity token
/// (the cloud-save check), that token is refused by every cloud call from then on, until it would have expired
/// anyway. Only the token's hash is kept.
/// </summary>
internal sealed class IdentityRevocationApi(IdentityTokenValidator tokens, ITovalenStore store, TimeProvider time, ILoggerFactory loggerFactory)
{
    public const string PATH = "/revokeIdentity";

    private readonly ILogger log = loggerFactory.CreateLogger(CloudSaveAuthenticationHandler.REFUSALS_CATEGORY);

    public async Task<JsonAnswer> RevokeAsync(HttpContext context, CancellationToken cancellationToken)
    {
        // The check let the request in, so the one token header proves an account; read again for its expiry.
        var token = context.Request.Headers[IdentityTokenValidator.HEADER].ToString().Trim();
        if (await tokens.ValidateAsync(token) is not { } proof)
        {
            return ApiResults.Error(StatusCodes.Status401Unauthorized, "The identity token is missing, expired or not valid here.");
        }

        await store.RevokeTokenAsync(IdentityTokenValidator.HashOf(token), proof.ExpiresAt, time.GetUtcNow(), cancellationToken);
        log.LogInformation("revokeIdentity: a sign-in was revoked.");
        return ApiResults.EmptyObject();
    }
}
