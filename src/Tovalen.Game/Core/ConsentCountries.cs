/*
 * Holds the upper-case two-letter codes that MainManager matches exactly against the device's
 * upper-cased country code, so a lower-case entry would never match.
 */
namespace Tovalen.Game.Core;

/// <summary>The countries where the consent law applies.</summary>
internal static class ConsentCountries
{
    public static readonly string[] GDPR_COUNTRIES_ARRAY =
    {
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU", "IE", "IT", "LT",
        "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK",
    };
}
