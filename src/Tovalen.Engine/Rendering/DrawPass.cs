namespace Tovalen.Engine.Rendering;

/// <summary>The quads drawn into one target (a render texture, or the virtual screen when null), in order.</summary>
public sealed class DrawPass
{
    public IRenderTexture? Target { get; internal set; }

    /// <summary>Colour to clear the target with first; null keeps what is there.</summary>
    public Color? Clear { get; internal set; }

    public List<DrawCommand> Commands { get; } = new();
}
