/*
 * Picks a command by the shape of the arguments and returns its status as the exit code; inspect
 * without files falls through to Usage and 2.
 */
using Tovalen.Release;

return args switch
{
    ["icons", var folder] => IconFiles.Write(folder),
    ["inspect", .. var files] when files.Length > 0 => PortableExecutableFacts.PrintAll(files),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Tovalen.Release icons DIR        the game's icon as PNGs (16 to 1024 px), tovalen.ico and tovalen.icns
               Tovalen.Release inspect FILE...  one line per PE file: machine, subsystem, ReadyToRun, icon
        """);
    return 2;
}
