namespace Tovalen.Game.Host;

/// <summary>A failure of the messaging service, with its error code.</summary>
internal sealed class MessagingException : Exception
{
    public MessagingException(MessagingError error, string message)
        : base(message) => Error = error;

    public MessagingError Error { get; }
}
