/*
 * Asks ChangeMaker for one change at a time to a fixed item and compares the item's state in
 * picture A and picture B. InA and InB hold those states, and null means the object is absent from
 * that picture. Limits come from the difficulty profile, so the checks follow it when its values
 * change. Requests that the item or the palette cannot satisfy must give null.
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
    private static readonly DifficultyProfile HARD = DifficultyProfile.ForLevel(400);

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
        // The seed drives the random choices, so twenty of them try different outcomes while each
        // failure stays repeatable.
        for (var seed = 0; seed < 20; seed++)
        {
            var change = ChangeMaker.Make(kind, 3, item, THEME.Painter(itemKind), THEME, HARD, new Random(seed));

            Assert.NotNull(change);
            Assert.Equal((kind, 3), (change.Kind, change.ItemIndex));
            // An added object is absent from A, so InA is null and the item itself stands in; for
            // the other kinds this must be the untouched item.
            var before = change.InA ?? item;
            var after = change.InB;
            switch (kind)
            {
                case DifferenceKind.Removed:
                    Assert.Equal((item, (SceneItem?)null), (change.InA!.Value, after));
                    break;
                case DifferenceKind.Added:
                    // The scene already holds the object, so an addition leaves B as it is and
                    // takes the object out of A.
                    Assert.Equal(((SceneItem?)null, item), (change.InA, after!.Value));
                    break;
                case DifferenceKind.Recoloured:
                    Assert.True(Math.Abs(Lightness.Of(after!.Value.Primary) - Lightness.Of(item.Primary)) >= HARD.MinLightnessStep);
                    // The expected item borrows just the new colour from the result, so a change
                    // to any other property breaks the equality; the resize and move cases use the
                    // same pattern.
                    Assert.Equal(item with { Primary = after.Value.Primary }, after.Value);
                    break;
                case DifferenceKind.Resized:
                    var factor = after!.Value.Scale / item.Scale;
                    // The item may grow or shrink: with a factor of 1.25, for instance, both 1.25
                    // and 0.8 would pass.
                    Assert.True(Math.Abs(factor - HARD.ResizeFactor) < 0.001f || Math.Abs(factor - (1 / HARD.ResizeFactor)) < 0.001f);
                    Assert.Equal(item with { Scale = after.Value.Scale }, after.Value);
                    break;
                case DifferenceKind.Moved:
                    // The distance may differ from the profile's by up to 11 percent, and the
                    // direction is left open.
                    Assert.InRange(SKPoint.Distance(item.Position, after!.Value.Position), HARD.MoveDistance * 0.89f, HARD.MoveDistance * 1.11f);
                    Assert.Equal(item with { Position = after.Value.Position }, after.Value);
                    break;
                case DifferenceKind.Mirrored:
                    Assert.Equal(item with { Mirrored = !item.Mirrored }, after);
                    break;
                case DifferenceKind.Rotated:
                    Assert.InRange(Math.Abs(after!.Value.RotationDegrees - item.RotationDegrees), HARD.RotationDegrees * 0.89f, HARD.RotationDegrees * 1.11f);
                    break;
                case DifferenceKind.DetailChanged:
                    // XOR leaves the bits that differ, so 1 or 2 means a single detail was
                    // switched; going from 0 to 3 would give 3 and fail.
                    var flipped = after!.Value.DetailMask ^ item.DetailMask;
                    Assert.Contains(flipped, new[] { 1, 2 });
                    break;
            }

            Assert.Equal(item, before);
            // Addition is the kind that alters picture A; the others leave A alone and change B.
            Assert.Equal(kind == DifferenceKind.Added, change.ChangesA);
            Assert.Equal(kind == DifferenceKind.Recoloured, change.IsPureColourChange);
        }
    }

    /// <summary>
    /// The ball has no mirrored form or detail to show, so the answer is null rather than a change
    /// nobody could see.
    /// </summary>
    [Theory]
    [InlineData(DifferenceKind.Mirrored, "ball")]
    [InlineData(DifferenceKind.DetailChanged, "ball")]
    public void Kinds_an_object_cannot_show_are_not_proposed(DifferenceKind kind, string itemKind) =>
        Assert.Null(ChangeMaker.Make(kind, 0, Item(itemKind), THEME.Painter(itemKind), THEME, HARD, new Random(1)));

    [Fact]
    public void A_recolour_needs_a_palette_colour_of_another_lightness()
    {
        var grey = new SKColor(128, 128, 128);
        // The palette offers the item's own grey and a colour of nearly the same lightness, so
        // neither reaches the profile's minimum step.
        var dull = new DullTheme(THEME, [grey, new SKColor(120, 130, 128)]);

        Assert.Null(ChangeMaker.Make(DifferenceKind.Recoloured, 0, Item("ball") with { Primary = grey }, THEME.Painter("ball"), dull, HARD, new Random(1)));
    }

    private static SceneItem Item(string kind) =>
        new(kind, new SKPoint(300, 200), 1f, 5f, false, new SKColor(230, 60, 50), new SKColor(30, 30, 40), 0, 1, 0);

    // The fixture theme with another palette.
    private sealed class DullTheme(ITheme inner, SKColor[] palette) : ITheme
    {
        public string Name => "dull";

        public IReadOnlyList<IItemPainter> Painters => inner.Painters;

        public IReadOnlyList<SKColor> Palette => palette;

        public void PaintBackground(SKCanvas canvas, int width, int height, int seed) => inner.PaintBackground(canvas, width, height, seed);

        public LevelScene Compose(ComposeRequest request) => inner.Compose(request);

        public IItemPainter Painter(string kind) => inner.Painter(kind);
    }
}
