/*
 * Builds the inside of the station from the seed, layered by height: shelves at 214, a rail at 262
 * and the deck from 338. Portholes picks the window positions, and Gaps turns the wall between
 * them into shelf spans. Fixtures hangs the windows, Rules puts small kit on the rail and shelves
 * and floats crew above, and PaintScenery draws the ledges from the same Gaps. Nothing is stored
 * between these calls, so they line up only because each repeats the same draws from Hash.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>Inside a space station: portholes onto the stars, a wall rail of kit, a deck with consoles, and crew drifting about.</summary>
internal sealed class SpaceStationTheme : ThemeBase
{
    private const float RAIL = 262f;
    private const float DECK = 338f;
    private const float SHELF = 214f;

    /// <summary>
    /// Wall also decides the colour of the ceiling light: PaintScenery treats a red value below 150
    /// as night, which only the last mood has. Keep that in mind when adding or changing a wall
    /// colour.
    /// </summary>
    private static readonly (SKColor Wall, SKColor Trim, SKColor Deck)[] MOODS =
    {
        (new(214, 222, 234), new(120, 170, 220), new(150, 158, 176)),
        (new(232, 226, 214), new(230, 150, 80), new(160, 150, 140)),
        (new(200, 214, 222), new(90, 190, 170), new(130, 146, 160)),
        // Night shift: the lights turned down.
        (new(120, 130, 168), new(150, 120, 220), new(86, 92, 120)),
    };

    public SpaceStationTheme()
        : base("space-station", new IItemPainter[]
        {
            new PortholePainter(), new ConsolePainter(), new AstronautPainter(), new SpacemanPainter(), new RobotPainter(),
            new PlantPodPainter(), new HelmetPainter(), new MoonRockPainter(), new CrystalPainter(), new FuelTankPainter(),
            new PouchPainter(), new AlienPainter(), new LockerPainter(), new WrenchPainter(),
        }, SpaceSky.PALETTE)
    {
    }

    /// <summary>
    /// Half the width set aside for a porthole when shelves are measured. It should be kept in step
    /// with the size of the porthole fixture, which is drawn at a scale of 0.92.
    /// </summary>
    private const float PORT_HALF = 56f;

    /// <summary>
    /// There are either three windows or two. The positions must come out from left to right,
    /// because Gaps walks along them once and measures from each to the next.
    /// </summary>
    private static float[] Portholes(int seed) => Hash.Pick(seed, 1, 2) == 0
        ? new[] { Hash.Range(seed, 2, 170, 210), Hash.Range(seed, 7, 450, 495), Hash.Range(seed, 8, 735, 775) }
        : new[] { Hash.Range(seed, 2, 120, 200), Hash.Range(seed, 3, 620, 820) };

    // Short shelves on the wall between the portholes, each its own room.
    private static IEnumerable<(float Left, float Right)> Gaps(int seed)
    {
        // Spans start 30 in from the wall and stay 70 clear of each window's middle.
        var left = 30f;
        // The extra position past the right wall closes the last span: taking off PORT_HALF and 14
        // leaves it ending at WIDTH - 44.
        foreach (var x in Portholes(seed).Append(WIDTH + PORT_HALF - 30))
        {
            var right = x - PORT_HALF - 14;
            // Narrow spans get no shelf. With windows at 190, 470 and 750, the first span is 30 to
            // 120 and is dropped, while 260 to 400 is kept. The first window is never beyond 210,
            // so the span to its left is at most 110 and never passes.
            if (right - left > 110)
            {
                yield return (left, right);
            }

            left = x + PORT_HALF + 14;
        }
    }

    // The sun shines in through the portholes from one side.
    protected override float LightFor(int seed) => Hash.Unit(seed, 4) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = SpaceSky.PALETTE;
        // The rail zone stops 40 from each wall, 16 inside the ends of the painted rail.
        var rail = new Zone[] { new ShelfZone(RAIL, 40, WIDTH - 40, 0.78f) };
        var deck = new Zone[] { new GroundZone(new SKRect(30, DECK + 24, 915, 530), 0.84f, 0.96f) };
        // The crew float above the rail, not through what stands on it.
        var air = new Zone[] { new AreaZone(new SKRect(70, 64, 875, RAIL - 58), 0.78f) };
        // Things stand at least 16 in from the ends of the ledge, so the shortest shelf still has
        // over 78 to use. Room is the full span between the windows, from 50 down to just under
        // the shelf.
        var ledges = Gaps(seed).Select(g => (Zone)new ShelfZone(SHELF, g.Left + 16, g.Right - 16, 0.62f) { Room = new SKRect(g.Left, 50, g.Right, SHELF + 16) }).ToArray();
        // If no span is wide enough for a shelf, this is simply the rail, so small kit still has a
        // place.
        var small = rail.Concat(ledges).ToArray();
        var people = new[] { DifferenceKind.Resized };
        // The same six colours as SpaceSky.SUITS in another order, used here for floating crew and
        // loose kit alike.
        var kit = new[] { p[1], p[2], p[5], p[6], p[8], p[3] };
        // Items that float have a MaxRotation, from 15 for astronauts up to 60 for wrenches, while
        // those on the deck, rail and shelves set none. Both kinds of crew forbid Resized, as do
        // the spaceman parts in Vignettes.
        return new KindRule[]
        {
            new(P("locker"), 0.95f, 1f, deck) { MaxCount = 2, Weight = 0.4f, MayMirror = false, Primaries = new[] { p[10], p[6], p[5] } },
            new(P("console"), 0.88f, 0.94f, deck) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { p[9], p[10], p[6] } },
            new(P("fueltank"), 0.85f, 0.95f, deck) { MaxCount = 4, Weight = 0.5f, Primaries = new[] { p[9], p[6], p[2] } },
            new(P("spaceman"), 0.92f, 0.96f, deck) { MaxCount = 4, Weight = 0.6f, Primaries = SpaceSky.SUITS, Forbid = people },
            new(P("robot"), 0.9f, 1f, deck) { MaxCount = 4, Weight = 0.7f },
            new(P("alien"), 0.8f, 0.9f, deck) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[4], p[5], p[0], p[8] } },
            new(P("astronaut"), 0.9f, 1f, air) { MinCount = 2, MaxCount = 4, Weight = 0.9f, MaxRotation = 15f, Primaries = kit, Forbid = people },
            new(P("pouch"), 0.8f, 1f, air) { MaxCount = 5, Weight = 1.1f, MaxRotation = 40f, Primaries = kit },
            new(P("wrench"), 0.8f, 1f, air) { MaxCount = 4, Weight = 1f, MaxRotation = 60f, Primaries = kit },
            new(P("helmet"), 0.85f, 1f, small) { MaxCount = 4, Weight = 1f, Primaries = kit },
            new(P("plantpod"), 0.85f, 1f, small) { MinCount = 2, MaxCount = 9, Weight = 1.4f, Cluster = 0.6f, Primaries = kit },
            new(P("moonrock"), 0.6f, 0.8f, small) { MaxCount = 8, Weight = 1f, Primaries = new[] { new SKColor(190, 190, 206), p[10], new SKColor(170, 150, 190) } },
            new(P("crystal"), 0.6f, 0.8f, small) { MaxCount = 8, Weight = 1f, Primaries = new[] { p[5], p[0], p[8], p[6] } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Set in by 60 at each side from the deck in Rules, as the parts of a group stand up to 78
        // from its middle.
        var deck = new Zone[] { new GroundZone(new SKRect(90, DECK + 30, 855, 520), 0.78f, 0.94f) };
        var people = new[] { DifferenceKind.Resized };
        // A part given two painters, like the robot or alien in "watch", can be filled by either.
        // The figures beside the console and the tank face it: FacesGroupWay is true to its left
        // and false to its right.
        return new[]
        {
            // Someone on watch at the controls, with a robot for company.
            new Vignette("watch", deck, new[]
            {
                new VignettePart(P("console"), 0) { Primaries = new[] { SpaceSky.PALETTE[9], SpaceSky.PALETTE[10] } },
                new VignettePart(P("spaceman"), -74) { FacesGroupWay = true, Primaries = SpaceSky.SUITS, Forbid = people, Depth = 6 },
                new VignettePart(new[] { P("robot"), P("alien") }, 78) { FacesGroupWay = false, Chance = 0.7f },
            }) { MinScale = 0.9f, MaxScale = 0.92f, MinCount = 1 },

            // Refilling the air tanks.
            new Vignette("refill", deck, new[]
            {
                new VignettePart(P("fueltank"), 0) { Primaries = new[] { SpaceSky.PALETTE[9], SpaceSky.PALETTE[6] } },
                new VignettePart(P("spaceman"), 60) { FacesGroupWay = false, Primaries = SpaceSky.SUITS, Forbid = people },
            }) { MinScale = 0.9f, MaxScale = 0.92f, Weight = 0.6f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = SpaceSky.PALETTE;
        // The mood is picked with salt 0, as in PaintScenery, so a frame in the trim colour
        // matches the painted band.
        var frames = new[] { p[10], MOODS[Hash.Pick(seed, 0, MOODS.Length)].Trim, new SKColor(200, 206, 220) };
        return Portholes(seed).Select(x => new Fixture(P("porthole"), new SKPoint(x, 132), 0.92f) { Primaries = frames }).ToArray();
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = MOODS[Hash.Pick(seed, 0, MOODS.Length)];
        var wall = ColorMath.Mix(mood.Wall, new SKColor(255, 255, 255), Hash.Range(seed, 5, -0.05f, 0.1f));
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, DECK), ColorMath.Darken(wall, 0.1f), wall, ColorMath.Darken(wall, 0.06f));

        // The curved ceiling and its light strip.
        using (var ceiling = new SKPath())
        {
            ceiling.MoveTo(0, 0);
            ceiling.LineTo(WIDTH, 0);
            ceiling.LineTo(WIDTH, 46);
            // The curve's edge is at 46 by the walls and rises to 33 in the middle, so the light
            // strip, which ends at 32, stays within the ceiling.
            ceiling.QuadTo(WIDTH / 2f, 20, 0, 46);
            ceiling.Close();
            Toon.Fill(canvas, ceiling, ColorMath.Darken(wall, 0.2f));
        }

        // Tests the mood's own colour and not the adjusted wall, so the small random tint can't
        // switch the light.
        var night = mood.Wall.Red < 150;
        using (var strip = Shapes.Round(260, 22, WIDTH - 260, 32, 5))
        {
            Toon.Body(canvas, strip, night ? new SKColor(150, 160, 220) : new SKColor(255, 250, 220));
        }

        // Wall panels with rivets, split by ribs.
        using (var seams = new SKPath())
        {
            for (var x = 0f; x <= WIDTH; x += 135f)
            {
                seams.MoveTo(x, 46);
                seams.LineTo(x, DECK);
            }

            seams.MoveTo(0, 222);
            seams.LineTo(WIDTH, 222);
            Toon.Stroke(canvas, seams, ColorMath.Darken(wall, 0.16f), 2f);
        }

        using (var rivets = new SKPath())
        {
            // Each panel is 135 wide, and rivets at 8 and 127 sit 8 in from the rib on either
            // side. Both loops must keep the same step as the ribs above.
            for (var x = 8f; x < WIDTH; x += 135f)
            {
                for (var y = 60f; y < DECK - 10; y += 40f)
                {
                    rivets.AddCircle(x, y, 2f);
                    rivets.AddCircle(x + 119, y, 2f);
                }
            }

            Toon.Flat(canvas, rivets, ColorMath.Darken(wall, 0.22f));
        }

        // Gaps gives the same spans that Rules turned into shelf zones, so each ledge lies under
        // the things placed on it.
        foreach (var (left, right) in Gaps(seed))
        {
            using var ledge = Shapes.Round(left, SHELF, right, SHELF + 8, 3);
            Toon.Body(canvas, ledge, new SKColor(176, 184, 200));
            using var lip = Shapes.Rect(left + 6, SHELF + 8, right - 6, SHELF + 12);
            Toon.Flat(canvas, lip, new SKColor(0, 0, 0, 30));
        }

        // A coloured trim band with the station's stripes.
        using (var band = Shapes.Rect(0, 300, WIDTH, 318))
        {
            Toon.Fill(canvas, band, mood.Trim);
        }

        using (var chevrons = new SKPath())
        {
            // The random start, up to 40, shifts the whole row. Each arrow is 18 wide in a step of
            // 60 and keeps 3 clear of the band's edges.
            for (var x = Hash.Range(seed, 6, 0, 40); x < WIDTH; x += 60f)
            {
                chevrons.AddPoly(new[] { new SKPoint(x, 303), new SKPoint(x + 10, 303), new SKPoint(x + 18, 309), new SKPoint(x + 10, 315), new SKPoint(x, 315), new SKPoint(x + 8, 309) });
            }

            Toon.Flat(canvas, chevrons, ColorMath.Lighten(mood.Trim, 0.45f));
        }

        // The rail the kit is clipped to.
        using (var rail = Shapes.Round(24, RAIL, WIDTH - 24, RAIL + 10, 4))
        {
            Toon.Body(canvas, rail, new SKColor(176, 184, 200));
        }

        foreach (var x in new[] { 60f, WIDTH / 2f, WIDTH - 60f })
        {
            using var bracket = Shapes.Polygon(new SKPoint(x - 6, RAIL + 10), new SKPoint(x + 6, RAIL + 10), new SKPoint(x + 6, RAIL + 30), new SKPoint(x - 6, RAIL + 18));
            Toon.Body(canvas, bracket, new SKColor(140, 148, 166));
        }

        // The deck: grating in perspective towards a vanishing point above the middle.
        var deckRect = new SKRect(0, DECK, WIDTH, HEIGHT);
        Backdrop.Vertical(canvas, deckRect, ColorMath.Darken(mood.Deck, 0.1f), mood.Deck);
        // Covers the join between wall and deck, from 6 above it to 4 below, so it has to follow
        // both. The grating lines start at its lower edge.
        using (var kick = Shapes.Rect(0, DECK - 6, WIDTH, DECK + 4))
        {
            Toon.Fill(canvas, kick, ColorMath.Darken(mood.Deck, 0.3f));
        }

        using var lines = new SKPath();
        // Seventeen lines spread from 60 apart at the wall to 150 apart at the bottom, so they
        // seem to meet at a point higher up.
        for (var i = -8; i <= 8; i++)
        {
            lines.MoveTo(WIDTH / 2f + i * 60f, DECK + 4);
            lines.LineTo(WIDTH / 2f + i * 150f, HEIGHT);
        }

        // The step grows with the distance from the wall: lines fall at 22, then 39.9, then about
        // 65.9 below DECK. The added 8 keeps the step above zero, so the loop always moves on.
        for (var y = DECK + 22f; y < HEIGHT; y += (y - DECK) * 0.45f + 8f)
        {
            lines.MoveTo(0, y);
            lines.LineTo(WIDTH, y);
        }

        Toon.Stroke(canvas, lines, ColorMath.Darken(mood.Deck, 0.18f), 1.6f);
    }
}
