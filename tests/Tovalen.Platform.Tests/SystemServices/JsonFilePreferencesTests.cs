/*
 * Exercises JsonFilePreferences on real files in a temporary folder. The constructor loads the
 * file, setters change memory only, and Save writes everything back, so a test reopens the folder
 * with a new instance to see what was really stored. Unreadable files are moved aside rather than
 * overwritten, and single values of an unsupported type are dropped. The folder is made anew for
 * each test case and removed by Dispose.
 */
using System.Text.Json;
using Tovalen.Engine.Logging;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class JsonFilePreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Saved_values_come_back_in_a_new_instance_with_their_types()
    {
        var log = new MemoryLog();
        var prefs = new JsonFilePreferences(folder.Path, log);
        prefs.SetInt("level", 42);
        prefs.SetInt("negative", int.MinValue);
        prefs.SetString("name", "Zoë \"quoted\" \\ ünïcødé 🎉");
        prefs.SetString("empty", "");
        prefs.SetString("gone", "x");
        // Set and deleted before the first Save, so the key must never show up in the reopened
        // instance.
        prefs.DeleteKey("gone");
        prefs.Save();

        var reopened = new JsonFilePreferences(folder.Path, log);
        Assert.Equal(42, reopened.GetInt("level"));
        Assert.Equal(int.MinValue, reopened.GetInt("negative"));
        Assert.Equal("Zoë \"quoted\" \\ ünïcødé 🎉", reopened.GetString("name"));
        Assert.True(reopened.HasKey("empty"));
        // A stored empty string is a value, so the default must not replace it.
        Assert.Equal("", reopened.GetString("empty", "default"));
        Assert.False(reopened.HasKey("gone"));
        // Both instances share this log, so it also proves that a missing file on first start is
        // no cause for a warning.
        Assert.Empty(log.Lines);

        // Integers are written as JSON numbers, and nothing temporary is left beside the file.
        using var doc = JsonDocument.Parse(File.ReadAllText(prefs.FilePath));
        Assert.Equal(JsonValueKind.Number, doc.RootElement.GetProperty("level").ValueKind);
        Assert.Equal(new[] { prefs.FilePath }, Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void Later_saves_replace_the_file_and_unsaved_changes_are_not_written()
    {
        var prefs = new JsonFilePreferences(folder.Path, new MemoryLog());
        prefs.SetInt("coins", 1);
        prefs.Save();
        prefs.SetInt("coins", 2);
        prefs.Save();
        prefs.SetInt("coins", 3);

        // The 3 was never saved, so a new instance sees 2, the value of the last Save.
        Assert.Equal(2, new JsonFilePreferences(folder.Path, new MemoryLog()).GetInt("coins"));
    }

    /// <summary>
    /// Covers a truncated object, an empty file and NUL bytes, but also valid JSON whose root is
    /// not an object: all count as corrupt.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 3,")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("\"just text\"")]
    public void A_corrupt_file_is_kept_aside_and_the_game_starts_empty(string content)
    {
        var path = folder.Combine(JsonFilePreferences.FILE_NAME);
        File.WriteAllText(path, content);
        var log = new MemoryLog();

        var prefs = new JsonFilePreferences(folder.Path, log);

        // Nothing is salvaged from a broken file: the first case contains level 3, yet the key is
        // absent.
        Assert.False(prefs.HasKey("level"));
        var line = Assert.Single(log.Lines);
        Assert.Contains("corrupt", line, StringComparison.Ordinal);
        Assert.Contains(path, line, StringComparison.Ordinal);
        var aside = path + ".corrupt";
        Assert.Equal(content, File.ReadAllText(aside));

        prefs.SetInt("level", 1);
        prefs.Save();
        Assert.Equal(1, new JsonFilePreferences(folder.Path, new MemoryLog()).GetInt("level"));
        // The later Save writes to the normal path and must leave the copy kept aside as it was.
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void A_second_corrupt_file_does_not_overwrite_the_first_one_kept_aside()
    {
        var path = folder.Combine(JsonFilePreferences.FILE_NAME);
        File.WriteAllText(path, "first{");
        // Construction alone loads the file and moves it aside, so the instance can be discarded.
        // That frees the path for the second corrupt file.
        _ = new JsonFilePreferences(folder.Path, new MemoryLog());
        File.WriteAllText(path, "second{");
        _ = new JsonFilePreferences(folder.Path, new MemoryLog());

        Assert.Equal("first{", File.ReadAllText(path + ".corrupt"));
        // When ".corrupt" is taken, a number is added, so the earlier copy survives.
        Assert.Equal("second{", File.ReadAllText(path + ".corrupt.1"));
    }

    [Fact]
    public void Values_of_other_json_types_are_dropped_with_a_warning_and_the_rest_kept()
    {
        // Dropped are b, a fraction, c, a boolean, and e, which exceeds int.MaxValue (2147483647).
        // Each costs one log line, hence three.
        File.WriteAllText(folder.Combine(JsonFilePreferences.FILE_NAME), "{\"a\": 1, \"b\": 2.5, \"c\": true, \"d\": \"x\", \"e\": 99999999999}");
        var log = new MemoryLog();

        var prefs = new JsonFilePreferences(folder.Path, log);

        Assert.Equal(1, prefs.GetInt("a"));
        Assert.Equal("x", prefs.GetString("d"));
        Assert.False(prefs.HasKey("b") || prefs.HasKey("c") || prefs.HasKey("e"));
        Assert.Equal(3, log.Lines.Count);
    }

    [Fact]
    public void Ints_and_strings_read_across_types_like_the_memory_preferences()
    {
        var prefs = new JsonFilePreferences(folder.Path, new MemoryLog());
        prefs.SetInt("n", -7);
        prefs.SetString("s", "12");
        prefs.SetString("t", "twelve");

        // An int reads as its decimal text and a numeric string as an int. Text that is no number
        // gives the caller's default, just as a missing key does.
        Assert.Equal("-7", prefs.GetString("n"));
        Assert.Equal(12, prefs.GetInt("s"));
        Assert.Equal(5, prefs.GetInt("t", 5));
        Assert.Equal(9, prefs.GetInt("missing", 9));
    }
}
