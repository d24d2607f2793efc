using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>The dialog layer with its queues and overlay.</summary>
public sealed class DialogsScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public SafeAreaFitter safeArea = null!;
    public bool isShowing;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        isShowing = false;
        Owner.SetActive(false);
    }
}
