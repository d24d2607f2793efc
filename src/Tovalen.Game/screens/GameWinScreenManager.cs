using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.SceneGraph;

namespace Tovalen.Game.Screens;

/// <summary>The all-levels-complete screen.</summary>
public sealed class GameWinScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public SafeAreaFitter safeArea = null!;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        safeArea = Owner.FindRequired(SceneNames.SAFE_AREA).RequireComponent<SafeAreaFitter>();
        safeArea.Init(owner.platform.Screen);
        Owner.SetActive(false);
    }
}
