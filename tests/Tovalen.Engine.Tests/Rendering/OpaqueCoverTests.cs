/*
 * Builds frames from a small scene and checks when the renderer leaves out a quad hidden by a
 * later one, and when a flat quad over the whole screen turns into the pass's clear colour. The
 * constructor sets up one camera and the quad to be hidden, in order 0. Each test lays quads of a
 * higher order on top and looks at pass 0. Commands are told apart by texture reference, as each
 * call of Quad makes its own texture.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>
/// A 1080x1920 screen at 100 pixels a unit with a cover over a 300x200 quad: an opaque texture drawn untinted hides
/// what lies wholly under it, and a flat opaque quad over the whole screen becomes the screen's clear.
/// </summary>
public sealed class OpaqueCoverTests
{
    private static readonly ScreenInfo SCREEN = ScreenInfo.Full(1080, 1920, 420f);
    private static readonly Color BACKDROP = new(255, 196, 84);

    private readonly Scene scene = new(new MemoryLog());
    private readonly PixelTextureFactory textures = new();
    private readonly SceneRenderer renderer;
    private readonly SpriteRenderer under;

    public OpaqueCoverTests()
    {
        renderer = new SceneRenderer(textures, new CountingTextRasterizer());
        var camera = scene.CreateObject("Main").AddComponent<Camera>();
        // Half the height seen, in units: 1920 px / 100 px a unit / 2 = 9.6, so one texture pixel
        // at scale 1 fills one screen pixel.
        camera.OrthographicSize = 9.6f;
        camera.Aspect = 1080f / 1920f;
        under = Quad("Under", Filled(300, 200, 255, 0), 0);
    }

    public static TheoryData<string, bool> COVERS => new()
    {
        { "an opaque picture drawn untinted", false },
        { "the same picture see-through", true },
        { "a picture with one clear pixel", true },
        { "an opaque picture turned", true },
        { "an opaque picture smaller than the quad", true },
    };

    [Theory]
    [MemberData(nameof(COVERS))]
    public void A_quad_is_left_out_only_under_a_later_quad_that_surely_hides_it(string cover, bool shows)
    {
        // 400 square covers the 300x200 quad both ways; 200 square is as high as it but leaves 100
        // px of its width showing.
        var size = cover == "an opaque picture smaller than the quad" ? 200 : 400;
        var pixels = Filled(size, size, 255, 255);
        if (cover == "a picture with one clear pixel")
        {
            pixels[3] = 0;
        }

        var over = Quad("Cover", pixels, 1);
        over.Color = cover == "the same picture see-through" ? new Color(255, 255, 255, 200) : Color.WHITE;
        over.Owner.LocalRotation = cover == "an opaque picture turned" ? 10f : 0f;

        Assert.Equal(shows, Commands().Any(c => ReferenceEquals(c.Texture, under.Sprite!.Texture)));
    }

    [Fact]
    public void A_cover_reaching_the_screens_edges_hides_a_bar_as_wide_as_the_screen()
    {
        // 300 px * 3.6 = 1080 px, so the bar's ends meet the backdrop's exactly; shared edges must
        // still count as covered.
        under.Owner.LocalScale = new Vector3(3.6f, 1f, 1f);
        var backdrop = Quad("Backdrop", Filled(1, 1, 255, 255), 1);
        backdrop.Owner.LocalScale = new Vector3(1080f, 1920f, 1f);

        Assert.DoesNotContain(Commands(), c => ReferenceEquals(c.Texture, under.Sprite!.Texture));
    }

    [Fact]
    public void A_flat_opaque_quad_over_the_whole_screen_becomes_its_clear_and_a_smaller_one_stays_a_quad()
    {
        var backdrop = Quad("Backdrop", Filled(1, 1, 255, 255), 1);
        backdrop.Color = BACKDROP;
        var ray = Quad("Ray", Filled(50, 50, 255, 128), 2);
        backdrop.Owner.LocalScale = new Vector3(1080f, 1920f, 1f);

        var pass = renderer.Build(scene, SCREEN).GetPass(0);
        Assert.Equal(BACKDROP, pass.Clear);
        // The backdrop has gone into the clear and hides the first quad, so the opaque grey ray is
        // the one command left.
        Assert.Same(ray.Sprite!.Texture, Assert.Single(pass.Commands).Texture);

        // 1900 of 1920 rows leaves 20 uncovered, where a clear in the backdrop's colour would
        // show, so the clear goes back to black and the quad is drawn.
        backdrop.Owner.LocalScale = new Vector3(1080f, 1900f, 1f);
        pass = renderer.Build(scene, SCREEN).GetPass(0);
        Assert.Equal(Color.BLACK, pass.Clear);
        Assert.Contains(pass.Commands, c => ReferenceEquals(c.Texture, backdrop.Sprite!.Texture));
    }

    private List<DrawCommand> Commands() => renderer.Build(scene, SCREEN).GetPass(0).Commands;

    private SpriteRenderer Quad(string name, byte[] pixels, int order)
    {
        // Four bytes a pixel: 640,000 bytes give 160,000 pixels and a side of 400. The pixels must
        // form a square unless the name is "Under", which alone stands for 300x200.
        var side = (int)Math.Sqrt(pixels.Length / 4);
        var (width, height) = name == "Under" ? (300, 200) : (side, side);
        var sprite = scene.CreateObject(name).AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite(textures.CreateTexture(width, height, pixels));
        sprite.SortingOrder = order;
        return sprite;
    }

    // Every pixel of one grey and alpha, premultiplied.
    private static byte[] Filled(int width, int height, byte alpha, byte grey)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var g = (byte)(grey * alpha / 255);
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (g, g, g, alpha);
        }

        return pixels;
    }
}
