namespace Tovalen.Game.Services;

/// <summary>
/// How much room an alert's message needs, estimated from its characters before it is drawn: a long message (an
/// address in full, a sign-in's report) makes the panel taller, up to what the screen allows, and only past that
/// is its text made smaller. The estimate errs on the generous side, so the text never spills over the buttons.
/// </summary>
internal static class AlertTextFit
{
    /// <summary>Average advance of a character as a share of the font size: Latin, Cyrillic, Arabic, Thai.</summary>
    public const float NARROW_CHARACTER = 0.56f;

    /// <summary>Han, kana and hangul are about as wide as they are high.</summary>
    public const float WIDE_CHARACTER = 1.02f;

    public const float LINE_HEIGHT = 1.3f;

    /// <summary>The smallest the message's text is made when even the tallest panel is not enough.</summary>
    public const float MIN_FONT_SHARE = 0.6f;

    /// <summary>The estimated height of <paramref name="message"/> set at <paramref name="fontSize"/> in lines <paramref name="width"/> wide.</summary>
    public static float Height(string message, float fontSize, float width)
    {
        var lines = 0;
        foreach (var paragraph in message.Split('\n'))
        {
            var advance = 0f;
            foreach (var c in paragraph)
            {
                advance += (IsWide(c) ? WIDE_CHARACTER : NARROW_CHARACTER) * fontSize;
            }

            // Words wrap whole, so a line is filled to about nine tenths on average.
            lines += Math.Max(1, (int)MathF.Ceiling(advance / (width * 0.9f)));
        }

        return lines * fontSize * LINE_HEIGHT;
    }

    /// <summary>
    /// The message's height and font size for a message area of <paramref name="baseHeight"/> that may grow to
    /// <paramref name="maxHeight"/>.
    /// </summary>
    public static (float Height, float FontSize) Fit(string message, float fontSize, float width, float baseHeight, float maxHeight)
    {
        var needed = Height(message, fontSize, width);
        if (needed <= baseHeight)
        {
            return (baseHeight, fontSize);
        }

        if (needed <= maxHeight)
        {
            return (needed, fontSize);
        }

        // The lines' count and their height both shrink with the size: the area goes with its square.
        var share = MathF.Max(MIN_FONT_SHARE, MathF.Sqrt(maxHeight / needed));
        return (maxHeight, fontSize * share);
    }

    private static bool IsWide(char c) => c >= '\u2E80' && c <= '\uD7FF' || c >= '\uF900' && c <= '\uFAFF' || c >= '\uFF00' && c <= '\uFFEF';
}
