using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovalen.Bench;

/// <summary>
/// Starts the built desktop game several times (under the current DISPLAY) and reports the wall time
/// from process start to its first drawn frame, as the game logs it.
/// </summary>
internal static partial class FirstFrameBench
{
    public static int Run(string[] args)
    {
        var runs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
        var game = BuiltProgram.Game();
        if (game == null)
        {
            Console.Error.WriteLine("Build src/Tovalen.Desktop first (dotnet build [-c Release] src/Tovalen.Desktop).");
            return 2;
        }

        var times = new List<double>();
        var splashEnds = new List<double>();
        var wholeSplashes = new List<double>();
        var laterTimes = new List<double>();

        // A later start: one data folder for every run, primed by a run of its own, so the kept artwork and the
        // recorded start-up methods are there. Interleaved with the first starts, which each get a new folder.
        var kept = Directory.CreateTempSubdirectory("tovalen-bench-kept-").FullName;
        try
        {
            if (Start(game, kept, out var primeOutput) == null)
            {
                Console.Error.WriteLine("The priming run: no first-frame line.");
                Console.Error.WriteLine(primeOutput);
                return 1;
            }

            for (var i = 0; i < runs; i++)
            {
                var data = Directory.CreateTempSubdirectory("tovalen-bench-").FullName;
                var first = Start(game, data, out var output);
                Directory.Delete(data, true);
                var later = Start(game, kept, out var laterOutput);
                if (first == null || later == null)
                {
                    Console.Error.WriteLine($"Run {i + 1}: no first-frame line.");
                    Console.Error.WriteLine(first == null ? output : laterOutput);
                    return 1;
                }

                times.Add(first.Value);
                laterTimes.Add(later.Value);
                var whole = FirstSplashFrameLine().Match(output);
                if (whole.Success)
                {
                    wholeSplashes.Add(double.Parse(whole.Groups[1].Value, CultureInfo.InvariantCulture));
                }

                var splash = SplashEndLine().Match(output);
                if (splash.Success)
                {
                    splashEnds.Add(double.Parse(splash.Groups[1].Value, CultureInfo.InvariantCulture));
                }
            }
        }
        finally
        {
            Directory.Delete(kept, true);
        }

        Report("first frame after process start", times, runs);
        Report("the whole splash (logo and gears) after process start", wholeSplashes, runs);
        Report("end of the splash after process start", splashEnds, runs);
        Report("first frame after process start, later start (same data folder)", laterTimes, runs);
        return 0;
    }

    // The first-frame figure of one run of the game on a data folder, or null when it logged none.
    private static double? Start(string game, string data, out string output)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { game, "--frames", "240", "--verbose", "--data-dir", data })
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["ALSOFT_DRIVERS"] = "null";

        // Every service local and instant: ads load at once; the remote settings server is absent.
        info.Environment["TOVALEN_SIMULATED_ADS_LOAD_SECONDS"] = "0";
        using var process = Process.Start(info)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        output = process.StandardError.ReadToEnd() + stdout.Result;
        process.WaitForExit();
        var match = FirstFrameLine().Match(output);
        return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    private static void Report(string what, List<double> values, int runs)
    {
        if (values.Count == 0)
        {
            Console.WriteLine($"{what}: not reached");
            return;
        }

        values.Sort();
        Console.WriteLine($"{what}: median {values[values.Count / 2]:0} ms, min {values[0]:0} ms, max {values[^1]:0} ms over {values.Count} of {runs} runs");
    }

    [GeneratedRegex(@"First splash frame drawn (\d+(?:\.\d+)?) ms after process start")]
    private static partial Regex FirstSplashFrameLine();

    [GeneratedRegex(@"Splash ended (\d+(?:\.\d+)?) ms after process start")]
    private static partial Regex SplashEndLine();

    [GeneratedRegex(@"First frame drawn (\d+(?:\.\d+)?) ms after process start")]
    private static partial Regex FirstFrameLine();
}
