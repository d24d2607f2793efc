/*
 * Builds the painter lists that the kitchen themes pass to their base constructors. A theme's
 * rules and fixtures later name a painter by a string key, as in P("chef"), so a list has to hold
 * a painter for each key its theme asks for. The methods share no state and create their painters
 * afresh on every call.
 */
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Props;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>The painters each kitchen layout draws with; new instances per layout, since a theme owns its list.</summary>
internal static class KitchenKinds
{
    /// <summary>
    /// The string given to PersonPainter must match the key in the stove wall's rules, here "chef";
    /// renaming one means renaming the other. The stove, sink, wall cupboard and clock painters
    /// serve that theme's fixtures instead of its rules.
    /// </summary>
    public static IItemPainter[] StoveWall() =>
    [
        new JarPainter(), new MugPainter(), new TeapotPainter(), new BottlePainter(), new HerbPotPainter(),
        new CakePainter(), new ToasterPainter(), new KettlePainter(), new FruitBowlPainter(), new CupcakePainter(),
        new SaucepanPainter(), new ClockPainter(), new PlateStackPainter(), new BreadPainter(), new MilkPainter(),
        new UtensilPainter(), new StovePainter(), new SinkPainter(), new WallCupboardPainter(), new HangingPanPainter(),
        new FlourSackPainter(), new CatPainter(), new PersonPainter("chef", PersonRole.Chef, PersonPose.Reaching), new TinPainter(),
    ];

    /// <summary>
    /// Two people come from the same painter class and are told apart by their keys, "cook" and
    /// "helper", which the pantry theme gives separate rules and separate floor zones.
    /// </summary>
    public static IItemPainter[] Pantry() =>
    [
        new JarPainter(), new TinPainter(), new BottlePainter(), new MilkPainter(), new PlateStackPainter(),
        new TeapotPainter(), new MugPainter(), new BreadPainter(), new CakePainter(), new HerbPotPainter(),
        new FlourSackPainter(), new VegetableBasketPainter(), new FruitBowlPainter(), new HerbBunchPainter(),
        new SaucepanPainter(), new ClockPainter(), new PersonPainter("cook", PersonRole.Chef, PersonPose.Carrying),
        new CatPainter(), new PersonPainter("helper", PersonRole.Child, PersonPose.Reaching), new CratePainter(),
    ];

    /// <summary>
    /// Four people share one painter class here, so their distinct keys are what keeps them apart.
    /// </summary>
    public static IItemPainter[] Breakfast() =>
    [
        new TablePainter(), new ChairPainter(), new CupPainter(), new WallPicturePainter(), new PottedPlantPainter("plant"),
        new PersonPainter("diner", PersonRole.Local, PersonPose.Sitting), new PersonPainter("reader", PersonRole.Librarian, PersonPose.Sitting),
        new PersonPainter("cook", PersonRole.Chef, PersonPose.Reaching), new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
        new CatPainter(), new DogPainter("sleepingdog", sleeping: true),
        new JarPainter(), new MugPainter(), new TeapotPainter(), new BottlePainter(), new HerbPotPainter(), new CakePainter(),
        new ToasterPainter(), new KettlePainter(), new FruitBowlPainter(), new PlateStackPainter(), new BreadPainter(),
        new MilkPainter(), new ClockPainter(), new PendantLampPainter(), new FlourSackPainter(), new VegetableBasketPainter(),
        new TinPainter(), new RugPainter(), new BookStackPainter(), new VasePainter(), new CupcakePainter(),
    ];
}
