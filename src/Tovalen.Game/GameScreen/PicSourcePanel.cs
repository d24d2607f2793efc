using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Game.Core;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// One off-screen picture (A or B) with its markers and tutorial graphics, filmed by its own camera into the
/// render texture that a display panel shows.
/// </summary>
internal sealed class PicSourcePanel : Behaviour
{
    public const float FULL_ORTHOGRAPHIC_SIZE = 2.7f;

    // Markers that have played out wait here, hidden, to be used again: a tap then builds no new object.
    private readonly List<SelectionCircle> freeMarkers = new();
    private readonly SceneObject markerPool;

    /// <summary>Scale and sprites every new marker starts from; set by the scene.</summary>
    public SelectionCircleTemplate selectionCircleTemplate { get; }

    public Camera cam { get; }

    public SpriteRenderer imageSpriteRenderer { get; }

    public SceneObject selectionsContainer { get; }

    public SceneObject tutorialContainer { get; }

    public SceneObject tutorialBackground { get; }

    public SceneObject tutorialSpotMask { get; }

    public SceneObject tutorialTapHand { get; }

    public SceneObject tutorialPinchHand { get; }

    /// <summary>Half the room the pinch hand needs, margin included.</summary>
    public Vector2 tutorialPinchHandHalfSize { get; private set; }

    private Vector2 tapHandMin;
    private Vector2 tapHandMax;
    private SpriteRenderer? pinchHandRenderer;
    private Tween? pinchHandFade;

    /// <summary>The hint marker showing on this picture, or none.</summary>
    public SelectionCircle? currentHintSelectionCircle { get; private set; }

    /// <summary>Takes its pieces, binds the camera to its texture and hides the tutorial.</summary>
    public PicSourcePanel(PicSourcePanelParts parts, IRenderTexture camRenderTexture)
    {
        markerPool = parts.SelectionPool;
        selectionCircleTemplate = parts.SelectionCircleTemplate;
        cam = parts.Camera;
        imageSpriteRenderer = parts.ImageSprite;
        selectionsContainer = parts.Selections;
        tutorialContainer = parts.Tutorial;
        tutorialBackground = parts.TutorialBackground;
        tutorialSpotMask = parts.TutorialSpotMask;
        tutorialTapHand = parts.TutorialTapHand;
        tutorialPinchHand = parts.TutorialPinchHand;
        tapHandMin = parts.TutorialTapHandMin;
        tapHandMax = parts.TutorialTapHandMax;
        pinchHandRenderer = parts.TutorialPinchHandRenderer;
        tutorialPinchHandHalfSize = parts.TutorialPinchHandHalfSize;
        cam.TargetTexture = camRenderTexture;
        cam.Aspect = camRenderTexture.Width / (float)camRenderTexture.Height;
        tutorialContainer.SetActive(false);
        tutorialPinchHand.SetActive(false);
    }

    /// <summary>Removes every marker and the picture, and returns the camera to the whole picture.</summary>
    public void Clear()
    {
        currentHintSelectionCircle = null;
        var markers = selectionsContainer.Children;
        for (var i = markers.Count - 1; i >= 0; i--)
        {
            var marker = markers[i].GetComponent<SelectionCircle>();
            if (marker != null)
            {
                marker.KillSelf();
            }
            else
            {
                markers[i].Destroy();
            }
        }

        cam.Owner.LocalPosition = Vector3.Zero;
        cam.OrthographicSize = FULL_ORTHOGRAPHIC_SIZE;
        imageSpriteRenderer.Sprite = null;
    }

    public void StartLevel(Sprite? imageSprite) => imageSpriteRenderer.Sprite = imageSprite;

    public void UpdatePan(Vector3 pos) => cam.Owner.LocalPosition = pos;

    public void UpdateZoom(float orthSize) => cam.OrthographicSize = orthSize;

    /// <summary>Adds a marker at <paramref name="pos"/> (panel coordinates), the last under "Selections"; a hint marker is remembered.</summary>
    public void AddSelection(Vector2 pos, SelectionType selectionType)
    {
        SelectionCircle marker;
        if (freeMarkers.Count > 0)
        {
            marker = freeMarkers[^1];
            freeMarkers.RemoveAt(freeMarkers.Count - 1);
            marker.Owner.SetParent(selectionsContainer);
        }
        else
        {
            marker = CreateMarker(selectionsContainer);
        }

        marker.Owner.LocalScale = new Vector3(selectionCircleTemplate.scale);
        marker.Play(pos, selectionType);
        if (selectionType == SelectionType.HINT)
        {
            currentHintSelectionCircle = marker;
        }
    }

