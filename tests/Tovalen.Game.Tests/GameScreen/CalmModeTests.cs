/*
 * Plays a level in time mode or heart mode and checks that calm mode holds both the clock and the
 * hearts still. Rig sets the mode and the clock's length through a fake remote config, and can
 * take a preferences store in which the switch is already on. Miss, FindAll and ToggleInSettings
 * then act by taps, as a player would, and check their own effect where a silent failure would
 * spoil later counts. The switch lives in the preferences and not in the save file, which the
 * restart test checks on both sides.
 */
using System.Numerics;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Preferences;
using Tovalen.Game.Composition;
using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Services;
using Tovalen.Platform.Headless;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Game.Tests.GameScreen;

/// <summary>Calm mode played through the real game: a timed level (or one in heart mode) without its clock and hearts.</summary>
public sealed class CalmModeTests
{
    private const int LEVEL = 3;
    /// <summary>
    /// The clock's budget in seconds, short enough for a test to step past its end.
    /// </summary>
    private const int PUZZLE_TIMER = 100;

    private static readonly Vector2[] SPOTS = [new(120f, 110f), new(820f, 450f), new(400f, 300f)];

    // Clear of these spots and of the next level's.
    private static readonly Vector2[] MISSES = [new(250f, 100f), new(600f, 250f), new(850f, 300f), new(450f, 500f)];

