/*
 * Describes a station hall from a seed: its painted background, its wall and beam fixtures, and
 * the rules and groups for what stands on the floor. No layout is stored; WindowLeft and Arch work
 * it out again from the seed wherever it is needed, so fixtures, rules and scenery agree on where
 * the window is. Every random choice made here passes its own slot number to Hash. A new choice
 * needs an unused number, or it will move in step with an existing one.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// Inside the station hall: a great arched window, the ticket windows, a departure board and clock hung from
/// the roof beam, a kiosk and travellers crossing the tiled floor.
/// </summary>
internal sealed class RailwayHallTheme : ThemeBase
{
    /// <summary>
    /// BEAM is the lower edge of the roof beam and the height at which the board and clock hang;
    /// FLOOR is where wall and floor meet. Scenery, fixtures and zones share them, so they move
    /// together.
    /// </summary>
    private const float BEAM = 26f;
    private const float FLOOR = 318f;

    private static readonly SKColor[] WALLS = { new(236, 222, 196), new(220, 214, 226), new(214, 228, 214), new(240, 214, 196) };

    /// <summary>
    /// The newsagent and customer get their kind names here, and the kiosk group asks for them by
    /// those names.
    /// </summary>
    public RailwayHallTheme()
        : base("railway-hall", RailwayKinds.With(
            new DepartureBoardPainter(), new StationClockPainter(), new TicketWindowPainter(), new PosterPainter(), new TicketMachinePainter(),
            new KioskPainter(), new PlanterPainter(), new Props.CupPainter(), new Props.BookStackPainter(), new Props.PottedPlantPainter(),
            new Characters.PersonPainter("newsagent", Characters.PersonRole.Vendor, Characters.PersonPose.Standing),
            new Characters.PersonPainter("customer", Characters.PersonRole.Shopper, Characters.PersonPose.Reaching)), RailwayKinds.PALETTE)
    {
    }

    // The big window is left or right of the middle; the ticket office takes the other side.
    private static bool WindowLeft(int seed) => Hash.Unit(seed, 100) < 0.5f;

    /// <summary>
    /// The ranges for the centre mirror each other, since 280 + 665 and 330 + 615 both give 945. A
    /// centre of 300 gives a window from x = 150 to 450 and from y = 60 to 288, which ends 30 above
    /// the floor line.
    /// </summary>
    private static SKRect Arch(int seed)
    {
        var cx = WindowLeft(seed) ? Hash.Range(seed, 101, 280, 330) : Hash.Range(seed, 101, 615, 665);
        return new SKRect(cx - 150, 60, cx + 150, FLOOR - 30);
    }

    /// <summary>
    /// Gives the side the window is on as a sign, so light and window cannot disagree.
    /// </summary>
    protected override float LightFor(int seed) => WindowLeft(seed) ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var floor = new GroundZone(new SKRect(24, FLOOR + 40, 921, 532), 0.7f, 1.04f);
        // A strip only 8 units deep, from 326 to 334, keeps things set against the wall apart from
        // the open floor, which starts at 358.
        var wallFoot = new GroundZone(new SKRect(24, FLOOR + 8, 921, FLOOR + 16), 0.68f, 0.7f);
        var p = RailwayKinds.PALETTE;
        // The people rules also get a zone inside the window, drawn in by 40 at the sides and 60
        // at top and bottom: a window of 150 to 450 by 60 to 288 leaves 190 to 410 by 120 to 228.
        return new KindRule[]
        {
            new(P("ticketmachine"), 0.92f, 1f, new Zone[] { wallFoot }) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[0], p[5], p[2], p[3] } },
            new(P("planter"), 0.92f, 1f, new Zone[] { wallFoot, floor }) { MaxCount = 4, Weight = 0.5f, Primaries = new[] { Hue.WOOD, p[4], p[9] } },
            new(P("bench"), 0.92f, 1f, new Zone[] { floor }) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { p[3], p[6], Hue.WOOD } },
            new(P("trashbin"), 0.92f, 1f, new Zone[] { floor, wallFoot }) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[3], p[6], p[9] } },
            new(P("trolley"), 0.92f, 1f, new Zone[] { floor }) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[9], p[5], p[0] }, Secondaries = RailwayKinds.CASES, Forbid = [DifferenceKind.Rotated] },
            new(P("suitcase"), 0.92f, 1f, new Zone[] { floor }) { MinCount = 1, MaxCount = 5, Weight = 1f, Cluster = 0.4f, Primaries = RailwayKinds.CASES },
            new(P("pottedplant"), 0.92f, 1f, new Zone[] { wallFoot }) { MaxCount = 3, Weight = 0.4f },
            new(P("dog"), 0.92f, 1f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.5f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.8f, 0.9f, new Zone[] { floor }) { MaxCount = 5, Weight = 0.7f, Cluster = 0.5f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
        }.Concat(RailwayKinds.People(P, new Zone[] { floor }, 1.2f, new AreaZone(new SKRect(Arch(seed).Left + 40, Arch(seed).Top + 60, Arch(seed).Right - 40, Arch(seed).Bottom - 60), 0.6f))).ToArray();
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Narrower than the general floor zone, which leaves room for a group whose customer
        // stands 116 units from the kiosk's middle.
        var floor = new GroundZone(new SKRect(110, FLOOR + 60, 835, 470), 0.8f, 0.96f);
        // Cup and books rest on part 0, so the kiosk has to stay first in its array. Their offsets
        // of -30 and 14 lie within its top surface, which runs from -54 to 40.
        return
        [
            new Vignette("kiosk", new Zone[] { floor }, new[]
            {
                new VignettePart(P("kiosk"), 0) { IsScenery = true, Primaries = new[] { new SKColor(200, 60, 60), new SKColor(50, 120, 90), new SKColor(60, 90, 170) }, Forbid = [DifferenceKind.Recoloured] },
                new VignettePart(P("newsagent"), -10) { Depth = -6f, FacesGroupWay = true, CastsShadow = false, Primaries = RailwayKinds.CLOTHES, Forbid = RailwayKinds.SEATED },
                new VignettePart(P("customer"), 116, 10) { FacesGroupWay = false, Chance = 0.8f, Primaries = RailwayKinds.CLOTHES, Forbid = RailwayKinds.UPRIGHT },
                new VignettePart(P("cup"), -30) { RestsOn = 0, Scale = 0.8f, CastsShadow = false },
                new VignettePart(P("books"), 14) { RestsOn = 0, Scale = 0.8f, CastsShadow = false, Chance = 0.7f },
            }) { MinCount = 1, MaxScale = 1f, MinScale = 0.95f },
            .. RailwayKinds.Groups(P, new GroundZone(new SKRect(60, FLOOR + 50, 885, 520), 0.8f, 1f)),
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var arch = Arch(seed);
        // Two ticket windows, 120 apart, on the side away from the arch: an arch ending at 450
        // puts them at 540 and 660.
        var office = WindowLeft(seed) ? new[] { arch.Right + 90, arch.Right + 210 } : new[] { arch.Left - 210, arch.Left - 90 };
        var list = new List<Fixture>();
        var woods = new[] { new SKColor(150, 100, 64), new SKColor(90, 110, 90), new SKColor(120, 70, 60) };
        // A single-entry array leaves no choice, so both ticket windows get the same wood, while
        // the coats keep three options.
        var wood = new[] { woods[Hash.Pick(seed, 109, woods.Length)] };
        var coats = new[] { new SKColor(40, 60, 110), new SKColor(150, 50, 60), new SKColor(60, 110, 90) };
        foreach (var x in office)
        {
            // Both passes use slot 102, so the pair shifts by the same amount and keeps its
            // spacing.
            list.Add(new Fixture(P("ticketwindow"), new SKPoint(x + Hash.Range(seed, 102, -6, 6), FLOOR), 1f) { Primaries = wood, Secondaries = coats });
        }

        // Midway between the ticket windows: 600 for the pair at 540 and 660.
        var side = WindowLeft(seed) ? arch.Right + 150 : arch.Left - 150;
        list.Add(new Fixture(P("departures"), new SKPoint(side + Hash.Range(seed, 103, -10, 10), BEAM), 1.05f) { Layer = 2, Primaries = new[] { new SKColor(50, 54, 66), new SKColor(40, 60, 110) } });
        list.Add(new Fixture(P("stationclock"), new SKPoint(arch.MidX + Hash.Range(seed, 104, -8, 8), BEAM), 1f) { Layer = 2, Primaries = new[] { RailwayKinds.PALETTE[9], RailwayKinds.PALETTE[6], new SKColor(180, 60, 50) } });
        var poster = WindowLeft(seed) ? new[] { 60f + Hash.Range(seed, 105, 0, 20), 895f } : new[] { 50f, 880f - Hash.Range(seed, 105, 0, 20) };
        foreach (var x in poster)
        {
            // A poster is dropped if its middle is not more than 50 units clear of the window.
            // With the arch's right edge at 815 the limit is 865, so a poster at 862 is left out.
            if (x < arch.Left - 50 || x > arch.Right + 50)
            {
                list.Add(new Fixture(P("poster"), new SKPoint(x, 120), 1f) { Primaries = new[] { new SKColor(120, 190, 240), new SKColor(250, 170, 120), new SKColor(170, 220, 200) }, Secondaries = new[] { Hue.LEAF, new SKColor(60, 120, 180), new SKColor(240, 200, 90) } });
            }
        }

        return list;
    }

    /// <summary>
    /// Paints back to front: wall, window, beam, skirting, floor, and the dusk tint over the lot.
    /// The wall colour is settled first because the stone courses, window surround, skirting and
    /// floor are mixed from it.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        var wall = WALLS[Hash.Pick(seed, 106, WALLS.Length)];
        wall = ColorMath.Mix(wall, SKColors.White, Hash.Range(seed, 107, 0f, 0.2f));
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Darken(wall, 0.12f), wall);

        // Stone courses and pilasters.
        using (var courses = new SKPath())
        {
            for (var y = 60f; y < FLOOR; y += 36)
            {
                courses.MoveTo(0, y);
                courses.LineTo(WIDTH, y);
            }

            Toon.Stroke(canvas, courses, ColorMath.Darken(wall, 0.08f), 1.4f);
        }

        var arch = Arch(seed);
        // The surround is a filled arch 14 units larger at the top and sides; the glass painted
        // over it leaves just the rim. Growing both by the same amount keeps the two curves on one
        // centre.
        using (var surround = ArchPath(new SKRect(arch.Left - 14, arch.Top - 14, arch.Right + 14, arch.Bottom + 8)))
        {
            Toon.Body(canvas, surround, ColorMath.Lighten(wall, 0.4f));
        }

        using (var glass = ArchPath(arch))
        {
            canvas.Save();
            // Sky and roofs are drawn as wider shapes, so the clip is what gives them the arch's
            // outline.
            canvas.ClipPath(glass, antialias: true);
            Backdrop.Vertical(canvas, arch, OutdoorSky.Colours(mood, seed));
            using (var roofs = Backdrop.Hills(WIDTH, arch.Bottom, arch.Bottom - 40, 40, 60, seed + 8))
            {
                Toon.Flat(canvas, roofs, OutdoorSky.Lit(new SKColor(150, 160, 186), mood));
            }

            canvas.Restore();
            using var bars = new SKPath();
            for (var x = arch.Left + 50; x < arch.Right; x += 50)
            {
                bars.MoveTo(x, arch.Top);
                bars.LineTo(x, arch.Bottom);
            }

            // The crossbars start where the curve meets the straight sides, at y = 210, and the
            // second is at 256; the next would be 302, below the glass.
            for (var y = arch.Top + arch.Width / 2f; y < arch.Bottom; y += 46)
            {
                bars.MoveTo(arch.Left, y);
                bars.LineTo(arch.Right, y);
            }

            canvas.Save();
            // The uprights start at the arch's top even near its sides, so they need clipping too.
            // The outline comes after Restore, where the clip can't trim it.
            canvas.ClipPath(glass, antialias: true);
            Toon.Stroke(canvas, bars, new SKColor(70, 76, 92), 4f);
            canvas.Restore();
            Toon.Outline(canvas, glass, new SKColor(120, 126, 140), 3f);
        }

        // The roof's iron beam the board and clock hang from.
        var iron = ColorMath.Mix(new SKColor(70, 76, 92), RailwayKinds.IRON[Hash.Pick(seed, 111, RailwayKinds.IRON.Length)], Hash.Range(seed, 112, 0.2f, 0.8f));
        using (var beam = Shapes.Rect(0, 0, WIDTH, BEAM))
        {
            Toon.Body(canvas, beam, iron);
        }

        using (var rivets = new SKPath())
        {
            for (var x = 12f; x < WIDTH; x += 24)
            {
                rivets.AddCircle(x, BEAM / 2f, 2.2f);
            }

            Toon.Flat(canvas, rivets, new SKColor(110, 116, 132));
        }

        using (var skirting = Shapes.Rect(0, FLOOR - 14, WIDTH, FLOOR))
        {
            Toon.Body(canvas, skirting, ColorMath.Mix(ColorMath.Darken(wall, 0.35f), iron, 0.4f));
        }

        // A checked stone floor in perspective.
        var light = ColorMath.Mix(new SKColor(232, 226, 214), wall, Hash.Range(seed, 110, 0.1f, 0.5f));
        var dark = Hash.Unit(seed, 108) < 0.5f ? new SKColor(170, 90, 80) : new SKColor(90, 110, 130);
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), ColorMath.Darken(light, 0.1f), light);
        using var tiles = new SKPath();
        var rows = 0;
        // Tiles grow towards the viewer: the first row is 14 high and 40 wide, the next, at y =
        // 332, is 16.24 by 45.6. The height is never below 14, so y always advances and the loop
        // ends.
        for (var y = FLOOR; y < HEIGHT; rows++)
        {
            var h = 14 + (y - FLOOR) * 0.16f;
            var w = 40 + (y - FLOOR) * 0.4f;
            var shift = (WIDTH / 2f) % w;
            // Stepping by two widths leaves every other tile in the base colour. Even rows have a
            // tile edge at mid-width, and odd rows are shifted by half a tile.
            for (var x = shift - w * (rows % 2 == 0 ? 1 : 0.5f); x < WIDTH; x += 2 * w)
            {
                tiles.AddRect(new SKRect(x, y, x + w, y + h));
            }

            y += h;
        }

        Toon.Flat(canvas, tiles, ColorMath.Alpha(dark, 0.22f));
        if (mood == Mood.Dusk)
        {
            using var dim = new SKPaint { Color = new SKColor(40, 30, 80, 40) };
            canvas.DrawRect(new SKRect(0, 0, WIDTH, HEIGHT), dim);
        }
    }

    /// <summary>
    /// Returns a closed path that the caller has to dispose. The top is a half circle as wide as
    /// the rectangle, so the height must be at least half the width; 300 by 228 gives a radius of
    /// 150 and straight sides of 78.
    /// </summary>
    private static SKPath ArchPath(SKRect r)
    {
        var path = new SKPath();
        var radius = r.Width / 2f;
        path.MoveTo(r.Left, r.Bottom);
        path.LineTo(r.Left, r.Top + radius);
        path.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + 2 * radius), 180, 180, false);
        path.LineTo(r.Right, r.Bottom);
        path.Close();
        return path;
    }
}
