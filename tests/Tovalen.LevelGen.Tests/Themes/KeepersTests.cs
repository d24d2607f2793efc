/*
 * Composes scenes of named layouts over three difficulties and 12 seeds, 36 per data row, and
 * counts the items whose kind begins with the given text. When a row also names a counter, each
 * keeper must have one near it that comes later in the list. The test reads the order of
 * scene.Items as the drawing order, with later items on top.
 */
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes;

/// <summary>
/// The people and things a place is about are in every scene of it, at every difficulty: a stall is kept,
/// the baker serves, the party has its cake. Keepers stand behind their counters, so they are drawn first.
/// </summary>
public sealed class KeepersTests
{
    private static readonly float[] DIFFICULTIES = [0f, 0.5f, 1f];

    [Theory]
    [InlineData("market-stalls", "vendor", 4, "stallcounter")]
    [InlineData("market-hall", "vendor", 4, "stallcounter")]
    [InlineData("market-fountain", "vendor", 2, "stallcounter")]
    [InlineData("bakery-shop", "baker", 1, "counter")]
    [InlineData("bakery-bakehouse", "kneader", 1, "worktable")]
    [InlineData("cafe-interior", "barista", 1, "counter")]
    [InlineData("cafe-interior", "coffeemachine", 1, null)]
    [InlineData("cafe-terrace", "cafetable", 3, null)]
    [InlineData("cafe-tearoom", "teastand", 1, null)]
    [InlineData("party-livingroom", "birthdaycake", 1, null)]
    [InlineData("party-garden", "birthday-child", 1, null)]
    [InlineData("party-games", "pinata", 1, null)]
    public void Every_scene_has_its_keepers(string layout, string kind, int atLeast, string? behind)
    {
        var theme = ThemeCatalog.ALL.Single(t => t.Name == layout);
        foreach (var difficulty in DIFFICULTIES)
        {
            for (var seed = 1; seed <= 12; seed++)
            {
                var scene = theme.Compose(new ComposeRequest(new Random(seed), ScenePainter.WIDTH, ScenePainter.HEIGHT, difficulty));
                // Keeps indexes rather than items, because places in the list are compared below.
                // The prefix match lets one row count several kinds with a common start.
                var keepers = Enumerable.Range(0, scene.Items.Count).Where(i => scene.Items[i].Kind.StartsWith(kind, StringComparison.Ordinal)).ToList();
                Assert.True(keepers.Count >= atLeast, $"{layout} seed {seed} at {difficulty}: {keepers.Count} {kind}, wanted {atLeast}");
                if (behind == null)
                {
                    continue;
                }

                foreach (var k in keepers)
                {
                    var x = scene.Items[k].Position.X;
                    // A counter belongs to a keeper when it is less than 110 px away sideways,
                    // times the counter's scale: 88 px at scale 0.8.
                    var counters = Enumerable.Range(0, scene.Items.Count)
                        .Where(i => scene.Items[i].Kind == behind && Math.Abs(scene.Items[i].Position.X - x) < 110 * scene.Items[i].Scale)
                        .ToList();
                    // All is true for an empty list, so the count must be tested too.
                    Assert.True(counters.Count > 0 && counters.All(i => i > k), $"{layout} seed {seed}: the {scene.Items[k].Kind} at {x:0} is not behind a {behind}");
                }
            }
        }
    }
}
