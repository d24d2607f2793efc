using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A waving child dressed for the snow: the same child as anywhere, but never with an ice cream in hand.</summary>
internal sealed class SnowChildPainter : IItemPainter
{
    // The shared look's choice of held thing; 2 is the ice cream.
    private const int HELD_SLOT = 10;
    private const int ICE_CREAM = 2;

    private readonly PersonPainter inner = new("child", PersonRole.Child, PersonPose.Waving);

    public string Kind => inner.Kind;

    public SKRect LocalBounds => inner.LocalBounds;

    public int DetailCount => inner.DetailCount;

    public bool IsAsymmetric => inner.IsAsymmetric;

    public void Paint(SKCanvas canvas, in SceneItem item)
    {
        var variant = item.Variant;
        while (Hash.Pick(variant, HELD_SLOT, 4) == ICE_CREAM)
        {
            variant = unchecked((variant * 31) + 17);
        }

        inner.Paint(canvas, item with { Variant = variant });
    }
}
