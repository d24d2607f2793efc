using System.Text.Json;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Analytics;

/// <summary>
/// The remote-configuration document the content server serves at "remote-config.json" under its base
/// address: one JSON object whose "parameters" member maps each key to its value, for example
/// {"parameters":{"app_design":"hearts","puzzle_timer":90}}. Other members are ignored. A key with a
/// whole-number default must hold a JSON integer, one with a text default a JSON string; keys the app has no
/// default for may hold any string, number or true/false. One value of the wrong type rejects the document.
/// </summary>
public static class RemoteConfigDocument
{
    public const string FILE_NAME = "remote-config.json";
    public const string PARAMETERS = "parameters";
    public const int MAX_DEPTH = 8;

    /// <summary>The document's address under the content server's base address.</summary>
    public static Uri AddressUnder(string contentServerBaseUrl)
    {
        var baseUrl = contentServerBaseUrl.EndsWith('/') ? contentServerBaseUrl : contentServerBaseUrl + "/";
        return new Uri(new Uri(baseUrl, UriKind.Absolute), FILE_NAME);
    }

    /// <summary>
    /// Reads the document's values (as server values). False, with <paramref name="error"/>
    /// saying why, when it is not JSON, too deep, has no "parameters" object or holds a value of the wrong type.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<byte> json, IReadOnlyDictionary<string, RemoteConfigValue> defaults, out Dictionary<string, RemoteConfigValue> values, out string error)
    {
        values = new Dictionary<string, RemoteConfigValue>(StringComparer.Ordinal);
        if (json.StartsWith("\uFEFF"u8))
        {
            json = json[3..];
        }

        if (!System.Text.Unicode.Utf8.IsValid(json))
        {
            error = "it is not valid JSON (not UTF-8 text)";
            return false;
        }

        JsonDocument doc;
        try
        {
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MAX_DEPTH });
            doc = JsonDocument.ParseValue(ref reader);
        }
        catch (JsonException e)
        {
            error = "it is not valid JSON (" + e.Message + ")";
            return false;
        }

        using (doc)
        {
            try
            {
                return TryReadParameters(doc, defaults, values, out error);
            }
            catch (InvalidOperationException)
            {
                // An escaped lone surrogate: JSON allows it, no .NET text can hold it.
                values.Clear();
                error = "it holds text that is not valid Unicode";
                return false;
            }
        }
    }

    private static bool TryReadParameters(JsonDocument doc, IReadOnlyDictionary<string, RemoteConfigValue> defaults, Dictionary<string, RemoteConfigValue> values, out string error)
    {
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = "it is not a JSON object";
                return false;
            }

            if (!doc.RootElement.TryGetProperty(PARAMETERS, out var parameters) || parameters.ValueKind != JsonValueKind.Object)
            {
                error = "it has no \"parameters\" object";
                return false;
            }

            foreach (var property in parameters.EnumerateObject())
            {
                if (!TryRead(property.Value, defaults.TryGetValue(property.Name, out var d) ? d : null, out var read, out var expected))
                {
                    error = $"\"{property.Name}\" should be {expected}";
                    values.Clear();
                    return false;
                }

                values[property.Name] = read;
            }
        }

        error = "";
        return true;
    }

    private static bool TryRead(JsonElement value, RemoteConfigValue? defaultValue, out RemoteConfigValue read, out string expected)
    {
        read = RemoteConfigValue.STATIC;
        if (defaultValue is { IsWholeNumber: true })
        {
            expected = "a whole number";
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number))
            {
                read = RemoteConfigValue.Remote(number);
                return true;
            }

            return false;
        }

        if (defaultValue is not null)
        {
            expected = "a text";
            if (value.ValueKind == JsonValueKind.String)
            {
                read = RemoteConfigValue.Remote(value.GetString()!);
                return true;
            }

            return false;
        }

        expected = "a text, a number, true or false";
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                read = RemoteConfigValue.Remote(value.GetString()!);
                return true;
            case JsonValueKind.Number:
                read = value.TryGetInt64(out var whole) ? RemoteConfigValue.Remote(whole) : RemoteConfigValue.Remote(value.GetRawText());
                return true;
            case JsonValueKind.True:
                read = RemoteConfigValue.Remote("true");
                return true;
            case JsonValueKind.False:
                read = RemoteConfigValue.Remote("false");
                return true;
            default:
                return false;
        }
    }
}
