using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;

namespace Tovalen.Game.Services;

/// <summary>
/// The in-game alert layer over everything: a title (or none), a message and one button (or none), or two for a
/// question. A long message makes the panel taller.
/// Showing returns at once; one alert is on screen at a time and later ones wait their turn. An alert without a
/// button cannot be closed, so it never holds the line: a later alert is shown over it, and it returns once no
/// other alert is left.
/// </summary>
internal sealed class AlertsManager : Behaviour, IAlerts
{
    /// <summary>Every alert put on screen is logged with this prefix, so a run's messages can be read back.</summary>
    public const string SHOWN_LOG_PREFIX = "Alert: ";

    private const float SHOW_DURATION = 0.2f;

    /// <summary>How far each of two buttons sits from the panel's middle, in canvas units.</summary>
    public const float TWO_BUTTONS_OFFSET = 190f;

    /// <summary>The most of the screen's height an alert's panel grows to for a long message.</summary>
    public const float MAX_SCREEN_SHARE = 0.9f;

    /// <summary>A grown panel keeps clear of the banner (50 density-independent units) at the bottom, and as much at the top.</summary>
    public const float BANNER_DP = 50f;
    public const float BANNER_GAP = 20f;
    public const float DP_PER_INCH = 160f;

    private readonly Queue<AlertRequest> waiting = new();
    private readonly Stack<AlertRequest> underneath = new();

    private readonly ILog log;
    private readonly AlertLayerParts parts;
    private readonly float messageFontSize;
    private readonly float messageBaseHeight;
    private Color dimColor;
    private AssetsManager? assets;

#pragma warning disable IDE1006 // shared names
    /// <summary>The alert on screen, or null.</summary>
    public AlertRequest? current { get; private set; }

    public int waitingCount => waiting.Count;

    /// <summary>The button of the alert on screen, when it has one: what a player would press to go on.</summary>
    public UIButton? shownButton => current is { ButtonTitle: not null } && Owner.ActiveInHierarchy ? parts.Button : null;

    /// <summary>The second button of the alert on screen, when it has one.</summary>
    public UIButton? shownSecondButton => current is { ButtonTitle: not null, SecondButtonTitle: not null } && Owner.ActiveInHierarchy ? parts.SecondButton : null;
#pragma warning restore IDE1006

