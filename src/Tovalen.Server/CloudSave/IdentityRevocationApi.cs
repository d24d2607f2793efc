using Tovalen.Server.Security;
using Tovalen.Server.Storage;

namespace Tovalen.Server.CloudSave;

/// <summary>
/// POST "/revokeIdentity": a sign-out. With the clients' Basic credential, the identity token it carries is
/// refused from then on by every cloud call, until it would have expired anyway. Only the token's hash is kept.
/// </summary>
internal sealed class IdentityRevocationApi(
    BasicCredential credential,
    IdentityTokenValidator tokens,
    ITovalenStore store,
    TimeProvider time,
    ILogger<IdentityRevocationApi> log)
{
    public const string PATH = "/revokeIdentity";

    public async Task<IResult> RevokeAsync(HttpContext context)
    {
        var request = context.Request;
        if (!credential.IsAccepted(request.Headers.Authorization))
        {
            log.LogInformation("revokeIdentity refused: no valid Basic credential.");
            context.Response.Headers.WWWAuthenticate = BasicCredential.CHALLENGE;
            return ApiResults.Error(StatusCodes.Status401Unauthorized, "The credential is missing or wrong.");
        }

        var identity = request.Headers[IdentityTokenValidator.HEADER];
        var proof = identity.Count == 1 ? await tokens.ValidateAsync(identity[0]) : null;
        if (proof is null)
        {
            // Expired, revoked already or never valid: it opens nothing either way.
            log.LogInformation("revokeIdentity refused: no valid identity token.");
            return ApiResults.Error(StatusCodes.Status401Unauthorized, "The identity token is missing, expired or not valid here.");
        }

        await store.RevokeTokenAsync(IdentityTokenValidator.HashOf(identity[0]!.Trim()), proof.ExpiresAt, time.GetUtcNow(), context.RequestAborted);
        log.LogInformation("revokeIdentity: a sign-in was revoked.");
        return ApiResults.EmptyObject();
    }
}
