/*
 * Measures the alert texts of each language with the real rasteriser and compares them with the
 * room the alert's layout gives them. Codes supplies one test case per language code, and ALERTS
 * lists the keys to look up in that language's JSON table. Titles and messages are wrapped and
 * judged by height, buttons by the width of a single line. Misfits are gathered first and reported
 * together, so one run shows all those of a language.
 */
using System.Text.Json;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Composition;
using Tovalen.Game.Services;
using Tovalen.Platform.Text;

namespace Tovalen.Game.Tests.Services;

/// <summary>The alerts with texts in every language fit the alert's title band, message area and one-line button, shaped by the real rasteriser.</summary>
public sealed class AlertTextFitTests
{
    public static TheoryData<string> Codes() => new(LanguageList.LANG_CODES_ARRAY);

    // Title, message and button of each alert whose texts the language tables hold (null: the button says "OK").
    private static readonly (string Title, string Message, string? Button)[] ALERTS =
    [
        (LanguageKeys.LEVELS_SLOW_TITLE, LanguageKeys.LEVELS_SLOW, LanguageKeys.RETRY),
        (LanguageKeys.SIGN_IN_AGAIN_TITLE, LanguageKeys.SIGN_IN_AGAIN, null),
    ];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Each_alerts_title_message_and_button_fit_their_room(string code)
    {
        // A language without its file, or a table without one of the keys, fails the test here or
        // at the lookup below with an exception.
        var table = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Content", "LocalLanguages", code + ".json")))!;
        using var text = new SkiaTextRasterizer(new MemoryLog());
        var layout = AlertLayout.DEFAULT;
        // Keeps 24 px of the button's width free of text.
        var buttonRoom = (int)SceneLayout.ALERT_BUTTON_SIZE.X - 24;
        var problems = new List<string>();
        foreach (var (title, message, button) in ALERTS)
        {
            // The bitmaps carry a few transparent pixels of padding on each side.
            var padding = 2 * SkiaTextRasterizer.PADDING;
            // The text wraps at 80 px less than the alert's width, so a title that is too long
            // shows up as extra lines and therefore as height.
            var titleHeight = text.Rasterize(new TextRequest(table[title], FontCatalog.ROUNDED_1000, SceneLayout.ALERT_TITLE_FONT_SIZE, (int)SceneLayout.ALERT_WIDTH - 80, TextAlignment.Center)).Height - padding;
            var messageHeight = text.Rasterize(new TextRequest(table[message], FontCatalog.ROUNDED_900, SceneLayout.ALERT_MESSAGE_FONT_SIZE, (int)SceneLayout.ALERT_WIDTH - 100, TextAlignment.Center)).Height - padding;
            var buttonText = button == null ? "OK" : table[button];
            // A width limit of 0 means no wrapping, so the bitmap is as wide as the whole text on
            // one line.
            var buttonWidth = text.Rasterize(new TextRequest(buttonText, FontCatalog.ROUNDED_1000, SceneLayout.ALERT_BUTTON_FONT_SIZE, 0, TextAlignment.Center)).Width - padding;
            if (titleHeight > layout.TitleHeight)
            {
                problems.Add($"{title}: {titleHeight} px high, the band holds {layout.TitleHeight}");
            }

            if (messageHeight > SceneLayout.ALERT_MESSAGE_HEIGHT)
            {
                problems.Add($"{message}: {messageHeight} px high, the area holds {SceneLayout.ALERT_MESSAGE_HEIGHT}");
            }

            if (buttonWidth > buttonRoom)
            {
                problems.Add($"{button}: \"{buttonText}\" is {buttonWidth} px wide, the button holds {buttonRoom} on one line");
            }
        }

        // The language code leads the message, followed by each misfit with its measured and
        // allowed size.
        Assert.True(problems.Count == 0, code + ": " + string.Join("; ", problems));
    }
}
