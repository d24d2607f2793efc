using Tovalen.Game.Core;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Assets;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services.Ads;

/// <summary>
/// The real game in the headless host with scripted ad networks and recording analytics and attribution.
/// The start-up is stopped, so only the test drives the ads; the player record is loaded.
/// </summary>
internal sealed class AdsRig : IDisposable
{
    private readonly LevelContent? levels;

    /// <param name="configure">More host options.</param>
    /// <param name="levelInPlay">A fixture level the assets manager loads, so the ads report it as the level in play; none when null.</param>
    public AdsRig(Action<HeadlessOptions>? configure = null, int? levelInPlay = null)
    {
        var options = new HeadlessOptions { Ads = Network, Analytics = Analytics, Attribution = Attribution };
        if (levelInPlay is { } level)
        {
            levels = new LevelContent().AddLevel(level);
            options.ContentFolder = levels.Folder;
        }

        configure?.Invoke(options);
        Host = new HeadlessHost(options).Start();
        StopStartup(Host);
        var data = Host.Game.Data;
        if (data.localData == null)
        {
            Assert.True(data.InitLocalAndCloudDataAsync().IsCompletedSuccessfully);
        }

        Network.UseClock(() => Host.Scene.Clock.RealTimeSinceStartup);
        if (levelInPlay is { } loaded)
        {
            var load = Host.Game.Assets.LoadLevelAssetsAsync(loaded);
            Assert.True(Host.RunUntil(() => load.IsCompleted, 1f));
            Assert.True(load.GetAwaiter().GetResult());
            Assert.Equal(loaded, Host.Game.Assets.loadedLevelAssetsNum);
        }
    }

    public ScriptedAdNetwork Network { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public RecordingAttribution Attribution { get; } = new();

    public HeadlessHost Host { get; }

    public AdsManager Ads => Host.Game.Ads;

    public ScriptedAdMediation Mediation => Network.Scripted;

    public double Now => Host.Scene.Clock.RealTimeSinceStartup;

    public string Setting(string name) => Host.Platform.Settings[name];

    /// <summary>Starts the mediation network through the manager and lets it report that it is ready.</summary>
    public AdsRig Started()
    {
        Ads.InitMAX("attribution-device-id");
        Mediation.ReportInitialized();
        Assert.True(Ads.isMAXInitialized);
        return this;
    }

    /// <summary>
    /// Stops the start-up before its first frame, and the analytics start it began, so nothing but the test
    /// drives the ads and no background work writes to the data folder while the host deletes it.
    /// </summary>
    public static void StopStartup(HeadlessHost host)
    {
        host.Game.Main.StopAllRoutines();
        host.Game.Firebase.StopAllRoutines();
    }

    public void Dispose()
    {
        Host.Dispose();
        levels?.Dispose();
    }
}
