using System.Text;
using SkiaSharp;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Text;

/// <summary>
/// A font choice turned into faces. The main face is the first of the asset's families that is installed,
/// then "Noto Sans", then "DejaVu Sans", then Skia's default typeface. When that face is lighter than the
/// asked weight its outlines are thickened to make up the difference. Characters it lacks go, per
/// language (ar, th, ja, ko, zh-Hans), to the script's Noto face, else to the font manager's match for
/// the character with that language; characters of no particular language try the asset's other
/// families first. Each fallback face is found once and kept.
/// </summary>
internal sealed class ResolvedFont
{
    private static readonly string[] LAST_RESORT_FAMILIES = { "Noto Sans", "DejaVu Sans" };

    // Outline stroke per 100 of missing weight, as a fraction of the size; capped so counters stay open.
    private const float STROKE_EM_PER_100_WEIGHT = 0.02f;
    private const float MAX_STROKE_EM = 0.07f;
    private const int LEAST_WEIGHT_TO_MAKE_UP = 50;

    private readonly FontCatalog catalog;
    private readonly List<string> missingFamilies = new();
    private readonly List<string> otherFamilies = new();
    private readonly Dictionary<string, FontFace> languageFaces = new();
    private readonly List<FontFace> characterFaces = new();
    private readonly List<string> fallbacksUsed = new();

    public ResolvedFont(FontAsset asset, FontCatalog catalog)
    {
        this.catalog = catalog;
        Name = asset.Name;
        Weight = Math.Clamp(asset.Weight, 1, 1000);
        Language = string.IsNullOrEmpty(asset.Language) ? null : asset.Language;

        SKTypeface? chosen = null;
        foreach (string family in asset.Families)
        {
            if (chosen is not null)
            {
                otherFamilies.Add(family);
                continue;
            }

            chosen = catalog.MatchFamily(family, Weight);
            if (chosen is null)
            {
                missingFamilies.Add(family);
            }
        }

        foreach (string family in LAST_RESORT_FAMILIES)
        {
            if (chosen is not null)
            {
                break;
            }

            if (missingFamilies.Contains(family, StringComparer.OrdinalIgnoreCase))
            {
                continue;
            }

            chosen = catalog.MatchFamily(family, Weight);
            if (chosen is null)
            {
                missingFamilies.Add(family);
            }
        }

        chosen ??= SKTypeface.Default;
        int missingWeight = Weight - chosen.FontWeight;
        float strokeEm = missingWeight >= LEAST_WEIGHT_TO_MAKE_UP
            ? Math.Min(MAX_STROKE_EM, missingWeight / 100f * STROKE_EM_PER_100_WEIGHT)
            : 0f;
        Primary = catalog.Face(chosen, strokeEm);
    }

    public string Name { get; }

    public int Weight { get; }

    public string? Language { get; }

    public FontFace Primary { get; }

    /// <summary>The face that draws a grapheme (a UTF-16 range); <paramref name="current"/> is kept for neutrals it covers.</summary>
    public FontFace FaceFor(string text, int start, int length, in ScriptContext context, FontFace? current)
    {
        if (current is not null && current != Primary && IsNeutral(text, start) && current.Covers(text, start, length))
        {
            return current;
        }

        if (Primary.Covers(text, start, length))
        {
            return Primary;
        }

        int cp = ScriptInfo.CodePointAt(text, start);
        string? language = ScriptInfo.LanguageFor(cp, context);
        FontFace? face = language is null ? FaceForCharacter(text, start, length, cp) : FaceForLanguage(language, text, start, length, cp);
        return face ?? Primary;
    }

    /// <summary>The one log line: the face chosen, families not found and the fallback faces used so far.</summary>
    public string Describe()
    {
        var line = new StringBuilder();
        line.Append("Font \"").Append(Name).Append("\" (weight ").Append(Weight).Append("): ").Append(Primary.Describe());
        if (missingFamilies.Count > 0)
        {
            line.Append("; not installed: ").Append(string.Join(", ", missingFamilies));
        }

        if (fallbacksUsed.Count > 0)
        {
            line.Append("; fallbacks: ").Append(string.Join(", ", fallbacksUsed));
        }

        return line.ToString();
    }

    private static bool IsNeutral(string text, int index)
    {
        BidiClass c = ScriptInfo.BidiClassOf(ScriptInfo.CodePointAt(text, index));
        return c == BidiClass.N || c == BidiClass.NSM || c == BidiClass.EN;
    }

    private FontFace? FaceForLanguage(string language, string text, int start, int length, int cp)
    {
        if (languageFaces.TryGetValue(language, out FontFace? known) && known.Covers(text, start, length))
        {
            return known;
        }

        SKTypeface? typeface = null;
        string? noto = ScriptInfo.NotoFamilyFor(language);
        if (noto is not null)
        {
            typeface = catalog.MatchFamily(noto, Weight);
            if (typeface is not null && typeface.GetGlyph(cp) == 0)
            {
                typeface = null;
            }
        }

        typeface ??= catalog.MatchCharacter(Weight, language, cp);
        if (typeface is null)
        {
            return FaceForCharacter(text, start, length, cp);
        }

        FontFace face = catalog.Face(typeface, 0f);
        if (!languageFaces.ContainsKey(language))
        {
            languageFaces[language] = face;
            fallbacksUsed.Add($"{face.Describe()} for {language}");
        }

        return face;
    }

    private FontFace? FaceForCharacter(string text, int start, int length, int cp)
    {
        foreach (FontFace known in characterFaces)
        {
            if (known.Covers(text, start, length))
            {
                return known;
            }
        }

        SKTypeface? typeface = null;
        foreach (string family in otherFamilies)
        {
            SKTypeface? candidate = catalog.MatchFamily(family, Weight);
            if (candidate is not null && candidate.GetGlyph(cp) != 0)
            {
                typeface = candidate;
                break;
            }
        }

        typeface ??= catalog.MatchCharacter(Weight, null, cp);
        if (typeface is null)
        {
            return null;
        }

        FontFace face = catalog.Face(typeface, 0f);
        if (!characterFaces.Contains(face))
        {
            characterFaces.Add(face);
            fallbacksUsed.Add($"{face.Describe()} for U+{cp:X4}");
        }

        return face;
    }
}
