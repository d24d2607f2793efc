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
        for (var i = 0; i < runs; i++)
        {
            var data = Directory.CreateTempSubdirectory("tovalen-bench-").FullName;
            var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { game, "--frames", "240", "--data-dir", data })
            {
                info.ArgumentList.Add(a);
            }

            info.Environment["ALSOFT_DRIVERS"] = "null";

            // Every service local and instant: ads load at once; the remote settings server is absent.
            info.Environment["TOVALEN_SIMULATED_ADS_LOAD_SECONDS"] = "0";
            using var process = Process.Start(info)!;
            var output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            Directory.Delete(data, true);
            var match = FirstFrameLine().Match(output);
            if (!match.Success)
            {
                Console.Error.WriteLine($"Run {i + 1}: no first-frame line (exit {process.ExitCode}).");
                Console.Error.WriteLine(output);
                return 1;
            }

            times.Add(double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
            var splash = SplashEndLine().Match(output);
            if (splash.Success)
            {
                splashEnds.Add(double.Parse(splash.Groups[1].Value, CultureInfo.InvariantCulture));
            }
        }

        Report("first frame after process start", times, runs);
        Report("end of the splash after process start", splashEnds, runs);
        return 0;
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

    [GeneratedRegex(@"Splash ended (\d+(?:\.\d+)?) ms after process start")]
    private static partial Regex SplashEndLine();

    [GeneratedRegex(@"First frame drawn (\d+(?:\.\d+)?) ms after process start")]
    private static partial Regex FirstFrameLine();
}
