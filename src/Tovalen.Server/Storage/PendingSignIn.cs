namespace Tovalen.Server.Storage;

/// <summary>A sign-in the tester has finished, waiting for the client to redeem its code once.</summary>
public sealed record PendingSignIn(
    string ClientId,
    string RedirectUri,
    string CodeChallenge,
    string Provider,
    string UserId,
    string Email,
    DateTimeOffset ExpiresAt)
{
    /// <summary>What the client asked the identity token to carry back, so it can tell the token is its own; may be empty.</summary>
    public string Nonce { get; init; } = "";
}
