using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Data;

/// <summary>The game's HTTP front for the cloud save and the other web requests.</summary>
public sealed class WebReqManager : Behaviour
{
    public MainManager mainManager = null!;
    public AdjustManager adjustManager = null!;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        adjustManager = owner.adjustManager;
    }
}
