using System.Globalization;
using Tovalen.Engine.Logging;
using Tovalen.Game.Data;
using Tovalen.Platform.SystemServices;

namespace Tovalen.SaveKillChild;

/// <summary>
/// Saves the player record through the desktop's background writer as fast as it goes, numbered from the first
/// argument, and prints "ack N" once save N (or a newer one) is on disk. The kill test kills it at random.
/// </summary>
internal static class Program
{
    public const string READY_LINE = "ready";
    public const string ACK_PREFIX = "ack ";

    private static int Main(string[] args)
    {
        var path = args[0];
        var first = int.Parse(args[1], CultureInfo.InvariantCulture);
        var writer = new BackgroundSaveFileWriter(new ConsoleLog());
        Console.Out.WriteLine(READY_LINE);
        for (var n = first; n < int.MaxValue; n++)
        {
            var saved = n;
            writer.Write(path, LocalDataFile.SerializeUtf8(RecordNumbered(n))).ContinueWith(
                done => Console.Out.WriteLine(ACK_PREFIX + saved.ToString(CultureInfo.InvariantCulture)),
                TaskContinuationOptions.OnlyOnRanToCompletion);

            // The game saves at a player's pace; this only keeps the loop from starving the writer's thread.
            if (n % 64 == 0)
            {
                Thread.Sleep(0);
            }
        }

        return 0;
    }

    /// <summary>Record n: every field that grows or changes length follows n, so a torn or mixed file cannot pass.</summary>
    public static LocalData RecordNumbered(int n) => new()
    {
        levelNum = n,
        hintsCount = n % 17,
        localDataLastSaveTime = n,
        email = "player@example.org",
        userID = "1029384756",
        authP = "g",
        remoteLevelKeysArray = Enumerable.Range(0, n % 40).Select(k => $"{301 + (100 * k)}-{400 + (100 * k)}").ToArray(),
    };
}
