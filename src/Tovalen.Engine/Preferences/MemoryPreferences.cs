/*
 * Keeps integers and strings as text in one case-sensitive dictionary, so both kinds share their
 * keys and the last write wins, whichever setter made it.
 */
namespace Tovalen.Engine.Preferences;

/// <summary>Preferences that live only as long as the process.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Parses the stored text, so "42" set through SetString reads as 42, while "abc" or a number
    /// too big for an int gives the default.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0)
        => values.TryGetValue(key, out var v) && int.TryParse(v, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void Save()
    {
    }

    internal IReadOnlyDictionary<string, string> Snapshot => values;
}