    /// <summary>
    /// Fills the pool up to <paramref name="count"/> markers while the level loads, so the level's finds and misses
    /// build no objects in play.
    /// </summary>
    public void PrepareMarkers(int count)
    {
        while (freeMarkers.Count < count)
        {
            freeMarkers.Add(CreateMarker(markerPool));
        }
    }

    private SelectionCircle CreateMarker(SceneObject parent)
    {
        var obj = parent.CreateChild("SelectionCircle");
        obj.Layer = selectionsContainer.Layer;
        return obj.AddComponent(new SelectionCircle(obj.AddComponent<SpriteRenderer>(), selectionCircleTemplate, this));
    }

    /// <summary>Takes back a marker that has played out: hidden in the pool until the next <see cref="AddSelection"/>.</summary>
    public void ReturnMarker(SelectionCircle marker)
    {
        if (marker.Owner.Parent == markerPool)
        {
            return;
        }

        marker.Owner.SetParent(markerPool);
        freeMarkers.Add(marker);
    }

    public void ClearHintSelection()
    {
        currentHintSelectionCircle?.KillSelf();
        currentHintSelectionCircle = null;
    }

    /// <summary>Shows the tutorial's dimming, spot mask and tap hand over <paramref name="itemPos"/> (panel coordinates).</summary>
    public void TutorialShowTapHand(Vector2 itemPos)
    {
        tutorialContainer.SetActive(true);
        var at = new Vector3(itemPos.X, itemPos.Y, 0f);

        // The dimming's clear hole follows the spot.
        tutorialBackground.LocalPosition = at;
        tutorialSpotMask.LocalPosition = at;
        tutorialTapHand.LocalPosition = at;

        // The hand reaches down and right from its fingertip; near the right or lower edge it is mirrored so
        // it stays inside the picture.
        var flipX = itemPos.X + tapHandMax.X > PicSourcePanels.HALF_WIDTH ? -1f : 1f;
        var flipY = itemPos.Y + tapHandMin.Y < -PicSourcePanels.HALF_HEIGHT ? -1f : 1f;
        tutorialTapHand.LocalScale = new Vector3(flipX, flipY, 1f);
    }

    /// <summary>The tap hand's mirroring, (±1, ±1): negative where it is turned to stay inside the picture.</summary>
    public Vector2 TutorialTapHandFlip => new(tutorialTapHand.LocalScale.X, tutorialTapHand.LocalScale.Y);

    /// <summary>Swaps the tap hand for the pinch hand at <paramref name="place"/> (panel coordinates).</summary>
    public void TutorialShowPinchHand(Vector2 place)
    {
        tutorialBackground.SetActive(false);
        tutorialSpotMask.SetActive(false);
        tutorialTapHand.SetActive(false);
        tutorialPinchHand.LocalPosition = new Vector3(place.X, place.Y, 0f);
        tutorialPinchHand.SetActive(true);
    }

    /// <summary>Fades the pinch hand out after <paramref name="delay"/> seconds, then hides it; a sooner call wins.</summary>
    public void TutorialFadePinchHand(float delay, float seconds)
    {
        if (pinchHandRenderer == null || !tutorialPinchHand.ActiveSelf)
        {
            return;
        }

        if (pinchHandFade is { IsActive: true } && delay > 0f)
        {
            return;
        }

        pinchHandFade?.Kill();
        pinchHandFade = pinchHandRenderer.TweenAlpha(0f, seconds)
            .SetDelay(delay)
            .SetTarget(tutorialPinchHand)
            .OnComplete(() => tutorialPinchHand.SetActive(false));
    }

    public void TutorialClear()
    {
        pinchHandFade?.Kill();
        pinchHandFade = null;
        if (pinchHandRenderer != null)
        {
            var c = pinchHandRenderer.Color;
            pinchHandRenderer.Color = new Color(c.R, c.G, c.B, 255);
        }

        tutorialContainer.SetActive(false);
        tutorialBackground.SetActive(true);
        tutorialSpotMask.SetActive(true);
        tutorialTapHand.SetActive(true);
        tutorialPinchHand.SetActive(false);
    }
}
