/*
 * Builds a beach scene from a single seed. The constructor registers the painters, Rules and
 * Vignettes describe loose items and arranged groups by painter name, Fixtures places the clouds,
 * and PaintScenery draws the sky, sea and sand. The class holds no state of its own: each override
 * works out the horizon and sun again from Hash, using the seed and a fixed number, so they agree
 * in whatever order they are called. The shore is set 96 below the horizon separately in Rules,
 * Vignettes and PaintScenery, and these must change together or items will no longer match the
 * painted ground.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Undersea;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>
/// The open sands seen from the dunes: the sea across the middle, a lifeguard's tower, families camped under
/// umbrellas on towels, castles being built near the water.
/// </summary>
internal sealed class BeachSandsTheme : ThemeBase
{
    /// <summary>
    /// Five of these painters have no entry in Rules: the tower, lifeguard, bather and child come
    /// in through Vignettes, and the cloud through Fixtures.
    /// </summary>
    public BeachSandsTheme()
        : base("beach-sands", new IItemPainter[]
        {
            new UmbrellaPainter(), new BeachBallPainter(), new BucketPainter(), new SandcastlePainter(), new DeckchairPainter(),
            new SurfboardPainter(), new PalmPainter(), new SeagullPainter(), new FlipFlopsPainter(), new LifeRingPainter(),
            new SunhatPainter(), new KitePainter(), new YachtPainter(), new CoolboxPainter(), new TowelPainter(),
            new LifeguardTowerPainter(), new WindbreakPainter(), new BuoyPainter(), new CloudPainter(), new ShellPainter(),
            new CrabPainter(), new PersonPainter("lifeguard", PersonRole.Lifeguard, PersonPose.Standing),
            new PersonPainter("bather", PersonRole.Local, PersonPose.Sitting), new PersonPainter("child", PersonRole.Child, PersonPose.Reaching),
            new PersonPainter("walker", PersonRole.Tourist, PersonPose.Walking),
        }, BeachKit.PALETTE)
    {
    }

    /// <summary>
    /// The range 168 to 196 puts the shore, 96 lower, between 264 and 292. The second argument to
    /// Hash keeps draws apart, so a new draw needs a number not yet used in this class or it will
    /// move in step with an existing one.
    /// </summary>
    private static float Horizon(int seed) => Hash.Range(seed, 0, 168, 196);

    /// <summary>
    /// True for roughly three seeds in ten; it switches PaintScenery to its warm palette and a
    /// larger, lower sun.
    /// </summary>
    private static bool Golden(int seed) => Hash.Unit(seed, 1) < 0.3f;

    /// <summary>
    /// One draw picks the side and another the place on it, so the sun never stands between 300 and
    /// 645.
    /// </summary>
    private static float SunX(int seed) => Hash.Unit(seed, 2) < 0.5f ? Hash.Range(seed, 3, 70, 300) : Hash.Range(seed, 3, 645, 875);

    /// <summary>
    /// Follows the painted sun: -1 when it is in the left half, otherwise 1.
    /// </summary>
    protected override float LightFor(int seed) => SunX(seed) < WIDTH / 2 ? -1f : 1f;

    /// <summary>
    /// Zones are measured from the horizon, so they move with the painted bands. The number pairs
    /// on the ground zones rise from sea (0.42) to the front of the sand (1), and a new band should
    /// fit into that order.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var h = Horizon(seed);
        var shore = h + 96;
        // The sky zone ends 50 above the horizon; at the lowest value, 168, it spans only 40 to
        // 118.
        var sky = new Zone[] { new AreaZone(new SKRect(60, 40, 885, h - 50)) };
        // Runs from 24 below the horizon to 16 above the shore, a strip 56 deep that stays clear
        // of both edges of the water.
        var sea = new Zone[] { new GroundZone(new SKRect(50, h + 24, 895, shore - 16), 0.42f, 0.62f) };
        var wet = new Zone[] { new GroundZone(new SKRect(30, shore + 14, 915, shore + 54), 0.62f, 0.74f) };
        // Starts 14 above the bottom of the wet strip, so the two zones overlap and kinds given
        // both can settle anywhere from the foam to the foreground.
        var sand = new Zone[] { new GroundZone(new SKRect(20, shore + 40, 925, 530), 0.72f, 1f) };
        var bright = BeachKit.BRIGHT;
        // Palms have a strip of their own near the back of the beach and an explicit minimum of 0,
        // while yachts and seagulls ask for at least 2. Yachts forbid the Rotated difference, and
        // walkers take their forbidden kinds from BeachKit.PERSON.
        return new KindRule[]
        {
            new(P("palm"), 0.8f, 0.95f, new Zone[] { new GroundZone(new SKRect(20, shore + 30, 925, shore + 60), 0.78f, 0.84f) }) { MinCount = 0, MaxCount = 2, Weight = 0.2f, IsScenery = true, Primaries = BeachKit.PALM },
            new(P("umbrella"), 0.8f, 0.95f, sand) { MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = bright },
            new(P("yacht"), 0.9f, 1f, sea) { MinCount = 2, MaxCount = 4, Weight = 0.6f, Primaries = bright, Forbid = [DifferenceKind.Rotated] },
            new(P("buoy"), 0.9f, 1f, sea) { MaxCount = 2, Weight = 0.4f, Primaries = [BeachKit.PALETTE[0], BeachKit.PALETTE[1], BeachKit.PALETTE[2]] },
            new(P("kite"), 0.6f, 0.75f, sky) { MaxCount = 2, Weight = 0.5f, MaxRotation = 10f, Primaries = bright },
            new(P("seagull"), 0.55f, 0.75f, sky) { MinCount = 2, MaxCount = 5, Weight = 0.9f, MaxRotation = 10f, Primaries = BeachKit.GULL },
            new(P("deckchair"), 0.85f, 1f, sand) { MaxCount = 4, Weight = 0.6f, Primaries = bright },
            new(P("windbreak"), 0.8f, 0.88f, sand) { MaxCount = 2, Weight = 0.4f, Primaries = bright },
            new(P("sandcastle"), 0.75f, 0.9f, wet.Concat(sand).ToArray()) { MaxCount = 3, Weight = 0.6f, Primaries = BeachKit.SAND },
            new(P("beachball"), 0.7f, 0.85f, sand) { MaxCount = 3, Weight = 0.8f, Primaries = bright },
            new(P("bucket"), 0.7f, 0.85f, wet.Concat(sand).ToArray()) { MaxCount = 4, Weight = 0.8f, Primaries = bright },
            new(P("flipflops"), 0.5f, 0.6f, sand) { MaxCount = 2, Weight = 0.8f, Primaries = bright },
            new(P("lifering"), 0.75f, 0.9f, sand) { MaxCount = 2, Weight = 0.4f, Primaries = [BeachKit.PALETTE[0], BeachKit.PALETTE[1]] },
            new(P("sunhat"), 0.55f, 0.65f, sand) { MaxCount = 3, Weight = 0.7f, Primaries = bright },
            new(P("coolbox"), 0.75f, 0.9f, sand) { MaxCount = 3, Weight = 0.7f, Primaries = bright },
            new(P("surfboard"), 0.7f, 0.75f, sand) { MaxCount = 3, Weight = 0.5f, Primaries = bright },
            new(P("towel"), 0.8f, 0.85f, sand) { MaxCount = 5, Weight = 0.8f, Primaries = bright, CastsShadow = false },
            new(P("shell"), 0.55f, 0.68f, wet.Concat(sand).ToArray()) { MaxCount = 5, Weight = 0.9f, Cluster = 0.4f, Primaries = [BeachKit.PALETTE[8], BeachKit.PALETTE[1], new SKColor(250, 200, 170)] },
            new(P("walker"), 0.9f, 0.95f, wet.Concat(sand).ToArray()) { MaxCount = 2, Weight = 0.5f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new(P("crab"), 0.5f, 0.58f, wet) { MaxCount = 2, Weight = 0.5f, Primaries = [BeachKit.PALETTE[0], new SKColor(230, 90, 60)] },
        };
    }

    /// <summary>
    /// Part offsets are relative to the group's origin. RestsOn and LeansOn refer to another part
    /// by its position in the same list, counted from 0, so inserting or reordering parts means
    /// updating those numbers.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var h = Horizon(seed);
        var shore = h + 96;
        // Inset from the sand zone in Rules by 50 at each side, because parts reach as far as 96
        // from the group's origin.
        var sand = new Zone[] { new GroundZone(new SKRect(70, shore + 60, 875, 520), 0.72f, 1f) };
        var bright = BeachKit.BRIGHT;
        // The lifeguard rests on part 0, the tower, so the tower has to stay first. The group gets
        // its own shallow strip, 30 deep, at the back of the dry sand.
        var tower = new Vignette("lifeguard", [new GroundZone(new SKRect(80, shore + 60, 865, shore + 90), 0.74f, 0.8f)],
        [
            new VignettePart(P("lifeguardtower"), 0, 0) { IsScenery = true, Primaries = [new SKColor(230, 70, 60), new SKColor(250, 200, 70)], Secondaries = [BeachKit.PALETTE[9], new SKColor(60, 110, 200)] },
            new VignettePart(P("lifeguard"), 0) { RestsOn = 0, FacesGroupWay = true, Primaries = [new SKColor(230, 60, 60)], Secondaries = [new SKColor(250, 200, 70), new SKColor(60, 110, 200)], Forbid = BeachKit.PERSON },
            new VignettePart(P("lifering"), -70, 6) { Primaries = [BeachKit.PALETTE[0], BeachKit.PALETTE[1]] },
            new VignettePart(P("surfboard"), 86, 4) { Scale = 0.8f, Chance = 0.7f, Primaries = bright },
        ]) { MinCount = 1 };
        // The hat or flip-flops rest on part 0, the towel, and the bather leans on part 4, the
        // deckchair. Depth -20 puts the umbrella on the opposite side of the order from the
        // bather's 1.
        var camp = new Vignette("camp", sand,
        [
            new VignettePart(P("towel"), 0, 0) { Scale = 0.85f, Primaries = bright, CastsShadow = false },
            new VignettePart(P("umbrella"), -40, -6) { Depth = -20, IsScenery = true, Primaries = bright },
            new VignettePart([P("sunhat"), P("flipflops")], 0) { RestsOn = 0, CastsShadow = false, Primaries = bright },
            new VignettePart(P("coolbox"), 70, 4) { Chance = 0.6f, Primaries = bright },
            new VignettePart(P("deckchair"), -96, -4) { FacesGroupWay = true, Primaries = bright },
            new VignettePart(P("bather"), -92, -4) { LeansOn = 4, FacesGroupWay = true, Depth = 1, Chance = 0.85f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
        ]) { MinCount = 1, MaxCount = 2, Weight = 0.8f, MinScale = 0.95f, MaxScale = 1.05f };
        var castle = new Vignette("castle", sand,
        [
            new VignettePart(P("sandcastle"), 0, 0) { Primaries = BeachKit.SAND },
            new VignettePart(P("bucket"), 46, 8) { Scale = 0.8f, Primaries = bright },
            new VignettePart(P("child"), -60, 6) { FacesGroupWay = true, Scale = 1.1f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new VignettePart(P("shell"), 42, 16) { Scale = 0.6f, Chance = 0.6f, Primaries = [BeachKit.PALETTE[8], BeachKit.PALETTE[1]] },
        ]) { MinCount = 1, MinScale = 0.8f, MaxScale = 0.9f };
        return [tower, camp, castle];
    }

    /// <summary>
    /// Gives each cloud an equal slice of the width, then shifts it if it falls near the sun.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var h = Horizon(seed);
        var clouds = new List<Fixture>();
        // Pick yields 0 or 1, giving two or three clouds.
        var count = 2 + Hash.Pick(seed, 10, 2);
        for (var i = 0; i < count; i++)
        {
            // Keeps each cloud in the middle 40% of its slice so neighbours stay apart: with two
            // clouds and a draw of 0.5, the second lands at 1.5 / 2, or three quarters of the
            // width.
            var x = (i + 0.3f + 0.4f * Hash.Unit(seed, 11 + i)) * WIDTH / count;
            if (MathF.Abs(x - SunX(seed)) < 110)
            {
                // A cloud 40 to the left of the sun ends up 110 to its right. The clamp below runs
                // after this shift, so the final position still lies between 90 and 800.
                x += 150;
            }

            clouds.Add(new Fixture(P("cloud"), new SKPoint(Math.Clamp(x, 90, 800), Hash.Range(seed, 20 + i, 90, h - 50)), Hash.Range(seed, 30 + i, 0.6f, 0.85f))
            {
                Layer = 0,
                Primaries = [new SKColor(255, 255, 255), new SKColor(255, 236, 220)],
            });
        }

        return clouds;
    }

    /// <summary>
    /// Paints from back to front, and later layers hide the lower edges of earlier ones, so the
    /// order of the blocks matters.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var h = Horizon(seed);
        var shore = h + 96;
        var golden = Golden(seed);
        var tint = Hash.Range(seed, 4, -0.06f, 0.06f);
        // The tint of at most 0.06 either way, times 4, moves the daytime mix between 0.26 and
        // 0.74; golden skies ignore it.
        var skyTop = golden ? new SKColor(120, 150, 220) : ColorMath.Mix(new SKColor(70, 160, 236), new SKColor(90, 120, 230), 0.5f + tint * 4);
        var skyLow = golden ? new SKColor(255, 206, 150) : new SKColor(206, 236, 250);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, h), skyTop, ColorMath.Mix(skyTop, skyLow, 0.55f), skyLow);
        Backdrop.Sun(canvas, SunX(seed), golden ? h - 60 : Hash.Range(seed, 5, 52, 86), golden ? 34 : 26, golden ? new SKColor(255, 190, 90) : new SKColor(255, 230, 110));

        // A headland on the side away from the sun.
        var left = SunX(seed) > WIDTH / 2;
        using (var land = new SKPath())
        {
            // Starts 10 outside the picture so no edge shows at the border; dir mirrors the same
            // outline for the right side.
            var x0 = left ? -10f : WIDTH + 10;
            var dir = left ? 1f : -1f;
            // The foot goes 1 below the horizon so that the sea, painted next, covers it without a
            // gap.
            land.MoveTo(x0, h + 1);
            land.LineTo(x0, h - 58);
            land.CubicTo(x0 + dir * 80, h - 66, x0 + dir * 150, h - 30, x0 + dir * 250, h + 1);
            land.Close();
            Toon.Flat(canvas, land, golden ? new SKColor(150, 140, 150) : new SKColor(120, 170, 150));
        }

        var seaTop = golden ? new SKColor(70, 110, 170) : new SKColor(40, 120, 196);
        // The water continues 12 past the shore so the uneven top of the wet sand has sea behind
        // it.
        Backdrop.Vertical(canvas, new SKRect(0, h, WIDTH, shore + 12), seaTop, new SKColor(50, 170, 206), new SKColor(110, 218, 220));
        if (golden)
        {
            using var glitter = Shapes.Ellipse(SunX(seed), h + 20, 60, 10);
            Toon.Flat(canvas, glitter, new SKColor(255, 220, 160, 120));
        }

        using (var waves = new SKPath())
        {
            for (var row = 0; row < 6; row++)
            {
                // Spacing and crest width grow towards the viewer for depth: rows 0, 1 and 4 lie
                // 10, 20.6 and 83.6 below the horizon.
                var y = h + 10 + row * (8 + row * 2.6f);
                var w = 14 + row * 6f;
                // A random start staggers the rows, and stepping by four crest widths leaves gaps
                // three crests wide.
                for (var x = Hash.Range(seed, 50 + row, 0, 60); x < WIDTH; x += w * 4)
                {
                    waves.MoveTo(x, y);
                    waves.QuadTo(x + w / 2f, y - 3 - row * 0.4f, x + w, y);
                }
            }

            Toon.Stroke(canvas, waves, new SKColor(255, 255, 255, 120), 2f);
        }

        var sand = BeachKit.SAND[Hash.Pick(seed, 6, BeachKit.SAND.Length)];
        if (golden)
        {
            // Must come before the sand is painted, since the wet, dry and ripple shades are all
            // derived from this colour.
            sand = ColorMath.Mix(sand, new SKColor(255, 180, 120), 0.18f);
        }

        using (var wet = Backdrop.Hills(WIDTH, HEIGHT, shore, 6, 160, seed + 4))
        {
            Backdrop.FillHills(canvas, wet, ColorMath.Darken(sand, 0.12f), ColorMath.Darken(sand, 0.06f));
        }

        // Uses the same 6, 160 and seed + 4 as the wet sand so the foam follows its edge; change
        // them in both calls.
        using (var foam = Backdrop.Hills(WIDTH, shore + 6, shore - 2, 6, 160, seed + 4))
        {
            Toon.Stroke(canvas, foam, new SKColor(255, 255, 255, 220), 5f);
        }

        // Begins 34 lower with a different seed, leaving a strip of wet sand of varying depth in
        // view.
        using (var dry = Backdrop.Hills(WIDTH, HEIGHT, shore + 34, 10, 220, seed + 5))
        {
            Backdrop.FillHills(canvas, dry, ColorMath.Lighten(sand, 0.25f), ColorMath.Darken(sand, 0.04f));
        }

        using (var ripples = new SKPath())
        {
            // The x draws use numbers from 60 and the y draws from 90, so more than 30 ripples
            // would make the two share numbers.
            for (var i = 0; i < 18; i++)
            {
                var x = Hash.Range(seed, 60 + i, 0, WIDTH);
                var y = Hash.Range(seed, 90 + i, shore + 50, HEIGHT - 8);
                // Nearer ripples are wider: half-width is 24 at 50 below the shore and 54 at 200
                // below.
                var w = 14 + (y - shore) * 0.2f;
                ripples.MoveTo(x - w, y);
                ripples.QuadTo(x, y - 4, x + w, y);
            }

            Toon.Stroke(canvas, ripples, ColorMath.Darken(sand, 0.1f), 2f);
        }

        // Dune grass in the near corners frames the view from the dunes.
        using var grass = new SKPath();
        foreach (var corner in new[] { 0f, WIDTH })
        {
            // Mirrors the blades so that both tufts lean into the picture.
            var dir = corner == 0 ? 1f : -1f;
            for (var i = 0; i < 7; i++)
            {
                var x = corner + dir * (6 + i * 9);
                grass.MoveTo(x - 3, HEIGHT);
                // The remainder by 3 cycles the tips through heights of 44, 58 and 72, giving a
                // ragged outline without any random draw.
                grass.QuadTo(x + dir * (4 + i), HEIGHT - 30 - (i % 3) * 12, x + dir * (14 + i * 2), HEIGHT - 44 - (i % 3) * 14);
                grass.QuadTo(x + dir * 4, HEIGHT - 20, x + 3, HEIGHT);
                grass.Close();
            }
        }

        Toon.FlatBody(canvas, grass, golden ? new SKColor(170, 170, 90) : new SKColor(140, 180, 90));
    }
}
