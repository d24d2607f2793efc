/*
 * Checks the translation of what a player reads by starting a game through LanguageRig and holding
 * its texts against the language tables in languagesObj. Two tests open the menu or the dialogs
 * and compare the active labels with the tables, once in each other language and once in English.
 * The rest ask Translate, the alert layer or the daily reward dialog for particular texts. Table
 * and Labels supply the two sides of the comparison, and each test starts its own rig, so nothing
 * carries over between them.
 */
using System.Text.Json.Nodes;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Tests.Assets;

/// <summary>What a player reads is in the player's language: every label of the scene and every alert.</summary>
public sealed class ShownTextsTests
{
    private const string MENU_BUTTON = "CanvasUI/NavScreen/SafeArea/Header/MenuButton";

    /// <summary>
    /// The default language is left out because its table is the yardstick: compared with itself it
    /// could show nothing untranslated.
    /// </summary>
    public static TheoryData<string> OtherCodes() => new(LanguageList.LANG_CODES_ARRAY.Where(c => c != LanguageList.LANG_CODE_DEFAULT));

    [Theory]
    [MemberData(nameof(OtherCodes))]
    public void No_label_of_the_scene_is_left_in_English(string code)
    {
        using var rig = LanguageRig.StartedGame(savedLangCode: code);
        var english = Table(rig, LanguageList.LANG_CODE_DEFAULT);
        var table = Table(rig, code);

        // The game screen with the menu open, then each dialog of the menu and the sign-in offer on its own.
        var leftInEnglish = new List<string>();
        // The order matters at the start: the menu is tapped open from the plain game screen, and
        // each later entry begins only after Escape has been pressed on the one before.
        foreach (var open in new Action[]
        {
            () => rig.Host.TapObject(MENU_BUTTON),
            rig.Game.Dialogs.ShowSignInDialog,
            rig.Game.Dialogs.ShowSettingsDialog,
            rig.Game.Dialogs.ShowRateAppDialog,
        })
        {
            open();
            rig.Host.StepSeconds(1f);
            foreach (var label in Labels(rig.Host.Scene).Where(l => l.Owner.ActiveInHierarchy))
            {
                // Labels are matched by their text, not by a key, so a text held under two keys is
                // judged once for each.
                foreach (var (key, node) in english)
                {
                    var text = (string)node!;
                    // The second half lets through words that are spelled alike in both languages.
                    // A key missing from the other table reads as null, which differs from the
                    // English text, so it is reported as well.
                    if (label.Text == text && (string?)table[key] != text)
                    {
                        leftInEnglish.Add($"{key}: \"{text}\" at {label.Owner.Name}");
                    }
                }
            }

            // Escape and a second of frames come before the next opener, so that its labels are
            // read on their own.
            rig.Host.Runtime.PressEscape();
            rig.Host.StepSeconds(1f);
        }

        // A label that stays active through several openings is collected each time, hence the
        // Distinct in the failure message.
        Assert.True(leftInEnglish.Count == 0, string.Join("\n", leftInEnglish.Distinct()));
    }

    [Fact]
    public void Every_label_the_English_scene_shows_is_a_text_of_the_tables()
    {
        using var rig = LanguageRig.StartedGame();
        // Only the values are kept, since a label carries no key. The cast needs each table entry
        // to be a string.
        var english = Table(rig, LanguageList.LANG_CODE_DEFAULT).Select(m => (string)m.Value!).ToHashSet();
        rig.Host.TapObject(MENU_BUTTON);
        rig.Host.StepSeconds(1f);

        // Names of languages are shown as written; numbers, the version and single marks need no words; until a
        // language is applied the hint button keeps its built-in caption.
        var untranslatable = LanguageList.LANG_NAMES_ARRAY.Append(Tovalen.Game.GameScreen.Elements.HintButton.DEFAULT_CAPTION).ToHashSet();
        // A text is a stray only if it has at least two letters: "12" and "x2" are passed over,
        // "Play" is looked up. A lower-case v at the start exempts the whole text.
        var strays = Labels(rig.Host.Scene)
            .Where(l => l.Owner.ActiveInHierarchy)
            .Select(l => l.Text)
            .Where(t => t.Count(char.IsLetter) > 1 && !untranslatable.Contains(t) && !t.StartsWith('v') && !english.Contains(t))
            .Distinct()
            .ToList();

        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }

    // Alerts as their makers word them, with the values they carry.
    public static TheoryData<string, string[]> Alerts() => new()
    {
        { SaveFileTexts.SaveFailedMessage(SaveFileTexts.PlainReason(new IOException("full", unchecked((int)0x80070070)))), [] },
        { SaveFileTexts.UnreadableMessage(SaveFileTexts.PlainReason(new UnauthorizedAccessException())), [] },
        { LevelAssetTexts.CheckFailedMessage(302), ["302"] },
        { LevelAssetTexts.LoadFailedMessage(17, "2.bytes"), ["17", "2.bytes"] },
        { LevelAssetTexts.InvalidPackKeyMessage("301-x"), ["301-x"] },
        { string.Format(SideMenuManager.HELP_NO_MAIL_COPIED_FORMAT, "help@example.org"), ["help@example.org"] },
        { string.Format(SideMenuManager.HELP_NO_MAIL_FORMAT, "help@example.org"), ["help@example.org"] },
        { string.Format(AuthManager.GOOGLE_DETAILS_FORMAT, "400", "invalid_grant"), ["400", "invalid_grant"] },
        { StartupTexts.SlowFirebase("remoteconfig"), ["remoteconfig"] },
        { StartupTexts.SLOW_CLOUD_PROGRESS, [] },
        { SideMenuManager.SIGNED_OUT_MESSAGE, [] },
        { LevelEndTexts.FAILED_MESSAGE, [] },
    };

