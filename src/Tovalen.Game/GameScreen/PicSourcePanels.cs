using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen.Elements;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// The level's two pictures as off-screen source panels, their cameras (panned and zoomed together), and the
/// markers of the level session's finds, misses and hint.
/// </summary>
internal sealed class PicSourcePanels : Behaviour
{
    /// <summary>Half the picture's width and height in panel units.</summary>
    public const float HALF_WIDTH = 4.725f;
    public const float HALF_HEIGHT = 2.7f;
    public const float PICTURE_HEIGHT_PIXELS = 540f;
    public const float PIXELS_PER_PANEL_UNIT = 100f;
    public const float MIN_ORTHOGRAPHIC_SIZE = 1.35f;
    public const float MAX_ORTHOGRAPHIC_SIZE = 2.7f;
    public const float ZOOM_PER_PIXEL = 0.01f;
    public const float CAMERA_ASPECT = 1.75f;

    /// <summary>A revealed spot is brought this far inside the zoomed view (its marker's radius and a little more).</summary>
    public const float HINT_VIEW_MARGIN = 0.85f;
    public const float HINT_PAN_SECONDS = 0.35f;

    // Markers made ahead beyond one per difference: a hint's and a few misses' that are still fading.
    private const int SPARE_MARKERS = 5;

    private Tween? hintPanA;
    private Tween? hintPanB;

    private readonly AssetsManager assetsManager;
    private readonly LevelSession levelSession;

    public IRenderTexture camRenderTextureA { get; }

    public IRenderTexture camRenderTextureB { get; }

    public PicSourcePanel sourcePanelA { get; }

    public PicSourcePanel sourcePanelB { get; }

    /// <summary>The camera of the picture the current touch began on: the reference for pan and zoom.</summary>
    public Camera targetCam { get; private set; }

    /// <summary>The panel point held under the finger (or the pinch's midpoint) while panning or zooming.</summary>
    public Vector3 camStartPos { get; private set; }

    /// <summary>The differences not yet found in this level, in file order (picture coordinates).</summary>
    public IReadOnlyList<Vector2> itemPosList => levelSession.differencesLeft;

    /// <summary>A hint marker is showing.</summary>
    public bool isHintActive => levelSession.isHintActive;

    /// <summary>Takes both pictures, the level's rules and where the pictures come from.</summary>
    public PicSourcePanels(PicSourcePanelsParts parts, LevelSession levelSession, AssetsManager assetsManager)
    {
        this.levelSession = levelSession;
        this.assetsManager = assetsManager;
        camRenderTextureA = parts.CamRenderTextureA;
        camRenderTextureB = parts.CamRenderTextureB;
        sourcePanelA = parts.PanelA;
        sourcePanelB = parts.PanelB;
        targetCam = sourcePanelA.cam;
    }

    /// <summary>Takes a fresh copy of the level's differences and shows both pictures.</summary>
    public void StartLevel()
    {
        levelSession.StartLevel(assetsManager.itemPosList);
        sourcePanelA.StartLevel(assetsManager.imageSpriteA);
        sourcePanelB.StartLevel(assetsManager.imageSpriteB);

        // Every difference keeps its marker to the level's end; a hint and a few fading misses come on top.
        var markers = assetsManager.itemPosList.Count + SPARE_MARKERS;
        sourcePanelA.PrepareMarkers(markers);
        sourcePanelB.PrepareMarkers(markers);
    }

    public void Clear()
    {
        StopHintPan();
        sourcePanelA.Clear();
        sourcePanelB.Clear();
        levelSession.Clear();
        camStartPos = Vector3.Zero;
    }

    /// <summary>Starts a pan on picture A's camera or B's, holding the panel point under <paramref name="touchPos"/>.</summary>
    public void StartPan(Vector2 touchPos, bool isTargetDisplayPanelA)
    {
        StopHintPan();
        targetCam = isTargetDisplayPanelA ? sourcePanelA.cam : sourcePanelB.cam;
        camStartPos = CalculatePanelPosFromTouch(touchPos);
    }

    public void SetCamStartPos(Vector2 touchPos) => camStartPos = CalculatePanelPosFromTouch(touchPos);

    /// <summary>Moves both cameras so that the held panel point lies under <paramref name="touchPos"/>, inside the picture.</summary>
    public void UpdatePan(Vector2 touchPos)
    {
        var end = CalculateCamEndPos(touchPos);
        sourcePanelA.UpdatePan(end);
        sourcePanelB.UpdatePan(end);
    }

