/*
 * Describes one museum hall as data for the theme base: a painted backdrop, one fixed skeleton,
 * small arranged groups and rules for loose items. The choices that vary come from the seed, so
 * the class keeps no state between calls. Positions in the methods depend on each other: windows,
 * skeleton, ropes and zones are laid out about x 472.5, and moving one usually means checking the
 * rest.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>The fossil hall: a dinosaur skeleton on its plinth under tall windows, fossils and cases round it, a school trip with its guide.</summary>
internal sealed class MuseumFossilsTheme : MuseumPlace
{
    /// <summary>
    /// The height where wall meets floor. The backdrop follows it, but the windows and the zones
    /// below are plain numbers and have to be moved by hand.
    /// </summary>
    private const float FLOOR = 300f;

    private static readonly SKColor[] STONEWORK = { new(214, 200, 176), new(196, 196, 200), new(220, 190, 160), new(190, 206, 196) };

    /// <summary>
    /// Each name must have an arm in Make, which throws for an unknown one. The names given to P
    /// further down all come from this list, so a new kind has to be added here as well.
    /// </summary>
    public MuseumFossilsTheme()
        : base("museum-fossils", "skeleton", "plinth", "fossil", "showcase", "rope", "guide", "childpointing", "child", "tourist", "visitor",
            "stroller", "schoolbag", "infostand", "pottedplant", "bench", "sitter", "picture", "guard")
    {
    }

    /// <summary>
    /// The two windows mirror each other about x 472.5 and leave the wall from 200 to 745 free for
    /// the hanging pictures.
    /// </summary>
    private static SKRect[] Windows => new[] { new SKRect(90, 50, 200, 220), new SKRect(745, 50, 855, 220) };

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The number beside the seed tells one choice from another; this class uses 120 to 125.
        // Give a new choice its own number, or it may vary in step with an old one.
        var stone = Interior.Nudge(STONEWORK[Hash.Pick(seed, 120, STONEWORK.Length)], seed, 121);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), stone);
        using (var joints = new SKPath())
        {
            // Rows are 34 high, so the last is row 8, from 272 to 306. Its upright joints run 6
            // past the floor line, which is why the tiles and skirting are painted after the wall.
            for (var row = 0; row * 34f < FLOOR; row++)
            {
                var y = row * 34f;
                joints.MoveTo(0, y);
                joints.LineTo(WIDTH, y);
                // Odd rows start half a block in, at 40 instead of 0, so the upright joints do not
                // line up from row to row.
                for (var x = (row % 2) * 40f; x < WIDTH; x += 80)
                {
                    joints.MoveTo(x, y);
                    joints.LineTo(x, y + 34);
                }
            }

            Toon.Stroke(canvas, joints, ColorMath.Darken(stone, 0.1f), 1.4f);
        }

        var mood = Interior.MoodOf(seed, 0.25f, 0f);
        foreach (var w in Windows)
        {
            // Adding the left edge gives each window a seed of its own, seed + 90 and seed + 745,
            // while both share one mood and frame colour.
            Interior.Window(canvas, w, mood, seed + (int)w.Left, Interior.Nudge(new SKColor(120, 110, 100), seed, 122), arched: true, bars: 3);
        }

        Interior.Tiles(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(226, 220, 206), seed, 123), Interior.Nudge(new SKColor(190, 180, 166), seed, 124));
        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Darken(stone, 0.25f), 10);
    }

    /// <summary>
    /// The skeleton has a set place instead of a zone; the seed decides only which way it faces, at
    /// even odds.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("skeleton"), new SKPoint(472, 426), 1.58f) { Primaries = new[] { PALETTE[7], PALETTE[9], PALETTE[0] }, Mirrored = Hash.Unit(seed, 125) < 0.5f, Layer = 1 },
    };

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Two strips at the sides keep the fossil plinths out of x 250 to 695, where the skeleton
        // stands.
        var sides = new Zone[]
        {
            new GroundZone(new SKRect(50, 330, 250, 380), 0.86f, 0.92f),
            new GroundZone(new SKRect(695, 330, 895, 380), 0.86f, 0.92f),
        };
        // RestsOn = 0 names the plinth by its place in the parts array, so the plinth has to stay
        // first.
        var fossil = new Vignette("fossil on a plinth", sides, new[]
        {
            new VignettePart(P("plinth"), 0) { Primaries = STONES },
            new VignettePart(P("fossil"), 0) { RestsOn = 0, Primaries = new[] { new SKColor(200, 180, 150), new SKColor(170, 160, 150), new SKColor(210, 160, 120) } },
        }) { MinCount = 2, MaxCount = 4 };
        // The guide and the pointing child carry no Chance; the second child and the bag do, so
        // the group varies in size. Offsets of 0, 70, 100 and 130 spread the members along the
        // floor.
        var trip = new Vignette("school trip", new Zone[] { new GroundZone(new SKRect(120, 456, 825, 500), 0.96f, 1f) }, new[]
        {
            new VignettePart(P("guide"), 0) { Forbid = PERSON, FacesGroupWay = false },
            new VignettePart(P("childpointing"), 70, 10) { Forbid = PERSON, FacesGroupWay = false, Scale = 0.95f },
            new VignettePart(P("child"), 130, -6) { Forbid = PERSON, Scale = 0.95f, Chance = 0.8f },
            new VignettePart(P("schoolbag"), 100, 24) { Scale = 0.62f, Chance = 0.6f, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[3] } },
        }) { MinCount = 1, MinScale = 0.76f, MaxScale = 0.8f };
        // The zone lies at y 440 to 446, just below the skeleton's anchor at 426, so the rope
        // stands in front of it.
        var ropes = new Vignette("rope round the skeleton", new Zone[] { new GroundZone(new SKRect(340, 440, 605, 446), 0.9f, 0.92f) }, new[]
        {
            new VignettePart(P("rope"), 0) { Primaries = VELVET },
            new VignettePart(P("infostand"), 84) { Primaries = new[] { PALETTE[9], PALETTE[2] }, Chance = 0.7f },
        }) { MinCount = 1 };
        // The sitter leans on part 0, the bench, and forbids the changes in SEATED that would part
        // the two.
        var bench = new Vignette("resting on the bench", new Zone[] { new GroundZone(new SKRect(60, 480, 885, 505), 0.98f, 1f) }, new[]
        {
            new VignettePart(P("bench"), 0) { Primaries = new[] { PALETTE[7], PALETTE[1], PALETTE[9] } },
            new VignettePart(P("sitter"), -20) { LeansOn = 0, Forbid = SEATED, Depth = 1, FacesGroupWay = false },
        }) { Weight = 0.8f, MinScale = 0.76f, MaxScale = 0.78f };
        return new[] { fossil, trip, ropes, bench };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The small rectangle is for the hanging point; Room, 230 to 715, is the wider space for
        // the picture itself and stays clear of both windows.
        var between = new AreaZone(new SKRect(300, 40, 645, 60)) { Support = ItemSupport.Hanging, Room = new SKRect(230, 24, 715, 150) };
        // Scales grow towards the viewer and join up: back ends at 0.84 where floor begins at y
        // 330. On a straight line floor reaches about 1.0 at y 490, where front starts.
        var floor = new GroundZone(new SKRect(40, 330, 905, 525), 0.84f, 1.04f);
        var back = new GroundZone(new SKRect(40, 312, 905, 330), 0.82f, 0.84f);
        var front = new GroundZone(new SKRect(40, 490, 905, 525), 1f, 1.04f);
        // People forbid resizing while the props do not. Guard has a minimum and maximum of 1, so
        // the rule asks for exactly one.
        return new KindRule[]
        {
            new(P("picture"), 0.95f, 1.05f, new Zone[] { between }) { MinCount = 2, MaxCount = 4, Weight = 1f, MaxRotation = 3f, Primaries = FRAMES },
            new(P("showcase"), 0.95f, 1.05f, new Zone[] { back }) { MinCount = 2, MaxCount = 5, Weight = 1f, Primaries = VELVET },
            new(P("pottedplant"), 0.7f, 0.76f, new Zone[] { back, front }) { MinCount = 0, MaxCount = 6, Weight = 0.5f },
            new(P("guard"), 0.7f, 0.74f, new Zone[] { back }) { MinCount = 1, MaxCount = 1, Forbid = PERSON },
            new(P("tourist"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("visitor"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("stroller"), 0.68f, 0.72f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("child"), 0.74f, 0.78f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("childpointing"), 0.74f, 0.78f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("schoolbag"), 0.6f, 0.64f, new Zone[] { floor }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[3], PALETTE[4], PALETTE[2] } },
            new(P("infostand"), 0.95f, 1.05f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Primaries = new[] { PALETTE[9], PALETTE[1], PALETTE[2] } },
            new(P("rope"), 0.9f, 1f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.3f, Primaries = VELVET },
        };
    }
}
