using Tovalen.Game.Assets;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// Asks the player to sign in again when the cloud has refused the kept sign-in: one alert per refusal, whose
/// button opens the sign-in dialog. The changes made meanwhile wait, noted, for that sign-in.
/// </summary>
internal sealed class SignInAgainPrompt
{
    public const string TITLE_ENGLISH = "Please sign in again";
    public const string MESSAGE_ENGLISH = "Your sign-in has expired. Your progress is kept on this computer and reaches the cloud once you sign in again.";
    public const string BUTTON_ENGLISH = "Sign In";

    private readonly IAlerts alerts;
    private readonly EarlyLanguageTexts texts;
    private readonly Action showSignIn;

    /// <param name="texts">The alert's texts, also while the record is merged at the start, before the tables load.</param>
    /// <param name="showSignIn">Opens the sign-in dialog.</param>
    public SignInAgainPrompt(IAlerts alerts, EarlyLanguageTexts texts, Action showSignIn)
    {
        this.alerts = alerts;
        this.texts = texts;
        this.showSignIn = showSignIn;
    }

    public void OnIdentityRefused() => _ = ShowAsync();

    private async Task ShowAsync()
    {
        var title = await texts.GetAsync(LanguageKeys.SIGN_IN_AGAIN_TITLE, TITLE_ENGLISH);
        var message = await texts.GetAsync(LanguageKeys.SIGN_IN_AGAIN, MESSAGE_ENGLISH);
        alerts.ShowAlert(title, message, await texts.GetAsync(LanguageKeys.SIGN_IN, BUTTON_ENGLISH), showSignIn);
    }
}
