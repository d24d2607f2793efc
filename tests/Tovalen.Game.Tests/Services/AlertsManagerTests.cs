/*
 * Drives AlertsManager in a headless game and checks its queue, its panel and the fitting of long
 * messages. HeldHost starts a game whose start-up stays waiting, so the alerts a test shows are
 * the ones in the queue. Tests add alerts with ShowAlert, step the host so that the panel follows,
 * then tap the button by its scene path or click it directly. The results are read from the
 * manager's current alert and from the scene objects.
 */
using Tovalen.Engine.Rendering;
using Tovalen.Game.Services;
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
        // Thirty steps pass without input, to show that the alert does not leave by itself.
        host.Step(30);

        Assert.True(alerts.Owner.ActiveInHierarchy);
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
        // The alert on screen is not counted among the waiting ones: two were shown, one waits.
        Assert.Equal(1, alerts.waitingCount);
        Assert.Equal("Error", host.FindPath("AlertsManager/Panel/Title").GetComponent<TextLabel>()!.Text);

        host.TapObject(BUTTON);
        Assert.Equal("Second.", alerts.current!.Message);
        // The second alert has no title, so the title object left by the first must be switched
        // off.
        Assert.False(host.FindPath("AlertsManager/Panel/Title").ActiveSelf);

        host.Step(20);
        host.TapObject(BUTTON);
        Assert.Null(alerts.current);
        // Closing the last alert switches the manager's own object off, not just the panel's
        // contents.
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
        // An alert without a button cannot be closed by the player and would block the queue. It
        // goes behind the others instead: Stuck, Later, Last are seen as Later, Last, Stuck.
        Assert.Equal("Later.", alerts.current!.Message);

        host.TapObject(BUTTON);
        host.Step(20);
        Assert.Equal("Last.", alerts.current!.Message);

        host.TapObject(BUTTON);
        host.Step(20);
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

        Assert.NotNull(alerts.current);
    }

    // The start-up waits on the analytics check for good, so none of its own alerts (a level that cannot load
    // in this content-less host) joins the queue under test.
    private static HeadlessHost HeldHost() => new HeadlessHost(new HeadlessOptions { ServiceApp = new Assets.PendingServiceApp() }).Start();

    /// <summary>
    /// Each row holds a paragraph, how often it is repeated on lines of its own, and whether the
    /// letters are expected to shrink.
    /// </summary>
    public static TheoryData<string, int, bool> LongMessages => new()
    {
        // A message of a few lines keeps the panel as built; an address in full makes it taller; a text past the
        // screen's room makes the panel as tall as allowed and its letters smaller.
        { "Short.", 1, false },
        { "No web browser could be started on this computer. Open this address in one:\nhttp://127.0.0.1:5080/data-request?adjustadid=0123456789abcdef0123456789abcdef&ddnaid=none&idfa=3b4254ae-5b68-441e-9e55-e826d4dd01d7&userid=none&fbid=none&authP=none\n\nThe address has been copied to the clipboard.", 1, false },
        { "このコンピューターでウェブブラウザーを起動できませんでした。次のアドレスをブラウザーで開いてください。", 30, true },
    };

    [Theory]
    [MemberData(nameof(LongMessages))]
    public void A_long_message_makes_the_panel_taller_within_the_screen_and_never_runs_over_the_title_or_button(string paragraph, int repeats, bool isShrunk)
    {
        using var host = HeldHost();
        var alerts = host.Game.Alerts;
        var message = string.Join("\n", Enumerable.Repeat(paragraph, repeats));
        var panel = host.FindPath("AlertsManager/Panel").RequireComponent<Tovalen.Engine.UI.RectTransform>();
        // Read before any alert is shown, because showing one may resize the panel; this is the
        // lower bound used below.
        var builtHeight = panel.SizeDelta.Y;

        alerts.ShowAlert("No web browser", message, "OK");
        host.Step();

        var label = host.FindPath("AlertsManager/Panel/Message").GetComponent<TextLabel>()!;
        var rect = label.Owner.RequireComponent<Tovalen.Engine.UI.RectTransform>();
        // Uses the label's font size as it stands after the step, since fitting may have changed
        // it.
        var needed = AlertTextFit.Height(message, label.FontSize, rect.SizeDelta.X);
        // The panel may grow from its built height up to the allowed share of the screen, with 1
        // px left for rounding.
        Assert.InRange(panel.SizeDelta.Y, builtHeight, host.Screen.Height * AlertsManager.MAX_SCREEN_SHARE + 1f);
        Assert.Equal(isShrunk, label.FontSize < 40f);
        // The needed height is compared where the font kept its built size of 40; the shrunk text
        // is held to the band checks below.
        if (!isShrunk)
        {
            Assert.True(rect.SizeDelta.Y >= needed - 1f, $"{rect.SizeDelta.Y} < {needed}");
        }

        // The message's area lies between the title's band and the button's.
        var layout = Tovalen.Game.Services.AlertLayout.DEFAULT;
        // Positions are measured from the panel's centre with y pointing up. In a panel 600 high
        // with a title band of 100, the message's top may reach 600 / 2 - 100 = 200, plus 1 px for
        // rounding.
        var top = rect.AnchoredPosition.Y + rect.SizeDelta.Y * 0.5f;
        var bottom = rect.AnchoredPosition.Y - rect.SizeDelta.Y * 0.5f;
        Assert.True(top <= panel.SizeDelta.Y * 0.5f - layout.TitleHeight + 1f);
        Assert.True(bottom >= -panel.SizeDelta.Y * 0.5f + layout.ButtonHeight - 1f);

        // The next alert, a short one, gets the built panel and font back.
        alerts.ShowAlert(null, "Second.", "OK");
        // The long alert is still in front, so this click closes it and brings up the short one.
        alerts.shownButton!.Click();
        host.Step();
        Assert.Equal(40f, label.FontSize);
    }
}
