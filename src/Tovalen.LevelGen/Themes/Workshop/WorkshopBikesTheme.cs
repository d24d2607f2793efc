/*
 * Builds a bicycle shop from a seed: the painted background, the fixed clock, small arranged
 * groups and the rules for loose items. Which side the door is on is the choice that ties them
 * together. It is worked out afresh from the seed wherever it is needed, so the light, rail,
 * clock, bench and hanging zones all agree without stored state. The zones repeat coordinates used
 * in the painting, so moving a painted thing means moving its zone as well. The workbench and
 * carpenter come only from the groups, and the clock only from the fixtures.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>A bicycle repair shop: bikes in for mending, spare wheels hung on the brick wall, the street through the open door.</summary>
internal sealed class WorkshopBikesTheme : WorkshopPlace
{
    /// <summary>
    /// The y where the wall meets the floor. The door's bottom edge, the brickwork and the walker's
    /// zone are all measured from it.
    /// </summary>
    private const float FLOOR = 350f;

    private static readonly SKColor[] BRICKS = { new(190, 100, 80), new(170, 110, 90), new(200, 140, 110), new(150, 150, 156) };

    /// <summary>
    /// Each kind named through P further down is listed here, and each name must also have an arm
    /// in the base class's Make, which throws on an unknown one.
    /// </summary>
    public WorkshopBikesTheme()
        : base("workshop-bikes", "bike", "wheel", "wrench", "pliers", "screwdriver", "hammer", "toolbox", "paintcan", "workbench", "carpenter",
            "customer", "walker", "child", "crate", "stool", "pottedplant", "wallclock", "cat", "cup")
    {
    }

    /// <summary>
    /// Number 150 belongs to this choice alone. The other hash and colour calls in this class use
    /// 151 to 166, one number each, so that one choice does not follow another; a new choice needs
    /// a number of its own.
    /// </summary>
    private static bool DoorLeft(int seed) => Hash.Unit(seed, 150) < 0.5f;

    /// <summary>
    /// Both places are 210 wide and reach from 90 down to the floor line, so whatever is laid out
    /// from the door's edges fits either side.
    /// </summary>
    private static SKRect Door(int seed) => DoorLeft(seed) ? new SKRect(40, 90, 250, FLOOR) : new SKRect(695, 90, 905, FLOOR);

    // Daylight comes in through the door.
    protected override float LightFor(int seed) => DoorLeft(seed) ? -1f : 1f;

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // Picks one brick colour by seed and then shifts it a little; the mortar is lightened from
        // the result, so the two stay matched.
        var brick = Interior.Nudge(BRICKS[Hash.Pick(seed, 151, BRICKS.Length)], seed, 152);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), brick);
        using (var mortar = new SKPath())
        {
            // Courses are 18 high, so rows 0 to 19 are drawn. The last starts at 342 and its
            // upright joints run to 360, ten past the floor line; the floor is painted later and
            // covers them.
            for (var row = 0; row * 18f < FLOOR; row++)
            {
                var y = row * 18f;
                mortar.MoveTo(0, y);
                mortar.LineTo(WIDTH, y);
                // Even rows start at 0 and odd rows at 22, half of a 44-wide brick, which staggers
                // the joints.
                for (var x = (row % 2) * 22f; x < WIDTH; x += 44)
                {
                    mortar.MoveTo(x, y);
                    mortar.LineTo(x, y + 18);
                }
            }

            Toon.Stroke(canvas, mortar, ColorMath.Lighten(brick, 0.35f), 1.5f);
        }

        var door = Door(seed);
        var mood = Interior.MoodOf(seed, 0.3f, 0f);
        // The frame is a solid block 12 larger than the door at the sides and top. The sky painted
        // over it leaves only that border showing.
        using (var frame = Shapes.Rect(door.Left - 12, door.Top - 12, door.Right + 12, door.Bottom))
        {
            Toon.Body(canvas, frame, Interior.Nudge(new SKColor(70, 80, 90), seed, 165, 0.12f));
        }

        // The street outside: sky, the houses opposite and the pavement.
        var (top, bottom) = Interior.Sky(mood, seed);
        Backdrop.Vertical(canvas, door, top, bottom);
        for (var i = 0; i < 3; i++)
        {
            var x = door.Left + i * 72f;
            // The roof lies 60 to 100 below the door's top, so between 150 and 190, while the
            // window starts at 240 and therefore always sits inside the house. Adding i to the
            // hash numbers gives each of the three houses its own height and tint.
            using var house = Shapes.Rect(x + 4, door.Top + 60 + Hash.Range(seed, 153 + i, 0, 40), x + 70, door.Bottom - 40);
            Toon.Flat(canvas, house, Interior.Nudge(new SKColor(230, 210, 180), seed, 156 + i, 0.15f));
            using var win = Shapes.Rect(x + 24, door.Bottom - 110, x + 44, door.Bottom - 86);
            Toon.Flat(canvas, win, new SKColor(120, 170, 210));
        }

        // Covers the lowest 40 units of the opening, from 310 to 350, starting where the houses
        // end. The walker's zone lies on this strip.
        using (var pavement = Shapes.Rect(door.Left, door.Bottom - 40, door.Right, door.Bottom))
        {
            Toon.Flat(canvas, pavement, Interior.Nudge(new SKColor(190, 190, 196), seed, 162));
        }

        using (var shutter = Shapes.Rect(door.Left, door.Top, door.Right, door.Top + 30))
        {
            Toon.Flat(canvas, shutter, Interior.Nudge(new SKColor(150, 160, 170), seed, 164));
        }

        // Has to come after the wall, because it hides the ends of the mortar joints that run
        // below the floor line.
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), Interior.Nudge(new SKColor(150, 150, 150), seed, 160), Interior.Nudge(new SKColor(180, 180, 182), seed, 163));
        using var stain = Shapes.Ellipse(Hash.Range(seed, 161, 300, 640), 470, 60, 10);
        Toon.Flat(canvas, stain, new SKColor(0, 0, 0, 22));
        // The rail fills the wall on the side away from the door. Its ends match left and right in
        // Rules, and its lower edge at 92 is where the wheels hang, so these numbers must change
        // together.
        using var rail = Shapes.Round(DoorLeft(seed) ? 300 : 30, 84, DoorLeft(seed) ? 915 : 645, 92, 3);
        Toon.Body(canvas, rail, Interior.Nudge(new SKColor(90, 90, 100), seed, 166, 0.12f));
    }

    /// <summary>
    /// The clock's x, 145 or 800, is the middle of the door on that side, which puts it above the
    /// doorway and clear of the rail.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("wallclock"), new SKPoint(DoorLeft(seed) ? 145 : 800, 10), 0.8f) { Primaries = new[] { PALETTE[0], PALETTE[6], PALETTE[2] } },
    };

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var floor = new GroundZone(new SKRect(80, 400, 865, 500), 0.9f, 1f);
        // The carpenter stands to one side of the bike and slightly behind it. The toolbox on the
        // other side has a chance of 0.7, so the group must also look right without it.
        var mend = new Vignette("mending a bike", new Zone[] { floor }, new[]
        {
            new VignettePart(P("bike"), 0) { Primaries = PAINTS, Secondaries = PAINTS },
            new VignettePart(P("carpenter"), 70, -8) { Forbid = PERSON, FacesGroupWay = false, Depth = -10 },
            new VignettePart(P("toolbox"), -70, 6) { Primaries = PAINTS, Scale = 0.85f, Chance = 0.7f },
        }) { MinCount = 1, MinScale = 0.84f, MaxScale = 0.88f };
        var waiting = new Vignette("customer with a bike", new Zone[] { floor }, new[]
        {
            new VignettePart(P("bike"), 0) { Primaries = PAINTS, Secondaries = PAINTS },
            new VignettePart(new[] { P("customer"), P("child") }, -62, -6) { Forbid = PERSON, FacesGroupWay = true, Depth = -10 },
        }) { MinCount = 1, MaxCount = 2, MinScale = 0.84f, MaxScale = 0.88f };
        // The bench stands just in front of the wall and on the side away from the door. With the
        // door on the left its x starts at 380; the bench reaches at most 80 from its anchor,
        // about 70 at scale 0.88, so it stays clear of the frame's edge at 262. RestsOn = 0 refers
        // to the first part by position, so the workbench must stay first in the array.
        var bench = new Vignette("bench by the wall", new Zone[] { new GroundZone(new SKRect(DoorLeft(seed) ? 380 : 160, 362, DoorLeft(seed) ? 785 : 565, 372), 0.86f, 0.88f) }, new[]
        {
            new VignettePart(P("workbench"), 0) { Primaries = WOODS, Secondaries = PAINTS, IsScenery = true },
            new VignettePart(P("toolbox"), -30) { RestsOn = 0, Primaries = PAINTS },
            new VignettePart(new[] { P("paintcan"), P("cup") }, 24) { RestsOn = 0, Primaries = PAINTS },
        }) { MinCount = 1 };
        return new[] { mend, waiting, bench };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var left = DoorLeft(seed) ? 300f : 30f;
        var right = DoorLeft(seed) ? 915f : 645f;
        // A wheel hangs from y 92 to 94 and is 58 long, so at the largest rule scale of 1.05 it
        // ends near 155, inside a room that stops at 176. The tools' room starts at 186, which
        // keeps the two rows apart.
        var hooks = new AreaZone(new SKRect(left + 30, 92, right - 40, 94)) { Support = ItemSupport.Hanging, Room = new SKRect(left, 80, right, 176) };
        var board = new AreaZone(new SKRect(left + 30, 196, right - 40, 220)) { Support = ItemSupport.Hanging, Room = new SKRect(left, 186, right, 300) };
        var floor = new GroundZone(new SKRect(40, 380, 905, 525), 0.88f, 1.04f);
        // The nearest strip of the floor zone. Its scale starts at 1, close to the 1.01 that an
        // even run from 0.88 at 380 to 1.04 at 525 gives at 495.
        var front = new GroundZone(new SKRect(40, 495, 905, 525), 1f, 1.04f);
        // Keeps the walker on the pavement, at y 330 to 340, and uses the doorway as its room. The
        // small scales here and in the walker's rule make the figure look farther off than the
        // customers inside.
        var outside = new GroundZone(new SKRect(Door(seed).Left + 20, FLOOR - 20, Door(seed).Right - 20, FLOOR - 10), 0.7f, 0.72f) { Room = Door(seed) };
        return new KindRule[]
        {
            new(P("wheel"), 0.95f, 1.05f, new Zone[] { hooks }) { MinCount = 3, MaxCount = 8, Weight = 1.5f, MaxRotation = 6f, Primaries = PAINTS, Secondaries = PAINTS },
            new(P("wrench"), 0.8f, 0.86f, new Zone[] { board }) { MinCount = 1, MaxCount = 3, Weight = 0.8f, MaxRotation = 5f, Primaries = PAINTS, Secondaries = PAINTS },
            new(P("pliers"), 0.8f, 0.86f, new Zone[] { board }) { MinCount = 1, MaxCount = 3, Weight = 0.8f, MaxRotation = 5f, Primaries = PAINTS, Secondaries = PAINTS },
            new(P("screwdriver"), 0.8f, 0.86f, new Zone[] { board }) { MinCount = 1, MaxCount = 3, Weight = 0.8f, MaxRotation = 5f, Primaries = PAINTS, Secondaries = PAINTS },
            new(P("hammer"), 0.8f, 0.86f, new Zone[] { board }) { MinCount = 0, MaxCount = 3, Weight = 0.6f, MaxRotation = 5f, Primaries = PAINTS, Secondaries = PAINTS },
            new(P("bike"), 0.84f, 0.88f, new Zone[] { floor }) { MinCount = 1, MaxCount = 3, Weight = 1f, Primaries = PAINTS, Secondaries = PAINTS },
            new(P("walker"), 0.62f, 0.64f, new Zone[] { outside }) { MinCount = 0, MaxCount = 1, Weight = 0.5f, Forbid = PERSON, CastsShadow = false },
            new(P("customer"), 0.74f, 0.78f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("child"), 0.76f, 0.8f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("crate"), 0.82f, 0.88f, new Zone[] { floor }) { MinCount = 0, MaxCount = 6, Weight = 0.5f, Primaries = WOODS },
            new(P("toolbox"), 0.85f, 0.9f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.5f, Primaries = PAINTS },
            new(P("paintcan"), 0.6f, 0.66f, new Zone[] { floor }) { MinCount = 0, MaxCount = 8, Weight = 0.5f, Primaries = PAINTS },
            new(P("stool"), 0.9f, 1f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.4f, Primaries = PAINTS },
            new(P("cat"), 0.55f, 0.6f, new Zone[] { front }) { MinCount = 0, MaxCount = 1, Weight = 0.3f },
            new(P("pottedplant"), 0.62f, 0.68f, new Zone[] { front }) { MinCount = 0, MaxCount = 6, Weight = 0.4f },
            new(P("cup"), 1.1f, 1.2f, new Zone[] { front }) { MinCount = 0, MaxCount = 4, Weight = 0.2f },
        };
    }
}
