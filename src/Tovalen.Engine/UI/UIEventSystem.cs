using Tovalen.Engine.Core;

namespace Tovalen.Engine.UI;

// Interim shape so the solution builds; the full event system replaces this file.
public sealed class UIEventSystem
{
    public UIEventSystem(Scene scene) => _ = scene;

    public void Process()
    {
    }
}
