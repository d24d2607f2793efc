using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tovalen.Bench;

/// <summary>
/// The frames that move everything, in the real window (a 540x960 one, fixed step, vsync off): a continuous scripted
/// pinch and pan through the wheel's and the left button's own path, and, with the automatic player, level changes
/// (from the last find, while the next level loads, through Continue to the next level's first frames) and the
/// level-complete celebrations. Each is printed as the process's CPU per frame against the reference scene's, run
/// interleaved with the game round after round, and as its slowest frame, with the goals beside them.
/// </summary>
internal static partial class MotionBench
{
    private const double ZOOM_PAN_GOAL = 0.8;
    private const double CELEBRATION_GOAL = 0.8;
    private const double LEVEL_CHANGE_SLOWEST_GOAL_MS = 33;
    private const string WINDOW = "540x960";

    // The scripted gesture starts once the second level is surely in play, and runs this long.
    private const int GESTURE_FIRST_FRAME = 300;
    private const int PREPARE_FRAMES = 400;
    private const int LEVELS_FRAMES = 1800;

    // The pictures' centres on the 1080x1920 screen, from its top left.
    private static readonly (int X, int Y) PICTURE_A = (540, 620);
    private static readonly (int X, int Y) PICTURE_B = (540, 1200);

    public static int Run(string[] args)
    {
        var rounds = 3;
        var frames = 900;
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
        Console.WriteLine($"load average at the start: {LoadAverage()}");
        var prepared = Directory.CreateTempSubdirectory("tovalen-motion-").FullName;
        try
        {
            // Past the consent step and the first level's tutorial, so every run starts on level 2.
            FrameBench.Output(FrameBench.GameStart(game, prepared, "--fixed-step", "--autoplay", "--frames", PREPARE_FRAMES.ToString(CultureInfo.InvariantCulture), "--window", WINDOW));
            return Measure(game, reference, prepared, rounds, frames) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(prepared, true);
        }
    }

    private static bool Measure(string game, string reference, string prepared, int rounds, int frames)
    {
        var zoom = new List<Timing>();
        var change = new List<Timing>();
        var celebration = new List<Timing>();
        var theirs = new List<double>();
        var gesture = Gesture(GESTURE_FIRST_FRAME, frames);
        var total = (GESTURE_FIRST_FRAME + frames + 30).ToString(CultureInfo.InvariantCulture);
        for (var r = 0; r < rounds; r++)
        {
            var zoomRun = RunFrom(game, prepared, ["--fixed-step", "--frames", total, "--window", WINDOW, "--frame-timings", .. gesture]);
            zoom.Add(Timing.Of(zoomRun, "zoom and pan"));
            theirs.Add(FrameBench.Figure(FrameBench.Run(reference, "--window", WINDOW, "--frames", frames.ToString(CultureInfo.InvariantCulture)), ReferenceCpuLine()));
            var levelsRun = RunFrom(game, prepared, ["--fixed-step", "--autoplay", "--frames", LEVELS_FRAMES.ToString(CultureInfo.InvariantCulture), "--window", WINDOW, "--frame-timings"]);
            change.Add(Timing.Of(levelsRun, "level change"));
            celebration.Add(Timing.Of(levelsRun, "celebration"));
        }

        var reference540 = FrameBench.Median(theirs);
        var runs = string.Join(", ", theirs.Select(v => v.ToString("0.0", CultureInfo.InvariantCulture)));
        Console.WriteLine(FormattableString.Invariant($"reference scene, {WINDOW}: {reference540:0.00} ms CPU per frame (runs {runs})"));
        var met = Print("continuous zoom and pan", zoom, reference540, ZOOM_PAN_GOAL);
        met &= Print("level-complete celebration", celebration, reference540, CELEBRATION_GOAL);
        Print("level change", change, reference540, null);
        var slowest = change.Max(t => t.SlowestMs);
        var slowMet = slowest <= LEVEL_CHANGE_SLOWEST_GOAL_MS;
        Console.WriteLine(FormattableString.Invariant(
            $"slowest frame of a level change: {slowest:0.0} ms (runs {string.Join(", ", change.Select(t => t.SlowestMs.ToString("0.0", CultureInfo.InvariantCulture)))})   goal <= {LEVEL_CHANGE_SLOWEST_GOAL_MS:0} ms   {(slowMet ? "met" : "NOT met")}"));
        Console.WriteLine($"load average at the end: {LoadAverage()}");
        return met && slowMet;
    }

