/*
 * Builds the street scene in two parts that must agree: Rules says which items may stand where,
 * and PaintScenery draws the ground they stand on. Both work from the same band constants and from
 * TownRow's houses for the given seed, so that items line up with the painted pavements, road and
 * window sills. PaintScenery works from the sky forward through the skyline and houses to the
 * street. The variations come from Hash with the seed and a separate number for each use, so a new
 * use needs a number of its own.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A bright town street: a skyline, a row of shops and houses, pavements and a road with traffic.</summary>
internal sealed class StreetTheme : ThemeBase
{
    /// <summary>
    /// These y positions must stay in ascending order. They split the ground below TownRow.BASE
    /// into back pavement, a kerb from 352 to 358, the road, a second kerb from 456 to 464 and the
    /// front pavement.
    /// </summary>
    private const float CURB = 352f;
    private const float ROAD_TOP = 358f;
    private const float ROAD_BOTTOM = 456f;
    private const float FRONT = 464f;

    /// <summary>
    /// Rules picks some of these colours by index, so moving or removing an entry recolours
    /// benches, mailboxes, hydrants, cones and planters.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(226, 60, 62), new(250, 150, 50), new(250, 212, 64), new(72, 172, 92), new(40, 170, 172),
        new(64, 124, 212), new(40, 58, 118), new(144, 92, 194), new(246, 142, 178), new(246, 246, 240),
        new(70, 70, 84),
    };

    private static readonly SKColor[] IRON = { new(50, 84, 70), new(44, 48, 64), new(40, 58, 118) };
    private static readonly SKColor[] FUR = { new(214, 160, 100), new(250, 236, 214), new(120, 90, 70), new(180, 180, 190), new(250, 170, 70) };
    private static readonly SKColor[] GREYS = { new(160, 164, 184), new(130, 136, 156), new(190, 190, 200) };

    /// <summary>
    /// Rules refers to these painters by name, such as "car", the string CarPainter gives its base,
    /// so a name must be changed in both places.
    /// </summary>
    public StreetTheme()
        : base("street", new Scenes.IItemPainter[]
        {
            new CarPainter(), new ScooterPainter(), new BicyclePainter(), new LamppostPainter(), new MailboxPainter(),
            new HydrantPainter(), new ConePainter(), new TrashBinPainter(), new BenchPainter(), new DogPainter(),
            new CatPainter(), new PigeonPainter(), new StreetTreePainter(), new BalloonsPainter(), new PlanterPainter(),
        }, PALETTE)
    {
    }

    /// <summary>
    /// Builds the zones first and then one rule for each kind of item, choosing from those zones.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The three ground zones are inset from the band edges, and their closing pair of numbers
        // rises from the back pavement to the front one.
        var back = new GroundZone(new SKRect(12, TownRow.BASE + 6, 933, CURB - 6), 0.84f, 0.9f);
        var road = new GroundZone(new SKRect(12, ROAD_TOP + 26, 933, ROAD_BOTTOM - 6), 0.92f, 1f);
        var front = new GroundZone(new SKRect(12, FRONT + 14, 933, 534), 0.98f, 1.04f);
        var sills = new List<Zone>();
        // The seed must be the one PaintScenery receives, or the ledges would not match the
        // painted windows.
        foreach (var house in TownRow.Houses(seed))
        {
            // Floor 0 is the ground floor and has no sills here. A house with 3 floors and 2
            // windows on each gives 4 ledges, and a house with 1 floor gives none.
            for (var floor = 1; floor < house.Floors; floor++)
            {
                for (var w = 0; w < house.Windows; w++)
                {
                    var r = house.Window(floor, w);
                    // A window is 30 wide, so an inset of 6 at each end leaves a ledge 18 wide,
                    // placed 3 below the window.
                    sills.Add(new ShelfZone(r.Bottom + 3, r.Left + 6, r.Right - 6, 0.56f));
                }
            }
        }

        var walks = new Zone[] { back, front };
        var anywhere = new Zone[] { back, front, road };
        // If no house has an upper floor, the pavements stand in for the ledges.
        var ledges = sills.Count > 0 ? sills.ToArray() : walks;
        return new KindRule[]
        {
            new(P("streettree"), 0.85f, 0.95f, new Zone[] { back }) { MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = new[] { Hue.LEAF, Hue.LEAF_DARK, new SKColor(120, 196, 84) } },
            new(P("lamppost"), 0.85f, 0.95f, walks) { MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = IRON },
            new(P("car"), 0.9f, 1.02f, new Zone[] { road }) { MinCount = 2, MaxCount = 8, Weight = 1.2f },
            new(P("scooter"), 0.85f, 1f, new Zone[] { road, back }) { MaxCount = 5, Weight = 0.7f },
            new(P("bicycle"), 0.85f, 1f, anywhere) { MaxCount = 5, Weight = 0.7f },
            new(P("bench"), 0.88f, 1f, walks) { MaxCount = 5, Weight = 0.6f, Primaries = new[] { PALETTE[3], PALETTE[5], PALETTE[0], new SKColor(196, 140, 86) } },
            new(P("mailbox"), 0.9f, 1f, walks) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { PALETTE[0], PALETTE[5], PALETTE[3] } },
            new(P("hydrant"), 0.8f, 0.95f, walks) { MaxCount = 6, Primaries = new[] { PALETTE[0], PALETTE[2], PALETTE[1] } },
            new(P("cone"), 0.75f, 0.9f, anywhere) { MaxCount = 9, Weight = 1f, Cluster = 0.5f, Primaries = new[] { PALETTE[1], PALETTE[0] } },
            new(P("trashbin"), 0.85f, 0.98f, walks) { MaxCount = 6 },
            new(P("planter"), 0.85f, 1f, walks) { MaxCount = 6, Weight = 0.8f, Primaries = new[] { new SKColor(196, 140, 86), PALETTE[4], PALETTE[10], PALETTE[9] } },
            new(P("balloons"), 0.8f, 0.95f, walks) { MaxCount = 3, Weight = 0.4f },
            new(P("dog"), 0.75f, 0.92f, anywhere) { MaxCount = 6, Weight = 0.9f, Primaries = FUR },
            new(P("cat"), 0.7f, 0.9f, ledges.Concat(walks).ToArray()) { MaxCount = 9, Weight = 1.2f, Primaries = FUR },
            new(P("pigeon"), 0.65f, 0.85f, ledges.Concat(walks).ToArray()) { MinCount = 2, MaxCount = 12, Weight = 1.4f, Cluster = 0.4f, Primaries = GREYS },
        };
    }

    /// <summary>
    /// Each layer covers the lower part of the one before, so the order of these calls sets the
    /// depth of the scene.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, TownRow.BASE), new SKColor(100, 180, 240), new SKColor(170, 218, 248), new SKColor(222, 240, 250));
        for (var i = 0; i < 4; i++)
        {
            // Each cloud keeps to its own quarter of the width: with a hash value of 0.5, cloud 1
            // is placed at 1.5 quarters. The offsets 500, 510 and 520 keep the three values
            // independent for the four clouds.
            Backdrop.Cloud(canvas, (i + 0.3f + 0.4f * Hash.Unit(seed, 500 + i)) * WIDTH / 4f, Hash.Range(seed, 510 + i, 50, 120), Hash.Range(seed, 520 + i, 90, 140), seed + i, SKColors.White);
        }

        PaintSkyline(canvas, seed);
        TownRow.Paint(canvas, TownRow.Houses(seed));
        PaintStreet(canvas, seed);
    }

    private static void PaintSkyline(SKCanvas canvas, int seed)
    {
        var far = new SKColor(176, 200, 226);
        var x = -20f;
        // The loop ends when x passes the right edge, and i serves only to vary the hash. Its
        // offsets lie 40 apart, so they stay distinct for up to 40 towers.
        for (var i = 0; x < WIDTH; i++)
        {
            var w = Hash.Range(seed, 600 + i, 40, 90);
            var top = Hash.Range(seed, 640 + i, 40, 150);
            // The tower is 6 narrower than its step, which leaves a gap before the next one.
            using var tower = Shapes.Round(x, top, x + w - 6, TownRow.BASE, 4, 0);
            Toon.Flat(canvas, tower, ColorMath.Mix(far, new SKColor(150, 176, 210), Hash.Unit(seed, 680 + i)));
            for (var wy = top + 14; wy < TownRow.BASE - 20; wy += 18)
            {
                // The limit keeps the panes, each 6 wide, inside the tower. A step of 40 gives two
                // columns, at x + 8 and x + 22.
                for (var wx = x + 8; wx < x + w - 16; wx += 14)
                {
                    using var pane = Shapes.Rect(wx, wy, wx + 6, wy + 9);
                    Toon.Flat(canvas, pane, new SKColor(214, 230, 246));
                }
            }

            x += w;
        }
    }

    /// <summary>
    /// Paints the ground from the houses towards the viewer, with the markings of each band after
    /// its fill.
    /// </summary>
    private static void PaintStreet(SKCanvas canvas, int seed)
    {
        var paving = new SKColor(214, 210, 206);
        Backdrop.Vertical(canvas, new SKRect(0, TownRow.BASE, WIDTH, CURB), new SKColor(200, 196, 192), paving);
        using (var joints = new SKPath())
        {
            for (var x = 0f; x < WIDTH; x += 46)
            {
                joints.MoveTo(x, TownRow.BASE);
                // The joints shift 8 to the left on their way down, giving the flat paving a
                // slight slant.
                joints.LineTo(x - 8, CURB);
            }

            joints.MoveTo(0, TownRow.BASE + 16);
            joints.LineTo(WIDTH, TownRow.BASE + 16);
            Toon.Stroke(canvas, joints, new SKColor(180, 176, 172), 1.2f);
        }

        // A faint dark strip over the paving makes the houses look as if they stand on it.
        using (var shadow = Shapes.Rect(0, TownRow.BASE, WIDTH, TownRow.BASE + 5))
        {
            Toon.Flat(canvas, shadow, new SKColor(0, 0, 0, 30));
        }

        Backdrop.Vertical(canvas, new SKRect(0, CURB, WIDTH, ROAD_TOP), new SKColor(236, 234, 230), new SKColor(176, 172, 170));
        Backdrop.Vertical(canvas, new SKRect(0, ROAD_TOP, WIDTH, ROAD_BOTTOM), new SKColor(96, 100, 116), new SKColor(112, 116, 132));
        using (var dashes = new SKPath())
        {
            for (var x = 10f; x < WIDTH; x += 70)
            {
                // Dashes of 38 on a step of 70 leave gaps of 32, close to the middle of the road.
                dashes.AddRoundRect(new SKRect(x, 403, x + 38, 409), 3, 3);
            }

            Toon.Flat(canvas, dashes, new SKColor(250, 236, 170));
        }

        var zebra = Hash.Range(seed, 700, 120, 760);
        using (var crossing = new SKPath())
        {
            for (var i = 0; i < 6; i++)
            {
                // Six bars, each 10 wide on a step of 18, span 100 in all, so a crossing starting
                // at 760 ends at 860. It is drawn over the dashes and is slightly see-through.
                crossing.AddRect(new SKRect(zebra + i * 18, ROAD_TOP + 6, zebra + i * 18 + 10, ROAD_BOTTOM - 6));
            }

            Toon.Flat(canvas, crossing, new SKColor(240, 240, 236, 210));
        }

        Backdrop.Vertical(canvas, new SKRect(0, ROAD_BOTTOM, WIDTH, FRONT), new SKColor(236, 234, 230), new SKColor(190, 186, 182));
        Backdrop.Vertical(canvas, new SKRect(0, FRONT, WIDTH, HEIGHT), new SKColor(222, 214, 204), new SKColor(206, 196, 186));
        using (var tiles = new SKPath())
        {
            // The loop runs past the right edge because the lines lean 30 to the left, and one
            // that starts just outside can still cross the corner.
            for (var x = 0f; x < WIDTH + 60; x += 60)
            {
                tiles.MoveTo(x, FRONT);
                tiles.LineTo(x - 30, HEIGHT);
            }

            tiles.MoveTo(0, FRONT + 26);
            tiles.LineTo(WIDTH, FRONT + 26);
            Toon.Stroke(canvas, tiles, new SKColor(186, 176, 166), 1.4f);
        }

        // The faint specks come last, so they also fall on the dashes and the crossing; the inset
        // of 4 keeps the area off the kerbs.
        Sprinkle.Dots(canvas, new SKRect(0, ROAD_TOP + 4, WIDTH, ROAD_BOTTOM - 4), 120, seed + 9, new SKColor(255, 255, 255, 24), 1f, 2.5f);
    }
}
