using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>
/// One show of a full-screen ad: makes sure it is reported displayed (with its paid impression) exactly
/// once and before anything else, however soon the player closes it.
/// </summary>
internal sealed class SimulatedShowing
{
    private readonly SimulatedFullScreenAds format;
    private bool isDisplayedReported;
    private bool isOver;

    public SimulatedShowing(SimulatedFullScreenAds format, AdInfo ad)
    {
        this.format = format;
        Ad = ad;
    }

    public AdInfo Ad { get; }

    public void ReportDisplayed()
    {
        if (isDisplayedReported || isOver)
        {
            return;
        }

        isDisplayedReported = true;
        format.RaiseDisplayed(Ad);
    }

    public void ReportRewarded()
    {
        ReportDisplayed();
        format.RaiseRewarded(Ad);
    }

    public void ReportClosed()
    {
        ReportDisplayed();
        isOver = true;
        format.RaiseHidden(Ad);
    }
}
