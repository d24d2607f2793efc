/*
 * Checks the two effects launched under the Particles object: the trail that flies to a checkmark
 * and the confetti burst. They end differently: a trail is hidden and reused for a later find,
 * while confetti is destroyed. The tests therefore look at the children of the Particles owner,
 * using ActiveSelf for trails and IsDestroyed for confetti.
 */
using System.Numerics;
using Tovalen.Engine.Particles;
using Tovalen.Game.GameScreen.Elements;

namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class ParticlesTests
{
    [Fact]
    public void A_trail_flies_7_5_units_in_half_a_second_then_stops_hides_and_comes_back_playing_for_the_next_find()
    {
        using var rig = new ElementsRig();
        // The ends differ by 4.5 and 6 units, which makes the path 7.5 long with its middle at
        // (-0.75, 4).
        var start = new Vector2(-3f, 1f);
        var end = new Vector2(1.5f, 7f);
        rig.Particles.LaunchCorrectSelectionParticleEffect(start, end);
        var obj = rig.Particles.Owner.Children.Single();
        var effect = obj.RequireComponent<CorrectSelectionParticleEffect>();
        Assert.Equal(new Vector3(start, 0f), obj.Position);

        rig.Host.StepSeconds(0.25f);
        var mid = new Vector2(obj.Position.X, obj.Position.Y);
        Assert.True(Vector2.Distance(mid, (start + end) / 2f) < 0.2f, $"half way at {mid}");
        Assert.True(effect.particleSystemComponent.IsEmitting);

        // Brings the total to 0.52 s, just past the half-second flight, so the trail has landed
        // and its emitters have stopped, but the object itself must survive for reuse.
        rig.Host.StepSeconds(0.27f);
        Assert.Equal(end.X, obj.Position.X, 3);
        Assert.Equal(end.Y, obj.Position.Y, 3);
        var emitters = new List<ParticleEmitter>();
        obj.GetComponentsInChildren(emitters);
        Assert.Equal(2, emitters.Count);
        Assert.All(emitters, e => Assert.False(e.IsEmitting));
        Assert.False(obj.IsDestroyed);

        rig.Host.StepSeconds(1f);
        Assert.False(obj.ActiveSelf);

        // The next find takes the same trail, playing again from its new start.
        rig.Particles.LaunchCorrectSelectionParticleEffect(end, start);
        // Single fails if a second child was made, so this proves both that the hidden trail was
        // taken again and that nothing was added beside it.
        Assert.Same(obj, rig.Particles.Owner.Children.Single());
        Assert.True(obj.ActiveSelf);
        Assert.Equal(new Vector3(end, 0f), obj.Position);
        Assert.All(emitters, e => Assert.True(e.IsEmitting));
        rig.Host.StepSeconds(2f);
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void A_trail_that_starts_on_its_checkmark_lands_at_once_and_still_hides_itself()
    {
        using var rig = new ElementsRig();
        // The checkmark row has to be started before one of its marks can be checked and its
        // position returned.
        rig.Checkmarks.StartLevel();
        var end = rig.Checkmarks.SetOneAsCheckedAndReturnPos();
        // Equal ends give a flight of length zero, which has to land within one frame and still go
        // through the usual stop and hide.
        rig.Particles.LaunchCorrectSelectionParticleEffect(end, end);
        var obj = rig.Particles.Owner.Children.Single();

        rig.Host.Step();
        Assert.Equal(end.X, obj.Position.X, 3);
        Assert.False(obj.RequireComponent<ParticleEmitter>().IsEmitting);
        rig.Host.StepSeconds(1f);
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void Confetti_bursts_once_and_clears_itself_away()
    {
        using var rig = new ElementsRig();
        rig.Particles.LaunchConfettiParticleEffect();
        var obj = rig.Particles.Owner.Children.Single();
        rig.Host.Step();
        Assert.True(obj.RequireComponent<ParticleEmitter>().ParticleCount > 100);

        rig.Host.StepSeconds(4f);
        // Destroyed, not just hidden: a finished burst leaves no child behind.
        Assert.True(obj.IsDestroyed);
        Assert.Empty(rig.Particles.Owner.Children);
    }

    [Fact]
    public void Clearing_the_confetti_sweeps_away_every_burst_and_leaves_the_trails()
    {
        using var rig = new ElementsRig();
        rig.Particles.LaunchConfettiParticleEffect();
        rig.Particles.LaunchConfettiParticleEffect();
        rig.Particles.LaunchCorrectSelectionParticleEffect(Vector2.Zero, new Vector2(3f, 4f));
        // Copies the children in launch order, two bursts and then the trail, because the owner's
        // own list shrinks once the confetti is destroyed.
        var launched = rig.Particles.Owner.Children.ToList();
        rig.Host.Step(10);

        rig.Particles.ClearConfetti();

        Assert.All(launched.Take(2), c => Assert.True(c.IsDestroyed));
        Assert.False(launched[2].IsDestroyed);
    }
}
