/*
 * Plays a level to its win and checks which prompt then appears: rate-app, sign-in or neither, and
 * that a critical update at start-up comes before the daily reward. Each test builds a
 * PromptDialogsRig from a level number and extra save members, which Members assembles as JSON.
 * WinLevel then brings the game to the level-complete screen, and the test reads the dialogs'
 * state or taps their buttons. The rig has to settle after a win or a tap before the dialogs are
 * checked, since they change over several frames.
 */
using Tovalen.Game.Tests.Screens.Dialogs;

namespace Tovalen.Game.Tests.Core;

public sealed class AppPromptsTests
{
    private const long DAY = 86_400;

    /// <summary>Wins the level in play and stops as the level-complete screen shows, before the player can answer a prompt.</summary>
    private static void WinLevel(PromptDialogsRig rig)
    {
        // AutoPlayUntil tests the condition before it plays a frame, so no automatic touch follows
        // the one that won the level.
        Assert.True(rig.Flow.AutoPlayUntil(() => rig.Game.LevelWin.CheckIfShowing()));
        rig.Settle();
    }

    /// <summary>
    /// The number is the level being won, so 25 leads into level 26, the first with an offer. {0}
    /// stands for a prompt shown 13 days ago, still inside the 14 days, and {1} for one shown 15
    /// days ago.
    /// </summary>
    [Theory]
    [InlineData(24, "", false)]
    [InlineData(25, "", true)]
    [InlineData(40, "\"isRatedApp\":true", false)]
    [InlineData(40, "\"rateAppDialogShownTime\":{0}", false)]
    [InlineData(40, "\"rateAppDialogShownTime\":{1}", true)]
    public void Rate_app_is_offered_from_level_26_unrated_and_at_most_once_in_14_days(int completed, string member, bool isOffered)
    {
        using var rig = new PromptDialogsRig(completed, Members(member, signedIn: true));
        WinLevel(rig);

        Assert.Equal(isOffered, rig.RateApp.isShowing);
        Assert.False(rig.SignIn.Owner.ActiveSelf);
        // An offered prompt also holds back the interstitial for this win; without a prompt the
        // interstitial stays allowed.
        Assert.Equal(isOffered, rig.Game.GameScreen.isInterstitialAdsSuppressed);
        if (isOffered)
        {
            // In the {1} row the save starts with a stamp 15 days before START, so this passes
            // only if showing the prompt wrote a new one.
            Assert.True(rig.Host.SavedRecord.rateAppDialogShownTime >= PromptDialogsRig.START);
        }
    }

    [Theory]
    [InlineData(19, "", false)]
    [InlineData(20, "", true)]
    [InlineData(22, "\"userID\":\"123\",\"authP\":\"g\"", false)]
    [InlineData(22, "\"signInDialogShownTime\":{0}", false)]
    [InlineData(22, "\"signInDialogShownTime\":{1}", true)]
    public void Sign_in_is_offered_from_level_21_signed_out_and_at_most_once_in_14_days(int completed, string member, bool isOffered)
    {
        using var rig = new PromptDialogsRig(completed, Members(member, signedIn: false));
        WinLevel(rig);

        Assert.Equal(isOffered, rig.SignIn.isShowing);
        Assert.False(rig.RateApp.Owner.ActiveSelf);
    }

    [Fact]
    public void The_rate_app_prompt_goes_first_and_the_sign_in_prompt_waits_for_another_level()
    {
        using var rig = new PromptDialogsRig(30, PromptDialogsRig.TAKEN_TODAY);
        WinLevel(rig);

        Assert.True(rig.RateApp.isShowing);
        Assert.False(rig.SignIn.Owner.ActiveSelf);

        // The decline leaves the game unrated; the next win offers sign-in.
        rig.Tap(rig.RateApp.noThanksButton);
        rig.Settle();
        Assert.False(rig.Game.Data.GetIsRatedApp());
        // Both conditions are needed: the level number alone could change before the next level is
        // in play, and the screen is also active in level 30.
        Assert.True(rig.Flow.AutoPlayUntil(() => rig.Game.GameScreen.isGameActive && rig.Game.Data.GetLevelNum() == 31));
        WinLevel(rig);
        Assert.True(rig.SignIn.isShowing);
    }

    [Fact]
    public void Rating_marks_the_game_as_rated_and_starts_the_review()
    {
        using var rig = new PromptDialogsRig(30, Members("", signedIn: true));
        WinLevel(rig);

        rig.Tap(rig.RateApp.rateUsButton);
        rig.Settle();

        Assert.True(rig.Game.Data.GetIsRatedApp());
        Assert.False(rig.Layer.isShowing);
    }

    [Fact]
    public void The_critical_update_comes_before_the_daily_reward_and_its_update_opens_the_store_page_after_the_fade()
    {
        // Empty save members leave the daily reward due at level 15, so the two dialogs really
        // compete for the start.
        using var rig = new PromptDialogsRig(15, saveMembers: "", remote: c => c.Fetched[Tovalen.Game.Services.RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CRITICAL_UPDATE] = Tovalen.Game.Host.RemoteConfigValue.Remote(1));
        rig.Settle();
        Assert.True(rig.CriticalUpdate.isShowing);
        Assert.False(rig.Daily.Owner.ActiveSelf);

        rig.Tap(rig.CriticalUpdate.updateButton);
        // The tap alone must open nothing yet; the store page follows only once the dialog has
        // settled away.
        Assert.Empty(rig.Host.Urls.Opened);
        rig.Settle();

        Assert.Equal(new[] { rig.Game.Main.platform.Settings["STORE_PAGE_URL"] }, rig.Host.Urls.Opened);
        Assert.False(rig.Layer.isShowing);
        Assert.True(rig.Game.GameScreen.CheckIfTouchesRouted());
    }

    // The daily reward is taken today; the placeholders are 13 and 15 days before the start.
    private static string Members(string member, bool signedIn)
    {
        // The member goes through string.Format, so a literal brace in it would have to be
        // doubled. A member without placeholders passes unchanged.
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, member, PromptDialogsRig.START - (13 * DAY), PromptDialogsRig.START - (15 * DAY));
        var members = PromptDialogsRig.TAKEN_TODAY + (text.Length > 0 ? "," + text : "");
        // A row that brings its own userID keeps it, so the JSON never gets that member twice.
        return signedIn && !text.Contains("userID", StringComparison.Ordinal) ? members + ",\"userID\":\"7\",\"authP\":\"g\"" : members;
    }
}
