/*
 * Composes a cafe street from a seed: it paints the fixed backdrop and describes which objects may
 * be placed on it and where. Rules covers single objects, Vignettes covers groups that belong
 * together, and Fixtures pins windows, signs and clouds to exact points. These methods pass
 * nothing to each other; each works out the layout again from the seed and the shared heights.
 * They therefore agree only while Split and Windows give the same answer for the same seed. A
 * change to the painted walls usually needs a matching change in the zones or fixtures.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A corner cafe seen from across a quiet lane: its awning and windows, the terrace of tables, the kerb and passing cars.</summary>
internal sealed class StreetCafeTheme : ThemeBase
{
    /// <summary>
    /// Heights on the canvas, with y growing downward: walls meet the paving at BASE and the paving
    /// ends at KERB, so the terrace is 140 deep.
    /// </summary>
    private const float BASE = 330f;
    private const float KERB = 470f;
    /// <summary>
    /// Top edge of the awning. The wall band, doors, emblem and hanging signs are all offset from
    /// it, so they shift along with it.
    /// </summary>
    private const float AWNING = 226f;

    /// <summary>
    /// PaintScenery picks the neighbour's wall with an offset of 1 to 3, one less than the count
    /// here, so adding a colour means raising that 3 as well.
    /// </summary>
    private static readonly SKColor[] WALLS = { new(246, 222, 190), new(236, 206, 206), new(214, 226, 236), new(240, 232, 204) };

    /// <summary>
    /// Names asked for through P have to be registered here. Planter, pigeon, shopwindow and
    /// shopsign are used below but are absent from this list, so they must come through
    /// StreetKinds.With.
    /// </summary>
    public StreetCafeTheme()
        : base("street-cafe", StreetKinds.With(
            new ParasolPainter(), new MenuBoardPainter(), new HydrantPainter(), new ScooterPainter(), new StreetTreePainter(),
            new BalloonsPainter(), new MailboxPainter(), new Props.WindowPainter(), new Props.CafeTablePainter(), new Props.ChairPainter(), new Props.CupPainter(), new Props.PottedPlantPainter("pottedplant"),
            new Characters.PersonPainter("customer", Characters.PersonRole.Local, Characters.PersonPose.Sitting),
            new Characters.PersonPainter("reader", Characters.PersonRole.Librarian, Characters.PersonPose.Sitting),
            new Characters.PersonPainter("waiter", Characters.PersonRole.Waiter, Characters.PersonPose.Carrying)), StreetKinds.PALETTE)
    {
    }

    // Where the cafe ends and its neighbour begins.
    private static float Split(int seed) => Hash.Range(seed, 20, 560, 640);

    /// <summary>
    /// Takes the light from the same seed and helper that give PaintScenery its mood, so the two
    /// stay in step.
    /// </summary>
    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Covers y 354 to 456, short of both the wall and the kerb. The paired factors grow toward
        // the viewer, from 0.74 here to 1.03 in the lane.
        var terrace = new GroundZone(new SKRect(30, BASE + 24, 915, KERB - 14), 0.74f, 0.96f);
        var kerb = new ShelfZone(KERB + 2, 40, 905, 1f) { IsRow = false };
        // Cars are anchored at y 524 to 532, just above the dashed line that PaintScenery starts
        // at 534.
        var lane = new GroundZone(new SKRect(70, 524, 875, 532), 1f, 1.03f);
        // Each sill is a plain triple with the left end in X, the height in Y and the right end in
        // Z, hence the order Y, X, Z. A sill lies 59 below its window's anchor and is 52 wide: a
        // cafe window at y 128 gives one at 187.
        var sills = Sills(seed).Select(s => (Zone)new ShelfZone(s.Y, s.X, s.Z, 0.55f)).ToArray();
        var walks = new Zone[] { terrace };
        // A strip from y 336 to 344, between the wall and the terrace's back edge at 354, so
        // potted plants line up along the house front.
        var doorstep = new GroundZone(new SKRect(30, BASE + 6, 915, BASE + 14), 0.74f, 0.76f);
        // Lets cats and pigeons sit on the upper sills as well as on the terrace.
        var perches = sills.Append(terrace).ToArray();
        var p = StreetKinds.PALETTE;
        // MinCount is the floor for a kind and MaxCount the cap, so the waiter is asked for
        // exactly once and pigeons two to five times. The dog walk vignette asks for a walker and
        // a dog of its own besides these.
        return new KindRule[]
        {
            new(P("lamppost"), 0.92f, 0.98f, new Zone[] { kerb }) { MinCount = 1, MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = StreetKinds.IRON, MayMirror = true },
            new(P("streettree"), 0.9f, 0.98f, new Zone[] { kerb }) { MaxCount = 1, Weight = 0.2f, IsScenery = true, Primaries = StreetKinds.GREENS, Forbid = [DifferenceKind.Recoloured] },
            new(P("car"), 0.98f, 1.02f, new Zone[] { lane }) { MinCount = 1, MaxCount = 4, Weight = 0.8f, Primaries = StreetKinds.CARS, Forbid = [DifferenceKind.Mirrored, DifferenceKind.Rotated], MayMirror = false },
            new(P("scooter"), 0.8f, 0.9f, walks) { MaxCount = 2, Weight = 0.5f, Forbid = [DifferenceKind.Rotated] },
            new(P("bicycle"), 0.8f, 0.9f, walks) { MaxCount = 3, Weight = 0.6f, Forbid = [DifferenceKind.Rotated] },
            new(P("menuboard"), 0.9f, 1f, walks) { MinCount = 1, MaxCount = 3, Weight = 0.6f, Primaries = new[] { Hue.WOOD, new SKColor(120, 80, 60), p[10] } },
            new(P("planter"), 0.85f, 0.95f, walks) { MaxCount = 5, Weight = 0.8f, Primaries = new[] { Hue.WOOD, p[4], p[10], p[9] } },
            new(P("pottedplant"), 0.8f, 0.9f, new Zone[] { doorstep }) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(190, 100, 70), p[9], p[10], p[4] } },
            new(P("hydrant"), 0.8f, 0.9f, new Zone[] { kerb }) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { p[0], p[2], p[1] } },
            new(P("mailbox"), 0.85f, 0.95f, walks) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[0], p[5], p[3] } },
            new(P("trashbin"), 0.85f, 0.95f, walks) { MaxCount = 2, Weight = 0.4f },
            new(P("balloons"), 0.8f, 0.9f, walks) { MaxCount = 1, Weight = 0.3f },
            new(P("dog"), 0.72f, 0.85f, walks) { MaxCount = 2, Weight = 0.7f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("cat"), 0.7f, 0.85f, perches) { MaxCount = 3, Weight = 0.8f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.6f, 0.75f, perches) { MinCount = 2, MaxCount = 5, Weight = 1.2f, Cluster = 0.4f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
            new(P("waiter"), 0.95f, 1f, walks) { MinCount = 1, MaxCount = 1, Weight = 0.5f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("passerby"), 0.95f, 1f, walks) { MinCount = 1, MaxCount = 5, Weight = 0.8f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("walker"), 0.95f, 1f, walks) { MaxCount = 4, Weight = 0.7f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("child"), 0.95f, 1f, walks) { MaxCount = 2, Weight = 0.5f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Inset 40 further at each side than the terrace in Rules, because chairs stand 42 to
        // either side of the group's anchor and a dog 52 to one side.
        var terrace = new GroundZone(new SKRect(70, BASE + 40, 875, KERB - 26), 0.8f, 0.92f);
        // Sitters and cups depend on the place and size of the chairs and table, so those pieces
        // may not be moved, resized, removed or added on their own.
        var furniture = new[] { DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added };
        var cloths = new[] { new SKColor(250, 248, 238), new SKColor(230, 90, 90), new SKColor(90, 150, 210), new SKColor(250, 210, 110) };
        var chairs = new[] { new SKColor(70, 70, 84), new SKColor(60, 120, 90), Hue.WOOD, new SKColor(200, 70, 70) };
        var cups = new[] { new SKColor(250, 248, 238), new SKColor(230, 90, 90), new SKColor(90, 150, 210), new SKColor(250, 210, 110) };
        // LeansOn and RestsOn are positions in the parts array: 0 is the table, 1 and 3 are the
        // chairs. Inserting or reordering parts means renumbering them, or a sitter would be tied
        // to the wrong piece. Each sitter also repeats its chair's offsets, so the two have to be
        // edited together.
        return
        [
            new Vignette("table", new Zone[] { terrace }, new VignettePart[]
            {
                new(P("cafetable"), 0f) { Primaries = cloths, Forbid = furniture },
                // A sitter shares the chair's anchor and way so the seat lines meet; drawn after the chair, before the table.
                new(P("chair"), -42f, -3f) { FacesGroupWay = true, Primaries = chairs, Forbid = furniture },
                new(new[] { P("customer"), P("reader") }, -42f, -3f) { LeansOn = 1, FacesGroupWay = true, Depth = 1f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.SEATED },
                new(P("chair"), 42f, -3f) { FacesGroupWay = false, Primaries = chairs, Forbid = furniture },
                new(new[] { P("customer"), P("reader") }, 42f, -3f) { LeansOn = 3, FacesGroupWay = false, Depth = 1f, Chance = 0.6f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.SEATED },
                new(P("cup"), -10f) { RestsOn = 0, Scale = 0.75f, CastsShadow = false, Primaries = cups },
                new(P("cup"), 12f) { RestsOn = 0, Scale = 0.75f, CastsShadow = false, Chance = 0.6f, Primaries = cups },
                // The pole goes through the table, so the parasol is drawn behind the whole group.
                new(P("parasol"), 0f, -1f) { Depth = -12f, Chance = 0.7f, Primaries = StreetKinds.AWNINGS, Forbid = furniture, CastsShadow = false },
            }) { MinCount = 1, MaxCount = 2, Weight = 0.7f },
            new Vignette("dog walk", new Zone[] { terrace }, new VignettePart[]
            {
                new(P("walker"), 0f) { FacesGroupWay = true, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
                new(P("dog"), 52f, 2f) { FacesGroupWay = true, Scale = 0.85f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            }) { MaxCount = 1, Weight = 0.5f },
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var split = Split(seed);
        var list = new List<Fixture>();
        // The first window's middle varies around 110. The second sits 120 left of the split: its
        // sill reaches 61 * 0.95, about 58, so it ends near split - 62, where the cafe's door
        // begins.
        var shop = new[] { 110f + Hash.Range(seed, 25, -14, 14), split - 120 };
        foreach (var x in shop)
        {
            list.Add(new Fixture(P("shopwindow"), new SKPoint(x, BASE), 0.95f) { Primaries = StreetKinds.FRAMES, Secondaries = StreetKinds.AWNINGS });
        }

        // Centred between the split and x 945, so a split of 600 puts it at 772.5.
        list.Add(new Fixture(P("shopwindow"), new SKPoint(split + (945 - split) * 0.5f, BASE), 0.95f) { Primaries = StreetKinds.FRAMES, Secondaries = StreetKinds.AWNINGS });
        // Each hash draw uses its own number beside the seed, here 27, so this height varies
        // independently of the other sign's, which uses 26.
        list.Add(new Fixture(P("shopsign"), new SKPoint(split + 6, AWNING - Hash.Range(seed, 27, 36, 46)), 0.9f) { Primaries = StreetKinds.BOARDS });
        list.Add(new Fixture(P("shopsign"), new SKPoint(8, AWNING - Hash.Range(seed, 26, 40, 50)), 0.85f) { Primaries = StreetKinds.BOARDS });
        list.AddRange(StreetKinds.Clouds(P("cloud"), seed, 34, 64, 3));
        var lit = OutdoorSky.MoodOf(seed) == Mood.Dusk;
        // Advances only at dusk, because && skips the hash otherwise. Each window then draws its
        // own number, 40, 41 and so on, and a draw under 0.6 switches on its three lowest detail
        // bits.
        var i = 0;
        foreach (var w in Windows(seed))
        {
            list.Add(new Fixture(P("window"), w, 1f)
            {
                Primaries = new[] { new SKColor(246, 246, 240), new SKColor(240, 232, 210), new SKColor(70, 110, 90) },
                Secondaries = StreetKinds.AWNINGS,
                DetailMask = lit && Hash.Unit(seed, 40 + i++) < 0.6f ? 0b111 : null,
            });
        }
        return list;
    }

    /// <summary>
    /// Paints strictly back to front: sky, house fronts, awning and doors, then paving, kerb and
    /// road.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        // The sky stops at 140, below both wall tops at 92 and 66, so the fronts hide its lower
        // edge.
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, 140), seed);
        var split = Split(seed);
        var wall = OutdoorSky.Lit(WALLS[Hash.Pick(seed, 21, WALLS.Length)], mood);
        // The offset of 1 to 3 is never a multiple of four, so the neighbour's wall differs from
        // the cafe's. With a cafe index of 2 and a pick of 1, (2 + 1 + 1) % 4 gives 0.
        var next = OutdoorSky.Lit(WALLS[(Hash.Pick(seed, 21, WALLS.Length) + 1 + Hash.Pick(seed, 22, 3)) % WALLS.Length], mood);
        var awning = StreetKinds.AWNINGS[Hash.Pick(seed, 23, StreetKinds.AWNINGS.Length)];

        // The tops 92 and 66 are repeated in Windows; change them in both places or the windows no
        // longer fit their fronts.
        PaintFront(canvas, 0, split, 92, wall, mood);
        PaintFront(canvas, split, WIDTH, 66, next, mood);
        PaintAwning(canvas, new SKRect(14, AWNING, split - 14, AWNING + 28), awning);
        PaintDoor(canvas, new SKRect(split - 62, AWNING + 44, split - 22, BASE), ColorMath.Darken(awning, 0.25f), mood);
        // The pick runs from 0 to 4, so FRAMES needs at least five entries.
        PaintDoor(canvas, new SKRect(split + 24, AWNING + 40, split + 64, BASE), StreetKinds.FRAMES[Hash.Pick(seed, 24, 5)], mood);
        // Halfway between the shop windows' inner edges, about 168 on the left and split - 178 on
        // the right; a split of 600 gives 295.
        PaintEmblem(canvas, (168 + split - 178) / 2f, AWNING + 52, awning);

        // The terrace paving, the kerb and the lane.
        var paving = OutdoorSky.Lit(new SKColor(222, 214, 200), mood);
        Backdrop.Vertical(canvas, new SKRect(0, BASE, WIDTH, KERB), ColorMath.Darken(paving, 0.1f), paving);
        using (var joints = new SKPath())
        {
            for (var x = -120f; x < WIDTH + 120; x += 64)
            {
                // The wall end is pulled a quarter of the way to the middle for perspective: a
                // joint 400 right of centre at the kerb meets the wall 300 right of it. Starting
                // beyond both edges also gives the outer corners joints.
                joints.MoveTo(x + (x - WIDTH / 2f) * -0.25f, BASE);
                joints.LineTo(x, KERB);
            }

            // Rows widen toward the viewer: the first is at 348, the next gaps are about 20.2 and
            // 22.6, giving 368.2 and 390.7, and the fifth and last falls near 444.
            for (var y = BASE + 18f; y < KERB; y += 18 + (y - BASE) * 0.12f)
            {
                joints.MoveTo(0, y);
                joints.LineTo(WIDTH, y);
            }

            Toon.Stroke(canvas, joints, ColorMath.Darken(paving, 0.12f), 1.2f);
        }

        using (var shade = Shapes.Rect(0, BASE, WIDTH, BASE + 6))
        {
            Toon.Flat(canvas, shade, new SKColor(0, 0, 0, 30));
        }

        // The kerb is 12 deep, and objects in the kerb zone stand 2 below its top edge.
        Backdrop.Vertical(canvas, new SKRect(0, KERB, WIDTH, KERB + 12), OutdoorSky.Lit(new SKColor(236, 234, 230), mood), OutdoorSky.Lit(new SKColor(170, 166, 164), mood));
        var tarmac = OutdoorSky.Lit(new SKColor(100, 104, 120), mood);
        Backdrop.Vertical(canvas, new SKRect(0, KERB + 12, WIDTH, HEIGHT), ColorMath.Darken(tarmac, 0.08f), tarmac);
        using var line = new SKPath();
        for (var x = 20f; x < WIDTH; x += 90)
        {
            // Dashes 50 long every 90 leave gaps of 40; they are gathered in one path and filled
            // together.
            line.AddRect(new SKRect(x, 534, x + 50, 540));
        }

        Toon.Flat(canvas, line, new SKColor(250, 240, 200));
    }

    // The upper windows hang this far below the top of their front.
    private const float WINDOW_DROP = 36f;

    // The upper windows' middles and tops.
    private static IEnumerable<SKPoint> Windows(int seed)
    {
        foreach (var (left, right, top) in new[] { (0f, Split(seed), 92f), (Split(seed), WIDTH, 66f) })
        {
            // At least two windows, otherwise one per full 150 of width. A cafe front of 560 gets
            // three, spaced about 187 apart, and one of 600 gets four at 75, 225, 375 and 525.
            var count = Math.Max(2, (int)((right - left) / 150f));
            var step = (right - left) / count;
            for (var i = 0; i < count; i++)
            {
                yield return new SKPoint(left + step * (i + 0.5f), top + WINDOW_DROP);
            }
        }
    }

    // The sills of the upper windows: (y, left, right).
    private static IEnumerable<SKPoint3> Sills(int seed) =>
        Windows(seed).Select(w => new SKPoint3(w.X - 26, w.Y + 59, w.X + 26));

    /// <summary>
    /// The wall colour arrives already lit for the mood, so it is used as it is, while the roof's
    /// fixed colour is lit here.
    /// </summary>
    private static void PaintFront(SKCanvas canvas, float left, float right, float top, SKColor wall, Mood mood)
    {
        // Runs 2 units below the wall's top so that the wall, painted next, overlaps it without a
        // gap.
        using (var roof = Shapes.Rect(left - 2, top - 20, right + 2, top + 2))
        {
            Toon.Body(canvas, roof, OutdoorSky.Lit(new SKColor(150, 86, 74), mood));
        }

        using (var body = Shapes.Rect(left, top, right, BASE))
        {
            Toon.Body(canvas, body, wall);
        }

        using (var cornice = Shapes.Rect(left - 2, top, right + 2, top + 8))
        {
            Toon.Body(canvas, cornice, ColorMath.Lighten(wall, 0.45f));
        }

        using (var band = Shapes.Rect(left, AWNING - 12, right, AWNING - 4))
        {
            Toon.Body(canvas, band, ColorMath.Lighten(wall, 0.4f));
        }

    }

    private static void PaintAwning(SKCanvas canvas, SKRect r, SKColor colour)
    {
        // Rounds the stripe count down and then stretches the step to fill the width exactly: 562
        // wide gives 25 stripes of 22.48.
        var stripes = Math.Max(6, (int)(r.Width / 22f));
        var step = r.Width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var l = r.Left + i * step;
            using var stripe = new SKPath();
            // The top edge is shifted 3 to the right, which slants each stripe; the outline below
            // is widened by the same 3.
            stripe.MoveTo(l + 3, r.Top);
            stripe.LineTo(l + step + 3, r.Top);
            stripe.LineTo(l + step, r.Bottom);
            stripe.QuadTo(l + step / 2f, r.Bottom + 11, l, r.Bottom);
            stripe.Close();
            Toon.Fill(canvas, stripe, i % 2 == 0 ? colour : Hue.SNOW);
        }

        using var edge = Shapes.Rect(r.Left, r.Top, r.Right + 3, r.Bottom);
        Toon.Outline(canvas, edge, colour);
    }

    private static void PaintDoor(SKCanvas canvas, SKRect r, SKColor colour, Mood mood)
    {
        using var door = Shapes.Round(r.Left, r.Top, r.Right, r.Bottom, 6, 0);
        Toon.Body(canvas, door, colour);
        // The pane ends 10 below the door's middle and the knob sits at 20 below, so the two don't
        // meet. At dusk the pane turns warm, as if lit from inside.
        using var pane = Shapes.Round(r.Left + 6, r.Top + 8, r.Right - 6, r.MidY + 10, 4);
        Toon.Flat(canvas, pane, mood == Mood.Dusk ? new SKColor(255, 214, 140) : Hue.GLASS);
        Toon.Dot(canvas, r.Right - 7, r.MidY + 20, 2.5f, Hue.GOLD);
    }

    // A coffee cup painted on the wall under the awning, the cafe's name board.
    private static void PaintEmblem(SKCanvas canvas, float cx, float top, SKColor awning)
    {
        using var board = Shapes.Round(cx - 34, top - 6, cx + 34, top + 18, 5);
        Toon.Body(canvas, board, ColorMath.Darken(awning, 0.3f));
        for (var i = 0; i < 4; i++)
        {
            // Four dots at -21, -7, 7 and 21 from the centre, level with the middle of the board,
            // which spans top - 6 to top + 18.
            Toon.Dot(canvas, cx - 21 + i * 14, top + 6, 4f, Hue.CREAM);
        }
    }
}
