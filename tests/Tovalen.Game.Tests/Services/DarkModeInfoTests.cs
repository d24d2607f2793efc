/*
 * Checks that a failing dark mode lookup answers false with one log line and is not remembered,
 * using a source whose failure and answer the test can switch between calls.
 */
using Tovalen.Engine.Logging;
using Tovalen.Game.Services;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

public sealed class DarkModeInfoTests
{
    [Fact]
    public void A_failure_logs_one_error_answers_false_and_is_retried_next_time()
    {
        var source = new FixedDarkModeSource { Failure = new InvalidOperationException("no colour-scheme setting") };
        var log = new MemoryLog();
        var info = new DarkModeInfo(source, log);

        Assert.False(info.IsDarkMode());
        var line = Assert.Single(log.Lines);
        Assert.StartsWith("DarkModeInfo encountered an error. IsDarkMode value will default to FALSE. Error details: no colour-scheme setting ", line);

        source.Failure = null;
        source.IsDark = true;
        Assert.True(info.IsDarkMode());
        // Two source calls for two lookups show that the failed answer was not cached.
        Assert.Equal(2, source.Calls);
        Assert.Single(log.Lines);
    }
}
