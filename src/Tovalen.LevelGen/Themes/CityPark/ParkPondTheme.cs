/*
 * Builds a duck pond from a seed, with a far lawn, water, a bridge and a near lawn stacked down
 * the canvas. Rules turns those bands into placing zones, and PaintScenery paints the same bands
 * from the same constants. The bridge is painted as scenery, yet Rules also needs its position for
 * the deck and the water beside it, so both ask BridgeX with the same seed. Vignettes and part of
 * the rules come from ParkKinds, and Fixtures holds only clouds.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>
/// The park's duck pond: a wooden footbridge across it, ducks and lily pads on the water, reeds along the
/// banks, the town's towers over the trees, and a lawn in front where people sit and feed the ducks.
/// </summary>
internal sealed class ParkPondTheme : ThemeBase
{
    /// <summary>
    /// The bands run downwards in the order TREES, FAR_BANK, DECK, NEAR_BANK. Zones and painted
    /// shapes are offsets from them, so keep that order and the gaps between them when changing a
    /// value.
    /// </summary>
    private const float TREES = 214f;
    private const float FAR_BANK = 262f;
    private const float NEAR_BANK = 424f;
    private const float DECK = 300f;

    public ParkPondTheme()
        : base("city-park-pond", ParkKinds.With(
            new DuckPainter(), new LilyPadPainter(), new ReedsPainter(), new BicyclePainter(),
            new Characters.PersonPainter("feeder", Characters.PersonRole.Local, Characters.PersonPose.Reaching)), ParkKinds.PALETTE)
    {
    }

    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    /// <summary>
    /// The bridge's centre, from 260 to 685. These limits are tied to SPAN: at either extreme the
    /// narrower side of the pond keeps a zone 85 wide, so a wider range or span can shrink that
    /// zone to nothing.
    /// </summary>
    private static float BridgeX(int seed) => Hash.Range(seed, 300, 260, 685);

    private const float SPAN = 150f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var bridge = BridgeX(seed);
        var farLawn = new GroundZone(new SKRect(24, TREES + 10, 921, FAR_BANK - 8), 0.56f, 0.62f);
        // Side water stops 40 short of the deck's end, where the ramp meets the bank. With the
        // bridge at 260 this zone runs from 60 to 145; with it at 685 the right-hand one runs from
        // 800 to 885.
        var pondLeft = new GroundZone(new SKRect(60, FAR_BANK + 40, bridge - SPAN / 2f - 40, NEAR_BANK - 14), 0.66f, 0.95f);
        var pondRight = new GroundZone(new SKRect(bridge + SPAN / 2f + 40, FAR_BANK + 40, 885, NEAR_BANK - 14), 0.66f, 0.95f);
        // Open water in front of the bridge, over the full width. It starts at y 340, level with
        // the lower ends of the piles, so ducks here pass before the deck and not through it.
        var pondFront = new GroundZone(new SKRect(60, DECK + 40, 885, NEAR_BANK - 14), 0.8f, 0.95f);
        var water = new Zone[] { pondLeft, pondRight, pondFront };
        // Reeds get a line just inside each bank: 8 below the far bank's edge and 6 below the near
        // one.
        var farEdge = new ShelfZone(FAR_BANK + 8, 30, 915, 0.6f) { IsRow = false };
        var nearEdge = new ShelfZone(NEAR_BANK + 6, 30, 915, 0.96f) { IsRow = false };
        // Dry ground just past the bank's lip: reeds stand in the shallows, people and posts do not.
        var bankside = new ShelfZone(NEAR_BANK + 18, 30, 915, 0.96f) { IsRow = false };
        var lawn = new GroundZone(new SKRect(24, NEAR_BANK + 30, 921, 532), 0.92f, 1.04f);
        // Feet land on y 298, within the painted deck band of 294 to 306. The ends are pulled in
        // by 16, leaving 118 of the 150 span for joggers, dogs and pigeons.
        var deck = new ShelfZone(DECK - 2, bridge - SPAN / 2f + 16, bridge + SPAN / 2f - 16, 0.66f) { IsRow = false };
        var p = ParkKinds.PALETTE;
        // Ducks and lily pads share this list, so a change to it affects both.
        var afloat = new[] { DifferenceKind.Rotated, DifferenceKind.Resized, DifferenceKind.Recoloured };
        // Joggers have two rules with separate counts: the one here puts up to 4 on the deck, and
        // the one from People puts 1 to 5 on the lawns. Dogs and pigeons take scales down to 0.6
        // since their zones include the more distant deck.
        return new KindRule[]
        {
            new(P("parktree"), 0.95f, 1f, new Zone[] { farLawn }) { MinCount = 1, MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = ParkKinds.CROWNS, Secondaries = ParkKinds.BLOOMS, Forbid = [DifferenceKind.Recoloured] },
            new(P("lamppost"), 0.92f, 0.96f, new Zone[] { bankside }) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = StreetKinds.IRON },
            new(P("duck"), 0.9f, 1f, water) { MinCount = 3, MaxCount = 7, Weight = 1.2f, Primaries = ParkKinds.DUCKS, CastsShadow = false, Forbid = afloat },
            new(P("lilypad"), 0.9f, 1f, water) { MinCount = 1, MaxCount = 4, Weight = 0.8f, Cluster = 0.5f, Primaries = new[] { Hue.LEAF, Hue.LEAF_DARK }, CastsShadow = false, Forbid = afloat },
            new(P("reeds"), 0.9f, 1f, new Zone[] { nearEdge, farEdge }) { MinCount = 2, MaxCount = 5, Weight = 0.8f, Primaries = new[] { Hue.LEAF, Hue.LEAF_DARK, new SKColor(120, 170, 80) }, Forbid = [DifferenceKind.Recoloured] },
            new(P("bench"), 0.92f, 1f, new Zone[] { lawn }) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { p[3], p[5], Hue.WOOD } },
            new(P("flowerbed"), 0.92f, 1f, new Zone[] { lawn }) { MaxCount = 3, Weight = 0.6f, Primaries = ParkKinds.BLOOMS, Secondaries = ParkKinds.BLOOMS },
            new(P("trashbin"), 0.92f, 1f, new Zone[] { lawn }) { MaxCount = 2, Weight = 0.3f, Primaries = new[] { p[3], p[6] } },
            new(P("bicycle"), 0.92f, 1f, new Zone[] { lawn }) { MaxCount = 2, Weight = 0.4f, Forbid = [DifferenceKind.Rotated] },
            new(P("dog"), 0.6f, 1f, new Zone[] { lawn, deck }) { MaxCount = 2, Weight = 0.5f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.6f, 0.9f, new Zone[] { lawn, deck }) { MaxCount = 6, Weight = 0.7f, Cluster = 0.5f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
            new(P("feeder"), 0.95f, 1f, new Zone[] { bankside, lawn }) { MinCount = 1, MaxCount = 3, Weight = 0.6f, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.UPRIGHT },
            new(P("jogger"), 0.95f, 1f, new Zone[] { deck }) { MaxCount = 4, Weight = 0.4f, Primaries = ParkKinds.CLOTHES, Forbid = ParkKinds.UPRIGHT },
        }.Concat(ParkKinds.People(P, new Zone[] { lawn, farLawn }, new AreaZone(new SKRect(40, 40, 905, 150)))).ToArray();
    }

    /// <summary>
    /// The group area lies inside the lawn zone, 56 further in at each side, which leaves room for
    /// parts set beside the anchor, such as the pram 62 from its parent.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed) =>
        ParkKinds.Groups(P, new GroundZone(new SKRect(80, NEAR_BANK + 40, 865, 520), 0.92f, 1f)).ToList();

    protected override IReadOnlyList<Fixture> Fixtures(int seed) => StreetKinds.Clouds(P("cloud"), seed, 40, 110, 3).ToList();

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        // Order matters from here on: the near lawn overlaps the pond's lower edge, and the bridge
        // has to cover both the far lawn and the water.
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, TREES), seed);
        ParkKinds.PaintSkyline(canvas, TREES, mood, seed);
        ParkKinds.PaintLawn(canvas, new SKRect(0, TREES, WIDTH, FAR_BANK), mood, seed);
        // These pairs run from the far bank to the near one and are already chosen per mood, so
        // they are not passed through Lit. Moods other than Golden and Dusk take the last pair.
        var water = mood switch
        {
            Mood.Golden => new[] { new SKColor(120, 170, 170), new SKColor(80, 140, 150) },
            Mood.Dusk => new[] { new SKColor(70, 80, 120), new SKColor(50, 60, 100) },
            _ => new[] { new SKColor(120, 196, 210), new SKColor(70, 150, 180) },
        };
        // Reaches 40 past each side, equal to the corner radius, so the rounded corners stay out
        // of view and the banks look straight.
        using (var pond = Shapes.Round(-40, FAR_BANK, WIDTH + 40, NEAR_BANK + 8, 40))
        {
            Backdrop.VerticalPath(canvas, pond, FAR_BANK, NEAR_BANK, water);
        }

        using (var shine = new SKPath())
        {
            // Glints lengthen towards the viewer: about 26 at y 272 and 55 at y 418. The y and x
            // salts start 20 apart, so more than 20 glints would make the two share salts.
            for (var i = 0; i < 18; i++)
            {
                var y = Hash.Range(seed, 310 + i, FAR_BANK + 10, NEAR_BANK - 6);
                var x = Hash.Range(seed, 330 + i, 0, WIDTH);
                shine.MoveTo(x, y);
                shine.LineTo(x + 24 + (y - FAR_BANK) * 0.2f, y);
            }

            Toon.Stroke(canvas, shine, new SKColor(255, 255, 255, 80), 2f);
        }

        PaintBridge(canvas, BridgeX(seed), mood);
        // The seed is shifted by one so that this lawn's tufts are not drawn from the same seed as
        // the far lawn's.
        ParkKinds.PaintLawn(canvas, new SKRect(0, NEAR_BANK + 6, WIDTH, HEIGHT), mood, seed + 1);
        using var bank = new SKPath();
        bank.MoveTo(0, NEAR_BANK + 8);
        // Each 30 wide step is a low bump that rises from y 432 to 429 midway. Running while x is
        // at most WIDTH carries the last bump to the canvas edge or past it, leaving no gap at the
        // right.
        for (var x = 0f; x <= WIDTH; x += 30)
        {
            bank.QuadTo(x + 15, NEAR_BANK + 2, x + 30, NEAR_BANK + 8);
        }

        bank.LineTo(WIDTH, NEAR_BANK + 14);
        bank.LineTo(0, NEAR_BANK + 14);
        bank.Close();
        Toon.Flat(canvas, bank, OutdoorSky.Lit(new SKColor(110, 170, 90), mood));
    }

    private static void PaintBridge(SKCanvas canvas, float cx, Mood mood)
    {
        var wood = OutdoorSky.Lit(new SKColor(176, 120, 76), mood);
        var left = cx - SPAN / 2f;
        var right = cx + SPAN / 2f;
        // Piles go first so that the deck, painted next, hides their tops. They reach 44 below
        // DECK, into the water.
        foreach (var x in new[] { left + 14, cx, right - 14 })
        {
            using var pile = Shapes.Rect(x - 5, DECK, x + 5, DECK + 44);
            Toon.Body(canvas, pile, ColorMath.Darken(wood, 0.2f));
        }

        // One closed outline holds the deck and both ramps: along the top from left to right, then
        // back underneath. The band is 12 thick on the deck and 10 where it meets the far bank, 40
        // beyond the span.
        using (var ramp = new SKPath())
        {
            ramp.MoveTo(left - 40, FAR_BANK + 6);
            ramp.LineTo(left, DECK - 6);
            ramp.LineTo(right, DECK - 6);
            ramp.LineTo(right + 40, FAR_BANK + 6);
            ramp.LineTo(right + 40, FAR_BANK + 16);
            ramp.LineTo(right, DECK + 6);
            ramp.LineTo(left, DECK + 6);
            ramp.LineTo(left - 40, FAR_BANK + 16);
            ramp.Close();
            Toon.Body(canvas, ramp, wood);
        }

        using var rail = new SKPath();
        rail.MoveTo(left - 40, FAR_BANK - 24);
        rail.LineTo(left, DECK - 34);
        rail.LineTo(right, DECK - 34);
        rail.LineTo(right + 40, FAR_BANK - 24);
        // Posts stand every 25, and the 150 span is six such steps, which brings the last to the
        // right end. A SPAN that is not a multiple of 25 would leave that end bare.
        for (var x = left; x <= right; x += 25)
        {
            rail.MoveTo(x, DECK - 34);
            rail.LineTo(x, DECK - 6);
        }

        rail.MoveTo(left - 40, FAR_BANK - 24);
        rail.LineTo(left - 40, FAR_BANK + 6);
        rail.MoveTo(right + 40, FAR_BANK - 24);
        rail.LineTo(right + 40, FAR_BANK + 6);
        // The same path is stroked twice, 5 wide and dark, then 3 wide and light, leaving a rim of
        // 1 on each side. Rail and posts share the path so that no dark line cuts across a joint.
        Toon.Stroke(canvas, rail, ColorMath.Outline(wood), 5f);
        Toon.Stroke(canvas, rail, ColorMath.Lighten(wood, 0.15f), 3f);
    }
}
