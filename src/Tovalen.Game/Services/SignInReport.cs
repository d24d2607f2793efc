using System.Globalization;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;

namespace Tovalen.Game.Services;

/// <summary>
/// What a sign-in did to the player's progress, in the player's words: the account, and whether the level and hints
/// came from the account's saved copy or stayed as this computer had them.
/// </summary>
internal static class SignInReport
{
    public const string LEVEL_PLACEHOLDER = "{level}";
    public const string HINTS_PLACEHOLDER = "{hints}";
    public const string OLD_LEVEL_PLACEHOLDER = "{old_level}";
    public const string OLD_HINTS_PLACEHOLDER = "{old_hints}";
    public const string BONUS_PLACEHOLDER = "{bonus}";

    /// <summary>The progress at one moment: the level number and the hint count.</summary>
    public readonly record struct Progress(int LevelNum, int HintsCount);

    /// <summary>
    /// The alert's text after a sign-in (its title is <see cref="AccountLine"/>, kept out of the log): what happened to
    /// <paramref name="before"/> (this computer's progress) to give <paramref name="after"/>. <paramref name="isNewAccount"/>:
    /// the account had no saved copy, so this computer's progress was kept and <paramref name="bonus"/> hints were added.
    /// </summary>
    public static string Describe(Progress before, Progress after, bool isNewAccount, int bonus, Func<string, string> text)
    {
        string what;
        if (isNewAccount)
        {
            what = Fill(text(LanguageKeys.PROGRESS_KEPT), after, before).Replace(BONUS_PLACEHOLDER, Number(bonus), StringComparison.Ordinal);
        }
        else if (before == after)
        {
            what = Fill(text(LanguageKeys.PROGRESS_SAME), after, before);
        }
        else
        {
            what = Fill(text(LanguageKeys.PROGRESS_RESTORED), after, before);
        }

        return what;
    }

    /// <summary>"Signed in as ..." for the account: the e-mail address, else the provider's name.</summary>
    public static string AccountLine(string account, Func<string, string> text)
        => text(LanguageKeys.SIGNED_IN_AS).Replace(WebAddressOpener.ADDRESS_PLACEHOLDER, account, StringComparison.Ordinal);

    /// <summary>The account as a player knows it: the e-mail address the provider gave, else the provider's name; null when signed out.</summary>
    public static string? AccountName(DataManager dataManager) => AccountName(dataManager.localData);

    /// <summary>As the other, from the player's record.</summary>
    public static string? AccountName(LocalData? record)
    {
        if (record == null || record.userID.Length == 0)
        {
            return null;
        }

        if (!string.IsNullOrWhiteSpace(record.email))
        {
            return record.email;
        }

        return record.authP switch
        {
            CloudDataKeys.AUTH_P_GOOGLE => "Google",
            CloudDataKeys.AUTH_P_FACEBOOK => "Facebook",
            CloudDataKeys.AUTH_P_APPLE => "Apple",
            _ => record.authP,
        };
    }

    private static string Fill(string template, Progress now, Progress was) => template
        .Replace(LEVEL_PLACEHOLDER, Number(now.LevelNum), StringComparison.Ordinal)
        .Replace(HINTS_PLACEHOLDER, Number(now.HintsCount), StringComparison.Ordinal)
        .Replace(OLD_LEVEL_PLACEHOLDER, Number(was.LevelNum), StringComparison.Ordinal)
        .Replace(OLD_HINTS_PLACEHOLDER, Number(was.HintsCount), StringComparison.Ordinal);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
