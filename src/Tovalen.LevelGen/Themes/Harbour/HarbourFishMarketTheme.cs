/*
 * Sets up a fish market scene in which the choices made here come from the seed. The constructor
 * registers the painters, Rules, Vignettes and Fixtures describe what may be placed and where, and
 * PaintScenery draws the backdrop. These methods share no stored state; they agree only through
 * the height constants and by asking Hash for the same key and range. Moving a band therefore
 * means changing its constant, while a hashed position has to be changed in each method that reads
 * it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>
/// The morning fish market on the harbour front: a row of stalls on the wet cobbles with the catch on ice,
/// the boats that brought it tied up behind, gulls waiting for scraps.
/// </summary>
internal sealed class HarbourFishMarketTheme : ThemeBase
{
    /// <summary>
    /// The four heights cut the picture into bands from top to bottom: sky above 178, water to 296,
    /// a strip of stone to 308, then cobbles. They have to stay in rising order, because each
    /// gradient in PaintScenery starts where the one before it ends.
    /// </summary>
    private const float SHORE = 178f;
    /// <summary>
    /// Boats are anchored here, 14 above the stone edge, so they float on the painted water.
    /// </summary>
    private const float WATERLINE = 282f;
    private const float EDGE = 296f;
    private const float FLOOR = 308f;

    // The bunting hangs in spans between posts along the water's edge.
    private const int SPANS = 6;
    private const float SPAN = 136f;

    /// <summary>
    /// The kinds asked for through P further down come from two places: gull, fishcrate or walker
    /// from the shared list in HarbourKinds.With, fishstall or fishmonger from the painters added
    /// here.
    /// </summary>
    public HarbourFishMarketTheme()
        : base("harbour-fishmarket", HarbourKinds.With(
            new FishStallPainter(), new FishingBoatPainter(), new BuntingPainter(), new NetPilePainter(), new Characters.Animals.CatPainter(),
            new TrashBinPainter(), new LifebuoyPostPainter(),
            new Characters.PersonPainter("fishmonger", Characters.PersonRole.Vendor, Characters.PersonPose.Standing),
            new Characters.PersonPainter("shopper", Characters.PersonRole.Shopper, Characters.PersonPose.Reaching)), HarbourKinds.PALETTE)
    {
    }

    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The band is only 6 high, from 278 to 284, which keeps the boats in one line along the
        // quay.
        var water = new GroundZone(new SKRect(40, WATERLINE - 4, 905, WATERLINE + 2), 0.66f, 0.68f);
        // Things on the quay stand at 302, the middle of the stone strip between 296 and 308.
        var edge = new ShelfZone(EDGE + 6, 30, 915, 0.64f) { IsRow = false };
        var floor = new GroundZone(new SKRect(24, FLOOR + 40, 921, 532), 0.72f, 1.04f);
        var sky = new AreaZone(new SKRect(60, 40, 885, 150), 0.75f);
        // A boat that is tilted or scaled would no longer sit on its water line, so these two
        // differences are ruled out for it.
        var afloat = new[] { DifferenceKind.Rotated, DifferenceKind.Resized };
        return new KindRule[]
        {
            new(P("fishingboat"), 0.98f, 1.02f, new Zone[] { water }) { MinCount = 2, MaxCount = 5, Weight = 0.8f, Primaries = HarbourKinds.HULLS, CastsShadow = false, Forbid = afloat },
            new(P("gullflying"), 0.6f, 1f, new Zone[] { sky }) { MinCount = 1, MaxCount = 5, Weight = 0.8f, Primaries = HarbourKinds.WINGS, MaxRotation = 12f, Forbid = [DifferenceKind.Recoloured] },
            new(P("gull"), 0.72f, 1f, new Zone[] { edge, floor }) { MinCount = 1, MaxCount = 5, Weight = 0.9f, Primaries = HarbourKinds.WINGS, Forbid = [DifferenceKind.Recoloured] },
            new(P("bollard"), 0.64f, 0.66f, new Zone[] { edge }) { MaxCount = 4, Weight = 0.5f, Primaries = new[] { new SKColor(50, 50, 60), new SKColor(40, 70, 110) } },
            new(P("lifebuoy"), 0.64f, 0.66f, new Zone[] { edge }) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { HarbourKinds.PALETTE[0], HarbourKinds.PALETTE[1] } },
            new(P("fishcrate"), 0.8f, 1f, new Zone[] { floor }) { MinCount = 1, MaxCount = 5, Weight = 1f, Cluster = 0.6f, Primaries = HarbourKinds.WOODS },
            new(P("barrel"), 0.8f, 1f, new Zone[] { floor }) { MaxCount = 3, Weight = 0.6f, Primaries = HarbourKinds.WOODS },
            new(P("netpile"), 0.8f, 1f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Primaries = HarbourKinds.NETS },
            new(P("lobsterpot"), 0.8f, 1f, new Zone[] { floor }) { MaxCount = 4, Weight = 0.5f, Cluster = 0.6f, Primaries = HarbourKinds.WOODS, Secondaries = new[] { HarbourKinds.PALETTE[0], HarbourKinds.PALETTE[2] } },
            new(P("trashbin"), 0.8f, 0.95f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.3f },
            new(P("crate"), 0.8f, 1f, new Zone[] { floor }) { MaxCount = 4, Weight = 0.7f, Cluster = 0.5f, Primaries = HarbourKinds.WOODS },
            new(P("fisher"), 0.95f, 1f, new Zone[] { floor }) { MinCount = 1, MaxCount = 3, Weight = 0.7f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("walker"), 0.95f, 1f, new Zone[] { floor }) { MinCount = 1, MaxCount = 4, Weight = 0.8f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("tourist"), 0.95f, 1f, new Zone[] { floor }) { MaxCount = 3, Weight = 0.6f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("child"), 0.95f, 1f, new Zone[] { floor }) { MaxCount = 3, Weight = 0.5f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("shopper"), 0.95f, 1f, new Zone[] { floor }) { MinCount = 1, MaxCount = 4, Weight = 0.8f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("cat"), 0.75f, 0.9f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.6f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
        };
    }

    /// <summary>
    /// Builds the stall groups, with equal minimum and maximum so that two are asked for. RestsOn =
    /// 0 refers to the first part in the array, the stall, whose TopSurface carries the crates, so
    /// the stall has to stay first. The crate offsets -40 and 36 leave a small gap: with bounds of
    /// 36 to either side they cover -76 to -4 and 0 to 72 before scaling.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var stalls = new GroundZone(new SKRect(110, FLOOR + 50, 835, FLOOR + 110), 0.8f, 0.9f);
        var awnings = new[] { new SKColor(60, 120, 200), new SKColor(220, 70, 70), new SKColor(60, 150, 110), new SKColor(240, 170, 60) };
        return new[]
        {
            new Vignette("stall", new Zone[] { stalls }, new[]
            {
                new VignettePart(P("fishstall"), 0) { IsScenery = true, Primaries = awnings, Forbid = [DifferenceKind.Recoloured] },
                new VignettePart(P("fishmonger"), -6) { Depth = -6f, FacesGroupWay = true, Primaries = HarbourKinds.CLOTHES, Forbid = [DifferenceKind.Resized, DifferenceKind.Rotated, DifferenceKind.Moved], CastsShadow = false },
                new VignettePart(P("shopper"), 112, 12) { FacesGroupWay = false, Chance = 0.7f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
                new VignettePart(P("fishcrate"), -40) { RestsOn = 0, Primaries = HarbourKinds.WOODS, CastsShadow = false },
                new VignettePart(P("fishcrate"), 36) { RestsOn = 0, Primaries = HarbourKinds.WOODS, Chance = 0.7f, CastsShadow = false },
            }) { MinCount = 2, MaxCount = 2 },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>(StreetKinds.Clouds(P("cloud"), seed, 40, 100, 3));
        // The colours are picked by position, so reordering the palette changes the flags.
        var flags = new[] { HarbourKinds.PALETTE[0], HarbourKinds.PALETTE[5], HarbourKinds.PALETTE[2], HarbourKinds.PALETTE[3], HarbourKinds.PALETTE[7] };
        // This must be the same key and range as in PaintScenery, or the bunting no longer hangs
        // between its posts.
        var start = Hash.Range(seed, 270, 20, 90);
        for (var i = 0; i < SPANS; i++)
        {
            // Each bunting is placed at the middle of its span. With a start of 20, the first one
            // sits at 88, between the posts at 20 and 156. The scale follows SPAN, so wider spans
            // get larger bunting.
            list.Add(new Fixture(P("bunting"), new SKPoint(start + (i + 0.5f) * SPAN, 160), SPAN / 110f) { Layer = 2, Primaries = flags, Secondaries = flags });
        }

        return list;
    }

    /// <summary>
    /// Paints the bands from far to near, each over the lower edge of what came before. The mood is
    /// read once and tints the hills, stone, posts and cobbles alike, so they match the sky.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, SHORE), seed);
        using (var hills = Backdrop.Hills(WIDTH, SHORE, 120, 40, 260, seed + 4))
        {
            Backdrop.FillHills(canvas, hills, OutdoorSky.Lit(new SKColor(150, 190, 150), mood), OutdoorSky.Lit(new SKColor(120, 170, 130), mood));
        }

        HarbourKinds.PaintWater(canvas, new SKRect(0, SHORE, WIDTH, EDGE), mood, seed);
        var stone = OutdoorSky.Lit(new SKColor(170, 160, 150), mood);
        Backdrop.Vertical(canvas, new SKRect(0, EDGE, WIDTH, FLOOR), ColorMath.Lighten(stone, 0.2f), stone);

        // Posts along the front that carry the bunting.
        var start = Hash.Range(seed, 270, 20, 90);
        // Six spans need seven posts, hence the <= here. The posts run 8 past FLOOR, and the
        // cobbles painted next cover that end, so no gap shows at their feet.
        for (var i = 0; i <= SPANS; i++)
        {
            Toon.Stick(canvas, start + i * SPAN, 158, start + i * SPAN, FLOOR + 8, OutdoorSky.Lit(new SKColor(120, 100, 80), mood), 4f);
        }

        var cobble = OutdoorSky.Lit(new SKColor(176, 170, 168), mood);
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), ColorMath.Darken(cobble, 0.08f), cobble);
        using (var stones = new SKPath())
        {
            var row = 0;
            // Rows grow further apart towards the viewer: the first is at 316, the next 11.56
            // lower, the one after that 12.37 lower. The step grows faster than the stone height
            // below, which starts at 7.4, so rows do not overlap.
            for (var y = FLOOR + 8f; y < HEIGHT; y += 11 + (y - FLOOR) * 0.07f, row++)
            {
                var w = 20 + (y - FLOOR) * 0.18f;
                // Odd rows start at -w / 2 and even rows at -w, which gives the brick-like offset
                // and fills the left edge.
                for (var x = (row % 2) * w / 2f - w; x < WIDTH; x += w)
                {
                    stones.AddRoundRect(new SKRect(x + 2, y, x + w - 2, y + 7 + (y - FLOOR) * 0.05f), 3, 3);
                }
            }

            Toon.Flat(canvas, stones, ColorMath.Lighten(cobble, 0.16f));
        }

        // Puddles on the wet stones shine with the sky.
        for (var i = 0; i < 4; i++)
        {
            // The keys 280 to 283 and 290 to 293 do not meet, so x and y are drawn independently.
            // Raising the count above 10 would make them overlap.
            var x = Hash.Range(seed, 280 + i, 40, 905);
            var y = Hash.Range(seed, 290 + i, FLOOR + 60, 520);
            // Nearer puddles are larger: about 40 by 7 at the top of the range, 368, and 55 by 10
            // at 520.
            using var puddle = Shapes.Ellipse(x, y, 34 + (y - FLOOR) * 0.1f, 6 + (y - FLOOR) * 0.02f);
            Toon.Flat(canvas, puddle, ColorMath.Alpha(OutdoorSky.Colours(mood, seed)[1], 0.5f));
        }
    }
}
