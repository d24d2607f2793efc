using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;

namespace Tovalen.Engine.UI;

/// <summary>
/// Routes the primary touch to the canvases' buttons. A touch that begins on a raycast-target image presses
/// the nearest enabled button on it or above it (when interactable); releasing it over the same button
/// clicks. Hits go front to back: canvases by descending sorting order (ties: later in the hierarchy first),
/// and within a canvas later siblings and children before what they are drawn over. Other fingers are ignored.
/// </summary>
public sealed class UIEventSystem
{
    private static readonly ScreenInfo DEFAULT_SCREEN = ScreenInfo.Full(1080, 1920, 420f);

    private readonly Scene scene;
    private readonly CanvasList canvases = new();
    private bool tracking;
    private int trackedFinger;
    private bool releasedLastFrame;
    private UIButton? pressed;

    public UIEventSystem(Scene scene) => this.scene = scene;

    /// <summary>The virtual screen touches are measured in; the host sets it when the window changes.</summary>
    public ScreenInfo Screen { get; set; } = DEFAULT_SCREEN;

    /// <summary>
    /// True while the tracked touch is one that began on a raycast-target image, up to and including the
    /// frame it ends, so the game can ignore touches that started on the UI.
    /// </summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The object whose image the tracked touch began on, for as long as <see cref="IsPointerOverUI"/>.</summary>
    public SceneObject? CurrentPressTarget { get; private set; }

    /// <summary>The button held down by the tracked touch, if any.</summary>
    public UIButton? PressedButton => pressed;

    /// <summary>Handles the frame's touches; called by the scene each step before behaviours update.</summary>
    public void Process()
    {
        if (releasedLastFrame)
        {
            releasedLastFrame = false;
            IsPointerOverUI = false;
            CurrentPressTarget = null;
        }

        var touches = scene.Input.Touches;
        if (!tracking)
        {
            if (touches.Length > 0 && touches[0].Phase == TouchPhase.Began)
            {
                Begin(touches[0]);
            }

            return;
        }

        for (var i = 0; i < touches.Length; i++)
        {
            var touch = touches[i];
            if (touch.FingerId != trackedFinger)
            {
                continue;
            }

            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    // The host lost the end of the last touch; drop that press and start over.
                    Release(touch.Position, false);
                    releasedLastFrame = false;
                    Begin(touch);
                    break;
                case TouchPhase.Ended:
                    Release(touch.Position, true);
                    break;
                case TouchPhase.Canceled:
                    Release(touch.Position, false);
                    break;
            }

            return;
        }
    }

    /// <summary>Whether a screen point (pixels, origin lower left) is over a raycast-target image of any canvas.</summary>
    public bool IsScreenPointOverUI(Vector2 screenPoint) => HitTest(screenPoint) != null;

    /// <summary>The front-most raycast-target image under a screen point, or null.</summary>
    public UIImage? HitTest(Vector2 screenPoint)
    {
        canvases.Collect(scene);
        var screen = Screen;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            var hit = HitNode(canvas.Owner, CanvasLayout.ForCanvas(canvas, screen), screenPoint);
            if (hit != null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Clicks the front-most escape-target button that is active in the hierarchy, enabled and interactable.
    /// Returns whether there was one.
    /// </summary>
    public bool PressEscape()
    {
        canvases.Collect(scene);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var button = FindEscape(canvases[i].Owner);
            if (button != null)
            {
                button.Click();
                return true;
            }
        }

        return false;
    }

    private void Begin(Touch touch)
    {
        tracking = true;
        trackedFinger = touch.FingerId;
        var hit = HitTest(touch.Position);
        IsPointerOverUI = hit != null;
        CurrentPressTarget = hit?.Owner;
        var button = hit != null ? FindButton(hit.Owner) : null;
        if (button != null && button.Interactable)
        {
            pressed = button;
            button.IsPressed = true;
        }
    }

    private void Release(Vector2 position, bool mayClick)
    {
        tracking = false;
        releasedLastFrame = true;
        var button = pressed;
        pressed = null;
        if (button == null)
        {
            return;
        }

        button.IsPressed = false;
        if (!mayClick || !button.Enabled || !button.Interactable || !button.Owner.ActiveInHierarchy)
        {
            return;
        }

        var hit = HitTest(position);
        if (hit != null && IsSelfOrBelow(hit.Owner, button.Owner))
        {
            button.Click();
        }
    }

    private static UIImage? HitNode(SceneObject obj, in ElementLayout layout, Vector2 point)
    {
        var children = obj.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (!child.ActiveSelf || CanvasList.IsCanvasRoot(child))
            {
                continue;
            }

            var hit = HitNode(child, CanvasLayout.ForChild(layout, child), point);
            if (hit != null)
            {
                return hit;
            }
        }

        var image = obj.GetComponent<UIImage>();
        if (image != null && image.Enabled && image.RaycastTarget && CanvasLayout.Contains(layout, point))
        {
            return image;
        }

        return null;
    }

    private static UIButton? FindEscape(SceneObject obj)
    {
        var children = obj.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (!child.ActiveSelf || CanvasList.IsCanvasRoot(child))
            {
                continue;
            }

            var found = FindEscape(child);
            if (found != null)
            {
                return found;
            }
        }

        var button = obj.GetComponent<UIButton>();
        return button != null && button.Enabled && button.Interactable && button.IsEscapeTarget ? button : null;
    }

    // The nearest enabled button from the hit object up to its canvas.
    private static UIButton? FindButton(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var button = o.GetComponent<UIButton>();
            if (button != null && button.Enabled)
            {
                return button;
            }

            if (CanvasList.IsCanvasRoot(o))
            {
                break;
            }
        }

        return null;
    }

    private static bool IsSelfOrBelow(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
