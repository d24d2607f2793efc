/*
 * Compares successive frames from SceneRenderer to see whether the passes for the two picture
 * textures are marked unchanged. One rig and one renderer go through idle frames, a find, a zoom
 * and a pan in turn. The order matters, because a build is judged against the state left by the
 * builds before it. AssertDrawn does the check for both textures.
 */
using System.Numerics;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Platform.Text;

namespace Tovalen.Game.Tests.GameScreen;

/// <summary>The pictures' render textures are drawn again only when the pictures move; their markers are drawn over them on the screen.</summary>
public sealed class PictureRedrawTests
{
    private static readonly Vector2[] TWO_DIFFERENCES = { new(100f, 100f), new(800f, 400f) };

    [Fact]
    public void The_pictures_are_kept_on_an_idle_frame_and_a_find_and_drawn_again_after_a_zoom_and_a_pan()
    {
        using var rig = new GameScreenRig(TWO_DIFFERENCES);
        using var renderer = new SceneRenderer(rig.Host.Textures, new SkiaTextRasterizer(new MemoryLog()));
        var a = rig.Sources.sourcePanelA.cam.TargetTexture!;
        var b = rig.Sources.sourcePanelB.cam.TargetTexture!;
        // This build's result is dropped: it draws the pictures for the first time and gives the
        // next one something to be unchanged from.
        renderer.Build(rig.Host.Scene, rig.Host.Screen);
        rig.Host.Step(1);
        AssertDrawn(renderer.Build(rig.Host.Scene, rig.Host.Screen), a, b, expected: false);

        // The find's markers go over the pictures on the screen, clipped to each panel: the pictures stay, and
        // while the markers' tween runs only small parts of the screen are drawn again.
        rig.TapPicture(new Vector2(100f, 100f));
        rig.Host.Step(1);
        var found = renderer.Build(rig.Host.Scene, rig.Host.Screen);
        AssertDrawn(found, a, b, expected: false);
        // Passes without a target go to the screen, and those with a clip are the marker overlays,
        // one for each panel.
        var overlays = Enumerable.Range(0, found.PassCount).Select(found.GetPass).Where(p => p.Target == null && p.Clip != null).ToList();
        Assert.Equal(2, overlays.Count);
        Assert.All(overlays, p => Assert.NotEmpty(p.Commands));
        rig.Host.Step(1);
        var tweening = renderer.Build(rig.Host.Scene, rig.Host.Screen);
        AssertDrawn(tweening, a, b, expected: false);
        Assert.True(tweening.HasScreenRedrawAreas);
        var screen = rig.Host.Screen;
        // The areas must cover at least one pixel and at most a tenth of the screen. Summing as
        // long keeps the products from overflowing.
        Assert.InRange(tweening.ScreenRedrawAreas.Sum(r => (long)r.Width * r.Height), 1, screen.Width * screen.Height / 10);
        // Two seconds let the markers' tween end, and the build after it takes in the last change
        // before the idle frame is checked.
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
            // A kept texture still has its pass in the frame, exactly one, so being kept is read
            // from IsUnchanged and not from a missing pass.
            var passes = Enumerable.Range(0, frame.PassCount).Select(frame.GetPass).Where(p => ReferenceEquals(p.Target, target)).ToList();
            Assert.Single(passes);
            Assert.Equal(expected, !passes[0].IsUnchanged);
        }
    }
}
