/*
 * Lays out a path between two verges: Rules scatters single kinds, Vignettes places groups,
 * Fixtures sets the bough, signpost and nest boxes at computed points, and PaintScenery draws the
 * backdrop. The parts depend on one another through shared numbers. Zones leave the painted path
 * free or keep to it, and the nest boxes hang on near trunks whose x is drawn again from the same
 * seed, keys and ranges. Whatever changes the path or trunks in one method has to be carried over
 * to the others.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A woodland path running away between tall trunks, a finger post at its side and a bough hanging over the top.</summary>
internal sealed class ForestPathTheme : ForestPlace
{
    // Others stand on or in it: it never goes, moves or changes size.
    private static readonly IReadOnlyList<Differences.DifferenceKind> HOLDS = [Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added, Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized];

    /// <summary>
    /// The y where ground and path begin. Zones near it are offsets, but the path's lower curve
    /// points and the zones further down are plain numbers, so a new horizon does not shift those.
    /// </summary>
    private const float HORIZON = 286f;
    /// <summary>
    /// The x of the path's far end, where it is 28 wide. Only the painting reads it; the path zones
    /// in Rules and Vignettes hold their own x values and must be kept in line by hand.
    /// </summary>
    private const float VANISH_X = 480f;

    /// <summary>
    /// Holds every name that Rules, Vignettes and Fixtures pass to P, so a kind added there belongs
    /// in this list as well.
    /// </summary>
    public ForestPathTheme()
        : base("forest-path", new[]
        {
            "pine", "birch", "fox", "hedgehog", "owl", "squirrel", "rabbit", "log", "stump", "fern", "berrybush", "ceps",
            "pinecone", "branch", "signpost", "deer", "mushroom", "butterfly", "snail", "burrow", "foxglove", "rock", "frog",
            "hiker", "walker", "dog", "bench", "sitter", "child", "flyingbird", "nestbox",
        })
    {
    }

    /// <summary>
    /// Builds zones first and then combines them, so animals may use verges and path while plants
    /// keep off the path. Hiker, walker, dog, bench, sitter and burrow have no rule and enter
    /// through vignettes; the bough, signpost and nest boxes are fixtures.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // This verge lies under the bough, whose lowest leaf tip comes down to about y 121: grid y
        // 108 becomes 32.4 in the painter, times 1.5 is 48.7, plus an anchor of at most 72.5. Room
        // begins at 122, just below it, so moving or enlarging the bough calls for a new value
        // here.
        var left = new GroundZone(new SKRect(20, HORIZON + 16, 300, 532), 0.6f, 1.08f) { Room = new SKRect(0, 122, WIDTH, HEIGHT) };
        var right = new GroundZone(new SKRect(650, HORIZON + 16, 925, 532), 0.6f, 1.08f);
        var verges = new Zone[] { left, right };
        // Two small strips beside the path's far end, with the gap from 430 to 530 left open for
        // it. Their scales of 0.5 to 0.6 end where the verges begin.
        var farVerges = new Zone[] { new GroundZone(new SKRect(300, HORIZON + 4, 430, HORIZON + 40), 0.5f, 0.6f), new GroundZone(new SKRect(530, HORIZON + 4, 660, HORIZON + 40), 0.5f, 0.6f) };
        // The path in two pieces, near one first. They meet at y 430 with the same scale of 0.85,
        // so size does not jump at the join, and the far piece is narrower, 70 wide against 200.
        var path = new Zone[] { new GroundZone(new SKRect(380, 430, 580, 522), 0.85f, 1.05f), new GroundZone(new SKRect(445, HORIZON + 40, 515, 430), 0.55f, 0.85f) };
        // The verges plus both path pieces, for animals and children; the one below swaps the path
        // for the far strips and serves plants.
        var trail = new Zone[] { left, right, path[0], path[1] };
        var wide = new Zone[] { left, right, farVerges[0], farVerges[1] };
        // Starts at y 130, under the bough's lowest leaves, so birds and butterflies stay clear of
        // it.
        var air = new Zone[] { new AreaZone(new SKRect(320, 130, 880, 290), 0.75f) };
        return new KindRule[]
        {
            new(P("pine"), 1.2f, 1.4f, farVerges) { MaxCount = 5, Weight = 0.3f, IsScenery = true, Primaries = GREENS },
            new(P("birch"), 1.2f, 1.4f, farVerges) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = new[] { PALETTE[3], PALETTE[4], PALETTE[2] }, Secondaries = new[] { PALETTE[1], PALETTE[0] } },
            new(P("deer"), 0.66f, 0.72f, verges) { MaxCount = 1, Weight = 0.5f, Primaries = new[] { new SKColor(190, 120, 70), new SKColor(170, 110, 70) } },
            new(P("fox"), 0.8f, 0.86f, trail) { MaxCount = 2, Weight = 0.3f, Primaries = FOX },
            new(P("hedgehog"), 0.7f, 0.76f, trail) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { new SKColor(150, 110, 80), new SKColor(120, 90, 70) } },
            new(P("squirrel"), 0.74f, 0.8f, verges) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { new SKColor(210, 110, 60), new SKColor(170, 100, 60) } },
            new(P("rabbit"), 0.68f, 0.74f, trail) { MaxCount = 3, Weight = 0.7f, Primaries = FUR },
            new(P("fern"), 0.7f, 0.85f, wide) { MinCount = 2, MaxCount = 6, Weight = 1.3f, Cluster = 0.4f, Primaries = GREENS },
            new(P("berrybush"), 0.75f, 0.88f, verges) { MaxCount = 4, Weight = 1f, Primaries = GREENS, Secondaries = new[] { PALETTE[0], PALETTE[7], new SKColor(60, 80, 170) } },
            new(P("ceps"), 0.7f, 0.8f, verges) { MaxCount = 5, Weight = 1f, Cluster = 0.5f, Primaries = CAPS },
            new(P("mushroom"), 0.66f, 0.76f, wide) { MaxCount = 4, Weight = 1f, Cluster = 0.5f, Primaries = new[] { PALETTE[0], new SKColor(200, 60, 50) } },
            new(P("snail"), 0.45f, 0.5f, trail) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { PALETTE[1], PALETTE[8], PALETTE[2] } },
            new(P("pinecone"), 0.5f, 0.6f, path) { MaxCount = 5, Weight = 0.9f, Primaries = BARK },
            new(P("stump"), 0.8f, 0.9f, verges) { MaxCount = 3, Weight = 0.5f, Primaries = BARK },
            new(P("log"), 0.8f, 0.9f, verges) { MaxCount = 2, Weight = 0.4f, Primaries = BARK },
            new(P("foxglove"), 0.8f, 0.95f, wide) { MaxCount = 4, Weight = 1f, Cluster = 0.4f, Primaries = new[] { PALETTE[8], PALETTE[7], new SKColor(200, 90, 160) } },
            new(P("rock"), 0.8f, 0.9f, verges) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { Hue.STONE, new SKColor(150, 150, 160) } },
            new(P("frog"), 0.66f, 0.72f, trail) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { PALETTE[3], PALETTE[4], new SKColor(110, 190, 90) } },
            new(P("flyingbird"), 1f, 1.1f, air) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { new SKColor(90, 110, 160), new SKColor(170, 110, 70), new SKColor(60, 60, 70) } },
            new(P("child"), 0.85f, 0.9f, trail) { MaxCount = 3, Weight = 0.5f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            new(P("butterfly"), 0.64f, 0.7f, air) { MaxCount = 3, Weight = 0.9f, MaxRotation = 20f, Primaries = BRIGHT },
        };
    }

    /// <summary>
    /// Gives the groups separate ground: the bench left at x 90 to 250, the sett right at 680 to
    /// 860, the walkers on the path and the owl's fir further back at either side. Only the walkers
    /// have a minimum of one.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var sides = new Zone[] { new GroundZone(new SKRect(200, HORIZON + 30, 330, HORIZON + 90), 0.85f, 0.95f), new GroundZone(new SKRect(630, HORIZON + 30, 760, HORIZON + 90), 0.85f, 0.95f) };
        var bank = new Zone[] { new GroundZone(new SKRect(680, HORIZON + 90, 860, HORIZON + 150), 0.85f, 0.95f) };
        var benchSpot = new Zone[] { new GroundZone(new SKRect(90, HORIZON + 120, 250, HORIZON + 170), 0.9f, 0.95f) };
        // Lies inside the near path zone of Rules, 40 in from each side, because the walker and
        // the dog stand 50 and 54 beside the anchor.
        var path = new Zone[] { new GroundZone(new SKRect(420, 440, 540, 500), 0.95f, 1f) };
        // The sitter's LeansOn = 0 matches the place of the bench in its list, so the bench must
        // stay first. The sitter also takes Depth 2 to come in front of it. The sett alone turns
        // mirroring off, which keeps its fern to the left and its hedgehog to the right.
        return new[]
        {
            OwlInFir(sides),
            new Vignette("walkers on the path", path, new VignettePart[]
            {
                new(P("hiker"), 0) { Scale = 0.72f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
                new(P("dog"), 54, 6) { Scale = 0.8f, FacesGroupWay = true, Chance = 0.8f, Primaries = COATS },
                new(P("walker"), -50, -10) { Scale = 0.72f, FacesGroupWay = true, Chance = 0.6f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            }) { MinCount = 1 },
            new Vignette("rest on a bench", benchSpot, new VignettePart[]
            {
                new(P("bench"), 0) { Primaries = new[] { Hue.WOOD, new SKColor(120, 140, 100) } },
                new(P("sitter"), -14) { LeansOn = 0, Depth = 2f, FacesGroupWay = true, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            }) { Weight = 0.7f, MinScale = 0.8f, MaxScale = 0.85f },
            new Vignette("sett in the bank", bank, new VignettePart[]
            {
                new(P("burrow"), 0) { IsScenery = true, Forbid = HOLDS, Primaries = new[] { new SKColor(150, 110, 76), new SKColor(170, 126, 86) } },
                new(P("fern"), -56, -6) { Scale = 0.8f, Depth = -4f, Primaries = GREENS },
                new(P("hedgehog"), 62, 12) { Scale = 0.75f, Chance = 0.6f, Primaries = new[] { new SKColor(150, 110, 80) } },
            }) { Weight = 0.8f, MinScale = 0.75f, MaxScale = 0.8f, MayMirror = false },
        };
    }

    /// <summary>
    /// Returns two to four fixtures: the bough and the signpost in all cases, plus a box for each
    /// near trunk that passes the tests. The same seed gives the same list.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // Picks the post's side of the path and its mirroring together. Both spots, x 318 to 342
        // and 616 to 640, fall in the gaps between the verge zones and the near path zone.
        var postLeft = Hash.Unit(seed, 20) < 0.5f;
        // The bough is anchored at its middle, so half its bounds times the scale is added to a
        // margin: 5 + 137 * 1.5 = 210.5 puts its left edge at x 5, and a draw shifts it by up to
        // 3. The 1.5 stands in both sums and in the scale, and the three must change together.
        var list = new List<Fixture>
        {
            new Fixture(P("branch"), new SKPoint(5 + (137 * 1.5f) + Hash.Range(seed, 21, 0, 3), 5 + (43 * 1.5f) + Hash.Range(seed, 22, 0, 3)), 1.5f) { Layer = 5, Changeable = false, Primaries = GREENS },
            new Fixture(P("signpost"), new SKPoint((postLeft ? 330 : 628) + Hash.Range(seed, 23, -12, 12), 448 + Hash.Range(seed, 24, -10, 10)), 1f) { Mirrored = !postLeft, Layer = 1, Primaries = new[] { Hue.WOOD, new SKColor(90, 140, 90), new SKColor(200, 80, 60) }, Secondaries = new[] { new SKColor(80, 120, 170), Hue.WOOD_LIGHT } },
        };

        // Nest boxes on the two near trunks (the same trunks the backdrop paints), at eye height of a walker.
        foreach (var (x, key, y) in new[] { (Hash.Range(seed, 12, 40, 110), 14, 196f), (Hash.Range(seed, 13, 840, 905), 15, 236f) })
        {
            // The trunk's x can fall between 40 and 110 or 840 and 905; one below 64 or above 881
            // gets no box, as it stands too near the side. The base keys 14 and 15 plus 40, 50, 60
            // and 70 give keys that do not clash, such as 54 and 55, so the two boxes vary on
            // their own.
            if (x >= 64 && x <= 881 && Hash.Unit(seed, key + 40) < 0.75f)
            {
                list.Add(new Fixture(P("nestbox"), new SKPoint(x, y + Hash.Range(seed, key + 50, -20, 20)), 0.95f)
                {
                    // Bits 1 and 4 are drawn separately, so the mask is 0, 1, 4 or 5. The bit of
                    // value 2 stays clear.
                    Layer = 1,
                    DetailMask = (Hash.Unit(seed, key + 60) < 0.4f ? 1 : 0) | (Hash.Unit(seed, key + 70) < 0.4f ? 4 : 0),
                    Primaries = new[] { new SKColor(190, 150, 100), new SKColor(120, 150, 110), new SKColor(170, 90, 70) },
                });
            }
        }

        return list;
    }

    /// <summary>
    /// Paints far to near: sky and sun, fir rows with mist and thin trunks between, rays, ground,
    /// path, tufts and finally the two near trunks. The path must follow the ground it lies on, and
    /// the near trunks come last so that they stand before everything else in the backdrop.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = MoodFor(seed);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HORIZON + 10), mood.SkyTop, mood.SkyLow);
        Backdrop.Sun(canvas, SunX(seed), 120 + Hash.Range(seed, 4, 0, 30), 22, mood.Sun);
        Firs(canvas, seed, 200, 0.7f, ColorMath.Lighten(mood.FarFir, 0.2f), 46, HORIZON + 10);
        Mist(canvas, mood, 210, 60);
        Firs(canvas, seed + 1, 250, 0.9f, mood.FarFir, 58, HORIZON + 10);
        Trunks(canvas, seed + 3, HORIZON, 7, 10, 18, new SKColor(130, 100, 80));
        Firs(canvas, seed + 2, HORIZON - 2, 0.8f, mood.NearFir, 70, HORIZON + 10);
        Backdrop.Rays(canvas, SunX(seed), -60, 600, 6, seed, new SKColor(255, 250, 210), mood.Misty ? 0.12f : 0.2f);

        // Runs 4 past the picture at the sides and bottom, which keeps the shape's edges out of
        // sight.
        using (var ground = Shapes.Rect(-4, HORIZON, WIDTH + 4, HEIGHT + 4))
        {
            Backdrop.VerticalPath(canvas, ground, HORIZON, HEIGHT, mood.Grass, mood.GrassDark);
        }

        // The path: a strip of packed earth narrowing to the gap in the trees, with a worn line down its middle.
        var sway = Hash.Range(seed, 5, -40, 40);
        using (var path = new SKPath())
        {
            path.MoveTo(VANISH_X - 14, HORIZON);
            // Sway moves the upper curve points one way and the lower ones the other, bending the
            // path into an S. At 20 the left side's points are x 470 and 400. Both ends stay put,
            // 466 to 494 at the horizon and 300 to 660 at the bottom, so the fixed zones fit for
            // each seed.
            path.CubicTo(VANISH_X - 30 + sway, 360, 420 - sway, 440, 300, HEIGHT + 4);
            path.LineTo(660, HEIGHT + 4);
            path.CubicTo(560 - sway, 440, VANISH_X + 40 + sway, 360, VANISH_X + 14, HORIZON);
            path.Close();
            Backdrop.VerticalPath(canvas, path, HORIZON, HEIGHT, new SKColor(214, 186, 140), new SKColor(186, 150, 104));
            Toon.Stroke(canvas, path, new SKColor(160, 126, 90), 2f);
        }

        Sprinkle.Ovals(canvas, new SKRect(360, 380, 600, 530), 30, seed + 6, new SKColor(170, 140, 100), 2f, 5f);
        // Grass and flowers are sown in separate left and right boxes, leaving the middle free so
        // that no tufts grow on the trodden path.
        Sprinkle.Grass(canvas, new SKRect(0, HORIZON + 10, 330, 500), 60, seed + 8, ColorMath.Darken(mood.GrassDark, 0.1f).WithAlpha(170), 10f);
        Sprinkle.Grass(canvas, new SKRect(630, HORIZON + 10, WIDTH, 500), 60, seed + 9, ColorMath.Darken(mood.GrassDark, 0.1f).WithAlpha(170), 10f);
        Sprinkle.Dots(canvas, new SKRect(0, HORIZON + 20, 320, 530), 20, seed + 10, new SKColor(250, 246, 230, 220), 1.8f, 3f);
        Sprinkle.Dots(canvas, new SKRect(640, HORIZON + 20, WIDTH, 530), 20, seed + 11, new SKColor(160, 150, 230, 220), 1.8f, 3f);

        // Two near trunks frame the sides; their crowns are out of the picture.
        foreach (var (x, w) in new[] { (Hash.Range(seed, 12, 40, 110), 46f), (Hash.Range(seed, 13, 840, 905), 40f) })
        {
            // Keys 12 and 13 and their ranges must equal those in Fixtures, or the nest boxes
            // would hang beside the trunks.
            using var trunk = new SKPath();
            // Half the width at the top, then flaring into roots: for w 46 the side is 23 from the
            // middle at the top, 27 at y 520 and 54 at the foot. The top starts at -4 so that its
            // edge is out of view.
            trunk.MoveTo(x - w / 2f, -4);
            trunk.LineTo(x - w / 2f - 4, 520);
            trunk.QuadTo(x - w, 540, x - w - 8, 544);
            trunk.LineTo(x + w + 8, 544);
            trunk.QuadTo(x + w, 540, x + w / 2f + 4, 520);
            trunk.LineTo(x + w / 2f, -4);
            trunk.Close();
            // Tinted by the hour's firs, so they sit in the same light.
            Backdrop.VerticalPath(canvas, trunk, 0, HEIGHT, ColorMath.Mix(new SKColor(130, 96, 70), mood.NearFir, 0.12f), ColorMath.Mix(new SKColor(100, 72, 54), mood.NearFir, 0.12f));
            Toon.Line(canvas, x - w * 0.15f, 30, x - w * 0.2f, 500, new SKColor(150, 116, 90), 3f);
        }
    }
}
