using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Characters;

/// <summary>The hair styles a person can have; children are never bald.</summary>
internal enum HairStyle
{
    Short,
    Long,
    Curly,
    Bun,
    Bald,
    Ponytail,
    Afro,
}

/// <summary>The choices fixed for one person by its Variant: who they look like, apart from the role's outfit.</summary>
internal readonly record struct PersonLook(
    SKColor Skin,
    HairStyle Hair,
    SKColor HairColor,
    SKColor Top,
    SKColor Bottom,
    SKColor Neutral,
    SKColor Shoes,
    SKColor Scarf,
    bool Skirt,
    bool Glasses,
    int Choice)
{
    // From fair to deep brown, so a crowd never looks like one family.
    private static readonly SKColor[] SKINS =
    {
        new(255, 224, 196), new(250, 206, 170), new(236, 188, 146), new(214, 160, 116),
        new(190, 134, 92), new(160, 108, 72), new(126, 82, 54), new(98, 64, 44),
    };

    private static readonly SKColor[] HAIRS =
    {
        new(36, 28, 30), new(78, 52, 36), new(128, 84, 48), new(170, 74, 40),
        new(232, 196, 112), new(196, 196, 204), new(236, 236, 240), new(110, 70, 56),
    };

    // Children draw from the same hairs without the two greys.
    private static readonly SKColor[] CHILD_HAIRS = { HAIRS[0], HAIRS[1], HAIRS[2], HAIRS[3], HAIRS[4], HAIRS[7] };

    private static readonly SKColor[] NEUTRALS =
    {
        new(70, 98, 156), new(72, 72, 88), new(176, 154, 112), new(122, 88, 62), new(98, 120, 90),
    };

    private static readonly SKColor[] SHOES =
    {
        new(60, 42, 36), new(40, 40, 52), new(150, 90, 56), new(200, 70, 70), new(236, 236, 240),
    };

    private static readonly SKColor[] SCARVES =
    {
        new(222, 64, 72), new(240, 180, 50), new(40, 160, 160), new(140, 70, 150), new(70, 150, 80), new(250, 250, 250),
    };

    public static PersonLook Of(in SceneItem item, bool child)
    {
        var v = item.Variant;
        var hair = (HairStyle)Hash.Pick(v, 2, 7);
        if (child && hair == HairStyle.Bald)
        {
            hair = HairStyle.Short;
        }

        var hairColor = child ? CHILD_HAIRS[Hash.Pick(v, 3, CHILD_HAIRS.Length)] : HAIRS[Hash.Pick(v, 3, HAIRS.Length)];
        var shade = Hash.Range(v, 4, -0.12f, 0.12f);
        var top = shade < 0 ? ColorMath.Darken(item.Primary, -shade) : ColorMath.Lighten(item.Primary, shade);

        return new PersonLook(
            SKINS[Hash.Pick(v, 1, SKINS.Length)],
            hair,
            hairColor,
            top,
            item.Secondary,
            NEUTRALS[Hash.Pick(v, 5, NEUTRALS.Length)],
            SHOES[Hash.Pick(v, 6, SHOES.Length)],
            ScarfOver(top, v),
            Hash.Unit(v, 7) < 0.4f,
            !child && Hash.Unit(v, 9) < 0.25f,
            Hash.Pick(v, 10, 4));
    }

    /// <summary>A scarf colour that stands out from the top it lies on, or switching it would hardly show.</summary>
    public static SKColor ScarfOver(SKColor top, int variant)
    {
        var start = Hash.Pick(variant, 8, SCARVES.Length);
        var scarf = SCARVES[start];
        for (var i = 0; i < SCARVES.Length && Distance(scarf, top) < 200; i++)
        {
            scarf = SCARVES[(start + i) % SCARVES.Length];
        }

        return scarf;
    }

    public static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
