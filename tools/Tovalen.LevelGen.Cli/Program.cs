// Sets up the C heap before any verb runs.
Tovalen.LevelGen.Cli.NativeHeap.KeepFreedMemory();
return Tovalen.LevelGen.Cli.LevelGenCommand.Run(args);
