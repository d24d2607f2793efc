/*
 * Checks which passes SceneRenderer marks as unchanged and which quads it leaves out. The
 * constructor unpacks a FilmedPictureWorld, in which pass 0 normally films the picture into a
 * texture and pass 1 draws the screen that shows it. The renderer compares a frame with the one
 * built before it, so a test builds once to set the baseline, changes something and builds again;
 * the order of the Build calls matters.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>
/// A world of one picture filmed into a render texture and shown on the screen, as the game screen does:
/// which passes the renderer says a host may skip, and which quads it leaves out as hidden.
/// </summary>
public sealed class SceneRendererChangeTests
{
    private static readonly ScreenInfo SCREEN = FilmedPictureWorld.SCREEN;

    private readonly FilmedPictureWorld world = new(100, 100);
    private readonly Scene scene;
    private readonly PixelTextureFactory textures;
    private readonly SceneRenderer renderer;
    private readonly IRenderTexture target;
    private readonly Camera pictureCamera;
    private readonly SpriteRenderer picture;
    private readonly SpriteRenderer shown;

    public SceneRendererChangeTests()
    {
        (scene, textures, renderer, target, pictureCamera, picture, shown) =
            (world.Scene, world.Textures, world.Renderer, world.Target, world.PictureCamera, world.Picture, world.Shown);
        // An opaque background makes the whole filmed picture opaque, which the tests of hidden
        // quads depend on.
        pictureCamera.BackgroundColor = Color.WHITE;
    }

    [Fact]
    public void An_idle_frame_changes_nothing_and_a_moved_camera_or_a_new_tint_draws_the_picture_and_the_screen_again()
    {
        // There is no earlier frame to compare with, so everything has to be drawn.
        var first = renderer.Build(scene, SCREEN);
        Assert.False(first.GetPass(0).IsUnchanged);
        Assert.False(first.IsScreenUnchanged);

        var idle = renderer.Build(scene, SCREEN);
        Assert.True(idle.GetPass(0).IsUnchanged);
        Assert.True(idle.GetPass(1).IsUnchanged);
        Assert.True(idle.IsScreenUnchanged);

        // A pan: the picture changes, and so does the screen showing it, though its own quads did not move.
        pictureCamera.Owner.LocalPosition = new Vector3(0.1f, 0f, 0f);
        var panned = renderer.Build(scene, SCREEN);
        Assert.False(panned.GetPass(0).IsUnchanged);
        Assert.False(panned.IsScreenUnchanged);
        // A change is reported once: with the camera left at its new place, the next frame is idle
        // again. This build also shows that the tint below is judged from a settled state.
        Assert.True(renderer.Build(scene, SCREEN).IsScreenUnchanged);

        picture.Color = new Color(200, 200, 200);
        var tinted = renderer.Build(scene, SCREEN);
        Assert.False(tinted.GetPass(0).IsUnchanged);
        Assert.False(tinted.IsScreenUnchanged);

        // A change on the screen alone leaves the picture as it is.
        shown.Owner.LocalPosition = new Vector3(1f, 0f, 0f);
        var moved = renderer.Build(scene, SCREEN);
        Assert.True(moved.GetPass(0).IsUnchanged);
        Assert.False(moved.IsScreenUnchanged);

        // Nothing in the scene differs after this call, yet both passes must be drawn again,
        // because the renderer no longer counts on what its targets hold.
        renderer.ForgetDrawnTargets();
        var forgotten = renderer.Build(scene, SCREEN);
        Assert.False(forgotten.GetPass(0).IsUnchanged);
        Assert.False(forgotten.IsScreenUnchanged);
    }

    [Fact]
    public void A_camera_that_keeps_what_is_there_and_adds_quads_is_never_unchanged()
    {
        // Without a clear, each drawing lands on top of the last, so skipping a pass would give
        // another result than drawing it. The screen shows that texture and has to follow.
        pictureCamera.ClearsBackground = false;
        renderer.Build(scene, SCREEN);

        var again = renderer.Build(scene, SCREEN);

        Assert.False(again.GetPass(0).IsUnchanged);
        Assert.False(again.IsScreenUnchanged);
    }

    [Fact]
    public void A_text_refilled_in_place_changes_the_screen_though_its_quad_is_the_same()
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = canvas.CreateChild("Label");
        label.AddComponent<RectTransform>().SizeDelta = new Vector2(400f, 100f);
        var text = label.AddComponent<TextLabel>();
        text.Text = "12";
        renderer.Build(scene, SCREEN);
        Assert.True(renderer.Build(scene, SCREEN).IsScreenUnchanged);

        // Both texts have two characters, so the rasteriser returns 20 x 20 px each time and the
        // quad stays the same. Only the content of the texture tells the frames apart.
        text.Text = "13";
        var ticked = renderer.Build(scene, SCREEN);

        Assert.False(ticked.IsScreenUnchanged);
        Assert.True(ticked.GetPass(0).IsUnchanged);
    }

    [Fact]
    public void A_render_texture_shown_before_it_is_drawn_in_the_same_frame_keeps_its_user_changing()
    {
        // A second target camera draws the first one's texture, but goes first.
        var other = textures.CreateRenderTexture(50, 50);
        var early = scene.CreateObject("Early");
        early.LocalPosition = new Vector3(2000f, 0f, 0f);
        var camera = early.AddComponent<Camera>();
        camera.TargetTexture = other;
        // The lower depth puts this camera ahead of the picture's, so here pass 0 is Early and
        // pass 1 the picture.
        camera.Depth = -1;
        camera.CullingMask = 1 << 9;
        var user = early.CreateChild("User");
        user.Layer = 9;
        user.AddComponent<SpriteRenderer>().Sprite = new Sprite(target);
        renderer.Build(scene, SCREEN);

        var again = renderer.Build(scene, SCREEN);

        Assert.Same(other, again.GetPass(0).Target);
        // In the first frame Early used the texture before the picture was drawn into it. What it
        // shows is thus out of date by the second frame, though no object has changed.
        Assert.False(again.GetPass(0).IsUnchanged);
        Assert.True(again.GetPass(1).IsUnchanged);
    }

    /// <summary>
    /// The screen is 10.8 x 19.2 units, so its right edge is at x 5.4. A sprite of 300 px is 3
    /// units wide: at x 7 it starts at 5.5, just outside, while at y -9.6 its upper half still
    /// shows.
    /// </summary>
    public static TheoryData<string, float, float, byte, bool> HIDDEN_CASES => new()
    {
        { "on the screen", 0f, 0f, 255, true },
        { "fully transparent", 0f, 0f, 0, false },
        { "past the right edge", 7f, 0f, 255, false },
        { "over the bottom edge by a little", 0f, -9.6f, 255, true },
        { "under the opaque picture", 0f, 0f, 255, false },
    };

    [Theory]
    [MemberData(nameof(HIDDEN_CASES))]
    public void Quads_that_cannot_show_are_left_out(string where, float x, float y, byte alpha, bool drawn)
    {
        var obj = scene.CreateObject(where);
        obj.LocalPosition = new Vector3(x, y, 0f);
        var sprite = obj.AddComponent<SpriteRenderer>();
        var small = where == "under the opaque picture";
        // The picture on the screen is 100 px wide and sorted in front. A 50 px sprite is wholly
        // covered by it, while one of 300 px sticks out on all sides.
        sprite.Sprite = new Sprite(Texture(small ? 50 : 300, small ? 50 : 300));
        sprite.Color = new Color(10, 20, 30, alpha);

        var commands = renderer.Build(scene, SCREEN).GetPass(1).Commands;

        // The sprite has a texture of its own, so the texture is enough to tell whether its quad
        // was kept.
        Assert.Equal(drawn, commands.Any(c => ReferenceEquals(c.Texture, sprite.Sprite.Texture)));
        Assert.Contains(commands, c => ReferenceEquals(c.Texture, target));
    }

    [Fact]
    public void A_quad_under_a_picture_that_is_not_opaque_still_shows()
    {
        // With this alpha the picture lets through what lies behind it, so the same 50 px sprite
        // that is dropped under an opaque picture must now be drawn.
        pictureCamera.BackgroundColor = new Color(255, 255, 255, 128);
        var under = scene.CreateObject("Under").AddComponent<SpriteRenderer>();
        under.Sprite = new Sprite(Texture(50, 50));

        var commands = renderer.Build(scene, SCREEN).GetPass(1).Commands;

        Assert.Contains(commands, c => ReferenceEquals(c.Texture, under.Sprite.Texture));
    }

    private ITexture Texture(int width, int height) => textures.CreateTexture(width, height, new byte[width * height * 4]);
}
