using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>
/// One member of a <see cref="Vignette"/>: which kinds may fill it, where its anchor sits relative to the
/// group's anchor (in pixels at the group's scale 1, for a group facing right), and whether it rests on the
/// top of an earlier part (a cup on the table: then <see cref="X"/> is measured from that part's anchor
/// along its top, and <see cref="Y"/> is ignored).
/// </summary>
internal sealed record VignettePart(IReadOnlyList<IItemPainter> Choices, float X, float Y = 0f)
{
    public VignettePart(IItemPainter painter, float x, float y = 0f)
        : this(new[] { painter }, x, y)
    {
    }

    /// <summary>The index of the earlier part whose top (an <see cref="ISurfacePainter"/>) this one stands on, or -1.</summary>
    public int RestsOn { get; init; } = -1;

    /// <summary>The index of an earlier part this one sits or leans on (a person on a chair), or -1: that part then never moves or goes.</summary>
    public int LeansOn { get; init; } = -1;

    /// <summary>Null: either way at random; true: the group's way (right unless the group is mirrored); false: towards the group's anchor from the right.</summary>
    public bool? FacesGroupWay { get; init; }

    /// <summary>The chance that this part is there at all; a part resting on a missing one is missing too.</summary>
    public float Chance { get; init; } = 1f;

    /// <summary>Its size relative to the group's.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>Moves it in the drawing order by this many pixels of depth: negative is further back.</summary>
    public float Depth { get; init; }

    public ItemSupport Support { get; init; } = ItemSupport.Standing;

    public IReadOnlyList<SKColor>? Primaries { get; init; }

    public IReadOnlyList<SKColor>? Secondaries { get; init; }

    public IReadOnlyList<DifferenceKind> Forbid { get; init; } = [];

    public bool CastsShadow { get; init; } = true;

    /// <summary>Changes nothing of its own: the base of the group (a stall's awning, a den's log) that others overlap.</summary>
    public bool IsScenery { get; init; }
}
