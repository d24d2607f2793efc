using System.Runtime.CompilerServices;

namespace Tovalen.Game.Tests;

/// <summary>
/// Many tests wait on a real server on loopback from pool threads. When other test processes keep every core
/// busy, the pool grows a thread a second or so, which could hold a loopback answer past the client's
/// time-out; a larger floor of threads keeps those answers prompt.
/// </summary>
internal static class TestThreads
{
    [ModuleInitializer]
    internal static void RaiseThePoolsFloor()
    {
        ThreadPool.GetMinThreads(out var workers, out var io);
        var floor = Math.Max(64, Environment.ProcessorCount * 4);
        ThreadPool.SetMinThreads(Math.Max(workers, floor), Math.Max(io, floor));
    }
}
