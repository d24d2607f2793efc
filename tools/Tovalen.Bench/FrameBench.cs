/*
 * Starts the game, the reference scene and other benches as child processes and holds their
 * figures against goals. Run reads the arguments and finds the built programs, then Timings,
 * LevelsMemory and Generator print their lines and answer true when their goals are met, which
 * folds into one exit code. Figures travel as text: Output joins a child's two streams and Figure
 * picks a number out with one of the patterns at the end, so those patterns must agree with the
 * children's wording. LevelsMemory instead follows the game's log live and samples the process
 * while it runs.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tovalen.Bench;

/// <summary>
/// The game's figures beside their yardsticks, measured in real windows under the current DISPLAY: ms per
/// frame in play (the game autoplaying, fixed step, vsync off) against the reference scene at two window
/// sizes; process start to the first drawn frame against a bare MonoGame window; managed bytes per tap
/// (play-alloc, in a process of its own); and the window's memory from level 10 to the last level played.
/// Game and reference run interleaved, round after round, and the medians are compared. --game PATH measures
/// another build of the window (an earlier one, to compare); 0 rounds measures only the memory.
/// </summary>
internal static partial class FrameBench
{
    /// <summary>
    /// A ratio, not milliseconds: the game's median over the reference's, so 0.8 lets the game take
    /// at most four fifths of the reference scene's time.
    /// </summary>
    private const double FRAME_GOAL = 0.8;
    /// <summary>
    /// Also a ratio: with a bare window at 200 ms, the game may take up to 300 ms to its first
    /// frame.
    /// </summary>
    private const double START_GOAL = 1.5;
    private const double TAP_GOAL_BYTES = 1024;
    private const double MEMORY_GOAL_MB = 10;
    /// <summary>
    /// The baseline for memory growth; Run skips the memory measurement unless it is asked for more
    /// levels than this.
    /// </summary>
    private const int MEMORY_FIRST_LEVEL = 10;
    private static readonly (int Width, int Height)[] WINDOWS = { (540, 960), (1080, 1920) };

    /// <summary>
    /// Returns 0 when the goals are met, 1 when one is missed and 2 when the game or the reference
    /// scene cannot be found.
    /// </summary>
    public static int Run(string[] args)
    {
        var rounds = 3;
        var frames = 900;
        var levels = 40;
        string? gameGiven = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Length:
                    frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--game" when i + 1 < args.Length:
                    gameGiven = Path.GetFullPath(args[++i]);
                    break;
                case "--levels" when i + 1 < args.Length:
                    levels = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                // A bare number is the round count. A flag given last, without its value, fails
                // its guard, lands here too and ends in int.Parse's FormatException.
                default:
                    rounds = int.Parse(args[i], CultureInfo.InvariantCulture);
                    break;
            }
        }

        var game = gameGiven ?? BuiltProgram.Game();
        var reference = BuiltProgram.ReferenceScene();
        if (game == null || reference == null)
        {
            Console.Error.WriteLine("Build src/Tovalen.Desktop and tools/Tovalen.RefScene first (dotnet build [-c Release] ...).");
            return 2;
        }

        Console.WriteLine($"game: {game}");
        Console.WriteLine($"reference: {reference}");
        var failed = false;
        if (rounds > 0)
        {
            // The call stands to the right of a non-short-circuit |=, so a missed goal here does
            // not keep the later measurements from running.
            failed |= !Timings(game, reference, rounds, frames);
        }

        if (levels > MEMORY_FIRST_LEVEL)
        {
            failed |= !LevelsMemory(game, levels);
        }

        if (rounds > 0)
        {
            failed |= !Generator(rounds);
            failed |= LevelLoadBench.Run([]) != 0;
        }

        return failed ? 1 : 0;
    }

    private static bool Timings(string game, string reference, int rounds, int frames)
    {
        var failed = false;
        foreach (var (w, h) in WINDOWS)
        {
            var size = $"{w}x{h}";
            var ours = new List<double>();
            var theirs = new List<double>();
            for (var r = 0; r < rounds; r++)
            {
                ours.Add(Figure(RunGame(game, "--fixed-step", "--autoplay", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--window", size), PerFrameLine()));
                theirs.Add(Figure(Run(reference, "--window", size, "--frames", frames.ToString(CultureInfo.InvariantCulture)), PerFrameLine()));
            }

            failed |= !Print($"ms per frame in play, {size} window", ours, theirs, "reference scene", FRAME_GOAL, "ms");
        }

        var starts = new List<double>();
        var splashes = new List<double>();
        var bares = new List<double>();
        for (var r = 0; r < rounds; r++)
        {
            // One launch yields both figures, so the first frame and the splash with its logo are
            // compared within the same start.
            var output = RunGame(game, "--frames", "240");
            starts.Add(Figure(output, FirstFrameLine()));
            splashes.Add(Figure(output, FirstSplashFrameLine()));
            bares.Add(Figure(Run(reference, "--bare", "--frames", "2"), FirstFrameLine()));
        }

        failed |= !Print("process start to first drawn frame", starts, bares, "bare MonoGame window", START_GOAL, "ms");

        // The first frame shows the splash's sky; its logo and gears come with the game's own first frame.
        Console.WriteLine(FormattableString.Invariant(
            $"process start to the whole splash (its first frame with logo): {Median(splashes):0} ms (runs {string.Join(", ", splashes.Select(v => v.ToString("0", CultureInfo.InvariantCulture)))})   ratio to the bare window {Median(splashes) / Median(bares):0.00}   (no goal)"));

        // The bench runs its own assembly again as a child, so allocations made by this process
        // cannot enter the figure.
        var tap = Figure(Run(Assembly.GetEntryAssembly()!.Location, "play-alloc"), PerTapLine());
        Console.WriteLine($"managed bytes per tap (play-alloc): {tap:0} B   goal <= {TAP_GOAL_BYTES:0} B   {(tap <= TAP_GOAL_BYTES ? "met" : "NOT met")}");
        failed |= tap > TAP_GOAL_BYTES;
        return !failed;
    }

    /// <summary>
    /// Compares the unrounded ratio: 4.00 against 5.00 is 0.8 and meets a goal of 0.8, while 4.02
    /// against 5.00 prints as 0.80 but is not met.
    /// </summary>
    private static bool Print(string what, List<double> ours, List<double> theirs, string yardstick, double goal, string unit)
    {
        var a = Median(ours);
        var b = Median(theirs);
        var ratio = a / b;
        Console.WriteLine(FormattableString.Invariant(
            $"{what}: {a:0.00} {unit} (runs {string.Join(", ", ours.Select(v => v.ToString("0.0", CultureInfo.InvariantCulture)))})   {yardstick} {b:0.00} {unit} (runs {string.Join(", ", theirs.Select(v => v.ToString("0.0", CultureInfo.InvariantCulture)))})   ratio {ratio:0.00}   goal <= {goal:0.0#}   {(ratio <= goal ? "met" : "NOT met")}"));
        return ratio <= goal;
    }

    // Autoplay from a new record, ads off; the window's resident memory when each level is completed.
    private static bool LevelsMemory(string game, int levels)
    {
        var data = Directory.CreateTempSubdirectory("tovalen-bench-").FullName;
        // The frame count is a distant upper limit; normally the kill at the wanted level ends the
        // run.
        var info = GameStart(game, data, "--fixed-step", "--autoplay", "--frames", "1000000", "--window", "540x960");
        var resident = new Dictionary<int, double>();
        using (var process = Process.Start(info)!)
        {
            // The game logs to standard error.
            process.OutputDataReceived += (_, _) => { };
            // Standard output is drained and thrown away, because a full pipe would block the game
            // while the loop below reads the other stream.
            process.BeginOutputReadLine();
            string? line;
            // ReadLine gives null once the stream closes, so a game that exits early ends the loop
            // and leaves the last level missing from the dictionary.
            while ((line = process.StandardError.ReadLine()) != null)
            {
                var match = LevelCompleteLine().Match(line);
                if (!match.Success)
                {
                    continue;
                }

                var level = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
                // Sampled as soon as the line arrives, while the process still has a status to
                // read; a level completed twice keeps its later figure.
                resident[level] = ResidentMb(process.Id);
                if (level >= levels)
                {
                    // Takes down child processes too, and must come before WaitForExit, which
                    // would otherwise wait for the remaining frames.
                    process.Kill(true);
                    break;
                }
            }

            process.WaitForExit();
        }

        Directory.Delete(data, true);
        // Growth needs both end points, so a run that lacks either one counts as a missed goal.
        if (!resident.TryGetValue(MEMORY_FIRST_LEVEL, out var first) || !resident.TryGetValue(levels, out var last))
        {
            Console.WriteLine($"memory over {levels} levels: not reached (levels completed: {resident.Count})");
            return false;
        }

        // 310 MB at level 10 and 318.5 MB at the last gives 8.5 MB, which is within the goal;
        // memory that shrinks gives a negative growth and passes as well.
        var growth = last - first;
        var steps = string.Join(", ", resident.Where(p => p.Key % 10 == 0).OrderBy(p => p.Key).Select(p => FormattableString.Invariant($"level {p.Key} {p.Value:0} MB")));
        Console.WriteLine(FormattableString.Invariant(
            $"memory of the window over {levels} levels: {steps}; growth from level {MEMORY_FIRST_LEVEL} to {levels} {growth:0.0} MB   goal <= {MEMORY_GOAL_MB:0} MB   {(growth <= MEMORY_GOAL_MB ? "met" : "NOT met")}"));
        return growth <= MEMORY_GOAL_MB;
    }

    // The generator's own bench: levels per second on 8 cores beside the encodes alone, with its goal.
    private static bool Generator(int rounds)
    {
        var generator = BuiltProgram.LevelGenerator();
        if (generator == null)
        {
            Console.WriteLine("level generation: tools/Tovalen.LevelGen.Cli is not built");
            return false;
        }

        var output = Run(generator, "bench", "--rounds", rounds.ToString(CultureInfo.InvariantCulture));
        Console.Write(output);
        // The verdict is read from the child's text, so this phrase must stay in step with what
        // the generator's bench prints.
        return output.Contains("levels/s: met", StringComparison.Ordinal);
    }

    /// <summary>
    /// Reads Linux's /proc, where the value is in kB: "VmRSS: 204800 kB" gives 200 MB. Without such
    /// a line the result is NaN, and since a comparison with NaN is false, the memory goal is then
    /// not met.
    /// </summary>
    private static double ResidentMb(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                var kb = line["VmRSS:".Length..].Trim().Split(' ')[0];
                return double.Parse(kb, CultureInfo.InvariantCulture) / 1024.0;
            }
        }

        return double.NaN;
    }

    /// <summary>
    /// A new data folder for each launch keeps one run's save from changing the next. Output
    /// returns after the process has exited, so the folder is no longer in use when it is deleted.
    /// </summary>
    internal static string RunGame(string game, params string[] args)
    {
        var data = Directory.CreateTempSubdirectory("tovalen-bench-").FullName;
        try
        {
            return Output(GameStart(game, data, args));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// The caller owns the data folder and deletes it after the process has ended.
    /// </summary>
    internal static ProcessStartInfo GameStart(string game, string data, params string[] args)
    {
        var info = Start(game, args);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(data);

        // The figures are read from the game's info lines, which only --verbose puts on the terminal.
        info.ArgumentList.Add("--verbose");

        // Nothing waits on wall time: no ads; the remote settings server is absent.
        info.Environment["TOVALEN_SIMULATED_ADS_ENABLED"] = "false";
        return info;
    }

    internal static string Run(string assembly, params string[] args) => Output(Start(assembly, args));

    /// <summary>
    /// Both streams are redirected, so whoever starts the process must drain both or the child can
    /// block on a full pipe.
    /// </summary>
    private static ProcessStartInfo Start(string assembly, string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        info.ArgumentList.Add(assembly);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        // OpenAL Soft's null driver lets the programs run without a sound device.
        info.Environment["ALSOFT_DRIVERS"] = "null";
        return info;
    }

    internal static string Output(ProcessStartInfo info)
    {
        using var process = Process.Start(info)!;
        // The error stream is read in the background before the blocking read of standard output;
        // reading them one after the other could deadlock once the child fills the second pipe.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output + error.Result;
    }

    /// <summary>
    /// Takes the first match and its first group. A child that failed shows up here as a missing
    /// line, and the exception carries its whole output.
    /// </summary>
    internal static double Figure(string output, Regex line)
    {
        var match = line.Match(output);
        if (!match.Success)
        {
            throw new InvalidOperationException($"No line matching {line} in:\n{output}");
        }

        return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Sorts a copy: 5, 3, 4 gives 4, and 3, 4, 5, 10 gives 4.5. The list must not be empty, which
    /// Timings owes to Run's check that rounds is above 0.
    /// </summary>
    internal static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    [GeneratedRegex(@"(\d+(?:\.\d+)?) ms per frame")]
    private static partial Regex PerFrameLine();

    /// <summary>
    /// Shared by the game and the bare window; the splash line has a word between "First" and
    /// "frame", so it does not match here.
    /// </summary>
    [GeneratedRegex(@"First frame drawn (\d+(?:\.\d+)?) ms after process start")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"First splash frame drawn (\d+(?:\.\d+)?) ms after process start")]
    private static partial Regex FirstSplashFrameLine();

    /// <summary>
    /// Takes whole digits, without a fraction, unlike the time patterns above.
    /// </summary>
    [GeneratedRegex(@"(\d+) per tap")]
    private static partial Regex PerTapLine();

    [GeneratedRegex(@"puzzle_complete puzzle_number=(\d+)")]
    private static partial Regex LevelCompleteLine();
}
