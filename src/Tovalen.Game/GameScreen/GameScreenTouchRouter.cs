using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Physics;
using Tovalen.Game.Core;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// Turns the frame's touches into the game screen's gestures: one finger presses and releases the tap target the
/// hit test finds under it (a picture, the hint button) and pans the pictures, two fingers pinch them. The owner
/// decides whether touches are routed at all.
/// </summary>
internal sealed class GameScreenTouchRouter
{
    private readonly Scene scene;
    private readonly CameraManager cameraManager;
    private readonly PicDisplayPanels panels;

    /// <param name="panels">The pictures, which a moving finger pans and two fingers pinch wherever they are.</param>
    public GameScreenTouchRouter(Scene scene, CameraManager cameraManager, PicDisplayPanels panels)
    {
        this.scene = scene;
        this.cameraManager = cameraManager;
        this.panels = panels;
    }

    /// <summary>The tap target under the single touch when it began; none otherwise.</summary>
    public ITapTarget? pressedTarget { get; private set; }

    /// <summary>True when this frame's touches would do something: one finger that began, moved or ended, or two fingers.</summary>
    public static bool CheckIfAnyTouchToRoute(TouchInput input)
        => input.TouchCount == 2
        || (input.TouchCount == 1 && input.GetTouch(0).Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Ended);

    /// <summary>Forgets the target the touch began on, as when play stops or the screen is cleared.</summary>
    public void ForgetPressedTarget() => pressedTarget = null;

    /// <summary>Routes this frame's touches: one or two fingers; none, or three and more, do nothing.</summary>
    public void Route(TouchInput input)
    {
        if (input.TouchCount == 1)
        {
            RouteOneTouch(input.GetTouch(0));
        }
        else if (input.TouchCount == 2)
        {
            RouteTwoTouches(input.GetTouch(0), input.GetTouch(1));
        }
    }

    /// <summary>Ends a touch or pinch in progress, as when the level stops under the player's fingers.</summary>
    public void EndTouchInProgress(TouchInput input)
    {
        if (input.TouchCount == 1)
        {
            panels.OnTouchEnd();
        }
        else if (input.TouchCount == 2 && panels.CheckIfTargetPanelSelected())
        {
            panels.OnPinchEnd(input.GetTouch(0).Position);
            panels.OnTouchEnd();
        }
    }

    private void RouteOneTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
            {
                var hit = ObjectUnder(touch.Position);
                pressedTarget = null;
                if (hit != null && TargetOf(hit) is { } target)
                {
                    pressedTarget = target;
                    target.OnPress(hit, touch.Position);
                }

                break;
            }

            case TouchPhase.Moved:
                panels.OnTouchUpdate(touch.Position);
                break;
            case TouchPhase.Ended:
            {
                // A pointer that reports absolute positions (a touch screen, a pen, a remote desktop) may lift far
                // from where it went down with no move in between: that way is a drag too, not a tap.
                if (touch.DeltaPosition != Vector2.Zero)
                {
                    panels.OnTouchUpdate(touch.Position);
                }

                var hit = ObjectUnder(touch.Position);
                if (hit != null && TargetOf(hit) is { } target)
                {
                    target.OnRelease(touch.Position, target == pressedTarget);
                }

                panels.OnTouchEnd();
                pressedTarget = null;
                break;
            }
        }
    }

    private void RouteTwoTouches(Touch t0, Touch t1)
    {
        pressedTarget = null;
        panels.SetIsTapAllowed(false);
        if (!panels.CheckIfTargetPanelSelected())
        {
            return;
        }

        var mid = (t0.Position + t1.Position) * 0.5f;
        if (t0.Phase == TouchPhase.Began || t1.Phase == TouchPhase.Began)
        {
            panels.OnPinchStart(mid);
        }
        else if (t1.Phase == TouchPhase.Ended)
        {
            panels.OnPinchEnd(t0.Position);
        }
        else if (t0.Phase == TouchPhase.Ended)
        {
            panels.OnPinchEnd(t1.Position);
        }
        else if (t0.Phase == TouchPhase.Moved || t1.Phase == TouchPhase.Moved)
        {
            var previous = Vector2.Distance(t0.Position - t0.DeltaPosition, t1.Position - t1.DeltaPosition);
            var current = Vector2.Distance(t0.Position, t1.Position);
            panels.OnPinchUpdate(current - previous, mid);
        }
    }

    private SceneObject? ObjectUnder(Vector2 screenPoint)
    {
        var world = cameraManager.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        return Physics2D.OverlapPoint(scene, new Vector2(world.X, world.Y))?.Owner;
    }

    /// <summary>The tap target on the hit object or its nearest ancestor that has one; none when no object up the line takes taps.</summary>
    public static ITapTarget? TargetOf(SceneObject hit)
    {
        for (var obj = hit; obj != null; obj = obj.Parent)
        {
            if (obj.GetComponent<ITapTarget>() is { } target)
            {
                return target;
            }
        }

        return null;
    }
}
