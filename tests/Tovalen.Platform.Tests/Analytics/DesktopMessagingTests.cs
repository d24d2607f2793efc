/*
 * Checks that desktop messaging keeps one token in a file in the data folder, replaces it when
 * malformed, and grants permission. A new DesktopMessaging on the same folder stands for a
 * restart, so only the file can link the two tokens.
 */
using Tovalen.Engine.Logging;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Tests.SystemServices;

namespace Tovalen.Platform.Tests.Analytics;

public sealed class DesktopMessagingTests
{
    [Fact]
    public async Task Each_subscriber_gets_the_token_kept_in_the_data_folder()
    {
        using var folder = new TempFolder();
        var first = await ReceiveToken(new DesktopMessaging(folder.Path, new MemoryLog()));
        var again = await ReceiveToken(new DesktopMessaging(folder.Path, new MemoryLog()));

        Assert.Equal(first, again);
        Assert.Matches("^[A-Za-z0-9_-]{43}$", first);
        Assert.Equal(first, File.ReadAllText(folder.Combine(DesktopMessaging.TOKEN_FILE_NAME)).Trim());
    }

    /// <summary>
    /// The rows break the token's form by being empty, too short, or made of characters outside
    /// letters, digits, "_" and "-".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("short")]
    [InlineData("has spaces and ../slashes that are no token at all")]
    public void A_malformed_kept_token_is_replaced_by_a_fresh_one(string kept)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.Combine(DesktopMessaging.TOKEN_FILE_NAME), kept);

        var token = new DesktopMessaging(folder.Path, new MemoryLog()).GetOrCreateToken();

        Assert.NotEqual(kept, token);
        // The fresh token must also be written back, or the next start would meet the malformed
        // one again.
        Assert.Equal(token, File.ReadAllText(folder.Combine(DesktopMessaging.TOKEN_FILE_NAME)).Trim());
    }

    [Fact]
    public async Task A_desktop_grants_permission_to_receive_messages()
    {
        using var folder = new TempFolder();
        var messaging = new DesktopMessaging(folder.Path, new MemoryLog());

        await messaging.RequestPermissionAsync();

        Assert.True(messaging.IsPermissionGranted);
    }

    /// <summary>
    /// Subscribing after construction must be enough to receive the token. TrySetResult tolerates a
    /// repeated event, asynchronous continuations keep the test from running on inside the event
    /// handler, and the ten-second limit turns a missing token into a TimeoutException.
    /// </summary>
    private static async Task<string> ReceiveToken(DesktopMessaging messaging)
    {
        var received = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        messaging.TokenReceived += token => received.TrySetResult(token);
        return await received.Task.WaitAsync(TimeSpan.FromSeconds(10));
    }
}
