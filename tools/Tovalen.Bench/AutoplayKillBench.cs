/*
 * Parent and child are the same executable. Run either plays the game for ever, when its arguments
 * start with the child flag, or spreads the kills over lanes that work in parallel. Each lane owns
 * one data folder and handles its kills one after another: start a child, wait for its ready line,
 * sleep a random time, kill it, then examine the files it left. The next child starts on those
 * same files, so damage or a lost level carries forward to where the checks can see it. The lanes
 * share no state, and Run adds up their results for the exit code.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Randomness;
using Tovalen.Game.Composition;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Headless;

namespace Tovalen.Bench;

/// <summary>
/// Kills the real game, playing by itself in the headless host over the desktop build's levels, at random
/// moments, many times over, each time going on with the same data folder. After every kill the save file
/// must parse whole and its level number must never be lower than after an earlier kill.
/// </summary>
internal static class AutoplayKillBench
{
    private const string CHILD_FLAG = "--autoplay-child";
    /// <summary>
    /// Parent and child must agree on this exact text, because Lane takes any other first line on
    /// standard output as a failed start.
    /// </summary>
    private const string READY_LINE = "ready";
    private const int MAX_KILL_DELAY_MS = 1500;
    /// <summary>
    /// About 4.17 ms of wall time for each frame.
    /// </summary>
    private const double FRAME_MS = 1000.0 / 60 / 4;

    public static int Run(string[] args)
    {
        // StartChild passes exactly these three arguments, so a parent call must not begin with
        // the flag.
        if (args.Length == 3 && args[0] == CHILD_FLAG)
        {
            return PlayForever(args[1], args[2]);
        }

        var kills = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1000;
        var lanes = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 4;
        var content = DesktopContent.Find();
        if (!DesktopContent.HasLevels(content))
        {
            Console.Error.WriteLine("autoplay-kill: build src/Tovalen.Desktop first (its levels are the game's content).");
            return 2;
        }

        var watch = Stopwatch.StartNew();
        // The remainder goes to the first lanes, so the shares add up to the total: 10 kills in 4
        // lanes are 3, 3, 2 and 2.
        var results = Enumerable.Range(0, lanes)
            .Select(lane => Task.Run(() => Lane(lane, kills / lanes + (lane < kills % lanes ? 1 : 0), content!)))
            .ToArray();
        Task.WaitAll(results);
        var torn = results.Sum(r => r.Result.Torn);
        var regressions = results.Sum(r => r.Result.Regressions);
        var midWrite = results.Sum(r => r.Result.MidWrite);
        var done = results.Sum(r => r.Result.Kills);
        var levels = string.Join(", ", results.Select(r => r.Result.LastLevel.ToString(CultureInfo.InvariantCulture)));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"autoplay-kill: {done} kills during autoplay in {lanes} data folders, {torn} torn or unreadable save files, {regressions} regressions of levelNum, "
            + $"{midWrite} kills left a temporary file; levels reached {levels}; {watch.Elapsed.TotalSeconds:0} s"));
        // Comparing the counts also fails a run in which a lane stopped early or a child never got
        // ready, since neither adds to the kills done. Kills that left a temporary file are only
        // reported.
        return torn + regressions == 0 && done == kills ? 0 : 1;
    }

    /// <summary>
    /// Kills counts only children that reached a level and were then killed, and LastLevel is the
    /// highest level read back, not the latest.
    /// </summary>
    private sealed record LaneResult(int Kills, int Torn, int Regressions, int MidWrite, int LastLevel);

    private static LaneResult Lane(int lane, int kills, string content)
    {
        var folder = Directory.CreateTempSubdirectory("tovalen-autoplay-kill-").FullName;
        var path = new GamePaths(folder).LOCAL_DATA_FILE_PATH;
        // Seeding with the lane number gives each lane its own sequence of delays, the same one in
        // every run.
        var random = new Random(lane);
        int done = 0, torn = 0, regressions = 0, midWrite = 0, highest = 0;
        try
        {
            for (var i = 0; i < kills; i++)
            {
                using var child = StartChild(folder, content);
                // ReadLine blocks until the child prints a line, and gives null if the child ends
                // without one. The failed start is counted as torn, so it fails the run, and -1
                // stands for a child still running after 5 s.
                if (child.StandardOutput.ReadLine() != READY_LINE)
                {
                    Console.Error.WriteLine($"lane {lane}, kill {i + 1}: the game did not reach a level (exit {(child.WaitForExit(5000) ? child.ExitCode : -1)}).");
                    torn++;
                    continue;
                }

                // The upper bound of Next is exclusive, so the 1 added makes the longest delay
                // possible.
                Thread.Sleep(random.Next(0, MAX_KILL_DELAY_MS + 1));
                child.Kill();
                // Kill only asks for the end of the process. The files may be examined only once
                // it is gone, and the next child must not share the folder with it.
                child.WaitForExit();
                done++;
                // This has to be looked at before the next child starts on the folder and can
                // change what the kill left.
                if (File.Exists(path + AtomicFile.TEMPORARY_SUFFIX))
                {
                    midWrite++;
                }

                try
                {
                    var level = LocalDataFile.Read(path).levelNum;
                    if (level < highest)
                    {
                        regressions++;
                        Console.Error.WriteLine($"lane {lane}, kill {i + 1}: levelNum went from {highest} back to {level}.");
                    }

                    // The mark never goes down: after levels 5, 3 and 4 it is still 5, and both 3
                    // and 4 count as regressions.
                    highest = Math.Max(highest, level);
                }
                catch (Exception e) when (e is IOException or JsonException or FormatException or InvalidDataException)
                {
                    torn++;
                    Console.Error.WriteLine($"lane {lane}, kill {i + 1}: the save file does not read: {e.Message}");
                }

                // A child that could not read the save left by an earlier kill sets it aside and
                // may write a good new one, which the read above would accept. The lane ends here
                // because the kept file stays in the folder and would be counted again after each
                // later kill.
                if (Directory.GetFiles(Path.GetDirectoryName(path)!, SaveFileQuarantine.KEPT_PREFIX + "*").Length > 0)
                {
                    torn++;
                    Console.Error.WriteLine($"lane {lane}, kill {i + 1}: the game found its save file unreadable.");
                    return new LaneResult(done, torn, regressions, midWrite, highest);
                }
            }

            return new LaneResult(done, torn, regressions, midWrite, highest);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Process StartChild(string folder, string content)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("No path for this process.");
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument. A program started directly takes the arguments as they are.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            info.ArgumentList.Add(typeof(AutoplayKillBench).Assembly.Location);
        }

        // The first argument picks this bench, and the other three are what Run recognises as a
        // child's call.
        foreach (var a in new[] { "autoplay-kill", CHILD_FLAG, folder, content })
        {
            info.ArgumentList.Add(a);
        }

        return Process.Start(info) ?? throw new InvalidOperationException("The game did not start.");
    }

    // The child: a new player's game on the lane's data folder, played by the automatic player until killed.
    private static int PlayForever(string folder, string content)
    {
        using var host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = folder,
            ContentFolder = content,
            Ads = new SimulatedAdNetwork(SimulatedAdSettings.OFF, new SeededRandomSource(7), new MemoryLog()),
            RemoteConfig = new InstantRemoteConfig(new Dictionary<string, Tovalen.Game.Host.RemoteConfigValue>()),

            // The desktop's writer, so a kill lands wherever the window's saves would be.
            BackgroundSaves = true,
        }).Start();
        var game = host.Runtime.Managers;
        var player = new AutoPlayer(game, SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
        var ready = false;
        var clock = Stopwatch.StartNew();
        for (long frame = 1; ; frame++)
        {
            // The game is told of a full frame's time whatever the wall clock says, which is how
            // it can run faster than real time.
            host.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));

            // Four times faster than a window runs: a kill lands anywhere in a level, and the packaged levels last the run.
            while (clock.Elapsed.TotalMilliseconds < frame * FRAME_MS)
            {
                // The wait is for the frame's due time since the start, not for a fixed pause, so
                // a sleep that lasts too long is made up by the next frames: frame 240 is due at
                // 1000 ms.
                Thread.Sleep(1);
            }

            // The line is sent once, when a level is first active, so the parent's random delay
            // starts in play and not in start-up.
            if (!ready && game.GameScreen.isGameActive)
            {
                ready = true;
                Console.Out.WriteLine(READY_LINE);
                Console.Out.Flush();
            }
        }
    }
}
