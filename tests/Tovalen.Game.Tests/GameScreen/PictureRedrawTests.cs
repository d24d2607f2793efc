using System.Numerics;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Platform.Text;

namespace Tovalen.Game.Tests.GameScreen;

/// <summary>The pictures' render textures are drawn again only when what they show changes.</summary>
public sealed class PictureRedrawTests
{
    private static readonly Vector2[] TWO_DIFFERENCES = { new(100f, 100f), new(800f, 400f) };

    [Fact]
    public void The_pictures_are_kept_on_an_idle_frame_and_drawn_again_after_a_zoom_a_pan_and_a_find()
    {
        using var rig = new GameScreenRig(TWO_DIFFERENCES);
        using var renderer = new SceneRenderer(rig.Host.Textures, new SkiaTextRasterizer(new MemoryLog()));
        var a = rig.Sources.sourcePanelA.cam.TargetTexture!;
        var b = rig.Sources.sourcePanelB.cam.TargetTexture!;
        renderer.Build(rig.Host.Scene, rig.Host.Screen);
        rig.Host.Step(1);
        AssertDrawn(renderer.Build(rig.Host.Scene, rig.Host.Screen), a, b, expected: false);

        // The find puts a marker on both pictures, and its tween keeps them drawing for a while.
        rig.TapPicture(new Vector2(100f, 100f));
        rig.Host.Step(1);
        AssertDrawn(renderer.Build(rig.Host.Scene, rig.Host.Screen), a, b, expected: true);
        rig.Host.StepSeconds(2f);
        renderer.Build(rig.Host.Scene, rig.Host.Screen);
        rig.Host.Step(1);
        AssertDrawn(renderer.Build(rig.Host.Scene, rig.Host.Screen), a, b, expected: false);

        var centre = rig.ScreenPointOf(new Vector2(472.5f, 270f));
        rig.Pinch(centre, 100f, 600f);
        AssertDrawn(renderer.Build(rig.Host.Scene, rig.Host.Screen), a, b, expected: true);
        rig.Host.StepSeconds(0.5f);
        renderer.Build(rig.Host.Scene, rig.Host.Screen);
        rig.Host.Step(1);
        AssertDrawn(renderer.Build(rig.Host.Scene, rig.Host.Screen), a, b, expected: false);

        rig.Drag(centre, centre + new Vector2(150f, 0f));
        AssertDrawn(renderer.Build(rig.Host.Scene, rig.Host.Screen), a, b, expected: true);
        rig.Host.StepSeconds(0.5f);
        renderer.Build(rig.Host.Scene, rig.Host.Screen);

    }

    private static void AssertDrawn(RenderFrame frame, IRenderTexture a, IRenderTexture b, bool expected)
    {
        foreach (var target in new[] { a, b })
        {
            var passes = Enumerable.Range(0, frame.PassCount).Select(frame.GetPass).Where(p => ReferenceEquals(p.Target, target)).ToList();
            Assert.Single(passes);
            Assert.Equal(expected, !passes[0].IsUnchanged);
        }
    }
}
