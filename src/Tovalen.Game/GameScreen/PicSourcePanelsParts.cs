using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen;

/// <summary>The two off-screen pictures and the render textures their cameras fill.</summary>
internal sealed record PicSourcePanelsParts(
    SceneObject Root,
    PicSourcePanel PanelA,
    PicSourcePanel PanelB,
    IRenderTexture CamRenderTextureA,
    IRenderTexture CamRenderTextureB);
