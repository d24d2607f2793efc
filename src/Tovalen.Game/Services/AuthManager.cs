using Tovalen.Engine.Core;

namespace Tovalen.Game.Services;

/// <summary>Front of the sign-in providers.</summary>
internal sealed class AuthManager : Behaviour
{
    /// <summary>No provider is set up yet, so there is nothing to take or reset.</summary>
    public void Init()
    {
    }
}
