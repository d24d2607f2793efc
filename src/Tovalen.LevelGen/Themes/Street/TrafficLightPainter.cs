using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>
/// Traffic lights on a pole at the kerb. Primary is the housing. Details: green instead of red, a
/// walker's light with its push button lower down.
/// </summary>
internal sealed class TrafficLightPainter : PainterBase
{
    public TrafficLightPainter()
        : base("trafficlight", new SKRect(-20, -154, 22, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -92, 0, 0, new SKColor(70, 74, 88), 5f);
        using (var box = Shapes.Round(-16, -150, 16, -90, 6))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        var go = Has(item, 0);
        var off = new SKColor(60, 56, 64);
        Toon.Disc(canvas, 0, -136, 9, go ? off : new SKColor(240, 60, 60));
        Toon.Disc(canvas, 0, -120, 9, off);
        Toon.Disc(canvas, 0, -104, 9, go ? new SKColor(70, 220, 110) : off);
        if (Has(item, 1))
        {
            using var walker = Shapes.Round(-12, -84, 12, -56, 4);
            Toon.Body(canvas, walker, item.Primary);
            Toon.Disc(canvas, 0, -76, 3, go ? new SKColor(70, 220, 110) : new SKColor(240, 60, 60));
            Toon.Line(canvas, 0, -72, 0, -64, go ? new SKColor(70, 220, 110) : new SKColor(240, 60, 60), 3f);
            using var button = Shapes.Round(-9, -46, 20, -28, 3);
            Toon.Body(canvas, button, new SKColor(250, 210, 60));
        }
    }
}
