namespace Tovalen.Platform.Text;

/// <summary>
/// A compact take on the Unicode bidirectional algorithm for one paragraph without explicit embeddings:
/// paragraph direction from the first strong letter, digits after left-to-right letters read as such,
/// neutrals between two letters of one direction take it, the rest take the paragraph's.
/// </summary>
internal static class BidiResolver
{
    /// <summary>True when the first strong letter of the text reads right to left.</summary>
    public static bool IsRightToLeftParagraph(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            BidiClass c = ScriptInfo.BidiClassOf(ScriptInfo.CodePointAt(text, i));
            if (c == BidiClass.L)
            {
                return false;
            }

            if (c == BidiClass.R)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fills <paramref name="levels"/> (one per UTF-16 unit of the range) with embedding levels: odd is right to left.</summary>
    public static void ResolveLevels(string text, int start, int length, bool rightToLeft, Span<byte> levels)
    {
        Span<BidiClass> classes = length <= 256 ? stackalloc BidiClass[length] : new BidiClass[length];
        BidiClass paragraph = rightToLeft ? BidiClass.R : BidiClass.L;

        BidiClass previous = paragraph;
        for (int i = 0; i < length; i++)
        {
            int index = start + i;
            if (char.IsLowSurrogate(text[index]) && i > 0 && char.IsHighSurrogate(text[index - 1]))
            {
                classes[i] = classes[i - 1];
                continue;
            }

            BidiClass c = ScriptInfo.BidiClassOf(ScriptInfo.CodePointAt(text, index));
            classes[i] = c == BidiClass.NSM ? previous : c;
            previous = classes[i];
        }

        // Digits after a left-to-right letter (or at the start of a left-to-right paragraph) are plain letters.
        BidiClass strong = paragraph;
        for (int i = 0; i < length; i++)
        {
            if (classes[i] == BidiClass.L || classes[i] == BidiClass.R)
            {
                strong = classes[i];
            }
            else if (classes[i] == BidiClass.EN && strong == BidiClass.L)
            {
                classes[i] = BidiClass.L;
            }
        }

        // Neutrals between two equal directions take that one; digits count as right to left here.
        int runStart = -1;
        for (int i = 0; i <= length; i++)
        {
            bool neutral = i < length && classes[i] == BidiClass.N;
            if (neutral && runStart < 0)
            {
                runStart = i;
            }
            else if (!neutral && runStart >= 0)
            {
                BidiClass before = runStart == 0 ? paragraph : Strong(classes[runStart - 1]);
                BidiClass after = i == length ? paragraph : Strong(classes[i]);
                BidiClass resolved = before == after ? before : paragraph;
                classes.Slice(runStart, i - runStart).Fill(resolved);
                runStart = -1;
            }
        }

        byte baseLevel = rightToLeft ? (byte)1 : (byte)0;
        for (int i = 0; i < length; i++)
        {
            levels[i] = classes[i] switch
            {
                BidiClass.R => rightToLeft ? baseLevel : (byte)(baseLevel + 1),
                BidiClass.EN => rightToLeft ? (byte)(baseLevel + 1) : (byte)(baseLevel + 2),
                _ => rightToLeft ? (byte)(baseLevel + 1) : baseLevel,
            };
        }
    }

    /// <summary>Puts runs (in logical order) into visual order: each maximal sequence at or above a level is reversed, highest level first.</summary>
    public static void ReorderVisually(List<TextRun> runs)
    {
        if (runs.Count < 2)
        {
            return;
        }

        int highest = 0;
        int lowestOdd = int.MaxValue;
        foreach (TextRun run in runs)
        {
            highest = Math.Max(highest, run.Level);
            if ((run.Level & 1) == 1)
            {
                lowestOdd = Math.Min(lowestOdd, run.Level);
            }
        }

        for (int level = highest; level >= lowestOdd && level > 0; level--)
        {
            int i = 0;
            while (i < runs.Count)
            {
                if (runs[i].Level < level)
                {
                    i++;
                    continue;
                }

                int end = i;
                while (end < runs.Count && runs[end].Level >= level)
                {
                    end++;
                }

                runs.Reverse(i, end - i);
                i = end;
            }
        }
    }

    private static BidiClass Strong(BidiClass c) => c == BidiClass.EN ? BidiClass.R : c;
}
