namespace Tovalen.Server.Storage;

/// <summary>A player's request for a copy or the deletion of their data, as the page received it.</summary>
public sealed record DataRequest(
    Guid Id,
    DateTimeOffset ReceivedAt,
    string Kind,
    string ContactEmail,
    string UserId,
    string AuthP,
    string AdId,
    string AdvertisingId,
    string Message);
