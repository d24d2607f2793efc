/*
 * Composes scenes by drawing painters, places, scales and colours from the request's random
 * source, and paints a two-band background from a seed. Scene items hold only a painter's kind,
 * and Painter finds it again in the same list, so the kinds there must stay unique. The item count
 * is set per instance, which lets a test ask for a scene too poor for a level.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Fixtures;

/// <summary>A tiny theme for the generator's tests: a sky, a ground, and balls, crates and flags strewn over them.</summary>
public sealed class FixtureTheme : ITheme
{
    private static readonly SKColor[] COLOURS =
    [
        new(250, 230, 90), new(230, 60, 50), new(40, 90, 200), new(30, 30, 40),
        new(240, 240, 235), new(60, 170, 80), new(150, 70, 160), new(250, 150, 40),
    ];

    // Each shape under a few names, since a level changes each kind of object once.
    private readonly IItemPainter[] painters =
    [
        new BallPainter(), new CratePainter(), new FlagPainter(),
        new BallPainter("ball2"), new CratePainter("crate2"), new FlagPainter("flag2"),
        new BallPainter("ball3"), new CratePainter("crate3"), new FlagPainter("flag3"),
        new BallPainter("ball4"), new CratePainter("crate4"), new FlagPainter("flag4"),
    ];

    public FixtureTheme(int itemCount = 45)
    {
        ItemCount = itemCount;
    }

    public int ItemCount { get; }

    public string Name => "fixture";

    public IReadOnlyList<IItemPainter> Painters => painters;

    public IReadOnlyList<SKColor> Palette => COLOURS;

    public IItemPainter Painter(string kind) => painters.First(p => p.Kind == kind);

    public void PaintBackground(SKCanvas canvas, int width, int height, int seed)
    {
        using var sky = new SKPaint { Color = new SKColor(150, 200, 235) };
        using var ground = new SKPaint { Color = new SKColor(120, 160, 90) };
        canvas.DrawRect(0, 0, width, height, sky);
        // The horizon follows the seed's last digit: seed 37 gives 0.55 + 0.07, so the ground
        // starts at 62% of the height.
        canvas.DrawRect(0, height * (0.55f + (seed % 10 / 100f)), width, height, ground);
    }

    public LevelScene Compose(ComposeRequest request)
    {
        var random = request.Random;
        var items = new List<SceneItem>();
        for (var i = 0; i < ItemCount; i++)
        {
            // The draws share one random source, so adding, dropping or reordering one changes
            // what follows it for the same seed.
            var painter = painters[random.Next(painters.Length)];
            // Objects shrink as difficulty grows: scales run from 1.04 to 1.69 at difficulty 0 and
            // from 0.72 to 1.17 at difficulty 1.
            var scale = (1.3f - (0.4f * request.Difficulty)) * (0.8f + (0.5f * random.NextSingle()));
            items.Add(new SceneItem(
                painter.Kind,
                new SKPoint(20 + (random.NextSingle() * (request.Width - 40)), 20 + (random.NextSingle() * (request.Height - 40))),
                scale,
                (random.NextSingle() - 0.5f) * 20f,
                random.Next(2) == 0,
                COLOURS[random.Next(COLOURS.Length)],
                COLOURS[random.Next(COLOURS.Length)],
                0,
                random.Next(4),
                random.Next(3)));
        }

        // OrderBy is stable, so items of one layer keep the order in which they were drawn.
        return new LevelScene(this, random.Next(), items.OrderBy(i => i.Layer).ToArray());
    }
}
