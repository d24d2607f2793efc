using System.Text.Json.Serialization;

namespace Tovalen.Server.Content;

/// <summary>The answer to a pack's size query.</summary>
internal sealed record PackInfo(
    [property: JsonPropertyName("key")] string Key,
    [property: JsonPropertyName("size")] long Size,
    [property: JsonPropertyName("sha256")] string Sha256);