    /// <summary>Zooms both cameras by the growth of the finger distance (pixels), between twofold and the whole picture, then pans.</summary>
    public void UpdateZoomAndPan(float touchDiff, Vector2 touchPos)
    {
        var size = Math.Clamp(targetCam.OrthographicSize - ZOOM_PER_PIXEL * touchDiff, MIN_ORTHOGRAPHIC_SIZE, MAX_ORTHOGRAPHIC_SIZE);
        sourcePanelA.UpdateZoom(size);
        sourcePanelB.UpdateZoom(size);
        UpdatePan(touchPos);
    }

    /// <summary>
    /// The hit test at a touched point: a find is the session's (<see cref="LevelSession.TryFindDifferenceAt"/>,
    /// which reports it through its events); a miss leaves a fading cross on both pictures unless the caller says not.
    /// </summary>
    public bool TryFindDifferenceAt(Vector2 touchPos, bool isMissMarked = true)
    {
        var p = CalculatePanelPosFromTouch(touchPos);
        var coord = new Vector2((p.X + HALF_WIDTH) * PIXELS_PER_PANEL_UNIT, MathF.Abs((p.Y + HALF_HEIGHT) * PIXELS_PER_PANEL_UNIT - PICTURE_HEIGHT_PIXELS));
        if (levelSession.TryFindDifferenceAt(coord, out _))
        {
            return true;
        }

        if (isMissMarked)
        {
            var at = new Vector2(p.X, p.Y);
            sourcePanelA.AddSelection(at, SelectionType.WRONG);
            sourcePanelB.AddSelection(at, SelectionType.WRONG);
        }

        return false;
    }

    /// <summary>
    /// Marks a found difference on both pictures at its stored centre, first taking away the hint markers when
    /// a hint was showing, and returns where it sits in the target camera's view (±1 at its edges).
    /// </summary>
    public Vector2 MarkFound(Vector2 found, bool wasHintActive)
    {
        if (wasHintActive)
        {
            sourcePanelA.ClearHintSelection();
            sourcePanelB.ClearHintSelection();
        }

        var q = CalculatePanelPosFromCoordPos(found);
        sourcePanelA.AddSelection(q, SelectionType.CORRECT);
        sourcePanelB.AddSelection(q, SelectionType.CORRECT);
        var camPos = targetCam.Owner.LocalPosition;
        var s = targetCam.OrthographicSize;
        return new Vector2((q.X - camPos.X) / (s * CAMERA_ASPECT), (q.Y - camPos.Y) / s);
    }

    public bool CheckIfAllItemsFound() => levelSession.CheckIfAllItemsFound();

    public int GetItemsRemainingCount() => levelSession.GetItemsRemainingCount();

    public bool CheckIfShowHintAllowed() => levelSession.CheckIfShowHintAllowed();

    /// <summary>Shows a pulsing marker on the difference at this index, or on a random remaining one for −1.</summary>
    public void ShowHint(int itemPosListIndex)
    {
        if (!levelSession.TryShowHint(itemPosListIndex, out var position))
        {
            return;
        }

        var q = CalculatePanelPosFromCoordPos(position);
        sourcePanelA.AddSelection(q, SelectionType.HINT);
        sourcePanelB.AddSelection(q, SelectionType.HINT);
        BringIntoView(q);
    }

    /// <summary>
    /// Pans both cameras, at the zoom they have, the least way that shows <paramref name="panelPos"/> with its
    /// marker whole: a spent hint is always seen.
    /// </summary>
    public void BringIntoView(Vector2 panelPos)
    {
        var cam = sourcePanelA.cam;
        var s = cam.OrthographicSize;
        var c = cam.Owner.LocalPosition;
        var reachX = MathF.Max(0f, s * CAMERA_ASPECT - HINT_VIEW_MARGIN);
        var reachY = MathF.Max(0f, s - HINT_VIEW_MARGIN);
        var halfX = MathF.Max(0f, HALF_WIDTH - s * CAMERA_ASPECT);
        var halfY = MathF.Max(0f, HALF_HEIGHT - s);
        var x = Math.Clamp(Math.Clamp(c.X, panelPos.X - reachX, panelPos.X + reachX), -halfX, halfX);
        var y = Math.Clamp(Math.Clamp(c.Y, panelPos.Y - reachY, panelPos.Y + reachY), -halfY, halfY);
        var end = new Vector3(x, y, c.Z);
        if (end == c)
        {
            return;
        }

        StopHintPan();
        hintPanA = sourcePanelA.cam.Owner.TweenLocalPosition(end, HINT_PAN_SECONDS).SetEase(Ease.InOutQuad);
        hintPanB = sourcePanelB.cam.Owner.TweenLocalPosition(end, HINT_PAN_SECONDS).SetEase(Ease.InOutQuad);
    }

