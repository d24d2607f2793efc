using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The screen-covering backdrop with turning rays shown behind the level-complete screen.</summary>
internal sealed class SunrayCover : Behaviour
{
    public const float DEGREES_PER_SECOND = -45f;

    /// <summary>
    /// The rays turn in steps this far apart in time: a step of 1.5 degrees is too small to see, and every other
    /// frame then leaves the whole-screen rays as they were, so it costs no redraw.
    /// </summary>
    public const float STEP_SECONDS = 1f / 30f;

    private float sinceStep;

    public SceneObject backgroundTransform { get; }

    public SceneObject sunrayTransform { get; }

    /// <summary>Takes its pieces, stretches the background over the camera's view and hides the cover.</summary>
    public SunrayCover(SunrayCoverParts parts, CameraManager cameraManager)
    {
        backgroundTransform = parts.Background;
        sunrayTransform = parts.Sunray;
        FitToCamera(cameraManager);
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>Stretches the background over the camera's whole view.</summary>
    public void FitToCamera(CameraManager cameraManager)
        => backgroundTransform.LocalScale = new Vector3(cameraManager.camWidth, cameraManager.camHeight, 1f);

    /// <summary>The cover is up: nothing of the game screen under it shows.</summary>
    public bool isShowing => Owner.ActiveSelf;

    public void Show() => Owner.SetActive(true);

    public void Clear() => Owner.SetActive(false);

    protected override void Update()
    {
        sinceStep += Scene.Clock.DeltaTime;
        // A little short still counts, so two 60 Hz frames make one step despite rounding.
        if (sinceStep < STEP_SECONDS - 1e-4f)
        {
            return;
        }

        // Kept within one turn so a long stay on the win screen does not erode the float.
        var angle = (sunrayTransform.LocalRotation + DEGREES_PER_SECOND * sinceStep) % 360f;
        sunrayTransform.LocalRotation = angle;
        sinceStep = 0f;
    }
}
