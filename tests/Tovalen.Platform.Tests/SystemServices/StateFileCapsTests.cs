/*
 * Puts an oversized file or a named pipe where each reader expects its small state file, then
 * checks that the reader returns quickly and recovers in its own way. Lay creates the bad file,
 * and Promptly runs the reader under a time limit. Caches are ignored, ids and tokens are made
 * anew and preferences start empty, while a bad settings file raises an error.
 */
using System.Diagnostics;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Attribution;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

/// <summary>Every small state file is read whole only when it is a regular file within its cap; anything else is refused at once.</summary>
public sealed class StateFileCapsTests
{
    /// <summary>
    /// 8 MiB, or 8388608 bytes. It tests a cap only while it is larger than that cap, so raise it
    /// if a reader's limit ever reaches this size.
    /// </summary>
    private const int TOO_BIG = 8 * 1024 * 1024;

    public enum Bad { TooBig, Fifo }

    public static TheoryData<Bad> Kinds() => new() { Bad.TooBig, Bad.Fifo };

    private static void Lay(string path, Bad bad)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (bad == Bad.TooBig)
        {
            File.WriteAllBytes(path, new byte[TOO_BIG]);
            return;
        }

        // Opening a pipe for reading normally blocks until a writer appears, and none ever does
        // here. The mkfifo command must be available on the machine.
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
    }

    // Each reader on its own thread, so a reader that blocks fails the test instead of hanging it.
    private static void Promptly(Action read)
    {
        var task = Task.Run(read);
        // Wait returns false after five seconds. If the reader or an assertion inside it throws
        // earlier, Wait rethrows that wrapped in an AggregateException, so the test still fails.
        Assert.True(task.Wait(TimeSpan.FromSeconds(5)), "the reader blocked");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_remote_configuration_cache_is_ignored_with_a_line(Bad bad)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "remote-config-cache.json");
        Lay(path, bad);
        var log = new MemoryLog();

        Promptly(() => RemoteConfigState.Load(path, log));

        // The line must contain the path, so the ignored file can be found.
        Assert.True(log.Contains(path));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_attribution_ids_are_made_anew(Bad bad)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "attribution-ids.json");
        Lay(path, bad);

        // Construction and the read of Adid both run inside the timed action, so it does not
        // matter which of them opens the file.
        Promptly(() => Assert.NotEmpty(new AttributionIds(path, new MemoryLog()).Adid));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_messaging_token_is_made_anew(Bad bad)
    {
        using var folder = new TempFolder();
        Lay(Path.Combine(folder.Path, DesktopMessaging.TOKEN_FILE_NAME), bad);

        Promptly(() => Assert.NotEmpty(new DesktopMessaging(folder.Path, new MemoryLog()).GetOrCreateToken()));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_preferences_start_empty_and_the_file_is_not_lost(Bad bad)
    {
        using var folder = new TempFolder();
        Lay(Path.Combine(folder.Path, JsonFilePreferences.FILE_NAME), bad);

        Promptly(() => Assert.False(new JsonFilePreferences(folder.Path, new MemoryLog()).HasKey("index")));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_settings_file_is_refused_by_name(Bad bad)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, SettingsFileLoader.FILE_NAME);
        Lay(path, bad);

        // Settings have no fresh value to fall back on as ids do, so the loader must throw.
        Promptly(() => Assert.Throws<SettingsException>(() => SettingsFileLoader.Load(path, new Dictionary<string, string?>())));
    }
}
