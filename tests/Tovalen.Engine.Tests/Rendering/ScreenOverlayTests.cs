using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>
/// A picture filmed into a 200x100 render texture and shown 400x200 px on a 1080x1920 screen of 100 pixels a
/// unit, with a 20 px marker over the picture: the marker goes over the shown picture on the screen, clipped to
/// it, unless the picture is not shown plainly.
/// </summary>
public sealed class ScreenOverlayTests
{
    private const int PICTURE_LAYER = 8;
    private const int MARKER_ORDER = 5;
    private static readonly ScreenInfo SCREEN = ScreenInfo.Full(1080, 1920, 420f);

    private readonly Scene scene = new(new MemoryLog());
    private readonly PixelTextureFactory textures = new();
    private readonly SceneRenderer renderer;
    private readonly IRenderTexture target;
    private readonly Camera pictureCamera;
    private readonly SpriteRenderer marker;
    private readonly SpriteRenderer shown;

    public ScreenOverlayTests()
    {
        renderer = new SceneRenderer(textures, new CountingTextRasterizer());
        target = textures.CreateRenderTexture(200, 100);

        var screenCamera = scene.CreateObject("Main").AddComponent<Camera>();
        screenCamera.OrthographicSize = 9.6f;
        screenCamera.Aspect = 1080f / 1920f;
        screenCamera.CullingMask = ~(1 << PICTURE_LAYER);

        // The texture films 2x1 units at 100 px a unit, centred on (1000, 0).
        var source = scene.CreateObject("Source");
        source.LocalPosition = new Vector3(1000f, 0f, 0f);
        pictureCamera = source.CreateChild("Camera").AddComponent<Camera>();
        pictureCamera.OrthographicSize = 0.5f;
        pictureCamera.Aspect = 2f;
        pictureCamera.TargetTexture = target;
        pictureCamera.CullingMask = 1 << PICTURE_LAYER;
        pictureCamera.ScreenOverlayFromOrder = MARKER_ORDER;
        var picture = source.CreateChild("Picture");
        picture.Layer = PICTURE_LAYER;
        picture.AddComponent<SpriteRenderer>().Sprite = new Sprite(Texture(200, 100));

        var markerObj = source.CreateChild("Marker");
        markerObj.Layer = PICTURE_LAYER;
        markerObj.LocalPosition = new Vector3(-0.5f, 0.25f, 0f);
        marker = markerObj.AddComponent<SpriteRenderer>();
        marker.Sprite = new Sprite(Texture(20, 20));
        marker.SortingOrder = MARKER_ORDER;

        // Shown twice its size, centred on the screen: [340, 740) x [860, 1060).
        var shownObj = scene.CreateObject("Shown");
        shownObj.LocalScale = new Vector3(2f, 2f, 1f);
        shown = shownObj.AddComponent<SpriteRenderer>();
        shown.Sprite = new Sprite(target);
        shown.SortingOrder = 1;

        var over = scene.CreateObject("Over");
        over.LocalPosition = new Vector3(0f, 5f, 0f);
        var overRenderer = over.AddComponent<SpriteRenderer>();
        overRenderer.Sprite = new Sprite(Texture(10, 10));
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
        renderer.Build(scene, SCREEN);
        renderer.Build(scene, SCREEN);

        marker.Owner.LocalPosition = new Vector3(-0.3f, 0.25f, 0f);
        var frame = renderer.Build(scene, SCREEN);

        Assert.True(Passes(frame).Single(p => ReferenceEquals(p.Target, target)).IsUnchanged);
        Assert.True(frame.HasScreenRedrawAreas);
        var area = Assert.Single(frame.ScreenRedrawAreas);
        Assert.True(area.X <= 420 && area.X + area.Width >= 500 && area.Width <= 90, $"{area}");
    }

    [Fact]
    public void A_marker_over_the_picture_edge_is_clipped_by_its_pass_not_dropped()
    {
        marker.Owner.LocalPosition = new Vector3(-1f, 0.5f, 0f);
        var frame = renderer.Build(scene, SCREEN);

        var overlay = Passes(frame).Single(p => p.Clip != null);
        var moved = Assert.Single(overlay.Commands);
        Assert.Equal(new PixelRect(320, 840, 40, 40), moved.Bounds());
    }

    public static TheoryData<string> NOT_PLAIN => new()
    {
        "turned", "mirrored", "tinted", "cut", "see-through", "filmed twice", "not shown",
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
                var second = scene.CreateObject("Second").AddComponent<Camera>();
                second.TargetTexture = target;
                second.ClearsBackground = false;
                second.CullingMask = 0;
                second.ScreenOverlayFromOrder = MARKER_ORDER;
                break;
            case "not shown":
                shown.Owner.SetActive(false);
                break;
        }

        var frame = renderer.Build(scene, SCREEN);

        var picture = Passes(frame).First(p => ReferenceEquals(p.Target, target));
        Assert.Equal(2, picture.Commands.Count);
        Assert.DoesNotContain(Passes(frame), p => p.Clip != null);
    }

    [Fact]
    public void A_turned_marker_leaves_the_texture_only_through_a_quad_scaled_alike_both_ways()
    {
        marker.Owner.LocalRotation = 30f;
        Assert.Contains(Passes(renderer.Build(scene, SCREEN)), p => p.Clip != null);

        shown.Owner.LocalScale = new Vector3(2f, 3f, 1f);
        var frame = renderer.Build(scene, SCREEN);
        Assert.DoesNotContain(Passes(frame), p => p.Clip != null);
        Assert.Equal(2, Passes(frame).First(p => ReferenceEquals(p.Target, target)).Commands.Count);
    }

    private static IEnumerable<DrawPass> Passes(RenderFrame frame) => Enumerable.Range(0, frame.PassCount).Select(frame.GetPass);

    private ITexture Texture(int width, int height) => textures.CreateTexture(width, height, new byte[width * height * 4]);
}
