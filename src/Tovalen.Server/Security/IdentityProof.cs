namespace Tovalen.Server.Security;

/// <summary>The account an identity token proves: the provider's user id and the provider code.</summary>
public sealed record IdentityProof(string UserId, string AuthP)
{
    /// <summary>When the token that proves it expires.</summary>
    public DateTimeOffset ExpiresAt { get; init; }

    public bool Proves(string userId, string authP)
        => string.Equals(UserId, userId, StringComparison.Ordinal) && string.Equals(AuthP, authP, StringComparison.Ordinal);
}
