using System.Text;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Randomness;
using Tovalen.Game.Core;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Assets;
using Tovalen.Game.Tests.Services;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Core;

/// <summary>
/// The real start-up in the headless host, over a temporary content folder (the shipped language tables
/// and the fixture levels asked for) and a data folder that may hold a save file before the game starts.
/// The data folder survives the host, so a second launch can be run on it.
/// </summary>
internal sealed class StartupRig : IDisposable
{
    public StartupRig(params int[] levels)
    {
        Content = new LevelContent();
        foreach (var level in levels.Length == 0 ? new[] { 1 } : levels)
        {
            Content.AddLevel(level);
        }

        var languages = Path.Combine(Content.Folder, "LocalLanguages");
        Directory.CreateDirectory(languages);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Content", "LocalLanguages"), "*.json"))
        {
            File.Copy(file, Path.Combine(languages, Path.GetFileName(file)));
        }

        var terms = Path.Combine(Content.Folder, "Terms");
        Directory.CreateDirectory(terms);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Content", "Terms"), "*.html"))
        {
            File.Copy(file, Path.Combine(terms, Path.GetFileName(file)));
        }

        DataFolder = Directory.CreateTempSubdirectory("tovalen-startup-").FullName;
    }

    public LevelContent Content { get; }

    public string DataFolder { get; }

    public GamePaths Paths => new(DataFolder);

    public HeadlessHost? Host { get; private set; }

    public GameManagers Game => Host!.Game;

    /// <summary>Writes a save file before the game starts.</summary>
    public StartupRig WithSave(string json)
    {
        Directory.CreateDirectory(Paths.SAVE_DATA_DIRECTORY_PATH);
        File.WriteAllText(Paths.LOCAL_DATA_FILE_PATH, json, new UTF8Encoding(false));
        return this;
    }

    /// <summary>Starts a launch of the game on this rig's folders (ending the previous one).</summary>
    public HeadlessHost Launch(Action<HeadlessOptions>? configure = null)
    {
        Host?.Dispose();
        var options = new HeadlessOptions
        {
            DataFolder = DataFolder,
            ContentFolder = Content.Folder,

            // Services that answer at once, so only the start-up's own waits count.
            Ads = new SimulatedAdNetwork(SimulatedAdSettings.ALWAYS_FILL, new SeededRandomSource(7), new MemoryLog()),
            RemoteConfig = new FakeRemoteConfig(),
        };
        configure?.Invoke(options);
        Host = new HeadlessHost(options).Start();
        return Host;
    }

    /// <summary>Steps until the splash is gone; false when it is still up after the time given.</summary>
    public bool RunPastSplash(float maxSeconds = 10f) => Host!.RunUntil(() => !Game.Splash.isShowing && Game.Splash.splashLogo == null, maxSeconds);

    /// <summary>The run's log, to explain a failed wait.</summary>
    public string LogText => string.Join("\n", Host!.Log.Lines);

    /// <summary>How many times an alert with this message was put on screen.</summary>
    public int AlertCount(string message) => Host!.Log.Lines.Count(l => l == AlertsManager.SHOWN_LOG_PREFIX + message);

    public void Dispose()
    {
        Host?.Dispose();
        Content.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
