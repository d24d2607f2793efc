/*
 * Lays out a laundry scene from a seed and paints the room behind it. Rules offers loose items the
 * line, shelf and floor zones, Vignettes adds the washing machine groups, and PaintScenery draws
 * the line, shelves, tiles and floor. All three work from the same height constants, so what is
 * painted stays level with where items are put. Machines is asked for the same span by Vignettes
 * and PaintScenery, which keeps the pipes beside the machines. The class holds no state of its own
 * between calls.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bedroom;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>The laundry corner: washing machines along the wall, a line of washing drying overhead, baskets waiting on the floor.</summary>
internal sealed class BathroomLaundryTheme : ThemeBase
{
    /// <summary>
    /// Heights are measured downwards from the top edge, so the wall runs from 0 to 400 and its
    /// tiled part from 262 to 400. Moving one of these shifts both the scenery and the zones built
    /// on it.
    /// </summary>
    private const float FLOOR = 400f;
    private const float LINE = 64f;
    private const float SHELF = 226f;
    private const float TILE_TOP = 262f;

    /// <summary>
    /// One entry is used per room. Tile also gives the trim and skirting their colour, darkened, so
    /// those need no entries here.
    /// </summary>
    private static readonly (SKColor Paint, SKColor Tile, SKColor Floor)[] SCHEMES =
    {
        (new(250, 240, 214), new(214, 232, 240), new(176, 150, 130)),
        (new(222, 238, 246), new(240, 240, 236), new(150, 160, 176)),
        (new(236, 246, 226), new(250, 230, 214), new(186, 160, 120)),
    };

    /// <summary>
    /// Rules and Vignettes ask P for painters by name, such as "pegbag", and those names match the
    /// ones given to the base constructors. A rename has to be made on both sides.
    /// </summary>
    public BathroomLaundryTheme()
        : base("bathroom-laundry", new IItemPainter[]
        {
            new WasherPainter(), new DetergentPainter(), new LaundryBasketPainter(), new SockPainter(), new ShirtPainter(),
            new TowelPainter(), new PegBagPainter(), new ShampooPainter(), new TowelStackPainter(), new FernPotPainter(),
            new SlippersPainter(), new ShoesPainter(), new SoapPainter(),
            new PersonPainter("grownup", PersonRole.Local, PersonPose.Reaching), new PersonPainter("child", PersonRole.Child, PersonPose.Carrying), new CatPainter("cat", sleeping: true),
        }, BathroomRoom.PALETTE)
    {
    }

    // The machines stand along one half of the wall.
    private static (float Left, float Right) Machines(int seed) => Hash.Unit(seed, 1) < 0.5f ? (500f, 820f) : (110f, 430f);

    // The window lighting the line is off the picture on one side.
    protected override float LightFor(int seed) => Hash.Unit(seed, 2) < 0.5f ? -1f : 1f;

    /// <summary>
    /// Only five kinds set a minimum: two each of shirts, socks, detergents and baskets, and one
    /// grownup, nine items in all. The washer has no rule because it comes from the vignette.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Colours are picked by position in the shared palette, so its order matters here.
        var p = BathroomRoom.PALETTE;
        // Items on the line have their anchor at the top, hence the Hanging support. The room runs
        // from 54 down to 206, which stops 20 above the shelf.
        var line = new Zone[] { new ShelfZone(LINE, 70, WIDTH - 70, 0.9f) { Support = ItemSupport.Hanging, Room = new SKRect(30, LINE - 10, WIDTH - 30, SHELF - 20) } };
        // The two rooms match the spans of the two glass shelves painted in PaintScenery, 36 to
        // 462 and 482 to WIDTH - 36. The zones are set further in, so anchors stay off the shelf
        // ends and the gap between them.
        var shelf = new Zone[]
        {
            new ShelfZone(SHELF, 50, 450, 0.78f) { Room = new SKRect(36, SHELF - 80, 462, SHELF + 16) },
            new ShelfZone(SHELF, 495, WIDTH - 50, 0.78f) { Room = new SKRect(482, SHELF - 80, WIDTH - 36, SHELF + 16) },
        };
        // Loose floor items start 50 below the wall's foot, leaving the strip behind them to the
        // machines (418 to 424) and the grownup (420 to 440).
        var floor = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 50, 915, 530), 0.9f, 1f) };
        // Garment colours leave out entries 4, 10 and 11 of the palette.
        var washing = new[] { p[0], p[1], p[2], p[3], p[5], p[6], p[7], p[8], p[9] };
        return new KindRule[]
        {
            new(P("shirt"), 0.85f, 0.95f, line) { MinCount = 2, MaxCount = 6, Weight = 1.2f, Layer = 0, CastsShadow = false, MayMirror = false, Primaries = washing },
            new(P("sock"), 0.8f, 0.95f, line) { MinCount = 2, MaxCount = 9, Weight = 1.4f, Layer = 0, CastsShadow = false, Cluster = 0.5f, Primaries = washing },
            new(P("towel"), 0.85f, 0.95f, line) { MaxCount = 5, Weight = 1f, Layer = 0, CastsShadow = false, Primaries = washing },
            new(P("pegbag"), 0.85f, 0.95f, line) { MaxCount = 1, Weight = 0.4f, Layer = 0, CastsShadow = false, Primaries = new[] { p[4], p[8], p[5] } },
            new(P("detergent"), 0.75f, 0.9f, shelf) { MinCount = 2, MaxCount = 7, Weight = 1f, Primaries = new[] { p[0], p[1], p[4], p[6], p[3] } },
            new(P("shampoo"), 0.8f, 0.95f, shelf) { MaxCount = 6, Weight = 0.8f, Primaries = new[] { p[5], p[7], p[8], p[3] } },
            new(P("soap"), 0.75f, 0.9f, shelf) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[8], p[3], p[2] } },
            new(P("towelstack"), 0.8f, 0.95f, floor) { MaxCount = 3, Weight = 0.9f, Primaries = new[] { p[5], p[9], p[8], p[3], p[0] } },
            new(P("laundrybasket"), 0.76f, 0.8f, floor) { MinCount = 2, MaxCount = 3, Weight = 1f, Primaries = new[] { new SKColor(214, 176, 120), p[9], p[5], p[3] } },
            new(P("fernpot"), 0.75f, 0.9f, floor.Concat(shelf).ToArray()) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(220, 120, 80), p[9], p[4] } },
            new(P("grownup"), 0.78f, 0.8f, new Zone[] { new GroundZone(new SKRect(60, FLOOR + 20, 885, FLOOR + 40), 0.95f, 1f) }) { MinCount = 1, MaxCount = 1, Weight = 0.3f, Forbid = new[] { DifferenceKind.Resized }, Primaries = new[] { p[0], p[5], p[3], p[7], p[6] } },
            new(P("child"), 0.84f, 0.86f, floor) { MaxCount = 1, Weight = 0.3f, Forbid = new[] { DifferenceKind.Resized }, Primaries = new[] { p[0], p[5], p[3], p[7] } },
            new(P("cat"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(240, 160, 80), new SKColor(90, 80, 90), new SKColor(230, 230, 236) } },
            new(P("slippers"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.5f, Primaries = new[] { p[8], p[5], p[7] } },
            new(P("shoes"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { p[0], p[3], p[6], p[2] } },
        };
    }

    /// <summary>
    /// Exactly two groups are asked for, since the minimum and maximum count are equal.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = BathroomRoom.PALETTE;
        var (ml, mr) = Machines(seed);
        // The group anchors keep to the machines' span, while the room adds 120 on the left and
        // 140 on the right for the basket beside them. For machines at 110 to 430 the room is -10
        // to 570.
        var spot = new Zone[] { new GroundZone(new SKRect(ml, FLOOR + 18, mr, FLOOR + 24), 1f, 1f) { Room = new SKRect(ml - 120, 0, mr + 140, HEIGHT) } };
        var washing = new[] { p[0], p[3], p[5], p[7], p[8] };
        // RestsOn = 0 refers to a part by its place in this array, so the washer has to stay
        // first. The basket is offset 96 sideways and joins with a chance of 0.7.
        return new[]
        {
            new Vignette("wash-day", spot, new[]
            {
                new VignettePart(P("washer"), 0) { FacesGroupWay = true, Primaries = washing },
                new VignettePart(new[] { P("detergent"), P("towelstack") }, 0) { RestsOn = 0, Scale = 0.75f },
                new VignettePart(P("laundrybasket"), 96, 12) { Scale = 0.8f, Chance = 0.7f, Primaries = new[] { new SKColor(214, 176, 120), p[9] }, Secondaries = washing },
            }) { MinCount = 2, MaxCount = 2, MinScale = 1.06f, MaxScale = 1.08f, MayMirror = false },
        };
    }

    /// <summary>
    /// Paints from back to front: wall, tiles, line, shelves and pipes, then the floor and the
    /// skirting that covers the joint.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // Each choice hashes the seed with its own number: 0 for the scheme, 3 for the paint, 1
        // for the machines' side, 2 for the light. Give a new choice an unused number so that it
        // does not move in step with another.
        var scheme = SCHEMES[Hash.Pick(seed, 0, SCHEMES.Length)];
        var paint = ColorMath.Mix(scheme.Paint, SKColors.White, Hash.Range(seed, 3, -0.06f, 0.08f));
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, TILE_TOP), ColorMath.Lighten(paint, 0.1f), paint);
        BathroomRoom.Tiles(canvas, new SKRect(0, TILE_TOP, WIDTH, FLOOR), scheme.Tile, 30f, 1, seed);
        using (var trim = Shapes.Rect(0, TILE_TOP - 3, WIDTH, TILE_TOP + 3))
        {
            Toon.Flat(canvas, trim, ColorMath.Darken(scheme.Tile, 0.25f));
        }

        // The washing line, slack between two hooks.
        foreach (var x in new[] { 34f, WIDTH - 34f })
        {
            Toon.Disc(canvas, x, LINE - 4, 6, Hue.METAL);
        }

        using (var line = new SKPath())
        {
            line.MoveTo(34, LINE - 4);
            // The curve passes halfway between its ends at 60 and its control point at 70, so the
            // middle hangs at 65, close to the height of 64 where the washing is anchored.
            line.QuadTo(WIDTH / 2f, LINE + 6, WIDTH - 34, LINE - 4);
            Toon.Stroke(canvas, line, new SKColor(240, 240, 240), 2.4f);
        }

        BathroomRoom.GlassShelf(canvas, 36, 462, SHELF);
        BathroomRoom.GlassShelf(canvas, 482, WIDTH - 36, SHELF);

        // Pipes to the machines.
        var (ml, _) = Machines(seed);
        // The pipe stands 60 left of the machines' span, at 440 or 50, then turns right for 30.
        // Its foot at 398 is hidden later by the skirting, which covers 392 to 402.
        Toon.Stick(canvas, ml - 60, FLOOR - 2, ml - 60, TILE_TOP + 30, Hue.METAL, 5f);
        Toon.Stick(canvas, ml - 60, TILE_TOP + 30, ml - 30, TILE_TOP + 30, Hue.METAL, 5f);

        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), ColorMath.Darken(scheme.Floor, 0.1f), scheme.Floor);
        using var boards = new SKPath();
        // Lines are 60 apart at the wall and 130 apart at the bottom edge, so the boards widen
        // towards the viewer. For i = 1 the line runs from 532 to 602.
        for (var i = -10; i <= 10; i++)
        {
            boards.MoveTo(472 + i * 60f, FLOOR);
            boards.LineTo(472 + i * 130f, HEIGHT);
        }

        Toon.Stroke(canvas, boards, ColorMath.Darken(scheme.Floor, 0.16f), 1.6f);
        using var skirting = Shapes.Rect(0, FLOOR - 8, WIDTH, FLOOR + 2);
        Toon.Body(canvas, skirting, ColorMath.Darken(scheme.Tile, 0.1f));
    }
}
