/*
 * Lays out and paints a washbasin wall from a level seed. Rules gives the zones and limits for
 * loose items, Vignettes the groups around the basin and the stool, Fixtures the mirror, and
 * PaintScenery the wall, shelves and floor behind them. Nothing is stored between calls: each
 * method works the layout out again from the seed through BasinX and ToiletLeft, so a seed must
 * give the same answer each time. The shelf ends and hook span are written out in both Rules and
 * PaintScenery and have to change together, or items will no longer line up with what is painted.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bedroom;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Props;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Toys;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>Close up on the washbasin wall: the basin under its mirror, shelves either side, towels on hooks and the toilet in the corner.</summary>
internal sealed class BathroomBasinTheme : ThemeBase
{
    /// <summary>
    /// Heights on the canvas, where y grows downward. The item zones and the painted scenery both
    /// use them, so changing one moves both.
    /// </summary>
    private const float FLOOR = 428f;
    private const float SHELF = 236f;
    private const float UPPER = 140f;
    private const float HOOKS = 282f;

    /// <summary>
    /// One scheme is picked per seed. Its accent colours the tile band, the skirting and, as one of
    /// the choices, the mirror.
    /// </summary>
    private static readonly (SKColor Tile, SKColor Accent, SKColor FloorA, SKColor FloorB)[] SCHEMES =
    {
        (new(236, 244, 248), new(90, 170, 200), new(210, 216, 226), new(90, 110, 140)),
        (new(214, 240, 226), new(240, 140, 120), new(240, 232, 220), new(200, 120, 110)),
        (new(250, 236, 240), new(150, 120, 200), new(226, 226, 236), new(120, 110, 160)),
        (new(250, 244, 220), new(70, 150, 120), new(236, 230, 214), new(90, 140, 110)),
    };

    /// <summary>
    /// Names looked up with P must belong to a painter in this list. The basin, child and mirror
    /// have no kind rule because they enter through a vignette or the fixture.
    /// </summary>
    public BathroomBasinTheme()
        : base("bathroom-basin", new IItemPainter[]
        {
            new BasinPainter(), new MirrorPainter(), new ToothMugPainter(), new SoapPainter(), new ShampooPainter(),
            new TowelPainter(), new ToiletPainter(), new FernPotPainter(), new BathMatPainter(), new LaundryBasketPainter(),
            new DuckPainter(), new PerfumePainter(), new TowelStackPainter(), new SlippersPainter(), new FlowerVasePainter(),
            new PersonPainter("child", PersonRole.Child, PersonPose.Reaching), new CatPainter("cat"), new StoolPainter(),
        }, BathroomRoom.PALETTE)
    {
    }

    /// <summary>
    /// The shelves, mat, mirror and pipe are all placed from this centre. The narrow range leaves
    /// room on both sides: at 420 the left shelves run from 30 to 300.
    /// </summary>
    private static float BasinX(int seed) => Hash.Range(seed, 1, 420, 525);

    /// <summary>
    /// The towel hooks, the stool corner and the light all follow this choice. The 2 keeps the draw
    /// separate from the others made with the same seed.
    /// </summary>
    private static bool ToiletLeft(int seed) => Hash.Unit(seed, 2) < 0.5f;

    protected override float LightFor(int seed) => ToiletLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = BathroomRoom.PALETTE;
        var x = BasinX(seed);
        // Each Room starts 90 above its board. For the lower shelves that is y = 146, just below
        // the upper boards at 140.
        var left = new SKRect(30, SHELF - 90, x - 120, SHELF + 16);
        var right = new SKRect(x + 120, SHELF - 90, WIDTH - 30, SHELF + 16);
        var shelves = new Zone[]
        {
            new ShelfZone(SHELF, left.Left + 14, left.Right - 14, 0.8f) { Room = left },
            new ShelfZone(SHELF, right.Left + 14, right.Right - 14, 0.8f) { Room = right },
            new ShelfZone(UPPER, left.Left + 14, left.Right - 14, 0.8f) { Room = new SKRect(left.Left, UPPER - 90, left.Right, UPPER + 12) },
            new ShelfZone(UPPER, right.Left + 14, right.Right - 14, 0.8f) { Room = new SKRect(right.Left, UPPER - 90, right.Right, UPPER + 12) },
        };
        // Towels hang on the side away from the toilet, starting 130 from the basin's centre. With
        // the toilet on the right and x = 420, the hooks run from 60 to 290.
        var (hl, hr) = ToiletLeft(seed) ? (x + 130, WIDTH - 60) : (60f, x - 130);
        var hooks = new Zone[] { new ShelfZone(HOOKS, hl, hr, 0.95f) { Support = ItemSupport.Hanging, Room = new SKRect(hl - 40, HOOKS - 10, hr + 40, FLOOR - 4) } };
        // The mat in front of the basin stays clear; things stand either side of it.
        var floor = new Zone[]
        {
            new GroundZone(new SKRect(30, FLOOR + 30, x - 110, 530), 0.9f, 1f),
            new GroundZone(new SKRect(x + 110, FLOOR + 30, 915, 530), 0.9f, 1f),
        };
        var bottles = new[] { p[0], p[3], p[4], p[5], p[7], p[8], p[1] };
        // The toilet's strip of ground lies at y = 442 to 448, higher up than the floor zones,
        // which begin at 458, so it stands behind the loose floor items.
        var toiletX = ToiletLeft(seed) ? 120f : 825f;
        return new KindRule[]
        {
            new(P("bathmat"), 1f, 1.05f, new Zone[] { new GroundZone(new SKRect(x - 30, 476, x + 30, 486), 1f, 1f) }) { MaxCount = 1, Weight = 0.3f, Layer = 0, CastsShadow = false, IsScenery = true, MayMirror = false, Primaries = new[] { p[5], p[8], p[3], p[7], p[4] } },
            new(P("towel"), 0.85f, 0.95f, hooks) { MinCount = 2, MaxCount = 5, Weight = 1.2f, Layer = 0, CastsShadow = false, Primaries = new[] { p[0], p[2], p[4], p[5], p[8], p[9] } },
            new(P("toilet"), 1.04f, 1.06f, new Zone[] { new GroundZone(new SKRect(toiletX - 30, FLOOR + 14, toiletX + 30, FLOOR + 20), 1.2f, 1.2f) }) { MaxCount = 1, Weight = 0.3f, IsScenery = true, Primaries = new[] { p[9], Hue.WOOD, p[5] } },
            new(P("shampoo"), 0.75f, 0.9f, shelves) { MinCount = 2, MaxCount = 7, Weight = 1f, Primaries = bottles },
            new(P("perfume"), 0.75f, 0.9f, shelves) { MaxCount = 5, Weight = 0.8f, Primaries = bottles },
            new(P("soap"), 0.75f, 0.9f, shelves) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { p[8], p[3], p[2], p[9] } },
            new(P("toothmug"), 0.75f, 0.9f, shelves) { MaxCount = 3, Weight = 0.6f, Primaries = bottles },
            new(P("flowervase"), 0.7f, 0.85f, shelves) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[5], p[9], p[4] }, Secondaries = new[] { p[0], p[2], p[7] } },
            new(P("duck"), 0.6f, 0.7f, shelves) { MaxCount = 5, Weight = 0.8f, Primaries = new[] { p[2], p[1], p[8], p[5] } },
            new(P("fernpot"), 0.85f, 0.95f, floor) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { new SKColor(220, 120, 80), p[9], p[4] } },
            new(P("laundrybasket"), 0.76f, 0.8f, floor) { MaxCount = 1, Weight = 0.6f, Primaries = new[] { new SKColor(214, 176, 120), p[9], p[5] } },
            new(P("towelstack"), 0.75f, 0.85f, shelves) { MaxCount = 4, Weight = 0.7f, Primaries = new[] { p[5], p[9], p[8], p[3] } },
            new(P("cat"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(240, 160, 80), new SKColor(90, 80, 90), new SKColor(230, 230, 236) } },
            new(P("stool"), 0.9f, 1f, floor) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { p[0], p[5], p[3], Hue.WOOD } },
            new(P("slippers"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.5f, Primaries = new[] { p[8], p[5], p[7] } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = BathroomRoom.PALETTE;
        var x = BasinX(seed);
        // A spot only 6 wide and 2 high holds the basin under the mirror, which is placed from the
        // same x.
        var spot = new Zone[] { new GroundZone(new SKRect(x - 3, FLOOR + 20, x + 3, FLOOR + 22), 1f, 1f) };
        // Uses the corner across from the toilet. With the toilet on the right and x = 500, that
        // is 90 to 300.
        var corner = new Zone[] { new GroundZone(ToiletLeft(seed) ? new SKRect(x + 200, 470, WIDTH - 90, 510) : new SKRect(90, 470, x - 200, 510), 0.96f, 1f) };
        // RestsOn = 0 refers to the first part of the same group, so the basin and the stool must
        // stay first in theirs. The offsets -32 and 32 fall within the basin's top surface, which
        // spans -48 to 48.
        return new[]
        {
            new Vignette("washing-up", spot, new[]
            {
                new VignettePart(P("basin"), 0) { FacesGroupWay = true, IsScenery = true, Primaries = new[] { p[9], new SKColor(236, 240, 246) } },
                new VignettePart(P("toothmug"), -32) { RestsOn = 0, Scale = 0.6f },
                new VignettePart(new[] { P("soap"), P("perfume") }, 32) { RestsOn = 0, Scale = 0.55f },
                new VignettePart(P("child"), -66, 8) { FacesGroupWay = true, Scale = 0.6f, Depth = 20, Chance = 0.85f, Forbid = new[] { DifferenceKind.Resized }, Primaries = new[] { p[0], p[5], p[3], p[7] } },
            }) { MinCount = 1, MinScale = 1.5f, MaxScale = 1.52f, MayMirror = false },

            // A stool in the corner with clean towels on it and a plant beside.
            new Vignette("stool-corner", corner, new[]
            {
                new VignettePart(P("stool"), 0) { Primaries = new[] { p[0], p[5], p[3], Hue.WOOD } },
                new VignettePart(P("towelstack"), 0) { RestsOn = 0, Scale = 0.7f, Primaries = new[] { p[5], p[9], p[8], p[3] } },
                new VignettePart(new[] { P("fernpot"), P("laundrybasket") }, 62, 4) { Scale = 0.85f, Primaries = new[] { new SKColor(220, 120, 80), p[9], p[4] } },
                new VignettePart(new[] { P("cat"), P("slippers") }, -52, 12) { Scale = 0.85f, Chance = 0.6f },
            }) { MinCount = 1 },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // Has to be the same pick as in PaintScenery for the accent to match. The evening tint is
        // applied only there, so the mirror is offered the untinted accent.
        var scheme = SCHEMES[Hash.Pick(seed, 0, SCHEMES.Length)];
        // Index 10 is used below, so the palette needs at least eleven colours.
        var p = BathroomRoom.PALETTE;
        return new[]
        {
            new Fixture(P("mirror"), new SKPoint(BasinX(seed), 40), 1.3f) { Primaries = new[] { scheme.Accent, p[9], Hue.GOLD, p[10] } },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var scheme = SCHEMES[Hash.Pick(seed, 0, SCHEMES.Length)];

        // Some levels are bedtime, the room warm and dim under the lamp light.
        if (Hash.Unit(seed, 9) < 0.35f)
        {
            // Warms the colour first and then darkens it. The result replaces scheme, so the
            // tiles, band, skirting and floor below all take the tint.
            static SKColor Evening(SKColor c) => ColorMath.Darken(ColorMath.Mix(c, new SKColor(250, 176, 110), 0.16f), 0.1f);
            scheme = (Evening(scheme.Tile), Evening(scheme.Accent), Evening(scheme.FloorA), Evening(scheme.FloorB));
        }

        var tile = ColorMath.Mix(scheme.Tile, SKColors.White, Hash.Range(seed, 3, -0.06f, 0.06f));
        BathroomRoom.Tiles(canvas, new SKRect(0, 0, WIDTH, FLOOR), tile, 52f, 1, seed);

        // A band of coloured tiles at hand height.
        BathroomRoom.Tiles(canvas, new SKRect(0, 330, WIDTH, 356), scheme.Accent, 26f, 0, seed);
        var x = BasinX(seed);
        BathroomRoom.GlassShelf(canvas, 30, x - 120, SHELF);
        BathroomRoom.GlassShelf(canvas, x + 120, WIDTH - 30, SHELF);
        BathroomRoom.GlassShelf(canvas, 30, x - 120, UPPER);
        BathroomRoom.GlassShelf(canvas, x + 120, WIDTH - 30, UPPER);
        // The same span as the hooks in Rules; the board runs 24 past it at each end.
        var (hl, hr) = ToiletLeft(seed) ? (x + 130, WIDTH - 60) : (60f, x - 130);
        using (var board = Shapes.Round(hl - 24, HOOKS - 10, hr + 24, HOOKS + 4, 4))
        {
            Toon.Body(canvas, board, Hue.WOOD_LIGHT);
        }

        // The pipe from the floor to the basin.
        Toon.Stick(canvas, x + 22, FLOOR, x + 22, FLOOR - 40, Hue.METAL, 5f);
        using (var skirting = Shapes.Rect(0, FLOOR - 8, WIDTH, FLOOR + 2))
        {
            Toon.Body(canvas, skirting, ColorMath.Darken(scheme.Accent, 0.1f));
        }

        // Painted last so that the floor covers the bottom of the skirting, which reaches 2 below
        // FLOOR.
        BathroomRoom.Floor(canvas, FLOOR, scheme.FloorA, scheme.FloorB, Hash.Unit(seed, 4) < 0.75f);
    }
}
