/*
 * Lays out and paints a bathroom around a tub that stands at the left or right, as the seed
 * decides. BathLeft and BathX fix the tub, and the shelf, window, rail, toilet and light are
 * placed from them. Rules, Vignettes, Fixtures and PaintScenery each work these values out again
 * and store nothing, so they agree only while they use the same helpers. Mood is shared in the
 * same way, linking the sky in the window, the tint of the room and the ceiling lamp.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bedroom;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Toys;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A tiled bathroom at bath time: the tub with ducks on its rim, a glass shelf of bottles over it, towels on the rail.</summary>
internal sealed class BathroomBathTheme : ThemeBase
{
    /// <summary>
    /// Heights with y growing downward. SHELF hangs over the bath, UPPER is the shelf above the
    /// towel rail, and TILE_TOP is where the painted wall gives way to tiles.
    /// </summary>
    private const float FLOOR = 384f;
    private const float TILE_TOP = 170f;
    private const float SHELF = 200f;
    private const float RAIL = 236f;
    private const float UPPER = 150f;
    private const float SILL = 148f;

    private static readonly (SKColor Paint, SKColor Tile, SKColor FloorA, SKColor FloorB)[] SCHEMES =
    {
        (new(214, 236, 240), new(176, 224, 226), new(236, 240, 244), new(120, 140, 170)),
        (new(250, 232, 220), new(246, 250, 252), new(230, 220, 210), new(190, 160, 140)),
        (new(232, 226, 246), new(200, 226, 246), new(240, 240, 246), new(170, 170, 200)),
        (new(240, 246, 222), new(226, 240, 200), new(232, 236, 226), new(120, 160, 130)),
    };

    /// <summary>
    /// The bath, the grown-up and the ceiling lamp have no kind rule; the first two come from the
    /// vignette and the lamp from the fixture.
    /// </summary>
    public BathroomBathTheme()
        : base("bathroom-bath", new IItemPainter[]
        {
            new BathPainter(), new DuckPainter(), new SailboatPainter(), new ShampooPainter(), new SoapPainter(),
            new ToothMugPainter(), new FernPotPainter(), new TowelPainter(), new BathMatPainter(), new ToiletPainter(),
            new LaundryBasketPainter(), new BubblesPainter(), new CeilingLampPainter(), new SlippersPainter(), new TowelStackPainter(),
            new PersonPainter("grownup", PersonRole.Local, PersonPose.Carrying), new CatPainter("cat"),
        }, BathroomRoom.PALETTE)
    {
    }

    private static bool BathLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// The two ranges mirror each other about x = 472.5, since 200 + 745 and 240 + 705 both make
    /// 945.
    /// </summary>
    private static float BathX(int seed) => BathLeft(seed) ? Hash.Range(seed, 2, 200, 240) : Hash.Range(seed, 2, 705, 745);

    /// <summary>
    /// Centred on the bath. At BathX = 200 the shelf runs from 70 to 330.
    /// </summary>
    private static (float Left, float Right) ShelfSpan(int seed) => (BathX(seed) - 130, BathX(seed) + 130);

    /// <summary>
    /// The rail takes the wall across from the bath. The closest they come is a shelf ending at 240
    /// + 130 = 370 and a rail starting at 560, so the spans never meet.
    /// </summary>
    private static (float Left, float Right) RailSpan(int seed) => BathLeft(seed) ? (560f, 880f) : (65f, 385f);

    // A window out of the picture behind the bath lights the room.
    protected override float LightFor(int seed) => BathLeft(seed) ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = BathroomRoom.PALETTE;
        var (sl, sr) = ShelfSpan(seed);
        var (rl, rr) = RailSpan(seed);
        // One zone list serves three ledges: the shelf over the bath, the one over the rail and
        // the window sill. The shelf zones stop 14 short of the painted ends so that items don't
        // overhang.
        var shelf = new Zone[]
        {
            new ShelfZone(SHELF, sl + 14, sr - 14, 0.72f),
            new ShelfZone(UPPER, rl + 14, rr - 14, 0.72f),
            new ShelfZone(SILL, BathX(seed) - 70, BathX(seed) + 70, 0.62f),
        };
        var rail = new Zone[] { new ShelfZone(RAIL, rl + 12, rr - 12, 0.85f) { Support = ItemSupport.Hanging, Room = new SKRect(rl - 30, RAIL - 10, rr + 30, FLOOR - 20) } };
        // Bubbles may float anywhere in this box above the bath, 160 to either side of its centre.
        var steam = new Zone[] { new AreaZone(new SKRect(BathX(seed) - 160, 40, BathX(seed) + 160, 250), 0.85f) };
        // Starts at y = 434, in front of the toilet's strip at 404 to 414, so loose items on the
        // floor stand before the toilet.
        var floor = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 50, 915, 530), 0.9f, 1f) };
        var bottles = new[] { p[0], p[3], p[4], p[5], p[7], p[8], p[1] };
        return new KindRule[]
        {
            new(P("bathmat"), 0.7f, 0.75f, new Zone[] { new GroundZone(new SKRect(BathX(seed) - 60, 470, BathX(seed) + 60, 490), 1f, 1f) }) { MaxCount = 1, Weight = 0.3f, Layer = 0, CastsShadow = false, IsScenery = true, MayMirror = false, Primaries = new[] { p[5], p[8], p[3], p[7], p[4] } },
            new(P("towel"), 0.85f, 0.95f, rail) { MinCount = 2, MaxCount = 5, Weight = 1.2f, Layer = 0, CastsShadow = false, Primaries = new[] { p[0], p[2], p[4], p[5], p[8], p[9] } },
            new(P("bubbles"), 0.7f, 1f, steam) { MinCount = 2, MaxCount = 8, Weight = 1f, MaxRotation = 30f, Primaries = new[] { p[5], p[8], p[7], p[4] } },
            new(P("shampoo"), 0.75f, 0.9f, shelf) { MinCount = 2, MaxCount = 6, Weight = 1f, Primaries = bottles },
            new(P("soap"), 0.75f, 0.9f, shelf) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { p[8], p[3], p[2], p[9] } },
            new(P("toothmug"), 0.75f, 0.9f, shelf) { MaxCount = 3, Weight = 0.6f, Primaries = bottles },
            new(P("duck"), 0.6f, 0.7f, shelf) { MaxCount = 4, Weight = 0.9f, Primaries = new[] { p[2], p[1], p[8], p[5] } },
            new(P("sailboat"), 0.5f, 0.6f, shelf) { MaxCount = 2, Weight = 0.5f },
            new(P("fernpot"), 0.7f, 0.9f, floor.Concat(shelf).ToArray()) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(220, 120, 80), p[9], p[4] } },
            new(P("toilet"), 0.85f, 0.86f, new Zone[] { new GroundZone(new SKRect(BathLeft(seed) ? 760 : 90, FLOOR + 20, BathLeft(seed) ? 860 : 190, FLOOR + 30), 0.95f, 1f) }) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { p[9], Hue.WOOD, p[5] }, MayMirror = true },
            new(P("laundrybasket"), 0.8f, 0.86f, floor) { MaxCount = 1, Weight = 0.6f, Primaries = new[] { new SKColor(214, 176, 120), p[9], p[5] } },
            new(P("cat"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(240, 160, 80), new SKColor(90, 80, 90), new SKColor(230, 230, 236) } },
            new(P("slippers"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.5f, Primaries = new[] { p[8], p[5], p[7] } },
            new(P("towelstack"), 0.85f, 0.95f, floor) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { p[5], p[9], p[8], p[3] } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = BathroomRoom.PALETTE;
        var x = BathX(seed);
        // Only 12 wide and 4 high, which keeps the bath beneath the window and shelf painted from
        // the same x.
        var spot = new Zone[] { new GroundZone(new SKRect(x - 6, FLOOR + 24, x + 6, FLOOR + 28), 1f, 1f) };
        // RestsOn = 0 means the bath, so it must stay the first part. The offsets -40, 20 and 70
        // lie on its top surface, which spans -48 to 70. The grown-up stands on the side towards
        // the middle of the room, at 118 or -118, and the facing flag flips with it.
        return new[]
        {
            new Vignette("bath-time", spot, new[]
            {
                new VignettePart(P("bath"), 0) { FacesGroupWay = true, IsScenery = true, Primaries = new[] { p[9], p[5], p[8], p[3] }, Forbid = new[] { DifferenceKind.Recoloured } },
                new VignettePart(P("duck"), -40) { RestsOn = 0, Scale = 0.45f, Primaries = new[] { p[2], p[1] } },
                new VignettePart(P("duck"), 70) { RestsOn = 0, Scale = 0.4f, Chance = 0.7f, Primaries = new[] { p[2], p[8], p[5] } },
                new VignettePart(new[] { P("shampoo"), P("soap") }, 20) { RestsOn = 0, Scale = 0.5f, Chance = 0.6f },
                new VignettePart(P("grownup"), BathLeft(seed) ? 118 : -118, 10) { FacesGroupWay = !BathLeft(seed), Scale = 0.54f, Depth = 20, Chance = 0.8f, Forbid = new[] { DifferenceKind.Resized }, Primaries = new[] { p[0], p[5], p[3], p[7], p[6] } },
            }) { MinCount = 1, MinScale = 1.48f, MaxScale = 1.5f, MayMirror = false },
        };
    }

    // Day, evening or night, as seen in the frosted window.
    private static int Mood(int seed) => Hash.Pick(seed, 7, 3);

    /// <summary>
    /// Indexed by Mood, so the order has to stay day, evening, night, and the number of entries has
    /// to match the 3 in Mood's pick.
    /// </summary>
    private static readonly (SKColor Top, SKColor Bottom)[] WINDOW_SKIES =
    {
        (new(200, 230, 246), new(236, 246, 252)),
        (new(236, 160, 140), new(250, 214, 176)),
        (new(36, 44, 96), new(70, 84, 140)),
    };

    /// <summary>
    /// Mood 0 falls to the default and leaves the colour as it is; evening mixes in orange, while
    /// night mixes in blue and then darkens.
    /// </summary>
    private static SKColor Dim(SKColor colour, int mood) => mood switch
    {
        1 => ColorMath.Mix(colour, new SKColor(250, 180, 120), 0.12f),
        2 => ColorMath.Darken(ColorMath.Mix(colour, new SKColor(60, 70, 130), 0.28f), 0.08f),
        _ => colour,
    };

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = BathroomRoom.PALETTE;
        // The detail mask is 0 by day and 1 in the evening and at night, so the lamp changes with
        // the sky in the window.
        return new[]
        {
            new Fixture(P("ceilinglamp"), new SKPoint(Hash.Range(seed, 3, 420, 520), 6), 0.8f) { Layer = 2, Primaries = new[] { p[9], p[5], p[4] }, DetailMask = Mood(seed) == 0 ? 0 : 1 },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var scheme = SCHEMES[Hash.Pick(seed, 0, SCHEMES.Length)];
        var mood = Mood(seed);
        // The seed's small shift in shade comes before the mood, so the tint acts on the varied
        // colour.
        var paint = Dim(ColorMath.Mix(scheme.Paint, SKColors.White, Hash.Range(seed, 4, -0.05f, 0.1f)), mood);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, TILE_TOP), ColorMath.Lighten(paint, 0.1f), paint);

        // A frosted window behind the bath lets the daylight in.
        var x = BathX(seed);
        // Its bottom edge plus the frame's 8 gives 148, which is SILL. Moving the window up or
        // down means changing SILL too, or the sill and the items on it will come away from the
        // frame.
        var window = new SKRect(x - 70, 30, x + 70, 140);
        using (var frame = Shapes.Round(window.Left - 8, window.Top - 8, window.Right + 8, window.Bottom + 8, 6))
        {
            Toon.Body(canvas, frame, Hue.SNOW);
        }

        // The sky skips Dim because its colours are already chosen for each mood.
        Backdrop.Vertical(canvas, window, WINDOW_SKIES[mood].Top, WINDOW_SKIES[mood].Bottom);
        Toon.Line(canvas, x, window.Top, x, window.Bottom, Hue.SNOW, 5);
        using (var sill = Shapes.Round(window.Left - 16, SILL, window.Right + 16, SILL + 8, 3))
        {
            Toon.Body(canvas, sill, Hue.SNOW);
        }
        BathroomRoom.Tiles(canvas, new SKRect(0, TILE_TOP, WIDTH, FLOOR), Dim(scheme.Tile, mood), 34f, Hash.Pick(seed, 5, 3), seed);
        // Straddles TILE_TOP by 4 each way and is painted after the wall and tiles, hiding the
        // seam between them.
        using (var trim = Shapes.Rect(0, TILE_TOP - 4, WIDTH, TILE_TOP + 4))
        {
            Toon.Body(canvas, trim, ColorMath.Darken(Dim(scheme.Tile, mood), 0.2f));
        }

        var (sl, sr) = ShelfSpan(seed);
        BathroomRoom.GlassShelf(canvas, sl, sr, SHELF);
        // The upper shelf and the towel rail share this span, the one Rules uses for their items.
        var (rl, rr) = RailSpan(seed);
        BathroomRoom.GlassShelf(canvas, rl, rr, UPPER);
        BathroomRoom.Rail(canvas, rl, rr, RAIL);
        BathroomRoom.Floor(canvas, FLOOR, Dim(scheme.FloorA, mood), Dim(scheme.FloorB, mood), Hash.Unit(seed, 6) < 0.7f);
    }
}
