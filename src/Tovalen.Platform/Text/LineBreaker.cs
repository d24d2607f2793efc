using System.Globalization;

namespace Tovalen.Platform.Text;

/// <summary>
/// Greedy line filling: a line ends at the last space (or, in Chinese and Japanese, the last place between
/// two characters) before the text gets wider than the limit. A word wider than a whole line is cut
/// between graphemes so nothing sticks out. Spaces at a break are dropped.
/// </summary>
internal sealed class LineBreaker
{
    private readonly List<(int ContentEnd, int Next)> breaks = new();
    private readonly List<int> graphemeEnds = new();

    /// <summary>Adds the (start, length) of each line of the paragraph; at least one, maybe empty.</summary>
    public void Break(string paragraph, float maxWidth, bool rightToLeft, ILineMeasure shaper, List<(int Start, int Length)> lines)
    {
        int added = lines.Count;
        if (maxWidth <= 0f)
        {
            lines.Add((0, paragraph.Length));
            return;
        }

        FindBreaks(paragraph);
        int lineStart = 0;
        int lastFit = -1;
        int k = 0;
        while (k < breaks.Count)
        {
            (int contentEnd, int next) = breaks[k];
            if (contentEnd <= lineStart)
            {
                k++;
                continue;
            }

            if (shaper.Measure(paragraph, lineStart, contentEnd - lineStart, rightToLeft) <= maxWidth)
            {
                lastFit = k;
                k++;
                continue;
            }

            if (lastFit >= 0)
            {
                lines.Add((lineStart, breaks[lastFit].ContentEnd - lineStart));
                lineStart = breaks[lastFit].Next;
                lastFit = -1;
                continue;
            }

            int cut = LongestFittingPrefix(paragraph, lineStart, contentEnd, maxWidth, rightToLeft, shaper);
            lines.Add((lineStart, cut - lineStart));
            lineStart = cut;
        }

        if (lastFit >= 0)
        {
            lines.Add((lineStart, breaks[lastFit].ContentEnd - lineStart));
        }

        if (lines.Count == added)
        {
            lines.Add((0, 0));
        }
    }

    private void FindBreaks(string paragraph)
    {
        breaks.Clear();
        int i = 0;
        int previous = -1;
        while (i < paragraph.Length)
        {
            int cp = ScriptInfo.CodePointAt(paragraph, i);
            if (ScriptInfo.IsSpace(cp))
            {
                int j = i;
                while (j < paragraph.Length && ScriptInfo.IsSpace(paragraph[j]))
                {
                    j++;
                }

                breaks.Add((i, j));
                i = j;
                previous = ' ';
                continue;
            }

            if (previous >= 0 && ScriptInfo.MayBreakBetween(previous, cp))
            {
                breaks.Add((i, i));
            }

            previous = cp;
            i += Math.Max(1, StringInfo.GetNextTextElementLength(paragraph, i));
        }

        int end = paragraph.Length;
        while (end > 0 && ScriptInfo.IsSpace(paragraph[end - 1]))
        {
            end--;
        }

        breaks.Add((end, paragraph.Length));
    }

    // The furthest grapheme boundary in (start, end] whose text fits; at least one grapheme so lines always advance.
    private int LongestFittingPrefix(string paragraph, int start, int end, float maxWidth, bool rightToLeft, ILineMeasure shaper)
    {
        graphemeEnds.Clear();
        int i = start;
        while (i < end)
        {
            i += Math.Max(1, StringInfo.GetNextTextElementLength(paragraph.AsSpan(i, end - i)));
            graphemeEnds.Add(i);
        }

        int low = 0;
        int high = graphemeEnds.Count - 1;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (shaper.Measure(paragraph, start, graphemeEnds[mid] - start, rightToLeft) <= maxWidth)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        return graphemeEnds[low];
    }
}
