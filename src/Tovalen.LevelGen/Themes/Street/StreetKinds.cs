/*
 * Holds the colours, forbidden differences and painters that the street themes have in common, and
 * lays out their clouds. The themes hand With's result to their base constructor, pass the arrays
 * straight into their rules and fixtures, and call Clouds when building fixtures. Because the
 * arrays are shared, a change to one shows in every theme that uses it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Outdoor;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>The colours and painters the street's layouts share.</summary>
internal static class StreetKinds
{
    /// <summary>
    /// Other code picks colours by position, here and in the themes' rules, so add new ones at the
    /// end. It must also stay above CARS and CLOTHES: static fields are initialised in the order
    /// they are written.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(226, 60, 62), new(250, 150, 50), new(250, 212, 64), new(72, 172, 92), new(40, 170, 172),
        new(64, 124, 212), new(40, 58, 118), new(144, 92, 194), new(246, 142, 178), new(246, 246, 240),
        new(70, 70, 84),
    };

    public static readonly SKColor[] IRON = { new(50, 84, 70), new(44, 48, 64), new(40, 58, 118) };
    public static readonly SKColor[] FUR = { new(214, 160, 100), new(250, 236, 214), new(120, 90, 70), new(180, 180, 190), new(250, 170, 70) };
    public static readonly SKColor[] GREYS = { new(160, 164, 184), new(130, 136, 156), new(190, 190, 200) };
    /// <summary>
    /// Skips entries 6, 8 and 10: dark blue, pink and dark grey.
    /// </summary>
    public static readonly SKColor[] CARS = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[4], PALETTE[5], PALETTE[7], PALETTE[9] };
    public static readonly SKColor[] FRAMES = { new(60, 110, 90), new(150, 60, 70), new(50, 70, 120), new(110, 80, 60), new(70, 70, 84) };
    public static readonly SKColor[] BOARDS = { new(40, 90, 80), new(140, 40, 60), new(40, 60, 120), new(230, 200, 120), new(250, 246, 236) };
    public static readonly SKColor[] GREENS = { Hue.LEAF, Hue.LEAF_DARK, new(120, 196, 84) };
    public static readonly SKColor[] AWNINGS = { new(230, 70, 80), new(60, 150, 200), new(60, 170, 110), new(250, 170, 50), new(150, 100, 190) };

    /// <summary>
    /// Differs from CARS only in its last entry, taking the pink at 8 in place of the near-white at
    /// 9.
    /// </summary>
    public static readonly SKColor[] CLOTHES = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[4], PALETTE[5], PALETTE[7], PALETTE[8] };

    /// <summary>People are never made bigger or smaller, and a standing one never tips over.</summary>
    public static readonly Differences.DifferenceKind[] UPRIGHT = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Rotated];

    /// <summary>Someone sitting on a chair or bench stays on it.</summary>
    public static readonly Differences.DifferenceKind[] SEATED = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Rotated, Differences.DifferenceKind.Moved];

    /// <summary>The painters every street layout uses, then the layout's own.</summary>
    public static IItemPainter[] With(params IItemPainter[] own) =>
    [
        new CarPainter(), new BicyclePainter(), new LamppostPainter(), new TrashBinPainter(), new DogPainter(),
        new Characters.Animals.CatPainter(), new PigeonPainter(), new PlanterPainter(), new ShopWindowPainter(), new ShopSignPainter(),
        new CloudPainter(),
        new Characters.PersonPainter("passerby", Characters.PersonRole.Shopper, Characters.PersonPose.Walking),
        new Characters.PersonPainter("walker", Characters.PersonRole.Local, Characters.PersonPose.Walking),
        new Characters.PersonPainter("child", Characters.PersonRole.Child, Characters.PersonPose.Waving), .. own,
    ];

    /// <summary>Clouds for a strip of sky, in the mood's colours.</summary>
    public static IEnumerable<Layout.Fixture> Clouds(IItemPainter cloud, int seed, float top, float bottom, int count)
    {
        var colours = OutdoorSky.CloudColours(OutdoorSky.MoodOf(seed));
        for (var i = 0; i < count; i++)
        {
            // Splits the width into count equal slots and puts each cloud in the middle half of
            // its own, so clouds spread out without looking evenly spaced. For the second of four
            // with a draw of 0.5, x is 1.5 / 4, or 0.375 of the width.
            var x = (i + 0.25f + 0.5f * Hash.Unit(seed, 800 + i)) * ThemeBase.WIDTH / count;
            var scale = Hash.Range(seed, 820 + i, 0.62f, 0.84f);
            // Bigger clouds are pushed lower to keep their tops in the picture, which is why scale
            // is drawn first. At 0.84 the least y is 44.64, so a draw of 36 is raised to that; at
            // 0.62 it is 34.52.
            var y = MathF.Max(Hash.Range(seed, 810 + i, top, bottom), 46f * scale + 6f);
            // The numbers given to Hash are ten apart, so up to ten clouds get draws of their own.
            // Being an iterator, this runs only as the caller enumerates it; a count of zero
            // yields nothing.
            yield return new Layout.Fixture(cloud, new SKPoint(Math.Clamp(x, 70, 875), y), scale)
            {
                Primaries = colours,
                Mirrored = Hash.Unit(seed, 830 + i) < 0.5f,
                Forbid = [Differences.DifferenceKind.Recoloured],
            };
        }
    }
}
