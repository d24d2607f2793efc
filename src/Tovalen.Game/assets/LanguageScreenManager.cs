using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.Assets;

/// <summary>The language screen: one button per language and a reset button.</summary>
public sealed class LanguageScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public SafeAreaFitter safeArea = null!;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        Owner.SetActive(false);
    }

    public bool CheckIfShowing() => Owner.ActiveSelf;
}
