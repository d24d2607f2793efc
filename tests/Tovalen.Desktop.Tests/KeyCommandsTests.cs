using Microsoft.Xna.Framework.Input;
using Tovalen.Desktop;

namespace Tovalen.Desktop.Tests;

public sealed class KeyCommandsTests
{
    [Fact]
    public void Escape_and_F11_act_once_per_press_while_zoom_keys_repeat()
    {
        var keys = new KeyCommands();

        keys.KeyDown(Keys.Escape);
        keys.KeyDown(Keys.Escape);
        keys.KeyDown(Keys.F11);
        keys.KeyDown(Keys.F11);
        keys.KeyDown(Keys.OemPlus);
        keys.KeyDown(Keys.OemPlus);
        keys.KeyDown(Keys.Add);
        keys.KeyDown(Keys.Subtract);
        Assert.Equal((1, 1, 2), (keys.EscapePresses, keys.FullScreenToggles, keys.ZoomSteps));

        keys.Clear();
        keys.KeyUp(Keys.Escape);
        keys.KeyDown(Keys.Escape);
        keys.KeyDown(Keys.F11);
        keys.KeyDown(Keys.OemMinus);
        Assert.Equal((1, 0, -1), (keys.EscapePresses, keys.FullScreenToggles, keys.ZoomSteps));
    }
}
