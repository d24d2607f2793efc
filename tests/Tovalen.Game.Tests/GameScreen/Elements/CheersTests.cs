/*
 * Checks the cheer that may pop up when an item is found: how often it comes, how it animates, and
 * that its object is used again. Each test reports finds through OnItemFound and steps the host's
 * clock to see the cheer appear and go.
 */
using Tovalen.Game.Composition;
using Tovalen.Game.GameScreen.Elements;

namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class CheersTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 40)]
    public void The_cheer_chance_is_a_percentage_of_finds(long percent, int expectedCheers)
    {
        // At 0 and 100 percent chance plays no part, so the counts are exact: none or all of the
        // 40 finds.
        using var rig = new ElementsRig(cheersPercent: percent);
        var created = 0;
        for (var i = 0; i < 40; i++)
        {
            rig.Cheers.OnItemFound();
            created += rig.Cheers.Owner.Children.Count(c => c.ActiveSelf);
            // A cheer is hidden after 1.3 seconds, so 1.4 lets it end and the next count sees only
            // a new one.
            rig.Host.StepSeconds(1.4f);
        }

        Assert.Equal(expectedCheers, created);
        Assert.Equal(expectedCheers, rig.PlayedCount(rig.Host.Game.Audio.cheers));
        Assert.DoesNotContain(rig.Cheers.Owner.Children, c => c.ActiveSelf);
        Assert.True(rig.Cheers.Owner.Children.Count <= 1, "one cheer at a time is built once and used again");
    }

    [Fact]
    public void A_cheer_pops_in_holds_fades_and_is_hidden_after_1_3_seconds_and_pops_in_whole_again()
    {
        using var rig = new ElementsRig(cheersPercent: 100);
        rig.Cheers.OnItemFound();
        var obj = rig.Cheers.Owner.Children.Single();
        var cheer = obj.RequireComponent<Cheer>();
        Assert.Contains(cheer.spriteRenderer.Sprite, cheer.cheerSpritesArray);
        Assert.Equal(0f, obj.LocalScale.X);

        rig.Host.StepSeconds(0.5f);
        Assert.Equal(1f, obj.LocalScale.X, 3);
        Assert.Equal(1f, cheer.spriteRenderer.Color.Alpha, 2);
        // This brings the total to 1.15 seconds, in the middle of the fade. The next step reaches
        // 1.35, past the end.
        rig.Host.StepSeconds(0.65f);
        Assert.InRange(cheer.spriteRenderer.Color.Alpha, 0.1f, 0.9f);
        Assert.False(obj.IsDestroyed);
        rig.Host.StepSeconds(0.2f);
        Assert.False(obj.ActiveSelf);

        // The object comes back from its faded state, so its scale must return to 0 and its alpha
        // to 1.
        rig.Cheers.OnItemFound();
        Assert.Same(obj, rig.Cheers.Owner.Children.Single());
        Assert.True(obj.ActiveSelf);
        Assert.Equal(0f, obj.LocalScale.X);
        Assert.Equal(1f, cheer.spriteRenderer.Color.Alpha, 2);
        Assert.Equal(GameScreenElementsBuilder.CHEERS, rig.Cheers.Owner.Name);
    }
}