    public AlertsManager(ILog gameLog, AlertLayerParts layerParts)
    {
        log = gameLog;
        parts = layerParts;
        dimColor = parts.Dim.Color;
        var press = parts.Button;
        press.RemoveAllListeners();
        press.AddListener(OnButtonClicked);
        parts.SecondButton.RemoveAllListeners();
        parts.SecondButton.AddListener(OnSecondButtonClicked);
        messageFontSize = parts.Message.FontSize;
        messageBaseHeight = parts.MessageRect.SizeDelta.Y;
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>Shows the alert now, or after the ones already up or waiting.</summary>
    public void ShowAlert(string? alertTitle, string alertMessage, string? buttonTitle)
        => Show(new AlertRequest(string.IsNullOrEmpty(alertTitle) ? null : alertTitle, alertMessage, string.IsNullOrEmpty(buttonTitle) ? null : buttonTitle));

    /// <summary>
    /// As the other, with what the button does once pressed; the button is always there. With
    /// <paramref name="secondButtonTitle"/> a second button beside it (a question's way back) runs <paramref name="onSecondButton"/>.
    /// </summary>
    /// <returns>The alert, for <see cref="IsUp"/> and <see cref="Dismiss"/>.</returns>
    public AlertRequest ShowAlert(string? alertTitle, string alertMessage, string buttonTitle, Action onButtonPressed, string? secondButtonTitle = null, Action? onSecondButton = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(buttonTitle);
        ArgumentNullException.ThrowIfNull(onButtonPressed);
        var request = new AlertRequest(
            string.IsNullOrEmpty(alertTitle) ? null : alertTitle, alertMessage, buttonTitle, onButtonPressed,
            string.IsNullOrEmpty(secondButtonTitle) ? null : secondButtonTitle, onSecondButton);
        Show(request);
        return request;
    }

    void IAlerts.ShowAlert(string? alertTitle, string alertMessage, string buttonTitle, Action onButtonPressed)
        => ShowAlert(alertTitle, alertMessage, buttonTitle, onButtonPressed, null, null);

    /// <summary>The alert is on screen or waiting its turn.</summary>
    public bool IsUp(AlertRequest request)
        => ReferenceEquals(current, request) || waiting.Any(r => ReferenceEquals(r, request)) || underneath.Any(r => ReferenceEquals(r, request));

    /// <summary>Takes the alert away (what it told has stopped being true) without running its buttons' actions.</summary>
    public void Dismiss(AlertRequest request)
    {
        if (ReferenceEquals(current, request))
        {
            current = null;
            ShowNext();
            return;
        }

        var kept = waiting.Where(r => !ReferenceEquals(r, request)).ToList();
        waiting.Clear();
        foreach (var r in kept)
        {
            waiting.Enqueue(r);
        }
    }

    private void Show(AlertRequest request)
    {
        if (current is { ButtonTitle: null } buttonless)
        {
            underneath.Push(buttonless);
            Present(request);
            return;
        }

        if (current != null)
        {
            waiting.Enqueue(request);
            return;
        }

        Present(request);
    }

    private void Present(AlertRequest request)
    {
        current = request;
        log.Info(SHOWN_LOG_PREFIX + request.Message);
        var hasTitle = request.Title != null;
        var hasButton = request.ButtonTitle != null;
        var layout = parts.Layout;
        parts.Title.Owner.SetActive(hasTitle);
        parts.Title.Text = InPlayerLanguage(request.Title ?? "");
        parts.Message.Text = InPlayerLanguage(request.Message);
        parts.Button.Owner.SetActive(hasButton);
        parts.ButtonLabel.Text = InPlayerLanguage(request.ButtonTitle ?? "");
        var hasSecond = hasButton && request.SecondButtonTitle != null;
        parts.SecondButton.Owner.SetActive(hasSecond);
        parts.SecondButtonLabel.Text = InPlayerLanguage(request.SecondButtonTitle ?? "");
        PlaceButton(parts.Button, hasSecond ? TWO_BUTTONS_OFFSET : 0f);
        PlaceButton(parts.SecondButton, -TWO_BUTTONS_OFFSET);
        if (assets != null)
        {
            parts.Title.Font = assets.CurrentTextFont(isBold: true) ?? parts.Title.Font;
            parts.Message.Font = assets.CurrentTextFont(isBold: false) ?? parts.Message.Font;
            parts.ButtonLabel.Font = assets.CurrentTextFont(isBold: true) ?? parts.ButtonLabel.Font;
            parts.SecondButtonLabel.Font = assets.CurrentTextFont(isBold: true) ?? parts.SecondButtonLabel.Font;
        }

        var panelRect = parts.Panel;
        var messageRect = parts.MessageRect;
        var screen = Scene.EventSystem.Screen;
        var bannerRoom = (BANNER_DP * screen.Dpi / DP_PER_INCH) + BANNER_GAP;
        var tallest = MathF.Min(screen.Height * MAX_SCREEN_SHARE, screen.Height - (2f * bannerRoom));
        var room = tallest - layout.PanelHeight(hasTitle, hasButton) + messageBaseHeight;
        var (messageHeight, fontSize) = AlertTextFit.Fit(parts.Message.Text, messageFontSize, messageRect.SizeDelta.X, messageBaseHeight, MathF.Max(messageBaseHeight, room));
        parts.Message.FontSize = fontSize;
        messageRect.SizeDelta = new Vector2(messageRect.SizeDelta.X, messageHeight);
        panelRect.SizeDelta = new Vector2(panelRect.SizeDelta.X, layout.PanelHeight(hasTitle, hasButton) + messageHeight - messageBaseHeight);
        messageRect.AnchoredPosition = new Vector2(0f, layout.MessageY(hasTitle, hasButton));

        Owner.SetActive(true);
        var panel = panelRect.Owner;
        var dimImage = parts.Dim;
        Scene.Tweens.KillTarget(panel);
        Scene.Tweens.KillTarget(dimImage.Owner);
        panel.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        panel.TweenLocalScale(1f, SHOW_DURATION).SetEase(Ease.OutBack);
        dimImage.Color = dimColor.WithAlpha(0f);
        dimImage.TweenColor(dimColor, SHOW_DURATION);
    }

    /// <summary>
    /// The language tables, once they exist (they report their own failures here, so they come after the layer):
    /// from then on alerts are shown in the player's language and its face.
    /// </summary>
    public void ShowIn(AssetsManager texts) => assets = texts;

    // Alerts are written in English where they arise (the log keeps that); the player reads them in their language.
    private string InPlayerLanguage(string english) => assets == null ? english : assets.Translate(english);

    private static void PlaceButton(UIButton button, float x)
    {
        var rect = button.Owner.RequireComponent<RectTransform>();
        rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
    }

    private void OnButtonClicked() => Close(current?.OnButtonPressed);

    private void OnSecondButtonClicked() => Close(current?.OnSecondButton);

    private void Close(Action? pressed)
    {
        if (current == null)
        {
            return;
        }

        current = null;
        ShowNext();

        // After the layer has moved on, so what the press starts may show an alert of its own.
        pressed?.Invoke();
    }

    private void ShowNext()
    {
        if (waiting.Count > 0)
        {
            Present(waiting.Dequeue());
        }
        else if (underneath.Count > 0)
        {
            Present(underneath.Pop());
        }
        else
        {
            Owner.SetActive(false);
        }
    }
}
