using Tovalen.Engine.Routines;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>What the simulated mediation network keeps per ad unit.</summary>
internal sealed class SimulatedAdUnit
{
    public SimulatedAdUnit(string id) => Id = id;

    public string Id { get; }

    public bool IsLoading { get; set; }

    /// <summary>The loaded ad waiting to be shown, if any.</summary>
    public AdInfo? Ready { get; set; }

    /// <summary>A header bid attached for the next load; a load takes it.</summary>
    public HeaderBid? Bid { get; private set; }

    /// <summary>The routine of a pending load or banner refresh.</summary>
    public RoutineHandle? Pending { get; set; }

    /// <summary>
    /// Takes a local extra parameter. Only a header bid changes anything: it fills the next load. An
    /// attached bid error is what the unit would have got anyway, a load on the network's own fill.
    /// </summary>
    public void SetExtra(string key, object? value)
    {
        if (key == HeaderBid.RESPONSE_PARAMETER)
        {
            Bid = value as HeaderBid;
        }
    }

    /// <summary>Hands the attached bid to a load, once.</summary>
    public HeaderBid? TakeBid()
    {
        var bid = Bid;
        Bid = null;
        return bid;
    }
}
