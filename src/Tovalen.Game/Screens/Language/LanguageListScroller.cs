using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Language;

/// <summary>
/// Scrolls the language list: a one-finger drag that begins on the list (its viewport, this object, or
/// anything in it) moves the content up and down with the finger, between the top and the point where
/// the content's lower edge meets the viewport's. Content is anchored at the viewport's top; its anchored
/// y is the scroll offset. A press becomes a drag once it has moved <see cref="DRAG_START_PIXELS"/>;
/// from then until it ends, <see cref="isDragging"/> is true, so the button it began on ignores its release.
/// </summary>
internal sealed class LanguageListScroller : Behaviour
{
    /// <summary>Screen pixels a finger may wander before a press counts as a drag.</summary>
    public const float DRAG_START_PIXELS = 24f;

    /// <summary>The part of a child's height that must be inside the window for it to show at all.</summary>
    public const float MIN_VISIBLE_FRACTION = 0.35f;

    /// <summary>Canvas units around a child that must show for it to count as in view.</summary>
    public const float SHOW_MARGIN = 40f;

#pragma warning disable IDE1006 // the list's shared names
    public RectTransform viewport { get; }

    public RectTransform content { get; }

    public ScreenInfo screen { get; private set; }

    public bool isDragging { get; private set; }
#pragma warning restore IDE1006

    private bool isTracking;
    private int trackedFinger;
    private float pressY;
    private float pressOffset;

    /// <summary>Canvas units the content is scrolled up by; 0 shows the top of the list.</summary>
    public float Offset => content.AnchoredPosition.Y;

    /// <summary>The furthest the content scrolls: its height beyond the viewport's, or 0 when it fits.</summary>
    public float MaxOffset => MathF.Max(0f, content.GetRect(screen).Height - viewport.GetRect(screen).Height);

    /// <summary>Scrolls <paramref name="contentTransform"/> within <paramref name="viewportTransform"/>, the rectangle of the object it joins.</summary>
    public LanguageListScroller(RectTransform viewportTransform, RectTransform contentTransform, ScreenInfo screenInfo)
    {
        viewport = viewportTransform;
        content = contentTransform;
        screen = screenInfo;
    }

    /// <summary>The screen changed shape: measured on the new screen, the list stays within its new reach.</summary>
    public void Relayout(ScreenInfo screenInfo)
    {
        screen = screenInfo;
        ScrollTo(content.AnchoredPosition.Y);
    }

    /// <summary>Forgets a press in progress; the screen calls it when it is shown or hidden.</summary>
    public void ResetDrag()
    {
        isTracking = false;
        isDragging = false;
    }

    public void ScrollTo(float offset)
    {
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(offset, 0f, MaxOffset));
        HideSlivers();
    }

    /// <summary>
    /// The bands over the list's ends hide what leaves the window, but a child with only a thin strip left in
    /// the window would show as a stray line at the band's edge: a child shows only while at least
    /// <see cref="MIN_VISIBLE_FRACTION"/> of its height is inside the window.
    /// </summary>
    public void HideSlivers()
    {
        var window = viewport.GetRect(screen);
        foreach (var child in content.Owner.Children)
        {
            if (child.GetComponent<RectTransform>() is not { } rect)
            {
                continue;
            }

            var r = rect.GetRect(screen);
            var inside = MathF.Min(r.YMax, window.YMax) - MathF.Max(r.Y, window.Y);
            child.SetActive(r.Height <= 0f || inside >= r.Height * MIN_VISIBLE_FRACTION);
        }
    }

    /// <summary>Leaves the list where it is when a child of the content shows whole; otherwise centres it in the viewport.</summary>
    public void ScrollToShow(RectTransform child)
    {
        var contentTop = content.GetRect(screen).YMax;
        var childRect = child.GetRect(screen);
        var top = contentTop - childRect.YMax - SHOW_MARGIN;
        var bottom = contentTop - childRect.Y + SHOW_MARGIN;
        var height = viewport.GetRect(screen).Height;
        if (top < Offset || bottom > Offset + height)
        {
            ScrollTo((top + bottom - height) * 0.5f);
        }
    }

    protected override void Update()
    {
        var touches = Scene.Input.Touches;
        if (!isTracking)
        {
            isDragging = false;
            if (touches.Length == 1 && touches[0].Phase == TouchPhase.Began && CheckIfPressIsOnList())
            {
                isTracking = true;
                trackedFinger = touches[0].FingerId;
                pressY = touches[0].Position.Y;
                pressOffset = Offset;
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

            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled or TouchPhase.Began)
            {
                // The button's release was handled before this update, while the drag still counted.
                ResetDrag();
                return;
            }

            var moved = touch.Position.Y - pressY;
            if (!isDragging && MathF.Abs(moved) >= DRAG_START_PIXELS)
            {
                isDragging = true;
            }

            if (isDragging)
            {
                ScrollTo(pressOffset + moved / PixelsPerUnit());
            }

            return;
        }

        // The finger went without an end; nothing is pressed any more.
        ResetDrag();
    }

    private bool CheckIfPressIsOnList()
    {
        for (var o = Scene.EventSystem.CurrentPressTarget; o != null; o = o.Parent)
        {
            if (o == Owner)
            {
                return true;
            }
        }

        return false;
    }

    // Screen pixels per canvas unit along the viewport's height.
    private float PixelsPerUnit()
    {
        var units = viewport.GetRect(screen).Height;
        var pixels = viewport.GetScreenRect(screen).Height;
        return units > 0f && pixels > 0f ? pixels / units : 1f;
    }
}
