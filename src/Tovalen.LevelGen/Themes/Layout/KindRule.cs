using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>How a theme uses one kind of object: where it stands, how big, how many, in which colours.</summary>
internal sealed record KindRule(IItemPainter Painter, float MinScale, float MaxScale, IReadOnlyList<Zone> Zones)
{
    /// <summary>Draw layer; within a layer, objects further down the picture are drawn later (nearer).</summary>
    public int Layer { get; init; } = 1;

    /// <summary>Relative share among the objects beyond each kind's minimum.</summary>
    public float Weight { get; init; } = 1f;

    public int MinCount { get; init; } = 1;

    /// <summary>The most of this kind in one scene, vignettes included: a scene has many kinds, not many copies.</summary>
    public int MaxCount { get; init; } = 6;

    /// <summary>Largest turn either way, in degrees.</summary>
    public float MaxRotation { get; init; }

    /// <summary>Big backdrop-like things (houses, trees, stalls) that smaller objects may stand in front of.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Chance that another one is placed next to one already placed, so kinds gather in small groups.</summary>
    public float Cluster { get; init; }

    /// <summary>Main colours to choose from; the theme palette when null.</summary>
    public IReadOnlyList<SKColor>? Primaries { get; init; }

    /// <summary>Accent colours to choose from; the theme palette when null.</summary>
    public IReadOnlyList<SKColor>? Secondaries { get; init; }

    /// <summary>What holds it up, when not what its zone says (a bird that perches on a fence, a lamp that hangs).</summary>
    public ItemSupport? Support { get; init; }

    /// <summary>Changes it never takes (people are never resized; a parked car does not turn round).</summary>
    public IReadOnlyList<DifferenceKind> Forbid { get; init; } = [];

    /// <summary>Whether a standing one casts a shadow on the ground (flat things such as rugs do not).</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Whether it faces left or right at random; false keeps every one facing right.</summary>
    public bool MayMirror { get; init; } = true;
}
