/*
 * Describes and paints the "ski-terrace" scene: a deck in front, a piste behind its rail, and a
 * lodge on one side. LodgeRight picks that side from the seed, and Rules, Vignettes, Fixtures and
 * CableY each ask it again, so it has to give the same answer for the same seed or people and
 * tables would land where the lodge stands. CableY is likewise shared by Fixtures, which hangs the
 * chairs, and PaintScenery, which draws the cable. RAIL divides snow from deck and anchors most of
 * the heights.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>The lodge's sunny terrace: a plank deck with tables of hot cocoa and deckchairs, a ski rack by the rail, and the piste beyond.</summary>
internal sealed class SkiTerraceTheme : SkiPlace
{
    /// <summary>
    /// The snow ends and the deck begins at this y. The railing stands above it, up to RAIL - 53
    /// with its snow.
    /// </summary>
    private const float RAIL = 330f;

    /// <summary>
    /// The list matches the kinds passed to P in Rules, Vignettes and Fixtures. A kind added to one
    /// of those belongs here too.
    /// </summary>
    public SkiTerraceTheme()
        : base("ski-terrace", new[]
        {
            "lodge", "deckchair", "mug", "cafetable", "chair", "cup", "guest", "waiter", "walker", "dog", "skirack", "skis", "standingskier",
            "skier", "candlelantern", "snowpine",
            "robin", "woodpile", "childskier", "pistemarker", "liftchair",
        })
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The deck zone covers the side away from the lodge: x 20 to 615 when the lodge is on the
        // right, 330 to 925 when it is on the left. Both are 595 wide.
        var deck = new Zone[] { new GroundZone(new SKRect(LodgeRight(seed) ? 20 : 330, RAIL + 40, LodgeRight(seed) ? 615 : 925, 532), 0.85f, 1.08f) };
        // Starts at y 470, 80 below the lodge's foot at RAIL + 60, so it can use the full width
        // whichever side the lodge is on.
        var front = new Zone[] { new GroundZone(new SKRect(20, 470, 925, 532), 1f, 1.08f) };
        // Ends at y 268, just above the snow on the rail at 277, so that skiers on the piste have
        // their feet clear of the railing.
        var piste = new Zone[] { new GroundZone(new SKRect(LodgeRight(seed) ? 20 : 330, 214, LodgeRight(seed) ? 615 : 925, RAIL - 62), 0.4f, 0.55f) };
        var noResize = new[] { Differences.DifferenceKind.Resized };
        // The waiter's minimum and maximum are both 1, and the minimums given here add up to 8
        // items. The waiter and walkers use the PERSON list of forbidden differences, while the
        // skiing figures only forbid Resized.
        return new KindRule[]
        {
            new(P("skier"), 0.76f, 0.8f, piste) { MinCount = 3, MaxCount = 8, Weight = 1.2f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("snowpine"), 0.5f, 0.6f, piste) { MaxCount = 5, Weight = 0.5f, IsScenery = true, Primaries = FIRS },
            new(P("pistemarker"), 0.55f, 0.6f, piste) { MaxCount = 5, Weight = 0.6f, Primaries = new[] { PALETTE[0], PALETTE[5], PALETTE[10] } },
            new(P("deckchair"), 0.85f, 0.95f, deck) { MinCount = 1, MaxCount = 2, Weight = 1f, Primaries = JACKETS },
            new(P("standingskier"), 0.7f, 0.74f, deck) { MinCount = 1, MaxCount = 2, Weight = 0.6f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("childskier"), 0.75f, 0.8f, deck) { MaxCount = 1, Weight = 0.4f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("skis"), 0.7f, 0.76f, deck) { MaxCount = 2, Weight = 0.8f, Primaries = JACKETS },
            new(P("skirack"), 0.62f, 0.66f, deck) { MaxCount = 2, Weight = 0.6f, Primaries = JACKETS, Secondaries = JACKETS },
            new(P("candlelantern"), 0.7f, 0.8f, front) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { PALETTE[10], PALETTE[0] } },
            new(P("waiter"), 0.7f, 0.74f, deck) { MinCount = 1, MaxCount = 1, Weight = 0.6f, Forbid = PERSON, Primaries = new[] { PALETTE[10] }, Secondaries = new[] { PALETTE[0], PALETTE[9] } },
            new(P("walker"), 0.7f, 0.74f, deck) { MinCount = 2, MaxCount = 5, Weight = 1.3f, Forbid = PERSON, Primaries = JACKETS, Secondaries = TROUSERS },
            new(P("dog"), 0.74f, 0.8f, deck) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(120, 90, 60), new SKColor(240, 230, 210) } },
            new(P("woodpile"), 0.75f, 0.8f, deck) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(150, 100, 70) } },
            new(P("robin"), 0.52f, 0.6f, deck) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { new SKColor(150, 110, 80) } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var right = LodgeRight(seed);
        // Leaves room for the chairs, which sit 50 to either side of the table. With the lodge on
        // the right, 560 + 50 = 610 still fits the deck's limit of 615.
        var tables = new Zone[] { new GroundZone(right ? new SKRect(140, RAIL + 60, 560, 500) : new SKRect(400, RAIL + 60, 820, 500), 0.85f, 1f) };
        var cocoa = new[] { PALETTE[0], PALETTE[9], PALETTE[5], PALETTE[2] };
        // Guests depend on their chairs for their place, so a difference that moved or resized one
        // of them would break the seated pose.
        var seated = new[] { Differences.DifferenceKind.Resized, Differences.DifferenceKind.Moved };
        // LeansOn and RestsOn are positions in this parts array: 0 is the table, 1 the left chair
        // and 2 the right one. Inserting or reordering parts means renumbering them, and each
        // guest has to keep the same offset as its chair.
        return new[]
        {
            new Vignette("cocoa table", tables, new VignettePart[]
            {
                new(P("cafetable"), 0) { Primaries = new[] { PALETTE[9], PALETTE[0], new SKColor(190, 140, 96) } },
                new(P("chair"), -50) { FacesGroupWay = true, Depth = -1f, Primaries = new[] { new SKColor(150, 100, 66), PALETTE[0] } },
                new(P("chair"), 50) { FacesGroupWay = false, Depth = -1f, Chance = 0.8f, Primaries = new[] { new SKColor(150, 100, 66), PALETTE[0] } },
                new(P("guest"), -50) { LeansOn = 1, Depth = 1f, FacesGroupWay = true, Forbid = seated, Primaries = JACKETS, Secondaries = TROUSERS },
                new(P("guest"), 50) { LeansOn = 2, Depth = 1f, FacesGroupWay = false, Forbid = seated, Primaries = JACKETS, Secondaries = TROUSERS },
                new(new[] { P("mug"), P("cup") }, -12) { RestsOn = 0, Scale = 0.6f, Primaries = cocoa },
                new(new[] { P("cup"), P("mug") }, 14) { RestsOn = 0, Scale = 0.6f, Chance = 0.8f, Primaries = cocoa },
            }) { MinCount = 2, MaxCount = 2, Weight = 0.6f, MinScale = 0.72f, MaxScale = 0.76f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var right = LodgeRight(seed);
        var list = new List<Fixture>
        {
            new Fixture(P("lodge"), new SKPoint(right ? 800 + Hash.Range(seed, 31, -10, 10) : 145 + Hash.Range(seed, 31, -10, 10), RAIL + 60), 1.4f) { Mirrored = right, Primaries = new[] { new SKColor(176, 120, 80), new SKColor(150, 100, 66) }, Secondaries = new[] { new SKColor(170, 70, 60), new SKColor(80, 90, 120) } },
        };

        // The chairs ride over the open side of the terrace, close enough that their riders show.
        var first = Hash.Range(seed, 33, 0, 40);
        for (var i = 0; i < 3; i++)
        {
            var x = right ? 90 + first + i * 190 : 420 + first + i * 190;
            // The height comes from the same function that draws the cable, plus 1, so the chair
            // hangs from the line at any x.
            list.Add(new Fixture(P("liftchair"), new SKPoint(x, CableY(seed, x) + 1), 0.9f) { Layer = 3, Primaries = new[] { PALETTE[6], PALETTE[0], PALETTE[10] }, Secondaries = JACKETS });
        }

        return list;
    }

    // The cable climbs away from the lodge, so it passes well above the lodge's roof.
    private static float CableY(int seed, float x)
    {
        // Not clamped, so the line carries on straight for the points just outside the picture
        // that PaintScenery asks for.
        var t = x / WIDTH;
        // The two cases mirror each other: the cable is at y 86 at the edge on the lodge's side
        // and rises to 22 at the opposite edge.
        return LodgeRight(seed) ? 22 + t * 64 : 86 - t * 64;
    }

    /// <summary>
    /// Splits the seeds between the two sides. Changing the 30 or the threshold would move the
    /// lodge, tables, zones and cable for seeds already in use.
    /// </summary>
    private static bool LodgeRight(int seed) => Hash.Unit(seed, 30) < 0.5f;

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Sky(canvas, seed, 200);
        Peaks(canvas, seed, 220, 0.8f);
        var shade = Shade(seed);
        // Painted after the peaks so that the snow covers whatever reaches below y 200.
        using (var slope = Shapes.Rect(-4, 200, WIDTH + 4, RAIL))
        {
            Backdrop.VerticalPath(canvas, slope, 200, RAIL, Snow(seed), shade);
        }

        // The deck: planks running away from us, then the rail along its far edge.
        var wood = Tinted(seed, new SKColor(190, 140, 96));
        using (var deck = Shapes.Rect(-4, RAIL, WIDTH + 4, HEIGHT + 4))
        {
            Backdrop.VerticalPath(canvas, deck, RAIL, HEIGHT, ColorMath.Lighten(wood, 0.1f), ColorMath.Darken(wood, 0.1f));
        }

        using (var seams = new SKPath())
        {
            // Seams are 40 apart at the rail and 110 apart at the bottom, spreading from the
            // upright one at x 472. Twelve each way are needed to span the rail line, from -8 to
            // 952.
            for (var i = -12; i <= 12; i++)
            {
                seams.MoveTo(472 + i * 40, RAIL);
                seams.LineTo(472 + i * 110, HEIGHT + 4);
            }

            Toon.Stroke(canvas, seams, ColorMath.Darken(wood, 0.25f), 1.6f);
        }

        var rail = Tinted(seed, new SKColor(140, 96, 64));
        using (var posts = new SKPath())
        {
            for (var x = 10f; x < WIDTH; x += 60)
            {
                // Posts reach 2 below the deck's far edge so that no gap shows under them. They
                // share one path with the two long boards and are painted in a single call.
                posts.AddRect(new SKRect(x - 4, RAIL - 44, x + 4, RAIL + 2));
            }

            posts.AddRect(new SKRect(-4, RAIL - 48, WIDTH + 4, RAIL - 40));
            posts.AddRect(new SKRect(-4, RAIL - 24, WIDTH + 4, RAIL - 18));
            Toon.Body(canvas, posts, rail);
        }

        // Overlaps the top board by 2, from y 282 to 284, so the snow sits on the wood.
        using (var snowCap = Shapes.Round(-4, RAIL - 53, WIDTH + 4, RAIL - 46, 3))
        {
            Toon.Flat(canvas, snowCap, Snow(seed));
        }

        using (var cable = new SKPath())
        {
            // CableY is linear in x, so two end points are enough for the line to pass every
            // chair.
            cable.MoveTo(-10, CableY(seed, -10));
            cable.LineTo(WIDTH + 10, CableY(seed, WIDTH + 10));
            Toon.Stroke(canvas, cable, new SKColor(50, 54, 66), 2f);
        }
    }
}
