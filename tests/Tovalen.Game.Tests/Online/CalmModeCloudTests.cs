/*
 * Checks how the calm mode switch travels between a device's preferences, its save requests and
 * the account's cloud copy. Each test gets its own server and signed-in account. StartDevice
 * builds a headless game on a prepared data folder and waits for the start-up's cloud step, so
 * assertions see the merged state. The save times given to the device and the cloud copy decide
 * which side wins.
 */
using System.Text.Json;
using Tovalen.Engine.Preferences;
using Tovalen.Game.Data;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Online;

/// <summary>Calm mode in the cloud copy, against the real server on loopback.</summary>
public sealed class CalmModeCloudTests : IAsyncLifetime
{
    /// <summary>
    /// Base save time in Unix seconds; the tests shift it by 100 to make one side older or newer
    /// than the other.
    /// </summary>
    private const long LOCAL_TIME = 1_780_000_000;

    private GameServer server = null!;
    private DevSignIn.Account account = null!;
    private readonly List<string> folders = [];

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync();
        account = await DevSignIn.SignInAsync(server.BaseAddress, "g", "calm@example.com");
    }

    /// <summary>
    /// Runs on a pool thread so its awaits don't depend on a frame loop nobody steps any more. The
    /// server stops first, then the device folders go; by then the tests have disposed their hosts
    /// through using.
    /// </summary>
    public Task DisposeAsync() => Task.Run(async () =>
    {
        await server.DisposeAsync();
        foreach (var folder in folders)
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    /// <summary>
    /// Starts a device whose record holds level 12 and 4 hints. The calm preference is written
    /// before Start, because the start-up's cloud step must already find the switch set.
    /// </summary>
    private (HeadlessHost Host, RecordingHandler Http, MemoryPreferences Preferences) StartDevice(long savedAt, bool isCalm)
    {
        var folder = SignedInDevice.Create(account, 12, 4, savedAt);
        folders.Add(folder);
        var preferences = new MemoryPreferences();
        if (isCalm)
        {
            preferences.SetInt(CalmMode.PREFERENCE_KEY, 1);
        }

        var http = new RecordingHandler();
        var host = server.NewGame(folder, http, o => o.Preferences = preferences);
        host.Start();
        var startup = host.Game.Main.startup!;
        Assert.True(host.Until(() => startup.initLocalAndCloudDataTask is { IsCompleted: true }));
        // A faulted or cancelled task also counts as completed, so success is checked separately
        // and the exception becomes the failure message.
        Assert.True(startup.initLocalAndCloudDataTask!.IsCompletedSuccessfully, startup.initLocalAndCloudDataTask.Exception?.ToString());
        return (host, http, preferences);
    }

    private JsonElement CloudCopy() => JsonDocument.Parse(Blocking.Run(() => CloudCopies.GetAsync(server, account))).RootElement;

    [Fact]
    public void Turned_on_on_one_computer_it_reaches_the_cloud_copy_and_the_accounts_other_computer_plays_calm()
    {
        var (first, firstHttp, _) = StartDevice(LOCAL_TIME, isCalm: false);
        using (first)
        {
            OnlinePlay.ReachLevel(first);
            var layer = first.Game.Dialogs;
            layer.ShowSettingsDialog();
            // Steps just past the dialog's animation, so the toggle is tapped once the dialog has
            // settled.
            first.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.05f);
            first.TapScreen(first.ScreenPointOf(layer.GetDialog<SettingsDialog>()!.calmModeToggleButton.Owner));

            // The calm key stays in cloudData while the change is still to be sent, so its absence
            // is the sign that the save went through.
            Assert.True(first.Until(() => !first.Game.Progress.cloudData.ContainsKey(CloudDataKeys.DB_KEY_CALM_MODE)), "calm mode did not reach the cloud");
            var sent = JsonDocument.Parse(firstHttp.SentTo(WebReqManager.SAVE_DATA_PATH)[^1].Body!).RootElement;
            Assert.True(sent.GetProperty("calm").GetBoolean());
            // The time sent must equal the local record's own, since later starts compare the two
            // to choose the newer side.
            Assert.Equal(first.Game.Data.localData!.localDataLastSaveTime, sent.GetProperty("lastUpdatedtime").GetInt64());
        }

        // Reads the server directly, after the first game is disposed, to show that the value was
        // stored and not only sent.
        Assert.True(CloudCopy().GetProperty("calm").GetBoolean());

        // The other computer's record is older than the switch: the start takes the copy, calm mode with it.
        var (second, _, preferences) = StartDevice(LOCAL_TIME - 100, isCalm: false);
        using var _ = second;
        Assert.True(second.Game.Progress.IsCalmModeOn.Value);
        Assert.Equal(1, preferences.GetInt(CalmMode.PREFERENCE_KEY));
        OnlinePlay.ReachLevel(second);
        Assert.True(second.Game.GameScreen.levelSession.isCalm);
        Assert.True(second.Game.GameScreen.calmIconTransform.ActiveInHierarchy);
    }

    /// <summary>
    /// A copy an older game wrote has no calm mode: taken (it is newer) it leaves the player's switch alone; replaced
    /// (it is older) the complete save gives it the switch.
    /// </summary>
    [Theory]
    [InlineData(+100)]
    [InlineData(-100)]
    public void A_copy_without_calm_mode_leaves_the_players_switch_and_a_complete_save_adds_it(long cloudLater)
    {
        // Stores level 40 without a calm member. With +100 it is newer than the device's record
        // and level 40 is taken; with -100 the device keeps level 12.
        Blocking.Run(() => CloudCopies.PutAsync(server, account, $"\"idx\":40,\"hints\":9,\"lastUpdatedtime\":{LOCAL_TIME + cloudLater}"));

        var (host, http, _) = StartDevice(LOCAL_TIME, isCalm: true);
        using var _ = host;

        Assert.True(host.Game.Progress.IsCalmModeOn.Value);
        Assert.Equal(cloudLater > 0 ? 40 : 12, host.Game.Data.GetLevelNum());
        var copy = CloudCopy();
        if (cloudLater > 0)
        {
            // Taking the newer copy sends no save, so the stored copy still lacks the calm member.
            Assert.Empty(http.SentTo(WebReqManager.SAVE_DATA_PATH));
            Assert.False(copy.TryGetProperty("calm", out JsonElement _));
        }
        else
        {
            Assert.Equal((12, true), (copy.GetProperty("idx").GetInt32(), copy.GetProperty("calm").GetBoolean()));
        }
    }
}
