namespace Tovalen.Platform.Text;

/// <summary>A laid-out line: runs in visual order, left to right, and its extent above and below the baseline.</summary>
internal sealed class ShapedLine
{
    public ShapedLine(IReadOnlyList<ShapedRun> runs, float width, float ascent, float descent)
    {
        Runs = runs;
        Width = width;
        Ascent = ascent;
        Descent = descent;
    }

    public IReadOnlyList<ShapedRun> Runs { get; }

    public float Width { get; }

    /// <summary>Distance from the top of the line to its baseline.</summary>
    public float Ascent { get; }

    /// <summary>Distance from the baseline to the bottom of the line.</summary>
    public float Descent { get; }

    public float Height => Ascent + Descent;
}
