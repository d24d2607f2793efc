/*
 * Describes one living-room party for a given seed: bunting and clock, the laid table, rules for
 * the loose items and the painted room behind them. WindowLeft settles the layout, as the window
 * takes one side of the wall and the clock and pictures take the other, with the light coming from
 * the window. Each method repeats that draw from the seed instead of storing it, so a change to
 * the draw reaches all of them at once.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>The birthday in the living room: the laid table with the cake, children in party hats, balloons and bunting, presents by the wall.</summary>
internal sealed class PartyLivingRoomTheme : ThemeBase
{
    /// <summary>
    /// Height where the wall meets the boards. The skirting and both floor zones follow it, but the
    /// table and the rug are set at fixed heights.
    /// </summary>
    private const float FLOOR = 356f;

    public PartyLivingRoomTheme()
        : base("party-livingroom", PartyKit.Painters(
            "balloon", "bunting", "birthdaycake", "gift", "jelly", "sandwiches", "juicejug", "partyhat", "partytable", "teddy", "cakeslice",
            "birthday-child", "guest-child", "seated-child", "running-child", "parent", "grown-up", "chair", "cup", "dog", "picture",
            "wallclock", "pottedplant"), PartyKit.PALETTE)
    {
    }

    private static bool WindowLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// Negative is light from the left, so the sign has to agree with the side on which
    /// PaintScenery draws the window.
    /// </summary>
    protected override float LightFor(int seed) => WindowLeft(seed) ? -1f : 1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed) =>
    [
        .. PartyKit.Bunting(P, 12f, 0.92f, seed),
        new(P("wallclock"), new SKPoint(WindowLeft(seed) ? 720 : 225, 96), 0.85f) { Layer = 0 },
    ];

    protected override IReadOnlyList<Vignette> Vignettes(int seed) =>
        [PartyKit.Table(P, [new GroundZone(new SKRect(420, 450, 525, 462), 1f, 1f)], 0.9f)];

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var air = new Zone[] { new AreaZone(new SKRect(60, 110, WIDTH - 60, 210), 0.8f) };
        // With the window on the left, at x = 70 to 330, pictures hang between 440 and 840;
        // otherwise they hang between 100 and 500. The clock shares that stretch of wall but is
        // placed higher, at y = 96 against their 150 to 180.
        var wallL = WindowLeft(seed) ? 400f : 60f;
        var wall = new Zone[] { new AreaZone(new SKRect(wallL + 40, 150, wallL + 440, 180)) { Support = ItemSupport.Hanging } };
        var floor = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 30, WIDTH - 30, 530), 0.9f, 1.25f) };
        var back = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 6, WIDTH - 30, FLOOR + 28), 0.82f, 0.88f) };
        // Gifts may lie by the wall or out on the floor, as their rule joins both zones. The four
        // food rules at the end have zero weight and no zone, because the table vignette sets the
        // food out; two is the number of its food slots.
        return
        [
            new(P("balloon"), 0.8f, 0.95f, air) { MinCount = 3, MaxCount = 9, Weight = 1.2f, MaxRotation = 12f, Layer = 2, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT },
            new(P("picture"), 0.75f, 0.8f, wall) { MinCount = 1, MaxCount = 2, Weight = 0.3f, Layer = 0 },
            new(P("gift"), 0.56f, 0.64f, back.Concat(floor).ToArray()) { MinCount = 2, MaxCount = 8, Weight = 1.2f, Cluster = 0.6f, Primaries = PartyKit.BRIGHT, Secondaries = PartyKit.BRIGHT },
            new(P("teddy"), 0.56f, 0.62f, back) { MaxCount = 1, Weight = 0.4f, Primaries = PartyKit.FUR },
            new(P("pottedplant"), 0.62f, 0.7f, back) { MaxCount = 2, Weight = 0.3f },
            new(P("birthday-child"), 0.84f, 0.86f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Forbid = PartyKit.PERSON },
            new(P("guest-child"), 0.84f, 0.86f, floor) { MinCount = 1, MaxCount = 2, Weight = 0.5f, Forbid = PartyKit.PERSON },
            new(P("running-child"), 0.84f, 0.86f, floor) { MaxCount = 2, Weight = 0.5f, Forbid = PartyKit.PERSON },
            new(P("parent"), 0.8f, 0.82f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Forbid = PartyKit.PERSON },
            new(P("grown-up"), 0.68f, 0.7f, back) { MaxCount = 1, Weight = 0.3f, Forbid = PartyKit.PERSON },
            new(P("dog"), 0.6f, 0.66f, floor) { MaxCount = 1, Weight = 0.3f, Forbid = PartyKit.PERSON, Primaries = PartyKit.FUR },
            new(P("jelly"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
            new(P("sandwiches"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
            new(P("juicejug"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
            new(P("cakeslice"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
        ];
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // Evening comes up for about three seeds in ten and changes only the sky colours in the
        // window pane.
        var evening = Hash.Unit(seed, 4) < 0.3f;
        var paper = ColorMath.Mix(new SKColor(250, 236, 214), new SKColor(220, 236, 246), Hash.Unit(seed, 5));
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(paper, 0.1f), paper);
        using (var dots = new SKPath())
        {
            for (var y = 30f; y < FLOOR - 60; y += 40)
            {
                // Every other row is shifted by 20, half the spacing: y = 30 and 110 leave 30
                // after the remainder and start at x = 10, while 70 and 150 start at 30. The exact
                // comparison holds because y takes only whole values.
                for (var x = (y % 80 == 30 ? 10f : 30f); x < WIDTH; x += 40)
                {
                    dots.AddCircle(x, y, 4);
                }
            }

            Toon.Flat(canvas, dots, ColorMath.Darken(paper, 0.08f));
        }

        using (var skirting = Shapes.Rect(0, FLOOR - 40, WIDTH, FLOOR))
        {
            Toon.Flat(canvas, skirting, ColorMath.Mix(paper, new SKColor(150, 120, 110), 0.3f));
        }

        // Both positions leave 70 between the 260-wide window and the edge of the picture.
        var wx = WindowLeft(seed) ? 70f : WIDTH - 330f;
        using (var glass = Shapes.Round(wx, 90, wx + 260, 290, 6))
        {
            var sky = evening ? new[] { new SKColor(60, 60, 130), new SKColor(240, 150, 120) } : new[] { new SKColor(140, 200, 240), new SKColor(220, 240, 250) };
            Backdrop.VerticalPath(canvas, glass, 90, 290, sky);
            using var lawn = Shapes.Rect(wx, 240, wx + 260, 290);
            // The strip of lawn is a plain rectangle, so it is clipped to the pane's rounded
            // corners. The clip ends before the frame is drawn, as its stroke straddles the edge
            // and would lose its outer half.
            canvas.Save();
            canvas.ClipPath(glass, antialias: true);
            Toon.Flat(canvas, lawn, Hue.LEAF);
            canvas.Restore();
            Toon.Outline(canvas, glass, Hue.SNOW, 9f);
            Toon.Line(canvas, wx + 130, 90, wx + 130, 290, Hue.SNOW, 5f);
        }

        // The sill begins 2 above the bottom of the pane and is drawn after it, which covers the
        // lower part of the frame.
        using (var sill = Shapes.Round(wx - 10, 288, wx + 270, 298, 2))
        {
            Toon.Body(canvas, sill, Hue.SNOW);
        }

        var boards = ColorMath.Mix(new SKColor(200, 150, 100), new SKColor(170, 130, 110), Hash.Unit(seed, 6));
        Floors.Perspective(canvas, FLOOR, boards, ColorMath.Darken(boards, 0.18f), WIDTH / 2f, 20, 0);
        // The rug reaches from y = 414 to 506, so the table's ground line of 450 to 462 falls near
        // its middle. It is drawn after the boards and at 0.35 opacity, letting them show through.
        using var rug = Shapes.Ellipse(WIDTH / 2f, 460, 330, 46);
        Toon.Flat(canvas, rug, ColorMath.Alpha(PartyKit.BRIGHT[Hash.Pick(seed, 7, PartyKit.BRIGHT.Length)], 0.35f));
    }
}
