/*
 * Runs one gift from closed to opened and back. A press first asks the owning dialog whether a
 * gift may be picked; if so, it draws an amount, reports it to the dialog, sets the animator flag
 * and fades in the overlay and amount label. The two fade tweens are kept in fields so that Clear
 * can stop them before it hides both pieces and makes the button pressable again.
 */
using Tovalen.Engine.Animation;
using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>One closed gift of the daily reward: a press draws 1 to 3 hints and opens it to show them.</summary>
internal sealed class DailyRewardGiftButton : Behaviour
{
    public const string IS_SELECTED = "isSelected";
    public const int MIN_REWARD = 1;
    public const int MAX_REWARD = 3;
    public const float REVEAL_DELAY_SECONDS = 1.0f;
    public const float REVEAL_FADE_SECONDS = 0.5f;

    private readonly IRandomSource random;
    private Tween? overlayTween;
    private Tween? amountTween;

    /// <summary>Made by its dialog on the builder's parts, with the source of the drawn amount; closed and pressable.</summary>
    public DailyRewardGiftButton(DailyRewardGiftButtonParts parts, IRandomSource random, DailyRewardDialog dialog)
    {
        this.random = random;
        dailyRewardDialog = dialog;
        animator = parts.Animator;
        button = parts.Button;
        overlayImage = parts.OverlayImage;
        amountText = parts.AmountText;
        // Drops listeners already on the button, so a press runs OnClicked once and draws a single
        // amount.
        button.RemoveAllListeners();
        button.AddListener(OnClicked);
        overlayImage.Owner.SetActive(false);
        amountText.Owner.SetActive(false);
    }

#pragma warning disable IDE1006 // the gift's shared names
    public DailyRewardDialog dailyRewardDialog { get; }

    public Animator animator { get; }

    public UIButton button { get; }

    public UIImage overlayImage { get; }

    public TextLabel amountText { get; }
#pragma warning restore IDE1006

    /// <summary>Closed again and pressable, for the next day.</summary>
    public void Clear()
    {
        // A fade still waiting or running would otherwise go on changing alpha after the gift is
        // closed.
        overlayTween?.Kill();
        amountTween?.Kill();
        animator.SetBool(IS_SELECTED, false);
        overlayImage.Owner.SetActive(false);
        amountText.Owner.SetActive(false);
        button.Interactable = true;
    }

    public void DisableClick() => button.Interactable = false;

    private void OnClicked()
    {
        if (!dailyRewardDialog.CheckIfCanPickGift())
        {
            return;
        }

        // The upper bound is exclusive, hence the + 1: Range(1, 4) yields 1, 2 or 3.
        var amount = random.Range(MIN_REWARD, MAX_REWARD + 1);
        dailyRewardDialog.OnRewardSelected(amount);
        animator.SetBool(IS_SELECTED, true);
        overlayImage.Owner.SetActive(true);
        amountText.Owner.SetActive(true);
        amountText.Text = dailyRewardDialog.HintsText(amount);
        // Both pieces are already active, so they must start clear or they would show during the
        // delay. They stay invisible for 1 second, then reach full alpha at 1.5 seconds.
        overlayImage.Color = overlayImage.Color.WithAlpha(0f);
        amountText.Color = amountText.Color.WithAlpha(0f);
        overlayTween = overlayImage.TweenAlpha(1f, REVEAL_FADE_SECONDS).SetEase(Ease.Linear).SetDelay(REVEAL_DELAY_SECONDS);
        amountTween = amountText.TweenAlpha(1f, REVEAL_FADE_SECONDS).SetEase(Ease.Linear).SetDelay(REVEAL_DELAY_SECONDS);
    }
}
