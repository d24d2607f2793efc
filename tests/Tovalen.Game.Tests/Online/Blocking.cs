namespace Tovalen.Game.Tests.Online;

/// <summary>
/// Runs server-side work from a test whose thread is the headless game's main thread: off that thread, so
/// its awaits never wait on a frame loop that is not being stepped.
/// </summary>
internal static class Blocking
{
    public static void Run(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    public static T Run<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();
}
