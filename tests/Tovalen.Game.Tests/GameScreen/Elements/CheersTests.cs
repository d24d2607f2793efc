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
        using var rig = new ElementsRig(cheersPercent: percent);
        var created = 0;
        for (var i = 0; i < 40; i++)
        {
            rig.Cheers.OnItemFound();
            created += rig.Cheers.Owner.Children.Count;
            rig.Host.StepSeconds(1.4f);
        }

        Assert.Equal(expectedCheers, created);
        Assert.Equal(expectedCheers, rig.PlayedCount(rig.Host.Game.Audio.cheers));
        Assert.Empty(rig.Cheers.Owner.Children);
    }

    [Fact]
    public void A_cheer_pops_in_holds_fades_and_is_gone_after_1_3_seconds()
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
        rig.Host.StepSeconds(0.65f);
        Assert.InRange(cheer.spriteRenderer.Color.Alpha, 0.1f, 0.9f);
        Assert.False(obj.IsDestroyed);
        rig.Host.StepSeconds(0.2f);
        Assert.True(obj.IsDestroyed);
        Assert.Equal(GameScreenElementsBuilder.CHEERS, rig.Cheers.Owner.Name);
    }
}
