namespace Tovalen.Platform.Text;

/// <summary>A stretch of a line drawn with one face in one direction: UTF-16 range of the paragraph and bidi level (odd: right to left).</summary>
internal readonly record struct TextRun(int Start, int Length, FontFace Face, byte Level)
{
    public bool IsRightToLeft => (Level & 1) == 1;
}
