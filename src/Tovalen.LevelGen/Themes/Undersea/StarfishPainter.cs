/*
 * Paints a five-armed star, an optional pale disc at its centre, and two dots along each arm.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A plump starfish lying on the sand, anchored below its lowest arms. Detail: a pale heart in the middle.</summary>
internal sealed class StarfishPainter : PainterBase
{
    public StarfishPainter()
        : base("starfish", new SKRect(-32, -62, 32, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // An angle of -90 points the first arm up, as y grows downwards; Vary tilts it a little to
        // either side. The dots reuse the same angle and so stay on the arms.
        var turn = -90f + (Vary(item, 0) - 0.5f) * 20f;
        using var star = Shapes.Star(0, -30, 30, 13, 5, turn);
        Toon.Ball(canvas, star, item.Primary);
        if (Has(item, 0))
        {
            Toon.Dot(canvas, 0, -30, 11.5f, ColorMath.Lighten(item.Secondary, 0.3f));
        }

        using var dots = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            var a = (turn + i * 72f) * MathF.PI / 180f;
            for (var k = 1; k <= 2; k++)
            {
                // Both terms use the distance 8k + 5 from the centre, which gives 13 and 21,
                // inside the star's radius of 30.
                dots.AddCircle(8 * k * MathF.Cos(a) + 5 * MathF.Cos(a), -30 + (8 * k + 5) * MathF.Sin(a), 1.8f);
            }
        }

        Toon.Flat(canvas, dots, ColorMath.Lighten(item.Primary, 0.55f));
    }
}
