using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Composition;

namespace Tovalen.Game.Tests.GameScreen;

/// <summary>The header's readouts (level number, clock, checkmarks) are never hidden by the timer bar, a cheer or each other.</summary>
public sealed class HeaderOrderTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void Nothing_covers_the_level_number_the_clock_or_the_checkmarks(int differences)
    {
        var positions = Enumerable.Range(0, differences).Select(i => new Vector2(100f + 80f * i, 100f + 35f * i)).ToArray();
        using var rig = new GameScreenRig(positions.Take(5).ToArray());
        var screen = rig.Screen;

        // A level of the ten-difference set: its row of checkmarks as the level's start lays it out.
        screen.checkmarks.Clear();
        screen.levelSession.StartLevel(positions);
        screen.checkmarks.StartLevel();
        var clock = screen.headerClock;
        var bars = new[] { clock.progressBarBGTransform, clock.progressBarTransform }.Select(o => o.RequireComponent<SpriteRenderer>()).ToArray();
        var badge = screen.levelNumIndicator.Owner.FindRequired("Badge").RequireComponent<SpriteRenderer>();
        var readout = clock.Owner.FindRequired("Readout");
        var icon = readout.FindRequired("ClockIcon").RequireComponent<SpriteRenderer>();
        var checkmarks = screen.checkmarks.checkmarkList!.Select(c => c.Owner.Children[0].RequireComponent<SpriteRenderer>()).ToArray();
        Assert.Equal(differences, checkmarks.Length);

        Component cheer = null!;
        for (var i = 0; i < 500 && screen.cheers.Owner.Children.Count == 0; i++)
        {
            screen.cheers.OnItemFound();
        }

        cheer = screen.cheers.Owner.Children[0].FindRequired("Sprite").RequireComponent<SpriteRenderer>();
        Component[] readouts = [badge, screen.levelNumIndicator.levelNumText, icon, clock.secondsText, .. checkmarks];
        foreach (var front in readouts)
        {
            foreach (var back in bars.Append(cheer))
            {
                Assert.True(DrawsOver(front, back), $"{front.Owner.Name} is drawn under {back.Owner.Name}");
            }
        }

        // The clock's readout stays on screen and clear of the leftmost checkmark, however many there are.
        var s = screen.layout.scale;
        var left = readout.Position.X;
        var right = left + GameScreenElementsBuilder.CLOCK_READOUT_WIDTH * s;
        var leftmostCheckmark = checkmarks.Min(c => c.Owner.Position.X) - 0.5f * s;
        Assert.True(left >= -rig.Game.Camera.camHalfWidth, $"the readout starts off screen at {left}");
        Assert.True(right < leftmostCheckmark, $"the readout reaches {right}, the checkmarks start at {leftmostCheckmark}");
        Assert.True(readout.Position.Y < screen.levelNumIndicator.Owner.Position.Y - 0.5f * s, "the readout sits below the level number");
    }

    // The engine's rule: higher sorting order in front; with equal orders the nearer (smaller z) one.
    private static bool DrawsOver(Component front, Component back)
    {
        var a = OrderOf(front);
        var b = OrderOf(back);
        return a != b ? a > b : front.Owner.Position.Z < back.Owner.Position.Z;
    }

    private static int OrderOf(Component c) => c switch
    {
        SpriteRenderer r => r.SortingOrder,
        TextLabel t => t.SortingOrder,
        _ => throw new ArgumentException(c.GetType().Name),
    };
}
