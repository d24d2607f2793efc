/*
 * Describes one party-games picture for a given seed: fixed wall pieces, two grouped vignettes,
 * rules for the loose items and the painted room behind them. The ChairsLeft draw ties these
 * together, putting the chairs and pictures on one side and the juice table and clock on the
 * other. No state is kept between the methods; each repeats the draw and gets the same answer
 * because it depends on the seed alone. The beam, the piñata's zone, the floor ring and the
 * reaching children's zone are separate numbers that share a centre near x = 472, so move them
 * together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>The party games: children reaching for the piñata, a row of chairs for musical chairs, juice on a side table, presents piled up.</summary>
internal sealed class PartyGamesTheme : ThemeBase
{
    /// <summary>
    /// Height where the wall meets the carpet. The skirting and the back zone are derived from it,
    /// but the chairs, side table, game and floor zones use fixed heights and would not follow a
    /// change.
    /// </summary>
    private const float FLOOR = 330f;

    /// <summary>
    /// Each kind asked for through P in this class is listed here. PartyKit.Painters matches names
    /// exactly and drops one that fits no painter without an error.
    /// </summary>
    public PartyGamesTheme()
        : base("party-games", PartyKit.Painters(
            "balloon", "bunting", "gift", "pinata", "partyhat", "partytable", "juicejug", "sandwiches", "cup", "teddy", "chair",
            "seated-child", "reaching-child", "running-child", "birthday-child", "guest-child", "grown-up", "parent", "sleeping-cat",
            "picture", "wallclock"), PartyKit.PALETTE)
    {
    }

    private static bool ChairsLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// The light takes its sign from the same draw as the chairs: positive when they stand on the
    /// left, negative when they stand on the right.
    /// </summary>
    protected override float LightFor(int seed) => ChairsLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed) =>
    [
        .. PartyKit.Bunting(P, 10f, 0.84f, seed),
        new(P("wallclock"), new SKPoint(ChairsLeft(seed) ? 760 : 185, 96), 0.8f) { Layer = 0 },
    ];

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var left = ChairsLeft(seed);
        var chairs = new GroundZone(left ? new SKRect(210, 372, 240, 380) : new SKRect(705, 372, 735, 380), 0.92f, 0.94f);
        var side = new GroundZone(left ? new SKRect(760, 360, 800, 370) : new SKRect(145, 360, 185, 370), 0.9f, 0.92f);
        var wood = PartyKit.BRIGHT;
        var parts = new List<VignettePart>();
        // Chairs stand at x = -150, -50, 50 and 150 and face alternate ways, each child sharing
        // its chair's direction. LeansOn is worked out before Add appends the child, so
        // parts.Count - 1 is the chair just added: for the second pair the list holds three parts
        // and the index is 2. Adding anything between the two calls would break that link.
        for (var i = 0; i < 4; i++)
        {
            var x = -150f + i * 100f;
            var faces = i % 2 == 0;
            parts.Add(new VignettePart(P("chair"), x, 0f) { FacesGroupWay = faces, Primaries = wood, Forbid = PartyKit.FURNITURE, CastsShadow = false });
            // On the chair's own anchor and drawn just after it, so the child sits on the seat.
            parts.Add(new VignettePart(P("seated-child"), x, 0f) { LeansOn = parts.Count - 1, FacesGroupWay = faces, Depth = 0.5f, Forbid = PartyKit.PERSON, Chance = 0.6f });
        }

        // In the juice group RestsOn = 0 points at the table, the first part of that group's own
        // list, so the table has to stay first.
        return
        [
            new Vignette("musical-chairs", [chairs], parts) { MinCount = 1, MaxCount = 1, MinScale = 0.72f, MaxScale = 0.72f, MayMirror = false },
            new Vignette("juice", [side],
            [
                new(P("partytable"), 0f) { Primaries = PartyKit.CLOTH, Secondaries = PartyKit.BRIGHT, Forbid = PartyKit.FURNITURE },
                new(P("juicejug"), -50f) { RestsOn = 0, Primaries = [new SKColor(250, 160, 40), new SKColor(230, 60, 90), new SKColor(250, 220, 80)], Scale = 0.66f },
                new(P("cup"), -8f) { RestsOn = 0, Primaries = PartyKit.BRIGHT, Scale = 0.8f },
                new(P("cup"), 20f) { RestsOn = 0, Primaries = PartyKit.BRIGHT, Scale = 0.8f, Chance = 0.8f },
                new(P("sandwiches"), 56f) { RestsOn = 0, Primaries = PartyKit.CLOTH, Scale = 0.62f },
            ]) { MinCount = 1, MaxCount = 1, MinScale = 0.7f, MaxScale = 0.7f, MayMirror = false },
        ];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The hanging line lies at y = 150, the underside of the beam in PaintScenery, and its
        // span of 400 to 545 stays inside the beam's 380 to 565.
        var hook = new Zone[] { new ShelfZone(150f, 400, 545, 0.9f) { Support = ItemSupport.Hanging, IsRow = false } };
        var air = new Zone[] { new AreaZone(new SKRect(60, 90, WIDTH - 60, 200), 0.8f) };
        var game = new Zone[] { new GroundZone(new SKRect(300, 420, 645, 470), 0.98f, 1.02f) };
        var floor = new Zone[] { new GroundZone(new SKRect(30, 400, WIDTH - 30, 530), 0.92f, 1.06f) };
        var back = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 8, WIDTH - 30, FLOOR + 26), 0.84f, 0.88f) };
        // Pictures get x = 80 to 460 or 480 to 860, whichever half the clock is not in: with the
        // chairs on the left the clock hangs at 760 and the pictures start at 80.
        var wallX = ChairsLeft(seed) ? 80f : 480f;
        var wall = new Zone[] { new AreaZone(new SKRect(wallX, 140, wallX + 380, 170)) { Support = ItemSupport.Hanging } };
        // The closing rules with MarketKit.Nowhere and zero weight cover kinds that the vignettes
        // place. Their maxima match the slots there, four chairs, four seated children and two
        // cups, so raise them along with the groups.
        return
        [
            new(P("pinata"), 0.82f, 0.86f, hook) { MinCount = 1, MaxCount = 1, Weight = 0f, Layer = 1, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT },
            new(P("balloon"), 0.8f, 0.95f, air) { MinCount = 3, MaxCount = 6, Weight = 1.2f, MaxRotation = 12f, Layer = 2, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT },
            new(P("picture"), 0.72f, 0.76f, wall) { MinCount = 1, MaxCount = 2, Weight = 0.3f, Layer = 0 },
            new(P("reaching-child"), 0.72f, 0.74f, game) { MinCount = 2, MaxCount = 3, Weight = 0.6f, Forbid = PartyKit.PERSON },
            new(P("birthday-child"), 0.72f, 0.74f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Forbid = PartyKit.PERSON },
            new(P("running-child"), 0.72f, 0.74f, floor) { MaxCount = 2, Weight = 0.5f, Forbid = PartyKit.PERSON },
            new(P("guest-child"), 0.72f, 0.74f, floor) { MaxCount = 2, Weight = 0.4f, Forbid = PartyKit.PERSON },
            new(P("grown-up"), 0.68f, 0.7f, back) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Forbid = PartyKit.PERSON },
            new(P("parent"), 0.68f, 0.7f, floor) { MaxCount = 1, Weight = 0.2f, Forbid = PartyKit.PERSON },
            new(P("gift"), 0.56f, 0.62f, back.Concat(floor).ToArray()) { MinCount = 2, MaxCount = 6, Weight = 1f, Cluster = 0.7f, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT },
            new(P("partyhat"), 0.5f, 0.56f, floor) { MaxCount = 3, Weight = 0.5f, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT },
            new(P("teddy"), 0.56f, 0.62f, back) { MaxCount = 1, Weight = 0.3f, Primaries = PartyKit.FUR },
            new(P("sleeping-cat"), 0.56f, 0.6f, back) { MaxCount = 1, Weight = 0.3f, Forbid = PartyKit.PERSON, Primaries = PartyKit.FUR },
            new(P("seated-child"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("chair"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("cup"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
        ];
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = ColorMath.Mix(new SKColor(220, 236, 250), new SKColor(250, 230, 240), Hash.Unit(seed, 5));
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(wall, 0.1f), wall);
        using (var stripes = new SKPath())
        {
            // Stripes 24 wide repeat every 60 and are gathered in one path, so the whole wall is
            // filled by a single call.
            for (var x = 0f; x < WIDTH; x += 60)
            {
                stripes.AddRect(new SKRect(x, 0, x + 24, FLOOR));
            }

            Toon.Flat(canvas, stripes, ColorMath.Darken(wall, 0.05f));
        }

        // The beam the piñata hangs from.
        using (var beam = Shapes.Rect(380, 140, 565, 150))
        {
            Toon.Body(canvas, beam, Hue.WOOD);
        }

        Toon.Line(canvas, 390, 0, 390, 140, ColorMath.Darken(Hue.WOOD, 0.2f), 2f);
        Toon.Line(canvas, 555, 0, 555, 140, ColorMath.Darken(Hue.WOOD, 0.2f), 2f);
        using (var skirting = Shapes.Rect(0, FLOOR - 12, WIDTH, FLOOR))
        {
            Toon.Flat(canvas, skirting, ColorMath.Darken(wall, 0.3f));
        }

        var carpet = ColorMath.Mix(new SKColor(120, 170, 200), new SKColor(200, 140, 150), Hash.Unit(seed, 6));
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), ColorMath.Darken(carpet, 0.06f), ColorMath.Lighten(carpet, 0.08f));
        // The ring spans x = 262 to 682 and y = 410 to 490, which frames the reaching children's
        // zone of 300 to 645 by 420 to 470.
        using var ring = Shapes.Ellipse(472, 450, 210, 40);
        Toon.Stroke(canvas, ring, ColorMath.Alpha(Hue.SNOW, 0.7f), 4f);
    }
}
