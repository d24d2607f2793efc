/*
 * Checks how an Android shared-preferences XML file becomes a typed object and then a local game
 * record. Most tests hand Read a fixture file and look at one of three outcomes: an object whose
 * absent or unusable entries fall back to defaults, null when there is nothing to import, or an
 * exception when the file cannot be parsed. Parse is called directly with a stream built in memory
 * for the size limit, and PathFor is tested on its own. The tests share no state beyond the
 * fixture files, which they leave unchanged.
 */
using System.Xml;
using Tovalen.Game.Data;

namespace Tovalen.Game.Tests.Data;

public sealed class AndroidLegacyPreferencesTests
{
    /// <summary>
    /// The fixtures are looked up beside the test assembly, so a new one must be copied to the
    /// output folder. For "no-such-file.xml" the path is still built, and Read has to cope with the
    /// missing file.
    /// </summary>
    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Data", "fixtures", name);

    [Fact]
    public void An_old_players_file_carries_level_hints_switches_identity_and_cohort_over()
    {
        var d = AndroidLegacyPreferences.Read(Fixture("android-progress.xml"));

        Assert.NotNull(d);
        Assert.Equal(57, d.levelNum);
        Assert.Equal(12, d.hintsCount);
        Assert.Equal("g", d.authP);
        Assert.False(d.isSFXOn);
        Assert.True(d.isVibrationOn);
        Assert.True(d.isTutorialDone);
        Assert.Equal("fr", d.langCode);
        Assert.Equal("1029384756", d.userID);
        Assert.Equal("ana.ruiz@example.org", d.email);
        Assert.Equal(7, d.cohortNum);

        var record = d.ToLocalData();
        Assert.Equal((57, 12, "g", 7), (record.levelNum, record.hintsCount, record.authP, record.cohortNum));
        // The imported object is not asserted to hold either of the next two values; they are what
        // a converted record is expected to start with.
        Assert.Equal(500, record.maxRemoteLevelNum);
        Assert.Equal(0, record.sessionCount);
    }

    [Fact]
    public void A_language_the_game_does_not_have_leaves_english()
    {
        var d = AndroidLegacyPreferences.Read(Fixture("android-unknown-lang.xml"));

        Assert.NotNull(d);
        Assert.Equal(9, d.levelNum);
        Assert.Equal("en", d.langCode);
    }

    [Fact]
    public void Entries_without_a_known_key_give_the_values_of_a_player_the_old_app_never_saw()
    {
        var d = AndroidLegacyPreferences.Read(Fixture("android-no-known-keys.xml"));

        Assert.NotNull(d);
        Assert.Equal((1, 0, true, true, false), (d.levelNum, d.hintsCount, d.isSFXOn, d.isVibrationOn, d.isTutorialDone));
        Assert.Equal(("en", "", "", "", -1), (d.langCode, d.userID, d.authP, d.email, d.cohortNum));
    }

    /// <summary>
    /// A boolean with any other spelling reads as false, which differs from a missing switch: the
    /// sound and vibration switches default to true when their keys are absent.
    /// </summary>
    [Fact]
    public void Booleans_need_exactly_true_apple_means_nothing_on_android_and_odd_nodes_are_skipped()
    {
        var d = AndroidLegacyPreferences.Read(Fixture("android-odd-entries.xml"));

        Assert.NotNull(d);
        Assert.Equal(12, d.levelNum);
        Assert.Equal("", d.authP);
        Assert.Equal("", d.userID);
        Assert.False(d.isSFXOn);
        Assert.False(d.isVibrationOn);
    }

    [Theory]
    [InlineData("android-empty-map.xml")]
    [InlineData("no-such-file.xml")]
    public void No_file_or_no_entries_imports_nothing(string name)
        => Assert.Null(AndroidLegacyPreferences.Read(Fixture(name)));

    /// <summary>
    /// IsType wants the exact exception type, and it also fails when Read returns normally, because
    /// Record.Exception then gives null.
    /// </summary>
    [Theory]
    [InlineData("android-bad-index.xml", typeof(FormatException))]
    [InlineData("android-truncated.xml", typeof(XmlException))]
    [InlineData("android-external-entity.xml", typeof(XmlException))]
    public void A_number_that_does_not_parse_malformed_xml_or_a_dtd_abandons_the_whole_import(string name, Type failure)
        => Assert.IsType(failure, Record.Exception(() => AndroidLegacyPreferences.Read(Fixture(name))));

    [Fact]
    public void A_huge_file_is_refused_rather_than_read()
    {
        // The text is well-formed and comes to 1,480,011 characters (40,000 entries of 37, plus 11
        // for the map tags), so the expected XmlException can come only from a limit on size, not
        // from bad syntax.
        var xml = "<map>" + string.Concat(Enumerable.Repeat("<int name=\"launch_count\" value=\"1\" />", 40_000)) + "</map>";
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(xml));

        Assert.Throws<XmlException>(() => AndroidLegacyPreferences.Parse(stream));
    }

    [Theory]
    [InlineData("com.tovalen.game", "/data/data/com.tovalen.game/shared_prefs/Cocos2dxPrefsFile.xml")]
    [InlineData("../etc", null)]
    [InlineData("a/b", null)]
    [InlineData("", null)]
    public void The_preferences_path_takes_the_application_id_as_one_segment(string id, string? expected)
    {
        // A null expectation stands for a refusal. Throws accepts exactly ArgumentException, so a
        // derived type such as ArgumentNullException would fail here.
        if (expected == null)
        {
            Assert.Throws<ArgumentException>(() => AndroidLegacyPreferences.PathFor(id));
        }
        else
        {
            Assert.Equal(expected, AndroidLegacyPreferences.PathFor(id));
        }
    }
}
