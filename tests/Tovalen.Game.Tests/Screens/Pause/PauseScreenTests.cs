/*
 * Plays a timed level through PauseRig, covers it with the pause screen and checks the clock, the
 * taps and what the Escape key does. PressPause works as a toggle: one call puts the cover up and
 * the next takes it down, returning false when there is nothing to pause. The cover and an alert
 * hold the clock independently, so time moves again only when neither is up. Tests compare seconds
 * exactly while held and with a small tolerance once play has run.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Pause;

namespace Tovalen.Game.Tests.Screens.Pause;

public sealed class PauseScreenTests
{
    public static TheoryData<string> PauseWays => new() { "escape", "p", "focus" };

    [Theory]
    [MemberData(nameof(PauseWays))]
    public void EachWayOfPausingStopsTheClockUnderTheCoverAndResumeGivesItBack(string how)
    {
        using var rig = new PauseRig();
        var before = rig.SecondsLeftAfter(1f);
        switch (how)
        {
            case "escape":
                Assert.True(rig.Host.Runtime.PressEscape());
                break;
            case "p":
                // The key as the window counts it, through the keys-alone play.
                rig.Host.Controls.PressPause();
                rig.Host.Step();
                break;
            default:
                rig.Host.PauseApp();
                rig.Host.ResumeApp();
                break;
        }

        Assert.True(rig.Pause.isShowing);
        // The comparison is exact, so the frame stepped after the key press may not cost any time
        // either.
        Assert.Equal(before, rig.SecondsLeftAfter(10f));

        // Coming back to the window keeps the cover: the player chooses when to go on.
        Assert.True(rig.Pause.isShowing);
        // The cover holds the countdown without switching the clock off, so isRunning stays true
        // while the seconds stand still.
        Assert.True(rig.Clock.isRunning);

        rig.Host.TapObject(PauseScreenNames.RESUME_PATH);
        Assert.False(rig.Pause.isShowing);
        Assert.Equal(before - 2f, rig.SecondsLeftAfter(2f), 0.05f);
    }

    [Fact]
    public void TheCoverHidesBothPicturesAndTakesTheTapsMeantForThem()
    {
        using var rig = new PauseRig();
        Assert.True(rig.Host.Runtime.PressPause());
        rig.Host.Step();
        var screen = rig.Host.Screen;
        var cover = rig.Host.FindPath("CanvasUI/" + PauseScreenNames.ROOT);
        var backdrop = rig.Host.FindPath("CanvasUI/" + PauseScreenNames.ROOT + "/" + PauseScreenNames.BACKDROP);
        var panels = rig.Game.GameScreen.picDisplayPanels.Owner;
        // Becomes the first picture centre where the hit lands on the backdrop or the card, a spot
        // where a tap presses no button.
        Vector2? plain = null;
        foreach (var panel in panels.Children)
        {
            var point = rig.Host.WorldToScreen(panel.Position);
            Assert.InRange(point.X, 0f, screen.Width);
            Assert.InRange(point.Y, 0f, screen.Height);
            // The hit test gives the object that would receive a tap at this point, so finding one
            // under the cover proves the picture cannot be reached.
            var hit = rig.Host.Scene.EventSystem.HitTest(point)?.Owner;
            Assert.NotNull(hit);
            Assert.True(IsUnder(hit!, cover), hit!.Name);
            if (hit == backdrop || hit.Name == PauseScreenNames.CARD)
            {
                plain ??= point;
            }
        }

        // A tap on a picture (where no button of the cover is) ends on the cover: no miss is charged.
        var seconds = rig.Clock.currentSeconds;
        Assert.NotNull(plain);
        rig.Host.TapScreen(plain!.Value);
        Assert.True(rig.Pause.isShowing);
        Assert.Equal(seconds, rig.Clock.currentSeconds);
        rig.Host.Runtime.PressPause();
        rig.Host.Step();
        // Resumes and lets one frame run, hence the tolerance; a miss penalty held back until the
        // resume would show up here.
        Assert.Equal(seconds, rig.Clock.currentSeconds, 0.05f);
    }

    /// <summary>
    /// Walks up the parents starting at the object itself, so the root counts as being under
    /// itself.
    /// </summary>
    private static bool IsUnder(SceneObject obj, SceneObject root)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == root)
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void EscapeClosesWhatIsInFrontFirstAndThenResumes()
    {
        using var rig = new PauseRig();
        // The same key is pressed three times with three results: it pauses, then closes the
        // settings dialog, then resumes.
        Assert.True(rig.Host.Runtime.PressEscape());
        rig.Host.TapObject(PauseScreenNames.SETTINGS_PATH);
        Assert.True(rig.Host.RunUntil(() => rig.Game.Dialogs.settingsDialog!.isShowing, 2f));

        // The settings dialog's cross first; the cover stays and the clock keeps waiting.
        var seconds = rig.Clock.currentSeconds;
        Assert.True(rig.Host.Runtime.PressEscape());
        Assert.True(rig.Host.RunUntil(() => !rig.Game.Dialogs.isShowing, 2f));
        Assert.True(rig.Pause.isShowing);
        Assert.Equal(seconds, rig.Clock.currentSeconds);

        Assert.True(rig.Host.Runtime.PressEscape());
        Assert.False(rig.Pause.isShowing);
        Assert.True(rig.SecondsLeftAfter(1f) < seconds);
    }

    [Fact]
    public void HelpOnTheCoverShowsTheAddressWithoutAMailProgramAndTheClockWaitsThroughIt()
    {
        using var rig = new PauseRig();
        // With no application to open the mail link, Help falls back to copying the address and
        // showing it in an alert.
        rig.Host.Urls.HasApplication = false;
        rig.Host.Runtime.PressPause();
        rig.Host.TapObject(PauseScreenNames.HELP_PATH);
        rig.Host.Step(2);
        var address = rig.Host.Platform.Settings[SideMenuManager.SUPPORT_EMAIL_SETTING];
        Assert.Equal(address, rig.Host.Clipboard.Text);
        Assert.NotNull(rig.Game.Alerts.current);
        Assert.Contains(address, rig.Game.Alerts.current!.Message);

        // Resumed behind the alert: the alert still holds the clock until it is closed.
        rig.Host.Runtime.PressPause();
        // The cover closes although the alert is still up, which leaves the alert as the only
        // thing holding the clock.
        Assert.False(rig.Pause.isShowing);
        var seconds = rig.SecondsLeftAfter(0f);
        Assert.Equal(seconds, rig.SecondsLeftAfter(3f));
        rig.CloseAlerts();
        Assert.True(rig.SecondsLeftAfter(1f) < seconds);
    }

    [Fact]
    public void NothingToPauseOffTheLevelAndAfterItIsWon()
    {
        using var rig = new PauseRig();
        // Wins the level by a direct call, so no play is needed to reach the state where pausing
        // is refused.
        rig.Game.GameScreen.OnLevelWin();
        rig.Host.Step();
        Assert.False(rig.Host.Runtime.PressPause());
        // Losing the window must not bring up the cover either, since the level is already over.
        rig.Host.PauseApp();
        Assert.False(rig.Pause.isShowing);
    }
}
