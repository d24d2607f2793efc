/*
 * Lays out a pottery workshop scene from a seed: the painted backdrop, then the items that may
 * stand, hang or rest in it. One seeded coin toss puts the rack on one side and the window on the
 * other, and the light, scenery, fixtures, vignettes and rules each work those rectangles out
 * again from the seed instead of storing them. Painting and placement therefore agree only while
 * they go through the same helpers with the same seed.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>A potter's studio: the potter at her wheel by a big window, racks of glazed pots, a table of work for sale.</summary>
internal sealed class WorkshopPotteryTheme : WorkshopPlace
{
    /// <summary>
    /// The y at which the wall ends and the boards begin. Y grows downwards, so the ground zones
    /// below, which start at 380 or lower, lie on the boards.
    /// </summary>
    private const float FLOOR = 344f;

    private static readonly SKColor[] PLASTER = { new(244, 234, 214), new(236, 226, 226), new(226, 236, 226), new(240, 228, 200) };

    /// <summary>
    /// Each kind named in the fixtures, vignettes and rules below appears in this list, so a new
    /// kind used there needs its name here too.
    /// </summary>
    public WorkshopPotteryTheme()
        : base("workshop-pottery", "potterwheel", "potter", "stool", "pot", "table", "crate", "pottedplant", "paintcan", "cup", "customer", "walker",
            "child", "cat", "sleepingdog", "wallclock", "toolbox", "pendant", "vase", "picture")
    {
    }

    private static bool RackLeft(int seed) => Hash.Unit(seed, 170) < 0.5f;

    /// <summary>
    /// Stops 4 above FLOOR, at 340. The two positions mirror the choice in Window: a left rack ends
    /// at x 360 and its window starts at 470, while a right rack starts at 585 and its window ends
    /// at 475, so they never overlap.
    /// </summary>
    private static SKRect Rack(int seed) => RackLeft(seed) ? new SKRect(24, 60, 360, FLOOR - 4) : new SKRect(585, 60, 921, FLOOR - 4);

    private static SKRect Window(int seed) => RackLeft(seed) ? new SKRect(470, 56, 800, 230) : new SKRect(145, 56, 475, 230);

    /// <summary>
    /// The sign follows the window, which is opposite the rack: 1 when the window is on the right,
    /// -1 when it is on the left.
    /// </summary>
    protected override float LightFor(int seed) => RackLeft(seed) ? 1f : -1f;

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The nudged colour is kept because the blotches and the skirting are darkened from it, by
        // 0.05 and 0.25, and so match whichever plaster the seed picks.
        var plaster = Interior.Nudge(PLASTER[Hash.Pick(seed, 171, PLASTER.Length)], seed, 172);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), plaster);
        Sprinkle.Ovals(canvas, new SKRect(0, 0, WIDTH, FLOOR), 18, seed, ColorMath.Darken(plaster, 0.05f), 6, 16);
        Interior.Window(canvas, Window(seed), Interior.MoodOf(seed, 0.25f, 0.1f), seed, Interior.Nudge(new SKColor(110, 130, 150), seed, 173), bars: 3);
        Interior.Boards(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(180, 140, 100), seed, 174), Window(seed).MidX);
        using (var splashes = new SKPath())
        {
            // Gathers eight flat ovals into one path so that a single call paints them all. Their
            // tops start at least 20 below FLOOR, which keeps the clay off the wall.
            for (var i = 0; i < 8; i++)
            {
                splashes.AddOval(SKRect.Create(Hash.Range(seed, 175 + i, 40, 900), Hash.Range(seed, 185 + i, FLOOR + 20, 520), 12, 5));
            }

            Toon.Flat(canvas, splashes, ColorMath.Alpha(new SKColor(190, 120, 90), 0.35f));
        }

        // Painted after the wall and the boards because it runs along their join; the bookcase
        // follows because it stands in front of the wall.
        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Darken(plaster, 0.25f), 8);
        Interior.Bookcase(canvas, Rack(seed), 3, 3, Interior.Nudge(new SKColor(170, 130, 90), seed, 176, 0.1f));
    }

    /// <summary>
    /// Both hang in the strip of wall beyond the window, away from the rack: x 870 is right of a
    /// window ending at 800, and x 75 is left of one starting at 145.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("wallclock"), new SKPoint(RackLeft(seed) ? 870 : 75, 30), 0.9f) { Primaries = new[] { PALETTE[6], PALETTE[8], PALETTE[2] } },
        new Fixture(P("picture"), new SKPoint(RackLeft(seed) ? 870 : 75, 150), 1.25f) { Primaries = WOODS },
    };

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var w = Window(seed);
        // The zone is the window's span less 60 at each end, so x 530 to 740 when the rack is on
        // the left. LeansOn and RestsOn give a part's place in this list, counted from 0: the
        // potter leans on the stool (0) and the pot rests on the crate (3). Inserting or
        // reordering parts means renumbering them.
        var wheel = new Vignette("at the wheel", new Zone[] { new GroundZone(new SKRect(w.Left + 60, 420, w.Right - 60, 450), 0.94f, 0.96f) }, new[]
        {
            new VignettePart(P("stool"), 0) { Forbid = SEATED, Primaries = WOODS },
            new VignettePart(P("potter"), 0, -14) { LeansOn = 0, Forbid = SEATED, Depth = 1, FacesGroupWay = true },
            new VignettePart(P("potterwheel"), 62, 4) { Primaries = CLAYS },
            new VignettePart(P("crate"), -62, -6) { Primaries = WOODS, Scale = 0.8f, Chance = 0.7f },
            new VignettePart(P("pot"), -62) { RestsOn = 3, Primaries = CLAYS, Scale = 0.75f, Chance = 0.8f, CastsShadow = false },
        }) { MinCount = 1, MinScale = 0.86f, MaxScale = 0.9f };
        // All three pots rest on part 0, the table, so it has to stay first. The middle pot has a
        // chance of 0.8 and the onlooker 0.7, so the group varies between seeds.
        var table = new Vignette("pots for sale", new Zone[] { new GroundZone(new SKRect(120, 470, 825, 500), 0.98f, 1f) }, new[]
        {
            new VignettePart(P("table"), 0) { Primaries = WOODS, Secondaries = PALETTE },
            new VignettePart(P("pot"), -30) { RestsOn = 0, Scale = 0.75f, CastsShadow = false, Primaries = GLAZES, Secondaries = GLAZES },
            new VignettePart(P("pot"), 2) { RestsOn = 0, Scale = 0.75f, CastsShadow = false, Primaries = GLAZES, Secondaries = GLAZES, Chance = 0.8f },
            new VignettePart(P("pot"), 32) { RestsOn = 0, Scale = 0.75f, CastsShadow = false, Primaries = GLAZES, Secondaries = GLAZES },
            new VignettePart(new[] { P("customer"), P("child") }, 96, -14) { Forbid = PERSON, FacesGroupWay = false, Depth = -14, Chance = 0.7f },
        }) { MinCount = 1, MinScale = 0.84f, MaxScale = 0.88f };
        return new[] { wheel, table };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Turns each compartment into a shelf at its bottom edge, inset by 20 at both ends. The 3
        // by 3 split must match the one given to Bookcase in PaintScenery, or items would stand
        // off the painted shelves.
        var rack = Interior.Compartments(Rack(seed), 3, 3)
            .Select(r => (Zone)new ShelfZone(r.Bottom, r.Left + 20, r.Right - 20, 0.82f) { Room = new SKRect(r.Left, r.Top, r.Right, r.Bottom + 8) }).ToArray();
        var w = Window(seed);
        // Lies 6 below the window's lower edge, at y 236, and spans its full width.
        var sill = new ShelfZone(w.Bottom + 6, w.Left, w.Right, 0.75f);
        var floor = new GroundZone(new SKRect(40, 380, 905, 525), 0.88f, 1.04f);
        // The nearest strip of the floor zone, sharing its sides and its lower edge at 525.
        var front = new GroundZone(new SKRect(40, 495, 905, 525), 1f, 1.04f);
        var ceiling = new AreaZone(new SKRect(w.Left + 40, 6, w.Right - 40, 8)) { Support = ItemSupport.Hanging };
        // A kind may have several rules with different zones and scales: pots are 0.72 to 0.78 on
        // the rack and sill but 0.6 to 0.66 on the front floor. Only the shelf pots, vases, sill
        // plants and crates have a minimum above 0, adding up to 15 items.
        return new KindRule[]
        {
            new(P("pot"), 0.72f, 0.78f, rack.Append(sill).ToArray()) { MinCount = 12, MaxCount = 30, Weight = 3f, Primaries = GLAZES, Secondaries = GLAZES },
            new(P("vase"), 0.95f, 1.05f, rack) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Primaries = GLAZES },
            new(P("pottedplant"), 0.46f, 0.52f, new Zone[] { sill }) { MinCount = 1, MaxCount = 7, Weight = 0.5f },
            new(P("paintcan"), 0.6f, 0.66f, rack) { MinCount = 0, MaxCount = 5, Weight = 0.4f, Primaries = GLAZES },
            new(P("cup"), 1.1f, 1.2f, rack.Append(sill).ToArray()) { MinCount = 0, MaxCount = 6, Weight = 0.4f, Primaries = GLAZES },
            new(P("pendant"), 0.95f, 1.05f, new Zone[] { ceiling }) { MinCount = 0, MaxCount = 3, Weight = 0.3f, Primaries = new[] { PALETTE[7], PALETTE[3], PALETTE[4] } },
            new(P("walker"), 0.7f, 0.74f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("customer"), 0.7f, 0.74f, new Zone[] { floor }) { MinCount = 0, MaxCount = 3, Weight = 0.4f, Forbid = PERSON },
            new(P("child"), 0.74f, 0.78f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("crate"), 0.82f, 0.88f, new Zone[] { floor }) { MinCount = 1, MaxCount = 7, Weight = 0.5f, Primaries = WOODS },
            new(P("pot"), 0.6f, 0.66f, new Zone[] { front }) { MinCount = 0, MaxCount = 8, Weight = 0.6f, Primaries = GLAZES, Secondaries = GLAZES },
            new(P("toolbox"), 0.85f, 0.9f, new Zone[] { floor }) { MinCount = 0, MaxCount = 3, Weight = 0.3f, Primaries = PAINTS },
            new(P("stool"), 0.9f, 1f, new Zone[] { floor }) { MinCount = 0, MaxCount = 5, Weight = 0.3f, Primaries = WOODS },
            new(P("cat"), 0.55f, 0.6f, new Zone[] { floor }) { MinCount = 0, MaxCount = 1, Weight = 0.3f },
            new(P("sleepingdog"), 0.8f, 0.86f, new Zone[] { front }) { MinCount = 0, MaxCount = 1, Weight = 0.3f },
            new(P("pottedplant"), 0.66f, 0.72f, new Zone[] { front }) { MinCount = 0, MaxCount = 4, Weight = 0.3f },
        };
    }
}
