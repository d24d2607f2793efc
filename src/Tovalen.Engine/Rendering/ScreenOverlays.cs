using System.Numerics;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// The quads a render-texture camera draws over its picture (<see cref="Camera.ScreenOverlayFromOrder"/>), moved
/// onto the screen: each goes in a pass of its own right after the quad that shows the texture, mapped through
/// that quad and clipped to it. The texture then holds only what lies under them and is drawn again only when
/// that changes. Where the texture is not shown plainly (turned, mirrored, cut, tinted, see-through, drawn by two
/// cameras), the quads go into the texture as before.
/// A camera that films its texture at a framing of its own (<see cref="Camera.Film"/>) while it looks at a part of
/// it has that part shown: the showing quad moves into the overlay's pass, cut to the part and scaled up, clipped to
/// where the whole texture would show. Where that cannot be done, the texture is filmed again as the camera sees it.
/// </summary>
internal sealed class ScreenOverlays
{
    // A turned quad keeps its shape only through a quad scaled alike in both directions.
    private const float SAME_SCALE_TOLERANCE = 1e-4f;

    private readonly List<Entry> entries = new();
    private int count;

    public void BeginFrame() => count = 0;

    /// <summary>The list this camera's overlay quads go to, or null when it keeps them all in its texture.</summary>
    public List<DrawCommand>? Begin(Camera camera, DrawPass pass)
    {
        if (camera.ScreenOverlayFromOrder == null || camera.TargetTexture is not { } target)
        {
            return null;
        }

        if (count == entries.Count)
        {
            entries.Add(new Entry());
        }

        var entry = entries[count++];
        entry.Camera = camera;
        entry.Target = target;
        entry.TargetPass = pass;
        entry.FromFilm = false;
        entry.Commands.Clear();
        entry.Shared = false;
        for (var i = 0; i < count - 1; i++)
        {
            if (ReferenceEquals(entries[i].Target, target))
            {
                entries[i].Shared = true;
                entry.Shared = true;
            }
        }

        return entry.Commands;
    }

    /// <summary>
    /// The camera last begun filmed its texture at its film's framing: the screen is to show only
    /// <paramref name="shown"/> of it (texture pixels: x, y from the top left, width, height).
    /// </summary>
    public void ShowPartOfFilm(Vector4 shown)
    {
        var entry = entries[count - 1];
        entry.FromFilm = true;
        entry.Shown = shown;
    }

    /// <summary>
    /// Places this frame's overlays: after each plain showing of their texture on the screen, else back into the
    /// texture's own pass. Needs the screen's passes built and their hidden quads already left out.
    /// </summary>
    /// <param name="refilm">Films a camera's texture again as the camera sees it, for a film whose part cannot be shown.</param>
    public void Place(RenderFrame frame, IReadOnlySet<IRenderTexture> opaqueTargets, int screenWidth, int screenHeight, Action<Camera, DrawPass> refilm)
    {
        if (count == 0)
        {
            return;
        }

        for (var e = 0; e < count; e++)
        {
            var entry = entries[e];
            entry.Displays = 0;
            entry.ShownOtherwise = false;
            entry.OnScreen = !entry.Shared && opaqueTargets.Contains(entry.Target!);
            entry.HasTurned = false;
            for (var c = 0; c < entry.Commands.Count && !entry.HasTurned; c++)
            {
                entry.HasTurned = entry.Commands[c].Rotation != 0f;
            }
        }

        // Every showing of a texture must be plain for its overlay to leave it.
        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target != null)
            {
                MarkUsedIn(pass);
                continue;
            }

