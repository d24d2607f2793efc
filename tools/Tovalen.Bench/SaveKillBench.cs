/*
 * Runs as two processes from the same program. The parent starts a child with the child flag,
 * waits for its ready line, sleeps a random time, kills it and then checks the file left on disk;
 * this repeats in one temporary folder, which is deleted at the end. The child derives several
 * fields of each record from one counter, and CheckRecord relies on those relations to tell a
 * whole record from a mixed one. SaveForever and CheckRecord must therefore change together, as
 * must the file path that both sides build.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Game.Data;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Bench;

/// <summary>
/// Kills a process that saves the player record in a tight loop, at random moments, many times over, and
/// checks after every kill that the save file still parses to a complete record.
/// </summary>
internal static class SaveKillBench
{
    private const string CHILD_FLAG = "--child";
    private const string READY_LINE = "ready";
    private const int MAX_KILL_DELAY_MS = 40;

    public static int Run(string[] args)
    {
        // The child never returns from here by itself; only the kill ends its loop.
        if (args.Length == 2 && args[0] == CHILD_FLAG)
        {
            return SaveForever(args[1]);
        }

        var runs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var folder = Directory.CreateTempSubdirectory("tovalen-save-kill-").FullName;
        try
        {
            return KillRepeatedly(runs, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int KillRepeatedly(int runs, string folder)
    {
        var path = Path.Combine(folder, "sdata", "state.txt");
        // The expected names come from serialising a fresh record, so they follow the record type
        // when its members change.
        var memberNames = MemberNamesOf(LocalDataFile.Serialize(new LocalData()));
        var random = new Random();
        var failures = 0;
        var killedMidWrite = 0;
        var savesPerRun = new List<long>();
        var watch = Stopwatch.StartNew();

        for (var i = 0; i < runs; i++)
        {
            using var child = StartChild(folder);
            // Blocks until the child has made its first Write call. If the child exits first,
            // ReadLine gives null and the whole bench stops with 2.
            if (child.StandardOutput.ReadLine() != READY_LINE)
            {
                Console.Error.WriteLine($"Run {i + 1}: the saving process did not start (exit {(child.HasExited ? child.ExitCode : -1)}).");
                return 2;
            }

            // Next excludes its upper bound, so the added 1 makes the full 40 ms possible.
            Thread.Sleep(random.Next(0, MAX_KILL_DELAY_MS + 1));
            child.Kill();
            // Kill does not wait for the process to end; without this wait the file could still be
            // in use while it is checked.
            child.WaitForExit();

            // A leftover temporary file is only counted, not treated as a failure; the verdict
            // rests on the main file.
            if (File.Exists(path + AtomicFile.TEMPORARY_SUFFIX))
            {
                killedMidWrite++;
            }

            var problem = CheckRecord(path, memberNames, out var saves);
            if (problem != null)
            {
                failures++;
                Console.Error.WriteLine($"Run {i + 1}: {problem}");
            }
            else
            {
                savesPerRun.Add(saves);
            }
        }

        savesPerRun.Sort();
        // With an even count this takes the upper of the two middle values: for 4 runs, index 2,
        // the third.
        var median = savesPerRun.Count > 0 ? savesPerRun[savesPerRun.Count / 2] : 0;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"save-kill: {runs} kills, {runs - failures} complete records after the kill, {failures} torn or unreadable; "
            + $"{killedMidWrite} kills left a temporary file (killed mid-write); median {median} saves before a kill; {watch.Elapsed.TotalSeconds:0.0} s"));
        return failures == 0 ? 0 : 1;
    }

    // The file must parse, hold every member of the record in order, and be one record, not a mix of two.
    private static string? CheckRecord(string path, string[] memberNames, out long saves)
    {
        saves = 0;
        try
        {
            var text = File.ReadAllText(path);
            var record = LocalDataFile.Read(path);
            var names = MemberNamesOf(text);
            if (!names.SequenceEqual(memberNames))
            {
                return $"the file holds {names.Length} members, not the record's {memberNames.Length}.";
            }

            // These are the relations SaveForever writes: save 83 has level 83, stamp 83 and 83 %
            // 40 = 3 keys. A level of 83 beside a stamp of 84 would be reported as a mix.
            if (record.levelNum != record.localDataLastSaveTime || record.remoteLevelKeysArray.Length != record.levelNum % 40)
            {
                return $"the file mixes two saves (level {record.levelNum}, stamp {record.localDataLastSaveTime}).";
            }

            // The stamp is the child's loop counter, so it also tells how many saves had been made
            // up to this record.
            saves = record.localDataLastSaveTime;
            return null;
        }
        catch (Exception e) when (e is IOException or JsonException or FormatException)
        {
            // A missing file ends up here as well, since its exception is an IOException.
            return $"the file does not parse: {e.Message}";
        }
    }

    private static string[] MemberNamesOf(string json)
    {
        using var document = JsonDocument.Parse(json);
        // ToArray copies the names out before the document is disposed; a lazy sequence would read
        // it too late.
        return document.RootElement.EnumerateObject().Select(m => m.Name).ToArray();
    }

    private static Process StartChild(string folder)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("No path for this process.");
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        // When run through the dotnet host, the process path is the host's, so the assembly has to
        // be its first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            info.ArgumentList.Add(typeof(SaveKillBench).Assembly.Location);
        }

        foreach (var a in new[] { "save-kill", CHILD_FLAG, folder })
        {
            info.ArgumentList.Add(a);
        }

        return Process.Start(info) ?? throw new InvalidOperationException("The saving process did not start.");
    }

    // The child: the game's own write path (the desktop's background writer), as fast as it goes, with records of
    // changing length so a torn write could not pass for a whole one.
    private static int SaveForever(string folder)
    {
        var path = Path.Combine(folder, "sdata", "state.txt");
        var writer = new BackgroundSaveFileWriter(new ConsoleLog());
        var record = new LocalData { email = "player@example.org", userID = "1029384756", authP = "g" };
        for (var n = 1; ; n++)
        {
            record.levelNum = n;
            record.hintsCount = n % 17;
            record.localDataLastSaveTime = n;
            // Save 83 gets 301-400, 401-500 and 501-600; every 40th save gets an empty array.
            record.remoteLevelKeysArray = Enumerable.Range(0, n % 40).Select(k => $"{301 + (100 * k)}-{400 + (100 * k)}").ToArray();
            // The record is turned into bytes before the call, so reusing the same object in the
            // next round cannot alter a write still under way.
            _ = writer.Write(path, LocalDataFile.SerializeUtf8(record));
            if (n == 1)
            {
                Console.Out.WriteLine(READY_LINE);
                // Flushed at once because the parent is blocked waiting for this line.
                Console.Out.Flush();
            }
        }
    }
}
