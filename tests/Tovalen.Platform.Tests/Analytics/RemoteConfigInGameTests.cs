/*
 * Runs the headless game against a local HTTP server to see a config document travel from the
 * fetch to the values the game reads. The server answers, HttpRemoteConfig fetches and parses, and
 * stepping the host lets the Firebase manager take the result. A rejected document must still
 * leave the game ready, on its defaults.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Headless;
using Tovalen.Platform.Tests.SystemServices;
using Reply = Tovalen.Platform.Tests.Analytics.LocalHttpServer.Reply;

namespace Tovalen.Platform.Tests.Analytics;

public sealed class RemoteConfigInGameTests
{
    /// <summary>
    /// In the second row only the timer has the wrong type, yet "hearts" is dropped too and the
    /// design stays "time".
    /// </summary>
    [Theory]
    [InlineData("{\"parameters\":{\"puzzle_timer\":90,\"app_design\":\"hearts\"}}", 90, "hearts", FirebaseManager.REMOTE_CONFIG_LOADED_FORMAT)]
    [InlineData("{\"parameters\":{\"puzzle_timer\":\"90\",\"app_design\":\"hearts\"}}", 120, "time", FirebaseManager.REMOTE_CONFIG_FAILED)]
    [InlineData("<html>oops</html>", 120, "time", FirebaseManager.REMOTE_CONFIG_FAILED)]
    public void The_content_servers_document_configures_the_game_or_leaves_the_defaults(string document, long timer, string design, string line)
    {
        using var folder = new TempFolder();
        using var server = new LocalHttpServer(_ => new Reply(200, document));
        // The server has to be listening first, since its free port is part of the address.
        using var config = new HttpRemoteConfig(
            RemoteConfigDocument.AddressUnder(server.BaseAddress), folder.Path, new ManualWallClock(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero)), new MemoryLog());
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path, RemoteConfig = config }).Start();
        var firebase = host.Runtime.Managers.Firebase;

        firebase.InitFirebase();

        // The check and the defaults take a frame each before the fetch goes out; then let it finish in real time.
        host.Step(3);
        Assert.True(SpinWait.SpinUntil(() => config.Info.LastFetchStatus != RemoteConfigFetchStatus.Pending, TimeSpan.FromSeconds(10)));
        // The answer is handed back to the main thread by the frames; a busy machine may need many of them.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // The condition steps the game itself, because waiting alone would run no frames
                // and the flag would not change.
                host.Step(1);
                return firebase.isFirebaseReady;
            },
            TimeSpan.FromSeconds(10)));

        Assert.Equal(timer, firebase.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER));
        Assert.Equal(design, firebase.RemoteConfigGetStringValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_DESIGN));
        // Removing the placeholder leaves the fixed start of the line, which matches as long as no
        // text follows the placeholder in the format.
        Assert.Contains(host.Log.Lines, l => l.StartsWith(line.Replace("{0}", ""), StringComparison.Ordinal));
        // A rejected document must not cause a second request either.
        Assert.Equal(1, server.RequestCount);
    }
}
