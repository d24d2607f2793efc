/*
 * Paints a frame disc, then the view through the glass from far to near: sky, stars, planet, moon,
 * shutter. A circular clip holds the view inside the pane, and it is lifted before the outline and
 * rivets go on the frame. The item's picks and variations choose the sky, the planet colour and
 * the star field.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>
/// A round station window onto the stars, anchored at its centre. Primary is the frame. Details: a planet
/// going by, a small moon, the shutter half drawn.
/// </summary>
internal sealed class PortholePainter : PainterBase
{
    /// <summary>
    /// Radius of the glass. The frame, clip, stars, shutter and rivets scale with it, but the
    /// bounds, planet and moon are fixed numbers.
    /// </summary>
    private const float R = 46f;

    public PortholePainter()
        : base("porthole", new SKRect(-56, -56, 56, 56), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Disc(canvas, 0, 0, R + 8, item.Primary);
        using var glass = Shapes.Circle(0, 0, R);
        canvas.Save();
        canvas.ClipPath(glass, antialias: true);
        var deep = Pick(item, 0, 3) switch
        {
            0 => new SKColor(14, 16, 48),
            1 => new SKColor(30, 18, 60),
            _ => new SKColor(10, 30, 56),
        };
        Backdrop.Vertical(canvas, new SKRect(-R, -R, R, R), deep, ColorMath.Lighten(deep, 0.15f));
        for (var i = 0; i < 14; i++)
        {
            // Maps a variation of 0 to 1 across the square: 0.25 gives -23. Index ranges from 10,
            // 30 and 50 do not overlap over 14 stars, so x, y and size draw on separate values.
            // Stars in the corners are clipped away.
            var x = -R + 2 * R * Vary(item, 10 + i);
            var y = -R + 2 * R * Vary(item, 30 + i);
            Toon.Dot(canvas, x, y, 1f + 1.2f * Vary(item, 50 + i), new SKColor(255, 255, 240, 220));
        }

        if (Has(item, 0))
        {
            // The pick has to stay within 0 to 2 to index the three colours.
            var colour = new[] { new SKColor(110, 170, 240), new SKColor(240, 160, 110), new SKColor(190, 150, 240) }[Pick(item, 1, 3)];
            using var planet = Shapes.Circle(14, 16, 26);
            Toon.Ball(canvas, planet, colour);
            using var band = Shapes.Ellipse(14, 16, 40, 7);
            Toon.Stroke(canvas, band, ColorMath.Alpha(SKColors.White, 0.7f), 3f);
        }

        if (Has(item, 1))
        {
            using var moon = Shapes.Circle(-20, -14, 16);
            Toon.Ball(canvas, moon, new SKColor(226, 222, 236));
            Toon.Dot(canvas, -24, -18, 3.5f, new SKColor(180, 176, 196));
            Toon.Dot(canvas, -15, -8, 2.5f, new SKColor(180, 176, 196));
        }

        if (Has(item, 2))
        {
            // Its lower edge is at -16.1, covering about a third of the pane's height.
            using var shutter = Shapes.Rect(-R, -R, R, -R * 0.35f);
            Toon.Fill(canvas, shutter, ColorMath.Lighten(item.Primary, 0.2f));
            Toon.Line(canvas, -R, -R * 0.35f, R, -R * 0.35f, ColorMath.Outline(item.Primary), 2.2f);
        }

        Toon.Gloss(canvas, -18, -22, 12, 6, 0.25f);
        canvas.Restore();
        Toon.Outline(canvas, glass, item.Primary);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            Toon.Dot(canvas, (R + 4) * MathF.Cos(a), (R + 4) * MathF.Sin(a), 2f, ColorMath.Darken(item.Primary, 0.35f));
        }
    }
}
