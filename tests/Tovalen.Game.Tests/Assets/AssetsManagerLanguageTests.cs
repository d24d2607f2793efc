/*
 * Loads the language tables through LanguageRig and checks which ones end up in languagesObj,
 * which becomes current, and what the fonts then report. One unreadable table is dropped quietly,
 * while losing all of them makes the load fail with an alert. The rig hands over the game with no
 * tables loaded, so a test decides when LoadTables runs.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Tests.Assets;

/// <summary>The language half of the assets manager, over the shipped tables in a content folder.</summary>
public sealed class AssetsManagerLanguageTests
{
    [Fact]
    public void The_shipped_tables_load_from_the_content_folder_and_english_becomes_current()
    {
        using var rig = LanguageRig.Held();
        var assets = rig.Game.Assets;
        Assert.Empty(assets.languagesObj);

        Assert.True(rig.LoadTables());

        Assert.False(assets.isLoadingLanguages);
        Assert.Equal(15, assets.languagesObj.Count);
        Assert.Same(assets.languagesObj["en"], assets.currentLanguageObj);
        Assert.Equal("Select Language", assets.GetLanguageString(LanguageKeys.LANGUAGE_SELECT));
        // Only keys under the language prefix are counted, one handle per table, and each must be
        // released even though its table stays in use.
        var languageHandles = rig.Store.Handles.Where(h => h.Key.StartsWith(LanguageTables.KEY_PREFIX, StringComparison.Ordinal)).ToList();
        Assert.Equal(15, languageHandles.Count);
        Assert.All(languageHandles, h => Assert.True(h.IsSucceeded && h.IsReleased));
        Assert.Null(rig.Game.Alerts.current);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_table_that_cannot_be_read_is_left_out_without_an_alert_and_the_others_serve(bool isMissing)
    {
        using var rig = LanguageRig.Held(content =>
        {
            var file = LanguageRig.TableFile(content, "th");
            if (isMissing)
            {
                File.Delete(file);
            }
            else
            {
                // The text stops inside a string, so the file exists and can be opened but its
                // JSON cannot be parsed.
                File.WriteAllText(file, "{\"reveal\": \"ใบ้");
            }
        });

        Assert.True(rig.LoadTables());

        var assets = rig.Game.Assets;
        Assert.False(assets.isLoadingLanguages);
        Assert.False(assets.CheckIfLanguageAvailable("th"));
        Assert.True(assets.CheckIfLanguageAvailable("ja"));
        Assert.Null(rig.Game.Alerts.current);
        // Handles are released after a failed read too, not just after the good ones.
        Assert.All(rig.Store.Handles, h => Assert.True(h.IsReleased));
    }

    [Fact]
    public void When_no_table_at_all_can_be_read_the_error_is_shown_and_the_tables_stay_loading()
    {
        using var rig = LanguageRig.Held(content =>
        {
            foreach (var file in Directory.GetFiles(Path.GetDirectoryName(LanguageRig.TableFile(content, "en"))!))
            {
                File.WriteAllText(file, "[");
            }
        });

        Assert.False(rig.LoadTables());

        var assets = rig.Game.Assets;
        // The flag stays set, so code waiting on it cannot mistake this failure for a finished
        // load.
        Assert.True(assets.isLoadingLanguages);
        Assert.Null(assets.currentLanguageObj);
        Assert.Equal(
            new AlertRequest("Error", "There was an error loading the languages data. If issue persists, contact support.", "OK"),
            rig.Game.Alerts.current);
        Assert.All(rig.Store.Handles, h => Assert.True(h.IsReleased));
    }

    [Theory]
    [InlineData(FontType.MUSEO_SANS_ROUNDED_900, "ja")]
    [InlineData(FontType.MUSEO_SANS_ROUNDED_1000, "ar")]
    [InlineData(FontType.ARIAL_UNICODE, "zh")]
    public void Fonts_carry_the_current_language_so_each_script_gets_its_own_faces(FontType type, string code)
    {
        using var rig = LanguageRig.Held();
        rig.LoadTables();
        var assets = rig.Game.Assets;

        assets.SetCurrentLanguage(code);

        var font = assets.GetFontAsset(type)!;
        Assert.Equal(FontCatalog.Get(type)!.Families, font.Families);
        Assert.Equal(FontCatalog.Get(type)!.Weight, font.Weight);
        // Chinese is the one code here that changes on its way to the font: zh becomes zh-Hans,
        // while ja and ar pass through as they are.
        Assert.Equal(code == "zh" ? "zh-Hans" : code, font.Language);
        // A repeated request for the same type and language returns the same object.
        Assert.Same(font, assets.GetFontAsset(type));
        // The value 3 has no font, and the answer is null instead of an exception.
        Assert.Null(assets.GetFontAsset((FontType)3));
    }
}
