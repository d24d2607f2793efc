/*
 * Covers the ways a tween can end early: killed with or without completion, from its own
 * callbacks, by another tween, with its object, by KillAll or by an exception. Most tests build
 * tweens with Linear, which drives the shared value field and counts completions, then step the
 * TweenScene by quarter seconds. A one-second tween to 10 thus gains 2.5 a step, which gives the
 * expected numbers. The extra steps after a kill show that nothing moves or fires later.
 */
using System.Numerics;
using Tovalen.Engine.Tweens;

namespace Tovalen.Engine.Tests.Tweens;

public sealed class TweenKillTests
{
    private readonly TweenScene world = new();
    private float value;
    private int completions;

    [Fact]
    public void Killing_leaves_the_value_where_it_is_and_runs_no_completion()
    {
        var tween = Linear(10f, 1f);
        world.Step(0.25f);

        tween.Kill();
        world.Run(0.25f, 4);

        Assert.Equal(2.5f, value);
        Assert.Equal(0, completions);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void Killing_with_completion_jumps_to_the_end_and_completes_once()
    {
        var tween = Linear(10f, 1f);
        world.Step(0.25f);

        tween.Kill(true);
        // The second call finds the tween already finished and must do nothing, or the completion
        // would be counted twice.
        tween.Kill(true);
        world.Run(0.25f, 4);

        Assert.Equal(10f, value);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Completing_a_tween_still_in_its_delay_reads_its_start_then()
    {
        var tween = Linear(10f, 1f).SetDelay(5f).SetLoops(2, LoopType.Yoyo);
        world.Step(0.25f);
        // Changed during the delay on purpose: a start read when the tween was created would bring
        // the yoyo back to 0 and not to 4.
        value = 4f;

        tween.Kill(true);

        // Two yoyo loops finish where they started, and the start is read at the moment of completing.
        Assert.Equal(4f, value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Completing_an_endless_yoyo_on_its_way_back_lands_on_the_end_value()
    {
        var tween = Linear(10f, 1f).SetLoops(-1, LoopType.Yoyo);
        // One second out to 10 and half a second back leaves the value at 5.
        world.Advance(1.5f);
        Assert.Equal(5f, value);

        // An endless tween has no last loop to finish, so completing it goes to the end value even
        // though it was heading back to the start.
        tween.Kill(true);

        Assert.Equal(10f, value);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_can_kill_itself_from_its_update(bool complete)
    {
        var updates = 0;
        // Declared before it is assigned because the callback captures it; the callback first runs
        // in a later step, when the variable is set.
        Tween? tween = null;
        tween = Linear(10f, 1f).OnUpdate(() =>
        {
            updates++;
            tween!.Kill(complete);
        });

        world.Run(0.25f, 4);

        Assert.Equal(complete ? 10f : 2.5f, value);
        Assert.Equal(complete ? 1 : 0, completions);
        Assert.False(tween.IsActive);
        // Jumping to the end runs the update callback once more, from inside the first one. The
        // nested Kill then has no effect, which is why completing gives exactly two updates and
        // not endless recursion.
        Assert.Equal(complete ? 2 : 1, updates);
    }

    [Fact]
    public void A_tween_can_complete_itself_from_its_own_setter()
    {
        Tween? tween = null;
        var sets = new List<float>();
        tween = world.Tweens.To(() => value, v =>
        {
            value = v;
            // Recorded before the kill, because Kill(true) calls this setter again with 10 before
            // the outer call returns; the list therefore shows 2.5 and then 10.
            sets.Add(v);
            tween!.Kill(true);
        }, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);

        world.Run(0.25f, 3);

        Assert.Equal(new[] { 2.5f, 10f }, sets);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Tweens_can_kill_each_other_from_callbacks_in_the_same_tick()
    {
        float second = 0f, third = 0f;
        Tween? secondTween = null;
        // The tweens update in the order they were created, so the first one's callback removes
        // the second before its turn in the same tick. The loop has to cope with entries dying
        // ahead of it and, through the third tween, behind it.
        var first = Linear(10f, 1f).OnUpdate(() => secondTween!.Kill());
        secondTween = world.Tweens.To(() => second, v => second = v, 10f, 1f);
        world.Tweens.To(() => third, v => third = v, 10f, 1f).SetEase(Ease.Linear).OnUpdate(() => first.Kill());

        world.Run(0.25f, 4);

        // The first ran once before the third killed it; the second was killed before it ever moved.
        Assert.Equal(2.5f, value);
        Assert.Equal(0f, second);
        Assert.Equal(10f, third);
        Assert.Equal(0, world.Tweens.ActiveCount);
    }

    [Fact]
    public void Destroying_an_object_kills_its_tweens_only()
    {
        var doomed = world.Scene.CreateObject("Doomed");
        var kept = world.Scene.CreateObject("Kept");
        var doomedTween = doomed.TweenLocalPosition(new Vector3(4f, 0f, 0f), 1f).SetEase(Ease.Linear);
        kept.TweenLocalPosition(new Vector3(4f, 0f, 0f), 1f).SetEase(Ease.Linear);
        world.Advance(0.5f);

        doomed.Destroy();
        world.Advance(0.5f);

        Assert.Equal(new Vector3(2f, 0f, 0f), doomed.LocalPosition);
        Assert.Equal(new Vector3(4f, 0f, 0f), kept.LocalPosition);
        Assert.False(doomedTween.IsActive);
    }

    [Fact]
    public void Kill_all_ends_everything_and_the_count_follows()
    {
        Linear(1f, 1f);
        Linear(1f, 2f);
        // A tween appended to a sequence no longer counts by itself, so two single tweens and one
        // sequence make 3.
        world.Tweens.Sequence().Append(Linear(1f, 3f));
        Assert.Equal(3, world.Tweens.ActiveCount);
        world.Advance(1f);
        Assert.Equal(2, world.Tweens.ActiveCount);

        world.Tweens.KillAll();
        world.Advance(3f);

        Assert.Equal(0, world.Tweens.ActiveCount);
        // Only the one-second tween completed by itself; KillAll ends the others without running
        // their completion.
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData("setter", false)]
    [InlineData("setter", true)]
    [InlineData("getter", false)]
    [InlineData("update", false)]
    [InlineData("complete", false)]
    [InlineData("complete", true)]
    public void A_throwing_tween_is_killed_and_logged_unless_in_safe_mode(string where, bool safeMode)
    {
        // Safe mode affects only the logging: the failing tween is killed either way.
        world.Tweens.SafeMode = safeMode;
        float healthy = 0f;
        var failing = world.Tweens.To(
            () => where == "getter" ? throw new InvalidOperationException("boom") : value,
            v =>
            {
                // Zero is let through, so the failure comes from the first step that really moves
                // the value.
                if (where == "setter" && v > 0f)
                {
                    throw new InvalidOperationException("boom");
                }

                value = v;
            },
            1f,
            0.5f);
        // The completion callback throws in all cases, yet only the "complete" cases get that far;
        // in the others the earlier failure has already killed the tween.
        failing.OnUpdate(() =>
        {
            if (where == "update")
            {
                throw new InvalidOperationException("boom");
            }
        }).OnComplete(() => throw new InvalidOperationException("boom"));
        // Created after the failing tween, so it reaches 1 only if the exception does not break
        // off the rest of the tick.
        world.Tweens.To(() => healthy, v => healthy = v, 1f, 0.5f);

        world.Run(0.25f, 3);

        Assert.False(failing.IsActive);
        Assert.Equal(1f, healthy);
        // Exactly one line over three steps shows that the tween was dropped at its first failure
        // and not retried.
        Assert.Equal(safeMode ? 0 : 1, world.Log.Lines.Count);
        Assert.True(safeMode || world.Log.Contains("boom"));
    }

    /// <summary>
    /// Tweens made here share one value and one counter, so a test that needs to tell several apart
    /// gives the others their own variables.
    /// </summary>
    private Tween Linear(float end, float duration)
        => world.Tweens.To(() => value, v => value = v, end, duration).SetEase(Ease.Linear)
            .OnComplete(() => completions++);
}
