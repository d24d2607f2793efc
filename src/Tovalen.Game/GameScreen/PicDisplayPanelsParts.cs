using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen;

/// <summary>The two on-screen pictures (A and B) in their group, and the textures they show.</summary>
internal sealed record PicDisplayPanelsParts(
    SceneObject Root,
    SceneObject PanelA,
    SceneObject PanelB,
    IRenderTexture CamRenderTextureA,
    IRenderTexture CamRenderTextureB);
