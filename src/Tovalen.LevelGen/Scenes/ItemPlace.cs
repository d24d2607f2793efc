using SkiaSharp;
using Tovalen.LevelGen.Differences;

namespace Tovalen.LevelGen.Scenes;

/// <summary>
/// Where an object of a scene belongs, in picture pixels: what holds it up, the box it must stay inside
/// (its shelf compartment, the wall, the water), where its anchor may slide to, and which other kinds
/// would fit its spot. The difference search reads it so that no change crosses a surface or a wall.
/// </summary>
public sealed record ItemPlace(ItemSupport Support, SKRect Room, SKRect Slide)
{
    /// <summary>Free-floating and unconstrained, for scenes that say nothing of their objects.</summary>
    public static readonly ItemPlace LOOSE = new(ItemSupport.Floating, SKRect.Create(-10000, -10000, 20000, 20000), SKRect.Create(-10000, -10000, 20000, 20000));

    /// <summary>The vignette it belongs to, or -1.</summary>
    public int Group { get; init; } = -1;

    /// <summary>Other things rest on it, so it must not move, grow, shrink or go.</summary>
    public bool Carries { get; init; }

    /// <summary>Big, backdrop-like things (a tree, a stall) that others may overlap.</summary>
    public bool IsScenery { get; init; }

    /// <summary>It stands in a row (a shelf, a counter): taking it away would leave a gap, so it is swapped instead.</summary>
    public bool InRow { get; init; }

    /// <summary>Kinds that would fit its spot just as well, for a swap.</summary>
    public IReadOnlyList<string> SwapKinds { get; init; } = [];

    /// <summary>The colours of each of <see cref="SwapKinds"/>, index for index; empty where the swapped-in kind keeps the colours it replaces.</summary>
    public IReadOnlyList<SwapLook> SwapLooks { get; init; } = [];

    /// <summary>Changes this object never takes (a person is never resized, a sign never moves).</summary>
    public IReadOnlyList<DifferenceKind> Forbidden { get; init; } = [];

    public bool Allows(DifferenceKind kind)
    {
        foreach (var forbidden in Forbidden)
        {
            if (forbidden == kind)
            {
                return false;
            }
        }

        return true;
    }
}
