/*
 * Holds the owner and three separate readiness flags; Init sets them all to false, so nothing
 * counts as ready straight after it.
 */
using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.Services;

/// <summary>Front of the analytics, remote-configuration and push-messaging service.</summary>
public sealed class FirebaseManager : Behaviour
{
    public MainManager mainManager = null!;
    public bool isFirebaseReady;
    public bool isRemoteConfigReady;
    public bool isMessagingReady;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        isFirebaseReady = false;
        isRemoteConfigReady = false;
        isMessagingReady = false;
    }
}
