using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.Rendering;

public sealed class SceneRendererTextTests
{
    private static readonly ScreenInfo SCREEN = ScreenInfo.Full(1080, 1920, 420f);

    private readonly Scene scene = new(new MemoryLog());
    private readonly PixelTextureFactory textures = new();
    private readonly CountingTextRasterizer rasterizer = new();
    private readonly SceneRenderer renderer;

    public SceneRendererTextTests() => renderer = new SceneRenderer(textures, rasterizer);

    [Fact]
    public void World_text_is_rasterised_once_and_again_only_when_its_shape_changes()
    {
        AddCamera();
        var label = AddWorldLabel("Hello");

        renderer.Build(scene, SCREEN);
        var first = Single(renderer.Build(scene, SCREEN)).Texture;
        // Colour and position belong to the draw command and not to the pixels, so neither change
        // may cost a rasterisation.
        label.Color = new Color(9, 9, 9);
        label.Owner.LocalPosition = new Vector3(1, 1, 0);
        var recoloured = Single(renderer.Build(scene, SCREEN));

        Assert.Equal(1, rasterizer.Calls);
        Assert.Same(first, recoloured.Texture);
        Assert.Equal(new Color(9, 9, 9), recoloured.Color);

        label.Text = "Hello, world";
        var changed = Single(renderer.Build(scene, SCREEN)).Texture;

        Assert.Equal(2, rasterizer.Calls);
        Assert.NotSame(first, changed);
        // The longer text needs 120 pixels where "Hello" needed 50, so the old texture cannot be
        // refilled and must be released, or each change of text would leak one.
        Assert.True(((PixelTexture)first).IsReleased);
        Assert.Equal(1, textures.LiveCount);
    }

    [Fact]
    public void Same_sized_new_text_refills_the_texture_it_has()
    {
        AddCamera();
        var label = AddWorldLabel("Hello");
        var first = Single(renderer.Build(scene, SCREEN)).Texture;

        // "World" has five characters like "Hello", so both need 50 by 20 pixels. The text is
        // rasterised again, but into the same texture.
        label.Text = "World";
        var second = Single(renderer.Build(scene, SCREEN)).Texture;

        Assert.Equal(2, rasterizer.Calls);
        Assert.Same(first, second);
        Assert.Equal(1, textures.LiveCount);
    }

    [Fact]
    public void World_text_is_centred_at_100_pixels_a_unit_and_scaled_by_lossy_scale()
    {
        AddCamera();
        var label = AddWorldLabel("Hi there");
        label.FontSize = 32f;
        label.WrapWidth = 50;
        label.Owner.LocalPosition = new Vector3(-1f, 2f, 0f);
        label.Owner.LocalScale = new Vector3(2f, 2f, 1f);

        var command = Single(renderer.Build(scene, SCREEN));

        Assert.Equal(new TextRequest("Hi there", null, 32f, 50, TextAlignment.Center), rasterizer.LastRequest);
        // Eight characters need 80 pixels, which the wrap width of 50 breaks into two lines, hence
        // 50 by 40. The origin is the middle of that, and the object's scale is applied when
        // drawing, not when rasterising.
        Assert.Equal(new PixelRect(0, 0, 50, 40), command.Source);
        AssertVector(new Vector2(440, 760), command.Position);
        AssertVector(new Vector2(25, 20), command.Origin);
        AssertVector(new Vector2(2, 2), command.Scale);
    }

    /// <summary>
    /// The whole text is 80 pixels wide, so its origin is at 40, 0 or 80. The digits "12" are 20
    /// wide and placed by their centres: from 530 when centred the first is at 535, from 540 at
    /// 545, and from 520 at 525.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Center, 40f, 535f)]
    [InlineData(TextAlignment.Left, 0f, 545f)]
    [InlineData(TextAlignment.Right, 80f, 525f)]
    public void World_text_is_centred_on_its_object_or_starts_or_ends_there_as_aligned(TextAlignment alignment, float wholeOriginX, float firstCharacterX)
    {
        AddCamera();
        var whole = AddWorldLabel("Hi there");
        whole.Alignment = alignment;
        var command = Single(renderer.Build(scene, SCREEN));
        AssertVector(new Vector2(540, 960), command.Position);
        AssertVector(new Vector2(wholeOriginX, 10), command.Origin);

        // The first label has to go before the second build, or its command could be the one read
        // as Commands[0].
        whole.Owner.Destroy();
        var digits = AddWorldLabel("12");
        digits.CachesCharacters = true;
        digits.Alignment = alignment;
        var frame = renderer.Build(scene, SCREEN);
        var first = frame.GetPass(0).Commands[0];
        Assert.Equal(firstCharacterX, first.Position.X, 0.01f);
    }

