using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.UI;

/// <summary>
/// A focus for playing without a pointer: it moves between the buttons a tap could press now (enabled,
/// interactable, shown, and the front-most thing at their centre, so a dialog's buttons hide the screen's
/// beneath it), by direction (d-pad, stick, arrows) or in reading order (Tab), and presses the focused one.
/// Nothing is focused until the player first moves: then the screen's main action (<see cref="UIButton.IsDefaultFocus"/>)
/// or else the button nearest the screen's centre; Tab starts from the main action or the top left. A focused
/// button that can no longer be pressed loses the focus.
/// </summary>
public sealed class UIFocus
{
    // A candidate off to the side counts this much more than one straight ahead.
    private const float SIDEWAYS_WEIGHT = 2f;
    // Centres this close (in pixels) are on the same row for reading order.
    private const float ROW_TOLERANCE = 8f;

    private readonly Scene scene;
    private readonly UIEventSystem events;
    private readonly CanvasList canvases = new();
    private readonly List<(UIButton Button, Rect Bounds)> reachable = new();
    private readonly Comparison<(UIButton Button, Rect Bounds)> readingOrder;

    public UIFocus(Scene scene, UIEventSystem events)
    {
        this.scene = scene;
        this.events = events;
        readingOrder = CompareReadingOrder;
    }

    /// <summary>The focused button, or null.</summary>
    public UIButton? Focused { get; private set; }

    /// <summary>Raised when the focus moves to another button or goes.</summary>
    public event Action<UIButton?>? Changed;

    /// <summary>
    /// The focused button's bounds on the screen (pixels, origin lower left), after dropping a focus that can no
    /// longer be pressed. False when nothing is focused.
    /// </summary>
    public bool TryGetFocusedBounds(out Rect bounds)
    {
        bounds = default;
        var focused = Focused;
        if (focused == null)
        {
            return false;
        }

        if (!IsPressable(focused, out bounds))
        {
            SetFocus(null);
            return false;
        }

        return true;
    }

    /// <summary>Moves the focus to the nearest pressable button that way; from nothing, to the first. False when none.</summary>
    public bool Move(FocusDirection direction)
    {
        Collect();
        if (reachable.Count == 0)
        {
            SetFocus(null);
            return false;
        }

        var from = IndexOfFocused();
        if (from < 0)
        {
            SetFocus(DefaultOrNearestCentre());
            return true;
        }

        var origin = reachable[from].Bounds.Center;
        var axis = Axis(direction);
        var best = -1;
        var bestScore = float.MaxValue;
        for (var i = 0; i < reachable.Count; i++)
        {
            if (i == from)
            {
                continue;
            }

            var offset = reachable[i].Bounds.Center - origin;
            var ahead = Vector2.Dot(offset, axis);
            if (ahead <= 0.5f)
            {
                continue;
            }

            var sideways = MathF.Abs(Cross(axis, offset));
            var score = ahead + SIDEWAYS_WEIGHT * sideways;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }

        if (best < 0)
        {
            return false;
        }

        SetFocus(reachable[best].Button);
        return true;
    }

    /// <summary>The next (or previous) pressable button in reading order, wrapping round. False when none.</summary>
    public bool Step(bool forward)
    {
        Collect();
        if (reachable.Count == 0)
        {
            SetFocus(null);
            return false;
        }

        reachable.Sort(readingOrder);
        var at = IndexOfFocused();
        int next;
        if (at < 0)
        {
            var main = DefaultButton();
            next = main >= 0 ? main : forward ? 0 : reachable.Count - 1;
        }
        else
        {
            next = (at + (forward ? 1 : reachable.Count - 1)) % reachable.Count;
        }

        SetFocus(reachable[next].Button);
        return true;
    }

    /// <summary>Clicks the focused button if it can still be pressed. Returns whether it was clicked.</summary>
    public bool Press()
    {
        var focused = Focused;
        if (focused == null || !IsPressable(focused, out _))
        {
            SetFocus(null);
            return false;
        }

        focused.Click();
        return true;
    }

