using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// The two on-screen pictures: tells a tap from a drag or pinch, turns screen points into display offsets,
/// drives pan and zoom, and runs a tap's consequences.
/// </summary>
internal sealed class PicDisplayPanels : Behaviour, ITapTarget
{
    public const string PANEL_A_NAME = "PicDisplayPanelA";
    public const string PANEL_B_NAME = "PicDisplayPanelB";
    public const float DRAG_THRESHOLD_PIXELS = 13.5f;
    public const float MIN_SECONDS_BETWEEN_TAPS = 0.2f;
    public const string CORRECT_SPOT_EVENT = "correct_spot";
    public const string WRONG_SPOT_EVENT = "wrong_spot";

    private readonly LevelSession levelSession;
    private readonly PicSourcePanels picSourcePanels;
    private readonly Tutorial tutorial;
    private readonly Checkmarks checkmarks;
    private readonly Particles particles;
    private readonly Cheers cheers;
    private readonly CameraManager cameraManager;
    private readonly FirebaseManager firebaseManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private readonly SceneObject panelA;

    public IRenderTexture camRenderTextureA { get; }

    public IRenderTexture camRenderTextureB { get; }

    /// <summary>The display-panel group's local scale, given by the layout.</summary>
    public float scaleValue { get; private set; } = 1f;

    /// <summary>The display panel on which the current touch began, or none.</summary>
    public SceneObject? targetPanelTransform { get; private set; }

    /// <summary>The current touch may still end as a tap.</summary>
    public bool isTapAllowed { get; private set; }

    /// <summary>Screen position, in pixels, where the current touch began.</summary>
    public Vector2 touchStartPos { get; private set; }

    /// <summary>Real time, in seconds, of the last accepted tap.</summary>
    public float tapTimestamp { get; private set; }

    /// <summary>Where the last found difference showed, in world units; the particle trail starts here.</summary>
    public Vector3 lastParticlesStartPos { get; private set; }

    /// <summary>
    /// Takes its pieces, the level's rules, the elements a find or a pinch drives, and the services a tap uses. The
    /// group's scale comes with the layout (<see cref="SetScale"/>).
    /// </summary>
    public PicDisplayPanels(
        PicDisplayPanelsParts parts,
        LevelSession levelSession,
        PicSourcePanels picSourcePanels,
        Tutorial tutorial,
        Checkmarks checkmarks,
        Particles particles,
        Cheers cheers,
        CameraManager cameraManager,
        FirebaseManager firebaseManager,
        AudioManager audioManager,
        VibrationManager vibrationManager)
    {
        camRenderTextureA = parts.CamRenderTextureA;
        camRenderTextureB = parts.CamRenderTextureB;
        panelA = parts.PanelA;
        this.picSourcePanels = picSourcePanels;
        this.tutorial = tutorial;
        this.checkmarks = checkmarks;
        this.particles = particles;
        this.cheers = cheers;
        this.cameraManager = cameraManager;
        this.firebaseManager = firebaseManager;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;
        this.levelSession = levelSession;
        levelSession.DifferenceFound += OnDifferenceFound;
    }

    /// <summary>The layout changed with the screen's shape: touches are measured at the group's new scale.</summary>
    public void SetScale(float localScaleValue) => scaleValue = localScaleValue;

    public void Clear()
    {
        ResetTouchState();
        tapTimestamp = 0f;
    }

    /// <summary>A finger went down on one of the pictures (<paramref name="hit"/>).</summary>
    public void OnPress(SceneObject hit, Vector2 screenPosition) => OnTouchStart(hit, screenPosition);

    /// <summary>A finger lifted over a picture: a tap, unless it dragged, pinched or came too soon after the last.</summary>
    public void OnRelease(Vector2 screenPosition, bool isPressedHere)
    {
        if (CheckIfCanTap())
        {
            OnTap();
        }
    }

    /// <summary>A finger went down on a display panel.</summary>
    public void OnTouchStart(SceneObject panelTransform, Vector2 screenTouchPos)
    {
        targetPanelTransform = panelTransform;
        isTapAllowed = true;
        touchStartPos = screenTouchPos;
        tutorial.OnPicturesTouched();
        picSourcePanels.StartPan(CalculateTouchPos(screenTouchPos), panelTransform == panelA);
    }

    /// <summary>The finger moved: past 13.5 pixels the touch becomes a drag and pans both pictures.</summary>
    public void OnTouchUpdate(Vector2 screenTouchPos)
    {
        if (isTapAllowed)
        {
            if (Vector2.Distance(screenTouchPos, touchStartPos) < DRAG_THRESHOLD_PIXELS)
            {
                return;
            }

            isTapAllowed = false;
        }

        if (targetPanelTransform != null)
        {
            picSourcePanels.UpdatePan(CalculateTouchPos(screenTouchPos));
        }
    }

    public void OnTouchEnd()
    {
        targetPanelTransform = null;
        isTapAllowed = false;
    }

