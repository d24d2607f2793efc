using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// Base of the layer's dialogs: fits itself into the layer's safe area and scales in and out. Only the layer
/// calls <see cref="Show"/> and <see cref="Hide"/>; everyone else goes through the layer's entry points.
/// </summary>
internal abstract class Dialog : Behaviour
{
    /// <summary>The largest share of its parent a dialog may fill, in either direction.</summary>
    public const float MAX_PARENT_FILL = 0.99f;

    /// <summary>On a wide screen a dialog keeps clear of the banner's height above and below it.</summary>
    public const float BANNER_SHARE_OF_DIALOG_ROOM = 1f;

    private Vector2? builtSize;
    private Vector2 builtPosition;
    private float fitScale = 1f;
    private Tween? scaleTween;
    private RectTransform? rect;

#pragma warning disable IDE1006 // the dialogs' shared camelCase names
    public DialogsScreenManager dialogsScreenManager { get; }

    /// <summary>The dialog's own layout rectangle, taken when it joins its object.</summary>
    public RectTransform rectTransform => rect ?? throw new InvalidOperationException("The dialog is not attached.");

    /// <summary>True while the show or hide animation runs; buttons ignore presses then.</summary>
    public bool isTransitioning { get; private set; }

    /// <summary>True from the end of the show animation until a hide starts.</summary>
    public bool isShowing { get; private set; }

    protected AudioManager audioManager { get; }

    protected VibrationManager vibrationManager { get; }

    protected AssetsManager assetsManager { get; }
#pragma warning restore IDE1006

    /// <summary>
    /// On a wide screen, how much of the top (in canvas units) the dialog leaves uncovered: a dialog about what the
    /// header shows (the hearts) keeps below it. Zero for the others.
    /// </summary>
    protected float headerClearance { get; init; }

    /// <summary>The layer that shows and hides it, and what every dialog uses: the click and the buzz of its buttons, and its texts.</summary>
    protected Dialog(DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager)
    {
        dialogsScreenManager = layer;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;
        this.assetsManager = assetsManager;
    }

    /// <summary>Which of the layer's places this dialog fills.</summary>
    public abstract DialogSlot Slot { get; }

    /// <summary>Joining its object (built with its children): takes its own rectangle, fits it and stays hidden at scale zero.</summary>
    protected sealed override void OnAdded()
    {
        rect = Owner.RequireComponent<RectTransform>();
        FitInParent();
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(false);
        OnCreated();
    }

    /// <summary>Runs once after the dialog has joined its object and been fitted.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Shows the object and scales it to 1 over <see cref="DialogAnimation.DIALOG_ANIM_DURATION"/> with an out-back curve.</summary>
    public virtual void Show()
    {
        isTransitioning = true;
        Owner.SetActive(true);
        scaleTween?.Kill();
        scaleTween = Owner.TweenLocalScale(fitScale, DialogAnimation.DIALOG_ANIM_DURATION).SetEase(Ease.OutBack).OnComplete(() =>
        {
            isTransitioning = false;
            isShowing = true;
        });
    }

    /// <summary>Scales to zero over the same time, linearly, then hides the object.</summary>
    public virtual void Hide()
    {
        isTransitioning = true;
        isShowing = false;
        scaleTween?.Kill();
        scaleTween = Owner.TweenLocalScale(0f, DialogAnimation.DIALOG_ANIM_DURATION).SetEase(Ease.Linear).OnComplete(() =>
        {
            Owner.SetActive(false);
            isTransitioning = false;
        });
    }

    /// <summary>The screen changed shape: the dialog takes its built size again and fits the new parent.</summary>
    public void Refit()
    {
        if (builtSize is { } size)
        {
            rectTransform.SizeDelta = size;
            FitInParent();
            if (isShowing)
            {
                Owner.LocalScale = new Vector3(fitScale);
            }
        }
    }

    /// <summary>
    /// Shrinks the dialog, keeping its aspect, so it fills at most 99% of its parent in either direction;
    /// a dialog that already fits is left as it is.
    /// </summary>
    public void FitInParent()
    {
        var screen = dialogsScreenManager.screen;
        var parent = Owner.Parent?.GetComponent<RectTransform>();
        if (parent == null)
        {
            return;
        }

        if (builtSize == null)
        {
            builtSize = rectTransform.SizeDelta;
            builtPosition = rectTransform.AnchoredPosition;
        }

        rectTransform.AnchoredPosition = builtPosition;

        var size = rectTransform.GetRect(screen);
        var parentSize = parent.GetRect(screen);
        if (parentSize.Width <= 0f || parentSize.Height <= 0f)
        {
            return;
        }

        var r = MathF.Max(size.Width / parentSize.Width, size.Height / parentSize.Height);
        fitScale = 1f;
        if (screen.IsLandscape)
        {
            // A wide screen is low: the whole dialog is shown smaller, its pieces with it, rather than its frame
            // alone shrinking around them; centred, it also clears the banner at the bottom.
            var height = parentSize.Height - 2f * BANNER_SHARE_OF_DIALOG_ROOM * dialogsScreenManager.GetBannerHeightInCanvasUnits() - headerClearance;
            var wide = MathF.Max(size.Width / parentSize.Width, size.Height / MathF.Max(1f, height));
            if (wide > MAX_PARENT_FILL)
            {
                fitScale = MAX_PARENT_FILL / wide;
            }

            // Centred in the room below the header it leaves clear.
            rectTransform.AnchoredPosition = builtPosition - new Vector2(0f, headerClearance * 0.5f);
        }
        else if (r > MAX_PARENT_FILL)
        {
            // Through the size delta, so a dialog stretched by its anchors shrinks by the same factor.
            var k = MAX_PARENT_FILL / r;
            rectTransform.SizeDelta += new Vector2(size.Width * (k - 1f), size.Height * (k - 1f));
        }
    }
}
