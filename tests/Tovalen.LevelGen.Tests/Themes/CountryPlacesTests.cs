using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes;
using Tovalen.LevelGen.Themes.Garden;

namespace Tovalen.LevelGen.Tests.Themes;

/// <summary>The garden, farmyard, greenhouse and playground layouts: every kind they list can really be placed, and framing reaches its corner.</summary>
public sealed class CountryPlacesTests
{
    private static readonly string[] PLACES = { "garden", "farmyard", "greenhouse", "playground" };

    public static TheoryData<string> Layouts()
    {
        var data = new TheoryData<string>();
        foreach (var family in ThemeCatalog.FAMILIES.Where(f => PLACES.Contains(f.Name)))
        {
            foreach (var layout in family.Layouts)
            {
                data.Add(layout.Name);
            }
        }

        return data;
    }

    // A kind that never turns up is a painter whose spot can never hold it (too big for its zone, a shadow
    // poking below the top it rests on): dead weight that also skews the contract's share of small kinds.
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_kind_of_a_layout_turns_up_in_some_scene(string name)
    {
        var theme = ThemeCatalog.ALL.Single(t => t.Name == name);
        var seen = new HashSet<string>();
        for (var seed = 1; seed <= 16 && seen.Count < theme.Painters.Count; seed++)
        {
            foreach (var difficulty in new[] { 0f, 1f })
            {
                var scene = theme.Compose(new ComposeRequest(new Random(seed), ScenePainter.WIDTH, ScenePainter.HEIGHT, difficulty));
                seen.UnionWith(scene.Items.Select(i => i.Kind));
            }
        }

        var missing = theme.Painters.Select(p => p.Kind).Where(k => !seen.Contains(k)).ToArray();
        Assert.True(missing.Length == 0, $"{name} never places {string.Join(", ", missing)}");
    }

    [Theory]
    [InlineData(false, 1.33f)]
    [InlineData(true, 1.33f)]
    [InlineData(true, 1.2f)]
    public void An_overhanging_branch_grows_from_its_corner_and_stays_in_the_picture(bool right, float scale)
    {
        var painter = new OverhangPainter();
        var item = new SceneItem(painter.Kind, OverhangPainter.At(right, scale), scale, 0f, right, SKColors.Green, SKColors.Green, 1, 0, 5);

        var box = ScenePainter.PictureBounds(painter, item);

        Assert.True(SKRect.Create(ScenePainter.WIDTH, ScenePainter.HEIGHT).Contains(box), $"the branch sticks out: {box}");
        Assert.True(box.Top <= 6f, $"the branch hangs {box.Top} px below the top");
        Assert.True(right ? box.Right >= ScenePainter.WIDTH - 6f : box.Left <= 6f, $"the branch starts away from its side: {box}");
    }
}
