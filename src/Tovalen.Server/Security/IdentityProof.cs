using System.Security.Claims;

namespace Tovalen.Server.Security;

/// <summary>The account an identity token proves: the provider's user id and the provider code.</summary>
public sealed record IdentityProof(string UserId, string AuthP)
{
    /// <summary>When the token that proves it expires.</summary>
    public DateTimeOffset ExpiresAt { get; init; }

    public bool Proves(string userId, string authP)
        => string.Equals(UserId, userId, StringComparison.Ordinal) && string.Equals(AuthP, authP, StringComparison.Ordinal);

    /// <summary>The proof the cloud-save scheme put on the request's user, or null when it put none.</summary>
    public static IdentityProof? Of(ClaimsPrincipal user)
        => user.FindFirst(CloudSaveAuthentication.USER_ID_CLAIM)?.Value is { Length: > 0 } userId
            && user.FindFirst(CloudSaveAuthentication.PROVIDER_CLAIM)?.Value is { Length: > 0 } authP
            && user.Identity?.AuthenticationType == CloudSaveAuthentication.SCHEME
                ? new IdentityProof(userId, authP)
                : null;
}
