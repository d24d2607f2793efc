/*
 * Checks how a save record is built from the keys of the earlier preference store. Each test fills
 * its own in-memory store, passes it to IosLegacyPreferences.Read and compares the record that
 * comes back, so no game or file is involved.
 */
using Tovalen.Engine.Preferences;
using Tovalen.Game.Data;

namespace Tovalen.Game.Tests.Data;

public sealed class IosLegacyPreferencesTests
{
    [Fact]
    public void A_fresh_install_imports_level_1_with_no_hints()
    {
        // With no keys stored, the import gives 0 hints, unlike a new LocalData, which starts with
        // 5.
        var d = IosLegacyPreferences.Read(new MemoryPreferences());

        Assert.Equal((1, 0, true, true, false), (d.levelNum, d.hintsCount, d.isSFXOn, d.isVibrationOn, d.isTutorialDone));
        Assert.Equal(("en", "", "", "", -1), (d.langCode, d.userID, d.authP, d.email, d.cohortNum));
    }

    [Fact]
    public void Stored_values_come_over_with_integers_as_switches()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("index", 57);
        prefs.SetInt("hints", 12);
        prefs.SetInt("sound", 0);
        // The value 2 checks that a switch is not on merely when it equals 1.
        prefs.SetInt("vibrate", 2);
        prefs.SetInt("tut_completed", 1);
        prefs.SetString("lang", "ja");
        prefs.SetString("user_id", "000123.abc");
        prefs.SetString("user_email", "kenji@example.org");
        prefs.SetInt("cohortNumber", 3);

        var d = IosLegacyPreferences.Read(prefs);

        Assert.Equal((57, 12, false, true, true), (d.levelNum, d.hintsCount, d.isSFXOn, d.isVibrationOn, d.isTutorialDone));
        Assert.Equal(("ja", "000123.abc", "kenji@example.org", 3), (d.langCode, d.userID, d.email, d.cohortNum));
    }

    /// <summary>
    /// The match is case-sensitive: "apple" gives "a", but "Apple" gives an empty code, just as an
    /// unknown provider does.
    /// </summary>
    [Theory]
    [InlineData("facebook", "fb")]
    [InlineData("google", "g")]
    [InlineData("apple", "a")]
    [InlineData("Apple", "")]
    [InlineData("twitter", "")]
    public void Sign_in_types_map_to_provider_codes(string loginType, string expected)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("login_type", loginType);

        Assert.Equal(expected, IosLegacyPreferences.Read(prefs).authP);
    }

    [Fact]
    public void A_language_the_game_has_no_table_for_stays_english()
    {
        var prefs = new MemoryPreferences();
        // An unsupported language is replaced by "en" and not carried into the record.
        prefs.SetString("lang", "klingon");

        Assert.Equal("en", IosLegacyPreferences.Read(prefs).langCode);
    }
}
