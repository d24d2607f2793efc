/*
 * Sets up an underwater scene with a sunken ship on the sand and paints its backdrop. Rules gives
 * the loose items with their zones, Vignettes the group around the ship and two shoals, and
 * PaintScenery the water and seabed behind them. No state is kept between calls: the side the ship
 * lies on and the time of day are hashed from the seed whenever they are needed, so the separate
 * methods agree for one seed in whatever order they run.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>
/// Deeper, dimmer water where an old ship lies in the sand: a diver finds its treasure chest, barrels and
/// the anchor lie scattered, an octopus guards the hull and fish shoal over the mast.
/// </summary>
internal sealed class UnderseaWreckTheme : ThemeBase
{
    /// <summary>
    /// Height around which the sand begins, with y growing downwards. The floor zone starts at 406
    /// and the swimming zone ends at 350 because of it, but the shoal zones and the crest of the
    /// shelf have fixed heights, so moving it means checking those too.
    /// </summary>
    private const float FLOOR = 380f;

    /// <summary>
    /// Lists a painter for each kind that Rules and Vignettes name through P; a kind added there
    /// goes with a painter here.
    /// </summary>
    public UnderseaWreckTheme()
        : base("undersea-wreck", new IItemPainter[]
        {
            new ShipwreckPainter(), new ChestPainter(), new DiverPainter(), new BarrelPainter(), new AnchorPainter(),
            new OctopusPainter(), new FishPainter(), new AngelfishPainter(), new JellyfishPainter(), new CrabPainter(),
            new StarfishPainter(), new ShellPainter(), new SeaweedPainter(), new UrchinPainter(), new PufferPainter(),
            new RockPainter(), new TurtlePainter(), new SeahorsePainter(), new AnemonePainter(), new CoralPainter(),
        }, UnderseaKit.PALETTE)
    {
    }

    /// <summary>
    /// About half of the seeds put the ship on the left. The second argument keeps this roll apart
    /// from the one in Dusk, so side and time of day vary independently.
    /// </summary>
    private static bool WreckLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// Roughly 35 seeds in 100 give dusk. It changes the colours and rays in PaintScenery, not the
    /// placing of items.
    /// </summary>
    private static bool Dusk(int seed) => Hash.Unit(seed, 2) < 0.35f;

    /// <summary>
    /// The sign follows the ship: 1 when it lies left, -1 when it lies right. PaintScenery turns
    /// that into rays starting at x = 780 or 160, on the side away from the ship.
    /// </summary>
    protected override float LightFor(int seed) => WreckLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var left = WreckLeft(seed);
        // Swimming space from y 50 to 350. It stops 56 above the top of the floor zone, which
        // keeps floating positions apart from those on the sand.
        var near = new GroundZone(new SKRect(60, 50, 885, FLOOR - 30), 0.75f, 0.95f) { Support = ItemSupport.Floating };
        var floor = new Zone[] { new GroundZone(new SKRect(16, FLOOR + 26, 929, 530), 0.74f, 1.04f) };
        var p = UnderseaKit.PALETTE;
        // Shipwreck, chest, diver and octopus have no rule, so in this theme they come from the
        // wreck vignette alone. Palette indexes run up to 10, so the palette needs at least 11
        // colours.
        return new KindRule[]
        {
            new(P("rock"), 0.75f, 0.85f, floor) { MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = UnderseaKit.SAND_ROCK, Secondaries = UnderseaKit.WEED },
            new(P("seaweed"), 0.55f, 0.65f, floor) { MaxCount = 6, Weight = 0.6f, Cluster = 0.5f, Primaries = UnderseaKit.WEED },
            new(P("barrel"), 0.7f, 0.78f, floor) { MaxCount = 4, Weight = 0.7f, Primaries = [new SKColor(170, 120, 70), new SKColor(140, 100, 70)] },
            new(P("anchor"), 0.75f, 0.85f, floor) { MaxCount = 1, Weight = 0.4f, Primaries = [new SKColor(90, 100, 120), new SKColor(120, 110, 110)] },
            new(P("crab"), 0.65f, 0.78f, floor) { MaxCount = 4, Weight = 0.7f, Primaries = [p[0], p[1], new SKColor(230, 70, 60)] },
            new(P("starfish"), 0.75f, 0.9f, floor) { MaxCount = 5, Weight = 0.8f, Primaries = [p[0], p[1], p[2], p[8]] },
            new(P("shell"), 0.7f, 0.85f, floor) { MaxCount = 5, Weight = 0.7f, Cluster = 0.4f, Primaries = [p[0], p[2], new SKColor(250, 200, 170)] },
            new(P("urchin"), 0.75f, 0.9f, floor) { MaxCount = 4, Weight = 0.6f, Primaries = [p[8], p[7], new SKColor(90, 60, 130)] },
            new(P("fish"), 0.66f, 0.82f, [near]) { MaxCount = 14, Weight = 0.6f, MaxRotation = 10f, Primaries = UnderseaKit.FISH },
            new(P("angelfish"), 0.66f, 0.82f, [near]) { MaxCount = 6, Weight = 0.6f, MaxRotation = 8f },
            new(P("puffer"), 0.8f, 0.95f, [near]) { MaxCount = 3, Weight = 0.5f, MaxRotation = 10f },
            new(P("jellyfish"), 0.72f, 0.84f, [near]) { MaxCount = 2, Weight = 0.3f, MaxRotation = 10f, Primaries = [p[0], p[6], p[8], p[9]] },
            new(P("seahorse"), 0.7f, 0.8f, [near]) { MaxCount = 2, Weight = 0.3f, MaxRotation = 8f },
            new(P("anemone"), 0.75f, 0.85f, floor) { MaxCount = 3, Weight = 0.5f, Primaries = [p[9], p[8], p[3]], Secondaries = [p[2], p[10]] },
            new(P("coral"), 0.7f, 0.85f, floor) { MaxCount = 3, Weight = 0.5f, Primaries = [p[0], p[1], p[8], p[9]] },
            new(P("turtle"), 1f, 1.06f, [near]) { MaxCount = 1, Weight = 0.3f, MaxRotation = 10f, Primaries = [new SKColor(110, 160, 80), new SKColor(170, 130, 80)] },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var left = WreckLeft(seed);
        // The two spots mirror each other about x = 472.5: 200 to 240 becomes 705 to 745. The box
        // is just 40 by 20 because the fish zones below are planned around the ship's place.
        var spot = left ? new SKRect(200, FLOOR + 40, 240, FLOOR + 60) : new SKRect(705, FLOOR + 40, 745, FLOOR + 60);
        var p = UnderseaKit.PALETTE;
        // Points offsets towards the middle of the scene. The chest at side * 230 lies right of a
        // ship on the left and left of a ship on the right, while the seaweed at side * -150 goes
        // to the outer side.
        var side = left ? 1f : -1f;
        // The parts are already laid out for the chosen side, so mirroring is off: a second flip
        // would send the chest and diver towards the near edge of the picture.
        var wreck = new Vignette("wreck", [new GroundZone(spot, 1.05f, 1.08f)],
        [
            new VignettePart(P("shipwreck"), 0, 0) { Scale = 1 / ShipwreckPainter.SIZE, IsScenery = true, Primaries = [new SKColor(150, 110, 80), new SKColor(120, 100, 90), new SKColor(110, 120, 110)], Secondaries = [p[0], p[10], p[2]] },
            new VignettePart(P("chest"), side * 230, 50) { Scale = 0.9f, Primaries = [new SKColor(170, 110, 70), new SKColor(140, 90, 60)] },
            new VignettePart(P("diver"), side * 200, -120) { Support = ItemSupport.Floating, CastsShadow = false, FacesGroupWay = !left, Scale = 0.72f, Primaries = [new SKColor(60, 70, 90), p[7], p[0]], Secondaries = [p[2], p[1], p[3]] },
            new VignettePart(P("octopus"), side * -60, 44) { Scale = 0.8f, Chance = 0.8f, Primaries = [p[0], p[8], p[1]] },
            new VignettePart(P("seaweed"), side * -150, 20) { Scale = 0.8f, Primaries = UnderseaKit.WEED },
        ]) { MinCount = 1, MayMirror = false };
        // Open water away from the ship, x 380 to 885 or 200 to 565. The mast zone takes the
        // ship's own side, so the shoals share just a narrow strip: 380 to 420, or 550 to 565.
        var near = new GroundZone(new SKRect(left ? 380 : 200, 60, left ? 885 : 565, 200), 0.66f, 0.8f) { Support = ItemSupport.Floating };
        var mast = new GroundZone(new SKRect(left ? 150 : 550, 60, left ? 420 : 820, 160), 0.6f, 0.7f) { Support = ItemSupport.Floating };
        return
        [
            wreck,
            UnderseaKit.Shoal("shoal", [mast], P("fish"), [p[Hash.Pick(seed, 3, 3)], p[6]], 6),
            UnderseaKit.Shoal("angels", [near], P("angelfish"), [p[2], p[8]], 3),
        ];
    }

    /// <summary>
    /// Paints from far to near, since later layers cover earlier ones; the distant fish must come
    /// after the shelf and before the sand.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var dusk = Dusk(seed);
        // Lightens the daytime surface colour by up to 0.12; at dusk a fixed colour is used
        // instead.
        var tint = Hash.Range(seed, 3, 0f, 0.12f);
        var top = dusk ? new SKColor(70, 110, 150) : ColorMath.Lighten(new SKColor(60, 150, 190), tint);
        var mid = dusk ? new SKColor(30, 60, 110) : new SKColor(30, 100, 150);
        var deep = dusk ? new SKColor(16, 30, 70) : new SKColor(18, 56, 110);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HEIGHT), top, mid, deep);
        Backdrop.Rays(canvas, LightFor(seed) < 0 ? 160 : 780, -80, 520, 5, seed, SKColors.White, dusk ? 0.06f : 0.1f);

        // A far drop-off: a dark shelf of rock, then the sandy floor running down to it.
        using (var shelf = Backdrop.Hills(WIDTH, FLOOR + 20, 300, 30, 200, seed + 4))
        {
            // Mixing grey into the water colours keeps the rock hazy, and because mid and deep
            // depend on dusk, the shelf darkens along with the water.
            Backdrop.FillHills(canvas, shelf, ColorMath.Mix(mid, new SKColor(90, 100, 120), 0.3f), ColorMath.Mix(deep, new SKColor(60, 70, 90), 0.3f));
        }

        UnderseaKit.FarFish(canvas, seed, new SKRect(100, 200, 845, 290), ColorMath.Lighten(mid, 0.2f), 7);
        var sand = dusk ? new SKColor(180, 170, 150) : ColorMath.Mix(new SKColor(220, 200, 160), new SKColor(200, 196, 170), Hash.Unit(seed, 5));
        // The sand starts near 386 while the shelf is built down to 400, so the sand hides the
        // shelf's lower edge. Its own seed offset gives it a different outline.
        using (var floor = Backdrop.Hills(WIDTH, HEIGHT, FLOOR + 6, 12, 260, seed + 6))
        {
            Backdrop.FillHills(canvas, floor, ColorMath.Darken(sand, 0.1f), sand);
        }

        UnderseaKit.Ripples(canvas, seed, FLOOR + 6, sand);
        UnderseaKit.Bubbles(canvas, seed, FLOOR - 20, 2);
    }
}
