namespace Tovalen.Server.Security;

/// <summary>The account an identity token proves: the provider's user id and the provider code.</summary>
public sealed record IdentityProof(string UserId, string AuthP)
{
    public bool Proves(string userId, string authP)
        => string.Equals(UserId, userId, StringComparison.Ordinal) && string.Equals(AuthP, authP, StringComparison.Ordinal);
}
