/*
 * Exercises the language screen in a started game: its list of buttons, the choice and the reset,
 * the ways of scrolling and the room kept for the banner. Tests go in through taps, touch frames,
 * wheel notches or the Escape key, then compare the screen with the language table, the font
 * catalog and the save file. A choice has to show in several places at once: the selected button,
 * the texts and fonts of the screens, the stored code, one click and one vibration. The helpers
 * below find a button by its code, bring it into view and play a finger's drag frame by frame.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Language;
using Tovalen.Game.Screens;
using Tovalen.Game.Tests.Assets;

namespace Tovalen.Game.Tests.Screens.Language;

/// <summary>The language screen after a real start-up: the list, choosing, reset, leaving, and scrolling.</summary>
public sealed class LanguageScreenManagerTests
{
    /// <summary>
    /// Path of the list's content; a button's object is named by its language code, which is
    /// appended to this.
    /// </summary>
    private const string CONTENT = "CanvasUI/LanguageScreen/SafeArea/ScrollArea/Content/";

    /// <summary>
    /// Throws when the code is missing or appears twice, so a broken list fails here.
    /// </summary>
    private static LanguageButton Button(LanguageRig rig, string code)
        => rig.Game.Language.languageButtonList.Single(b => b.code == code);

    /// <summary>
    /// Reads the expected text from the loaded table, so the tests follow a changed translation.
    /// </summary>
    private static string TableText(LanguageRig rig, string code, string key)
        => rig.Game.Assets.languagesObj[code]![key]!.GetValue<string>();

    /// <summary>Opens the screen, scrolls the button into view and taps it.</summary>
    private static void ChooseOnScreen(LanguageRig rig, string code)
    {
        var screen = rig.Game.Language;
        // Lets a test open the screen itself first, or leave it to this helper.
        if (!screen.CheckIfShowing())
        {
            rig.Game.Main.ShowLanguageScreen();
        }

        // The tap goes to the button's place on the screen, so a button outside the list's window
        // has to be scrolled in first.
        screen.listScroller.ScrollToShow(Button(rig, code).Owner.RequireComponent<RectTransform>());
        rig.Host.TapObject(CONTENT + code);
    }

    private static void Drag(LanguageRig rig, Vector2 from, float up)
    {
        Span<Touch> touch = stackalloc Touch[1];
        touch[0] = new Touch(0, from, Vector2.Zero, TouchPhase.Began);
        rig.Host.Frame(touch);
        // Four equal moves: for up = 400 the finger is at 100, 200, 300 and 400 above the start,
        // with a delta of 100 each time.
        for (var i = 1; i <= 4; i++)
        {
            touch[0] = new Touch(0, from + new Vector2(0f, up * i / 4f), new Vector2(0f, up / 4f), TouchPhase.Moved);
            rig.Host.Frame(touch);
        }

        // The finger lifts where the last move left it, with no delta, so the drag adds up to
        // exactly the asked distance.
        touch[0] = new Touch(0, from + new Vector2(0f, up), Vector2.Zero, TouchPhase.Ended);
        rig.Host.Frame(touch);
        // One more frame without a touch, so the state read afterwards is that of a list at rest.
        rig.Host.Step();
    }

    [Fact]
    public void The_list_holds_every_language_in_table_order_180_units_apart_with_english_selected_and_the_scene_texts()
    {
        using var rig = LanguageRig.StartedGame();
        var screen = rig.Game.Language;

        Assert.Equal(LanguageList.LANG_CODES_ARRAY, screen.languageButtonList.Select(b => b.code));
        Assert.Equal(LanguageList.LANG_NAMES_ARRAY, screen.languageButtonList.Select(b => b.labelText.Text));
        for (var j = 0; j < 15; j++)
        {
            var button = screen.languageButtonList[j];
            Assert.Same(screen.contentTransform.Owner, button.Owner.Parent);
            // Positions go down from the top of the content: -100 for the first button, -280 for
            // the second and -2620 for the fifteenth.
            Assert.Equal(new Vector2(0f, -100f - 180f * j), button.Owner.RequireComponent<RectTransform>().AnchoredPosition);
            var isEnglish = button.code == "en";
            Assert.Equal(isEnglish, button.isSelected);
            Assert.Same(isEnglish ? button.selectedSprite : button.defaultSprite, button.image.Sprite);
            Assert.Equal(isEnglish ? new Color(255, 255, 255, 255) : new Color(143, 143, 143, 255), button.labelText.Color);
        }

        // English saved: no language change at start, so the scene's own texts stay, and they are the English table's.
        Assert.Same(FontCatalog.ROUNDED_900, screen.titleText.Font);
        Assert.Equal(TableText(rig, "en", LanguageKeys.LANGUAGE_SELECT), screen.titleText.Text);
        // The table breaks this text over lines; the button shows it on one, with a space for each
        // break.
        Assert.Equal(TableText(rig, "en", LanguageKeys.RESET_LANGUAGE).Replace('\n', ' '), screen.resetButtonText.Text);
        Assert.False(screen.CheckIfShowing());
    }

    [Fact]
    public void Each_language_is_shown_by_its_own_name_in_one_face_per_script()
    {
        var expected = new Dictionary<string, (string Label, bool IsLatin)>
        {
            ["en"] = ("English", true), ["es"] = ("Español", true), ["de"] = ("Deutsch", true), ["fr"] = ("Français", true),
            ["it"] = ("Italiano", true), ["ja"] = ("日本語", false), ["ko"] = ("한국어", false), ["pl"] = ("Polski", true),
            ["pt"] = ("Português", true), ["ru"] = ("Русский", false), ["ar"] = ("العربية", false), ["th"] = ("ไทย", false),
            ["zh"] = ("中文", false), ["vi"] = ("Tiếng Việt", true), ["tr"] = ("Türkçe", true),
        };
        using var rig = LanguageRig.StartedGame();

        var buttons = rig.Game.Language.languageButtonList;
        // Sorted on both sides, because this test is about names and faces and not about the order
        // of the list.
        Assert.Equal(expected.Keys.Order(), buttons.Select(b => b.code).Order());
        foreach (var button in buttons)
        {
            var (label, isLatin) = expected[button.code];
            Assert.Equal(label, button.labelText.Text);
            // Compared by reference below, so the catalog has to hand out the same face object for
            // the same type and code.
            var face = FontCatalog.Get(isLatin ? FontType.MUSEO_SANS_ROUNDED_900 : FontType.ARIAL_UNICODE, button.code)!;
            Assert.Same(face, button.labelText.Font);
        }

        // Latin-script names share one face family; the others each get their language's hint.
        Assert.Single(buttons.Where(b => expected[b.code].IsLatin).Select(b => b.labelText.Font!.Families).Distinct());
    }

    /// <summary>
    /// The font for a whole screen is a separate choice from the face of a name in the list: Polish
    /// has its name in the rounded face but its screens in the Unicode one.
    /// </summary>
    [Theory]
    [InlineData("pl", true)]
    [InlineData("ar", true)]
    [InlineData("pt", false)]
    [InlineData("de", false)]
    public void Choosing_a_language_saves_it_and_gives_every_screen_its_texts_and_font(string code, bool isUniFont)
    {
        using var rig = LanguageRig.StartedGame();
        // The probes are added after the start-up, so their font can only come from the language
        // change.
        var main = rig.Game;
        // Texts the other screens hold, to see the change reach each of them.
        var others = new[] { main.Dialogs.Owner, main.GameWin.Owner, main.LevelWin.Owner, main.GameScreen.Owner }
            .Select(o => o.CreateChild("ProbeText").AddComponent<TextLabel>()).ToArray();
        // Taken before the choice, so that only sounds played from here on are looked at further
        // down.
        var clicks = rig.Host.Audio.Played.Count;

        ChooseOnScreen(rig, code);

        var font = FontCatalog.Get(isUniFont ? FontType.ARIAL_UNICODE : FontType.MUSEO_SANS_ROUNDED_900, code);
        var screen = main.Language;
        Assert.Equal(code, Assert.Single(screen.languageButtonList, b => b.isSelected).code);
        Assert.Equal(TableText(rig, code, LanguageKeys.LANGUAGE_SELECT), screen.titleText.Text);
        Assert.Equal(TableText(rig, code, LanguageKeys.RESET_LANGUAGE).Replace('\n', ' '), screen.resetButtonText.Text);
        Assert.DoesNotContain('\n', screen.resetButtonText.Text);
        Assert.All(others.Append(screen.titleText).Append(screen.resetButtonText), label => Assert.Same(font, label.Font));
        Assert.Equal(code, main.Data.GetLangCode());
        // The file on disk is read as well, since the stored code could change in memory without
        // being saved.
        Assert.Contains($"\"langCode\":\"{code}\"", File.ReadAllText(rig.SaveFile), StringComparison.Ordinal);
        // One sound in all: opening the screen from code plays none, and the choice plays a single
        // click.
        Assert.Same(main.Audio.click, Assert.Single(rig.Host.Audio.Played.Skip(clicks)).Clip);
        Assert.Equal(1, rig.Host.Haptics.SelectionCount);
    }

    [Fact]
    public void Tapping_the_selected_language_does_nothing()
    {
        using var rig = LanguageRig.StartedGame(savedLangCode: "ko");
        // Sound count, save text and title are noted beforehand, since a test that nothing happens
        // needs something to compare with.
        var saved = File.ReadAllText(rig.SaveFile);
        var clicks = rig.Host.Audio.Played.Count;
        var title = rig.Game.Language.titleText;
        // A marker that any refresh of the texts would overwrite, even one with the same language.
        title.Text = "untouched";

        ChooseOnScreen(rig, "ko");

        Assert.Equal(clicks, rig.Host.Audio.Played.Count);
        Assert.Equal(0, rig.Host.Haptics.SelectionCount);
        Assert.Equal(saved, File.ReadAllText(rig.SaveFile));
        Assert.Equal("untouched", title.Text);
        Assert.True(Button(rig, "ko").isSelected);
    }

    [Fact]
    public void Reset_while_english_is_current_only_clicks_and_vibrates()
    {
        using var rig = LanguageRig.StartedGame();
        var saved = File.ReadAllText(rig.SaveFile);
        var clicks = rig.Host.Audio.Played.Count;
        rig.Game.Main.ShowLanguageScreen();

        rig.Host.TapObject("CanvasUI/LanguageScreen/SafeArea/ResetButton");

        Assert.Equal(clicks + 1, rig.Host.Audio.Played.Count);
        Assert.Equal(1, rig.Host.Haptics.SelectionCount);
        Assert.Equal(saved, File.ReadAllText(rig.SaveFile));
        // Still the face the scene came with: a language change would have put the catalog's face
        // for the code in its place.
        Assert.Same(FontCatalog.ROUNDED_900, rig.Game.Language.titleText.Font);
    }

    [Fact]
    public void Reset_from_another_language_returns_to_english_with_the_regular_font()
    {
        // Thai uses the Unicode face, so the reset has to change the font back as well as the
        // texts.
        using var rig = LanguageRig.StartedGame(savedLangCode: "th");
        rig.Game.Main.ShowLanguageScreen();

        rig.Host.TapObject("CanvasUI/LanguageScreen/SafeArea/ResetButton");

        var screen = rig.Game.Language;
        Assert.Equal("en", Assert.Single(screen.languageButtonList, b => b.isSelected).code);
        Assert.Equal("en", rig.Game.Data.GetLangCode());
        Assert.Contains("\"langCode\":\"en\"", File.ReadAllText(rig.SaveFile), StringComparison.Ordinal);
        // Written out here and not read from the table, so the reset is held to the English words
        // themselves.
        Assert.Equal("Select Language", screen.titleText.Text);
        Assert.Equal("Reset to English", screen.resetButtonText.Text);
        // After a real change the title has the catalog's face for "en", not the scene's own one.
        Assert.Same(FontCatalog.Get(FontType.MUSEO_SANS_ROUNDED_900, "en"), screen.titleText.Font);
    }

    [Fact]
    public void The_exit_button_and_escape_leave_the_language_screen()
    {
        using var rig = LanguageRig.StartedGame();
        var main = rig.Game;
        var nav = main.Nav;

        main.Main.ShowLanguageScreen();

        Assert.Equal(ScreenState.LANGUAGE, nav.currentScreenState);
        Assert.True(main.Language.CheckIfShowing());
        // The exit button and the menu button trade places: one shows on this screen, the other in
        // the game.
        Assert.True(nav.exitButton.ActiveSelf);
        Assert.False(nav.menuButton.ActiveSelf);

        var clicks = rig.Host.Audio.Played.Count;
        // True means that the press was taken by the game.
        Assert.True(rig.Host.Runtime.PressEscape());

        Assert.Equal(ScreenState.GAME, nav.currentScreenState);
        Assert.False(main.Language.CheckIfShowing());
        Assert.False(nav.exitButton.ActiveSelf);
        Assert.True(nav.menuButton.ActiveSelf);
        // Leaving by key clicks and vibrates once, as a press on a button would.
        Assert.Equal(clicks + 1, rig.Host.Audio.Played.Count);
        Assert.Equal(1, rig.Host.Haptics.SelectionCount);
    }

    [Fact]
    public void A_drag_scrolls_the_list_with_the_finger_and_chooses_nothing()
    {
        using var rig = LanguageRig.StartedGame();
        rig.Game.Main.ShowLanguageScreen();
        var scroller = rig.Game.Language.listScroller;
        var saved = File.ReadAllText(rig.SaveFile);
        var clicks = rig.Host.Audio.Played.Count;

        // Starts on top of a button, the case in which a drag could be mistaken for a choice.
        Drag(rig, rig.Host.ScreenPointOf(rig.Host.FindPath(CONTENT + "es")), 400f);

        // The list moves one unit for each unit of the finger, so the offset equals the drag.
        Assert.Equal(400f, scroller.Offset, 0.01f);
        Assert.False(Button(rig, "es").isSelected);
        Assert.Equal(clicks, rig.Host.Audio.Played.Count);
        Assert.Equal(saved, File.ReadAllText(rig.SaveFile));
        Assert.False(scroller.isDragging);

        // A plain tap afterwards is a choice again; "es" itself is now scrolled away under the title.
        rig.Host.TapObject(CONTENT + "es");
        Assert.False(Button(rig, "es").isSelected);
        rig.Host.TapObject(CONTENT + "ko");
        Assert.True(Button(rig, "ko").isSelected);
    }

    [Fact]
    public void Scrolling_stops_at_the_top_and_where_the_last_button_shows_whole()
    {
        using var rig = LanguageRig.StartedGame();
        rig.Game.Main.ShowLanguageScreen();
        var scroller = rig.Game.Language.listScroller;
        var screen = rig.Host.Screen;
        // Serves both drags: the first one ends at offset 0, so the button is still at this point
        // when the second begins.
        var start = rig.Host.ScreenPointOf(rig.Host.FindPath(CONTENT + "it"));

        // Pulling down from the top would give a negative offset; it is held at 0.
        Drag(rig, start, -300f);
        Assert.Equal(0f, scroller.Offset);

        // Far more than the list can scroll, so the end has to stop it.
        Drag(rig, start, 5000f);
        // Makes sure that there is something to scroll; with a range of 0 the next check would
        // prove nothing.
        Assert.True(scroller.MaxOffset > 0f);
        Assert.Equal(scroller.MaxOffset, scroller.Offset);
        var viewport = scroller.viewport.GetScreenRect(screen);
        var last = Button(rig, "tr").Owner.RequireComponent<RectTransform>().GetScreenRect(screen);
        // Both edges are checked, since one edge inside the window would also pass for a button
        // cut off at the end.
        Assert.InRange(last.Y, viewport.Y, viewport.YMax);
        Assert.InRange(last.YMax, viewport.Y, viewport.YMax);
    }

    /// <summary>
    /// Arabic has enough list below it to be centred; Turkish is too near the end, so the scroll
    /// stops at its limit first.
    /// </summary>
    [Theory]
    [InlineData("ar", true)]
    [InlineData("tr", false)]
    public void Opening_the_screen_brings_the_chosen_language_into_view_centred_where_the_list_allows(string code, bool isCentred)
    {
        using var rig = LanguageRig.StartedGame(savedLangCode: code);
        var scroller = rig.Game.Language.listScroller;

        rig.Game.Main.ShowLanguageScreen();

        var viewport = scroller.viewport.GetScreenRect(rig.Host.Screen);
        var chosen = Button(rig, code).Owner.RequireComponent<RectTransform>().GetScreenRect(rig.Host.Screen);
        Assert.True(scroller.Offset > 0f);
        Assert.InRange(chosen.Y, viewport.Y, viewport.YMax);
        Assert.InRange(chosen.YMax, viewport.Y, viewport.YMax);
        // Within half a unit counts as centred, which leaves room for rounding.
        Assert.Equal(isCentred, MathF.Abs(chosen.Center.Y - viewport.Center.Y) < 0.5f);
        // The uncentred case has to come from the limit and from nothing else, so the offset must
        // be exactly the largest one.
        Assert.Equal(!isCentred, scroller.Offset == scroller.MaxOffset);
    }
    [Fact]
    public void The_wheel_scrolls_the_list_while_it_shows_and_is_left_to_the_pictures_otherwise()
    {
        using var rig = LanguageRig.StartedGame();
        var runtime = rig.Host.Runtime;
        var scroller = rig.Game.Language.listScroller;
        // False hands the wheel on: the closed screen must not take it.
        Assert.False(runtime.ScrollWithWheel(-1));

        rig.Game.Main.ShowLanguageScreen();
        Assert.True(runtime.ScrollWithWheel(-2));
        // Negative notches move down the list: -2 gives two notches of offset, and the +1 further
        // down takes one back.
        Assert.Equal(2f * LanguageScreenManager.WHEEL_NOTCH_UNITS, scroller.Offset);
        Assert.True(runtime.ScrollWithWheel(1));
        Assert.Equal(LanguageScreenManager.WHEEL_NOTCH_UNITS, scroller.Offset);
        // Overshoots on purpose in both directions; the offset stops at the largest value here and
        // at 0 after the opposite turn.
        Assert.True(runtime.ScrollWithWheel(-100));
        Assert.Equal(scroller.MaxOffset, scroller.Offset);
        Assert.True(runtime.ScrollWithWheel(100));
        Assert.Equal(0f, scroller.Offset);
    }

    [Fact]
    public void Reset_and_the_list_stay_above_the_banner_and_no_sliver_of_a_button_shows_at_the_title()
    {
        // Ads on, none filling: the banner's room is kept though no creative ever shows.
        using var rig = LanguageRig.StartedGame(ads: new Tovalen.Platform.Ads.SimulatedAdSettings(true, 0, 0, 0));
        rig.Game.Main.ShowLanguageScreen();
        var screen = rig.Host.Screen;
        // The banner height is in units of 1/160 inch, so it is scaled to pixels: 50 units at 320
        // dpi make 100 pixels.
        var bannerPixels = rig.Host.Ads.Mediation.GetAdaptiveBannerHeight() * screen.Dpi / 160f;
        // Guards the checks below, which a banner without height would pass for nothing.
        Assert.True(bannerPixels > 100f, $"banner {bannerPixels}");
        var reset = rig.Game.Language.resetButton.Owner.RequireComponent<RectTransform>().GetScreenRect(screen);
        // Y grows upwards from the bottom edge, where the banner is, so the button's lower edge
        // has to be above the banner's height.
        Assert.True(reset.Y > bannerPixels, $"the reset button starts at {reset.Y}, the banner reaches {bannerPixels}");
        var scroller = rig.Game.Language.listScroller;
        // The order from the bottom is banner, reset button, list; the list's window may touch the
        // button but not overlap it.
        Assert.True(scroller.viewport.GetScreenRect(screen).Y >= reset.YMax, $"list {scroller.viewport.GetScreenRect(screen).Y} reset {reset.YMax}");

        // Scrolled so a button has only a thin strip left in the window: it is hidden, its neighbours show.
        var viewportTop = scroller.viewport.GetRect(screen).YMax;
        // Buttons are 180 units apart, so steps of 10 catch each one at many heights as it passes
        // under the title.
        for (var offset = 0f; offset <= scroller.MaxOffset; offset += 10f)
        {
            scroller.ScrollTo(offset);
            foreach (var button in rig.Game.Language.languageButtonList)
            {
                var r = button.rectTransform.GetRect(screen);
                // The part of the button below the window's top edge. A button 100 high with its
                // lower edge 20 under that edge has 20 inside, less than the 30 needed, and has to
                // be hidden.
                var inside = MathF.Min(r.YMax, viewportTop) - r.Y;
                if (inside > 0f && inside < r.Height * 0.3f)
                {
                    Assert.False(button.Owner.ActiveSelf, $"{button.code} shows a {inside}-unit strip at offset {offset}");
                }

                // Buttons wholly inside the window must show. One cut by the top edge with 30
                // percent or more inside is held to neither rule, nor is one cut by the bottom
                // edge.
                if (r.YMax <= viewportTop && r.Y >= scroller.viewport.GetRect(screen).Y)
                {
                    Assert.True(button.Owner.ActiveSelf, $"{button.code} is hidden though whole in view at offset {offset}");
                }
            }
        }
    }
}
