/*
 * Paints the lighthouse upward from its foot at y 0: a tapering striped tower, the lamp room, its
 * cap and then the fittings. The first detail both recolours the lamp room and adds the beam,
 * while the other two each add one shape. The rail and door come last because they overlap the
 * tower.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A striped lighthouse on the headland. Details: the lamp lit, a balcony rail, a door at its foot.</summary>
internal sealed class LighthousePainter : PainterBase
{
    public LighthousePainter()
        : base("lighthouse", new SKRect(-40, -190, 40, 5), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var tower = Shapes.Polygon(new SKPoint(-26, 0), new SKPoint(26, 0), new SKPoint(16, -140), new SKPoint(-16, -140)))
        {
            Toon.Body(canvas, tower, Hue.SNOW);
            canvas.Save();
            canvas.ClipPath(tower, antialias: true);
            for (var i = 0; i < 3; i++)
            {
                // Bands 22 high repeat every 44, so white and coloured stripes are equal: -30 to
                // -8, -74 to -52 and -118 to -96. They are wider than the tower, and the clip
                // trims them to its slope.
                using var band = Shapes.Rect(-30, -30 - i * 44, 30, -8 - i * 44);
                Toon.Flat(canvas, band, item.Primary);
            }

            canvas.Restore();
        }

        using (var room = Shapes.Rect(-13, -164, 13, -140))
        {
            Toon.FlatBody(canvas, room, Has(item, 0) ? Hue.LAMP : new SKColor(120, 150, 170));
        }

        if (Has(item, 0))
        {
            // The beam widens from 12 at the room's right wall to 38 at its far end.
            using var beam = Shapes.Polygon(new SKPoint(13, -158), new SKPoint(38, -172), new SKPoint(38, -134), new SKPoint(13, -146));
            Toon.Flat(canvas, beam, ColorMath.Alpha(Hue.LAMP, 0.6f));
        }

        using (var cap = Shapes.Polygon(new SKPoint(-18, -164), new SKPoint(18, -164), new SKPoint(0, -186)))
        {
            Toon.Body(canvas, cap, ColorMath.Darken(item.Primary, 0.2f));
        }

        if (Has(item, 1))
        {
            // Straddles y -140, hiding the joint between tower and lamp room.
            using var rail = Shapes.Round(-28, -146, 28, -136, 2);
            Toon.Body(canvas, rail, new SKColor(60, 60, 70));
        }

        if (Has(item, 2))
        {
            using var door = Shapes.Round(-9, -30, 9, 0, 8, 0);
            Toon.FlatBody(canvas, door, item.Secondary);
        }
    }
}
