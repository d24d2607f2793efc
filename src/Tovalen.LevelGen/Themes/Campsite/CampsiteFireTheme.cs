/*
 * Describes the campfire place from a seed: Rules covers scattered items, Vignettes the groups and
 * PaintScenery the background. HourOf is read from the seed wherever the time of day matters, so
 * flame colours and the painted glow agree without shared state. PaintScenery isn't told where the
 * campfire group lands; it draws the worn earth and the glow at fixed points near the middle of
 * the zone given to that group. Move the zone and those points together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A meadow pitch with tents pitched round a campfire, chairs and logs to sit on, the woods behind and, at night, the stars.</summary>
internal sealed class CampsiteFireTheme : CampsitePlace
{
    /// <summary>
    /// The y where the woods end and the meadow begins; the rule zones and most of the scenery are
    /// offset from it.
    /// </summary>
    private const float EDGE = 262f;

    public CampsiteFireTheme()
        : base("campsite-fire", new[]
        {
            "tent", "campfire", "campchair", "backpack", "log", "stump", "pine", "birch", "owl", "rabbit", "hedgehog",
            "pinecone", "candlelantern", "coolbox", "kettle", "mug", "bicycle", "fern", "rock", "foxglove", "camper", "child",
            "sleepingdog", "hiker", "carrier", "dog",
        })
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The two bands don't meet: tents and birches stand at y 272 to 302 and loose items start
        // at 312, so the loose ones are nearer the viewer.
        var back = new Zone[] { new GroundZone(new SKRect(40, EDGE + 10, 905, EDGE + 40), 0.66f, 0.72f) };
        var pitch = new Zone[] { new GroundZone(new SKRect(20, EDGE + 50, 925, 532), 0.75f, 1.08f) };
        var lit = HourOf(seed) == 2;
        // Tents ask for at least two, so the fire has a camp behind it even when no birch is
        // placed.
        return new KindRule[]
        {
            new(P("tent"), 1.1f, 1.2f, back) { MinCount = 2, MaxCount = 4, Weight = 0.5f, IsScenery = true, Primaries = CANVAS },
            new(P("birch"), 1.1f, 1.2f, back) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = GREENS, Secondaries = new[] { PALETTE[1], PALETTE[0] } },
            new(P("backpack"), 0.66f, 0.72f, pitch) { MaxCount = 2, Weight = 1f, Primaries = CANVAS, Secondaries = new[] { PALETTE[6], PALETTE[4], PALETTE[2] } },
            new(P("candlelantern"), 0.6f, 0.66f, pitch) { MaxCount = 2, Weight = 1f, Primaries = new[] { PALETTE[11], PALETTE[0], PALETTE[4] } },
            new(P("coolbox"), 0.7f, 0.8f, pitch) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { PALETTE[5], PALETTE[0], PALETTE[3] } },
            new(P("bicycle"), 0.75f, 0.8f, pitch) { MaxCount = 2, Weight = 0.5f, Primaries = CANVAS },
            new(P("child"), 0.8f, 0.85f, pitch) { MinCount = 1, MaxCount = 4, Weight = 1f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = TROUSERS },
            new(P("hiker"), 0.68f, 0.72f, pitch) { MinCount = 1, MaxCount = 3, Weight = 0.9f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = TROUSERS },
            new(P("carrier"), 0.68f, 0.72f, pitch) { MaxCount = 2, Weight = 0.7f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = TROUSERS },
            new(P("rabbit"), 0.52f, 0.58f, pitch) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { new SKColor(180, 130, 90), new SKColor(150, 140, 140) } },
            new(P("hedgehog"), 0.52f, 0.58f, pitch) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { new SKColor(150, 110, 80) } },
            new(P("pinecone"), 0.45f, 0.55f, pitch) { MaxCount = 8, Weight = 0.9f, Cluster = 0.5f, Primaries = BARK },
            new(P("fern"), 0.7f, 0.85f, pitch) { MaxCount = 7, Weight = 0.9f, Cluster = 0.3f, Primaries = GREENS },
            new(P("rock"), 0.65f, 0.75f, pitch) { MaxCount = 5, Weight = 0.6f, Primaries = new[] { Hue.STONE, new SKColor(150, 150, 160) } },
            new(P("foxglove"), 0.62f, 0.7f, pitch) { MaxCount = 4, Weight = 0.8f, Cluster = 0.4f, Primaries = new[] { PALETTE[8], PALETTE[7] } },
            new(P("stump"), 0.75f, 0.85f, pitch) { MaxCount = 2, Weight = 0.5f, Primaries = BARK },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var ring = new Zone[] { new GroundZone(new SKRect(260, 400, 685, 440), 0.95f, 1f) };
        // Two narrow strips at the outer edges, mirrored about x 472.5, which keep the owl's pine
        // away from the fire in the middle.
        var sides = new Zone[] { new GroundZone(new SKRect(40, EDGE + 20, 160, EDGE + 60), 0.9f, 0.95f), new GroundZone(new SKRect(785, EDGE + 20, 905, EDGE + 60), 0.9f, 0.95f) };
        // At hour 0 the flames have one possible colour, PALETTE[1]; at other hours PALETTE[0] is
        // a second choice.
        var fire = HourOf(seed) == 0 ? new[] { PALETTE[1] } : new[] { PALETTE[1], PALETTE[0] };
        // LeansOn and RestsOn count positions in the parts array from 0: 1 and 2 are the logs, 6
        // and 7 the chairs. Inserting or reordering parts means renumbering them. Each camper
        // repeats the offsets of its seat, such as -96, -34, so seat and sitter must be moved
        // together. FacesGroupWay is true on the left and false on the right, which turns both
        // sides towards the fire at 0.
        return new[]
        {
            new Vignette("campfire circle", ring, new VignettePart[]
            {
                new(P("campfire"), 0) { Scale = 0.78f, Forbid = HOLDS, Primaries = fire, Secondaries = new[] { Hue.STONE, new SKColor(150, 150, 160) } },
                new(P("log"), -96, -34) { Scale = 0.7f, Primaries = BARK },
                new(P("log"), 92, -30) { Scale = 0.7f, Primaries = BARK },
                new(P("camper"), -96, -34) { LeansOn = 1, Scale = 0.66f, Depth = 2f, FacesGroupWay = true, Forbid = SEATED, Primaries = CLOTHES, Secondaries = TROUSERS },
                new(P("camper"), 92, -30) { LeansOn = 2, Scale = 0.66f, Depth = 2f, FacesGroupWay = false, Chance = 0.8f, Forbid = SEATED, Primaries = CLOTHES, Secondaries = TROUSERS },
                new(P("sleepingdog"), -40, 34) { Scale = 0.7f, Chance = 0.6f, Primaries = DOGS },
                new(P("campchair"), -118, 26) { Scale = 0.66f, FacesGroupWay = true, Primaries = CANVAS },
                new(P("campchair"), 124, 30) { Scale = 0.66f, FacesGroupWay = false, Chance = 0.7f, Primaries = CANVAS },
                new(P("camper"), -118, 26) { LeansOn = 6, Scale = 0.66f, Depth = 1f, FacesGroupWay = true, Forbid = SEATED, Primaries = CLOTHES, Secondaries = TROUSERS },
                new(P("camper"), 124, 30) { LeansOn = 7, Scale = 0.66f, Depth = 1f, FacesGroupWay = false, Forbid = SEATED, Primaries = CLOTHES, Secondaries = TROUSERS },
                new(P("kettle"), 54, 16) { Scale = 0.55f, Chance = 0.6f, Primaries = new[] { PALETTE[0], PALETTE[5] } },
                new(P("mug"), 30) { RestsOn = 1, Scale = 0.5f, Chance = 0.6f, Primaries = CANVAS },
            }) { MinCount = 1, MinScale = 1.1f, MaxScale = 1.15f },
            OwlInPine(sides),
            ChairRest(new Zone[] { new GroundZone(new SKRect(60, 470, 885, 525), 1f, 1.05f) }),
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Sky(canvas, seed, EDGE);
        var trees = TreeLine(seed);
        Woods(canvas, seed, EDGE - 40, 50, ColorMath.Lighten(trees, 0.2f));
        // A second, darker row with its own seed stands 44 lower than the paler one, which gives
        // the woods depth; the ground painted next covers its foot.
        Woods(canvas, seed + 1, EDGE + 4, 40, trees);
        var (light, dark) = Grass(seed);
        using (var ground = Backdrop.Hills(WIDTH, HEIGHT, EDGE, 6, 300, seed + 5))
        {
            Backdrop.FillHills(canvas, ground, light, dark);
        }

        // Worn earth round the fire, and its glow after dark.
        using (var worn = Shapes.Ellipse(472, 430, 230, 50))
        {
            Toon.Flat(canvas, worn, ColorMath.Mix(dark, new SKColor(170, 140, 100), 0.45f));
        }

        if (HourOf(seed) > 0)
        {
            // Both stops have the same colour and differ in alpha, 110 to 0, so the light fades
            // without changing hue. Clamp repeats the clear outer stop beyond radius 300, so the
            // far corners of the rectangle get no tint.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(472, 410), 300, new[] { new SKColor(255, 190, 90, 110), new SKColor(255, 190, 90, 0) }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRect(new SKRect(0, EDGE - 40, WIDTH, HEIGHT), paint);
        }

        Sprinkle.Grass(canvas, new SKRect(0, EDGE + 20, WIDTH, 500), 80, seed + 8, ColorMath.Darken(dark, 0.15f).WithAlpha(170), 10f);
        // The front strip is far denser, with 70 tufts in a height of 46 against 80 in 218 above
        // it, and its grass is longer, 15 against 10.
        Sprinkle.Grass(canvas, new SKRect(0, 500, WIDTH, 546), 70, seed + 9, ColorMath.Darken(dark, 0.2f), 15f);
    }
}
