/*
 * Checks how SceneRenderer draws a TextLabel whose characters are cached as separate textures
 * instead of as one texture for the whole text. The constructor builds a scene with one camera,
 * and each test adds a label, builds frames and reads the draw commands back through Commands.
 * Costs are read from two counters: the rasterizer's Calls and the factory's LiveCount. xUnit
 * makes a new instance for each test, so both start afresh.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

public sealed class SceneRendererCharacterTests
{
    private static readonly ScreenInfo SCREEN = ScreenInfo.Full(1080, 1920, 420f);

    private readonly Scene scene = new(new MemoryLog());
    private readonly PixelTextureFactory textures = new();
    private readonly PaddedTextRasterizer rasterizer = new();
    private readonly SceneRenderer renderer;

    public SceneRendererCharacterTests()
    {
        renderer = new SceneRenderer(textures, rasterizer);

        // 100 screen pixels to a unit, the origin at the screen's centre.
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.Aspect = 1080f / 1920f;
    }

    [Fact]
    public void Characters_sit_side_by_side_at_their_advance_centred_as_the_whole_text()
    {
        var label = AddLabel("121");
        label.Owner.LocalScale = new Vector3(2f, 2f, 1f);

        var commands = Commands(renderer.Build(scene, SCREEN));

        // The run is 12 + 12 + 16 text pixels wide; at scale 2 the centres fall 24 screen pixels apart.
        Assert.Equal(3, commands.Count);
        // At scale 2 the 40 pixel run covers 500 to 580 on screen and a 16 pixel cell becomes 32,
        // so the first centre is 500 + 16 = 516.
        Assert.Equal(new[] { 516f, 540f, 564f }, commands.Select(c => MathF.Round(c.Position.X, 3)));
        Assert.All(commands, c => Assert.Equal(960f, c.Position.Y, 3));
        Assert.All(commands, c => Assert.Equal(new PixelRect(0, 0, 16, 24), c.Source));
        Assert.All(commands, c => Assert.True(Vector2.Distance(new Vector2(2f, 2f), c.Scale) < 1e-3f));
        // Textures belong to characters, not to places in the text, so the two 1s share one.
        Assert.Same(commands[0].Texture, commands[2].Texture);
        Assert.NotSame(commands[0].Texture, commands[1].Texture);
    }

    [Fact]
    public void New_texts_of_known_characters_rasterise_nothing_and_the_labels_own_texture_goes()
    {
        var label = AddLabel("10");
        renderer.Build(scene, SCREEN);
        Assert.Equal(1, textures.LiveCount);

        // Switching a label already drawn whole must release its own texture, or LiveCount would
        // end at 3.
        label.CachesCharacters = true;
        renderer.Build(scene, SCREEN);
        var callsForTwoCharacters = rasterizer.Calls;
        label.Text = "01";
        renderer.Build(scene, SCREEN);
        label.Text = "100";
        var commands = Commands(renderer.Build(scene, SCREEN));

        Assert.Equal(callsForTwoCharacters, rasterizer.Calls);
        Assert.Equal(3, commands.Count);
        Assert.Equal(2, textures.LiveCount);
    }

    [Fact]
    public void A_space_draws_nothing_and_takes_no_room()
    {
        var label = AddLabel("1 1");

        var commands = Commands(renderer.Build(scene, SCREEN));

        Assert.Equal(2, commands.Count);
        // Two characters make 12 + 16 = 28 pixels, from 526 to 554, so the centres are 534 and
        // 546, as for "11".
        Assert.Equal(new[] { 534f, 546f }, commands.Select(c => MathF.Round(c.Position.X, 3)));
    }

    private TextLabel AddLabel(string text)
    {
        var label = scene.CreateObject("Label").AddComponent<TextLabel>();
        label.Text = text;
        // The text "10" starts out drawn whole, because its test turns caching on later.
        label.CachesCharacters = text != "10";
        return label;
    }

    private static List<DrawCommand> Commands(RenderFrame frame)
    {
        var all = new List<DrawCommand>();
        for (var i = 0; i < frame.PassCount; i++)
        {
            all.AddRange(frame.GetPass(i).Commands);
        }

        return all;
    }
}
