/*
 * Launches the game through StartupRig and checks which screen follows the splash. The route
 * depends on the saved consent flags, the country code and the saved level number. Each test
 * launches first, runs past the splash, then compares the navigation state with the active screens
 * and the stored record.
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
        rig.WithSave("{\"isConsentDone\":true,\"isDataSharingAllowed\":false,\"cohortNum\":3,\"sessionCount\":1,\"lastRemoteAddressablesFolderName\":\"Addressables-v006\"}");
        rig.Launch(o => o.CountryCode = "DE");

        // Just before the splash ends, every start-up save (the session count) is done.
        Assert.True(rig.Host!.RunUntil(() => rig.Main.Now - rig.Main.splashShowStartTime > StartupSequence.SPLASH_MINIMUM_SECONDS - 0.05f, 10f));
        // The file's last write time is the marker: if it is unchanged after the splash and ten
        // more frames, passing the consent step wrote nothing.
        var savedBefore = File.GetLastWriteTimeUtc(rig.Paths.LOCAL_DATA_FILE_PATH);
        Assert.True(rig.RunPastSplash());

        Assert.Equal(ScreenState.GAME, rig.Main.navScreenManager.currentScreenState);
        Assert.False(rig.Main.termsScreenManager.Owner.ActiveSelf);
        Assert.False(rig.Main.platform.Ads.Mediation.HasUserConsent);
        rig.Host.Step(10);
        Assert.Equal(savedBefore, File.GetLastWriteTimeUtc(rig.Paths.LOCAL_DATA_FILE_PATH));
    }

    /// <summary>
    /// Lower-case "gb" must match as "DE" does, so the country check may not depend on letter case.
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

        Assert.Equal(applies, rig.Main.CheckIfConsentLawApplies());
        Assert.Equal(applies ? ScreenState.CONSENT : ScreenState.GAME, rig.Main.navScreenManager.currentScreenState);
        Assert.Equal(applies, rig.Main.termsScreenManager.Owner.ActiveSelf);
        Assert.Equal(!applies, rig.Main.gameScreenManager.Owner.ActiveSelf);
        // Where the law does not apply, consent is recorded as done and sharing as allowed without
        // asking; where it applies, both stay false until the player answers.
        Assert.Equal(!applies, rig.Main.dataManager.GetIsConsentDone());
        Assert.Equal(!applies, rig.Main.dataManager.GetIsDataSharingAllowed());
    }

    [Theory]
    [InlineData(TermsScreenManager.ACCEPT_BUTTON, true)]
    [InlineData(TermsScreenManager.DECLINE_BUTTON, false)]
    public void Either_answer_on_the_consent_screen_is_recorded_and_the_game_goes_on(string button, bool allowed)
    {
        using var rig = new StartupRig();
        rig.Launch(o => o.CountryCode = "FR");
        Assert.True(rig.RunPastSplash());
        Assert.Equal(ScreenState.CONSENT, rig.Main.navScreenManager.currentScreenState);

        // The button constant is the last step of an object path, so renaming any parent in that
        // path breaks this tap.
        rig.Host!.TapObject("CanvasUI/TermsScreen/SafeArea/" + button);

        Assert.Equal(ScreenState.GAME, rig.Main.navScreenManager.currentScreenState);
        Assert.False(rig.Main.termsScreenManager.Owner.ActiveSelf);
        Assert.True(rig.Main.dataManager.GetIsConsentDone());
        Assert.Equal(allowed, rig.Main.dataManager.GetIsDataSharingAllowed());
        Assert.Contains("\"isConsentDone\":true", File.ReadAllText(rig.Paths.LOCAL_DATA_FILE_PATH));
    }

    [Fact]
    public void A_player_beyond_the_last_level_lands_on_the_all_levels_complete_screen_without_ads()
    {
        using var rig = new StartupRig(1, 42);
        // Level 42 is one past maxRemoteLevelNum, 41, so there is no level to play; the consent
        // flags are set so that the consent screen cannot come between.
        rig.WithSave("{\"levelNum\":42,\"maxRemoteLevelNum\":41,\"isConsentDone\":true,\"isDataSharingAllowed\":true}");
        rig.Launch();
        Assert.True(rig.RunPastSplash());

        rig.Host!.StepSeconds(10f);

        Assert.Equal(ScreenState.GAME_COMPLETE, rig.Main.navScreenManager.currentScreenState);
        Assert.True(rig.Main.gameWinScreenManager.Owner.ActiveSelf);
        Assert.False(rig.Main.gameScreenManager.Owner.ActiveSelf);
        Assert.False(rig.Main.adsManager.CheckIfRewardedAdReady());
    }
}
