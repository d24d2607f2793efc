using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A snowy village street: a row of cottages with lit windows, lamps along the kerb, and a market hut selling presents and lanterns.</summary>
internal sealed class WinterStreetTheme : WinterPlace
{
    // Others stand on or in it: it never goes, moves or changes size.
    private static readonly IReadOnlyList<Differences.DifferenceKind> HOLDS = [Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added, Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized];

    private const float FRONTS = 322f;
    private const float KERB = 392f;

    public WinterStreetTheme()
        : base("winter-street", new[]
        {
            "cottage", "dressedfir", "snowlamp", "marketstall", "present", "candlelantern", "sled", "robin", "snowballs",
            "woodpile", "skis", "skates", "birdfeeder", "snowman", "villager", "shopper", "vendor", "child", "dog", "carrier",
        })
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var pavement = new Zone[] { new GroundZone(new SKRect(20, FRONTS + 8, 925, KERB - 8), 0.85f, 0.92f) };
        var road = new Zone[] { new GroundZone(new SKRect(20, KERB + 24, 925, 532), 0.95f, 1.08f) };
        var both = new[] { pavement[0], road[0] };
        return new KindRule[]
        {
            new(P("present"), 0.7f, 0.85f, both) { MinCount = 2, MaxCount = 5, Weight = 1.1f, Cluster = 0.5f, Primaries = BRIGHT },
            new(P("candlelantern"), 0.7f, 0.85f, pavement) { MaxCount = 2, Weight = 1f, Cluster = 0.4f, Primaries = new[] { PALETTE[7], PALETTE[0], PALETTE[4], new SKColor(60, 60, 70) } },
            new(P("sled"), 0.74f, 0.8f, both) { MaxCount = 3, Weight = 0.9f, Primaries = new[] { PALETTE[0], PALETTE[11], PALETTE[6], PALETTE[3] } },
            new(P("robin"), 0.52f, 0.6f, both) { MinCount = 2, MaxCount = 5, Weight = 1.1f, Cluster = 0.4f, Primaries = new[] { new SKColor(150, 110, 80), new SKColor(120, 100, 90) } },
            new(P("snowballs"), 0.75f, 0.9f, road) { MaxCount = 1, Weight = 0.8f, Primaries = new[] { PALETTE[10], new SKColor(236, 244, 252) } },
            new(P("woodpile"), 0.8f, 0.9f, pavement) { MaxCount = 2, Weight = 0.7f, Primaries = WOOD },
            new(P("skis"), 0.8f, 0.9f, pavement) { MaxCount = 2, Weight = 0.7f, Primaries = BRIGHT },
            new(P("skates"), 0.75f, 0.9f, both) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { PALETTE[10], PALETTE[9], PALETTE[5] } },
            new(P("birdfeeder"), 0.85f, 0.95f, pavement) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { PALETTE[0], PALETTE[3], PALETTE[6] }, Secondaries = new[] { new SKColor(150, 110, 80), PALETTE[6] } },
            new(P("dressedfir"), 0.55f, 0.6f, pavement) { MaxCount = 3, Weight = 0.6f, Primaries = FIRS },
            new(P("villager"), 0.7f, 0.74f, both) { MinCount = 2, MaxCount = 5, Weight = 1.2f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("shopper"), 0.7f, 0.74f, both) { MinCount = 1, MaxCount = 4, Weight = 1.1f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("carrier"), 0.7f, 0.74f, pavement) { MaxCount = 3, Weight = 0.9f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("child"), 0.85f, 0.9f, both) { MinCount = 1, MaxCount = 5, Weight = 1.1f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("dog"), 0.75f, 0.8f, road) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(120, 90, 60), new SKColor(240, 230, 210), new SKColor(60, 50, 50) } },
            new(P("snowman"), 0.76f, 0.8f, road) { MaxCount = 1, Weight = 0.4f, Primaries = BRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var pitch = new Zone[] { new GroundZone(new SKRect(200, KERB + 40, 745, KERB + 60), 1f, 1.02f) };
        var pavement = new Zone[] { new GroundZone(new SKRect(60, FRONTS + 30, 885, KERB - 8), 0.85f, 0.9f) };
        var road = new Zone[] { new GroundZone(new SKRect(90, KERB + 70, 855, 528), 1f, 1.05f) };
        return new[]
        {
            new Vignette("market hut", pitch, new VignettePart[]
            {
                new(P("marketstall"), 0) { IsScenery = true, Forbid = HOLDS, Primaries = WOOD, Secondaries = ROOFS },
                // Stood on a crate behind the counter so head and shoulders clear the goods.
                new(P("vendor"), -4, -16) { Scale = 0.74f, Depth = -8f, FacesGroupWay = false, CastsShadow = false, Forbid = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Moved, Differences.DifferenceKind.Removed], Primaries = COATS, Secondaries = TROUSERS },
                new(new[] { P("present"), P("candlelantern") }, -44) { RestsOn = 0, Scale = 0.45f, Primaries = BRIGHT },
                new(new[] { P("candlelantern"), P("present") }, 38) { RestsOn = 0, Scale = 0.45f, Primaries = BRIGHT },
                new(P("shopper"), 118, 14) { Scale = 0.74f, FacesGroupWay = false, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("child"), -118, 14) { Scale = 0.85f, FacesGroupWay = true, Chance = 0.6f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            }) { MinCount = 1, MinScale = 0.95f, MaxScale = 1f },
            new Vignette("carol singers", pavement, new VignettePart[]
            {
                new(P("villager"), 0) { Scale = 0.72f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("villager"), 30, 3) { Scale = 0.72f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("child"), 56, 6) { Scale = 0.86f, Chance = 0.7f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("candlelantern"), -28, 6) { Scale = 0.72f, Chance = 0.6f, Primaries = new[] { PALETTE[7], PALETTE[0] } },
            }) { MaxCount = 1, Weight = 0.8f, MinScale = 1f, MaxScale = 1f },
            new Vignette("sledge pulled home", road, new VignettePart[]
            {
                new(P("shopper"), 0) { Scale = 0.76f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("sled"), -62, 2) { Scale = 0.78f, Primaries = new[] { PALETTE[0], PALETTE[11] } },
                new(P("dog"), 44, 6) { Scale = 0.76f, Chance = 0.5f, Primaries = new[] { new SKColor(120, 90, 60), new SKColor(240, 230, 210) } },
            }) { MaxCount = 1, Weight = 0.7f, MinScale = 1f, MaxScale = 1.03f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>();
        var start = Hash.Range(seed, 30, 70, 110);
        for (var i = 0; i < 5; i++)
        {
            var x = start + i * 196 + Hash.Range(seed, 31 + i, -10, 10);
            list.Add(new Fixture(P("cottage"), new SKPoint(x, FRONTS + Hash.Range(seed, 40 + i, -2, 2)), 1.05f) { Mirrored = Hash.Unit(seed, 50 + i) < 0.5f, Primaries = WALLS, Secondaries = ROOFS });
        }

        for (var i = 0; i < 3; i++)
        {
            var x = 170 + i * 300 + Hash.Range(seed, 60 + i, -20, 20);
            list.Add(new Fixture(P("snowlamp"), new SKPoint(x, KERB + 6), 0.95f) { Layer = 1, Primaries = new[] { PALETTE[7], PALETTE[4], new SKColor(50, 50, 60) } });
        }

        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Sky(canvas, seed, FRONTS - 60);
        Mountains(canvas, seed, 210, 0.8f);
        var hour = HourOf(seed);

        // Roofs of the next street behind, as a flat silhouette.
        using (var roofs = new SKPath())
        {
            for (var x = -30f; x < WIDTH + 60; x += Hash.Range(seed, (int)x + 500, 70, 110))
            {
                var h = Hash.Range(seed, (int)x + 600, 40, 80);
                roofs.AddPoly(new[] { new SKPoint(x - 45, 260), new SKPoint(x - 45, 240 - h * 0.5f), new SKPoint(x, 220 - h), new SKPoint(x + 45, 240 - h * 0.5f), new SKPoint(x + 45, 260) });
            }

            roofs.AddRect(new SKRect(-10, 250, WIDTH + 10, FRONTS));
            Toon.Flat(canvas, roofs, Tinted(seed, hour == 2 ? new SKColor(60, 70, 120) : hour == 1 ? new SKColor(170, 140, 180) : new SKColor(176, 190, 214)));
        }

        var snow = Snow(seed);
        var shade = SnowShade(seed);
        using (var pavement = Shapes.Rect(-4, FRONTS - 6, WIDTH + 4, KERB))
        {
            Backdrop.VerticalPath(canvas, pavement, FRONTS, KERB, snow, ColorMath.Mix(snow, shade, 0.5f));
        }

        using (var kerb = Shapes.Rect(-4, KERB, WIDTH + 4, KERB + 10))
        {
            Toon.Flat(canvas, kerb, Tinted(seed, hour == 2 ? new SKColor(120, 120, 150) : new SKColor(170, 170, 186)));
        }

        using (var road = Shapes.Rect(-4, KERB + 10, WIDTH + 4, HEIGHT + 4))
        {
            Backdrop.VerticalPath(canvas, road, KERB, HEIGHT, ColorMath.Mix(snow, shade, 0.6f), shade);
        }

        // Wheel and runner tracks along the road.
        foreach (var y in new[] { 446f, 458f, 498f, 512f })
        {
            using var track = new SKPath();
            track.MoveTo(-4, y + Hash.Range(seed, (int)y, -4, 4));
            track.CubicTo(300, y + Hash.Range(seed, (int)y + 1, -8, 8), 640, y + Hash.Range(seed, (int)y + 2, -8, 8), WIDTH + 4, y + Hash.Range(seed, (int)y + 3, -4, 4));
            Toon.Stroke(canvas, track, ColorMath.Darken(shade, 0.08f), 3f);
        }

        Sprinkle.Ovals(canvas, new SKRect(0, KERB + 14, WIDTH, HEIGHT), 30, seed + 7, ColorMath.Lighten(shade, 0.4f), 6f, 14f);
    }
}
