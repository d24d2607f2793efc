using System.Numerics;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>
/// A 200x100 picture filmed whole (its camera's film: the camera's rest place, half-height 0.5) and shown at twice its
/// size at [340, 740) x [860, 1060) of a 1080x1920 screen; the camera zooms and pans within the film. The screen shows
/// the view's part of the texture in the picture's place, the markers go where the view puts them, and the texture is
/// filmed again only when the picture changes.
/// </summary>
public sealed class FilmedViewTests
{
    private const int MARKER_ORDER = 5;
    private static readonly PixelRect SHOWN = new(340, 860, 400, 200);

    private readonly FilmedPictureWorld world = new(200, 100);
    private readonly SpriteRenderer marker;

    public FilmedViewTests()
    {
        world.PictureCamera.ScreenOverlayFromOrder = MARKER_ORDER;
        world.PictureCamera.Film = new CameraFraming(Vector3.Zero, 0.5f);
        world.Shown.Owner.LocalScale = new Vector3(2f, 2f, 1f);
        var markerObj = world.Source.CreateChild("Marker");
        markerObj.Layer = FilmedPictureWorld.PICTURE_LAYER;
        marker = markerObj.AddComponent<SpriteRenderer>();
        marker.Sprite = new Sprite(world.Texture(20, 20));
        marker.SortingOrder = MARKER_ORDER;
    }

    // Camera place and half-height, and the texture pixels the view covers (x, y from the top left, width, height).
    public static TheoryData<string, float, float, float, float, float, float, float> VIEWS => new()
    {
        { "twice, centred", 0f, 0f, 0.25f, 50f, 25f, 100f, 50f },
        { "twice, at the right edge", 0.5f, 0f, 0.25f, 100f, 25f, 100f, 50f },
        { "twice, at the top left corner", -0.5f, 0.25f, 0.25f, 0f, 0f, 100f, 50f },
        { "four times, off the pixel grid", 0.123f, -0.061f, 0.125f, 87.3f, 43.6f, 50f, 25f },
        { "a little, off centre", 0.05f, 0.02f, 0.4f, 25f, 8f, 160f, 80f },
    };

    [Theory]
    [MemberData(nameof(VIEWS))]
    public void A_zoomed_or_panned_view_shows_its_part_of_the_texture_in_the_pictures_place_and_the_texture_is_kept(
        string view, float x, float y, float size, float left, float top, float width, float height)
    {
        var first = Build();
        Assert.False(PicturePass(first).IsUnchanged);

        world.PictureCamera.Owner.LocalPosition = new Vector3(x, y, 0f);
        world.PictureCamera.OrthographicSize = size;
        var frame = Build();

        Assert.True(PicturePass(frame).IsUnchanged, view);
        var overlay = Passes(frame).Single(p => p.Clip != null);
        Assert.Equal(SHOWN, overlay.Clip);
        var part = overlay.Commands[0];
        Assert.Same(world.Target, part.Texture);
        Assert.DoesNotContain(Passes(frame).Where(p => p.Target == null && p.Clip == null).SelectMany(p => p.Commands), c => ReferenceEquals(c.Texture, world.Target));

        // The source holds the view's pixels, and the view's corners land on the picture's corners.
        var scale = 400f / width;
        AssertClose(new Vector2(scale, scale), part.Scale, view);
        Assert.True(part.Source.X <= left + 1e-3f && part.Source.X + part.Source.Width >= left + width - 1e-3f, $"{view}: {part.Source}");
        Assert.True(part.Source.Y <= top + 1e-3f && part.Source.Y + part.Source.Height >= top + height - 1e-3f, $"{view}: {part.Source}");
        AssertClose(new Vector2(340f, 860f), part.Position + (new Vector2(left, top) - new Vector2(part.Source.X, part.Source.Y)) * part.Scale, view);
        AssertClose(new Vector2(740f, 1060f), part.Position + (new Vector2(left + width, top + height) - new Vector2(part.Source.X, part.Source.Y)) * part.Scale, view);
    }

