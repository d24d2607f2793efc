using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes.Outdoors;

/// <summary>What the woods, the camp, the ski resort and the snowy village promise players across many scenes.</summary>
public sealed class OutdoorPlaceTests
{
    private static readonly (int Seed, float Difficulty)[] SCENES = Enumerable.Range(1, 12).Select(i => (i * 7919, (i % 4) / 3f)).ToArray();

    public static TheoryData<string, string, int> Caps() => new()
    {
        { "forest", "fox", 2 },
        { "forest", "owl", 2 },
        { "forest", "heron", 1 },
        { "winter", "snowman", 1 },
        { "winter", "penguin", 2 },
        { "winter", "fox", 1 },
        { "ski", "snowman", 1 },
        { "ski", "instructor", 1 },
        { "campsite", "owl", 1 },
        { "campsite", "campfire", 1 },
        { "forest", "deer", 1 },
        { "winter", "deer", 2 },
        { "winter", "skis", 2 },
        { "winter", "snowballs", 2 },
        { "winter", "candlelantern", 3 },
        { "ski", "skis", 2 },
        { "ski", "snowballs", 2 },
        { "ski", "candlelantern", 2 },
        { "campsite", "candlelantern", 2 },
    };

    [Theory]
    [MemberData(nameof(Caps))]
    public void A_scene_never_holds_more_than_a_few_of_a_kind(string place, string kind, int most)
    {
        foreach (var layout in Layouts(place))
        {
            foreach (var (seed, difficulty) in SCENES)
            {
                var count = Compose(layout, seed, difficulty).Items.Count(i => i.Kind == kind);
                Assert.True(count <= most, $"{layout.Name} seed {seed} has {count} of {kind}");
            }
        }
    }

    [Fact]
    public void Someone_always_fishes_from_the_jetty_with_a_rod_in_hand()
    {
        var layout = ThemeCatalog.ALL.Single(t => t.Name == "campsite-lake");
        foreach (var (seed, difficulty) in SCENES)
        {
            var scene = Compose(layout, seed, difficulty);
            var deck = scene.Items.Single(i => i.Kind == "jetty");
            var jetty = Box(layout, deck);
            var angler = scene.Items.Single(i => i.Kind == "angler");
            var rod = scene.Items.Single(i => i.Kind == "rod");
            Assert.True(jetty.Contains(angler.Position) && angler.Position.Y < deck.Position.Y, $"seed {seed}: the angler is not on the deck");
            Assert.True(MathF.Abs(rod.Position.X - angler.Position.X) < 40f && rod.Position.Y == angler.Position.Y, $"seed {seed}: the rod is not at the angler's side");
        }
    }

    [Theory]
    [InlineData("forest", "pine")]
    [InlineData("campsite", "pine")]
    [InlineData("winter", "snowpine")]
    public void Owls_sit_up_in_a_fir_never_on_the_ground(string place, string tree)
    {
        foreach (var layout in Layouts(place))
        {
            foreach (var (seed, difficulty) in SCENES)
            {
                var scene = Compose(layout, seed, difficulty);
                var trees = scene.Items.Where(i => i.Kind == tree).ToArray();
                foreach (var owl in scene.Items.Where(i => i.Kind == "owl"))
                {
                    var perch = trees.Where(t => Box(layout, t).Contains(owl.Position)).ToArray();
                    Assert.True(perch.Length > 0, $"{layout.Name} seed {seed}: an owl at {owl.Position} is in no {tree}");
                    Assert.Contains(perch, t => owl.Position.Y < t.Position.Y - 30f * t.Scale);
                }
            }
        }
    }

    [Theory]
    [InlineData("campsite-caravan", "caravan")]
    [InlineData("winter-street", "marketstall")]
    [InlineData("ski-terrace", "lodge")]
    public void Nothing_hides_most_of_the_place_s_centrepiece(string layoutName, string centrepiece)
    {
        var layout = ThemeCatalog.ALL.Single(t => t.Name == layoutName);
        foreach (var (seed, difficulty) in SCENES)
        {
            var scene = Compose(layout, seed, difficulty);
            var index = scene.Items.ToList().FindIndex(i => i.Kind == centrepiece);
            Assert.True(index >= 0, $"{layoutName} seed {seed} has no {centrepiece}");
            var box = Box(layout, scene.Items[index]);
            var hidden = 0f;
            foreach (var front in scene.Items.Skip(index + 1))
            {
                var overlap = SKRect.Intersect(box, Box(layout, front));
                hidden += overlap.IsEmpty ? 0f : overlap.Width * overlap.Height;
            }

            Assert.True(hidden < 0.5f * box.Width * box.Height, $"{layoutName} seed {seed}: the {centrepiece} is {hidden / (box.Width * box.Height):P0} covered");
        }
    }

