/*
 * Checks the alert panel's queue and layout in a headless host, through the scene objects a player
 * would see. Alerts show one at a time, and the button closes the current one and brings the next.
 * An alert without a button cannot be closed by the player, so it steps aside for later ones and
 * comes back when they are done. Each test starts from a host whose start-up is held, so the queue
 * holds only the alerts it adds.
 */
using Tovalen.Engine.Rendering;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

public sealed class AlertsManagerTests
{
    private const string BUTTON = "AlertsManager/Panel/Button";

    [Fact]
    public void An_alert_without_a_button_title_has_no_button_and_stays()
    {
        using var host = HeldHost();
        var alerts = host.Game.Alerts;

        alerts.ShowAlert(null, "Menu is temporarily disabled while level loading is in progress", null);
        // Thirty steps pass without input to show that the alert does not close by itself.
        host.Step(30);

        Assert.True(alerts.Owner.ActiveInHierarchy);
        // A missing button title or alert title hides its object rather than leaving an empty
        // label.
        Assert.False(host.FindPath(BUTTON).ActiveSelf);
        Assert.False(host.FindPath("AlertsManager/Panel/Title").ActiveSelf);
        Assert.Equal("Menu is temporarily disabled while level loading is in progress", host.FindPath("AlertsManager/Panel/Message").GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void Alerts_show_one_at_a_time_and_the_button_brings_the_next()
    {
        using var host = HeldHost();
        var alerts = host.Game.Alerts;

        alerts.ShowAlert("Error", "First. If issue persists, contact support.", "OK");
        alerts.ShowAlert(null, "Second.", "OK");
        host.Step(20);

        Assert.Equal("First. If issue persists, contact support.", alerts.current!.Message);
        // The alert on screen is not counted, so of the two given only the second is waiting.
        Assert.Equal(1, alerts.waitingCount);
        Assert.Equal("Error", host.FindPath("AlertsManager/Panel/Title").GetComponent<TextLabel>()!.Text);

        host.TapObject(BUTTON);
        // The next alert takes over within the tap itself, without a further step, and its null
        // title hides the one left by the first.
        Assert.Equal("Second.", alerts.current!.Message);
        Assert.False(host.FindPath("AlertsManager/Panel/Title").ActiveSelf);

        host.Step(20);
        host.TapObject(BUTTON);
        // Closing the last alert empties the current one and turns the whole manager object off.
        Assert.Null(alerts.current);
        Assert.False(alerts.Owner.ActiveSelf);
    }

    [Fact]
    public void An_alert_without_a_button_gives_way_to_later_alerts_and_returns_after_them()
    {
        using var host = HeldHost();
        var alerts = host.Game.Alerts;

        alerts.ShowAlert("Error", "Stuck.", null);
        alerts.ShowAlert(null, "Later.", "OK");
        alerts.ShowAlert(null, "Last.", "OK");
        host.Step(20);
        // The three are queued as Stuck, Later, Last but appear as Later, Last, Stuck: while any
        // alert with a button waits, the one without gives way.
        Assert.Equal("Later.", alerts.current!.Message);

        host.TapObject(BUTTON);
        host.Step(20);
        Assert.Equal("Last.", alerts.current!.Message);

        host.TapObject(BUTTON);
        host.Step(20);
        // It returns still without a button, and the panel stays up because nothing can close it.
        Assert.Equal("Stuck.", alerts.current!.Message);
        Assert.False(host.FindPath(BUTTON).ActiveSelf);
        Assert.True(alerts.Owner.ActiveSelf);
    }

    [Fact]
    public void A_tap_outside_the_button_does_not_close_the_alert()
    {
        using var host = HeldHost();
        var alerts = host.Game.Alerts;
        alerts.ShowAlert(null, "Hold on.", "OK");
        host.Step(20);

        host.TapScreen(new System.Numerics.Vector2(40f, 40f));

        // The alert has a button and could be closed, so it is the place of the tap that keeps it
        // open.
        Assert.NotNull(alerts.current);
    }

    // The start-up waits on the analytics check for good, so none of its own alerts (a level that cannot load
    // in this content-less host) joins the queue under test.
    private static HeadlessHost HeldHost() => new HeadlessHost(new HeadlessOptions { ServiceApp = new Assets.PendingServiceApp() }).Start();
}
