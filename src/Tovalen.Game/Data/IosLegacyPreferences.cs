using Tovalen.Engine.Preferences;

namespace Tovalen.Game.Data;

/// <summary>Reads the previous generation's values from the iOS key-value preferences, under the keys it used.</summary>
internal static class IosLegacyPreferences
{
    /// <summary>A record on every call: a key that is missing keeps the value of a player the old app never saw.</summary>
    public static LegacyData Read(IPreferences preferences)
    {
        var d = new LegacyData();
        d.levelNum = preferences.GetInt("index", d.levelNum);
        d.hintsCount = preferences.GetInt("hints", d.hintsCount);
        d.isSFXOn = preferences.GetInt("sound", d.isSFXOn ? 1 : 0) != 0;
        d.isVibrationOn = preferences.GetInt("vibrate", d.isVibrationOn ? 1 : 0) != 0;
        d.isTutorialDone = preferences.GetInt("tut_completed", d.isTutorialDone ? 1 : 0) != 0;

        // A code this game has no table for would leave every text blank, so it stays at the default.
        var lang = preferences.GetString("lang", d.langCode);
        if (LegacyData.IsKnownLanguage(lang))
        {
            d.langCode = lang;
        }

        d.userID = preferences.GetString("user_id", d.userID);
        d.authP = LegacyData.ProviderCodeFor(preferences.GetString("login_type", ""), isAppleKnown: true) ?? "";
        d.email = preferences.GetString("user_email", d.email);
        d.cohortNum = preferences.GetInt("cohortNumber", d.cohortNum);
        return d;
    }
}
