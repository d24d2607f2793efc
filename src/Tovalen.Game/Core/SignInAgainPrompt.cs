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
    private readonly Func<string, string> languageString;
    private readonly Action showSignIn;

    /// <param name="languageString">The current language's text for a key, "" when it has none (English then serves).</param>
    /// <param name="showSignIn">Opens the sign-in dialog.</param>
    public SignInAgainPrompt(IAlerts alerts, Func<string, string> languageString, Action showSignIn)
    {
        this.alerts = alerts;
        this.languageString = languageString;
        this.showSignIn = showSignIn;
    }

    public void OnIdentityRefused()
        => alerts.ShowAlert(Text(LanguageKeys.SIGN_IN_AGAIN_TITLE, TITLE_ENGLISH), Text(LanguageKeys.SIGN_IN_AGAIN, MESSAGE_ENGLISH),
            Text(LanguageKeys.SIGN_IN, BUTTON_ENGLISH), showSignIn);

    private string Text(string key, string english)
    {
        var text = languageString(key);
        return text.Length > 0 ? text : english;
    }
}
