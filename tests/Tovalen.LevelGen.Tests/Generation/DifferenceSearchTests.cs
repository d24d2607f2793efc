/*
 * Runs the difference search on fixture scenes whose items are given places by hand, to see which
 * kinds of change each sort of place permits. Two tests reuse a composed scene's seed and items
 * and replace only the places; the third generates whole levels. Fixed random seeds make each run
 * repeat the same search.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class DifferenceSearchTests
{
    private static readonly FixtureTheme THEME = new();

    [Fact]
    public void Objects_held_tight_in_their_room_are_never_moved_grown_or_swapped_out_of_it()
    {
        // Every crate stands in a room its own size on a line it cannot leave: only changes in place fit.
        var scene = THEME.Compose(new ComposeRequest(new Random(8), 945, 540, 1f));
        var places = scene.Items.Select(i =>
        {
            var box = ScenePainter.PictureBounds(THEME.Painter(i.Kind), i);
            // The last rectangle has no width or height, so the item's anchor is held to the
            // single point where it already stands.
            return new ItemPlace(ItemSupport.Standing, box, new SKRect(i.Position.X, i.Position.Y, i.Position.X, i.Position.Y));
        }).ToArray();
        var tight = new LevelScene(THEME, scene.BackgroundSeed, scene.Items, places);
        using var search = new DifferenceSearch(tight, DifficultyProfile.ForLevel(400), new Random(3));

        search.TryPlace(5, 400);

        // Needed because Assert.All passes on an empty collection, so a search that placed nothing
        // would otherwise succeed.
        Assert.NotEmpty(search.Placed);
        Assert.All(search.Placed, d => Assert.DoesNotContain(d.Kind, new[] { DifferenceKind.Moved, DifferenceKind.Rotated, DifferenceKind.Swapped }));

        // A shrink may stay inside; nothing changes a pixel outside every object's room.
        var (a, b) = search.TakePictures();
        // The pictures come out of the search to the caller, who disposes them here.
        using (a)
        using (b)
        {
            // Adding 0.5 tests the pixel's centre, which avoids ambiguity on a room's border.
            Assert.All(PixelDiff.Compare(a, b), p => Assert.Contains(places, r => r.Room.Contains(p.X + 0.5f, p.Y + 0.5f)));
        }
    }

    [Fact]
    public void A_level_changes_each_kind_of_object_once()
    {
        foreach (var level in new[] { 12, 140, 400 })
        {
            using var made = FixtureLevels.NewGenerator().Generate(level);

            // Stricter than LevelAssert, which lets levels of ten or more differences change a
            // kind of object more than once.
            Assert.Equal(made.Differences.Count, made.Differences.Select(d => d.ItemKind).Distinct().Count());
        }
    }

    [Fact]
    public void The_scenery_takes_details_but_never_moves_or_goes()
    {
        // The same scene with every object made a fixture of the place.
        var scene = THEME.Compose(new ComposeRequest(new Random(2), 945, 540, 1f));
        // The rectangles span the whole picture, so lack of room cannot be what rules out a move;
        // only the fixture support can.
        var fixtures = scene.Items.Select(_ => new ItemPlace(ItemSupport.Fixture, SKRect.Create(945, 540), SKRect.Create(945, 540))).ToArray();
        using var search = new DifferenceSearch(new LevelScene(THEME, scene.BackgroundSeed, scene.Items, fixtures), DifficultyProfile.ForLevel(300), new Random(5));

        search.TryPlace(5, 400);

        Assert.NotEmpty(search.Placed);
        Assert.All(search.Placed, d => Assert.Contains(d.Kind, new[] { DifferenceKind.DetailChanged, DifferenceKind.Recoloured }));
    }
}
