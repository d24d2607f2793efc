/*
 * Builds each held thing as a few vector shapes placed by fixed offsets from a hand point, with y
 * growing downward. Draw has one case per Held value and passes its paths to the Toon helpers;
 * later shapes cover earlier ones, so the order inside a case matters. A negative direction makes
 * Draw flip the canvas and call itself once with direction 1, so the cases are written for the
 * right side alone. PersonPainter picks the thing and supplies a small choice number, which varies
 * colours and contents. The sole stored state is a fixed palette.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Characters;

/// <summary>What a person can hold: one-hand things at a hand, and bigger things carried in front with both.</summary>
internal enum Held
{
    Ladle,
    Loaf,
    Bag,
    Balloon,
    IceCream,
    Ball,
    Float,
    Flag,
    Lamp,
    Book,
    WateringCan,
    Fork,
    Map,
    Camera,
    Newspaper,
    Bouquet,
    /// <summary>
    /// The things from here to Tray spread widely to both sides of their point, such as the parcel
    /// from x - 16 to x + 13, because they are held before the body instead of hanging from one
    /// hand.
    /// </summary>
    Pot,
    Basket,
    Parcel,
    Books,
    Tray,
}

/// <summary>
/// Draws held things around a hand at h, sticking out to the right; <c>dir</c> -1 (the back hand) mirrors them
/// so they stick out away from the body. Each thing covers well over 400 pixels, so taking it away shows.
/// </summary>
internal static class HeldItems
{
    /// <summary>
    /// Indexed modulo its length, so a larger choice wraps round: choice 7 gives entry 2, the blue.
    /// Adding or removing a colour therefore shifts what existing choices get once they pass the
    /// end.
    /// </summary>
    private static readonly SKColor[] BRIGHT =
    {
        new(230, 64, 76), new(250, 196, 50), new(64, 150, 230), new(90, 190, 110), new(190, 100, 210),
    };

    /// <summary>
    /// Only the sign of dir counts; size comes from the canvas scale the caller has set. choice
    /// must not be negative, because the remainder of a negative number is negative and would index
    /// outside BRIGHT. A value without a case draws nothing, and the canvas transform and clip are
    /// left as they were found.
    /// </summary>
    public static void Draw(SKCanvas canvas, Held held, SKPoint h, float dir, int choice)
    {
        if (dir < 0)
        {
            // In the back hand the thing is mirrored so it sticks out away from the body.
            canvas.Save();
            // Moving the origin to the hand before flipping makes the hand the mirror axis, so the
            // inner call passes x as 0. With the hand at x = -14, a point 11 to the right lands at
            // -14 - 11 = -25. The y axis is not flipped, so h.Y goes through unchanged.
            canvas.Translate(h.X, 0);
            canvas.Scale(-1, 1);
            Draw(canvas, held, new SKPoint(0, h.Y), 1, choice);
            canvas.Restore();
            return;
        }

        var bright = BRIGHT[choice % BRIGHT.Length];
        var x = h.X;
        var y = h.Y;
        switch (held)
        {
            case Held.Ladle:
                Toon.Stick(canvas, x, y - 10, x + 2, y + 16, Hue.METAL, 4.5f);
                using (var bowl = new SKPath())
                {
                    var bx = x + 2;
                    bowl.MoveTo(bx - 11, y + 15);
                    // A sweep of -180 from the left end runs through the bottom to the right end,
                    // giving the lower half of a circle centred at y + 15. Close then draws the
                    // flat rim.
                    bowl.ArcTo(new SKRect(bx - 11, y + 4, bx + 11, y + 26), 180, -180, false);
                    bowl.Close();
                    Toon.Body(canvas, bowl, Hue.METAL);
                }

                break;
            case Held.Loaf:
                using (var loaf = Shapes.Ellipse(x + 5, y + 2, 15, 9))
                {
                    Toon.Body(canvas, loaf, new SKColor(214, 150, 80));
                    for (var i = -1; i <= 1; i++)
                    {
                        // Three slanting cuts, 7 apart around the loaf's centre: for i = -1 the
                        // line runs from x - 4 to x.
                        Toon.Line(canvas, x + 5 + i * 7 - 2, y - 2, x + 5 + i * 7 + 2, y + 5, new SKColor(246, 214, 150), 2f);
                    }
                }

                break;
            case Held.Bag:
                using (var handle = new SKPath())
                using (var bag = Shapes.Round(x - 10, y + 6, x + 11, y + 28, 3))
                {
                    handle.MoveTo(x - 5, y + 7);
                    // The control point at y - 7 pulls the curve only halfway, so the handle's top
                    // passes at y, level with the hand. Its ends at y + 7 vanish behind the bag,
                    // which starts at y + 6 and is painted afterwards.
                    handle.QuadTo(x, y - 7, x + 6, y + 7);
                    Toon.Stroke(canvas, handle, ColorMath.Outline(bright), 2.2f);
                    Toon.Body(canvas, bag, bright);
                    Toon.Line(canvas, x - 6, y + 12, x + 7, y + 12, ColorMath.Lighten(bright, 0.4f), 2f);
                }

                break;
            case Held.Balloon:
                using (var line = new SKPath())
                {
                    line.MoveTo(x, y);
                    // The string stops at y - 31, the balloon's lowest point (centre y - 44, half
                    // height 13), so moving one means moving the other.
                    line.QuadTo(x + 4, y - 18, x + 12, y - 31);
                    Toon.Stroke(canvas, line, new SKColor(90, 80, 96), 1.2f);
                }

                using (var balloon = Shapes.Ellipse(x + 12, y - 44, 11, 13))
                {
                    Toon.Ball(canvas, balloon, bright);
                }

                break;
            case Held.IceCream:
                using (var cone = Shapes.Polygon(new(x + 1, y - 7), new(x + 13, y - 7), new(x + 4, y + 6)))
                {
                    Toon.Body(canvas, cone, new SKColor(222, 170, 100));
                    // The first scoop reaches down to y - 2.5, over the cone's top edge at y - 7,
                    // and the second overlaps the first in the same way, so no gap shows.
                    Toon.Disc(canvas, x + 7, y - 11, 8.5f, new SKColor(255, 170, 196));
                    Toon.Disc(canvas, x + 8, y - 20, 7f, new SKColor(255, 244, 220));
                }

                break;
            case Held.Ball:
                Toon.Disc(canvas, x + 9, y - 2, 12, bright);
                using (var stripe = Shapes.Rect(x - 3, y - 4, x + 21, y))
                {
                    canvas.Save();
                    // The clip is 1.5 smaller than the ball's radius of 12, which keeps the stripe
                    // off the outline. Save and Restore confine the clip to this stripe; without
                    // them it would cut whatever is painted next.
                    using var clip = Shapes.Circle(x + 9, y - 2, 10.5f);
                    canvas.ClipPath(clip, antialias: true);
                    Toon.Flat(canvas, stripe, Hue.SNOW);
                    canvas.Restore();
                }

                break;
            case Held.Float:
                // Even-odd filling turns the inner circle into a hole, so what lies behind the
                // float shows through. The white bands run from 7 to 13 out from the centre,
                // inside the ring's 6 to 14.
                using (var ring = new SKPath { FillType = SKPathFillType.EvenOdd })
                {
                    ring.AddCircle(x + 6, y + 6, 14);
                    ring.AddCircle(x + 6, y + 6, 6);
                    Toon.Body(canvas, ring, new SKColor(240, 86, 60));
                    Toon.Line(canvas, x + 6 - 13, y + 6, x + 6 - 7, y + 6, Hue.SNOW, 4f);
                    Toon.Line(canvas, x + 6 + 7, y + 6, x + 6 + 13, y + 6, Hue.SNOW, 4f);
                }

                break;
            case Held.Flag:
                Toon.Stick(canvas, x, y + 8, x, y - 36, Hue.WOOD, 2.5f);
                using (var flag = Shapes.Polygon(new(x + 2, y - 36), new(x + 24, y - 33), new(x + 22, y - 20), new(x + 2, y - 20)))
                {
                    // Parity of the choice picks the cloth: green for even, red for odd.
                    Toon.Body(canvas, flag, choice % 2 == 0 ? new SKColor(60, 170, 80) : new SKColor(226, 60, 60));
                }

                break;
            case Held.Lamp:
                Toon.Line(canvas, x, y, x + 1, y + 6, new SKColor(60, 50, 60), 2f);
                using (var lamp = Shapes.Round(x + 1 - 8, y + 6, x + 1 + 8, y + 27, 3))
                {
                    Toon.Body(canvas, lamp, new SKColor(70, 66, 80));
                    // The glass goes on after the case and stays inside it, 3 in from the sides
                    // and 4 from top and bottom, leaving a dark frame around the light.
                    using var glass = Shapes.Round(x + 1 - 5, y + 10, x + 1 + 5, y + 23, 2);
                    Toon.Flat(canvas, glass, Hue.LAMP);
                }

                break;
            case Held.Book:
                using (var book = Shapes.Round(x - 1, y - 22, x + 18, y + 3, 2))
                {
                    Toon.Body(canvas, book, bright);
                    // The page strip stops 1 short of the cover's right edge at x + 18, so the
                    // cover still frames it.
                    using var pages = Shapes.Rect(x + 15, y - 20, x + 17, y + 1);
                    Toon.Flat(canvas, pages, Hue.CREAM);
                    Toon.Line(canvas, x + 4, y - 16, x + 12, y - 16, ColorMath.Lighten(bright, 0.5f), 2f);
                }

                break;
            case Held.WateringCan:
                using (var can = Shapes.Round(x - 9, y + 5, x + 12, y + 22, 4))
                using (var spout = Shapes.Polygon(new(x + 10, y + 16), new(x + 24, y + 4), new(x + 26, y + 7), new(x + 12, y + 21)))
                using (var handle = new SKPath())
                {
                    handle.MoveTo(x - 6, y + 7);
                    handle.QuadTo(x, y - 6, x + 8, y + 7);
                    // Even choices give a green can and odd ones a metal one; spout, body and
                    // handle outline share the colour. The can is painted last to hide the spout's
                    // root and the handle's ends.
                    var green = choice % 2 == 0 ? new SKColor(70, 160, 100) : Hue.METAL;
                    Toon.Stroke(canvas, handle, ColorMath.Outline(green), 4f);
                    Toon.Body(canvas, spout, green);
                    Toon.Body(canvas, can, green);
                }

                break;
            case Held.Fork:
                Toon.Stick(canvas, x, y - 30, x, y + 20, Hue.WOOD, 3.5f);
                using (var tines = new SKPath())
                {
                    for (var i = -1; i <= 1; i++)
                    {
                        tines.MoveTo(x + i * 5, y + 20);
                        tines.LineTo(x + i * 5, y + 34);
                    }

                    tines.MoveTo(x - 6, y + 20);
                    tines.LineTo(x + 6, y + 20);
                    // The same path is stroked twice, dark at 5 and then metal at 2.6, leaving a
                    // rim of 1.2 on both sides. Keeping prongs and crossbar in one path stops dark
                    // lines from crossing their joints.
                    Toon.Stroke(canvas, tines, ColorMath.Outline(Hue.METAL), 5f);
                    Toon.Stroke(canvas, tines, Hue.METAL, 2.6f);
                }

                break;
            case Held.Map:
                // The top and bottom edges zigzag at x + 8 and x + 17, where the two fold lines
                // are drawn from corner to corner. Shift a corner and its fold line must follow.
                using (var map = Shapes.Polygon(new(x - 2, y - 20), new(x + 8, y - 17), new(x + 17, y - 21), new(x + 26, y - 18), new(x + 26, y + 1), new(x + 17, y - 2), new(x + 8, y + 2), new(x - 2, y - 1)))
                {
                    Toon.Body(canvas, map, new SKColor(244, 230, 188));
                    Toon.Line(canvas, x + 1, y - 10, x + 23, y - 12, new SKColor(110, 170, 220), 2.5f);
                    Toon.Line(canvas, x + 8, y - 17, x + 8, y + 2, new SKColor(200, 180, 140), 1.4f);
                    Toon.Line(canvas, x + 17, y - 21, x + 17, y - 2, new SKColor(200, 180, 140), 1.4f);
                    Toon.Dot(canvas, x + 13, y - 6, 2.2f, new SKColor(226, 60, 60));
                }

                break;
            case Held.Camera:
                // The strap's lower end lies inside the camera's outline, so the body painted next
                // covers it.
                Toon.Line(canvas, x - 4, y - 28, x + 2, y - 6, new SKColor(60, 50, 60), 1.6f);
                using (var body = Shapes.Round(x - 1, y - 16, x + 23, y + 1, 3))
                {
                    Toon.Body(canvas, body, new SKColor(60, 60, 72));
                    Toon.Disc(canvas, x + 12, y - 7, 6, new SKColor(120, 140, 170));
                    Toon.Dot(canvas, x + 19, y - 13, 1.8f, Hue.SNOW);
                }

                break;
            case Held.Newspaper:
                using (var paper = Shapes.Round(x - 1, y - 20, x + 19, y + 4, 1.5f))
                {
                    Toon.Body(canvas, paper, new SKColor(236, 232, 222));
                    for (var i = 0; i < 4; i++)
                    {
                        // Text lines fall at y - 15, y - 10, y - 5 and y, clear of the sheet's
                        // lower edge at y + 4.
                        Toon.Line(canvas, x + 3, y - 15 + i * 5, x + 15, y - 15 + i * 5, new SKColor(150, 146, 150), 1.6f);
                    }
                }

                break;
            case Held.Bouquet:
                using (var wrap = Shapes.Polygon(new(x - 2, y - 12), new(x + 14, y - 12), new(x + 6, y + 10)))
                {
                    Span<SKPoint3> heads = stackalloc SKPoint3[] { new(x + 1, y - 16, 5.5f), new(x + 11, y - 16, 5.5f), new(x + 6, y - 22, 5.5f) };
                    // Flowers come before the wrap, whose top edge at y - 12 then covers their
                    // lower ends.
                    Toon.Puffs(canvas, heads, bright);
                    Toon.Body(canvas, wrap, new SKColor(250, 240, 210));
                }

                break;
            case Held.Pot:
                using (var pot = Shapes.Round(x - 16, y - 14, x + 14, y + 6, 3, 7))
                {
                    Toon.Body(canvas, pot, Hue.METAL);
                    // The rim is 2 wider than the pot on both sides and painted after it, so it
                    // reads as a lip.
                    using var rim = Shapes.Round(x - 18, y - 17, x + 16, y - 12, 2);
                    Toon.Body(canvas, rim, ColorMath.Lighten(Hue.METAL, 0.2f));
                }

                break;
            case Held.Basket:
                using (var basket = Shapes.Round(x - 16, y - 12, x + 14, y + 6, 2, 6))
                {
                    // Even choices fill the basket with fruit, odd ones with a loaf. Either is
                    // painted before the basket, whose front from y - 12 down hides the lower
                    // part.
                    if (choice % 2 == 0)
                    {
                        Span<SKPoint3> fruit = stackalloc SKPoint3[] { new(x - 8, y - 13, 5.5f), new(x + 1, y - 15, 6), new(x + 9, y - 13, 5) };
                        Toon.Puffs(canvas, fruit, new SKColor(226, 70, 60));
                    }
                    else
                    {
                        using var loaf = Shapes.Ellipse(x - 1, y - 13, 13, 6);
                        Toon.Body(canvas, loaf, new SKColor(214, 150, 80));
                    }

                    Toon.Body(canvas, basket, new SKColor(196, 140, 76));
                    Toon.Line(canvas, x - 13, y - 4, x + 11, y - 4, new SKColor(150, 98, 52), 1.6f);
                }

                break;
            case Held.Parcel:
                using (var box = Shapes.Round(x - 16, y - 18, x + 13, y + 5, 2))
                {
                    var kraft = new SKColor(206, 160, 104);
                    Toon.Body(canvas, box, kraft);
                    // The tape sits at x - 1.5, halfway between the box's sides at x - 16 and x +
                    // 13.
                    Toon.Line(canvas, x - 1.5f, y - 17, x - 1.5f, y + 4, ColorMath.Lighten(kraft, 0.45f), 3f);
                }

                break;
            case Held.Books:
                for (var i = 0; i < 3; i++)
                {
                    // Piled from the bottom up: every step rises 7, the book's own height, and
                    // narrows by 1 on the left and 2 on the right, so the third spans x - 13 to x
                    // + 9. The colour index steps too, wrapping from 4 to 0, so neighbours differ.
                    using var book = Shapes.Round(x - 15 + i, y - 2 - i * 7, x + 13 - i * 2, y + 5 - i * 7, 1.5f);
                    Toon.Body(canvas, book, BRIGHT[(choice + i) % BRIGHT.Length]);
                }

                break;
            case Held.Tray:
                using (var tray = Shapes.Ellipse(x + 4, y - 2, 21, 4.5f))
                {
                    // Cups first so the tray's rim overlaps their feet.
                    for (var i = 0; i < 2; i++)
                    {
                        // The cups stand at x - 6 and x + 11. The first is white and the second
                        // takes the colour of the choice.
                        var cx = x - 6 + i * 17;
                        using var cup = Shapes.Round(cx - 6.5f, y - 15, cx + 6.5f, y - 3, 1.5f, 4);
                        Toon.Body(canvas, cup, i == 0 ? Hue.SNOW : BRIGHT[choice % BRIGHT.Length]);
                        Toon.Line(canvas, cx + 6.5f, y - 12, cx + 9.5f, y - 8, ColorMath.Outline(Hue.SNOW), 2f);
                    }

                    Toon.Body(canvas, tray, Hue.METAL);
                }

                break;
        }
    }
}
