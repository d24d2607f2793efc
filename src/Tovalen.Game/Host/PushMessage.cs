namespace Tovalen.Game.Host;

/// <summary>A push message as the messaging service hands it over: its id and its data pairs.</summary>
public sealed record PushMessage(string MessageId, IReadOnlyDictionary<string, string> Data);
