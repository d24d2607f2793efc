namespace Tovalen.Engine.Rendering;

/// <summary>The quads drawn into one target (a render texture, or the virtual screen when null), in order.</summary>
public sealed class DrawPass
{
    public IRenderTexture? Target { get; internal set; }

    /// <summary>Colour to clear the target with first; null keeps what is there.</summary>
    public Color? Clear { get; internal set; }

    public List<DrawCommand> Commands { get; } = new();

    /// <summary>
    /// The target already holds what this pass draws: last frame drew it with the same clears and quads, and no
    /// texture they use has changed since. A host that keeps its targets' pixels may skip the pass.
    /// </summary>
    public bool IsUnchanged { get; internal set; }
}
