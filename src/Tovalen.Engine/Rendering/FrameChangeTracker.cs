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
    private int frameNumber;

    /// <summary>Forgets every target, so the next frame draws everything.</summary>
    public void Forget()
    {
        targets.Clear();
        screen.Snapshots.Clear();
        screen.PreviousCount = 0;
        screen.HasHistory = false;
    }

    public void Mark(RenderFrame frame, List<ITexture> refilled)
    {
        frameNumber++;
        touched.Clear();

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
            if (index == 0 && pass.Clear == null && pass.Commands.Count > 0)
            {
                history.Matches = false;
            }

            if (index >= history.Snapshots.Count)
            {
                history.Snapshots.Add(new PassSnapshot());
                history.Matches = false;
            }
            else if (index >= history.PreviousCount || !history.Snapshots[index].SameAs(pass))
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
            var texture = commands[c].Texture;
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
        }

        return false;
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

        public bool SameAs(DrawPass pass)
        {
            if (clear != pass.Clear || commands.Count != pass.Commands.Count)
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

        public void CopyFrom(DrawPass pass)
        {
            clear = pass.Clear;
            commands.Clear();
            commands.AddRange(pass.Commands);
        }

        private static bool Same(in DrawCommand a, in DrawCommand b)
            => ReferenceEquals(a.Texture, b.Texture) && a.Source == b.Source && a.Position == b.Position && a.Origin == b.Origin
            && a.Scale == b.Scale && a.Rotation == b.Rotation && a.Color == b.Color && a.FlipX == b.FlipX && a.FlipY == b.FlipY;
    }
}
