/*
 * Measures what a fixed drawing load costs in MonoGame and prints the result to the console.
 * LoadContent builds the textures and render targets, Draw renders pictures, then the virtual
 * screen, then the window, and EndDraw counts frames, takes the times and ends the run. The drawn
 * counter links them: it drives the animation as well as the timing. In bare mode nothing is
 * loaded, so the texture fields stay null and Draw returns before it touches them.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tovalen.RefScene;

/// <summary>
/// Two 945x540 pictures rendered into two render targets, then 200 sprites, the two pictures and 20 text-sized
/// quads into a 1080x1920 virtual screen scaled into the window; vsync off, one draw per update. Prints the
/// time from process start to the first drawn frame, and the wall time and the process's CPU time (every thread,
/// the GL driver's included) per frame after the first 60.
/// With --bare it only clears the window: a bare MonoGame window's start.
/// </summary>
internal sealed class ReferenceGame : Game
{
    private const int VIRTUAL_WIDTH = 1080;
    private const int VIRTUAL_HEIGHT = 1920;
    private const int PICTURE_WIDTH = 945;
    private const int PICTURE_HEIGHT = 540;
    private const int SPRITES = 200;
    private const int TEXTS = 20;
    /// <summary>
    /// Frames left out of the averages, so start-up costs don't weigh on them. A run of this many
    /// frames or fewer prints no averages.
    /// </summary>
    private const int WARM_UP_FRAMES = 60;

    private readonly GraphicsDeviceManager graphics;
    private readonly int frames;
    private readonly bool bare;
    private SpriteBatch? batch;
    private RenderTarget2D? screen;
    private RenderTarget2D? pictureA;
    private RenderTarget2D? pictureB;
    private Texture2D? photo;
    private Texture2D? sprite;
    private Texture2D? text;
    /// <summary>
    /// Frames finished so far; EndDraw raises it, so Draw sees 0 during the first frame.
    /// </summary>
    private int drawn;
    /// <summary>
    /// Stopwatch ticks, set together with cpuFrom at the end of the last warm-up frame, so wall and
    /// CPU time cover the same frames.
    /// </summary>
    private long timedFrom;
    private TimeSpan cpuFrom;

    public ReferenceGame(int width, int height, int frames, bool bare)
    {
        this.frames = frames;
        this.bare = bare;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
            PreferMultiSampling = false,
        };
        // Together with the vsync setting above, this lets frames follow one another as fast as
        // they can. With either pacing on, the wall time would show the waiting and not the work.
        IsFixedTimeStep = false;
        Window.Title = "Tovalen reference scene";
    }

    protected override void LoadContent()
    {
        if (bare)
        {
            return;
        }

        batch = new SpriteBatch(GraphicsDevice);
        screen = Target(VIRTUAL_WIDTH, VIRTUAL_HEIGHT);
        pictureA = Target(PICTURE_WIDTH, PICTURE_HEIGHT);
        pictureB = Target(PICTURE_WIDTH, PICTURE_HEIGHT);
        photo = Noise(PICTURE_WIDTH, PICTURE_HEIGHT, 255);
        sprite = Noise(96, 96, 200);
        text = Noise(320, 64, 160);
    }

    protected override void Draw(GameTime gameTime)
    {
        var device = GraphicsDevice;
        if (bare)
        {
            device.Clear(Color.Black);
            base.Draw(gameTime);
            return;
        }

        // Motion follows the frame count and not the clock, so a fast and a slow machine draw the
        // same sequence of frames.
        var t = drawn * 0.01f;
        foreach (var target in new[] { pictureA!, pictureB! })
        {
            // Both pictures are redrawn each frame, before the screen target is bound, because the
            // screen pass samples them as textures.
            device.SetRenderTarget(target);
            device.Clear(Color.White);
            batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            batch.Draw(photo!, new Rectangle(0, 0, PICTURE_WIDTH, PICTURE_HEIGHT), Color.White);
            batch.Draw(sprite!, new Vector2(200 + 50 * MathF.Sin(t), 200), Color.White);
            batch.End();
        }

        device.SetRenderTarget(screen);
        device.Clear(Color.Beige);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(pictureA!, new Rectangle(67, 330, PICTURE_WIDTH, PICTURE_HEIGHT), Color.White);
        batch.Draw(pictureB!, new Rectangle(67, 920, PICTURE_WIDTH, PICTURE_HEIGHT), Color.White);
        for (var i = 0; i < SPRITES; i++)
        {
            // The multiplier and remainder scatter the sprites over the screen without random
            // numbers: i = 28 gives 1036 % 1000 = 36. The sine then sways each by up to 10, with i
            // as its phase so they don't move as one.
            var x = (i * 37 % 1000) + 10 * MathF.Sin(t + i);
            var y = (i * 91 % 1800) + 10 * MathF.Cos(t + i);
            batch.Draw(sprite!, new Vector2(x, y), null, Color.White, 0f, Vector2.Zero, 0.5f, SpriteEffects.None, 0f);
        }

        for (var i = 0; i < TEXTS; i++)
        {
            // Three columns 340 apart, with each quad 90 lower than the last; the twentieth starts
            // at y 60 + 19 * 90 = 1770.
            batch.Draw(text!, new Vector2(40 + (i % 3) * 340, 60 + i * 90), Color.White);
        }

        batch.End();

        // Null selects the window's back buffer, which also lets the finished screen target be
        // read as a texture.
        device.SetRenderTarget(null);
        device.Clear(Color.Black);
        var buffer = device.PresentationParameters;
        // The smaller ratio keeps the whole screen visible and its shape unchanged, with black
        // bars filling the rest. A 1080 x 1080 buffer gives min(1, 0.5625), so the picture is 607
        // x 1080 and starts at x 236.
        var scale = MathF.Min(buffer.BackBufferWidth / (float)VIRTUAL_WIDTH, buffer.BackBufferHeight / (float)VIRTUAL_HEIGHT);
        var w = (int)(VIRTUAL_WIDTH * scale);
        var h = (int)(VIRTUAL_HEIGHT * scale);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(screen!, new Rectangle((buffer.BackBufferWidth - w) / 2, (buffer.BackBufferHeight - h) / 2, w, h), Color.White);
        batch.End();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it comes before the counting and its cost is part
        // of the times taken.
        base.EndDraw();
        drawn++;
        if (drawn == 1)
        {
            using var process = Process.GetCurrentProcess();
            // Process.StartTime is local time, hence DateTime.Now and not UtcNow.
            var ms = (DateTime.Now - process.StartTime).TotalMilliseconds;
            Console.WriteLine(FormattableString.Invariant($"First frame drawn {ms:F0} ms after process start"));
        }

        if (drawn == WARM_UP_FRAMES)
        {
            timedFrom = Stopwatch.GetTimestamp();
            cpuFrom = ProcessCpu();
        }

        if (drawn >= frames)
        {
            // Keeps the divisor above zero and makes sure the starting times were taken. With
            // frames at 300, the averages cover 240.
            if (frames > WARM_UP_FRAMES)
            {
                var ms = Stopwatch.GetElapsedTime(timedFrom).TotalMilliseconds;
                var cpu = (ProcessCpu() - cpuFrom).TotalMilliseconds;
                Console.WriteLine(FormattableString.Invariant($"Frames timed: {frames - WARM_UP_FRAMES} in {ms:F0} ms, {ms / (frames - WARM_UP_FRAMES):F3} ms per frame"));
                Console.WriteLine(FormattableString.Invariant($"CPU of the frames timed: {cpu / (frames - WARM_UP_FRAMES):F3} ms CPU per frame"));
            }

            Exit();
        }
    }

    /// <summary>
    /// Sums user and kernel time over all the process's threads, so the CPU figure per frame can
    /// exceed the wall time.
    /// </summary>
    private static TimeSpan ProcessCpu()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private RenderTarget2D Target(int width, int height)
        => new(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    // Opaque (alpha 255) or partly transparent noise, premultiplied, so sampling costs what a real picture's does.
    private Texture2D Noise(int width, int height, byte alpha)
    {
        var pixels = new Color[width * height];
        // The seed depends on the size alone, so a texture has the same pixels from run to run on
        // one runtime.
        var random = new Random(width * 31 + height);
        for (var i = 0; i < pixels.Length; i++)
        {
            var a = alpha / 255f;
            // Colours are scaled by alpha because BlendState.AlphaBlend expects premultiplied
            // values: a channel of 128 with alpha 200 is stored as 100.
            pixels[i] = new Color((byte)(random.Next(256) * a), (byte)(random.Next(256) * a), (byte)(random.Next(256) * a), alpha);
        }

        var texture = new Texture2D(GraphicsDevice, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        return texture;
    }

    protected override void UnloadContent()
    {
        // Entries are null in bare mode, where LoadContent returned early, so each is disposed
        // only if it exists.
        foreach (var d in new IDisposable?[] { batch, screen, pictureA, pictureB, photo, sprite, text })
        {
            d?.Dispose();
        }

        base.UnloadContent();
    }
}
