/*
 * Turns a command line into one verb's run, and the outcome into a process exit code. The
 * one-argument Run builds a context from the console and the theme catalog and hands over to the
 * two-argument Run, which picks a verb class by the first argument and passes it the rest. Verbs
 * report trouble by returning a code or by throwing, and the catch blocks here turn the expected
 * exceptions into messages on the error writer and a code. Verb classes call back into this class
 * for the argument count check and the exit codes.
 */
using System.Globalization;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Cli;

/// <summary>The level generator's command line: generate, pack, verify, sheet, bench and similarity.</summary>
public static class LevelGenCommand
{
    public const int EXIT_OK = 0;
    /// <summary>
    /// Also returned without an exception, as when verify finds faults, so a 1 does not imply an
    /// "error:" line.
    /// </summary>
    public const int EXIT_FAULT = 1;
    public const int EXIT_USAGE = 2;

    /// <summary>
    /// The indentation of the closing quotes is cut from the lines above them, so the text prints
    /// from column 0; moving the quotes shifts the whole text.
    /// </summary>
    public const string USAGE = """
        usage: Tovalen.LevelGen VERB ARGUMENTS

          generate OUT RANGE[,RANGE...] [--tty-progress]
                                          write the levels into OUT/N/ (1.bytes, 2.bytes, data.json);
                                          levels already made by this generator are kept
                                          example: generate Content/LocalLevels 1-300,1701-2000
          pack OUT RANGE                  make a remote pack (levels from 301 up): OUT/RemoteLevels_KEY/,
                                          OUT/KEY.zip and OUT/KEY.zip.sha256, KEY being e.g. 301-400
          verify DIR                      check every level folder under DIR; one line per fault,
                                          exit code 1 on any fault
          sheet DIR RANGE[,RANGE...] OUT.png
                                          contact sheet: A and B side by side, differences circled on B
          bench [CONTENT_DIR] [--rounds N]
                                          levels generated per second on 8 cores and on all cores,
                                          beside the two lossless encodes per level alone and the goal;
                                          the size of CONTENT_DIR in bytes when given
          picture DIR LEVEL OUT.png [b]   one level's picture A (or B) at full size
          sample OUT NAME                 a few levels of one place or layout across the difficulty
                                          curve into OUT/levels, checked, with a contact sheet
                                          OUT/NAME.png and a sheet of its kinds per layout
          similarity DIR [DIR...] [--gap N]
                                          how alike the A pictures of levels at most N (30) levels
                                          apart are: the share of exactly equal pixels, its 95th
                                          percentile and the worst pair, beside the goals

        A RANGE is FIRST-LAST or one level number. Delete OUT/.levelgen-stamp to make every level again.
        """;

    /// <summary>Runs a command line with the real themes, printing to the console; returns the process exit code.</summary>
    public static int Run(string[] args) =>
        Run(args, new CommandContext(Console.Out, Console.Error, ThemeCatalog.ForLevel, GeneratorStamp.CurrentVersion) { CandidatesForLevel = ThemeCatalog.CandidatesForLevel });

    /// <summary>Runs a command line: 0 when it succeeded, 1 on a fault or failure, 2 when the command line was wrong.</summary>
    public static int Run(string[] args, CommandContext context)
    {
        try
        {
            // With no arguments Skip gives an empty array and FirstOrDefault gives null, so an
            // empty command line reaches the null arm below.
            var rest = args.Skip(1).ToArray();
            // Matching is case-sensitive, so "Generate" is an unknown verb. The null arm stands
            // before the var arm because a var pattern matches null too.
            return args.FirstOrDefault() switch
            {
                "generate" => GenerateVerb.Run(rest, context),
                "pack" => PackVerb.Run(rest, context),
                "verify" => VerifyVerb.Run(rest, context),
                "sheet" => SheetVerb.Run(rest, context),
                "bench" => BenchVerb.Run(rest, context),
                "similarity" => SimilarityVerb.Run(rest, context),
                "sample" => SampleVerb.Run(rest, context),
                "picture" => PictureVerb.Run(rest, context),
                BenchVerb.WORKER_VERB => BenchVerb.RunWorker(rest, context),
                "help" or "--help" or "-h" => PrintUsage(context.Out),
                null => throw new UsageException("no verb given"),
                var verb => throw new UsageException($"unknown verb '{verb}'"),
            };
        }
        catch (UsageException e)
        {
            context.Error.WriteLine(e.Message);
            context.Error.WriteLine(USAGE);
            return EXIT_USAGE;
        }
        catch (FormatException e)
        {
            // A FormatException from a verb counts as a wrong command line, so it gets the usage
            // text and code 2, not code 1.
            context.Error.WriteLine(e.Message);
            context.Error.WriteLine(USAGE);
            return EXIT_USAGE;
        }
        catch (AggregateException e)
        {
            // Parallel work can wrap several failures, even nested ones. Flatten lays them out in
            // one list, so two failed levels give two error lines, whatever the inner types are.
            foreach (var inner in e.Flatten().InnerExceptions)
            {
                context.Error.WriteLine($"error: {inner.Message}");
            }

            return EXIT_FAULT;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException
            or LevelGenerationException or InvalidOperationException)
        {
            // Subclasses of the filter's types end here too, such as FileNotFoundException for a
            // missing level file; a type outside the filter goes on to the caller.
            context.Error.WriteLine($"error: {e.Message}");
            return EXIT_FAULT;
        }
    }

    /// <summary>Checks the argument count of a verb.</summary>
    internal static void Expect(string[] args, int min, int max, string verb)
    {
        // Both bounds are inclusive and args no longer holds the verb: "verify" alone arrives with
        // length 0 against 1 to 1 and is refused.
        if (args.Length < min || args.Length > max)
        {
            throw new UsageException(string.Create(CultureInfo.InvariantCulture, $"{verb}: wrong number of arguments ({args.Length})"));
        }
    }

    private static int PrintUsage(TextWriter output)
    {
        // Help that was asked for goes to the normal output with code 0; after a wrong command
        // line the same text goes to the error writer.
        output.WriteLine(USAGE);
        return EXIT_OK;
    }
}
