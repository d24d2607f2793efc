using SkiaSharp;

namespace Tovalen.Platform.Text;

/// <summary>Typeface look-ups through the system font manager, and one face (with its shaper) per typeface, all kept.</summary>
internal sealed class FontCatalog : IDisposable
{
    private readonly SKFontManager manager;
    private readonly Dictionary<(string Family, int Weight), SKTypeface?> families = new();
    private readonly Dictionary<(SKTypeface Typeface, float StrokeEm), FontFace> faces = new();

    public FontCatalog(SKFontManager manager)
    {
        this.manager = manager;
    }

    /// <summary>The family's face nearest to the weight, or null when the family is not installed.</summary>
    public SKTypeface? MatchFamily(string family, int weight)
    {
        var key = (family.ToUpperInvariant(), weight);
        if (!families.TryGetValue(key, out SKTypeface? typeface))
        {
            typeface = manager.MatchFamily(family, StyleFor(weight));
            families[key] = typeface;
        }

        return typeface;
    }

    /// <summary>Whatever installed face the font manager picks for the code point, preferring the language's.</summary>
    public SKTypeface? MatchCharacter(int weight, string? language, int codePoint)
    {
        string[] languages = language is null ? Array.Empty<string>() : new[] { ScriptInfo.FontConfigLanguage(language) };
        return manager.MatchCharacter(null, StyleFor(weight), languages, codePoint);
    }

    public FontFace Face(SKTypeface typeface, float strokeEm)
    {
        if (!faces.TryGetValue((typeface, strokeEm), out FontFace? face))
        {
            face = new FontFace(typeface, strokeEm);
            faces[(typeface, strokeEm)] = face;
        }

        return face;
    }

    public void Dispose()
    {
        foreach (FontFace face in faces.Values)
        {
            face.Dispose();
        }

        faces.Clear();
    }

    private static SKFontStyle StyleFor(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
