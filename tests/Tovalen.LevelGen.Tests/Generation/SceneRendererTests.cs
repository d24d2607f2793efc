/*
 * Compares SceneRenderer, which keeps a scene's background between renders, with two references:
 * ScenePainter's plain rendering, and its own full render when only an area is drawn. The scenes
 * come from FixtureTheme with fixed seeds, so a mismatch can be reproduced. Both tests demand
 * exact pixel equality.
 */
using SkiaSharp;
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

    /// <summary>
    /// The areas are the whole picture, an inner part, a strip in the bottom left corner and a
    /// single pixel; right and bottom are exclusive.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 945, 540)]
    [InlineData(300, 120, 420, 260)]
    [InlineData(0, 400, 60, 540)]
    [InlineData(700, 33, 701, 34)]
    public void An_area_renders_the_pixels_a_full_render_gives_there(int left, int top, int right, int bottom)
    {
        var scene = new FixtureTheme().Compose(new ComposeRequest(new Random(9), ScenePainter.WIDTH, ScenePainter.HEIGHT, 1f));
        using var renderer = new SceneRenderer(scene);
        using var expected = SceneRenderer.NewPicture();
        renderer.Render(scene.Items, expected);
        using var actual = SceneRenderer.NewPicture();
        // Starting from a loud colour makes a pixel that RenderArea fails to cover show up as a
        // difference.
        actual.Erase(SKColors.Magenta);
        using var canvas = new SKCanvas(actual);

        var area = new SKRectI(left, top, right, bottom);
        // RenderArea takes nullable items, hence the cast; here none is null.
        renderer.RenderArea(scene.Items.Select(i => (SceneItem?)i).ToArray(), area, canvas, actual);

        // Looks inside the area only; what happens to the pixels around it is not checked here.
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                Assert.True(expected.GetPixel(x, y) == actual.GetPixel(x, y), $"pixel {x}, {y}");
            }
        }
    }
}