    [Fact]
    public void Canvas_text_wraps_at_the_rect_width_in_screen_pixels_and_rewraps_only_when_it_changes()
    {
        var canvas = NewCanvas(2f);
        var label = AddCanvasLabel(canvas, "A long line of words", new Vector2(50, 40), TextAlignment.Center);
        var rect = label.Owner.GetComponent<RectTransform>()!;

        renderer.Build(scene, SCREEN);
        // The rect is 50 wide and the canvas factor is 2, so the text wraps at 100 screen pixels.
        Assert.Equal(100, rasterizer.LastRequest.MaxWidthPx);

        // The object's own scale enlarges the finished texture and does not change the wrap width,
        // so animating it costs no rasterisation. A new rect width does: 80 * 2 = 160.
        label.Owner.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var scaled = Single(renderer.Build(scene, SCREEN));
        Assert.Equal(1, rasterizer.Calls);
        AssertVector(new Vector2(1.5f, 1.5f), scaled.Scale);

        rect.SizeDelta = new Vector2(80, 40);
        renderer.Build(scene, SCREEN);
        Assert.Equal(2, rasterizer.Calls);
        Assert.Equal(160, rasterizer.LastRequest.MaxWidthPx);
    }

    /// <summary>
    /// The rect is 360 wide around x 540, so it runs from 360 to 720. Twelve characters take 120
    /// pixels, which puts the centre of the text at 360 + 60 = 420 on the left and at 720 - 60 =
    /// 660 on the right.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, 420f)]
    [InlineData(TextAlignment.Center, 540f)]
    [InlineData(TextAlignment.Right, 660f)]
    public void Canvas_text_aligns_across_its_rect_and_centres_down_it(TextAlignment alignment, float centreX)
    {
        var canvas = NewCanvas(1f);
        var label = AddCanvasLabel(canvas, "Twelve chars", new Vector2(360, 200), alignment);
        label.Owner.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 100);

        var command = Single(renderer.Build(scene, SCREEN));

        Assert.Equal(new PixelRect(0, 0, 120, 20), command.Source);
        // The rect is moved up by 100, and up means a smaller y on screen: 960 - 100 = 860.
        AssertVector(new Vector2(centreX, 860), command.Position);
        AssertVector(new Vector2(60, 10), command.Origin);
        AssertVector(Vector2.One, command.Scale);
        Assert.Equal(alignment, rasterizer.LastRequest.Alignment);
    }

    [Fact]
    public void Destroyed_labels_give_their_textures_back()
    {
        AddCamera();
        var world = AddWorldLabel("World");
        var ui = AddCanvasLabel(NewCanvas(1f), "Canvas", new Vector2(300, 50), TextAlignment.Left);
        renderer.Build(scene, SCREEN);
        Assert.Equal(2, textures.LiveCount);

        world.Owner.Destroy();
        // The canvas is destroyed here and not the label, so a label that goes with its parent
        // must be noticed too.
        ui.Owner.Parent!.Destroy();
        // The textures are checked after another build, which is when the renderer can find that
        // the labels are gone.
        renderer.Build(scene, SCREEN);

        Assert.Equal(0, textures.LiveCount);
        Assert.Equal(0, renderer.CachedTextCount);
    }

    [Fact]
    public void Empty_or_blank_text_draws_nothing_and_holds_no_texture()
    {
        AddCamera();
        var label = AddWorldLabel("Shown");
        renderer.Build(scene, SCREEN);

        label.Text = "";
        Assert.Empty(renderer.Build(scene, SCREEN).GetPass(0).Commands);
        Assert.Equal(0, textures.LiveCount);

        label.Text = "   ";
        Assert.Empty(renderer.Build(scene, SCREEN).GetPass(0).Commands);
        Assert.Empty(renderer.Build(scene, SCREEN).GetPass(0).Commands);
        // "Shown" took one call, and the three later builds added just one more, so a text that
        // draws nothing is not rasterised again at every build.
        Assert.Equal(2, rasterizer.Calls);
    }

    [Fact]
    public void Canvas_labels_are_not_drawn_by_cameras()
    {
        AddCamera();
        AddCanvasLabel(NewCanvas(1f), "Menu", new Vector2(300, 50), TextAlignment.Center);

        var frame = renderer.Build(scene, SCREEN);

        // The camera still has its pass, which comes before that of the canvas, but the pass stays
        // empty.
        Assert.Empty(frame.GetPass(0).Commands);
        Assert.Single(frame.GetPass(1).Commands);
    }

    private void AddCamera()
    {
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.Aspect = 1080f / 1920f;
    }

    private TextLabel AddWorldLabel(string text)
    {
        var label = scene.CreateObject("Label").AddComponent<TextLabel>();
        label.Text = text;
        return label;
    }

    private SceneObject NewCanvas(float scaleFactor)
    {
        var obj = scene.CreateObject("Canvas");
        obj.AddComponent<Canvas>().ScaleFactor = scaleFactor;
        return obj;
    }

    private static TextLabel AddCanvasLabel(SceneObject canvas, string text, Vector2 size, TextAlignment alignment)
    {
        var obj = canvas.CreateChild("Label");
        // Anchor, pivot and position keep their defaults, which centre the rect on the canvas.
        obj.AddComponent<RectTransform>().SizeDelta = size;
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>
    /// Looks through the whole frame, so the same command is found whether a camera or a canvas
    /// drew it. It fails on a second command in any pass as well as on none.
    /// </summary>
    private static DrawCommand Single(RenderFrame frame)
    {
        DrawCommand? found = null;
        for (var i = 0; i < frame.PassCount; i++)
        {
            foreach (var command in frame.GetPass(i).Commands)
            {
                Assert.Null(found);
                found = command;
            }
        }

        return Assert.NotNull(found);
    }

    private static void AssertVector(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
    }
}
