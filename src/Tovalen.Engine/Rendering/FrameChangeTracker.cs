namespace Tovalen.Engine.Rendering;

/// <summary>
/// Remembers what each target (a render texture, or the virtual screen) was drawn with last frame and marks a
/// target unchanged when this frame draws it with the same clears and quads, none of whose textures changed
/// since: a render texture drawn again this frame, drawn only later in this frame, or a text refilled in place.
/// A host that keeps its targets' pixels then skips those passes. A target whose first pass keeps what is
/// there and then adds quads is never unchanged, as drawing it again would add them a second time.
/// </summary>
internal sealed class FrameChangeTracker
{
    private readonly Dictionary<IRenderTexture, TargetHistory> targets = new(ReferenceEqualityComparer.Instance);
    private readonly TargetHistory screen = new();
    private readonly List<IRenderTexture> stale = new();
    private readonly List<TargetHistory> touched = new();
    private readonly ScreenDirtyArea dirty = new();
    private int frameNumber;

    /// <summary>Forgets every target, so the next frame draws everything.</summary>
    public void Forget()
    {
        targets.Clear();
        screen.Snapshots.Clear();
        screen.PreviousCount = 0;
        screen.HasHistory = false;
    }

    /// <summary>
    /// Marks the unchanged passes, and when the screen changed in only part of its
    /// <paramref name="screenWidth"/> x <paramref name="screenHeight"/> pixels, the area to redraw.
    /// </summary>
    public void Mark(RenderFrame frame, List<ITexture> refilled, int screenWidth, int screenHeight)
    {
        frameNumber++;
        touched.Clear();
        dirty.Begin(screenWidth, screenHeight);
        if (!screen.HasHistory)
        {
            dirty.MarkFull();
        }

        // First each target's passes against last frame's, remembering this frame's for the next.
        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            var history = HistoryOf(pass.Target);
            if (history.SeenFrame != frameNumber)
            {
                history.SeenFrame = frameNumber;
                history.FirstPass = i;
                history.Count = 0;
                history.Matches = history.HasHistory;
                touched.Add(history);
            }

            var index = history.Count++;
            var onScreen = ReferenceEquals(history, screen);
            if (index == 0 && pass.Clear == null && pass.Commands.Count > 0)
            {
                history.Matches = false;
                if (onScreen)
                {
                    dirty.MarkFull();
                }
            }

            if (index >= history.Snapshots.Count)
            {
                history.Snapshots.Add(new PassSnapshot());
                history.Matches = false;
                if (onScreen)
                {
                    dirty.MarkFull();
                }
            }
            else if (index >= history.PreviousCount)
            {
                history.Matches = false;
                if (onScreen)
                {
                    dirty.MarkFull();
                }
            }
            else if (onScreen ? history.Snapshots[index].AddDifferences(pass, dirty) : !history.Snapshots[index].SameAs(pass))
            {
                history.Matches = false;
            }

            history.Snapshots[index].CopyFrom(pass);
        }

        for (var i = 0; i < touched.Count; i++)
        {
            var history = touched[i];
            if (history.Count != history.PreviousCount)
            {
                history.Matches = false;
                if (ReferenceEquals(history, screen))
                {
                    dirty.MarkFull();
                }
            }

            history.PreviousCount = history.Count;
            history.HasHistory = true;
        }

        // Then what each target shows: a changed texture in it changes it too, until nothing more changes.
        bool again;
        do
        {
            again = false;
            for (var i = 0; i < frame.PassCount; i++)
            {
                var pass = frame.GetPass(i);
                var history = HistoryOf(pass.Target);
                if (history.Matches && UsesChangedTexture(pass.Commands, i, refilled))
                {
                    history.Matches = false;
                    again = true;
                }
            }
        }
        while (again);

