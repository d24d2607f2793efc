/*
 * Supplies what the park themes have in common: colour sets, lists of forbidden differences,
 * painters, placement rules, groups and backdrop painting. A theme passes With to its base
 * constructor, then hands its own name lookup to People and Groups, which ask for kinds such as
 * "jogger" and "pram" that With registers. PaintSkyline and PaintLawn are meant to be called in
 * that order, since the lawn covers the lower edge of the trees. The methods keep no state, and
 * the painted shapes depend on the arguments alone.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>The colours, painters and park scenery the city park's layouts share.</summary>
internal static class ParkKinds
{
    /// <summary>
    /// Order matters, as the themes and CLOTHES pick colours by index. It must also stay above
    /// CLOTHES: static initialisers run in written order, and CLOTHES would otherwise index a null
    /// array. Readonly guards the reference only, so writing to an element would change the colour
    /// for later readers.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(226, 66, 70), new(248, 150, 60), new(250, 214, 80), new(96, 178, 90), new(44, 150, 160),
        new(70, 120, 210), new(36, 52, 100), new(150, 96, 196), new(246, 150, 186), new(248, 246, 238), new(110, 80, 60),
    };

    public static readonly SKColor[] CROWNS = { Hue.LEAF, Hue.LEAF_DARK, new(120, 196, 84), new(90, 160, 110) };
    public static readonly SKColor[] BLOOMS = { new(250, 140, 170), new(255, 236, 120), new(250, 250, 240), new(240, 80, 80), new(170, 120, 230) };
    public static readonly SKColor[] DUCKS = { new(180, 140, 100), new(200, 170, 130), new(246, 244, 236) };

    /// <summary>
    /// Leaves out the navy at 6, the off-white at 9 and the brown at 10.
    /// </summary>
    public static readonly SKColor[] CLOTHES = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[4], PALETTE[5], PALETTE[7], PALETTE[8] };
    public static readonly Differences.DifferenceKind[] UPRIGHT = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Rotated];
    /// <summary>
    /// Adds Moved to the UPRIGHT pair, because a sitter shifted on its own would no longer be on
    /// the bench.
    /// </summary>
    public static readonly Differences.DifferenceKind[] SEATED = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Rotated, Differences.DifferenceKind.Moved];
    /// <summary>
    /// Keeps a group's anchor piece in place and at its size, as the other parts are set by offsets
    /// from it. Recoloured is left out, so a bench or cart may still change colour.
    /// </summary>
    public static readonly Differences.DifferenceKind[] FURNITURE = [Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized, Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added];

    /// <summary>People out in the park, and birds over it.</summary>
    public static IEnumerable<Layout.KindRule> People(Func<string, IItemPainter> p, Layout.Zone[] zones, Layout.Zone sky) =>
    [
        new(p("bird"), 0.6f, 0.75f, new[] { sky }) { MinCount = 1, MaxCount = 5, Weight = 0.6f, MaxRotation = 10f, Forbid = [Differences.DifferenceKind.Recoloured] },
        new(p("jogger"), 0.95f, 1f, zones) { MinCount = 1, MaxCount = 5, Weight = 0.9f, Primaries = CLOTHES, Forbid = UPRIGHT },
        new(p("child"), 0.95f, 1f, zones) { MinCount = 1, MaxCount = 4, Weight = 0.7f, Primaries = CLOTHES, Forbid = UPRIGHT },
        new(p("tourist"), 0.95f, 1f, zones) { MaxCount = 4, Weight = 0.6f, Primaries = CLOTHES, Forbid = UPRIGHT },
        new(p("parent"), 0.95f, 1f, zones) { MaxCount = 2, Weight = 0.5f, Primaries = CLOTHES, Forbid = UPRIGHT },
    ];

    /// <summary>Someone on a bench, and a parent pushing a pram.</summary>
    public static IEnumerable<Layout.Vignette> Groups(Func<string, IItemPainter> p, Layout.Zone zone) =>
    [
        new Layout.Vignette("bench", new[] { zone }, new Layout.VignettePart[]
        {
            new(p("bench"), 0f) { Primaries = new[] { PALETTE[3], PALETTE[5], Hue.WOOD }, Forbid = FURNITURE },
            new(p("sitter"), -16f, 0f) { LeansOn = 0, Depth = 2f, Primaries = CLOTHES, Forbid = SEATED },
        }) { MinCount = 1, MaxCount = 2, Weight = 0.5f },
        new Layout.Vignette("pram", new[] { zone }, new Layout.VignettePart[]
        {
            new(p("parent"), 0f) { FacesGroupWay = true, Primaries = CLOTHES, Forbid = UPRIGHT },
            new(p("pram"), 62f, 2f) { FacesGroupWay = true, Primaries = new[] { PALETTE[5], PALETTE[8], PALETTE[6], PALETTE[3] }, Secondaries = new[] { PALETTE[2], PALETTE[9], PALETTE[0] } },
        }) { MinCount = 1, MaxCount = 2, Weight = 0.6f },
    ];

    /// <summary>
    /// Creates fresh painters on each call, the shared ones first and the theme's own after them.
    /// People and Groups depend on the shared kinds, so removing or renaming one here affects both
    /// methods.
    /// </summary>
    public static IItemPainter[] With(params IItemPainter[] own) =>
    [
        new ParkTreePainter(), new FlowerBedPainter(), new Props.BenchPainter(), new TrashBinPainter(), new LamppostPainter(),
        new DogPainter(), new PigeonPainter(), new CloudPainter(), new PramPainter(), new Characters.Animals.BirdPainter("bird", flying: true),
        new Characters.PersonPainter("jogger", Characters.PersonRole.Local, Characters.PersonPose.Walking),
        new Characters.PersonPainter("parent", Characters.PersonRole.Shopper, Characters.PersonPose.Walking),
        new Characters.PersonPainter("child", Characters.PersonRole.Child, Characters.PersonPose.Waving),
        new Characters.PersonPainter("sitter", Characters.PersonRole.Librarian, Characters.PersonPose.Sitting),
        new Characters.PersonPainter("tourist", Characters.PersonRole.Tourist, Characters.PersonPose.Standing), .. own,
    ];

    /// <summary>Far city towers over a line of park trees, the backdrop every park layout stands before.</summary>
    public static void PaintSkyline(SKCanvas canvas, float ground, Mood mood, int seed)
    {
        var tower = OutdoorSky.Lit(new SKColor(170, 186, 214), mood);
        // Starts at or left of the canvas edge so that no strip of sky shows before the first
        // tower.
        var x = Hash.Range(seed, 1000, -30, 0);
        // Position ends the loop, while i only selects salts. The salt blocks lie 40 apart, so a
        // forty-first tower would reuse the first height salt as its width; at 40 or more wide,
        // forty towers cover at least 1600.
        for (var i = 0; x < ThemeBase.WIDTH; i++)
        {
            var w = Hash.Range(seed, 1010 + i, 40, 80);
            var h = Hash.Range(seed, 1050 + i, 60, 150);
            // The last 8 of each step stay empty: a width of 60 draws a 52 wide block, then x
            // moves on by 60.
            using var block = Shapes.Round(x, ground - h, x + w - 8, ground, 3, 0);
            Toon.Flat(canvas, block, ColorMath.Mix(tower, OutdoorSky.Lit(new SKColor(150, 166, 200), mood), Hash.Unit(seed, 1090 + i)));
            x += w;
        }

        using var treeline = new SKPath();
        // Crowns stand 34 apart with radii of at least 22, and their heights differ by at most 16,
        // so neighbours always overlap into one unbroken line.
        for (var tx = -20f; tx < ThemeBase.WIDTH + 30; tx += 34)
        {
            treeline.AddCircle(tx, ground - Hash.Range(seed, (int)tx + 1200, 14, 30), Hash.Range(seed, (int)tx + 1300, 22, 32));
        }

        // Closes the gaps under high, small crowns: one centred 30 up with radius 22 stops 8 above
        // the ground. Low, large ones dip up to 18 below it, which the lawn painted afterwards
        // hides.
        treeline.AddRect(new SKRect(0, ground - 20, ThemeBase.WIDTH, ground));
        Toon.Flat(canvas, treeline, OutdoorSky.Lit(new SKColor(80, 150, 90), mood));
    }

    public static void PaintLawn(SKCanvas canvas, SKRect area, Mood mood, int seed)
    {
        var grass = OutdoorSky.Lit(new SKColor(130, 198, 100), mood);
        Backdrop.Vertical(canvas, area, ColorMath.Darken(grass, 0.08f), grass);
        // Tufts start 16 below the top, so the area must be taller than that or the rectangle
        // turns upside down. The shortest strip the themes pass is 48.
        Sprinkle.Grass(canvas, new SKRect(area.Left, area.Top + 16, area.Right, area.Bottom), 60, seed + 77, ColorMath.Darken(grass, 0.16f), 8);
    }
}
