using Tovalen.Game.Assets;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// Asks the player to sign in again when the cloud has refused the kept sign-in: one alert per refusal, pointing
/// to the menu's Sign In (the alert opens no dialog of its own, which could meet another the start puts up). The
/// changes made meanwhile wait, noted, for that sign-in.
/// </summary>
internal sealed class SignInAgainPrompt
{
    public const string TITLE_ENGLISH = "Please sign in again";
    public const string MESSAGE_ENGLISH = "Your sign-in has expired. Your progress is kept on this computer; sign in again from the menu to send it to the cloud.";
    public const string OK = "OK";

    private readonly IAlerts alerts;
    private readonly EarlyLanguageTexts texts;

    /// <param name="texts">The alert's texts, also while the record is merged at the start, before the tables load.</param>
    public SignInAgainPrompt(IAlerts alerts, EarlyLanguageTexts texts)
    {
        this.alerts = alerts;
        this.texts = texts;
    }

    public void OnIdentityRefused() => _ = ShowAsync();

    private async Task ShowAsync()
    {
        var title = await texts.GetAsync(LanguageKeys.SIGN_IN_AGAIN_TITLE, TITLE_ENGLISH);
        alerts.ShowAlert(title, await texts.GetAsync(LanguageKeys.SIGN_IN_AGAIN, MESSAGE_ENGLISH), OK);
    }
}
