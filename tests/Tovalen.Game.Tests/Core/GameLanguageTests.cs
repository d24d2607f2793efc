/*
 * Checks that choosing a language updates the screens before later listeners hear of it, and that
 * choosing the same one again does nothing.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Tests.Assets;

namespace Tovalen.Game.Tests.Core;

public sealed class GameLanguageTests
{
    [Fact]
    public void A_listener_after_the_screens_hears_a_choice_once_with_every_screen_already_in_the_new_language()
    {
        using var rig = LanguageRig.StartedGame();
        var game = rig.Game;
        var heard = new List<(string Code, string HintCaption, string Continue, string Title)>();
        // Handlers run in the order they were added, so this one comes after the screens'. It
        // copies the texts at that moment, so a screen updated later would show its old caption.
        game.GameLanguage.Current.Changed += choice => heard.Add(
            (choice.Code, game.GameScreen.hintButton.labelText.Text, game.LevelWin.continueButtonText.Text, game.Language.titleText.Text));

        game.GameLanguage.Choose("de");
        var saved = File.ReadAllText(rig.SaveFile);
        // The repeated choice must add no second entry to the list and leave the save's content as
        // it was.
        game.GameLanguage.Choose("de");

        var german = game.Assets.languagesObj["de"]!;
        Assert.Equal(
            [("de", german[LanguageKeys.REVEAL]!.GetValue<string>(), german[LanguageKeys.CONTINUE]!.GetValue<string>(), german[LanguageKeys.LANGUAGE_SELECT]!.GetValue<string>())],
            heard);
        Assert.Equal(new LanguageChoice("de"), game.GameLanguage.Current.Value);
        Assert.Equal(saved, File.ReadAllText(rig.SaveFile));
    }
}
