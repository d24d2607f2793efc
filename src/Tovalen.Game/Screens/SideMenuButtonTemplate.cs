using System.Numerics;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Screens;

/// <summary>How a side-menu entry is drawn: a rounded button of the given size and colour with a centred label.</summary>
internal sealed record SideMenuButtonTemplate(
    Sprite? ButtonSprite, Color ButtonColor, Vector2 Size, Vector2 Anchor, Vector2 Pivot, FontAsset Font, float FontSize, Color TextColor);
