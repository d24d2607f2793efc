/*
 * Runs the whole start-up with Japanese in the save file, then checks that the language screen has
 * taken it up in its selected button, texts and font.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Tests.Assets;

public sealed class LanguageStartUpTests
{
    [Fact]
    public void A_saved_language_is_applied_once_the_start_up_is_done()
    {
        using var rig = LanguageRig.StartedGame(savedLangCode: "ja");
        var screen = rig.Game.Language;

        Assert.Equal("ja", Assert.Single(screen.languageButtonList, b => b.isSelected).code);
        Assert.Equal("言語を選択", screen.titleText.Text);
        // Japanese lines join without the space a line break makes in spaced scripts.
        Assert.Equal("英語に戻す", screen.resetButtonText.Text);
        Assert.Equal(FontCatalog.Get(FontType.ARIAL_UNICODE, "ja"), screen.titleText.Font);
        // The screen is updated while hidden; applying a saved language must not open it.
        Assert.False(screen.CheckIfShowing());
    }
}
