/*
 * Lays out and paints a brook running across a wood, with a far bank behind it and a near bank in
 * front. Rules lists what may be scattered and where, Vignettes adds small arranged groups,
 * Fixtures hangs one branch in the top corner, and PaintScenery paints the ground beneath them.
 * They agree only through FAR, WATER_TOP and WATER_BOTTOM: the zones and the painted shapes are
 * both measured from these, so ducks land on water and foxes on grass. The painters looked up
 * through P come from the list of kinds given to the constructor.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A brook crossing the wood: stepping stones from bank to bank, a heron fishing in the reeds, ducks and lily leaves.</summary>
internal sealed class ForestStreamTheme : ForestPlace
{
    /// <summary>
    /// Far grass begins near this height and ends at WATER_TOP, a strip 64 deep that has to hold
    /// the far zone and the owl's two pockets.
    /// </summary>
    private const float FAR = 240f;
    /// <summary>
    /// The painted upper edge wanders up to 8 either side of this line, so zones keep a margin from
    /// it.
    /// </summary>
    private const float WATER_TOP = 304f;
    /// <summary>
    /// With WATER_TOP at 304 the brook is 106 deep, and the stepping stones climb 76 of that.
    /// Bringing the two lines closer would push the last stone onto the far grass.
    /// </summary>
    private const float WATER_BOTTOM = 410f;

    // A stone someone may be standing on never goes or moves.
    private static readonly IReadOnlyList<Differences.DifferenceKind> UNDERFOOT = [Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added, Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized];

    /// <summary>
    /// Has to name each kind that Rules, Vignettes, Fixtures and the inherited OwlInFir look up,
    /// including those used in groups only, such as heron and steppingstone.
    /// </summary>
    public ForestStreamTheme()
        : base("forest-stream", new[]
        {
            "pine", "birch", "fox", "hedgehog", "owl", "rabbit", "log", "stump", "fern", "berrybush", "ceps", "frog", "pinecone",
            "heron", "steppingstone", "reeds", "lilypad", "branch", "deer", "mushroom", "butterfly", "snail", "duck", "foxglove", "rock",
            "hiker", "child", "dog", "flyingbird",
        })
    {
    }

    /// <summary>
    /// Returns the same table for every seed. Stepping stones, heron, owl and branch have no rule
    /// here, so they come only from the groups and the fixture.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Far ground spans 254 to 296, water 320 to 396 and near ground 434 to 532. The pair of
        // factors grows from 0.58–0.68 to 0.9–1.08 on the way, to match the depth of the painted
        // scene.
        var far = new Zone[] { new GroundZone(new SKRect(30, FAR + 14, 915, WATER_TOP - 8), 0.58f, 0.68f) };
        var water = new Zone[] { new GroundZone(new SKRect(40, WATER_TOP + 16, 905, WATER_BOTTOM - 14), 0.7f, 0.85f) };
        var near = new Zone[] { new GroundZone(new SKRect(20, WATER_BOTTOM + 24, 925, 532), 0.9f, 1.08f) };
        var sky = new Zone[] { new AreaZone(new SKRect(60, 40, 660, FAR - 60), 0.8f) };
        // Reaches from 210 to 344, so butterflies can hover over the far bank and the upper part
        // of the water.
        var air = new Zone[] { new AreaZone(new SKRect(60, FAR - 30, 885, WATER_TOP + 40), 0.75f) };
        // Joins the two grassy strips and leaves out the water between them, for kinds that fit
        // either side: rabbits, reeds, ferns, berry bushes and rocks.
        var bank = new[] { far[0], near[0] };
        // Reeds, lily pads and ducks set a MinCount to keep the brook from looking bare. Lily pads
        // and ducks are the kinds placed on water, and both have their shadow turned off.
        return new KindRule[]
        {
            new(P("pine"), 1.15f, 1.3f, far) { MaxCount = 5, Weight = 0.3f, IsScenery = true, Primaries = GREENS },
            new(P("birch"), 1.15f, 1.3f, far) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = new[] { PALETTE[3], PALETTE[4], PALETTE[2] }, Secondaries = new[] { PALETTE[1], PALETTE[0] } },
            new(P("deer"), 0.95f, 1.05f, far) { MaxCount = 1, Weight = 0.5f, Primaries = new[] { new SKColor(190, 120, 70), new SKColor(170, 110, 70) } },
            new(P("rabbit"), 0.55f, 0.62f, bank) { MaxCount = 2, Weight = 0.6f, Primaries = FUR },
            new(P("fox"), 0.72f, 0.78f, near) { MaxCount = 1, Weight = 0.3f, Primaries = FOX },
            new(P("hedgehog"), 0.55f, 0.6f, near) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { new SKColor(150, 110, 80), new SKColor(120, 90, 70) } },
            new(P("reeds"), 0.75f, 0.88f, bank) { MinCount = 3, MaxCount = 7, Weight = 1.4f, Cluster = 0.5f, Primaries = GREENS, Secondaries = new[] { PALETTE[6], PALETTE[0], PALETTE[7] } },
            new(P("fern"), 0.7f, 0.85f, bank) { MaxCount = 6, Weight = 1f, Cluster = 0.3f, Primaries = GREENS },
            new(P("berrybush"), 0.75f, 0.88f, bank) { MaxCount = 4, Weight = 0.7f, Primaries = GREENS, Secondaries = new[] { PALETTE[0], PALETTE[7], new SKColor(60, 80, 170) } },
            new(P("ceps"), 0.55f, 0.65f, near) { MaxCount = 5, Weight = 0.8f, Cluster = 0.5f, Primaries = CAPS },
            new(P("mushroom"), 0.5f, 0.6f, near) { MaxCount = 4, Weight = 0.8f, Cluster = 0.5f, Primaries = new[] { PALETTE[0], new SKColor(200, 60, 50) } },
            new(P("frog"), 0.5f, 0.56f, near) { MaxCount = 3, Weight = 0.9f, Primaries = new[] { PALETTE[3], PALETTE[4], new SKColor(110, 190, 90) } },
            new(P("snail"), 0.45f, 0.5f, near) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { PALETTE[1], PALETTE[8], PALETTE[2] } },
            new(P("pinecone"), 0.5f, 0.6f, near) { MaxCount = 5, Weight = 0.7f, Cluster = 0.5f, Primaries = BARK },
            new(P("stump"), 0.8f, 0.9f, near) { MaxCount = 2, Weight = 0.4f, Primaries = BARK },
            new(P("log"), 0.75f, 0.8f, near) { MaxCount = 1, Weight = 0.3f, Primaries = BARK },
            new(P("lilypad"), 0.85f, 1f, water) { MinCount = 2, MaxCount = 9, Weight = 1.2f, Cluster = 0.5f, CastsShadow = false, Primaries = GREENS, Secondaries = new[] { PALETTE[9], PALETTE[8] } },
            new(P("duck"), 0.85f, 0.95f, water) { MinCount = 1, MaxCount = 5, Weight = 0.8f, CastsShadow = false, Primaries = new[] { new SKColor(170, 130, 100), new SKColor(200, 190, 180), new SKColor(150, 110, 80) } },
            new(P("foxglove"), 0.8f, 0.95f, near) { MaxCount = 4, Weight = 0.9f, Cluster = 0.4f, Primaries = new[] { PALETTE[8], PALETTE[7], new SKColor(200, 90, 160) } },
            new(P("rock"), 0.7f, 0.8f, bank) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { Hue.STONE, new SKColor(150, 150, 160) } },
            new(P("hiker"), 0.7f, 0.74f, near) { MaxCount = 2, Weight = 0.7f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            new(P("child"), 0.85f, 0.9f, near) { MaxCount = 3, Weight = 0.8f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            new(P("dog"), 0.75f, 0.8f, near) { MaxCount = 1, Weight = 0.4f, Primaries = COATS },
            new(P("flyingbird"), 0.8f, 0.9f, sky) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(90, 110, 160), new SKColor(170, 110, 70), new SKColor(60, 60, 70) } },
            new(P("butterfly"), 0.5f, 0.6f, air) { MaxCount = 3, Weight = 0.7f, MaxRotation = 20f, Primaries = BRIGHT },
        };
    }

    /// <summary>
    /// Arranged groups whose parts are placed by offsets from a common point, so an offset and the
    /// zone its group stands in must be changed together.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Only 6 deep, from 398 to 404, because the first stone has to lie at the near edge for
        // the rest to reach across. From 400, the last offset of -76 gives 324 before scaling,
        // just inside the water.
        var ford = new Zone[] { new GroundZone(new SKRect(200, WATER_BOTTOM - 12, 745, WATER_BOTTOM - 6), 0.95f, 1f) };
        // Keeps the heron between 334 and 364, in the upper half of the brook, and 90 from the
        // left so that the reeds 50 to its side have room.
        var shallows = new Zone[] { new GroundZone(new SKRect(90, WATER_TOP + 30, 855, WATER_TOP + 60), 0.8f, 0.88f) };
        var stone = new[] { Hue.STONE, new SKColor(150, 150, 160), new SKColor(186, 176, 166) };
        // Two pockets on the far bank, 70 to 260 and 685 to 875, which keep the owl's fir out of
        // the middle of the view.
        var sides = new Zone[] { new GroundZone(new SKRect(70, FAR + 20, 260, WATER_TOP - 10), 0.75f, 0.8f), new GroundZone(new SKRect(685, FAR + 20, 875, WATER_TOP - 10), 0.75f, 0.8f) };
        // The stones shrink from 1.1 to 0.84 and their steps shorten from 60 to 38 across, which
        // makes the path recede. The hiker stands on the second stone and the frog on the fourth,
        // and those two carry UNDERFOOT; move either stone and its rider's offset must follow.
        return new[]
        {
            new Vignette("stepping stones", ford, new VignettePart[]
            {
                new(P("steppingstone"), 0) { Scale = 1.1f, CastsShadow = false, Primaries = stone },
                new(P("steppingstone"), 60, -26) { Scale = 1f, CastsShadow = false, Forbid = UNDERFOOT, Primaries = stone },
                new(P("steppingstone"), 108, -52) { Scale = 0.92f, CastsShadow = false, Primaries = stone },
                new(P("steppingstone"), 146, -76) { Scale = 0.84f, CastsShadow = false, Forbid = UNDERFOOT, Primaries = stone },
                new(P("frog"), 146, -80) { Scale = 0.6f, Chance = 0.5f, Depth = 2f, CastsShadow = false, Primaries = new[] { PALETTE[3], PALETTE[4] } },
                new(P("hiker"), 60, -28) { Scale = 0.7f, Chance = 0.7f, Depth = 2f, CastsShadow = false, FacesGroupWay = true, Forbid = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Moved], Primaries = CLOTHES, Secondaries = COATS },
            }) { MinCount = 1, MinScale = 0.95f, MaxScale = 1.05f },
            new Vignette("heron in the reeds", shallows, new VignettePart[]
            {
                new(P("heron"), 0) { CastsShadow = false, Primaries = new[] { new SKColor(170, 180, 196), new SKColor(150, 160, 176) }, Secondaries = new[] { new SKColor(170, 200, 210), PALETTE[1] } },
                new(P("reeds"), -50, -4) { Depth = -3f, Primaries = GREENS, Secondaries = new[] { PALETTE[6], PALETTE[0] } },
                new(P("reeds"), 52, 4) { Scale = 0.8f, Chance = 0.7f, Primaries = GREENS, Secondaries = new[] { PALETTE[6], PALETTE[7] } },
            }) { MinCount = 1, MinScale = 0.95f, MaxScale = 1.05f },
            new Vignette("looking for frogs", new Zone[] { new GroundZone(new SKRect(80, WATER_BOTTOM + 50, 865, 525), 0.95f, 1.05f) }, new VignettePart[]
            {
                new(P("child"), 0) { Scale = 0.86f, FacesGroupWay = true, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
                new(P("frog"), 44, 6) { Scale = 0.52f, FacesGroupWay = false, Primaries = new[] { PALETTE[3], PALETTE[4] } },
                new(P("hiker"), -50, -4) { Scale = 0.72f, FacesGroupWay = true, Chance = 0.7f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            }) { MaxCount = 1, Weight = 0.7f, MinScale = 1f, MaxScale = 1f },
            OwlInFir(sides),
        };
    }

    /// <summary>
    /// The same 1.45 scales both offsets and is passed as the last argument, so change the three
    /// together. The point comes to 204.65 left of WIDTH and 67.35 down, and the seed shifts it by
    /// up to 3 further left and down.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) =>
        new[] { new Fixture(P("branch"), new SKPoint(WIDTH - 6 - (137 * 1.45f) - Hash.Range(seed, 21, 0, 3), 5 + (43 * 1.45f) + Hash.Range(seed, 22, 0, 3)), 1.45f) { Mirrored = true, Layer = 5, Changeable = false, Primaries = GREENS } };

    /// <summary>
    /// Paints strictly from back to front: sky, sun, three fir rows, far bank, brook, near bank,
    /// then pebbles and grass. Each layer hides the unfinished lower edge of the one before, so the
    /// order cannot be changed freely.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = MoodFor(seed);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FAR + 10), mood.SkyTop, mood.SkyLow);
        Backdrop.Sun(canvas, SunX(seed), 40 + Hash.Range(seed, 4, 0, 24), 24, mood.Sun);
        // The rows come nearer by a lower base (120, 186, 236), a larger scale and wider spacing,
        // with the farthest lightened most. Each fills down to 250, so no sky shows between them,
        // and each gets its own seed so the outlines differ.
        Firs(canvas, seed, 120, 0.6f, ColorMath.Lighten(mood.FarFir, 0.2f), 48, FAR + 10);
        // Sits between the first two rows, so in a misty mood it veils the farthest firs and
        // leaves the nearer ones clear.
        Mist(canvas, mood, 130, 50);
        Firs(canvas, seed + 1, 186, 0.8f, mood.FarFir, 60, FAR + 10);
        // Trunk feet end at 240, while the next row is solid from 234 down, so drawing that row
        // afterwards hides where the trunks stop.
        Trunks(canvas, seed + 3, FAR, 6, 12, 20, new SKColor(120, 90, 70));
        Firs(canvas, seed + 2, FAR - 4, 0.95f, mood.NearFir, 76, FAR + 10);
        // Uses the same SunX as the sun, so the rays start from it. They are fainter in mist, and
        // the ground painted later covers their lower part.
        Backdrop.Rays(canvas, SunX(seed), -80, 520, 5, seed, new SKColor(255, 250, 210), mood.Misty ? 0.1f : 0.18f);

        using (var far = Backdrop.Hills(WIDTH, WATER_TOP + 20, FAR + 4, 6, 240, seed + 5))
        {
            Backdrop.FillHills(canvas, far, mood.Grass, mood.GrassDark);
        }

        // The brook, widening towards us, with pale streaks where it runs.
        var water = new SKColor(110, 176, 200);
        // One closed outline: the upper bank from left to right, then the lower bank back from
        // right to left.
        using (var brook = new SKPath())
        {
            brook.MoveTo(-4, WATER_TOP + Hash.Range(seed, 10, -4, 6));
            // Goes on beyond the right edge so that the curve cannot end inside the picture. The
            // slot numbers are built from x, which gives each segment its own wobble, and the bend
            // and the end point use different slots.
            for (var x = 0f; x <= WIDTH + 120; x += 120)
            {
                brook.QuadTo(x + 60, WATER_TOP + Hash.Range(seed, 11 + (int)x, -8, 8), x + 120, WATER_TOP + Hash.Range(seed, 12 + (int)x, -4, 6));
            }

            // Joins the banks outside the picture, as Close does on the left, so the stroke below
            // shows along the two banks and not as a line down either side.
            brook.LineTo(WIDTH + 4, WATER_BOTTOM);
            for (var x = WIDTH + 4; x >= -120; x -= 120)
            {
                brook.QuadTo(x - 60, WATER_BOTTOM + Hash.Range(seed, 13 + (int)x, -10, 10), x - 120, WATER_BOTTOM + Hash.Range(seed, 14 + (int)x, -4, 4));
            }

            brook.Close();
            Backdrop.VerticalPath(canvas, brook, WATER_TOP, WATER_BOTTOM, ColorMath.Lighten(water, 0.25f), water, ColorMath.Darken(water, 0.1f));
            Toon.Stroke(canvas, brook, ColorMath.Darken(mood.GrassDark, 0.25f), 2.5f);
        }

        for (var i = 0; i < 12; i++)
        {
            var x = Hash.Range(seed, 40 + i, 20, 925);
            var y = Hash.Range(seed, 60 + i, WATER_TOP + 14, WATER_BOTTOM - 10);
            // Half the length of a streak, growing towards the viewer: at y = 318 it is 18.2, at
            // 350 it is 27.8 and at 400 it is 42.8.
            var w = 14 + (y - WATER_TOP) * 0.3f;
            Toon.Line(canvas, x - w, y, x + w, y, new SKColor(230, 246, 250, 170), 2.2f);
        }

        // Drawn after the brook so that it overlaps the water's lower edge. The other three sides
        // lie outside the picture.
        using (var near = new SKPath())
        {
            near.MoveTo(-4, HEIGHT + 4);
            near.LineTo(-4, WATER_BOTTOM + 10);
            for (var x = 0f; x <= WIDTH; x += 105)
            {
                // Offsets are never negative, so the bank stays at or below WATER_BOTTOM and does
                // not creep over the zone where ducks and lily pads are placed.
                near.QuadTo(x + 52, WATER_BOTTOM + Hash.Range(seed, 20 + (int)x, 0, 14), x + 105, WATER_BOTTOM + Hash.Range(seed, 21 + (int)x, 6, 14));
            }

            near.LineTo(WIDTH + 4, HEIGHT + 4);
            near.Close();
            Backdrop.VerticalPath(canvas, near, WATER_BOTTOM, HEIGHT, mood.Grass, mood.GrassDark);
        }

        // Pebbles lie along the seam between water and grass, from 418 to 436. This and the grass
        // must follow the near bank, which would otherwise cover them.
        Sprinkle.Ovals(canvas, new SKRect(0, WATER_BOTTOM + 8, WIDTH, WATER_BOTTOM + 26), 40, seed + 7, new SKColor(186, 180, 170), 3f, 6f);
        // Together with the two calls below it gives depth: the last argument is 7 on the far
        // bank, 12 here and 16 at the front, where the colour is also darkest and solid.
        Sprinkle.Grass(canvas, new SKRect(0, WATER_BOTTOM + 30, WIDTH, 500), 80, seed + 8, ColorMath.Darken(mood.GrassDark, 0.1f).WithAlpha(170), 12f);
        Sprinkle.Grass(canvas, new SKRect(0, 500, WIDTH, 546), 80, seed + 9, ColorMath.Darken(mood.GrassDark, 0.2f), 16f);
        Sprinkle.Grass(canvas, new SKRect(0, FAR + 10, WIDTH, WATER_TOP - 6), 60, seed + 10, ColorMath.Darken(mood.GrassDark, 0.1f).WithAlpha(150), 7f);
    }
}
