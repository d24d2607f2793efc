/*
 * Describes a nursery slope in two halves that must agree: Rules and Vignettes say what may stand
 * where, and PaintScenery draws the ground beneath it. The link between them is CarpetX, which
 * derives the side of the moving carpet from the seed, so the belt that is drawn is the one the
 * placement zones avoid. FOOT is the shared height that zones, fence and hills are measured from.
 * Colours, sky and peaks come from the base class.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>The gentle nursery slope by the village: children in a line behind their instructor, cones marking a slalom, a snowman by the fence.</summary>
internal sealed class SkiNurseryTheme : SkiPlace
{
    /// <summary>
    /// Raising or lowering this moves the hills, the fence, the belt's far end and most zones
    /// together, but the lesson's lane and the lower limits of the field and corner are plain
    /// numbers and stay put.
    /// </summary>
    private const float FOOT = 268f;

    /// <summary>
    /// These names choose the painters the base class keeps, so a kind used through P in Rules or
    /// Vignettes belongs here too. The instructor and the snowman have no rule of their own and
    /// come only from vignettes.
    /// </summary>
    public SkiNurseryTheme()
        : base("ski-nursery", new[]
        {
            "childskier", "instructor", "standingskier", "skier", "cone", "pistemarker", "snowman", "sled", "snowballs", "skis",
            "robin", "snowpine", "skirack", "candlelantern", "walker", "dog",
        })
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The near field gives way to the carpet: its x range of 20 to 925 becomes 180 to 925 with
        // the belt on the left, or 20 to 700 with it on the right.
        var field = new Zone[] { new GroundZone(Beside(seed, 20, FOOT + 30, 925, 532), 0.7f, 1.08f) };
        // The far band lies at y 228 to 274, above the belt's far end at 304, so it needs no gap
        // for the carpet. Its lower scale figures go with its distance.
        var far = new Zone[] { new GroundZone(new SKRect(30, FOOT - 40, 915, FOOT + 6), 0.45f, 0.55f) };
        // Holds the same single entry as PERSON in the base class, which the walker uses, so
        // skiers and walkers follow one rule only while the two lists match.
        var noResize = new[] { Differences.DifferenceKind.Resized };
        return new KindRule[]
        {
            new(P("snowpine"), 0.7f, 0.85f, far) { MinCount = 2, MaxCount = 7, Weight = 0.7f, IsScenery = true, Primaries = FIRS },
            new(P("skier"), 0.76f, 0.8f, far) { MaxCount = 6, Weight = 0.8f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("childskier"), 0.75f, 0.8f, field) { MinCount = 2, MaxCount = 9, Weight = 1.2f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("standingskier"), 0.7f, 0.74f, field) { MinCount = 1, MaxCount = 6, Weight = 1f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("cone"), 0.72f, 0.78f, field) { MinCount = 2, MaxCount = 4, Weight = 1.1f, Primaries = new[] { PALETTE[1], PALETTE[0] } },
            new(P("pistemarker"), 0.7f, 0.75f, field) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { PALETTE[5], PALETTE[0] } },
            new(P("sled"), 0.75f, 0.8f, field) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { PALETTE[0], new SKColor(150, 100, 70), PALETTE[5] } },
            new(P("snowballs"), 0.7f, 0.8f, field) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { PALETTE[9] } },
            new(P("skis"), 0.7f, 0.76f, field) { MaxCount = 2, Weight = 0.6f, Primaries = JACKETS },
            new(P("robin"), 0.52f, 0.6f, field) { MaxCount = 3, Weight = 0.8f, Cluster = 0.4f, Primaries = new[] { new SKColor(150, 110, 80) } },
            new(P("skirack"), 0.62f, 0.66f, field) { MaxCount = 2, Weight = 0.5f, Primaries = JACKETS, Secondaries = JACKETS },
            new(P("walker"), 0.7f, 0.74f, field) { MinCount = 1, MaxCount = 4, Weight = 1f, Forbid = PERSON, Primaries = JACKETS, Secondaries = TROUSERS },
            new(P("dog"), 0.7f, 0.75f, field) { MaxCount = 2, Weight = 0.3f, Primaries = new[] { new SKColor(120, 90, 60), new SKColor(240, 230, 210) } },
            new(P("candlelantern"), 0.7f, 0.8f, field) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { PALETTE[10], PALETTE[0] } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // The lane is narrower than the field because the group spreads out from its anchor. At
        // the offsets as written, the last child from x 380 is at 176, past the left belt's edge
        // at 146, and the cone from 660 is at 720, short of the right belt's at 734.
        var lane = new Zone[] { new GroundZone(CarpetX(seed) < 472f ? new SKRect(380, 380, 760, 430) : new SKRect(320, 380, 660, 430), 0.95f, 1f) };
        var corner = new Zone[] { new GroundZone(Beside(seed, 60, 470, 885, 520), 1f, 1.05f) };
        // This strip starts at y 304, just below the fence posts, which end at 302, so the
        // watchers stand close in front of the fence.
        var watch = new Zone[] { new GroundZone(Beside(seed, 60, FOOT + 36, 885, FOOT + 50), 0.95f, 1f) };
        var noResize = new[] { Differences.DifferenceKind.Resized };
        // Part offsets are relative to the group's anchor. The lesson asks for at least one group,
        // and its children trail back in steps of 64, each 6 lower than the one ahead; the third
        // has a chance of 0.7, so the line holds two or three. The instructor's FacesGroupWay is
        // false and theirs true, which turns teacher and pupils towards one another.
        return new[]
        {
            new Vignette("lesson in a line", lane, new VignettePart[]
            {
                new(P("instructor"), 0) { FacesGroupWay = false, Primaries = new[] { PALETTE[0] }, Secondaries = new[] { PALETTE[10] }, Forbid = noResize },
                new(P("childskier"), -76, 4) { FacesGroupWay = true, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
                new(P("childskier"), -140, 10) { FacesGroupWay = true, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
                new(P("childskier"), -204, 16) { FacesGroupWay = true, Chance = 0.7f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
                new(P("cone"), 60, 8) { Scale = 0.65f, Primaries = new[] { PALETTE[1] } },
            }) { MinCount = 1, MinScale = 0.76f, MaxScale = 0.8f },
            new Vignette("snowman with a sled", corner, new VignettePart[]
            {
                new(P("snowman"), 0) { Scale = 0.8f, Primaries = JACKETS },
                new(P("sled"), 70, 6) { Scale = 0.75f, Primaries = new[] { PALETTE[0], new SKColor(150, 100, 70) } },
                new(P("childskier"), -64, 8) { FacesGroupWay = true, Chance = 0.6f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            }) { Weight = 0.6f, MinScale = 0.85f, MaxScale = 0.9f },
            new Vignette("a parent's first run with a child", corner, new VignettePart[]
            {
                new(P("standingskier"), 0) { Scale = 0.72f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
                new(P("childskier"), 52, 4) { Scale = 0.78f, FacesGroupWay = true, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            }) { MaxCount = 2, Weight = 0.8f, MinScale = 1f, MaxScale = 1.03f },
            new Vignette("watching from the fence", watch, new VignettePart[]
            {
                new(P("walker"), 0) { Scale = 0.7f, Forbid = PERSON, Primaries = JACKETS, Secondaries = TROUSERS },
                new(P("dog"), 44, 4) { Scale = 0.7f, Chance = 0.6f, Primaries = new[] { new SKColor(120, 90, 60), new SKColor(240, 230, 210) } },
            }) { MaxCount = 1, Weight = 0.6f, MinScale = 1f, MaxScale = 1f },
        };
    }

    /// <summary>
    /// Depends on the seed alone, so the rules, the vignettes and the painting can each call it and
    /// get the same side. The belt has just two positions, 120 and 760.
    /// </summary>
    private static float CarpetX(int seed) => Hash.Unit(seed, 40) < 0.5f ? 120f : 760f;

    // The part of a band on the far side of the moving carpet from its edge, so nothing stands on the belt.
    private static SKRect Beside(int seed, float left, float top, float right, float bottom) =>
        CarpetX(seed) < 472f ? new SKRect(MathF.Max(left, CarpetX(seed) + 60f), top, right, bottom) : new SKRect(left, top, MathF.Min(right, CarpetX(seed) - 60f), bottom);

    /// <summary>
    /// Painted from far to near: sky, peaks, hill, fence, carpet, then twinkles over the snow. The
    /// hill starts at the peaks' base line, so their feet meet the slope, and moving either without
    /// the other would open a gap or bury the peaks.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Sky(canvas, seed, FOOT - 40);
        Peaks(canvas, seed, FOOT - 60, 0.9f);
        var shade = Shade(seed);
        using (var hill = Backdrop.Hills(WIDTH, HEIGHT, FOOT - 60, 20, 400, seed + 4))
        {
            Backdrop.FillHills(canvas, hill, Snow(seed), shade);
        }

        // A low fence round the learners' area and the moving carpet they ride back up on.
        var wood = Tinted(seed, new SKColor(180, 130, 90));
        using (var fence = new SKPath())
        {
            // Posts stand every 46 units and join the two rails in one path, so the fence is
            // filled and outlined in a single call. The rails run 4 past both sides, which keeps
            // their ends out of the picture.
            for (var x = 10f; x < WIDTH; x += 46)
            {
                fence.AddRect(new SKRect(x - 3, FOOT + 4, x + 3, FOOT + 34));
            }

            fence.AddRect(new SKRect(-4, FOOT + 10, WIDTH + 4, FOOT + 15));
            fence.AddRect(new SKRect(-4, FOOT + 22, WIDTH + 4, FOOT + 27));
            Toon.Body(canvas, fence, wood);
        }

        var x0 = CarpetX(seed);
        // The belt narrows from 52 wide at the bottom to 16 at its far end for depth. It begins 4
        // below the canvas, so the yellow edge doesn't close across the bottom.
        using (var carpet = Shapes.Polygon(new SKPoint(x0 - 26, HEIGHT + 4), new SKPoint(x0 + 26, HEIGHT + 4), new SKPoint(x0 + 8, FOOT + 36), new SKPoint(x0 - 8, FOOT + 36)))
        {
            Toon.Flat(canvas, carpet, Tinted(seed, new SKColor(70, 80, 100)));
            Toon.Stroke(canvas, carpet, new SKColor(250, 200, 60), 3f);
        }

        Sprinkle.Twinkles(canvas, new SKRect(0, FOOT + 40, WIDTH, HEIGHT), 16, seed + 5, new SKColor(255, 255, 255), 2f, 4f);
    }
}
