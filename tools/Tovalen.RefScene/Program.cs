/*
 * Reads window size, frame count and bare mode from the command line, then runs ReferenceGame
 * until it ends itself.
 */
using System.Globalization;
using Tovalen.RefScene;

// The bench's yardstick: a plain MonoGame program doing the work a game screen of this size needs.
var width = 540;
var height = 960;
var frames = 600;
var bare = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // The guard needs a following value. Without one, the option falls to the default case,
        // which prints the usage and returns 2.
        case "--window" when i + 1 < args.Length:
            var parts = args[++i].Split('x');
            width = int.Parse(parts[0], CultureInfo.InvariantCulture);
            height = int.Parse(parts[1], CultureInfo.InvariantCulture);
            break;
        case "--frames" when i + 1 < args.Length:
            frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--bare":
            bare = true;
            break;
        default:
            Console.Error.WriteLine("usage: Tovalen.RefScene [--window WxH] [--frames N] [--bare]");
            return 2;
    }
}

// Run blocks until the game calls Exit after its last frame.
using var game = new ReferenceGame(width, height, frames, bare);
game.Run();
return 0;
