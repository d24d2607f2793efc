/*
 * Picks a bench by the first argument, compared case-sensitively, and hands it the arguments after
 * that name. What the bench's Run returns becomes the exit code of the process. With no arguments,
 * or a name not in the switch, Usage prints the commands and returns 2. The name save-kill is also
 * used from inside: SaveKillBench starts this program again under it to get its saving process, so
 * renaming it here means changing StartChild too.
 */
using Tovalen.Bench;

return args.Length == 0 ? Usage() : args[0] switch
{
    "splash-alloc" => SplashAllocationBench.Run(args.Skip(1).ToArray()),
    "first-frame" => FirstFrameBench.Run(args.Skip(1).ToArray()),
    "frame" => FrameBench.Run(args.Skip(1).ToArray()),
    "motion" => MotionBench.Run(args.Skip(1).ToArray()),
    "compare-pictures" => PictureCheck.Run(args.Skip(1).ToArray()),
    "diff-pictures" => PictureDiff.Run(args.Skip(1).ToArray()),
    "save-kill" => SaveKillBench.Run(args.Skip(1).ToArray()),
    "save-frame" => SaveFrameBench.Run(args.Skip(1).ToArray()),
    "level-load" => LevelLoadBench.Run(args.Skip(1).ToArray()),
    "play-alloc" => PlayAllocationBench.Run(args.Skip(1).ToArray()),
    "levels-memory" => LevelsMemoryBench.Run(args.Skip(1).ToArray()),
    "fuzz" => FuzzBench.Run(args.Skip(1).ToArray()),
    "autoplay-kill" => AutoplayKillBench.Run(args.Skip(1).ToArray()),
    "terms-alloc" => TermsPageAllocationBench.Run(args.Skip(1).ToArray()),
    "cloud-save-load" => CloudSaveLoadBench.Run(args.Skip(1).ToArray()),
    "level-packs" => LevelPacksBench.Run(args.Skip(1).ToArray()),
    "remote-text" => RemoteTextBench.Run(args.Skip(1).ToArray()),
    "scale-sign-in" => ScaleSignIn.Run(args.Skip(1).ToArray()),
    "scale-saves" => ScaleSaves.Run(args.Skip(1).ToArray()),
    _ => Usage(),
};

static int Usage()
{
    // This text is separate from the switch, so a new or renamed command has to be entered in both
    // places.
    Console.Error.WriteLine("usage: Tovalen.Bench splash-alloc [FRAMES] | first-frame [RUNS] | frame [ROUNDS] [--frames N] [--levels L] [--game PATH] | motion [ROUNDS] [--frames N] [--game PATH] | compare-pictures A.png B.png | diff-pictures BEFORE.png AFTER.png [...] | save-kill [KILLS] | save-frame [SAVES] | level-load [LOADS] [CONTENT_DIR] | play-alloc [FRAMES] [--detail] | levels-memory [LEVELS] | fuzz [INPUTS] [SAMPLES] | autoplay-kill [KILLS] [LANES] | terms-alloc [FRAMES] | cloud-save-load [SECONDS] [CONNECTIONS] [ACCOUNTS_PER_CONNECTION] | level-packs [PACKS] [LEVELS_PER_PACK] | remote-text [FRAMES] | scale-sign-in BASE_URL COUNT OUT_FILE | scale-saves BASE_URL ACCOUNTS_FILE SECONDS");
    return 2;
}
