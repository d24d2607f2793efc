/*
 * Checks how a tween sequence lays parts and callbacks on one timeline and plays them through
 * delays, loops, nesting, easing and kills. A typical test chains parts from MoveX, MoveY or
 * MoveZ, which tween the fields x, y and z, then moves a private scene forward through TweenScene.
 * It compares the sampled fields, or the strings that callbacks left in calls, with values worked
 * out from the timeline.
 */
using Tovalen.Engine.Tweens;

namespace Tovalen.Engine.Tests.Tweens;

public sealed class TweenSequenceTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the scene, the call list and
    /// the zeroed floats are not shared between cases.
    /// </summary>
    private readonly TweenScene world = new();
    private readonly List<string> calls = new();
    private float x;
    private float y;
    private float z;

    [Fact]
    public void Parts_are_placed_by_append_join_interval_and_insert()
    {
        var sequence = world.Tweens.Sequence()
            .Append(MoveX(1f, 1f))
            .Join(MoveY(1f, 0.5f))
            .AppendInterval(0.5f)
            .Append(MoveX(3f, 1f))
            .Insert(0.25f, MoveZ(1f, 0.5f));
        // The interval ends at 1.5, so the second X move runs from there to 2.5. The insert ends
        // at 0.75, inside the timeline, and adds no length.
        Assert.Equal(2.5f, sequence.Duration);

        var seen = new List<(float, float, float)>();
        for (var i = 0; i < 10; i++)
        {
            world.Step(0.25f);
            seen.Add((x, y, z));
        }

        Assert.Equal(
            new[]
            {
                (0.25f, 0.5f, 0f), (0.5f, 1f, 0.5f), (0.75f, 1f, 1f), (1f, 1f, 1f), (1f, 1f, 1f),
                (1f, 1f, 1f), (1.5f, 1f, 1f), (2f, 1f, 1f), (2.5f, 1f, 1f), (3f, 1f, 1f),
            },
            seen);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void Placement_follows_settings_made_after_a_part_was_added()
    {
        var first = MoveX(1f, 0.5f);
        var sequence = world.Tweens.Sequence().Append(first).Append(MoveY(1f, 0.5f));
        // The first part grows to 0.25 + 2 x 0.5 = 1.25 after Y was appended, so Y must begin at
        // 1.25 instead of 0.5 and is half done at 1.5.
        first.SetDelay(0.25f).SetLoops(2, LoopType.Yoyo);

        world.Advance(1.25f);
        Assert.Equal((0f, 0f), (x, y));
        world.Advance(0.25f);

        Assert.Equal((0f, 0.5f), (x, y));
        Assert.Equal(1.75f, sequence.Duration);
    }

    /// <summary>
    /// Six frames at scale 1 walk through the 1.5 second timeline, while one frame at scale 8 jumps
    /// over all of it. Callbacks must still see x as it stood at their own time.
    /// </summary>
    [Theory]
    [InlineData(1f, 6)]
    [InlineData(8f, 1)]
    public void Callbacks_run_in_timeline_order_however_coarse_the_frames(float timeScale, int frames)
    {
        world.Scene.Clock.TimeScale = timeScale;
        world.Tweens.Sequence()
            .AppendCallback(() => calls.Add("start"))
            .Append(MoveX(1f, 1f))
            .AppendCallback(() => calls.Add($"moved to {x}"))
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add("after the pause"))
            .InsertCallback(0.5f, () => calls.Add($"half way at {x}"))
            .OnComplete(() => calls.Add("done"));

        world.Run(0.25f, frames);

        Assert.Equal(new[] { "start", "half way at 0.5", "moved to 1", "after the pause", "done" }, calls);
    }

    [Fact]
    public void Restart_loops_rewind_the_parts_and_fire_the_callbacks_every_loop()
    {
        var loopsStarted = 0;
        var completions = 0;
        world.Tweens.Sequence()
            .AppendCallback(() => loopsStarted++)
            .Append(MoveX(1f, 1f))
            .Append(MoveX(2f, 1f))
            .SetLoops(2)
            .OnComplete(() => completions++);
        var seen = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            world.Advance(0.5f);
            seen.Add(x);
        }

        // The second loop starts from 0 again: the parts rewind last first, and keep their first start values.
        Assert.Equal(new[] { 0.5f, 1f, 1.5f, 0f, 0.5f, 1f, 1.5f, 2f, 2f, 2f }, seen);
        // The sample at 2 seconds reads 0, since the boundary belongs to the new loop, whose start
        // callback fires again. At 4 no loop is left, so x stays 2 and completion comes once.
        Assert.Equal(2, loopsStarted);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_yoyo_plays_back_and_fires_callbacks_it_passes_on_the_way_back()
    {
        world.Tweens.Sequence()
            .Append(MoveX(1f, 1f))
            .InsertCallback(0.5f, () => calls.Add("half"))
            .AppendCallback(() => calls.Add("end"))
            .SetLoops(2, LoopType.Yoyo);
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            world.Advance(0.5f);
            seen.Add(x);
        }

        Assert.Equal(new[] { 0.5f, 1f, 0.5f, 0f, 0f }, seen);
        // The way back passes 0.5 again, so "half" fires twice. "end" sits on the turning point
        // and fires once, not once per direction.
        Assert.Equal(new[] { "half", "end", "half" }, calls);
    }

    [Fact]
    public void Parts_are_driven_by_the_sequence_only()
    {
        var sequence = world.Tweens.Sequence().AppendInterval(1f).Append(MoveX(1f, 1f));

        world.Advance(0.5f);
        Assert.Equal(0f, x);
        // The engine counts the sequence but not its part. A part ticking by itself would already
        // have moved x to 0.5.
        Assert.Equal(1, world.Tweens.ActiveCount);
        world.Advance(1f);

        Assert.Equal(0.5f, x);
        Assert.True(sequence.IsActive);
    }

    [Fact]
    public void A_delayed_sequence_reads_each_start_when_its_part_begins()
    {
        world.Tweens.Sequence().Append(MoveX(1f, 1f)).Append(MoveX(3f, 1f)).SetDelay(0.5f);
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            world.Advance(0.5f);
            seen.Add(x);
        }

        // The parts start at 0.5 and 1.5 seconds. The second reads x as 1 there, so at 2 seconds
        // it is halfway to 3.
        Assert.Equal(new[] { 0f, 0.5f, 1f, 2f, 3f }, seen);
    }

    [Fact]
    public void Destroying_a_parts_object_stops_that_part_and_the_rest_plays_on()
    {
        var a = world.Scene.CreateObject("A");
        var b = world.Scene.CreateObject("B");
        var sequence = world.Tweens.Sequence()
            .Append(a.TweenLocalPositionX(1f, 1f).SetEase(Ease.Linear))
            .Join(b.TweenLocalPositionX(1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls.Add("end"));
        world.Advance(0.5f);

        a.Destroy();
        world.Advance(0.5f);

        Assert.Equal(0.5f, a.LocalPosition.X);
        Assert.Equal(1f, b.LocalPosition.X);
        Assert.Equal(new[] { "end" }, calls);
        Assert.True(sequence.IsComplete);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killing_a_sequence_stops_it_or_finishes_everything_in_order(bool complete)
    {
        var sequence = world.Tweens.Sequence()
            .Append(MoveX(1f, 1f))
            .AppendCallback(() => calls.Add("a"))
            .Append(MoveY(1f, 1f))
            .AppendCallback(() => calls.Add("b"))
            .OnComplete(() => calls.Add("done"));
        world.Advance(0.5f);

        sequence.Kill(complete);
        // The extra time shows that nothing runs late: a plain kill fires no callback, not even
        // the completion, and a completing kill fires none twice.
        world.Advance(2f);

        Assert.Equal(complete ? (1f, 1f) : (0.5f, 0f), (x, y));
        Assert.Equal(complete ? new[] { "a", "b", "done" } : Array.Empty<string>(), calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_endless_part_plays_once_with_a_warning(bool logErrorsOnly)
    {
        world.Tweens.LogErrorsOnly = logErrorsOnly;
        var sequence = world.Tweens.Sequence().Append(MoveX(1f, 1f).SetLoops(-1, LoopType.Yoyo));

        world.Advance(1.5f);

        // As a yoyo, x would be back at 0.5 after 1.5 seconds, so 1 shows a single forward pass.
        // LogErrorsOnly silences the warning without changing playback.
        Assert.Equal(1f, x);
        Assert.True(sequence.IsComplete);
        Assert.Equal(logErrorsOnly ? 0 : 1, world.Log.Lines.Count);
    }

    [Fact]
    public void A_nested_sequence_plays_in_place_and_backwards_in_a_yoyo()
    {
        var inner = world.Tweens.Sequence().Append(MoveY(1f, 1f)).AppendCallback(() => calls.Add("inner end"));
        world.Tweens.Sequence().Append(MoveX(1f, 1f)).Append(inner).SetLoops(2, LoopType.Yoyo);
        var seen = new List<(float, float)>();
        for (var i = 0; i < 8; i++)
        {
            world.Advance(0.5f);
            seen.Add((x, y));
        }

        Assert.Equal(
            new[] { (0.5f, 0f), (1f, 0f), (1f, 0.5f), (1f, 1f), (1f, 0.5f), (1f, 0f), (0.5f, 0f), (0f, 0f) },
            seen);
        // The inner callback lies at 2 seconds, on the outer turning point, so it fires once.
        Assert.Equal(new[] { "inner end" }, calls);
    }

    [Fact]
    public void The_sequence_ease_warps_its_timeline()
    {
        // At half time OutQuad gives 1 - 0.5 x 0.5 = 0.75, which the linear part passes straight
        // on to x.
        world.Tweens.Sequence().Append(MoveX(1f, 1f)).SetEase(Ease.OutQuad);

        world.Advance(0.5f);

        Assert.Equal(0.75f, x);
    }

    [Fact]
    public void A_sequence_refuses_changes_once_started_and_parts_it_cannot_own()
    {
        var started = world.Tweens.Sequence().Append(MoveX(1f, 1f));
        var owned = MoveY(1f, 1f);
        var other = world.Tweens.Sequence().Append(owned);
        var running = MoveZ(1f, 1f);
        // This frame starts both sequences and the loose Z tween, so started is closed to
        // additions and running can no longer be adopted. The part in owned is refused because it
        // already belongs to other.
        world.Step(0.25f);

        Assert.Throws<InvalidOperationException>(() => started.Append(MoveY(1f, 1f)));
        Assert.Throws<InvalidOperationException>(() => started.AppendCallback(() => { }));
        Assert.Throws<InvalidOperationException>(() => world.Tweens.Sequence().Append(owned));
        Assert.Throws<InvalidOperationException>(() => world.Tweens.Sequence().Append(running));
        var fresh = world.Tweens.Sequence();
        Assert.Throws<InvalidOperationException>(() => fresh.Append(fresh));
        Assert.Throws<InvalidOperationException>(() => fresh.Append(other));
    }

    /// <summary>
    /// Linear replaces the default OutQuad, so expected values are plain fractions of the distance.
    /// The getter is read when the part begins, which lets a chained part continue from wherever x
    /// then stands.
    /// </summary>
    private Tween MoveX(float end, float duration)
        => world.Tweens.To(() => x, v => x = v, end, duration).SetEase(Ease.Linear);

    private Tween MoveY(float end, float duration)
        => world.Tweens.To(() => y, v => y = v, end, duration).SetEase(Ease.Linear);

    private Tween MoveZ(float end, float duration)
        => world.Tweens.To(() => z, v => z = v, end, duration).SetEase(Ease.Linear);
}
