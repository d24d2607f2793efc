using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>A gallery of sculpture under a skylight: busts in wall niches, urns and heads on plinths, treasure in glass cases.</summary>
internal sealed class MuseumStatuesTheme : MuseumPlace
{
    private const float FLOOR = 356f;
    private const float NICHE_FOOT = 250f;

    private static readonly float[] NICHES = { 150f, 360f, 585f, 795f };

    private static readonly SKColor[] WALLS = { new(236, 232, 222), new(220, 230, 236), new(240, 226, 214), new(226, 236, 222) };

    public MuseumStatuesTheme()
        : base("museum-statues", "bust", "vase", "plinth", "showcase", "rope", "bench", "sitter", "guard", "tourist", "pointer", "visitor",
            "stroller", "child", "infostand", "pottedplant", "wallclock", "fossil", "childpointing", "schoolbag", "picture")
    {
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = Interior.Nudge(WALLS[Hash.Pick(seed, 130, WALLS.Length)], seed, 131, 0.05f);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), wall);

        // The skylight along the top lights the whole gallery evenly.
        var (sky, _) = Interior.Sky(Interior.MoodOf(seed, 0.25f, 0f), seed);
        using (var frame = Shapes.Rect(0, 0, WIDTH, 40))
        {
            Toon.Flat(canvas, frame, ColorMath.Darken(wall, 0.3f));
        }

        for (var x = 10f; x < WIDTH - 10; x += 105)
        {
            using var pane = Shapes.Rect(x, 6, x + 95, 34);
            Backdrop.VerticalPath(canvas, pane, 6, 34, ColorMath.Lighten(sky, 0.3f), sky);
        }

        using (var rays = new SKPath())
        {
            rays.MoveTo(0, 40);
            rays.LineTo(WIDTH, 40);
            rays.LineTo(WIDTH - 80, FLOOR);
            rays.LineTo(80, FLOOR);
            rays.Close();
            Toon.Flat(canvas, rays, ColorMath.Alpha(SKColors.White, 0.12f));
        }

        var shade = ColorMath.Darken(wall, 0.16f);
        foreach (var x in NICHES)
        {
            using var niche = Interior.Arch(x - 58, 86, x + 58, NICHE_FOOT);
            Toon.Fill(canvas, niche, shade);
            using var sill = Shapes.Round(x - 66, NICHE_FOOT - 2, x + 66, NICHE_FOOT + 10, 2);
            Toon.Body(canvas, sill, ColorMath.Lighten(wall, 0.1f));
        }

        Interior.Tiles(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(242, 240, 234), seed, 132), Interior.Nudge(new SKColor(60, 64, 80), seed, 133), Hash.Range(seed, 134, 300, 640));
        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Darken(wall, 0.3f), 10);
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("wallclock"), new SKPoint(Hash.Unit(seed, 135) < 0.5f ? 255 : 690, 54), 0.8f) { Primaries = FRAMES },
    };

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var floor = new GroundZone(new SKRect(70, 390, 875, 470), 0.88f, 0.96f);
        var plinth = new Vignette("sculpture on a plinth", new Zone[] { floor }, new[]
        {
            new VignettePart(P("plinth"), 0) { Primaries = STONES },
            new VignettePart(new[] { P("bust"), P("vase"), P("fossil") }, 0) { RestsOn = 0, Primaries = STONES },
        }) { MinCount = 2, MaxCount = 7 };
        var bench = new Vignette("resting on the bench", new Zone[] { new GroundZone(new SKRect(250, 470, 695, 500), 0.96f, 1f) }, new[]
        {
            new VignettePart(P("bench"), 0) { Primaries = new[] { PALETTE[7], PALETTE[1], PALETTE[9] } },
            new VignettePart(P("sitter"), -20) { LeansOn = 0, Forbid = SEATED, Depth = 1, FacesGroupWay = false },
        }) { MinCount = 1, MaxCount = 1, MinScale = 0.78f, MaxScale = 0.8f };
        return new[] { plinth, bench };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var niches = NICHES.Select(x => (Zone)new ShelfZone(NICHE_FOOT - 2, x - 20, x + 20, 1.2f) { Room = new SKRect(x - 66, 90, x + 66, NICHE_FOOT + 8) }).ToArray();
        var floor = new GroundZone(new SKRect(40, 380, 905, 525), 0.86f, 1.04f);
        var gaps = NICHES.Zip(NICHES.Skip(1), (a, b) => (a + b) / 2f).Select(x => (Zone)new AreaZone(new SKRect(x - 4, 150, x + 4, 156)) { Support = ItemSupport.Hanging, Room = new SKRect(x - 44, 140, x + 44, 240) }).ToArray();
        var back = new GroundZone(new SKRect(40, 366, 905, 380), 0.84f, 0.86f);
        var front = new GroundZone(new SKRect(40, 495, 905, 525), 1f, 1.04f);
        return new KindRule[]
        {
            new(P("picture"), 0.8f, 0.85f, gaps) { MinCount = 1, MaxCount = 3, Weight = 0.8f, MaxRotation = 3f, Primaries = FRAMES },
            new(P("bust"), 1f, 1.1f, niches) { MinCount = 2, MaxCount = 5, Weight = 1f, Primaries = STONES },
            new(P("vase"), 1f, 1.1f, niches) { MinCount = 1, MaxCount = 5, Weight = 1f, Primaries = new[] { PALETTE[2], PALETTE[4], PALETTE[1], STONES[2] } },
            new(P("showcase"), 0.95f, 1.05f, new Zone[] { back }) { MinCount = 1, MaxCount = 4, Weight = 1f, Primaries = VELVET },
            new(P("guard"), 0.7f, 0.74f, new Zone[] { back }) { MinCount = 1, MaxCount = 1, Forbid = PERSON },
            new(P("pottedplant"), 0.7f, 0.76f, new Zone[] { back, front }) { MinCount = 0, MaxCount = 6, Weight = 0.5f },
            new(P("rope"), 0.9f, 1f, new Zone[] { floor }) { MinCount = 1, MaxCount = 4, Weight = 0.5f, Primaries = VELVET },
            new(P("infostand"), 0.95f, 1.05f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Primaries = new[] { PALETTE[9], PALETTE[1], PALETTE[0] } },
            new(P("tourist"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("pointer"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("visitor"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("stroller"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("child"), 0.74f, 0.78f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("childpointing"), 0.74f, 0.78f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("schoolbag"), 0.6f, 0.64f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.4f, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[3], PALETTE[4] } },
            new(P("fossil"), 1f, 1.1f, niches) { MinCount = 0, MaxCount = 3, Weight = 0.4f, Primaries = new[] { new SKColor(200, 180, 150), new SKColor(170, 160, 150) } },
        };
    }
}
