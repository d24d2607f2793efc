/*
 * Finds the page viewer's background and container, then leaves the background sized to the camera
 * and hidden, with an empty page type. The camera manager must know its width and height before
 * Init, which reads them once.
 */
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;
using Tovalen.Game.SceneGraph;

namespace Tovalen.Game.Screens;

/// <summary>Owns the in-game page viewer and its full-screen background.</summary>
public sealed class WebViewManager : Behaviour
{
    public MainManager mainManager = null!;
    public CameraManager cameraManager = null!;
    public SceneObject background = null!;
    public SpriteRenderer backgroundRenderer = null!;
    public SceneObject container = null!;

#pragma warning disable IDE1006 // shared name
    public string currentPageType { get; private set; } = "";
#pragma warning restore IDE1006

    public void Init(MainManager owner)
    {
        mainManager = owner;
        cameraManager = owner.cameraManager;
        background = Owner.FindRequired(SceneNames.BACKGROUND);
        backgroundRenderer = background.RequireComponent<SpriteRenderer>();
        container = Owner.FindRequired(SceneNames.CONTAINER);
        // Camera width and height serve directly as the scale, so the fit is right for a sprite
        // one unit wide and high.
        background.LocalScale = new System.Numerics.Vector3(cameraManager.camWidth, cameraManager.camHeight, 1f);
        background.SetActive(false);
        currentPageType = "";
    }
}
