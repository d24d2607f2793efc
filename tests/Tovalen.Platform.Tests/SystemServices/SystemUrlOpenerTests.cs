/*
 * Tests which addresses SystemUrlOpener lets through and how it hands them on. The function that
 * starts a process, and the one that waits for its exit code, are passed to the constructor, so
 * nothing is launched here. Refusals and start failures come back as false with a log line, not as
 * exceptions.
 */
using System.Diagnostics;
using Tovalen.Engine.Logging;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class SystemUrlOpenerTests
{
    /// <summary>
    /// Besides other schemes, this covers a bare path, a host without a scheme, text that looks
    /// like an option, an embedded newline and a leading space.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/x")]
    [InlineData("ms-settings:privacy")]
    [InlineData("smb://server/share")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("example.com")]
    [InlineData("--help")]
    [InlineData("https://example.com/\nrm -rf ~")]
    [InlineData(" https://example.com")]
    [InlineData("")]
    public void Other_schemes_and_malformed_addresses_are_refused_without_starting_anything(string url)
    {
        var log = new MemoryLog();
        var started = 0;
        // The fake counts its calls and answers true, so a false from Open can only come from the
        // address check.
        var opener = new SystemUrlOpener(log, _ => ++started > 0);

        Assert.False(opener.Open(url));
        Assert.Equal(0, started);
        Assert.Contains("Refused", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    /// <summary>
    /// Shell characters such as ; | $( ) and backticks must arrive literally, and an upper-case
    /// scheme is accepted without being rewritten.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/page?a=1&b=2;echo hi|cat")]
    [InlineData("http://example.com/$(whoami)`id`")]
    [InlineData("mailto:support@example.com?subject=Hello%20there&body=x")]
    [InlineData("market://details?id=com.tovalen.game")]
    [InlineData("HTTPS://EXAMPLE.COM/")]
    public void Allowed_addresses_reach_the_opener_as_one_untouched_argument(string url)
    {
        ProcessStartInfo? seen = null;
        var opener = new SystemUrlOpener(new MemoryLog(), info =>
        {
            seen = info;
            return true;
        });

        Assert.True(opener.Open(url));
        Assert.NotNull(seen);
        Assert.False(seen.UseShellExecute);
        // One ArgumentList entry with an empty Arguments string means that nothing splits or
        // interprets the address on its way.
        Assert.Equal(new[] { url }, seen.ArgumentList);
        Assert.Equal("", seen.Arguments);
    }

    [Fact]
    public void An_opener_that_cannot_start_is_logged_and_answers_false()
    {
        var log = new MemoryLog();
        // Process.Start throws this exception when the program is not found; Open must catch it.
        var opener = new SystemUrlOpener(log, _ => throw new global::System.ComponentModel.Win32Exception(2, "No such file or directory"));

        Assert.False(opener.Open("https://example.com/?token=secret"));
        var line = Assert.Single(log.Lines);
        Assert.Contains("No such file", line, StringComparison.Ordinal);
        // The query may carry private values, so the log line must leave it out.
        Assert.DoesNotContain("secret", line, StringComparison.Ordinal);
    }
    /// <summary>
    /// Exit code 0 confirms; another code, or none, does not.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(3, false, false)]
    [InlineData(4, false, false)]
    [InlineData(null, false, false)]
    [InlineData(0, true, true)]
    public async Task Confirming_reads_the_openers_exit_code_and_a_slow_opener_counts_as_one_that_found_an_application(int? exitCode, bool isStillRunning, bool expected)
    {
        var log = new MemoryLog();
        var opener = new SystemUrlOpener(log, _ => true, async (_, cancel) =>
        {
            if (isStillRunning)
            {
                // Ends only when the opener cancels the token at its timeout. That cancellation
                // must be read as success, not passed on to the caller.
                await Task.Delay(Timeout.Infinite, cancel);
            }

            return exitCode;
        });

        if (isStillRunning)
        {
            // The real timeout is five seconds; the test waits for it once.
            Assert.True(await opener.OpenAndConfirmAsync("mailto:help@example.com?subject=Hi"));
            return;
        }

        var answer = await opener.OpenAndConfirmAsync("mailto:help@example.com?subject=Hi");
        // On Windows any exit code counts as confirmed, so 3 and 4 give true there; a null still
        // gives false.
        Assert.Equal(OperatingSystem.IsWindows() && exitCode != null ? true : expected, answer);
        // The fake would confirm this in the exit code 0 case, so the false shows that the scheme
        // check comes first.
        Assert.False(await opener.OpenAndConfirmAsync("file:///etc/passwd"));
        Assert.DoesNotContain(log.Lines, l => l.Contains("subject", StringComparison.Ordinal));
    }
}
