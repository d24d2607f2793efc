namespace Tovalen.Platform.SignIn;

/// <summary>No browser could be started for the provider's sign-in page.</summary>
public sealed class SignInPageNotOpenedException : Exception
{
    public SignInPageNotOpenedException()
        : base("No web browser could be started for the sign-in page.")
    {
    }

    public SignInPageNotOpenedException(string message)
        : base(message)
    {
    }

    public SignInPageNotOpenedException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
