using Tovalen.LevelGen.Cli;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Fixtures;

/// <summary>Generators, content folders and command lines over the fixture theme, shared by the tests.</summary>
public static class FixtureLevels
{
    public const string VERSION = "fixture-generator-1";

    private static readonly FixtureTheme THEME = new();

    public static ITheme Theme(int level) => THEME;

    public static LevelGenerator NewGenerator() => new(Theme);

    public static BatchGenerator NewBatch(string version = VERSION) => new(NewGenerator(), version);

    /// <summary>A folder with the levels of <paramref name="ranges"/> generated into it.</summary>
    public static TempFolder Generated(string ranges)
    {
        var folder = new TempFolder();
        NewBatch().Run(folder.Path, LevelRange.ParseList(ranges));
        return folder;
    }

    /// <summary>Runs a command line over the fixture theme; returns the exit code and what it printed.</summary>
    public static (int Code, string Out, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = LevelGenCommand.Run(args, new CommandContext(output, error, Theme, () => VERSION));
        return (code, output.ToString(), error.ToString());
    }
}
