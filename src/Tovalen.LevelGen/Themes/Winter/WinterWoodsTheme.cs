using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A snowy wood on a hillside: a sledging run down the slope, deer and hares among the firs, a woodpile and one snowman.</summary>
internal sealed class WinterWoodsTheme : WinterPlace
{
    // Others stand on or in it: it never goes, moves or changes size.
    private static readonly IReadOnlyList<Differences.DifferenceKind> HOLDS = [Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added, Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized];

    private const float HORIZON = 250f;

    public WinterWoodsTheme()
        : base("winter-woods", new[]
        {
            "snowpine", "snowman", "sled", "robin", "snowballs", "skis", "woodpile", "birdfeeder", "deer", "fox", "rabbit",
            "owl", "stump", "log", "reindeer", "villager", "child", "dog", "carrier", "squirrel",
        })
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var trees = new Zone[] { new GroundZone(new SKRect(30, HORIZON + 20, 915, HORIZON + 60), 0.75f, 0.85f) };
        var slope = new Zone[] { new GroundZone(new SKRect(20, 350, 925, 532), 0.85f, 1.08f) };
        var white = new[] { new SKColor(240, 240, 246), new SKColor(200, 190, 180) };
        return new KindRule[]
        {
            new(P("snowpine"), 1f, 1.15f, trees) { MinCount = 3, MaxCount = 6, Weight = 0.7f, IsScenery = true, Primaries = FIRS },
            new(P("sled"), 0.78f, 0.84f, slope) { MinCount = 1, MaxCount = 3, Weight = 0.8f, Primaries = new[] { PALETTE[0], PALETTE[11], PALETTE[6], PALETTE[3] } },
            new(P("robin"), 0.52f, 0.6f, slope) { MinCount = 2, MaxCount = 4, Weight = 0.9f, Cluster = 0.4f, Primaries = new[] { new SKColor(150, 110, 80), new SKColor(120, 100, 90) } },
            new(P("snowballs"), 0.75f, 0.9f, slope) { MaxCount = 1, Weight = 0.8f, Primaries = new[] { PALETTE[10], new SKColor(236, 244, 252) } },
            new(P("skis"), 0.72f, 0.8f, slope) { MaxCount = 1, Weight = 0.7f, Primaries = BRIGHT },
            new(P("woodpile"), 0.74f, 0.8f, slope) { MaxCount = 2, Weight = 0.6f, Primaries = WOOD },
            new(P("birdfeeder"), 0.75f, 0.8f, slope) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { PALETTE[0], PALETTE[3], PALETTE[6] }, Secondaries = new[] { new SKColor(150, 110, 80), PALETTE[6] } },
            new(P("deer"), 0.64f, 0.68f, slope) { MinCount = 1, MaxCount = 2, Weight = 0.8f, Cluster = 0.4f, Primaries = new[] { new SKColor(170, 120, 80), new SKColor(150, 100, 70) } },
            new(P("reindeer"), 0.74f, 0.78f, slope) { MaxCount = 1, Weight = 0.5f, Primaries = new[] { new SKColor(170, 120, 80), new SKColor(150, 100, 70) } },
            new(P("fox"), 0.7f, 0.76f, slope) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(236, 130, 60) } },
            new(P("rabbit"), 0.58f, 0.64f, slope) { MaxCount = 3, Weight = 0.9f, Cluster = 0.3f, Primaries = white },
            new(P("stump"), 0.8f, 0.9f, slope) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(140, 92, 58), new SKColor(120, 84, 60) } },
            new(P("log"), 0.66f, 0.7f, slope) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(140, 92, 58), new SKColor(120, 84, 60) } },
            new(P("villager"), 0.7f, 0.74f, slope) { MinCount = 1, MaxCount = 4, Weight = 1.1f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("carrier"), 0.7f, 0.74f, slope) { MaxCount = 3, Weight = 0.9f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("child"), 0.85f, 0.9f, slope) { MinCount = 1, MaxCount = 4, Weight = 1f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            new(P("squirrel"), 0.58f, 0.64f, slope) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { new SKColor(210, 110, 60), new SKColor(170, 100, 60) } },
            new(P("snowman"), 0.76f, 0.8f, slope) { MaxCount = 1, Weight = 0.5f, Primaries = BRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var sides = new Zone[] { new GroundZone(new SKRect(60, HORIZON + 70, 300, HORIZON + 110), 0.95f, 1f), new GroundZone(new SKRect(645, HORIZON + 80, 885, HORIZON + 120), 0.95f, 1f) };
        var near = new Zone[] { new GroundZone(new SKRect(80, 440, 865, 520), 0.95f, 1.05f) };
        return new[]
        {
            new Vignette("owl in a snowy fir", sides, new VignettePart[]
            {
                new(P("snowpine"), 0) { IsScenery = true, Forbid = HOLDS, Primaries = FIRS },
                new(P("owl"), 20, -92) { Scale = 0.5f, Depth = 100f, CastsShadow = false, Forbid = [Differences.DifferenceKind.Moved], Primaries = new[] { new SKColor(236, 236, 240), new SKColor(170, 120, 80) } },
            }) { MinCount = 1, MaxCount = 2, Weight = 0.6f },
            new Vignette("sledging", near, new VignettePart[]
            {
                new(P("sled"), 0) { Scale = 0.8f, Primaries = new[] { PALETTE[0], PALETTE[11], PALETTE[6] } },
                new(P("child"), 60, 4) { Scale = 0.88f, FacesGroupWay = false, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("child"), -56, 8) { Scale = 0.84f, Chance = 0.7f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("dog"), 110, 10) { Scale = 0.75f, Chance = 0.5f, Primaries = new[] { new SKColor(120, 90, 60), new SKColor(240, 230, 210) } },
            }) { MinCount = 1, MaxCount = 2, Weight = 0.7f },
            new Vignette("gathering firewood", near, new VignettePart[]
            {
                new(P("carrier"), 0) { Scale = 0.76f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("log"), 70, 6) { Scale = 0.7f, Primaries = new[] { new SKColor(140, 92, 58) } },
                new(P("child"), -44, 4) { Scale = 0.9f, Chance = 0.6f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
            }) { MaxCount = 1, Weight = 0.7f, MinScale = 1f, MaxScale = 1.03f },
            new Vignette("feeding the deer", near, new VignettePart[]
            {
                new(P("villager"), 0) { Scale = 0.76f, Forbid = PERSON, Primaries = COATS, Secondaries = TROUSERS },
                new(P("deer"), 58, 4) { Scale = 0.68f, FacesGroupWay = false, Primaries = new[] { new SKColor(170, 120, 80) } },
            }) { MaxCount = 1, Weight = 0.5f, MinScale = 1f, MaxScale = 1.03f },
            new Vignette("woodpile with a robin", near, new VignettePart[]
            {
                new(P("woodpile"), 0) { Scale = 0.8f, Primaries = WOOD },
                new(P("stump"), 62, 8) { Scale = 0.8f, Primaries = new[] { new SKColor(140, 92, 58) } },
                new(P("robin"), 62, 8) { RestsOn = 1, Scale = 0.58f, Primaries = new[] { new SKColor(150, 110, 80) } },
            }) { Weight = 0.8f, MinScale = 0.95f, MaxScale = 1f },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Sky(canvas, seed, HORIZON);
        Mountains(canvas, seed, 200, 0.7f);
        var hour = HourOf(seed);
        var far = Tinted(seed, hour == 2 ? new SKColor(70, 100, 120) : new SKColor(120, 160, 160));
        using (var firs = new SKPath())
        {
            for (var x = -20f; x < WIDTH + 30; x += Hash.Range(seed, (int)x + 300, 30, 50))
            {
                var h = Hash.Range(seed, (int)x + 301, 50, 90);
                firs.AddPoly(new[] { new SKPoint(x - h * 0.3f, HORIZON + 10), new SKPoint(x, HORIZON + 10 - h), new SKPoint(x + h * 0.3f, HORIZON + 10) });
            }

            Toon.Flat(canvas, firs, far);
        }

        using (var caps = new SKPath())
        {
            for (var x = -20f; x < WIDTH + 30; x += Hash.Range(seed, (int)x + 300, 30, 50))
            {
                var h = Hash.Range(seed, (int)x + 301, 50, 90);
                caps.AddPoly(new[] { new SKPoint(x - h * 0.1f, HORIZON + 10 - h * 0.66f), new SKPoint(x, HORIZON + 10 - h), new SKPoint(x + h * 0.1f, HORIZON + 10 - h * 0.66f) });
            }

            Toon.Flat(canvas, caps, new SKColor(250, 252, 255, 220));
        }

        SnowField(canvas, seed, HORIZON + 4);

        // The sledging run: two worn grooves curving down the hill towards us.
        var shade = SnowShade(seed);
        var start = Hash.Range(seed, 20, 300, 640);
        foreach (var dx in new[] { 0f, 22f })
        {
            using var run = new SKPath();
            run.MoveTo(start + dx * 0.4f, HORIZON + 30);
            run.CubicTo(start - 140 + dx * 0.6f, 360, start + 200 + dx, 430, start - 40 + dx * 1.5f, HEIGHT + 4);
            Toon.Stroke(canvas, run, ColorMath.Darken(shade, 0.08f), 3f + dx * 0.05f);
        }

        Sprinkle.Twinkles(canvas, new SKRect(0, HORIZON + 20, WIDTH, HEIGHT), 22, seed + 5, new SKColor(255, 255, 255), 2f, 4.5f);
        Flakes(canvas, seed);
    }
}