    /// <summary>
    /// The config is filled before the rig is built, because building it starts the game.
    /// isHeartMode picks the design value that decides whether a miss costs a heart or time.
    /// </summary>
    private static GameScreenRig Rig(bool isHeartMode, IPreferences? preferences = null)
    {
        var config = new FakeRemoteConfig();
        config.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER] = RemoteConfigValue.Remote(PUZZLE_TIMER);
        config.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_DESIGN] = RemoteConfigValue.Remote(isHeartMode ? Game.GameScreen.GameScreenManager.HEARTS_MODE : "time");
        return new GameScreenRig(SPOTS, levelNum: LEVEL, configure: o =>
        {
            o.RemoteConfig = config;
            // With no store given, the preferences go to a file in the rig's data folder, where a
            // restart finds them again.
            o.Preferences = preferences ?? new JsonFilePreferences(o.DataFolder!, new MemoryLog());
        });
    }

    /// <summary>
    /// The switch is stored before the game starts, so the level is calm from its first frame.
    /// </summary>
    private static MemoryPreferences CalmOn()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt(CalmMode.PREFERENCE_KEY, 1);
        return preferences;
    }

    /// <summary>
    /// Checks that the tap counted as exactly one miss and drew a cross, so a tap that was ignored
    /// or hit a spot fails here. It also steps 0.3 s, which the clock checks have to include.
    /// </summary>
    private static void Miss(GameScreenRig rig, Vector2 at)
    {
        var cross = rig.Sources.sourcePanelA.selectionCircleTemplate.wrongSprite;
        var before = rig.EventCount("wrong_spot");
        rig.TapPicture(at);
        Assert.Equal(before + 1, rig.EventCount("wrong_spot"));
        Assert.True(rig.MarkerCount(rig.Sources.sourcePanelA, cross) > 0, "the miss showed no cross");
        rig.Host.StepSeconds(0.3f);
    }

    private static void FindAll(GameScreenRig rig)
    {
        foreach (var spot in SPOTS)
        {
            rig.TapPicture(spot);
            rig.Host.StepSeconds(0.3f);
        }
    }

    /// <summary>
    /// One flag per heart. The last one empties first, so a single miss gives false, false, true.
    /// </summary>
    private static bool[] HeartsEmpty(GameScreenRig rig)
        => [.. Enumerable.Range(0, 3).Select(rig.Screen.levelSession.Hearts.IsEmpty)];

    /// <summary>
    /// Flips the switch whatever its state. It waits out the opening animation before tapping,
    /// because the buttons' screen points are read at that moment, and returns only once the dialog
    /// has gone.
    /// </summary>
    private static void ToggleInSettings(GameScreenRig rig)
    {
        var layer = rig.Game.Dialogs;
        layer.ShowSettingsDialog();
        rig.Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.05f);
        var settings = layer.GetDialog<SettingsDialog>()!;
        rig.Host.TapScreen(rig.Host.ScreenPointOf(settings.calmModeToggleButton.Owner));
        rig.Host.TapScreen(rig.Host.ScreenPointOf(settings.exitButton.Owner));
        Assert.True(rig.Host.RunUntil(() => !layer.isShowing, 3f), "the settings dialog stayed");
    }

    // Through the level-complete screen's Continue to the next level in play.
    private static void ContinueToNextLevel(GameScreenRig rig)
    {
        Assert.True(rig.Host.RunUntil(() => rig.Game.LevelWin.CheckIfShowing(), 10f), "no level-complete screen");
        var player = new AutoPlayer(rig.Game);
        // The auto player supplies the touches that lead on from the screen. The limit of 1200
        // frames turns a stuck game into a failed assertion and not an endless loop.
        for (var frame = 0; frame < 60 * 20 && !rig.Screen.isGameActive; frame++)
        {
            rig.Host.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
        }

        Assert.True(rig.Screen.isGameActive, "the next level did not start");
        Assert.Equal(LEVEL + 1, rig.Game.Data.GetLevelNum());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_calm_level_with_misses_is_won_with_no_time_or_heart_lost(bool isHeartMode)
    {
        using var rig = Rig(isHeartMode, CalmOn());
        var screen = rig.Screen;
        var clock = screen.levelSession.Clock;

        Assert.True(screen.calmIconTransform.ActiveInHierarchy);
        Assert.False(screen.headerClock.Owner.ActiveInHierarchy);
        Assert.False(screen.hearts.Owner.ActiveInHierarchy);

        // More misses than hearts, and longer than the clock's budget.
        foreach (var miss in MISSES)
        {
            Miss(rig, miss);
        }

        rig.Host.StepSeconds(PUZZLE_TIMER + 5f);
        Assert.True(screen.isGameActive);
        // Any open dialog here would mean the game had stopped play, for instance for lack of time
        // or hearts.
        Assert.False(rig.Game.Dialogs.isShowing);
        // Exact equality: the clock has not moved since the start of the level, neither by running
        // nor by a penalty.
        Assert.Equal(PUZZLE_TIMER, clock.currentSeconds);
        Assert.False(screen.headerClock.penaltyText.Owner.ActiveInHierarchy);
        Assert.Equal([false, false, false], HeartsEmpty(rig));

        FindAll(rig);
        // The level number moves on with the last find, before the level-complete screen appears.
        Assert.Equal(LEVEL + 1, rig.Game.Data.GetLevelNum());
        Assert.True(rig.Host.RunUntil(() => rig.Game.LevelWin.CheckIfShowing(), 10f), "no level-complete screen");
        Assert.Equal(PUZZLE_TIMER, clock.currentSeconds);
    }

    /// <summary>
    /// On at once for the level in play (its clock stops where it stood, its hearts keep what was lost); off waits
    /// for the next level, which has its clock or hearts again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Turned_on_mid_level_it_holds_at_once_and_turned_off_the_rules_come_back_with_the_next_level(bool isHeartMode)
    {
        // An empty store, so the level begins with calm mode off.
        using var rig = Rig(isHeartMode, new MemoryPreferences());
        var screen = rig.Screen;
        var session = screen.levelSession;
        Miss(rig, MISSES[0]);
        Assert.Equal([false, false, isHeartMode], HeartsEmpty(rig));
        var afterMiss = session.Clock.currentSeconds;
        // In time mode a miss costs a 30 s penalty plus the 0.3 s that Miss steps, so 30.3 s; in
        // heart mode the clock stands still. The last argument is the tolerance.
        Assert.Equal(isHeartMode ? 0f : 30.3f, PUZZLE_TIMER - afterMiss, 0.05f);

        ToggleInSettings(rig);
        Assert.True(rig.Game.Progress.IsCalmModeOn.Value);
        Assert.True(screen.calmIconTransform.ActiveInHierarchy);
        Assert.False(screen.headerClock.Owner.ActiveInHierarchy || screen.hearts.Owner.ActiveInHierarchy);
        // Read after the dialog has closed, so any time the clock ran before the switch was tapped
        // does not matter.
        var held = session.Clock.currentSeconds;
        Miss(rig, MISSES[1]);
        Miss(rig, MISSES[2]);
        rig.Host.StepSeconds(10f);
        Assert.Equal(held, session.Clock.currentSeconds);
        Assert.Equal([false, false, isHeartMode], HeartsEmpty(rig));

        ToggleInSettings(rig);
        Assert.False(rig.Game.Progress.IsCalmModeOn.Value);
        Miss(rig, MISSES[3]);
        rig.Host.StepSeconds(5f);
        // The preference is already off, but the session keeps its own flag until the level ends,
        // so the miss just made costs nothing.
        Assert.True(session.isCalm);
        Assert.Equal(held, session.Clock.currentSeconds);
        Assert.True(screen.calmIconTransform.ActiveInHierarchy);

        FindAll(rig);
        ContinueToNextLevel(rig);
        // The session and clock held since the start of the test serve the next level too, so they
        // must have been reset for it.
        Assert.False(session.isCalm);
        Assert.False(screen.calmIconTransform.ActiveInHierarchy);
        Assert.Equal(!isHeartMode, screen.headerClock.Owner.ActiveInHierarchy);
        Assert.Equal(isHeartMode, screen.hearts.Owner.ActiveInHierarchy);
        // In heart mode this shows that the heart lost before calm mode came on is full again.
        Assert.Equal([false, false, false], HeartsEmpty(rig));
        var start = session.Clock.currentSeconds;
        Miss(rig, MISSES[0]);
        Assert.Equal([false, false, isHeartMode], HeartsEmpty(rig));
        Assert.Equal(isHeartMode ? 0f : 30.3f, start - session.Clock.currentSeconds, 0.05f);
    }

    [Fact]
    public void The_switch_survives_a_restart_and_the_save_file_keeps_only_its_own_members()
    {
        // No store is passed, so the switch is written to a file that outlives the restart.
        using var rig = Rig(isHeartMode: false);
        var saveFile = new Tovalen.Game.Core.GamePaths(rig.DataFolder).LOCAL_DATA_FILE_PATH;
        var membersBefore = Members(saveFile);
        ToggleInSettings(rig);
        Assert.True(rig.Screen.levelSession.isCalm);

        rig.Restart();

        Assert.True(rig.Game.Progress.IsCalmModeOn.Value);
        Assert.True(rig.Screen.levelSession.isCalm);
        Assert.True(rig.Screen.calmIconTransform.ActiveInHierarchy);
        // A new store over the same folder reads the file itself, so the value cannot come from
        // the running game's memory.
        Assert.Equal(1, new JsonFilePreferences(rig.DataFolder, new MemoryLog()).GetInt(CalmMode.PREFERENCE_KEY));
        // Equal names in equal order: the switch must not add a member to the save file.
        Assert.Equal(membersBefore, Members(saveFile));

        // Off, and after the next start the level is timed again.
        ToggleInSettings(rig);
        rig.Restart();
        Assert.False(rig.Screen.levelSession.isCalm);
        Assert.True(rig.Screen.headerClock.Owner.ActiveInHierarchy);
        var start = rig.Screen.levelSession.Clock.currentSeconds;
        rig.Host.StepSeconds(2f);
        // Calm is off again, so 2 s of play must take 2 s from the clock.
        Assert.Equal(2f, start - rig.Screen.levelSession.Clock.currentSeconds, 0.05f);
    }

    /// <summary>
    /// Returns the top-level names in file order, so a reordered member counts as a change too.
    /// </summary>
    private static string[] Members(string saveFile)
    {
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(saveFile));
        return [.. document.RootElement.EnumerateObject().Select(p => p.Name)];
    }
}
