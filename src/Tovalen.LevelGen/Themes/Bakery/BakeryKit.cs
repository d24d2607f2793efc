/*
 * Supplies the bakery layouts with painters, colour lists and a painted wall shelf. A layout calls
 * Painters with the kinds it shows and hands the result to its base class, then picks colours from
 * the lists for its objects. The arrays are shared, not copied, so treat their elements as
 * read-only.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Cafe;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>What the bakery's layouts share: painters, palette and colour lists.</summary>
internal static class BakeryKit
{
    /// <summary>
    /// The order matters: the bakehouse takes its lamp colours by index, 5, 3 and 7, so inserting
    /// an entry before those recolours the lamps.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(226, 80, 90), new(250, 160, 190), new(252, 214, 110), new(150, 206, 120), new(90, 170, 210),
        new(60, 90, 150), new(176, 120, 200), new(252, 246, 232), new(196, 130, 70), new(110, 70, 50),
    };

    public static readonly SKColor[] CRUST = [new(200, 130, 64), new(176, 106, 50), new(222, 160, 90)];

    public static readonly SKColor[] ICING = [new(250, 170, 200), new(252, 240, 226), new(140, 90, 70), new(190, 160, 230), new(170, 220, 200), new(250, 214, 120)];

    public static readonly SKColor[] FILLING = [new(180, 40, 70), new(110, 60, 140), new(240, 170, 60), new(226, 90, 60)];

    public static readonly SKColor[] CLOTH = [new(246, 240, 226), new(230, 216, 190), new(214, 226, 236)];

    public static readonly SKColor[] PAINT = [new(120, 170, 150), new(90, 130, 190), new(200, 90, 90), new(236, 200, 130), new(150, 110, 170)];

    public static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>
    /// Builds new painters on each call. The work table is not among them; the overload that takes
    /// names adds it. That overload's own call without arguments binds here, so it does not call
    /// itself.
    /// </summary>
    public static IItemPainter[] Painters() =>
    [
        new LoafPainter(), new BaguetteBasketPainter(), new CroissantPlatePainter(), new LayerCakePainter(), new CupcakePainter(),
        new PiePainter(), new DonutsPainter(), new CookieJarPainter(), new FlourSackPainter(), new MixingBowlPainter(),
        new TillPainter(), new RollsTrayPainter(), new OvenPainter(), new CounterFrontPainter(), new PendantLampPainter(),
        new StallSignPainter("sign-bread", Picture.Bread), new StallSignPainter("sign-cake", Picture.Cake),
        .. BakeryPeople.Painters(),
    ];

    /// <summary>The painters of the named kinds only: a layout lists what it shows, so every kind it has is used.</summary>
    public static IItemPainter[] Painters(params string[] kinds) =>
        [.. Painters().Concat([new WorkTablePainter()]).Where(p => kinds.Contains(p.Kind))];

    /// <summary>A wooden wall shelf with brackets, its top at <paramref name="y"/>.</summary>
    public static void Shelf(SKCanvas canvas, float left, float right, float y, SKColor wood)
    {
        // Brackets sit 24 pixels in from each end, at x = 54 and 206 for a shelf from 30 to 230.
        // They start at y + 8 and the board, drawn later, reaches y + 9, which hides the joint.
        foreach (var x in new[] { left + 24, right - 24 })
        {
            using var bracket = Shapes.Polygon(new SKPoint(x - 3, y + 8), new SKPoint(x + 3, y + 8), new SKPoint(x + 3, y + 30), new SKPoint(x - 3, y + 16));
            Toon.Body(canvas, bracket, ColorMath.Darken(wood, 0.2f));
        }

        using var board = Shapes.Round(left, y, right, y + 9, 2);
        Toon.Body(canvas, board, wood);
    }
}
