using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Core;

/// <summary>Owns the main camera and publishes its visible size in world units.</summary>
internal sealed class CameraManager : Behaviour
{
    public const float PIXELS_PER_UNIT = 100f;

#pragma warning disable IDE1006 // read by the layout code under these names
    public Camera mainCamera { get; }

    /// <summary>The virtual screen the camera films: the one at start, or the last one <see cref="Relayout"/> was given.</summary>
    public ScreenInfo screen { get; private set; }

    public float camWidth { get; private set; }

    public float camHeight { get; private set; }

    public float camHalfHeight { get; private set; }

    public float camHalfWidth { get; private set; }
#pragma warning restore IDE1006

    /// <summary>Computes the sizes; within one shape of window a resize only rescales, and they stay.</summary>
    public CameraManager(Camera camera, ScreenInfo virtualScreen)
    {
        mainCamera = camera;
        screen = virtualScreen;
        MeasureView();
    }

    /// <summary>
    /// The virtual screen changed shape (the window crossed the square): the camera films the new screen at one
    /// world unit per 100 pixels, and the sizes are computed again.
    /// </summary>
    public void Relayout(ScreenInfo virtualScreen)
    {
        screen = virtualScreen;
        mainCamera.OrthographicSize = virtualScreen.Height / (2f * PIXELS_PER_UNIT);
        mainCamera.Aspect = virtualScreen.Width / (float)virtualScreen.Height;
        MeasureView();
    }

    private void MeasureView()
    {
        var h = mainCamera.OrthographicSize;
        var a = mainCamera.Aspect;
        camHeight = 2f * h;
        camWidth = 2f * h * a;
        camHalfHeight = h;
        camHalfWidth = camWidth * 0.5f;
    }

    /// <summary>A point of the virtual screen (pixels, origin lower left) in world units.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) => mainCamera.ScreenToWorldPoint(screenPoint, screen);

    /// <summary>A world point on the virtual screen (pixels, origin lower left).</summary>
    public Vector2 WorldToScreenPoint(Vector3 worldPoint) => mainCamera.WorldToScreenPoint(worldPoint, screen);
}
