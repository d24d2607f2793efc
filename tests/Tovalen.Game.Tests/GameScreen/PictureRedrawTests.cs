/*
 * Builds render frames from the running game with a SceneRenderer of the test's own and looks at
 * which passes had to be drawn again. A pass with a Target fills a picture's texture, while one
 * without draws to the screen, and a Clip limits it to a panel. The renderer carries state from
 * one Build to the next, so each test builds once for a baseline and the order of steps and builds
 * matters. The helpers at the end find a picture's pass and read its IsUnchanged flag.
 */
using System.Numerics;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Tests.Core;
using Tovalen.Platform.Text;

namespace Tovalen.Game.Tests.GameScreen;

/// <summary>
/// The pictures' render textures are filmed again only when what they hold changes: their markers are drawn over them
/// on the screen, and a zoom or a pan only shows another part of them.
/// </summary>
public sealed class PictureRedrawTests
{
    private static readonly Vector2[] TWO_DIFFERENCES = { new(100f, 100f), new(800f, 400f) };

    [Fact]
    public void The_pictures_are_kept_on_an_idle_frame_a_find_a_zoom_and_a_pan()
    {
        using var rig = new GameScreenRig(TWO_DIFFERENCES);
        using var renderer = new SceneRenderer(rig.Host.Textures, new SkiaTextRasterizer(new MemoryLog()));
        var a = rig.Sources.sourcePanelA.cam.TargetTexture!;
        var b = rig.Sources.sourcePanelB.cam.TargetTexture!;
        // This result is dropped: it is the first drawing of everything, and the frames after it
        // are judged against it.
        renderer.Build(rig.Host.Scene, rig.Host.Screen);
        rig.Host.Step(1);
        AssertFilmed(renderer.Build(rig.Host.Scene, rig.Host.Screen), a, b, expected: false);

        // The find's markers go over the pictures on the screen, clipped to each panel: the pictures stay, and
        // while the markers' tween runs only small parts of the screen are drawn again.
        rig.TapPicture(new Vector2(100f, 100f));
        rig.Host.Step(1);
        var found = renderer.Build(rig.Host.Scene, rig.Host.Screen);
        AssertFilmed(found, a, b, expected: false);
        // One clipped screen pass is expected for each of the two panels, and each must hold
        // something to draw.
        var overlays = Passes(found).Where(p => p.Target == null && p.Clip != null).ToList();
        Assert.Equal(2, overlays.Count);
        Assert.All(overlays, p => Assert.NotEmpty(p.Commands));
        rig.Host.Step(1);
        var tweening = renderer.Build(rig.Host.Scene, rig.Host.Screen);
        AssertFilmed(tweening, a, b, expected: false);
        Assert.True(tweening.HasScreenRedrawAreas);
        var screen = rig.Host.Screen;
        // The redrawn areas must add up to at least one pixel and at most a tenth of the screen;
        // zero would mean that the tween is not being drawn.
        Assert.InRange(tweening.ScreenRedrawAreas.Sum(r => (long)r.Width * r.Height), 1, screen.Width * screen.Height / 10);
        // Lets the markers' tween run out, and the build below takes up its last changes so that
        // they don't count towards the zoom.
        rig.Host.StepSeconds(2f);
        renderer.Build(rig.Host.Scene, rig.Host.Screen);

        // Zoomed in, each picture shows the part of its texture the cameras look at, in its panel's place.
        var centre = rig.ScreenPointOf(new Vector2(472.5f, 270f));
        rig.Pinch(centre, 100f, 600f);
        var zoomed = renderer.Build(rig.Host.Scene, rig.Host.Screen);
        AssertFilmed(zoomed, a, b, expected: false);
        var zoom = PicSourcePanelsZoom(rig);
        Assert.True(zoom > 1.5f, $"zoom {zoom}");
        foreach (var texture in new[] { a, b })
        {
            // The picture is the first command of its panel's pass, under the markers. Single also
            // fails if the texture is shown in two panels or in none.
            var part = Passes(zoomed).Single(p => p.Target == null && p.Clip != null && p.Commands.Count > 0 && ReferenceEquals(p.Commands[0].Texture, texture)).Commands[0];
            // At zoom two, a texture 1000 pixels wide would show a part 500 to 502 wide; the spare
            // two pixels allow for rounding outwards.
            Assert.InRange(part.Source.Width, texture.Width / zoom, texture.Width / zoom + 2f);
            Assert.InRange(part.Source.Height, texture.Height / zoom, texture.Height / zoom + 2f);
        }

        rig.Host.Step(1);
        var held = renderer.Build(rig.Host.Scene, rig.Host.Screen);
        AssertFilmed(held, a, b, expected: false);

        // A pan moves the shown part; the textures stay, and only the two panels are drawn again.
        rig.Drag(centre, centre + new Vector2(150f, 0f));
        var panned = renderer.Build(rig.Host.Scene, rig.Host.Screen);
        AssertFilmed(panned, a, b, expected: false);
        Assert.True(panned.HasScreenRedrawAreas);
        var panels = Passes(panned).Where(p => p.Target == null && p.Clip != null).Select(p => p.Clip!.Value).ToList();
        // An area equal to its own intersection with a clip lies wholly inside it, so nothing
        // outside the panels is redrawn.
        Assert.All(panned.ScreenRedrawAreas, area => Assert.Contains(panels, clip => clip.Intersect(area) == area));
    }