    [Fact]
    public void A_marker_lands_where_the_zoomed_view_shows_its_spot()
    {
        // Zoomed twice about the middle, a 20 px marker 0.2 left and 0.1 up of the centre: in the view it is 40 px at
        // (60, 30); on the screen, at twice that, 80 px at (460, 920).
        world.PictureCamera.OrthographicSize = 0.25f;
        marker.Owner.LocalPosition = new Vector3(-0.2f, 0.1f, 0f);

        var overlay = Passes(Build()).Single(p => p.Clip != null);

        Assert.Equal(2, overlay.Commands.Count);
        var placed = overlay.Commands[1];
        AssertClose(new Vector2(460f, 920f), placed.Position, "the marker's centre");
        AssertClose(new Vector2(80f, 80f), new Vector2(placed.Source.Width, placed.Source.Height) * placed.Scale, "the marker's size");
    }

    [Fact]
    public void The_texture_is_filmed_again_when_the_picture_changes_but_not_when_the_view_moves_back_to_the_whole()
    {
        world.PictureCamera.OrthographicSize = 0.25f;
        Build();
        world.Picture.Sprite = new Sprite(world.Texture(200, 100));
        Assert.False(PicturePass(Build()).IsUnchanged);

        world.PictureCamera.OrthographicSize = 0.5f;
        var whole = Build();
        Assert.True(PicturePass(whole).IsUnchanged);
        Assert.Contains(Passes(whole).First(p => p.Target == null).Commands, c => ReferenceEquals(c.Texture, world.Target) && c.Source == new PixelRect(0, 0, 200, 100));
    }

    [Fact]
    public void A_pan_redraws_only_the_pictures_place_though_its_part_reaches_far_beyond()
    {
        world.PictureCamera.OrthographicSize = 0.125f;
        Build();
        Build();

        world.PictureCamera.Owner.LocalPosition = new Vector3(0.3f, 0f, 0f);
        var frame = Build();

        Assert.True(frame.HasScreenRedrawAreas);
        var area = Assert.Single(frame.ScreenRedrawAreas);
        Assert.Equal(SHOWN, area);
    }

    public static TheoryData<string, bool> FILMED_AS_SEEN => new()
    {
        { "the view reaches past the film", false },
        { "the view is wider than the film", false },
        { "the picture is shown tinted", true },
    };

    [Theory]
    [MemberData(nameof(FILMED_AS_SEEN))]
    public void Where_the_part_cannot_be_shown_the_texture_is_filmed_as_the_camera_sees_it(string why, bool markerInTexture)
    {
        world.PictureCamera.OrthographicSize = 0.25f;
        marker.Owner.LocalPosition = new Vector3(0.5f, 0f, 0f);
        switch (why)
        {
            case "the view reaches past the film":
                world.PictureCamera.Owner.LocalPosition = new Vector3(0.6f, 0f, 0f);
                break;
            case "the view is wider than the film":
                world.PictureCamera.Film = new CameraFraming(Vector3.Zero, 0.2f);
                break;
            case "the picture is shown tinted":
                world.Shown.Color = new Color(200, 200, 255);
                break;
        }

        var frame = Build();

        // The picture at the view's scale (twice) into the texture, which the screen shows whole; the marker goes
        // over it on the screen while it is shown plainly.
        var commands = PicturePass(frame).Commands;
        AssertClose(new Vector2(2f, 2f), commands[0].Scale, why);
        Assert.Equal(markerInTexture, commands.Any(c => ReferenceEquals(c.Texture, marker.Sprite!.Texture)));
        Assert.Contains(Passes(frame).Where(p => p.Target == null).SelectMany(p => p.Commands), c => ReferenceEquals(c.Texture, world.Target) && c.Source == new PixelRect(0, 0, 200, 100));
    }

    private RenderFrame Build() => world.Renderer.Build(world.Scene, FilmedPictureWorld.SCREEN);

    private DrawPass PicturePass(RenderFrame frame) => Passes(frame).Single(p => ReferenceEquals(p.Target, world.Target));

    private static IEnumerable<DrawPass> Passes(RenderFrame frame) => Enumerable.Range(0, frame.PassCount).Select(frame.GetPass);

    private static void AssertClose(Vector2 expected, Vector2 actual, string what)
        => Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"{what}: {actual} is not {expected}");
}
