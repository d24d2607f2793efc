using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>
/// The part of the screen a frame changes, on a 1080x1920 screen of 100 pixels a unit with a picture filmed
/// into a render texture and shown 100 px square in its centre: small changes give a small area, big or
/// untracked ones the whole screen.
/// </summary>
public sealed class ScreenRedrawAreaTests
{
    private const int PICTURE_LAYER = 8;
    private static readonly ScreenInfo SCREEN = ScreenInfo.Full(1080, 1920, 420f);

    private readonly Scene scene = new(new MemoryLog());
    private readonly PixelTextureFactory textures = new();
    private readonly SceneRenderer renderer;
    private readonly Camera pictureCamera;

    public ScreenRedrawAreaTests()
    {
        renderer = new SceneRenderer(textures, new CountingTextRasterizer());
        var target = textures.CreateRenderTexture(100, 100);

        var screenCamera = scene.CreateObject("Main").AddComponent<Camera>();
        screenCamera.OrthographicSize = 9.6f;
        screenCamera.Aspect = 1080f / 1920f;
        screenCamera.CullingMask = ~(1 << PICTURE_LAYER);

        var source = scene.CreateObject("Source");
        source.LocalPosition = new Vector3(1000f, 0f, 0f);
        pictureCamera = source.CreateChild("Camera").AddComponent<Camera>();
        pictureCamera.OrthographicSize = 0.5f;
        pictureCamera.TargetTexture = target;
        pictureCamera.CullingMask = 1 << PICTURE_LAYER;
        var picture = source.CreateChild("Picture");
        picture.Layer = PICTURE_LAYER;
        picture.AddComponent<SpriteRenderer>().Sprite = new Sprite(Texture(100, 100));

        var shown = scene.CreateObject("Shown").AddComponent<SpriteRenderer>();
        shown.Sprite = new Sprite(target);
        shown.SortingOrder = 1;
    }

    [Fact]
    public void The_first_frame_and_a_forgotten_screen_draw_it_all_and_an_unchanged_frame_dirties_nothing()
    {
        var first = renderer.Build(scene, SCREEN);
        Assert.False(first.IsScreenUnchanged);
        Assert.Null(first.ScreenRedrawArea);

        var idle = renderer.Build(scene, SCREEN);
        Assert.True(idle.IsScreenUnchanged);
        Assert.Null(idle.ScreenRedrawArea);

        renderer.ForgetDrawnTargets();
        Assert.Null(renderer.Build(scene, SCREEN).ScreenRedrawArea);
    }

    [Fact]
    public void A_moved_quad_dirties_its_old_and_new_rectangles_and_no_more()
    {
        var marker = Sprite("Marker", 50, new Vector3(-3f, 5f, 0f));
        renderer.Build(scene, SCREEN);

        marker.Owner.LocalPosition = new Vector3(-2f, 5f, 0f);
        var area = renderer.Build(scene, SCREEN).ScreenRedrawArea;

        // Old [215, 265) x [435, 485), new [315, 365) x the same rows.
        Assert.NotNull(area);
        AssertCovers(area.Value, 215, 435, 365, 485);
        Assert.InRange(area.Value.Width, 150, 160);
        Assert.InRange(area.Value.Height, 50, 60);
    }

    [Fact]
    public void A_quad_added_and_then_removed_dirties_its_rectangle_each_time()
    {
        renderer.Build(scene, SCREEN);

        var added = Sprite("Added", 40, new Vector3(2f, -4f, 0f));
        var shownArea = renderer.Build(scene, SCREEN).ScreenRedrawArea;
        Assert.NotNull(shownArea);
        AssertCovers(shownArea.Value, 720, 1340, 760, 1380);
        Assert.InRange(shownArea.Value.Width, 40, 50);

        added.Owner.SetActive(false);
        var goneArea = renderer.Build(scene, SCREEN).ScreenRedrawArea;
        Assert.Equal(shownArea, goneArea);
    }