    [Fact]
    public void Picnickers_sit_on_the_bench_ends_with_the_table_in_front_of_them()
    {
        var layout = ThemeCatalog.ALL.Single(t => t.Name == "campsite-caravan");
        foreach (var (seed, difficulty) in SCENES)
        {
            var items = Compose(layout, seed, difficulty).Items.ToList();
            var t = items.FindIndex(i => i.Kind == "picnictable");
            Assert.True(t >= 0, $"seed {seed} has no picnic table");
            var table = items[t];
            var seated = items.Select((item, index) => (item, index))
                .Where(p => p.item.Kind == "camper" && MathF.Abs(p.item.Position.X - table.Position.X) < 80f * table.Scale && MathF.Abs(p.item.Position.Y - table.Position.Y) < 1f)
                .ToArray();
            Assert.NotEmpty(seated);
            foreach (var (camper, index) in seated)
            {
                // Out at an end, not in front of the middle, and drawn first so the top covers the lap.
                Assert.True(MathF.Abs(camper.Position.X - table.Position.X) > 50f * table.Scale, $"seed {seed}: a camper sits in front of the table's middle");
                Assert.True(index < t, $"seed {seed}: a camper is drawn over the table");
                var facesTable = camper.Mirrored == camper.Position.X > table.Position.X;
                Assert.True(facesTable, $"seed {seed}: a camper at the table faces away from it");
            }
        }
    }

    [Fact]
    public void The_market_vendor_shows_head_and_shoulders_over_the_goods()
    {
        var layout = ThemeCatalog.ALL.Single(t => t.Name == "winter-street");
        foreach (var (seed, difficulty) in SCENES)
        {
            var items = Compose(layout, seed, difficulty).Items;
            var stall = items.Single(i => i.Kind == "marketstall");
            var vendor = items.Single(i => i.Kind == "vendor");
            var body = Box(layout, vendor);
            var counter = stall.Position.Y - 52f * stall.Scale;
            Assert.True(counter - body.Top > 30f * vendor.Scale, $"seed {seed}: only {counter - body.Top:0} px of the vendor clear the counter");
            var head = new SKRect(body.Left, body.Top, body.Right, counter);
            foreach (var goods in items.Where(i => i.Position.Y == counter && i.Kind is "present" or "candlelantern"))
            {
                var cover = SKRect.Intersect(head, Box(layout, goods));
                Assert.True(cover.IsEmpty || cover.Width * cover.Height < 0.25f * head.Width * head.Height, $"seed {seed}: a {goods.Kind} on the counter hides the vendor");
            }
        }
    }

    [Theory]
    [InlineData("ski-slope", "childskier", "standingskier")]
    [InlineData("winter-street", "child", "villager")]
    public void Children_are_clearly_shorter_than_grown_ups(string layoutName, string child, string adult)
    {
        var layout = ThemeCatalog.ALL.Single(t => t.Name == layoutName);
        var ratio = PaintedHeight(layout, child) / PaintedHeight(layout, adult);
        Assert.True(ratio < 0.85f, $"{child} stands {ratio:P0} as tall as {adult}");
    }

    // Rows from the feet up that hold any paint, at scale 1.
    private static float PaintedHeight(ITheme theme, string kind)
    {
        const int SIZE = 260;
        var painter = theme.Painter(kind);
        using var bitmap = new SKBitmap(new SKImageInfo(SIZE, SIZE, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var item = new SceneItem(kind, new SKPoint(SIZE / 2f, SIZE - 20f), 1f, 0f, false, theme.Palette[0], theme.Palette[1], 5, -1, 1);
            ScenePainter.PaintItem(canvas, painter, item);
        }

        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < SIZE; y++)
        {
            for (var x = 0; x < SIZE; x++)
            {
                if (pixels[((y * SIZE) + x) * 4 + 3] != 0)
                {
                    return SIZE - 20f - y;
                }
            }
        }

        return 0f;
    }

    private static IEnumerable<ITheme> Layouts(string place) => ThemeCatalog.FAMILIES.Single(f => f.Name == place).Layouts;

    private static LevelScene Compose(ITheme theme, int seed, float difficulty) =>
        theme.Compose(new ComposeRequest(new Random(seed), ScenePainter.WIDTH, ScenePainter.HEIGHT, difficulty));

    private static SKRect Box(ITheme theme, in SceneItem item) => ScenePainter.PictureBounds(theme.Painter(item.Kind), item);
}
