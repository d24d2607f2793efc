/*
 * Checks which changes ChangeMaker allows for an object and what it then does to it. Make is given
 * a kind, an item with its painter and place, a theme, a difficulty profile and a random source,
 * and returns a change with the item as seen in pictures A and B, or null when the kind cannot be
 * applied. Suits answers only whether a place and painter allow a kind. Seeded random sources make
 * each run repeat the same choices, and Item supplies the same starting object throughout.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Differences;

public sealed class ChangeMakerTests
{
    private static readonly FixtureTheme THEME = new();
    /// <summary>
    /// Limits are read from this profile instead of being written out, so the assertions follow it
    /// if its numbers change.
    /// </summary>
    private static readonly DifficultyProfile HARD = DifficultyProfile.ForLevel(400);

    /// <summary>
    /// Mirroring and turning are tried on the flag, the other kinds on the crate. Swapped is
    /// missing because it needs a place that lists other kinds, and has tests of its own.
    /// </summary>
    [Theory]
    [InlineData(DifferenceKind.Removed, "crate")]
    [InlineData(DifferenceKind.Added, "crate")]
    [InlineData(DifferenceKind.Recoloured, "crate")]
    [InlineData(DifferenceKind.Resized, "crate")]
    [InlineData(DifferenceKind.Moved, "crate")]
    [InlineData(DifferenceKind.Mirrored, "flag")]
    [InlineData(DifferenceKind.Rotated, "flag")]
    [InlineData(DifferenceKind.DetailChanged, "crate")]
    public void Each_kind_changes_only_what_it_names(DifferenceKind kind, string itemKind)
    {
        var item = Item(itemKind);
        // Several seeds are tried because direction, colour and amount can depend on the random
        // source.
        for (var seed = 0; seed < 20; seed++)
        {
            var change = ChangeMaker.Make(kind, 3, item, THEME.Painter(itemKind), ItemPlace.LOOSE, THEME, HARD, new Random(seed));

            Assert.NotNull(change);
            Assert.Equal((kind, 3), (change.Kind, change.ItemIndex));
            // An added object is absent from picture A, so InA is null there and the item stands
            // in. Whenever InA has a value, it must equal the untouched item.
            var before = change.InA ?? item;
            var after = change.InB;
            switch (kind)
            {
                case DifferenceKind.Removed:
                    Assert.Equal((item, (SceneItem?)null), (change.InA!.Value, after));
                    break;
                case DifferenceKind.Added:
                    Assert.Equal(((SceneItem?)null, item), (change.InA, after!.Value));
                    break;
                case DifferenceKind.Recoloured:
                    Assert.True(Math.Abs(Lightness.Of(after!.Value.Primary) - Lightness.Of(item.Primary)) >= HARD.MinLightnessStep);
                    // Copying the item with just the new colour and comparing whole values shows
                    // that no other property changed. The cases below use the same pattern.
                    Assert.Equal(item with { Primary = after.Value.Primary }, after.Value);
                    break;
                case DifferenceKind.Resized:
                    var factor = after!.Value.Scale / item.Scale;
                    // The object may grow or shrink: with a factor of 1.25, both 1.25 and 1 / 1.25
                    // = 0.8 would pass.
                    Assert.True(Math.Abs(factor - HARD.ResizeFactor) < 0.001f || Math.Abs(factor - (1 / HARD.ResizeFactor)) < 0.001f);
                    Assert.Equal(item with { Scale = after.Value.Scale }, after.Value);
                    break;
                case DifferenceKind.Moved:
                    // The distance may vary by about a tenth around the profile's value: for 40 it
                    // has to lie between 35.6 and 44.4.
                    Assert.InRange(SKPoint.Distance(item.Position, after!.Value.Position), HARD.MoveDistance * 0.89f, HARD.MoveDistance * 1.11f);
                    Assert.Equal(item with { Position = after.Value.Position }, after.Value);
                    break;
                case DifferenceKind.Mirrored:
                    Assert.Equal(item with { Mirrored = !item.Mirrored }, after);
                    break;
                case DifferenceKind.Rotated:
                    // The absolute value accepts a turn in either direction.
                    Assert.InRange(Math.Abs(after!.Value.RotationDegrees - item.RotationDegrees), HARD.RotationDegrees * 0.89f, HARD.RotationDegrees * 1.11f);
                    break;
                case DifferenceKind.DetailChanged:
                    // XOR leaves exactly the bits that differ. A result of 1 or 2 means one of the
                    // two lowest details flipped; 3 would mean both did, and 0 none.
                    var flipped = after!.Value.DetailMask ^ item.DetailMask;
                    Assert.Contains(flipped, new[] { 1, 2 });
                    break;
            }

            Assert.Equal(item, before);
            // Only an addition alters picture A, by leaving the object out of it; the other kinds
            // here alter picture B.
            Assert.Equal(kind == DifferenceKind.Added, change.ChangesA);
            Assert.Equal(kind == DifferenceKind.Recoloured, change.IsPureColourChange);
        }
    }

    [Theory]
    [InlineData(DifferenceKind.Mirrored, "ball")]
    [InlineData(DifferenceKind.DetailChanged, "ball")]
    public void Kinds_an_object_cannot_show_are_not_proposed(DifferenceKind kind, string itemKind) =>
        Assert.Null(ChangeMaker.Make(kind, 0, Item(itemKind), THEME.Painter(itemKind), ItemPlace.LOOSE, THEME, HARD, new Random(1)));

    /// <summary>
    /// Serves as both rectangles of a place where the room available should play no part in the
    /// answer.
    /// </summary>
    private static readonly SKRect WIDE = SKRect.Create(945, 540);

    /// <summary>
    /// Each row has a label that is shown when it fails, the place, the kind of change and whether
    /// the place allows it.
    /// </summary>
    public static TheoryData<string, ItemPlace, DifferenceKind, bool> PlaceCases() => new()
    {
        // Standing things never turn; hanging and flying ones may.
        { "standing turns", new ItemPlace(ItemSupport.Standing, WIDE, WIDE), DifferenceKind.Rotated, false },
        { "hanging turns", new ItemPlace(ItemSupport.Hanging, WIDE, WIDE), DifferenceKind.Rotated, true },
        { "floating turns", new ItemPlace(ItemSupport.Floating, WIDE, WIDE), DifferenceKind.Rotated, true },

        // A support with things on it stays where it is and as big as it is.
        { "carrier moves", new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { Carries = true }, DifferenceKind.Moved, false },
        { "carrier goes", new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { Carries = true }, DifferenceKind.Removed, false },
        { "carrier grows", new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { Carries = true }, DifferenceKind.Resized, false },
        { "carrier recolours", new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { Carries = true }, DifferenceKind.Recoloured, true },

        // A gap in a row is filled with another kind, never left empty.
        { "row goes", new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { InRow = true, SwapKinds = ["ball"] }, DifferenceKind.Removed, false },
        { "row is added to", new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { InRow = true, SwapKinds = ["ball"] }, DifferenceKind.Added, false },
        { "row swaps", new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { InRow = true, SwapKinds = ["ball"] }, DifferenceKind.Swapped, true },
        { "swap without kinds", new ItemPlace(ItemSupport.Standing, WIDE, WIDE), DifferenceKind.Swapped, false },

        // The scenery changes only in its looks.
        { "fixture moves", new ItemPlace(ItemSupport.Fixture, WIDE, WIDE), DifferenceKind.Moved, false },
        { "fixture goes", new ItemPlace(ItemSupport.Fixture, WIDE, WIDE), DifferenceKind.Removed, false },
        { "fixture detail", new ItemPlace(ItemSupport.Fixture, WIDE, WIDE), DifferenceKind.DetailChanged, true },
        { "forbidden", new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { Forbidden = [DifferenceKind.Resized] }, DifferenceKind.Resized, false },
    };

    [Theory]
    [MemberData(nameof(PlaceCases))]
    public void An_objects_place_decides_which_changes_it_takes(string name, ItemPlace place, DifferenceKind kind, bool suits)
    {
        // The painter is the crate's in each row, so differing answers come from the place and the
        // kind alone.
        Assert.True(suits == ChangeMaker.Suits(kind, THEME.Painter("crate"), place), name);
    }

    [Fact]
    public void Standing_things_slide_along_their_surface_and_stay_on_it()
    {
        // A shelf from x 250 to 330 at y 200: the crate at 300 can only go left or right along it.
        var shelf = new ItemPlace(ItemSupport.Standing, WIDE, new SKRect(250, 200, 330, 200));
        // The crate has 50 units of shelf to its left and 30 to its right, so a move that is too
        // long for one side has to go to the other and not be cut short.
        for (var seed = 0; seed < 30; seed++)
        {
            var change = ChangeMaker.Make(DifferenceKind.Moved, 0, Item("crate") with { Position = new SKPoint(300, 200) }, THEME.Painter("crate"), shelf, THEME, HARD, new Random(seed));

            Assert.NotNull(change);
            var at = change.InB!.Value.Position;
            Assert.Equal(200f, at.Y);
            Assert.InRange(at.X, 250f, 330f);
            // Staying on the shelf must not shrink the move below the usual lower limit, or the
            // difference would be hard to see.
            Assert.True(Math.Abs(at.X - 300f) >= HARD.MoveDistance * 0.89f);
        }
    }

    [Fact]
    public void A_swap_puts_another_kind_in_the_same_spot_no_bigger_than_the_box_it_fills()
    {
        // The list includes the crate's own kind on purpose: swapping a crate for a crate would
        // change nothing, so the ball must be chosen.
        var place = new ItemPlace(ItemSupport.Standing, WIDE, WIDE) { InRow = true, SwapKinds = ["crate", "ball"] };
        var item = Item("crate");

        var change = ChangeMaker.Make(DifferenceKind.Swapped, 0, item, THEME.Painter("crate"), place, THEME, HARD, new Random(3));

        Assert.NotNull(change);
        var after = change.InB!.Value;
        Assert.Equal(("ball", item.Position), (after.Kind, after.Position));
        // Sizes are compared as painted, since two kinds at the same scale can fill different
        // boxes. Up to 12 percent over is accepted: 100 wide may become 112.
        var was = ScenePainter.PictureBounds(THEME.Painter("crate"), item);
        var now = ScenePainter.PictureBounds(THEME.Painter("ball"), after);
        Assert.True(now.Width <= was.Width * 1.12f && now.Height <= was.Height * 1.12f, $"{now} replaces {was}");
    }

    [Fact]
    public void A_swapped_in_kind_takes_its_own_colours_not_the_ones_it_replaces()
    {
        // The crate is red, so a green ball can only have taken its colours from the look listed
        // for it.
        var green = new SKColor(60, 170, 80);
        var place = new ItemPlace(ItemSupport.Standing, WIDE, WIDE)
        {
            InRow = true,
            SwapKinds = ["crate", "ball"],
            SwapLooks = [new SwapLook(null, null), new SwapLook([green], [green])],
        };

        var change = ChangeMaker.Make(DifferenceKind.Swapped, 0, Item("crate"), THEME.Painter("crate"), place, THEME, HARD, new Random(3));

        Assert.Equal(("ball", green, green), (change!.InB!.Value.Kind, change.InB.Value.Primary, change.InB.Value.Secondary));
    }

    [Fact]
    public void A_recolour_needs_a_palette_colour_of_another_lightness()
    {
        var grey = new SKColor(128, 128, 128);
        // The palette holds the object's own grey and one nearly as light, so no entry reaches the
        // profile's MinLightnessStep and Make has to return null.
        var dull = new DullTheme(THEME, [grey, new SKColor(120, 130, 128)]);

        Assert.Null(ChangeMaker.Make(DifferenceKind.Recoloured, 0, Item("ball") with { Primary = grey }, THEME.Painter("ball"), ItemPlace.LOOSE, dull, HARD, new Random(1)));
    }

    /// <summary>
    /// The fixed starting object at (300, 200), red and not mirrored. Tests that need another
    /// position or colour change a copy with a with expression.
    /// </summary>
    private static SceneItem Item(string kind) =>
        new(kind, new SKPoint(300, 200), 1f, 5f, false, new SKColor(230, 60, 50), new SKColor(30, 30, 40), 0, 1, 0);

    // The fixture theme with another palette.
    private sealed class DullTheme(ITheme inner, SKColor[] palette) : ITheme
    {
        public string Name => "dull";

        public IReadOnlyList<IItemPainter> Painters => inner.Painters;

        /// <summary>
        /// Apart from the name, only the palette differs from the inner theme; painters and scenes
        /// are passed through, so a refused recolour is due to the colours.
        /// </summary>
        public IReadOnlyList<SKColor> Palette => palette;

        public void PaintBackground(SKCanvas canvas, int width, int height, int seed) => inner.PaintBackground(canvas, width, height, seed);

        public LevelScene Compose(ComposeRequest request) => inner.Compose(request);

        public IItemPainter Painter(string kind) => inner.Painter(kind);
    }
}
