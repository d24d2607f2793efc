namespace Tovalen.Server.DevIdentity;

/// <summary>A sign-in the tester has finished, waiting for the client to redeem its code once.</summary>
internal sealed record PendingSignIn(
    string ClientId,
    string RedirectUri,
    string CodeChallenge,
    string Provider,
    string UserId,
    string Email,
    DateTimeOffset ExpiresAt);
