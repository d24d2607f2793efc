/*
 * Checks which rectangles of the screen the renderer reports as changed between two builds of the
 * same scene. A typical test builds one frame as the baseline, changes something, builds again and
 * inspects the result through Areas and AssertCovers. Without the baseline build there is nothing
 * to compare with, and the frame reports no areas. World positions become pixels as 540 + 100x and
 * 960 - 100y, so y is flipped and expected rectangles can be worked out by hand. A separate theory
 * checks DrawCommand.Bounds alone, with no scene.
 */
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
    private static readonly ScreenInfo SCREEN = FilmedPictureWorld.SCREEN;

    private readonly FilmedPictureWorld world = new(100, 100);
    private readonly Scene scene;
    private readonly PixelTextureFactory textures;
    private readonly SceneRenderer renderer;
    private readonly Camera pictureCamera;

    /// <summary>
    /// xUnit creates a new instance for each test case, so the renderer has drawn nothing yet when
    /// a test begins and no baseline leaks from one test to the next.
    /// </summary>
    public ScreenRedrawAreaTests()
    {
        (scene, textures, renderer, pictureCamera) = (world.Scene, world.Textures, world.Renderer, world.PictureCamera);
    }

    [Fact]
    public void The_first_frame_and_a_forgotten_screen_draw_it_all_and_an_unchanged_frame_dirties_nothing()
    {
        var first = renderer.Build(scene, SCREEN);
        Assert.False(first.IsScreenUnchanged);
        Assert.False(first.HasScreenRedrawAreas);

        var idle = renderer.Build(scene, SCREEN);
        Assert.True(idle.IsScreenUnchanged);
        Assert.False(idle.HasScreenRedrawAreas);

        renderer.ForgetDrawnTargets();
        Assert.False(renderer.Build(scene, SCREEN).HasScreenRedrawAreas);
    }

    [Fact]
    public void A_moved_quad_dirties_its_old_and_new_rectangles_and_no_more()
    {
        // The centre lands at pixel (540 - 300, 960 - 500) = (240, 460), and half of 50 on either
        // side gives [215, 265) x [435, 485).
        var marker = Sprite("Marker", 50, new Vector3(-3f, 5f, 0f));
        renderer.Build(scene, SCREEN);

        marker.Owner.LocalPosition = new Vector3(-2f, 5f, 0f);
        var areas = Areas(renderer.Build(scene, SCREEN));

        // Old [215, 265) x [435, 485), new [315, 365) x the same rows: apart, so two small rectangles.
        Assert.Equal(2, areas.Count);
        // The order of the reported areas is not part of the contract, so they are sorted by X
        // before being matched to the old and new places.
        var (old, now) = areas[0].X < areas[1].X ? (areas[0], areas[1]) : (areas[1], areas[0]);
        AssertCovers(old, 215, 435, 265, 485);
        AssertCovers(now, 315, 435, 365, 485);
        // AssertCovers only sets a lower limit; this upper limit allows at most 5 pixels of
        // surplus, so an area that is far too large fails as well.
        Assert.All(areas, a => Assert.InRange(a.Width, 50, 55));
        Assert.All(areas, a => Assert.InRange(a.Height, 50, 55));
    }

    [Fact]
    public void A_moved_quad_that_overlaps_where_it_was_dirties_one_rectangle()
    {
        var marker = Sprite("Marker", 50, new Vector3(-3f, 5f, 0f));
        renderer.Build(scene, SCREEN);

        // A shift of 0.2 units is 20 pixels, less than the quad's 50, so old [215, 265) and new
        // [235, 285) overlap and their union is 70 pixels wide.
        marker.Owner.LocalPosition = new Vector3(-2.8f, 5f, 0f);
        var area = Assert.Single(Areas(renderer.Build(scene, SCREEN)));

        AssertCovers(area, 215, 435, 285, 485);
        Assert.InRange(area.Width, 70, 75);
    }

    [Fact]
    public void Many_scattered_changes_are_merged_into_a_few_rectangles_that_still_cover_each()
    {
        var spots = new[] { (-4f, 8f), (4f, 8f), (-4f, -8f), (4f, -8f), (0f, 6f), (-3f, 0f) };
        var markers = spots.Select((p, i) => Sprite("Marker" + i, 30, new Vector3(p.Item1, p.Item2, 0f))).ToList();
        renderer.Build(scene, SCREEN);

        // Only the colour changes, so a quad's old and new rectangles coincide and the six markers
        // give six separate spots to merge.
        foreach (var m in markers)
        {
            m.Color = new Color(200, 10, 10);
        }

        var areas = Areas(renderer.Build(scene, SCREEN));

        // Six spots must end up in at most four areas, so at least one area has to take in more
        // than one marker.
        Assert.InRange(areas.Count, 1, 4);
        foreach (var (x, y) in spots)
        {
            var px = (int)(540 + x * 100);
            var py = (int)(960 - y * 100);
            // A marker is 30 pixels wide, so 15 on either side of its centre must lie within a
            // single area, not be split between two.
            Assert.Contains(areas, a => a.X <= px - 15 && a.Y <= py - 15 && a.X + a.Width >= px + 15 && a.Y + a.Height >= py + 15);
        }

        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var (a, b) = (areas[i], areas[j]);
                // Two half-open rectangles overlap only if they do so on both axes; areas that
                // merely share an edge pass. Overlapping areas would have their common pixels
                // drawn twice.
                Assert.False(a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height, $"{a} overlaps {b}");
            }
        }
    }

    [Fact]
    public void A_quad_added_and_then_removed_dirties_its_rectangle_each_time()
    {
        renderer.Build(scene, SCREEN);

        var added = Sprite("Added", 40, new Vector3(2f, -4f, 0f));
        var shownArea = Assert.Single(Areas(renderer.Build(scene, SCREEN)));
        AssertCovers(shownArea, 720, 1340, 760, 1380);
        Assert.InRange(shownArea.Width, 40, 50);

        // Hiding the quad leaves no new rectangle, so the area must come from where it was last
        // drawn, and it equals the one reported when it appeared.
        added.Owner.SetActive(false);
        var goneArea = Assert.Single(Areas(renderer.Build(scene, SCREEN)));
        Assert.Equal(shownArea, goneArea);
    }

    [Fact]
    public void A_changed_picture_dirties_the_quad_showing_it_though_that_quad_did_not_move()
    {
        renderer.Build(scene, SCREEN);

        // Moving the filming camera changes only the texture's content. The quad showing it keeps
        // its place, so the change has to be carried from the texture to the quad's 100 pixel
        // square around (540, 960).
        pictureCamera.Owner.LocalPosition = new Vector3(0.1f, 0f, 0f);
        var area = Assert.Single(Areas(renderer.Build(scene, SCREEN)));

        AssertCovers(area, 490, 910, 590, 1010);
        Assert.InRange(area.Width, 100, 110);
    }

    [Fact]
    public void A_large_change_falls_back_to_the_whole_screen()
    {
        var big = Sprite("Big", 1000, new Vector3(0f, 0f, 0f));
        renderer.Build(scene, SCREEN);

        // The move is 200 pixels, so old and new together span 1000 x 1200 pixels, more than half
        // of the 1080 x 1920 screen.
        big.Owner.LocalPosition = new Vector3(0f, 2f, 0f);
        var moved = renderer.Build(scene, SCREEN);

        Assert.False(moved.IsScreenUnchanged);
        Assert.False(moved.HasScreenRedrawAreas);
    }

    [Fact]
    public void A_quad_moved_off_the_screen_entirely_dirties_an_empty_area()
    {
        // Pixel x goes from 2540 to -1460, both outside 0 to 1080, so no visible pixel changes
        // even though the quad moved.
        var far = Sprite("Far", 50, new Vector3(20f, 0f, 0f));
        renderer.Build(scene, SCREEN);

        far.Owner.LocalPosition = new Vector3(-20f, 0f, 0f);
        var frame = renderer.Build(scene, SCREEN);

        // Two answers are accepted: the frame counts as unchanged, or it has a list of areas that
        // is empty. Falling back to the whole screen fails.
        Assert.True(frame.IsScreenUnchanged || (frame.HasScreenRedrawAreas && frame.ScreenRedrawAreas.Count == 0));
    }

    // The frame's areas to redraw; the test fails when the frame draws the whole screen instead.
    private static List<PixelRect> Areas(RenderFrame frame)
    {
        // The flag is also false for an unchanged frame, so callers must have made a visible
        // change since the last build.
        Assert.True(frame.HasScreenRedrawAreas, "the whole screen is drawn");
        return frame.ScreenRedrawAreas.ToList();
    }

    /// <summary>
    /// The source is 40 x 30 throughout. With origin (20, 15) and scale (2, 0.5), the top is 100 -
    /// 7.5 = 92.5 and the bottom 107.5, which round outward to 92 and 108, hence height 16. The
    /// turned case uses the farthest corner, sqrt(40² + 30²) = 50 from the pivot, as a radius,
    /// giving a 100 pixel square whatever the angle.
    /// </summary>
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

    /// <summary>
    /// The texture is a single pixel, so the expected bounds can only come from the 40 x 30 source
    /// rectangle, not from the texture's size.
    /// </summary>
    private static DrawCommand Command(Vector2 position, Vector2 origin, Vector2 scale, float rotation)
        => new(new PixelTextureFactory().CreateTexture(1, 1, new byte[4]), new PixelRect(0, 0, 40, 30), position, origin, scale, rotation, Color.WHITE, false, false);

    private static void AssertCovers(PixelRect area, int x0, int y0, int x1, int y1)
    {
        Assert.True(area.X <= x0 && area.Y <= y0 && area.X + area.Width >= x1 && area.Y + area.Height >= y1, $"{area} covers [{x0}, {x1}) x [{y0}, {y1})");
    }

    /// <summary>
    /// Creates a square quad of size pixels centred on the given position; the rectangles expected
    /// by the tests rely on that centring.
    /// </summary>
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

    /// <summary>
    /// Four bytes per pixel, so the array length has to follow both dimensions.
    /// </summary>
    private ITexture Texture(int width, int height) => textures.CreateTexture(width, height, new byte[width * height * 4]);
}
