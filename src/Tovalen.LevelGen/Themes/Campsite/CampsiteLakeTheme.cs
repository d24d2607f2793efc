/*
 * Describes a lakeside place built in bands from back to front: far shore, water, shallows, sand,
 * then grass. FAR_SHORE and SHORE fix those bands. The zones in Rules and Vignettes and the shapes
 * in PaintScenery are offset from them, so that items land on the surface painted for them. The
 * methods share no state beyond these constants and the seed they are given, so a band changed in
 * one method has to be checked in the others.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>The lakeside below the pitches: a jetty with someone fishing from it, canoes out on the water, reeds and ducks, tents along the shore.</summary>
internal sealed class CampsiteLakeTheme : CampsitePlace
{
    /// <summary>
    /// The water lies between this line and SHORE, y 226 to 372.
    /// </summary>
    private const float FAR_SHORE = 226f;
    private const float SHORE = 372f;

    public CampsiteLakeTheme()
        : base("campsite-lake", new[]
        {
            "tent", "canoe", "jetty", "duck", "reeds", "lilypad", "heron", "pine", "owl", "backpack", "campchair", "coolbox",
            "candlelantern", "rock", "rabbit", "fern", "mug", "bicycle", "log", "angler", "rod", "child", "hiker", "dog", "camper",
        })
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Runs from y 266 to 352, clear of the far bank; the shallows start at 348 and end at 366,
        // just short of the shore line.
        var lake = new Zone[] { new GroundZone(new SKRect(40, FAR_SHORE + 40, 905, SHORE - 20), 0.62f, 0.9f) };
        var shallows = new Zone[] { new GroundZone(new SKRect(30, SHORE - 24, 915, SHORE - 6), 0.85f, 0.9f) };
        // Starts 30 below the shore line, which leaves room for the wavy edge of the sand.
        var beach = new Zone[] { new GroundZone(new SKRect(20, SHORE + 30, 925, 532), 0.85f, 1.08f) };
        // Tents pitched at the top of the grass, so what stands on the beach is in front of them, not in their doors.
        var pitches = new Zone[] { new GroundZone(new SKRect(40, SHORE + 40, 905, SHORE + 52), 0.85f, 0.88f) };
        var farShore = new Zone[] { new GroundZone(new SKRect(40, FAR_SHORE + 4, 905, FAR_SHORE + 14), 0.55f, 0.6f) };
        // Canoes, ducks and lily pads float, so CastsShadow is off for them: a ground shadow would
        // look wrong on water. At least one canoe and two ducks are asked for, so the lake isn't
        // left empty.
        return new KindRule[]
        {
            new(P("tent"), 0.85f, 0.9f, pitches) { MinCount = 1, MaxCount = 2, Weight = 0.4f, IsScenery = true, Primaries = CANVAS },
            new(P("pine"), 0.9f, 1f, farShore) { MaxCount = 5, Weight = 0.3f, IsScenery = true, Primaries = GREENS },
            new(P("canoe"), 0.85f, 0.95f, lake) { MinCount = 1, MaxCount = 5, Weight = 0.8f, CastsShadow = false, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[5], PALETTE[3] }, Secondaries = CANVAS },
            new(P("duck"), 0.8f, 0.9f, lake) { MinCount = 2, MaxCount = 6, Weight = 1f, Cluster = 0.5f, CastsShadow = false, Primaries = new[] { new SKColor(170, 130, 100), new SKColor(200, 190, 180) } },
            new(P("lilypad"), 0.85f, 0.95f, shallows) { MaxCount = 7, Weight = 1f, Cluster = 0.5f, CastsShadow = false, Primaries = GREENS, Secondaries = new[] { PALETTE[9], PALETTE[8] } },
            new(P("reeds"), 0.75f, 0.85f, shallows) { MinCount = 2, MaxCount = 8, Weight = 1.2f, Cluster = 0.5f, Primaries = GREENS, Secondaries = new[] { PALETTE[5], PALETTE[0], PALETTE[7] } },
            new(P("backpack"), 0.66f, 0.72f, beach) { MaxCount = 2, Weight = 1f, Primaries = CANVAS, Secondaries = new[] { PALETTE[6], PALETTE[4], PALETTE[2] } },
            new(P("coolbox"), 0.7f, 0.8f, beach) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { PALETTE[5], PALETTE[0], PALETTE[3] } },
            new(P("candlelantern"), 0.6f, 0.66f, beach) { MaxCount = 2, Weight = 0.8f, Primaries = new[] { PALETTE[11], PALETTE[0], PALETTE[4] } },
            new(P("rock"), 0.65f, 0.8f, beach) { MaxCount = 6, Weight = 0.8f, Primaries = new[] { Hue.STONE, new SKColor(150, 150, 160) } },
            new(P("child"), 0.8f, 0.85f, beach) { MinCount = 1, MaxCount = 4, Weight = 1f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = TROUSERS },
            new(P("hiker"), 0.68f, 0.72f, beach) { MinCount = 1, MaxCount = 3, Weight = 0.9f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = TROUSERS },
            new(P("dog"), 0.7f, 0.75f, beach) { MaxCount = 1, Weight = 0.4f, Primaries = DOGS },
            new(P("rabbit"), 0.52f, 0.58f, beach) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(180, 130, 90), new SKColor(150, 140, 140) } },
            new(P("fern"), 0.7f, 0.85f, beach) { MaxCount = 6, Weight = 0.7f, Primaries = GREENS },
            new(P("bicycle"), 0.75f, 0.8f, beach) { MaxCount = 2, Weight = 0.5f, Primaries = CANVAS },
            new(P("log"), 0.7f, 0.8f, beach) { MaxCount = 2, Weight = 0.5f, Primaries = BARK },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var reedbed = new Zone[] { new GroundZone(new SKRect(80, SHORE - 60, 380, SHORE - 40), 0.8f, 0.85f), new GroundZone(new SKRect(600, SHORE - 60, 865, SHORE - 40), 0.8f, 0.85f) };
        // A strip 2 high with the same scale at both ends, and the vignette's own scale is fixed
        // at 1.3, so the jetty varies in its place along the shore but hardly in depth or size.
        var pier = new Zone[] { new GroundZone(new SKRect(200, SHORE - 60, 745, SHORE - 58), 1f, 1f) };
        var sides = new Zone[] { new GroundZone(new SKRect(40, SHORE + 40, 150, SHORE + 70), 0.95f, 1f), new GroundZone(new SKRect(795, SHORE + 40, 905, SHORE + 70), 0.95f, 1f) };
        // RestsOn = 0 points at the jetty by its position in the parts array, so the jetty must
        // stay first. The rod sits 12 beyond the angler, and its ban on Moved keeps it from being
        // shifted out of the angler's hands.
        return new[]
        {
            new Vignette("heron in the reed bed", reedbed, new VignettePart[]
            {
                new(P("heron"), 0) { CastsShadow = false, Primaries = new[] { new SKColor(170, 180, 196) }, Secondaries = new[] { new SKColor(170, 200, 210), PALETTE[1] } },
                new(P("reeds"), -48, -4) { Depth = -3f, Primaries = GREENS, Secondaries = new[] { PALETTE[5], PALETTE[0] } },
                new(P("lilypad"), 50, 8) { Scale = 0.9f, CastsShadow = false, Primaries = GREENS, Secondaries = new[] { PALETTE[9], PALETTE[8] } },
            }) { Weight = 0.7f },
            OwlInPine(sides),
            ChairRest(new Zone[] { new GroundZone(new SKRect(80, SHORE + 60, 865, 520), 0.95f, 1.05f) }),
            new Vignette("fishing from the jetty", pier, new VignettePart[]
            {
                new(P("jetty"), 0) { IsScenery = true, Forbid = HOLDS, CastsShadow = false, Primaries = WOODS },
                new(P("angler"), 40) { RestsOn = 0, Scale = 0.55f, FacesGroupWay = true, CastsShadow = false, Forbid = SEATED, Primaries = CLOTHES, Secondaries = TROUSERS },
                new(P("rod"), 52) { RestsOn = 0, Scale = 0.72f, Depth = -3f, FacesGroupWay = true, CastsShadow = false, Forbid = [Differences.DifferenceKind.Moved], Primaries = new[] { PALETTE[11], PALETTE[0] }, Secondaries = new[] { new SKColor(150, 170, 190) } },
                new(new[] { P("coolbox"), P("backpack") }, -30) { RestsOn = 0, Scale = 0.5f, Chance = 0.7f, Primaries = CANVAS },
            }) { MinCount = 1, MinScale = 1.3f, MaxScale = 1.3f },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Sky(canvas, seed, FAR_SHORE);
        var trees = TreeLine(seed);
        var hills = ColorMath.Lighten(trees, 0.3f);
        using (var ridge = Backdrop.Hills(WIDTH, FAR_SHORE + 4, FAR_SHORE - 70, 24, 320, seed + 3))
        {
            Toon.Flat(canvas, ridge, hills);
        }

        // The trees are based at y 232 and the water starts at 230, so the lake painted next
        // covers their foot.
        Woods(canvas, seed, FAR_SHORE + 6, 34, trees);

        // The lake, paler towards the far shore, with the sky's light on it.
        var hour = HourOf(seed);
        // Hour 2 gives dark blue water, hour 1 pink and any other hour light blue, before Tinted
        // is applied. The lake and its glints both derive from this one colour.
        var water = Tinted(seed, hour == 2 ? new SKColor(30, 50, 100) : hour == 1 ? new SKColor(200, 140, 150) : new SKColor(90, 170, 210));
        // Reaches 10 past SHORE, to y 382, because the wavy sand edge can dip to about 380; a
        // shorter lake would leave gaps above the sand.
        using (var lake = Shapes.Rect(-4, FAR_SHORE + 4, WIDTH + 4, SHORE + 10))
        {
            Backdrop.VerticalPath(canvas, lake, FAR_SHORE, SHORE, ColorMath.Lighten(water, 0.3f), water);
        }

        for (var i = 0; i < 14; i++)
        {
            // The keys run from 40 to 53 for x and from 60 to 73 for y; with more than 20 glints
            // the two ranges would overlap.
            var x = Hash.Range(seed, 40 + i, 20, 925);
            var y = Hash.Range(seed, 60 + i, FAR_SHORE + 20, SHORE - 10);
            // Half the glint's length, which grows towards the viewer: 15 at y 246 and 44 at y
            // 362.
            var w = 10 + (y - FAR_SHORE) * 0.25f;
            Toon.Line(canvas, x - w, y, x + w, y, ColorMath.Lighten(water, 0.5f).WithAlpha(170), 2f);
        }

        var (light, dark) = Grass(seed);
        using (var shore = new SKPath())
        {
            shore.MoveTo(-4, HEIGHT + 4);
            shore.LineTo(-4, SHORE);
            // One curve for each 120 of width; the last starts no further than WIDTH and ends
            // beyond it, so the sand reaches the right edge. The hash keys stay distinct because x
            // moves in steps of 120: 80 and 81, then 200 and 201.
            for (var x = 0f; x <= WIDTH; x += 120)
            {
                shore.QuadTo(x + 60, SHORE + Hash.Range(seed, 80 + (int)x, -8, 8), x + 120, SHORE + Hash.Range(seed, 81 + (int)x, -2, 6));
            }

            shore.LineTo(WIDTH + 4, HEIGHT + 4);
            shore.Close();
            Backdrop.VerticalPath(canvas, shore, SHORE, HEIGHT, new SKColor(226, 206, 160), ColorMath.Mix(new SKColor(226, 206, 160), dark, 0.3f));
        }

        // The turf is laid over the lower part of the sand, which leaves a beach from about y 372
        // to 432.
        using (var turf = Shapes.Rect(-4, SHORE + 60, WIDTH + 4, HEIGHT + 4))
        {
            Backdrop.VerticalPath(canvas, turf, SHORE + 60, HEIGHT, light, dark);
        }

        // The ovals are sprinkled between y 378 and 428, on the sand, and the grass from 436 down,
        // on the turf.
        Sprinkle.Ovals(canvas, new SKRect(0, SHORE + 6, WIDTH, SHORE + 56), 40, seed + 7, new SKColor(190, 170, 130), 2f, 5f);
        Sprinkle.Grass(canvas, new SKRect(0, SHORE + 64, WIDTH, 546), 90, seed + 8, ColorMath.Darken(dark, 0.15f), 12f);
    }
}
