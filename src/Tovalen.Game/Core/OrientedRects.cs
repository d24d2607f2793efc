using Tovalen.Engine.UI;

namespace Tovalen.Game.Core;

/// <summary>
/// A screen's rectangles that move when the screen turns: each keeps the place its builder gave it for an upright
/// screen and has one for a wide screen. The builder fills it; the screen's manager applies it at start and at
/// every re-layout.
/// </summary>
internal sealed class OrientedRects
{
    private readonly List<(RectTransform Rect, RectPlacement Portrait, RectPlacement Landscape)> entries = new();

    /// <summary>Adds a rectangle as built (its upright place) with its place on a wide screen.</summary>
    public OrientedRects Add(RectTransform rect, RectPlacement landscape)
    {
        entries.Add((rect, new RectPlacement(rect.AnchoredPosition, rect.SizeDelta), landscape));
        return this;
    }

    public void Apply(bool isLandscape)
    {
        foreach (var (rect, portrait, landscape) in entries)
        {
            var place = isLandscape ? landscape : portrait;
            rect.AnchoredPosition = place.Position;
            rect.SizeDelta = place.Size;
        }
    }
}
