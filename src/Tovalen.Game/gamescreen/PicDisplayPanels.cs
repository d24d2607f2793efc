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
public sealed class PicDisplayPanels : Behaviour
{
    public const string PANEL_NAME_PART = "PicDisplayPanel";
    public const string PANEL_A_NAME = "PicDisplayPanelA";
    public const string PANEL_B_NAME = "PicDisplayPanelB";
    public const float DRAG_THRESHOLD_PIXELS = 13.5f;
    public const float MIN_SECONDS_BETWEEN_TAPS = 0.2f;
    public const string CORRECT_SPOT_EVENT = "correct_spot";
    public const string WRONG_SPOT_EVENT = "wrong_spot";

    public IRenderTexture camRenderTextureA = null!;
    public IRenderTexture camRenderTextureB = null!;
    public GameScreenManager gameScreenManager = null!;
    public CameraManager cameraManager = null!;
    public FirebaseManager firebaseManager = null!;
    public AudioManager audioManager = null!;
    public VibrationManager vibrationManager = null!;
    public PicSourcePanels picSourcePanels = null!;
    public Tutorial tutorial = null!;
    public float scaleValue = 1f;
    public SceneObject? targetPanelTransform;
    public bool isTapAllowed;
    public Vector2 touchStartPos;
    public float tapTimestamp;

    private LevelSession levelSession = null!;
    private Action<Vector2, bool>? onDifferenceFound;

    /// <summary>Where the last found difference showed, in world units; the particle trail starts here.</summary>
    public Vector3 lastParticlesStartPos { get; private set; }

    public void Init(GameScreenManager owner, float localScaleValue)
    {
        gameScreenManager = owner;
        cameraManager = owner.cameraManager;
        firebaseManager = owner.firebaseManager;
        audioManager = owner.audioManager;
        vibrationManager = owner.vibrationManager;
        picSourcePanels = owner.picSourcePanels;
        tutorial = owner.tutorial;
        onDifferenceFound ??= OnDifferenceFound;
        if (levelSession != null)
        {
            levelSession.DifferenceFound -= onDifferenceFound;
        }

        levelSession = owner.levelSession;
        levelSession.DifferenceFound += onDifferenceFound;
        scaleValue = localScaleValue;
        ResetTouchState();
        tapTimestamp = 0f;
    }

    public void Clear()
    {
        ResetTouchState();
        tapTimestamp = 0f;
    }

    /// <summary>A finger went down on a display panel.</summary>
    public void OnTouchStart(SceneObject panelTransform, Vector2 screenTouchPos)
    {
        targetPanelTransform = panelTransform;
        isTapAllowed = true;
        touchStartPos = screenTouchPos;
        picSourcePanels.StartPan(CalculateTouchPos(screenTouchPos), panelTransform.Name == PANEL_A_NAME);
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
        var panel = Owner.FindRequired(PANEL_A_NAME);
        var world = panel.Position + new Vector3(offset * scaleValue, 0f);
        return cameraManager.mainCamera.WorldToScreenPoint(world, gameScreenManager.mainManager.platform.Screen);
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
        if (picSourcePanels.TryFindDifferenceAt(CalculateTouchPos(touchStartPos)))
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
        var checkmarkPos = gameScreenManager.checkmarks.SetOneAsCheckedAndReturnPos();
        gameScreenManager.particles.LaunchCorrectSelectionParticleEffect(new Vector2(lastParticlesStartPos.X, lastParticlesStartPos.Y), checkmarkPos);
        audioManager.PlaySelectionCorrect();
        vibrationManager.Vibrate();
        if (!wasHintActive)
        {
            gameScreenManager.cheers.OnItemFound();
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