    /// <summary>Drops the focus, as when the player goes back to a pointer.</summary>
    public void Clear() => SetFocus(null);

    private void SetFocus(UIButton? button)
    {
        if (Focused == button)
        {
            return;
        }

        Focused = button;
        Changed?.Invoke(button);
    }

    private int DefaultButton()
    {
        for (var i = 0; i < reachable.Count; i++)
        {
            if (reachable[i].Button.IsDefaultFocus)
            {
                return i;
            }
        }

        return -1;
    }

    private UIButton DefaultOrNearestCentre()
    {
        var main = DefaultButton();
        if (main >= 0)
        {
            return reachable[main].Button;
        }

        var centre = new Vector2(events.Screen.Width, events.Screen.Height) * 0.5f;
        var best = 0;
        for (var i = 1; i < reachable.Count; i++)
        {
            if (Vector2.DistanceSquared(reachable[i].Bounds.Center, centre) < Vector2.DistanceSquared(reachable[best].Bounds.Center, centre))
            {
                best = i;
            }
        }

        return reachable[best].Button;
    }

    private int IndexOfFocused()
    {
        for (var i = 0; i < reachable.Count; i++)
        {
            if (reachable[i].Button == Focused)
            {
                return i;
            }
        }

        return -1;
    }

    private bool IsPressable(UIButton button, out Rect bounds)
    {
        bounds = default;
        if (!button.Enabled || !button.Interactable || !button.Owner.ActiveInHierarchy)
        {
            return false;
        }

        var layout = CanvasLayout.Resolve(button.Owner, events.Screen);
        bounds = ScreenBounds(layout);
        return IsFrontMostAt(button, bounds.Center);
    }

    private void Collect()
    {
        reachable.Clear();
        canvases.Collect(scene);
        var screen = events.Screen;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            CollectFrom(canvas.Owner, CanvasLayout.ForCanvas(canvas, screen));
        }
    }

    private void CollectFrom(SceneObject obj, in ElementLayout layout)
    {
        var button = obj.GetComponent<UIButton>();
        if (button != null && button.Enabled && button.Interactable)
        {
            var bounds = ScreenBounds(layout);
            if (bounds.Width > 0f && bounds.Height > 0f && IsFrontMostAt(button, bounds.Center))
            {
                reachable.Add((button, bounds));
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !CanvasList.IsCanvasRoot(child))
            {
                CollectFrom(child, CanvasLayout.ForChild(layout, child));
            }
        }
    }

    // A tap at the point would press this button: the front-most image there belongs to it.
    private bool IsFrontMostAt(UIButton button, Vector2 point)
    {
        var hit = events.HitTest(point);
        if (hit == null)
        {
            return false;
        }

        for (var o = hit.Owner; o != null; o = o.Parent)
        {
            var found = o.GetComponent<UIButton>();
            if (found != null && found.Enabled)
            {
                return found == button;
            }

            if (CanvasList.IsCanvasRoot(o))
            {
                break;
            }
        }

        return false;
    }

    private static Rect ScreenBounds(in ElementLayout layout)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        CanvasLayout.GetCorners(layout, corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // Screen y grows upwards: reading order is top row first, then left to right.
    private static int CompareReadingOrder((UIButton Button, Rect Bounds) a, (UIButton Button, Rect Bounds) b)
    {
        var ay = a.Bounds.Center.Y;
        var by = b.Bounds.Center.Y;
        if (MathF.Abs(ay - by) > ROW_TOLERANCE)
        {
            return by.CompareTo(ay);
        }

        return a.Bounds.Center.X.CompareTo(b.Bounds.Center.X);
    }

    private static Vector2 Axis(FocusDirection direction) => direction switch
    {
        FocusDirection.Up => new Vector2(0f, 1f),
        FocusDirection.Down => new Vector2(0f, -1f),
        FocusDirection.Left => new Vector2(-1f, 0f),
        FocusDirection.Right => new Vector2(1f, 0f),
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "Not a direction."),
    };

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
