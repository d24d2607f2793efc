/*
 * Lays out a farmyard scene from a seed: painted scenery, a fixed fence and barn, small staged
 * groups, and loose animals and objects. The constructor supplies the painters, and the overrides
 * refer to them by kind through P. Nothing is stored between the overrides, so those that depend
 * on the barn's side work it out again with BarnLeft, and zones, barn and tyre tracks line up only
 * through that and matching coordinates.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>The yard in front of a big barn: hens and chicks about, a cow, a tractor, sheep grazing beyond the fence.</summary>
internal sealed class FarmyardBarnTheme : ThemeBase
{
    /// <summary>
    /// The fields are given 40 more than this because their first ridge starts 44 above the value
    /// they receive: 276 - 44 = 232, just above the 236 handed to the sky.
    /// </summary>
    private const float HORIZON = 236f;
    private const float FENCE_FOOT = 296f;
    private const float FENCE_SCALE = 0.953f;
    private const float BARN_FOOT = 338f;

    /// <summary>
    /// PersonPainter is registered under three kinds: farmer and feeder are used by the vignettes,
    /// child by the loose rules. The barn and the rail fence are placed by Fixtures alone.
    /// </summary>
    public FarmyardBarnTheme()
        : base("farmyard-barn", new IItemPainter[]
        {
            new BarnPainter(), new RailFencePainter(), new CowPainter(), new SheepPainter(), new HenPainter(), new ChicksPainter(),
            new TractorPainter(), new HayBalePainter(), new TroughPainter(), new Market.MilkChurnPainter(), new Market.SackPainter(),
            new Market.EggBasketPainter(), new WheelbarrowPainter(), new Characters.Animals.DogPainter(), new Characters.Animals.CatPainter(),
            new GardenPumpkinPainter(), new PailPainter(), new BirdPainter(), new GoosePainter(), new PoppiesPainter(), new ButterflyPainter(),
            new PersonPainter("farmer", PersonRole.Gardener, PersonPose.Standing), new PersonPainter("feeder", PersonRole.Gardener, PersonPose.Carrying),
            new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
        }, FarmPalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    /// <summary>
    /// Rules, Fixtures and PaintScenery each call this, and they match only because the same seed
    /// and slot give the same side. Using slot 600 for another choice would tie that choice to the
    /// barn.
    /// </summary>
    private static bool BarnLeft(int seed) => Hash.Unit(seed, 600) < 0.5f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The yard begins at y 350 with a factor of 0.8, and the back strip below ends at the same
        // line with the same factor, so keep the two in step.
        var yard = new Zone[] { new GroundZone(new SKRect(24, 350, 921, 530), 0.8f, 1.04f) };
        // The back strip lies on the side away from the barn. A barn on the left is centred at 230
        // at most and its roof reaches 118 further, to 348, clear of the strip's start at 380.
        var side = BarnLeft(seed) ? new SKRect(380, 312, 920, 350) : new SKRect(24, 312, 566, 350);
        var back = new Zone[] { new GroundZone(side, 0.74f, 0.8f) };
        var ground = yard.Concat(back).ToArray();
        // Birds perch 50 fence units above the fence's foot, scaled with the fence: 296 - 47.65,
        // or about 248.
        var rail = new Zone[] { new ShelfZone(FENCE_FOOT - 50 * FENCE_SCALE, 24, 921, 0.62f) };
        // The poppies' line comes to 304, where PaintScenery starts the bare yard, so they grow
        // along that edge.
        var verge = new Zone[] { new ShelfZone(FENCE_FOOT + 8, 24, 921, 0.62f) };
        var air = new Zone[] { new AreaZone(new SKRect(40, 120, 905, 240)) };
        // Holds only Resized and, despite its name, is also spread into animal rules, where
        // Recoloured joins it: a loose cow may be neither resized nor recoloured as a difference.
        var person = new[] { DifferenceKind.Resized };
        return new KindRule[]
        {
            new(P("cow"), 0.66f, 0.72f, ground) { MaxCount = 2, Weight = 0.4f, Primaries = FarmPalette.HIDES, Secondaries = FarmPalette.HIDES, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("sheep"), 0.6f, 0.66f, ground) { MaxCount = 3, Weight = 0.6f, Cluster = 0.6f, Primaries = FarmPalette.WOOL, Secondaries = FarmPalette.RADDLE, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("tractor"), 1.08f, 1.14f, back) { MaxCount = 1, Weight = 0.4f, Primaries = FarmPalette.TRACTORS },
            new(P("hen"), 0.51f, 0.59f, ground) { MinCount = 3, MaxCount = 10, Weight = 1.8f, Cluster = 0.5f, Primaries = FarmPalette.HENS, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("chicks"), 0.56f, 0.61f, yard) { Forbid = [DifferenceKind.Recoloured], MaxCount = 5, Weight = 1f, Primaries = new[] { new SKColor(255, 220, 90), new SKColor(255, 230, 120) } },
            new(P("goose"), 0.62f, 0.68f, yard) { Forbid = [DifferenceKind.Recoloured], MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(250, 250, 246), new SKColor(236, 232, 226) } },
            new(P("haybale"), 0.75f, 0.85f, back) { Forbid = [DifferenceKind.Recoloured], MaxCount = 4, Weight = 0.7f, Cluster = 0.5f, Primaries = new[] { new SKColor(236, 196, 100), new SKColor(226, 184, 96) } },
            new(P("trough"), 0.8f, 0.9f, ground) { MaxCount = 2, Weight = 0.6f, Primaries = FarmPalette.WOOD },
            new(P("milkchurn"), 0.62f, 0.7f, ground) { MaxCount = 4, Weight = 0.8f, Cluster = 0.6f, Primaries = FarmPalette.CHURNS, Secondaries = FarmPalette.FADED },
            new(P("sack"), 0.66f, 0.74f, ground) { MaxCount = 4, Weight = 0.8f, Cluster = 0.5f, Primaries = FarmPalette.SACKS, Secondaries = FarmPalette.FADED },
            new(P("pail"), 0.56f, 0.62f, ground) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { new SKColor(176, 186, 200), new SKColor(150, 170, 190) } },
            new(P("eggbasket"), 0.6f, 0.68f, yard) { MaxCount = 2, Weight = 0.6f, Primaries = FarmPalette.WICKER, Secondaries = FarmPalette.FADED },
            new(P("wheelbarrow"), 0.76f, 0.82f, yard) { MaxCount = 1, Weight = 0.4f },
            new(P("pumpkin"), 0.7f, 0.8f, ground) { Forbid = [DifferenceKind.Recoloured], MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(255, 150, 50), new SKColor(240, 120, 40) } },
            new(P("bird"), 0.56f, 0.62f, rail) { MaxCount = 4, Weight = 0.8f, Layer = 2 },
            new(P("poppies"), 0.9f, 1f, verge) { MaxCount = 6, Weight = 1f, Primaries = new[] { new SKColor(230, 50, 40), new SKColor(240, 80, 50) } },
            new(P("butterfly"), 0.42f, 0.5f, air) { MaxCount = 3, Weight = 0.6f, Layer = 2, MaxRotation = 20f },
            new(P("dog"), 0.82f, 0.9f, yard) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.5f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("cat"), 0.62f, 0.7f, ground) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.4f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("child"), 0.84f, 0.88f, yard) { MaxCount = 1, Weight = 0.4f, Forbid = person },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Inset by 76 on either side from the yard in Rules, because parts stand as far as -90 and
        // 116 from their group's anchor.
        var yard = new Zone[] { new GroundZone(new SKRect(100, 390, 845, 510), 0.9f, 1.02f) };
        // Part scales are chosen against the group's range: a hen's 0.71 times 0.8 to 0.82 gives
        // about 0.57 to 0.58, within the 0.51 to 0.59 that Rules sets for loose hens.
        return new[]
        {
            new Vignette("feeding the hens", yard, new[]
            {
                new VignettePart(P("feeder"), 0) { Forbid = [DifferenceKind.Resized] },
                new VignettePart(P("hen"), 56, 10) { Forbid = [DifferenceKind.Recoloured], Scale = 0.71f, Primaries = FarmPalette.HENS, FacesGroupWay = false },
                new VignettePart(P("hen"), 100, -6) { Forbid = [DifferenceKind.Recoloured], Scale = 0.71f, Primaries = FarmPalette.HENS, Chance = 0.8f },
                new VignettePart(P("chicks"), 80, 24) { Forbid = [DifferenceKind.Recoloured], Scale = 0.71f, Primaries = new[] { new SKColor(255, 220, 90) }, Chance = 0.7f },
            }) { MinCount = 1, MinScale = 0.8f, MaxScale = 0.82f },
            new Vignette("hen with her chicks", yard, new[]
            {
                new VignettePart(P("hen"), 0) { Forbid = [DifferenceKind.Recoloured], Scale = 0.71f, Primaries = FarmPalette.HENS },
                new VignettePart(P("chicks"), 44, 6) { Forbid = [DifferenceKind.Recoloured], Scale = 0.71f, Primaries = new[] { new SKColor(255, 220, 90) } },
                new VignettePart(P("hen"), -50, -8) { Forbid = [DifferenceKind.Recoloured], Scale = 0.71f, Chance = 0.6f, Primaries = FarmPalette.HENS },
            }) { MinCount = 1, MaxCount = 2, Weight = 0.6f, MinScale = 0.8f, MaxScale = 0.85f },
            new Vignette("milking", yard, new[]
            {
                new VignettePart(P("cow"), 0) { Primaries = FarmPalette.HIDES, Secondaries = FarmPalette.HIDES, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
                new VignettePart(P("farmer"), -90, 4) { Forbid = [DifferenceKind.Resized], FacesGroupWay = true, Scale = 1.1f },
                new VignettePart(P("milkchurn"), 88, 8) { Scale = 0.9f, Primaries = FarmPalette.CHURNS, Secondaries = FarmPalette.FADED },
                new VignettePart(P("milkchurn"), 116, 2) { Scale = 0.86f, Chance = 0.5f, Primaries = FarmPalette.CHURNS, Secondaries = FarmPalette.FADED },
            }) { MinCount = 1, MinScale = 0.72f, MaxScale = 0.76f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>();
        var wood = GardenMood.Nudge(FarmPalette.WOOD[Hash.Pick(seed, 610, FarmPalette.WOOD.Length)], seed, 611);
        for (var i = 0; i < 6; i++)
        {
            var x = 8 + 88 * FENCE_SCALE + i * 160 * FENCE_SCALE;
            // The two detail bits are rolled on separate slots, from 620 and from 630, at 0.3
            // each, so a panel can carry none, one or both.
            list.Add(new Fixture(P("railfence"), new SKPoint(x, FENCE_FOOT), FENCE_SCALE)
            {
                Primaries = new[] { wood },
                Secondaries = new[] { new SKColor(90, 150, 210), new SKColor(206, 62, 56), new SKColor(170, 176, 186) },
                DetailMask = (Hash.Unit(seed, 620 + i) < 0.3f ? 1 : 0) | (Hash.Unit(seed, 630 + i) < 0.3f ? 2 : 0),
                Layer = 1,
            });
        }

        // The back strip in Rules relies on these limits, and the tyre tracks start from their
        // midpoints, 190 and 755; change them together.
        var barnX = BarnLeft(seed) ? Hash.Range(seed, 601, 150, 230) : Hash.Range(seed, 601, 715, 795);
        // Scaling by 1 / SIZE undoes the shrink in BarnPainter.Paint, so the wall comes out 220
        // wide. Each colour is nudged with its own slot from 612 up; the fence uses 620, which
        // leaves room for eight colours.
        list.Add(new Fixture(P("barn"), new SKPoint(barnX, BARN_FOOT), 1f / BarnPainter.SIZE) { Primaries = FarmPalette.BARNS.Select((c, i) => GardenMood.Nudge(c, seed, 612 + i)).ToArray(), Layer = 1 });
        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        // The order runs back to front, and each layer hides the last one's lower edge: the fields
        // end at 300 under a verge reaching 316, and the yard covers that verge from 304 down.
        GardenScenery.Sky(canvas, seed, mood, HORIZON, 64);
        FarmScenery.Fields(canvas, seed, mood, HORIZON + 40, 300);
        FarmScenery.Verge(canvas, seed, mood, new SKRect(-10, 250, WIDTH + 10, 316));
        FarmScenery.Yard(canvas, seed, new SKRect(0, 304, WIDTH, HEIGHT));

        // Tyre tracks curving from the barn doors to the front.
        var barnX = BarnLeft(seed) ? 190f : 755f;
        using var tracks = new SKPath();
        foreach (var dx in new[] { -30f, 30f })
        {
            // The tracks start 60 apart at the barn's foot and end 180 apart, at 382 and 562,
            // widening towards the viewer. They run 4 past the bottom edge so that their ends stay
            // out of sight.
            tracks.MoveTo(barnX + dx, BARN_FOOT);
            tracks.CubicTo(barnX + dx, 420, 472 + dx * 2, 440, 472 + dx * 3, HEIGHT + 4);
        }

        Toon.Stroke(canvas, tracks, ColorMath.Alpha(new SKColor(150, 120, 84), 0.45f), 12f);
        // The shifted seeds vary the grass between the two corner strips, and starting at -20
        // keeps this one's rounded left end outside the picture.
        FarmScenery.Verge(canvas, seed + 1, mood, new SKRect(-20, 508, 220, 560));
        FarmScenery.Verge(canvas, seed + 2, mood, new SKRect(760, 514, 965, 560));
    }
}
