/*
 * Stores the owner and takes its data manager, so owner.dataManager must be assigned before Init
 * is called.
 */
using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.Services;

/// <summary>Front of the sign-in providers.</summary>
public sealed class AuthManager : Behaviour
{
    public MainManager mainManager = null!;
    public DataManager dataManager = null!;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        dataManager = owner.dataManager;
    }
}
