/*
 * Builds a carpenter's shop from a seed: wall, floor, pegboard and shelves are painted, and
 * fixtures, groups and rules then say what may stand or hang on them. The pegboard is fixed in the
 * middle, while the window and shelves swap sides by seed. Each method asks for that side again,
 * so the painted parts and the zones agree as long as their numbers are kept equal. The workbench,
 * sawhorse, carpenter and apprentice come only from the groups, the window and clock only from the
 * fixtures.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>A carpenter's shop: the bench under a pegboard of tools, a plank on the sawhorse, shelves of paint.</summary>
internal sealed class WorkshopCarpentryTheme : WorkshopPlace
{
    private const float FLOOR = 334f;

    /// <summary>
    /// Shared by the painting and the tool zone, so a change here moves the board, its holes and
    /// the tools together. The bench group's x range, 400 to 545, is centred on the same 472.5 but
    /// is written out separately.
    /// </summary>
    private static readonly SKRect PEGBOARD = new(300, 44, 645, 236);

    private static readonly SKColor[] PLANKS = { new(206, 170, 120), new(180, 150, 120), new(170, 190, 180), new(220, 196, 160) };

    public WorkshopCarpentryTheme()
        : base("workshop-carpentry", "workbench", "hammer", "saw", "wrench", "screwdriver", "pliers", "toolbox", "sawhorse", "paintcan", "crate",
            "stool", "pottedplant", "window", "wallclock", "carpenter", "apprentice", "customer", "child", "cat", "sleepingdog", "cup")
    {
    }

    /// <summary>
    /// The one left or right choice in this shop. The light, window, batten, shelves, clock and
    /// hooks all derive from it, so it must depend on nothing but the seed.
    /// </summary>
    private static bool WindowLeft(int seed) => Hash.Unit(seed, 140) < 0.5f;

    protected override float LightFor(int seed) => WindowLeft(seed) ? -1f : 1f;

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The seams and skirting are darkened from this shifted colour, so they follow whichever
        // plank colour the seed picks.
        var planks = Interior.Nudge(PLANKS[Hash.Pick(seed, 141, PLANKS.Length)], seed, 142);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), planks);
        using (var seams = new SKPath())
        {
            for (var x = 26f; x < WIDTH; x += 52)
            {
                seams.MoveTo(x, 0);
                seams.LineTo(x, FLOOR);
            }

            Toon.Stroke(canvas, seams, ColorMath.Darken(planks, 0.14f), 1.6f);
        }

        // The floor goes down before the shavings and the skirting, which would otherwise be
        // painted over.
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), Interior.Nudge(new SKColor(170, 166, 160), seed, 143), Interior.Nudge(new SKColor(196, 192, 184), seed, 144));
        Sprinkle.Ovals(canvas, new SKRect(20, FLOOR + 30, 925, HEIGHT - 10), 26, seed, ColorMath.Alpha(Hue.WOOD_LIGHT, 0.7f), 2f, 4.5f);
        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Darken(planks, 0.3f), 8);
        using (var board = Shapes.Round(PEGBOARD.Left, PEGBOARD.Top, PEGBOARD.Right, PEGBOARD.Bottom, 3))
        {
            Toon.Body(canvas, board, Interior.Nudge(new SKColor(214, 186, 140), seed, 145, 0.1f));
        }

        using (var holes = new SKPath())
        {
            // The holes start 12 in from the edge and stop more than 6 short of the far one: 11
            // rows from y 56 to 216 and 21 columns from x 312 to 632. They are gathered in one
            // path and filled in a single call.
            for (var y = PEGBOARD.Top + 12; y < PEGBOARD.Bottom - 6; y += 16)
            {
                for (var x = PEGBOARD.Left + 12; x < PEGBOARD.Right - 6; x += 16)
                {
                    holes.AddCircle(x, y, 1.8f);
                }
            }

            Toon.Flat(canvas, holes, Interior.Nudge(new SKColor(120, 96, 70), seed, 146));
        }

        // The window's centre line. Fixtures and Rules write out the same pair of numbers, so all
        // of them must change together.
        var wx = WindowLeft(seed) ? 150f : 795f;
        using (var batten = Shapes.Round(wx - 110, 196, wx + 110, 204, 2))
        {
            Toon.Body(canvas, batten, Hue.WOOD);
        }

        // These heights are the shelf tops and match the two ShelfZone heights in Rules. If only
        // one side changed, the paint cans would float or sink.
        foreach (var y in new[] { 140f, 236f })
        {
            var (l, r) = Shelf(seed);
            using var shelf = Shapes.Round(l, y, r, y + 8, 2);
            Toon.Body(canvas, shelf, Hue.WOOD);
        }
    }

    // The shelves take the side away from the window.
    private static (float Left, float Right) Shelf(int seed) => WindowLeft(seed) ? (680f, 915f) : (30f, 265f);

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var x = WindowLeft(seed) ? 150f : 795f;
        // The clock goes on the shelf side, above the upper shelf and near its middle: 800 against
        // 797.5, or 145 against 147.5.
        return new[]
        {
            new Fixture(P("window"), new SKPoint(x, 60), 1.6f) { Primaries = new[] { PALETTE[7], PALETTE[3], PALETTE[2], PALETTE[0] } },
            new Fixture(P("wallclock"), new SKPoint(WindowLeft(seed) ? 800 : 145, 14), 0.9f) { Primaries = new[] { PALETTE[6], PALETTE[0], PALETTE[8] } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // The bench stands close to the wall, below the pegboard. The toolbox and the can or cup
        // rest on part 0, the workbench, so it must stay first; their offsets of -44 and 36 lie on
        // either side of the carpenter at 0.
        var bench = new Vignette("at the bench", new Zone[] { new GroundZone(new SKRect(400, 360, 545, 372), 0.9f, 0.92f) }, new[]
        {
            new VignettePart(P("workbench"), 0) { Primaries = WOODS, Secondaries = PAINTS, IsScenery = true },
            // Stood back from the bench, so the body shows over its top and the tools lie either side.
            new VignettePart(P("carpenter"), 0, -18) { Forbid = PERSON, Depth = -20, FacesGroupWay = true },
            new VignettePart(P("toolbox"), -44) { RestsOn = 0, Primaries = PAINTS },
            new VignettePart(new[] { P("paintcan"), P("cup") }, 36) { RestsOn = 0, Primaries = PAINTS, Scale = 0.75f },
        }) { MinCount = 1, MinScale = 0.86f, MaxScale = 0.9f };
        // Set at y 440 to 490, well in front of the bench at 360 to 372, so the two groups stand
        // at different depths. The apprentice has a chance of 0.7, so the sawhorse may stand
        // alone.
        var horse = new Vignette("sawing a plank", new Zone[] { new GroundZone(new SKRect(120, 440, 825, 490), 0.96f, 1f) }, new[]
        {
            new VignettePart(P("sawhorse"), 0) { Primaries = WOODS, Secondaries = PAINTS },
            new VignettePart(P("apprentice"), -76, -4) { Forbid = PERSON, FacesGroupWay = true, Chance = 0.7f },
        }) { MinCount = 1, MinScale = 0.86f, MaxScale = 0.9f };
        // Whatever is picked for the second part rests on the crate, again by its position in the
        // array. The zone spans nearly the whole floor, as this group belongs to no particular
        // spot.
        var crate = new Vignette("crate of odds and ends", new Zone[] { new GroundZone(new SKRect(60, 380, 885, 520), 0.9f, 1.02f) }, new[]
        {
            new VignettePart(P("crate"), 0) { Primaries = WOODS },
            new VignettePart(new[] { P("paintcan"), P("toolbox"), P("pottedplant") }, 0) { RestsOn = 0, Primaries = PAINTS, Scale = 0.9f },
        }) { MaxCount = 3, Weight = 0.8f, MinScale = 0.82f, MaxScale = 0.88f };
        return new[] { bench, horse, crate };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Anchors lie between y 52 and 168, which leaves at least 68 units of board below each one
        // for the hanging tool; the room is the board itself.
        var board = new AreaZone(new SKRect(PEGBOARD.Left + 32, PEGBOARD.Top + 8, PEGBOARD.Right - 34, PEGBOARD.Top + 124)) { Support = ItemSupport.Hanging, Room = PEGBOARD };
        var (l, r) = Shelf(seed);
        // The two rooms meet at 148, the underside of the upper shelf, so things on the lower
        // shelf have the space between the shelves to themselves. The zones are 20 shorter than
        // the wood at each end.
        var shelves = new Zone[]
        {
            new ShelfZone(140, l + 20, r - 20, 0.95f) { Room = new SKRect(l, 40, r, 148) },
            new ShelfZone(236, l + 20, r - 20, 0.95f) { Room = new SKRect(l, 148, r, 244) },
        };
        // Worked out from the window fixture at y 60 and scale 1.6: 60 + 115.2 - 4 gives 171.2.
        // Moving or resizing the window means changing this line too.
        var sill = new ShelfZone(60 + 72 * 1.6f - 4, (WindowLeft(seed) ? 150f : 795f) - 50, (WindowLeft(seed) ? 150f : 795f) + 50, 0.9f);
        var floor = new GroundZone(new SKRect(40, 370, 905, 525), 0.88f, 1.04f);
        var front = new GroundZone(new SKRect(40, 495, 905, 525), 1f, 1.04f);
        var wx = WindowLeft(seed) ? 150f : 795f;
        // The hooks at y 200 to 202 fall within the painted batten, 196 to 204. Their room ends at
        // 326, above the floor line at 334.
        var hooks = new AreaZone(new SKRect(wx - 80, 200, wx + 80, 202)) { Support = ItemSupport.Hanging, Room = new SKRect(wx - 112, 190, wx + 112, 326) };
        // Makes one rule per tool, each with a minimum of one and free to use the board or the
        // batten. Select is lazy, so nothing is built until the ToArray below runs it.
        var toolRules = TOOLS.Select(t => new KindRule(P(t), 0.8f, 0.86f, new Zone[] { board, hooks }) { MinCount = 1, MaxCount = 3, Weight = 0.8f, MaxRotation = 5f, Primaries = PAINTS, Secondaries = PAINTS });
        // Toolbox, paint can and potted plant each have two rules, one for shelf or sill and one
        // for the floor, because size and count differ between the places.
        return toolRules.Concat(new KindRule[]
        {
            new(P("paintcan"), 0.62f, 0.68f, shelves) { MinCount = 2, MaxCount = 12, Weight = 1.2f, Primaries = PAINTS },
            new(P("toolbox"), 0.95f, 1.05f, shelves) { MinCount = 0, MaxCount = 4, Weight = 0.6f, Primaries = PAINTS },
            new(P("pottedplant"), 0.46f, 0.52f, new Zone[] { sill, shelves[0] }) { MinCount = 1, MaxCount = 4, Weight = 0.6f },
            new(P("cup"), 1.1f, 1.2f, shelves) { MinCount = 0, MaxCount = 4, Weight = 0.4f },
            new(P("customer"), 0.74f, 0.78f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("child"), 0.76f, 0.8f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.3f, Forbid = PERSON },
            new(P("toolbox"), 0.85f, 0.9f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.5f, Primaries = PAINTS },
            new(P("paintcan"), 0.6f, 0.66f, new Zone[] { floor }) { MinCount = 0, MaxCount = 9, Weight = 0.5f, Primaries = PAINTS },
            new(P("stool"), 0.9f, 1f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.4f, Primaries = WOODS },
            new(P("cat"), 0.55f, 0.6f, new Zone[] { floor }) { MinCount = 0, MaxCount = 1, Weight = 0.3f },
            new(P("sleepingdog"), 0.8f, 0.86f, new Zone[] { front }) { MinCount = 0, MaxCount = 1, Weight = 0.3f },
            new(P("crate"), 0.82f, 0.88f, new Zone[] { floor }) { MinCount = 0, MaxCount = 7, Weight = 0.4f, Primaries = WOODS },
            new(P("pottedplant"), 0.66f, 0.72f, new Zone[] { front }) { MinCount = 0, MaxCount = 8, Weight = 0.3f },
        }).ToArray();
    }
}
