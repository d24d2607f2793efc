using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Core;

/// <summary>Owns the main camera and publishes its visible size in world units.</summary>
public sealed class CameraManager : Behaviour
{
    public MainManager mainManager = null!;

    public Camera mainCamera = null!;

#pragma warning disable IDE1006 // read by the layout code under these names
    public float camWidth { get; private set; }

    public float camHeight { get; private set; }

    public float camHalfHeight { get; private set; }

    public float camHalfWidth { get; private set; }
#pragma warning restore IDE1006

    /// <summary>Computes the sizes once; nothing recomputes them after a resize.</summary>
    public void Init(MainManager owner)
    {
        mainManager = owner;
        var h = mainCamera.OrthographicSize;
        var a = mainCamera.Aspect;
        camHeight = 2f * h;
        camWidth = 2f * h * a;
        camHalfHeight = h;
        camHalfWidth = camWidth * 0.5f;
    }

    /// <summary>A point of the virtual screen (pixels, origin lower left) in world units.</summary>
    public System.Numerics.Vector3 ScreenToWorldPoint(System.Numerics.Vector3 screenPoint)
        => mainCamera.ScreenToWorldPoint(screenPoint, mainManager.platform.Screen);

    protected override void OnAdded() => mainCamera = Owner.RequireComponent<Camera>();
}
