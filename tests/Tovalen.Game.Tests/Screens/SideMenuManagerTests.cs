/*
 * Starts the real game through SideMenuRig and works the side menu by tapping objects at their
 * scene paths. The menu counts as shown from the press until its slide-out ends, and
 * isTransitioning marks both slides, during which presses are ignored. Tests therefore open it
 * with OpenMenu, which waits for the slide-in, and use WaitClosed after anything that closes it.
 * Signing out replaces the entry objects, so a list fetched earlier then holds destroyed ones and
 * has to be read again. The save fields given to the rig decide the sign-in state and the
 * language.
 */
using System.Numerics;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Tests.Services;

namespace Tovalen.Game.Tests.Screens;

public sealed class SideMenuManagerTests
{
    /// <summary>
    /// A tenth of the width from the left at half height, so (100, 1000) on a 1000 by 2000 screen.
    /// The menu slides in from the right, which leaves this point on the background.
    /// </summary>
    private static Vector2 BackgroundPoint(SideMenuRig rig) => new(rig.Host.Screen.Width * 0.1f, rig.Host.Screen.Height * 0.5f);

    [Fact]
    public void SignedInPlayerSeesSignOutLastAndSigningOutRebuildsWithSignIn()
    {
        // A user ID together with authP in the save is what makes the game start signed in.
        using var rig = new SideMenuRig("\"userID\":\"123\",\"authP\":\"g\"");
        var entries = rig.Menu.sideMenuButtonList!;
        Assert.Equal(
            [SideMenuButtonType.HELP, SideMenuButtonType.SETTINGS, SideMenuButtonType.LANGUAGE, SideMenuButtonType.SIGN_OUT],
            entries.Select(e => e.buttonType));
        var close = rig.Menu.closeButton.AnchoredPosition;
        for (var i = 0; i < entries.Count; i++)
        {
            // Entries hang from the close button in steps of 180, so the fourth (i = 3) sits 190 +
            // 540 = 730 below it.
            Assert.Equal(new Vector2(close.X + 60f, close.Y - 190f - 180f * i), entries[i].rectTransform.AnchoredPosition);
        }

        Assert.Equal("Sign Out", entries[3].text.Text);
        rig.OpenMenu();
        rig.Host.TapObject(SideMenuRig.EntryPath(SideMenuButtonType.SIGN_OUT));
        // The tap only raises a question; the sign-in data must survive until that question is
        // confirmed.
        Assert.True(rig.Game.Data.CheckIfAuthPropsSet());
        AlertSteps.ConfirmQuestion(rig.Host);

        Assert.False(rig.Game.Data.CheckIfAuthPropsSet());
        Assert.Equal("", rig.Game.Data.GetAuthP());
        // The quotes are part of the search, so the digits 123 inside some longer value would not
        // fail it.
        Assert.DoesNotContain("\"123\"", File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));
        Assert.Equal(1, rig.AlertCount(SideMenuManager.SIGNED_OUT_MESSAGE));
        var rebuilt = rig.Menu.sideMenuButtonList!;
        Assert.Equal(SideMenuButtonType.SIGN_IN, rebuilt[3].buttonType);
        Assert.Equal("Sign In", rebuilt[3].text.Text);
        Assert.All(entries, e => Assert.True(e.Owner.IsDestroyed));
        // Counts the live entries on the panel itself, which would reveal buttons left behind that
        // the new list no longer holds.
        Assert.Equal(4, rig.Menu.menu.Owner.Children.Count(c => c.GetComponent<SideMenuButton>() != null && !c.IsDestroyed));
    }

    [Fact]
    public void OnlyTheHelpEntryShowsTheVersionAndARebuildKeepsItThere()
    {
        using var rig = new SideMenuRig("\"userID\":\"123\",\"authP\":\"g\"");
        // Gives one string per version label found, made of the entry's type and the label's text,
        // so a label on a wrong entry or a second one breaks the comparison.
        static string[] VersionLines(IEnumerable<SideMenuButton> entries) => entries
            .SelectMany(e => e.Owner.Children.Where(c => c.Name == SideMenuManager.VERSION_LINE).Select(c => e.buttonType + " " + c.GetComponent<TextLabel>()!.Text))
            .ToArray();

        var expected = "HELP v" + rig.Host.Platform.DeviceInfo.ApplicationVersion;
        Assert.Equal([expected], VersionLines(rig.Menu.sideMenuButtonList!));
        rig.OpenMenu();
        // Signing out is used here because it rebuilds the entries, and the rebuilt Help entry
        // needs its version label again.
        rig.Host.TapObject(SideMenuRig.EntryPath(SideMenuButtonType.SIGN_OUT));
        AlertSteps.ConfirmQuestion(rig.Host);
        Assert.Equal([expected], VersionLines(rig.Menu.sideMenuButtonList!));
    }

    [Fact]
    public void PressesDuringTheSlideInAreIgnoredAndTheMenuCountsAsShownUntilTheFadeEnds()
    {
        using var rig = new SideMenuRig();
        Assert.False(rig.Game.Nav.CheckIfSideMenuIsShown());
        rig.Host.TapObject(SideMenuRig.MENU_BUTTON);
        Assert.True(rig.Game.Nav.CheckIfSideMenuIsShown());
        Assert.True(rig.Menu.isTransitioning);

        // Still sliding: a background press does not start the slide-out.
        rig.Host.TapScreen(BackgroundPoint(rig));
        // Had the press started a slide-out, the menu would end hidden instead of resting at its
        // shown position.
        Assert.True(rig.Host.RunUntil(() => !rig.Menu.isTransitioning, 1f));
        Assert.True(rig.Menu.isShown);
        Assert.Equal(rig.Menu.menuShownPos, rig.Menu.menu.AnchoredPosition);

        rig.Host.TapScreen(BackgroundPoint(rig));
        Assert.True(rig.Menu.isTransitioning);
        // Code that asks whether the menu is up must still get yes while it is leaving.
        Assert.True(rig.Menu.isShown);
        rig.WaitClosed();
        Assert.False(rig.Menu.Owner.ActiveSelf);
        Assert.Equal(rig.Menu.menuHiddenPos, rig.Menu.menu.AnchoredPosition);
    }

    [Fact]
    public void SecondMenuPressWithinTheSlideInDoesNotRestartIt()
    {
        using var rig = new SideMenuRig();
        rig.Host.TapObject(SideMenuRig.MENU_BUTTON);
        rig.Host.Step(3);
        var midway = rig.Menu.menu.AnchoredPosition;
        // Calls the manager directly in mid-slide. A restart would throw the menu back to its
        // hidden position on the right, so a smaller X one frame later means the first slide went
        // on.
        rig.Menu.ShowMenu();
        rig.Host.Step();
        Assert.True(rig.Menu.menu.AnchoredPosition.X < midway.X);
        // Guards the check above: the menu had already left its hidden position when the second
        // call came.
        Assert.True(midway.X < rig.Menu.menuHiddenPos.X);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("escape")]
    public void CloseButtonAndEscapeCloseTheMenu(string how)
    {
        using var rig = new SideMenuRig();
        rig.OpenMenu();
        if (how == "close")
        {
            rig.Host.TapObject(SideMenuRig.CLOSE_BUTTON);
        }
        else
        {
            // The true result means the key press was used by something, here the open menu.
            Assert.True(rig.Host.Runtime.PressEscape());
        }

        rig.WaitClosed();
    }

    [Fact]
    public void CloseButtonSitsOnTheHeadersLine()
    {
        using var rig = new SideMenuRig();
        rig.OpenMenu();
        var close = rig.Host.ScreenPointOf(rig.Host.FindPath(SideMenuRig.CLOSE_BUTTON));
        var menu = rig.Host.ScreenPointOf(rig.Host.FindPath(SideMenuRig.MENU_BUTTON));
        Assert.Equal(menu.Y, close.Y, 0.01f);
    }

    [Fact]
    public void LanguageEntryOpensTheLanguageScreenAtOnceWhileTheMenuSlidesOut()
    {
        using var rig = new SideMenuRig();
        rig.OpenMenu();
        rig.Host.TapObject(SideMenuRig.EntryPath(SideMenuButtonType.LANGUAGE));
        // Checked with no frame stepped after the tap, so the screen has to change within the
        // press and not after the slide-out.
        Assert.Equal(ScreenState.LANGUAGE, rig.Game.Nav.currentScreenState);
        Assert.True(rig.Menu.isTransitioning);
        Assert.True(rig.Host.FindPath(SideMenuRig.EXIT_BUTTON).ActiveSelf);
        Assert.False(rig.Host.FindPath(SideMenuRig.MENU_BUTTON).ActiveSelf);
        rig.WaitClosed();
    }

    /// <summary>
    /// The two buttons are never shown together: the language screen has only the exit, the
    /// completed game has neither, and the other states listed have the menu button.
    /// </summary>
    [Theory]
    [InlineData(ScreenState.NONE, false, true)]
    [InlineData(ScreenState.CONSENT, false, true)]
    [InlineData(ScreenState.GAME, false, true)]
    [InlineData(ScreenState.LANGUAGE, true, false)]
    [InlineData(ScreenState.GAME_COMPLETE, false, false)]
    public void HeaderShowsTheButtonsOfTheScreen(ScreenState state, bool exitShown, bool menuShown)
    {
        using var rig = new SideMenuRig();
        rig.Game.Nav.SetScreenState(state);
        Assert.Equal(exitShown, rig.Host.FindPath(SideMenuRig.EXIT_BUTTON).ActiveSelf);
        Assert.Equal(menuShown, rig.Host.FindPath(SideMenuRig.MENU_BUTTON).ActiveSelf);
    }

    [Fact]
    public void MenuStaysClosedWithAnAlertWhileALevelLoads()
    {
        using var rig = new SideMenuRig();
        // A level past the packaged ones waits on the catalogue, which never answers here.
        rig.Game.Assets.UseRemoteLevelPacks(new MeasuredLevelPacks());
        // The task is dropped on purpose: the catalogue stays pending, so awaiting it would hang
        // the test, while the loading flag is set at once.
        _ = rig.Game.Assets.LoadLevelAssetsAsync(LevelPacks.MAX_GAME_LOCAL_LEVEL + 1);
        Assert.True(rig.Game.Assets.isLoadingLevelAssets);
        rig.Host.TapObject(SideMenuRig.MENU_BUTTON);
        Assert.False(rig.Menu.isShown);
        Assert.Equal(1, rig.AlertCount(SideMenuManager.LOADING_ALERT));
    }

    [Fact]
    public void GermanLabelsEveryEntryInItsFontTheSignInEntryToo()
    {
        using var rig = new SideMenuRig("\"langCode\":\"de\"");
        var entries = rig.Menu.sideMenuButtonList!;
        Assert.Equal(["Hilfe", "Einstellungen", "Sprache", "Anmelden"], entries.Select(e => e.text.Text));
        // German uses the font chosen for isUseUniFont false, and the entries must share that very
        // font object.
        var font = ScreenFonts.For(rig.Game.Assets, isUseUniFont: false);
        Assert.All(entries, e => Assert.Same(font, e.text.Font));

        // Entries made again after a sign-in state change keep the language.
        rig.Menu.RebuildButtons();
        // The fourth entry is the one that depends on the sign-in state, so it is the one checked
        // after the rebuild.
        Assert.Equal("Anmelden", rig.Menu.sideMenuButtonList![3].text.Text);
    }

    [Fact]
    public void HelpEntryHandsAnEscapedMailtoToTheMailHandler()
    {
        using var rig = new SideMenuRig("\"userID\":\"123\",\"authP\":\"g\",\"levelNum\":1");
        rig.OpenMenu();
        rig.Host.TapObject(SideMenuRig.EntryPath(SideMenuButtonType.HELP));

        var url = Assert.Single(rig.Host.Urls.Opened);
        var address = rig.Game.Main.platform.Settings[SideMenuManager.SUPPORT_EMAIL_SETTING];
        Assert.StartsWith("mailto:" + address + "?subject=", url);
        // Splitting at the ampersand is sound because the values are escaped: one inside the body
        // would read %26, so exactly two parts must come out.
        var query = url[(url.IndexOf('?') + 1)..].Split('&');
        Assert.Equal(2, query.Length);
        var expected = rig.Menu.ComposeHelpEmail();
        Assert.Equal("subject=" + Uri.EscapeDataString(expected.Subject), query[0]);
        var body = Uri.UnescapeDataString(query[1]["body=".Length..]);
        // Unescaping has to give back the composed text exactly, line breaks included.
        Assert.Equal(expected.Body, body);
        // The ID is built from authP and the user ID joined by a dash, so g and 123 give g-123.
        Assert.Contains("GameID: g-123\n", body);
        Assert.Contains("Level: 1\n", body);
        Assert.True(rig.Menu.isTransitioning);
        // One frame gives an alert the chance to appear, so the empty alert and clipboard show
        // that the fallback did not run.
        rig.Host.Step();
        Assert.Null(rig.Game.Alerts.current);
        Assert.Null(rig.Host.Clipboard.Text);
    }

    [Fact]
    public void Help_with_no_mail_program_shows_the_support_address_and_puts_it_on_the_clipboard()
    {
        using var rig = new SideMenuRig("\"levelNum\":1");
        rig.Host.Urls.HasApplication = false;
        rig.OpenMenu();
        rig.Host.TapObject(SideMenuRig.EntryPath(SideMenuButtonType.HELP));
        rig.Host.Step();

        var address = rig.Game.Main.platform.Settings[SideMenuManager.SUPPORT_EMAIL_SETTING];
        // The mail link is still tried once and recorded; the fallback follows from that attempt
        // failing.
        Assert.Single(rig.Host.Urls.Opened);
        Assert.Equal(address, rig.Host.Clipboard.Text);
        var alert = Assert.IsType<Tovalen.Game.Services.AlertRequest>(rig.Game.Alerts.current);
        Assert.Equal(SideMenuManager.HELP_TITLE, alert.Title);
        // This wording tells the player that the address was copied, so it has to go together with
        // the clipboard check above.
        Assert.Equal(string.Format(SideMenuManager.HELP_NO_MAIL_COPIED_FORMAT, address), alert.Message);
    }
}
