using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen;

/// <summary>The two off-screen pictures and the render textures their cameras fill.</summary>
internal sealed record PicSourcePanelsParts(
    PicSourcePanels Panels,
    PicSourcePanelParts PanelA,
    PicSourcePanelParts PanelB,
    IRenderTexture CamRenderTextureA,
    IRenderTexture CamRenderTextureB);