            var commands = pass.Commands;
            for (var c = 0; c < commands.Count; c++)
            {
                if (Find(commands[c].Texture) is { } entry)
                {
                    if (IsPlainShowing(commands[c], entry))
                    {
                        entry.Displays++;
                    }
                    else
                    {
                        entry.OnScreen = false;
                        entry.ShownOtherwise = true;
                    }
                }
            }
        }

        for (var e = 0; e < count; e++)
        {
            var entry = entries[e];
            if (entry.Displays == 0)
            {
                entry.OnScreen = false;

                // Shown nowhere (a cover hides it): what goes over it shows nowhere either, and the texture keeps
                // only what lies under, ready to be shown again as it was.
                if (!entry.ShownOtherwise)
                {
                    continue;
                }
            }

            if (!entry.OnScreen && entry.FromFilm)
            {
                refilm(entry.Camera!, entry.TargetPass!);
            }
            else if (!entry.OnScreen)
            {
                entry.TargetPass!.Commands.AddRange(entry.Commands);
            }
        }

        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target == null)
            {
                i = SplitAfterShowing(frame, i, screenWidth, screenHeight);
            }
        }
    }

    // A texture drawn into another render texture shows there, where its overlays cannot follow.
    private void MarkUsedIn(DrawPass pass)
    {
        var commands = pass.Commands;
        for (var c = 0; c < commands.Count; c++)
        {
            if (Find(commands[c].Texture) is { } entry && !ReferenceEquals(entry.Target, pass.Target))
            {
                entry.ShownOtherwise = true;
            }
        }
    }

    // Splits the screen pass at its first plain showing of a texture with an overlay; the index of the last pass
    // that needs no more looking at (the overlay's, when the rest went into a pass of its own to be looked at next).
    private int SplitAfterShowing(RenderFrame frame, int index, int screenWidth, int screenHeight)
    {
        var pass = frame.GetPass(index);
        var commands = pass.Commands;
        for (var c = 0; c < commands.Count; c++)
        {
            var showing = commands[c];
            if (Find(showing.Texture) is not { OnScreen: true } entry)
            {
                continue;
            }

            var overlay = frame.InsertPass(index + 1, null, null);
            Project(entry, showing, overlay, screenWidth, screenHeight);
            var rest = c + 1;
            if (entry.FromFilm)
            {
                // The part of the film is drawn in the overlay's pass, under its clip.
                commands.RemoveAt(c);
                rest = c;
            }

            if (rest == commands.Count)
            {
                return index + 1;
            }

            var tail = frame.InsertPass(index + 2, null, null);
            for (var k = rest; k < commands.Count; k++)
            {
                tail.Commands.Add(commands[k]);
            }

            commands.RemoveRange(rest, commands.Count - rest);
            return index + 1;
        }

        return index;
    }

    // Texture pixels to screen pixels through the showing quad: at + p * scale.
    private static void Project(Entry entry, in DrawCommand showing, DrawPass overlay, int screenWidth, int screenHeight)
    {
        var scale = showing.Scale;
        var at = showing.Position - showing.Origin * scale;
        var size = new Vector2(entry.Target!.Width, entry.Target.Height) * scale;
        var x0 = Math.Clamp((int)MathF.Round(at.X), 0, screenWidth);
        var y0 = Math.Clamp((int)MathF.Round(at.Y), 0, screenHeight);
        var x1 = Math.Clamp((int)MathF.Round(at.X + size.X), 0, screenWidth);
        var y1 = Math.Clamp((int)MathF.Round(at.Y + size.Y), 0, screenHeight);
        var clip = new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        overlay.Clip = clip;
        if (entry.FromFilm)
        {
            overlay.Commands.Add(PartOfFilm(entry, showing, at));
        }

        var commands = entry.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var moved = commands[i] with { Position = at + commands[i].Position * scale, Scale = commands[i].Scale * scale };
            if (moved.Bounds().Overlaps(clip))
            {
                overlay.Commands.Add(moved);
            }
        }
    }

    // The showing quad cut to the whole texture pixels around the shown part, scaled so the part fills the quad's
    // place; the overlay pass's clip trims what reaches past it.
    private static DrawCommand PartOfFilm(Entry entry, in DrawCommand showing, Vector2 at)
    {
        var target = entry.Target!;
        var shown = entry.Shown;
        var scale = showing.Scale * new Vector2(target.Width / shown.Z, target.Height / shown.W);
        var x0 = Math.Clamp((int)MathF.Floor(shown.X), 0, target.Width);
        var y0 = Math.Clamp((int)MathF.Floor(shown.Y), 0, target.Height);
        var x1 = Math.Clamp((int)MathF.Ceiling(shown.X + shown.Z), x0, target.Width);
        var y1 = Math.Clamp((int)MathF.Ceiling(shown.Y + shown.W), y0, target.Height);
        var position = at + (new Vector2(x0, y0) - new Vector2(shown.X, shown.Y)) * scale;
        return showing with { Source = new PixelRect(x0, y0, x1 - x0, y1 - y0), Position = position, Origin = Vector2.Zero, Scale = scale };
    }

    private static bool IsPlainShowing(in DrawCommand command, Entry entry)
    {
        var target = entry.Target!;
        var plain = command.Rotation == 0f && !command.FlipX && !command.FlipY && command.Color == Color.WHITE
            && command.Source == new PixelRect(0, 0, target.Width, target.Height)
            && command.Scale.X > 0f && command.Scale.Y > 0f;
        return plain && (!entry.HasTurned || MathF.Abs(command.Scale.X - command.Scale.Y) <= SAME_SCALE_TOLERANCE * command.Scale.X);
    }

    private Entry? Find(ITexture texture)
    {
        for (var e = 0; e < count; e++)
        {
            if (ReferenceEquals(entries[e].Target, texture))
            {
                return entries[e];
            }
        }

        return null;
    }

    private sealed class Entry
    {
        public readonly List<DrawCommand> Commands = new(DrawPass.INITIAL_COMMAND_CAPACITY);
        public Camera? Camera;
        public IRenderTexture? Target;
        public bool FromFilm;
        public Vector4 Shown;
        public DrawPass? TargetPass;
        public bool Shared;
        public bool OnScreen;
        public bool HasTurned;
        // Drawn somewhere other than a plain showing on the screen: into another texture, or turned, tinted, cut.
        public bool ShownOtherwise;
        public int Displays;
    }
}
