/*
 * Paints a hanging shop sign with its hook at the origin: cords first, then the board over their
 * lower ends, then border and pictures. The picture is fixed when the painter is built, while
 * colours and details come from the item at each call.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>
/// A board hanging on two cords from its hook, painted with what the stall sells. Primary is the board.
/// Details: a star beside the picture, a painted border.
/// </summary>
internal sealed class StallSignPainter : PainterBase
{
    private readonly Picture picture;

    /// <summary>
    /// The kind is passed in because one class serves signs with different pictures, and each needs
    /// its own name.
    /// </summary>
    public StallSignPainter(string kind, Picture picture)
        : base(kind, new SKRect(-40, -2, 40, 54), 2, false)
    {
        this.picture = picture;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var cord = new SKColor(90, 70, 60);
        Toon.Line(canvas, 0, 0, -24, 14, cord, 1.6f);
        Toon.Line(canvas, 0, 0, 24, 14, cord, 1.6f);
        Toon.Dot(canvas, 0, 1, 2.4f, cord);
        using (var board = Shapes.Round(-36, 12, 36, 50, 7))
        {
            Toon.Body(canvas, board, item.Primary);
        }

        // Taken from the board's colour, so border and star follow whatever primary the item has.
        var ink = ColorMath.Darken(item.Primary, 0.55f);
        if (Has(item, 1))
        {
            using var border = Shapes.Round(-31, 16, 31, 46, 5);
            Toon.Stroke(canvas, border, ink, 3.4f);
        }

        // The main picture moves 10 to the left only when the star needs room at x 18; without
        // detail 0 it stays centred.
        var big = Has(item, 0) ? -10f : 0f;
        Pictogram.Draw(canvas, picture, big, 31, 24, PictureColour(item));
        if (Has(item, 0))
        {
            Pictogram.Draw(canvas, Picture.Star, 18, 31, 23, ink);
        }
    }

    /// <summary>
    /// Listed pictures keep a natural colour whatever the item says. Only the fallback reads the
    /// secondary colour, so for an apple sign a new secondary changes nothing here.
    /// </summary>
    private SKColor PictureColour(in SceneItem item) => picture switch
    {
        Picture.Apple => new SKColor(220, 50, 60),
        Picture.Fish => new SKColor(70, 130, 200),
        Picture.Flower => new SKColor(236, 100, 160),
        Picture.Cheese => new SKColor(250, 200, 60),
        Picture.Carrot => new SKColor(246, 130, 40),
        Picture.Bread => new SKColor(200, 130, 60),
        Picture.Cake => new SKColor(236, 110, 150),
        _ => ColorMath.Darken(item.Secondary, 0.1f),
    };
}
