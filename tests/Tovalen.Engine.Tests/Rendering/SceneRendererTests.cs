/*
 * Checks the frames that SceneRenderer.Build makes from a scene by reading their draw commands, so
 * pass order, draw order, positions and scales are compared as values, not as a picture. A test
 * fills the scene through the helpers at the end, builds a frame and looks into its passes. World
 * tests mostly use an orthographic size of 9.6, which shows 19.2 units over 1920 pixels and so
 * gives 100 pixels a unit. xUnit makes a new instance for each test, so the scene, the texture
 * factory and the renderer are never shared between tests.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Particles;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.Rendering;

public sealed class SceneRendererTests
{
    private static readonly ScreenInfo SCREEN = ScreenInfo.Full(1080, 1920, 420f);

    private readonly Scene scene = new(new MemoryLog());
    private readonly PixelTextureFactory textures = new();
    private readonly SceneRenderer renderer;

    public SceneRendererTests() => renderer = new SceneRenderer(textures, new CountingTextRasterizer());

    [Fact]
    public void Passes_go_target_cameras_then_screen_cameras_then_canvases_each_in_ascending_order()
    {
        var far = textures.CreateRenderTexture(64, 64);
        var near = textures.CreateRenderTexture(32, 32);
        var red = new Color(255, 0, 0);
        var blue = new Color(0, 0, 255);
        // Depths are handed out against creation order in both camera groups, so a renderer that
        // kept creation order would fail. This camera also has its clearing turned off, which is
        // why its pass is expected to have a null Clear.
        AddCamera(5f, depth: 2, target: far, background: red).ClearsBackground = false;
        AddCamera(5f, depth: 1, target: near, background: blue);
        AddCamera(9.6f, depth: 5, background: red);
        AddCamera(9.6f, depth: 0, background: blue);
        var front = NewCanvas(3);
        var back = NewCanvas(1);
        AddImage(front, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
        AddImage(back, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
        // The back canvas gets two images and the front one a single image, so the command counts
        // tell passes 4 and 5 apart.
        AddImage(back, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));

        var frame = renderer.Build(scene, SCREEN);

        Assert.Equal(6, frame.PassCount);
        Assert.Same(near, frame.GetPass(0).Target);
        Assert.Equal(blue, frame.GetPass(0).Clear);
        Assert.Same(far, frame.GetPass(1).Target);
        Assert.Null(frame.GetPass(1).Clear);
        Assert.Null(frame.GetPass(2).Target);
        Assert.Equal(blue, frame.GetPass(2).Clear);
        Assert.Null(frame.GetPass(3).Target);
        // Both screen cameras draw to the same screen, so the second must not clear: its red
        // background would wipe out what the depth 0 camera has just drawn.
        Assert.Null(frame.GetPass(3).Clear);
        Assert.Equal(2, frame.GetPass(4).Commands.Count);
        Assert.Single(frame.GetPass(5).Commands);
        Assert.Null(frame.GetPass(4).Clear);
        Assert.Null(frame.GetPass(5).Target);
    }

    [Fact]
    public void Without_a_screen_camera_the_screen_is_still_cleared_once()
    {
        NewCanvas(0);

        var frame = renderer.Build(scene, SCREEN);

        Assert.Equal(2, frame.PassCount);
        // A canvas pass does not clear, so without a camera a black clearing pass has to come
        // first, or the last frame would show through around the canvas.
        Assert.Equal(Color.BLACK, frame.GetPass(0).Clear);
        Assert.Null(frame.GetPass(1).Clear);
    }

    /// <summary>
    /// The screen centre (540, 960) is where the camera looks. With the camera at (1, 2), the point
    /// (0, 0) lies one unit left and two units down, which gives 540 - 100 = 440 and 960 + 200 =
    /// 1160, since y grows downwards on screen.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 540f, 960f)]
    [InlineData(0f, 0f, 5.4f, 9.6f, 1080f, 0f)]
    [InlineData(0f, 0f, -5.4f, -9.6f, 0f, 1920f)]
    [InlineData(1f, 2f, 1f, 2f, 540f, 960f)]
    [InlineData(1f, 2f, 0f, 0f, 440f, 1160f)]
    public void World_points_map_to_screen_pixels_with_y_down(float camX, float camY, float x, float y, float px, float py)
    {
        AddCamera(9.6f).Owner.LocalPosition = new Vector3(camX, camY, -10f);
        var sprite = AddSprite(x, y, 100, 100);

        var command = Single(renderer.Build(scene, SCREEN).GetPass(0));

        Assert.Same(sprite.Sprite!.Texture, command.Texture);
        AssertVector(new Vector2(px, py), command.Position);
        AssertVector(new Vector2(50, 50), command.Origin);
        // The sprite has 100 pixels to a unit and so does the screen, hence a scale of one.
        AssertVector(Vector2.One, command.Scale);
        Assert.Equal(Color.WHITE, command.Color);
    }

    [Fact]
    public void Pivot_rotation_and_lossy_scale_shape_the_command()
    {
        AddCamera(9.6f);
        var parent = scene.CreateObject("Parent");
        parent.LocalScale = new Vector3(2f, 3f, 1f);
        parent.LocalRotation = 30f;
        var renderer2 = parent.CreateChild("Sprite").AddComponent<SpriteRenderer>();
        // The pivot (0, 0) is the lower left corner of the sprite, while a command's origin is
        // counted from the top of the texture, so the expected origin is (0, 50) in a texture 50
        // pixels high.
        renderer2.Sprite = new Sprite(textures.CreateTexture(100, 50, new byte[100 * 50 * 4]), pivot: new Vector2(0f, 0f));
        renderer2.Owner.LocalRotation = 60f;
        renderer2.Color = new Color(10, 20, 30, 40);

        var command = Single(renderer.Build(scene, SCREEN).GetPass(0));

        AssertVector(new Vector2(0, 50), command.Origin);
        AssertVector(new Vector2(2, 3), command.Scale);
        // The rotations of parent and child add up to 30 + 60 = 90 degrees anticlockwise. With y
        // pointing down, an anticlockwise turn is a negative angle, and the command holds it in
        // radians.
        Assert.Equal(-MathF.PI / 2f, command.Rotation, 4);
        Assert.Equal(new Color(10, 20, 30, 40), command.Color);
        Assert.False(command.FlipX);
    }

    /// <summary>
    /// A negative scale and a flip flag on the same axis cancel out, as the fourth row shows. A
    /// mirrored axis also mirrors the origin, so that the pivot stays in place: x goes from 0 to
    /// 100 - 0 = 100, and y from 50 to 50 - 50 = 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, false, false, true, false, 100f, 50f)]
    [InlineData(1f, -1f, false, false, false, true, 0f, 0f)]
    [InlineData(1f, 1f, true, false, true, false, 100f, 50f)]
    [InlineData(-1f, 1f, true, false, false, false, 0f, 50f)]
    [InlineData(1f, 1f, false, true, false, true, 0f, 0f)]
    public void Negative_scale_and_flip_flags_mirror_about_the_pivot(float sx, float sy, bool flipX, bool flipY, bool expectX, bool expectY, float originX, float originY)
    {
        AddCamera(9.6f);
        var sprite = AddSprite(0f, 0f, 100, 50, new Vector2(0f, 0f));
        sprite.Owner.LocalScale = new Vector3(sx, sy, 1f);
        sprite.FlipX = flipX;
        sprite.FlipY = flipY;

        var command = Single(renderer.Build(scene, SCREEN).GetPass(0));

        Assert.Equal(expectX, command.FlipX);
        Assert.Equal(expectY, command.FlipY);
        AssertVector(new Vector2(originX, originY), command.Origin);
        // The sign of the scale has moved into the flip flags, so the command's scale stays
        // positive.
        AssertVector(Vector2.One, command.Scale);
    }

    [Fact]
    public void World_items_sort_by_order_then_far_z_first_then_hierarchy()
    {
        AddCamera(9.6f);
        var front = AddSprite(0, 0, 1, 1);
        front.SortingOrder = 2;
        var laterSameKey = AddSprite(0, 0, 2, 2);
        var near = AddSprite(0, 0, 3, 3);
        near.Owner.LocalPosition = new Vector3(0, 0, -1);
        var earlierSameKey = AddSprite(0, 0, 4, 4);
        // This puts the second sprite behind the fourth in the hierarchy. Both have order 0 and z
        // 0, so sibling order alone decides between them, and it now differs from creation order.
        laterSameKey.Owner.SetAsLastSibling();
        var far = AddSprite(0, 0, 5, 5);
        far.Owner.LocalPosition = new Vector3(0, 0, 5);
        var back = AddSprite(0, 0, 6, 6);
        back.SortingOrder = -1;
        // At z -9 this sprite is the nearest of them, yet it must be drawn first, because the
        // sorting order is compared before z.
        back.Owner.LocalPosition = new Vector3(0, 0, -9);

        var commands = renderer.Build(scene, SCREEN).GetPass(0).Commands;

        var expected = new[] { back, far, earlierSameKey, laterSameKey, near, front };
        Assert.Equal(expected.Length, commands.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Same(expected[i].Sprite!.Texture, commands[i].Texture);
        }
    }

    [Fact]
    public void Many_items_keep_hierarchy_order_within_equal_keys()
    {
        AddCamera(9.6f);
        var sprites = new List<SpriteRenderer>();
        // An unstable sort such as List.Sort leaves ties in place on lists of up to 16 items,
        // where it uses insertion sort, so a short list would not reveal a missing tie-break. Of
        // these 40 sprites, 14 get order 1 and 26 get order 0, mixed together.
        for (var i = 0; i < 40; i++)
        {
            var sprite = AddSprite(0, 0, 1, 1);
            sprite.SortingOrder = i % 3 == 0 ? 1 : 0;
            sprites.Add(sprite);
        }

        var commands = renderer.Build(scene, SCREEN).GetPass(0).Commands;

        var expected = sprites.Where(s => s.SortingOrder == 0).Concat(sprites.Where(s => s.SortingOrder == 1)).ToList();
        Assert.Equal(expected.Select(s => s.Sprite!.Texture), commands.Select(c => c.Texture));
    }

    [Fact]
    public void Culled_layers_inactive_objects_and_disabled_renderers_are_not_drawn()
    {
        var camera = AddCamera(9.6f);
        // The mask has a bit for each layer; this one clears bit 3 and leaves the others set, so
        // layer 3 is hidden and layer 4 is still seen.
        camera.CullingMask = ~(1 << 3);
        AddSprite(0, 0, 1, 1).Owner.Layer = 3;
        AddSprite(0, 0, 1, 1).Owner.SetActive(false);
        AddSprite(0, 0, 1, 1).Enabled = false;
        var hiddenParent = scene.CreateObject("Hidden");
        hiddenParent.SetActive(false);
        // This sprite is active and enabled itself; it is its inactive parent that must keep it
        // from being drawn.
        AddSprite(0, 0, 1, 1).Owner.SetParent(hiddenParent);
        var shown = AddSprite(0, 0, 1, 1);
        shown.Owner.Layer = 4;
        var offCamera = AddCamera(9.6f, depth: 1);
        offCamera.Enabled = false;

        var frame = renderer.Build(scene, SCREEN);

        // The disabled camera must not add even an empty pass.
        Assert.Equal(1, frame.PassCount);
        Assert.Same(shown.Sprite!.Texture, Single(frame.GetPass(0)).Texture);
    }

    [Fact]
    public void Render_target_camera_maps_into_its_own_pixels()
    {
        var target = textures.CreateRenderTexture(200, 100);
        var camera = AddCamera(1f, target: target);
        // The helper sets the aspect of the portrait screen, while this target is twice as wide as
        // it is high.
        camera.Aspect = 2f;
        var sprite = AddSprite(1f, 0.5f, 100, 100);

        var frame = renderer.Build(scene, SCREEN);

        Assert.Equal(2, frame.PassCount);
        var command = Single(frame.GetPass(0));
        Assert.Same(sprite.Sprite!.Texture, command.Texture);
        // An orthographic size of 1 shows 2 units over 100 pixels, so a unit is 50 pixels here.
        // The point (1, 0.5) is then at 100 + 50 = 150 and 50 - 25 = 25, and a sprite made at 100
        // pixels a unit is drawn at half size.
        AssertVector(new Vector2(150, 25), command.Position);
        AssertVector(new Vector2(0.5f, 0.5f), command.Scale);
        // The camera draws to its texture and not to the screen, so the second pass just clears
        // the screen.
        Assert.Empty(frame.GetPass(1).Commands);
    }

    [Fact]
    public void Sliced_sprite_keeps_corners_and_stretches_edges_and_centre()
    {
        AddCamera(9.6f);
        var sprite = AddSprite(0f, 0f, 30, 30, border: new SpriteBorder(10, 10, 10, 10));
        // The size is in units, so the sprite covers 100 by 50 pixels around (540, 960), with its
        // top left corner at (490, 935).
        sprite.SlicedSize = new Vector2(1f, 0.5f);

        var commands = renderer.Build(scene, SCREEN).GetPass(0).Commands;

        Assert.Equal(9, commands.Count);
        AssertPiece(commands[0], new PixelRect(0, 0, 10, 10), new Vector2(490, 935), Vector2.One);
        // Borders of 10 pixels leave 80 by 30 for the centre, which is cut from 10 by 10 pixels of
        // the texture, hence the scale (8, 3). The corners keep a scale of one and so are not
        // distorted.
        AssertPiece(commands[4], new PixelRect(10, 10, 10, 10), new Vector2(500, 945), new Vector2(8, 3));
        AssertPiece(commands[8], new PixelRect(20, 20, 10, 10), new Vector2(580, 975), Vector2.One);
    }

    [Fact]
    public void Sliced_pieces_turn_about_the_sprite_pivot()
    {
        AddCamera(9.6f);
        var sprite = AddSprite(0f, 0f, 30, 30, border: new SpriteBorder(10, 10, 10, 10));
        sprite.SlicedSize = new Vector2(1f, 0.5f);
        sprite.Owner.LocalRotation = 90f;

        var commands = renderer.Build(scene, SCREEN).GetPass(0).Commands;

        // The top-left corner (-50, -25 from the pivot, y down) turns a quarter anticlockwise on screen.
        AssertVector(new Vector2(515, 1010), commands[0].Position);
        // The turn takes (-50, -25) to (-25, 50), which gives (515, 1010). The piece must also
        // turn by the sprite's own angle, or it would no longer meet its neighbours.
        Assert.Equal(-MathF.PI / 2f, commands[0].Rotation, 4);
    }

    [Fact]
    public void Canvas_image_covers_its_rect_in_screen_pixels()
    {
        var canvas = NewCanvas(0, 2f);
        var sprite = new Sprite(textures.CreateTexture(50, 25, new byte[50 * 25 * 4]));
        // With a scale factor of 2 the offset (10, 20) from the lower left corner becomes (20, 40)
        // pixels, and 1920 - 40 = 1880 counted from the top. The size becomes 200 by 100, which is
        // 4 times the 50 by 25 texture.
        var image = AddImage(canvas, sprite, Vector2.Zero, Vector2.Zero, new Vector2(10, 20), new Vector2(100, 50));
        image.Color = new Color(1, 2, 3, 4);

        var command = Single(CanvasPass(renderer.Build(scene, SCREEN), 0));

        Assert.Same(sprite.Texture, command.Texture);
        AssertVector(new Vector2(20, 1880), command.Position);
        AssertVector(new Vector2(0, 25), command.Origin);
        AssertVector(new Vector2(4, 4), command.Scale);
        Assert.Equal(0f, command.Rotation);
        Assert.Equal(new Color(1, 2, 3, 4), command.Color);
    }

    [Fact]
    public void Flat_colour_images_share_one_white_pixel_made_once()
    {
        var canvas = NewCanvas(0);
        AddImage(canvas, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(200, 100));
        AddImage(canvas, null, Vector2.One, Vector2.One, Vector2.Zero, new Vector2(20, 10));
        var before = textures.LiveCount;

        // The frame is built twice so that a renderer which made a new white pixel for every build
        // would be caught by the count below.
        renderer.Build(scene, SCREEN);
        var commands = CanvasPass(renderer.Build(scene, SCREEN), 0).Commands;

        Assert.Equal(before + 1, textures.LiveCount);
        Assert.Same(commands[0].Texture, commands[1].Texture);
        var white = (PixelTexture)commands[0].Texture;
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, white.Pixels);
        Assert.Equal(new PixelRect(0, 0, 1, 1), commands[0].Source);
        // The texture is a single pixel, so the scale is the size of the image in screen pixels.
        AssertVector(new Vector2(200, 100), commands[0].Scale);
        // Anchor and pivot are both (1, 1), which puts the image's upper right corner on that of
        // the screen.
        AssertVector(new Vector2(1080, 0), commands[1].Position);

        renderer.Dispose();
        // The renderer made the white pixel and so must release it itself; the count returns to
        // what it was before the first build.
        Assert.Equal(before, textures.LiveCount);
    }

    [Fact]
    public void A_pressed_button_draws_its_image_darker_until_released()
    {
        var canvas = NewCanvas(0);
        var image = AddImage(canvas, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(200, 100));
        image.Color = new Color(200, 100, 50);
        var button = image.Owner.AddComponent<UIButton>();

        // The button sits on the same object as the image. Its pressed state changes the colour of
        // the command alone: the released frame must show the image's own colour again, unchanged.
        button.IsPressed = true;
        var pressed = Single(CanvasPass(renderer.Build(scene, SCREEN), 0)).Color;
        button.IsPressed = false;
        var released = Single(CanvasPass(renderer.Build(scene, SCREEN), 0)).Color;

        Assert.Equal(new Color(200, 100, 50), released);
        Assert.True(pressed.R < released.R && pressed.G < released.G && pressed.B < released.B);
        // Darkening must leave alpha alone, or a pressed button would turn see-through.
        Assert.Equal(255, pressed.A);
    }

    [Fact]
    public void Canvas_elements_draw_in_hierarchy_order_parent_first()
    {
        var canvas = NewCanvas(0);
        var parent = AddImage(canvas, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100));
        parent.Color = new Color(1, 0, 0);
        var child = AddImage(parent.Owner, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
        child.Color = new Color(2, 0, 0);
        var sibling = AddImage(canvas, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100));
        sibling.Color = new Color(3, 0, 0);
        var hidden = AddImage(canvas, null, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100));
        hidden.Owner.SetActive(false);
        // Moving the parent last takes its child along, so the order becomes sibling, parent,
        // child. The red values 3, 1, 2 name the images in that order, and the hidden image would
        // have added another 3.
        parent.Owner.SetAsLastSibling();

        var commands = CanvasPass(renderer.Build(scene, SCREEN), 0).Commands;

        Assert.Equal(new byte[] { 3, 1, 2 }, commands.Select(c => c.Color.R).ToArray());
    }

    [Fact]
    public void Scaled_and_rotated_canvas_element_turns_about_its_pivot()
    {
        var canvas = NewCanvas(0);
        var image = AddImage(canvas, null, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        image.Owner.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        image.Owner.LocalRotation = 90f;

        var command = Single(CanvasPass(renderer.Build(scene, SCREEN), 0));

        AssertVector(new Vector2(540, 960), command.Position);
        // The flat image is drawn from one white pixel, so its centre pivot is (0.5, 0.5) in
        // texture pixels. The scale of 0.5 turns 200 by 100 into 100 by 50, counted along the
        // image's own axes before the turn.
        AssertVector(new Vector2(0.5f, 0.5f), command.Origin);
        AssertVector(new Vector2(100, 50), command.Scale);
        Assert.Equal(-MathF.PI / 2f, command.Rotation, 4);
        Assert.False(command.FlipX || command.FlipY);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rect()
    {
        var canvas = NewCanvas(0);
        var sprite = new Sprite(textures.CreateTexture(100, 50, new byte[100 * 50 * 4]));
        var image = AddImage(canvas, sprite, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
        image.PreserveAspect = true;

        var command = Single(CanvasPass(renderer.Build(scene, SCREEN), 0));

        // A 100 by 50 sprite could grow 3 times across and 6 times down in a 300 by 300 rect. The
        // smaller factor is used on both axes, which gives 300 by 150, still centred.
        AssertVector(new Vector2(3, 3), command.Scale);
        AssertVector(new Vector2(540, 960), command.Position);
    }

    [Fact]
    public void Sliced_canvas_image_scales_borders_with_the_canvas()
    {
        var canvas = NewCanvas(0, 2f);
        var sprite = new Sprite(textures.CreateTexture(30, 30, new byte[30 * 30 * 4]), border: new SpriteBorder(10, 10, 10, 10));
        var image = AddImage(canvas, sprite, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 50));
        image.Type = ImageType.Sliced;

        var commands = CanvasPass(renderer.Build(scene, SCREEN), 0).Commands;

        Assert.Equal(9, commands.Count);
        // The factor of 2 makes the rect 200 by 100 pixels with its top at 1920 - 100 = 1820.
        // Borders grow to 20 pixels, which leaves 160 by 60 for the centre, or 16 by 6 times its
        // 10 by 10 source.
        AssertPiece(commands[0], new PixelRect(0, 0, 10, 10), new Vector2(0, 1820), new Vector2(2, 2));
        AssertPiece(commands[4], new PixelRect(10, 10, 10, 10), new Vector2(20, 1840), new Vector2(16, 6));
        AssertPiece(commands[8], new PixelRect(20, 20, 10, 10), new Vector2(180, 1900), new Vector2(2, 2));
    }

    [Fact]
    public void Particles_draw_as_centred_sprites_sized_by_their_longer_side()
    {
        AddCamera(9.6f);
        var emitterObject = scene.CreateObject("Emitter");
        emitterObject.LocalPosition = new Vector3(1f, 1f, 0f);
        var emitter = emitterObject.AddComponent<ParticleEmitter>();
        emitter.Sprite = new Sprite(textures.CreateTexture(10, 20, new byte[10 * 20 * 4]));
        // Equal lower and upper limits leave no room for chance in the size, and zero speed keeps
        // the particles on the emitter.
        emitter.StartSizeMin = 0.4f;
        emitter.StartSizeMax = 0.4f;
        emitter.StartSpeedMin = 0f;
        emitter.StartSpeedMax = 0f;
        emitter.Emit(3);
        var behind = AddSprite(0, 0, 1, 1);
        behind.SortingOrder = -1;

        var commands = renderer.Build(scene, SCREEN).GetPass(0).Commands;

        Assert.Equal(4, commands.Count);
        Assert.Same(behind.Sprite!.Texture, commands[0].Texture);
        for (var i = 1; i < 4; i++)
        {
            Assert.Same(emitter.Sprite.Texture, commands[i].Texture);
            AssertVector(new Vector2(640, 860), commands[i].Position);
            AssertVector(new Vector2(5, 10), commands[i].Origin);
            // The size of 0.4 units is 40 pixels and applies to the longer side of the 10 by 20
            // sprite, so the scale is 40 / 20 = 2 on both axes.
            AssertVector(new Vector2(2, 2), commands[i].Scale);
        }
    }

    /// <summary>
    /// Clearing is left at its default, which a test can change on the returned camera.
    /// </summary>
    private Camera AddCamera(float orthographicSize, int depth = 0, IRenderTexture? target = null, Color? background = null)
    {
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = orthographicSize;
        camera.Aspect = 1080f / 1920f;
        camera.Depth = depth;
        camera.TargetTexture = target;
        camera.BackgroundColor = background ?? Color.BLACK;
        return camera;
    }

    private SpriteRenderer AddSprite(float x, float y, int width, int height, Vector2? pivot = null, SpriteBorder border = default)
    {
        var obj = scene.CreateObject("Sprite");
        obj.LocalPosition = new Vector3(x, y, 0f);
        var sprite = obj.AddComponent<SpriteRenderer>();
        // A new texture is made for every sprite, so tests can tell which sprite a command came
        // from by comparing texture references. The buffer holds four bytes a pixel.
        sprite.Sprite = new Sprite(textures.CreateTexture(width, height, new byte[width * height * 4]), pivot: pivot, border: border);
        return sprite;
    }

    private SceneObject NewCanvas(int sortingOrder, float scaleFactor = 1f)
    {
        var obj = scene.CreateObject("Canvas");
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.ScaleFactor = scaleFactor;
        return obj;
    }

    private static UIImage AddImage(SceneObject parent, Sprite? sprite, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var obj = parent.CreateChild("Image");
        var rt = obj.AddComponent<RectTransform>();
        // Both anchors sit at one point, so SizeDelta is the whole size of the rect and does not
        // depend on the size of the canvas.
        rt.SetAnchor(anchor);
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        var image = obj.AddComponent<UIImage>();
        image.Sprite = sprite;
        return image;
    }

    // With no camera, pass 0 is the screen clear and canvases follow.
    private static DrawPass CanvasPass(RenderFrame frame, int canvasIndex) => frame.GetPass(1 + canvasIndex);

    /// <summary>
    /// Fails unless the pass holds exactly one command, so an extra draw is caught as well as a
    /// missing one.
    /// </summary>
    private static DrawCommand Single(DrawPass pass) => Assert.Single(pass.Commands);

    private static void AssertPiece(DrawCommand command, PixelRect source, Vector2 position, Vector2 scale)
    {
        Assert.Equal(source, command.Source);
        AssertVector(position, command.Position);
        // Pieces have their origin at zero, so the expected position is the piece's top left
        // corner, not the sprite's pivot.
        AssertVector(Vector2.Zero, command.Origin);
        AssertVector(scale, command.Scale);
    }

    private static void AssertVector(Vector2 expected, Vector2 actual)
    {
        // Rounding in the transforms makes exact equality too strict, so a distance below a
        // thousandth is accepted.
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
    }
}