    [Fact]
    public void The_next_levels_pictures_are_filmed_under_the_celebration_one_a_frame_and_Continue_films_nothing()
    {
        using var rig = new LevelFlowRig(4);
        using var renderer = new SceneRenderer(rig.Host.Textures, new SkiaTextRasterizer(new MemoryLog()));
        var screen = rig.Game.LevelWin;
        Assert.True(rig.AutoPlayUntil(screen.CheckIfShowing));
        var a = rig.Screen.picSourcePanels.sourcePanelA.cam.TargetTexture!;
        var b = rig.Screen.picSourcePanels.sourcePanelB.cam.TargetTexture!;
        // Taken while the win screen is up, when the loaded sprites are already those of level 5;
        // the checks below compare the filmed textures with these.
        var next = (rig.Game.Assets.imageSpriteA!.Texture, rig.Game.Assets.imageSpriteB!.Texture);
        renderer.Build(rig.Host.Scene, rig.Host.Screen);

        var filmed = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            rig.Host.Step(1);
            var frame = renderer.Build(rig.Host.Scene, rig.Host.Screen);
            filmed.Add(string.Concat(Filmed(frame, a) ? "A" : "", Filmed(frame, b) ? "B" : ""));
        }

        // Filming may start a frame or two late, so leading empty frames are skipped and the end
        // is padded back to four. The frames \"\", \"A\", \"B\", \"\" pass, while \"AB\" in one
        // frame or a gap between the two fails.
        Assert.Equal(new[] { "A", "B", "", "" }, filmed.SkipWhile(f => f.Length == 0).Concat(Enumerable.Repeat("", 4)).Take(4));
        Assert.Same(next.Item1, PicturePass(renderer.Build(rig.Host.Scene, rig.Host.Screen), a).Commands[0].Texture);

        rig.Host.TapScreen(rig.Host.ScreenPointOf(screen.continueButton.Owner));
        var started = renderer.Build(rig.Host.Scene, rig.Host.Screen);

        Assert.True(rig.Screen.isGameActive);
        Assert.Equal(5, rig.Game.Assets.loadedLevelAssetsNum);
        // Continue must find both textures ready: a picture filmed in this frame would mean that
        // the work under the celebration was wasted.
        Assert.False(Filmed(started, a) || Filmed(started, b));
        Assert.Same(next.Item2, PicturePass(started, b).Commands[0].Texture);
    }

    private static bool Filmed(RenderFrame frame, IRenderTexture target) => !PicturePass(frame, target).IsUnchanged;

    /// <summary>
    /// A kept picture still has its pass in the frame, marked unchanged and with its commands, so
    /// Single holds whether or not it was filmed.
    /// </summary>
    private static DrawPass PicturePass(RenderFrame frame, IRenderTexture target) => Passes(frame).Single(p => ReferenceEquals(p.Target, target));

    private static float PicSourcePanelsZoom(GameScreenRig rig)
        => Tovalen.Game.GameScreen.PicSourcePanel.FULL_ORTHOGRAPHIC_SIZE / rig.Sources.sourcePanelA.cam.OrthographicSize;

    /// <summary>
    /// The passes are read from the frame anew on each enumeration, so callers that need them more
    /// than once make a list.
    /// </summary>
    private static IEnumerable<DrawPass> Passes(RenderFrame frame) => Enumerable.Range(0, frame.PassCount).Select(frame.GetPass);

    /// <summary>
    /// The same expectation applies to both pictures, so a frame that films just one of them fails
    /// either way.
    /// </summary>
    private static void AssertFilmed(RenderFrame frame, IRenderTexture a, IRenderTexture b, bool expected)
    {
        foreach (var target in new[] { a, b })
        {
            var passes = Passes(frame).Where(p => ReferenceEquals(p.Target, target)).ToList();
            Assert.Single(passes);
            Assert.Equal(expected, !passes[0].IsUnchanged);
        }
    }
}
