using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using EngineColor = Tovalen.Engine.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tovalen.Desktop;

/// <summary>
/// Draws a frame's passes with a sprite batch into the virtual screen (and the render textures the passes
/// name), then shows the virtual screen in the window, letterboxed.
/// </summary>
internal sealed class FramePresenter : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly ILog log;
    private readonly Texture2D white;
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private bool warnedForeignTexture;
    private bool warnedForeignTarget;

    // The virtual screen holds a drawn frame: until it does, an unchanged frame is drawn all the same.
    private bool screenDrawn;

    public FramePresenter(GraphicsDevice device, int virtualWidth, int virtualHeight, ILog log)
    {
        this.device = device;
        this.log = log;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData(new[] { XnaColor.White });
        VirtualScreen = new RenderTarget2D(
            device, virtualWidth, virtualHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    /// <summary>The virtual screen at its own resolution; what screenshots save.</summary>
    public RenderTarget2D VirtualScreen { get; }

    /// <summary>
    /// Draws the passes that changed, in order; render textures and the virtual screen keep their pixels, so an
    /// unchanged pass is skipped. When only parts of the screen changed, only those areas are drawn again: every
    /// screen quad over each, clipped to it. The virtual screen starts black, as a phone's screen would, unless its
    /// first pass clears it anyway.
    /// </summary>
    public void Draw(RenderFrame frame)
    {
        var drawScreen = !frame.IsScreenUnchanged || !screenDrawn;
        var inParts = screenDrawn && frame.HasScreenRedrawAreas;
        var areas = frame.ScreenRedrawAreas;
        if (inParts && areas.Count == 0)
        {
            drawScreen = false;
        }

        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target != null && !pass.IsUnchanged)
            {
                DrawPass(pass, null);
            }
        }

        if (drawScreen)
        {
            var clears = FirstScreenPassClears(frame);
            if (!inParts)
            {
                DrawScreen(frame, null, clears);
            }
            else
            {
                for (var a = 0; a < areas.Count; a++)
                {
                    DrawScreen(frame, areas[a], clears);
                }
            }
        }

        screenDrawn = true;
        device.SetRenderTarget(null);
    }

    /// <summary>Shows the virtual screen in the back buffer, scaled to fit and centred on black.</summary>
    public void Present(in Letterbox box)
    {
        device.SetRenderTarget(null);
        var buffer = device.PresentationParameters;

        // The picture is opaque: only the bars beside it need the black.
        if (box.IsEmpty || box.X > 0 || box.Y > 0 || box.Width < buffer.BackBufferWidth || box.Height < buffer.BackBufferHeight)
        {
            device.Clear(XnaColor.Black);
        }

        if (box.IsEmpty)
        {
            return;
        }

        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(VirtualScreen, new Rectangle(box.X, box.Y, box.Width, box.Height), XnaColor.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
        clipped.Dispose();
        VirtualScreen.Dispose();
    }

    // The screen's passes over all of it, or over one area.
    private void DrawScreen(RenderFrame frame, PixelRect? area, bool firstPassClears)
    {
        if (!firstPassClears)
        {
            device.SetRenderTarget(VirtualScreen);
            ClearTo(area, XnaColor.Black);
        }

        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target == null)
            {
                DrawPass(pass, Within(area, pass.Clip));
            }
        }
    }

    private static bool FirstScreenPassClears(RenderFrame frame)
    {
        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target == null)
            {
                return pass.Clear is { A: 255 };
            }
        }

        return false;
    }

    // The device's own clear ignores the scissor rectangle, so an area is filled with a quad instead.
    private void ClearTo(PixelRect? area, XnaColor color)
    {
        if (area is not { } part)
        {
            device.Clear(color);
            return;
        }

        Fill(part, color);
    }

    private void Fill(PixelRect area, XnaColor color)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(white, new Rectangle(area.X, area.Y, area.Width, area.Height), color);
        batch.End();
    }

    private void DrawPass(DrawPass pass, PixelRect? area)
    {
        RenderTarget2D target;
        if (pass.Target == null)
        {
            target = VirtualScreen;
        }
        else if (pass.Target is MonoRenderTexture { Target: { } own })
        {
            target = own;
        }
        else
        {
            if (!warnedForeignTarget)
            {
                warnedForeignTarget = true;
                log.Warning("A draw pass targets a render texture this host did not make (or one already released); such passes are skipped.");
            }

            return;
        }

        var commands = pass.Commands;
        if ((commands.Count == 0 && pass.Clear == null) || area is { Width: <= 0 } || area is { Height: <= 0 })
        {
            return;
        }

        device.SetRenderTarget(target);
        if (pass.Clear is { } clear)
        {
            ClearTo(area, Premultiply(clear));
        }

        if (commands.Count == 0)
        {
            return;
        }

        // Textures hold premultiplied alpha, so plain AlphaBlend (One, InverseSourceAlpha) is the right blend.
        if (area is { } clip)
        {
            device.ScissorRectangle = new Rectangle(clip.X, clip.Y, clip.Width, clip.Height);
        }

        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, area == null ? RasterizerState.CullNone : clipped);
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (area is { } within && !command.Bounds().Overlaps(within))
            {
                continue;
            }

            if (command.Texture is not INativeTexture { Native: { } texture } || ReferenceEquals(texture, target))
            {
                WarnForeignTexture();
                continue;
            }

            var source = command.Source;
            var effects = SpriteEffects.None;
            if (command.FlipX)
            {
                effects |= SpriteEffects.FlipHorizontally;
            }

            if (command.FlipY)
            {
                effects |= SpriteEffects.FlipVertically;
            }

            batch.Draw(
                texture,
                new Vector2(command.Position.X, command.Position.Y),
                new Rectangle(source.X, source.Y, source.Width, source.Height),
                Premultiply(command.Color),
                command.Rotation,
                new Vector2(command.Origin.X, command.Origin.Y),
                new Vector2(command.Scale.X, command.Scale.Y),
                effects,
                0f);
        }

        batch.End();
    }

    // The pixels a pass may touch: the redraw area and the pass's own clip, either, both, or neither.
    private static PixelRect? Within(PixelRect? area, PixelRect? clip)
        => area is { } a && clip is { } c ? a.Intersect(c) : area ?? clip;

    private void WarnForeignTexture()
    {
        if (!warnedForeignTexture)
        {
            warnedForeignTexture = true;
            log.Warning("A draw command uses a texture this host did not make, one already released, or its own target; such commands are skipped.");
        }
    }

    private static XnaColor Premultiply(EngineColor c) => new(c.R * c.A / 255, c.G * c.A / 255, c.B * c.A / 255, c.A);
}
