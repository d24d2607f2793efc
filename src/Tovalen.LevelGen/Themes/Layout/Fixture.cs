using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>
/// A part of the place put exactly where the layout says (a window, a sign, a wall picture, a cloud, an
/// overhanging branch in front of everything). It never moves; unless <see cref="Changeable"/> is off, a
/// difference may switch one of its details or recolour it, so the scenery has differences too.
/// </summary>
internal sealed record Fixture(IItemPainter Painter, SKPoint At, float Scale = 1f)
{
    public int Layer { get; init; }

    public bool Mirrored { get; init; }

    public float Rotation { get; init; }

    /// <summary>Colours to choose from; the theme palette when null.</summary>
    public IReadOnlyList<SKColor>? Primaries { get; init; }

    public IReadOnlyList<SKColor>? Secondaries { get; init; }

    /// <summary>False for framing that must never change (a branch, a counter edge in front).</summary>
    public bool Changeable { get; init; } = true;

    /// <summary>Changes it never takes, beyond the moves no fixture takes.</summary>
    public IReadOnlyList<DifferenceKind> Forbid { get; init; } = [];

    /// <summary>The detail bits switched on; random when null.</summary>
    public int? DetailMask { get; init; }

    /// <summary>Big framing that others may overlap without it counting as covering them.</summary>
    public bool IsScenery { get; init; } = true;
}
