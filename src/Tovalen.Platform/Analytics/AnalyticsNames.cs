namespace Tovalen.Platform.Analytics;

/// <summary>The analytics service's rules for event and parameter names: 1 to 40 letters, digits or underscores, starting with a letter, no reserved prefix.</summary>
internal static class AnalyticsNames
{
    public const int MAX_NAME_LENGTH = 40;

    private static readonly string[] RESERVED_PREFIXES = { "firebase_", "google_", "ga_" };

    public static bool IsValid(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MAX_NAME_LENGTH || !char.IsAsciiLetter(name[0]))
        {
            return false;
        }

        foreach (var c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_')
            {
                return false;
            }
        }

        foreach (var prefix in RESERVED_PREFIXES)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }
}
