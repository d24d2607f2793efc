using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;

namespace Tovalen.Game.Services;

/// <summary>
/// The in-game alert layer over everything: a title (or none), a message and one button (or none).
/// Showing returns at once; one alert is on screen at a time and later ones wait their turn. An alert without a
/// button cannot be closed, so it never holds the line: a later alert is shown over it, and it returns once no
/// other alert is left.
/// </summary>
internal sealed class AlertsManager : Behaviour, IAlerts
{
    /// <summary>Every alert put on screen is logged with this prefix, so a run's messages can be read back.</summary>
    public const string SHOWN_LOG_PREFIX = "Alert: ";

    private const float SHOW_DURATION = 0.2f;

    private readonly Queue<AlertRequest> waiting = new();
    private readonly Stack<AlertRequest> underneath = new();

    private readonly ILog log;
    private readonly AlertLayerParts parts;
    private Color dimColor;
    private AssetsManager? assets;

#pragma warning disable IDE1006 // shared names
    /// <summary>The alert on screen, or null.</summary>
    public AlertRequest? current { get; private set; }

    public int waitingCount => waiting.Count;

    /// <summary>The button of the alert on screen, when it has one: what a player would press to go on.</summary>
    public UIButton? shownButton => current is { ButtonTitle: not null } && Owner.ActiveInHierarchy ? parts.Button : null;
#pragma warning restore IDE1006

    public AlertsManager(ILog gameLog, AlertLayerParts layerParts)
    {
        log = gameLog;
        parts = layerParts;
        dimColor = parts.Dim.Color;
        var press = parts.Button;
        press.RemoveAllListeners();
        press.AddListener(OnButtonClicked);
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>Shows the alert now, or after the ones already up or waiting.</summary>
    public void ShowAlert(string? alertTitle, string alertMessage, string? buttonTitle)
        => Show(new AlertRequest(string.IsNullOrEmpty(alertTitle) ? null : alertTitle, alertMessage, string.IsNullOrEmpty(buttonTitle) ? null : buttonTitle));

    /// <summary>As the other, with what the button does once pressed; the button is always there.</summary>
    public void ShowAlert(string? alertTitle, string alertMessage, string buttonTitle, Action onButtonPressed)
    {
        ArgumentException.ThrowIfNullOrEmpty(buttonTitle);
        ArgumentNullException.ThrowIfNull(onButtonPressed);
        Show(new AlertRequest(string.IsNullOrEmpty(alertTitle) ? null : alertTitle, alertMessage, buttonTitle, onButtonPressed));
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
        if (assets != null)
        {
            parts.Title.Font = assets.CurrentTextFont(isBold: true) ?? parts.Title.Font;
            parts.Message.Font = assets.CurrentTextFont(isBold: false) ?? parts.Message.Font;
            parts.ButtonLabel.Font = assets.CurrentTextFont(isBold: true) ?? parts.ButtonLabel.Font;
        }

        var panelRect = parts.Panel;
        panelRect.SizeDelta = new Vector2(panelRect.SizeDelta.X, layout.PanelHeight(hasTitle, hasButton));
        parts.MessageRect.AnchoredPosition = new Vector2(0f, layout.MessageY(hasTitle, hasButton));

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

    private void OnButtonClicked()
    {
        if (current == null)
        {
            return;
        }

        var pressed = current.OnButtonPressed;
        current = null;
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

        // After the layer has moved on, so what the press starts may show an alert of its own.
        pressed?.Invoke();
    }
}
