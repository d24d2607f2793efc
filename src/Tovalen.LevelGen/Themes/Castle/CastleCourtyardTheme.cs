/*
 * Lays out a castle yard with a gated wall and one keep, whose side depends on the seed. KeepLeft
 * makes that choice, KeepX and GateX turn it into positions, and the painting, fixtures, vignettes
 * and rules ask them again instead of storing the answer. That works because the same seed gives
 * the same result on each call, so the painted gate and the items placed around it line up.
 * PaintScenery draws the backdrop, and the other overrides describe what is placed on it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>The castle courtyard: banners on the curtain wall, the smith at his forge, knights on guard by the gate, hens round the well.</summary>
internal sealed class CastleCourtyardTheme : CastlePlace
{
    /// <summary>
    /// Top edge of the wall. The merlons reach 22 higher, to y = 108, and the flags and the bird
    /// shelf use that same height.
    /// </summary>
    private const float WALL_TOP = 130f;
    /// <summary>
    /// Line where wall, gate and keep meet the cobbles.
    /// </summary>
    private const float GROUND = 318f;

    private static readonly SKColor[] STONES = { new(196, 188, 170), new(176, 176, 180), new(206, 190, 160), new(180, 170, 150) };

    /// <summary>
    /// Names are turned into painters by CastlePlace.Make, which throws on one it doesn't know. A
    /// kind used through P in this class is also listed here.
    /// </summary>
    public CastleCourtyardTheme()
        : base("castle-courtyard", "knight", "banner", "flag", "forge", "anvil", "smith", "well", "hen", "barrel", "hay", "crate", "dog",
            "child", "villager", "farmer", "flyingbird", "bird", "bench", "sitter")
    {
    }

    /// <summary>
    /// Splits the seeds into two mirrored plans: a unit value under 0.5 puts the keep on the left,
    /// otherwise on the right.
    /// </summary>
    private static bool KeepLeft(int seed) => Hash.Unit(seed, 230) < 0.5f;

    private static float KeepX(int seed) => KeepLeft(seed) ? 110f : 835f;

    /// <summary>
    /// The gate goes to the side away from the keep. With the keep at 110 and 78 to each side, its
    /// wall ends at 188, while the gate at 560 starts at 498; in the other plan the gate ends at
    /// 447 and the keep starts at 757.
    /// </summary>
    private static float GateX(int seed) => KeepLeft(seed) ? 560f : 385f;

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var stone = Interior.Nudge(STONES[Hash.Pick(seed, 231, STONES.Length)], seed, 232);
        PaintSky(canvas, GROUND, seed);
        PaintWall(canvas, 0, WIDTH, WALL_TOP, GROUND, stone);
        var gate = GateX(seed);
        // The arch is 124 wide and its foot is on GROUND, so the cobbles painted last meet it
        // without a gap.
        using (var arch = Interior.Arch(gate - 62, WALL_TOP + 40, gate + 62, GROUND))
        {
            Toon.Flat(canvas, arch, new SKColor(44, 36, 40));
        }

        using (var bars = new SKPath())
        {
            // Seven bars, from gate - 50 to gate + 46 in steps of 16. They stop 70 above the
            // ground, so the gate looks raised and the passage open.
            for (var x = gate - 50; x <= gate + 50; x += 16)
            {
                bars.MoveTo(x, WALL_TOP + 48);
                bars.LineTo(x, GROUND - 70);
            }

            bars.MoveTo(gate - 56, WALL_TOP + 90);
            bars.LineTo(gate + 56, WALL_TOP + 90);
            Toon.Stroke(canvas, bars, new SKColor(90, 80, 70), 3f);
        }

        // Painted after the wall, so that the keep stands in front of it, and before the cobbles,
        // which begin at its foot.
        PaintTower(canvas, KeepX(seed), 78, 70, GROUND, stone, Interior.Nudge(new SKColor(150, 60, 60), seed, 233));
        PaintCobbles(canvas, GROUND, Interior.Nudge(new SKColor(170, 160, 146), seed, 234), seed);
    }

    /// <summary>
    /// One flag on each side of the gate, with the pole's foot level with the merlon tops at y =
    /// 108.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("flag"), new SKPoint(GateX(seed) - 100, WALL_TOP - 22), 0.75f) { Primaries = HERALDRY, Layer = 0 },
        new Fixture(P("flag"), new SKPoint(GateX(seed) + 100, WALL_TOP - 22), 0.75f) { Primaries = HERALDRY, Layer = 0 },
    };

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var gate = GateX(seed);
        var yard = new GroundZone(new SKRect(60, 360, 885, 470), 0.86f, 0.98f);
        // The forge is the fixed point of the group and is marked as scenery; anvil and smith are
        // set out to one side of it, at 78 and 130.
        var smithy = new Vignette("the smith at his forge", new Zone[] { yard }, new[]
        {
            new VignettePart(P("forge"), 0) { Primaries = new[] { new SKColor(170, 80, 60), new SKColor(150, 90, 70) }, IsScenery = true },
            new VignettePart(P("anvil"), 78, 12) { Primaries = WOODS },
            new VignettePart(P("smith"), 130, 6) { Forbid = PERSON, FacesGroupWay = false },
        }) { MinCount = 1, MinScale = 0.82f, MaxScale = 0.86f };
        var well = new Vignette("hens round the well", new Zone[] { yard }, new[]
        {
            new VignettePart(P("well"), 0) { Primaries = new[] { new SKColor(150, 60, 60), new SKColor(110, 80, 60), new SKColor(70, 90, 120) }, IsScenery = true },
            new VignettePart(P("hen"), 56, 14) { Primaries = HENS },
            new VignettePart(P("hen"), -60, 20) { Primaries = HENS, Chance = 0.6f },
        }) { MinCount = 1, MinScale = 0.84f, MaxScale = 0.88f };
        // The zone is only 8 wide and centred on the gate, so the pair stays with the arch.
        // Offsets of 92, before any scaling, put the knights outside its half-width of 62, and
        // MayMirror is off for this group.
        var guard = new Vignette("knights at the gate", new Zone[] { new GroundZone(new SKRect(gate - 4, 330, gate + 4, 336), 0.82f, 0.84f) }, new[]
        {
            new VignettePart(P("knight"), -92) { Forbid = PERSON, FacesGroupWay = true, Primaries = HERALDRY, Secondaries = HERALDRY },
            new VignettePart(P("knight"), 92) { Forbid = PERSON, FacesGroupWay = false, Primaries = HERALDRY, Secondaries = HERALDRY, Chance = 0.8f },
        }) { MinCount = 1, MayMirror = false, MinScale = 0.8f, MaxScale = 0.82f };
        // The sitter's LeansOn = 0 points at the bench by array position, so keep the bench first.
        // Neither may be moved or mirrored as a difference, since the two would come apart.
        var rest = new Vignette("resting on a bench", new Zone[] { new GroundZone(new SKRect(60, 470, 885, 500), 0.98f, 1f) }, new[]
        {
            new VignettePart(P("bench"), 0) { Primaries = WOODS, Forbid = [Differences.DifferenceKind.Moved, Differences.DifferenceKind.Mirrored] },
            new VignettePart(P("sitter"), -20) { LeansOn = 0, Forbid = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Mirrored, Differences.DifferenceKind.Moved], Depth = 1, FacesGroupWay = false },
        }) { Weight = 0.7f, MinScale = 0.76f, MaxScale = 0.8f };
        return new[] { smithy, well, guard, rest };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var gate = GateX(seed);
        var keep = KeepX(seed);
        var wallZones = new List<Zone>();
        // Splits the wall at the gate, leaving 70 on each side of its centre, 8 more than the arch
        // itself takes.
        foreach (var (a, b) in new[] { (0f, gate - 70), (gate + 70, WIDTH) })
        {
            // Only the stretch that touches the keep's side is shortened, by 90 from the keep's
            // centre, and both ends then lose another 30. With the keep at 110 and the gate at
            // 560, the left stretch runs from 230 to 460; with the keep at 835 and the gate at
            // 385, the right one runs from 485 to 715.
            var l = MathF.Max(a, KeepLeft(seed) && a == 0 ? keep + 90 : a) + 30;
            var r = MathF.Min(b, !KeepLeft(seed) && b == WIDTH ? keep - 90 : b) - 30;
            // Skips a stretch too short to hang anything on, which would otherwise give a reversed
            // rectangle.
            if (r > l)
            {
                // Room adds back the 30 taken off each end, so a banner may be wider than the band
                // that holds its hanging point.
                wallZones.Add(new AreaZone(new SKRect(l, WALL_TOP + 8, r, WALL_TOP + 12)) { Support = ItemSupport.Hanging, Room = new SKRect(l - 30, WALL_TOP, r + 30, GROUND - 20) });
            }
        }

        // The room ends at y = 106, just above the merlons, which keeps flying birds off the wall.
        var sky = new AreaZone(new SKRect(60, 30, 885, 100), 0.8f) { Room = new SKRect(0, 0, WIDTH, WALL_TOP - 24) };
        var parapet = new ShelfZone(WALL_TOP - 22, 40, 905, 0.7f);
        // Wider and deeper than the zone of the same name in Vignettes, so loose items can also
        // stand behind and in front of the groups.
        var yard = new GroundZone(new SKRect(40, 340, 905, 525), 0.84f, 1.04f);
        var front = new GroundZone(new SKRect(40, 490, 905, 525), 1f, 1.04f);
        return new KindRule[]
        {
            new(P("banner"), 1f, 1.1f, wallZones) { MinCount = 2, MaxCount = 6, Weight = 1f, MaxRotation = 4f, Primaries = HERALDRY, Secondaries = HERALDRY },
            new(P("flyingbird"), 0.7f, 0.8f, new Zone[] { sky }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, MaxRotation = 12f, Primaries = new[] { PALETTE[6], PALETTE[8], PALETTE[5] } },
            new(P("bird"), 0.7f, 0.8f, new Zone[] { parapet }) { MinCount = 0, MaxCount = 3, Weight = 0.4f, Primaries = new[] { PALETTE[6], PALETTE[8], PALETTE[5] } },
            new(P("knight"), 0.76f, 0.8f, new Zone[] { yard }) { MinCount = 0, MaxCount = 2, Weight = 0.5f, Forbid = PERSON, Primaries = HERALDRY, Secondaries = HERALDRY },
            new(P("villager"), 0.7f, 0.74f, new Zone[] { yard }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("farmer"), 0.7f, 0.74f, new Zone[] { yard }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("child"), 0.74f, 0.78f, new Zone[] { yard }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("hen"), 0.9f, 1f, new Zone[] { yard }) { MinCount = 1, MaxCount = 9, Weight = 0.8f, Primaries = HENS },
            new(P("barrel"), 0.9f, 1f, new Zone[] { yard }) { MinCount = 1, MaxCount = 5, Weight = 0.7f, Primaries = WOODS, Secondaries = HERALDRY },
            new(P("hay"), 0.9f, 1f, new Zone[] { yard }) { MinCount = 1, MaxCount = 6, Weight = 0.6f, Primaries = new[] { new SKColor(230, 200, 110), new SKColor(214, 186, 100) } },
            new(P("crate"), 0.8f, 0.86f, new Zone[] { yard }) { MinCount = 0, MaxCount = 5, Weight = 0.6f, Primaries = WOODS },
            new(P("dog"), 0.66f, 0.72f, new Zone[] { front }) { MinCount = 0, MaxCount = 1, Weight = 0.3f, Primaries = DOGS },
        };
    }
}
