/*
 * Composes the forest, winter, ski and campsite layouts over a fixed set of seeds and difficulties
 * and checks promises about their items: caps per kind, an angler with a rod on the jetty, owls up
 * in trees, and centrepieces left in view. Layouts finds a family's layouts, Compose builds a
 * scene from one, and Box gives an item's box in the picture. The centrepiece test reads the item
 * list as drawing order, with later items in front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes.Outdoors;

/// <summary>What the woods, the camp, the ski resort and the snowy village promise players across many scenes.</summary>
public sealed class OutdoorPlaceTests
{
    /// <summary>
    /// Difficulty cycles through 1/3, 2/3, 1 and 0 as i runs from 1, so the 12 scenes use each of
    /// the four three times.
    /// </summary>
    private static readonly (int Seed, float Difficulty)[] SCENES = Enumerable.Range(1, 12).Select(i => (i * 7919, (i % 4) / 3f)).ToArray();

    /// <summary>
    /// Rows hold a family name, a kind and the highest count allowed in one scene of any layout in
    /// that family.
    /// </summary>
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
            // Single throws unless there is exactly one match, so the scene must also have one
            // jetty, one angler and one rod.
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
                    // Trees can overlap where the owl sits, so all whose box holds it are kept and
                    // one good perch is enough.
                    var perch = trees.Where(t => Box(layout, t).Contains(owl.Position)).ToArray();
                    Assert.True(perch.Length > 0, $"{layout.Name} seed {seed}: an owl at {owl.Position} is in no {tree}");
                    // Smaller Y is higher up: in a tree at Y 400 with scale 1.2 the owl must be
                    // above Y 364.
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
            // Skips the centrepiece and what is drawn before it, since items behind it cannot hide
            // it.
            foreach (var front in scene.Items.Skip(index + 1))
            {
                var overlap = SKRect.Intersect(box, Box(layout, front));
                // Overlaps are summed box by box, so an area covered twice counts twice: on a 200
                // by 100 centrepiece the limit is 10000, and two items covering 6000 each fail at
                // 12000.
                hidden += overlap.IsEmpty ? 0f : overlap.Width * overlap.Height;
            }

            Assert.True(hidden < 0.5f * box.Width * box.Height, $"{layoutName} seed {seed}: the {centrepiece} is {hidden / (box.Width * box.Height):P0} covered");
        }
    }

    /// <summary>
    /// Single throws on an unknown name, so a misspelt place fails instead of passing with no
    /// layouts to check.
    /// </summary>
    private static IEnumerable<ITheme> Layouts(string place) => ThemeCatalog.FAMILIES.Single(f => f.Name == place).Layouts;

    private static LevelScene Compose(ITheme theme, int seed, float difficulty) =>
        theme.Compose(new ComposeRequest(new Random(seed), ScenePainter.WIDTH, ScenePainter.HEIGHT, difficulty));

    private static SKRect Box(ITheme theme, in SceneItem item) => ScenePainter.PictureBounds(theme.Painter(item.Kind), item);
}