    /// <summary>
    /// Translate receives the finished English sentence with its values already filled in, so it
    /// has to recognise the sentence and carry the values over: "302" must reappear in each
    /// language.
    /// </summary>
    [Theory]
    [MemberData(nameof(Alerts))]
    public void Every_alert_is_shown_in_each_language_with_its_values(string english, string[] values)
    {
        using var rig = LanguageRig.StartedGame();
        var assets = rig.Game.Assets;
        // The code is passed to Translate explicitly, so one game started in the default language
        // serves for the whole loop.
        foreach (var code in LanguageList.LANG_CODES_ARRAY.Where(c => c != LanguageList.LANG_CODE_DEFAULT))
        {
            var shown = assets.Translate(english, code);
            Assert.NotEqual(english, shown);
            // Alerts without values have an empty array here, for which this check passes.
            Assert.All(values, v => Assert.Contains(v, shown, StringComparison.Ordinal));

            // A reason inside the message is in the language too, never left in English.
            Assert.DoesNotContain("the disk is full", shown, StringComparison.Ordinal);
            Assert.DoesNotContain("does not allow it", shown, StringComparison.Ordinal);
        }

        // For the default language the text must come back unchanged, values included.
        Assert.Equal(english, assets.Translate(english, LanguageList.LANG_CODE_DEFAULT));
    }

    /// <summary>
    /// The alert is given English texts, and the layer itself must turn them into the saved
    /// language, here Arabic.
    /// </summary>
    [Fact]
    public void The_alert_layer_shows_the_current_language_and_its_face()
    {
        using var rig = LanguageRig.StartedGame(savedLangCode: "ar");
        rig.Game.Alerts.ShowAlert(SaveFileTexts.ERROR_TITLE, SideMenuManager.SIGNED_OUT_MESSAGE, SaveFileTexts.OK);
        // One frame runs between showing the alert and reading its labels.
        rig.Host.Step();

        var labels = Labels(rig.Game.Alerts.Owner).ToList();
        var arabic = Table(rig, "ar");
        Assert.Contains(labels, l => l.Text == (string)arabic[LanguageKeys.SIGNED_OUT]!);
        Assert.Contains(labels, l => l.Text == (string)arabic[LanguageKeys.ERROR]!);
        Assert.Contains(labels, l => l.Text == (string)arabic[LanguageKeys.OK]!);
        // Same compares instances, so the labels must hold the very font the catalogue returns for
        // this type and language. Empty labels are skipped.
        Assert.All(labels.Where(l => l.Text.Length > 0), l => Assert.Same(FontCatalog.Get(FontType.ARIAL_UNICODE, "ar"), l.Font));

        // A text no table holds is shown as it came.
        Assert.Equal("Tovalen 1.0 (build 7)", rig.Game.Assets.Translate("Tovalen 1.0 (build 7)"));
    }

    /// <summary>
    /// The rows cover singular and plural in English, and languages that place the number
    /// differently: before the noun in German, inside the phrase in Japanese, after a colon in
    /// Russian.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "1 hint")]
    [InlineData("en", 3, "3 hints")]
    [InlineData("de", 6, "6 Hinweise")]
    [InlineData("ja", 3, "ヒント3個")]
    [InlineData("ru", 2, "Подсказки: 2")]
    public void The_opened_gift_names_its_hints_in_the_language(string code, int amount, string shown)
    {
        using var rig = LanguageRig.StartedGame(savedLangCode: code);
        var dialog = rig.Game.Dialogs.GetDialog<Tovalen.Game.Screens.Dialogs.DailyRewardDialog>()!;

        // The caption is asked for directly, with no gift opened, so only the wording for the
        // amount is tested.
        Assert.Equal(shown, dialog.HintsText(amount));
    }

    /// <summary>
    /// Reads the table from the running game's own data, so the tests compare with what that game
    /// loaded. The code must exist there, as callers use the result without a null check.
    /// </summary>
    private static JsonObject Table(LanguageRig rig, string code) => (JsonObject)rig.Game.Assets.languagesObj[code]!;

    private static IEnumerable<TextLabel> Labels(Scene scene) => scene.Roots.SelectMany(Labels);

    /// <summary>
    /// The engine call fills a list handed to it, and this wraps it so the scene overload can
    /// flatten the labels of all roots into one sequence.
    /// </summary>
    private static IEnumerable<TextLabel> Labels(SceneObject root)
    {
        var labels = new List<TextLabel>();
        root.GetComponentsInChildren(labels);
        return labels;
    }
}
