namespace Tovalen.Engine.Rendering;

/// <summary>
/// Everything to draw for one frame, pass by pass: cameras with render targets first, then the screen
/// camera, then the canvases. Reused from frame to frame, so building it allocates nothing in steady state.
/// </summary>
public sealed class RenderFrame
{
    private readonly List<DrawPass> passes = new();
    private readonly List<PixelRect> redrawAreas = new(ScreenDirtyArea.MAX_RECTANGLES);

    public int PassCount { get; private set; }

    /// <summary>Every pass into the virtual screen is unchanged: a host that kept the screen's pixels may show them again.</summary>
    public bool IsScreenUnchanged { get; internal set; }

    /// <summary>
    /// When the screen changed only in part: the areas to redraw, apart from one another (none when nothing
    /// visible changed). A host that kept the screen's pixels may redraw just those, every screen quad clipped to
    /// each, clears included. False when the whole screen must be drawn.
    /// </summary>
    public bool HasScreenRedrawAreas { get; internal set; }

    /// <summary>The areas to redraw when <see cref="HasScreenRedrawAreas"/>; empty otherwise.</summary>
    public IReadOnlyList<PixelRect> ScreenRedrawAreas => redrawAreas;

    public DrawPass GetPass(int index) => passes[index];

    internal void Reset()
    {
        PassCount = 0;
        IsScreenUnchanged = false;
        HasScreenRedrawAreas = false;
        redrawAreas.Clear();
    }

    internal void AddScreenRedrawArea(PixelRect area) => redrawAreas.Add(area);

    /// <summary>Empties the passes this frame did not use, so they hold no texture of an earlier frame.</summary>
    internal void ClearUnusedPasses()
    {
        for (var i = PassCount; i < passes.Count; i++)
        {
            passes[i].Target = null;
            passes[i].Commands.Clear();
        }
    }

    internal DrawPass NextPass(IRenderTexture? target, Color? clear) => InsertPass(PassCount, target, clear);

    /// <summary>A pass placed before the one at <paramref name="index"/> (at the end when it is the count).</summary>
    internal DrawPass InsertPass(int index, IRenderTexture? target, Color? clear)
    {
        if (PassCount == passes.Count)
        {
            passes.Add(new DrawPass());
        }

        var pass = passes[PassCount];
        if (index < PassCount)
        {
            passes.RemoveAt(PassCount);
            passes.Insert(index, pass);
        }

        PassCount++;
        pass.Target = target;
        pass.Clear = clear;
        pass.Clip = null;
        pass.IsUnchanged = false;
        pass.Commands.Clear();
        return pass;
    }
}
