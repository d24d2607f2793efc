/*
 * Draws a small sign picture from simple shapes round a centre point. Draw turns the wanted size
 * into a unit s, one twentieth of it, and each case places its shapes in those units, so a picture
 * scales as a whole. The caller's colour fills the main shape, while accents such as leaves, eyes
 * and flames keep fixed colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>What a shop or stall sign shows, so a player can read the trade without words.</summary>
internal enum Picture
{
    Apple,
    Fish,
    Flower,
    Cheese,
    Carrot,
    Bread,
    Cup,
    Cake,
    Balloon,
    Star,
}

/// <summary>Simple sign pictures drawn in one colour around a centre, about <c>size</c> across.</summary>
internal static class Pictogram
{
    public static void Draw(SKCanvas canvas, Picture picture, float cx, float cy, float size, SKColor color)
    {
        // A size of 40 makes s 2, so the apple's disc of radius 8.5 units comes out 34 wide. Some
        // pictures reach slightly past 10 units from the centre, so leave a margin round them.
        var s = size / 20f;
        switch (picture)
        {
            case Picture.Apple:
                Toon.Disc(canvas, cx, cy + s, 8.5f * s, color);
                using (var leaf = Shapes.Leaf(new SKPoint(cx, cy - 7 * s), new SKPoint(cx + 7 * s, cy - 10 * s), 4 * s))
                {
                    Toon.Flat(canvas, leaf, Hue.LEAF);
                }

                break;
            case Picture.Fish:
                // The body ends at 6 units right of the centre and the tail starts at 5, so the
                // two overlap and read as one shape.
                using (var body = Shapes.Ellipse(cx - 2 * s, cy, 8 * s, 5 * s))
                using (var tail = Shapes.Polygon(new SKPoint(cx + 5 * s, cy), new SKPoint(cx + 11 * s, cy - 5 * s), new SKPoint(cx + 11 * s, cy + 5 * s)))
                {
                    Toon.Flat(canvas, body, color);
                    Toon.Flat(canvas, tail, color);
                    Toon.Dot(canvas, cx - 6 * s, cy - 1 * s, 1.3f * s, Hue.SNOW);
                }

                break;
            case Picture.Flower:
                // Five petals at steps of 72 degrees close the full circle; the gold dot comes
                // afterwards to cover their inner ends.
                for (var i = 0; i < 5; i++)
                {
                    using var petal = Shapes.Petal(cx, cy, i * 72f, 1.5f * s, 8 * s, 5 * s);
                    Toon.Flat(canvas, petal, color);
                }

                Toon.Dot(canvas, cx, cy, 2.8f * s, Hue.GOLD);
                break;
            case Picture.Cheese:
                using (var wedge = Shapes.Polygon(new SKPoint(cx - 9 * s, cy + 6 * s), new SKPoint(cx + 9 * s, cy + 6 * s), new SKPoint(cx + 9 * s, cy - 6 * s)))
                {
                    Toon.Flat(canvas, wedge, color);
                    Toon.Dot(canvas, cx + 4 * s, cy + 2 * s, 1.8f * s, Hue.SNOW);
                }

                break;
            case Picture.Carrot:
                // The root's flat top and the base of the leaf meet at 5 units above the centre,
                // and the point reaches 10 below it.
                using (var root = Shapes.Polygon(new SKPoint(cx - 4 * s, cy - 5 * s), new SKPoint(cx + 4 * s, cy - 5 * s), new SKPoint(cx, cy + 10 * s)))
                using (var top = Shapes.Leaf(new SKPoint(cx, cy - 5 * s), new SKPoint(cx, cy - 11 * s), 5 * s))
                {
                    Toon.Flat(canvas, root, color);
                    Toon.Flat(canvas, top, Hue.LEAF);
                }

                break;
            case Picture.Bread:
                // A corner radius of half the height rounds the ends fully.
                using (var loaf = Shapes.Round(cx - 10 * s, cy - 5 * s, cx + 10 * s, cy + 5 * s, 5 * s))
                {
                    Toon.Flat(canvas, loaf, color);
                    Toon.Line(canvas, cx - 4 * s, cy - 3 * s, cx - 1 * s, cy + 3 * s, Hue.CREAM, 1.2f * s);
                    Toon.Line(canvas, cx + 2 * s, cy - 3 * s, cx + 5 * s, cy + 3 * s, Hue.CREAM, 1.2f * s);
                }

                break;
            case Picture.Cup:
                using (var cup = Shapes.Round(cx - 7 * s, cy - 5 * s, cx + 5 * s, cy + 7 * s, 1 * s, 4 * s))
                using (var handle = Shapes.Circle(cx + 6 * s, cy, 3.5f * s))
                {
                    // The ring goes first so that the cup, whose side is at 5 units, covers its
                    // inner part and leaves only the handle showing.
                    Toon.Stroke(canvas, handle, color, 2f * s);
                    Toon.Flat(canvas, cup, color);
                    Toon.Line(canvas, cx - 2 * s, cy - 8 * s, cx - 1 * s, cy - 12 * s, color, 1.4f * s);
                }

                break;
            case Picture.Cake:
                using (var cake = Shapes.Rect(cx - 9 * s, cy - 3 * s, cx + 9 * s, cy + 8 * s))
                {
                    Toon.Flat(canvas, cake, color);
                    Toon.Line(canvas, cx, cy - 3 * s, cx, cy - 9 * s, color, 2f * s);
                    // The flame sits just above the candle, which ends 9 units up; its top at 12.8
                    // is the highest point of this picture.
                    Toon.Dot(canvas, cx, cy - 11 * s, 1.8f * s, Hue.GOLD);
                }

                break;
            case Picture.Balloon:
                using (var balloon = Shapes.Ellipse(cx, cy - 2 * s, 7 * s, 8.5f * s))
                {
                    Toon.Flat(canvas, balloon, color);
                    // The string starts at 6 units, half a unit inside the balloon's lower end at
                    // 6.5, so no gap shows.
                    Toon.Line(canvas, cx, cy + 6 * s, cx + 1 * s, cy + 11 * s, color, 1.2f * s);
                }

                break;
            // Star has no case of its own and lands here, as does a value outside the enum, so a
            // new picture shows a star until it gets a case.
            default:
                using (var star = Shapes.Star(cx, cy, 10 * s, 4.5f * s, 5))
                {
                    Toon.Flat(canvas, star, color);
                }

                break;
        }
    }
}
