/*
 * Pins constants that other code relies on by position, number or sign: language tables, screen
 * states, consent countries, countdown rotations and save paths. Each test stands alone and reads
 * the values directly, without starting the game.
 */
using System.Numerics;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Tests.Core;

public sealed class FixedValuesTests
{
    [Fact]
    public void Language_tables_are_index_aligned_with_english_first()
    {
        Assert.Equal(15, LanguageList.LANG_CODES_ARRAY.Length);
        Assert.Equal(LanguageList.LANG_CODES_ARRAY.Length, LanguageList.LANG_NAMES_ARRAY.Length);
        Assert.Equal(LanguageList.LANG_CODE_DEFAULT, LanguageList.LANG_CODES_ARRAY[0]);
        // A repeated code would make the distinct count smaller than the table's length.
        Assert.Equal(LanguageList.LANG_CODES_ARRAY.Length, LanguageList.LANG_CODES_ARRAY.Distinct().Count());
    }

    [Fact]
    public void Screen_states_compare_as_their_numbers()
    {
        Assert.Equal(2, (int)ScreenState.GAME);
        Assert.Equal(5, (int)ScreenState.GAME_COMPLETE);
        // Order matters as well as equality: a new state put in the middle would shift the numbers
        // and could turn such comparisons round.
        Assert.True(ScreenState.GAME_COMPLETE > ScreenState.LANGUAGE);
        Assert.Equal(7, (int)SideMenuButtonType.SIGN_OUT);
    }

    [Fact]
    public void Consent_countries_are_the_28_in_order()
    {
        Assert.Equal(28, ConsentCountries.GDPR_COUNTRIES_ARRAY.Length);
        Assert.Equal("AT", ConsentCountries.GDPR_COUNTRIES_ARRAY[0]);
        Assert.Equal("SK", ConsentCountries.GDPR_COUNTRIES_ARRAY[^1]);
        Assert.Contains("GB", ConsentCountries.GDPR_COUNTRIES_ARRAY);
    }

    [Fact]
    public void Countdown_rotations_are_negatives_of_each_other()
    {
        static void AssertNegated(Quaternion a, Quaternion b)
        {
            // A quaternion and its negative describe the same orientation, so comparing
            // orientations would not reveal a lost sign. W and Z are therefore compared as
            // numbers, to five decimals.
            Assert.Equal(-a.W, b.W, 5);
            Assert.Equal(-a.Z, b.Z, 5);
        }

        AssertNegated(TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_LEFT_END_ROTATION, TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_END_ROTATION);
        AssertNegated(TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_LEFT_START_ROTATION, TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_START_ROTATION);
        // With the left end at identity (W 1, Z 0), the check above puts the right end at W -1, Z
        // 0.
        Assert.Equal(Quaternion.Identity, TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_LEFT_END_ROTATION);
    }

    [Fact]
    public void Save_paths_sit_under_sdata_in_the_data_folder()
    {
        var paths = new GamePaths(Path.Combine("base", "Tovalen"));
        // Building the expected path with Path.Combine keeps the test independent of the
        // platform's separator.
        Assert.Equal(Path.Combine("base", "Tovalen", "sdata"), paths.SAVE_DATA_DIRECTORY_PATH);
        Assert.Equal(Path.Combine("base", "Tovalen", "sdata", "state.txt"), paths.LOCAL_DATA_FILE_PATH);
    }
}