    // A finger on the pictures takes the cameras over from a hint's glide.
    private void StopHintPan()
    {
        hintPanA?.Kill();
        hintPanB?.Kill();
        hintPanA = null;
        hintPanB = null;
    }

    public void TutorialShowTapHand()
    {
        if (itemPosList.Count == 0)
        {
            return;
        }

        var q = CalculatePanelPosFromCoordPos(itemPosList[0]);
        sourcePanelA.TutorialShowTapHand(q);
        sourcePanelB.TutorialShowTapHand(q);
        ShowHint(0);
    }

    /// <summary>Shows the pinch hand where it hides the least: of the picture's centre and corners, the place farthest from any difference left.</summary>
    public void TutorialShowPinchHand()
    {
        var handHalfSize = sourcePanelA.tutorialPinchHandHalfSize;
        var corner = new Vector2(MathF.Max(0f, HALF_WIDTH - handHalfSize.X), MathF.Max(0f, HALF_HEIGHT - handHalfSize.Y));
        Span<Vector2> places = stackalloc Vector2[] { Vector2.Zero, corner, new(-corner.X, corner.Y), -corner, new(corner.X, -corner.Y) };
        var best = places[0];
        var bestDistance = -1f;
        foreach (var place in places)
        {
            var nearest = float.MaxValue;
            foreach (var item in itemPosList)
            {
                nearest = MathF.Min(nearest, Vector2.Distance(place, CalculatePanelPosFromCoordPos(item)));
            }

            if (nearest > bestDistance)
            {
                best = place;
                bestDistance = nearest;
            }
        }

        sourcePanelA.TutorialShowPinchHand(best);
        sourcePanelB.TutorialShowPinchHand(best);
    }

    /// <summary>Fades the pinch hand on both pictures after <paramref name="delay"/> seconds.</summary>
    public void TutorialFadePinchHand(float delay, float seconds)
    {
        sourcePanelA.TutorialFadePinchHand(delay, seconds);
        sourcePanelB.TutorialFadePinchHand(delay, seconds);
    }

    public void TutorialClear()
    {
        sourcePanelA.TutorialClear();
        sourcePanelB.TutorialClear();
    }

    /// <summary>A remaining difference's screen-independent place: panel coordinates of the entry at <paramref name="index"/>.</summary>
    public Vector2 GetItemPanelPos(int index) => CalculatePanelPosFromCoordPos(itemPosList[index]);

    private Vector3 CalculatePanelPosFromTouch(Vector2 touchPos)
    {
        var c = targetCam.Owner.LocalPosition;
        var a = targetCam.OrthographicSize / MAX_ORTHOGRAPHIC_SIZE;
        return new Vector3(c.X + touchPos.X * a, c.Y + touchPos.Y * a, c.Z);
    }

    private static Vector2 CalculatePanelPosFromCoordPos(Vector2 coordPos)
        => new(coordPos.X / PIXELS_PER_PANEL_UNIT - HALF_WIDTH, HALF_HEIGHT - coordPos.Y / PIXELS_PER_PANEL_UNIT);

    private Vector3 CalculateCamEndPos(Vector2 touchPos)
    {
        var s = targetCam.OrthographicSize;
        var a = s / MAX_ORTHOGRAPHIC_SIZE;
        // At the whole picture float rounding may leave a hair below zero; the range is then the single value 0.
        var halfX = MathF.Max(0f, HALF_WIDTH - s * CAMERA_ASPECT);
        var halfY = MathF.Max(0f, HALF_HEIGHT - s);
        var x = Math.Clamp(camStartPos.X - touchPos.X * a, -halfX, halfX);
        var y = Math.Clamp(camStartPos.Y - touchPos.Y * a, -halfY, halfY);
        return new Vector3(x, y, 0f);
    }
}
