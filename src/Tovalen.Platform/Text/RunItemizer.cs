/*
 * Splits a stretch of a paragraph wherever the font face or the bidi level changes. Levels are
 * resolved for the whole stretch first; the walk then asks the font for a face per grapheme and
 * closes the open run at a change. Run starts index the paragraph, levels the stretch.
 */
using System.Globalization;

namespace Tovalen.Platform.Text;

/// <summary>Cuts a line into runs of one face and one direction, whole graphemes each, in logical order.</summary>
internal static class RunItemizer
{
    public static void Itemize(string paragraph, int start, int length, bool rightToLeft, ResolvedFont font, in ScriptContext context, List<TextRun> runs)
    {
        runs.Clear();
        if (length == 0)
        {
            return;
        }

        Span<byte> levels = length <= 512 ? stackalloc byte[length] : new byte[length];
        BidiResolver.ResolveLevels(paragraph, start, length, rightToLeft, levels);

        int end = start + length;
        int runStart = start;
        byte runLevel = levels[0];
        FontFace? runFace = null;
        int i = start;
        while (i < end)
        {
            // At least 1, so the walk always advances.
            int grapheme = Math.Max(1, StringInfo.GetNextTextElementLength(paragraph.AsSpan(i, end - i)));
            FontFace face = font.FaceFor(paragraph, i, grapheme, context, runFace);
            // The first UTF-16 unit's level stands for the whole grapheme, which keeps it in one
            // run.
            byte level = levels[i - start];
            if (runFace is null)
            {
                runFace = face;
                runLevel = level;
            }
            else if (face != runFace || level != runLevel)
            {
                runs.Add(new TextRun(runStart, i - runStart, runFace, runLevel));
                runStart = i;
                runFace = face;
                runLevel = level;
            }

            i += grapheme;
        }

        // The loop closes a run only when another begins, so the last one is still open here.
        runs.Add(new TextRun(runStart, end - runStart, runFace!, runLevel));
    }
}
