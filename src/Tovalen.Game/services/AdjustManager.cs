/*
 * Keeps the owner and an advertising ID, which Init sets back to empty on each call.
 */
using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.Services;

/// <summary>Front of the attribution service.</summary>
public sealed class AdjustManager : Behaviour
{
    public MainManager mainManager = null!;
    public string advertisingID = "";

    public void Init(MainManager owner)
    {
        mainManager = owner;
        advertisingID = "";
    }
}
