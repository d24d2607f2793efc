/*
 * Pins the text form of the player's saved record: what LocalDataFile writes, what it reads back
 * and what it refuses. Serialize and Parse are tested as a pair on text in memory; the last test
 * alone touches the disk, through WriteAtomically in a temporary folder that it deletes itself.
 * FRESH_RECORD_JSON is both the expected text of a new LocalData and the content written in the
 * rewrite test.
 */
using System.Text.Json;
using Tovalen.Game.Data;

namespace Tovalen.Game.Tests.Data;

public sealed class LocalDataFileTests
{
    /// <summary>
    /// The exact text of a new LocalData, including member order, the lack of spaces and defaults
    /// such as -1 and false written out. Adding a field, changing a default or reordering members
    /// fails the fresh-record test until this text changes too.
    /// </summary>
    internal const string FRESH_RECORD_JSON =
        "{\"levelNum\":1,\"hintsCount\":5,\"dailyRewardReceivedTime\":0,\"sessionCount\":0,\"firstSessionTime\":0,"
        + "\"appOpenAdShownTime\":0,\"isSFXOn\":true,\"isVibrationOn\":true,\"rateAppDialogShownTime\":0,"
        + "\"signInDialogShownTime\":0,\"isRatedApp\":false,\"isTutorialDone\":false,\"remoteLevelKeysArray\":[],"
        + "\"maxRemoteLevelNum\":500,\"lastRemoteAddressablesFolderName\":\"\",\"langCode\":\"en\",\"userID\":\"\","
        + "\"authP\":\"\",\"email\":\"\",\"localDataLastSaveTime\":0,\"cohortNum\":-1,\"isConsentDone\":false,"
        + "\"isDataSharingAllowed\":false,\"isReducedMotionOn\":false,\"isBoldMarkersOn\":false}";

    [Fact]
    public void A_fresh_record_is_written_compactly_with_every_member_in_order_and_the_empty_array_kept()
        => Assert.Equal(FRESH_RECORD_JSON, LocalDataFile.Serialize(new LocalData()));

