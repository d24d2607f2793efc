using Tovalen.Game.Core;

namespace Tovalen.Game.Data;

/// <summary>What the previous app generation kept in its preferences, with the values of a player it never saw.</summary>
public sealed class LegacyData
{
    public int levelNum = 1;
    public int hintsCount;
    public bool isSFXOn = true;
    public bool isVibrationOn = true;
    public bool isTutorialDone;
    public string langCode = Constants.LANG_CODE_DEFAULT;
    public string userID = "";
    public string authP = "";
    public string email = "";
    public int cohortNum = -1;

    /// <summary>
    /// The provider code for an old sign-in type: "facebook" → "fb", "google" → "g", and "apple" → "a" where
    /// Apple sign-in existed; null for anything else.
    /// </summary>
    public static string? ProviderCodeFor(string loginType, bool isAppleKnown) => loginType switch
    {
        "facebook" => Constants.AUTH_P_FACEBOOK,
        "google" => Constants.AUTH_P_GOOGLE,
        "apple" when isAppleKnown => Constants.AUTH_P_APPLE,
        _ => null,
    };

    /// <summary>Whether the code is one of the game's languages.</summary>
    public static bool IsKnownLanguage(string code) => Array.IndexOf(Constants.LANG_CODES_ARRAY, code) >= 0;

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
