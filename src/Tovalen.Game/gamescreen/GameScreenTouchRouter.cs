/*
 * Hit-tests presses and lifts against the scene's colliders and passes the outcome to
 * PicDisplayPanels or the hint button. What must last between frames is kept outside this class:
 * the pressed object's name on the screen, the target panel and the tap permission on the panels.
 * A one-finger press on a panel selects the target, moves and pinches act on it, and the lift
 * settles whether it was a tap before the target is cleared.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Physics;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// Turns the frame's touches into the game screen's gestures: one finger pans or taps a picture or presses
/// the hint button, two fingers pinch. The owner decides whether touches are routed at all.
/// </summary>
public sealed class GameScreenTouchRouter
{
    private readonly GameScreenManager screen;

    public GameScreenTouchRouter(GameScreenManager screen) => this.screen = screen;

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
        var panels = screen.picDisplayPanels;
        if (input.TouchCount == 1)
        {
            panels.OnTouchEnd();
        }
        else if (input.TouchCount == 2 && panels.CheckIfTargetPanelSelected())
        {
            // Comes before OnTouchEnd because the position is measured from the target panel's
            // centre, and OnTouchEnd drops that panel.
            panels.OnPinchEnd(input.GetTouch(0).Position);
            panels.OnTouchEnd();
        }
    }

    private void RouteOneTouch(Touch touch)
    {
        var panels = screen.picDisplayPanels;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
            {
                var hit = ObjectUnder(touch.Position);
                if (hit != null)
                {
                    screen.currentTouchedObjectName = hit.Name;
                    if (IsDisplayPanel(hit.Name))
                    {
                        panels.OnTouchStart(hit, touch.Position);
                    }
                }

                break;
            }

            case TouchPhase.Moved:
                panels.OnTouchUpdate(touch.Position);
                break;
            case TouchPhase.Ended:
            {
                var hit = ObjectUnder(touch.Position);
                if (hit != null)
                {
                    if (IsDisplayPanel(hit.Name))
                    {
                        // The lift may land on either panel: OnTap tests the point where the
                        // finger went down, not this one.
                        if (panels.CheckIfCanTap())
                        {
                            panels.OnTap();
                        }
                    }
                    else if (hit.Name == screen.currentTouchedObjectName && hit.Name == GameScreenManager.HINT_BUTTON_NAME)
                    {
                        // Needs press and lift on the same button; a second finger in between
                        // clears the stored name, so the press no longer counts.
                        screen.hintButton.OnTap();
                    }
                }

                // Must follow the tap check, since it clears both the target and the permission
                // that CheckIfCanTap and OnTap rely on.
                panels.OnTouchEnd();
                screen.currentTouchedObjectName = "";
                break;
            }
        }
    }

    private void RouteTwoTouches(Touch t0, Touch t1)
    {
        var panels = screen.picDisplayPanels;
        screen.currentTouchedObjectName = "";
        // Stays off after one finger lifts, so the remaining finger pans without the drag
        // threshold and its own lift is not taken as a tap.
        panels.SetIsTapAllowed(false);
        // Only a one-finger press on a panel sets the target, so a pinch without one moves
        // nothing.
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
            // The finger that stays down becomes the new pan anchor, which keeps the picture from
            // jumping away from the midpoint.
            panels.OnPinchEnd(t0.Position);
        }
        else if (t0.Phase == TouchPhase.Ended)
        {
            panels.OnPinchEnd(t1.Position);
        }
        else if (t0.Phase == TouchPhase.Moved || t1.Phase == TouchPhase.Moved)
        {
            // Subtracting each delta gives last frame's positions. Fingers now at x 100 and 300
            // with deltas -10 and +10 were at 110 and 290, so the distance grew from 180 to 200
            // and the update gets +20; fingers closing in give a negative value.
            var previous = Vector2.Distance(t0.Position - t0.DeltaPosition, t1.Position - t1.DeltaPosition);
            var current = Vector2.Distance(t0.Position, t1.Position);
            panels.OnPinchUpdate(current - previous, mid);
        }
    }

    private SceneObject? ObjectUnder(Vector2 screenPoint)
    {
        // Null when no collider lies under the point; callers then skip the hit handling.
        var world = screen.cameraManager.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        return Physics2D.OverlapPoint(screen.Scene, new Vector2(world.X, world.Y))?.Owner;
    }

    private static bool IsDisplayPanel(string name) => name.Contains(PicDisplayPanels.PANEL_NAME_PART, StringComparison.Ordinal);
}
