/*
 * Describes the bandstand scene for a given seed: which kinds may appear, where they may stand,
 * which groups belong together and what is painted behind them. Positions start from TREES, the
 * line where sky meets lawn. StandX ties the parts together: Vignettes puts the bandstand there
 * and PaintScenery sends the path to the other side. It depends on the seed alone, so both get the
 * same answer without sharing any state.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>
/// The bandstand lawn on a summer afternoon: the band playing under the pagoda roof, families picnicking on
/// blankets, children flying kites, an ice cream cart by the path.
/// </summary>
internal sealed class ParkBandstandTheme : ThemeBase
{
    /// <summary>
    /// The y of the horizon: the sky is painted down to it and the lawn from it, and the ground
    /// zones are offsets from it, so changing it moves the whole ground layout.
    /// </summary>
    private const float TREES = 196f;

    /// <summary>
    /// Adds this scene's painters to the park's common ones. The names given here are the ones
    /// P(...) asks for below, so the two must match; one painter class can serve several kinds, as
    /// PersonPainter does with a different role and pose for each.
    /// </summary>
    public ParkBandstandTheme()
        : base("city-park-bandstand", ParkKinds.With(
            new BandstandPainter(), new KitePainter(), new IceCreamCartPainter(), new BalloonsPainter(), new Props.BlanketPainter(),
            new Props.TeapotPainter(), new Props.CupPainter(), new Props.CakePlatePainter(),
            new Characters.Animals.DogPainter("sleepingdog", sleeping: true),
            new Characters.PersonPainter("musician", Characters.PersonRole.Guard, Characters.PersonPose.Standing),
            new Characters.PersonPainter("icecreamseller", Characters.PersonRole.Vendor, Characters.PersonPose.Standing),
            new Characters.PersonPainter("kiteflyer", Characters.PersonRole.Child, Characters.PersonPose.Reaching)), ParkKinds.PALETTE)
    {
    }

    /// <summary>
    /// Light comes from the same OutdoorSky and seed that paint the sky, so the two agree.
    /// </summary>
    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    // The bandstand stands left or right of the middle; the path runs past the other side.
    private static float StandX(int seed) => Hash.Unit(seed, 400) < 0.5f ? Hash.Range(seed, 401, 190, 300) : Hash.Range(seed, 401, 645, 755);

    /// <summary>
    /// Sets the loose items, those outside any group. Trees keep to the narrow strip at y = 210 to
    /// 236 under the horizon, kites to the sky, and flower beds may use both ground zones. The bins
    /// pick their colours by index, so reordering ParkKinds.PALETTE would change them.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var back = new GroundZone(new SKRect(24, TREES + 14, 921, TREES + 40), 0.56f, 0.62f);
        var lawn = new GroundZone(new SKRect(24, TREES + 70, 921, 532), 0.66f, 1.04f);
        var sky = new AreaZone(new SKRect(60, 40, 885, 150), 0.9f);
        var p = ParkKinds.PALETTE;
        return new KindRule[]
        {
            new(P("parktree"), 0.95f, 1f, new Zone[] { back }) { MinCount = 2, MaxCount = 4, Weight = 0.4f, IsScenery = true, Primaries = ParkKinds.CROWNS, Secondaries = ParkKinds.BLOOMS, Forbid = [DifferenceKind.Recoloured] },
            new(P("kite"), 0.9f, 1f, new Zone[] { sky }) { MinCount = 1, MaxCount = 4, Weight = 0.6f, MaxRotation = 20f },
            new(P("lamppost"), 0.95f, 1f, new Zone[] { lawn }) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = StreetKinds.IRON },
            new(P("flowerbed"), 0.95f, 1f, new Zone[] { lawn, back }) { MaxCount = 5, Weight = 0.7f, Primaries = ParkKinds.BLOOMS, Secondaries = ParkKinds.BLOOMS },
            new(P("trashbin"), 0.95f, 1f, new Zone[] { lawn }) { MaxCount = 2, Weight = 0.3f, Primaries = new[] { p[3], p[6] } },
            new(P("balloons"), 0.95f, 1f, new Zone[] { lawn }) { MaxCount = 1, Weight = 0.4f },
            new(P("dog"), 0.85f, 0.95f, new Zone[] { lawn }) { MaxCount = 2, Weight = 0.6f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.8f, 0.9f, new Zone[] { lawn }) { MaxCount = 5, Weight = 0.8f, Cluster = 0.5f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
            new(P("kiteflyer"), 0.95f, 1f, new Zone[] { lawn }) { MaxCount = 3, Weight = 0.5f, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.UPRIGHT },
        }.Concat(ParkKinds.People(P, new Zone[] { lawn }, sky)).ToArray();
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Asks StandX again instead of storing the result; the hash gives the same x here and in
        // PaintScenery.
        var x = StandX(seed);
        // A zone only 12 wide and 6 high pins the bandstand to StandX, opposite the path. The
        // picnic zone starts at TREES + 150, lower than this one, so blankets lie in front of the
        // stage.
        var stand = new GroundZone(new SKRect(x - 6, TREES + 118, x + 6, TREES + 124), 1f, 1f);
        var lawn = new GroundZone(new SKRect(80, TREES + 150, 865, 520), 0.8f, 1f);
        var cart = new GroundZone(new SKRect(80, TREES + 110, 865, 480), 0.78f, 0.96f);
        var uniforms = new[] { new SKColor(200, 50, 60), new SKColor(40, 60, 120), new SKColor(30, 110, 80) };
        var cloths = new[] { new SKColor(230, 80, 80), new SKColor(80, 140, 220), new SKColor(250, 200, 80), new SKColor(120, 190, 110) };
        var china = new[] { new SKColor(250, 248, 238), new SKColor(120, 170, 230), new SKColor(240, 150, 170) };
        // RestsOn = 0 points at the first part of the same group, so the bandstand and the blanket
        // must stay first in their lists. Dividing by BandstandPainter.SIZE cancels the painter's
        // own shrinking: 0.8 / 0.65 is about 1.23, which brings the stand to 0.8 of its design
        // size whatever SIZE is. The deck then reaches about 72 to each side, so musicians at -40,
        // 0 and 40 fit on it. The first musician has no Chance set; the other two may be missing.
        return
        [
            new Vignette("band", new Zone[] { stand }, new VignettePart[]
            {
                new(P("bandstand"), 0f) { Scale = 0.8f / BandstandPainter.SIZE, IsScenery = true, Primaries = new[] { new SKColor(60, 120, 90), new SKColor(180, 60, 60), new SKColor(60, 80, 150) }, Secondaries = ParkKinds.BLOOMS, Forbid = [DifferenceKind.Recoloured, DifferenceKind.Moved, DifferenceKind.Removed, DifferenceKind.Resized] },
                new(P("musician"), -40f) { RestsOn = 0, Scale = 0.72f, CastsShadow = false, Primaries = uniforms, Forbid = ParkKinds.SEATED },
                new(P("musician"), 0f) { RestsOn = 0, Scale = 0.72f, CastsShadow = false, Primaries = uniforms, Forbid = ParkKinds.SEATED, Chance = 0.8f },
                new(P("musician"), 40f) { RestsOn = 0, Scale = 0.72f, CastsShadow = false, Primaries = uniforms, Forbid = ParkKinds.SEATED, Chance = 0.6f },
            }) { MinCount = 1, MaxCount = 1, MayMirror = false },
            new Vignette("picnic", new Zone[] { lawn }, new VignettePart[]
            {
                new(P("blanket"), 0f) { CastsShadow = false, Primaries = cloths, Forbid = ParkKinds.FURNITURE },
                new(P("teapot"), -26f) { RestsOn = 0, Scale = 0.7f, CastsShadow = false, Primaries = china },
                new(new[] { P("cup"), P("cakeslice") }, 4f) { RestsOn = 0, Scale = 0.75f, CastsShadow = false, Primaries = china },
                new(P("sleepingdog"), 30f) { RestsOn = 0, Scale = 0.7f, CastsShadow = false, Chance = 0.5f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
                new(P("child"), 78f, 4f) { FacesGroupWay = false, Chance = 0.7f, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.UPRIGHT },
            }) { MinCount = 1, MaxCount = 2, Weight = 0.7f },
            new Vignette("ice cream", new Zone[] { cart }, new VignettePart[]
            {
                new(P("icecreamcart"), 0f) { Primaries = new[] { new SKColor(250, 246, 236), new SKColor(250, 200, 210), new SKColor(180, 220, 250) }, Secondaries = new[] { new SKColor(240, 120, 150), new SKColor(90, 160, 220) }, Forbid = ParkKinds.FURNITURE },
                new(P("icecreamseller"), -4f, -2f) { Depth = -4f, FacesGroupWay = true, CastsShadow = false, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.SEATED },
                new(P("child"), 84f, 4f) { FacesGroupWay = false, Chance = 0.8f, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.UPRIGHT },
            }) { MaxCount = 1, Weight = 0.8f },
            .. ParkKinds.Groups(P, lawn),
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed) => StreetKinds.Clouds(P("cloud"), seed, 40, 120, 3).ToList();

    /// <summary>
    /// Paints from far to near, since each layer covers part of the one before: sky, skyline, lawn,
    /// stripes, path. The same mood goes to the skyline, lawn and gravel, so they share one light.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, TREES), seed);
        ParkKinds.PaintSkyline(canvas, TREES, mood, seed);
        ParkKinds.PaintLawn(canvas, new SKRect(0, TREES, WIDTH, HEIGHT), mood, seed);

        // Mown stripes across the lawn, and the gravel path winding past the bandstand.
        using (var stripes = new SKPath())
        {
            // Stripes grow taller and further apart with distance below the horizon, which gives
            // depth. The first starts 30 below TREES and is 16.4 high; the step is then 46, so the
            // next starts 76 below and is about 20 high.
            for (var y = TREES + 30f; y < HEIGHT; y += 40 + (y - TREES) * 0.2f)
            {
                stripes.AddRect(new SKRect(0, y, WIDTH, y + 14 + (y - TREES) * 0.08f));
            }

            Toon.Flat(canvas, stripes, new SKColor(255, 255, 255, 22));
        }

        // A stand left of the middle gives side = 1 and a path to the right; otherwise both swap.
        // Key 402 is separate from the 400 and 401 used by StandX, so the path's offset varies
        // independently of the stand's.
        var side = StandX(seed) < WIDTH / 2f ? 1f : -1f;
        var cx = WIDTH / 2f + side * Hash.Range(seed, 402, 140, 220);
        var gravel = OutdoorSky.Lit(new SKColor(226, 210, 176), mood);
        using var path = new SKPath();
        // The outline goes down one edge, along the bottom and back up the other, so the second
        // curve takes its control heights in reverse order. The path is 28 wide at the horizon and
        // 180 at the bottom, where its centre has shifted 40 back towards the bandstand's side.
        path.MoveTo(cx - 14, TREES + 4);
        path.CubicTo(cx - 60, TREES + 120, cx + 120 * side, TREES + 220, cx - 40 * side - 90, HEIGHT);
        path.LineTo(cx - 40 * side + 90, HEIGHT);
        path.CubicTo(cx + 200 * side, TREES + 220, cx + 10, TREES + 120, cx + 14, TREES + 4);
        path.Close();
        Toon.Flat(canvas, path, gravel);
        Toon.Outline(canvas, path, ColorMath.Darken(gravel, 0.1f), 1.6f);
    }
}
