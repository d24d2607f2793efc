/*
 * Checks how the GNOME colour scheme text is parsed, and that asking the real desktop fails only
 * in one agreed way.
 */
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class DesktopDarkModeSourceTests
{
    /// <summary>
    /// Only prefer-dark means dark; empty output reads as light, not as an error.
    /// </summary>
    [Theory]
    [InlineData("'prefer-dark'\n", true)]
    [InlineData("prefer-dark", true)]
    [InlineData("'prefer-light'\n", false)]
    [InlineData("'default'\n", false)]
    [InlineData("", false)]
    public void Gnome_color_scheme_output_is_read_with_its_quotes(string output, bool dark)
        => Assert.Equal(dark, DesktopDarkModeSource.ParseGnomeColorScheme(output));

    [Fact]
    public void Asking_this_desktop_answers_or_fails_only_with_a_clear_invalid_operation()
    {
        // The answer depends on the machine, so either value passes and only the form of a failure
        // is checked.
        var failure = Record.Exception(() => new DesktopDarkModeSource().IsDarkMode());

        if (failure != null)
        {
            Assert.IsType<InvalidOperationException>(failure);
            Assert.StartsWith("Cannot read the desktop colour scheme", failure.Message, StringComparison.Ordinal);
        }
    }
}
