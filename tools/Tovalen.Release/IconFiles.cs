/*
 * Paints the icon once per side length and reuses those PNG bytes for the loose files and both
 * containers, so all of them carry the same images. Write returns 0 as the exit status; a failure
 * leaves it as an exception.
 */
using Tovalen.Platform.Art;
using Tovalen.Platform.Art.Painters;

namespace Tovalen.Release;

/// <summary>Writes the icon files the packages carry, all painted by the game's own icon code.</summary>
internal static class IconFiles
{
    private static readonly int[] PNG_SIDES = [16, 24, 32, 48, 64, 128, 256, 512, 1024];
    /// <summary>
    /// Each side here and in ICNS_SIDES must also be in PNG_SIDES, because Write looks the bytes up
    /// by side and a missing key throws.
    /// </summary>
    private static readonly int[] ICO_SIDES = [16, 24, 32, 48, 64, 128, 256];
    private static readonly int[] ICNS_SIDES = [16, 32, 64, 128, 256, 512, 1024];

    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var pngs = PNG_SIDES.ToDictionary(side => side, AppIconPainter.RenderPng);
        foreach (var (side, png) in pngs)
        {
            File.WriteAllBytes(Path.Combine(folder, $"tovalen-{side}.png"), png);
        }

        File.WriteAllBytes(Path.Combine(folder, "tovalen.ico"), IconContainers.Ico(ICO_SIDES.Select(s => (s, pngs[s])).ToList()));
        File.WriteAllBytes(Path.Combine(folder, "tovalen.icns"), IconContainers.Icns(ICNS_SIDES.Select(s => (s, pngs[s])).ToList()));
        Console.WriteLine($"icons: {PNG_SIDES.Length} PNGs, tovalen.ico and tovalen.icns in {folder}");
        return 0;
    }
}
