using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Data;

/// <summary>What the previous app generation kept in its preferences, with the values of a player it never saw.</summary>
internal sealed class LegacyData
{
    public int levelNum { get; set; } = 1;
    public int hintsCount { get; set; }
    public bool isSFXOn { get; set; } = true;
    public bool isVibrationOn { get; set; } = true;
    public bool isTutorialDone { get; set; }
    public string langCode { get; set; } = LanguageList.LANG_CODE_DEFAULT;
    public string userID { get; set; } = "";
    public string authP { get; set; } = "";
    public string email { get; set; } = "";
    public int cohortNum { get; set; } = -1;

    /// <summary>
    /// The provider code for an old sign-in type: "facebook" → "fb", "google" → "g", and "apple" → "a" where
    /// Apple sign-in existed; null for anything else.
    /// </summary>
    public static string? ProviderCodeFor(string loginType, bool isAppleKnown) => loginType switch
    {
        "facebook" => CloudDataKeys.AUTH_P_FACEBOOK,
        "google" => CloudDataKeys.AUTH_P_GOOGLE,
        "apple" when isAppleKnown => CloudDataKeys.AUTH_P_APPLE,
        _ => null,
    };

    /// <summary>Whether the code is one of the game's languages.</summary>
    public static bool IsKnownLanguage(string code) => Array.IndexOf(LanguageList.LANG_CODES_ARRAY, code) >= 0;

    /// <summary>A new player record carrying these values; every other field keeps its new-record value.</summary>
    public LocalData ToLocalData() => new()
    {
        levelNum = levelNum,
        hintsCount = hintsCount,
        isSFXOn = isSFXOn,
        isVibrationOn = isVibrationOn,
        isTutorialDone = isTutorialDone,
        langCode = langCode,
        userID = userID,
        authP = authP,
        email = email,
        cohortNum = cohortNum,
    };
}