    [Fact]
    public void Every_field_survives_a_round_trip()
    {
        // Each value differs from the new record's, so a field lost in Parse falls back to its
        // default and shows in the comparison. Negative numbers, long.MaxValue, quotes, a
        // backslash and non-ASCII letters probe the edges of the text form.
        var d = new LocalData
        {
            levelNum = 321, hintsCount = -2, dailyRewardReceivedTime = 1_780_000_000, sessionCount = 14,
            firstSessionTime = -5, appOpenAdShownTime = long.MaxValue, isSFXOn = false, isVibrationOn = false,
            rateAppDialogShownTime = 17, signInDialogShownTime = 18, isRatedApp = true, isTutorialDone = true,
            remoteLevelKeysArray = ["301-400", "401-500"], maxRemoteLevelNum = 900,
            lastRemoteAddressablesFolderName = "Addressables-v007", langCode = "ar", userID = "id \"quoted\" \\ ✓",
            authP = "g", email = "ülkü@example.org", localDataLastSaveTime = 99, cohortNum = 10,
            isConsentDone = true, isDataSharingAllowed = true, isReducedMotionOn = true, isBoldMarkersOn = true,
        };

        var text = LocalDataFile.Serialize(d);

        Assert.Equal(text, LocalDataFile.Serialize(LocalDataFile.Parse(text)));
        // The default encoder of System.Text.Json would write these letters as escapes, which a
        // round trip alone would not notice.
        Assert.Contains("ülkü", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_with_only_the_level_loads_it_and_keeps_the_new_record_values_elsewhere()
    {
        var d = LocalDataFile.Parse("{\"levelNum\":42}");

        Assert.Equal(42, d.levelNum);
        var expected = LocalDataFile.Serialize(new LocalData()).Replace("\"levelNum\":1,", "\"levelNum\":42,", StringComparison.Ordinal);
        Assert.Equal(expected, LocalDataFile.Serialize(d));
    }

    [Fact]
    public void Unknown_members_and_a_byte_order_mark_are_ignored_and_order_does_not_matter()
    {
        // The unknown member holds an object with an array in it, so the reader has to skip a
        // whole nested value. hintsCount stands before levelNum, the reverse of the written order.
        var d = LocalDataFile.Parse("\uFEFF{\"hintsCount\":9,\"futureThing\":{\"a\":[1,2]},\"levelNum\":3}");

        Assert.Equal((3, 9), (d.levelNum, d.hintsCount));
    }

    /// <summary>
    /// Beyond broken syntax and wrong types, the cases cover range (2147483648 is int.MaxValue +
    /// 1), a repeated member and lone surrogates. The last two guard against rounding: 5.000001
    /// must not pass as 5, nor 1e-400, which underflows to zero as a double, as 0.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{\"levelNum\":42,\"hintsCou")]
    [InlineData("[1,2,3]")]
    [InlineData("\"levelNum\"")]
    [InlineData("null")]
    [InlineData("{\"levelNum\":\"42\"}")]
    [InlineData("{\"levelNum\":4.5}")]
    [InlineData("{\"levelNum\":2147483648}")]
    [InlineData("{\"hintsCount\":null}")]
    [InlineData("{\"isSFXOn\":1}")]
    [InlineData("{\"langCode\":null}")]
    [InlineData("{\"email\":7}")]
    [InlineData("{\"remoteLevelKeysArray\":\"301-400\"}")]
    [InlineData("{\"remoteLevelKeysArray\":[\"301-400\",null]}")]
    [InlineData("{\"dailyRewardReceivedTime\":1e30}")]
    [InlineData("{\"levelNum\":1}{\"levelNum\":2}")]
    [InlineData("{\"levelNum\":1,}")]
    [InlineData("{\"levelNum\":5,\"levelNum\":6}")]
    [InlineData("{\"email\":\"\\ud800\"}")]
    [InlineData("{\"remoteLevelKeysArray\":[\"\\udfff\"]}")]
    [InlineData("{\"levelNum\":5.000001}")]
    [InlineData("{\"cohortNum\":1e-400}")]
    public void Text_that_is_not_a_record_is_refused(string text)
    {
        var failure = Record.Exception(() => LocalDataFile.Parse(text));

        // JsonException does not derive from FormatException, so both are named. If Parse accepts
        // the text, failure is null and the assertion fails.
        Assert.True(failure is FormatException or JsonException, $"{failure?.GetType().Name}: {failure?.Message}");
    }

    [Theory]
    [InlineData("5.0", 5)]
    [InlineData("5e0", 5)]
    [InlineData("50E-1", 5)]
    [InlineData("-0", 0)]
    [InlineData("-0.0", 0)]
    [InlineData("2147483647.00", int.MaxValue)]
    public void An_integral_number_in_any_json_form_is_that_whole_number(string number, int expected)
    {
        // One number goes into an int member and a long member, so both readers must accept forms
        // such as 50E-1 for 5.
        var d = LocalDataFile.Parse("{\"levelNum\":" + number + ",\"appOpenAdShownTime\":" + number + "}");

        Assert.Equal((expected, (long)expected), (d.levelNum, d.appOpenAdShownTime));
    }

    /// <summary>
    /// The arrays sit under an unknown member, so the depth limit also holds for values that are
    /// skipped. System.Text.Json allows 64 levels by default, so this text needs a tighter limit to
    /// be refused.
    /// </summary>
    [Fact]
    public void Nesting_deeper_than_a_record_could_need_is_refused()
        => Assert.ThrowsAny<JsonException>(() => LocalDataFile.Parse("{\"a\":" + new string('[', 40) + new string(']', 40) + "}"));

    /// <summary>
    /// 0xC3 opens a two-byte sequence that 0x28 cannot complete. The bad bytes are in the name of
    /// an unknown member, so even an ignored name must be valid UTF-8.
    /// </summary>
    [Fact]
    public void Invalid_utf8_is_refused()
        => Assert.Throws<FormatException>(() => LocalDataFile.Parse(new byte[] { (byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}' }));

    [Fact]
    public void A_rewrite_replaces_the_old_file_whole_and_leaves_no_temporary_file()
    {
        var folder = Directory.CreateTempSubdirectory("tovalen-localdata-").FullName;
        try
        {
            // The sdata folder does not exist yet, so the first write has to create it.
            var path = Path.Combine(folder, "sdata", "state.txt");
            // Longer than the record that follows, so overwriting in place without truncating
            // would leave a tail of x behind.
            LocalDataFile.WriteAtomically(path, new string('x', 5000));
            LocalDataFile.WriteAtomically(path, FRESH_RECORD_JSON);

            Assert.Equal(FRESH_RECORD_JSON, File.ReadAllText(path));
            Assert.Equal(new[] { path }, Directory.GetFiles(Path.GetDirectoryName(path)!));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
