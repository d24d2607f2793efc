using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>Owns the in-game page viewer and its full-screen background.</summary>
internal sealed class WebViewManager : Behaviour
{
#pragma warning disable IDE1006 // shared names
    public SceneObject background { get; private set; } = null!;

    public SpriteRenderer backgroundRenderer { get; private set; } = null!;

    public SceneObject container { get; private set; } = null!;

    public string currentPageType { get; private set; } = "";
#pragma warning restore IDE1006

    /// <summary>The background covers the camera's whole view, also after the screen changed shape.</summary>
    public void Relayout(CameraManager cameraManager)
        => background.LocalScale = new Vector3(cameraManager.camWidth, cameraManager.camHeight, 1f);

    /// <summary>Takes its parts, sizes the background to cover the camera's view and hides it.</summary>
    public void Init(WebViewParts parts, CameraManager cameraManager)
    {
        background = parts.Background;
        backgroundRenderer = parts.BackgroundRenderer;
        container = parts.Container;
        Relayout(cameraManager);
        background.SetActive(false);
        currentPageType = "";
    }
}
