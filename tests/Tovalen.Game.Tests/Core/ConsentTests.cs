/*
 * Starts the game under different countries and saves, and checks where the player lands after the
 * splash: the consent screen, the game or the all-levels-complete screen. StartupRig writes the
 * save before Launch, and RunPastSplash carries the run to the first screen. The tests then
 * compare the navigation state with the active screens and with the consent values in the game's
 * data.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Tests.Core;

public sealed class ConsentTests
{
    [Fact]
    public void Consent_recorded_as_declined_passes_straight_on_tells_the_ads_and_saves_nothing()
    {
        using var rig = new StartupRig();
        rig.WithSave("{\"isConsentDone\":true,\"isDataSharingAllowed\":false,\"cohortNum\":3,\"sessionCount\":1,\"lastRemoteAddressablesFolderName\":\"Addressables-v007\"}");
        // DE is a country where the consent law applies, so only the recorded answer can keep the
        // consent screen away.
        rig.Launch(o => o.CountryCode = "DE");

        // Just before the splash ends, every start-up save (the session count) is done.
        Assert.True(rig.Host!.RunUntil(() => rig.Game.Main.Now - rig.Game.Main.startup!.splashShowStartTime > StartupSequence.SPLASH_MINIMUM_SECONDS - 0.05f, 10f));
        // The write time taken here is the baseline: any save made as the consent step passes, or
        // in the ten frames after it, would change it.
        var savedBefore = File.GetLastWriteTimeUtc(rig.Paths.LOCAL_DATA_FILE_PATH);
        Assert.True(rig.RunPastSplash());

        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
        Assert.False(rig.Game.Terms.Owner.ActiveSelf);
        Assert.False(rig.Game.Main.platform.Ads.Mediation.HasUserConsent);
        rig.Host.Step(10);
        Assert.Equal(savedBefore, File.GetLastWriteTimeUtc(rig.Paths.LOCAL_DATA_FILE_PATH));
    }

    /// <summary>
    /// The lower-case "gb" row shows that the country code is matched without regard to case.
    /// </summary>
    [Theory]
    [InlineData("DE", true)]
    [InlineData("gb", true)]
    [InlineData("US", false)]
    [InlineData("IV", false)]
    public void The_consent_law_applies_in_the_listed_countries(string country, bool applies)
    {
        using var rig = new StartupRig();
        rig.Launch(o => o.CountryCode = country);
        Assert.True(rig.RunPastSplash());

        Assert.Equal(applies, rig.Game.Main.consent.CheckIfConsentLawApplies());
        Assert.Equal(applies ? ScreenState.CONSENT : ScreenState.GAME, rig.Game.Nav.currentScreenState);
        Assert.Equal(applies, rig.Game.Terms.Owner.ActiveSelf);
        Assert.Equal(!applies, rig.Game.GameScreen.Owner.ActiveSelf);
        // Where the law does not apply, consent is marked as done and data sharing as allowed
        // without asking the player.
        Assert.Equal(!applies, rig.Game.Data.GetIsConsentDone());
        Assert.Equal(!applies, rig.Game.Data.GetIsDataSharingAllowed());
    }

    [Theory]
    [InlineData(TermsScreenManager.PRIVACY_ACCEPT_BUTTON, true)]
    [InlineData(TermsScreenManager.PRIVACY_DECLINE_BUTTON, false)]
    public void Either_answer_on_the_consent_screen_is_recorded_and_the_game_goes_on(string button, bool allowed)
    {
        using var rig = new StartupRig();
        rig.Launch(o => o.CountryCode = "FR");
        Assert.True(rig.RunPastSplash());
        Assert.Equal(ScreenState.CONSENT, rig.Game.Nav.currentScreenState);

        // Accepting the licence alone does not leave the screen; the game goes on only with one of
        // the two privacy answers.
        rig.Host!.TapObject("CanvasUI/TermsScreen/SafeArea/" + TermsScreenManager.LICENSE_ACCEPT_BUTTON);
        Assert.Equal(ScreenState.CONSENT, rig.Game.Nav.currentScreenState);
        rig.Host.TapObject("CanvasUI/TermsScreen/SafeArea/" + button);

        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
        Assert.False(rig.Game.Terms.Owner.ActiveSelf);
        Assert.True(rig.Game.Data.GetIsConsentDone());
        Assert.Equal(allowed, rig.Game.Data.GetIsDataSharingAllowed());
        // The answer must reach the save file by now, not only the data in memory.
        Assert.Contains("\"isConsentDone\":true", File.ReadAllText(rig.Paths.LOCAL_DATA_FILE_PATH));
    }

    [Fact]
    public void A_player_beyond_the_last_level_lands_on_the_all_levels_complete_screen_without_ads()
    {
        // The content does hold level 42, so the complete screen comes from the save, whose
        // highest remote level, 41, lies below the player's level.
        using var rig = new StartupRig(1, 42);
        rig.WithSave("{\"levelNum\":42,\"maxRemoteLevelNum\":41,\"isConsentDone\":true,\"isDataSharingAllowed\":true}");
        rig.Launch();
        Assert.True(rig.RunPastSplash());

        // Ten seconds is longer than the 8.5 seconds after which the initial ads load in play, so
        // a rewarded ad would have had time to appear.
        rig.Host!.StepSeconds(10f);

        Assert.Equal(ScreenState.GAME_COMPLETE, rig.Game.Nav.currentScreenState);
        Assert.True(rig.Game.GameWin.Owner.ActiveSelf);
        Assert.False(rig.Game.GameScreen.Owner.ActiveSelf);
        Assert.False(rig.Game.Ads.CheckIfRewardedAdReady());
    }
}
