namespace Tovalen.Server.Storage;

/// <summary>A device joined to a hashed e-mail address; the address itself is never kept.</summary>
public sealed record IdentityLinkEntry(string HashedEmail, string AppName, string Os, string DeviceId, DateTimeOffset SeenAt);
