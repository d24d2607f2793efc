using Tovalen.Engine.Core;

namespace Tovalen.Game.Data;

/// <summary>The game's HTTP front for the cloud save and the other web requests.</summary>
internal sealed class WebReqManager : Behaviour
{
    /// <summary>No request is made yet, so there is nothing to take or reset.</summary>
    public void Init()
    {
    }
}
