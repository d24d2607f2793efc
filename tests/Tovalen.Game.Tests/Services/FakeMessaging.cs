using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services;

/// <summary>Messaging whose permission request ends when and how the test says, and which sends tokens from another thread.</summary>
internal sealed class FakeMessaging : IMessaging
{
    private Action<string>? tokenHandlers;

    public event Action<string>? TokenReceived
    {
        add => tokenHandlers += value;
        remove => tokenHandlers -= value;
    }

    public event Action<PushMessage>? MessageReceived;

    /// <summary>The answer to the permission request; completes the request when the test completes it.</summary>
    public TaskCompletionSource Permission { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public int SubscriberCount => tokenHandlers?.GetInvocationList().Length ?? 0;

    public Task RequestPermissionAsync() => Permission.Task;

    /// <summary>Delivers a token on a thread of its own and waits until it was handed over.</summary>
    public void SendTokenFromAnotherThread(string token)
    {
        var thread = new Thread(() => tokenHandlers?.Invoke(token));
        thread.Start();
        thread.Join();
    }

    public void SendMessage(PushMessage message) => MessageReceived?.Invoke(message);
}
