/*
 * Describes one garden party for a given seed: bunting, vignettes, rules for the loose items and
 * the painted garden behind them. GazeboX anchors the layout, since the laid table is zoned on it,
 * the gazebo is painted at it, and the presents and bench go to the opposite side. The methods
 * share no stored state and agree only because each derives its choices from the same seed. The
 * gazebo is painted as part of the scenery, while the table under it comes from a vignette, so
 * both places have to use the same x and the TABLE height.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A garden party: the table laid under a white gazebo, presents on a blanket, children running on the lawn under balloons.</summary>
internal sealed class PartyGardenTheme : ThemeBase
{
    /// <summary>
    /// Horizon line of the garden. Sky, hills, hedge, grass and the top of the lawn zone are
    /// offsets from it, while the presents and playmates use fixed heights.
    /// </summary>
    private const float LAWN = 300f;
    /// <summary>
    /// Ground line of the laid table. The gazebo stands 8 higher up the picture, at 438 against the
    /// table's 444 to 448, which puts the table in front of it.
    /// </summary>
    private const float TABLE = 446f;
    private const float GAZEBO_SCALE = 1.3f;

    public PartyGardenTheme()
        : base("party-garden", PartyKit.Painters(
            "balloon", "bunting", "birthdaycake", "gift", "jelly", "sandwiches", "juicejug", "partyhat", "partytable", "teddy", "gazebo",
            "cakeslice", "birthday-child", "guest-child", "seated-child", "running-child", "parent", "grown-up", "grandparent", "chair",
            "cup", "dog", "blanket", "bench", "robin"), PartyKit.PALETTE)
    {
    }

    /// <summary>
    /// Gives one of two positions rather than a range, because Vignettes only asks which half of
    /// the picture the gazebo is in. Both values have to stay on opposite sides of WIDTH / 2.
    /// </summary>
    private static float GazeboX(int seed) => Hash.Unit(seed, 1) < 0.5f ? 360f : 585f;

    /// <summary>
    /// A negative value means light from the left: PaintScenery reads the sign to put the sun at x
    /// = 110, and otherwise at WIDTH - 110.
    /// </summary>
    protected override float LightFor(int seed) => Hash.Unit(seed, 2) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed) => [.. PartyKit.Bunting(P, 28f, 0.9f, seed)];

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var gx = GazeboX(seed);
        // With the gazebo at 360 the presents go to x = 700 to 860 and the bench to 720 to 860;
        // with it at 585 they go to 90 to 250 and 90 to 230. The bench is kept just below the
        // hedge and the presents well forward of it.
        var other = gx < WIDTH / 2f ? new SKRect(700, 470, 860, 500) : new SKRect(90, 470, 250, 500);
        var otherBench = gx < WIDTH / 2f ? new SKRect(720, LAWN + 40, 860, LAWN + 60) : new SKRect(90, LAWN + 40, 230, LAWN + 60);
        // RestsOn and LeansOn are indexes into the part list of their own vignette, so the blanket
        // and the bench have to remain the first entries of theirs.
        return
        [
            PartyKit.Table(P, [new GroundZone(new SKRect(gx - 4, TABLE - 2, gx + 4, TABLE + 2), 1f, 1f)], 0.72f),
            new Vignette("presents", [new GroundZone(other, 1f, 1.04f)],
            [
                new(P("blanket"), 0f) { CastsShadow = false, Primaries = PartyKit.CLOTH, Forbid = PartyKit.FURNITURE },
                new(P("gift"), -22f) { RestsOn = 0, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT, Scale = 0.62f },
                new(P("teddy"), 22f) { RestsOn = 0, Primaries = PartyKit.FUR, Scale = 0.6f, Chance = 0.8f },
            ]) { MinCount = 1, MaxCount = 1, MinScale = 0.85f, MaxScale = 0.85f },
            new Vignette("bench", [new GroundZone(otherBench, 0.9f, 0.92f)],
            [
                new(P("bench"), 0f) { Forbid = PartyKit.FURNITURE, Primaries = [new SKColor(110, 150, 110), new SKColor(150, 100, 70), Hue.SNOW] },
                new(P("grandparent"), -20f) { LeansOn = 0, FacesGroupWay = true, Depth = -3f, Forbid = PartyKit.PERSON },
            ]) { MinCount = 1, MaxCount = 1, MinScale = 0.72f, MaxScale = 0.72f },
            new Vignette("playmates", [new GroundZone(new SKRect(120, 440, WIDTH - 180, 510), 1f, 1.24f)],
            [
                // Two children playing together on the lawn, facing each other.
                new(P("guest-child"), 0f) { FacesGroupWay = true, Forbid = PartyKit.PERSON },
                new(P("running-child"), 84f, -6f) { FacesGroupWay = false, Forbid = PartyKit.PERSON },
            ]) { MinCount = 1, MaxCount = 1, MinScale = 0.82f, MaxScale = 0.84f },
        ];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var sky = new Zone[] { new AreaZone(new SKRect(60, 100, WIDTH - 60, 220), 0.8f) };
        var lawn = new Zone[] { new GroundZone(new SKRect(30, LAWN + 40, WIDTH - 30, 530), 0.84f, 1.28f) };
        // The front strip of the lawn, for the parent. Its scales of 1.18 to 1.28 are the upper
        // end of the lawn's 0.84 to 1.28, so a figure here matches the lawn's growth towards the
        // viewer.
        var near = new Zone[] { new GroundZone(new SKRect(30, 490, WIDTH - 30, 530), 1.18f, 1.28f) };
        // The last five rules have no zone of their own and zero weight, as the vignettes place
        // those kinds. Food is capped at two because the table has two food slots that draw on the
        // same four kinds.
        return
        [
            new(P("balloon"), 0.8f, 0.95f, sky) { MinCount = 3, MaxCount = 9, Weight = 1.2f, MaxRotation = 12f, Layer = 2, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT },
            new(P("gift"), 0.56f, 0.62f, lawn) { MaxCount = 8, Weight = 0.8f, Cluster = 0.6f, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT },
            new(P("birthday-child"), 0.82f, 0.84f, lawn) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Forbid = PartyKit.PERSON },
            new(P("guest-child"), 0.82f, 0.84f, lawn) { MaxCount = 2, Weight = 0.5f, Forbid = PartyKit.PERSON },
            new(P("running-child"), 0.82f, 0.84f, lawn) { MinCount = 1, MaxCount = 3, Weight = 0.6f, Forbid = PartyKit.PERSON },
            new(P("parent"), 0.78f, 0.8f, near) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Forbid = PartyKit.PERSON },
            new(P("grown-up"), 0.78f, 0.8f, lawn) { MaxCount = 2, Weight = 0.3f, Forbid = PartyKit.PERSON },
            new(P("dog"), 0.6f, 0.66f, lawn) { MaxCount = 1, Weight = 0.4f, Forbid = PartyKit.PERSON, Primaries = PartyKit.FUR },
            new(P("robin"), 0.5f, 0.55f, lawn) { MaxCount = 3, Weight = 0.4f, Forbid = PartyKit.PERSON },
            new(P("teddy"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 1, Weight = 0f },
            new(P("jelly"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
            new(P("sandwiches"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
            new(P("juicejug"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
            new(P("cakeslice"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
        ];
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var late = Hash.Unit(seed, 4) < 0.3f;
        var tint = Hash.Range(seed, 10, -0.08f, 0.08f);
        // The sign of the tint picks the direction and the amount passed on is not negative: 0.05
        // lightens by 0.05, -0.05 darkens by 0.05. Only the sky and the hills go through it.
        SKColor Tint(SKColor c) => tint > 0 ? ColorMath.Lighten(c, tint) : ColorMath.Darken(c, -tint);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, LAWN), Tint(late ? new SKColor(110, 130, 200) : new SKColor(110, 186, 240)), Tint(late ? new SKColor(250, 200, 160) : new SKColor(210, 236, 250)));
        Backdrop.Sun(canvas, LightFor(seed) < 0 ? 110 : WIDTH - 110, 90, 34, late ? new SKColor(255, 190, 120) : new SKColor(255, 236, 150));
        Backdrop.Cloud(canvas, Hash.Range(seed, 2, 200, 420), 140, 110, seed, SKColors.White);
        Backdrop.Cloud(canvas, Hash.Range(seed, 3, 560, 760), 110, 90, seed + 1, SKColors.White);
        using (var hills = Backdrop.Hills(WIDTH, LAWN + 2, LAWN - 40, 30, 160, seed))
        {
            Backdrop.FillHills(canvas, hills, Tint(new SKColor(140, 200, 120)), Tint(new SKColor(110, 176, 100)));
        }

        // A clipped hedge along the back of the garden.
        using (var hedge = Shapes.Round(-10, LAWN - 40, WIDTH + 10, LAWN + 14, 18))
        {
            Toon.Body(canvas, hedge, ColorMath.Mix(Hue.LEAF_DARK, Hue.LEAF, Hash.Unit(seed, 5) * 0.4f));
        }

        var grass = ColorMath.Mix(new SKColor(130, 200, 100), new SKColor(160, 200, 90), Hash.Unit(seed, 11));
        // The grass starts exactly at the hedge's lower edge. Sky and hills end at LAWN and LAWN +
        // 2, so the hedge alone covers the band down to LAWN + 14; moving either edge would open a
        // gap.
        Backdrop.Vertical(canvas, new SKRect(0, LAWN + 14, WIDTH, HEIGHT), grass, ColorMath.Darken(grass, 0.12f));
        Sprinkle.Grass(canvas, new SKRect(10, LAWN + 30, WIDTH - 10, HEIGHT - 6), 70, seed, new SKColor(86, 156, 74), 8f);
        var gx = GazeboX(seed);
        var canvasColour = PartyKit.BRIGHT[Hash.Pick(seed, 6, PartyKit.BRIGHT.Length)];
        // The canopy colour is drawn once and used twice, lightened by 0.3 as the primary and
        // unchanged as the secondary, so the two always belong together.
        var gazebo = new SceneItem("gazebo", new SKPoint(gx, TABLE - 8), GAZEBO_SCALE, 0f, false, ColorMath.Lighten(canvasColour, 0.3f), canvasColour, seed, Hash.Pick(seed, 7, 8), 0);
        ScenePainter.PaintItem(canvas, P("gazebo"), gazebo);
    }
}