    // CPU per frame beside the reference's, and the slowest frame; a goal on the ratio when there is one.
    private static bool Print(string what, List<Timing> ours, double reference, double? goal)
    {
        var cpu = FrameBench.Median(ours.Select(t => t.CpuMs).ToList());
        var ratio = cpu / reference;
        var verdict = goal is { } g ? FormattableString.Invariant($"   goal <= {g:0.0#}   {(ratio <= g ? "met" : "NOT met")}") : "   (no goal)";
        Console.WriteLine(FormattableString.Invariant(
            $"{what}: {cpu:0.00} ms CPU per frame (runs {string.Join(", ", ours.Select(t => t.CpuMs.ToString("0.0", CultureInfo.InvariantCulture)))}; {ours.Sum(t => t.Frames) / ours.Count} frames a run)   ratio to the reference {ratio:0.00}{verdict}   slowest frame {ours.Max(t => t.SlowestMs):0.0} ms, wall {FrameBench.Median(ours.Select(t => t.WallMs).ToList()):0.00} ms per frame"));
        return goal is not { } limit || ratio <= limit;
    }

    /// <summary>
    /// Wheel turns and drags from <paramref name="first"/> for about <paramref name="frames"/> frames, one after another
    /// with no frame idle for long: three notches in on picture A, a drag across it and back, four notches out on
    /// picture B, and again; each cycle ends a little further in, so the pans always have room.
    /// </summary>
    internal static string[] Gesture(int first, int frames)
    {
        var args = new List<string>();
        var (ax, ay) = PICTURE_A;
        var (bx, by) = PICTURE_B;
        for (var at = first; at < first + frames;)
        {
            for (var n = 0; n < 3; n++)
            {
                args.AddRange(["--wheel", Invariant($"{at + n * 6}:{ax},{ay}:1")]);
            }

            at += 3 * 6 + 6;
            args.AddRange(["--drag", Invariant($"{at}:{ax},{ay}:{ax - 240},{ay + 60}:30")]);
            at += 32;
            args.AddRange(["--drag", Invariant($"{at}:{ax - 240},{ay + 60}:{ax},{ay}:30")]);
            at += 34;
            for (var n = 0; n < 4; n++)
            {
                args.AddRange(["--wheel", Invariant($"{at + n * 6}:{bx},{by}:-1")]);
            }

            at += 4 * 6 + 6;
        }

        return args.ToArray();
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private static string RunFrom(string game, string prepared, string[] args)
    {
        var data = Directory.CreateTempSubdirectory("tovalen-motion-").FullName;
        try
        {
            CopyFolder(prepared, data);
            return FrameBench.Output(FrameBench.GameStart(game, data, args));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), true);
        }
    }

    private static string LoadAverage()
    {
        try
        {
            return string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
        }
        catch (IOException)
        {
            return "unknown";
        }
    }

    [GeneratedRegex(@"(\d+(?:\.\d+)?) ms CPU per frame")]
    private static partial Regex ReferenceCpuLine();

    [GeneratedRegex(@"Frame timings, ([a-z ]+): (\d+) frames, (\d+(?:\.\d+)?) ms CPU per frame(?: \((?:\d+(?:\.\d+)?) on the main thread\))?, (\d+(?:\.\d+)?) ms wall per frame, slowest (\d+(?:\.\d+)?) ms")]
    private static partial Regex TimingLine();

    private readonly record struct Timing(int Frames, double CpuMs, double WallMs, double SlowestMs)
    {
        public static Timing Of(string output, string moment)
        {
            foreach (Match match in TimingLine().Matches(output))
            {
                if (match.Groups[1].Value == moment)
                {
                    double Number(int group) => double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
                    return new Timing(int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture), Number(3), Number(4), Number(5));
                }
            }

            var tail = new StringBuilder();
            foreach (var line in output.Split('\n').TakeLast(30))
            {
                tail.AppendLine(line);
            }

            throw new InvalidOperationException($"No frame timings of the {moment} in the game's output; its last lines:\n{tail}");
        }
    }
}
