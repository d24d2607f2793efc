namespace Tovalen.Game.Host;

/// <summary>
/// The end of one sign-in. On success: the provider's user id, the e-mail address ("" when the provider gave
/// none) and the identity token the cloud server asks for. On failure: a short status name and a message, and
/// the address of the provider's sign-in page when no browser could show it.
/// </summary>
public sealed record SignInOutcome(SignInStatus Status, string UserId = "", string Email = "", string IdentityToken = "", string ErrorStatus = "", string ErrorMessage = "")
{
    /// <summary>The provider's sign-in page, when the failure was that no browser could be started for it; else "".</summary>
    public string PageAddress { get; init; } = "";

    public static SignInOutcome Cancelled() => new(SignInStatus.Cancelled);

    public static SignInOutcome Failed(string status, string message) => new(SignInStatus.Failed, ErrorStatus: status, ErrorMessage: message);
}
