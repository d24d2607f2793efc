/*
 * Turns one JSON text and a set of environment variables into a checked, read-only table of named
 * strings. Read walks DEFINITIONS in order, picks the environment's value or else the file's,
 * tests it with IsWellFormed and stores it. The first setting that is missing or malformed in the
 * end stops the read with a SettingsException, so no partly filled instance comes out. Values stay
 * text even when their kind is a number or a boolean; callers fetch them by name and convert them,
 * for numbers with TryParseNumber.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tovalen.Game.Host;

/// <summary>
/// The build's settings: service addresses, ad and attribution identifiers, store pages, the support
/// address and the two secrets. Read from the settings file shipped with the game, each overridable by an
/// environment variable named <c>TOVALEN_</c> + the setting's name. Values are checked on reading.
/// </summary>
public sealed partial class BuildSettings
{
    /// <summary>
    /// Put before a setting's name to form the variable's name, so AD_SDK_KEY is overridden by
    /// TOVALEN_AD_SDK_KEY.
    /// </summary>
    public const string ENVIRONMENT_PREFIX = "TOVALEN_";

    /// <summary>
    /// The list decides what must exist: Read demands a value for each entry, so adding one here
    /// makes files without it fail unless the environment supplies it. The order also decides which
    /// bad setting is reported first. Names in the file that are not listed here are ignored.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, SettingKind Kind)> DEFINITIONS = new (string, SettingKind)[]
    {
        ("CLOUD_SAVE_BASE_URL", SettingKind.HttpUrl),
        ("CONTENT_SERVER_BASE_URL", SettingKind.HttpUrl),
        ("IDENTITY_LINK_BASE_URL", SettingKind.HttpUrl),
        ("DATA_REQUEST_PAGE_URL", SettingKind.QueryBaseUrl),
        ("TERMS_PAGES_BASE_URL", SettingKind.HttpUrl),
        ("CLOUD_SAVE_BASIC_CREDENTIAL", SettingKind.BasicCredential),
        ("IDENTITY_LINK_SHARED_PREFIX", SettingKind.Secret),
        ("AD_SDK_KEY", SettingKind.Text),
        ("AD_UNIT_APPOPEN_ANDROID", SettingKind.Hex16),
        ("AD_UNIT_BANNER_ANDROID", SettingKind.Hex16),
        ("AD_UNIT_INTERSTITIAL_ANDROID", SettingKind.Hex16),
        ("AD_UNIT_REWARDED_ANDROID", SettingKind.Hex16),
        ("AD_UNIT_APPOPEN_IOS", SettingKind.Hex16),
        ("AD_UNIT_BANNER_IOS", SettingKind.Hex16),
        ("AD_UNIT_INTERSTITIAL_IOS", SettingKind.Hex16),
        ("AD_UNIT_REWARDED_IOS", SettingKind.Hex16),
        ("AMAZON_APP_ID_ANDROID", SettingKind.Uuid),
        ("AMAZON_BANNER_ID_ANDROID", SettingKind.Uuid),
        ("AMAZON_INTERSTITIAL_ID_ANDROID", SettingKind.Uuid),
        ("AMAZON_APP_ID_IOS", SettingKind.Uuid),
        ("AMAZON_BANNER_ID_IOS", SettingKind.Uuid),
        ("AMAZON_INTERSTITIAL_ID_IOS", SettingKind.Uuid),
        ("ADJUST_APP_TOKEN", SettingKind.AppToken),
        ("ADJUST_AD_REVENUE_SOURCE", SettingKind.Text),
        ("ADJUST_EVENT_NEW_PLAYER", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_FIRST_PUZZLE_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_10_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_15_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_20_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_30_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_40_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_50_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_1000_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_PUZZLE_1500_COMPLETED", SettingKind.EventToken),
        ("ADJUST_EVENT_HINT_USED", SettingKind.EventToken),
        ("ADJUST_EVENT_INTERSTITIAL_AD_VIEW", SettingKind.EventToken),
        ("ADJUST_EVENT_VIDEO_AD_VIEW", SettingKind.EventToken),
        ("ANALYTICS_AD_PLATFORM", SettingKind.Text),
        ("APPLE_APP_STORE_URL", SettingKind.HttpUrl),
        ("STORE_PAGE_URL", SettingKind.HttpUrl),
        ("SUPPORT_EMAIL", SettingKind.Email),
        ("SIMULATED_ADS_ENABLED", SettingKind.Boolean),
        ("SIMULATED_ADS_FILL_RATE", SettingKind.Fraction),
        ("SIMULATED_ADS_LOAD_SECONDS", SettingKind.Seconds),
        ("SIMULATED_ADS_FAILURE_RATE", SettingKind.Fraction),
    };

    /// <summary>The longest a simulated or otherwise configured wait in seconds may be.</summary>
    public const double MAX_SECONDS = 60;

    /// <summary>
    /// Holds one checked value per entry of DEFINITIONS, keyed by the name without the environment
    /// prefix.
    /// </summary>
    private readonly IReadOnlyDictionary<string, string> values;

    /// <summary>
    /// Private so that instances come from Read, after its checks. The dictionary is kept without a
    /// copy, which works because Read builds a new one for each call and does not touch it
    /// afterwards.
    /// </summary>
    private BuildSettings(IReadOnlyDictionary<string, string> values, IReadOnlyList<string> warnings)
    {
        this.values = values;
        Warnings = warnings;
    }

    /// <summary>Environment numbers that were out of range and left for the file's, one line each naming the setting.</summary>
    public IReadOnlyList<string> Warnings { get; }

    /// <summary>The value of a setting by its name.</summary>
    public string Get(string name)
        => values.TryGetValue(name, out var v) ? v : throw new KeyNotFoundException($"No setting named {name}.");

    /// <summary>
    /// Like Get, throws KeyNotFoundException for a name that DEFINITIONS does not list.
    /// </summary>
    public string this[string name] => Get(name);

    /// <summary>
    /// Reads the settings file's JSON object, lets environment variables override single values, and
    /// checks every value. Throws <see cref="SettingsException"/> naming the first bad setting.
    /// </summary>
    public static BuildSettings Read(string json, IReadOnlyDictionary<string, string?> environment)
    {
        JsonElement root;
        try
        {
            // Nesting deeper than 8 levels raises JsonException, so it is reported as invalid JSON
            // like any syntax error.
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
            // The document is disposed at the end of this block; the clone stays readable in the
            // loop below.
            root = doc.RootElement.Clone();
        }
        catch (JsonException e)
        {
            // The setting name is empty here because the failure concerns the whole file rather
            // than one entry.
            throw new SettingsException("", $"The settings file is not valid JSON: {e.Message}");
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new SettingsException("", "The settings file must hold one JSON object.");
        }

        // Ordinal comparison makes lookups case-sensitive: "ad_sdk_key" does not find AD_SDK_KEY.
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        var warnings = new List<string>();
        foreach (var (name, kind) in DEFINITIONS)
        {
            string? value = null;
            // An empty variable counts as not set, so it cannot blank out a value from the file.
            if (environment.TryGetValue(ENVIRONMENT_PREFIX + name, out var fromEnvironment) && !string.IsNullOrEmpty(fromEnvironment))
            {
                // Only Seconds and Fraction fall back to the file. With a fill rate of "1.5" in
                // the environment, a warning is added and value stays null, so the file is read
                // next. A malformed address or token is taken all the same and then fails the
                // check below, which stops the read instead of quietly using the file's value.
                if (IsWellFormed(kind, fromEnvironment) || kind is not (SettingKind.Seconds or SettingKind.Fraction))
                {
                    value = fromEnvironment;
                }
                else
                {
                    // A number out of its range must not stop the game: the file's own value serves.
                    warnings.Add($"{ENVIRONMENT_PREFIX}{name} is malformed (expected {Describe(kind)}); the settings file's value is used.");
                }
            }

            // Skipped once the environment has given a value, so the file's entry is then not
            // checked at all and may even be absent.
            if (value == null && root.TryGetProperty(name, out var element))
            {
                // Numbers and booleans must be quoted in the file: "0.5" and "true" are accepted,
                // while a bare 0.5, true or null is refused.
                if (element.ValueKind != JsonValueKind.String)
                {
                    throw new SettingsException(name, $"Setting {name} must be a text value.");
                }

                try
                {
                    value = element.GetString();
                }
                catch (InvalidOperationException)
                {
                    throw new SettingsException(name, $"Setting {name} is malformed: it is not valid Unicode text.");
                }
            }

            // Covers a name found in neither source as well as a blank text. It comes before the
            // form check so that a blank value is reported as missing rather than malformed.
            if (string.IsNullOrWhiteSpace(value))
            {
                throw new SettingsException(name, $"Setting {name} is missing.");
            }

            if (!IsWellFormed(kind, value))
            {
                // The message gives the name and the expected form but not the value, which keeps
                // credentials out of it.
                throw new SettingsException(name, $"Setting {name} is malformed: expected {Describe(kind)}.");
            }

            result[name] = value;
        }

        return new BuildSettings(result, warnings);
    }

    public static bool IsWellFormed(SettingKind kind, string value) => kind switch
    {
        SettingKind.HttpUrl => Uri.TryCreate(value, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && !string.IsNullOrEmpty(uri.Host),
        SettingKind.QueryBaseUrl => value.EndsWith('?') && value.IndexOf('?') == value.Length - 1 && IsWellFormed(SettingKind.HttpUrl, value),
        SettingKind.BasicCredential => IsBasicCredential(value),
        SettingKind.Hex16 => Hex16Pattern().IsMatch(value),
        SettingKind.Uuid => UuidPattern().IsMatch(value),
        SettingKind.EventToken => EventTokenPattern().IsMatch(value),
        SettingKind.AppToken => AppTokenPattern().IsMatch(value),
        SettingKind.Email => EmailPattern().IsMatch(value),
        SettingKind.Boolean => value is "true" or "false",
        SettingKind.Fraction => TryParseNumber(value, out var fraction) && fraction <= 1,
        SettingKind.Seconds => TryParseNumber(value, out var seconds) && seconds <= MAX_SECONDS,
        _ => value.Trim().Length > 0,
    };

    /// <summary>
    /// Wording for errors and warnings, kept in step with IsWellFormed by hand; the 60 for Seconds
    /// repeats MAX_SECONDS and must change with it.
    /// </summary>
    private static string Describe(SettingKind kind) => kind switch
    {
        SettingKind.HttpUrl => "an absolute http or https address",
        SettingKind.QueryBaseUrl => "an absolute http or https address ending with \"?\" (the page's parameters follow it), such as http://127.0.0.1:5080/data-request?",
        SettingKind.BasicCredential => "the Base64 of a name:password pair (not the pair itself)",
        SettingKind.Hex16 => "16 lower-case hexadecimal digits",
        SettingKind.Uuid => "a UUID such as 01234567-89ab-cdef-0123-456789abcdef",
        SettingKind.EventToken => "six lower-case letters or digits",
        SettingKind.AppToken => "twelve lower-case letters or digits",
        SettingKind.Email => "an e-mail address",
        SettingKind.Boolean => "true or false",
        SettingKind.Fraction => "a number from 0 to 1",
        SettingKind.Seconds => "a number of seconds from 0 to 60",
        _ => "a text that is not empty",
    };

    /// <summary>A finite number of 0 or more, written with a dot for the decimals whatever the culture.</summary>
    public static bool TryParseNumber(string value, out double number)
        => double.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out number)
            && double.IsFinite(number) && number >= 0;

    // Base64 of "name:password" in UTF-8: the colon must be there and the name not empty.
    private static bool IsBasicCredential(string value)
    {
        // Four Base64 characters give at most three bytes, so this buffer is large enough and a
        // false result below means bad Base64, not lack of room.
        var bytes = new byte[value.Length];
        if (!Convert.TryFromBase64String(value, bytes, out var length) || length == 0)
        {
            return false;
        }

        try
        {
            // The second argument makes decoding throw on invalid UTF-8 instead of putting in
            // replacement characters, which would let arbitrary bytes pass as text.
            var pair = new System.Text.UTF8Encoding(false, true).GetString(bytes, 0, length);
            // "name:secret" has its colon at 4 and passes; ":secret" gives 0 and "name" gives -1,
            // so both fail. "name:" passes, as the password may be empty. Control characters such
            // as line breaks are refused.
            return pair.IndexOf(':') > 0 && !pair.Any(char.IsControl);
        }
        catch (System.Text.DecoderFallbackException)
        {
            return false;
        }
    }

    [GeneratedRegex("^[0-9a-f]{16}$")]
    private static partial Regex Hex16Pattern();

    /// <summary>
    /// Accepts both letter cases, unlike the lower-case patterns around it, and needs the hyphens
    /// in place without braces.
    /// </summary>
    [GeneratedRegex("^[0-9a-fA-F]{8}-[0-9a-fA-F]{4}-[0-9a-fA-F]{4}-[0-9a-fA-F]{4}-[0-9a-fA-F]{12}$")]
    private static partial Regex UuidPattern();

    [GeneratedRegex("^[a-z0-9]{6}$")]
    private static partial Regex EventTokenPattern();

    [GeneratedRegex("^[a-z0-9]{12}$")]
    private static partial Regex AppTokenPattern();

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$")]
    private static partial Regex EmailPattern();
}
