namespace Tovalen.Desktop;

/// <summary>A command-line option is unknown, missing its value or has a bad one; the message says which.</summary>
internal sealed class OptionsException : Exception
{
    public OptionsException(string message)
        : base(message)
    {
    }
}
