/*
 * Runs a timed level through PauseRig and compares the seconds left before, during and after
 * something covers it. Two kinds of hold are told apart. A cover freezes the countdown while the
 * clock's isRunning stays true, whereas the daily reward dialog switches isRunning off and has to
 * switch it on again.
 */
using Tovalen.Game.Screens;

namespace Tovalen.Game.Tests.Screens.Pause;

/// <summary>What covers the pictures from outside the level's own rules keeps its clock waiting, and gives it back on closing.</summary>
public sealed class ClockHoldTests
{
    public static TheoryData<string> Covers => new() { "side menu", "settings", "sign-in", "language screen", "alert" };

    [Theory]
    [MemberData(nameof(Covers))]
    public void TheClockWaitsWhileTheCoverIsUpAndGoesOnWhenItCloses(string cover)
    {
        using var rig = new PauseRig();
        var menu = rig.Game.Nav.sideMenuManager;
        const string menuButton = "CanvasUI/NavScreen/SafeArea/Header/MenuButton";
        if (cover == "alert")
        {
            rig.Game.Alerts.ShowAlert("Title", "Something to read", "OK");
        }
        else
        {
            rig.Host.TapObject(menuButton);
            Assert.True(rig.Host.RunUntil(() => menu.isShown && !menu.isTransitioning, 1f));
            // The side menu case maps to null, so no entry is tapped and the open menu itself
            // stays as the cover.
            var entry = cover switch
            {
                "settings" => SideMenuButtonType.SETTINGS,
                "sign-in" => SideMenuButtonType.SIGN_IN,
                "language screen" => SideMenuButtonType.LANGUAGE,
                _ => (SideMenuButtonType?)null,
            };
            if (entry is { } type)
            {
                rig.Host.TapObject("CanvasUI/NavScreen/SideMenu/Menu/MenuButton" + type);
                // The menu goes away after the tap, so from here only the opened screen or dialog
                // can be holding the clock.
                Assert.True(rig.Host.RunUntil(() => !menu.isShown, 1f));
            }
        }

        // The short first step lets the hold settle before the reading that the next 8 seconds
        // must match exactly.
        var held = rig.SecondsLeftAfter(0.1f);
        Assert.Equal(held, rig.SecondsLeftAfter(8f));
        Assert.True(rig.Clock.isRunning);

        // Closed the player's way: Escape (the language screen's back arrow, a dialog's cross, the menu's close), or the alert's OK.
        if (cover == "alert")
        {
            rig.CloseAlerts();
        }
        else
        {
            Assert.True(rig.Host.Runtime.PressEscape());
        }

        Assert.True(rig.Host.RunUntil(() => !rig.Game.Dialogs.isShowing && !menu.isShown && rig.Game.Nav.currentScreenState == ScreenState.GAME, 2f));
        Assert.False(rig.Pause.isShowing);
        var resumed = rig.SecondsLeftAfter(0f);
        Assert.Equal(resumed - 3f, rig.SecondsLeftAfter(3f), 0.05f);
        // Bounds what closing costs: with 50 seconds held, more than 49 must be left once the
        // cover is gone.
        Assert.True(resumed > held - 1f);
    }

    [Fact]
    public void TheDailyRewardsOwnPauseStillResumesTheClockWhenItCloses()
    {
        using var rig = new PauseRig();
        rig.Game.Dialogs.ShowDailyRewardDialog();
        Assert.True(rig.Host.RunUntil(() => rig.Game.Dialogs.dailyRewardDialog!.isShowing, 2f));
        Assert.False(rig.Clock.isRunning);
        rig.Game.Dialogs.HideDailyRewardDialog(0);
        Assert.True(rig.Host.RunUntil(() => !rig.Game.Dialogs.isShowing, 2f));
        Assert.True(rig.Clock.isRunning);
        var seconds = rig.SecondsLeftAfter(0f);
        Assert.True(rig.SecondsLeftAfter(1f) < seconds);
    }
}
