// Hands the arguments to LevelGenCommand.Run, whose result becomes the process exit code.
return Tovalen.LevelGen.Cli.LevelGenCommand.Run(args);
