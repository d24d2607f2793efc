using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>The all-levels-complete screen.</summary>
public sealed class GameWinScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public SafeAreaFitter safeArea = null!;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        Owner.SetActive(false);
    }
}
