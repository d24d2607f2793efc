using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Platform.Analytics;

namespace Tovalen.Platform.Attribution;

/// <summary>
/// The two random ids the attribution service keeps for this install, in one JSON file: its own device id
/// ("adid", 32 hexadecimal digits) and the advertising id ("advertisingId", a UUID). Each is made on first
/// use; a missing or malformed one is made afresh, and a disk that refuses keeps them for this run only.
/// </summary>
public sealed partial class AttributionIds
{
    private readonly object gate = new();
    private readonly ILog log;
    private string? adid;
    private string? advertisingId;
    private bool loaded;

    /// <summary>Two ids in a small JSON object; anything far larger is not ours.</summary>
    public const int MAX_FILE_BYTES = 4 * 1024;

    public AttributionIds(string path, ILog log)
    {
        FilePath = path;
        this.log = log;
    }

    public string FilePath { get; }

    public string Adid
    {
        get
        {
            lock (gate)
            {
                Ensure();
                return adid!;
            }
        }
    }

    public string AdvertisingId
    {
        get
        {
            lock (gate)
            {
                Ensure();
                return advertisingId!;
            }
        }
    }

    private void Ensure()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        Read();
        if (adid != null && advertisingId != null)
        {
            return;
        }

        adid ??= RandomIds.NewHex32();
        advertisingId ??= RandomIds.NewUuid();
        try
        {
            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new Dictionary<string, string> { ["adid"] = adid, ["advertisingId"] = advertisingId }) + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not keep the attribution ids in {FilePath}: {e.Message}; they last this run only.");
        }
    }

    private void Read()
    {
        try
        {
            var text = File.Exists(FilePath) ? Encoding.UTF8.GetString(RegularFile.ReadAllBytes(FilePath, MAX_FILE_BYTES)) : null;
            if (text == null)
            {
                return;
            }

            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 4 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("not a JSON object");
            }

            adid = ReadId(doc.RootElement, "adid", AdidPattern());
            advertisingId = ReadId(doc.RootElement, "advertisingId", UuidPattern());
            if (adid == null || advertisingId == null)
            {
                log.Warning($"The attribution ids in {FilePath} are incomplete; the missing ones are made afresh.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException or InvalidDataException)
        {
            log.Warning($"Could not read the attribution ids {FilePath} ({e.Message}); new ones are made.");
        }
    }

    private static string? ReadId(JsonElement root, string name, Regex pattern)
        => root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String && pattern.IsMatch(value.GetString()!)
            ? value.GetString()
            : null;

    [GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial Regex AdidPattern();

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex UuidPattern();
}
