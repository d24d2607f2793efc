/*
 * Checks that a marker filmed into a render texture is drawn on the screen instead, over the quad
 * that shows the texture, and that it stays in the texture when the way of filming or showing
 * rules this out. The constructor takes its parts from a FilmedPictureWorld and adds the marker
 * and one later quad. Tests change the set-up, build frames and sort the passes by target, which
 * is null for the screen. A pass with a clip is the sign that the marker has moved to the screen.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>
/// A picture filmed into a 200x100 render texture and shown 400x200 px on a 1080x1920 screen of 100 pixels a
/// unit, with a 20 px marker over the picture: the marker goes over the shown picture on the screen, clipped to
/// it, unless the picture is not shown plainly.
/// </summary>
public sealed class ScreenOverlayTests
{
    /// <summary>
    /// Both the camera's threshold and the marker's own order, so an order equal to the threshold
    /// already counts as overlay.
    /// </summary>
    private const int MARKER_ORDER = 5;
    private static readonly ScreenInfo SCREEN = FilmedPictureWorld.SCREEN;

    private readonly FilmedPictureWorld world = new(200, 100);
    private readonly Scene scene;
    private readonly SceneRenderer renderer;
    private readonly IRenderTexture target;
    private readonly Camera pictureCamera;
    private readonly SpriteRenderer marker;
    private readonly SpriteRenderer shown;

    public ScreenOverlayTests()
    {
        (scene, renderer, target, pictureCamera, shown) = (world.Scene, world.Renderer, world.Target, world.PictureCamera, world.Shown);
        pictureCamera.ScreenOverlayFromOrder = MARKER_ORDER;

        var markerObj = world.Source.CreateChild("Marker");
        markerObj.Layer = FilmedPictureWorld.PICTURE_LAYER;
        // At 100 px a unit this is 50 px left of and 25 px above the centre (100, 50) of the
        // 200x100 texture.
        markerObj.LocalPosition = new Vector3(-0.5f, 0.25f, 0f);
        marker = markerObj.AddComponent<SpriteRenderer>();
        marker.Sprite = new Sprite(world.Texture(20, 20));
        marker.SortingOrder = MARKER_ORDER;

        // Shown twice its size, centred on the screen: [340, 740) x [860, 1060).
        shown.Owner.LocalScale = new Vector3(2f, 2f, 1f);

        // Order 9 puts this quad after the marker, so the screen needs a third pass; at 5 units up
        // it lies clear of the picture.
        var over = scene.CreateObject("Over");
        over.LocalPosition = new Vector3(0f, 5f, 0f);
        var overRenderer = over.AddComponent<SpriteRenderer>();
        overRenderer.Sprite = new Sprite(world.Texture(10, 10));
        overRenderer.SortingOrder = 9;
    }

    [Fact]
    public void The_marker_is_drawn_over_the_shown_picture_through_its_quad_and_clipped_to_it_and_the_texture_keeps_only_the_picture()
    {
        var frame = renderer.Build(scene, SCREEN);

        var pictures = Passes(frame).Where(p => ReferenceEquals(p.Target, target)).ToList();
        Assert.Single(Assert.Single(pictures).Commands);

        // Screen: everything up to the shown picture, the marker's own pass, then the rest.
        var screen = Passes(frame).Where(p => p.Target == null).ToList();
        Assert.Equal(3, screen.Count);
        Assert.Same(target, screen[0].Commands[^1].Texture);
        Assert.Equal(new PixelRect(340, 860, 400, 200), screen[1].Clip);
        var moved = Assert.Single(screen[1].Commands);

        // In the texture the marker's centre is at (50, 25) and it is 20 px; on the screen (440, 910) and 40 px.
        var bounds = moved.Bounds();
        Assert.Equal(new PixelRect(420, 890, 40, 40), bounds);
        Assert.Null(screen[2].Clip);
        Assert.Single(screen[2].Commands);
    }

    [Fact]
    public void A_moving_marker_leaves_the_texture_as_it_is_and_dirties_only_where_it_was_and_is()
    {
        // Two equal frames first, so the third has a settled one to be compared with.
        renderer.Build(scene, SCREEN);
        renderer.Build(scene, SCREEN);

        marker.Owner.LocalPosition = new Vector3(-0.3f, 0.25f, 0f);
        var frame = renderer.Build(scene, SCREEN);

        Assert.True(Passes(frame).Single(p => ReferenceEquals(p.Target, target)).IsUnchanged);
        Assert.True(frame.HasScreenRedrawAreas);
        var area = Assert.Single(frame.ScreenRedrawAreas);
        // The move of 0.2 units is 20 texture px, or 40 on the screen: the marker goes from [420,
        // 460) to [460, 500). One area 80 wide holds both, and the limit of 90 leaves 10 px spare.
        Assert.True(area.X <= 420 && area.X + area.Width >= 500 && area.Width <= 90, $"{area}");
    }

    [Fact]
    public void A_marker_over_the_picture_edge_is_clipped_by_its_pass_not_dropped()
    {
        // The marker's centre now sits on the picture's top left corner, (340, 860) on the screen,
        // so only a quarter of its 40 px square is inside. Its bounds stay whole because the
        // pass's clip does the cutting.
        marker.Owner.LocalPosition = new Vector3(-1f, 0.5f, 0f);
        var frame = renderer.Build(scene, SCREEN);

        var overlay = Passes(frame).Single(p => p.Clip != null);
        var moved = Assert.Single(overlay.Commands);
        Assert.Equal(new PixelRect(320, 840, 40, 40), moved.Bounds());
    }

    /// <summary>
    /// Each name picks a case in the test's switch. A name without one would leave the picture
    /// plain, and the test would fail on finding one command in the texture.
    /// </summary>
    public static TheoryData<string> NOT_PLAIN => new()
    {
        "turned", "mirrored", "tinted", "cut", "see-through", "filmed twice", "shown in another texture",
    };

    [Theory]
    [MemberData(nameof(NOT_PLAIN))]
    public void A_picture_not_shown_plainly_keeps_its_marker_in_the_texture(string how)
    {
        switch (how)
        {
            case "turned":
                shown.Owner.LocalRotation = 10f;
                break;
            case "mirrored":
                shown.FlipX = true;
                break;
            case "tinted":
                shown.Color = new Color(200, 200, 255);
                break;
            case "cut":
                shown.Sprite = new Sprite(target, new PixelRect(0, 0, 100, 100));
                break;
            case "see-through":
                pictureCamera.BackgroundColor = new Color(0, 0, 0, 0);
                break;
            case "filmed twice":
                // This camera sees no layers and does not clear, so it adds nothing to the
                // picture; that the texture has two cameras is enough to keep the marker in it.
                var second = scene.CreateObject("Second").AddComponent<Camera>();
                second.TargetTexture = target;
                second.ClearsBackground = false;
                second.CullingMask = 0;
                second.ScreenOverlayFromOrder = MARKER_ORDER;
                break;
            case "shown in another texture":
                // The screen's quad goes off, and the only user left is a sprite on layer 9,
                // filmed into another texture by a camera whose mask 1 << 9 takes that layer
                // alone.
                shown.Owner.SetActive(false);
                var other = scene.CreateObject("Other");
                other.LocalPosition = new Vector3(2000f, 0f, 0f);
                var camera = other.AddComponent<Camera>();
                camera.TargetTexture = world.Textures.CreateRenderTexture(50, 50);
                camera.CullingMask = 1 << 9;
                camera.Depth = 1;
                var user = other.CreateChild("User");
                user.Layer = 9;
                user.AddComponent<SpriteRenderer>().Sprite = new Sprite(target);
                break;
        }

        var frame = renderer.Build(scene, SCREEN);

        var picture = Passes(frame).First(p => ReferenceEquals(p.Target, target));
        Assert.Equal(2, picture.Commands.Count);
        Assert.DoesNotContain(Passes(frame), p => p.Clip != null);
    }

    [Fact]
    public void A_picture_shown_nowhere_keeps_only_what_lies_under_its_marker_and_is_not_filmed_again_when_shown()
    {
        renderer.Build(scene, SCREEN);
        shown.Owner.SetActive(false);
        var hidden = renderer.Build(scene, SCREEN);
        Assert.Single(Passes(hidden).First(p => ReferenceEquals(p.Target, target)).Commands);
        Assert.DoesNotContain(Passes(hidden), p => p.Clip != null);

        shown.Owner.SetActive(true);
        var again = renderer.Build(scene, SCREEN);
        // While hidden, the texture was already without the marker, so showing it again changes
        // only the screen and needs no new filming.
        Assert.True(Passes(again).First(p => ReferenceEquals(p.Target, target)).IsUnchanged);
        Assert.Single(Passes(again).Single(p => p.Clip != null).Commands);
    }

    [Fact]
    public void A_turned_marker_leaves_the_texture_only_through_a_quad_scaled_alike_both_ways()
    {
        marker.Owner.LocalRotation = 30f;
        Assert.Contains(Passes(renderer.Build(scene, SCREEN)), p => p.Clip != null);

        // Twice across and three times down would skew a quad turned by 30 degrees, and a turned
        // rectangle cannot express that, so the marker stays in the texture.
        shown.Owner.LocalScale = new Vector3(2f, 3f, 1f);
        var frame = renderer.Build(scene, SCREEN);
        Assert.DoesNotContain(Passes(frame), p => p.Clip != null);
        Assert.Equal(2, Passes(frame).First(p => ReferenceEquals(p.Target, target)).Commands.Count);
    }

    private static IEnumerable<DrawPass> Passes(RenderFrame frame) => Enumerable.Range(0, frame.PassCount).Select(frame.GetPass);
}
