/*
 * Describes a picture gallery as data for the theme base: backdrop, three large fixed paintings,
 * arranged groups and rules for loose items. The three centres in BIG tie it together, since the
 * lamps, the paintings, the rope zones and the gaps for smaller pictures are all worked out from
 * them. Variation comes from the seed, and nothing is kept between calls.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>A hall of paintings: big canvases under their lamps, visitors looking, someone resting on the bench, a guard.</summary>
internal sealed class MuseumPaintingsTheme : MuseumPlace
{
    /// <summary>
    /// Wall meets floor here. The zones start at y 352 as plain numbers, so they do not follow a
    /// change.
    /// </summary>
    private const float FLOOR = 340f;

    /// <summary>
    /// Centres of the big paintings. Keep them in order from left to right, because Rules takes
    /// each neighbouring pair to find the gap between. The edge zones there are fixed numbers and
    /// do not follow.
    /// </summary>
    private static readonly float[] BIG = { 170f, 472f, 775f };

    private static readonly SKColor[] WALLS = { new(140, 46, 56), new(40, 90, 100), new(70, 80, 110), new(200, 190, 170) };

    /// <summary>
    /// Each name needs an arm in Make, and the names handed to P below are all listed here; add a
    /// new kind in both places.
    /// </summary>
    public MuseumPaintingsTheme()
        : base("museum-paintings", "picture", "rope", "bench", "sitter", "guard", "tourist", "pointer", "visitor", "stroller", "child",
            "infostand", "plinth", "vase", "bust", "pottedplant", "sketcher", "stool", "schoolbag", "childpointing")
    {
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // This class uses 110 to 113 beside the seed for its room colours and boards, a separate
        // number for each choice.
        var wall = Interior.Nudge(WALLS[Hash.Pick(seed, 110, WALLS.Length)], seed, 111);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), wall);
        using (var cornice = Shapes.Rect(0, 0, WIDTH, 18))
        {
            Toon.Flat(canvas, cornice, ColorMath.Lighten(wall, 0.35f));
        }

        // The rail runs at y 262. The Room rectangles in Rules end at 258 so that hung pictures
        // stay above it.
        Toon.Line(canvas, 0, 262, WIDTH, 262, ColorMath.Lighten(wall, 0.25f), 5);
        Interior.Boards(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(170, 116, 70), seed, 112), Hash.Range(seed, 113, 300, 640));
        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Lighten(wall, 0.3f), 12);
        // A pool reaches 90 to each side, so those at 170 and 472 end at 260 and start at 382
        // without meeting. The lamp is painted after its pool and keeps its own colour.
        foreach (var x in BIG)
        {
            // A picture lamp over each big canvas, and the pool of light it throws.
            using var pool = Shapes.Ellipse(x, 130, 90, 100);
            Toon.Flat(canvas, pool, ColorMath.Alpha(Hue.LAMP, 0.12f));
            using var lamp = Shapes.Round(x - 26, 28, x + 26, 36, 4);
            Toon.Body(canvas, lamp, new SKColor(200, 170, 90));
        }
    }

    /// <summary>
    /// The centre doubles as the number beside the seed, so each painting gets its own draw for
    /// mirroring. The anchor at y 50 sits just under the lamp, which ends at 36.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) =>
        BIG.Select(x => new Fixture(P("picture"), new SKPoint(x, 50), 1.95f) { Primaries = FRAMES, Mirrored = Hash.Unit(seed, (int)x) < 0.5f }).ToArray();

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var middle = new GroundZone(new SKRect(200, 430, 745, 470), 0.92f, 0.98f);
        // One sitter carries no Chance and a second comes half the time, at offsets -24 and 28 so
        // that they sit side by side. Both lean on part 0, so the bench must stay first.
        var bench = new Vignette("resting on the bench", new Zone[] { middle }, new[]
        {
            new VignettePart(P("bench"), 0) { Primaries = new[] { PALETTE[7], PALETTE[0], PALETTE[1] } },
            new VignettePart(P("sitter"), -24) { LeansOn = 0, Forbid = SEATED, Depth = 1, FacesGroupWay = false },
            new VignettePart(P("sitter"), 28) { LeansOn = 0, Forbid = SEATED, Depth = 1, Chance = 0.5f, FacesGroupWay = false },
        }) { MinCount = 1, MaxCount = 1, MinScale = 0.8f, MaxScale = 0.82f };
        // One narrow zone per painting, 10 to each side of its centre: 160 to 180 for the first.
        // The cast makes the result a Zone[] and not a GroundZone[]. With at most two ropes for
        // three paintings, one stays open, and no loose rule adds more.
        var rope = new Vignette("rope before a painting", BIG.Select(x => (Zone)new GroundZone(new SKRect(x - 10, 372, x + 10, 380), 0.86f, 0.88f)).ToArray(), new[]
        {
            new VignettePart(P("rope"), 0) { Primaries = VELVET },
            new VignettePart(new[] { P("pointer"), P("tourist"), P("visitor") }, 70, 10) { Forbid = PERSON, FacesGroupWay = false, Chance = 0.7f },
        }) { MinCount = 1, MaxCount = 2, MinScale = 0.8f, MaxScale = 0.84f };
        // The second part lists two painters, so either a bust or a vase can stand on the plinth,
        // which is part 0.
        var plinth = new Vignette("bust on a plinth", new Zone[] { new GroundZone(new SKRect(60, 360, 885, 380), 0.84f, 0.86f) }, new[]
        {
            new VignettePart(P("plinth"), 0) { Primaries = STONES },
            new VignettePart(new[] { P("bust"), P("vase") }, 0) { RestsOn = 0, Primaries = STONES },
        }) { MinCount = 2, MaxCount = 5 };
        // Stool and sketcher both forbid the SEATED changes, since altering either one alone would
        // pull them apart.
        var sketch = new Vignette("sketching on a stool", new Zone[] { new GroundZone(new SKRect(60, 470, 885, 515), 0.98f, 1.02f) }, new[]
        {
            new VignettePart(P("stool"), 0) { Forbid = SEATED, Primaries = new[] { PALETTE[7], PALETTE[3] } },
            new VignettePart(P("sketcher"), 0, -14) { LeansOn = 0, Forbid = SEATED, Depth = 1, FacesGroupWay = false },
        }) { MaxCount = 3, Weight = 0.6f, MinScale = 0.8f, MaxScale = 0.84f };
        return new[] { bench, rope, plinth, sketch };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var gaps = new List<Zone>();
        for (var i = 0; i < BIG.Length - 1; i++)
        {
            // Halfway between neighbours: 170 and 472 give 321, so pictures hang from x 309 to 333
            // with room from 237 to 405. Three paintings make two gaps.
            var mid = (BIG[i] + BIG[i + 1]) / 2f;
            gaps.Add(new AreaZone(new SKRect(mid - 12, 64, mid + 12, 160)) { Support = ItemSupport.Hanging, Room = new SKRect(mid - 84, 40, mid + 84, 258) });
        }

        // Narrow strips outside the outer paintings, mirrored about x 472.5. Each hanging strip is
        // only 2 wide because its room is just 90.
        var edges = new Zone[]
        {
            new AreaZone(new SKRect(50, 70, 52, 150)) { Support = ItemSupport.Hanging, Room = new SKRect(6, 40, 96, 258) },
            new AreaZone(new SKRect(893, 70, 895, 150)) { Support = ItemSupport.Hanging, Room = new SKRect(849, 40, 939, 258) },
        };
        // Floor takes over from back at y 372, where both have scale 0.86, so sizes do not jump at
        // the border.
        var floor = new GroundZone(new SKRect(40, 372, 905, 525), 0.86f, 1.04f);
        var back = new GroundZone(new SKRect(40, 352, 905, 372), 0.84f, 0.86f);
        // Picture and infostand appear twice so that each place has its own counts and scales:
        // four pictures for the two gaps, two or three for the edges.
        return new KindRule[]
        {
            new(P("picture"), 0.95f, 1.05f, gaps) { MinCount = 4, MaxCount = 4, Weight = 2f, MaxRotation = 4f, Primaries = FRAMES },
            new(P("picture"), 0.9f, 1f, edges) { MinCount = 2, MaxCount = 3, Weight = 1f, MaxRotation = 4f, Primaries = FRAMES },
            new(P("guard"), 0.7f, 0.74f, new Zone[] { back }) { MinCount = 1, MaxCount = 1, Forbid = PERSON },
            new(P("tourist"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("pointer"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("visitor"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("stroller"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("child"), 0.76f, 0.8f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("infostand"), 0.95f, 1.05f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.3f, Primaries = new[] { PALETTE[9], PALETTE[1], PALETTE[0] } },
            new(P("pottedplant"), 0.7f, 0.76f, new Zone[] { back }) { MinCount = 0, MaxCount = 3, Weight = 0.4f },
            new(P("infostand"), 0.95f, 1.05f, new Zone[] { back }) { MinCount = 0, MaxCount = 2, Weight = 0.3f, Primaries = new[] { PALETTE[9], PALETTE[1] } },
            new(P("childpointing"), 0.76f, 0.8f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("schoolbag"), 0.6f, 0.64f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.5f, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[3], PALETTE[4], PALETTE[2] } },
        };
    }
}
