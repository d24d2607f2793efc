/*
 * Builds a fountain plaza from a seed: Rules and Vignettes say what may be placed and where,
 * Fixtures adds the clouds and the fountain, and PaintScenery draws the ground and backdrop behind
 * them. Zones and painted shapes are measured from the same constants, so moving HEDGE shifts the
 * placing areas along with the hedge and paving. Nothing is stored between calls; Fixtures and
 * PaintScenery each work out the fountain's x from the seed and so agree on it. The names given to
 * P have to match kinds of the painters handed to the base constructor, either here or through
 * ParkKinds.With.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>
/// The fountain plaza where the tree-lined avenues meet: a stone fountain in a round of paving, benches
/// round it, pigeons being fed, joggers and prams passing, a fingerpost to the other parts of the park.
/// </summary>
internal sealed class ParkFountainTheme : ThemeBase
{
    /// <summary>
    /// Y grows downwards: sky and skyline end at 176, and a strip of lawn fills 176 to 236 behind
    /// the hedge.
    /// </summary>
    private const float TREES = 176f;
    private const float HEDGE = 236f;

    public ParkFountainTheme()
        : base("city-park-fountain", ParkKinds.With(
            new FountainPainter(), new ParkSignPainter(), new IceCreamCartPainter(), new BicyclePainter(), new BalloonsPainter(),
            new Characters.PersonPainter("feeder", Characters.PersonRole.Local, Characters.PersonPose.Reaching),
            new Characters.PersonPainter("icecreamseller", Characters.PersonRole.Vendor, Characters.PersonPose.Standing)), ParkKinds.PALETTE)
    {
    }

    /// <summary>
    /// Uses the same seed that PaintScenery gives to MoodOf, so both the light and the painted mood
    /// come from OutdoorSky for one seed.
    /// </summary>
    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    /// <summary>
    /// The fountain's x, between 390 and 555. Fixtures and PaintScenery both rely on it, so a
    /// change made for just one of them would pull the fountain off its rings of paving.
    /// </summary>
    private static float FountainX(int seed) => Hash.Range(seed, 420, 390, 555);

    private const float FOUNTAIN_Y = 396f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The avenue line is y 240, exactly where the hedge ends and the paving begins, so trunks
        // stand at the hedge's foot.
        var avenue = new ShelfZone(HEDGE + 4, 40, 905, 0.78f) { IsRow = false };
        // Covers y 266 to 532, starting 26 below the hedge's foot so that plaza items keep clear
        // of it.
        var plaza = new GroundZone(new SKRect(24, HEDGE + 30, 921, 532), 0.64f, 0.9f);
        var sky = new AreaZone(new SKRect(60, 30, 885, 130), 0.9f);
        var p = ParkKinds.PALETTE;
        // The plaza's own rules come first, then People appends birds for the sky zone and
        // joggers, children, tourists and parents for the plaza. Palette entries are picked by
        // position: p[3] is the green and p[6] the navy.
        return new KindRule[]
        {
            new(P("parktree"), 0.95f, 1f, new Zone[] { avenue }) { MinCount = 3, MaxCount = 5, Weight = 0.5f, IsScenery = true, Primaries = ParkKinds.CROWNS, Secondaries = ParkKinds.BLOOMS, Forbid = [DifferenceKind.Recoloured] },
            new(P("lamppost"), 0.95f, 1f, new Zone[] { avenue, plaza }) { MinCount = 1, MaxCount = 3, Weight = 0.4f, IsScenery = true, Primaries = StreetKinds.IRON },
            new(P("fingerpost"), 0.95f, 1f, new Zone[] { plaza }) { MinCount = 1, MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(60, 110, 80), Hue.WOOD, new SKColor(150, 60, 60) }, Secondaries = new[] { new SKColor(60, 90, 160), new SKColor(200, 120, 50) } },
            new(P("flowerbed"), 0.95f, 1f, new Zone[] { plaza }) { MaxCount = 5, Weight = 0.6f, Primaries = ParkKinds.BLOOMS, Secondaries = ParkKinds.BLOOMS },
            new(P("trashbin"), 0.95f, 1f, new Zone[] { plaza }) { MaxCount = 3, Weight = 0.3f, Primaries = new[] { p[3], p[6] } },
            new(P("bicycle"), 0.95f, 1f, new Zone[] { plaza }) { MaxCount = 4, Weight = 0.4f, Forbid = [DifferenceKind.Rotated] },
            new(P("balloons"), 0.95f, 1f, new Zone[] { plaza }) { MaxCount = 1, Weight = 0.3f },
            new(P("dog"), 0.85f, 0.95f, new Zone[] { plaza }) { MaxCount = 3, Weight = 0.5f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.8f, 0.9f, new Zone[] { plaza }) { MinCount = 3, MaxCount = 5, Weight = 1.2f, Cluster = 0.7f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
            new(P("feeder"), 0.95f, 1f, new Zone[] { plaza }) { MinCount = 1, MaxCount = 4, Weight = 0.5f, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.UPRIGHT },
        }.Concat(ParkKinds.People(P, new Zone[] { plaza }, sky)).ToArray();
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Tighter than the plaza in Rules, by 56 at each side, because a group spreads out from
        // its anchor: the child's offset here is 84 from the cart.
        var plaza = new GroundZone(new SKRect(80, HEDGE + 60, 865, 520), 0.72f, 0.88f);
        return
        [
            new Vignette("ice cream", new Zone[] { plaza }, new VignettePart[]
            {
                new(P("icecreamcart"), 0f) { Primaries = new[] { new SKColor(250, 246, 236), new SKColor(250, 200, 210), new SKColor(180, 220, 250) }, Secondaries = new[] { new SKColor(240, 120, 150), new SKColor(90, 160, 220) }, Forbid = ParkKinds.FURNITURE },
                new(P("icecreamseller"), -4f, -2f) { Depth = -4f, FacesGroupWay = true, CastsShadow = false, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.SEATED },
                new(P("child"), 84f, 4f) { FacesGroupWay = false, Chance = 0.8f, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.UPRIGHT },
            }) { MaxCount = 1, Weight = 0.8f },
            .. ParkKinds.Groups(P, plaza),
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = StreetKinds.Clouds(P("cloud"), seed, 40, 110, 3).ToList();
        // The anchor sits at y 396 while the paving is centred on 372, so the fountain's foot
        // falls a little in front of the middle of the rings.
        list.Add(new Fixture(P("fountain"), new SKPoint(FountainX(seed), FOUNTAIN_Y), 1f / FountainPainter.SIZE)
        {
            Layer = 1,

            // Not scenery: nobody should be placed standing in the basin.
            IsScenery = false,
            Primaries = new[] { new SKColor(214, 206, 192), new SKColor(200, 196, 206), new SKColor(226, 214, 190) },
            Forbid = [DifferenceKind.Recoloured],
        });
        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // One mood is taken from the seed and passed to each step below, and the steps run from
        // back to front because later paint covers earlier paint.
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, TREES), seed);
        ParkKinds.PaintSkyline(canvas, TREES, mood, seed);
        ParkKinds.PaintLawn(canvas, new SKRect(0, TREES, WIDTH, HEDGE), mood, seed);
        // Spans y 210 to 240, hiding the seam between lawn and paving, and runs 10 past each side
        // so the rounded ends lie mostly out of view.
        using (var hedge = Shapes.Round(-10, HEDGE - 26, WIDTH + 10, HEDGE + 4, 12))
        {
            Toon.Body(canvas, hedge, OutdoorSky.Lit(new SKColor(70, 140, 80), mood));
        }

        // The seed picks one of two stone tints at even odds. Rings and the round under the
        // fountain are darkened from this lit colour, so they follow the mood too.
        var stone = OutdoorSky.Lit(Hash.Unit(seed, 421) < 0.5f ? new SKColor(222, 214, 200) : new SKColor(214, 206, 214), mood);
        Backdrop.Vertical(canvas, new SKRect(0, HEDGE + 4, WIDTH, HEIGHT), ColorMath.Darken(stone, 0.08f), stone);

        // Rings of paving laid round the fountain, squashed by the view.
        var cx = FountainX(seed);
        using (var rings = new SKPath())
        {
            // The gap between rings widens outwards: 150 is followed by 205, then about 263.
            // Heights are 0.3 of the widths, so the first ring reaches 45 above and below its
            // centre.
            for (var r = 150f; r < 1000; r += 46 + r * 0.06f)
            {
                rings.AddOval(new SKRect(cx - r, FOUNTAIN_Y - 24 - r * 0.3f, cx + r, FOUNTAIN_Y - 24 + r * 0.3f));
            }

            // Rings wider than about 440 rise above y 240 and would cross the hedge, so they are
            // clipped to the paving. Restore lifts the clip again before the round and the verges
            // are drawn.
            canvas.Save();
            canvas.ClipRect(new SKRect(0, HEDGE + 4, WIDTH, HEIGHT));
            Toon.Stroke(canvas, rings, ColorMath.Darken(stone, 0.1f), 1.6f);
            canvas.Restore();
        }

        // At 140 by 44 this round fits just inside the first ring, which measures 150 by 45.
        using (var ring = Shapes.Ellipse(cx, FOUNTAIN_Y - 24, 140, 44))
        {
            Toon.Flat(canvas, ring, ColorMath.Darken(stone, 0.06f));
        }

        // Grass verges at the plaza's corners, where the avenues lead off.
        var grass = OutdoorSky.Lit(new SKColor(130, 198, 100), mood);
        // Two mirrored corners share one path: each runs 150 along the hedge's foot and curves
        // down the canvas side to y 386. The right one uses WIDTH minus the left one's x, so edit
        // both together.
        using var verges = new SKPath();
        verges.MoveTo(0, HEDGE + 4);
        verges.LineTo(150, HEDGE + 4);
        verges.QuadTo(60, HEDGE + 80, 0, HEDGE + 150);
        verges.Close();
        verges.MoveTo(WIDTH, HEDGE + 4);
        verges.LineTo(WIDTH - 150, HEDGE + 4);
        verges.QuadTo(WIDTH - 60, HEDGE + 80, WIDTH, HEDGE + 150);
        verges.Close();
        Toon.Flat(canvas, verges, grass);
    }
}
