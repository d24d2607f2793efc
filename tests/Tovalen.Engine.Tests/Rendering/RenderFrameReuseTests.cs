/*
 * Checks that a pass the renderer filled for one frame is emptied when a later frame has no use
 * for it. The test builds a scene with a camera and a canvas, hides the canvas and builds again
 * with the same renderer.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.Rendering;

public sealed class RenderFrameReuseTests
{
    [Fact]
    public void A_pass_left_unused_by_a_later_frame_keeps_nothing_of_the_earlier_one()
    {
        var scene = new Scene(new MemoryLog());
        var textures = new PixelTextureFactory();
        var renderer = new SceneRenderer(textures, new CountingTextRasterizer());
        var screen = ScreenInfo.Full(1080, 1920, 420f);
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.Aspect = 1080f / 1920f;
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = canvas.CreateChild("Panel");
        panel.AddComponent<RectTransform>().SizeDelta = new Vector2(100f, 100f);
        panel.AddComponent<UIImage>();

        var first = renderer.Build(scene, screen);
        Assert.Equal(2, first.PassCount);
        Assert.NotEmpty(first.GetPass(1).Commands);

        canvas.SetActive(false);
        var second = renderer.Build(scene, screen);

        Assert.Equal(1, second.PassCount);
        // The pass can still be fetched past PassCount, so leftover commands would keep their
        // textures referenced and show up here.
        Assert.Empty(second.GetPass(1).Commands);
    }
}
