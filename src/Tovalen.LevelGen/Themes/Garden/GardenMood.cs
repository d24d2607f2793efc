using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>The season or hour a garden picture is painted in: sky, grass and foliage colours, picked from the seed.</summary>
internal sealed record GardenMood(string Name, SKColor[] Sky, SKColor[] Grass, SKColor Hill, SKColor[] Leaves, SKColor Sun, bool Dusk)
{
    private static readonly GardenMood[] MOODS =
    {
        new("spring", new SKColor[] { new(110, 180, 240), new(176, 220, 248), new(226, 242, 250) }, new SKColor[] { new(160, 220, 110), new(124, 198, 88), new(96, 176, 72) }, new(170, 216, 190), new SKColor[] { new(120, 196, 84), Hue.LEAF, new(255, 180, 200) }, new(255, 230, 110), false),
        new("summer", new SKColor[] { new(70, 156, 232), new(140, 204, 246), new(220, 242, 246) }, new SKColor[] { new(138, 206, 92), new(108, 184, 76), new(84, 160, 64) }, new(150, 200, 170), new SKColor[] { Hue.LEAF, Hue.LEAF_DARK, new(70, 160, 90) }, new(255, 220, 90), false),
        new("autumn", new SKColor[] { new(120, 164, 214), new(196, 206, 220), new(246, 226, 196) }, new SKColor[] { new(180, 196, 96), new(150, 176, 80), new(124, 150, 66) }, new(190, 190, 150), new SKColor[] { new(232, 140, 50), new(214, 96, 48), new(236, 190, 70) }, new(255, 210, 120), false),
        new("dusk", new SKColor[] { new(96, 96, 170), new(220, 140, 150), new(255, 196, 140) }, new SKColor[] { new(110, 170, 96), new(84, 146, 82), new(64, 120, 72) }, new(130, 150, 160), new SKColor[] { new(70, 150, 80), new(50, 120, 70), new(96, 160, 80) }, new(255, 170, 100), true),
    };

    public static GardenMood For(int seed) => MOODS[Hash.Pick(seed, 901, MOODS.Length)];

    /// <summary>A colour nudged a little by the seed, so two levels of one mood differ slightly.</summary>
    public static SKColor Nudge(SKColor c, int seed, int index)
    {
        // Each channel moves on its own, so two levels rarely land on exactly the same shade.
        var d = Hash.Range(seed, index, -12f, 12f);
        return new SKColor(
            (byte)Math.Clamp(c.Red + d + Hash.Range(seed, index + 7001, -4f, 4f), 0, 255),
            (byte)Math.Clamp(c.Green + d * 0.6f + Hash.Range(seed, index + 7002, -4f, 4f), 0, 255),
            (byte)Math.Clamp(c.Blue - d * 0.4f + Hash.Range(seed, index + 7003, -4f, 4f), 0, 255));
    }

    public SKColor[] SkyFor(int seed) => Sky.Select((c, i) => Nudge(c, seed, 920 + i)).ToArray();

    public SKColor[] GrassFor(int seed) => Grass.Select((c, i) => Nudge(c, seed, 930 + i)).ToArray();
}
