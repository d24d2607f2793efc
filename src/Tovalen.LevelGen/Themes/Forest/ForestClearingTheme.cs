/*
 * Describes the clearing in three ways: Rules gives the kinds that are scattered singly, Vignettes
 * the small groups set up together, and PaintScenery the backdrop behind them. The zones in the
 * first two and the layers in the third are tied together by EDGE, the height where trees give way
 * to grass. Colours, helpers such as Firs and OwlInFir, and the painters fetched with P come from
 * the base class. Zone rectangles are symmetrical about x 472.5, their left and right edges adding
 * up to 945.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A sunny clearing ringed by firs: a fox den dug under a fallen log, mushrooms round a stump, owls up in the trees.</summary>
internal sealed class ForestClearingTheme : ForestPlace
{
    // Others stand on or in it: it never goes, moves or changes size.
    private static readonly IReadOnlyList<Differences.DifferenceKind> HOLDS = [Differences.DifferenceKind.Removed, Differences.DifferenceKind.Added, Differences.DifferenceKind.Moved, Differences.DifferenceKind.Resized];

    /// <summary>
    /// The y where the ground begins. Most zones and layers are offsets from it, but lower limits
    /// such as 520 and 532 and the "near" zone are plain numbers, so moving the edge changes the
    /// depth of the floor and needs a look at those too.
    /// </summary>
    private const float EDGE = 300f;

    /// <summary>
    /// Holds every name that Rules and Vignettes pass to P, so a kind added there belongs in this
    /// list as well.
    /// </summary>
    public ForestClearingTheme()
        : base("forest-clearing", new[]
        {
            "pine", "birch", "fox", "hedgehog", "owl", "squirrel", "rabbit", "log", "stump", "fern", "berrybush", "ceps",
            "frog", "pinecone", "burrow", "mushroom", "butterfly", "snail", "deer", "foxglove", "rock", "hiker", "child", "dog",
            "flyingbird",
        })
    {
    }

    /// <summary>
    /// Pairs each kind with a size range, the zones it may stand in, its limits and its colours.
    /// Nothing here depends on the seed, so the table is the same for each picture.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // A thin strip, y 304 to 330, along the foot of the painted firs. Only pines and birches
        // use it, and both are marked as scenery.
        var back = new Zone[] { new GroundZone(new SKRect(40, EDGE + 4, 905, EDGE + 30), 0.62f, 0.7f) };
        // Starts at y 340, 10 below the strip of trees, so the two bands do not overlap. The scale
        // limits rise from 0.72 to 1.08, against 0.62 to 0.7 for the trees.
        var floor = new Zone[] { new GroundZone(new SKRect(20, EDGE + 40, 925, 532), 0.72f, 1.08f) };
        // Birds get y 40 to 220, up among the treetops; butterflies get y 290 to 450, low over the
        // grass.
        var sky = new Zone[] { new AreaZone(new SKRect(60, 40, 885, EDGE - 80), 0.8f) };
        var air = new Zone[] { new AreaZone(new SKRect(60, EDGE - 10, 885, EDGE + 150), 0.8f) };
        // Fox, log, burrow and dog have no rule: in this table's absence they enter only through
        // the vignettes. Ceps alone carry a minimum, so the scattered kinds otherwise may be
        // missing from a picture.
        return new KindRule[]
        {
            new(P("pine"), 1.3f, 1.5f, back) { MaxCount = 5, Weight = 0.3f, IsScenery = true, Primaries = GREENS },
            new(P("birch"), 1.3f, 1.45f, back) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = new[] { PALETTE[3], PALETTE[4], PALETTE[2] }, Secondaries = new[] { PALETTE[1], PALETTE[0] } },
            new(P("deer"), 0.66f, 0.72f, floor) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(190, 120, 70), new SKColor(170, 110, 70) } },
            new(P("hedgehog"), 0.55f, 0.6f, floor) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { new SKColor(150, 110, 80), new SKColor(120, 90, 70) } },
            new(P("squirrel"), 0.6f, 0.66f, floor) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { new SKColor(210, 110, 60), new SKColor(170, 100, 60), new SKColor(150, 140, 140) } },
            new(P("rabbit"), 0.55f, 0.62f, floor) { MaxCount = 3, Weight = 0.8f, Cluster = 0.4f, Primaries = FUR },
            new(P("stump"), 0.75f, 0.85f, floor) { MaxCount = 2, Weight = 0.5f, Primaries = BARK },
            new(P("fern"), 0.7f, 0.85f, floor) { MaxCount = 6, Weight = 1.3f, Cluster = 0.4f, Primaries = GREENS },
            new(P("berrybush"), 0.75f, 0.88f, floor) { MaxCount = 4, Weight = 1f, Primaries = GREENS, Secondaries = new[] { PALETTE[0], PALETTE[7], new SKColor(60, 80, 170) } },
            new(P("ceps"), 0.55f, 0.65f, floor) { MinCount = 2, MaxCount = 5, Weight = 1.2f, Cluster = 0.5f, Primaries = CAPS },
            new(P("mushroom"), 0.5f, 0.6f, floor) { MaxCount = 4, Weight = 1.1f, Cluster = 0.5f, Primaries = new[] { PALETTE[0], new SKColor(200, 60, 50) } },
            new(P("frog"), 0.5f, 0.56f, floor) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { PALETTE[3], PALETTE[4], new SKColor(110, 190, 90) } },
            new(P("snail"), 0.45f, 0.5f, floor) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { PALETTE[1], PALETTE[8], PALETTE[2] } },
            new(P("pinecone"), 0.5f, 0.6f, floor) { MaxCount = 5, Weight = 1f, Cluster = 0.5f, Primaries = BARK },
            new(P("foxglove"), 0.8f, 0.95f, floor) { MaxCount = 4, Weight = 1f, Cluster = 0.4f, Primaries = new[] { PALETTE[8], PALETTE[7], new SKColor(200, 90, 160) } },
            new(P("rock"), 0.7f, 0.8f, floor) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { Hue.STONE, new SKColor(150, 150, 160) } },
            new(P("hiker"), 0.7f, 0.74f, floor) { MaxCount = 3, Weight = 0.8f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            new(P("child"), 0.85f, 0.9f, floor) { MaxCount = 4, Weight = 0.8f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            new(P("flyingbird"), 0.8f, 0.9f, sky) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { new SKColor(90, 110, 160), new SKColor(170, 110, 70), new SKColor(60, 60, 70) } },
            new(P("butterfly"), 0.5f, 0.6f, air) { MaxCount = 3, Weight = 1f, MaxRotation = 20f, Primaries = BRIGHT },
        };
    }

    /// <summary>
    /// Sets up groups around a shared anchor, with the parts given as offsets from it. Three groups
    /// have a minimum of one: the fox den, the mushroom stump and the family walk.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // The den, the mushroom stump and the owl's fir get zones of their own: y 370 to 450 in
        // the middle, 440 to 520 in front and 340 to 420 at both sides. The den and the stump
        // therefore share only a 10 unit band.
        var mid = new Zone[] { new GroundZone(new SKRect(160, EDGE + 70, 785, EDGE + 150), 0.8f, 0.95f) };
        var sides = new Zone[] { new GroundZone(new SKRect(70, EDGE + 40, 230, EDGE + 120), 0.75f, 0.9f), new GroundZone(new SKRect(715, EDGE + 40, 875, EDGE + 120), 0.75f, 0.9f) };
        var near = new Zone[] { new GroundZone(new SKRect(120, 440, 825, 520), 0.9f, 1.02f) };
        // The order of parts matters where one refers to another: the squirrel's RestsOn = 0
        // matches the place of the stump in its list. Parts with a Chance are optional; the
        // burrow, stump or bush at offset 0 has none, so a group keeps its centrepiece. The log
        // takes Depth -2 although its offset sets it at the den's top, and casts no shadow.
        return new[]
        {
            new Vignette("fox den", mid, new VignettePart[]
            {
                new(P("burrow"), 0) { IsScenery = true, Forbid = HOLDS, Primaries = new[] { new SKColor(150, 110, 76), new SKColor(170, 126, 86) } },
                new(P("log"), 6, -30) { Depth = -2f, CastsShadow = false, IsScenery = true, Primaries = BARK },
                new(P("fox"), 78, 10) { Scale = 0.8f, FacesGroupWay = false, Primaries = FOX },
                new(P("fox"), -4, 4) { Scale = 0.5f, Chance = 0.6f, Primaries = FOX },
                new(P("fern"), -74, 4) { Scale = 0.75f, Depth = -3f, Primaries = GREENS },
            }) { MinCount = 1, MinScale = 0.85f, MaxScale = 0.9f },
            new Vignette("mushroom stump", near, new VignettePart[]
            {
                new(P("stump"), 0) { Primaries = BARK },
                new(P("ceps"), -44, 8) { Scale = 0.6f, Primaries = CAPS },
                new(P("mushroom"), 46, 6) { Scale = 0.6f, Primaries = new[] { PALETTE[0], new SKColor(200, 60, 50) } },
                new(P("mushroom"), 24, 16) { Scale = 0.45f, Chance = 0.7f, Primaries = new[] { PALETTE[0], new SKColor(200, 60, 50) } },
                new(new[] { P("snail"), P("frog") }, -70, 14) { Scale = 0.5f, Chance = 0.7f, Primaries = new[] { PALETTE[1], PALETTE[8], PALETTE[3] } },
            }) { MinCount = 1, MinScale = 0.95f, MaxScale = 1.05f },
            new Vignette("squirrel on a stump", floorNear(), new VignettePart[]
            {
                new(P("stump"), 0) { Primaries = BARK },
                new(P("squirrel"), 0) { RestsOn = 0, Scale = 0.6f, Primaries = new[] { new SKColor(210, 110, 60), new SKColor(170, 100, 60) } },
                new(P("pinecone"), 38, 6) { Scale = 0.45f, Primaries = BARK },
                new(P("pinecone"), -40, 10) { Scale = 0.4f, Chance = 0.5f, Primaries = BARK },
            }) { Weight = 0.7f, MinScale = 0.95f, MaxScale = 1.05f },
            new Vignette("rabbits at the brambles", floorNear(), new VignettePart[]
            {
                new(P("berrybush"), 0) { Primaries = GREENS, Secondaries = new[] { PALETTE[0], PALETTE[7] } },
                new(P("rabbit"), 46, 10) { Scale = 0.58f, FacesGroupWay = false, Primaries = FUR },
                new(P("rabbit"), -46, 14) { Scale = 0.46f, Chance = 0.6f, Primaries = FUR },
            }) { Weight = 0.7f, MinScale = 0.95f, MaxScale = 1.05f },
            new Vignette("family walk", floorNear(), new VignettePart[]
            {
                new(P("hiker"), 0) { Scale = 0.72f, FacesGroupWay = true, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
                new(P("child"), 48, 8) { Scale = 0.85f, FacesGroupWay = true, Forbid = PERSON, Chance = 0.8f, Primaries = CLOTHES, Secondaries = COATS },
                new(P("dog"), -62, 6) { Scale = 0.8f, FacesGroupWay = true, Chance = 0.8f, Primaries = COATS },
            }) { MinCount = 1 },
            new Vignette("picking berries", floorNear(), new VignettePart[]
            {
                new(P("berrybush"), 0) { Primaries = GREENS, Secondaries = new[] { PALETTE[0], PALETTE[7] } },
                new(P("child"), -46, 6) { Scale = 0.85f, FacesGroupWay = true, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
                new(P("hiker"), 52, 4) { Scale = 0.72f, FacesGroupWay = false, Chance = 0.7f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = COATS },
            }) { MaxCount = 1, Weight = 0.7f, MinScale = 1f, MaxScale = 1f },
            OwlInFir(sides),
        };
    }

    /// <summary>
    /// Shared by the four groups without a zone of their own. It is tighter than the floor in
    /// Rules, 60 to 885 across rather than 20 to 925, since parts stand beside the anchor: the dog
    /// is 62 to its left.
    /// </summary>
    private static Zone[] floorNear() => new Zone[] { new GroundZone(new SKRect(60, EDGE + 60, 885, 520), 0.8f, 1.05f) };

    /// <summary>
    /// Paints from far to near, and the order must hold: sky, sun, firs with mist between their
    /// rows, rays, ground, then light patches and tufts. The fir rows grow in scale from 0.7 to 1
    /// and move from a pale far colour to the near one, which gives the depth. Sun and rays both
    /// take SunX, so the rays stay lined up with the sun.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = MoodFor(seed);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, EDGE + 10), mood.SkyTop, mood.SkyLow);
        Backdrop.Sun(canvas, SunX(seed), 46 + Hash.Range(seed, 4, 0, 30), 26, mood.Sun);
        Firs(canvas, seed, 170, 0.7f, ColorMath.Lighten(mood.FarFir, 0.2f), 52, EDGE + 10);
        Mist(canvas, mood, 180, 60);
        // Each row gets a different seed, as one seed for all would repeat the same row at three
        // sizes.
        Firs(canvas, seed + 1, 236, 0.85f, mood.FarFir, 64, EDGE + 10);
        Trunks(canvas, seed, EDGE, 5, 16, 26, new SKColor(120, 90, 70));
        Firs(canvas, seed + 2, EDGE - 6, 1f, mood.NearFir, 80, EDGE + 10);
        Mist(canvas, mood, EDGE - 10, 40);
        Backdrop.Rays(canvas, SunX(seed), -80, 640, 6, seed, new SKColor(255, 250, 210), mood.Misty ? 0.12f : 0.2f);
        // Comes after the trees: they run down to EDGE + 10 while the ground is set at EDGE + 6,
        // so the grass laps over their feet.
        using (var ground = Backdrop.Hills(WIDTH, HEIGHT, EDGE + 6, 10, 260, seed + 5))
        {
            Backdrop.FillHills(canvas, ground, mood.Grass, mood.GrassDark);
        }

        // Patches of sunlight and a trodden ring where the animals cross.
        for (var i = 0; i < 8; i++)
        {
            // Keys 70 to 77 serve x and 90 to 97 serve y, so the two are separate draws and the
            // patches do not fall along a line.
            var x = Hash.Range(seed, 70 + i, 20, 925);
            var y = Hash.Range(seed, 90 + i, EDGE + 30, 520);
            // Patches widen towards the viewer: 31.5 at y 330, 54 at 420 and 79 at 520, each
            // flattened to 0.3 of that in height.
            var r = 24 + (y - EDGE) * 0.25f;
            using var patch = Shapes.Ellipse(x, y, r, r * 0.3f);
            Toon.Flat(canvas, patch, ColorMath.Lighten(mood.Grass, 0.25f).WithAlpha(110));
        }

        Sprinkle.Grass(canvas, new SKRect(0, EDGE + 20, WIDTH, 480), 90, seed + 8, ColorMath.Darken(mood.GrassDark, 0.1f).WithAlpha(170), 10f);
        Sprinkle.Dots(canvas, new SKRect(0, EDGE + 30, WIDTH, 530), 40, seed + 6, new SKColor(250, 246, 230, 220), 1.8f, 3f);
        // Last and darkest, with a length setting of 16 against 10 further back, so the front edge
        // reads as nearest.
        Sprinkle.Grass(canvas, new SKRect(0, 496, WIDTH, 546), 90, seed + 9, ColorMath.Darken(mood.GrassDark, 0.2f), 16f);
    }
}
