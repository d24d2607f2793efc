/*
 * Sets up a breakwater scene that can run in from either side. The seed decides the side, the
 * pier's free end and the lighthouse position through FromLeft, Pier and LighthouseX, and the
 * other methods call these again instead of storing the results. Placement and painting fit
 * together only because the same seed gives the same answers each time. Rules, Vignettes and
 * Fixtures describe what is placed, while PaintScenery draws sky, sea and pier between the height
 * constants.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>
/// The harbour's breakwater seen from the sea: a stone pier running out to its lighthouse, sails on the
/// open sea beyond, gulls wheeling, people walking and fishing along the top.
/// </summary>
internal sealed class HarbourLighthouseTheme : ThemeBase
{
    /// <summary>
    /// The heights run downwards: the sea begins at 262, the walkway lies between 356 and 410, and
    /// the pier's front wall goes from there to 440. Zones and painting both build on them, so
    /// their order must hold.
    /// </summary>
    private const float HORIZON = 262f;
    private const float TOP = 356f;
    private const float FACE = 410f;
    private const float FOOT = 440f;

    public HarbourLighthouseTheme()
        : base("harbour-lighthouse", HarbourKinds.With(
            new LighthousePainter(), new SailboatPainter(), new FishingBoatPainter(), new RowingBoatPainter(), new BuoyPainter(),
            new LifebuoyPostPainter(), new Props.BenchPainter(), new LamppostPainter(), new NetPilePainter(), new DogPainter(),
            new Characters.PersonPainter("spotter", Characters.PersonRole.Local, Characters.PersonPose.Reaching),
            new Characters.PersonPainter("resting", Characters.PersonRole.Librarian, Characters.PersonPose.Sitting)), HarbourKinds.PALETTE)
    {
    }

    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    // The pier runs in from one side and ends where its lighthouse stands.
    private static bool FromLeft(int seed) => Hash.Unit(seed, 240) < 0.5f;

    /// <summary>
    /// The end on the side where the pier enters lies on the picture's edge, the other is hashed.
    /// The two ranges mirror each other: 640 + 305 and 720 + 225 both make 945.
    /// </summary>
    private static (float Left, float Right) Pier(int seed) =>
        FromLeft(seed) ? (0f, Hash.Range(seed, 241, 640, 720)) : (Hash.Range(seed, 241, 225, 305), WIDTH);

    private static float LighthouseX(int seed)
    {
        var (left, right) = Pier(seed);
        // The lighthouse stands 56 in from the free end, so a pier from the left that ends at 700
        // has it at 644.
        return FromLeft(seed) ? right - 56 : left + 56;
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var (left, right) = Pier(seed);
        var house = LighthouseX(seed);
        // People and goods keep 70 away from the lighthouse and 30 from the picture's edge. For a
        // pier from the left that ends at 700, the walkway runs from 30 to 574. Even the shortest
        // one, ending at 640, leaves 30 to 514, so left stays below right.
        var walkLeft = FromLeft(seed) ? left + 30 : house + 70;
        var walkRight = FromLeft(seed) ? house - 70 : right - 30;
        var pier = new GroundZone(new SKRect(walkLeft, TOP + 18, walkRight, FACE - 6), 0.72f, 0.8f);
        var back = new ShelfZone(TOP + 6, walkLeft, walkRight, 0.7f) { IsRow = false };
        // The open water is the stretch beyond the free end, with 40 kept clear. At its narrowest,
        // with the pier ending at 720 or starting at 225, it is still 145 wide.
        var openLeft = FromLeft(seed) ? right + 40 : 40;
        var openRight = FromLeft(seed) ? 905 : left - 40;
        // The far and middle bands lie above TOP, behind the pier, so they can span the picture,
        // and their Room ends at TOP. The open band shares its heights with the walkway and must
        // stay beside the pier. The near band, from 492, is below the pier's foot and spans the
        // picture again.
        var farSea = new GroundZone(new SKRect(40, HORIZON + 16, 905, HORIZON + 22), 0.46f, 0.48f) { Room = new SKRect(0, 120, WIDTH, TOP) };
        var midSea = new GroundZone(new SKRect(40, TOP - 30, 905, TOP - 24), 0.6f, 0.62f) { Room = new SKRect(0, 120, WIDTH, TOP) };
        var openSea = new GroundZone(new SKRect(openLeft, FACE - 20, openRight, FACE), 0.78f, 0.82f);
        var nearSea = new GroundZone(new SKRect(60, 492, 885, 528), 0.92f, 1f);
        var sky = new AreaZone(new SKRect(60, 40, 885, 200), 0.8f);
        var afloat = new[] { DifferenceKind.Rotated, DifferenceKind.Resized };
        var p = HarbourKinds.PALETTE;
        return new KindRule[]
        {
            new(P("sailboat"), 0.98f, 1.02f, new Zone[] { farSea, midSea }) { MinCount = 2, MaxCount = 5, Weight = 0.7f, Primaries = HarbourKinds.HULLS, CastsShadow = false, Forbid = afloat },
            new(P("fishingboat"), 0.98f, 1.02f, new Zone[] { midSea, openSea }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Primaries = HarbourKinds.HULLS, CastsShadow = false, Forbid = afloat },
            new(P("rowboat"), 0.98f, 1.02f, new Zone[] { nearSea, openSea }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Primaries = HarbourKinds.HULLS, CastsShadow = false, Forbid = afloat },
            new(P("buoy"), 0.9f, 1f, new Zone[] { nearSea, midSea }) { MaxCount = 4, Weight = 0.5f, Primaries = new[] { p[0], p[3], p[2] }, CastsShadow = false, Forbid = afloat },
            new(P("gullflying"), 0.6f, 1f, new Zone[] { sky }) { MinCount = 2, MaxCount = 7, Weight = 1f, Primaries = HarbourKinds.WINGS, MaxRotation = 12f, Forbid = [DifferenceKind.Recoloured] },
            new(P("gull"), 0.72f, 0.8f, new Zone[] { pier, back }) { MaxCount = 5, Weight = 0.8f, Primaries = HarbourKinds.WINGS, Forbid = [DifferenceKind.Recoloured] },
            new(P("lamppost"), 0.7f, 0.72f, new Zone[] { back }) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = StreetKinds.IRON },
            new(P("bench"), 0.72f, 0.8f, new Zone[] { back, pier }) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[3], p[5], Hue.WOOD } },
            new(P("lifebuoy"), 0.7f, 0.72f, new Zone[] { back }) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { p[0], p[1] } },
            new(P("bollard"), 0.72f, 0.8f, new Zone[] { pier }) { MaxCount = 4, Weight = 0.4f, Primaries = new[] { new SKColor(50, 50, 60), new SKColor(40, 70, 110) } },
            new(P("lobsterpot"), 0.72f, 0.8f, new Zone[] { pier }) { MaxCount = 4, Weight = 0.6f, Cluster = 0.6f, Primaries = HarbourKinds.WOODS, Secondaries = new[] { p[0], p[1], p[2] } },
            new(P("fishcrate"), 0.72f, 0.8f, new Zone[] { pier }) { MaxCount = 5, Weight = 0.5f, Primaries = HarbourKinds.WOODS },
            new(P("netpile"), 0.72f, 0.8f, new Zone[] { pier }) { MaxCount = 2, Weight = 0.4f, Primaries = HarbourKinds.NETS },
            new(P("dog"), 0.66f, 0.76f, new Zone[] { pier }) { MaxCount = 2, Weight = 0.4f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("crate"), 0.72f, 0.8f, new Zone[] { pier }) { MaxCount = 4, Weight = 0.7f, Cluster = 0.5f, Primaries = HarbourKinds.WOODS },
            new(P("fisher"), 0.95f, 1f, new Zone[] { pier, back }) { MinCount = 1, MaxCount = 1, Weight = 0.4f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("walker"), 0.95f, 1f, new Zone[] { pier, back }) { MinCount = 1, MaxCount = 2, Weight = 0.4f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("tourist"), 0.95f, 1f, new Zone[] { pier, back }) { MaxCount = 1, Weight = 0.3f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("child"), 0.95f, 1f, new Zone[] { pier, back }) { MaxCount = 1, Weight = 0.3f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("spotter"), 0.95f, 1f, new Zone[] { pier }) { MaxCount = 1, Weight = 0.3f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("barrel"), 0.72f, 0.8f, new Zone[] { pier }) { MaxCount = 3, Weight = 0.4f, Primaries = HarbourKinds.WOODS },
        };
    }

    /// <summary>
    /// Offers at most one bench with somebody sitting on it. LeansOn = 0 refers to the first part,
    /// so the bench has to stay first. The differences ruled out for both parts are those that
    /// would pull sitter and seat apart.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var (left, right) = Pier(seed);
        var house = LighthouseX(seed);
        // The margins are 30 wider at both ends than those in Rules, which leaves space for the
        // whole group. The shortest pier from the left still gives 60 to 484.
        var walkLeft = FromLeft(seed) ? left + 60 : house + 100;
        var walkRight = FromLeft(seed) ? house - 100 : right - 60;
        var pier = new GroundZone(new SKRect(walkLeft, TOP + 14, walkRight, TOP + 24), 0.72f, 0.74f);
        var p = HarbourKinds.PALETTE;
        return
        [
            // A rest on a bench, looking out to sea.
            new Vignette("bench", new Zone[] { pier }, new VignettePart[]
            {
                new(P("bench"), 0f) { Primaries = new[] { p[3], p[5], Hue.WOOD }, Forbid = [DifferenceKind.Moved, DifferenceKind.Removed, DifferenceKind.Added, DifferenceKind.Resized] },
                new(P("resting"), -16f, 0f) { LeansOn = 0, Depth = 2f, Primaries = HarbourKinds.CLOTHES, Forbid = [DifferenceKind.Resized, DifferenceKind.Rotated, DifferenceKind.Moved] },
            }) { MaxCount = 1, Weight = 0.7f },
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>(StreetKinds.Clouds(P("cloud"), seed, 50, 150, 4));
        // The foot is at 386, on the walkway between 356 and 410. Dividing by the painter's SIZE
        // makes the scale fall as that constant rises. The tower is mirrored when the pier comes
        // from the right.
        list.Add(new Fixture(P("lighthouse"), new SKPoint(LighthouseX(seed), TOP + 30), 0.96f / LighthousePainter.SIZE)
        {
            Mirrored = !FromLeft(seed),
            Primaries = new[] { new SKColor(210, 50, 50), new SKColor(40, 80, 150), new SKColor(40, 130, 90) },
            Forbid = [DifferenceKind.Recoloured],
        });
        return list;
    }

    /// <summary>
    /// Paints from far to near: sky, headland, sea, then the pier from its rocks upwards. The
    /// pier's parts overlap, so their order matters as much as their coordinates.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, HORIZON), seed);
        // The headland rises on the side away from the pier's entry, which balances the picture.
        // Its outer edge goes 4 past the border so that no strip of sky is left there.
        var headland = FromLeft(seed) ? WIDTH - Hash.Range(seed, 242, 120, 200) : Hash.Range(seed, 242, 120, 200);
        using (var land = new SKPath())
        {
            var dir = FromLeft(seed) ? 1f : -1f;
            var edge = FromLeft(seed) ? WIDTH + 4 : -4;
            land.MoveTo(headland, HORIZON);
            land.QuadTo(headland + dir * 40, HORIZON - 40, edge, HORIZON - 56);
            land.LineTo(edge, HORIZON);
            land.Close();
            Toon.Flat(canvas, land, OutdoorSky.Lit(new SKColor(130, 170, 140), mood));
        }

        HarbourKinds.PaintWater(canvas, new SKRect(0, HORIZON, WIDTH, HEIGHT), mood, seed);
        using (var glint = Shapes.Rect(0, HORIZON, WIDTH, HORIZON + 3))
        {
            Toon.Flat(canvas, glint, new SKColor(255, 255, 255, 90));
        }

        var (left, right) = Pier(seed);
        var stone = OutdoorSky.Lit(new SKColor(180, 172, 160), mood);
        var top = OutdoorSky.Lit(new SKColor(206, 198, 186), mood);
        using (var rocks = new SKPath())
        {
            for (var i = 0; i < 14; i++)
            {
                // The keys run from 250 to 263, clear of 240 to 242 used above. The rocks are
                // centred on the pier's foot, and the front wall painted next hides their upper
                // half except where they stick out past the free end.
                var rx = Hash.Range(seed, 250 + i, left - 10, right + 10);
                rocks.AddOval(new SKRect(rx - 26, FOOT - 14, rx + 26, FOOT + 14));
            }

            Toon.Flat(canvas, rocks, OutdoorSky.Lit(new SKColor(120, 116, 112), mood));
        }

        Backdrop.Vertical(canvas, new SKRect(left, FACE, right, FOOT), stone, ColorMath.Darken(stone, 0.25f));
        using (var blocks = new SKPath())
        {
            // Upright joints come every 34 from the pier's left end, and one level joint at half
            // the wall's height of 30 makes two courses.
            for (var bx = left; bx < right; bx += 34)
            {
                blocks.MoveTo(bx, FACE);
                blocks.LineTo(bx, FOOT);
            }

            blocks.MoveTo(left, FACE + 15);
            blocks.LineTo(right, FACE + 15);
            Toon.Stroke(canvas, blocks, ColorMath.Darken(stone, 0.3f), 1.2f);
        }

        Backdrop.Vertical(canvas, new SKRect(left, TOP, right, FACE), ColorMath.Darken(top, 0.06f), top);
        // The low wall stands on the far side of the walkway, from 346 to 356, and so rises above
        // the pier's top edge against the sea.
        using (var wall = Shapes.Rect(left, TOP - 10, right, TOP))
        {
            Toon.Flat(canvas, wall, ColorMath.Darken(stone, 0.1f));
        }

        // The weed covers the lowest 6 of the front wall and is drawn last, so the block joints
        // show through its partly clear green.
        using var weed = Shapes.Rect(left, FOOT - 6, right, FOOT);
        Toon.Flat(canvas, weed, new SKColor(70, 110, 80, 160));
    }
}
