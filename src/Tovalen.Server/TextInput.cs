using System.Text;
using System.Text.Json;

namespace Tovalen.Server;

/// <summary>
/// What every text from outside must be before anything keeps or uses it: well-formed Unicode (no lone
/// surrogate, no invalid UTF-8), no NUL (PostgreSQL refuses it in text) and no longer than its cap.
/// </summary>
internal static class TextInput
{
    /// <summary>Throws on invalid bytes instead of putting U+FFFD in their place.</summary>
    public static readonly UTF8Encoding STRICT_UTF8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static bool IsWellFormed(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\0')
            {
                return false;
            }

            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(c))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A JSON string's text; false when it is not a string or its escapes or bytes are not Unicode.</summary>
    public static bool TryRead(JsonElement member, out string text)
    {
        text = "";
        if (member.ValueKind != JsonValueKind.String)
        {
            return false;
        }

        try
        {
            text = member.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // A lone surrogate escape or invalid UTF-8 inside the string.
            return false;
        }

        return IsWellFormed(text);
    }

    /// <summary>The body as text, or null when its bytes are not UTF-8.</summary>
    public static string? Decode(byte[] bytes)
    {
        try
        {
            return STRICT_UTF8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
