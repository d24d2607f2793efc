/*
 * Lays out a market in front of a castle wall, with a keep near the middle whose position depends
 * on the seed. PaintScenery draws sky, wall, keep, cobbles and strings of bunting; Fixtures adds a
 * flag to the keep, Vignettes describes the stalls and the well, and Rules the loose people,
 * animals and goods. Scenery, fixture and hanging zones all ask KeepX for the keep's centre, so
 * they follow it together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>Market day in the bailey: stalls under striped awnings, bunting from the keep, townsfolk and knights among the hens.</summary>
internal sealed class CastleMarketTheme : CastlePlace
{
    /// <summary>
    /// Top edge of the wall, 100 below the keep's own top at 96, so the keep rises well above it.
    /// </summary>
    private const float WALL_TOP = 196f;
    /// <summary>
    /// Foot of the wall and keep, and the line where the cobbles begin.
    /// </summary>
    private const float GROUND = 330f;

    private static readonly SKColor[] STONES = { new(200, 192, 176), new(180, 180, 186), new(210, 196, 170), new(190, 180, 160) };

    /// <summary>
    /// The names choose the painters through CastlePlace.Make, so a misspelt kind throws as soon as
    /// the theme is built.
    /// </summary>
    public CastleMarketTheme()
        : base("castle-market", "stall", "vendor", "pot", "crate", "barrel", "hay", "hen", "knight", "shopper", "villager", "child", "farmer",
            "dog", "well", "banner", "flag", "flyingbird")
    {
    }

    /// <summary>
    /// The same seed gives the same x on each call. The limits 380 and 565 matter to Rules: they
    /// leave at least 200 of wall for banners on either side of the keep.
    /// </summary>
    private static float KeepX(int seed) => Hash.Range(seed, 260, 380, 565);

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var stone = Interior.Nudge(STONES[Hash.Pick(seed, 261, STONES.Length)], seed, 262);
        PaintSky(canvas, GROUND, seed);
        // The wall is darkened by 0.06 and PaintTower darkens its stone by 0.04, so the keep
        // stands out slightly against the wall behind it.
        PaintWall(canvas, 0, WIDTH, WALL_TOP, GROUND, ColorMath.Darken(stone, 0.06f));
        PaintTower(canvas, KeepX(seed), 90, 96, GROUND, stone, Interior.Nudge(new SKColor(70, 90, 150), seed, 263));
        PaintCobbles(canvas, GROUND, Interior.Nudge(new SKColor(180, 170, 150), seed, 264), seed);

        // Bunting strung from the keep to the walls on both sides.
        foreach (var end in new[] { 20f, WIDTH - 20 })
        {
            using var line = new SKPath();
            var from = new SKPoint(KeepX(seed), 150);
            var to = new SKPoint(end, WALL_TOP - 24);
            // Control point of the curve, set 30 below the lower end so that the string sags. With
            // ends at 150 and 172 it lies at y = 202, and the middle of the string hangs at 181.5.
            var mid = new SKPoint((from.X + to.X) / 2f, MathF.Max(from.Y, to.Y) + 30);
            line.MoveTo(from);
            line.QuadTo(mid, to);
            Toon.Stroke(canvas, line, new SKColor(90, 70, 60), 1.6f);
            // Eleven pennants, at t = 0.06, 0.15 and on to 0.96, so none sits exactly on an end of
            // the string.
            for (var t = 0.06f; t < 1f; t += 0.09f)
            {
                var u = 1 - t;
                // The quadratic Bézier formula, with the same three points as QuadTo above, which
                // keeps each pennant on the drawn string. Changing one without the other would
                // leave them floating.
                var p = new SKPoint(u * u * from.X + 2 * u * t * mid.X + t * t * to.X, u * u * from.Y + 2 * u * t * mid.Y + t * t * to.Y);
                using var pennant = Shapes.Polygon(p, new SKPoint(p.X + 12, p.Y), new SKPoint(p.X + 6, p.Y + 13));
                // Multiplying by 11 gives neighbouring pennants successive whole numbers: 0.06
                // gives 0, 0.15 gives 1, and 0.60 gives 6, which wraps to the first of the six
                // colours.
                Toon.Flat(canvas, pennant, HERALDRY[(int)(t * 11) % HERALDRY.Length]);
            }
        }
    }

    /// <summary>
    /// The pole's foot is at y = 74, the height of the keep's merlon tops, and 60 left of its
    /// centre.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("flag"), new SKPoint(KeepX(seed) - 60, 74), 0.6f) { Primaries = HERALDRY, Secondaries = HERALDRY },
    };

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var rows = new GroundZone(new SKRect(100, 372, 845, 420), 0.86f, 0.9f);
        // RestsOn = 0 ties the goods to the stall by its place in the array, so the stall must
        // stay first. The vendor shares the stall's x but is 16 higher with a Depth of -20, which
        // puts him behind it. Parts given two kinds can appear as either one.
        var stall = new Vignette("a market stall", new Zone[] { rows }, new[]
        {
            new VignettePart(P("stall"), 0) { Primaries = HERALDRY, Secondaries = HERALDRY, IsScenery = true },
            new VignettePart(P("vendor"), 0, -16) { Forbid = PERSON, Depth = -20, Scale = 0.9f, FacesGroupWay = false },
            new VignettePart(new[] { P("pot"), P("crate") }, -40) { RestsOn = 0, Scale = 0.7f, CastsShadow = false, Primaries = new[] { new SKColor(60, 130, 170), new SKColor(200, 90, 70), new SKColor(230, 190, 90), new SKColor(176, 120, 72) } },
            new VignettePart(P("pot"), 40) { RestsOn = 0, Scale = 0.7f, CastsShadow = false, Primaries = new[] { new SKColor(60, 130, 170), new SKColor(200, 90, 70), new SKColor(120, 160, 110) } },
            new VignettePart(new[] { P("barrel"), P("hay") }, 92, 8) { Primaries = WOODS, Chance = 0.7f },
        }) { MinCount = 2, MaxCount = 3, MinScale = 0.84f, MaxScale = 0.88f };
        // Kept at y 450 to 480, nearer the viewer than the stall rows, which end at 420.
        var well = new Vignette("the well", new Zone[] { new GroundZone(new SKRect(80, 450, 865, 480), 0.96f, 0.98f) }, new[]
        {
            new VignettePart(P("well"), 0) { Primaries = new[] { new SKColor(150, 60, 60), new SKColor(70, 90, 120) }, IsScenery = true },
            new VignettePart(P("hen"), 60, 12) { Primaries = HENS, Chance = 0.8f },
        }) { Weight = 0.7f, MinScale = 0.8f, MaxScale = 0.84f };
        return new[] { stall, well };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var keep = KeepX(seed);
        // Hanging band on the keep itself. It stays within 40 of the centre, while the room takes
        // in the keep's full half-width of 90.
        var face = new AreaZone(new SKRect(keep - 40, 150, keep + 40, 156)) { Support = ItemSupport.Hanging, Room = new SKRect(keep - 90, 140, keep + 90, GROUND) };
        // Wall on either side of the keep, starting 140 from its centre. At the limits of KeepX
        // the shorter band runs from 40 to 240 or from 705 to 905; a keep placed left of 180 or
        // right of 765 would turn one of them inside out.
        var walls = new Zone[]
        {
            new AreaZone(new SKRect(40, WALL_TOP + 6, keep - 140, WALL_TOP + 10)) { Support = ItemSupport.Hanging, Room = new SKRect(10, WALL_TOP, keep - 100, GROUND) },
            new AreaZone(new SKRect(keep + 140, WALL_TOP + 6, 905, WALL_TOP + 10)) { Support = ItemSupport.Hanging, Room = new SKRect(keep + 100, WALL_TOP, 935, GROUND) },
        };
        var sky = new AreaZone(new SKRect(60, 30, 885, 120), 0.8f) { Room = new SKRect(0, 0, WIDTH, WALL_TOP - 24) };
        // Begins at y = 420, where the stall rows end, so loose figures and goods stand in front
        // of the stalls.
        var yard = new GroundZone(new SKRect(40, 420, 905, 525), 0.92f, 1.04f);
        // The nearest strip of the yard, used for loose pots and the dog.
        var front = new GroundZone(new SKRect(40, 495, 905, 525), 1f, 1.04f);
        return new KindRule[]
        {
            new(P("banner"), 0.8f, 0.9f, walls.Append(face).ToArray()) { MinCount = 2, MaxCount = 6, Weight = 1f, MaxRotation = 4f, Primaries = HERALDRY, Secondaries = HERALDRY },
            new(P("flyingbird"), 0.7f, 0.8f, new Zone[] { sky }) { MinCount = 1, MaxCount = 5, Weight = 0.6f, MaxRotation = 12f, Primaries = new[] { PALETTE[6], PALETTE[8], PALETTE[5] } },
            new(P("shopper"), 0.7f, 0.74f, new Zone[] { yard }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Forbid = PERSON },
            new(P("villager"), 0.7f, 0.74f, new Zone[] { yard }) { MinCount = 0, MaxCount = 3, Weight = 0.4f, Forbid = PERSON },
            new(P("farmer"), 0.7f, 0.74f, new Zone[] { yard }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("child"), 0.74f, 0.78f, new Zone[] { yard }) { MinCount = 0, MaxCount = 4, Weight = 0.5f, Forbid = PERSON },
            new(P("knight"), 0.76f, 0.8f, new Zone[] { yard }) { MinCount = 1, MaxCount = 4, Weight = 0.5f, Forbid = PERSON, Primaries = HERALDRY, Secondaries = HERALDRY },
            new(P("hen"), 0.9f, 1f, new Zone[] { yard }) { MinCount = 1, MaxCount = 8, Weight = 0.8f, Primaries = HENS },
            new(P("barrel"), 0.9f, 1f, new Zone[] { yard }) { MinCount = 0, MaxCount = 8, Weight = 0.6f, Primaries = WOODS, Secondaries = HERALDRY },
            new(P("crate"), 0.8f, 0.86f, new Zone[] { yard }) { MinCount = 0, MaxCount = 8, Weight = 0.6f, Primaries = WOODS },
            new(P("hay"), 0.9f, 1f, new Zone[] { yard }) { MinCount = 0, MaxCount = 6, Weight = 0.5f, Primaries = new[] { new SKColor(230, 200, 110), new SKColor(214, 186, 100) } },
            new(P("pot"), 0.8f, 0.86f, new Zone[] { front }) { MinCount = 0, MaxCount = 12, Weight = 0.5f, Primaries = new[] { new SKColor(60, 130, 170), new SKColor(200, 90, 70), new SKColor(230, 190, 90) }, Secondaries = HERALDRY },
            new(P("dog"), 0.66f, 0.72f, new Zone[] { front }) { MinCount = 0, MaxCount = 1, Weight = 0.3f, Primaries = DOGS },
        };
    }
}
