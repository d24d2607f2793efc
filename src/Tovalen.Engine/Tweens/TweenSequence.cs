namespace Tovalen.Engine.Tweens;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. Parts go at the end of what came before (Append), with
/// the last appended part (Join) or at a given time (Insert); the times are worked out from the parts' settings
/// when the sequence starts, and the layout is fixed from then on. Tweens put into a sequence are driven by it
/// alone. Callbacks fire each time the play head passes them, in either direction (a yoyo loop fires them on the
/// way back too), and see the parts as they stand at the callback's time even when one frame passes several.
/// The sequence's ease (Linear unless set) warps its whole timeline.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<SequenceEntry> entries = new();
    private bool locked;
    private double lockedLength;
    private bool walked;
    private long headLoop;
    private double headLocal;

    internal TweenSequence(TweenEngine engine)
        : base(engine)
    {
        SetEase(Ease.Linear);
    }

    private protected override double LoopLength => locked ? lockedLength : ComputeLength();

    /// <summary>Adds a tween after everything placed so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        Adopt(tween);
        entries.Add(new SequenceEntry(SequencePlacement.Append, 0, 0, tween, null));
        return this;
    }

    /// <summary>
    /// Adds a tween that starts with the last Append, AppendInterval or AppendCallback (at 0 when there was none).
    /// </summary>
    public TweenSequence Join(Tween tween)
    {
        Adopt(tween);
        entries.Add(new SequenceEntry(SequencePlacement.Join, 0, 0, tween, null));
        return this;
    }

    /// <summary>Adds a tween at <paramref name="atTime"/> seconds into the sequence.</summary>
    public TweenSequence Insert(float atTime, Tween tween)
    {
        TweenEngine.RequireSeconds(atTime, nameof(atTime));
        Adopt(tween);
        entries.Add(new SequenceEntry(SequencePlacement.Insert, atTime, 0, tween, null));
        return this;
    }

    /// <summary>Adds a pause after everything placed so far.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        TweenEngine.RequireSeconds(seconds, nameof(seconds));
        RequireOpen();
        entries.Add(new SequenceEntry(SequencePlacement.Interval, 0, seconds, null, null));
        return this;
    }

    /// <summary>Adds a callback at the current end.</summary>
    public TweenSequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        RequireOpen();
        entries.Add(new SequenceEntry(SequencePlacement.Append, 0, 0, null, callback));
        return this;
    }

    /// <summary>Adds a callback at <paramref name="atTime"/> seconds into the sequence.</summary>
    public TweenSequence InsertCallback(float atTime, Action callback)
    {
        TweenEngine.RequireSeconds(atTime, nameof(atTime));
        ArgumentNullException.ThrowIfNull(callback);
        RequireOpen();
        entries.Add(new SequenceEntry(SequencePlacement.Insert, atTime, 0, null, callback));
        return this;
    }

    /// <inheritdoc cref="Tween.SetDelay"/>
    public new TweenSequence SetDelay(float seconds)
    {
        base.SetDelay(seconds);
        return this;
    }

    /// <summary>Warps the whole timeline; parts keep their own eases inside it.</summary>
    public new TweenSequence SetEase(Ease ease)
    {
        base.SetEase(ease);
        return this;
    }

    /// <inheritdoc cref="Tween.SetLoops"/>
    public new TweenSequence SetLoops(int count, LoopType loopType = LoopType.Restart)
    {
        base.SetLoops(count, loopType);
        return this;
    }

    /// <inheritdoc cref="Tween.OnComplete"/>
    public new TweenSequence OnComplete(Action? action)
    {
        base.OnComplete(action);
        return this;
    }

    /// <inheritdoc cref="Tween.OnUpdate"/>
    public new TweenSequence OnUpdate(Action? action)
    {
        base.OnUpdate(action);
        return this;
    }

    /// <inheritdoc cref="Tween.SetTarget"/>
    public new TweenSequence SetTarget(object? target)
    {
        base.SetTarget(target);
        return this;
    }

    /// <inheritdoc cref="Tween.SetUpdate"/>
    public new TweenSequence SetUpdate(bool useRealTime)
    {
        base.SetUpdate(useRealTime);
        return this;
    }

    /// <summary>Kills the parts (at any depth) whose target is <paramref name="target"/>; the rest play on.</summary>
    internal void KillParts(object target)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var part = entries[i].Tween;
            if (part == null)
            {
                continue;
            }

            if (ReferenceEquals(part.Target, target))
            {
                part.Kill();
            }
            else if (part is TweenSequence inner)
            {
                inner.KillParts(target);
            }
        }
    }

    private protected override bool Begin()
    {
        Lock();
        return true;
    }

    private protected override void Render(long loop, double local, bool fireCallbacks)
    {
        var length = LoopLength;
        var restart = CurrentLoopType == LoopType.Restart;
        var includeStart = !walked;
        walked = true;
        while (headLoop < loop)
        {
            MoveHead(HeadPosition(headLoop, headLocal), HeadPosition(headLoop, length), includeStart, fireCallbacks);
            if (IsKilled)
            {
                return;
            }

            if (restart)
            {
                MoveHead(length, 0, false, false);
            }

            includeStart = restart;
            headLoop++;
            headLocal = 0;
        }

        // Only an enclosing sequence playing backwards takes the head back across loops.
        while (headLoop > loop)
        {
            MoveHead(HeadPosition(headLoop, headLocal), HeadPosition(headLoop, 0), false, fireCallbacks);
            if (IsKilled)
            {
                return;
            }

            if (restart)
            {
                MoveHead(0, length, false, false);
            }

            includeStart = false;
            headLoop--;
            headLocal = length;
        }

        MoveHead(HeadPosition(headLoop, headLocal), HeadPosition(loop, local), includeStart, fireCallbacks);
        headLocal = local;
    }

    private void Lock()
    {
        if (locked)
        {
            return;
        }

        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Tween is TweenSequence inner)
            {
                inner.Lock();
            }
        }

        lockedLength = Layout(true);

        // Pauses only shape the layout; the play head needs the rest in start order.
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Placement != SequencePlacement.Interval)
            {
                entries[kept++] = entries[i];
            }
        }

        entries.RemoveRange(kept, entries.Count - kept);

        // Stable insertion sort, so parts starting together keep the order they were added in.
        for (var i = 1; i < entries.Count; i++)
        {
            var entry = entries[i];
            var j = i - 1;
            while (j >= 0 && entries[j].At > entry.At)
            {
                entries[j + 1] = entries[j];
                j--;
            }

            entries[j + 1] = entry;
        }

        locked = true;
    }

    private double ComputeLength() => Layout(false);

    /// <summary>
    /// Places the parts in the order they were added, from their current settings, and returns the length;
    /// with <paramref name="store"/> the start times and lengths are written into the entries.
    /// </summary>
    private double Layout(bool store)
    {
        var end = 0.0;
        var lastAppendAt = 0.0;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var at = entry.Placement switch
            {
                SequencePlacement.Join => lastAppendAt,
                SequencePlacement.Insert => entry.At,
                _ => end,
            };
            if (entry.Placement is SequencePlacement.Append or SequencePlacement.Interval)
            {
                lastAppendAt = at;
            }

            var length = entry.Tween?.FullLength ?? entry.Length;
            end = Math.Max(end, at + length);
            if (store)
            {
                entries[i] = entry with { At = at, Length = length };
            }
        }

        return end;
    }

    private double HeadPosition(long loop, double local) => IsBackwardLoop(loop) ? LoopLength - local : local;

    private double Warp(double position)
    {
        var length = LoopLength;
        if (CurrentEase == Ease.Linear || length <= 0)
        {
            return position;
        }

        return Easing.Evaluate(CurrentEase, (float)(position / length)) * length;
    }

    /// <summary>
    /// Moves the play head within one loop. Forwards, callbacks in (from, to] fire in timeline order ([from, to]
    /// when the pass begins a loop); backwards, callbacks in [to, from) fire in reverse order.
    /// </summary>
    private void MoveHead(double from, double to, bool includeStart, bool fireCallbacks)
    {
        var a = Warp(from);
        var b = Warp(to);
        if (b > a || (b == a && includeStart))
        {
            MoveForward(a, b, includeStart, fireCallbacks);
        }
        else if (b < a)
        {
            MoveBackward(a, b, fireCallbacks);
        }
    }

    private void MoveForward(double a, double b, bool includeStart, bool fireCallbacks)
    {
        var cursor = a;
        if (fireCallbacks)
        {
            for (var i = 0; i < entries.Count; i++)
            {
                var entry = entries[i];
                if (entry.Tween != null || entry.At > b || entry.At < a || (entry.At == a && !includeStart))
                {
                    continue;
                }

                // A callback sees the parts placed before it as they stand at its time, however long the frame.
                MovePartsForward(i, cursor, entry.At, true);
                if (IsKilled)
                {
                    return;
                }

                cursor = entry.At;
                if (!Call(entry.Callback, "sequence callback"))
                {
                    return;
                }
            }
        }

        MovePartsForward(entries.Count, cursor, b, fireCallbacks);
    }

    private void MoveBackward(double a, double b, bool fireCallbacks)
    {
        var cursor = a;
        if (fireCallbacks)
        {
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                var entry = entries[i];
                if (entry.Tween != null || entry.At < b || entry.At >= a)
                {
                    continue;
                }

                MovePartsBackward(i + 1, cursor, entry.At, true);
                if (IsKilled)
                {
                    return;
                }

                cursor = entry.At;
                if (!Call(entry.Callback, "sequence callback"))
                {
                    return;
                }
            }
        }

        MovePartsBackward(0, cursor, b, fireCallbacks);
    }

    /// <summary>Moves the parts among the first <paramref name="count"/> entries that overlap [from, to] to to.</summary>
    private void MovePartsForward(int count, double from, double to, bool fireCallbacks)
    {
        for (var i = 0; i < count; i++)
        {
            if (IsKilled)
            {
                return;
            }

            var entry = entries[i];
            if (entry.Tween is not { } part || part.IsKilled || entry.At > to || entry.At + entry.Length < from)
            {
                continue;
            }

            var target = Math.Clamp(to - entry.At, 0, entry.Length);
            if (part.LastPosition != target)
            {
                part.RenderAt(target, fireCallbacks);
            }
        }
    }

    /// <summary>Moves the parts from entry <paramref name="first"/> on that overlap [to, from] back to to, last first.</summary>
    private void MovePartsBackward(int first, double from, double to, bool fireCallbacks)
    {
        for (var i = entries.Count - 1; i >= first; i--)
        {
            if (IsKilled)
            {
                return;
            }

            var entry = entries[i];

            // A part never reached has nothing to undo.
            if (entry.Tween is not { } part || part.IsKilled || !part.HasStarted
                || entry.At > from || entry.At + entry.Length < to)
            {
                continue;
            }

            var target = Math.Clamp(to - entry.At, 0, entry.Length);
            if (part.LastPosition != target)
            {
                part.RenderAt(target, fireCallbacks);
            }
        }
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        RequireOpen();
        if (!ReferenceEquals(tween.Engine, Engine))
        {
            throw new InvalidOperationException("A sequence holds only tweens of its own engine.");
        }

        if (tween.Parent != null)
        {
            throw new InvalidOperationException("The tween is already in a sequence.");
        }

        if (tween.HasStarted || !tween.IsActive)
        {
            throw new InvalidOperationException("Only a tween that has not started can go into a sequence.");
        }

        for (TweenSequence? s = this; s != null; s = s.Parent)
        {
            if (ReferenceEquals(s, tween))
            {
                throw new InvalidOperationException("A sequence cannot hold itself.");
            }
        }

        tween.Parent = this;
        tween.PlayEndlessLoopsOnce();
    }

    private void RequireOpen()
    {
        if (IsFrozen || locked)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started.");
        }

        if (IsKilled)
        {
            throw new InvalidOperationException("The sequence has been killed.");
        }
    }
}
