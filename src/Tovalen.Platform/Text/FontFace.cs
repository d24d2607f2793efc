using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tovalen.Platform.Text;

/// <summary>
/// A typeface with its shaper, and the outline thickening that stands in for a heavier weight than the
/// family has (strokes with round joins, so the face only gets softer and bolder).
/// </summary>
internal sealed class FontFace : IDisposable
{
    public FontFace(SKTypeface typeface, float strokeEm)
    {
        Typeface = typeface;
        StrokeEm = strokeEm;
        Shaper = new SKShaper(typeface);
    }

    public SKTypeface Typeface { get; }

    public SKShaper Shaper { get; }

    /// <summary>Stroke width drawn around each outline as a fraction of the font size; 0 for none.</summary>
    public float StrokeEm { get; }

    public string Describe() =>
        StrokeEm > 0f ? $"{Typeface.FamilyName} {Typeface.FontWeight} thickened" : $"{Typeface.FamilyName} {Typeface.FontWeight}";

    /// <summary>True when the face maps every code point of the range to a glyph (joiners and selectors need none).</summary>
    public bool Covers(string text, int start, int length)
    {
        int end = start + length;
        for (int i = start; i < end; i++)
        {
            int cp = ScriptInfo.CodePointAt(text, i);
            if (cp > 0xFFFF)
            {
                i++;
            }

            if (IsInvisibleControl(cp))
            {
                continue;
            }

            if (Typeface.GetGlyph(cp) == 0)
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose() => Shaper.Dispose();

    private static bool IsInvisibleControl(int cp) =>
        cp == 0x200C || cp == 0x200D || (cp >= 0xFE00 && cp <= 0xFE0F) || (cp >= 0xE0100 && cp <= 0xE01EF);
}
