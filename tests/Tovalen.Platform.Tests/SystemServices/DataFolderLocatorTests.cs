/*
 * Pins the order in which DataFolderLocator chooses a folder and what it does on disk. The
 * variable lookup, the Linux flag, the home folder and the application data folder are constructor
 * arguments, so the choice is tested without the machine's real environment. Resolve turns the
 * choice into an absolute path; Locate also creates the folder and checks that it can be written
 * to. Both report failure as a DataFolderException.
 */
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class DataFolderLocatorTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// An empty value counts as unset, and a relative XDG_DATA_HOME is ignored. That variable is
    /// read only with the Linux layout. Folders named by the player are used as given, while
    /// "Tovalen" is appended to the XDG, home and application data folders.
    /// </summary>
    [Theory]
    // command line, TOVALEN_DATA_DIR, XDG_DATA_HOME, Linux layout, expected
    [InlineData("/cli", "/env", "/xdg", true, "/cli")]
    [InlineData(null, "/env", "/xdg", true, "/env")]
    [InlineData("", "/env", "/xdg", true, "/env")]
    [InlineData(null, null, "/xdg", true, "/xdg/Tovalen")]
    [InlineData(null, "", "", true, "/home/player/.local/share/Tovalen")]
    [InlineData(null, null, "relative/xdg", true, "/home/player/.local/share/Tovalen")]
    [InlineData(null, null, "/xdg", false, "/appdata/Tovalen")]
    [InlineData(null, "/env", null, false, "/env")]
    public void The_command_line_beats_the_environment_which_beats_the_platform_folder(
        string? commandLine, string? overrideVariable, string? xdgDataHome, bool linux, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolderLocator.OVERRIDE_VARIABLE] = overrideVariable,
            ["XDG_DATA_HOME"] = xdgDataHome,
        };
        // GetValueOrDefault answers null for any other name, so a variable the test does not list
        // reads as unset.
        var locator = new DataFolderLocator(n => environment.GetValueOrDefault(n), linux, "/home/player", "/appdata");

        // GetFullPath keeps the expectation right on Windows too, where "/cli" gains a drive.
        Assert.Equal(Path.GetFullPath(expected), locator.Resolve(commandLine));
    }

    [Fact]
    public void Relative_folders_are_made_absolute()
    {
        var locator = new DataFolderLocator(_ => null, true, "/home/player", "/appdata");

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "data"), locator.Resolve("data"));
    }

    [Fact]
    public void Locate_creates_missing_folders_and_leaves_no_probe_behind()
    {
        var target = folder.Combine("a", "b", "Tovalen");
        var locator = new DataFolderLocator(_ => null, true, "/home/player", "/appdata");

        Assert.Equal(target, locator.Locate(target));
        Assert.True(Directory.Exists(target));
        // The write check must remove what it wrote, so a new folder ends up empty.
        Assert.Empty(Directory.GetFileSystemEntries(target));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_an_error_naming_it()
    {
        // A regular file where a parent folder is needed makes creation fail whatever the user's
        // rights are, even for root.
        var blocker = folder.Combine("a-file");
        File.WriteAllText(blocker, "in the way");
        var target = Path.Combine(blocker, "Tovalen");
        var locator = new DataFolderLocator(_ => null, true, "/home/player", "/appdata");

        var e = Assert.Throws<DataFolderException>(() => locator.Locate(target));

        Assert.Equal(target, e.Folder);
        Assert.Contains(target, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_existing_folder_that_refuses_writes_is_an_error_naming_it()
    {
        // Tests may run as root, which ignores permission bits; /proc refuses new files even to root.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var locator = new DataFolderLocator(_ => null, true, "/home/player", "/appdata");

        // /proc already exists, so creation is not the obstacle and the write check has to be what
        // fails.
        var e = Assert.Throws<DataFolderException>(() => locator.Locate("/proc"));

        Assert.Equal("/proc", e.Folder);
        Assert.Contains("/proc is not writable", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_home_folder_the_error_says_how_to_choose_one()
    {
        // With no home folder and no variables there is nothing to build a path on, so Resolve
        // throws and names both ways out: the variable and the option.
        var locator = new DataFolderLocator(_ => null, true, "", "/appdata");

        var e = Assert.Throws<DataFolderException>(() => locator.Resolve(null));

        Assert.Contains(DataFolderLocator.OVERRIDE_VARIABLE, e.Message, StringComparison.Ordinal);
        Assert.Contains("--data-dir", e.Message, StringComparison.Ordinal);
    }
}
