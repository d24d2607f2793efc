/*
 * Describes a vegetable patch scene, with crop rows on the right and a shed, path and lawn on the
 * left, and paints its backdrop. ROWS is the shared ground plan: Rules turns it into planting
 * zones, Vignettes takes one row for a picker, and PaintBed draws a ridge under each, so a changed
 * row moves items and soil together. ShedShift plays the same part for the shed in Fixtures and
 * the path in PaintBed. PaintScenery works from the sky forwards and leaves the bed and path for
 * last, since they lie on the lawn.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A vegetable patch: the shed on the left, rows of crops in a dug bed running back to a hedge.</summary>
internal sealed class GardenVegetablePatchTheme : ThemeBase
{
    private const float HORIZON = 232f;
    private const float LAWN_TOP = 262f;

    // The dug bed: its back and front edges, and the rows across it (y, left, right, scale).
    private static readonly (float Y, float Left, float Right, float Scale)[] ROWS =
    {
        (316f, 372f, 880f, 0.64f), (362f, 360f, 900f, 0.76f), (418f, 344f, 912f, 0.9f), (486f, 330f, 912f, 1.02f),
    };

    /// <summary>
    /// "gardener" and "picker" are registered here but have no rule of their own; they enter the
    /// scene only through the vignettes. P is given these same names, so change both sides
    /// together.
    /// </summary>
    public GardenVegetablePatchTheme()
        : base("garden-vegetable-patch", new IItemPainter[]
        {
            new ShedPainter(), new CabbagePainter(), new LettucePainter(), new CarrotTopsPainter(), new BeanPolesPainter(),
            new SeedMarkerPainter(), new GardenToolPainter(), new WheelbarrowPainter(), new WateringCanPainter(),
            new FlowerPotPainter(), new GnomePainter(), new SnailPainter(), new BirdPainter(), new ButterflyPainter(),
            new SunflowerPainter(), new AppleTreePainter(), new GardenPumpkinPainter(), new LadybugPainter(),
            new PersonPainter("gardener", PersonRole.Gardener, PersonPose.Standing), new PersonPainter("picker", PersonRole.Gardener, PersonPose.Carrying),
            new PersonPainter("child", PersonRole.Child, PersonPose.Waving), new Characters.Animals.CatPainter(),
        }, GardenPalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var mood = GardenMood.For(seed);
        // Keeps the order of ROWS, back to front with growing scale. The index picks below depend
        // on it, so a new row has to go in at its depth and the indexes be checked.
        var rows = ROWS.Select(r => (Zone)new ShelfZone(r.Y, r.Left, r.Right, r.Scale)).ToArray();
        // Tall beanpoles and sunflowers get only the rearmost row, where they don't hide the lower
        // crops.
        var back = new[] { rows[0] };
        var beds = rows.Skip(1).ToArray();
        // Pumpkins keep to the two nearest rows, at scales 0.9 and 1.02.
        var front = new[] { rows[2], rows[3] };
        // Ends at x = 300, short of the front row's start at 330, so lawn items stay off the
        // crops.
        var lawn = new Zone[] { new GroundZone(new SKRect(20, 318, 300, 530), 0.76f, 1.04f) };
        var air = new Zone[] { new AreaZone(new SKRect(320, 110, 900, 300)) };
        var greens = new[] { new SKColor(120, 196, 84), new SKColor(150, 210, 100), new SKColor(90, 170, 110), new SKColor(170, 200, 90) };
        var person = new[] { DifferenceKind.Resized };
        // The minimum counts add up to 10: two each of beanpoles, cabbages, lettuces, carrots and
        // butterflies. Together with the high weights on the three low crops this keeps the bed
        // looking planted whatever the seed.
        return new KindRule[]
        {
            new(P("beanpoles"), 0.86f, 0.96f, back) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 5, Weight = 1f, Primaries = greens, Secondaries = new[] { new SKColor(232, 60, 50), new SKColor(250, 250, 240), new SKColor(255, 140, 160) } },
            new(P("sunflower"), 0.9f, 1f, back) { MaxCount = 4, Weight = 0.8f, Primaries = new[] { GardenPalette.COLOURS[3], GardenPalette.COLOURS[2] }, Secondaries = new[] { GardenPalette.COLOURS[2], GardenPalette.COLOURS[3], GardenPalette.COLOURS[0] } },
            new(P("cabbage"), 0.8f, 0.95f, beds) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 9, Weight = 1.6f, Primaries = greens },
            new(P("lettuce"), 0.8f, 0.95f, beds) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 8, Weight = 1.4f, Primaries = greens.Append(new SKColor(170, 80, 110)).ToArray() },
            new(P("carrots"), 0.7f, 0.8f, beds) { MinCount = 2, MaxCount = 8, Weight = 1.4f, Primaries = new[] { new SKColor(255, 140, 40), new SKColor(250, 110, 40) } },
            new(P("pumpkin"), 0.8f, 0.9f, front) { Forbid = [DifferenceKind.Recoloured], MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(255, 150, 50), new SKColor(240, 120, 40) } },
            new(P("seedmarker"), 0.72f, 0.8f, rows) { MaxCount = 5, Weight = 0.8f },
            new(P("gardentool"), 0.74f, 0.8f, lawn.Concat(beds).ToArray()) { MaxCount = 3, Weight = 0.6f },
            new(P("wateringcan"), 0.8f, 0.9f, lawn) { MaxCount = 2, Weight = 0.6f },
            new(P("flowerpot"), 0.72f, 0.82f, lawn) { MaxCount = 5, Weight = 0.8f, Cluster = 0.6f },
            new(P("gnome"), 0.8f, 0.9f, lawn) { MaxCount = 1, Weight = 0.4f, Secondaries = new[] { GardenPalette.COLOURS[6], GardenPalette.COLOURS[7], GardenPalette.COLOURS[9] } },
            new(P("snail"), 0.5f, 0.6f, lawn.Concat(beds).ToArray()) { MaxCount = 4, Weight = 0.7f },
            new(P("ladybug"), 0.42f, 0.5f, lawn.Concat(beds).ToArray()) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { GardenPalette.COLOURS[0], GardenPalette.COLOURS[2] } },
            new(P("bird"), 0.62f, 0.74f, lawn.Concat(front).ToArray()) { MaxCount = 4, Weight = 0.8f },
            new(P("cat"), 0.72f, 0.8f, lawn) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.3f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("child"), 0.8f, 0.84f, lawn) { MaxCount = 1, Weight = 0.3f, Forbid = person },
            new(P("butterfly"), 0.48f, 0.62f, air) { MinCount = 2, MaxCount = 6, Weight = 1f, Layer = 2, MaxRotation = 20f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var path = new Zone[] { new GroundZone(new SKRect(70, 420, 260, 510), 0.86f, 0.92f) };
        // The third row, narrowed by 60 at each end to 404 to 852. The cabbage stands 56 from the
        // picker, so the pair still fits on the row when the picker is at the zone's right end.
        var bed = new Zone[] { new ShelfZone(ROWS[2].Y, ROWS[2].Left + 60, ROWS[2].Right - 60, ROWS[2].Scale) };
        var person = new[] { DifferenceKind.Resized };
        // The barrow group has a minimum of 1; the picking group sets none and is capped at one.
        // Where a part lists two names, as with gardener and picker, either may fill the place, so
        // both must be able to stand beside the barrow.
        return new[]
        {
            new Vignette("barrow by the bed", path, new[]
            {
                new VignettePart(P("wheelbarrow"), 0),
                new VignettePart(new[] { P("gardener"), P("picker") }, -62, -4) { Forbid = person, FacesGroupWay = true, Scale = 0.84f },
                new VignettePart(P("gardentool"), 62, -4) { Chance = 0.6f, Scale = 0.88f },
            }) { MinCount = 1 },
            new Vignette("picking in the rows", bed, new[]
            {
                new VignettePart(P("picker"), 0) { Forbid = person, Scale = 0.86f },
                new VignettePart(P("cabbage"), 56, 0) { Forbid = [DifferenceKind.Recoloured], Scale = 0.9f },
            }) { MaxCount = 1, Weight = 0.6f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var mood = GardenMood.For(seed);
        // The trunk moves between x = 826 and 862 by seed, at the far end from the shed.
        var tree = new Fixture(P("appletree"), new SKPoint(Hash.Range(seed, 43, 826, 862), 300), 0.86f)
        { Forbid = [DifferenceKind.Recoloured],
            Primaries = mood.Leaves, Secondaries = new[] { GardenPalette.COLOURS[0], GardenPalette.COLOURS[3] }, Layer = 0,
        };
        // With the shift of -22 to 14 the shed stands between x = 134 and 170. PaintBed adds the
        // same shift to the path's top, so the two stay joined. At dusk bit 0 of the detail mask
        // is set and a pick of 0 to 3 fills bits 1 and 2, giving 1, 3, 5 or 7; by day the mask is
        // left null.
        var shed = new Fixture(P("shed"), new SKPoint(156 + ShedShift(seed), 312), 1f)
        {
            Primaries = new[] { new SKColor(150, 196, 176), new SKColor(214, 180, 130), new SKColor(170, 190, 220), new SKColor(200, 120, 100) },
            Secondaries = new[] { new SKColor(90, 130, 180), new SKColor(200, 80, 70), new SKColor(80, 150, 100), new SKColor(240, 190, 80) },
            Mirrored = Hash.Unit(seed, 40) < 0.3f,
            Layer = 0,
            DetailMask = mood.Dusk ? 1 | (Hash.Pick(seed, 41, 4) << 1) : null,
        };
        return new[] { tree, shed };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        GardenScenery.Sky(canvas, seed, mood, HORIZON, 70);
        GardenScenery.Hills(canvas, seed, mood, HORIZON, 60);
        // The base at 238 lies just above the hedge body at 240, and the puffs' lower parts vanish
        // behind the hedge drawn next.
        GardenScenery.TreeTops(canvas, seed, mood, HORIZON + 6, 6);
        // Ends at 266, 4 below the lawn's top edge, so the lawn covers the join.
        GardenScenery.Hedge(canvas, seed, HORIZON - 4, LAWN_TOP + 4, ColorMath.Mix(Hue.LEAF_DARK, mood.Hill, 0.15f));
        GardenScenery.Lawn(canvas, seed, mood, new SKRect(0, LAWN_TOP, WIDTH, HEIGHT));
        PaintBed(canvas, seed);
    }

    private static void PaintBed(SKCanvas canvas, int seed)
    {
        var soil = GardenMood.Nudge(new SKColor(150, 104, 70), seed, 60);
        // The front corners lie 10 past HEIGHT, so the rounding and the outline along the front
        // edge fall outside the scene and the bed seems to run on.
        using (var bed = Shapes.RoundPolygon(8, new SKPoint(356, 292), new SKPoint(900, 292), new SKPoint(960, HEIGHT + 10), new SKPoint(300, HEIGHT + 10)))
        {
            Backdrop.VerticalPath(canvas, bed, 292, HEIGHT, ColorMath.Lighten(soil, 0.08f), ColorMath.Darken(soil, 0.1f));
            Toon.Outline(canvas, bed, soil, 3f);
        }

        // Earthed-up ridges under each row, lighter on top like freshly turned soil.
        foreach (var (y, left, right, scale) in ROWS)
        {
            // Sizes follow the row's scale, so ridges thicken towards the front: the back row's
            // runs from about 310.2 to 319.8, the front row's from about 476.8 to 492.1.
            using var ridge = Shapes.Round(left - 18, y - 9 * scale, right + 10, y + 6 * scale, 6 * scale);
            Toon.Fill(canvas, ridge, ColorMath.Lighten(soil, 0.12f));
            // Begins exactly where the ridge ends, as its shadow; both use 6 * scale, and changing
            // one alone would open a gap or overlap.
            using var furrow = Shapes.Rect(left - 18, y + 6 * scale, right + 10, y + 12 * scale);
            Toon.Flat(canvas, furrow, ColorMath.Darken(soil, 0.22f));
        }

        // Clods are scattered before the path is drawn, so the gravel covers those that fall under
        // it.
        Sprinkle.Ovals(canvas, new SKRect(320, 300, 930, 535), 60, seed + 61, ColorMath.Darken(soil, 0.15f), 2f, 4f);

        // A gravel path from the shed door towards the front.
        var dx = ShedShift(seed);
        using var path = new SKPath();
        // The top edge is 60 wide and moves with the shed: at a shift of -22 it runs from 158 to
        // 218.
        path.MoveTo(180 + dx, 314);
        path.LineTo(240 + dx, 314);
        // Only the upper control point carries dx. The front end stays fixed between 140 and 300,
        // so the path bends to meet the shed instead of sliding sideways as a whole.
        path.CubicTo(260 + dx, 400, 320, 470, 300, HEIGHT + 4);
        path.LineTo(140, HEIGHT + 4);
        path.CubicTo(190, 460, 170 + dx, 380, 180 + dx, 314);
        path.Close();
        var gravel = GardenMood.Nudge(new SKColor(226, 208, 170), seed, 62);
        Toon.Flat(canvas, path, gravel);
        // Reuses the closed path for a darker rim, drawn after the fill so the fill can't cover
        // its inner half.
        Toon.Stroke(canvas, path, ColorMath.Darken(gravel, 0.14f), 2f);
        // The pebbles' area is narrower than the path's front end, to keep them off the grass
        // there.
        Sprinkle.Ovals(canvas, new SKRect(170, 330, 290, 535), 40, seed + 63, new SKColor(200, 182, 146), 2f, 4f);
    }

    // The shed stands a little further along from level to level, its path with it, so backdrops differ.
    private static float ShedShift(int seed) => Hash.Range(seed, 42, -22f, 14f);
}
