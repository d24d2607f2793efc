using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes;

/// <summary>The fixed facts of a painter, given once; subclasses only paint.</summary>
internal abstract class PainterBase : IItemPainter
{
    protected PainterBase(string kind, SKRect localBounds, int detailCount, bool isAsymmetric)
    {
        Kind = kind;
        LocalBounds = localBounds;
        DetailCount = detailCount;
        IsAsymmetric = isAsymmetric;
    }

    public string Kind { get; }

    public SKRect LocalBounds { get; }

    public int DetailCount { get; }

    public bool IsAsymmetric { get; }

    public abstract void Paint(SKCanvas canvas, in SceneItem item);

    /// <summary>Whether detail <paramref name="bit"/> is switched on.</summary>
    protected static bool Has(in SceneItem item, int bit) => (item.DetailMask & (1 << bit)) != 0;

    /// <summary>A number in [0, 1) that stays fixed for this item (its Variant) and this use.</summary>
    protected static float Vary(in SceneItem item, int index) => Drawing.Hash.Unit(item.Variant, index);

    /// <summary>One of <paramref name="count"/> shapes or looks, fixed for this item.</summary>
    protected static int Pick(in SceneItem item, int index, int count) => Drawing.Hash.Pick(item.Variant, index, count);
}
