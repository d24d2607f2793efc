using System.Diagnostics;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Services;
using Tovalen.Platform.Assets;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Assets;

/// <summary>
/// The real game in the headless host over a fixture content folder, held before the start-up's own level
/// load, so a test drives <see cref="AssetsManager.LoadLevelAssetsAsync"/> itself and steps frames until it ends.
/// </summary>
internal sealed class AssetsRig : IDisposable
{
    private static readonly TimeSpan LOAD_LIMIT = TimeSpan.FromSeconds(20);

    private readonly HeadlessHost host;

    public AssetsRig(long numOfDiff = 5, Action<LevelContent>? content = null, bool readsOnWorkerThread = false)
    {
        Content = new LevelContent();
        content?.Invoke(Content);
        var remoteConfig = new FakeRemoteConfig();
        remoteConfig.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_NUM_OF_DIFF] = RemoteConfigValue.Remote(numOfDiff);
        remoteConfig.ActivateAsync().GetAwaiter().GetResult();
        Store = new RecordingAssetStore(new LocalAssetStore(Content.Folder, new MemoryLog(), readsOnWorkerThread));
        host = new HeadlessHost(new HeadlessOptions
        {
            ContentFolder = Content.Folder,
            Assets = Store,
            ServiceApp = new PendingServiceApp(),
            RemoteConfig = remoteConfig,
        }).Start();
        if (!host.RunUntil(() => host.Game.Data.localData != null, 5f))
        {
            throw new InvalidOperationException("The player's data did not load.");
        }

        Packs = new ScriptedLevelPacks();
    }

    public HeadlessHost Host => host;

    public LevelContent Content { get; }

    public RecordingAssetStore Store { get; }

    public ScriptedLevelPacks Packs { get; }

    public AssetsManager Assets => host.Game.Assets;

    public AlertsManager Alerts => host.Game.Alerts;

    public PixelTextureFactory Textures => host.Textures;

    /// <summary>Swaps the build's packaged-levels-only source for the scripted one.</summary>
    public AssetsRig WithScriptedPacks()
    {
        Assets.UseRemoteLevelPacks(Packs);
        return this;
    }

    public AssetsRig WithPackKeys(params string[] keys)
    {
        host.Game.Data.SetRemoteLevelKeysArray(keys);
        return this;
    }

    /// <summary>
    /// Starts a load and runs what the file reads hand back to the main thread until it completes. Reads on
    /// worker threads take real time, so this waits in real time and leaves the game clock alone.
    /// </summary>
    public bool Load(int levelNum) => Finish(Assets.LoadLevelAssetsAsync(levelNum), levelNum);

    public bool Finish(Task<bool> task, int levelNum)
    {
        var waited = Stopwatch.StartNew();
        while (!task.IsCompleted)
        {
            if (waited.Elapsed > LOAD_LIMIT)
            {
                throw new TimeoutException($"Loading level {levelNum} did not finish.");
            }

            Thread.Sleep(1);
            host.Scene.Context.Pump();
        }

        return task.GetAwaiter().GetResult();
    }

    /// <summary>The first pixel of a sprite's texture, as the colour the fixture wrote.</summary>
    public static Color FirstPixel(Sprite sprite)
    {
        var pixels = ((PixelTexture)sprite.Texture).Pixels;
        return new Color(pixels[0], pixels[1], pixels[2], pixels[3]);
    }

    public void Dispose()
    {
        host.Dispose();
        Content.Dispose();
    }
}
