/*
 * Describes and paints the "ski-slope" scene, in which a snow face fills the picture below a lift
 * cable. Rules and Vignettes say which kinds may stand where, singly or in groups, while Fixtures
 * hangs the lift chairs and PaintScenery paints the backdrop. The chairs, pylons and cable are all
 * placed from CABLE_LOW and CABLE_HIGH, and the snow and several zones from TOP, so the drawing
 * and the placement have to be changed together. Variation comes from hashing the seed, and the
 * class keeps no changing state.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>A wide piste under the peaks: skiers coming down at every distance, a chairlift climbing across the sky, marker poles and firs along the edges.</summary>
internal sealed class SkiSlopeTheme : SkiPlace
{
    /// <summary>
    /// Moving this shifts the snow, grooves and tracks along with the upper edges of the piste and
    /// edge zones. The near zone, the vignette zones and the cable points are plain numbers and
    /// would stay behind.
    /// </summary>
    private const float TOP = 214f;

    // The lift cable runs from its bottom station up to the ridge.
    private static readonly SKPoint CABLE_LOW = new(900, 250);
    /// <summary>
    /// Both x and y shrink towards this end, so going from 0 to 1 along the cable moves left and up
    /// the picture.
    /// </summary>
    private static readonly SKPoint CABLE_HIGH = new(330, 70);

    /// <summary>
    /// Each kind named here is also passed to P in Rules, Vignettes or Fixtures, so keep this list
    /// and those calls in step.
    /// </summary>
    public SkiSlopeTheme()
        : base("ski-slope", new[]
        {
            "skier", "standingskier", "childskier", "instructor", "liftchair", "pistemarker", "snowpine", "skis", "sled",
            "snowballs", "robin", "skirack", "snowman",
        })
    {
    }

    /// <summary>
    /// The minimums given here add up to 10 items: four skiers, one standing skier, three markers
    /// and two firs. The four kinds of people forbid the Resized difference, and the other kinds
    /// set no such limit.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var piste = new Zone[] { new GroundZone(new SKRect(30, TOP + 30, 915, 530), 0.5f, 1.05f) };
        var near = new Zone[] { new GroundZone(new SKRect(20, 420, 925, 532), 0.9f, 1.08f) };
        // The two strips start at different heights because the snow's upper edge drops from y 194
        // on the left to 244 on the right. They begin at 224 and 254, which is below the snow line
        // on each side.
        var edges = new Zone[] { new GroundZone(new SKRect(20, TOP + 10, 150, 500), 0.55f, 1f), new GroundZone(new SKRect(795, TOP + 40, 925, 500), 0.6f, 1f) };
        var noResize = new[] { Differences.DifferenceKind.Resized };
        return new KindRule[]
        {
            new(P("skier"), 0.76f, 0.8f, piste) { MinCount = 4, MaxCount = 10, Weight = 1.6f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("standingskier"), 0.7f, 0.74f, near) { MinCount = 1, MaxCount = 6, Weight = 0.9f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("childskier"), 0.75f, 0.8f, piste) { MaxCount = 6, Weight = 0.8f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            new(P("instructor"), 0.76f, 0.8f, piste) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { PALETTE[0] }, Secondaries = new[] { PALETTE[10] }, Forbid = noResize },
            new(P("pistemarker"), 0.8f, 0.95f, edges) { MinCount = 3, MaxCount = 8, Weight = 1.1f, Primaries = new[] { PALETTE[0], PALETTE[5], PALETTE[10] } },
            new(P("snowpine"), 0.7f, 0.9f, edges) { MinCount = 2, MaxCount = 8, Weight = 1f, IsScenery = true, Primaries = FIRS },
            new(P("skis"), 0.7f, 0.76f, near) { MaxCount = 2, Weight = 0.7f, Primaries = JACKETS },
            new(P("sled"), 0.75f, 0.8f, near) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { PALETTE[0], new SKColor(150, 100, 70) } },
            new(P("snowballs"), 0.7f, 0.8f, near) { MaxCount = 1, Weight = 0.6f, Primaries = new[] { PALETTE[9] } },
            new(P("robin"), 0.52f, 0.6f, near) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(150, 110, 80) } },
            new(P("skirack"), 0.62f, 0.66f, near) { MaxCount = 2, Weight = 0.5f, Primaries = JACKETS, Secondaries = JACKETS },
            new(P("snowman"), 0.76f, 0.8f, near) { MaxCount = 1, Weight = 0.3f, Primaries = JACKETS },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // The zone stops well short of the sides because it places the whole group: the farthest
        // child stands 130 from the instructor, so even at full size the group stays within x 70
        // to 875 whichever way it faces.
        var school = new Zone[] { new GroundZone(new SKRect(200, 330, 745, 380), 0.75f, 0.85f) };
        var rest = new Zone[] { new GroundZone(new SKRect(160, 450, 785, 525), 0.95f, 1f) };
        var noResize = new[] { Differences.DifferenceKind.Resized };
        // In the ski school the instructor and the children have opposite FacesGroupWay values, so
        // they look at each other. The resting family sizes each part by itself, 0.72 for adults
        // and 0.78 for the child, which is why its group scale stays close to 1.
        return new[]
        {
            new Vignette("ski school", school, new VignettePart[]
            {
                new(P("instructor"), 0) { FacesGroupWay = false, Primaries = new[] { PALETTE[0] }, Secondaries = new[] { PALETTE[10] }, Forbid = noResize },
                new(P("childskier"), -70, 4) { FacesGroupWay = true, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
                new(P("childskier"), -130, 10) { FacesGroupWay = true, Chance = 0.8f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            }) { Weight = 0.6f, MinScale = 0.76f, MaxScale = 0.8f },
            new Vignette("a family stopped to rest", rest, new VignettePart[]
            {
                new(P("standingskier"), 0) { Scale = 0.72f, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
                new(P("childskier"), 50, 4) { Scale = 0.78f, FacesGroupWay = false, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
                new(P("standingskier"), 96, 2) { Scale = 0.72f, Chance = 0.6f, FacesGroupWay = false, Primaries = JACKETS, Secondaries = TROUSERS, Forbid = noResize },
            }) { MaxCount = 1, Weight = 0.7f, MinScale = 1f, MaxScale = 1.04f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>();
        // One shift is shared by all six chairs, so their spacing stays even while the row slides
        // along the cable from seed to seed.
        var offset = Hash.Range(seed, 30, 0, 0.12f);
        for (var i = 0; i < 6; i++)
        {
            // With the shift between 0 and 0.12, t runs from 0.1 at the lowest to 0.92 at the
            // highest, so no chair passes either end of the cable. More chairs or a wider step
            // would need this checked again.
            var t = 0.1f + offset + i * 0.14f;
            var at = Lerp(CABLE_LOW, CABLE_HIGH, t);
            // Chairs shrink as they climb: t = 0.1 gives the point (843, 232) at scale 0.995, and
            // t = 0.8 gives scale 0.61.
            list.Add(new Fixture(P("liftchair"), at, 1.05f - t * 0.55f) { Layer = 3, Primaries = new[] { PALETTE[6], PALETTE[0], PALETTE[10] }, Secondaries = JACKETS });
        }

        return list;
    }

    /// <summary>
    /// Does not clamp t, so a value outside 0 to 1 gives a point beyond the ends. Halfway along the
    /// cable, t = 0.5 gives (615, 160).
    /// </summary>
    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The order matters from here down, since each layer covers the one before: sky, peaks,
        // snow, grooves, ski tracks, then the lift.
        Sky(canvas, seed, TOP);
        Peaks(canvas, seed, TOP + 10, 1f);
        var shade = Shade(seed);

        // The piste: a broad snow face, groomed lines running down it, the woods dark at its far edges.
        using (var slope = new SKPath())
        {
            // The outline runs 4 past the left, right and bottom edges so that its own border
            // falls outside the picture.
            slope.MoveTo(-4, TOP - 20);
            slope.CubicTo(300, TOP - 10, 640, TOP + 20, WIDTH + 4, TOP + 30);
            slope.LineTo(WIDTH + 4, HEIGHT + 4);
            slope.LineTo(-4, HEIGHT + 4);
            slope.Close();
            Backdrop.VerticalPath(canvas, slope, TOP, HEIGHT, Snow(seed), shade);
        }

        using (var grooves = new SKPath())
        {
            for (var i = 0; i < 9; i++)
            {
                // The 0.7 and 1.3 factors make the lines fan out towards the viewer around x 467,
                // where both ends meet the same x. Without the random nudge, the first line at x
                // 80 runs from 196 at the top to -36 at the bottom.
                var x = 80 + i * 100 + Hash.Range(seed, 60 + i, -20, 20);
                grooves.MoveTo(x * 0.7f + 140, TOP + 10);
                grooves.LineTo(x * 1.3f - 140, HEIGHT + 4);
            }

            Toon.Stroke(canvas, grooves, ColorMath.Lighten(shade, 0.5f), 3f);
        }

        foreach (var dx in new[] { 0f, 12f })
        {
            using var track = new SKPath();
            // Hashed with the same numbers on both passes, so the two lines belong to one pair of
            // skis. Only dx parts them, by 3.6 at the top and 18 at the bottom, which makes the
            // track widen as it comes nearer.
            var x = Hash.Range(seed, 70, 300, 600);
            track.MoveTo(x + dx * 0.3f, TOP + 20);
            track.CubicTo(x - 200 + dx, 320, x + 240 + dx, 420, x + dx * 1.5f, HEIGHT + 4);
            Toon.Stroke(canvas, track, ColorMath.Darken(shade, 0.06f), 2f);
        }

        // The lift: pylons and the cable the chairs hang from.
        var steel = new SKColor(80, 86, 100);
        foreach (var t in new[] { 0.02f, 0.5f, 0.98f })
        {
            var top = Lerp(CABLE_LOW, CABLE_HIGH, t);
            // Pylons get shorter and thinner with distance: the near one is about 149 tall from
            // the cable point and the far one about 81.
            var foot = top.Y + 150 - t * 70;
            var w = 7f - t * 3f;
            Toon.Line(canvas, top.X, top.Y - 4, top.X, foot, steel, w);
            Toon.Line(canvas, top.X - 20 + t * 8, top.Y - 4, top.X + 20 - t * 8, top.Y - 4, steel, w * 0.8f);
        }

        using (var cable = new SKPath())
        {
            // The cable is drawn 60 beyond both end points. The matching 18 in height keeps it
            // close to the true slope of 180 in 570, so it still passes through the chairs and
            // pylon tops.
            cable.MoveTo(CABLE_LOW.X + 60, CABLE_LOW.Y + 18);
            cable.LineTo(CABLE_HIGH.X - 60, CABLE_HIGH.Y - 18);
            Toon.Stroke(canvas, cable, new SKColor(50, 54, 66), 2f);
        }
    }
}
