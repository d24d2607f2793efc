/*
 * Describes the village green level: which kinds may appear, where they may stand, and the scene
 * painted behind them. Rules gives the loosely scattered items, Vignettes the arranged groups and
 * Fixtures the cottages and lamps, while PaintScenery draws the sky, land and pond. These parts
 * are tied together by BACK and the POND constants, from which most zones are measured, so moving
 * the pond or the far edge moves much of the layout with it. Zones with plain numbers, such as the
 * near strip, must be adjusted by hand.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A village green under the mountains: skaters on the frozen pond, cottages along the far side, a bird table and one snowman.</summary>
internal sealed class WinterGreenTheme : WinterPlace
{
    /// <summary>
    /// The y at which the snow field begins; the cottages stand just below it and the zones on land
    /// count down from it.
    /// </summary>
    private const float BACK = 286f;
    /// <summary>
    /// Together with the radii this puts the pond at x 200 to 740 and y 350 to 474.
    /// </summary>
    private static readonly SKPoint POND = new(470, 412);
    private const float POND_RX = 270f;
    private const float POND_RY = 62f;

    /// <summary>
    /// The list has to cover the kinds named through P in Rules, Vignettes and Fixtures, because
    /// the base class keeps only the painters whose Kind appears in it. Cottage, snowlamp, snowman,
    /// bench and sitter have no rule of their own and come from fixtures or vignettes.
    /// </summary>
    public WinterGreenTheme()
        : base("winter-green", new[]
        {
            "cottage", "dressedfir", "snowlamp", "snowman", "sled", "present", "robin", "snowballs", "skis", "candlelantern",
            "woodpile", "birdfeeder", "skates", "deer", "rabbit", "skater", "penguin", "villager", "child", "sitter", "dog", "bench", "carrier", "shopper",
        })
    {
    }

    /// <summary>
    /// The seed is not read here, so each level gets the same rules.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var back = new Zone[] { new GroundZone(new SKRect(30, BACK + 8, 915, BACK + 30), 0.78f, 0.85f) };
        // The rectangle is kept smaller than the pond so that skaters stay on the ice. Its
        // farthest corner, 200 across and 40 up, gives (200/270)² + (40/62)² = about 0.96, just
        // inside the ellipse, where 1 is the edge. Widening it without lowering its height would
        // put feet on the snow.
        var ice = new Zone[] { new GroundZone(new SKRect(POND.X - 200, POND.Y - 40, POND.X + 200, POND.Y + 36), 0.82f, 0.96f) };
        // Four strips surround the pond: left, right, front and behind. The front one starts at
        // 486, 12 below the pond's lower edge, and the one behind ends at POND.Y - POND_RY - 4 =
        // 346, 4 above its upper edge. The size factors are larger for the front strip than for
        // the one behind, which gives depth.
        var banks = new Zone[]
        {
            new GroundZone(new SKRect(20, BACK + 36, 210, 520), 0.85f, 1.08f),
            new GroundZone(new SKRect(735, BACK + 36, 925, 520), 0.85f, 1.08f),
            new GroundZone(new SKRect(150, 486, 800, 532), 1f, 1.08f),
            new GroundZone(new SKRect(160, BACK + 34, 790, POND.Y - POND_RY - 4), 0.8f, 0.85f),
        };
        var skaters = new[] { PALETTE[0], PALETTE[6], PALETTE[3], PALETTE[8], PALETTE[1] };
        return new KindRule[]
        {
            new(P("dressedfir"), 0.85f, 1f, back) { MaxCount = 6, Weight = 0.4f, IsScenery = true, Primaries = FIRS },
            new(P("skater"), 0.8f, 0.84f, ice) { MinCount = 2, MaxCount = 6, Weight = 1f, Primaries = skaters, Secondaries = new[] { PALETTE[7], new SKColor(60, 60, 70), PALETTE[11] }, Forbid = [Differences.DifferenceKind.Resized] },
            new(P("penguin"), 0.7f, 0.8f, ice) { MaxCount = 1, Weight = 0.3f, Primaries = BRIGHT },
            new(P("sled"), 0.74f, 0.8f, banks) { MaxCount = 3, Weight = 0.8f, Primaries = new[] { PALETTE[0], PALETTE[11], PALETTE[6] } },
            new(P("present"), 0.7f, 0.85f, banks) { MaxCount = 4, Weight = 1f, Cluster = 0.5f, Primaries = BRIGHT },
            new(P("robin"), 0.52f, 0.6f, banks) { MinCount = 2, MaxCount = 5, Weight = 1.2f, Cluster = 0.4f, Primaries = new[] { new SKColor(150, 110, 80), new SKColor(120, 100, 90) } },
            new(P("snowballs"), 0.7f, 0.85f, banks) { MaxCount = 1, Weight = 0.8f, Primaries = new[] { PALETTE[10], new SKColor(236, 244, 252) } },
            new(P("skis"), 0.72f, 0.8f, banks) { MaxCount = 2, Weight = 0.7f, Primaries = BRIGHT },
            new(P("candlelantern"), 0.7f, 0.85f, banks) { MaxCount = 3, Weight = 1f, Cluster = 0.4f, Primaries = new[] { PALETTE[7], PALETTE[0], PALETTE[4], new SKColor(60, 60, 70) } },
            new(P("woodpile"), 0.8f, 0.9f, banks) { MaxCount = 2, Weight = 0.6f, Primaries = WOOD },
            new(P("birdfeeder"), 0.75f, 0.8f, banks) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { PALETTE[0], PALETTE[3], PALETTE[6] }, Secondaries = new[] { new SKColor(150, 110, 80), PALETTE[6] } },
            new(P("skates"), 0.7f, 0.85f, banks) { MaxCount = 3, Weight = 0.8f, Primaries = new[] { PALETTE[10], PALETTE[9], PALETTE[5] } },
            new(P("deer"), 0.64f, 0.68f, banks) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { new SKColor(170, 120, 80), new SKColor(150, 100, 70) } },
            new(P("villager"), 0.7f, 0.74f, banks) { MinCount = 1, MaxCount = 4, Weight = 1.1f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("child"), 0.85f, 0.9f, banks) { MinCount = 1, MaxCount = 6, Weight = 1.1f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("dog"), 0.75f, 0.8f, banks) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(120, 90, 60), new SKColor(240, 230, 210), new SKColor(60, 50, 50) } },
            new(P("carrier"), 0.7f, 0.74f, banks) { MaxCount = 2, Weight = 0.8f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("shopper"), 0.7f, 0.74f, banks) { MaxCount = 2, Weight = 0.7f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("rabbit"), 0.58f, 0.64f, banks) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(240, 240, 246), new SKColor(200, 190, 180) } },
        };
    }

    /// <summary>
    /// Parts are placed relative to their group, and parts with a Chance may be left out. The
    /// snowman, bench and bird table groups ask for at least one copy, while the snowball fight and
    /// the neighbours are optional and capped at one. As with the rules, the seed is not read.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var near = new Zone[] { new GroundZone(new SKRect(60, 496, 885, 528), 0.95f, 1.05f) };
        // The strip covers y 326 to 348, so the bench stands on the far bank, just short of the
        // pond's upper edge at 350.
        var bench = new Zone[] { new GroundZone(new SKRect(200, BACK + 40, 745, BACK + 62), 0.85f, 0.88f) };
        // Two strips, left and right of the pond, at y 346 to 460; they leave x 200 to 745 free
        // for the ice.
        var side = new Zone[] { new GroundZone(new SKRect(40, BACK + 60, 200, 460), 0.9f, 1f), new GroundZone(new SKRect(745, BACK + 60, 905, 460), 0.9f, 1f) };
        return new[]
        {
            new Vignette("snowman with snowballs", near, new VignettePart[]
            {
                new(P("snowman"), 0) { Primaries = BRIGHT },
                new(P("snowballs"), 56, 6) { Scale = 0.7f, Primaries = new[] { PALETTE[10] } },
                new(P("sled"), -66, 8) { Scale = 0.8f, Chance = 0.7f, Primaries = new[] { PALETTE[0], PALETTE[11] } },
            }) { MinCount = 1, MinScale = 0.78f, MaxScale = 0.82f },
            new Vignette("bench by the ice", bench, new VignettePart[]
            {
                new(P("bench"), 0) { Primaries = new[] { Hue.WOOD, new SKColor(120, 140, 100) } },
                new(P("sitter"), -16) { LeansOn = 0, Depth = 2f, FacesGroupWay = true, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("sitter"), 22) { LeansOn = 0, Depth = 2f, FacesGroupWay = false, Chance = 0.5f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("skates"), 64, 8) { Scale = 0.7f, Chance = 0.7f, Primaries = new[] { PALETTE[10], PALETTE[9] } },
            }) { MinCount = 1, MinScale = 0.78f, MaxScale = 0.82f },
            new Vignette("snowball fight", side, new VignettePart[]
            {
                new(P("child"), 0) { Scale = 0.9f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("snowballs"), 38, 4) { Scale = 0.6f, Primaries = new[] { PALETTE[10] } },
                new(P("child"), 90, 6) { Scale = 0.9f, FacesGroupWay = false, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            }) { MaxCount = 1, Weight = 0.8f, MinScale = 1f, MaxScale = 1f },
            new Vignette("neighbours with a dog", near, new VignettePart[]
            {
                new(P("villager"), 0) { Scale = 0.76f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("carrier"), 42, 4) { Scale = 0.76f, FacesGroupWay = false, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("dog"), -40, 8) { Scale = 0.8f, Chance = 0.6f, Primaries = new[] { new SKColor(120, 90, 60), new SKColor(240, 230, 210) } },
            }) { MaxCount = 1, Weight = 0.7f, MinScale = 1f, MaxScale = 1.02f },
            new Vignette("bird table", side, new VignettePart[]
            {
                new(P("birdfeeder"), 0) { Primaries = new[] { PALETTE[0], PALETTE[3], PALETTE[6] }, Secondaries = new[] { new SKColor(150, 110, 80), PALETTE[6] } },
                new(P("robin"), 34, 6) { Scale = 0.75f, FacesGroupWay = false, Primaries = new[] { new SKColor(150, 110, 80) } },
                new(P("robin"), -30, 10) { Scale = 0.7f, Chance = 0.6f, Primaries = new[] { new SKColor(120, 100, 90) } },
            }) { MinCount = 1, MinScale = 0.78f, MaxScale = 0.8f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>();
        var count = 4;
        for (var i = 0; i < count; i++)
        {
            // Cottages start from 120, 355, 590 and 825 and shift by up to 40 either way, so
            // neighbours stay at least 235 - 80 = 155 apart. Adding i to the slot gives each
            // cottage its own draw.
            var x = 120 + i * 235 + Hash.Range(seed, 30 + i, -40, 40);
            // By day the mask is 0 or 2, so the lowest bit is never set and only the second
            // varies. At dusk and night it is null and no mask is imposed.
            list.Add(new Fixture(P("cottage"), new SKPoint(x, BACK + 2 + Hash.Range(seed, 40 + i, 0, 6)), 0.78f) { Mirrored = Hash.Unit(seed, 50 + i) < 0.5f, Primaries = WALLS, Secondaries = ROOFS, DetailMask = HourOf(seed) == 0 ? Hash.Pick(seed, 60 + i, 2) * 2 : null });
        }

        // The lamps stand at x 190 and 750, 10 outside the pond's tips, and the shift of at most 6
        // cannot push them onto the ice. Using x in the slot makes the two shifts independent.
        foreach (var x in new[] { POND.X - POND_RX - 10, POND.X + POND_RX + 10 })
        {
            list.Add(new Fixture(P("snowlamp"), new SKPoint(x + Hash.Range(seed, 70 + (int)x, -6, 6), POND.Y + 6), 0.8f) { Layer = 1, Primaries = new[] { PALETTE[7], PALETTE[4], new SKColor(50, 50, 60) } });
        }

        return list;
    }

    /// <summary>
    /// Paints strictly from far to near, as each layer hides the lower part of the one before: sky,
    /// mountains, ridge, snow field, pond, scratches, twinkles. The small offsets added to the seed
    /// keep the ridge, field and twinkles from sharing one random pattern.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Sky(canvas, seed, BACK);
        Mountains(canvas, seed, 250, 1f);
        var hour = HourOf(seed);
        using (var ridge = Backdrop.Hills(WIDTH, BACK + 20, 270, 12, 220, seed + 3))
        {
            Toon.Flat(canvas, ridge, Tinted(seed, hour == 2 ? new SKColor(170, 180, 220) : new SKColor(226, 234, 248)));
        }

        SnowField(canvas, seed, BACK);

        // The frozen pond, pale at its edge, with skate scratches.
        using (var pond = Shapes.Ellipse(POND.X, POND.Y, POND_RX, POND_RY))
        {
            var ice = Tinted(seed, hour == 2 ? new SKColor(120, 150, 200) : new SKColor(170, 214, 236));
            // The ice runs from a lighter tone at the far edge to the full colour at the near one.
            // The wide pale stroke must precede the thin dark one, which would otherwise be
            // covered.
            Backdrop.VerticalPath(canvas, pond, POND.Y - POND_RY, POND.Y + POND_RY, ColorMath.Lighten(ice, 0.3f), ice);
            Toon.Stroke(canvas, pond, ColorMath.Lighten(ice, 0.5f), 5f);
            Toon.Stroke(canvas, pond, ColorMath.Darken(ice, 0.2f), 1.6f);
        }

        // The arcs are gathered into one path and stroked once, so the translucent white does not
        // build up where they cross.
        using (var scratches = new SKPath())
        {
            for (var i = 0; i < 5; i++)
            {
                var cx = POND.X + Hash.Range(seed, 80 + i, -160, 160);
                var cy = POND.Y + Hash.Range(seed, 90 + i, -30, 30);
                // Each scratch is a 110 degree piece of a flat ellipse, 120 wide and 24 high, with
                // a seeded starting angle.
                scratches.AddArc(new SKRect(cx - 60, cy - 12, cx + 60, cy + 12), Hash.Range(seed, 100 + i, 180, 300), 110);
            }

            Toon.Stroke(canvas, scratches, new SKColor(255, 255, 255, 190), 1.6f);
        }

        Sprinkle.Twinkles(canvas, new SKRect(0, BACK + 20, WIDTH, HEIGHT), 20, seed + 5, new SKColor(255, 255, 255), 2f, 4.5f);
    }
}
