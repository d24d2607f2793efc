using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Services;

/// <summary>
/// The in-game alert layer over everything: a title (or none), a message and one button (or none).
/// Showing returns at once; one alert is on screen at a time and later ones wait their turn.
/// </summary>
public sealed class AlertsManager : Behaviour
{
    public const string DIM = "Dim";
    public const string PANEL = "Panel";
    public const string TITLE = "Panel/Title";
    public const string MESSAGE = "Panel/Message";
    public const string BUTTON = "Panel/Button";
    public const string BUTTON_LABEL = "Panel/Button/Label";

    /// <summary>Every alert put on screen is logged with this prefix, so a run's messages can be read back.</summary>
    public const string SHOWN_LOG_PREFIX = "Alert: ";

    private const float SHOW_DURATION = 0.2f;

    private readonly Queue<AlertRequest> waiting = new();

    public MainManager mainManager = null!;

    /// <summary>Message position and panel height for alerts with and without a title or a button.</summary>
    public AlertLayout layout = AlertLayout.DEFAULT;

    private SceneObject dim = null!;
    private SceneObject panel = null!;
    private TextLabel title = null!;
    private TextLabel message = null!;
    private SceneObject button = null!;
    private TextLabel buttonLabel = null!;
    private Color dimColor;

    /// <summary>The alert on screen, or null.</summary>
    public AlertRequest? current { get; private set; }

    public int waitingCount => waiting.Count;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        dim = Owner.FindRequired(DIM);
        panel = Owner.FindRequired(PANEL);
        title = Owner.FindRequired(TITLE).RequireComponent<TextLabel>();
        message = Owner.FindRequired(MESSAGE).RequireComponent<TextLabel>();
        button = Owner.FindRequired(BUTTON);
        buttonLabel = Owner.FindRequired(BUTTON_LABEL).RequireComponent<TextLabel>();
        dimColor = dim.RequireComponent<UIImage>().Color;
        var press = button.RequireComponent<UIButton>();
        press.RemoveAllListeners();
        press.AddListener(OnButtonClicked);
        waiting.Clear();
        current = null;
        Owner.SetActive(false);
    }

    /// <summary>Shows the alert now, or after the ones already up or waiting.</summary>
    public void ShowAlert(string? alertTitle, string alertMessage, string? buttonTitle)
    {
        var request = new AlertRequest(string.IsNullOrEmpty(alertTitle) ? null : alertTitle, alertMessage, string.IsNullOrEmpty(buttonTitle) ? null : buttonTitle);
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
        mainManager.platform.Log.Info(SHOWN_LOG_PREFIX + request.Message);
        var hasTitle = request.Title != null;
        var hasButton = request.ButtonTitle != null;
        title.Owner.SetActive(hasTitle);
        title.Text = request.Title ?? "";
        message.Text = request.Message;
        button.SetActive(hasButton);
        buttonLabel.Text = request.ButtonTitle ?? "";

        var panelRect = panel.RequireComponent<RectTransform>();
        panelRect.SizeDelta = new Vector2(panelRect.SizeDelta.X, layout.PanelHeight(hasTitle, hasButton));
        var messageRect = message.Owner.RequireComponent<RectTransform>();
        messageRect.AnchoredPosition = new Vector2(0f, layout.MessageY(hasTitle, hasButton));

        Owner.SetActive(true);
        Scene.Tweens.KillTarget(panel);
        Scene.Tweens.KillTarget(dim);
        panel.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        panel.TweenLocalScale(1f, SHOW_DURATION).SetEase(Ease.OutBack);
        var dimImage = dim.RequireComponent<UIImage>();
        dimImage.Color = dimColor.WithAlpha(0f);
        dimImage.TweenColor(dimColor, SHOW_DURATION);
    }

    private void OnButtonClicked()
    {
        if (current == null)
        {
            return;
        }

        current = null;
        if (waiting.Count > 0)
        {
            Present(waiting.Dequeue());
            return;
        }

        Owner.SetActive(false);
    }
}
