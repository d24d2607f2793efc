/*
 * Lays out and paints the bakery's street front from a seed. One draw decides whether the front is
 * mirrored: Window flips the display window and X flips the door and its sign, so the two keep to
 * opposite sides. Fixtures hangs the sign, Rules fills the display shelves and the pavement, and
 * PaintScenery draws the building behind them, working from back to front. They keep no state
 * between calls and agree by recomputing the same positions from the seed.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>The bakery seen from the street: cakes on stands in the big window, the door with its sign, people on the pavement.</summary>
internal sealed class BakeryWindowTheme : ThemeBase
{
    /// <summary>
    /// The line where the facade ends and the pavement begins, used for the door, the step and both
    /// ground zones. The darker kerb band is painted separately, from 520 down.
    /// </summary>
    private const float KERB = 420f;
    private static readonly SKRect WINDOW = new(70, 126, 630, 372);
    /// <summary>
    /// Tops of the display shelves. Boards are 8 thick, so the lowest, at 364, ends exactly on the
    /// window's bottom edge at 372. Rules and PaintScenery both read these heights.
    /// </summary>
    private static readonly float[] DISPLAY = [200f, 282f, 364f];

    /// <summary>
    /// The names cover both possible signs and what Rules and BakeryPeople.StreetRules look up
    /// through P. Extend the list along with the rules.
    /// </summary>
    public BakeryWindowTheme()
        : base("bakery-window", BakeryKit.Painters("sign-bread", "sign-cake", "layercake", "cupcakes", "donuts", "pie", "croissants", "cookiejar", "loaf", "baguettes", "rolls", "passer-by", "neighbour", "customer", "child", "dog", "bench", "pottedplant"), BakeryKit.PALETTE)
    {
    }

    private static bool Mirror(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// Mirrors a single x position. The door at 770 moves to WIDTH - 770 when the front is flipped.
    /// </summary>
    private static float X(int seed, float x) => Mirror(seed) ? WIDTH - x : x;

    /// <summary>
    /// Left and right swap roles when mirrored: 70 to 630 becomes WIDTH - 630 to WIDTH - 70.
    /// Swapping them keeps Left smaller than Right, which the insets in Rules and the width used
    /// for the awning depend on.
    /// </summary>
    private static SKRect Window(int seed) => Mirror(seed) ? new SKRect(WIDTH - WINDOW.Right, WINDOW.Top, WIDTH - WINDOW.Left, WINDOW.Bottom) : WINDOW;

    protected override float LightFor(int seed) => Hash.Unit(seed, 2) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed) =>
    [
        new(P(Hash.Unit(seed, 3) < 0.5f ? "sign-bread" : "sign-cake"), new SKPoint(X(seed, 770), 92), 1.1f) { Layer = 0, Primaries = MarketKit.BOARDS },
    ];

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var w = Window(seed);
        // Room runs from just inside the top of the window to 14 below the shelf. For the shelf at
        // 200 that is 132 to 214. Its sides lie 6 inside the glass, while the goods' zone is inset
        // by 30.
        var display = DISPLAY.Select(y => (Zone)new ShelfZone(y, w.Left + 30, w.Right - 30, 0.82f) { Room = new SKRect(w.Left + 6, w.Top + 6, w.Right - 6, y + 14) }).ToArray();
        var pavement = new Zone[] { new GroundZone(new SKRect(30, KERB + 14, WIDTH - 30, 532), 0.9f, 1.3f) };
        // A shallow strip from 412 to 428 along the foot of the facade, for the bench and pots.
        // The pavement zone starts behind it at 434, so the two do not overlap.
        var step = new Zone[] { new GroundZone(new SKRect(30, KERB - 8, WIDTH - 30, KERB + 8), 0.86f, 0.9f) };
        var rules = new List<KindRule>
        {
            new(P("layercake"), 0.8f, 0.92f, display) { MinCount = 2, MaxCount = 6, Weight = 1.2f, Layer = 0, Primaries = BakeryKit.ICING },
            new(P("cupcakes"), 0.8f, 0.95f, display) { MinCount = 1, MaxCount = 6, Weight = 1f, Layer = 0, Primaries = BakeryKit.ICING },
            new(P("donuts"), 0.8f, 0.95f, display) { MaxCount = 5, Weight = 0.8f, Layer = 0, Primaries = BakeryKit.ICING },
            new(P("pie"), 0.8f, 0.95f, display) { MaxCount = 5, Weight = 0.7f, Layer = 0, Primaries = BakeryKit.FILLING },
            new(P("croissants"), 0.8f, 0.95f, display) { MaxCount = 5, Weight = 0.7f, Layer = 0, Primaries = BakeryKit.PAINT },
            new(P("cookiejar"), 0.8f, 0.95f, display) { MaxCount = 4, Weight = 0.5f, Layer = 0 },
            new(P("rolls"), 0.8f, 0.95f, display) { MaxCount = 3, Weight = 0.5f, Layer = 0, Primaries = BakeryKit.CRUST },
            new(P("loaf"), 0.8f, 0.95f, display) { MaxCount = 6, Weight = 0.8f, Layer = 0, Primaries = BakeryKit.CRUST },
            new(P("baguettes"), 0.8f, 0.95f, display) { MaxCount = 5, Weight = 0.6f, Layer = 0, Primaries = [new SKColor(190, 140, 80), new SKColor(160, 110, 60)] },
        };
        rules.AddRange(BakeryPeople.StreetRules(P, pavement, step));
        return rules;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var dusk = Hash.Unit(seed, 4) < 0.3f;
        // Comes first because the facade covers everything from 30 down, leaving sky above the
        // roof line.
        MarketKit.Sky(canvas, 60, seed);
        // The paint is mixed 35 to 60 per cent towards cream. The cornice, trim, door and window
        // frame take their shades from the result, so the whole front stays in one colour family.
        var front = ColorMath.Mix(BakeryKit.PAINT[Hash.Pick(seed, 5, BakeryKit.PAINT.Length)], Hue.CREAM, Hash.Range(seed, 6, 0.35f, 0.6f));
        using (var facade = Shapes.Rect(0, 30, WIDTH, KERB))
        {
            Toon.Fill(canvas, facade, front);
        }

        using (var cornice = Shapes.Rect(0, 24, WIDTH, 40))
        {
            Toon.Body(canvas, cornice, ColorMath.Lighten(front, 0.3f));
        }

        var trim = ColorMath.Darken(front, 0.35f);
        var w = Window(seed);
        using (var glass = Shapes.Rect(w.Left, w.Top, w.Right, w.Bottom))
        {
            var warm = Hash.Unit(seed, 12);
            var inside = dusk
                ? new[] { ColorMath.Mix(new SKColor(250, 220, 150), new SKColor(250, 200, 170), warm), new SKColor(240, 190, 130) }
                : new[] { ColorMath.Mix(new SKColor(236, 230, 216), new SKColor(226, 232, 236), warm), ColorMath.Mix(new SKColor(214, 206, 196), new SKColor(236, 214, 200), warm) };
            Backdrop.VerticalPath(canvas, glass, w.Top, w.Bottom, inside);
        }

        foreach (var y in DISPLAY)
        {
            // Boards run the full width of the glass, and the frame is drawn after them so that
            // its stroke covers their ends.
            using var shelf = Shapes.Rect(w.Left, y, w.Right, y + 8);
            Toon.Body(canvas, shelf, Hue.WOOD_LIGHT);
        }

        using (var frame = Shapes.Rect(w.Left, w.Top, w.Right, w.Bottom))
        {
            Toon.Outline(canvas, frame, trim, 10f);
        }

        using (var sill = Shapes.Round(w.Left - 14, w.Bottom, w.Right + 14, w.Bottom + 14, 3))
        {
            Toon.Body(canvas, sill, ColorMath.Lighten(trim, 0.2f));
        }

        // A striped awning over the window.
        var awning = MarketKit.AWNINGS[Hash.Pick(seed, 7, MarketKit.AWNINGS.Length)];
        var stripes = 12;
        // The awning reaches 20 past the window on both sides: (560 + 40) / 12 gives stripes 50
        // wide. Changing the number of stripes keeps the total width.
        var sw = (w.Width + 40) / stripes;
        for (var i = 0; i < stripes; i++)
        {
            // Unmirrored, the stripes start at 50, 100 and so on up to 600. Their tops lean 6 to
            // the right, and the curved lower edge dips to 118, which stays above the glass at
            // 126.
            var l = w.Left - 20 + i * sw;
            using var stripe = new SKPath();
            stripe.MoveTo(l + 6, 64);
            stripe.LineTo(l + sw + 6, 64);
            stripe.LineTo(l + sw, 112);
            stripe.QuadTo(l + sw / 2f, 124, l, 112);
            stripe.Close();
            Toon.Fill(canvas, stripe, i % 2 == 0 ? awning : Hue.SNOW);
        }

        // The door with its glass panel and step.
        var dx = X(seed, 770);
        // The door ends at 406 and the step stone starts at 404, so the stone, painted next,
        // covers the door's lower edge.
        using (var door = Shapes.Round(dx - 62, 150, dx + 62, KERB - 14, 60, 0))
        {
            Toon.Body(canvas, door, trim);
            using var pane = Shapes.Round(dx - 44, 170, dx + 44, 290, 44, 2);
            Toon.Flat(canvas, pane, dusk ? new SKColor(250, 214, 140) : new SKColor(200, 220, 230));
            Toon.Dot(canvas, dx + 40, 320, 4.5f, Hue.GOLD);
        }

        using (var stepStone = Shapes.Rect(dx - 80, KERB - 16, dx + 80, KERB))
        {
            Toon.Body(canvas, stepStone, Hue.STONE);
        }

        // Pavement slabs and the kerb.
        var slab = ColorMath.Mix(new SKColor(214, 206, 196), new SKColor(200, 204, 212), Hash.Unit(seed, 8));
        Floors.Perspective(canvas, KERB, slab, ColorMath.Darken(slab, 0.15f), WIDTH / 2f, 14, 5);
        // Painted after the slabs, because it covers the lowest part of the pavement.
        using var kerb = Shapes.Rect(0, 520, WIDTH, HEIGHT);
        Toon.Flat(canvas, kerb, ColorMath.Darken(slab, 0.2f));
    }
}
