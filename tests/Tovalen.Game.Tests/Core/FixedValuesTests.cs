/*
 * Guards fixed values that other code relies on: the language tables and the save paths.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Tests.Core;

public sealed class FixedValuesTests
{
    [Fact]
    public void Language_tables_are_index_aligned_with_english_first()
    {
        Assert.Equal(15, LanguageList.LANG_CODES_ARRAY.Length);
        // Codes and names are paired by index, so a language added to one table must be added to
        // the other at the same place; only the lengths are compared here.
        Assert.Equal(LanguageList.LANG_CODES_ARRAY.Length, LanguageList.LANG_NAMES_ARRAY.Length);
        Assert.Equal(LanguageList.LANG_CODE_DEFAULT, LanguageList.LANG_CODES_ARRAY[0]);
        Assert.Equal(LanguageList.LANG_CODES_ARRAY.Length, LanguageList.LANG_CODES_ARRAY.Distinct().Count());
    }

    [Fact]
    public void Save_paths_sit_under_sdata_in_the_data_folder()
    {
        var paths = new GamePaths(Path.Combine("base", "Tovalen"));
        Assert.Equal(Path.Combine("base", "Tovalen", "sdata"), paths.SAVE_DATA_DIRECTORY_PATH);
        Assert.Equal(Path.Combine("base", "Tovalen", "sdata", "state.txt"), paths.LOCAL_DATA_FILE_PATH);
    }
}
