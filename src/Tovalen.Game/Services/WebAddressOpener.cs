using Tovalen.Engine.Logging;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>
/// The system's opener with the fallback Help has for mail: when no browser takes a web page, the player is shown
/// its address in an alert and finds it on the clipboard, instead of a button that does nothing. Addresses other
/// than web pages (mail, store) go to the system's opener as they are.
/// </summary>
internal sealed class WebAddressOpener : IUrlOpener
{
    public const string ADDRESS_PLACEHOLDER = "%s";

    private readonly IUrlOpener system;
    private readonly IClipboard clipboard;
    private readonly IAlerts alerts;
    private readonly Func<string, string> text;
    private readonly ILog log;

    /// <param name="text">The player's language table (<c>AssetsManager.GetLanguageString</c>).</param>
    public WebAddressOpener(IUrlOpener system, IClipboard clipboard, IAlerts alerts, Func<string, string> text, ILog log)
    {
        this.system = system;
        this.clipboard = clipboard;
        this.alerts = alerts;
        this.text = text;
        this.log = log;
    }

    /// <summary>Hands the address over at once and returns true; should no browser take it, the alert follows.</summary>
    public bool Open(string url)
    {
        _ = OpenAndConfirmAsync(url);
        return true;
    }

    /// <summary>False when no browser took the page: the alert with the address is up by then.</summary>
    public async Task<bool> OpenAndConfirmAsync(string url)
    {
        if (!IsWebPage(url))
        {
            return await system.OpenAndConfirmAsync(url);
        }

        bool isOpened;
        try
        {
            isOpened = await system.OpenAndConfirmAsync(url);
        }
        catch (Exception e)
        {
            log.Warning($"No browser could be asked to open a page: {e.Message}");
            isOpened = false;
        }

        if (!isOpened)
        {
            log.Info("No browser took the page; its address is shown instead.");
            OfferAddress(url, null);
        }

        return isOpened;
    }

    /// <summary>
    /// Shows the address with what to do with it (the text of <paramref name="guidanceKey"/>, holding "%s" for it), after <paramref name="lead"/> (what went wrong) when there is one,
    /// and puts it on the clipboard.
    /// </summary>
    public void OfferAddress(string url, string? lead, string guidanceKey = LanguageKeys.NO_BROWSER)
    {
        var message = text(guidanceKey).Replace(ADDRESS_PLACEHOLDER, url, StringComparison.Ordinal);
        if (clipboard.SetText(url))
        {
            message += "\n\n" + text(LanguageKeys.ADDRESS_COPIED);
        }

        alerts.ShowAlert(text(LanguageKeys.NO_BROWSER_TITLE), string.IsNullOrEmpty(lead) ? message : lead + "\n\n" + message, "OK");
    }

    private static bool IsWebPage(string url)
        => url.StartsWith("https://", StringComparison.OrdinalIgnoreCase) || url.StartsWith("http://", StringComparison.OrdinalIgnoreCase);
}
