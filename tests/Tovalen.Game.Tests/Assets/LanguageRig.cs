using System.Text;
using Tovalen.Engine.Randomness;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Screens;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Assets;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Assets;

/// <summary>
/// The real game in the headless host over a temporary content folder holding the 15 shipped language
/// tables and level 1, with a data folder whose save file may name a language. Either the whole start-up
/// runs to the game screen, or the start-up is held before its own loads and the test loads the tables.
/// </summary>
internal sealed class LanguageRig : IDisposable
{
    private readonly string dataFolder;

    private LanguageRig(string? savedLangCode, bool holdStartUp, Action<LevelContent>? editContent, SimulatedAdSettings? ads = null)
    {
        Content = new LevelContent().AddLevel(1);
        var languages = Path.Combine(Content.Folder, "LocalLanguages");
        Directory.CreateDirectory(languages);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Content", "LocalLanguages"), "*.json"))
        {
            File.Copy(file, Path.Combine(languages, Path.GetFileName(file)));
        }

        editContent?.Invoke(Content);
        dataFolder = Directory.CreateTempSubdirectory("tovalen-languages-").FullName;
        if (savedLangCode != null)
        {
            Directory.CreateDirectory(Path.Combine(dataFolder, SaveFileNames.SAVE_DATA_DIRECTORY_NAME));
            File.WriteAllText(
                Path.Combine(dataFolder, SaveFileNames.SAVE_DATA_DIRECTORY_NAME, SaveFileNames.LOCAL_DATA_FILE_NAME),
                $"{{\"langCode\":\"{savedLangCode}\",\"isConsentDone\":true,\"isDataSharingAllowed\":true}}",
                new UTF8Encoding(false));
        }

        Store = new RecordingAssetStore(new LocalAssetStore(Content.Folder, new Engine.Logging.MemoryLog()));
        Host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = dataFolder,
            ContentFolder = Content.Folder,
            Assets = Store,
            ServiceApp = holdStartUp ? new PendingServiceApp() : null,

            // No ad fills, so no cold app-open card waits for a close tap, and no remote fetch.
            Ads = new SimulatedAdNetwork(ads ?? SimulatedAdSettings.OFF, new SeededRandomSource(7), new Engine.Logging.MemoryLog()),
            RemoteConfig = new Tests.Services.FakeRemoteConfig(),
        }).Start();
    }

    public HeadlessHost Host { get; }

    public GameManagers Game => Host.Game;

    public LevelContent Content { get; }

    public RecordingAssetStore Store { get; }

    public string SaveFile => Game.Main.paths.LOCAL_DATA_FILE_PATH;

    /// <summary>Runs the real start-up until the first screen is up.</summary>
    /// <param name="ads">The simulated ad network's settings; none fill when not given.</param>
    public static LanguageRig StartedGame(string? savedLangCode = null, SimulatedAdSettings? ads = null)
    {
        var rig = new LanguageRig(savedLangCode, holdStartUp: false, editContent: null, ads);
        if (!rig.RunUntil(() => rig.Game.Nav.currentScreenState == ScreenState.GAME, 30f))
        {
            var log = string.Join("\n", rig.Host.Log.Lines);
            rig.Dispose();
            throw new TimeoutException("The start-up did not reach the game screen. Log:\n" + log);
        }

        return rig;
    }

    /// <summary>The start-up held before its loads, once the player's record is in; the tables are not loaded yet.</summary>
    public static LanguageRig Held(Action<LevelContent>? editContent = null, string? savedLangCode = null)
    {
        var rig = new LanguageRig(savedLangCode, holdStartUp: true, editContent);
        if (!rig.RunUntil(() => rig.Game.Data.localData != null, 5f))
        {
            rig.Dispose();
            throw new TimeoutException("The player's data did not load.");
        }

        return rig;
    }

    /// <summary>Starts loading the tables and steps frames until the load ends.</summary>
    public bool LoadTables()
    {
        var task = Game.Assets.LoadLanguageAssetsAsync();
        if (!RunUntil(() => task.IsCompleted, 5f))
        {
            throw new TimeoutException("Loading the language tables did not finish.");
        }

        return task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Steps frames until the condition holds, giving the store's reads on worker threads a moment of real
    /// time between frames, since the manual clock would otherwise outrun them.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float maxGameSeconds)
    {
        var frames = (int)MathF.Ceiling(maxGameSeconds / HeadlessHost.FRAME_SECONDS);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Host.Step();
            Thread.Sleep(1);
        }

        return condition();
    }

    /// <summary>The language file of a code in the content folder.</summary>
    public static string TableFile(LevelContent content, string code) => Path.Combine(content.Folder, "LocalLanguages", code + ".json");

    public void Dispose()
    {
        Host.Dispose();
        Content.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
