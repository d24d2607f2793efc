/*
 * Checks how a single tween turns elapsed time into a value: easing, delay, loops, real time,
 * creation during a tick and refused durations. Tests tween a local or the value field through a
 * getter and a setter, step a TweenScene and compare the result exactly. Frame lengths are binary
 * fractions where sums matter, so times such as 0.5 are hit without rounding error.
 */
using System.Numerics;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;

namespace Tovalen.Engine.Tests.Tweens;

public sealed class TweenTimingTests
{
    private readonly TweenScene world = new();
    private float value;

    [Fact]
    public void Progress_follows_the_clock_and_lands_exactly_on_the_end()
    {
        var tween = world.Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear);
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            world.Step(0.25f);
            seen.Add(value);
        }

        Assert.Equal(new[] { 2.5f, 5f, 7.5f, 10f, 10f }, seen);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        // Five frames cover 1.25 seconds, but the elapsed time stops at the duration once the
        // tween has completed.
        Assert.Equal(1f, tween.Elapsed);
    }

    [Fact]
    public void Progress_does_not_depend_on_the_frame_rate()
    {
        float fine = 0f, coarse = 0f;
        var other = new TweenScene();
        world.Tweens.To(() => fine, v => fine = v, 1f, 1f).SetEase(Ease.InOutCubic);
        other.Tweens.To(() => coarse, v => coarse = v, 1f, 1f).SetEase(Ease.InOutCubic);

        // Both runs reach 0.375 seconds, as 6 x 0.0625 and as 2 x 0.1875. Exact equality holds
        // only if the value comes from total time and not from increments added up per frame.
        world.Run(0.0625f, 6);
        other.Run(0.1875f, 2);

        Assert.Equal(Easing.Evaluate(Ease.InOutCubic, 0.375f), fine);
        Assert.Equal(fine, coarse);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        world.Tweens.To(() => value, v => value = v, 10f, 1f);

        world.Advance(0.5f);

        // Halfway, out-quad gives 1 - 0.5 x 0.5 = 0.75 of the distance to 10.
        Assert.Equal(7.5f, value);
    }

    [Fact]
    public void A_delayed_tween_waits_then_starts_from_the_value_of_that_moment()
    {
        world.Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);

        world.Step(0.25f);
        Assert.Equal(0f, value);
        // Changing the value during the delay shows when the start is read. The tween begins at
        // 0.5 seconds from 6, and half a second later it stands at 6 + 4 x 0.5 = 8.
        value = 6f;
        world.Step(0.25f);
        Assert.Equal(6f, value);
        world.Advance(0.5f);

        Assert.Equal(8f, value);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_zero_duration_completes_on_its_first_tick_after_the_delay(float delay)
    {
        var completions = 0;
        // An even number of yoyo loops would normally end back at the start. With no duration the
        // loops collapse into one jump to the end value and one completion.
        world.Tweens.To(() => value, v => value = v, 3f, 0f).SetDelay(delay).SetLoops(4, LoopType.Yoyo)
            .OnComplete(() => completions++);

        if (delay > 0f)
        {
            world.Step(0.25f);
            Assert.Equal(0f, value);
        }

        // With a delay, this second quarter second uses it up exactly; without one, the first
        // frame is enough, however short.
        world.Step(delay > 0f ? 0.25f : 1f / 60f);

        Assert.Equal(3f, value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_endless_yoyo_goes_back_and_forth_and_never_completes()
    {
        var completions = 0;
        var tween = world.Tweens.To(() => value, v => value = v, 10f, 1f)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);
        var seen = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            world.Advance(0.5f);
            seen.Add(value);
        }

        // At each whole second the value is exactly on a turning point, 10 or 0, and five seconds
        // of play still leave the tween active.
        Assert.Equal(new[] { 5f, 10f, 5f, 0f, 5f, 10f, 5f, 0f, 5f, 10f }, seen);
        Assert.True(tween.IsActive);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Restart_loops_replay_from_the_first_start_value_and_complete_once_after_the_last()
    {
        var completions = 0;
        world.Tweens.To(() => value, v => value = v, 10f, 1f)
            .SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completions++);
        var seen = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            world.Advance(0.5f);
            seen.Add(value);
        }

        // Each loop starts again from 0, not from where the last one ended.
        Assert.Equal(new[] { 5f, 0f, 5f, 0f, 5f, 10f, 10f, 10f }, seen);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_finite_yoyo_ends_where_it_started()
    {
        value = 2f;
        var tween = world.Tweens.To(() => value, v => value = v, 10f, 1f).SetLoops(2, LoopType.Yoyo);

        world.Advance(2.5f);

        // The tween captured 2 as its start, so the second loop returns there and not to 0. The
        // run goes half a second past the end to show that the value holds.
        Assert.Equal(2f, value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_real_time_tween_runs_while_game_time_stands_still()
    {
        float gameValue = 0f, realValue = 0f;
        world.Tweens.To(() => gameValue, v => gameValue = v, 1f, 1f).SetEase(Ease.Linear);
        world.Tweens.To(() => realValue, v => realValue = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);

        // A zero time scale freezes the game clock although each step still passes 0.25 for it.
        // SetUpdate(true) makes the second tween follow the real seconds, so two steps bring it to
        // 0.5.
        world.Scene.Clock.TimeScale = 0f;
        world.Step(0.25f, 0.25f);
        world.Step(0.25f, 0.25f);

        Assert.Equal(0f, gameValue);
        Assert.Equal(0.5f, realValue);
    }

    [Fact]
    public void A_tween_created_during_a_tick_counts_from_its_creation_and_moves_from_the_next_tick()
    {
        float second = -1f;
        var updates = 0;
        // The call fires in the second frame, at 0.5 seconds, and the tween it creates gets no
        // update in that same tick. The next frame gives it a quarter second: -1 + 2 x 0.25 =
        // -0.5.
        world.Tweens.DelayedCall(0.5f, () =>
            world.Tweens.To(() => second, v => second = v, 1f, 1f).SetEase(Ease.Linear).OnUpdate(() => updates++));

        world.Run(0.25f, 2);
        Assert.Equal(0, updates);
        world.Step(0.25f);

        Assert.Equal(1, updates);
        Assert.Equal(-0.5f, second);
    }

    [Fact]
    public void Vector_and_colour_tweens_interpolate_every_component()
    {
        var v3 = new Vector3(0f, 10f, -4f);
        var v2 = Vector2.Zero;
        var colour = new Color(0, 100, 200, 0);
        world.Tweens.To(() => v3, v => v3 = v, new Vector3(4f, 0f, 4f), 1f).SetEase(Ease.Linear);
        world.Tweens.To(() => v2, v => v2 = v, new Vector2(1f, -1f), 1f).SetEase(Ease.Linear);
        world.Tweens.To(() => colour, v => colour = v, new Color(200, 0, 100, 255), 1f).SetEase(Ease.Linear);

        world.Step(0.25f);

        Assert.Equal(new Vector3(1f, 7.5f, -2f), v3);
        Assert.Equal(new Vector2(0.25f, -0.25f), v2);
        // Colour channels are rounded to whole numbers: a quarter of 255 is 63.75, which becomes
        // 64.
        Assert.Equal(new Color(50, 75, 175, 64), colour);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_times_are_refused(float seconds)
    {
        // The duration is checked when the tween is created, so no step is needed to see the
        // exception; SetDelay applies the same check.
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Tweens.To(() => value, v => value = v, 1f, seconds));
        var tween = world.Tweens.To(() => value, v => value = v, 1f, 1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetDelay(seconds));
    }
}
