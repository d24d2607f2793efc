namespace Tovalen.Engine.Rendering;

/// <summary>
/// Everything to draw for one frame, pass by pass: cameras with render targets first, then the screen
/// camera, then the canvases. Reused from frame to frame, so building it allocates nothing in steady state.
/// </summary>
public sealed class RenderFrame
{
    private readonly List<DrawPass> passes = new();

    public int PassCount { get; private set; }

    /// <summary>Every pass into the virtual screen is unchanged: a host that kept the screen's pixels may show them again.</summary>
    public bool IsScreenUnchanged { get; internal set; }

    /// <summary>
    /// When the screen changed only in part: the area to redraw (empty when nothing visible changed). A host that
    /// kept the screen's pixels may redraw just that area, every screen quad clipped to it, clears included; null
    /// when the whole screen must be drawn.
    /// </summary>
    public PixelRect? ScreenRedrawArea { get; internal set; }

    public DrawPass GetPass(int index) => passes[index];

    internal void Reset()
    {
        PassCount = 0;
        IsScreenUnchanged = false;
        ScreenRedrawArea = null;
    }

    /// <summary>Empties the passes this frame did not use, so they hold no texture of an earlier frame.</summary>
    internal void ClearUnusedPasses()
    {
        for (var i = PassCount; i < passes.Count; i++)
        {
            passes[i].Target = null;
            passes[i].Commands.Clear();
        }
    }

    internal DrawPass NextPass(IRenderTexture? target, Color? clear)
    {
        if (PassCount == passes.Count)
        {
            passes.Add(new DrawPass());
        }

        var pass = passes[PassCount++];
        pass.Target = target;
        pass.Clear = clear;
        pass.IsUnchanged = false;
        pass.Commands.Clear();
        return pass;
    }
}
