using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A fair-weather cloud, anchored at the middle of its base. Detail: a second puff trailing to the right.</summary>
internal sealed class CloudPainter : PainterBase
{
    public CloudPainter()
        : base("cloud", new SKRect(-72, -78, 120, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tint = ColorMath.Mix(SKColors.White, item.Primary, 0.6f);
        Backdrop.Cloud(canvas, 0, 0, 150, item.Variant, tint);
        if (Has(item, 0))
        {
            Backdrop.Cloud(canvas, 84, -4, 64, item.Variant + 1, tint);
        }
    }
}
