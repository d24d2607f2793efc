namespace Tovalen.Engine.Rendering;

/// <summary>The quads drawn into one target (a render texture, or the virtual screen when null), in order.</summary>
public sealed class DrawPass
{
    // Room for a busy screen's quads from the start, so a find's burst of particles grows no list mid-play.
    internal const int INITIAL_COMMAND_CAPACITY = 512;

    public IRenderTexture? Target { get; internal set; }

    /// <summary>Colour to clear the target with first; null keeps what is there.</summary>
    public Color? Clear { get; internal set; }

    /// <summary>The only target pixels this pass may change; null for all of them.</summary>
    public PixelRect? Clip { get; internal set; }

    public List<DrawCommand> Commands { get; } = new(INITIAL_COMMAND_CAPACITY);

    /// <summary>
    /// The target already holds what this pass draws: last frame drew it with the same clears and quads, and no
    /// texture they use has changed since. A host that keeps its targets' pixels may skip the pass.
    /// </summary>
    public bool IsUnchanged { get; internal set; }
}
