/*
 * Builds a pig pen and duck pond scene from a seed, with Rules, Vignettes and Fixtures describing
 * the items and PaintScenery drawing the ground they stand on. The two sides are tied together by
 * the wall and pond constants: zones for ducks, reeds, poppies and perching birds are computed
 * from them, and so are the painted mud and water. Other zones are typed as plain numbers chosen
 * around the same shapes, so moving the pen or pond means checking those too. Nothing is stored
 * between calls; the seed and a salt settle each varied choice.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A pig pen with its brick sty on the left, a duck pond with reeds on the right, geese on the bank.</summary>
internal sealed class FarmyardPigPondTheme : ThemeBase
{
    private const float HORIZON = 204f;
    private const float WALL_FOOT = 440f;
    /// <summary>
    /// Comes to 394. It bounds the pigs' zone from below and is the line birds perch on, so the 46
    /// has to agree with the height at which the sty walls are drawn.
    /// </summary>
    private const float WALL_TOP = WALL_FOOT - 46f;
    /// <summary>
    /// Centre of the pond. With the radii below, the water covers x 478 to 930 and y 332 to 476.
    /// </summary>
    private static readonly SKPoint POND = new(704, 404);
    private const float POND_RX = 226f;
    private const float POND_RY = 72f;

    public FarmyardPigPondTheme()
        : base("farmyard-pig-pond", new IItemPainter[]
        {
            new PigstyPainter(), new StyWallPainter(), new PigPainter(), new TroughPainter(), new DuckPainter(), new Forest.FrogPainter(),
            new ReedsPainter(), new GoosePainter(), new HenPainter(), new PailPainter(), new SheepPainter(), new CowPainter(),
            new Market.SackPainter(), new WheelbarrowPainter(), new Characters.Animals.DogPainter(), new ButterflyPainter(), new ChicksPainter(), new BirdPainter(), new PoppiesPainter(), new CrowPainter(),
            new Market.EggBasketPainter(), new PersonPainter("farmer", PersonRole.Gardener, PersonPose.Carrying), new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
        }, FarmPalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Stops at 392, 2 above the top of the wall, so pigs stand behind the wall without their
        // feet being hidden by it.
        var pen = new Zone[] { new GroundZone(new SKRect(40, 344, 404, WALL_TOP - 2), 0.8f, 0.88f) };
        // Three lines across the water at y 354, 396 and 440, each shorter than the ellipse is
        // wide there. At 354, for example, the water reaches about 162 either side of the centre
        // and the line only 150. Changing the pond's radii means checking these half-widths again.
        var water = new Zone[]
        {
            new ShelfZone(POND.Y - 50, POND.X - 150, POND.X + 150, 0.64f), new ShelfZone(POND.Y - 8, POND.X - 196, POND.X + 196, 0.76f),
            new ShelfZone(POND.Y + 36, POND.X - 170, POND.X + 170, 0.88f),
        };
        // Lies at y 338, only 6 below the far tip of the ellipse, where the water reaches about 90
        // either side. Reeds farther out than that stand on the bank.
        var reeds = new Zone[] { new ShelfZone(POND.Y - POND_RY + 6, POND.X - 190, POND.X + 200, 0.8f) };
        // Fits between the foot of the fence at 266 and the far edge of the pond's rim at 323.
        var meadow = new Zone[] { new GroundZone(new SKRect(470, 270, 920, 300), 0.5f, 0.58f) };
        // The first area is the strip below the pond across the whole scene. The second starts
        // higher, at 452, but stops at x 460, short of the rim's left edge at 468, so it adds
        // ground in front of the pen without reaching the water.
        var bank = new Zone[] { new GroundZone(new SKRect(24, 484, 921, 530), 0.96f, 1.04f), new GroundZone(new SKRect(24, 452, 460, 530), 0.92f, 1.04f) };
        // Comes to y 492, 7 below the lowest point of the muddy rim.
        var edge = new Zone[] { new ShelfZone(POND.Y + POND_RY + 16, POND.X - 200, POND.X + 200, 0.86f) };
        var sky = new Zone[] { new AreaZone(new SKRect(440, 60, 905, 190)) };
        var person = new[] { DifferenceKind.Resized };
        // Perching birds use a shelf at WALL_TOP with Layer 2, one above the sty walls' Layer 1.
        // Ducks and frogs share the water lines, and each list written as [.. person, Recoloured]
        // forbids both resizing and recolouring.
        return new KindRule[]
        {
            new(P("pig"), 0.9f, 1f, pen) { MinCount = 2, MaxCount = 4, Weight = 1f, Primaries = FarmPalette.PIGS, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("trough"), 0.8f, 0.9f, pen) { MaxCount = 1, Weight = 0.4f, Primaries = FarmPalette.WOOD },
            new(P("duck"), 0.67f, 0.74f, water) { Forbid = [DifferenceKind.Recoloured], MinCount = 3, MaxCount = 8, Weight = 1.4f, Primaries = new[] { new SKColor(250, 248, 240), new SKColor(200, 170, 120), new SKColor(170, 140, 100) } },
            new(P("frog"), 0.7f, 0.8f, water) { Forbid = [DifferenceKind.Recoloured], MaxCount = 2, Weight = 0.6f, Primaries = new[] { new SKColor(110, 190, 80), new SKColor(90, 170, 100) } },
            new(P("reeds"), 0.9f, 1f, reeds) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 6, Weight = 1f, Primaries = new[] { Hue.LEAF, new SKColor(120, 170, 80), Hue.LEAF_DARK } },
            new(P("poppies"), 0.8f, 0.9f, edge) { MaxCount = 5, Weight = 0.8f, Primaries = new[] { new SKColor(230, 50, 40), new SKColor(240, 80, 50) } },
            new(P("goose"), 0.66f, 0.72f, bank) { Forbid = [DifferenceKind.Recoloured], MaxCount = 4, Weight = 0.8f, Primaries = new[] { new SKColor(250, 250, 246), new SKColor(236, 232, 226) } },
            new(P("hen"), 0.56f, 0.61f, bank) { MaxCount = 5, Weight = 1f, Cluster = 0.5f, Primaries = FarmPalette.HENS, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("chicks"), 0.56f, 0.61f, bank) { Forbid = [DifferenceKind.Recoloured], MaxCount = 3, Weight = 0.7f, Primaries = new[] { new SKColor(255, 220, 90), new SKColor(255, 230, 120) } },
            new(P("pail"), 0.6f, 0.66f, bank) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { new SKColor(176, 186, 200), new SKColor(150, 170, 190) } },
            new(P("sack"), 0.66f, 0.72f, bank) { MaxCount = 2, Weight = 0.5f, Primaries = FarmPalette.SACKS, Secondaries = FarmPalette.FADED },
            new(P("eggbasket"), 0.6f, 0.66f, bank) { MaxCount = 2, Weight = 0.5f, Primaries = FarmPalette.WICKER, Secondaries = FarmPalette.FADED },
            new(P("wheelbarrow"), 0.9f, 0.96f, bank) { MaxCount = 1, Weight = 0.4f },
            new(P("dog"), 0.84f, 0.9f, bank) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.5f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("child"), 0.86f, 0.9f, bank) { MaxCount = 1, Weight = 0.4f, Forbid = person },
            new(P("sheep"), 0.7f, 0.77f, meadow) { MaxCount = 4, Weight = 0.8f, Cluster = 0.5f, Primaries = FarmPalette.WOOL, Secondaries = FarmPalette.RADDLE, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("cow"), 0.9f, 1f, meadow) { MaxCount = 2, Weight = 0.5f, Primaries = FarmPalette.HIDES, Secondaries = FarmPalette.HIDES, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("bird"), 0.56f, 0.62f, new Zone[] { new ShelfZone(WALL_TOP, 30, 400, 0.9f) }) { MaxCount = 3, Weight = 0.6f, Layer = 2 },
            new(P("crow"), 0.56f, 0.66f, sky) { Forbid = [DifferenceKind.Recoloured], MaxCount = 3, Weight = 0.6f, Layer = 2, MaxRotation = 14f, Primaries = new[] { new SKColor(54, 50, 64), new SKColor(70, 64, 80) } },
            new(P("butterfly"), 0.4f, 0.5f, new Zone[] { new AreaZone(new SKRect(440, 200, 920, 300)) }) { MaxCount = 3, Weight = 0.6f, Layer = 2, MaxRotation = 20f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var bank = new Zone[] { new GroundZone(new SKRect(480, 490, 860, 522), 0.98f, 1.04f) };
        // The last duckling trails 84 behind its mother. Even with her at the end of this line,
        // 120 from the centre, it is 204 out at full offset, while the water here reaches about
        // 224.
        var water = new Zone[] { new ShelfZone(POND.Y + 10, POND.X - 120, POND.X + 120, 0.8f) };
        // The ducklings come from the ordinary duck painter at 0.41 against the mother's 0.74, a
        // little over half her size, with a yellow primary. A goose at 0.77 ends up near its plain
        // drawn size, because GoosePainter enlarges by 1.3 and 0.77 times 1.3 is about 1. The
        // farmer's ground starts at y 470, in front of the wall foot at 440, so he feeds the pigs
        // from outside the pen.
        return new[]
        {
            new Vignette("feeding the pigs", new Zone[] { new GroundZone(new SKRect(60, 470, 380, 500), 0.98f, 1.02f) }, new[]
            {
                new VignettePart(P("farmer"), 0) { Forbid = [DifferenceKind.Resized] },
                new VignettePart(P("pail"), -40, 6) { Scale = 0.62f, Primaries = new[] { new SKColor(176, 186, 200) } },
            }) { MinCount = 1 },
            new Vignette("geese on the bank", bank, new[]
            {
                new VignettePart(P("goose"), 0) { Forbid = [DifferenceKind.Recoloured], Scale = 0.77f, Primaries = new[] { new SKColor(250, 250, 246) } },
                new VignettePart(P("goose"), 56, 6) { Forbid = [DifferenceKind.Recoloured], Scale = 0.77f, Chance = 0.7f, Primaries = new[] { new SKColor(236, 232, 226) }, FacesGroupWay = true },
            }) { MinCount = 1, MinScale = 0.9f, MaxScale = 0.95f },
            new Vignette("duck and ducklings", water, new[]
            {
                new VignettePart(P("duck"), 0) { Forbid = [DifferenceKind.Recoloured], Scale = 0.74f, Primaries = new[] { new SKColor(200, 170, 120) }, FacesGroupWay = true },
                new VignettePart(P("duck"), -50, 0) { Forbid = [DifferenceKind.Recoloured], Scale = 0.41f, Primaries = new[] { new SKColor(255, 220, 110) }, FacesGroupWay = true },
                new VignettePart(P("duck"), -84, 0) { Forbid = [DifferenceKind.Recoloured], Scale = 0.41f, Chance = 0.7f, Primaries = new[] { new SKColor(255, 220, 110) }, FacesGroupWay = true },
            }) { MinCount = 1 },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // Picked once and handed to the sty and both walls as their only primary, so the brickwork
        // matches. The 3 must equal the number of colours listed, as the result is used as an
        // index.
        var brick = new[] { new SKColor(196, 110, 84), new SKColor(180, 120, 100), new SKColor(210, 150, 110) }[Hash.Pick(seed, 701, 3)];
        // The two walls stand 198 apart on the same foot line, the right one mirrored. Each lists
        // its secondary colours separately, so these need not match as the brick does.
        var list = new List<Fixture>
        {
            new(P("pigsty"), new SKPoint(132, 340), 0.92f) { Primaries = new[] { brick }, Secondaries = new[] { new SKColor(150, 160, 176), new SKColor(170, 80, 70), new SKColor(100, 130, 120) }, Layer = 1 },
            new(P("stywall"), new SKPoint(118, WALL_FOOT), 1f) { Primaries = new[] { brick }, Secondaries = new[] { new SKColor(90, 150, 210), new SKColor(206, 62, 56), new SKColor(80, 150, 90) }, Layer = 1 },
            new(P("stywall"), new SKPoint(316, WALL_FOOT), 1f) { Mirrored = true, Primaries = new[] { brick }, Secondaries = new[] { new SKColor(90, 150, 210), new SKColor(206, 62, 56), new SKColor(80, 150, 90) }, Layer = 1 },
        };
        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        GardenScenery.Sky(canvas, seed, mood, HORIZON, 60);
        // The fields start at 244, and the lawn painted next covers them from 250 down.
        FarmScenery.Fields(canvas, seed, mood, HORIZON + 40, 270);
        GardenScenery.Lawn(canvas, seed, mood, new SKRect(0, 250, WIDTH, HEIGHT));
        using (var fence = new SKPath())
        {
            fence.AddRect(new SKRect(440, 244, WIDTH + 4, 249));
            fence.AddRect(new SKRect(440, 256, WIDTH + 4, 261));
            // Posts stand 56 apart and stick out 6 above the top rail and 5 below the lower one.
            // The rails run 4 past the right edge so that their ends stay out of view.
            for (var x = 446f; x < WIDTH; x += 56f)
            {
                fence.AddRect(new SKRect(x - 2.5f, 238, x + 2.5f, 266));
            }

            // Uses the same salt, 700, as the pen rails, so both pick the same wood from the
            // palette. The different nudge salts and the mix towards the hill colour then set this
            // far fence apart.
            Toon.Body(canvas, fence, ColorMath.Mix(GardenMood.Nudge(FarmPalette.WOOD[Hash.Pick(seed, 700, FarmPalette.WOOD.Length)], seed, 701), mood.Hill, 0.2f));
        }

        // The pen: trodden mud behind the wall, a rail round the back.
        var mud = GardenMood.Nudge(new SKColor(150, 110, 76), seed, 730);
        using (var pen = Shapes.RoundPolygon(14, new SKPoint(24, 300), new SKPoint(412, 300), new SKPoint(420, WALL_FOOT), new SKPoint(16, WALL_FOOT)))
        {
            // The outline widens from 388 at the back to 404 at the wall, which gives the pen a
            // little perspective.
            Backdrop.VerticalPath(canvas, pen, 300, WALL_FOOT, ColorMath.Darken(mud, 0.05f), mud);
        }

        // With its centre between 230 and 340 and a half-width of 54, the puddle stays within x
        // 176 to 394, inside the mud.
        using (var puddle = Shapes.Ellipse(Hash.Range(seed, 731, 230, 340), 378, 54, 12))
        {
            Toon.Flat(canvas, puddle, ColorMath.Darken(mud, 0.18f));
        }

        Sprinkle.Ovals(canvas, new SKRect(30, 306, 410, 430), 40, seed + 732, ColorMath.Darken(mud, 0.12f), 2f, 5f);
        // Painted after the mud because the posts reach 304, 4 past the mud's back edge, and have
        // to stand in front of it.
        using (var rails = new SKPath())
        {
            rails.AddRect(new SKRect(20, 276, 416, 282));
            rails.AddRect(new SKRect(20, 292, 416, 298));
            for (var x = 22f; x <= 416f; x += 66f)
            {
                rails.AddRect(new SKRect(x - 3, 268, x + 3, 304));
            }

            Toon.Body(canvas, rails, GardenMood.Nudge(FarmPalette.WOOD[Hash.Pick(seed, 700, FarmPalette.WOOD.Length)], seed, 702));
        }

        // The pond with a muddy rim, lily pads and a glint.
        using (var rim = Shapes.Ellipse(POND.X, POND.Y, POND_RX + 10, POND_RY + 9))
        {
            // Drawn before the water and 10 wider, 9 taller on each side, so only a thin border is
            // left showing. It reuses the pen's mud mixed with grass.
            Toon.Flat(canvas, rim, ColorMath.Mix(mud, mood.Grass[1], 0.4f));
        }

        var water = GardenMood.Nudge(mood.Dusk ? new SKColor(120, 120, 170) : new SKColor(110, 180, 220), seed, 733);
        using (var pond = Shapes.Ellipse(POND.X, POND.Y, POND_RX, POND_RY))
        {
            // Runs from darker at the far side to lighter at the near side.
            Backdrop.VerticalPath(canvas, pond, POND.Y - POND_RY, POND.Y + POND_RY, ColorMath.Darken(water, 0.1f), water, ColorMath.Lighten(water, 0.15f));
            Toon.Outline(canvas, pond, water, 2.4f);
        }

        // Salts 740 and up give x, 750 and up give y. More than ten pads would make x reuse the y
        // salts. The glints below have the same limit with 760 and 770.
        for (var i = 0; i < 5; i++)
        {
            var x = POND.X + Hash.Range(seed, 740 + i, -180, 180);
            var y = POND.Y + Hash.Range(seed, 750 + i, -50, 56);
            // Pads grow towards the viewer: 50 above the centre gives a radius of 10.5, and 56
            // below gives 15.8.
            var r = 10 + 6 * (y - POND.Y + 60) / 120f;
            using var pad = Shapes.Ellipse(x, y, r, r * 0.4f);
            Toon.FlatBody(canvas, pad, GardenMood.Nudge(new SKColor(90, 170, 90), seed, 734));
        }

        using (var glint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.4f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(255, 255, 255, 150) })
        {
            for (var i = 0; i < 6; i++)
            {
                var x = POND.X + Hash.Range(seed, 760 + i, -170, 170);
                var y = POND.Y + Hash.Range(seed, 770 + i, -40, 50);
                canvas.DrawLine(x - 14, y, x + 14, y, glint);
            }
        }
    }
}
