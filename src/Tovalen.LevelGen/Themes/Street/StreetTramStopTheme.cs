/*
 * Builds a tram-stop picture from a seed: Rules lists what may be scattered where, Vignettes sets
 * out the shelter and its people, Fixtures places clouds, house windows, shop signs and sometimes
 * a tram, and PaintScenery draws the backdrop through PaintSkyline and PaintStreet. Rules,
 * Fixtures and PaintScenery each ask TownRow for the houses again instead of sharing them, so
 * sills, windows and signs fit the painted walls only while all of them pass the same seed. The
 * constants mark the street's bands from the far kerb to the near pavement.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A tram stop on a wide street: houses and shops across the road, a tram line along it, the shelter on the near pavement.</summary>
internal sealed class StreetTramStopTheme : ThemeBase
{
    /// <summary>
    /// These heights must keep rising from CURB to FRONT, since PaintStreet fills each band from
    /// one to the next. The lane zone in Rules and the road dashes use plain numbers, so they do
    /// not follow a change here.
    /// </summary>
    private const float CURB = 352f;
    private const float ROAD_TOP = 358f;
    private const float RAIL = 446f;
    private const float ROAD_BOTTOM = 462f;
    private const float FRONT = 470f;

    public StreetTramStopTheme()
        : base("street-tramstop", StreetKinds.With(
            new ShelterPainter(), new HouseWindowPainter(), new StopSignPainter(), new TramPainter(), new ConePainter(), new MailboxPainter(),
            new HydrantPainter(), new TrafficLightPainter(), new StreetTreePainter(), new Props.BenchPainter(), new ScooterPainter(),
            new Characters.PersonPainter("waiting", Characters.PersonRole.Local, Characters.PersonPose.Sitting),
            new Characters.PersonPainter("commuter", Characters.PersonRole.Shopper, Characters.PersonPose.Standing),
            new Characters.PersonPainter("tourist", Characters.PersonRole.Tourist, Characters.PersonPose.Standing)), StreetKinds.PALETTE)
    {
    }

    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    /// <summary>
    /// The tram appears when the draw is below 0.6. Without one the rails are still painted, as
    /// PaintStreet does not ask.
    /// </summary>
    private static bool HasTram(int seed) => Hash.Unit(seed, 30) < 0.6f;

    private static float TramX(int seed) => Hash.Range(seed, 31, 230, 715);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var far = new GroundZone(new SKRect(20, TownRow.BASE + 8, 925, CURB - 4), 0.56f, 0.62f);
        // Only 6 high, so cars stand almost in line. It lies above the dashes at 412 and the
        // rails, which leaves the lower part of the road to the tram.
        var lane = new GroundZone(new SKRect(60, 398, 885, 404), 0.86f, 0.88f);
        var near = new GroundZone(new SKRect(20, FRONT + 22, 925, 532), 0.92f, 1.04f);
        var kerb = new ShelfZone(FRONT + 4, 30, 915, 0.94f) { IsRow = false };
        var sills = new List<Zone>();
        foreach (var house in TownRow.Houses(seed))
        {
            for (var floor = 1; floor < house.Floors; floor++)
            {
                for (var w = 0; w < house.Windows; w++)
                {
                    var r = house.Window(floor, w);
                    // No scaling is needed here, because PaintScenery paints the row at full size
                    // and window coordinates are already picture coordinates. The sill is 3 below
                    // the window and 6 in from each side.
                    sills.Add(new ShelfZone(r.Bottom + 3, r.Left + 6, r.Right - 6, 0.5f));
                }
            }
        }

        // Append and Concat in the rules below build new sequences and leave sills as it is, so
        // cats get the sills and far pavement while pigeons get the sills and both pavements.
        var walks = new Zone[] { far, near };
        var p = StreetKinds.PALETTE;
        return new KindRule[]
        {
            new(P("lamppost"), 0.98f, 1f, new Zone[] { kerb }) { MinCount = 1, MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = StreetKinds.IRON },
            new(P("streettree"), 0.95f, 1f, new Zone[] { far }) { MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = StreetKinds.GREENS, Forbid = [DifferenceKind.Recoloured] },
            new(P("stopsign"), 0.98f, 1f, new Zone[] { kerb }) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Primaries = new[] { p[3], p[5], p[0] } },
            new(P("car"), 0.98f, 1.02f, new Zone[] { lane }) { MinCount = 2, MaxCount = 3, Weight = 0.8f, Primaries = StreetKinds.CARS, Forbid = [DifferenceKind.Rotated, DifferenceKind.Mirrored], MayMirror = false },
            new(P("trafficlight"), 0.86f, 0.9f, new Zone[] { kerb }) { MaxCount = 2, Weight = 0.3f, Primaries = new[] { new SKColor(60, 64, 76), new SKColor(230, 200, 60), new SKColor(50, 90, 70) }, Forbid = [DifferenceKind.Resized, DifferenceKind.Rotated] },
            new(P("bicycle"), 0.92f, 1f, walks) { MaxCount = 3, Weight = 0.6f, Forbid = [DifferenceKind.Rotated] },
            new(P("bench"), 0.92f, 1f, walks) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[3], p[5], Hue.WOOD } },
            new(P("mailbox"), 0.92f, 1f, walks) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[0], p[5], p[2] } },
            new(P("hydrant"), 0.95f, 1f, new Zone[] { kerb }) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[0], p[2], p[1] } },
            new(P("cone"), 0.95f, 1f, new Zone[] { far, kerb }) { MaxCount = 5, Weight = 0.6f, Cluster = 0.6f, Primaries = new[] { p[1], p[0] } },
            new(P("trashbin"), 0.92f, 1f, walks) { MaxCount = 3, Weight = 0.5f },
            new(P("planter"), 0.92f, 1f, walks) { MaxCount = 5, Weight = 0.7f, Primaries = new[] { Hue.WOOD, p[4], p[10], p[9] } },
            new(P("dog"), 0.85f, 0.95f, walks) { MaxCount = 2, Weight = 0.6f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("cat"), 0.9f, 1f, sills.Append(far).ToArray()) { MaxCount = 4, Weight = 0.8f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.8f, 0.9f, sills.Concat(walks).ToArray()) { MinCount = 2, MaxCount = 5, Weight = 1.2f, Cluster = 0.4f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
            new(P("scooter"), 0.92f, 1f, new Zone[] { lane, far }) { MaxCount = 3, Weight = 0.5f, Forbid = [DifferenceKind.Rotated, DifferenceKind.Mirrored], MayMirror = false },
            new(P("passerby"), 0.95f, 1f, walks) { MinCount = 2, MaxCount = 5, Weight = 1f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("walker"), 0.95f, 1f, walks) { MinCount = 1, MaxCount = 4, Weight = 0.8f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("commuter"), 0.95f, 1f, new Zone[] { near }) { MaxCount = 3, Weight = 0.6f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("tourist"), 0.95f, 1f, walks) { MaxCount = 3, Weight = 0.5f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("child"), 0.95f, 1f, walks) { MaxCount = 3, Weight = 0.5f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Narrower than the near pavement, and only 10 high, because the whole group hangs on this
        // one anchor: its parts reach from 44 left to 62 right of it, before their own widths.
        var stop = new GroundZone(new SKRect(130, FRONT + 30, 815, FRONT + 40), 0.94f, 0.96f);
        // Only the first seated person has no Chance set; the second has 0.5 and the standing
        // commuter 0.7. The seated two lean on part 0, the shelter, so the shelter must stay first
        // in the array.
        return
        [
            new Vignette("shelter", new Zone[] { stop }, new VignettePart[]
            {
                new(P("shelter"), 0f) { IsScenery = true, Primaries = new[] { new SKColor(60, 120, 90), new SKColor(50, 70, 120), new SKColor(150, 60, 60) }, Forbid = [DifferenceKind.Recoloured] },
                new(P("waiting"), -44f, 0f) { LeansOn = 0, FacesGroupWay = true, Depth = 2f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.SEATED },
                new(P("waiting"), -4f, 0f) { LeansOn = 0, FacesGroupWay = true, Depth = 2f, Chance = 0.5f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.SEATED },
                new(P("commuter"), 62f, 4f) { FacesGroupWay = false, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT, Chance = 0.7f },
            }) { MinCount = 1, MaxCount = 1 },
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>(StreetKinds.Clouds(P("cloud"), seed, 40, 80, 3));

        // Some of the row's upper windows are real ones, so the houses have differences too.
        var k = 0;
        // Read once for the window masks below, where only dusk allows the lowest bit.
        var dusk = OutdoorSky.MoodOf(seed) == Mood.Dusk;
        foreach (var house in TownRow.Houses(seed))
        {
            for (var floor = 1; floor < house.Floors; floor++)
            {
                for (var w = 0; w < house.Windows; w++)
                {
                    var r = house.Window(floor, w);
                    // The order of the tests matters: || stops early, so k counts only windows at
                    // least 70 from both picture edges, whether or not they are kept. Moving the
                    // draw forward would change which windows every seed picks. A draw above 0.65
                    // leaves the window as painted by the row.
                    if (r.MidX < 70 || r.MidX > WIDTH - 70 || Hash.Unit(seed, 600 + k++) > 0.65f)
                    {
                        continue;
                    }

                    // By now k has moved on, so the first counted window is tested with 600 but
                    // takes its details from 701, 721 and 741. The mask adds up independent bits:
                    // at dusk, draws of 0.3, 0.7 and 0.2 give 1 + 0 + 4 = 5. Outside dusk only 0,
                    // 2, 4 and 6 can occur.
                    list.Add(new Fixture(P("housewindow"), new SKPoint(r.MidX, r.Top - 3))
                    {
                        Primaries = new[] { Hue.SNOW, new SKColor(240, 232, 210), new SKColor(70, 110, 90), new SKColor(60, 84, 130) },
                        Secondaries = StreetKinds.AWNINGS,
                        DetailMask = (dusk && Hash.Unit(seed, 700 + k) < 0.6f ? 1 : 0) | (Hash.Unit(seed, 720 + k) < 0.5f ? 2 : 0) | (Hash.Unit(seed, 740 + k) < 0.5f ? 4 : 0),
                    });
                }
            }
        }
        // A shop hangs its sign by the first-floor window, big enough for its pictogram to be a difference.
        var s = 0;
        foreach (var house in TownRow.Houses(seed))
        {
            // The limits keep signs off the picture's edges. As s++ stands last, it counts only
            // shops that pass them, so houses that are not shops do not affect the draws of later
            // signs.
            if (house.IsShop && house.Left > 20 && house.Left < WIDTH - 110 && Hash.Unit(seed, 760 + s++) < 0.8f)
            {
                // Hung 74 above the top of the ground floor and 3 in from the house's left side.
                // Layer 1 is shared with the tram, while the house windows keep the default.
                list.Add(new Fixture(P("shopsign"), new SKPoint(house.Left + 3, TownRow.BASE - TownRow.GROUND_FLOOR - 74), 1.2f) { Layer = 1, Primaries = StreetKinds.BOARDS });
            }
        }

        if (HasTram(seed))
        {
            // Dividing by TramPainter.SIZE takes the painter's own size factor back out, so 0.91
            // is the tram's scale in the picture; if SIZE doubled, the scale passed here would
            // halve.
            list.Add(new Fixture(P("tram"), new SKPoint(TramX(seed), RAIL), 0.91f / TramPainter.SIZE)
            {
                Layer = 1,
                Mirrored = Hash.Unit(seed, 32) < 0.5f,
                Primaries = new[] { new SKColor(230, 70, 70), new SKColor(250, 196, 60), new SKColor(60, 140, 200), new SKColor(70, 160, 110) },
                Secondaries = new[] { new SKColor(250, 246, 236), new SKColor(60, 60, 72) },
                Forbid = [DifferenceKind.Recoloured],
            });
        }

        return list;
    }

    /// <summary>
    /// Works from back to front: sky, skyline, houses, then the tint over all three, and the street
    /// last. The tint ends at TownRow.BASE, so PaintStreet is given the mood to light its own
    /// surfaces.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, TownRow.BASE), seed);
        PaintSkyline(canvas, seed, mood);
        TownRow.Paint(canvas, TownRow.Houses(seed));
        OutdoorSky.Tint(canvas, new SKRect(0, 0, WIDTH, TownRow.BASE), mood);
        PaintStreet(canvas, mood);
    }

    private static void PaintSkyline(SKCanvas canvas, int seed, Mood mood)
    {
        var far = OutdoorSky.Lit(new SKColor(176, 200, 226), mood);
        var x = -20f;
        // Runs until the towers pass the right edge, so the number of towers depends on the widths
        // drawn. Each is at least 40 wide, so x always advances and the loop ends.
        for (var i = 0; x < WIDTH; i++)
        {
            var w = Hash.Range(seed, 600 + i, 40, 90);
            var top = Hash.Range(seed, 640 + i, 40, 150);
            // Six narrower than its slot, which leaves a strip of sky between towers. It reaches
            // down to the foot of the houses, and the houses painted afterwards cover its lower
            // part.
            using var tower = Shapes.Round(x, top, x + w - 6, TownRow.BASE, 4, 0);
            // Blends two lit blues by a draw for each tower, so neighbours can be told apart.
            Toon.Flat(canvas, tower, ColorMath.Mix(far, OutdoorSky.Lit(new SKColor(150, 176, 210), mood), Hash.Unit(seed, 680 + i)));
            x += w;
        }
    }

    private static void PaintStreet(SKCanvas canvas, Mood mood)
    {
        var paving = OutdoorSky.Lit(new SKColor(214, 210, 206), mood);
        Backdrop.Vertical(canvas, new SKRect(0, TownRow.BASE, WIDTH, CURB), ColorMath.Darken(paving, 0.08f), paving);
        // A faint dark strip 5 high where the houses meet the pavement. It has to come after the
        // paving, which would otherwise cover it.
        using (var shadow = Shapes.Rect(0, TownRow.BASE, WIDTH, TownRow.BASE + 5))
        {
            Toon.Flat(canvas, shadow, new SKColor(0, 0, 0, 30));
        }

        var kerb = OutdoorSky.Lit(new SKColor(236, 234, 230), mood);
        Backdrop.Vertical(canvas, new SKRect(0, CURB, WIDTH, ROAD_TOP), kerb, ColorMath.Darken(kerb, 0.25f));
        var tarmac = OutdoorSky.Lit(new SKColor(104, 108, 124), mood);
        Backdrop.Vertical(canvas, new SKRect(0, ROAD_TOP, WIDTH, ROAD_BOTTOM), ColorMath.Darken(tarmac, 0.1f), tarmac);
        using (var dashes = new SKPath())
        {
            // Dashes are 38 long with gaps of 32 and run the full width, since this road has no
            // crossing to leave clear.
            for (var x = 10f; x < WIDTH; x += 70)
            {
                dashes.AddRoundRect(new SKRect(x, 412, x + 38, 417), 3, 3);
            }

            Toon.Flat(canvas, dashes, new SKColor(250, 236, 170));
        }

        // The tram's rails, set into the near lane.
        foreach (var y in new[] { RAIL - 8f, RAIL + 3f })
        {
            Toon.Line(canvas, 0, y, WIDTH, y, OutdoorSky.Lit(new SKColor(176, 180, 192), mood), 3f);
        }

        Toon.Line(canvas, 0, RAIL - 143, WIDTH, RAIL - 143, new SKColor(50, 50, 60, 140), 1.4f);
        Backdrop.Vertical(canvas, new SKRect(0, ROAD_BOTTOM, WIDTH, FRONT), kerb, ColorMath.Darken(kerb, 0.22f));
        var front = OutdoorSky.Lit(new SKColor(222, 214, 204), mood);
        Backdrop.Vertical(canvas, new SKRect(0, FRONT, WIDTH, HEIGHT), ColorMath.Darken(front, 0.05f), front);
        using var tiles = new SKPath();
        // Each joint leans 30 to the left on its way down. The loop goes past the right edge
        // because a line that starts just outside the picture still enters it lower down; stopping
        // at WIDTH would leave that corner bare.
        for (var x = 0f; x < WIDTH + 60; x += 60)
        {
            tiles.MoveTo(x, FRONT);
            tiles.LineTo(x - 30, HEIGHT);
        }

        // One level joint across the leaning ones, 26 below the kerb, added to the same path so
        // that a single stroke draws them all.
        tiles.MoveTo(0, FRONT + 26);
        tiles.LineTo(WIDTH, FRONT + 26);
        Toon.Stroke(canvas, tiles, ColorMath.Darken(front, 0.12f), 1.4f);
    }
}
