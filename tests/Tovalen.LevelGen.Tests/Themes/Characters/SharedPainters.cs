/*
 * Creates the painters that the character and prop tests run over and builds sample items for
 * them. People crosses each role with each pose, Animals and Props are fixed lists, and All joins
 * the three. Painters are made anew on each call, so callers share no instances.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Tests.Themes.Characters;

/// <summary>Every shared character and prop painter, once, with colours to paint them in.</summary>
internal static class SharedPainters
{
    public static readonly SKColor[] PALETTE =
    {
        new(70, 120, 210), new(226, 92, 80), new(250, 200, 70), new(90, 170, 100), new(150, 90, 180),
        new(240, 150, 60), new(40, 60, 110), new(230, 230, 222), new(120, 80, 56),
    };

    public static IReadOnlyList<IItemPainter> People()
    {
        var list = new List<IItemPainter>();
        foreach (var role in Enum.GetValues<PersonRole>())
        {
            foreach (var pose in Enum.GetValues<PersonPose>())
            {
                // The kind is the role and pose in lower case, such as local-standing, so new enum
                // values join the tests without a change here.
                list.Add(new PersonPainter($"{role}-{pose}".ToLowerInvariant(), role, pose));
            }
        }

        return list;
    }

    public static IReadOnlyList<IItemPainter> Animals() =>
    [
        new DogPainter(), new DogPainter("sleepingdog", sleeping: true), new CatPainter(), new CatPainter("sleepingcat", sleeping: true),
        new BirdPainter(), new BirdPainter("flyingbird", flying: true),
    ];

    public static IReadOnlyList<IItemPainter> Props() =>
    [
        new TablePainter(), new CafeTablePainter(), new ChairPainter(), new BenchPainter(), new StoolPainter(), new BlanketPainter(),
        new CratePainter(), new PottedPlantPainter(), new FloorLampPainter(), new WallPicturePainter(), new WindowPainter(),
        new WallClockPainter(), new RugPainter(), new CupPainter(), new CakePlatePainter(), new TeapotPainter(), new VasePainter(),
        new BookStackPainter(), new CandlePainter(),
    ];

    public static IEnumerable<IItemPainter> All() => People().Concat(Animals()).Concat(Props());

    /// <summary>
    /// The variant also picks both colours: 7 takes palette entries 7 and (7 + 4) % 9 = 2. With
    /// nine colours the offset of 4 keeps the two entries different. A negative variant would give
    /// a negative index and throw.
    /// </summary>
    public static SceneItem Item(IItemPainter painter, SKPoint anchor, float scale, float rotation, bool mirrored, int variant, int mask) =>
        new(painter.Kind, anchor, scale, rotation, mirrored, PALETTE[variant % PALETTE.Length], PALETTE[(variant + 4) % PALETTE.Length], variant, mask, 1);
}
