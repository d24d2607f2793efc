using System.Diagnostics;
using Tovalen.Engine.Logging;
using Tovalen.Game.Composition;

namespace Tovalen.Desktop;

/// <summary>
/// The frames a run spends in each moment a player feels, timed for the bench: the scripted zoom and pan, the level
/// change (from the last find, while the next level loads, and from Continue to the next level's first frames) and
/// the level-complete celebration. Each moment gets its frames, the process's CPU per frame (every thread, and the
/// main thread's share) and the wall time of its slowest frame, logged when the run ends.
/// </summary>
internal sealed class FrameTimings
{
    /// <summary>Frames after Continue still counted as the level change: the new level's first ones.</summary>
    public const int FRAMES_AFTER_CONTINUE = 2;

    private readonly Moment[] moments =
    {
        new("zoom and pan"), new("level change"), new("celebration"), new("other play"),
    };

    private readonly ILog log;
    private long lastTimestamp;
    private double lastCpu;
    private double lastThreadCpu;
    private LevelLoopPhase lastPhase;
    private int framesSinceContinue = int.MaxValue;

    public FrameTimings(ILog log) => this.log = log;

    /// <summary>A frame has been drawn; <paramref name="scripted"/> while the pointer script zooms or pans.</summary>
    public void FrameDrawn(LevelLoopPhase phase, bool scripted, long frame)
    {
        var now = Stopwatch.GetTimestamp();
        var cpu = ProcessCpuClock.Seconds();
        var threadCpu = ProcessCpuClock.ThreadSeconds();
        if (lastTimestamp != 0)
        {
            if (lastPhase == LevelLoopPhase.LevelComplete && phase != LevelLoopPhase.LevelComplete)
            {
                framesSinceContinue = 0;
            }

            var moment = scripted ? moments[0]
                : phase == LevelLoopPhase.Won || framesSinceContinue < FRAMES_AFTER_CONTINUE ? moments[1]
                : phase == LevelLoopPhase.LevelComplete ? moments[2]
                : phase == LevelLoopPhase.Playing ? moments[3]
                : null;
            moment?.Add(Stopwatch.GetElapsedTime(lastTimestamp, now).TotalMilliseconds, (cpu - lastCpu) * 1000.0, (threadCpu - lastThreadCpu) * 1000.0, frame);
            if (framesSinceContinue < FRAMES_AFTER_CONTINUE)
            {
                framesSinceContinue++;
            }
        }

        lastTimestamp = now;
        lastCpu = cpu;
        lastThreadCpu = threadCpu;
        lastPhase = phase;
    }

    /// <summary>One line per moment that had frames; the bench reads them.</summary>
    public void Report()
    {
        foreach (var moment in moments)
        {
            if (moment.Frames > 0)
            {
                log.Info(FormattableString.Invariant(
                    $"Frame timings, {moment.Name}: {moment.Frames} frames, {moment.CpuMs / moment.Frames:F3} ms CPU per frame ({moment.MainThreadCpuMs / moment.Frames:F3} on the main thread), {moment.WallMs / moment.Frames:F3} ms wall per frame, slowest {moment.SlowestMs:F1} ms (frame {moment.SlowestFrame})"));
            }
        }
    }

    private sealed class Moment(string name)
    {
        public string Name { get; } = name;

        public int Frames { get; private set; }

        public double CpuMs { get; private set; }

        public double WallMs { get; private set; }

        public double MainThreadCpuMs { get; private set; }

        public double SlowestMs { get; private set; }

        public long SlowestFrame { get; private set; }

        public void Add(double wallMs, double cpuMs, double mainThreadCpuMs, long frame)
        {
            Frames++;
            CpuMs += cpuMs;
            MainThreadCpuMs += mainThreadCpuMs;
            WallMs += wallMs;
            if (wallMs > SlowestMs)
            {
                SlowestMs = wallMs;
                SlowestFrame = frame;
            }
        }
    }
}
