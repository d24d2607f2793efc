using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Core;

/// <summary>Shrinks its container, a direct child of a canvas, to the screen's safe area.</summary>
public sealed class SafeAreaFitter : Component
{
#pragma warning disable IDE1006 // the fitter's documented name
    /// <summary>When true the container reaches down to the bottom edge of the display.</summary>
    public bool ignoreBottom { get; }
#pragma warning restore IDE1006

    private readonly ScreenInfo firstScreen;

    /// <summary>A fitter for <paramref name="screen"/>; it sets the anchors as it joins its container, so every screen built on it is fitted from the start.</summary>
    public SafeAreaFitter(ScreenInfo screen, bool reachBottomEdge = false)
    {
        firstScreen = screen;
        ignoreBottom = reachBottomEdge;
    }

    /// <summary>Sets the anchors from the safe area and the parent canvas's pixel rectangle.</summary>
    protected override void OnAdded() => Refit(firstScreen);

    /// <summary>Fits the container again to a new screen's safe area, keeping the bottom setting.</summary>
    public void Refit(ScreenInfo screen)
    {
        var rect = Owner.RequireComponent<RectTransform>();
        var pw = (float)screen.Width;
        var ph = (float)screen.Height;
        var s = screen.SafeArea;
        rect.AnchorMin = ignoreBottom ? new Vector2(s.X / pw, 0f) : new Vector2(s.X / pw, s.Y / ph);
        rect.AnchorMax = new Vector2((s.X + s.Z) / pw, (s.Y + s.W) / ph);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