    [Fact]
    public void A_changed_picture_dirties_the_quad_showing_it_though_that_quad_did_not_move()
    {
        renderer.Build(scene, SCREEN);

        pictureCamera.Owner.LocalPosition = new Vector3(0.1f, 0f, 0f);
        var area = renderer.Build(scene, SCREEN).ScreenRedrawArea;

        Assert.NotNull(area);
        AssertCovers(area.Value, 490, 910, 590, 1010);
        Assert.InRange(area.Value.Width, 100, 110);
    }

    [Fact]
    public void A_large_change_falls_back_to_the_whole_screen()
    {
        var big = Sprite("Big", 1000, new Vector3(0f, 0f, 0f));
        renderer.Build(scene, SCREEN);

        big.Owner.LocalPosition = new Vector3(0f, 2f, 0f);
        var moved = renderer.Build(scene, SCREEN);

        Assert.False(moved.IsScreenUnchanged);
        Assert.Null(moved.ScreenRedrawArea);
    }

    [Fact]
    public void A_quad_moved_off_the_screen_entirely_dirties_an_empty_area()
    {
        var far = Sprite("Far", 50, new Vector3(20f, 0f, 0f));
        renderer.Build(scene, SCREEN);

        far.Owner.LocalPosition = new Vector3(-20f, 0f, 0f);
        var area = renderer.Build(scene, SCREEN).ScreenRedrawArea;

        Assert.True(area is null or { Width: 0 });
    }

    public static TheoryData<string, DrawCommand, PixelRect> BOUNDS_CASES => new()
    {
        { "plain", Command(new Vector2(10f, 20f), Vector2.Zero, Vector2.One, 0f), new PixelRect(10, 20, 40, 30) },
        { "origin and scale", Command(new Vector2(100f, 100f), new Vector2(20f, 15f), new Vector2(2f, 0.5f), 0f), new PixelRect(60, 92, 80, 16) },
        { "a fraction rounds outward", Command(new Vector2(10.5f, 20.25f), Vector2.Zero, Vector2.One, 0f), new PixelRect(10, 20, 41, 31) },
        { "mirrored by a negative scale", Command(new Vector2(100f, 100f), Vector2.Zero, new Vector2(-1f, 1f), 0f), new PixelRect(60, 100, 40, 30) },
        { "turned: the square around its sweep", Command(new Vector2(100f, 100f), Vector2.Zero, Vector2.One, MathF.PI / 2f), new PixelRect(50, 50, 100, 100) },
    };

    [Theory]
    [MemberData(nameof(BOUNDS_CASES))]
    public void A_quads_bounds_hold_every_pixel_it_can_cover(string what, DrawCommand command, PixelRect expected)
    {
        Assert.True(expected == command.Bounds(), $"{what}: {command.Bounds()}");
    }

    private static DrawCommand Command(Vector2 position, Vector2 origin, Vector2 scale, float rotation)
        => new(new PixelTextureFactory().CreateTexture(1, 1, new byte[4]), new PixelRect(0, 0, 40, 30), position, origin, scale, rotation, Color.WHITE, false, false);

    private static void AssertCovers(PixelRect area, int x0, int y0, int x1, int y1)
    {
        Assert.True(area.X <= x0 && area.Y <= y0 && area.X + area.Width >= x1 && area.Y + area.Height >= y1, $"{area} covers [{x0}, {x1}) x [{y0}, {y1})");
    }

    private SpriteRenderer Sprite(string name, int size, Vector3 at)
    {
        var obj = scene.CreateObject(name);
        obj.LocalPosition = at;
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite(Texture(size, size));
        sprite.Color = new Color(10, 20, 30);
        sprite.SortingOrder = 2;
        return sprite;
    }

    private ITexture Texture(int width, int height) => textures.CreateTexture(width, height, new byte[width * height * 4]);
}
