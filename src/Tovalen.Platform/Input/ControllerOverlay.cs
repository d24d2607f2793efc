using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Input;

/// <summary>
/// Draws the pad's cursor and the ring round the focused button over everything else, on a canvas of its own
/// that no tap can hit. Moves them only when they move, so a still cursor costs no redraw.
/// </summary>
public sealed class ControllerOverlay
{
    /// <summary>In front of every screen, dialog and cover of the game.</summary>
    public const int SORTING_ORDER = 30000;

    public const float CURSOR_SIZE = 96f;

    /// <summary>How far the ring stands out round the focused button, in virtual pixels.</summary>
    public const float RING_MARGIN = 12f;

    private readonly SceneObject cursor;
    private readonly RectTransform cursorRect;
    private readonly SceneObject ring;
    private readonly RectTransform ringRect;

    public ControllerOverlay(Scene scene, IArtLibrary art)
    {
        var root = scene.CreateObject("ControllerOverlay");
        root.AddComponent<Canvas>().SortingOrder = SORTING_ORDER;
        (ring, ringRect) = AddImage(root, "FocusRing", art, ArtNames.FOCUS_RING, ImageType.Sliced);
        (cursor, cursorRect) = AddImage(root, "PadCursor", art, ArtNames.PAD_CURSOR, ImageType.Simple);
        cursorRect.SizeDelta = new Vector2(CURSOR_SIZE, CURSOR_SIZE);
        cursor.SetActive(false);
        ring.SetActive(false);
    }

    /// <summary>Places the cursor and the ring for this frame.</summary>
    public void Show(ControllerPointer pointer, UIFocus focus)
    {
        SetActive(cursor, pointer.IsCursorShown);
        if (pointer.IsCursorShown && cursorRect.AnchoredPosition != pointer.Cursor)
        {
            cursorRect.AnchoredPosition = pointer.Cursor;
        }

        var focused = focus.TryGetFocusedBounds(out var bounds);
        SetActive(ring, focused);
        if (focused)
        {
            var size = bounds.Size + new Vector2(2f * RING_MARGIN, 2f * RING_MARGIN);
            if (ringRect.AnchoredPosition != bounds.Center || ringRect.SizeDelta != size)
            {
                ringRect.AnchoredPosition = bounds.Center;
                ringRect.SizeDelta = size;
            }
        }
    }

    /// <summary>Whether the cursor is drawn now (for tests and screenshots).</summary>
    public bool IsCursorDrawn => cursor.ActiveSelf;

    /// <summary>Whether the focus ring is drawn now.</summary>
    public bool IsRingDrawn => ring.ActiveSelf;

    private static (SceneObject, RectTransform) AddImage(SceneObject parent, string name, IArtLibrary art, string sprite, ImageType type)
    {
        var obj = parent.CreateChild(name);
        var rect = obj.AddComponent<RectTransform>();
        // Placed in screen pixels from the lower left corner, as the pointer and the focus report them.
        rect.SetAnchor(Vector2.Zero);
        var image = obj.AddComponent<UIImage>();
        image.Sprite = art.GetSprite(sprite);
        image.Type = type;
        image.RaycastTarget = false;
        return (obj, rect);
    }

    private static void SetActive(SceneObject obj, bool active)
    {
        if (obj.ActiveSelf != active)
        {
            obj.SetActive(active);
        }
    }
}