        var screenUnchanged = screen.SeenFrame == frameNumber && screen.Matches;
        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            pass.IsUnchanged = HistoryOf(pass.Target).Matches;
        }

        frame.IsScreenUnchanged = screenUnchanged;
        frame.HasScreenRedrawAreas = !screenUnchanged && FillScreenAreas(frame, refilled);
        DropUnseen();
    }

    private TargetHistory HistoryOf(IRenderTexture? target)
    {
        if (target == null)
        {
            return screen;
        }

        if (!targets.TryGetValue(target, out var history))
        {
            history = new TargetHistory();
            targets.Add(target, history);
        }

        return history;
    }

    private bool UsesChangedTexture(List<DrawCommand> commands, int passIndex, List<ITexture> refilled)
    {
        for (var c = 0; c < commands.Count; c++)
        {
            if (TextureChanged(commands[c].Texture, passIndex, refilled))
            {
                return true;
            }
        }

        return false;
    }

    private bool TextureChanged(ITexture texture, int passIndex, List<ITexture> refilled)
    {
        if (texture is IRenderTexture rendered && targets.TryGetValue(rendered, out var source)
            && source.SeenFrame == frameNumber && (!source.Matches || source.FirstPass >= passIndex))
        {
            return true;
        }

        for (var r = 0; r < refilled.Count; r++)
        {
            if (ReferenceEquals(refilled[r], texture))
            {
                return true;
            }
        }

        return false;
    }

    // The changed parts of the screen, with the quads whose texture changed added; false draws it all.
    private bool FillScreenAreas(RenderFrame frame, List<ITexture> refilled)
    {
        for (var i = 0; i < frame.PassCount && !dirty.IsFull; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target != null)
            {
                continue;
            }

            var commands = pass.Commands;
            for (var c = 0; c < commands.Count; c++)
            {
                if (TextureChanged(commands[c].Texture, i, refilled))
                {
                    dirty.Add(commands[c], pass.Clip);
                }
            }
        }

        if (dirty.IsFull)
        {
            return false;
        }

        for (var i = 0; i < dirty.Count; i++)
        {
            frame.AddScreenRedrawArea(dirty[i]);
        }

        return true;
    }

    // A target no camera drew this frame is forgotten, so a released texture is not held.
    private void DropUnseen()
    {
        foreach (var pair in targets)
        {
            if (pair.Value.SeenFrame != frameNumber)
            {
                stale.Add(pair.Key);
            }
        }

        for (var i = 0; i < stale.Count; i++)
        {
            targets.Remove(stale[i]);
        }

        stale.Clear();
    }

    private sealed class TargetHistory
    {
        public readonly List<PassSnapshot> Snapshots = new();
        public int PreviousCount;
        public int Count;
        public int SeenFrame;
        public int FirstPass;
        public bool HasHistory;
        public bool Matches;
    }

    private sealed class PassSnapshot
    {
        private readonly List<DrawCommand> commands = new(DrawPass.INITIAL_COMMAND_CAPACITY);
        private Color? clear;
        private PixelRect? clip;

        public bool SameAs(DrawPass pass)
        {
            if (clear != pass.Clear || clip != pass.Clip || commands.Count != pass.Commands.Count)
            {
                return false;
            }

            var now = pass.Commands;
            for (var i = 0; i < commands.Count; i++)
            {
                if (!Same(commands[i], now[i]))
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>
        /// Adds the quads between the common start and end of last frame's list and this one's, old and new;
        /// false when the lists are the same, so one pass over them both compares and measures.
        /// </summary>
        public bool AddDifferences(DrawPass pass, ScreenDirtyArea area)
        {
            if (clear != pass.Clear || clip != pass.Clip)
            {
                area.MarkFull();
                return true;
            }

            var now = pass.Commands;
            var start = 0;
            var oldEnd = commands.Count;
            var newEnd = now.Count;
            while (start < oldEnd && start < newEnd && Same(commands[start], now[start]))
            {
                start++;
            }

            while (oldEnd > start && newEnd > start && Same(commands[oldEnd - 1], now[newEnd - 1]))
            {
                oldEnd--;
                newEnd--;
            }

            // The clip is the same as last frame's: neither list drew outside it.
            for (var i = start; i < oldEnd && !area.IsFull; i++)
            {
                area.Add(commands[i], clip);
            }

            for (var i = start; i < newEnd && !area.IsFull; i++)
            {
                area.Add(now[i], clip);
            }

            return start < oldEnd || start < newEnd;
        }

        public void CopyFrom(DrawPass pass)
        {
            clear = pass.Clear;
            clip = pass.Clip;
            commands.Clear();
            commands.AddRange(pass.Commands);
        }

        private static bool Same(in DrawCommand a, in DrawCommand b)
            => ReferenceEquals(a.Texture, b.Texture) && a.Source == b.Source && a.Position == b.Position && a.Origin == b.Origin
            && a.Scale == b.Scale && a.Rotation == b.Rotation && a.Color == b.Color && a.FlipX == b.FlipX && a.FlipY == b.FlipY;
    }
}
