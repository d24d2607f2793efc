/*
 * Describes a playroom scene from a single seed: loose toys and their zones, groups of children
 * and toys at play, a window, and the room with its oval track. Two seeded choices shape the
 * layout, the side the window is on and the centre of the track. Placing and painting each work
 * these out afresh and meet only through the shared helpers and constants, so a piece of furniture
 * moved in one has to be moved in the other.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bedroom;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A playroom seen from above the floor: a train set laid out on the boards, children at play, a toy cupboard along the wall.</summary>
internal sealed class ToysPlayroomTheme : ThemeBase
{
    /// <summary>
    /// WALL is where the wall meets the floor, CUPBOARD the height things stand at on the cupboard,
    /// and TRACK_Y the middle of the oval track.
    /// </summary>
    private const float WALL = 214f;
    private const float CUPBOARD = 172f;
    private const float TRACK_Y = 392f;
    /// <summary>
    /// Listed from the top down. Rules reads both entries by index to find the headroom under each
    /// shelf, so adding or reordering shelves means changing the room sums there as well.
    /// </summary>
    private static readonly float[] WALL_SHELVES = { 62f, 118f };

    private static readonly SKColor[] WALLS = { new(200, 228, 246), new(250, 228, 200), new(226, 244, 214), new(246, 224, 236) };

    public ToysPlayroomTheme()
        : base("toys-playroom", new IItemPainter[]
        {
            new TrainPainter(), new ToyCarPainter(), new ToyBallPainter(), new BlocksPainter(), new DinoPainter(),
            new DuckPainter(), new SpinTopPainter(), new DrumPainter(), new StackerPainter(), new TeddyPainter(),
            new DollPainter(), new JackBoxPainter(), new BooksPainter(), new SailboatPainter(), new RockingHorsePainter(),
            new RugPainter(), new ChairPainter(), new BedWindowPainter(), new DogPainter("dog"), new SoldierPainter(), new TrunkPainter(),
            new PersonPainter("child", PersonRole.Child, PersonPose.Reaching),
            new PersonPainter("child-waving", PersonRole.Child, PersonPose.Waving),
            new PersonPainter("child-sitting", PersonRole.Child, PersonPose.Sitting),
        }, ToysPalette.PALETTE)
    {
    }

    /// <summary>
    /// Centre of the track. The track bed reaches 280 either side, so over this range it stays
    /// between x 150 and 795.
    /// </summary>
    private static float TrackX(int seed) => Hash.Range(seed, 1, 430, 515);

    /// <summary>
    /// An even choice that decides the light, the window's place and, on the opposite side, the
    /// cupboard's.
    /// </summary>
    private static bool WindowLeft(int seed) => Hash.Unit(seed, 2) < 0.5f;

    protected override float LightFor(int seed) => WindowLeft(seed) ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = ToysPalette.PALETTE;
        var x = TrackX(seed);
        // The cupboard is 585 wide either way and stands away from the window. PaintScenery
        // repeats these two spans, and they must stay equal or the toys will miss the furniture.
        var (cl, cr) = WindowLeft(seed) ? (330f, 915f) : (30f, 615f);
        // One zone for the cupboard top, then one for each wall shelf. Each room starts 8 below
        // the shelf above, so a tall toy has a limit overhead: y 126 for the cupboard, 70 for the
        // lower shelf, and 4, near the top of the scene, for the upper one.
        var cupboard = new Zone[] { new ShelfZone(CUPBOARD, cl + 16, cr - 16, 0.72f) { Room = new SKRect(cl, WALL_SHELVES[1] + 8, cr, CUPBOARD + 10) } }
            .Concat(WALL_SHELVES.Select((y, i) => (Zone)new ShelfZone(y, cl + 40, cr - 40, 0.7f) { Room = new SKRect(cl + 20, i == 0 ? 4 : WALL_SHELVES[0] + 8, cr - 20, y + 10) }))
            .ToArray();
        var floor = new Zone[] { new GroundZone(new SKRect(30, WALL + 56, 915, 530), 0.86f, 0.98f) };

        // The train runs on the near and the far straights of the track.
        var track = new Zone[]
        {
            new GroundZone(new SKRect(x - 150, TRACK_Y + 66, x + 150, TRACK_Y + 70), 0.92f, 0.94f),
            new GroundZone(new SKRect(x - 130, TRACK_Y - 66, x + 130, TRACK_Y - 62), 0.74f, 0.76f),
        };
        var toys = new[] { p[0], p[1], p[2], p[3], p[5], p[7], p[8] };
        var people = new[] { DifferenceKind.Resized };
        return new KindRule[]
        {
            new(P("rockinghorse"), 0.8f, 0.85f, floor) { MaxCount = 1, Weight = 0.3f, IsScenery = true, Primaries = new[] { p[9], new SKColor(196, 140, 86), p[8] } },
            new(P("train"), 0.8f, 0.85f, track) { MinCount = 1, MaxCount = 2, Weight = 0.5f, MayMirror = true },
            new(P("child-waving"), 0.86f, 0.88f, floor) { MaxCount = 2, Weight = 0.3f, Forbid = people, Primaries = toys },
            new(P("dog"), 0.8f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(200, 150, 100), new SKColor(240, 236, 226), new SKColor(90, 70, 60) } },
            new(P("teddy"), 0.7f, 0.8f, cupboard) { MaxCount = 4, Weight = 0.9f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120), p[8] } },
            new(P("doll"), 0.7f, 0.8f, cupboard) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { p[0], p[5], p[7], p[3] } },
            new(P("books"), 0.7f, 0.8f, cupboard) { MaxCount = 5, Weight = 0.8f },
            new(P("sailboat"), 0.7f, 0.8f, cupboard) { MaxCount = 3, Weight = 0.5f },
            new(P("jackbox"), 0.7f, 0.8f, cupboard) { MaxCount = 2, Weight = 0.5f },
            new(P("toycar"), 0.8f, 0.9f, floor) { MaxCount = 3, Weight = 0.4f, Primaries = toys },
            new(P("ball"), 0.8f, 0.9f, floor) { MaxCount = 3, Weight = 0.4f, Primaries = toys },
            new(P("blocks"), 0.7f, 0.8f, cupboard) { MaxCount = 4, Weight = 1.1f },
            new(P("dino"), 0.7f, 0.8f, cupboard) { MaxCount = 4, Weight = 0.9f, Primaries = new[] { p[3], p[4], p[7], p[1] } },
            new(P("duck"), 0.65f, 0.75f, cupboard) { MaxCount = 4, Weight = 0.7f, Cluster = 0.5f, Primaries = new[] { p[2], p[1], p[8], p[5] } },
            new(P("spintop"), 0.7f, 0.8f, cupboard) { MaxCount = 4, Weight = 0.8f, Primaries = toys },
            new(P("drum"), 0.8f, 0.85f, floor) { MaxCount = 2, Weight = 0.3f },
            new(P("soldier"), 0.8f, 0.85f, floor) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[0], p[6], p[4] } },
            new(P("trunk"), 0.8f, 0.85f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(150, 100, 66), p[5], p[3] } },
            new(P("stacker"), 0.7f, 0.8f, cupboard) { MaxCount = 4, Weight = 0.7f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = ToysPalette.PALETTE;
        var x = TrackX(seed);
        var people = new[] { DifferenceKind.Resized };
        // Keeps the tea party within the oval. The zone's 90 and the chair's offset of 96 come to
        // 186, well inside the 256 where the track bed's inner edge lies.
        var inside = new Zone[] { new GroundZone(new SKRect(x - 90, TRACK_Y - 6, x + 90, TRACK_Y + 10), 0.84f, 0.86f) };
        // Two spots that mirror each other, behind the middle line of the track and near the side
        // walls.
        var corner = new Zone[]
        {
            new GroundZone(new SKRect(80, WALL + 80, 190, WALL + 120), 0.88f, 0.9f),
            new GroundZone(new SKRect(755, WALL + 80, 865, WALL + 120), 0.88f, 0.9f),
        };
        // Starts at y 486, in front of the track bed, whose nearest edge is at 472.
        var near = new Zone[] { new GroundZone(new SKRect(90, 486, 855, 520), 0.98f, 1f) };
        // RestsOn and LeansOn give a part's position in the same array: 0 is the rug and 3 the
        // chair. The sitting child shares the chair's offset and scale, so move the two together.
        // Moved is forbidden for the child as well as Resized, since a shift would take the child
        // off the seat.
        return new[]
        {
            // A tea party for the toys on a rug inside the track.
            new Vignette("toy-tea-party", inside, new[]
            {
                new VignettePart(P("rug"), 0) { IsScenery = true, CastsShadow = false, Primaries = new[] { p[5], p[8], p[3], p[2] } },
                new VignettePart(P("teddy"), -30) { RestsOn = 0, Scale = 0.75f, FacesGroupWay = true },
                new VignettePart(P("doll"), 30) { RestsOn = 0, Scale = 0.75f, FacesGroupWay = false },
                new VignettePart(P("chair"), 96, 10) { FacesGroupWay = false, Scale = 0.86f, Primaries = new[] { p[0], p[5], p[3] } },
                new VignettePart(P("child-sitting"), 96, 10) { LeansOn = 3, FacesGroupWay = false, Scale = 0.86f, Depth = 1, Forbid = new[] { DifferenceKind.Resized, DifferenceKind.Moved }, Primaries = new[] { p[0], p[4], p[7] } },
            }) { MinCount = 1, MinScale = 1f, MaxScale = 1f, MayMirror = false },

            // Someone building a tower in the far corner.
            new Vignette("tower", corner, new[]
            {
                new VignettePart(P("blocks"), 0) { Scale = 0.9f },
                new VignettePart(P("stacker"), 44) { Scale = 0.8f },
                new VignettePart(P("child"), -52) { FacesGroupWay = true, Forbid = people, Scale = 0.88f, Primaries = new[] { p[1], p[3], p[5], p[8] } },
            }) { MinCount = 1, MinScale = 1f, MaxScale = 1f },

            // A child racing cars across the floor, the dog after the ball.
            new Vignette("race", near, new[]
            {
                new VignettePart(P("child-waving"), 0) { FacesGroupWay = true, Forbid = people, Scale = 0.9f, Primaries = new[] { p[0], p[3], p[5], p[7] } },
                new VignettePart(P("toycar"), 58, 6) { FacesGroupWay = true, Scale = 0.85f },
                new VignettePart(P("toycar"), 120, -2) { FacesGroupWay = true, Scale = 0.85f, Chance = 0.7f },
            }) { MinCount = 1, MinScale = 1f, MaxScale = 1f },

            new Vignette("fetch", near, new[]
            {
                new VignettePart(P("dog"), 0) { FacesGroupWay = true, Primaries = new[] { new SKColor(200, 150, 100), new SKColor(240, 236, 226), new SKColor(90, 70, 60) } },
                new VignettePart(P("ball"), 62, 4) { Scale = 0.8f },
            }) { Weight = 0.7f, MinScale = 1f, MaxScale = 1f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = ToysPalette.PALETTE;
        // The window stands in the stretch of wall the cupboard leaves free: on the left its
        // centre is at most 180 and the cupboard starts at 330, on the right it is at least 765
        // and the cupboard ends at 615.
        var x = WindowLeft(seed) ? Hash.Range(seed, 3, 140, 180) : Hash.Range(seed, 3, 765, 805);
        return new[]
        {
            new Fixture(P("bedwindow"), new SKPoint(x, 20), 0.92f) { Primaries = new[] { p[0], p[5], p[3], p[8] }, Secondaries = new[] { new SKColor(130, 196, 246) } },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = WALLS[Hash.Pick(seed, 0, WALLS.Length)];
        // The wall comes first because the cupboard and shelves are painted over it.
        BedroomRoom.Wall(canvas, WALL, wall, Hash.Pick(seed, 4, 3), false, seed);
        var (cl, cr) = WindowLeft(seed) ? (330f, 915f) : (30f, 615f);
        using (var cupboard = Shapes.Round(cl, CUPBOARD, cr, WALL + 6, 3))
        {
            Toon.Body(canvas, cupboard, new SKColor(250, 246, 236));
        }

        // Doors are 90 wide with gaps of 8, and one is drawn only if it fits whole. With the
        // cupboard at 330 to 915 they start at 338, 436, 534, 632 and 730; a sixth at 828 would
        // end at 918, past the side.
        for (var d = cl + 8; d + 90 < cr; d += 98)
        {
            using var door = Shapes.Round(d, CUPBOARD + 10, d + 90, WALL, 3);
            Toon.Outline(canvas, door, new SKColor(250, 246, 236), 1.6f);
            Toon.Disc(canvas, d + 45, CUPBOARD + 24, 3.5f, new SKColor(240, 120, 120));
        }

        // Painted after the front so that it covers the upper edge and overhangs by 6 at each end.
        // It spans y 166 to 176, and toys stand at 172, just within its thickness.
        using (var cupboardTop = Shapes.Round(cl - 6, CUPBOARD - 6, cr + 6, CUPBOARD + 4, 3))
        {
            Toon.Body(canvas, cupboardTop, Hue.WOOD_LIGHT);
        }

        foreach (var y in WALL_SHELVES)
        {
            // The boards match the sides of the rooms in Rules, and the zones end 20 short of
            // them, so toys keep off the board ends.
            BedroomRoom.Shelf(canvas, cl + 20, cr - 20, y);
        }

        BedroomRoom.Floor(canvas, WALL + 8, new SKColor(222, 176, 124), true, seed);

        // The track: a wooden oval with its sleepers.
        var x = TrackX(seed);
        using (var bed = new SKPath())
        {
            bed.AddOval(new SKRect(x - 280, TRACK_Y - 80, x + 280, TRACK_Y + 80));
            bed.AddOval(new SKRect(x - 256, TRACK_Y - 62, x + 256, TRACK_Y + 62));
            // Both ovals are wound the same way, so the default winding rule would fill the middle
            // too. Even-odd leaves only the ring between them.
            bed.FillType = SKPathFillType.EvenOdd;
            Toon.Flat(canvas, bed, new SKColor(200, 150, 100));
        }

        using var rails = new SKPath();
        // The rails sit inside the ring of the bed, 6 from its edges at the sides and 4 at the top
        // and bottom.
        rails.AddOval(new SKRect(x - 274, TRACK_Y - 76, x + 274, TRACK_Y + 76));
        rails.AddOval(new SKRect(x - 262, TRACK_Y - 66, x + 262, TRACK_Y + 66));
        Toon.Stroke(canvas, rails, new SKColor(150, 100, 64), 2.4f);
    }
}
