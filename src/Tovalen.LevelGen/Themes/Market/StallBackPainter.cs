using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>
/// The back of a stall: two posts, a cloth hung between them and a striped awning in the main colour, with
/// the foot on the ground. The vendor stands in front of it and the counter in front of the vendor.
/// Details: a fringe along the awning, a pennant on top, a string of little bulbs.
/// </summary>
internal sealed class StallBackPainter : PainterBase
{
    public const float AWNING = -212f;
    public const float AWNING_EDGE = -172f;

    /// <summary>The rail over the awning that the stall's sign hangs from.</summary>
    public const float RAIL = -262f;

    /// <summary>Drawn at this size of its plan, so a vendor looks the right height under the awning.</summary>
    public const float K = 0.8f;

    public StallBackPainter()
        : base("stallback", new SKRect(-104 * K, -270 * K, 104 * K, 4), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(K);
        var post = ColorMath.Darken(Hue.WOOD, 0.15f);
        using (var cloth = Shapes.Rect(-88, AWNING_EDGE, 88, -40))
        {
            Toon.Fill(canvas, cloth, ColorMath.Mix(item.Secondary, Hue.CREAM, 0.55f));
        }

        using (var folds = new SKPath())
        {
            for (var x = -70f; x < 88; x += 24)
            {
                folds.MoveTo(x, AWNING_EDGE + 6);
                folds.LineTo(x, -44);
            }

            Toon.Stroke(canvas, folds, ColorMath.Mix(item.Secondary, Hue.CREAM, 0.3f), 2f);
        }

        foreach (var x in new[] { -96f, 84f })
        {
            using var pole = Shapes.Rect(x, RAIL, x + 12, 0);
            Toon.Body(canvas, pole, post);
        }

        using (var rail = Shapes.Round(-100, RAIL - 4, 100, RAIL + 5, 3))
        {
            Toon.Body(canvas, rail, post);
        }

        const int stripes = 8;
        const float w = 208f / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var l = -104 + i * w;
            using var stripe = new SKPath();
            stripe.MoveTo(l, AWNING);
            stripe.LineTo(l + w, AWNING);
            stripe.LineTo(l + w, AWNING_EDGE);
            stripe.QuadTo(l + w / 2f, AWNING_EDGE + 12, l, AWNING_EDGE);
            stripe.Close();
            Toon.Fill(canvas, stripe, i % 2 == 0 ? item.Primary : Hue.SNOW);
        }

        using (var edge = Shapes.Round(-104, AWNING - 8, 104, AWNING + 4, 3))
        {
            Toon.Body(canvas, edge, ColorMath.Darken(item.Primary, 0.12f));
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < stripes; i++)
            {
                var x = -104 + (i + 0.5f) * w;
                Toon.Disc(canvas, x, AWNING_EDGE + 14, 4.5f, item.Secondary);
            }
        }

        if (Has(item, 1))
        {
            using var flag = Shapes.Rect(-84, RAIL + 6, -44, RAIL + 28);
            Toon.FlatBody(canvas, flag, item.Secondary);
        }

        if (Has(item, 2))
        {
            using var wire = new SKPath();
            wire.MoveTo(-84, AWNING_EDGE + 8);
            wire.QuadTo(0, AWNING_EDGE + 30, 84, AWNING_EDGE + 8);
            Toon.Stroke(canvas, wire, new SKColor(70, 60, 60), 1.4f);
            for (var i = 1; i < 8; i++)
            {
                var t = i / 8f;
                var x = -84 + 168 * t;
                var y = AWNING_EDGE + 8 + 44 * t * (1 - t);
                Toon.Disc(canvas, x, y + 4, 3.6f, Hue.LAMP);
            }
        }

        canvas.Restore();
    }
}