    /// <summary>Two fingers are down: a pinch begins, and ends the tutorial if it is up.</summary>
    public void OnPinchStart(Vector2 screenTouchMidPos)
    {
        if (tutorial.isTutorialActive)
        {
            tutorial.ClearTutorial();
        }

        picSourcePanels.SetCamStartPos(CalculateTouchPos(screenTouchMidPos));
    }

    public void OnPinchUpdate(float touchDiff, Vector2 screenTouchMidPos)
        => picSourcePanels.UpdateZoomAndPan(touchDiff, CalculateTouchPos(screenTouchMidPos));

    /// <summary>One finger of a pinch lifted: the one that stays holds the pan from where it is.</summary>
    public void OnPinchEnd(Vector2 screenTouchMidPos)
        => picSourcePanels.SetCamStartPos(CalculateTouchPos(screenTouchMidPos));

    /// <summary>The touched point relative to the target panel's centre, in the group's unscaled units.</summary>
    public Vector2 CalculateTouchPos(Vector2 screenTouchPos)
    {
        var world = cameraManager.ScreenToWorldPoint(new Vector3(screenTouchPos, 0f));
        var centre = targetPanelTransform?.Position ?? Owner.Position;
        return new Vector2((world.X - centre.X) / scaleValue, (world.Y - centre.Y) / scaleValue);
    }

    /// <summary>True when the touch may still be a tap and the last accepted tap is more than 0.2 s of real time ago.</summary>
    public bool CheckIfCanTap()
        => isTapAllowed && targetPanelTransform != null && RealTime - tapTimestamp > MIN_SECONDS_BETWEEN_TAPS;

    /// <summary>Where a remaining difference shows on the virtual screen (pixels, y up) on panel A at the current view.</summary>
    public Vector2 GetScreenPosOfItem(int itemPosListIndex)
    {
        var panelPos = picSourcePanels.GetItemPanelPos(itemPosListIndex);
        var cam = picSourcePanels.sourcePanelA.cam;
        var a = cam.OrthographicSize / PicSourcePanels.MAX_ORTHOGRAPHIC_SIZE;
        var camPos = cam.Owner.LocalPosition;
        var offset = new Vector2((panelPos.X - camPos.X) / a, (panelPos.Y - camPos.Y) / a);
        var world = panelA.Position + new Vector3(offset * scaleValue, 0f);
        return cameraManager.WorldToScreenPoint(world);
    }

    public bool CheckIfTargetPanelSelected() => targetPanelTransform != null;

    public void SetIsTapAllowed(bool isAllowed) => isTapAllowed = isAllowed;

    /// <summary>
    /// Tests the point where the finger went down. A find plays out through the session's report of it
    /// (<see cref="OnDifferenceFound"/>); a miss costs time or a heart, unless the tutorial waits for its first find.
    /// </summary>
    public void OnTap()
    {
        isTapAllowed = false;
        tapTimestamp = RealTime;
        // While the tutorial's hand waits for the first find a miss leaves no trace.
        if (picSourcePanels.TryFindDifferenceAt(CalculateTouchPos(touchStartPos), isMissMarked: !tutorial.isWaitingForFirstFind))
        {
            return;
        }

        if (tutorial.isWaitingForFirstFind)
        {
            return;
        }

        levelSession.DecreaseTimeOrHeart();
        audioManager.PlaySelectionWrong();
        vibrationManager.Vibrate();
        firebaseManager.AnalyticsLogCustomEvent(WRONG_SPOT_EVENT);
    }

    // A tap found a difference: it is marked, then the trail, the tick, the sounds and the cheer follow; the
    // session reports a win only after this.
    private void OnDifferenceFound(Vector2 found, bool wasHintActive)
    {
        var perc = picSourcePanels.MarkFound(found, wasHintActive);
        if (tutorial.isWaitingForFirstFind)
        {
            tutorial.UpdateTutorial();
        }

        var panel = targetPanelTransform!;
        var local = panel.LocalPosition + new Vector3(perc.X * PicSourcePanels.HALF_WIDTH, perc.Y * PicSourcePanels.HALF_HEIGHT, 0f);
        lastParticlesStartPos = Vector3.Transform(local, Owner.WorldMatrix);
        var checkmarkPos = checkmarks.SetOneAsCheckedAndReturnPos();
        particles.LaunchCorrectSelectionParticleEffect(new Vector2(lastParticlesStartPos.X, lastParticlesStartPos.Y), checkmarkPos);
        audioManager.PlaySelectionCorrect();
        vibrationManager.Vibrate();
        if (!wasHintActive)
        {
            cheers.OnItemFound();
        }

        firebaseManager.AnalyticsLogCustomEvent(CORRECT_SPOT_EVENT);
    }

    private float RealTime => (float)Scene.Clock.RealTimeSinceStartup;

    private void ResetTouchState()
    {
        targetPanelTransform = null;
        isTapAllowed = false;
        touchStartPos = Vector2.Zero;
    }
}
