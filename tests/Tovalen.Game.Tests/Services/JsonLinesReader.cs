using System.Text.Json.Nodes;

namespace Tovalen.Game.Tests.Services;

/// <summary>Reads a JSON-lines file back as its objects, for assertions.</summary>
internal static class JsonLinesReader
{
    public static List<JsonObject> Read(string path)
        => File.Exists(path)
            ? File.ReadAllLines(path).Where(l => l.Length > 0).Select(l => JsonNode.Parse(l)!.AsObject()).ToList()
            : new List<JsonObject>();
}
