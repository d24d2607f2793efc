using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class SceneRendererTests
{
    [Fact]
    public void Cached_background_renders_exactly_what_the_scene_painter_renders()
    {
        var scene = new FixtureTheme().Compose(new ComposeRequest(new Random(5), ScenePainter.WIDTH, ScenePainter.HEIGHT, 0.5f));
        using var expected = ScenePainter.Render(scene);
        using var renderer = new SceneRenderer(scene);
        using var actual = SceneRenderer.NewPicture();

        // Twice, so the second render starts from a picture that is not blank.
        renderer.Render(scene.Items.Skip(3).ToArray(), actual);
        renderer.Render(scene.Items, actual);

        Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()));
    }
}
