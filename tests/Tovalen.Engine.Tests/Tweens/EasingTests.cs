/*
 * Holds the easing curves to shared rules and to hand-computed values. AllEases feeds the general
 * theories from the enum itself, so a newly added Ease is tested without touching this class. The
 * remaining tests cover single curves: known points and how far the overshooting ones go.
 */
using Tovalen.Engine.Tweens;

namespace Tovalen.Engine.Tests.Tweens;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_lands_exactly_on_its_ends_and_clamps_outside(Ease ease)
    {
        // No tolerance is given, so a curve has to return exactly 0 and 1 at its ends, or a
        // finished tween would stop slightly off its target.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_is_continuous_and_only_back_and_elastic_leave_the_unit_range(Ease ease)
    {
        // The exception is decided by the name's ending, so a new curve that overshoots needs one
        // of these two suffixes or must be added here.
        var mayLeave = ease.ToString().EndsWith("Back", StringComparison.Ordinal)
            || ease.ToString().EndsWith("Elastic", StringComparison.Ordinal);
        var previous = 0f;
        for (var i = 1; i <= 1000; i++)
        {
            var v = Easing.Evaluate(ease, i / 1000f);
            // The limit leaves room for steep but continuous curves: InCirc climbs about 0.0447 in
            // its last step, from 1 - sqrt(1 - 0.999²) to 1.
            Assert.True(MathF.Abs(v - previous) < 0.05f, $"{ease} jumps at {i / 1000f}: {previous} -> {v}");
            if (!mayLeave)
            {
                Assert.InRange(v, 0f, 1f);
            }

            previous = v;
        }
    }

    /// <summary>
    /// Values follow from the formulas, compared to five decimals. OutExpo at 0.5 is 1 - 2^-5 =
    /// 0.96875, and OutBounce first touches 1 at 1/2.75, since 7.5625 / 2.75² = 1. The InOut curves
    /// pass through 0.5 at half time, where their two halves meet.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710678f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397460f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void Known_values(Ease ease, float t, float expected)
        => Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.OutBack, 1.0990f)]
    [InlineData(Ease.OutElastic, 1.3722f)]
    public void Overshooting_curves_peak_above_one(Ease ease, float peakAtLeast)
    {
        var peak = 0f;
        for (var i = 0; i <= 1000; i++)
        {
            peak = MathF.Max(peak, Easing.Evaluate(ease, i / 1000f));
        }

        // The band has two sides, so too much overshoot fails too; its width of 0.002 absorbs the
        // true peak falling between two samples.
        Assert.InRange(peak, peakAtLeast, peakAtLeast + 0.002f);
    }

    /// <summary>
    /// Clamping acts on the time and not on the result, so a value below zero within the range has
    /// to survive.
    /// </summary>
    [Fact]
    public void In_back_dips_below_zero_before_rising()
        => Assert.True(Easing.Evaluate(Ease.InBack, 0.3f) < 0f);
}
