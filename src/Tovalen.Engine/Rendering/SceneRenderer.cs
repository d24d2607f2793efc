using System.Numerics;
using System.Runtime.InteropServices;
using Tovalen.Engine.Core;
using Tovalen.Engine.Pages;
using Tovalen.Engine.Particles;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// Turns a scene into a <see cref="RenderFrame"/>: first a pass per camera with a render target, then the
/// screen cameras (the first clears the screen), then one pass per canvas over them. Cameras go in
/// ascending depth and canvases in ascending sorting order, ties in hierarchy order. World drawables
/// (sprites, texts outside canvases, particles) are sorted by sorting order, then farther z first, then
/// hierarchy order; canvas elements draw in hierarchy order, each before its children.
/// The frame and every list are reused: in steady state building allocates nothing; a text allocates
/// only when it is rasterised again.
/// Quads that cannot show are left out: fully transparent ones, those wholly outside their target, and those
/// wholly under a later opaque quad (an opaque render texture, or an opaque texture drawn untinted). Each pass says whether its target already holds
/// what it draws (<see cref="DrawPass.IsUnchanged"/>), so a host draws only what changed.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private const float DEG_TO_RAD = MathF.PI / 180f;

    // World texts are laid out at 100 text pixels to a unit, as sprites are by default.
    private const float TEXT_PIXELS_PER_UNIT = 100f;

    private static readonly Color PRESSED_TINT = new(224, 224, 224, 255);

    // Canvases count 100 sprite pixels to a canvas unit, so borders of a 100-ppu sprite keep their pixel size.
    private const float CANVAS_REFERENCE_PIXELS_PER_UNIT = 100f;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    // Room for a picture with all its markers and a find's trail from the start, so play grows no list.
    private const int INITIAL_WORLD_ITEMS = 256;

    private readonly ITextureFactory textures;
    private readonly TextTextureCache texts;
    private readonly RenderFrame frame = new();
    private readonly List<Camera> targetCameras = new();
    private readonly List<Camera> screenCameras = new();
    private readonly CanvasList canvases = new();
    private readonly List<WorldDrawItem> worldItems = new(INITIAL_WORLD_ITEMS);
    private readonly FrameChangeTracker changes = new();
    private readonly ScreenOverlays overlays = new();
    private readonly HashSet<IRenderTexture> opaqueTargets = new(ReferenceEqualityComparer.Instance);
    private readonly List<(int Index, Vector2 Min, Vector2 Max)> covers = new();
    private WorldDrawItem[] sortScratch = new WorldDrawItem[INITIAL_WORLD_ITEMS];
    private readonly Action<Camera, DrawPass> refilm;
    private ITexture? white;
    private int nextHierarchyOrder;

    // The camera being drawn: its centre in world units, pixels per world unit and half its pixel size.
    private Vector2 viewCentre;
    private Vector2 viewPixelsPerUnit;
    private Vector2 viewHalfPixels;

    // Height of the virtual screen, for turning canvas pixels (y up) into target pixels (y down).
    private float screenHeight;

    public SceneRenderer(ITextureFactory textures, ITextRasterizer text)
    {
        this.textures = textures;
        texts = new TextTextureCache(textures, text);
        refilm = Refilm;
    }

    /// <summary>Texts currently held as textures.</summary>
    internal int CachedTextCount => texts.Count;

    /// <summary>
    /// Fills and returns the renderer's frame for this scene on this virtual screen. The frame is the same
    /// object every call and stays valid until the next call.
    /// </summary>
    public RenderFrame Build(Scene scene, ScreenInfo screen)
    {
        frame.Reset();
        targetCameras.Clear();
        screenCameras.Clear();
        canvases.Clear();
        worldItems.Clear();
        texts.BeginFrame();
        nextHierarchyOrder = 0;
        screenHeight = screen.Height;

        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], false);
        }

        SortByDepth(targetCameras);
        SortByDepth(screenCameras);
        canvases.Sort();
        SortWorldItems();
        FindOpaqueTargets();

        overlays.BeginFrame();
        for (var i = 0; i < targetCameras.Count; i++)
        {
            var camera = targetCameras[i];
            var pass = frame.NextPass(camera.TargetTexture, camera.ClearsBackground ? camera.BackgroundColor : null);
            var overlay = overlays.Begin(camera, pass);
            var pixels = camera.PixelSize(screen);
            var view = camera.Owner.Position;
            var overlayFrom = camera.ScreenOverlayFromOrder ?? int.MaxValue;
            if (overlay != null && camera.Film is { } film && FilmShowsView(camera, film, pixels, out var shown))
            {
                // What lies under the overlays is filmed at the film's framing, the same frame after frame; the
                // screen shows the view's part of it. The overlays are drawn as the camera sees them.
                overlays.ShowPartOfFilm(shown);
                DrawWorld(camera, pixels, camera.FilmCentre(film), film.OrthographicSize, pass.Commands, null, overlayFrom);
                DrawWorld(camera, pixels, view, camera.OrthographicSize, null, overlay, overlayFrom);
            }
            else
            {
                DrawWorld(camera, pixels, view, camera.OrthographicSize, pass.Commands, overlay, overlay != null ? overlayFrom : int.MaxValue);
            }

            DropHidden(pass.Commands, pixels);
            if (overlay != null)
            {
                DropHidden(overlay, pixels);
            }
        }

        var screenPixels = new Vector2(screen.Width, screen.Height);

        if (screenCameras.Count == 0)
        {
            // Nothing paints the screen's background; clear it so last frame does not show through.
            frame.NextPass(null, Color.BLACK);
        }

        for (var i = 0; i < screenCameras.Count; i++)
        {
            var camera = screenCameras[i];
            var pass = frame.NextPass(null, i == 0 ? camera.BackgroundColor : null);
            DrawWorld(camera, screenPixels, camera.Owner.Position, camera.OrthographicSize, pass.Commands, null, int.MaxValue);
            DropHidden(pass.Commands, screenPixels);
            ClearUnderFlatCover(pass, screenPixels);
        }

        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var pass = frame.NextPass(null, null);
            DrawElement(canvas.Owner, CanvasLayout.ForCanvas(canvas, screen), pass.Commands);
            DropHidden(pass.Commands, screenPixels);
        }

        overlays.Place(frame, opaqueTargets, screen.Width, screen.Height, refilm);
        frame.ClearUnusedPasses();
        changes.Mark(frame, texts.Refilled, screen.Width, screen.Height);
        texts.ReleaseUnused();
        return frame;
    }

    /// <summary>
    /// Forgets what the targets hold, so the next frame draws every pass: for a host whose render textures or
    /// virtual screen lost their pixels.
    /// </summary>
    public void ForgetDrawnTargets() => changes.Forget();

    // A render texture whose cameras clear it opaque stays opaque: every quad blended over it keeps alpha whole.
    private void FindOpaqueTargets()
    {
        opaqueTargets.Clear();
        for (var i = 0; i < targetCameras.Count; i++)
        {
            var camera = targetCameras[i];
            var target = camera.TargetTexture!;
            var first = true;
            for (var j = 0; j < i; j++)
            {
                first &= !ReferenceEquals(targetCameras[j].TargetTexture, target);
            }

            var opaqueClear = camera.ClearsBackground && camera.BackgroundColor.A == 255;
            if (first && opaqueClear)
            {
                opaqueTargets.Add(target);
            }
            else if (camera.ClearsBackground && !opaqueClear)
            {
                opaqueTargets.Remove(target);
            }
        }
    }

    /// <summary>Leaves out quads wholly outside the target and those wholly under a later opaque quad.</summary>
    private void DropHidden(List<DrawCommand> commands, Vector2 targetSize)
    {
        covers.Clear();
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Rotation == 0f && command.Color.A == 255 && IsOpaque(command.Texture))
            {
                Bounds(command, out var min, out var max);
                covers.Add((i, min, max));
            }
        }

        var kept = 0;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            Bounds(command, out var min, out var max);
            if (max.X > 0f && max.Y > 0f && min.X < targetSize.X && min.Y < targetSize.Y && !IsCovered(i, min, max, targetSize))
            {
                commands[kept++] = command;
            }
        }

        commands.RemoveRange(kept, commands.Count - kept);
    }

    /// <summary>
    /// A pass that now starts with a flat opaque quad over its whole target clears to that colour instead: the same
    /// pixels for a fraction of the work (a celebration's backdrop over the screen).
    /// </summary>
    private static void ClearUnderFlatCover(DrawPass pass, Vector2 targetSize)
    {
        var commands = pass.Commands;
        if (commands.Count == 0)
        {
            return;
        }

        var first = commands[0];
        if (first.Rotation != 0f || first.Color.A != 255 || !first.Texture.IsOpaqueWhite)
        {
            return;
        }

        // Every pixel's centre inside the quad: a hair short of the edge still fills the edge's pixels.
        const float EDGE = 0.25f;
        Bounds(first, out var min, out var max);
        if (min.X <= EDGE && min.Y <= EDGE && max.X >= targetSize.X - EDGE && max.Y >= targetSize.Y - EDGE)
        {
            pass.Clear = first.Color;
            commands.RemoveAt(0);
        }
    }

    // A render texture's cameras say whether it is opaque; any other texture knows it of itself.
    private bool IsOpaque(ITexture texture)
        => texture.IsOpaque || (texture is IRenderTexture rendered && opaqueTargets.Contains(rendered));

    // A hundredth of a pixel inside the cover, so rounding never hides an edge that shows.
    // A cover reaching the target's edge hides everything beyond it too, as nothing there shows.
    private bool IsCovered(int index, Vector2 min, Vector2 max, Vector2 targetSize)
    {
        const float INSET = 0.01f;
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            var low = new Vector2(
                cover.Min.X <= 0f ? float.NegativeInfinity : cover.Min.X + INSET,
                cover.Min.Y <= 0f ? float.NegativeInfinity : cover.Min.Y + INSET);
            var high = new Vector2(
                cover.Max.X >= targetSize.X ? float.PositiveInfinity : cover.Max.X - INSET,
                cover.Max.Y >= targetSize.Y ? float.PositiveInfinity : cover.Max.Y - INSET);
            if (cover.Index > index && min.X >= low.X && min.Y >= low.Y && max.X <= high.X && max.Y <= high.Y)
            {
                return true;
            }
        }

        return false;
    }

    // The box a quad covers in target pixels; a turned quad is bounded by the circle it turns in.
    private static void Bounds(in DrawCommand command, out Vector2 min, out Vector2 max)
    {
        var a = -command.Origin * command.Scale;
        var b = (new Vector2(command.Source.Width, command.Source.Height) - command.Origin) * command.Scale;
        var low = Vector2.Min(a, b);
        var high = Vector2.Max(a, b);
        if (command.Rotation == 0f)
        {
            min = command.Position + low;
            max = command.Position + high;
            return;
        }

        var far = Vector2.Max(Vector2.Abs(low), Vector2.Abs(high));
        var reach = far.Length();
        min = command.Position - new Vector2(reach);
        max = command.Position + new Vector2(reach);
    }

    /// <summary>Releases every texture the renderer made (text textures and its white pixel).</summary>
    public void Dispose()
    {
        texts.ReleaseAll();
        if (white != null)
        {
            textures.Release(white);
            white = null;
        }
    }

    private static void SortByDepth(List<Camera> cameras)
    {
        for (var i = 1; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].Depth > camera.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }

            cameras[j + 1] = camera;
        }
    }

    private void Collect(SceneObject obj, bool underCanvas)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        var order = nextHierarchyOrder++;
        var inCanvas = underCanvas || CanvasList.IsCanvasRoot(obj);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled)
            {
                continue;
            }

            switch (component)
            {
                case Camera camera:
                    (camera.TargetTexture != null ? targetCameras : screenCameras).Add(camera);
                    break;
                case Canvas canvas:
                    canvases.Add(canvas);
                    break;
                case SpriteRenderer sprite when sprite.Sprite != null:
                    worldItems.Add(new WorldDrawItem(sprite, WorldDrawKind.Sprite, sprite.SortingOrder, order, obj));
                    break;
                case TextLabel label when !inCanvas && label.Text.Length > 0:
                    worldItems.Add(new WorldDrawItem(label, WorldDrawKind.Text, label.SortingOrder, order, obj));
                    break;
                case ParticleEmitter emitter when emitter.ParticleCount > 0:
                    worldItems.Add(new WorldDrawItem(emitter, WorldDrawKind.Particles, emitter.SortingOrder, order, obj));
                    break;
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], inCanvas);
        }
    }

    private void SortWorldItems()
    {
        if (sortScratch.Length < worldItems.Count)
        {
            sortScratch = new WorldDrawItem[Math.Max(worldItems.Count, sortScratch.Length * 2)];
        }

        WorldDrawSort.Sort(CollectionsMarshal.AsSpan(worldItems), sortScratch);
    }

    /// <summary>
    /// The camera's drawables as seen from <paramref name="centre"/> with this orthographic size into its
    /// <paramref name="pixels"/>: those below <paramref name="overFrom"/> in sorting order into
    /// <paramref name="under"/>, the rest into <paramref name="over"/>; a null list leaves its share out.
    /// </summary>
    private void DrawWorld(Camera camera, Vector2 pixels, Vector3 centre, float orthographicSize, List<DrawCommand>? under, List<DrawCommand>? over, int overFrom)
    {
        var view = new Vector2(orthographicSize * 2f * camera.Aspect, orthographicSize * 2f);
        viewCentre = new Vector2(centre.X, centre.Y);
        viewPixelsPerUnit = pixels / view;
        viewHalfPixels = pixels * 0.5f;

        var items = CollectionsMarshal.AsSpan(worldItems);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!camera.SeesLayer(item.Layer))
            {
                continue;
            }

            var into = item.SortingOrder >= overFrom ? over : under;
            if (into == null)
            {
                continue;
            }

            switch (item.Kind)
            {
                case WorldDrawKind.Sprite:
                    DrawSprite(item, into);
                    break;
                case WorldDrawKind.Text:
                    DrawWorldText(item, into);
                    break;
                case WorldDrawKind.Particles:
                    DrawParticles((ParticleEmitter)item.Component, into);
                    break;
            }
        }
    }

    // A texture whose showing could not take the view after all is filmed as the camera sees it, overlays and all.
    private void Refilm(Camera camera, DrawPass pass)
    {
        var pixels = new Vector2(pass.Target!.Width, pass.Target.Height);
        pass.Commands.Clear();
        DrawWorld(camera, pixels, camera.Owner.Position, camera.OrthographicSize, pass.Commands, null, int.MaxValue);
        DropHidden(pass.Commands, pixels);
    }

    /// <summary>
    /// Whether the camera's view lies inside its film and differs from it; <paramref name="shown"/> is then the view's
    /// part of the film in texture pixels (x, y from the top left, width, height).
    /// </summary>
    private static bool FilmShowsView(Camera camera, in CameraFraming film, Vector2 pixels, out Vector4 shown)
    {
        // Rounding may leave a view at the film's edge a hair outside it.
        const float EDGE_TOLERANCE_PIXELS = 0.01f;
        shown = default;
        var filmSize = film.OrthographicSize;
        if (!(filmSize > 0f) || !(camera.OrthographicSize > 0f) || !(camera.Aspect > 0f))
        {
            return false;
        }

        var filmCentre = camera.FilmCentre(film);
        var viewCentre = camera.Owner.Position;
        var pixelsPerUnit = new Vector2(pixels.X / (filmSize * 2f * camera.Aspect), pixels.Y / (filmSize * 2f));
        var viewHalf = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
        var filmHalf = new Vector2(filmSize * camera.Aspect, filmSize);
        var left = (viewCentre.X - viewHalf.X - (filmCentre.X - filmHalf.X)) * pixelsPerUnit.X;
        var top = (filmCentre.Y + filmHalf.Y - (viewCentre.Y + viewHalf.Y)) * pixelsPerUnit.Y;
        var width = viewHalf.X * 2f * pixelsPerUnit.X;
        var height = viewHalf.Y * 2f * pixelsPerUnit.Y;
        if (!float.IsFinite(left) || !float.IsFinite(top) || left < -EDGE_TOLERANCE_PIXELS || top < -EDGE_TOLERANCE_PIXELS
            || left + width > pixels.X + EDGE_TOLERANCE_PIXELS || top + height > pixels.Y + EDGE_TOLERANCE_PIXELS)
        {
            return false;
        }

        left = Math.Max(0f, left);
        top = Math.Max(0f, top);
        width = Math.Min(width, pixels.X - left);
        height = Math.Min(height, pixels.Y - top);
        if (MathF.Abs(left) < EDGE_TOLERANCE_PIXELS && MathF.Abs(top) < EDGE_TOLERANCE_PIXELS
            && MathF.Abs(width - pixels.X) < EDGE_TOLERANCE_PIXELS && MathF.Abs(height - pixels.Y) < EDGE_TOLERANCE_PIXELS)
        {
            // The view is the film: filmed as it is, shown whole.
            return false;
        }

        shown = new Vector4(left, top, width, height);
        return width > 0f && height > 0f;
    }

    private Vector2 WorldToPixels(Vector3 world) => new(
        viewHalfPixels.X + (world.X - viewCentre.X) * viewPixelsPerUnit.X,
        viewHalfPixels.Y - (world.Y - viewCentre.Y) * viewPixelsPerUnit.Y);

    private void DrawSprite(in WorldDrawItem item, List<DrawCommand> commands)
    {
        var renderer = (SpriteRenderer)item.Component;
        var sprite = renderer.Sprite!;
        var scale = item.LossyScale;
        var sliced = renderer.SlicedSize;
        var worldSize = sliced ?? sprite.WorldSize;
        var size = new Vector2(worldSize.X * scale.X, worldSize.Y * scale.Y) * viewPixelsPerUnit;
        var quad = new QuadPlacement(
            WorldToPixels(item.Position),
            sprite.Pivot,
            Vector2.Abs(size),
            -item.Rotation * DEG_TO_RAD,
            renderer.FlipX ^ (size.X < 0f),
            renderer.FlipY ^ (size.Y < 0f));
        if (sliced.HasValue)
        {
            var borderScale = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * viewPixelsPerUnit / sprite.PixelsPerUnit;
            QuadBuilder.AddSliced(commands, sprite.Texture, sprite.Source, sprite.Border, borderScale, quad, renderer.Color);
        }
        else
        {
            QuadBuilder.AddSimple(commands, sprite.Texture, sprite.Source, quad, renderer.Color);
        }
    }

    private void DrawWorldText(in WorldDrawItem item, List<DrawCommand> commands)
    {
        var label = (TextLabel)item.Component;
        if (label.CachesCharacters)
        {
            texts.Forget(label);
            DrawWorldCharacters(item, label, commands);
            return;
        }

        var text = texts.Get(label, label.WrapWidth);
        if (text?.Texture == null)
        {
            return;
        }

        var scale = item.LossyScale;
        var size = new Vector2(text.Width * scale.X, text.Height * scale.Y) / TEXT_PIXELS_PER_UNIT * viewPixelsPerUnit;
        var quad = new QuadPlacement(
            WorldToPixels(item.Position),
            WorldTextPivot(label.Alignment),
            Vector2.Abs(size),
            -item.Rotation * DEG_TO_RAD,
            size.X < 0f,
            size.Y < 0f);
        QuadBuilder.AddSimple(commands, text.Texture, new PixelRect(0, 0, text.Width, text.Height), quad, label.Color);
    }

    // A world text is centred on its object, or starts (left) or ends (right) there.
    private static Vector2 WorldTextPivot(TextAlignment alignment) => alignment switch
    {
        TextAlignment.Left => new Vector2(0f, 0.5f),
        TextAlignment.Right => new Vector2(1f, 0.5f),
        _ => CENTRE,
    };

    // One quad per character, side by side, the run placed on the object as a whole text would be.
    private void DrawWorldCharacters(in WorldDrawItem item, TextLabel label, List<DrawCommand> commands)
    {
        var chars = label.Text.AsSpan();
        var width = 0;
        for (var i = 0; i < chars.Length; i++)
        {
            var glyph = texts.GetCharacter(label.Font, label.FontSize, chars[i]);
            width += i == chars.Length - 1 ? glyph.Width : glyph.Advance;
        }

        var scale = item.LossyScale;
        var radians = item.Rotation * DEG_TO_RAD;
        var (sin, cos) = MathF.SinCos(radians);
        var left = -WorldTextPivot(label.Alignment).X * width;
        for (var i = 0; i < chars.Length; i++)
        {
            var glyph = texts.GetCharacter(label.Font, label.FontSize, chars[i]);
            if (glyph.Texture != null)
            {
                var along = (left + glyph.Width * 0.5f) * scale.X / TEXT_PIXELS_PER_UNIT;
                var centre = item.Position + new Vector3(along * cos, along * sin, 0f);
                var size = new Vector2(glyph.Width * scale.X, glyph.Height * scale.Y) / TEXT_PIXELS_PER_UNIT * viewPixelsPerUnit;
                var quad = new QuadPlacement(WorldToPixels(centre), CENTRE, Vector2.Abs(size), -radians, size.X < 0f, size.Y < 0f);
                QuadBuilder.AddSimple(commands, glyph.Texture, new PixelRect(0, 0, glyph.Width, glyph.Height), quad, label.Color);
            }

            left += glyph.Advance;
        }
    }

    private void DrawParticles(ParticleEmitter emitter, List<DrawCommand> commands)
    {
        // Without a sprite a particle is a plain square of its colour.
        var sprite = emitter.Sprite;
        var texture = sprite?.Texture ?? White();
        var source = sprite?.Source ?? new PixelRect(0, 0, 1, 1);
        var longest = Math.Max(source.Width, source.Height);
        if (longest <= 0)
        {
            return;
        }

        var particles = emitter.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var unitsPerPixel = particle.Size / longest;
            var size = new Vector2(source.Width * unitsPerPixel, source.Height * unitsPerPixel) * viewPixelsPerUnit;
            var quad = new QuadPlacement(WorldToPixels(particle.Position), CENTRE, size, -particle.Rotation * DEG_TO_RAD, false, false);
            QuadBuilder.AddSimple(commands, texture, source, quad, particle.Color);
        }
    }

    private void DrawElement(SceneObject obj, in ElementLayout layout, List<DrawCommand> commands)
    {
        var image = obj.GetComponent<UIImage>();
        if (image != null && image.Enabled)
        {
            DrawImage(image, PressedTint(obj, image.Color), layout, commands);
        }

        var label = obj.GetComponent<TextLabel>();
        if (label != null && label.Enabled)
        {
            DrawCanvasText(label, layout, commands);
        }

        var page = obj.GetComponent<PageView>();
        if (page != null && page.Enabled)
        {
            DrawPage(page, layout, commands);
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !CanvasList.IsCanvasRoot(child))
            {
                DrawElement(child, CanvasLayout.ForChild(layout, child), commands);
            }
        }
    }

    /// <summary>A pressed button's own image is drawn a little darker, so a press shows before the release.</summary>
    private static Color PressedTint(SceneObject obj, Color color)
    {
        var button = obj.GetComponent<UIButton>();
        return button is { IsPressed: true } ? color * PRESSED_TINT : color;
    }

    private void DrawImage(UIImage image, Color color, in ElementLayout layout, List<DrawCommand> commands)
    {
        var rect = layout.Rect;
        var sprite = image.Sprite;
        if (sprite == null)
        {
            if (TryPlace(layout, layout.Pivot, rect.Size, layout.PivotFraction, out var flat, out _))
            {
                QuadBuilder.AddSimple(commands, White(), new PixelRect(0, 0, 1, 1), flat, color);
            }

            return;
        }

        var size = rect.Size;
        var sliced = image.Type == ImageType.Sliced;
        if (!sliced && image.PreserveAspect && sprite.Source.Width > 0 && sprite.Source.Height > 0 && size.X > 0f && size.Y > 0f)
        {
            // Fit inside the rectangle; the pivot stays where it is, as the rectangle shrinks towards it.
            var spriteAspect = (float)sprite.Source.Width / sprite.Source.Height;
            if (spriteAspect > size.X / size.Y)
            {
                size.Y = size.X / spriteAspect;
            }
            else
            {
                size.X = size.Y * spriteAspect;
            }
        }

        if (!TryPlace(layout, layout.Pivot, size, layout.PivotFraction, out var quad, out var axisScale))
        {
            return;
        }

        if (sliced)
        {
            var borderScale = axisScale * (CANVAS_REFERENCE_PIXELS_PER_UNIT / sprite.PixelsPerUnit);
            QuadBuilder.AddSliced(commands, sprite.Texture, sprite.Source, sprite.Border, borderScale, quad, color);
        }
        else
        {
            QuadBuilder.AddSimple(commands, sprite.Texture, sprite.Source, quad, color);
        }
    }

    private void DrawCanvasText(TextLabel label, in ElementLayout layout, List<DrawCommand> commands)
    {
        var rect = layout.Rect;
        var factor = layout.ScaleFactor;

        // Wrap at the unscaled rectangle so a scale animation does not rasterise the text every frame.
        var wrapWidth = Math.Max(0, (int)MathF.Round(rect.Width * factor));
        var text = texts.Get(label, wrapWidth);
        if (text?.Texture == null)
        {
            return;
        }

        var width = text.Width / factor;
        var height = text.Height / factor;
        var left = label.Alignment switch
        {
            TextAlignment.Left => rect.X,
            TextAlignment.Right => rect.XMax - width,
            _ => rect.Center.X - width * 0.5f,
        };
        var centre = new Vector2(left + width * 0.5f, rect.Center.Y);
        if (TryPlace(layout, centre, new Vector2(width, height), CENTRE, out var quad, out _))
        {
            QuadBuilder.AddSimple(commands, text.Texture, new PixelRect(0, 0, text.Width, text.Height), quad, label.Color);
        }
    }

    /// <summary>
    /// A page's block textures where its scroll puts them, each cut to the element's rectangle by drawing only
    /// the rows of its texture inside it, so nothing of the page shows beyond the view.
    /// </summary>
    private void DrawPage(PageView page, in ElementLayout layout, List<DrawCommand> commands)
    {
        if (!page.IsLaidOut)
        {
            return;
        }

        var rect = layout.Rect;
        var scroll = page.ScrollOffset;
        var blocks = page.Blocks;
        for (var i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            if (block.Texture == null)
            {
                continue;
            }

            var top = rect.YMax - (block.Top - scroll);
            if (top - block.Height >= rect.YMax)
            {
                continue;
            }

            if (top <= rect.Y)
            {
                // Blocks go down the page in order: the rest are below the view.
                break;
            }

            var firstRow = (int)MathF.Max(0f, MathF.Ceiling(top - rect.YMax));
            var lastRow = (int)MathF.Min(block.Height, MathF.Floor(top - rect.Y));
            var rows = lastRow - firstRow;
            if (rows <= 0)
            {
                continue;
            }

            var corner = new Vector2(rect.X + block.X, top - firstRow);
            if (TryPlace(layout, corner, new Vector2(block.Width, rows), new Vector2(0f, 1f), out var quad, out _))
            {
                QuadBuilder.AddSimple(commands, block.Texture, new PixelRect(0, firstRow, block.Width, rows), quad, Color.WHITE);
            }
        }

        DrawScrollBar(page, layout, commands);
    }

    // Where the view is in the page: a bar as long as the view's share of the page, down the right edge.
    private void DrawScrollBar(PageView page, in ElementLayout layout, List<DrawCommand> commands)
    {
        var rect = layout.Rect;
        var content = page.ContentHeight;
        if (content <= rect.Height || rect.Height <= 0f || page.ScrollBarColor.A == 0)
        {
            return;
        }

        var length = MathF.Max(PageView.SCROLL_BAR_MIN_LENGTH, rect.Height * rect.Height / content);
        var max = content - rect.Height;
        var top = rect.YMax - (rect.Height - length) * Math.Clamp(page.ScrollOffset / max, 0f, 1f);
        var corner = new Vector2(rect.XMax - PageView.SCROLL_BAR_INSET - PageView.SCROLL_BAR_WIDTH, top);
        if (TryPlace(layout, corner, new Vector2(PageView.SCROLL_BAR_WIDTH, length), new Vector2(0f, 1f), out var quad, out _))
        {
            QuadBuilder.AddSimple(commands, White(), new PixelRect(0, 0, 1, 1), quad, page.ScrollBarColor);
        }
    }

    /// <summary>
    /// Places a box of the element's canvas space (its pivot point and size in canvas units) on the screen.
    /// Scale and rotation come from the element's transform; a mirrored transform flips the quad vertically,
    /// which with the rotation covers a flip on either axis. <paramref name="axisScale"/> is screen pixels
    /// per canvas unit along each axis.
    /// </summary>
    private bool TryPlace(in ElementLayout layout, Vector2 pivot, Vector2 size, Vector2 pivotFraction, out QuadPlacement quad, out Vector2 axisScale)
    {
        var m = layout.ToScreen;
        axisScale = new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        var pixels = size * axisScale;
        if (!(pixels.X > 0f) || !(pixels.Y > 0f))
        {
            quad = default;
            return false;
        }

        var screenPivot = Vector2.Transform(pivot, m);
        var angle = MathF.Atan2(m.M12, m.M11);
        var mirrored = m.M11 * m.M22 - m.M12 * m.M21 < 0f;
        quad = new QuadPlacement(new Vector2(screenPivot.X, screenHeight - screenPivot.Y), pivotFraction, pixels, -angle, false, mirrored);
        return true;
    }

    private ITexture White()
    {
        if (white == null)
        {
            Span<byte> pixel = stackalloc byte[] { 255, 255, 255, 255 };
            white = textures.CreateTexture(1, 1, pixel);
        }

        return white;
    }
}
