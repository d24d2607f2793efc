namespace Tovalen.Server;

/// <summary>What the server asks of an e-mail address: something before and after one last "@", no spaces.</summary>
internal static class EmailAddress
{
    public const int MAX_LENGTH = 254;

    public static bool LooksValid(string email)
    {
        var at = email.LastIndexOf('@');
        return email.Length <= MAX_LENGTH && at > 0 && at < email.Length - 1 && !email.Any(char.IsWhiteSpace);
    }
}
